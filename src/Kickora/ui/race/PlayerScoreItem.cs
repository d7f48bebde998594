using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// One driver of the drivers' standings: his place and name, his wins, podiums and poles, his team's badge and
/// his points; the leader carries a badge, the user's own driver stands out.
/// </summary>
public sealed class PlayerScoreItem
{
    private readonly ListRowView _row;

    public PlayerScoreItem(SceneObject parent, string name)
    {
        _row = Design.ListRow(parent, " ", " ", SpritePaths.ClubIcon(SpritePaths.DefaultClubIcon), name);
        _row.Button.Interactable = false;
        HomeScoreText = Design.Label(_row.Trailing, "", TextStyle.NumberLarge, TextTone.Primary, Alignment.MiddleRight, "HomeScoreText");
        pdd = Design.Badge(_row.Trailing, Lang.Get(LangID.Leader), BadgeTone.Warning, "pdd").Object;
    }

    public SceneObject Object => _row.Object;

    public ListRowView Row => _row;

    /// <summary>The place and the name.</summary>
    public Text HomeNameText => _row.Title;

    /// <summary>Wins, podiums and poles.</summary>
    public Text VictText => _row.Subtitle;

    public Text HomeScoreText { get; }

    public Image icon => _row.Icon;

    /// <summary>The leader's badge, shown for the first place only.</summary>
    public SceneObject pdd { get; }

    /// <summary>Fills the row for the driver with <paramref name="id"/> (his record, when the league has one).</summary>
    public void SetPlayerInfo(int id, BasePlayer? driver, int rank, int wins, int podiums, int poles, int points)
    {
        var user = id == RaceLook.UserId;
        HomeNameText.Value = DisplayText.Count(rank) + "   " + DriverName(id, driver);
        VictText.Value = RaceLook.WinsPodiumsPoles(wins, podiums, poles);
        HomeScoreText.Value = DisplayText.Count(points);
        RaceLook.SetSprite(icon, RaceLook.TeamIcon(TeamId(id, driver)));
        pdd.SetActive(rank == 1);
        Design.Style(HomeNameText, TextStyle.Subheading, user ? TextTone.Accent : TextTone.Primary);
    }

    /// <summary>The team the driver races for: the user's own, or the one his record names.</summary>
    public static int TeamId(int id, BasePlayer? driver) => id == RaceLook.UserId ? RaceLook.UserTeam?.Id ?? 0 : driver?.TeamId ?? 0;

    public static string DriverName(int id, BasePlayer? driver) =>
        id == RaceLook.UserId ? User.Instance.Name ?? "" : driver?.Name ?? NpcPlayerManager.Instance.GetNpcPlayer(id)?.GetName() ?? "";
}
