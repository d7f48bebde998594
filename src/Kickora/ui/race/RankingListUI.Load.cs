using System.Text.Json;
using System.Text.Json.Nodes;
using Engine.Runtime;
using Kelmo;

namespace Kickora;

// The load of the three rankings: each from the hour's kept reply or from the server, one after another, then
// read into rows and the user's places.
public sealed partial class RankingListUI
{
    /// <summary>The own place of a driver with figures who is not in the list the server gave.</summary>
    public const int BeyondTheList = 2000;

    /// <summary>The start of the log line written when a ranking is asked of the server.</summary>
    public const string RequestLog = "Ranking requested: ";

    private readonly HashSet<RankingBoard> _failed = [];
    private int _loadNumber;
    private bool _loading;

    public List<RankingListItemData> globalData { get; } = [];

    public List<RankingListItemData> nativeData { get; } = [];

    public List<RankingListItemData> clData { get; } = [];

    public int myGlobalRank { get; private set; }

    public int myNativeRank { get; private set; }

    public int myCLRank { get; private set; }

    public int WCLChampionCount { get; private set; }

    public int WCLGoalCount { get; private set; }

    public int WCLAssistCount { get; private set; }

    public int CLChampionCount { get; private set; }

    public int CLGoalCount { get; private set; }

    public int CLAssistCount { get; private set; }

    public int InnerScore { get; private set; }

    public int CLScore { get; private set; }

    /// <summary>The rankings the last load could not get from the server.</summary>
    public IReadOnlyCollection<RankingBoard> Failed => _failed;

    /// <summary>Whether a load is waiting for the server.</summary>
    public bool IsLoading => _loading;

    /// <summary>Fetches the three rankings (from this hour's kept replies where there are some) and shows them.
    /// A later showing's load takes over: an earlier one that ends after it changes nothing on screen.</summary>
    public async Task Load()
    {
        var load = ++_loadNumber;
        ReadCounts();
        ClearRows();
        myGlobalRank = WCLChampionCount > 0 ? BeyondTheList : 0;
        myNativeRank = InnerScore > 0 ? BeyondTheList : 0;
        myCLRank = CLScore > 0 ? BeyondTheList : 0;

        var now = TimeStamp.GetServerTime();
        var hour = RankingCache.HourOf(now);
        NextRefreshTime.Value = DisplayText.Words(LangID.NextRefreshAt, ("Time", DisplayText.Hour(hour.AddHours(1))));
        var model = User.Instance.Model;
        var nation = model?.NationTeamId ?? 0;
        var accountId = RecordManager.Instance.GetAccountId();
        var roleId = model?.Id ?? 0;
        var cache = RankingCache.Instance;
        _loading = true;
        if (!cache.HasAll(hour, nation))
        {
            Screens.Open(ScreenIds.NetworkDelayUI, new NetworkDelayProperties(false, true));
        }

        var replies = new Dictionary<RankingBoard, (JsonObject? Reply, bool Cached)>();
        foreach (var board in TabBoards)
        {
            if (cache.Get(board, hour, nation) is { } kept)
            {
                replies[board] = (Parse(kept), true);
                continue;
            }

            EngineLog.Info(RequestLog + board);
            replies[board] = (await RankingRequests.Send(board, accountId, roleId, nation), false);
        }

        if (load != _loadNumber)
        {
            return;
        }

        _loading = false;
        foreach (var board in new[] { RankingBoard.Continental, RankingBoard.Global, RankingBoard.National })
        {
            var (reply, cached) = replies[board];
            if (reply is null || !MakerReply.TryGetInt(reply, "State", out var state) || state != 0)
            {
                _failed.Add(board);
                EngineLog.Warning("Ranking " + board + " not loaded, nothing changed: " + (reply?.ToJsonString() ?? "unreadable kept reply"));
                continue;
            }

            Read(board, reply, accountId, roleId);
            if (!cached)
            {
                cache.Put(board, hour, reply.ToJsonString(), nation);
            }
        }

        myRankItem.SetData(OwnRow(RankingBoard.Global));
        await myRankItem.LoadProfile();
        if (load == _loadNumber)
        {
            // The rows of the tab on show, which is the world ranking unless the player picked another meanwhile.
            ShowTab(Shown);
        }

        Screens.Close(ScreenIds.NetworkDelayUI);
    }

