using System.Text;

namespace Kelmo;

/// <summary>UTF-8 and joining helpers.
/// Named by the design; nothing in this game uses it.</summary>
public static class StringUtils
{
    public static string BytesToString(byte[] data) => Encoding.UTF8.GetString(data);

    public static byte[] StringToBytes(string data) => Encoding.UTF8.GetBytes(data);

    public static string CollectionToString<T>(IEnumerable<T> collection, string delimiter) => string.Join(delimiter, collection);

    /// <summary>Whether the text holds a character from U+4E00 to U+9FA5.</summary>
    public static bool HasChinese(string str) => str.Any(c => c is >= '\u4e00' and <= '\u9fa5');
}
