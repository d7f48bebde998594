using Engine.Lists;
using Engine.Rendering;
using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>A line of the team table: place and name, badge, the season's wins, podiums and poles, and the
/// points. The user's team is set apart; lines alternate between full and faded.</summary>
public sealed class LeagueClubRankItemViewHolder : ViewsHolder
{
    private Color _background;
    private Color _text;

    public Image Background { get; private set; } = null!;

    public Image ClubIcon { get; private set; } = null!;

    public Text ClubName { get; private set; } = null!;

    internal Text MatchText { get; private set; } = null!;

    internal Text ScoreText { get; private set; } = null!;

    public LeagueClubRankItemModel? Model { get; private set; }

    /// <summary>The row template: a list row with the points on the right.</summary>
    public static SceneObject MakeTemplate(SceneObject templates)
    {
        var row = LeagueLists.Row(templates, "ClubRow");
        row.Icon.Object.Name = "ClubIcon";
        row.Title.Object.Name = "ClubName";
        row.Subtitle.Object.Name = "MatchText";
        Design.Label(row.Trailing, "", TextStyle.NumberLarge, TextTone.Primary, Alignment.MiddleRight, "ScoreText");
        return row.Object;
    }

    public override void CollectViews()
    {
        Background = Root.GetComponent<Image>()!;
        ClubIcon = Part<Image>("ClubIcon");
        ClubName = Part<Text>("ClubName");
        MatchText = Part<Text>("MatchText");
        ScoreText = Part<Text>("Trailing/ScoreText");
        _background = Background.Color;
        _text = ClubName.Color;
    }

    public void UpdateViews(LeagueClubRankItemModel model)
    {
        Model = model;
        var club = model.club;
        LeagueLists.Shade(Background, _background, ItemIndex % 2 == 1);
        ClubName.Value = DisplayText.Count(model.rank) + "   " + club.Name;
        MatchText.Value = RaceLook.WinsPodiumsPoles(club.GetChampionNum(), club.GetPodNum(), RaceLook.TeamSeasonCount(club, StatisticsType.PolePosition));
        ScoreText.Value = DisplayText.Count(club.GetScore());
        RaceLook.SetSprite(ClubIcon, club.Icon.Length > 0 ? "Sprites/ClubIcon/" + club.Icon : "");
        LeagueLists.Mark(club.Id == (User.Instance.ClubManager?.GetClubId() ?? 0), _text, ClubName, ScoreText);
    }
}
