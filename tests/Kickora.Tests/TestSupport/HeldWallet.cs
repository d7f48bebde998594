using Kelmo;
using Kelmo.SDK;

namespace Kickora.Tests.TestSupport;

/// <summary>A wallet standing for the wallet server: each operation id is applied once (a repeat answers "already
/// added"), and an add can be answered at once, fail, or have its answer held back as a slow server's is, with the
/// add applied or not yet arrived. A quit drops the answers held.</summary>
public sealed class HeldWallet() : DiamondService(balanceKnown: true)
{
    private readonly HashSet<string> _operations = [];
    private readonly List<Action> _held = [];

    public enum Answer
    {
        AtOnce,
        Fails,
        HeldApplied,
        HeldNotArrived,
    }

    public Answer Mode { get; set; }

    /// <summary>The diamonds applied per reward scene.</summary>
    public Dictionary<int, int> Paid { get; } = [];

    public int Held => _held.Count;

    /// <summary>The game was closed: the answers held never reach it.</summary>
    public void Quit() => _held.Clear();

    public override void Add(int scene, string operationId, int count, Action<int> callback)
    {
        switch (Mode)
        {
            case Answer.Fails:
                callback(MakerReply.Failure);
                break;
            case Answer.HeldApplied:
                var state = Apply(scene, operationId, count);
                _held.Add(() => callback(state));
                break;
            case Answer.HeldNotArrived:
                _held.Add(() => { });
                break;
            default:
                callback(Apply(scene, operationId, count));
                break;
        }
    }

    public override void Sync(int count, Action<int> callback)
    {
        SetDiamond(count);
        callback((int)DiamondServiceManager.Error.Succ);
    }

    public override void Get(Action<int> callback) => callback((int)DiamondServiceManager.Error.Succ);

    public override void Cost(string operateId, int cost, int reason, Action<int, string> callback) =>
        callback((int)DiamondServiceManager.Error.NoEnougnDiamond, operateId);

    private int Apply(int scene, string operationId, int count)
    {
        if (!_operations.Add(operationId))
        {
            return (int)DiamondServiceManager.Error.AlreadyAdded;
        }

        Paid[scene] = Paid.GetValueOrDefault(scene) + count;
        SetDiamond(Diamond + count);
        return (int)DiamondServiceManager.Error.Succ;
    }
}
