using Engine.Runtime;

namespace Kelmo.SDK;

/// <summary>
/// The local account: an account id made on the device (or handed out by the account server after an
/// outside sign-in), its device id and the account server's session, each in a small file of the
/// framework store that only the user may read. Main thread; every callback runs inside the call.
/// </summary>
public sealed class AccountServiceLocal : AccountService
{
    public const string AccountFile = "account.txt";
    public const string DeviceIdFile = "deviceId.txt";
    public const string SessionFile = "session.txt";

    private string? _account;
    private string? _deviceId;
    private string? _session;

    public override bool IsLogined => !string.IsNullOrEmpty(_account) && !string.IsNullOrEmpty(_deviceId);

    public override string? AccountId => _account;

    public override string? DeviceId => _deviceId;

    public override string? Session => _session;

    public override string Token => string.Empty;

    /// <summary>Registers the local account service when the first scene has loaded.</summary>
    [StartupHook]
    public static void InitOnRuntime()
    {
        var manager = AccountServiceManager.Instance;
        if (manager is null)
        {
            EngineLog.Error("AccountServiceManager is not in the scene: the local account is not registered");
            return;
        }

        manager.AddAccountService(AccountServiceManager.AccountServiceType.Local, new AccountServiceLocal());
    }

    public override void SilentLogin(Action<bool> callback)
    {
        _account = Read(AccountFile);
        _deviceId = Read(DeviceIdFile);
        _session = Read(SessionFile);

        // The save configuration is the authority over the account file; an absent id there leaves
        // the file alone, so the device keeps its link to that account's cloud copies.
        var saved = NeighbourServices.StoredAccountId();
        if (!string.IsNullOrEmpty(saved) && saved != _account)
        {
            _account = saved;
            Storage.StorePrivate(AccountFile, saved);
        }

        if (!string.IsNullOrEmpty(_account) && string.IsNullOrEmpty(_deviceId))
        {
            _deviceId = Platform.GetDeviceId();
            Storage.StorePrivate(DeviceIdFile, _deviceId);
        }

        callback(IsLogined);
    }

    public override void Login(Action<bool> callback)
    {
        _account = Read(AccountFile);
        var made = false;
        if (string.IsNullOrEmpty(_account))
        {
            _account = Guid.NewGuid().ToString("D");
            made = true;
            Storage.StorePrivate(AccountFile, _account);
        }

        _deviceId = Read(DeviceIdFile);
        if (string.IsNullOrEmpty(_deviceId))
        {
            _deviceId = made ? _account : Platform.GetDeviceId();
            Storage.StorePrivate(DeviceIdFile, _deviceId);
        }

        _session = Read(SessionFile);
        callback(IsLogined);
    }

    public override void Logout() => EngineLog.Info("Logout");

    public override bool DeleteAccount()
    {
        _account = null;
        _deviceId = null;
        _session = null;
        Storage.Delete(AccountFile);
        Storage.Delete(DeviceIdFile);
        Storage.Delete(SessionFile);
        return true;
    }

    public override bool SetSession(string session)
    {
        Storage.StorePrivate(SessionFile, session ?? string.Empty);
        _session = session;
        return true;
    }

    public override bool SaveAccountAndDeviceId(string accountId, string deviceId)
    {
        Storage.StorePrivate(AccountFile, accountId ?? string.Empty);
        Storage.StorePrivate(DeviceIdFile, deviceId ?? string.Empty);
        _account = accountId;
        _deviceId = deviceId;
        return true;
    }

    // A missing file is simply absent; only a file that exists and cannot be read is logged.
    private static string? Read(string file) => Storage.Exists(file) ? Storage.Load(file) : null;

    private static StorageManager Storage =>
        StorageManager.Instance ?? throw new InvalidOperationException("StorageManager is not in the scene");
}
