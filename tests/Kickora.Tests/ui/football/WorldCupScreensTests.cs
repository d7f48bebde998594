/*
 * Plays one world cup from call-up to awards and opens the matching screen at each stage. The
 * season is moved on by date, and the next screen is then opened and compared with the season's
 * own data. The order of steps matters, because each stage is built from the results of the one
 * before. Every dismissal must ask the result queue for the next panel once, and the running count
 * in the screen world checks this. A second test opens two of the screens with no edition at all.
 */
using Engine.Runtime;
using Kelmo;
using Kickora.Tests.Football;

namespace Kickora.Tests.Ui.Football;

/// <summary>A world cup with the user's nation (the host) in it, played with its screens opened as the result
/// queue opens them: the call-up, the group draw, a group day's results, the knock-out draw, the bracket after
/// each round, the nation's summary and the awards.</summary>
public sealed class WorldCupScreensTests : IDisposable
{
    private readonly ScreenWorld _host;
    private readonly WorldCupWorld _world;

    public WorldCupScreensTests()
    {
        // The world comes first because the screen host is built over its framework. The nation is
        // set last, on the user that this setup has put in place.
        _world = new WorldCupWorld(scene: ScreenWorld.AddScreens);
        _host = ScreenWorld.Over(_world.Football.Framework);
        User.Instance.Model!.NationTeamId = WorldCupWorld.Host;
    }

    public void Dispose()
    {
        // Taken down in the reverse order of the constructor, so the screens go before the
        // framework under them.
        _host.Dispose();
        _world.Dispose();
    }

    /// <summary>
    /// Builds the name the test world gives a nation: id 7 becomes Nation 7.
    /// </summary>
    private static string Nation(int id) => "Nation " + id;

