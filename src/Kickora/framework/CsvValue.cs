using System.Globalization;

namespace Kelmo;

/// <summary>
/// Conversions of CSV cell texts, in the invariant culture: integers in decimal with an optional
/// sign and surrounding blanks, reals with "." as the decimal point and an optional exponent.
/// Text that does not parse or does not fit raises a <see cref="FormatException"/> naming the type.
/// </summary>
internal static class CsvValue
{
    private const NumberStyles IntegerStyle = NumberStyles.Integer;
    private const NumberStyles RealStyle = NumberStyles.Float;

    private static readonly Dictionary<Type, Func<string, object>> Parsers = new()
    {
        [typeof(string)] = s => s,
        [typeof(byte)] = s => ToByte(s),
        [typeof(sbyte)] = s => ToSByte(s),
        [typeof(short)] = s => ToInt16(s),
        [typeof(ushort)] = s => ToUInt16(s),
        [typeof(int)] = s => ToInt32(s),
        [typeof(long)] = s => ToInt64(s),
        [typeof(float)] = s => ToSingle(s),
        [typeof(double)] = s => ToDouble(s),
    };

    internal static bool IsSupported(Type type) => Parsers.ContainsKey(type);

    /// <summary>The typed conversion of a supported member type (the same as <see cref="Parse"/>, unboxed).</summary>
    internal static Func<string, T> Parser<T>()
    {
        object parse = typeof(T) switch
        {
            var t when t == typeof(string) => (Func<string, string>)(static s => s),
            var t when t == typeof(byte) => (Func<string, byte>)ToByte,
            var t when t == typeof(sbyte) => (Func<string, sbyte>)ToSByte,
            var t when t == typeof(short) => (Func<string, short>)ToInt16,
            var t when t == typeof(ushort) => (Func<string, ushort>)ToUInt16,
            var t when t == typeof(int) => (Func<string, int>)ToInt32,
            var t when t == typeof(long) => (Func<string, long>)ToInt64,
            var t when t == typeof(float) => (Func<string, float>)ToSingle,
            var t when t == typeof(double) => (Func<string, double>)ToDouble,
            _ => throw new NotSupportedException("a table member of type " + typeof(T).Name + " cannot be read from CSV"),
        };
        return (Func<string, T>)parse;
    }

    /// <summary>The cell converted to a member type; an unsupported type is an error.</summary>
    internal static object Parse(string text, Type type) =>
        Parsers.TryGetValue(type, out var parse)
            ? parse(text)
            : throw new NotSupportedException("a table member of type " + type.Name + " cannot be read from CSV");

    internal static byte ToByte(string s) => Number(s, "Byte", static (string t, out byte v) => byte.TryParse(t, IntegerStyle, CultureInfo.InvariantCulture, out v));

    internal static sbyte ToSByte(string s) => Number(s, "SByte", static (string t, out sbyte v) => sbyte.TryParse(t, IntegerStyle, CultureInfo.InvariantCulture, out v));

    internal static short ToInt16(string s) => Number(s, "Int16", static (string t, out short v) => short.TryParse(t, IntegerStyle, CultureInfo.InvariantCulture, out v));

    internal static ushort ToUInt16(string s) => Number(s, "UInt16", static (string t, out ushort v) => ushort.TryParse(t, IntegerStyle, CultureInfo.InvariantCulture, out v));

    internal static int ToInt32(string s) => Number(s, "Int32", static (string t, out int v) => int.TryParse(t, IntegerStyle, CultureInfo.InvariantCulture, out v));

    internal static long ToInt64(string s) => Number(s, "Int64", static (string t, out long v) => long.TryParse(t, IntegerStyle, CultureInfo.InvariantCulture, out v));

    internal static float ToSingle(string s) => Number(s, "Single", static (string t, out float v) => float.TryParse(t, RealStyle, CultureInfo.InvariantCulture, out v));

    internal static double ToDouble(string s) => Number(s, "Double", static (string t, out double v) => double.TryParse(t, RealStyle, CultureInfo.InvariantCulture, out v));

    /// <summary>False only for the text "0"; any other text, the empty one too, is true.</summary>
    internal static bool ToBool(string s) => s != "0";

    /// <summary>The text cut at every occurrence of <paramref name="delimiter"/>, empty pieces dropped.</summary>
    internal static string[] Split(string text, string delimiter) =>
        text.Split(delimiter, StringSplitOptions.RemoveEmptyEntries);

    internal static T[] SplitAs<T>(string text, string delimiter, Func<string, T> convert) =>
        Array.ConvertAll(Split(text, delimiter), piece => convert(piece));

    /// <summary>
    /// A map of "key:value" items cut at <paramref name="delimiter"/>; the first item of a key wins;
    /// a piece without a colon is an error.
    /// </summary>
    internal static Dictionary<TKey, TValue> ToMap<TKey, TValue>(string text, string delimiter, Func<string, TKey> key, Func<string, TValue> value)
        where TKey : notnull
    {
        var map = new Dictionary<TKey, TValue>();
        foreach (var piece in Split(text, delimiter))
        {
            var parts = piece.Split(':');
            if (parts.Length < 2)
            {
                throw new FormatException("map item without a colon: '" + piece + "'");
            }

            map.TryAdd(key(parts[0]), value(parts[1]));
        }

        return map;
    }

    private static T Number<T>(string text, string typeName, TryParse<T> parse) =>
        parse(text, out var value) ? value : throw new FormatException("'" + text + "' is not a valid " + typeName);

    // A parser with an out value rather than a tuple: a tuple of each number type is code the runtime
    // compiles at the first start-up table.
    private delegate bool TryParse<T>(string text, out T value);
}
