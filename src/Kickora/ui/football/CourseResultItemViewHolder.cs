/*
 * Fills one fixture row from its match data. CollectViews has to run first: it finds the parts by
 * the names CourseResultScroller gives them in its row template and keeps the background's
 * starting colour. UpdateViews then sets the shade, names, badges, score and marker together,
 * because a recycled row may still show another fixture.
 */
using Engine.Lists;
using Engine.Rendering;
using Engine.Ui;

namespace Kickora;

/// <summary>A fixture row: both teams' badges and names coloured by the result, the score, and the
/// shoot-out marker; rows alternate in shade.</summary>
public sealed class CourseResultItemViewHolder : ViewsHolder
{
    public const float EvenRowAlpha = 0.4f;

    public Image background { get; private set; } = null!;

    /// <summary>
    /// The background colour as collected; UpdateViews scales this alpha, not the current one, so
    /// repeated binding does not fade the row further.
    /// </summary>
    public Color backgroundColor { get; private set; }

    internal Image HomeClubIcon { get; private set; } = null!;

    internal Image AwayClubIcon { get; private set; } = null!;

    internal Text HomeClubName { get; private set; } = null!;

    internal Text AwayClubName { get; private set; } = null!;

    internal Text ReslutGoalText { get; private set; } = null!;

    internal Engine.Runtime.SceneObject Penalty { get; private set; } = null!;

    public override void CollectViews()
    {
        background = Root.GetComponent<Image>()!;
        backgroundColor = background.Color;
        HomeClubIcon = Part<Image>("HomeClubIcon");
        AwayClubIcon = Part<Image>("AwayClubIcon");
        HomeClubName = Part<Text>("HomeClubName");
        AwayClubName = Part<Text>("AwayClubName");
        ReslutGoalText = Part<Text>("ReslutGoalText");
        Penalty = Part("Penalty");
    }

    public void UpdateViews(CourseResultItemModel model)
    {
        var match = model.data;
        // Odd indexes keep the collected alpha and even ones take 0.4 of it: from alpha 1, row 0
        // gets 0.4 and row 1 gets 1.
        background.Color = backgroundColor.WithAlpha(backgroundColor.A * (ItemIndex % 2 == 1 ? 1f : EvenRowAlpha));
        // Goals alone decide the tones: 2:1 gives win and lose, 1:1 gives both sides the draw
        // colour even when the shoot-out marker shows.
        var (home, away) = match.HomeGoal > match.AwayGoal ? (CourseResultItemColor.WinColor, CourseResultItemColor.LoseColor)
            : match.HomeGoal == match.AwayGoal ? (CourseResultItemColor.DrawColor, CourseResultItemColor.DrawColor)
            : (CourseResultItemColor.LoseColor, CourseResultItemColor.WinColor);
        // The user's team id, a nation or a club to match the fixture's ids; 0 means no side is
        // his.
        int mine;
        if (match.LeagueType == BattleType.WORLD_CUP)
        {
            var teams = ConfigManger.Instance.GetTable<WorldCupNationalTeamConfigTable>();
            HomeClubName.Value = teams?.GetConfigByID(match.HomeId)?.Name ?? FootballLook.Unknown;
            AwayClubName.Value = teams?.GetConfigByID(match.AwayId)?.Name ?? FootballLook.Unknown;
            FootballLook.NationIcon(HomeClubIcon, match.HomeId);
            FootballLook.NationIcon(AwayClubIcon, match.AwayId);
            mine = FootballLook.UserNation;
        }
        else
        {
            var clubs = ConfigManger.Instance.GetTable<ClubConfigTable>();
            // A missing row gives the placeholder name and a null icon, which ClubIcon turns into
            // an empty sprite path.
            var homeRow = clubs?.GetConfigByID(match.HomeId);
            var awayRow = clubs?.GetConfigByID(match.AwayId);
            HomeClubName.Value = homeRow?.name ?? FootballLook.Unknown;
            AwayClubName.Value = awayRow?.name ?? FootballLook.Unknown;
            FootballLook.ClubIcon(HomeClubIcon, homeRow?.icon);
            FootballLook.ClubIcon(AwayClubIcon, awayRow?.icon);
            mine = PlayModel.Type == PlayModelType.Player ? User.Instance.GetClubId() : 0;
        }

        // The user's colour replaces the result tone on his own side only; the zero test stops a
        // team id of 0 from matching a user without a team.
        HomeClubName.Color = mine != 0 && match.HomeId == mine ? CourseResultItemColor.MineColor : home;
        AwayClubName.Color = mine != 0 && match.AwayId == mine ? CourseResultItemColor.MineColor : away;
        Penalty.SetActive(match.InShootoutTime);
        ReslutGoalText.Value = DisplayText.Count(match.HomeGoal) + ":"
            + DisplayText.Count(match.AwayGoal);
    }
}
