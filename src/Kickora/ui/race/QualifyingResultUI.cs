using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// The qualifying classification after each session: the drivers still in, then those knocked out in earlier
/// sessions, in sections ("ADVANCED TO Q2", "Q2", "ADVANCED TO Q3", "Q3") with the pole sitter marked after Q3.
/// </summary>
public sealed class QualifyingResultUI : APanelController<QualifyingResultProperties>
{
    private readonly List<Text> _sections = [];
    private readonly List<Text> _notes = [];

    public GrandPrix? _gp { get; private set; }

    public HeaderView Header { get; private set; } = null!;

    public Text matchStateText { get; private set; } = null!;

    internal SceneObject ScrollContent { get; private set; } = null!;

    public List<QualifyingResultPlayerItem> qualifyingResults { get; } = [];

    public ButtonView NextBtn { get; private set; } = null!;

    /// <summary>The section headings shown, top to bottom.</summary>
    public IEnumerable<string> Sections => _sections.Select(static s => s.Value);

    protected override void Build()
    {
        var page = Design.Page(Object, "");
        Header = page.Header;
        matchStateText = Design.Label(page.Body, "", TextStyle.Heading, TextTone.Accent, Alignment.MiddleLeft, "matchStateText");
        ScrollContent = page.Body;
        Design.RowSlideIn(ScrollContent);
        NextBtn = Design.PrimaryButton(page.Foot, Lang.Get(LangID.UINextStep), "NextBtn");
        BackKeyButton.Mark(NextBtn);
    }

    protected override void OnPropertiesSet()
    {
        _gp = Properties?._gp;
        Header.Title.Value = _gp is null ? "" : ((_gp.GetLeague()?.GetFormulaName() ?? "").ToUpperInvariant() + " " + _gp.GetGpName().ToUpperInvariant()).Trim();
        matchStateText.Value = _gp?.GetGpStateName() ?? "";

        // The rows come with the screen, so its first frame already shows the table laid out.
        BuildRows();
    }

    protected override void AddListeners()
    {
        Listen(NextBtn.OnClick, OnNext);
        Design.RowSlideIn(ScrollContent).Show();
    }

    protected override void WhileHiding() => ClearRows();

    /// <summary>
    /// The sections of <paramref name="n"/> rows after the session of <paramref name="state"/>, top to bottom,
    /// as (heading, rows): after Q1 the fifteen going on and the five out; after Q2 and Q3 the ten, the five
    /// out in Q2 and the five out in Q1. A field too small for a section leaves it empty, never negative.
    /// </summary>
    public static List<(string Heading, int Rows)> SectionsOf(int state, int n)
    {
        var out1 = Math.Min(QualiFying.EliminatedPerSession, Math.Max(n, 0));
        var out2 = Math.Min(QualiFying.EliminatedPerSession, Math.Max(n - out1, 0));
        return state switch
        {
            GrandPrixState.Q1 => [(Lang.Get(LangID.ADVANCEDTOQ2), Math.Max(n - out1, 0)), ("Q1", out1)],
            GrandPrixState.Q2 => [(Lang.Get(LangID.ADVANCEDTOQ3), Math.Max(n - out1 - out2, 0)), ("Q2", out2), ("Q1", out1)],
            >= GrandPrixState.Q3 => [("Q3", Math.Max(n - out1 - out2, 0)), ("Q2", out2), ("Q1", out1)],
            _ => [("", Math.Max(n, 0))],
        };
    }

    private void BuildRows()
    {
        ClearRows();
        if (_gp is null)
        {
            return;
        }

        var rows = _gp.GetQualifyingRank();
        var index = 0;
        var sections = SectionsOf(_gp.CurGrandPrixState, rows.Count);
        for (var s = 0; s < sections.Count; s++)
        {
            var (heading, count) = sections[s];
            if (heading.Length > 0 && count > 0)
            {
                var name = ObjectNames.Numbered("Section", _sections.Count);
                _sections.Add(Design.SectionHeading(ScrollContent, heading, name));
                // Every section after the first holds drivers knocked out: its note says so, with the grid
                // places they start from.
                var note = s == 0
                    ? _gp.CurGrandPrixState >= GrandPrixState.Q3 ? Lang.Get(LangID.TheTopTenOfThe) : Lang.Get(LangID.ThroughToTheNextSession)
                    : DisplayText.Words(LangID.EliminatedStartRange, ("Session", heading), ("First", DisplayText.Count(index + 1)), ("Last", DisplayText.Count(index + count)));
                _notes.Add(Design.Label(ScrollContent, note, TextStyle.Caption, TextTone.Secondary, Alignment.MiddleLeft, name + "Note"));
            }

            for (var k = 0; k < count && index < rows.Count; k++, index++)
            {
                var item = new QualifyingResultPlayerItem(ScrollContent, ObjectNames.Numbered("Row", index));
                item.SetPlayerInfo(rows[index], index, _gp.CurGrandPrixState);
                item.SetOut(s > 0);
                qualifyingResults.Add(item);
            }
        }
    }

    private void ClearRows()
    {
        foreach (var row in qualifyingResults)
        {
            row.Object.Destroy();
        }

        foreach (var heading in _sections)
        {
            heading.Object.Parent?.Destroy();
        }

        foreach (var note in _notes)
        {
            note.Object.Destroy();
        }

        qualifyingResults.Clear();
        _sections.Clear();
        _notes.Clear();
    }

    private void OnNext() => RaceLook.CloseAndNext(ScreenIds.QualifyingResultUI);
}
