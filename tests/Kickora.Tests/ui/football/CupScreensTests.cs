/*
 * Plays a cup season on the real managers and opens each screen at the date it belongs to,
 * comparing what it shows with the season's own data. Draw starts the season and KnockOutDraw
 * takes it through the group stage to the sixteen entrants; PlayDays moves it on between screens,
 * so the calls must follow the calendar. Dismiss closes a screen by one of its buttons, and
 * HandOns counts how often a closed screen passed control back to the queue. Other tests repeat
 * parts of this without a club, with too few entrants, or inside the full standings screen.
 */
using Engine.Runtime;
using Kelmo;
using Kickora.Tests.Football;

namespace Kickora.Tests.Ui.Football;

/// <summary>A continental-cup edition played day by day with its screens opened as the result queue opens
/// them: the group draw, a round's results, the knock-out draw and banner, the club's season summary and the
/// season awards; and the same screens for a driver without a team and for a stage short of entrants.</summary>
public sealed class CupScreensTests : IDisposable
{
    /// <summary>
    /// The year the season starts in: the draw is on 1 July 2023 and the last day played is 30 June
    /// 2024, which is why later dates use Year + 1.
    /// </summary>
    private const int Year = 2023;
    private readonly ScreenWorld _host;
    private readonly CupWorld _world;

    public CupScreensTests()
    {
        // The screens are added while the world's scene is built, and the ScreenWorld is then laid
        // over that same framework. It is disposed first for that reason.
        _world = new CupWorld(scene: ScreenWorld.AddScreens);
        _host = ScreenWorld.Over(_world.Football.Framework);
    }

    public void Dispose()
    {
        _host.Dispose();
        _world.Dispose();
    }

    /// <summary>
    /// Sets the date to the draw day and clears the clubs' cup ranks from earlier play before the
    /// new season is made. The user has to join a club before this call to be among the entrants.
    /// </summary>
    private static CLSeason Draw()
    {
        GameTime.SetTime(CupWorld.Day(Year, "0701"));
        ClubManager.Instance.ClearChampionsLeagueRank();
        CupWorld.Cup.NewSeason();
        return CupWorld.Cup.NowSeason!;
    }

    /// <summary>
    /// Plays every day from 2 July to 20 January, so the group results exist before the knock-out
    /// stage is drawn from them. A caller that plays on should start at 21 January, as the full
    /// edition test does.
    /// </summary>
    private static void KnockOutDraw(CLSeason season)
    {
        CupWorld.PlayDays(season, CupWorld.Day(Year, "0702"), CupWorld.Day(Year + 1, "0120"));
        GameTime.SetTime(CupWorld.Day(Year + 1, "0120"));
        CupWorld.Cup.BeginEliminationStage();
    }

    // A player's name as the figures show it: the user's in his colour.
    private static string NameOf(int id) => id == User.Instance.GetID() ? ColorString.GetColorString("#20E825", User.Instance.Name ?? "") : "P" + id;

    /// <summary>
    /// A running total, so a test compares it with the value it read at its own start.
    /// </summary>
    private int Errors => _world.Football.Framework.Messages(LogType.Error).Count();

