using Engine.Runtime;
using Kelmo;
using Kelmo.SDK;

namespace Kickora;

/// <summary>
/// Ties the device's saves to an account id and keeps the diamond count of older releases' account
/// file; the wallet holds the balance itself and is only asked to refresh it.
/// </summary>
public sealed class Account : Singleton<Account>
{
    public const string FILE_PATH = "Account.json";

    private AccountSaveData _save = new();
    private int _diamond;

    /// <summary>The diamond count read from the account file.</summary>
    public int Diamond => _diamond;

    /// <summary>
    /// Settles the account id and the local diamond count and reports the login. An empty id in the
    /// file is no account: the local account's id is taken instead.
    /// </summary>
    public void Load()
    {
        try
        {
            var records = RecordManager.Instance;
            if (records.DiamondHasSynced())
            {
                EngineLog.Info("Account: " + MaskedId(records.GetAccountId()));
                GetDiamond();
                AppEventManager.Instance?.OnNewLogin(records.GetAccountId() ?? string.Empty, false);
                return;
            }

            EngineLog.Info("-------------------1");
            var save = GameSave.Instance.GetEncrptedData<AccountSaveData>(FILE_PATH);
            EngineLog.Info("-------------------2");
            if (save is null)
            {
                EngineLog.Info("-------------------5");
                var accountId = LocalAccountId();
                records.SetAccountId(accountId);
                _diamond = 0;
                FetchFromWalletServer();
                AppEventManager.Instance?.OnNewRegister(accountId);
                AppEventManager.Instance?.OnNewLogin(accountId, true);
                EngineLog.Info("-------------------6");
                return;
            }

            EngineLog.Info("-------------------3");
            _diamond = save.diamond;
            var id = string.IsNullOrEmpty(save.accountId) ? LocalAccountId() : save.accountId;
            records.SetAccountId(id);
            FetchFromWalletServer();
            AppEventManager.Instance?.OnNewLogin(id, false);
            EngineLog.Info("-------------------4");
        }
        catch (Exception e)
        {
            EngineLog.Error("Catch Exception: " + e.Message);
            EngineLog.Error(e.StackTrace ?? string.Empty);
        }
    }

    /// <summary>Asks the wallet to refresh the balance; a refused or failed answer leaves the balance
    /// unknown (shown as a dash) with a tip that it could not be checked.</summary>
    public void GetDiamond()
    {
        EngineLog.Info("Get Diamond: " + MaskedId(RecordManager.Instance.GetAccountId()));
        var wallet = DiamondServiceManager.Instance;
        if (wallet is null)
        {
            EngineLog.Error("Get Diamond Failed!");
            return;
        }

        wallet.Get(state =>
        {
            if (state != 0)
            {
                // The balance shows as unchecked, and the player is told why it is not a number.
                EngineLog.Error("Get Diamond Failed!");
                ErrorTips.Show(Lang.Get(LangID.BalanceUnchecked));
            }
        });
    }

    /// <summary>Asks the wallet server for the balance again while it is unknown (a check failed earlier),
    /// so a screen that shows prices gets a balance when it opens instead of staying dead for the run.</summary>
    public void RecheckDiamond()
    {
        if (DiamondServiceManager.Instance is { HasWalletServer: true, BalanceKnown: false })
        {
            GetDiamond();
        }
    }

    // The balance lives on the wallet server: ask for it whenever one is configured, not only after
    // a recorded synchronisation (which nothing records), or the balance would stay 0.
    private void FetchFromWalletServer()
    {
        if (DiamondServiceManager.Instance?.HasWalletServer == true)
        {
            GetDiamond();
        }
    }

    /// <summary>The end of a wallet synchronisation: a success is remembered, then the balance is fetched.</summary>
    public void OnSyncDiamond(int state)
    {
        if (state == 0)
        {
            RecordManager.Instance.SaveDiamondHasSynced();
        }

        GetDiamond();
    }

    public bool CanCostDiamond(int delta) => _diamond >= delta;

    /// <summary>Writes the account file with the diamond count.</summary>
    public void Save()
    {
        _save.accountId = RecordManager.Instance.GetAccountId();
        _save.diamond = _diamond;
        GameSave.Instance.SaveEncryptedData(FILE_PATH, _save);
        _save.diamond = 0;
    }

    /// <summary>An account id as the log may show it: its last four characters only.</summary>
    internal static string MaskedId(string? accountId) =>
        string.IsNullOrEmpty(accountId) ? "(none)" : "…" + accountId[Math.Max(0, accountId.Length - 4)..];

    private static string LocalAccountId() =>
        AccountServiceManager.Instance?.GetAccountId(AccountServiceManager.AccountServiceType.Local) ?? string.Empty;
}
