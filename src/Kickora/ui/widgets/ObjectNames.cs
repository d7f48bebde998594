using System.Globalization;

namespace Kickora;

/// <summary>The names of a screen's repeated objects ("Row3", "Tab0"), which the UI dump and the tests find them by.</summary>
public static class ObjectNames
{
    /// <summary>The name and the number, without separators: "Row" and 12 give "Row12".</summary>
    public static string Numbered(string name, long number) => name + number.ToString(CultureInfo.InvariantCulture);
}