    [Fact]
    public void The_users_cup_edition_runs_through_every_stage_screen_and_each_hands_on_to_the_queue()
    {
        // Club 1 is the user's from here on; the fixture, summary and scorer checks below all rely
        // on that id.
        _world.UserJoins(1);
        var season = Draw();

        var draw = _host.Open<GroupStageBeginUI>(ScreenIds.GroupStageBeginUI, new GroupStageBeginProperties(0));
        var group = CupWorld.Cup.GetUserGroup()!;
        var fixtures = CupWorld.Cup.GetClubSeasonCourse(1)!;
        Assert.Equal("Cup group draw", draw.titleText.Value);
        Assert.Contains(">" + StringUtil.NumberToChar(group.GroupId) + "<", draw.groupText.Value, StringComparison.Ordinal);
        Assert.Contains(group.GetNames(), draw.groupClubsName.Value, StringComparison.Ordinal);
        // Splitting at commas and "and" gives one piece more than there are separators: "A, B and
        // C" has two separators and so three names.
        Assert.Equal(2, group.GetNames().Split([", ", " and "], StringSplitOptions.None).Length - 1);
        Assert.Equal(6, fixtures.Count);
        // Only active rows count, as the list may hold rows that are not in use.
        Assert.Equal(fixtures.Count, draw._courseItemList.Count(i => i.Object.ActiveSelf));
        Assert.Equal(FootballWorld.ClubOf(fixtures[0].HomeId).Name, draw._courseItemList[0].HomeTeamName.Value);
        Assert.Equal(GlobalizationResource.GetDateString(fixtures[0].Time), draw._courseItemList[0].BattleDate.Value);
        // The user's club is named in his tone in each of its fixtures, its opponents in the plain one.
        foreach (var (item, fixture) in draw._courseItemList.Zip(fixtures))
        {
            var (own, theirs) = fixture.HomeId == 1 ? (item.HomeTeamName, item.AwayTeamName) : (item.AwayTeamName, item.HomeTeamName);
            Assert.Equal((TypeScale.Color(TextTone.Success), TypeScale.Color(TextTone.Primary)), (own.Color, theirs.Color));
        }

        _host.Dismiss("GroupStageBeginUI/Foot/Buttons/confirmBtn");
        Assert.Equal(1, _host.HandOns);

        // The first group round is played on 16 September: its results, the user's club in his colour.
        CupWorld.PlayDays(season, CupWorld.Day(Year, "0702"), CupWorld.Day(Year, "0916"));
        var round = _host.Open<LeagueResultUI>(ScreenIds.LeagueResultUI, new LeagueResultProperties(FootballWorld.CupMatch(ChampionsLeagueRoundType.GROUP_STAGE)));
        var played = round.FindRound()!;
        Assert.Equal(played.GetRoundTitle(), round.TitleText.Value);
        Assert.Equal(16, round.scroller.ItemsCount);
        // The user's club may be at home or away, so both names are searched, and Single insists
        // on exactly one match.
        var mine = round.scroller.VisibleItems.Single(h => h.HomeClubName.Value == "Club 1" || h.AwayClubName.Value == "Club 1");
        Assert.Equal(CourseResultItemColor.MineColor, mine.HomeClubName.Value == "Club 1" ? mine.HomeClubName.Color : mine.AwayClubName.Color);
        Assert.All(round.scroller.VisibleItems, h => Assert.Matches(@"^\d+:\d+$", h.ReslutGoalText.Value));
        // The rows slide in with the screen and hold taps off until the last is in place.
        var slide = round.scroller.Object.GetComponentInChildren<ShiftFX>()!;
        Assert.True(slide.flag);
        Assert.False(_host.Ui.Ui.Input.Enabled);
        // Pressed while input is off: the screen must still be there a frame later, and the press
        // must not add to HandOns.
        _host.Press("LeagueResultUI/Foot/Buttons/NextBtn");
        _host.Ui.Step();
        Assert.True(_host.IsShown(ScreenIds.LeagueResultUI));
        // Long enough for all sixteen rows: one slide plus a gap for each row. Only then can the
        // button below be used.
        _host.Ui.Wait(Design.RowSlideSeconds + (16 * Design.RowSlideGap));
        Assert.True(_host.Ui.Ui.Input.Enabled);
        Assert.All(round.scroller.VisibleItems, h => Assert.Equal(System.Numerics.Vector2.Zero, h.RootRect.Nudge));
        _host.Dismiss("LeagueResultUI/Foot/Buttons/NextBtn");

        KnockOutDraw(season);
        var pairings = _host.Open<EliminationStageBeginUI>(ScreenIds.EliminationStageBeginUI, new EliminationStageBeginProperties(0));
        // Neighbours in this list meet each other: entrants 0 and 1 fill the first row, 6 and 7
        // the fourth. Sixteen entrants therefore give eight rows.
        var entrants = season.eliminationStage.AllList;
        Assert.Equal(("Cup knockout draw", 16), (pairings.titleText.Value, entrants.Count));
        Assert.Equal(8, pairings._itemList.Count(i => i.Object.ActiveSelf));
        for (var k = 0; k < 8; k++)
        {
            Assert.Equal((entrants[2 * k].Club.Name, entrants[(2 * k) + 1].Club.Name), (pairings._itemList[k].HomeTeamName.Value, pairings._itemList[k].AwayTeamName.Value));
        }

        _host.Dismiss("EliminationStageBeginUI/Header/Back");
        var banner = _host.Open<EliminationBeginUI>(ScreenIds.EliminationBeginUI);
        Assert.True(banner.englishImg[0].ActiveSelf);
        Assert.False(banner.koreanImg[0].ActiveSelf);
        _host.Dismiss("EliminationBeginUI/Foot/Buttons/btn");

        // Picks up on the day after the knock-out draw and runs to the end of the season, so the
        // champion and the final statistics are known to the two screens that follow.
        CupWorld.PlayDays(season, CupWorld.Day(Year + 1, "0121"), CupWorld.Day(Year + 1, "0630"));
        var club = FootballWorld.ClubOf(1);
        var summary = _host.Open<ClubSeasonEndUI>(ScreenIds.ClubSeasonEndUI, new ClubSeasonEndProperties(FootballWorld.Cup, 1));
        // The title contains non-breaking spaces, which are made plain before comparing.
        Assert.Equal("2023~2024 Cup Season", summary.titleText.Value.Replace('\u00a0', ' '));
        Assert.Equal(club.MakeChampionsLeagueRankImpl(season.State), summary.rankText.Value);
        Assert.False(summary.championsLeagueRankName.Object.Parent!.ActiveSelf);
        Assert.Equal(ClubSeasonEndUI.WinRatio(club.CLWinCount, club.CLDrawCount, club.CLLoseCount), summary.winRatioText.Value);
        // The goal figures count up from a lower number, so they are read only after the count has
        // run its time.
        _host.Ui.Wait(summary.goal.CountUp.time + 0.1);
        Assert.Equal((club.CLTotalGetGoal.ToString(), club.CLTotalLoseGoal.ToString()), (summary.goal.CountText.Value, summary.loseGoal.CountText.Value));
        var scorers = summary._goalList;
        Assert.NotEmpty(scorers);
        // Each scorer must come strictly before the next, so two entries that compare as equal
        // would fail too. The message lists id and goals for each to show where the order broke.
        Assert.True(scorers.Zip(scorers.Skip(1)).All(static p => ClubSeasonEndUI.Order(p.First, p.Second) < 0), string.Join(" ", scorers.Select(static s => s.Id + ":" + s.Count)));
        Assert.Equal(NameOf(scorers[0].Id), summary.goalRankList[0].nameText.Value);
        Assert.Equal(NameOf(scorers[1].Id), summary.goalRankList[1].nameText.Value);
        Assert.Equal(scorers[0].Count.ToString(), summary.goalRankList[0].numText.Value);
        _host.Dismiss("ClubSeasonEndUI/Foot/Buttons/closeBtn");

        var awards = _host.Open<LeagueSeasonEndUI>(ScreenIds.LeagueSeasonEndUI, new LeagueSeasonEndProperties(FootballWorld.Cup));
        Assert.Equal(season.Champion!.Name, awards.clubNameText.Value);
        var top = season.StatisticsHelper.GetRankTop(StatisticsType.Goal)!;
        Assert.Equal(NameOf(top.Id), awards.goalKingName.Value);
        // A player's id divided by 100 gives his club, so 512 plays for club 5. The user's own id
        // does not follow this rule and is mapped to club 1 by hand.
        var topClub = FootballWorld.ClubOf(top.Id == User.Instance.GetID() ? 1 : top.Id / 100).Name;
        // The club name is coloured when the top scorer belongs to club 1, whether he is the user
        // or a team-mate.
        Assert.Equal("(" + (top.Id / 100 == 1 || top.Id == User.Instance.GetID() ? ColorString.GetColorString("#20E825", topClub) : topClub) + ")", awards.goalKingClub.Value);
        Assert.Equal(top.Count + " goals", awards.goalKingNum.Value);
        // Showing the cup awards must leave this stored value at its default of 0.
        Assert.Equal(0, Engine.Platform.Prefs.GetInt(Kelmo.SDK.AppEventManager.STAGE_PASS_KEY, 0));
        _host.Dismiss("LeagueSeasonEndUI/Foot/Buttons/closeBtn");
        // One for each of the six screens dismissed: group draw, round results, pairings, banner,
        // club summary and awards.
        Assert.Equal(6, _host.HandOns);
    }

