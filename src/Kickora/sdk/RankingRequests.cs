using System.Text.Json.Nodes;
using Kelmo;
using Kelmo.SDK;

namespace Kickora;

/// <summary>
/// The signed requests of the online rankings to the ranking server (its address is the
/// <see cref="MakerServers.RankServerKey"/> setting). Both paths answer {"State", "MyRankInfo", "RankList"};
/// a failed request answers with the request layer's failure object.
/// </summary>
public static class RankingRequests
{
    public const string GlobalPath = "/football/rank/global/Get";
    public const string ContinentalPath = "/football/rank/cl/Get";

    /// <summary>The request of a ranking, its fields in the order the server reads them; <paramref name="nation"/>
    /// is the national-team id of the national ranking (the global one asks for nation 0).</summary>
    public static (string Path, JsonObject Body) Request(RankingBoard board, string? accountId, int roleId, int nation)
    {
        var body = new JsonObject();
        if (board != RankingBoard.Continental)
        {
            body["Nation"] = board == RankingBoard.National ? nation : 0;
        }

        body["AccountId"] = accountId;
        body["RoleId"] = roleId;
        return (board == RankingBoard.Continental ? ContinentalPath : GlobalPath, body);
    }

    /// <summary>The request layer's failure answer, for a request that cannot be sent.</summary>
    private static Task<JsonObject> Failed(string message) =>
        Task.FromResult(new JsonObject { ["state"] = MakerReply.Failure, ["message"] = message });

    /// <summary>Sends the request of a ranking; the reply comes back on the main thread.</summary>
    public static Task<JsonObject> Send(RankingBoard board, string? accountId, int roleId, int nation)
    {
        var (path, body) = Request(board, accountId, roleId, nation);
        var server = MakerServers.RankServer;
        if (server.Length == 0)
        {
            return Failed("the ranking server is not configured (" + MakerServers.RankServerKey + ")");
        }

        return KelmoHttpService.Instance is { } http ? http.AsyncRequest(server + path, body) : Failed("no request service");
    }
}
