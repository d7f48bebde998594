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

        if (!sessions.Speaks(request, accountId))
        {
            return Sessions.Unauthorised();
        }

        var name = Fields.Text(body, "Name") ?? string.Empty;
        var icon = Fields.Text(body, "Icon") ?? string.Empty;
        store.Update(state =>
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
            if (!known)
            {
                entry = new MakerState.RankEntry { AccountId = accountId, RoleId = roleId, Sequence = state.NextRankSequence++ };
                entries[key] = entry;
            }

            entry!.Name = name;
            entry.Icon = icon;
            entry.Nation = nation;
            (entry.ChampionCount, entry.ShootInCount, entry.AssistantCount) = totals;
            return (0, true);
        });
        return Reply(0, "ok");
    }

    private static bool Count(JsonObject body, string name, out int value) => Fields.Int(body, name, out value) && value >= 0;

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
