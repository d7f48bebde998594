using System.Text.Json.Nodes;
using Engine.Runtime;
using Kelmo;

namespace Kickora;

// The user's share of a finished edition: his career values, the device's best world-cup career and
// each nation's, and the upload to the global ranking.
public sealed partial class WorldCupLeague
{
    /// <summary>Something of the last edition is worth uploading.</summary>
    public bool IsGlobalUpdate { get; private set; }

    public int seasonChampionCount { get; private set; }

    public int seasonGoalCount { get; private set; }

    public int seasonAssistCount { get; private set; }

    /// <summary>The path of the global ranking upload on the ranking server.</summary>
    public static string GlobalSyncUrl => string.Format(System.Globalization.CultureInfo.InvariantCulture, VersusConst.VersusRankUri, "global");

    /// <summary>The world-cup score of a finishing rank: 10000 a title, 2000 the final, 400 the last
    /// four, 80 the last eight, 16 the last sixteen.</summary>
    public static int ScoreOfRank(int rank) => rank switch
    {
        1 => 10000,
        2 => 2000,
        3 or 4 => 400,
        >= 5 and <= 8 => 80,
        >= 9 and <= 16 => 16,
        _ => 0,
    };

    /// <summary>The edition's goals, assists and title of the user into his career, then the device records.</summary>
    public void StatisticsRanking()
    {
        var user = User.Instance;
        if (NowSeason is not { } season || user.Model is not { } model)
        {
            return;
        }

        var g = season.StatisticsHelper.GetPlayerCount(StatisticsType.Goal, model.GetID());
        var a = season.StatisticsHelper.GetPlayerCount(StatisticsType.Assists, model.GetID());
        user.WCLGoalCount += g;
        user.WCLAssistCount += a;
        seasonGoalCount = g;
        seasonAssistCount = a;
        seasonChampionCount = 0;
        IsGlobalUpdate = g > 0 || a > 0;
        if (season.Champion?.Team.UserIn == true)
        {
            IsGlobalUpdate = true;
            user.WCLChampionCount += 1;
            seasonChampionCount = 1;
        }

        if (IsUserIn() && GetUserTeam() is { } team)
        {
            var r = team.WCLRank;
            if (user.FirstAchievement < 1)
            {
                user.FirstAchievement = r;
            }
            else if (r < user.FirstAchievement)
            {
                user.SecondAchievement = user.FirstAchievement;
                user.FirstAchievement = r;
            }

            user.InnerScore += ScoreOfRank(r);
        }

        UpdateGlobalRecord();
        UpdateNativeRecord();
    }

    /// <summary>The device's best world-cup career takes the user's unless he has fewer titles, or as
    /// many titles and fewer goals, or as many goals and fewer assists.</summary>
    public void UpdateGlobalRecord()
    {
        var user = User.Instance;
        var record = RecordManager.Instance;
        if (user.WCLChampionCount < record.WCLChampionCount
            || (user.WCLChampionCount == record.WCLChampionCount && user.WCLGoalCount < record.WCLGoalCount)
            || (user.WCLGoalCount == record.WCLGoalCount && user.WCLAssistCount < record.WCLAssistCount))
        {
            return;
        }

        record.WCLChampionCount = user.WCLChampionCount;
        record.WCLAssistCount = user.WCLAssistCount;
        record.WCLGoalCount = user.WCLGoalCount;
        record.WCLPlayerName = user.Model?.Name;
    }

    /// <summary>The user's nation's best world-cup career takes his unless his score is lower, or equal
    /// with fewer goals. The maps change in place, so the configuration is saved when they did.</summary>
    public void UpdateNativeRecord()
    {
        var user = User.Instance;
        if (user.Model is not { } model)
        {
            return;
        }

        var record = RecordManager.Instance;
        var n = model.NationTeamId;
        var score = record.NativeWCScore;
        var goals = record.NativeGoalCount;
        score.TryAdd(n, 0);
        goals.TryAdd(n, 0);
        if (user.InnerScore < score[n] || (user.InnerScore == score[n] && user.WCLGoalCount < goals[n]))
        {
            record.SaveConfig();
            return;
        }

        record.NativeFirstAchievement.TryAdd(n, 0);
        record.NativeSecondAchievement.TryAdd(n, 0);
        record.NativePlayerName.TryAdd(n, model.Name);
        goals[n] = user.WCLGoalCount;
        record.NativeFirstAchievement[n] = user.FirstAchievement;
        record.NativeSecondAchievement[n] = user.SecondAchievement;
        record.NativePlayerName[n] = model.Name;
        score[n] = user.InnerScore;
        record.SaveConfig();
    }

    /// <summary>The body of the global ranking upload.</summary>
    public JsonObject RankingBody()
    {
        var model = User.Instance.Model;
        return new JsonObject
        {
            ["AccountId"] = RecordManager.Instance.GetAccountId(),
            ["RoleId"] = model?.GetID() ?? 0,
            ["Nation"] = model?.NationTeamId ?? 0,
            ["Name"] = model?.Name,
            ["Icon"] = User.WCProfileUri ?? model?.Icon,
            ["ShootInCount"] = seasonGoalCount,
            ["AssistantCount"] = seasonAssistCount,
            ["ChampionCount"] = seasonChampionCount,
            ["Ver"] = 1,
        };
    }

    /// <summary>Uploads the last edition when it is worth it; an accepted upload is remembered. A failure changes nothing and is not retried.</summary>
    public void SyncRankingData()
    {
        if (!IsGlobalUpdate)
        {
            return;
        }

        if (KelmoHttpService.Instance is not { } http)
        {
            EngineLog.Warning("同步全球榜数据: no HTTP service");
            return;
        }

        EngineLog.Info("同步全球榜数据");
        http.Request(GlobalSyncUrl, RankingBody(), OnRankingReply);
    }

    // An accepted upload is sent once and tells the rankings to ask again; a failed or refused one
    // changes nothing (the next call sends it again) and says so.
    private void OnRankingReply(JsonObject reply)
    {
        if (reply["State"] is JsonValue state && state.TryGetValue<int>(out var code) && code == 0 && User.Instance.Model is not null)
        {
            User.Instance.IsUploadWorldCup = 1;
            IsGlobalUpdate = false;
            RankingUploads.RaiseAccepted();
            return;
        }

        EngineLog.Warning("World-cup ranking upload failed, nothing changed: " + reply.ToJsonString());
    }
}
