/*
 * Builds and fills the header rows that split the calendar list into rounds. MakeTemplate names
 * the parts of one template row and CollectViews looks them up by those names, so both must change
 * together. SeasonMatchScroller sets Season before each UpdateViews, which finds the round there
 * by the model's id.
 */
using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// A round's header in the calendar: its caption ("Round 3"), and under it the circuit and the date of its
/// race weekend, with a mark once it has been raced or while it is the next one.
/// </summary>
public sealed class RoundVH : SeasonMatchVH
{
    internal Text RoundText { get; private set; } = null!;

    internal Text CircuitText { get; private set; } = null!;

    internal BadgeView StateBadge { get; private set; } = null!;

    public RoundModel? Model { get; private set; }

    public static SceneObject MakeTemplate(SceneObject templates)
    {
        var row = LeagueLists.Row(templates, "RoundRow", iconPath: null);
        row.Background.Color = Palette.SurfaceRaised;
        row.Title.Object.Name = "RoundText";
        row.Subtitle.Object.Name = "CircuitText";
        Design.Badge(row.Trailing, "", BadgeTone.Neutral, "State");
        return row.Object;
    }

    /// <summary>
    /// Asked before a holder is reused for another row; the exact match keeps the cast in
    /// UpdateViews valid.
    /// </summary>
    public override bool CanPresentModelType(Type modelType) => modelType == typeof(RoundModel);

    public override void CollectViews()
    {
        RoundText = Part<Text>("RoundText");
        CircuitText = Part<Text>("CircuitText");
        var badge = Part("Trailing/State");
        StateBadge = new BadgeView(badge, badge.GetComponent<Image>()!, Part<Text>("Trailing/State/Text"));
    }

    public override void UpdateViews(BaseSeasonMatchModel model, int roundBattleCount)
    {
        var header = (RoundModel)model;
        Model = header;
        // The model holds the round's id, while the number shown comes from the config table, or
        // is 0 when no entry is found.
        var number = ConfigManger.Instance.GetTable<RoundConfigTable>()?.GetConfigByID(header.round)?.round ?? 0;
        RoundText.Value = Lang.Get(LangID.RoundNameText).Replace("{Round}", DisplayText.Count(number), StringComparison.Ordinal);
        var round = Season?.GetRound(header.round);
        var circuit = round?.GetTodayCircuit();
        var date = round is null ? "" : TimeStamp.GetUnixTimeString(round.Time, "yyyy/MM/dd");
        CircuitText.Value = circuit is null ? date : circuit.CircuitName + "  ·  " + date;
        var raced = round?.State == CourseRoundState.BATTLE_END;
        // Next is the first round in season order that has not ended: with the first two ended,
        // the third is marked and the fourth is not.
        var next = !raced && round is not null && Season!.Courses.Values.FirstOrDefault(r => r.State != CourseRoundState.BATTLE_END) == round;
        // Set both ways on each update, since a recycled row may still show another round's badge.
        StateBadge.Object.SetActive(raced || next);
        StateBadge.Text = raced ? Lang.Get(LangID.Raced) : Lang.Get(LangID.UpNext);
        Design.ApplyBadgeTone(StateBadge, raced ? BadgeTone.Success : BadgeTone.Accent);
    }
}
