namespace Kelmo;

/// <summary>Small generic helpers.</summary>
public static class Utils
{
    public static void Swap<T>(ref T a, ref T b) => (a, b) = (b, a);

    public static V GetOrDefault<K, V>(IDictionary<K, V> dic, K key, V defaultValue) =>
        dic.TryGetValue(key, out var value) ? value : defaultValue;

    /// <summary>"1.2.3" is 10203: the dot-separated decimal parts folded left to right as result × 100 + part.
    /// A part that is not a decimal integer raises <see cref="FormatException"/>.</summary>
    public static int VersionToInt(string versionStr)
    {
        var result = 0;
        foreach (var part in versionStr.Split('.'))
        {
            result = (result * 100) + int.Parse(part, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture);
        }

        return result;
    }

    /// <summary>The items' text forms separated by ",".</summary>
    public static string ListToString<T>(IEnumerable<T> list) => string.Join(",", list);
}
