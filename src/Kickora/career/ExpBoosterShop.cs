using Kelmo.SDK;

namespace Kickora;

/// <summary>
/// The experience-booster purchases: each takes its diamonds through the wallet first and changes the career
/// only once the wallet has said yes.
/// </summary>
public static class ExpBoosterShop
{
    /// <summary>Buys a kind: it becomes the driver's booster with its full races, and the booster achievement
    /// is checked.</summary>
    public static Task<PurchaseOutcome> Buy(ExpMedicine kind) =>
        DiamondPurchase.Pay(kind.operatoinId, kind.cost, () =>
        {
            User.Instance.AddExpBuff(kind);
            AchievementManager.Instance.Check((int)AchievementConst.AchievementId.BuyExpMedicine);
        });

    /// <summary>Buys one more pack of races of the current kind at <paramref name="price"/>.</summary>
    public static Task<PurchaseOutcome> AddUses(int price) =>
        DiamondPurchase.Pay(IAPOperation.EXP_COUNT_ADD, price, () => User.Instance.AddExpBuffCount());

    /// <summary>Upgrades the booster to the stronger kind <paramref name="target"/> (2 or 3) at
    /// <paramref name="price"/>; the races left stay.</summary>
    public static Task<PurchaseOutcome> Upgrade(int target, int price) =>
        DiamondPurchase.Pay(target == 3 ? IAPOperation.EXP_UPGRADE_HIGH : IAPOperation.EXP_UPGRADE_MEDIUM, price, () => User.Instance.UpgradeBuff(target));
}
