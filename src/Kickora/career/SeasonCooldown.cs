using Kelmo.SDK;

namespace Kickora;

/// <summary>Ending the cool-down after a season early: by the free (video) path where the season's row allows
/// it, or for diamonds; either way the career is queued for saving.</summary>
public static class SeasonCooldown
{
    /// <summary>The free path: the cool-down's notice is withdrawn and the cool-down ends when the season's row
    /// allows it.</summary>
    public static void ClearFree()
    {
        LocalNotificationManager.Instance.ClearScheduledNotification(LocalNotificationManager.Player_Cd_Notification_Identifer);
        User.Instance.ClearSeasonCd();
        RecordManager.Instance.SaveRecord();
    }

    /// <summary>The diamond path: the cool-down ends once the wallet has taken <paramref name="price"/>.</summary>
    public static Task<PurchaseOutcome> ClearForDiamonds(int price, Action? bought = null, Action? refused = null) =>
        DiamondPurchase.Pay(IAPOperation.SEASON_CD, price, () =>
        {
            User.Instance.ForceClearSeasonCd();
            RecordManager.Instance.SaveRecord();
        }, bought, refused);
}
