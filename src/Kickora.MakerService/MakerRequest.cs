namespace Kickora.MakerService;

/// <summary>One request to the maker's service, as either transport received it: the method, the
/// path without its query, the query values (decoded), the raw body and the session it carries.</summary>
public sealed record MakerRequest(string Method, string Path, IReadOnlyDictionary<string, string> Query, byte[] Body, string RemoteAddress)
{
    /// <summary>The session the request was sent with (its "Authorization: Bearer" credential), or empty.</summary>
    public string Bearer { get; init; } = string.Empty;

    /// <summary>The session of an "Authorization" header value in the bearer scheme; empty for any other.</summary>
    public static string BearerOf(string? authorization)
    {
        const string scheme = "Bearer ";
        return authorization is { } value && value.StartsWith(scheme, StringComparison.OrdinalIgnoreCase) ? value[scheme.Length..].Trim() : string.Empty;
    }

    /// <summary>The request for an address; the query is read as the form encoding reads it.</summary>
    public static MakerRequest FromUri(string method, Uri uri, byte[] body, string remoteAddress) =>
        new(method, Uri.UnescapeDataString(uri.AbsolutePath), ParseQuery(uri.Query), body, remoteAddress);

    /// <summary>The values of a query text ("?a=1&amp;b=x"); a repeated name keeps its first value.</summary>
    public static IReadOnlyDictionary<string, string> ParseQuery(string? query)
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        if (string.IsNullOrEmpty(query))
        {
            return values;
        }

        foreach (var part in query.TrimStart('?').Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            var equals = part.IndexOf('=');
            var name = Decode(equals < 0 ? part : part[..equals]);
            var value = equals < 0 ? string.Empty : Decode(part[(equals + 1)..]);
            values.TryAdd(name, value);
        }

        return values;
    }

    /// <summary>The query value, or the empty text when absent.</summary>
    public string QueryValue(string name) => Query.TryGetValue(name, out var value) ? value : string.Empty;

    private static string Decode(string text) => Uri.UnescapeDataString(text.Replace('+', ' '));
}
