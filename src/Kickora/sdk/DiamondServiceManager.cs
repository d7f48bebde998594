using Engine.Platform;
using Engine.Runtime;
using Kickora;

namespace Kelmo.SDK;

/// <summary>
/// The wallet facade the game talks to: the balance every screen shows, and get, cost, add and sync
/// forwarded to the current wallet (the local one until the server wallet is installed). Honour adds
/// that fail are kept in the preference "___DiamondReplace__" and sent again at the next start until
/// the server has answered them. Main thread.
/// </summary>
public sealed class DiamondServiceManager : KelmoSingleton<DiamondServiceManager>
{
    public const string DiamondReplaceKey = "___DiamondReplace__";

    /// <summary>Seconds between checks of the pending adds while no account is signed in.</summary>
    public const float CheckDiamondReplaceDelay = 20f;

    /// <summary>From this many pending adds on, the log is uploaded for diagnosis.</summary>
    public const int DiamondReplaceUploadCount = 10;

    public enum Error
    {
        Unknown = -1,
        Succ = 0,
        NoEnougnDiamond = 103,
        AlreadyAdded = 107,

        /// <summary>The wallet grants no such reward, or not that much of it today: settled, never sent again.</summary>
        RewardRefused = 108,
    }

    public static class Event
    {
        public const string DiamondChanged = "__DiamondChanged";
    }

    private DiamondService _diamondService = new DiamondServiceDefault();

    public int Diamond => _diamondService.Diamond;

    /// <summary>What a screen shows as the balance at once, not the unknown balance of a wallet that has not answered.</summary>
    public const string UnknownBalance = "-";

    /// <summary>Whether the balance is known (see <see cref="DiamondService.BalanceKnown"/>).</summary>
    public bool BalanceKnown => _diamondService.BalanceKnown;

    /// <summary>The balance as the screens write it: the count, or a dash while it is unknown.</summary>
    public string BalanceText => BalanceKnown ? DisplayText.Wallet(Diamond) : UnknownBalance;

    /// <summary>The wallet now in use.</summary>
    public DiamondService Service => _diamondService;

    /// <summary>Whether balances come from a configured wallet server: the account then asks for the
    /// balance whenever it loads.</summary>
    public bool HasWalletServer => _diamondService is DiamondServiceServer && DiamondServiceServer.ServerUrl.Length > 0;

    public void SetDiamondServiceHandler(DiamondService diamondService) => _diamondService = diamondService;

    public void Get(Action<int> callback) => _diamondService.Get(callback);

    public void Cost(string operateId, int cost, int reason, Action<int, string> callback) =>
        _diamondService.Cost(operateId, cost, reason, callback);

    public void Sync(int count, Action<int> callback) => _diamondService.Sync(count, callback);

    /// <summary>Adds diamonds; a failure other than "already added" or a refused reward is kept for sending again.</summary>
    public void Add(int scene, string operationId, int count, Action<int>? callback)
    {
        _diamondService.Add(scene, operationId, count, state =>
        {
            if (state == (int)Error.RewardRefused)
            {
                EngineLog.Warning("The wallet refused the reward of scene " + scene + " (" + count + "): its caps are reached");
            }
            else if (state != (int)Error.Succ && state != (int)Error.AlreadyAdded)
            {
                var entry = new DiamondReplaceEntry(scene, operationId, count).ToString();
                EngineLog.Info("CheckDiamondReplace add Tip : " + entry);
                var stored = Prefs.GetString(DiamondReplaceKey, string.Empty);
                Prefs.SetString(DiamondReplaceKey, string.IsNullOrEmpty(stored) ? entry : stored + "|" + entry);
                Prefs.Save();
            }

            callback?.Invoke(state);
        });
    }

    public bool CanCost(int cost) => Diamond >= cost;

    public void ResetLocalDiamond() => _diamondService.ResetLocalDiamond();

    /// <summary>Sends the pending adds again once an account is signed in. An add the server answers
    /// (any state but -1) is settled; one that still fails waits for the next start.</summary>
    public void CheckDiamondReplace()
    {
        var stored = Prefs.GetString(DiamondReplaceKey, string.Empty);
        if (string.IsNullOrEmpty(stored))
        {
            return;
        }

        if (GameHost.Current.AccountId is null)
        {
            EngineLog.Info("CheckDiamondReplace Has Not Login, Try After 20s");
            DelayTaskService.Instance?.Run(CheckDiamondReplaceDelay, CheckDiamondReplace);
            return;
        }

        EngineLog.Info("CheckDiamondReplace DiamondReplaceKey : " + stored);
        var entries = stored.Split('|');
        if (entries.Length >= DiamondReplaceUploadCount)
        {
            _ = Logger.Instance?.UploadLog(false, false);
        }

        var pending = new List<DiamondReplaceEntry>();
        foreach (var text in entries)
        {
            if (DiamondReplaceEntry.TryParse(text, out var entry))
            {
                pending.Add(entry);
            }
            else
            {
                EngineLog.Error("CheckDiamondReplace unreadable entry kept: " + text);
            }
        }

        // Unreadable entries stay in the key; the readable ones are sent once each.
        var kept = entries.Where(e => !DiamondReplaceEntry.TryParse(e, out _)).ToList();
        ResendNext(pending, 0, kept);
    }

    private void ResendNext(List<DiamondReplaceEntry> pending, int index, List<string> kept)
    {
        if (index >= pending.Count)
        {
            if (kept.Count == 0)
            {
                Prefs.DeleteKey(DiamondReplaceKey);
            }
            else
            {
                Prefs.SetString(DiamondReplaceKey, string.Join("|", kept));
            }

            Prefs.Save();
            return;
        }

        var entry = pending[index];
        _diamondService.Add(entry.Scene, entry.OperationId, entry.Count, state =>
        {
            if (state == MakerReply.Failure)
            {
                kept.Add(entry.ToString());
            }
            else if (state != (int)Error.Succ && state != (int)Error.AlreadyAdded)
            {
                EngineLog.Error("CheckDiamondReplace refused by the server (" + state + "): " + entry);
            }

            ResendNext(pending, index + 1, kept);
        });
    }

    protected override void Start()
    {
        _diamondService.Init();
        CheckDiamondReplace();
    }
}
