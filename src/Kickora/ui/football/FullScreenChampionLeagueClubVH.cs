using System.Numerics;
using Engine.Lists;
using Engine.Rendering;
using Engine.Runtime;
using Engine.Ui;
using Kelmo;

namespace Kickora;

/// <summary>A club's row: its rank, badge, name and cup figures, rows of a group alternating in shade,
/// the user's club in his tone and, when the list fills the screen, the qualifying places highlighted.</summary>
public class FullScreenChampionLeagueClubVH : BaseFullScreenChampionLeagueVH
{
    public const float DimmedAlpha = 0.33f;

    public Image background { get; private set; } = null!;

    public Color backgroundColor { get; private set; }

    public Image clubIcon { get; private set; } = null!;

    public Text rankText { get; private set; } = null!;

    public Text clubNameText { get; private set; } = null!;

    public Text matchText { get; private set; } = null!;

    public Text winText { get; private set; } = null!;

    public Text drawText { get; private set; } = null!;

    public Text loseText { get; private set; } = null!;

    public Text goalText { get; private set; } = null!;

    public Text scoreText { get; private set; } = null!;

    private Text[] Texts => [rankText, clubNameText, matchText, winText, drawText, loseText, goalText, scoreText];

    public override void CollectViews()
    {
        background = Root.GetComponent<Image>()!;
        backgroundColor = background.Color;
        clubIcon = Part<Image>("ClubIcon");
        rankText = Part<Text>("RankText");
        clubNameText = Part<Text>("ClubName");
        matchText = Part<Text>("MatchText");
        winText = Part<Text>("WinText");
        drawText = Part<Text>("DrawText");
        loseText = Part<Text>("LoseText");
        goalText = Part<Text>("GoalText");
        scoreText = Part<Text>("ScoreText");
    }

    public override bool CanPresentModelType(Type modelType) => modelType == typeof(BaseFullScreenChampionLeagueClubModel);

    public override void UpdateViews(BaseFullScreenChampionLeagueModel model, bool isFullScreen)
    {
        var club = ((BaseFullScreenChampionLeagueClubModel)model).clubData;
        Paint(new RowFigures(club.GroupRank, club.Club.Name, "Sprites/ClubIcon/" + club.Club.Icon, club.GroupWinCount, club.GroupDrawCount,
            club.GroupLoseCount, club.TotalGroupGetGoal, club.TotalGroupLoseGoal, club.GetScore(), club.ClubId == User.Instance.GetClubId()), isFullScreen);
    }

    /// <summary>What a row shows of a club or a national team.</summary>
    public readonly record struct RowFigures(int Rank, string Name, string Icon, int Wins, int Draws, int Losses, int GoalsFor, int GoalsAgainst, int Score, bool IsUser);

    /// <summary>Fills the row: rows of a group alternate in shade; the user's side in his tone and, when the
    /// list fills the screen, the two qualifying places highlighted.</summary>
    public void Paint(RowFigures row, bool isFullScreen)
    {
        var i = ItemIndex;
        background.Color = (i + i / FullScreenChampionLeagueRankScroller.ROWS_PER_GROUP) % 2 == 1
            ? backgroundColor.WithAlpha(backgroundColor.A * DimmedAlpha)
            : backgroundColor;
        rankText.Value = DisplayText.Count(row.Rank);
        clubNameText.Value = row.Name;
        matchText.Value = DisplayText.Count(row.Wins + row.Draws + row.Losses);
        winText.Value = DisplayText.Count(row.Wins);
        drawText.Value = DisplayText.Count(row.Draws);
        loseText.Value = DisplayText.Count(row.Losses);
        goalText.Value = DisplayText.Count(row.GoalsFor) + "/" + DisplayText.Count(row.GoalsAgainst);
        scoreText.Value = DisplayText.Count(row.Score);
        clubIcon.SpritePath = row.Icon;
        var tone = row.IsUser ? TextTone.Success
            : !isFullScreen ? TextTone.Secondary
            : row.Rank is 1 or 2 ? TextTone.Info : TextTone.Primary;
        foreach (var text in Texts)
        {
            text.Color = TypeScale.Color(tone);
        }
    }
}
