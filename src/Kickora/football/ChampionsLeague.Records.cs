using System.Text.Json.Nodes;
using Engine.Runtime;
using Kelmo;
using Kelmo.SDK;

namespace Kickora;

// The user's share of a finished edition, the device's best cup career, the upload to the cup
// ranking, and the cup's save record.
public sealed partial class ChampionsLeague
{
    /// <summary>The path of the cup ranking's upload on the ranking server.</summary>
    public const string SYNC_PATH = "/football/rank/cl/Sync";

    /// <summary>What a finished edition scores for the user by his club's cup rank.</summary>
    public static int GetRankScore(int clRank) => clRank switch
    {
        ChampionsLeagueRankType.CHAMPION => 10000,
        ChampionsLeagueRankType.RUNNER_UP => 2000,
        ChampionsLeagueRankType.TOP_FOUR => 400,
        ChampionsLeagueRankType.TOP_EIGHT => 80,
        ChampionsLeagueRankType.TOP_16 => 16,
        _ => 0,
    };

    /// <summary>The user's goals, assists and title of the edition into his career, then the device record.</summary>
    public void StatisticsRanking()
    {
        if (NowSeason is not { } season)
        {
            return;
        }

        var user = User.Instance;
        if (UserIn())
        {
            var id = user.GetID();
            var goals = season.StatisticsHelper.GetPlayerCount(StatisticsType.Goal, id);
            var assists = season.StatisticsHelper.GetPlayerCount(StatisticsType.Assists, id);
            seasonChampionCount = 0;
            seasonGoal = goals;
            seasonAssist = assists;
            user.CLGoalCount += goals;
            user.CLAssistCount += assists;
            var userClub = ClubManager.Instance.GetClub(user.GetClubId());
            if (season.Champion is not null && season.Champion.Id == user.GetClubId())
            {
                IsCLUpdate = true;
                seasonChampionCount = 1;
                user.CLChampionCount += 1;
            }

            if (goals > 0 || assists > 0)
            {
                IsCLUpdate = true;
            }

            user.CLScore += GetRankScore(userClub?.CLRank ?? 0);
        }

        UpdateRecord();
    }

    /// <summary>
    /// The device keeps the best cup career it has seen: fewer titles, or as many titles and fewer
    /// goals, keep the record; so do as many goals and fewer assists, whatever the titles.
    /// </summary>
    public void UpdateRecord()
    {
        var user = User.Instance;
        var record = RecordManager.Instance;
        var (titles, goals, assists) = (user.CLChampionCount, user.CLGoalCount, user.CLAssistCount);
        if (titles < record.CLChampionCount
            || (titles == record.CLChampionCount && goals < record.CLGoalCount)
            || (goals == record.CLGoalCount && assists < record.CLAssistCount))
        {
            return;
        }

        record.CLChampionCount = titles;
        record.CLAssistCount = assists;
        record.CLGoalCount = goals;
        record.CLPlayerName = user.Name;
    }

    /// <summary>
    /// Sends the user's figures of the last edition to the cup ranking when there is something to
    /// send. On success the figures count as sent (so a second call cannot add them twice) and the
    /// rankings drop their cached replies; a failure changes nothing, is logged, and
    /// <paramref name="done"/> hears false, so the caller can say so and try again later.
    /// </summary>
    public void SyncRankingData(Action<bool>? done = null)
    {
        var accountId = RecordManager.Instance.GetAccountId();
        if (!IsCLUpdate)
        {
            done?.Invoke(false);
            return;
        }

        EngineLog.Info("同步冠军杯榜数据");
        var user = User.Instance;
        var body = new JsonObject
        {
            ["AccountId"] = accountId,
            ["RoleId"] = user.GetID(),
            ["Name"] = user.Name,
            ["Icon"] = string.IsNullOrEmpty(User.WCProfileUri) ? user.Icon : User.WCProfileUri,
            ["ShootInCount"] = seasonGoal,
            ["AssistantCount"] = seasonAssist,
            ["ChampionCount"] = seasonChampionCount,
            ["Ver"] = 1,
        };
        if (KelmoHttpService.Instance is not { } http)
        {
            EngineLog.Warning("CL ranking upload failed, nothing changed: no request service");
            done?.Invoke(false);
            return;
        }

        http.Request(MakerServers.RankServer + SYNC_PATH, body, reply =>
        {
            var ok = reply["State"] is JsonValue state && state.TryGetValue<int>(out var code) && code == 0;
            if (ok)
            {
                IsCLUpdate = false;
                RankingUploads.RaiseAccepted();
            }
            else
            {
                EngineLog.Warning("CL ranking upload failed, nothing changed: " + reply.ToJsonString());
            }

            done?.Invoke(ok);
        });
    }

    public ChampionsLeagueSaveData PackData() => new()
    {
        Lid = Lid,
        ChampClubId = ChampClub?.Id ?? 0,
        MvpPlayerId = MvpPlayerId,
        NowSeason = NowSeason?.PackData(),
    };

    /// <summary>Rebuilds the cup from its record; a record without a league id is ignored, one without
    /// an edition gives the league id only.</summary>
    public void LoadData(ChampionsLeagueSaveData? data)
    {
        if (data is null || data.Lid == 0)
        {
            return;
        }

        if (ContinueEdition(data.Lid, data.NowSeason, Clubs.Clear, round => new CLSeason(this, round)) is not { } season)
        {
            return;
        }

        NowSeason = season;
        season.LoadData(data.NowSeason);
        ChampClub = ClubManager.Instance.GetClub(data.ChampClubId);
        MvpPlayerId = data.MvpPlayerId;
    }
}