    /// <summary>The user's figures as his career holds them.</summary>
    private void ReadCounts()
    {
        var user = User.Instance;
        if (user.Model is null)
        {
            WCLChampionCount = WCLGoalCount = WCLAssistCount = CLChampionCount = CLGoalCount = CLAssistCount = InnerScore = CLScore = 0;
            return;
        }

        (WCLChampionCount, WCLGoalCount, WCLAssistCount) = (user.WCLChampionCount, user.WCLGoalCount, user.WCLAssistCount);
        (CLChampionCount, CLGoalCount, CLAssistCount) = (user.CLChampionCount, user.CLGoalCount, user.CLAssistCount);
        (InnerScore, CLScore) = (user.InnerScore, user.CLScore);
    }

    private void Read(RankingBoard board, JsonObject reply, string? accountId, int roleId)
    {
        if (reply["MyRankInfo"] is JsonObject mine)
        {
            var figures = (Int(mine, "ChampionCount"), Int(mine, "ShootInCount"), Int(mine, "AssistantCount"));
            if (board == RankingBoard.Continental)
            {
                (CLChampionCount, CLGoalCount, CLAssistCount) = figures;
            }
            else if (board == RankingBoard.Global)
            {
                (WCLChampionCount, WCLGoalCount, WCLAssistCount) = figures;
            }
        }

        var rows = Rows(board);
        var found = false;
        var position = 0;
        foreach (var node in reply["RankList"] as JsonArray ?? [])
        {
            if (node is not JsonObject entry)
            {
                continue;
            }

            position++;
            // The server marks the player's own row; a server that still names accounts is matched by id.
            var own = entry["Mine"] is JsonValue mark && mark.TryGetValue<bool>(out var isMine) ? isMine
                : Text(entry, "AccountId") is { Length: > 0 } id && id == accountId && Int(entry, "RoleId") == roleId;
            if (!found && own)
            {
                found = true;
                SetOwnRank(board, position);
            }

            var row = new RankingListItemData
            {
                Rank = position,
                Name = Text(entry, "Name"),
                ProfileUri = Text(entry, "Icon"),
                Value1 = DisplayText.Count(Int(entry, "ChampionCount")),
                Value2 = DisplayText.Count(Int(entry, "ShootInCount")),
                Value3 = DisplayText.Count(Int(entry, "AssistantCount")),
            };
            if (board == RankingBoard.Global)
            {
                row.Nation = Int(entry, "Nation");
                row.ShowNationFlag = true;
            }

            rows.Add(row);
        }
    }

    private void ClearRows()
    {
        globalData.Clear();
        nativeData.Clear();
        clData.Clear();
        _failed.Clear();
    }

    private void SetOwnRank(RankingBoard board, int position)
    {
        switch (board)
        {
            case RankingBoard.Global:
                myGlobalRank = position;
                break;
            case RankingBoard.National:
                myNativeRank = position;
                break;
            default:
                myCLRank = position;
                break;
        }
    }

    private List<RankingListItemData> Rows(RankingBoard board) => board switch
    {
        RankingBoard.Global => globalData,
        RankingBoard.National => nativeData,
        _ => clData,
    };

    /// <summary>The user's own row of a ranking: his place, his figures, and his portrait as every screen shows it.</summary>
    private RankingListItemData OwnRow(RankingBoard board)
    {
        var user = User.Instance;
        var cup = board == RankingBoard.Continental;
        return new RankingListItemData
        {
            Rank = board switch { RankingBoard.Global => myGlobalRank, RankingBoard.National => myNativeRank, _ => myCLRank },
            Name = user.Model?.Name ?? "",
            ProfileUri = User.WCProfileUri,
            ProfileSprite = string.IsNullOrEmpty(User.WCProfileUri) ? SpritePaths.LargePortrait(user.Model?.Icon) : null,
            Value1 = DisplayText.Count(cup ? CLChampionCount : WCLChampionCount),
            Value2 = DisplayText.Count(cup ? CLGoalCount : WCLGoalCount),
            Value3 = DisplayText.Count(cup ? CLAssistCount : WCLAssistCount),
            ShowNationFlag = board == RankingBoard.Global,
            Nation = board == RankingBoard.Global ? user.Model?.NationTeamId ?? 0 : 0,
        };
    }

    private static JsonObject? Parse(string text)
    {
        try
        {
            return JsonNode.Parse(text) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static int Int(JsonObject entry, string member) => MakerReply.TryGetInt(entry, member, out var value) ? value : 0;

    private static string Text(JsonObject entry, string member) =>
        entry[member] is JsonValue value && value.GetValueKind() == JsonValueKind.String ? value.GetValue<string>() : "";
}
