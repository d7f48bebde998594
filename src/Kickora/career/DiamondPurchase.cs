using Kelmo.SDK;

namespace Kickora;

/// <summary>How a diamond purchase ended: the wallet took the diamonds and the career has the goods, or it
/// refused (too few diamonds, or the server said no) and nothing changed.</summary>
public enum PurchaseOutcome
{
    Bought,
    Refused,
}

/// <summary>A career change bought with diamonds: the wallet is asked first, and the change is made only once
/// it has said yes.</summary>
public static class DiamondPurchase
{
    /// <summary>Asks the wallet for <paramref name="price"/> diamonds for <paramref name="operation"/>; on yes
    /// makes the change <paramref name="give"/>, then calls <paramref name="bought"/>; on no calls
    /// <paramref name="refused"/>. The task ends with the wallet's answer.</summary>
    public static Task<PurchaseOutcome> Pay(IAPOperation operation, int price, Action give, Action? bought = null, Action? refused = null)
    {
        var answer = new TaskCompletionSource<PurchaseOutcome>();
        IAPManager.Instance.Buy(operation, price,
            () =>
            {
                give();
                bought?.Invoke();
                answer.TrySetResult(PurchaseOutcome.Bought);
            },
            () =>
            {
                refused?.Invoke();
                answer.TrySetResult(PurchaseOutcome.Refused);
            });
        return answer.Task;
    }
}
