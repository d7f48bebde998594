namespace Kelmo.SDK;

/// <summary>
/// A wallet: holds the local copy of the diamond balance (0 at every start, never stored) and
/// announces each change with "__DiamondChanged". Results reach callers as a state of
/// <see cref="DiamondServiceManager.Error"/> or the server's own.
/// </summary>
public abstract class DiamondService
{
    private int _diamond;

    protected DiamondService(bool balanceKnown) => BalanceKnown = balanceKnown;

    public int Diamond => _diamond;

    /// <summary>Whether <see cref="Diamond"/> is the wallet's balance: false until a wallet kept elsewhere
    /// has answered, and again after it refused or failed to give the balance, so that no screen shows
    /// an unchecked 0 as the balance.</summary>
    public bool BalanceKnown { get; private set; }

    /// <summary>Stores the balance (now known); a change is announced with the new balance.</summary>
    public void SetDiamond(int diamond)
    {
        if (_diamond == diamond && BalanceKnown)
        {
            return;
        }

        _diamond = diamond;
        BalanceKnown = true;
        EventManager.Instance?.Dispatch(DiamondServiceManager.Event.DiamondChanged, diamond);
    }

    /// <summary>The balance could not be checked: it is announced as unknown until a reply gives it.</summary>
    public void SetBalanceUnknown()
    {
        if (!BalanceKnown)
        {
            return;
        }

        BalanceKnown = false;
        EventManager.Instance?.Dispatch(DiamondServiceManager.Event.DiamondChanged, _diamond);
    }

    /// <summary>Balance 0, silently (the account was dropped).</summary>
    public void ResetLocalDiamond() => _diamond = 0;

    public virtual void Init()
    {
    }

    public abstract void Sync(int count, Action<int> callback);

    public abstract void Add(int scene, string operationId, int count, Action<int> callback);

    public abstract void Get(Action<int> callback);

    public abstract void Cost(string operateId, int cost, int reason, Action<int, string> callback);
}
