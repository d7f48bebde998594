using System.Security.Cryptography;
using System.Text;

namespace Kelmo;

/// <summary>
/// DES in CBC mode with PKCS#7 padding, the initialisation vector being the key itself. The key text
/// must be exactly 8 bytes of UTF-8. Nothing here catches: a wrong key length, ciphertext that is not
/// whole blocks or bad padding raise to the caller.
/// </summary>
public static class DesEncryptor
{
    /// <summary>The key of every enciphered file the game reads and writes (a setting, see
    /// <see cref="KelmoSettings.DesKey"/>).</summary>
    public static string DEFAULT_KEY => KelmoSettings.DesKey;

    // One cipher per thread, set up once for the key in use: every table of the start-up would
    // otherwise create and key its own.
    [ThreadStatic]
    private static (string Key, DES Des, byte[] Iv)? _cipher;

    public static byte[] Encrypt(byte[] data, string key)
    {
        ArgumentNullException.ThrowIfNull(data);
        var (des, iv) = Cipher(key);
        return des.EncryptCbc(data, iv, PaddingMode.PKCS7);
    }

    public static byte[] Encrypt(string text, string key) => Encrypt(Encoding.UTF8.GetBytes(text), key);

    public static byte[] Decrypt(byte[] data, string key)
    {
        ArgumentNullException.ThrowIfNull(data);
        var (des, iv) = Cipher(key);
        return des.DecryptCbc(data, iv, PaddingMode.PKCS7);
    }

    public static string DecryptToString(byte[] data, string key) => Encoding.UTF8.GetString(Decrypt(data, key));

    private static (DES Des, byte[] Iv) Cipher(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_cipher is { } held && string.Equals(held.Key, key, StringComparison.Ordinal))
        {
            return (held.Des, held.Iv);
        }

        var des = Create(key, out var iv);
        _cipher?.Des.Dispose();
        _cipher = (key, des, iv);
        return (des, iv);
    }

    private static DES Create(string key, out byte[] iv)
    {
        ArgumentNullException.ThrowIfNull(key);
        var keyBytes = Encoding.UTF8.GetBytes(key);
        if (keyBytes.Length != 8)
        {
            throw new ArgumentException($"a DES key must be 8 bytes of UTF-8, not {keyBytes.Length}", nameof(key));
        }

        var des = DES.Create();
        des.Key = keyBytes;
        iv = keyBytes;
        return des;
    }
}