    [Fact]
    public void Without_a_team_the_stage_screens_show_their_titles_and_still_hand_on()
    {
        // Read before the season is drawn, so an error logged anywhere in this run shows up in the
        // last check.
        var errors = Errors;
        var season = Draw();
        var draw = _host.Open<GroupStageBeginUI>(ScreenIds.GroupStageBeginUI, new GroupStageBeginProperties(0));
        Assert.Equal(("Cup group draw", ""), (draw.titleText.Value, draw.groupText.Value));
        Assert.DoesNotContain(draw._courseItemList, static i => i.Object.ActiveSelf);
        // Closed by the header's back button this time; it has to hand on just as the confirm
        // button does.
        _host.Dismiss("GroupStageBeginUI/Header/Back");

        CupWorld.PlayDays(season, CupWorld.Day(Year, "0702"), CupWorld.Day(Year, "0916"));
        var round = _host.Open<LeagueResultUI>(ScreenIds.LeagueResultUI, new LeagueResultProperties(FootballWorld.CupMatch(ChampionsLeagueRoundType.GROUP_STAGE)));
        Assert.Equal(16, round.scroller.ItemsCount);
        Assert.DoesNotContain(round.scroller.VisibleItems, static h => h.HomeClubName.Color == CourseResultItemColor.MineColor || h.AwayClubName.Color == CourseResultItemColor.MineColor);
        _host.Dismiss("LeagueResultUI/Foot/Buttons/NextBtn");

        var awards = _host.Open<LeagueSeasonEndUI>(ScreenIds.LeagueSeasonEndUI, new LeagueSeasonEndProperties(FootballWorld.Cup));
        // The season has only been played to 16 September, so there is no champion and a dash
        // stands in for the name.
        Assert.Equal("-", awards.clubNameText.Value);
        _host.Dismiss("LeagueSeasonEndUI/Foot/Buttons/closeBtn");

        var notice = _host.Open<ClubLevelChangeUI>(ScreenIds.ClubLevelChangeUI, new ClubLevelChangeProperties(true, FootballWorld.League, 5000));
        Assert.Equal(("Promoted to League!", "+$5,000"), (notice.MessageText.Value, notice.MoneyText.Value));
        _host.Dismiss("ClubLevelChangeUI/Foot/Buttons/closeBtn");
        Assert.Equal(4, _host.HandOns);
        Assert.Equal(errors, Errors);
    }

