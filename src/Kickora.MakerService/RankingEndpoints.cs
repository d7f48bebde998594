using System.Text.Json.Nodes;

namespace Kickora.MakerService;

/// <summary>
/// The ranking server, in the maker form with "State" replies: the global ranking (all nations, or
/// one nation), the continental-cup ranking, and the uploads that add an edition's figures to a
/// driver's totals. Ranked by titles, then goals, then assists; equal figures keep the earlier first.
/// Rows name no account; an account's own figures and its uploads need its session.
/// </summary>
internal sealed class RankingEndpoints(MakerStore store, MakerServiceOptions options, Sessions sessions)
{
    private static SignedForm Form => SignedForm.Ranking;

    public MakerResponse Get(MakerRequest request, string ranking)
    {
        if (Form.Open(request, out var refusal) is not { } body)
        {
            return refusal!;
        }

        var accountId = Fields.Text(body, "AccountId") ?? string.Empty;
        var own = sessions.Speaks(request, accountId);
        if (!Fields.OptionalInt(body, "RoleId", 0, out var roleId) || !Fields.OptionalInt(body, "Nation", 0, out var nation))
        {
            return Reply(SignedForm.BadRequest, "RoleId or Nation not a number");
        }

        var (list, ownRow) = store.Read(state =>
        {
            var entries = state.Rankings.GetValueOrDefault(ranking)?.Values.AsEnumerable() ?? [];
            if (ranking == "global" && nation != 0)
            {
                entries = entries.Where(e => e.Nation == nation);
            }

            var ordered = entries.OrderByDescending(e => e.ChampionCount).ThenByDescending(e => e.ShootInCount)
                .ThenByDescending(e => e.AssistantCount).ThenBy(e => e.Sequence).ToList();
            var mine = own ? ordered.FirstOrDefault(e => e.AccountId == accountId && e.RoleId == roleId) : null;
            var rows = new JsonArray();
            foreach (var entry in ordered.Take(options.RankListSize))
            {
                rows.Add(Row(entry, ranking == "global", ReferenceEquals(entry, mine)));
            }

            JsonNode? ownFigures = mine is null ? null : new JsonObject
            {
                ["ChampionCount"] = mine.ChampionCount,
                ["ShootInCount"] = mine.ShootInCount,
                ["AssistantCount"] = mine.AssistantCount,
            };
            return (rows, ownFigures);
        });
        return Reply(0, "ok", new JsonObject { ["MyRankInfo"] = ownRow, ["RankList"] = list });
    }

    public MakerResponse Sync(MakerRequest request, string ranking)
    {
        if (Form.Open(request, out var refusal) is not { } body)
        {
            return refusal!;
        }

        if (Fields.Required(body, "AccountId") is not { } accountId || !Fields.Int(body, "RoleId", out var roleId)
            || !Count(body, "ShootInCount", out var goals) || !Count(body, "AssistantCount", out var assists)
            || !Count(body, "ChampionCount", out var titles) || titles > 1
            || !Fields.OptionalInt(body, "Nation", 0, out var nation))
        {
            return Reply(SignedForm.BadRequest, "figures missing or out of range");
        }

        var name = Fields.Text(body, "Name") ?? string.Empty;
        var icon = Fields.Text(body, "Icon") ?? string.Empty;
        if (name.Length > MaxNameLength || icon.Length > MaxIconLength)
        {
            return Reply(SignedForm.BadRequest, "name or icon too long");
        }

        if (!sessions.Speaks(request, accountId))
        {
            return Sessions.Unauthorised();
        }

        var refused = store.Update(state =>
        {
            if (!state.Rankings.TryGetValue(ranking, out var entries))
            {
                entries = new Dictionary<string, MakerState.RankEntry>(StringComparer.Ordinal);
                state.Rankings[ranking] = entries;
            }

            var key = accountId + "/" + roleId;
            var known = entries.TryGetValue(key, out var entry);
            // Summed before anything changes, so a total that would overflow leaves the entry as it was.
            var totals = (checked((entry?.ChampionCount ?? 0) + titles), checked((entry?.ShootInCount ?? 0) + goals),
                checked((entry?.AssistantCount ?? 0) + assists));
            if (totals.Item1 > MaxTotal || totals.Item2 > MaxTotal || totals.Item3 > MaxTotal)
            {
                return (true, false);
            }

            if (!known)
            {
                entry = new MakerState.RankEntry { AccountId = accountId, RoleId = roleId, Sequence = state.NextRankSequence++ };
                entries[key] = entry;
            }

            entry!.Name = name;
            entry.Icon = icon;
            entry.Nation = nation;
            (entry.ChampionCount, entry.ShootInCount, entry.AssistantCount) = totals;
            return (false, true);
        });
        return refused ? Reply(SignedForm.BadRequest, "figures out of range") : Reply(0, "ok");
    }

    /// <summary>The longest driver name a ranking keeps (the game's names are far shorter).</summary>
    public const int MaxNameLength = 64;

    /// <summary>The longest picture address or portrait name a ranking keeps.</summary>
    public const int MaxIconLength = 512;

    /// <summary>The most one sync adds to a figure: a season's wins and podiums, with room to spare.</summary>
    public const int MaxPerSync = 1000;

    /// <summary>The most a figure of one entry may reach.</summary>
    public const int MaxTotal = 100_000;

    private static bool Count(JsonObject body, string name, out int value) => Fields.Int(body, name, out value) && value is >= 0 and <= MaxPerSync;

    // The caller's own row says so with "Mine", in place of the account id rows never carry.
    private static JsonObject Row(MakerState.RankEntry entry, bool withNation, bool mine)
    {
        var row = new JsonObject
        {
            ["RoleId"] = entry.RoleId,
            ["Name"] = entry.Name,
            ["Icon"] = entry.Icon,
            ["ChampionCount"] = entry.ChampionCount,
            ["ShootInCount"] = entry.ShootInCount,
            ["AssistantCount"] = entry.AssistantCount,
        };
        if (withNation)
        {
            row["Nation"] = entry.Nation;
        }

        if (mine)
        {
            row["Mine"] = true;
        }

        return row;
    }

    private static MakerResponse Reply(int state, string message, JsonObject? members = null) => Form.Reply(state, message, members);
}
