/*
 * Fills a recycled row of a driver ranking from a model. MakeTemplate builds the row and names its
 * parts, CollectViews finds them by those names and records the template colours, and UpdateViews
 * rewrites the row from both. Name, team and badge come from one of three lookups, chosen by the
 * driver's id and the kind of league.
 */
using Engine.Lists;
using Engine.Rendering;
using Engine.Ui;

namespace Kickora;

/// <summary>A line of a driver ranking: place and name, his team (or national team) with its badge, and his
/// count. The user's own line is set apart; a driver without a team shows no badge.</summary>
public sealed class LeaguePlayerItemViewHolder : ViewsHolder
{
    private Color _background;
    private Color _text;

    public Image Background { get; private set; } = null!;

    public Image ClubIcon { get; private set; } = null!;

    public Text PlayerName { get; private set; } = null!;

    public Text ClubName { get; private set; } = null!;

    public Text CountText { get; private set; } = null!;

    public LeaguePlayerItemModel? Model { get; private set; }

    public static Engine.Runtime.SceneObject MakeTemplate(Engine.Runtime.SceneObject templates)
    {
        var row = LeagueLists.Row(templates, "PlayerRow");
        // These names are the paths CollectViews looks up, so a rename must be made in both
        // places.
        row.Icon.Object.Name = "ClubIcon";
        row.Title.Object.Name = "PlayerName";
        row.Subtitle.Object.Name = "ClubName";
        Design.Label(row.Trailing, "", TextStyle.NumberLarge, TextTone.Primary, Alignment.MiddleRight, "CountText");
        return row.Object;
    }

    public override void CollectViews()
    {
        Background = Root.GetComponent<Image>()!;
        ClubIcon = Part<Image>("ClubIcon");
        PlayerName = Part<Text>("PlayerName");
        ClubName = Part<Text>("ClubName");
        CountText = Part<Text>("Trailing/CountText");
        // Recorded before any shading: Shade multiplies this alpha by 0.7 for even rows, and
        // starting from the current colour would fade a reused row further on each update (0.7,
        // then 0.49).
        _background = Background.Color;
        _text = PlayerName.Color;
    }

    /// <param name="leagueType">The league's kind: in the world cup the drivers are national-team players.</param>
    public void UpdateViews(LeaguePlayerItemModel model, int leagueType)
    {
        Model = model;
        LeagueLists.Shade(Background, _background, ItemIndex % 2 == 1);
        CountText.Value = DisplayText.Count(model.player.Count);
        var id = model.player.Id;
        // An id of 0 is not taken for the user, even while UserId is itself 0.
        var mine = id == RaceLook.UserId && id != 0;
        // The user is tested first, so his own line shows his club in the world cup too.
        var (name, team, icon) = mine ? User() : leagueType == LeagueType.WORLD_CUP ? NationalPlayer(id) : Driver(id);
        PlayerName.Value = DisplayText.Count(model.rank) + "   " + name;
        ClubName.Value = team;
        RaceLook.SetSprite(ClubIcon, icon);
        // ClubName is left out and keeps its template colour on the user's line as well.
        LeagueLists.Mark(mine, _text, PlayerName, CountText);
    }

    private static (string Name, string Team, string Icon) User()
    {
        var clubs = Kickora.User.Instance.ClubManager;
        var club = clubs?.Club;
        return (Kickora.User.Instance.Name ?? "", clubs?.GetClubName() ?? Lang.Get(LangID.None),
            club is { Icon.Length: > 0 } ? "Sprites/ClubIcon/" + club.Icon : "");
    }

    private static (string Name, string Team, string Icon) Driver(int id)
    {
        var driver = NpcPlayerManager.Instance.GetNpcPlayer(id);
        var club = driver?.Club;
        return (driver?.GetName() ?? "", driver?.GetClubName() ?? Lang.Get(LangID.None),
            club is { Icon.Length: > 0 } ? "Sprites/ClubIcon/" + club.Icon : "");
    }

    /// <summary>
    /// An unknown id gives three empty texts; a known player whose national team isn't found loses
    /// only the team name, as the badge path is built from his National number.
    /// </summary>
    private static (string Name, string Team, string Icon) NationalPlayer(int id)
    {
        var player = WCLNpcPlayerManager.Instance.GetNpcPlayer(id);
        var team = player is null ? null : NationalTeamManager.Instance.GetNationalTeam(player.National);
        return (player?.Name ?? "", team?.Name ?? "",
            player is null ? "" : SpritePaths.Numbered("Sprites/NationalTeamIcon/", player.National));
    }
}
