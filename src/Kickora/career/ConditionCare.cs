using Kelmo.SDK;

namespace Kickora;

/// <summary>Which of the driver's conditions a recovery tops up.</summary>
public enum Condition
{
    /// <summary>HP: 180 back, past the maximum.</summary>
    Stamina,

    /// <summary>Form: back to normal for free, to good form for diamonds.</summary>
    Form,
}

/// <summary>The stamina and form recoveries: a free one at once, or a paid one once the wallet has said yes;
/// either way the career is queued for saving.</summary>
public static class ConditionCare
{
    /// <summary>The diamond price of a paid recovery.</summary>
    public const int Price = 25;

    /// <summary>The free recovery: the video refill of stamina, or form back to normal.</summary>
    public static void Recover(Condition condition)
    {
        var user = User.Instance;
        if (condition == Condition.Stamina)
        {
            user.AddHPByAD();
        }
        else
        {
            user.AddStatusNormal();
        }

        RecordManager.Instance.SaveRecord();
    }

    /// <summary>The paid recovery for <see cref="Price"/> diamonds: 180 stamina with no cap, or good form.</summary>
    public static Task<PurchaseOutcome> Buy(Condition condition, Action? bought = null, Action? refused = null) =>
        DiamondPurchase.Pay(IAPOperation.COACH_POWER, Price, () =>
        {
            var user = User.Instance;
            if (condition == Condition.Stamina)
            {
                user.AddHPByDiamond(User.AddHPByADAmount);
            }
            else
            {
                user.AddStatusByDiamond();
            }

            RecordManager.Instance.SaveRecord();
        }, bought, refused);
}
