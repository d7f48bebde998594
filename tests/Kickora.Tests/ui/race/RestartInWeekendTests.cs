using Kelmo;
using Kickora.Tests.Ui.Main;

namespace Kickora.Tests.Ui.Race;

/// <summary>A career quit among its weekend's result screens and entered again, on the shipped world: the results
/// come back (the race as it ran) and, once seen, do not come again.</summary>
public sealed class RestartInWeekendTests
{
    private static readonly string[] ChainScreens =
    [
        ScreenIds.BattleDetailUI, ScreenIds.PropertyUI, ScreenIds.QualifyingResultUI, ScreenIds.PostMatchWinnerUI, ScreenIds.FullScreenLeagueRankUI,
    ];

    [Theory]
    [InlineData(GrandPrixState.Q1, ScreenIds.QualifyingResultUI)]
    [InlineData(GrandPrixState.FINISHED, ScreenIds.PostMatchWinnerUI)]
    public void A_career_left_on_the_first_result_screen_of_a_stage_shows_the_stage_again_when_it_is_entered(int stage, string result)
    {
        using var world = ScreenWorld.OverShipped(tutored: true);
        world.Ui.Do("first team", () => User.Instance.ClubManager!.FirstGiveClub());
        world.Ui.Step();
        world.Raise(EventNames.UIClosePanel, ScreenIds.UserClubSignUI);
        world.Ui.Wait(1);
        var battle = User.Instance.BattleManager!;
        for (var guard = 0; !(battle.CurGp?.CurGrandPrixState == stage && world.IsShown(ScreenIds.BattleDetailUI)); guard++)
        {
            Assert.True(guard < 20000, "the weekend never reached its stage: " + battle.CurGp?.CurGrandPrixState + " team " + User.Instance.ClubManager?.Club?.Id
                + " " + TimeStamp.GetUnixTimeString(GameTime.NowTime, "yyyy/MM/dd") + " " + world.Ui.Dump()[..Math.Min(3000, world.Ui.Dump().Length)]);
            Play(world, leaveChain: battle.CurGp?.CurGrandPrixState != stage);
        }

        // Far down the field the detail opens at the user's row.
        world.Ui.Step();
        RaceFigureScreensTests.AssertOpenedAtMine(world.Screen<BattleDetailUI>(ScreenIds.BattleDetailUI), stage);
        Assert.True(world.Screen<BattleDetailUI>(ScreenIds.BattleDetailUI).ScrolledToRow > 0, "the user drove near the front: another seed is needed");

        var race = battle.CurGp!.ChampionShip;
        var order = race.championResults.ConvertAll(static r => (r.player.Id, Math.Round(r.CalculateTotalTime(), 6)));
        var fastest = race.fastestLapId;

        world.Restart();
        var seen = LeaveChain(world);

        Assert.Equal(ScreenIds.BattleDetailUI, seen[0]);
        Assert.Contains(result, seen);
        var again = User.Instance.BattleManager!.CurGp!;
        Assert.Equal(stage, again.CurGrandPrixState);
        Assert.Equal(order, again.ChampionShip.championResults.ConvertAll(static r => (r.player.Id, Math.Round(r.CalculateTotalTime(), 6))));
        Assert.Equal(fastest, again.ChampionShip.fastestLapId);

        // Seen once, they stay seen from the next save on.
        world.Ui.Do("a later save", RecordManager.Instance.SaveRecord);
        world.Restart();
        world.Ui.Wait(1);
        Assert.DoesNotContain(ChainScreens, world.IsShown);
    }

    /// <summary>One move of a player: a step that runs is waited on, the strategy screen started, a result screen
    /// left by Escape (unless <paramref name="leaveChain"/> is off), else the hub's next step pressed.</summary>
    private static void Play(ScreenWorld world, bool leaveChain)
    {
        world.Ui.Step(0.05);
        if (TimeManager.Instance.IsRunning || !world.Ui.Ui.Input.Enabled)
        {
            return;
        }

        if (world.IsShown(ScreenIds.BattleStrategyUI))
        {
            world.Press("BattleStrategyUI/Foot/Buttons/startBtn");
            return;
        }

        if (ChainScreens.Any(world.IsShown))
        {
            if (leaveChain)
            {
                Leave(world);
            }

            return;
        }

        if (world.Hub.IsVisible && BattleResultUIManager.Instance.List.Count == 0 && !world.Hub.StepRunning)
        {
            world.Ui.Do("next", () => _ = TimeManager.Instance.Next());
        }
    }

    private static void Leave(ScreenWorld world)
    {
        if (world.IsShown(ScreenIds.PropertyUI))
        {
            User.Instance.AssignedExpCount = 0;
        }

        world.Ui.Back();
        world.Ui.Wait(0.3);
    }

    /// <summary>Leaves every result screen by Escape until the hub is back, noting each screen once.</summary>
    private static List<string> LeaveChain(ScreenWorld world)
    {
        var seen = new List<string>();
        for (var guard = 0; guard < 400; guard++)
        {
            world.Ui.Step(0.05);
            if (ChainScreens.FirstOrDefault(world.IsShown) is { } id)
            {
                if (seen.Count == 0 || seen[^1] != id)
                {
                    seen.Add(id);
                }

                if (world.Ui.Ui.Input.Enabled)
                {
                    Leave(world);
                }
            }
            else if (seen.Count > 0 && BattleResultUIManager.Instance.List.Count == 0)
            {
                return seen;
            }
        }

        return seen;
    }
}
