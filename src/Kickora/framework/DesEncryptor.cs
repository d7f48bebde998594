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

    // The cipher of the key in use, set up once: every table of the start-up would otherwise key
    // its own. A set-up cipher does not change, so threads share it.
    private static Keyed? _cipher;

    public static byte[] Encrypt(byte[] data, string key)
    {
        ArgumentNullException.ThrowIfNull(data);
        var keyed = Cipher(key);
        return keyed.Des.EncryptCbc(data, keyed.Iv);
    }

    public static byte[] Encrypt(string text, string key) => Encrypt(Encoding.UTF8.GetBytes(text), key);

    public static byte[] Decrypt(byte[] data, string key)
    {
        ArgumentNullException.ThrowIfNull(data);
        var keyed = Cipher(key);
        return keyed.Des.DecryptCbc(data, keyed.Iv);
    }

    public static string DecryptToString(byte[] data, string key) => Encoding.UTF8.GetString(Decrypt(data, key));

    private static Keyed Cipher(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_cipher is { } held && string.Equals(held.Key, key, StringComparison.Ordinal))
        {
            return held;
        }

        var keyBytes = Encoding.UTF8.GetBytes(key);
        if (keyBytes.Length != 8)
        {
            throw new ArgumentException($"a DES key must be 8 bytes of UTF-8, not {keyBytes.Length}", nameof(key));
        }

        var keyed = new Keyed(key, new DesCipher(keyBytes), keyBytes);
        _cipher = keyed;
        return keyed;
    }

    private sealed record Keyed(string Key, DesCipher Des, byte[] Iv);
}