    [Fact]
    public void The_users_world_cup_runs_through_every_stage_screen_and_each_hands_on_to_the_queue()
    {
        var season = WorldCupWorld.NewEdition();
        var cup = WorldCupWorld.Cup;

        var callUp = _host.Open<WorldCupCallUpUI>(ScreenIds.WorldCupCallUpUI, new WorldCupCallUpProperties("Your country plays the cup.", "In the squad"));
        Assert.Equal(("Your country plays the cup.", "In the squad"), (callUp.desText.Value, callUp.callUpText.Value));
        _host.Dismiss("WorldCupCallUpUI/Header/Back");
        Assert.Equal(1, _host.HandOns);

        var draw = _host.Open<GroupStageBeginUI>(ScreenIds.GroupStageBeginUI, new GroupStageBeginProperties(1));
        // The group is looked up from the cup after the draw, so the expected opponents come from
        // the data and not from the screen.
        var group = cup.GetGroup(cup.GetTeam(WorldCupWorld.Host)!.GroupId)!;
        var others = group.TeamList.Where(static t => t.Id != WorldCupWorld.Host).Select(static t => t.Team.Name).ToList();
        Assert.Equal("World Cup group draw", draw.titleText.Value);
        // The angle brackets tie the match to a letter standing alone between markup tags, so a
        // capital A elsewhere in the text does not pass.
        Assert.Contains(">A<", draw.groupText.Value, StringComparison.Ordinal);
        // The three opponents are named in the group's own team order, with a comma and then an
        // and.
        Assert.Contains(others[0] + ", " + others[1] + " and " + others[2], draw.groupClubsName.Value, StringComparison.Ordinal);
        Assert.Equal(3, others.Count);
        // Four teams in a group give the nation three matches, so three of the six rows are on.
        Assert.Equal([true, true, true, false, false, false], draw._courseItemList.Select(static i => i.Object.ActiveSelf));
        var first = season.GroupStage.GetCourse(WorldCupWorld.Host)[0];
        Assert.Equal((Nation(first.HomeId), Nation(first.AwayId)), (draw._courseItemList[0].HomeTeamName.Value, draw._courseItemList[0].AwayTeamName.Value));
        _host.Dismiss("GroupStageBeginUI/Foot/Buttons/confirmBtn");

        season.BattleByDate(WorldCupWorld.Day("0618"));
        var day1 = season.GroupStage.Courses.Values.First();
        // Built by hand from the nation's first fixture and never played: it tells the result
        // screen which competition and round to show. The results listed come from the day played
        // above.
        var match = new PlayerWCLBattle(1, cup.GetTeam(first.HomeId)!, cup.GetTeam(first.AwayId)!, FootballWorld.WorldCup, season.Id, day1.RoundID, 1);
        var results = _host.Open<LeagueResultUI>(ScreenIds.LeagueResultUI, new LeagueResultProperties(match));
        Assert.Equal(day1.GetRoundTitle(), results.TitleText.Value);
        Assert.Equal(day1.BattleDic.Count, results.scroller.ItemsCount);
        // Single fails if the nation's match is not among the rows in view, so this also checks
        // that the list opens at the right place.
        var mine = results.scroller.VisibleItems.Single(h => h.HomeClubName.Value == Nation(WorldCupWorld.Host) || h.AwayClubName.Value == Nation(WorldCupWorld.Host));
        // The nation may be at home or away, so either name may carry the user's colour.
        Assert.Contains(CourseResultItemColor.MineColor, new[] { mine.HomeClubName.Color, mine.AwayClubName.Color });
        _host.Dismiss("LeagueResultUI/Foot/Buttons/NextBtn");

        // The groups must be finished before the knock-out draw, which takes its teams from them.
        season.PlayDueRoundsUntil(WorldCupWorld.Day("0630"));
        season.BeginEliminationStage();
        var teams = season.EliminationStage.AllList;
        var pairings = _host.Open<EliminationStageBeginUI>(ScreenIds.EliminationStageBeginUI, new EliminationStageBeginProperties(1));
        Assert.Equal("World Cup knockout draw", pairings.titleText.Value);
        // Pair k is made of teams 2k and 2k + 1 in draw order, so pair 3 is teams 6 and 7.
        Assert.Equal(Enumerable.Range(0, 8).Select(k => (teams[2 * k].Team.Name, teams[(2 * k) + 1].Team.Name)),
            pairings._itemList.Take(8).Select(static i => (i.HomeTeamName.Value, i.AwayTeamName.Value)));
        _host.Dismiss("EliminationStageBeginUI/Foot/Buttons/confirmBtn");

        var bracket = _host.Open<WorldCupEliminationUI>(ScreenIds.WorldCupEliminationUI);
        // These slots are read again after the bracket is reopened, so the test relies on the
        // second opening showing the same screen object.
        var slots = bracket.matchMap.items;
        Assert.Equal(teams[0].Team.Name, slots[0].name1.Value);
        Assert.All(slots.Skip(8), static s => Assert.Equal(("", ""), (s.name1.Value, s.score1.Value)));
        _host.Dismiss("WorldCupEliminationUI/Foot/Buttons/confirmBtn");

        season.BattleByDate(WorldCupWorld.Day("0704"));
        bracket = _host.Open<WorldCupEliminationUI>(ScreenIds.WorldCupEliminationUI);
        // The round's animation has to end and the button has to be back before scores are read
        // and the screen is dismissed.
        _host.Ui.StepUntil("the round's animation ended", () => !bracket.fx.IsPlaying && bracket.confirmBtn.Object.ActiveSelf);
        // The pattern is anchored at both ends, so only a plain score such as 2-1 passes.
        Assert.All(slots.Take(8), static s => Assert.Matches(@"^\d+-\d+$", s.score1.Value));
        Assert.All(slots.Take(8), static s => Assert.NotEqual(0, s.Through));
        // The eight winners fill the four ties of the next round, slots 8 to 11.
        Assert.All(slots.Skip(8).Take(4), static s => Assert.NotEqual("", s.name1.Value));
        _host.Dismiss("WorldCupEliminationUI/Foot/Buttons/confirmBtn");

        // The remaining rounds are played in date order, since each one takes its teams from the
        // winners before it.
        foreach (var day in new[] { "0709", "0713", "0716", "0717" })
        {
            season.BattleByDate(WorldCupWorld.Day(day));
        }

        var nation = cup.GetUserTeam()!.Team;
        // The club id is 0 here: for the world cup the figures are those of the user's nation.
        var summary = _host.Open<ClubSeasonEndUI>(ScreenIds.ClubSeasonEndUI, new ClubSeasonEndProperties(FootballWorld.WorldCup, 0));
        Assert.Equal(("2026 World Cup", nation.GetRankName()), (summary.titleText.Value, summary.rankText.Value));
        Assert.Equal(ClubSeasonEndUI.WinRatio(nation.WCLWinCount, nation.WCLDrawCount, nation.WCLLoseCount), summary.winRatioText.Value);
        // The goals count up from 0, so the check waits until the count has run out.
        _host.Ui.Wait(summary.goal.CountUp.time + 0.1);
        Assert.Equal(nation.WCLTotalGetGoal.ToString(), summary.goal.CountText.Value);
        _host.Dismiss("ClubSeasonEndUI/Foot/Buttons/closeBtn");

        var awards = _host.Open<LeagueSeasonEndUI>(ScreenIds.LeagueSeasonEndUI, new LeagueSeasonEndProperties(FootballWorld.WorldCup));
        Assert.Equal(season.Champion!.Team.Name, awards.clubNameText.Value);
        Assert.Equal("2026 World Cup", awards.titleText.Value);
        // The top scorer comes from the season's statistics as an id, and his name from the world
        // cup's player manager.
        var top = season.StatisticsHelper.GetRankTop(StatisticsType.Goal)!;
        Assert.Equal(WCLNpcPlayerManager.Instance.GetNpcPlayer(top.Id)!.Name, awards.goalKingName.Value);
        _host.Dismiss("LeagueSeasonEndUI/Foot/Buttons/closeBtn");
        // Eight dismissals: call-up, group draw, results, knock-out draw, the bracket twice,
        // summary and awards.
        Assert.Equal(8, _host.HandOns);
    }

    [Fact]
    public void Without_a_world_cup_edition_the_bracket_and_draws_keep_their_templates_and_still_hand_on()
    {
        // Errors are counted before the screens open and again at the end, so only new ones fail
        // the test.
        var errors = _world.Football.Framework.Messages(LogType.Error).Count();
        var bracket = _host.Open<WorldCupEliminationUI>(ScreenIds.WorldCupEliminationUI);
        // With no edition there is no stage to show, yet the screen opens and can be closed.
        Assert.Null(bracket._stage);
        _host.Dismiss("WorldCupEliminationUI/Foot/Buttons/confirmBtn");
        var draw = _host.Open<GroupStageBeginUI>(ScreenIds.GroupStageBeginUI, new GroupStageBeginProperties(1));
        Assert.DoesNotContain(draw._courseItemList, static i => i.Object.ActiveSelf);
        _host.Dismiss("GroupStageBeginUI/Foot/Buttons/confirmBtn");
        // One request for each of the two screens: missing data must not stall the queue.
        Assert.Equal(2, _host.HandOns);
        Assert.Equal(errors, _world.Football.Framework.Messages(LogType.Error).Count());
    }
}
