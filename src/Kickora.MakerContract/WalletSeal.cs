using System.Security.Cryptography;
using System.Text;

namespace Kelmo.SDK;

/// <summary>
/// The wallet server's seal on its replies: an ECDSA (P-256, SHA-256) signature of the reply text, made
/// with a private key only the server holds and checked with its public key, which the game ships. The
/// shared salt of the envelope only says a reply is well formed (the game holds that salt, so anyone who
/// has the game can make one); the seal says the wallet server wrote it. The public key is a setting:
/// the shipped one by default, the base64 SubjectPublicKeyInfo in <see cref="PublicKeyVariable"/> when set.
/// </summary>
public static class WalletSeal
{
    /// <summary>The reply member that holds the seal, beside the envelope's "json" and "sign".</summary>
    public const string Member = "seal";

    /// <summary>Environment variable that names the wallet server's public key (base64 SubjectPublicKeyInfo).</summary>
    public const string PublicKeyVariable = "KICKORA_WALLET_PUBLIC_KEY";

    // The public key of the wallet server the game ships against (the in-process service's key).
    private const string ShippedPublicKey = "MFkwEwYHKoZIzj0CAQYIKoZIzj0DAQcDQgAER/Z+PYT2fHfNo8EzK92N2dL4ppnenjaDbwVBIFn0+PSOT323ShM/mFpWeY4m6r7dgSFvmqIpX1O+NnSjXno0fg==";

    private static string _publicKey = FromProcess();

    /// <summary>The wallet server's public key, base64 SubjectPublicKeyInfo.</summary>
    public static string PublicKey
    {
        get => _publicKey;
        set => _publicKey = Checked(value);
    }

    /// <summary>Back to the shipped key (or the one the environment names).</summary>
    public static void Reset() => _publicKey = FromProcess();

    /// <summary>The seal of a reply text, made with the server's private key (server side).</summary>
    public static string Make(string text, ECDsa privateKey) =>
        Convert.ToBase64String(privateKey.SignData(Encoding.UTF8.GetBytes(text), HashAlgorithmName.SHA256));

    /// <summary>Whether <paramref name="seal"/> is the wallet server's seal of <paramref name="text"/>.</summary>
    public static bool Holds(string text, string? seal)
    {
        if (string.IsNullOrEmpty(seal))
        {
            return false;
        }

        Span<byte> signature = stackalloc byte[256];
        if (!Convert.TryFromBase64String(seal, signature, out var length))
        {
            return false;
        }

        using var key = ECDsa.Create();
        key.ImportSubjectPublicKeyInfo(Convert.FromBase64String(_publicKey), out _);
        return key.VerifyData(Encoding.UTF8.GetBytes(text), signature[..length], HashAlgorithmName.SHA256);
    }

    private static string FromProcess()
    {
        var value = System.Environment.GetEnvironmentVariable(PublicKeyVariable);
        return string.IsNullOrEmpty(value) ? ShippedPublicKey : Checked(value);
    }

    private static string Checked(string value)
    {
        try
        {
            using var key = ECDsa.Create();
            key.ImportSubjectPublicKeyInfo(Convert.FromBase64String(value), out _);
            return value;
        }
        catch (Exception e) when (e is FormatException or CryptographicException)
        {
            throw new ArgumentException("the wallet public key must be a base64 SubjectPublicKeyInfo of an ECDSA key: " + e.Message, nameof(value));
        }
    }
}
