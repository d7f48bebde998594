using Engine.Ui;
using Kelmo;

namespace Kickora;

/// <summary>The break after each season of the calendar: its season, its name and length, and whether it may be
/// ended at once for free.</summary>
public sealed class SeasonCdListUI : APanelController
{
    private readonly List<ListRowView> _rows = [];
    private Engine.Runtime.SceneObject _content = null!;

    internal ButtonView CloseBtn { get; private set; } = null!;

    internal ButtonView ConfirmBtn { get; private set; } = null!;

    /// <summary>The list's rows, in table order.</summary>
    public IReadOnlyList<ListRowView> SeasonCdScroller => _rows;

    public override bool OnBackKey()
    {
        OnClose();
        return true;
    }

    protected override void Build()
    {
        var page = Design.Page(Object, Lang.Get(LangID.SeasonBreaks), withBack: true);
        Design.Paragraph(page.Body, Lang.Get(LangID.AfterEachSeasonTheCalendar),
            TextStyle.Body, TextTone.Secondary, Alignment.UpperLeft, "Explain");
        CloseBtn = page.Header.Back!;
        ConfirmBtn = Design.PrimaryButton(page.Foot, Lang.Get(LangID.OK), "ConfirmBtn");
        _content = page.Body;
    }

    protected override void OnPropertiesSet()
    {
        UISound.Play(SoundId.PANEL_POPUP);
        foreach (var row in _rows)
        {
            row.Object.Destroy();
        }

        _rows.Clear();
        var configs = ConfigManger.Instance.GetTable<SeasonCDConfigTable>()?.GetConfigList() ?? [];
        var current = User.Instance.BattleManager?.SeasonEndRoundId ?? 0;
        foreach (var (first, last) in Runs(configs, current))
        {
            var config = configs[first];
            // A run of seasons with the same break is one row, which names them as many: "Every season from 2024 to 2042".
            var title = first == last ? config.SeasonName : DisplayText.Words(LangID.SeasonSpan, ("First", YearOf(config.SeasonName)), ("Last", YearOf(configs[last].SeasonName)));
            var row = Design.ListRow(_content, title, config.CDName + "  ·  " + TimeStamp.GetTimeString(config.CD), null,
                ObjectNames.Numbered("Row", _rows.Count));
            row.Button.Interactable = false;
            var free = config.CanClear == 1;
            Design.Badge(row.Trailing, Lang.Get(free ? LangID.Yes : LangID.No), free ? BadgeTone.Success : BadgeTone.Neutral, "CanClearText");
            if (config.id == current)
            {
                Design.Standing(row, RowStanding.Leading);
                Design.Badge(row.Trailing, Lang.Get(LangID.ThisSeason), BadgeTone.Accent, "Current");
            }

            _rows.Add(row);
        }
    }

    /// <summary>
    /// The rows of the list as runs of the table's rows (first and last index): neighbouring seasons whose break
    /// has the same name, length and free clear share one row; the season of <paramref name="current"/> always
    /// has a row of its own.
    /// </summary>
    public static List<(int First, int Last)> Runs(IReadOnlyList<SeasonCDConfig> configs, int current)
    {
        var runs = new List<(int First, int Last)>();
        for (var i = 0; i < configs.Count; i++)
        {
            if (runs.Count > 0 && runs[^1] is var (first, last) && last == i - 1 && Same(configs[first], configs[i])
                && configs[first].id != current && configs[i].id != current)
            {
                runs[^1] = (first, i);
            }
            else
            {
                runs.Add((i, i));
            }
        }

        return runs;
    }

    private static bool Same(SeasonCDConfig a, SeasonCDConfig b) => a.CDName == b.CDName && a.CD == b.CD && a.CanClear == b.CanClear;

    /// <summary>The year a season's name gives ("Season 2024", "2024赛季"); the whole name when it has no number.</summary>
    private static string YearOf(string seasonName)
    {
        var start = seasonName.IndexOfAny("0123456789".ToCharArray());
        if (start < 0)
        {
            return seasonName;
        }

        var end = start;
        while (end < seasonName.Length && char.IsAsciiDigit(seasonName[end]))
        {
            end++;
        }

        return seasonName[start..end];
    }

    protected override void AddListeners()
    {
        Listen(CloseBtn.OnClick, OnClose);
        Listen(ConfirmBtn.OnClick, OnClose);
    }

    private void OnClose()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        Screens.Close(ScreenIds.SeasonCdListUI);
    }
}
