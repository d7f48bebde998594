using Engine.Lists;

namespace Kickora;

/// <summary>A row of the race-weekend list: the weekend's circuit and, for a league race, its date.</summary>
public sealed class MatchInfoViewsHolder : ViewsHolder
{
    internal FixtureRow Views { get; private set; } = null!;

    public BattleMiniData? Model { get; private set; }

    /// <summary>The template: a fixture row showing only the circuit and the date until a screen gives it more.</summary>
    public static Engine.Runtime.SceneObject MakeTemplate(Engine.Runtime.SceneObject templates)
    {
        var row = FixtureRow.Make(templates, "MatchInfoRow", withQualifying: true);
        var views = new FixtureRow(row);
        foreach (var part in new[] { views.AwayTeamName.Object, views.AwayTeamIcon.Object, views.HomeTeamIcon.Object, views.HomeTeamScore.Object, views.AwayTeamScore.Object, views.Colon, views.VS })
        {
            part.SetActive(false);
        }

        return row;
    }

    public override void CollectViews() => Views = new FixtureRow(Root);

    public void UpdateViews(BattleMiniData fixture)
    {
        Model = fixture;
        Views.Shade(ItemIndex % 2 == 0);
        Views.HomeTeamName.Value = fixture.gp._C?.CircuitName ?? "";
        if (fixture.LeagueType == BattleType.LEAGUE)
        {
            Views.DateText.Value = TimeStamp.GetUnixTimeString(fixture.Time, "yyyy/MM/dd");
            Views.QIcon?.Object.SetActive(false);
        }
    }
}
