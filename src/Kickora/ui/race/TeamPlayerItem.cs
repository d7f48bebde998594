using Engine.Runtime;

namespace Kickora;

/// <summary>One driver of the team panel: his number, name, standing and points this season, and his rating from
/// his abilities for his role.</summary>
public sealed class TeamPlayerItem
{
    /// <summary>The number of abilities a rating is the mean of.</summary>
    public const int RatedAbilities = 12;

    public TeamPlayerItem(SceneObject parent, string name = "TeamPlayerItem")
    {
        Row = Design.ListRow(parent, "", "-", null, name);
        Row.Button.Interactable = false;
        number = Design.Badge(Row.Trailing, "", BadgeTone.Neutral, "number");
        rank = Design.Badge(Row.Trailing, "", BadgeTone.Neutral, "rank");
    }

    public ListRowView Row { get; }

    public SceneObject Object => Row.Object;

    public BadgeView number { get; }

    /// <summary>"N/A" while the driver has no standing, else "P" and his place.</summary>
    public BadgeView rank { get; }

    public string _name { get; private set; } = "";

    public string matchPoint { get; private set; } = "";

    public string favour { get; private set; } = "";

    /// <summary>
    /// The rating of a driver: his ability levels for his role summed, the user's own each counted as
    /// level / 2.1 + 41 (whole), and the sum divided by twelve, the remainder dropped.
    /// </summary>
    public static int Rating(IPlayer driver)
    {
        var own = driver.GetID() == RaceLook.UserId;
        var sum = 0;
        foreach (var ability in driver.GetAbilitysByPosition(driver.GetPositionId()).Values)
        {
            sum += own ? (int)(ability.Level / 2.1 + 41) : ability.Level;
        }

        return sum / RatedAbilities;
    }

    public void SetPlayerInfo(IPlayer driver, int place, int points, int index)
    {
        Row.Background.Color = index % 2 == 1 ? Palette.SurfaceRaised : Palette.Surface;
        number.Text = "#" + DisplayText.Count(driver.Num);
        _name = driver is NpcPlayerBase npc ? npc.GetName() : User.Instance.Name ?? driver.Name;
        rank.Text = place < 0 ? "N/A" : DisplayText.Position(place);
        rank.SetTone(place == 1 ? BadgeTone.Accent : BadgeTone.Neutral);
        matchPoint = DisplayText.Count(points);
        favour = DisplayText.Count(Rating(driver));
        Row.Title.Value = _name;
        Row.Subtitle.Value = DisplayText.Words(LangID.PointsAndRating, ("Points", matchPoint), ("Rating", favour));
    }
}
