using Engine.Runtime;

namespace Kickora;

// Stepping a season's rounds day by day.
public sealed partial class Season
{
    /// <summary>
    /// Steps every round due on <paramref name="date"/>, one per frame. A round dated on the same day
    /// as the user's due round moves one state, together with the user's weekend; every other due
    /// round runs its whole weekend now.
    /// </summary>
    /// <remarks>
    /// A round moves one state per step only while the user's weekend of that day is stepped with
    /// it. A round on a day without the user's race (or while the user has no team) would otherwise
    /// be prepared and then fall out of its one due day half run, and a computer league would never
    /// race; so such a round is driven through qualifying and race on its own day. A round that throws
    /// is logged and abandoned (see <see cref="Abandon"/>); the other rounds still run.
    /// </remarks>
    public async Task BattleByDate(long date)
    {
        if (!AnyRoundDue(date))
        {
            return;
        }

        var userRound = LeagueManager.Instance.GetUserRoundByDate(date);
        foreach (var round in GetRoundsByDate(date))
        {
            var lockstep = userRound is not null && DayIndex(round.Time, date) == DayIndex(userRound.Time, date);
            await StepRound("BattleByDate", round, () => lockstep ? DoRound2(round) : RunWholeWeekend(round));
        }
    }

    /// <summary>Steps one round as the season's current one; a failure is logged and the round given up.</summary>
    private async Task StepRound(string context, CourseRound round, Func<Task> step)
    {
        NowRoundId = round.RoundID;
        try
        {
            await step();
        }
        catch (Exception e)
        {
            EngineLog.Error(context + " round " + round.RoundID + " Catch Exception: " + e.Message);
            Abandon(round);
        }
    }

    /// <summary>
    /// Gives up a round whose weekend failed: it ends without results, so that it holds up neither
    /// the user's steps nor the season's end, and the calendar goes on from the day it reached.
    /// </summary>
    private static void Abandon(CourseRound round)
    {
        round.theBattle.gp.ChangeState(GrandPrixState.FINISHED);
        round.State = CourseRoundState.BATTLE_END;
        RecordManager.Instance.SaveRecord();
    }

    /// <summary>
    /// Before the clock leaves <paramref name="date"/>: every round of that day left between its
    /// opening and the close of its qualifying (the user's abandoned weekend left its partners there)
    /// runs the rest of its weekend, so that no round falls out of its day half run.
    /// </summary>
    public async Task FinishLeftRounds(long date)
    {
        if (!AnyRoundDue(date))
        {
            return;
        }

        var current = TimeManager.Driver.Weekend?.CurGp;
        foreach (var round in GetRoundsByDate(date))
        {
            if (round.State is CourseRoundState.INIT or CourseRoundState.CHAMPIONSHIP_PREPARE || round.theBattle.gp == current)
            {
                continue;
            }

            await StepRound("FinishLeftRounds", round, () => RunWholeWeekend(round));
        }
    }

    /// <summary>Sets the weekend of every round due on <paramref name="date"/> to
    /// <paramref name="state"/>, one round per frame; the pre-race state marks the round as waiting
    /// for its race.</summary>
    public async Task ChangeStateByDate(long date, int state)
    {
        if (!AnyRoundDue(date))
        {
            return;
        }

        foreach (var round in GetRoundsByDate(date))
        {
            await StepRound("ChangeStateByDate", round, () =>
            {
                round.theBattle.gp.ChangeState(state);
                if (state == GrandPrixState.PREPARE_CHAMPIONSHIP)
                {
                    round.State = CourseRoundState.CHAMPIONSHIP_PREPARE;
                }

                return Task.CompletedTask;
            });
            await Wait.NextFrame();
        }
    }

    /// <summary>One state step of a race round: the first opens its weekend; every later one moves
    /// the weekend one state on, a race straight to the finish.</summary>
    public async Task DoRound2(CourseRound round)
    {
        await Wait.NextFrame();
        var gp = round.theBattle.gp;
        if (gp.AllBasePlayers is null)
        {
            gp._W = round.GetTodayWeather();
            gp._C = round.GetTodayCircuit();
            gp.ChangeState(GrandPrixState.BEGINNING);
            if (round.CheckUserIn())
            {
                TimeManager.Driver.Weekend!.SetGp(gp);
            }

            round.State = CourseRoundState.Prepared;
            return;
        }

        if (gp.CurGrandPrixState <= GrandPrixState.CHAMPIONSHIP)
        {
            gp.ChangeState(gp.CurGrandPrixState + 1);
            round.State = gp.CurGrandPrixState switch
            {
                GrandPrixState.Q1 => CourseRoundState.Q1,
                GrandPrixState.Q2 => CourseRoundState.Q2,
                GrandPrixState.Q3 => CourseRoundState.Q3,
                _ => round.State,
            };
        }

        EngineLog.Debug($"round: {round.RoundID}  GrandPrixState:  {gp.CurGrandPrixState}");
        if (round.CheckUserIn())
        {
            EngineLog.Info("check end race battle");
            TimeManager.Driver.Weekend!.EndRaceBattle();
        }

        if (gp.CurGrandPrixState == GrandPrixState.CHAMPIONSHIP)
        {
            gp.ChangeState(GrandPrixState.FINISHED);
        }

        if (gp.CurGrandPrixState == GrandPrixState.QUALIFY_FINISHED)
        {
            round.State = CourseRoundState.QUALIFY_END;
        }
        else if (gp.CurGrandPrixState == GrandPrixState.FINISHED)
        {
            round.State = CourseRoundState.BATTLE_END;
        }

        RecordManager.Instance.SaveRecord();
    }

    /// <summary>Drives a round through every state left, on its day: as the user's weekend goes, with
    /// qualifying closed into the pre-race state before the race.</summary>
    private async Task RunWholeWeekend(CourseRound round)
    {
        // Eight states from an unopened round to the finish; the bound only guards against a weekend
        // that stops moving.
        for (var pass = 0; pass < 10 && round.State != CourseRoundState.BATTLE_END; pass++)
        {
            if (round.State == CourseRoundState.QUALIFY_END)
            {
                round.theBattle.gp.ChangeState(GrandPrixState.PREPARE_CHAMPIONSHIP);
                round.State = CourseRoundState.CHAMPIONSHIP_PREPARE;
            }

            await DoRound2(round);
        }
    }

    /// <summary>The game day of <paramref name="time"/> counted from the day that starts at <paramref name="date"/>.</summary>
    private static long DayIndex(long time, long date) => (long)Math.Floor((time - date) / (double)GameConst.DAY);
}
