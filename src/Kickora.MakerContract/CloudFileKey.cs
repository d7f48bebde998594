using System.Security.Cryptography;
using System.Text;

namespace Kelmo;

/// <summary>
/// How a save file's cloud key is made, for the game and the storage server alike: the lower-case hex MD5
/// of owner id + folder + file name (no separators, no extension), the owner id being the account id with
/// every character that is neither a letter nor a digit removed. The server can tell whether a key was made
/// from an account by making that account's keys of the files a career keeps in the cloud.
/// </summary>
public static class CloudFileKey
{
    /// <summary>The save configuration, in the save folder itself.</summary>
    public const string ConfigFile = "SaveConfig";

    /// <summary>The achievement file, in the save folder itself.</summary>
    public const string AchievementFile = "Achievement";

    /// <summary>The folder of the career slots and their summaries.</summary>
    public const string PlayerDir = "Player";

    /// <summary>The slot summaries, in <see cref="PlayerDir"/>.</summary>
    public const string MiniRecordsFile = "MiniRecords";

    /// <summary>A career slot's file: this and its number, in <see cref="PlayerDir"/> (in the save folder
    /// itself before slots had a folder of their own).</summary>
    public const string SlotFilePrefix = "Save";

    /// <summary>The owner id as keys use it.</summary>
    public static string OwnerId(string? accountId) => string.Concat((accountId ?? string.Empty).Where(char.IsLetterOrDigit));

    /// <summary>The cloud key of a save file.</summary>
    public static string Of(string ownerId, string dir, string fileName) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(ownerId + dir + fileName)));

    /// <summary>The files a career keeps in the cloud, as folder and file name, for slots 1 to <paramref name="maxSlot"/>.</summary>
    public static IEnumerable<(string Dir, string File)> SaveFiles(int maxSlot)
    {
        yield return (string.Empty, ConfigFile);
        yield return (string.Empty, AchievementFile);
        yield return (PlayerDir, MiniRecordsFile);
        for (var n = 1; n <= maxSlot; n++)
        {
            var slot = SlotFilePrefix + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
            yield return (PlayerDir, slot);
            yield return (string.Empty, slot);
        }
    }

    /// <summary>Whether <paramref name="key"/> is the key of one of the account's save files (slots up to
    /// <paramref name="maxSlot"/>).</summary>
    public static bool IsOwnersKey(string key, string accountId, int maxSlot)
    {
        var owner = OwnerId(accountId);
        return owner.Length > 0 && SaveFiles(maxSlot).Any(f => string.Equals(Of(owner, f.Dir, f.File), key, StringComparison.OrdinalIgnoreCase));
    }
}