    [Fact]
    public void The_standings_after_a_race_run_the_cup_step_past_the_group_stage_and_show_a_cups_stage_under_its_heading()
    {
        _world.UserJoins(1);
        var season = Draw();
        var standings = _host.Open<FullScreenLeagueRankUI>(ScreenIds.FullScreenLeagueRankUI);
        var ended = 0;
        standings.fx.onFinished = () => ended++;

        standings.CupStep(CupWorld.Cup);
        standings.ShowCupStage(CupWorld.Cup);
        // In the group stage CupStep must not report an end, and the stage heading is shown
        // instead of the bracket.
        Assert.Equal(0, ended);
        Assert.True(standings.groupTitle.Object.ActiveInHierarchy);
        Assert.False(standings.matchMap.Object.ActiveInHierarchy);
        Assert.Equal(Lang.Get(LangID.QLeagueGroupStage), standings.groupTitle.Value);

        KnockOutDraw(season);
        standings.CupStep(CupWorld.Cup);
        standings.ShowCupStage(CupWorld.Cup);
        // With the knock-out stage drawn, the end comes without any wait on the clock, so no
        // sequence runs on 20 January. ShowCupStage then swaps the heading for the bracket.
        Assert.Equal(1, ended);
        Assert.False(standings.groupTitle.Object.ActiveInHierarchy);
        Assert.True(standings.matchMap.Object.ActiveInHierarchy);
        Assert.Equal(season.eliminationStage.AllList[0].Club.Name, standings.matchMap.items[0].name1.Value);
    }

    [Fact]
    public void A_knock_out_stage_short_of_entrants_shows_only_its_whole_pairings()
    {
        _world.UserJoins(1);
        var season = Draw();
        KnockOutDraw(season);
        var entrants = season.eliminationStage.AllList;
        // Cuts the season's own list in place to eleven entrants. That makes five whole pairs; the
        // eleventh club has no opponent and gets no row.
        entrants.RemoveRange(11, entrants.Count - 11);

        var pairings = _host.Open<EliminationStageBeginUI>(ScreenIds.EliminationStageBeginUI, new EliminationStageBeginProperties(0));
        Assert.Equal(5, pairings._itemList.Count(i => i.Object.ActiveSelf));
        // The fifth row pairs entrants 8 and 9, so index 9 is the last one shown.
        Assert.Equal(entrants[9].Club.Name, pairings._itemList[4].AwayTeamName.Value);
        _host.Dismiss("EliminationStageBeginUI/Foot/Buttons/confirmBtn");
    }

    /// <summary>
    /// League 9001 is known and is named in the message. For 4242 the message is empty and the
    /// bonus shows as "+0" whatever its amount. A bonus of 0 in a known league reads "$0", without
    /// a plus sign.
    /// </summary>
    [Theory]
    [InlineData(true, 9001, 5000, "Promoted to League!", "+$5,000")]
    [InlineData(false, 9001, 0, "Relegated to League.", "$0")]
    [InlineData(true, 4242, 5000, "", "+0")]
    public void The_promotion_notice_names_the_new_league_and_the_bonus(bool up, int target, int bonus, string message, string money)
    {
        var notice = _host.Open<ClubLevelChangeUI>(ScreenIds.ClubLevelChangeUI, new ClubLevelChangeProperties(up, target, bonus));
        // Exactly one of the two pictures shows, even when the league is not known.
        Assert.Equal((up, !up), (notice.UpGrade.ActiveSelf, notice.DownGrade.ActiveSelf));
        Assert.Equal((message, money), (notice.MessageText.Value, notice.MoneyText.Value));
    }
}
