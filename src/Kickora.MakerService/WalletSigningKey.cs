using System.Security.Cryptography;

namespace Kickora.MakerService;

/// <summary>
/// The private key the wallet server seals its replies with (<see cref="Kelmo.SDK.WalletSeal"/>). It is a
/// setting: the base64 PKCS#8 key in <see cref="Variable"/> when set, else the key of the in-process
/// service, whose public half the game ships. A server reached over a network sets a key of its own and
/// gives the game its public half (the game's setting <see cref="Kelmo.SDK.WalletSeal.PublicKeyVariable"/>).
/// </summary>
public static class WalletSigningKey
{
    /// <summary>Environment variable that holds the wallet server's private key (base64 PKCS#8).</summary>
    public const string Variable = "KICKORA_WALLET_SIGNING_KEY";

    // The in-process service's key: the game ships its public half.
    private const string InProcessKey = "MIGHAgEAMBMGByqGSM49AgEGCCqGSM49AwEHBG0wawIBAQQgPspG2MDUYInSuv8vbB0Nf8i6ZKSA3DN7d7I5lwLwO9ehRANCAARH9n49hPZ8d82jwTMr3Y3Z0vimmd6eNoNvBUEgWfT49I5PfbdKEz+YWlZ5jibqvt2BIW+aoilfU742dKNeejR+";

    /// <summary>The key the environment names, else the in-process service's.</summary>
    public static string FromProcess()
    {
        var value = System.Environment.GetEnvironmentVariable(Variable);
        return string.IsNullOrEmpty(value) ? InProcessKey : value;
    }

    /// <summary>The key of a base64 PKCS#8 text; raises on anything else.</summary>
    public static ECDsa Load(string pkcs8)
    {
        var key = ECDsa.Create();
        try
        {
            key.ImportPkcs8PrivateKey(Convert.FromBase64String(pkcs8), out _);
            return key;
        }
        catch (Exception e) when (e is FormatException or CryptographicException)
        {
            key.Dispose();
            throw new ArgumentException("the wallet signing key must be a base64 PKCS#8 ECDSA private key: " + e.Message, nameof(pkcs8));
        }
    }
}
