/*
 * Runs the ranking uploads and reads over the wire against a service of its own, since xUnit
 * builds a new instance of the class, and so a new LoopbackMaker, for each test case. Sync and Get
 * sign the account in before they post, so a test can switch accounts from one call to the next.
 * State 0 is the answer to an upload taken and 100 to one refused. A refusal is mostly checked
 * twice, by that state and by reading the ranking back to see that nothing was kept.
 */
using System.Text.Json.Nodes;

namespace Kickora.MakerService.Tests;

public sealed class RankingEndpointsTests : IDisposable
{
    private readonly LoopbackMaker _maker = new();

    public void Dispose() => _maker.Dispose();

    private async Task<JsonObject?> Sync(string ranking, string account, int role, int nation, int goals, int assists, int titles)
    {
        await _maker.SignIn(account);
        return await _maker.Maker($"/football/rank/{ranking}/Sync", new JsonObject
        {
            ["AccountId"] = account, ["RoleId"] = role, ["Nation"] = nation, ["Name"] = "Driver " + role, ["Icon"] = "3",
            ["ShootInCount"] = goals, ["AssistantCount"] = assists, ["ChampionCount"] = titles, ["Ver"] = 1, ["package_name"] = "p",
        });
    }

    /// <summary>
    /// Leaves the Nation field out when nation is null, which is how the cup ranking is read here.
    /// Nation 0 is sent as a value and brings entries of different nations, while 7 brings that
    /// nation alone.
    /// </summary>
    private async Task<JsonObject?> Get(string ranking, string account, int role, int? nation = null)
    {
        await _maker.SignIn(account);
        var request = new JsonObject();
        if (nation is { } n)
        {
            request["Nation"] = n;
        }

        request["AccountId"] = account;
        request["RoleId"] = role;
        request["package_name"] = "p";
        return await _maker.Maker($"/football/rank/{ranking}/Get", request);
    }

    /// <summary>
    /// Keeps the order of the reply, so comparing with a list of roles checks the sorting too. A
    /// reply without a RankList throws here and does not pass for an empty ranking.
    /// </summary>
    private static IEnumerable<int> Roles(JsonObject? reply) => reply!["RankList"]!.AsArray().Select(e => (int)e!["RoleId"]!);

    /// <summary>
    /// Either case goes one character past one limit and leaves the other text at a single
    /// character, so the refusal can come from that limit alone.
    /// </summary>
    [Theory]
    [InlineData(RankingEndpoints.MaxNameLength + 1, 1)]
    [InlineData(1, RankingEndpoints.MaxIconLength + 1)]
    public async Task A_name_or_picture_longer_than_a_ranking_keeps_is_refused(int nameLength, int iconLength)
    {
        await _maker.SignIn("a");
        var reply = await _maker.Maker("/football/rank/global/Sync", new JsonObject
        {
            ["AccountId"] = "a", ["RoleId"] = 1, ["Nation"] = 7, ["Name"] = new string('n', nameLength), ["Icon"] = new string('3', iconLength),
            ["ShootInCount"] = 1, ["AssistantCount"] = 0, ["ChampionCount"] = 0, ["Ver"] = 1, ["package_name"] = "p",
        });
        Assert.Equal(100, (int)reply!["State"]!);
        Assert.Empty(Roles(await Get("global", "a", 1, nation: 0)));
    }

    [Fact]
    public async Task A_figure_stops_at_its_most_and_the_entry_stays_as_it_was()
    {
        // Places the entry one below MaxTotal straight in the store, under the key account/role.
        // Two more goals would make MaxTotal + 1, and the upload is refused whole: the figure
        // stays at MaxTotal - 1 and is not raised to the limit.
        _maker.Service.Store.Update(state =>
        {
            state.Rankings["global"] = new Dictionary<string, MakerState.RankEntry>(StringComparer.Ordinal)
            {
                ["a/1"] = new() { AccountId = "a", RoleId = 1, Name = "Driver 1", Icon = "3", ShootInCount = RankingEndpoints.MaxTotal - 1, Sequence = 1 },
            };
            return (0, true);
        });
        Assert.Equal(100, (int)(await Sync("global", "a", 1, 7, goals: 2, assists: 0, titles: 0))!["State"]!);
        Assert.Equal(RankingEndpoints.MaxTotal - 1, _maker.Service.Store.Read(s => s.Rankings["global"]["a/1"].ShootInCount));
    }

