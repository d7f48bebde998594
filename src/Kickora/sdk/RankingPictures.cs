using System.Net;

namespace Kelmo.SDK;

/// <summary>
/// Which drivers' pictures named by ranking replies the game downloads, and how big they may be:
/// http or https addresses of the ranking server itself (its scheme, host and port), or of a host the
/// environment lists (as a host on its scheme's usual port, or as a whole "scheme://host:port");
/// never a loopback, private or link-local address unless the ranking server is one itself, neither
/// written out nor as what a host name resolves to.
/// </summary>
public static class RankingPictures
{
    /// <summary>Environment key of further picture hosts, separated by commas.</summary>
    public const string HostsKey = "ranking_picture_hosts";

    /// <summary>The largest picture downloaded, in bytes.</summary>
    public const int MaxBytes = 2 * 1024 * 1024;

    /// <summary>The most pixels a downloaded picture may hold once decoded.</summary>
    public const long MaxPixels = 1024 * 1024;

    /// <summary>Resolves a host name to its addresses (tests put their own in).</summary>
    public static Func<string, Task<IPAddress[]>> Resolve { get; set; } = static host => Dns.GetHostAddressesAsync(host);

    /// <summary>As <see cref="MayLoad"/>, and a host name must resolve, and to no inner address, unless the
    /// ranking server's own host is an inner one (a test or local server).</summary>
    public static async Task<bool> MayLoadResolved(string? address)
    {
        if (!MayLoad(address) || !Uri.TryCreate(address, UriKind.Absolute, out var uri))
        {
            return false;
        }

        var host = uri.IdnHost;
        if (IPAddress.TryParse(host.Trim('[', ']'), out _) || (RankHost() is { } rankHost && IsInner(rankHost)))
        {
            return true;
        }

        try
        {
            var addresses = await Resolve(host);
            return addresses.Length > 0 && !addresses.Any(static a => IsInner(a.ToString()));
        }
        catch (Exception e) when (e is System.Net.Sockets.SocketException or ArgumentException)
        {
            return false;
        }
    }

    private static string? RankHost() => Uri.TryCreate(MakerServers.RankServer, UriKind.Absolute, out var rank) ? rank.IdnHost : null;

    /// <summary>Whether the picture address may be downloaded, by its written form.</summary>
    public static bool MayLoad(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            return false;
        }

        var rankHost = RankHost();
        var listed = (Environment.GetValue(HostsKey, string.Empty) ?? string.Empty)
            .Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var rank = Uri.TryCreate(MakerServers.RankServer, UriKind.Absolute, out var rankUri) ? rankUri : null;
        if (!SameServer(uri, rank) && !listed.Any(entry => IsListed(uri, entry)))
        {
            return false;
        }

        // An inner-network address only when the ranking server itself is on one (a test or local server).
        return !IsInner(uri.IdnHost) || (rankHost is not null && string.Equals(uri.IdnHost, rankHost, StringComparison.OrdinalIgnoreCase) && IsInner(rankHost));
    }

    // The same scheme, host and port: another port of the same host is another server.
    private static bool SameServer(Uri uri, Uri? server) =>
        server is not null && uri.Scheme == server.Scheme && uri.Port == server.Port
            && string.Equals(uri.IdnHost, server.IdnHost, StringComparison.OrdinalIgnoreCase);

    // A listed entry: a whole address names its server; a bare host name that host on its scheme's usual port.
    private static bool IsListed(Uri uri, string entry) =>
        entry.Contains("://", StringComparison.Ordinal)
            ? Uri.TryCreate(entry, UriKind.Absolute, out var server) && SameServer(uri, server)
            : uri.IsDefaultPort && string.Equals(uri.IdnHost, entry, StringComparison.OrdinalIgnoreCase);

    /// <summary>Whether the host is a loopback, private, link-local or unspecified address (or "localhost").</summary>
    public static bool IsInner(string host)
    {
        if (string.Equals(host, "localhost", StringComparison.OrdinalIgnoreCase))
        {
            return true;
        }

        if (!IPAddress.TryParse(host.Trim('[', ']'), out var ip))
        {
            return false;
        }

        if (ip.IsIPv4MappedToIPv6)
        {
            ip = ip.MapToIPv4();
        }

        if (IPAddress.IsLoopback(ip) || ip.Equals(IPAddress.Any) || ip.Equals(IPAddress.IPv6Any) || ip.IsIPv6LinkLocal || ip.IsIPv6SiteLocal || ip.IsIPv6UniqueLocal)
        {
            return true;
        }

        var b = ip.GetAddressBytes();
        return b.Length == 4 && (b[0] == 10 || (b[0] == 172 && b[1] is >= 16 and <= 31) || (b[0] == 192 && b[1] == 168) || (b[0] == 169 && b[1] == 254) || b[0] == 0
            || (b[0] == 100 && b[1] is >= 64 and <= 127));
    }
}
