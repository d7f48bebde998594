using Engine.Runtime;
using Kelmo;

namespace Kickora;

/// <summary>
/// The account services by kind. TODO(platform services): the local account service and the
/// outside sign-in services register here once they are built; until then every kind answers as an
/// unregistered one.
/// </summary>
public sealed class AccountServiceManager : KelmoSingleton<AccountServiceManager>
{
    /// <summary>The account kinds.</summary>
    public enum AccountServiceType
    {
        Local = 0,
        GooglePlay = 1,
        Facebook = 2,
        GooglePlayGame = 3,
        GameCenter = 4,
    }

    private readonly Dictionary<AccountServiceType, Func<string>> _accountIds = [];

    /// <summary>The account id of a kind; "" (with a warning) for a kind no service is registered for.</summary>
    public string GetAccountId(AccountServiceType type)
    {
        if (_accountIds.TryGetValue(type, out var id))
        {
            return id();
        }

        EngineLog.Warning("Invalid Account Service Type: " + type);
        return string.Empty;
    }

    /// <summary>Registers the account id source of a kind; registering a kind twice is an error.</summary>
    public void AddAccountService(AccountServiceType type, Func<string> accountId)
    {
        if (!_accountIds.TryAdd(type, accountId))
        {
            EngineLog.Error("Account Service Type registered twice: " + type);
        }
    }
}