    [Fact]
    public async Task The_global_ranking_orders_by_titles_goals_assists_and_adds_every_edition()
    {
        // Account a uploads twice and its figures add up: 5 + 1 = 6 goals and 0 + 3 = 3 assists.
        // Role 2 leads with its one title despite a single goal, then role 1 with 6 goals comes
        // before role 3 with 5.
        Assert.Equal(0, (int)(await Sync("global", "a", 1, 7, goals: 5, assists: 0, titles: 0))!["State"]!);
        await Sync("global", "b", 2, 8, goals: 1, assists: 0, titles: 1);
        await Sync("global", "c", 3, 7, goals: 5, assists: 2, titles: 0);
        await Sync("global", "a", 1, 7, goals: 1, assists: 3, titles: 0);

        var reply = await Get("global", "a", 1, nation: 0);
        Assert.Equal(0, (int)reply!["State"]!);
        Assert.Equal([2, 1, 3], Roles(reply));
        var mine = reply["MyRankInfo"]!.AsObject();
        Assert.Equal((0, 6, 3), ((int)mine["ChampionCount"]!, (int)mine["ShootInCount"]!, (int)mine["AssistantCount"]!));
        Assert.Equal(8, (int)reply["RankList"]![0]!["Nation"]!);
    }

    [Fact]
    public async Task A_nation_ranking_holds_that_nation_only_and_the_cup_ranking_is_its_own()
    {
        await Sync("global", "a", 1, 7, 1, 0, 0);
        await Sync("global", "b", 2, 8, 2, 0, 0);
        await Sync("cl", "b", 2, 0, 0, 0, 1);

        Assert.Equal([1], Roles(await Get("global", "a", 1, nation: 7)));
        var cup = await Get("cl", "a", 1);
        Assert.Equal([2], Roles(cup));
        // Account a uploaded to the global ranking but not to the cup one, so it has no line of
        // its own here.
        Assert.Null(cup!["MyRankInfo"]);
        Assert.Null(cup["RankList"]![0]!["Nation"]);
    }

    /// <summary>
    /// Each case has one bad figure and zeros elsewhere: a negative count, two titles in one
    /// upload, a number that would overflow when added to, and one assist past the limit for a
    /// single upload.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(0, 0, 2)]
    [InlineData(int.MaxValue, 0, 0)]
    [InlineData(0, RankingEndpoints.MaxPerSync + 1, 0)]
    public async Task Uploads_with_figures_out_of_range_change_nothing(int goals, int assists, int titles)
    {
        Assert.Equal(100, (int)(await Sync("global", "a", 1, 7, goals, assists, titles))!["State"]!);
        Assert.Empty(Roles(await Get("global", "a", 1, nation: 0)));
    }

    [Fact]
    public async Task An_upload_without_an_account_is_refused_and_rankings_survive_a_restart()
    {
        // Posted directly, as Sync would sign an account in first and fill in its id.
        var noAccount = await _maker.Maker("/football/rank/cl/Sync", new JsonObject { ["AccountId"] = null, ["RoleId"] = 1, ["ShootInCount"] = 1, ["AssistantCount"] = 0, ["ChampionCount"] = 0 });
        Assert.Equal(100, (int)noAccount!["State"]!);

        await Sync("cl", "a", 1, 0, 2, 1, 1);
        _maker.Restart();
        // Get signs in again after the restart, and the entry must then come from what the service
        // had kept on disk.
        Assert.Equal([1], Roles(await Get("cl", "a", 1)));
    }
}
