namespace Kelmo.SDK;

/// <summary>
/// The base addresses of the maker's servers, each a deployment setting read from the environment
/// (scheme and host, no trailing slash; empty when not configured). The account server shares the
/// content server's address; the wallet server's setting belongs to the wallet.
/// </summary>
public static class MakerServers
{
    /// <summary>Environment key of the check server (region, real-name and play-time checks).</summary>
    public const string CheckServerKey = "check_server_url";

    /// <summary>Environment key of the content server (recruit text, log-upload requests, app events, accounts).</summary>
    public const string ContentServerKey = "content_server_url";

    /// <summary>Environment key of the profile server (the outside sign-in profile upload); when it is
    /// not configured the profile server shares the content server's address.</summary>
    public const string ProfileServerKey = "profile_server_url";

    /// <summary>Environment key of the public IP-geolocation endpoint (a whole address answering JSON).</summary>
    public const string GeolocationKey = "geolocation_url";

    /// <summary>Environment key of the ranking server (the cup rankings and their uploads).</summary>
    public const string RankServerKey = "rank_server_url";

    public static string CheckServer => Setting(CheckServerKey);

    public static string ContentServer => Setting(ContentServerKey);

    public static string AccountServer => ContentServer;

    public static string ProfileServer => Setting(ProfileServerKey) is { Length: > 0 } profile ? profile : ContentServer;

    public static string RankServer => Setting(RankServerKey);

    public static string WalletServer => DiamondServiceServer.ServerUrl;

    public static string GeolocationUrl => Environment.GetValue(GeolocationKey, string.Empty) ?? string.Empty;

    /// <summary>The local account's session for a request to one of the maker's servers (same scheme,
    /// host and port as a configured server); none for any other address, so the session never goes
    /// elsewhere.</summary>
    public static string? SessionFor(Uri address)
    {
        var origin = Origin(address.ToString());
        if (origin is null || !Servers().Any(server => string.Equals(Origin(server), origin, StringComparison.OrdinalIgnoreCase)))
        {
            return null;
        }

        return AccountServiceManager.Instance?.GetSession(AccountServiceManager.AccountServiceType.Local) is { Length: > 0 } session ? session : null;
    }

    private static IEnumerable<string> Servers() =>
        [CheckServer, ContentServer, ProfileServer, RankServer, WalletServer, Logger.UPLOAD_URL, GameHost.Current.CloudServerUrl];

    private static string? Origin(string url) =>
        url.Length > 0 && Uri.TryCreate(url, UriKind.Absolute, out var uri) ? uri.GetLeftPart(UriPartial.Authority) : null;

    private static string Setting(string key) => (Environment.GetValue(key, string.Empty) ?? string.Empty).TrimEnd('/');
}
