using Engine.Runtime;
using Kickora;

namespace Kelmo.SDK;

/// <summary>
/// The one road to spend diamonds: checks the local balance, asks the wallet to spend the price under
/// an operation id, shows the busy overlay when the answer takes more than half a second, and runs
/// the buyer's callback. A spend whose answer is an error other than "not enough diamonds" keeps its
/// id and price in the data folder: the next spend of that kind at the same price sends the same id
/// (the server charges an id once), and every other kept spend is settled with its own id and price
/// before any new spend is sent, and at the next start.
/// </summary>
public sealed class IAPManager : PersistentSingleton<IAPManager>
{
    /// <summary>Seconds between settlement attempts while no account is signed in.</summary>
    public const float RetryDelay = 20f;

    public readonly Dictionary<IAPOperation, string> operationDic = [];
    public Routine? delayCoroutine;

    private readonly float _delay = 0.5f;
    private readonly PendingSpendStore _pending = new();
    private readonly HashSet<string> _inFlight = new(StringComparer.Ordinal);

    /// <summary>The spends kept for settling.</summary>
    public IReadOnlyCollection<PendingSpend> PendingSpends => _pending.All;

    /// <summary>Makes the manager at start, so that spends kept from the last run are settled.</summary>
    [StartupHook]
    public static void InitOnRuntime() => _ = Instance;

    /// <summary>A new operation id of the kind: its name, "_" and a new GUID.</summary>
    public string GetOperationId(IAPOperation operation)
    {
        var id = operation + "_" + Guid.NewGuid().ToString("D");
        operationDic[operation] = id;
        return id;
    }

    public void Buy(IAPOperation operation, int cost, Action? successCallback = null, Action? failedCallback = null)
    {
        var wallet = DiamondServiceManager.Instance;
        if (wallet is { BalanceKnown: false })
        {
            // Not "too few diamonds": the balance is not known, so it is asked for again and the player told why.
            ErrorTips.Show(Lang.Get(LangID.BalanceUnchecked));
            wallet.Get(static _ => { });
            failedCallback?.Invoke();
            return;
        }

        if (wallet is null || wallet.Diamond < cost)
        {
            ErrorTips.DiamondNotEnoughError();
            failedCallback?.Invoke();
            return;
        }

        EngineLog.Info("Buy:" + operation + "  " + cost + " " + wallet.Diamond);
        string operateId;
        if (_pending.Find(operation, cost) is { } kept)
        {
            // The same spend again: the same id, so the server charges it once.
            operateId = kept.OperateId;
            operationDic[operation] = operateId;
        }
        else
        {
            operateId = GetOperationId(operation);
            delayCoroutine = StartRoutine(() => PrepareShowNetworkDelayUI(_delay, false));
        }

        // Kept spends still waiting for their answer are not sent twice.
        var others = _pending.All.Where(p => p.OperateId != operateId && !_inFlight.Contains(p.OperateId)).ToList();
        Settle(others, 0, () =>
        {
            _pending.Put(new PendingSpend(operation, operateId, cost));
            _inFlight.Add(operateId);
            EngineLog.Info("OperationID: " + operateId);
            wallet.Cost(operateId, cost, (int)operation, (error, returnedId) =>
            {
                _inFlight.Remove(operateId);
                OnCostAnswered(operation, cost, error, returnedId, successCallback, failedCallback);
            });
        });
    }

    /// <summary>Settles every kept spend once an account is signed in.</summary>
    public void RetryPendingSpends()
    {
        _pending.Load();
        if (_pending.All.Count == 0)
        {
            return;
        }

        if (GameHost.Current.AccountId is null || DiamondServiceManager.Instance is null)
        {
            DelayTaskService.Instance?.Run(RetryDelay, RetryPendingSpends);
            return;
        }

        Settle(_pending.All.Where(p => !_inFlight.Contains(p.OperateId)).ToList(), 0, static () => { });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsAlive)
        {
            _pending.Load();
        }
    }

    protected override void Start() => RetryPendingSpends();

    private void OnCostAnswered(IAPOperation operation, int cost, int error, string returnedId, Action? successCallback, Action? failedCallback)
    {
        delayCoroutine?.Stop();
        delayCoroutine = null;
        Screens.Close(ScreenIds.NetworkDelayUI);
        if (error != 0)
        {
            EngineLog.Info("Diamond Service Error: " + error + "  " + returnedId);
            if (error == (int)DiamondServiceManager.Error.NoEnougnDiamond)
            {
                ErrorTips.DiamondNotEnoughError();
                Forget(operation, returnedId);
            }

            failedCallback?.Invoke();
            return;
        }

        if (operationDic.TryGetValue(operation, out var stored) && stored == returnedId)
        {
            EngineLog.Info(" str:" + stored + "  " + returnedId + " cost: " + cost);
            Forget(operation, returnedId);
            successCallback?.Invoke();
            RecordSpend(cost);
        }
    }

    private void Forget(IAPOperation operation, string operateId)
    {
        if (operationDic.TryGetValue(operation, out var stored) && stored == operateId)
        {
            operationDic.Remove(operation);
        }

        _pending.Remove(operateId);
    }

    /// <summary>Sends the kept spends one after another with their own ids and prices, then continues.</summary>
    private void Settle(List<PendingSpend> spends, int index, Action then)
    {
        if (index >= spends.Count || DiamondServiceManager.Instance is not { } wallet)
        {
            then();
            return;
        }

        var spend = spends[index];
        if (!_inFlight.Add(spend.OperateId))
        {
            Settle(spends, index + 1, then);
            return;
        }

        EngineLog.Info("Settle kept spend: " + spend.OperateId + " cost: " + spend.Cost);
        wallet.Cost(spend.OperateId, spend.Cost, (int)spend.Operation, (error, returnedId) =>
        {
            _inFlight.Remove(spend.OperateId);
            if (error == 0)
            {
                RecordSpend(spend.Cost);
            }

            if (error is 0 or (int)DiamondServiceManager.Error.NoEnougnDiamond)
            {
                Forget(spend.Operation, spend.OperateId);
            }

            Settle(spends, index + 1, then);
        });
    }

    /// <summary>A settled spend counts towards the driver's diamond total and its achievement.</summary>
    private static void RecordSpend(int cost)
    {
        if (PlayModel.Type != PlayModelType.Player)
        {
            return;
        }

        GameHost.Current.RecordDiamondSpend(cost);
    }

    private async System.Threading.Tasks.Task PrepareShowNetworkDelayUI(float delay, bool showProcessing)
    {
        await Wait.Seconds(delay);
        EngineLog.Info("Open Newwork Delay UI");
        Screens.Open(ScreenIds.NetworkDelayUI, new NetworkDelayProperties(showProcessing, true));
    }
}
