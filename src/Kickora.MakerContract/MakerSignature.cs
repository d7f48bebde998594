using System.Security.Cryptography;
using System.Text;

namespace Kelmo;

/// <summary>
/// The digest of the maker-server envelopes: the lower-case hex MD5 of the signed text followed by a
/// 16-character salt. The game signs with it and the servers check with it, so both ends agree. The
/// salt is a setting: the shipped value by default, the process environment variable
/// <see cref="KeyVariable"/> when set, or whatever a host or test sets.
/// </summary>
public static class MakerSignature
{
    /// <summary>Environment variable that replaces <see cref="Key"/>.</summary>
    public const string KeyVariable = "KICKORA_SIGN_KEY";

    // The salt the maker's servers check request signatures with.
    private const string ShippedKey = "Vt3kQp8zLm2xRw6n";

    private static string _key = FromProcess();

    /// <summary>The 16-character signing salt.</summary>
    public static string Key
    {
        get => _key;
        set => _key = value is { Length: 16 } ? value
            : throw new ArgumentException("the signing salt must be 16 characters", nameof(value));
    }

    /// <summary>The lower-case hex MD5 of the UTF-8 text followed by the salt.</summary>
    public static string Sign(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text + Key)));

    /// <summary>Back to the shipped salt.</summary>
    public static void Reset() => _key = ShippedKey;

    private static string FromProcess()
    {
        var value = Environment.GetEnvironmentVariable(KeyVariable);
        return string.IsNullOrEmpty(value) ? ShippedKey : value;
    }
}
