/*
 * Runs a match as a fixed chain of steps, each reading what earlier ones left on the two sides.
 * Line-ups come first because team strength is summed from the starters. Goals are then settled
 * through normal time, extra time, user boosts and shoot-out, and only after that is each side's
 * result type set. That result feeds the sharing of goals and the ratings, which in turn decide
 * the best player before summaries and messages go out.
 */
namespace Kickora;

// The order of a match: line-ups, goals, extra time, shoot-out, results, events and the end.
public abstract partial class PlayerBattle
{
    private void CalculateFormation()
    {
        FormationHelper.Choose(HomeClub, Type);
        FormationHelper.Choose(AwayClub, Type);
    }

    private void CalculateClubGoal()
    {
        CalculatePlayingGoal();
        CalculateExtraTime();
        var user = User.Instance;
        if (user.KaiguaBuffCount > 0 && BoostedSide() is { } boosted)
        {
            // The developer boost serves one match each time it is set, whether or not the user
            // plays that match or wins it.
            boosted.Goal.DebugGoal(5);
            boosted.DebugBoosted = true;
            user.KaiguaBuffCount--;
        }

        // Runs after the goal boost, so with both counters set the clearing has the last word and
        // both are spent. The counter stays untouched when neither side is the user's.
        if (user.DrawBuffCount > 0 && BoostedSide() is not null)
        {
            HomeClub.Goal.ClearGoal();
            AwayClub.Goal.ClearGoal();
            user.DrawBuffCount--;
        }

        CalculateShootout();
        CalculateResult();
    }

    /// <summary>Normal time: home advantage on the home side's attack and defence; the user's bonus in league matches.</summary>
    private void CalculatePlayingGoal()
    {
        // The ratio multiplies both home attack and home defence: a HomeTeamAddRatio of 10 gives
        // 1.1 on each. Extra time uses neither this ratio nor the user's bonus.
        var ratio = GetBattleTypeRatio();
        var needUserBuff = Type == BattleType.LEAGUE;
        var homeGrade = GradeAdd(HomeClub);
        var awayGrade = GradeAdd(AwayClub);
        HomeClub.Goal.SetGoal(GoalHelp.CalculateGoal(ratio * HomeClub.GetPlayingAtk(needUserBuff, homeGrade),
            AwayClub.GetPlayingDef(needUserBuff, awayGrade)));
        AwayClub.Goal.SetGoal(GoalHelp.CalculateGoal(AwayClub.GetPlayingAtk(needUserBuff, awayGrade),
            ratio * HomeClub.GetPlayingDef(needUserBuff, homeGrade)));
    }

    private void CalculateExtraTime()
    {
        if (!NeedExtraTime())
        {
            return;
        }

        var homeGrade = GradeAdd(HomeClub);
        var awayGrade = GradeAdd(AwayClub);
        HomeClub.Goal.ExtraTimeGoal = GoalHelp.CalculateExtraTimeGoal(HomeClub.GetPlayingAtk(false, homeGrade), AwayClub.GetPlayingDef(false, awayGrade));
        AwayClub.Goal.ExtraTimeGoal = GoalHelp.CalculateExtraTimeGoal(AwayClub.GetPlayingAtk(false, awayGrade), HomeClub.GetPlayingDef(false, homeGrade));
        PlayExtraTime(AwayClub);
        PlayExtraTime(HomeClub);
    }

    private static void PlayExtraTime(PlayerBattleClub side)
    {
        foreach (var player in side.PlayingList)
        {
            // Only players still on at the end of normal time are extended; one taken off at 70
            // keeps 70. Goal minutes are capped by this value, so an unextended 93 would pin every
            // extra-time goal to minute 93.
            if (player.EndBattleTime > 92)
            {
                player.EndBattleTime = 120;
            }
        }
    }

    /// <summary>A shoot-out when the match still needs one after extra time, kick by kick, home first.</summary>
    private void CalculateShootout()
    {
        if (!NeedExtraTime() || HomeClub.Goal.ExtraTimeGoal != AwayClub.Goal.ExtraTimeGoal)
        {
            return;
        }

        InShootoutTime = true;
        var kicks = GoalHelp.ShootoutResult();
        HomeClub.GetShootoutPlayingList();
        AwayClub.GetShootoutPlayingList();
        for (var k = 0; k < kicks.Count; k++)
        {
            var side = k % 2 == 0 ? HomeClub : AwayClub;
            if (kicks[k] == 1)
            {
                side.Goal.ShootoutGoal++;
            }

            // Kicks alternate, so k / 2 is the kicker's place in his side's list: k = 5 is the
            // away side's third, index 2. A kick beyond the list still counts as a goal but has no
            // entry to mark.
            if (k / 2 < side.ShootoutResult.Count)
            {
                side.ShootoutResult[k / 2].Result = kicks[k];
            }
        }
    }

    private void CalculateResult()
    {
        HomeClub.ResultType = GoalHelp.GetResult(HomeGoalTotal, AwayGoalTotal);
        AwayClub.ResultType = GoalHelp.GetResult(AwayGoalTotal, HomeGoalTotal);
    }

    private void CalculateBattleClubResult()
    {
        // One side must finish before the other starts, since PlayerShowHelper holds a single
        // side's players and bags.
        HomeClub.BattleResult();
        AwayClub.BattleResult();
    }

    private void BattleEnd()
    {
        CalculateMVP();
        HomeClub.DoBattleSummary(Type);
        AwayClub.DoBattleSummary(Type);
        if (HomeClub.UserIn())
        {
            HomeClub.SendUserMessage(AwayClub.Name);
        }
        else if (AwayClub.UserIn())
        {
            AwayClub.SendUserMessage(HomeClub.Name);
        }

        SendWorldMessage();
    }

    private int GradeAdd(PlayerBattleClub side) => Type == BattleType.WORLD_CUP ? side.GetNationalTeamGradeAdd() : side.GetClubGradeAdd();

    /// <summary>The side of the user's national team or club, home first; none when neither plays.</summary>
    private PlayerBattleClub? BoostedSide()
    {
        if (User.Instance.Model is not { } model)
        {
            return null;
        }

        var club = User.Instance.GetClubId();
        // A club id of 0 is treated as no club and never matches.
        bool Mine(PlayerBattleClub side) => side.Id == model.NationTeamId || (club != 0 && side.Id == club);
        return Mine(HomeClub) ? HomeClub : Mine(AwayClub) ? AwayClub : null;
    }
}
