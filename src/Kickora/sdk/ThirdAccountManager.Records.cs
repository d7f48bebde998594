using System.Text.Json;
using Engine.Platform;
using Engine.Runtime;

namespace Kelmo.SDK;

// The local bind records: five preference entries per sign-in kind, the kind's member name in the key.
public static partial class ThirdAccountManager
{
    public const string TimeKey = "__ThirdLogin_Time__{0}__";
    public const string UserIdKey = "__ThirdLogin_UserId__{0}__";
    public const string NameKey = "__ThirdLogin_Name__{0}__";
    public const string AccountKey = "__ThirdLogin_Account__{0}__";
    public const string InfoKey = "__ThirdLogin_Info__{0}__";

    /// <summary>Every kind a binding can be kept for, in value order (all but None).</summary>
    public static readonly IReadOnlyList<ThirdLoginType> BindableKinds =
        Enum.GetValues<ThirdLoginType>().Where(t => t != ThirdLoginType.None).Order().ToArray();

    /// <summary>Whether the kind's bind time is set (above 0).</summary>
    public static bool IsBinded(ThirdLoginType thirdType) => Prefs.GetInt(Key(TimeKey, thirdType), 0) > 0;

    /// <summary>The bound kind with the latest bind time (the lower value on a tie); false and None when none is bound.</summary>
    public static bool GetLastBindThirdType(out ThirdLoginType thirdType)
    {
        thirdType = ThirdLoginType.None;
        var best = 0;
        foreach (var kind in BindableKinds)
        {
            var time = Prefs.GetInt(Key(TimeKey, kind), 0);
            if (time > best)
            {
                best = time;
                thirdType = kind;
            }
        }

        return thirdType != ThirdLoginType.None;
    }

    /// <summary>Keeps the binding of a kind: now as its time, the user id, name and account id, and every
    /// other provider entry as a JSON object.</summary>
    public static bool BindThirdAccount(ThirdLoginType thirdType, string userId, string name, string accountId, IReadOnlyDictionary<string, string>? info)
    {
        var extra = new Dictionary<string, string>();
        foreach (var (key, value) in info ?? new Dictionary<string, string>())
        {
            if (key != "name" && key != "userId")
            {
                extra[key] = value;
            }
        }

        Prefs.SetInt(Key(TimeKey, thirdType), (int)TimeUtils.Now());
        Prefs.SetString(Key(UserIdKey, thirdType), userId ?? string.Empty);
        Prefs.SetString(Key(NameKey, thirdType), name ?? string.Empty);
        Prefs.SetString(Key(AccountKey, thirdType), accountId ?? string.Empty);
        Prefs.SetString(Key(InfoKey, thirdType), JsonSerializer.Serialize(extra));
        Prefs.Save();
        return true;
    }

    /// <summary>The stored binding of a kind (texts none when absent; info none when absent or empty).</summary>
    public static bool GetCurThirdAccountInfo(ThirdLoginType thirdType, out string? userId, out string? name, out string? accountId,
        out Dictionary<string, string>? info)
    {
        userId = GetUserId(thirdType);
        name = GetUserName(thirdType);
        accountId = GetAccountId(thirdType);
        info = GetUserInfo(thirdType);
        return true;
    }

    /// <summary>Removes every entry of the kind's binding.</summary>
    public static bool UnbindThirdAccount(ThirdLoginType thirdType)
    {
        Prefs.SetInt(Key(TimeKey, thirdType), 0);
        foreach (var key in new[] { TimeKey, UserIdKey, NameKey, AccountKey, InfoKey })
        {
            Prefs.DeleteKey(Key(key, thirdType));
        }

        Prefs.Save();
        return true;
    }

    /// <summary>Removes the bindings of every kind.</summary>
    public static bool UnbindAllAThirdAccount()
    {
        foreach (var kind in BindableKinds)
        {
            UnbindThirdAccount(kind);
        }

        return true;
    }

    public static string? GetUserId(ThirdLoginType thirdType) => Text(UserIdKey, thirdType);

    public static string? GetUserName(ThirdLoginType thirdType) => Text(NameKey, thirdType);

    /// <summary>The game account id the kind's identity is bound to; none when absent.</summary>
    public static string? GetAccountId(ThirdLoginType thirdType) => Text(AccountKey, thirdType);

    /// <summary>The provider's other entries of the kind's binding; none when absent, empty or unreadable.</summary>
    public static Dictionary<string, string>? GetUserInfo(ThirdLoginType thirdType)
    {
        var text = Text(InfoKey, thirdType);
        if (string.IsNullOrEmpty(text))
        {
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(text);
        }
        catch (JsonException e)
        {
            EngineLog.Error("GetUserInfo " + thirdType + " Catch Exception: " + e.Message);
            return null;
        }
    }

    private static string? Text(string key, ThirdLoginType thirdType)
    {
        var full = Key(key, thirdType);
        return Prefs.HasKey(full) ? Prefs.GetString(full, string.Empty) : null;
    }

    private static string Key(string format, ThirdLoginType thirdType) => string.Format(format, thirdType.ToString());
}
