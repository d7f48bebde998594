using System.Security.Cryptography;
using System.Text;

namespace Kelmo;

/// <summary>Digests and hexadecimal forms. Stateless; any thread.</summary>
public static class CodecUtils
{
    public static byte[] Md5(byte[] data) => MD5.HashData(data);

    /// <summary>Lower-case hexadecimal, two digits per byte.</summary>
    public static string Hex(byte[] data) => Convert.ToHexStringLower(data);

    /// <summary>Each pair of hex digits (either case) is one byte; a trailing single digit is ignored.
    /// A character that is not a hex digit raises <see cref="FormatException"/>.</summary>
    public static byte[] UnHex(string hex)
    {
        ArgumentNullException.ThrowIfNull(hex);
        var bytes = new byte[hex.Length / 2];
        for (var i = 0; i < bytes.Length; i++)
        {
            bytes[i] = (byte)((Digit(hex[2 * i]) << 4) | Digit(hex[(2 * i) + 1]));
        }

        return bytes;
    }

    public static byte[] HmacSha256(byte[] key, byte[] data) => HMACSHA256.HashData(key, data);

    public static byte[] HmacSha256(string key, byte[] data) => HmacSha256(Encoding.UTF8.GetBytes(key), data);

    public static byte[] SHA_256(byte[] data) => SHA256.HashData(data);

    public static byte[] SHA_1(byte[] data) => SHA1.HashData(data);

    private static int Digit(char c) => c switch
    {
        >= '0' and <= '9' => c - '0',
        >= 'a' and <= 'f' => c - 'a' + 10,
        >= 'A' and <= 'F' => c - 'A' + 10,
        _ => throw new FormatException($"'{c}' is not a hexadecimal digit"),
    };
}
