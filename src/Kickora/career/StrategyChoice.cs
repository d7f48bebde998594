namespace Kickora;

/// <summary>The strategy screen's start: the tyres and strategy go to the user's race weekend, the weekend
/// no longer waits for them, and the calendar steps on (a race runs at once).</summary>
public static class StrategyChoice
{
    /// <summary>The tyre the strategy screen offers first: before the race, the one chosen for this weekend's
    /// qualifying, so the choice is kept unless the player changes it; otherwise (and without a choice) the
    /// first compound, 1.</summary>
    public static int OfferedTyre(GrandPrix? gp) =>
        gp is { CurGrandPrixState: >= GrandPrixState.PREPARE_CHAMPIONSHIP }
        && User.Instance.ClubManager?.GetUserStrategy(RaceType.QUALIFY) is { wheelChoose: >= 1 and <= 5 } qualifying
            ? qualifying.wheelChoose
            : 1;

    /// <summary>Stores the choice on <paramref name="gp"/> and starts the calendar step that drives it.</summary>
    public static Task Confirm(GrandPrix gp, int wheel, int strategy)
    {
        gp.SetStrategy(wheel, strategy);
        if (User.Instance.BattleManager is { } battle)
        {
            battle.needStratedgy = false;
        }

        return TimeManager.Instance.Next();
    }
}
