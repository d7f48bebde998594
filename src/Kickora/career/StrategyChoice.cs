namespace Kickora;

/// <summary>The strategy screen's start: the tyres and strategy go to the user's race weekend, the weekend
/// no longer waits for them, and the calendar steps on (a race runs at once).</summary>
public static class StrategyChoice
{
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
