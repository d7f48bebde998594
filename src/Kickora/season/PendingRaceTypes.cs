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

        /// <summary>Stores the tyre and style of a race type, replacing an earlier choice of that type.</summary>
        public void AddRaceStrategy(int raceType, int wheel, int style)
        {
            if (manager.GetUserStrategy(raceType) is { } existing)
            {
                existing.wheelChoose = wheel;
                existing.styleChoose = style;
                return;
            }

            manager.UserStrategies.Add(new UserStrategyData { type = raceType, wheelChoose = wheel, styleChoose = style });
        }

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

/// <summary>The result-panel queue's requests from a season end.</summary>
public sealed class BattleResultUIManager : Singleton<BattleResultUIManager>
{
    public List<int> SeasonEndLeagues { get; } = [];

    public List<int> HonorIds { get; } = [];

    public void AddSeasonEnd(int lid) => SeasonEndLeagues.Add(lid);

    public void AddHonorUI(int id) => HonorIds.Add(id);

    public void Clear()
    {
        SeasonEndLeagues.Clear();
        HonorIds.Clear();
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

/// <summary>A computer driver.</summary>
public sealed class NPCPlayer(int id, string name) : IPlayer
{
    public int id { get; } = id;

    public bool IsCaptain { get; set; }

    public string Name { get; } = name;

    public int Num => 4;

    public int GetID() => id;

    public int GetPositionId() => 1;

    public int GetAtk() => 0;

    public int GetDef() => 0;

    public int GetBattleAtk() => GetAtk();

    public int GetBattleDef() => GetDef();

    public int GetBattleAtkAndDef() => GetAtkAndDef();

    public int GetAtkAndDef() => GetAtk() + GetDef();

    public int CanPlay(int battleType) => 0;

    public void ClearClub()
    {
    }

    public int GetAbilityLevel(int abilityId) => 0;

    public Dictionary<int, AbilityMin> GetAbilitysByPosition(int position) => [];

    public void BattleSummary(int battleType, int resultType, BattlePlayer player)
    {
    }

    public void HalfBattleSummary(int battleType, int resultType, BattlePlayer player)
    {
    }

    public double GetPropertyRatio() => 1;
}

/// <summary>A competition season.</summary>
public abstract class SeasonBase
{
    public int Id { get; set; }

    public int SeasonRound { get; set; }

    public int Lid { get; set; }

    public long EndTime { get; set; }

    public int State { get; set; } = SeasonState.PLAYING;

    public Club? Champion { get; set; }

    public BattleStatisticsHelper StatisticsHelper { get; set; } = new();

    public virtual void SeasonEnd()
    {
        State = SeasonState.END;
        EndTime = GameTime.NowTime;
    }
}

/// <summary>The season of one racing league.</summary>
public sealed partial class Season : SeasonBase
{
    public Season(League league, int seasonRound)
    {
        League = league;
        Lid = league.Lid;
        SeasonRound = seasonRound;
        Id = (league.Lid * 100) + seasonRound;
    }

    public League League { get; }

    public List<Club> ClubList { get; } = [];

    /// <summary>Whether every round is over; the rounds come with the calendar.</summary>
    public bool CheckSeasonEnd() => false;
}

public abstract partial class LeagueBase
{
    /// <summary>The league's teams by id, in the order they were added.</summary>
    public Dictionary<int, Club> Clubs { get; } = [];

    public abstract void CheckSeasonEnd();

    public abstract List<PlayerStatisticsMin> GetPlayerRankList(int rankType, int maxCount);

    public virtual BattleStatisticsHelper? GetStatisticsHelper() => null;

    public abstract void AddStatistics(int type, int seasonId, int clubId, int playerId, object count);

    public virtual int GetNowSeasonId() => 0;
}

public sealed partial class League
{
    public int GoldenBootAwardPlayerId { get; set; }

    public Season? NowSeason { get; set; }

    /// <summary>The league's race teams, rebuilt by <see cref="RefreshRaceTeam"/>.</summary>
    public List<RaceTeam> Teams { get; } = [];

    /// <summary>Every race driver of the league in team order, rebuilt by <see cref="RefreshRaceTeam"/>.</summary>
    public List<BasePlayer> AllPlayers { get; } = [];

    public override int GetNowSeasonId() => NowSeason?.Id ?? 0;

    public bool UserIn() => User.Instance.ClubManager?.Club is { } club && club.LeagueId == Lid;

    public string GetFormulaName() => "Formula" + (Lid % 10).ToString(CultureInfo.InvariantCulture);

    /// <summary>Rebuilds the race teams and the driver list from the teams' drivers, in team order.</summary>
    public void RefreshRaceTeam()
    {
        AllPlayers.Clear();
        Teams.Clear();
        foreach (var club in Clubs.Values)
        {
            var team = new RaceTeam { TeamId = club.Id, TeamName = club.Name, Seats = club.Tactics };
            foreach (var member in club.Players)
            {
                BasePlayer driver;
                switch (member)
                {
                    case NPCPlayer npc:
                        driver = new FootballUserPlayer(npc);
                        break;
                    case UserModel user:
                        driver = new UserPlayer(user);
                        team._User = driver;
                        break;
                    case BasePlayer plain:
                        driver = plain;
                        break;
                    default:
                        continue;
                }

                driver.TeamId = club.Id;
                team.Players.Add(driver);
                AllPlayers.Add(driver);
            }

            Teams.Add(team);
        }
    }
}

public sealed partial class Club
{
    public int LastRank { get; set; } = -1;

    /// <summary>The number of cars the team enters.</summary>
    public int Tactics => GetConfig()?.TacticsId ?? 0;

    /// <summary>Round → the positions of the team's first two finishers.</summary>
    public Dictionary<int, List<int>> ChampionshipRanks { get; } = [];

    public int PolePositionCount { get; private set; }

    public int MvpCount { get; private set; }

    public int FastestLapCount { get; private set; }

    public int BestPitCount { get; private set; }

    public Dictionary<int, int> ChampionCount { get; } = [];

    public void AddChampionShipRanks(int round, int rank)
    {
        if (!ChampionshipRanks.TryGetValue(round, out var ranks))
        {
            ranks = [];
            ChampionshipRanks[round] = ranks;
        }

        ranks.Add(rank);
    }

    /// <summary>The team's points: the race points of every recorded position.</summary>
    public int GetScore() => ChampionshipRanks.Values.Sum(static r => r.Sum(CalculateUtils.GetFinalScoreByRank));

    public int GetGoalDifference() => 0;

    public void AddPolePosition() => PolePositionCount++;

    public void AddMvp() => MvpCount++;

    public void AddFastestLap() => FastestLapCount++;

    public void AddBestPit() => BestPitCount++;

    public void AddChampion(int lid, int count) => ChampionCount[lid] = ChampionCount.GetValueOrDefault(lid) + count;

    public void CheckSeasonTargetAchieve()
    {
    }

    public void SeasonEnd(int lid, int seasonId) => LastSeasonRank = Rank;
}
