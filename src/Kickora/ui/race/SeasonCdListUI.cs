using System.Globalization;
using Engine.Ui;
using Kelmo;

namespace Kickora;

/// <summary>The break after each season of the calendar: its season, its name and length, and whether it may be
/// ended at once for free.</summary>
public sealed class SeasonCdListUI : APanelController
{
    private readonly List<ListRowView> _rows = [];
    private Engine.Runtime.SceneObject _content = null!;

    public ButtonView CloseBtn { get; private set; } = null!;

    public ButtonView ConfirmBtn { get; private set; } = null!;

    /// <summary>The list's rows, in table order.</summary>
    public IReadOnlyList<ListRowView> SeasonCdScroller => _rows;

    public override bool OnBackKey()
    {
        OnClose();
        return true;
    }

    protected override void Build()
    {
        var page = Design.Page(Object, "Season breaks", withBack: true);
        Design.Paragraph(page.Body, "After each season the calendar rests for a while. The badge says whether that break can be ended at once for free.",
            TextStyle.Body, TextTone.Secondary, Alignment.UpperLeft, "Explain");
        CloseBtn = page.Header.Back!;
        ConfirmBtn = Design.PrimaryButton(page.Foot, "OK", "ConfirmBtn");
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
        for (var i = 0; i < configs.Count; i++)
        {
            var config = configs[i];
            var row = Design.ListRow(_content, config.SeasonName, config.CDName + "  ·  " + TimeStamp.GetTimeString(config.CD), null,
                "Row" + i.ToString(CultureInfo.InvariantCulture));
            row.Button.Interactable = false;
            var free = config.CanClear == 1;
            Design.Badge(row.Trailing, Lang.Get(free ? 3105 : 3106), free ? BadgeTone.Success : BadgeTone.Neutral, "CanClearText");
            _rows.Add(row);
        }
    }

    protected override void AddListeners()
    {
        CloseBtn.OnClick.AddListener(OnClose);
        ConfirmBtn.OnClick.AddListener(OnClose);
    }

    protected override void RemoveListeners()
    {
        CloseBtn.OnClick.RemoveListener(OnClose);
        ConfirmBtn.OnClick.RemoveListener(OnClose);
    }

    private void OnClose()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        EventManager.Instance?.Dispatch(EventNames.UIClosePanel, ScreenIds.SeasonCdListUI);
    }
}
