using Kelmo;

namespace Kickora;

/// <summary>The world awards of the career: one checker per edition still to be awarded, run after
/// every calendar step.</summary>
public sealed class WorldHonorManager : Singleton<WorldHonorManager>
{
    private readonly List<IHonorChecker> _list = [];

    /// <summary>The pending editions, in table order.</summary>
    public IReadOnlyList<IHonorChecker> list => _list;

    /// <summary>A checker for each driver-of-the-year edition (kind 1) whose reward is still to come.</summary>
    public void LoadConfig()
    {
        _list.Clear();
        foreach (var row in ConfigManger.Instance.GetTable<WorldHonorConfigTable>()?.GetConfigList() ?? [])
        {
            if (row.Type == 1 && row.RewardTime > GameTime.NowTime && CreateChecker(row) is { } checker)
            {
                _list.Add(checker);
            }
        }
    }

    /// <summary>The checker of a row's award; none for an award without one.</summary>
    public static IHonorChecker? CreateChecker(WorldHonorConfig row) =>
        row.HonorId == HonorId.WORLD_PLAYER ? new WorldPlayerChecker(row) : null;

    /// <summary>The notices, then the rewards, dated in the step from <paramref name="before"/> to
    /// <paramref name="now"/>, checker by checker.</summary>
    public void CheckAllHonor(long before, long now)
    {
        foreach (var checker in _list)
        {
            if (checker.IsTimeToNotice(before, now))
            {
                checker.DoNotice();
            }

            if (checker.IsTimeToReward(before, now))
            {
                checker.DoReward();
            }
        }
    }

    public void Logout() => _list.Clear();
}
