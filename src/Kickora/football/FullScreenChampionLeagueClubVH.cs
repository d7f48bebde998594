/*
 * Shows one club's line in a champion league ranking. CollectViews finds the views and stores the
 * background's colour; it must run before UpdateViews, since the view properties are null until
 * then. CanPresentModelType admits only the model type that UpdateViews casts to. UpdateViews then
 * rewrites the texts, badge and colours from the model and the row index, so nothing of a club
 * shown earlier remains.
 */
using System.Numerics;
using Engine.Lists;
using Engine.Rendering;
using Engine.Runtime;
using Engine.Ui;
using Kelmo;

namespace Kickora;

/// <summary>A club's row: its rank, badge, name and cup figures, rows of a group alternating in shade,
/// the user's club in his tone and, when the list fills the screen, the qualifying places highlighted.</summary>
public sealed class FullScreenChampionLeagueClubVH : BaseFullScreenChampionLeagueVH
{
    /// <summary>
    /// Multiplies the background's own alpha instead of replacing it: 0.6 becomes 0.198.
    /// </summary>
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
        // Read before any row is dimmed. Later updates start from this stored colour, so repeated
        // updates do not fade the row further.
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

    /// <summary>
    /// Only the exact type matches; a derived model type is refused.
    /// </summary>
    public override bool CanPresentModelType(Type modelType) => modelType == typeof(BaseFullScreenChampionLeagueClubModel);

    public override void UpdateViews(BaseFullScreenChampionLeagueModel model, bool isFullScreen)
    {
        var club = ((BaseFullScreenChampionLeagueClubModel)model).clubData;
        var i = ItemIndex;
        // The integer division shifts the pattern by one with each group. If a group had five
        // rows, row 5 would give (5 + 1) % 2 = 0 and start undimmed, as row 0 does.
        background.Color = (i + i / FullScreenChampionLeagueRankScroller.ROWS_PER_GROUP) % 2 == 1
            ? backgroundColor.WithAlpha(backgroundColor.A * DimmedAlpha)
            : backgroundColor;
        rankText.Value = Number(club.GroupRank);
        clubNameText.Value = club.Club.Name;
        matchText.Value = Number(club.GroupWinCount + club.GroupDrawCount + club.GroupLoseCount);
        winText.Value = Number(club.GroupWinCount);
        drawText.Value = Number(club.GroupDrawCount);
        loseText.Value = Number(club.GroupLoseCount);
        goalText.Value = Number(club.TotalGroupGetGoal) + "/" + Number(club.TotalGroupLoseGoal);
        scoreText.Value = Number(club.GetScore());
        clubIcon.SpritePath = "Sprites/ClubIcon/" + club.Club.Icon;
        // The first match wins: the user's club keeps its own tone even when it ranks first on the
        // full screen.
        var tone = club.ClubId == User.Instance.GetClubId() ? TextTone.Success
            : !isFullScreen ? TextTone.Secondary
            : club.GroupRank is 1 or 2 ? TextTone.Info : TextTone.Primary;
        foreach (var text in Texts)
        {
            text.Color = TypeScale.Color(tone);
        }
    }

    private static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
