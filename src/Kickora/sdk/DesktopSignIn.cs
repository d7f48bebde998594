using System.Text.Json.Nodes;
using Engine.Platform;
using Engine.Runtime;

namespace Kelmo.SDK;

/// <summary>
/// The desktop's stand-in for the phone's Google sign-in: it signs in the person at this computer,
/// with a user id made once and kept in the data folder, and the operating system's user name. It
/// answers in the Google result's form, so the Google provider, the account server and the bindings
/// treat it exactly as a Google user.
/// </summary>
public static class DesktopSignIn
{
    /// <summary>The file in the data folder that keeps the user id.</summary>
    public const string UserIdFile = "desktop-sign-in";

    private const string Prefix = "desktop-";
    private static string? _userId;
    private static string? _folder;

    /// <summary>The stable user id of this installation ("desktop-" and 32 hex digits).</summary>
    public static string UserId
    {
        get
        {
            var folder = AppFolders.PersistentDataPath;
            if (_userId is not null && _folder == folder)
            {
                return _userId;
            }

            var path = Path.Combine(folder, UserIdFile);
            try
            {
                var stored = File.Exists(path) ? File.ReadAllText(path).Trim() : string.Empty;
                if (IsUserId(stored))
                {
                    _folder = folder;
                    return _userId = stored;
                }
            }
            catch (IOException e)
            {
                EngineLog.Warning("desktop sign-in id unreadable, making a new one: " + e.Message);
            }

            var made = Prefix + Guid.NewGuid().ToString("N");
            // The id signs this person in to the account server: readable by the user only.
            AtomicFile.WriteAllText(path, made, AtomicFile.UserOnly);
            _folder = folder;
            return _userId = made;
        }
    }

    /// <summary>The name of the signed-in person: the operating system's user name ("Player" when it has none).</summary>
    public static string UserName
    {
        get
        {
            var name = System.Environment.UserName;
            return string.IsNullOrWhiteSpace(name) ? "Player" : name;
        }
    }

    /// <summary>The sign-in's result in the Google result's form.</summary>
    public static string ResultJson() => new JsonObject
    {
        ["code"] = 0,
        ["userId"] = UserId,
        ["userName"] = UserName,
        ["picture"] = string.Empty,
    }.ToJsonString();

    private static bool IsUserId(string text) =>
        text.Length == Prefix.Length + 32 && text.StartsWith(Prefix, StringComparison.Ordinal) && text[Prefix.Length..].All(Uri.IsHexDigit);
}
