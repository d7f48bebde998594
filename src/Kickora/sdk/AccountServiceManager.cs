using Engine.Runtime;

namespace Kelmo.SDK;

/// <summary>
/// The one account facade: one account service per kind. Only the local kind is registered; any other
/// kind logs a warning and answers as signed out (callbacks still come). Main thread.
/// </summary>
public sealed class AccountServiceManager : KelmoSingleton<AccountServiceManager>
{
    // The session travels with every request to the maker's own servers, and to no other address.
    static AccountServiceManager() => HttpService.SessionFor = MakerServers.SessionFor;

    public enum AccountServiceType
    {
        Local = 0,
        GooglePlay = 1,
        Facebook = 2,
        GooglePlayGame = 3,
        GameCenter = 4,
        // The publisher account of the sibling edition, which this build never is.
        Trevalo = 5,
    }

    private readonly Dictionary<AccountServiceType, AccountService> _accountServiceDict = [];

    /// <summary>Registers the service of a kind; a kind registers once.</summary>
    public void AddAccountService(AccountServiceType type, AccountService service)
    {
        if (!_accountServiceDict.TryAdd(type, service))
        {
            throw new InvalidOperationException("Account service " + type + " is already registered");
        }
    }

    public bool IsLogined(AccountServiceType type) => Find(type)?.IsLogined ?? false;

    public string GetAccountId(AccountServiceType type) => Find(type) is { } s ? s.AccountId ?? string.Empty : string.Empty;

    public string GetDeviceId(AccountServiceType type) => Find(type) is { } s ? s.DeviceId ?? string.Empty : string.Empty;

    public string GetSession(AccountServiceType type) => Find(type) is { } s ? s.Session ?? string.Empty : string.Empty;

    public void SilentLogin(AccountServiceType type, Action<bool> callback)
    {
        if (Find(type) is { } service)
        {
            service.SilentLogin(callback);
        }
        else
        {
            callback(false);
        }
    }

    public void Login(AccountServiceType type, Action<bool> callback)
    {
        if (Find(type) is { } service)
        {
            service.Login(callback);
        }
        else
        {
            callback(false);
        }
    }

    public void Logout(AccountServiceType type) => Find(type)?.Logout();

    public void DeleteAccount(AccountServiceType type) => Find(type)?.DeleteAccount();

    public bool SetSession(AccountServiceType type, string session) => Find(type)?.SetSession(session) ?? false;

    public void SaveAccountAndDeviceId(AccountServiceType type, string accountId, string deviceId) =>
        Find(type)?.SaveAccountAndDeviceId(accountId, deviceId);

    /// <summary>Kept for the sign-in screens; the local account has nothing to bind.</summary>
    public void BindLocalAccount(AccountServiceType type)
    {
    }

    /// <summary>Kept for the sign-in screens; the local account has nothing to recover.</summary>
    public void RecoverLocalAccount(AccountServiceType type)
    {
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The framework's versus requests and the app events ask for the local device id through here.
        NeighbourServices.LocalDeviceId = () => GetDeviceId(AccountServiceType.Local);
    }

    private AccountService? Find(AccountServiceType type)
    {
        if (_accountServiceDict.TryGetValue(type, out var service))
        {
            return service;
        }

        EngineLog.Warning("Invalid Account Service Type: " + type);
        return null;
    }
}
