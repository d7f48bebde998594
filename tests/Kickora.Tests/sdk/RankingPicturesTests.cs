/*
 * Tests the two gates a picture address passes before download. MayLoad judges the address text
 * against the ranking server and the list of extra hosts; MayLoadResolved also looks up a listed
 * host name and judges the addresses it stands for. The lookup goes through the static
 * RankingPictures.Resolve, which the tests replace and Dispose puts back.
 */
using Kelmo.SDK;
using Kickora.Tests.Framework;

namespace Kickora.Tests.Sdk;

/// <summary>Which picture addresses of a ranking reply the game downloads.</summary>
public sealed class RankingPicturesTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each data row gets a fresh world.
    /// </summary>
    private readonly FrameworkWorld _world = new();

    public void Dispose()
    {
        // Resolve is static and would otherwise keep a test's fake lookup for later tests.
        RankingPictures.Resolve = static host => System.Net.Dns.GetHostAddressesAsync(host);
        _world.Dispose();
    }

    [Theory]
    [InlineData("https://rank.example", "", "https://rank.example/p/1.png", true)]
    [InlineData("https://rank.example", "", "http://rank.example/p/1.png", false)]
    [InlineData("https://rank.example", "", "https://rank.example:8443/p/1.png", false)]
    [InlineData("http://127.0.0.1:5080", "", "http://127.0.0.1:22/1.png", false)]
    [InlineData("https://rank.example", "pictures.example", "https://pictures.example:8080/1.png", false)]
    [InlineData("https://rank.example", "https://pictures.example:8443", "https://pictures.example:8443/1.png", true)]
    [InlineData("https://rank.example", "https://pictures.example:8443", "https://pictures.example/1.png", false)]
    [InlineData("https://rank.example", "", "https://pictures.example/1.png", false)]
    [InlineData("https://rank.example", "pictures.example, cdn.example", "https://pictures.example/1.png", true)]
    [InlineData("https://rank.example", "", "file:///etc/passwd", false)]
    [InlineData("https://rank.example", "", "ftp://rank.example/1.png", false)]
    [InlineData("https://rank.example", "127.0.0.1,10.0.0.5,169.254.169.254,localhost", "http://127.0.0.1/1.png", false)]
    [InlineData("https://rank.example", "10.0.0.5", "http://10.0.0.5/1.png", false)]
    [InlineData("https://rank.example", "169.254.169.254", "http://169.254.169.254/latest", false)]
    [InlineData("https://rank.example", "localhost", "http://localhost/1.png", false)]
    [InlineData("http://127.0.0.1:5080", "", "http://127.0.0.1:5080/1.png", true)]
    [InlineData("http://127.0.0.1:5080", "192.168.1.4", "http://192.168.1.4/1.png", false)]
    [InlineData("", "", "https://rank.example/1.png", false)]
    public void Only_the_ranking_host_or_a_listed_host_and_no_inner_address_of_another(string rankServer, string hosts, string address, bool loads)
    {
        Kelmo.Environment.SetValue(MakerServers.RankServerKey, rankServer);
        Kelmo.Environment.SetValue(RankingPictures.HostsKey, hosts);
        Assert.Equal(loads, RankingPictures.MayLoad(address));
    }

    // A listed host name is looked up before the download: one that points inside is refused, unless the
    // ranking server itself is an inner one; a name that does not resolve is refused too.
    [Theory]
    [InlineData("https://rank.example", "93.184.216.34", true)]
    [InlineData("https://rank.example", "93.184.216.34,10.0.0.5", false)]
    [InlineData("https://rank.example", "127.0.0.1", false)]
    [InlineData("https://rank.example", "169.254.169.254", false)]
    [InlineData("https://rank.example", "::1", false)]
    [InlineData("https://rank.example", "", false)]
    [InlineData("http://127.0.0.1:5080", "127.0.0.1", true)]
    public async Task A_host_name_that_resolves_to_an_inner_address_is_refused(string rankServer, string resolvesTo, bool loads)
    {
        Kelmo.Environment.SetValue(MakerServers.RankServerKey, rankServer);
        Kelmo.Environment.SetValue(RankingPictures.HostsKey, "pictures.example");
        var asked = new List<string>();
        // Records the names asked for and answers from the data row, so no real DNS query is made.
        RankingPictures.Resolve = host =>
        {
            asked.Add(host);
            return Task.FromResult(resolvesTo.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(System.Net.IPAddress.Parse).ToArray());
        };

        Assert.Equal(loads, await RankingPictures.MayLoadResolved("https://pictures.example/1.png"));
        // When the ranking server is itself an inner one, the lookup is skipped altogether;
        // otherwise the name is asked for exactly once.
        Assert.Equal(rankServer.Contains("127.0.0.1", StringComparison.Ordinal) ? [] : ["pictures.example"], asked);
    }
}
