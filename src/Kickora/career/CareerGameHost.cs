using Kelmo.SDK;

namespace Kickora;

/// <summary>The game's side of what its outside services ask: the account, the cloud storage, the
/// start-up's failure code, and the career's counts of diamond spends and watched adverts.</summary>
internal sealed class CareerGameHost : IGameHost
{
    public string? AccountId => RecordManager.Instance.GetAccountId();

    public string CloudServerUrl => CloudStorage.ServerUrl;

    public string NetworkErrorReason { set => GameManager.NetwordErrorReason = value; }

    public bool IsTrevalo() => GameManager.IsTrevalo();

    public void RecordDiamondSpend(int cost)
    {
        if (User.Instance.StatisticsManager is not { } statistics)
        {
            return;
        }

        statistics.diamondCost += cost;
        AchievementManager.Instance.Check((int)AchievementConst.AchievementId.DiamondConsume);
    }

    public void RecordAdWatched()
    {
        AchievementManager.Instance.Check((int)AchievementConst.AchievementId.OnAdReward10);
        AchievementManager.Instance.Check((int)AchievementConst.AchievementId.OnAdReward200);
    }
}
