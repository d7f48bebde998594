using Engine.Runtime;

namespace Kickora;

/// <summary>A fixture row of the calendar: its date and time, both sides and the score once it is played.</summary>
public sealed class MatchVH : SeasonMatchVH
{
    internal FixtureRow Views { get; private set; } = null!;

    public MatchModel? Model { get; private set; }

    public static SceneObject MakeTemplate(SceneObject templates) => FixtureRow.Make(templates, "MatchRow");

    public override bool CanPresentModelType(Type modelType) => modelType == typeof(MatchModel);

    public override void CollectViews() => Views = new FixtureRow(Root);

    public override void UpdateViews(BaseSeasonMatchModel model, int roundBattleCount)
    {
        var match = (MatchModel)model;
        Model = match;
        var fixture = match.data;
        // Counted over all rows from 0: odd rows keep the full colour.
        Views.Shade(ItemIndex % 2 == 1);
        Views.ShowSides(fixture.HomeId, fixture.AwayId);
        Views.DateText.Value = TimeStamp.GetUnixTimeString(fixture.Time, "yyyy/MM/dd HH:mm:ss");
        Views.ShowScore(fixture);
    }
}
