using System.Text;

namespace Kelmo;

/// <summary>Builds request addresses whose query values are percent-escaped, so no value (a country
/// code from an outside service, an account id) can add fields or change the path.</summary>
public static class UrlQuery
{
    /// <summary><paramref name="url"/> followed by "?" (or "&amp;" when it has a query) and the fields
    /// as name=value pairs joined by "&amp;"; a missing value is sent empty.</summary>
    public static string Append(string url, params (string Name, string? Value)[] fields)
    {
        var text = new StringBuilder(url);
        var separator = url.Contains('?', StringComparison.Ordinal) ? '&' : '?';
        foreach (var (name, value) in fields)
        {
            text.Append(separator).Append(Uri.EscapeDataString(name)).Append('=').Append(Uri.EscapeDataString(value ?? string.Empty));
            separator = '&';
        }

        return text.ToString();
    }
}
