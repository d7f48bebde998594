namespace Kelmo;

/// <summary>
/// The older DES helper: the byte forms are those of <see cref="DesEncryptor"/>; the text forms
/// carry the ciphertext as upper-case hexadecimal, two digits per byte.
/// Named by the design; nothing in this game uses it.
/// </summary>
public sealed class Des
{
    public byte[] Encrypt(byte[] data, string key) => DesEncryptor.Encrypt(data, key);

    public byte[] Decrypt(byte[] data, string key) => DesEncryptor.Decrypt(data, key);

    /// <summary>The ciphertext of the text's UTF-8 bytes as upper-case hexadecimal.</summary>
    public static string Encrypt(string text, string key) => Convert.ToHexString(DesEncryptor.Encrypt(text, key));

    /// <summary>Hexadecimal ciphertext (either case) back to the text.</summary>
    public static string Decrypt(string hex, string key) => DesEncryptor.DecryptToString(CodecUtils.UnHex(hex), key);
}
