/*
 * Keeps the balance only in the base class's memory and runs each callback before the method
 * returns, so a caller must be ready for the answer when it calls.
 */
namespace Kelmo.SDK;

/// <summary>The wallet that answers on the device alone, until the server wallet is installed.</summary>
public sealed class DiamondServiceDefault() : DiamondService(balanceKnown: true)
{
    public override void Add(int scene, string operationId, int count, Action<int> callback)
    {
        SetDiamond(Diamond + count);
        callback((int)DiamondServiceManager.Error.Succ);
    }

    public override void Sync(int count, Action<int> callback)
    {
        // Replaces the balance instead of adding to it.
        SetDiamond(count);
        callback((int)DiamondServiceManager.Error.Succ);
    }

    public override void Get(Action<int> callback) => callback((int)DiamondServiceManager.Error.Succ);

    public override void Cost(string operateId, int cost, int reason, Action<int, string> callback)
    {
        // Checked before subtracting, so a refusal leaves the balance alone: holding 50, a cost of
        // 80 answers 103, while a cost of 50 leaves 0.
        if (Diamond < cost)
        {
            callback((int)DiamondServiceManager.Error.NoEnougnDiamond, operateId);
            return;
        }

        SetDiamond(Diamond - cost);
        callback((int)DiamondServiceManager.Error.Succ, operateId);
    }
}
