namespace Kelmo.SDK;

/// <summary>
/// A wallet: holds the local copy of the diamond balance (0 at every start, never stored) and
/// announces each change with "__DiamondChanged". Results reach callers as a state of
/// <see cref="DiamondServiceManager.Error"/> or the server's own.
/// </summary>
public abstract class DiamondService
{
    private int _diamond;

    public int Diamond => _diamond;

    /// <summary>Stores the balance; a change is announced with the new balance.</summary>
    public void SetDiamond(int diamond)
    {
        if (_diamond == diamond)
        {
            return;
        }

        _diamond = diamond;
        EventManager.Instance?.Dispatch(DiamondServiceManager.Event.DiamondChanged, diamond);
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
