using System.Text;
using Engine.Runtime;

namespace Kelmo;

/// <summary>
/// Process-wide settings by key (exact, case-sensitive): channel, platform, feature switches and the
/// record of which start-up tasks ran. Start-up fills it on the main thread; everything else reads it,
/// naming the default for an absent key. A read never converts between types.
/// </summary>
/// <remarks>Shadows <see cref="System.Environment"/> inside the Kelmo namespaces; code there names
/// the system one in full.</remarks>
public static class Environment
{
    static Environment() => ServiceRegistry.OnReset(Clear);

    private static readonly Dictionary<string, object?> _environmentValues = new(StringComparer.Ordinal);

    /// <summary>Stores or replaces the value of <paramref name="key"/>.</summary>
    public static void SetValue(string key, object? value) => _environmentValues[key] = value;

    /// <summary>
    /// The value stored under <paramref name="key"/> when it is a <typeparamref name="T"/>; the default
    /// when the key is absent. A stored none answers none to a reference-type read. A value of another
    /// type (an int read as a bool, a double read as an int) logs the failure and yields the default.
    /// </summary>
    public static T? GetValue<T>(string key, T defaultValue)
    {
        if (!_environmentValues.TryGetValue(key, out var value))
        {
            return defaultValue;
        }

        if (value is T typed)
        {
            return typed;
        }

        if (value is null && default(T) is null)
        {
            return default;
        }

        var stored = value?.GetType().Name ?? "null";
        EngineLog.Error("Environment GetValue Failed: " + $"'{key}' holds {stored}, not {typeof(T).Name}");
        return defaultValue;
    }

    /// <summary>Every key that begins with <paramref name="startWith"/>, in the store's order.</summary>
    public static List<string> GetContainKeys(string startWith) =>
        _environmentValues.Keys.Where(k => k.StartsWith(startWith, StringComparison.Ordinal)).ToList();

    /// <summary>Every entry, key and value, in the store's order.</summary>
    public static IReadOnlyList<KeyValuePair<string, object?>> GetEntries() => _environmentValues.ToList();

    /// <summary>One line per entry, "key:value" and a line feed, in the store's order.</summary>
    public static string GetEnvironmentData()
    {
        var text = new StringBuilder();
        foreach (var (key, value) in _environmentValues)
        {
            text.Append(key).Append(':').Append(Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture)).Append('\n');
        }

        return text.ToString();
    }

    /// <summary>Forgets every value (tests only; the running game never clears the store).</summary>
    internal static void Clear() => _environmentValues.Clear();
}
