using System.Globalization;
using System.Runtime.CompilerServices;
using Engine.Runtime;
using Kelmo;

namespace Kickora;

// The least of the season, career and result-queue shapes the race weekend calls, until their own
// branches land them. Each entry goes as soon as its real type is merged; the career calls are
// extension members, so a real instance member of the same name takes over without a change here.

/// <summary>Career calls of the race weekend not yet in the career.</summary>
public static class PendingCareerCalls
{
    private static readonly ConditionalWeakTable<UserStatisticsManager, Dictionary<int, int>> s_wdc = new();
    private static readonly ConditionalWeakTable<UserStatisticsManager, Dictionary<int, int>> s_titles = new();

    extension(UserClubManager manager)
    {
        /// <summary>The stored strategy of a race type (1 qualifying, 2 race), or none.</summary>
        public UserStrategyData? GetUserStrategy(int raceType) => manager.UserStrategies.Find(s => s.type == raceType);

        /// <summary>The prestige of the user's team; 0 without one.</summary>
        public double GetClubPrestige() => manager.Club?.GetPrestige() ?? 0;
    }

    extension(UserStatisticsManager manager)
    {
        /// <summary>League id → the user's drivers' titles there.</summary>
        public Dictionary<int, int> WDCChampion => s_wdc.GetValue(manager, static _ => []);

        /// <summary>League id → the user's team titles there.</summary>
        public Dictionary<int, int> ChampionTitles => s_titles.GetValue(manager, static _ => []);

        public void AddWDC(int lid, int count) => manager.WDCChampion[lid] = manager.WDCChampion.GetValueOrDefault(lid) + count;

        public void AddChampion(int lid, int count) => manager.ChampionTitles[lid] = manager.ChampionTitles.GetValueOrDefault(lid) + count;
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
public sealed class ChampionMessage(int clubId, int leagueId) : MessageBase
{
    public int ClubId { get; } = clubId;

    public int LeagueId { get; } = leagueId;

    public override int GetMessageType() => MessageType.BATTLE;

    public override int GetShowType() => MessageShowType.TEXT;
}

/// <summary>A league's drivers' champion.</summary>
public sealed class RacerChampionMessage(int leagueId) : MessageBase
{
    public int LeagueId { get; } = leagueId;

    public override int GetMessageType() => MessageType.BATTLE;

    public override int GetShowType() => MessageShowType.TEXT;
}
