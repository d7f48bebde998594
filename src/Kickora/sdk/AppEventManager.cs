using Engine.Runtime;
using Kelmo;

namespace Kickora;

/// <summary>
/// App events: each named operation builds its field map and hands it to the dispatchers.
/// TODO(platform services): the maker's and the analytics dispatchers attach to
/// <see cref="Dispatched"/> once they are built.
/// </summary>
public sealed class AppEventManager : KelmoSingleton<AppEventManager>
{
    /// <summary>Every raised event: its name and fields, in raising order.</summary>
    public static event Action<string, IReadOnlyDictionary<string, object>>? Dispatched;

    /// <summary>"ENTER_GAME": a career is entered.</summary>
    public static void EnterGame(string userId, string rolename, int profession, int level, Dictionary<string, object>? ext = null) =>
        Raise("ENTER_GAME", ext, ("user_id", userId), ("rolename", rolename), ("profession", profession), ("level", level));

    /// <summary>"NEWREGISTER": the local account was first created.</summary>
    public static void OnNewRegister(string accountId, Dictionary<string, object>? ext = null) =>
        Raise("NEWREGISTER", ext, ("account", accountId));

    /// <summary>"NEWLOGIN": an account was loaded.</summary>
    public static void OnNewLogin(string accountId, bool firstLogin, Dictionary<string, object>? ext = null) =>
        Raise("NEWLOGIN", ext, ("account", accountId), ("first_login", firstLogin));

    private static void Raise(string name, Dictionary<string, object>? ext, params (string Key, object Value)[] fields)
    {
        var map = new Dictionary<string, object>(StringComparer.Ordinal);
        foreach (var (key, value) in fields)
        {
            map[key] = value;
        }

        if (ext is not null)
        {
            foreach (var (key, value) in ext)
            {
                // A key given twice keeps its first value.
                if (!map.TryAdd(key, value))
                {
                    EngineLog.Warning("App event " + name + ": duplicate field " + key);
                }
            }
        }

        Dispatched?.Invoke(name, map);
    }
}
