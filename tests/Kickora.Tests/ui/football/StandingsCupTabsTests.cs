/*
 * Walks the standings browser through a cup's life and checks which view is on at each point. Each
 * test plays the competition up to a stage, opens the screen afresh, reads it and closes it before
 * playing on. The cup or world cup world owns the framework, and a screen world over it does the
 * opening, clicking and closing.
 */
using Kickora.Tests.Football;

namespace Kickora.Tests.Ui.Football;

/// <summary>The standings browser opened for the continental cup and for the world cup: the group tables
/// during the group stage, the bracket after it, and the player rankings as tabs.</summary>
public sealed class StandingsCupTabsTests
{
    /// <summary>
    /// The extra 0.2 s after opening lets the screen settle before its contents are read.
    /// </summary>
    private static LeagueRankUI Open(ScreenWorld host, int leagueId)
    {
        var screen = host.Open<LeagueRankUI>(ScreenIds.LeagueRankUI, new ClubLeagueRankProperties(leagueId));
        host.Ui.Wait(0.2);
        return screen;
    }

    /// <summary>
    /// The step after the click lets the switch take effect before the caller checks it.
    /// </summary>
    private static void Tab(ScreenWorld host, LeagueRankUI screen, int index)
    {
        host.Ui.Click(screen.Toggles[index].Object);
        host.Ui.Step();
    }

    [Fact]
    public void The_cup_shows_its_group_tables_then_its_bracket_and_its_scorers_under_a_tab()
    {
        // The world is declared first because the screens run over its framework; using disposes
        // in reverse, so the screens go before it.
        using var world = new CupWorld(scene: ScreenWorld.AddScreens);
        using var host = ScreenWorld.Over(world.Football.Framework);
        world.UserJoins(1);
        // The clock has to stand at the start of the season before the season is made.
        GameTime.SetTime(CupWorld.Day(2023, "0701"));
        ClubManager.Instance.ClearChampionsLeagueRank();
        CupWorld.Cup.NewSeason();
        var season = CupWorld.Cup.NowSeason!;
        // Stops on 21 October, with the group stage still running, so the first opening must show
        // the tables and not the bracket.
        CupWorld.PlayDays(season, CupWorld.Day(2023, "0702"), CupWorld.Day(2023, "1021"));

        var screen = Open(host, FootballWorld.Cup);
        Assert.Equal(["Standings", "Goals", "Assists", "Tackles", "Clean sheets"], screen.TabLabels.Select(static t => t.Value));
        Assert.True(screen.CLGroupStageRT.ActiveInHierarchy);
        Assert.False(screen.CLEliminationStageRT.ActiveInHierarchy);
        // The scroller holds the season's own stage object, not a copy.
        Assert.Same(season.groupStage, screen.CLGroupScroller.groupStageData);
        Assert.Equal(40, screen.CLGroupScroller.ItemsCount);
        Assert.False(screen.preBtn.Object.ActiveInHierarchy);

        Tab(host, screen, 1);
        Assert.False(screen.CLGroupStageRT.ActiveInHierarchy);
        Assert.True(screen.playerRankScroller.Object.ActiveInHierarchy);
        // The ranking is cut at 20 rows and has fewer when fewer players have scored.
        Assert.Equal(("Goals", Math.Min(20, season.StatisticsHelper.GetRank(StatisticsType.Goal, 20)!.Count)),
            (screen.countItemText.Value, screen.playerRankScroller.ItemsCount));
        Tab(host, screen, 0);
        Assert.True(screen.CLGroupStageRT.ActiveInHierarchy);
        Assert.False(screen.playerRankScroller.Object.ActiveInHierarchy);
        // Left on the last tab on purpose, so that the next opening has something to reset.
        Tab(host, screen, 4);
        host.Dismiss("LeagueRankUI/Foot/Buttons/closeBtn");

        // Shown again, it starts on its stage tab whatever tab it was left on.
        screen = Open(host, FootballWorld.Cup);
        Assert.Equal([true, false, false, false, false], screen.Toggles.Select(static t => t.IsOn));
        Assert.True(screen.CLGroupStageRT.ActiveInHierarchy);
        host.Dismiss("LeagueRankUI/Foot/Buttons/closeBtn");

        // The remaining group days must be played before the knock-out stage begins, as its draw
        // needs the final tables.
        CupWorld.PlayDays(season, CupWorld.Day(2023, "1022"), CupWorld.Day(2024, "0120"));
        CupWorld.Cup.BeginEliminationStage();
        screen = Open(host, FootballWorld.Cup);
        Assert.False(screen.CLGroupStageRT.ActiveInHierarchy);
        Assert.True(screen.CLEliminationStageRT.ActiveInHierarchy);
        // The first tab follows the stage: it read Standings during the groups.
        Assert.Equal("Knockout", screen.TabLabels[0].Value);
        Assert.Equal(season.eliminationStage.AllList[0].Club.Name, screen.matchMap.items[0].name1.Value);
        host.Dismiss("LeagueRankUI/Foot/Buttons/closeBtn");
        // The screen was closed three times without asking the result queue for its next panel,
        // since the browser is not one of the queue's screens.
        Assert.Equal(0, host.HandOns);
    }

    [Fact]
    public void The_world_cup_shows_its_groups_then_its_bracket()
    {
        using var world = new WorldCupWorld(scene: ScreenWorld.AddScreens);
        using var host = ScreenWorld.Over(world.Football.Framework);
        var season = WorldCupWorld.NewEdition();

        var screen = Open(host, FootballWorld.WorldCup);
        Assert.True(screen.CLGroupStageRT.ActiveInHierarchy);
        Assert.Same(season.GroupStage, screen.CLGroupScroller.groupStageData);
        host.Dismiss("LeagueRankUI/Foot/Buttons/closeBtn");

        // The group rounds come first, because they decide who enters the bracket.
        season.PlayDueRounds();
        season.BeginEliminationStage();
        screen = Open(host, FootballWorld.WorldCup);
        Assert.True(screen.CLEliminationStageRT.ActiveInHierarchy);
        Assert.Equal(season.EliminationStage.AllList[0].Team.Name, screen.matchMap.items[0].name1.Value);
        // Slot 8 is the first of the second round and stays empty until first-round ties are
        // played.
        Assert.Equal("", screen.matchMap.items[8].name1.Value);
    }
}
