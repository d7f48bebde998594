using System.Globalization;
using Engine.Runtime;
using Kelmo;

namespace Kickora;

// The least of the season, career and result-queue shapes the race weekend calls, until their own
// branches land them. Each entry goes as soon as its real type is merged; the career calls are
// extension members, so a real instance member of the same name takes over without a change here.

/// <summary>Career calls of the race weekend not yet in the career.</summary>
public static class PendingCareerCalls
{
    extension(UserClubManager manager)
    {
        /// <summary>The stored strategy of a race type (1 qualifying, 2 race), or none.</summary>
        public UserStrategyData? GetUserStrategy(int raceType) => manager.UserStrategies.Find(s => s.type == raceType);

        /// <summary>The prestige of the user's team; 0 without one.</summary>
        public double GetClubPrestige() => manager.Club?.GetPrestige() ?? 0;
    }

    extension(UserStatisticsManager manager)
    {
        /// <summary>Adds drivers' titles of a league.</summary>
        public void AddWDC(int lid, int count) => manager.WDCChampion[lid] = manager.WDCChampion.GetValueOrDefault(lid) + count;

        /// <summary>Adds team titles of a league.</summary>
        public void AddChampion(int lid, int count) => manager.LeagueChampion[lid] = manager.LeagueChampion.GetValueOrDefault(lid) + count;
    }

    extension(UserHonorManager manager)
    {
        /// <summary>Queues an honour for the honours panel.</summary>
        public void AddHonor(int id) => BattleResultUIManager.Instance.AddHonorUI(id);
    }

    extension(User user)
    {
        /// <summary>The user's own season end (cool-down, salary review); not the licence points, which the drivers' champion step gives.</summary>
        public void SeasonEnd(Season season) => EngineLog.Info("user season end " + season.Id.ToString(CultureInfo.InvariantCulture));
    }

    extension(RecordManager manager)
    {
        public void SavePlayerSeasonFinished()
        {
        }
    }
}

/// <summary>A race weekend's note to the user.</summary>
public sealed class RaceBattleMessage : MessageBase
{
    public RaceBattleMessage(string text) => message = text;

    public override int GetMessageType() => MessageType.BATTLE;

    public override int GetShowType() => MessageShowType.TEXT;
}

/// <summary>A league's team champion.</summary>
public sealed class ChampionMessage : MessageBase
{
    public ChampionMessage(int clubId, int leagueId)
    {
        ClubId = clubId;
        LeagueId = leagueId;
        var club = ConfigManger.Instance.GetTable<ClubConfigTable>()?.GetConfigByID(clubId);
        var league = ConfigManger.Instance.GetTable<LeagueConfigTable>()?.GetConfigByID(leagueId);
        message = club is null || league is null
            ? string.Empty
            : Lang.Get(LangID.LeagueChampionMessage, new Dictionary<string, string> { ["ClubName"] = club.name, ["LeagueName"] = league.Name });
    }

    public int ClubId { get; }

    public int LeagueId { get; }

    public override int GetMessageType() => MessageType.BATTLE;

    public override int GetShowType() => MessageShowType.TEXT;
}

/// <summary>A league's drivers' champion.</summary>
public sealed class RacerChampionMessage : MessageBase
{
    public RacerChampionMessage(int leagueId)
    {
        LeagueId = leagueId;
        var league = ConfigManger.Instance.GetTable<LeagueConfigTable>()?.GetConfigByID(leagueId);
        message = league is null ? string.Empty : "The drivers' title of " + league.Name + " is decided.";
    }

    public int LeagueId { get; }

    public override int GetMessageType() => MessageType.BATTLE;

    public override int GetShowType() => MessageShowType.TEXT;
}
