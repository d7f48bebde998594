namespace Kickora;

/// <summary>
/// A racing team: its league and seats, its drivers and coach, its race results per round (from
/// which its points, wins and podiums are counted), its place in the standings and its season
/// results. The football counters are kept for the record; the racing career never changes them.
/// </summary>
public abstract partial class ClubBase : IClub
{
    protected ClubBase(int id)
    {
        Id = id;
        Rank = GameConst.CLUB_RANK_INIT;
        LastRank = GameConst.CLUB_RANK_INIT;
        CLRank = GameConst.CLUB_RANK_INIT;
        LastCLRank = GameConst.CLUB_RANK_INIT;
        if (GetConfig() is not { } row)
        {
            return;
        }

        Name = row.name;
        CaptainId = row.captain;
        LeagueId = row.league;
        Icon = row.icon;
        Tactics = row.TacticsId;
        if (CoachManager.Instance.GetCoach(row.coach) is { } coach)
        {
            coach.SetClub(this);
            Coach = coach;
        }
    }

    public int Id { get; }

    public string Name { get; protected set; } = string.Empty;

    public string Icon { get; protected set; } = string.Empty;

    public int WinCount { get; set; }

    public int DrawCount { get; set; }

    public int LoseCount { get; set; }

    /// <summary>Round number → the positions the team's cars took in that round's race.</summary>
    public Dictionary<int, RoundResultSaveData> ChampionshipRanks { get; private set; } = [];

    public int PoleCount { get; set; }

    public int FastestLapCount { get; set; }

    public int BestPitCount { get; set; }

    public int MvpCount { get; set; }

    public int TotalGetGoal { get; set; }

    public int TotalLoseGoal { get; set; }

    /// <summary>The team's 1-based place in its league's standings; −1 before the first ranking.</summary>
    public int Rank { get; set; }

    /// <summary>The place before the last re-ranking.</summary>
    public int LastRank { get; set; }

    public CoachBase? Coach { get; private set; }

    public int CaptainId { get; private set; }

    public int LeagueId { get; set; }

    /// <summary>Race seats: the number of cars the team enters in every race.</summary>
    public int Tactics { get; }

    /// <summary>League id → team titles won there (kept in memory only).</summary>
    public Dictionary<int, int> LeagueChampions { get; } = [];

    /// <summary>Whether the user drives for the team now.</summary>
    public bool UserIn { get; protected set; }

    /// <summary>The drivers: computer drivers and, while under contract, the user's driver record.</summary>
    public List<IPlayer> Players { get; } = [];

    public int LastSeasonRank { get; set; }

    public int LastSeasonLid { get; set; }

    public bool TargetAchieve { get; set; }

    public int CLWinCount { get; set; }

    public int CLDrawCount { get; set; }

    public int CLLoseCount { get; set; }

    public int CLTotalGetGoal { get; set; }

    public int CLTotalLoseGoal { get; set; }

    public int CLRank { get; set; }

    public int LastCLRank { get; set; }

    public int WCLWinCount { get; set; }

    public int WCLDrawCount { get; set; }

    public int WCLLoseCount { get; set; }

    public int WCLTotalGetGoal { get; set; }

    public int WCLTotalLoseGoal { get; set; }

    public int WCLRank { get; set; }

    public int LastWCLRank { get; set; }

    public ClubConfig? GetConfig() => ConfigManger.Instance.GetTable<ClubConfigTable>()?.GetConfigByID(Id);

    public int Country => GetConfig()?.country ?? 0;

    public int GetSalaryBase() => GetConfig()?.GetSalaryBase() ?? 0;

    public virtual double GetPrestige() => GetConfig()?.prestige ?? 0;

    public List<IPlayer> GetPlayers() => Players;

    public CoachBase? GetCoach() => Coach;

    public IPlayer? GetPlayer(int id) => Players.Find(p => p.GetID() == id);

    public List<IPlayer> GetPlayerByPositionId(int position) => Players.FindAll(p => p.GetPositionId() == position);

    public List<IPlayer> GetPlayerByPositionType(int positionType)
    {
        var positions = ConfigManger.Instance.GetTable<PositionConfigTable>();
        return Players.FindAll(p => positions?.GetConfigByID(p.GetPositionId())?.type == positionType);
    }

    public IPlayer? GetCaptain() => Players.Find(static p => p.IsCaptain);

    public string GetCaptainName() => GetCaptain()?.Name ?? string.Empty;

    /// <summary>The sum of the drivers' attack plus defence.</summary>
    public int GetTotalAtkAndDef() => Players.Sum(static p => p.GetAtkAndDef());

    /// <summary>Records a finishing position of one of the team's cars in a round.</summary>
    public virtual void AddChampionShipRanks(int round, int rank)
    {
        if (ChampionshipRanks.TryGetValue(round, out var result))
        {
            result.Ranks.Add(rank);
        }
        else
        {
            ChampionshipRanks[round] = new RoundResultSaveData { RoundId = round, Ranks = [rank] };
        }
    }

    /// <summary>The team's points: the race points of every recorded position of every round.</summary>
    public int GetScore()
    {
        // Plain loops: the standings ask every team's points after every step, and the library's sums box an enumerator per round.
        var score = 0;
        foreach (var result in ChampionshipRanks.Values)
        {
            score += PointsOf(result);
        }

        return score;
    }

    private static int PointsOf(RoundResultSaveData result)
    {
        var points = 0;
        foreach (var rank in result.Ranks)
        {
            points += CalculateUtils.GetFinalScoreByRank(rank);
        }

        return points;
    }

    /// <summary>The team's points of one round; 0 for a round without results.</summary>
    public virtual int GetRoundScore(int round) =>
        ChampionshipRanks.TryGetValue(round, out var result) ? PointsOf(result) : 0;

    /// <summary>Race wins.</summary>
    public int GetChampionNum() => AllRanks().Count(static r => r == 1);

    /// <summary>Podium finishes.</summary>
    public int GetPodNum() => AllRanks().Count(static r => r is >= 1 and <= 3);

    /// <summary>Finishes in positions 1 to 8.</summary>
    public int GetScoreNum() => AllRanks().Count(static r => r is >= 1 and <= 8);

    public int GetTotalBattleCount() => WinCount + DrawCount + LoseCount;

    public int GetGoalDifference() => TotalGetGoal - TotalLoseGoal;

    public void AddMvp() => MvpCount++;

    public void AddPolePosition() => PoleCount++;

    public void AddFastestLap() => FastestLapCount++;

    public void AddBestPit() => BestPitCount++;

    /// <summary>A new season: match counters, round results and places start again; the race-weekend counters do not.</summary>
    public virtual void SeasonBegin()
    {
        WinCount = 0;
        DrawCount = 0;
        LoseCount = 0;
        TotalGetGoal = 0;
        TotalLoseGoal = 0;
        ChampionshipRanks.Clear();

        // The pole, fastest-lap, pit-stop and best-driver counters run over the whole career: a screen that
        // shows a season's figure sums it from that season's results.
        Rank = GameConst.CLUB_RANK_INIT;
        LastRank = GameConst.CLUB_RANK_INIT;
    }

    /// <summary>Keeps the final place and the league of the season just ended.</summary>
    public void SeasonEnd(int leagueId, int seasonId)
    {
        LastSeasonRank = Rank;
        LastSeasonLid = leagueId;
    }

    public void AddChampion(int lid, int count) => LeagueChampions[lid] = LeagueChampions.GetValueOrDefault(lid) + count;

    /// <summary>The league of <see cref="LeagueId"/>, or none.</summary>
    public LeagueBase? GetBelongLeague() => LeagueManager.Instance.GetLeague(LeagueId);

    /// <summary>The current season's rounds of the team's league; none without a normal league.</summary>
    public List<CourseRound>? GetSeasonCourse() => (GetBelongLeague() as League)?.GetClubSeasonCourseRound(Id);

    /// <summary>Text 3187 with the league's short name and the team's place.</summary>
    public string GetMineRankText()
    {
        var shortName = ConfigManger.Instance.GetTable<LeagueConfigTable>()?.GetConfigByID(LeagueId)?.ShortName ?? string.Empty;
        return Lang.Get(LangID.LeagueRankName)
            .Replace("{LeagueShortName}", shortName, StringComparison.Ordinal)
            .Replace("{Rank}", DisplayText.Count(Rank), StringComparison.Ordinal);
    }

    /// <summary>The team's continental-cup stage text: text 3058, since a racing career has no cup edition.</summary>
    public string MakeChampionsLeagueRank() => Lang.Get(LangID.None);

    public ClubSaveData PackData() => Fill(new ClubSaveData());

    private ClubSaveData? _kept;

    /// <summary>The same record as <see cref="PackData"/>, refilled in place (see <see cref="ClubManager.PackKept"/>).</summary>
    internal ClubSaveData PackKept() => Fill(_kept ??= new ClubSaveData());

    private ClubSaveData Fill(ClubSaveData data)
    {
        data.Id = Id;
        data.LastSeasonRank = LastSeasonRank;
        data.LastSeasonLid = LastSeasonLid;
        data.TargetAchieve = TargetAchieve;
        data.CLWinCount = CLWinCount;
        data.CLDrawCount = CLDrawCount;
        data.CLLoseCount = CLLoseCount;
        data.CLTotalGetGoal = CLTotalGetGoal;
        data.CLTotalLoseGoal = CLTotalLoseGoal;
        data.CLRank = CLRank;
        data.PoleCount = PoleCount;
        data.FastestLapCount = FastestLapCount;
        data.BestPitCount = BestPitCount;
        data.MvpCount = MvpCount;
        data.ChampionshipRanks = ChampionshipRanks;
        return data;
    }

    /// <summary>Takes the saved fields back (not the id) and the record's round results.</summary>
    public void LoadData(ClubSaveData data)
    {
        LastSeasonRank = data.LastSeasonRank;
        LastSeasonLid = data.LastSeasonLid;
        TargetAchieve = data.TargetAchieve;
        CLWinCount = data.CLWinCount;
        CLDrawCount = data.CLDrawCount;
        CLLoseCount = data.CLLoseCount;
        CLTotalGetGoal = data.CLTotalGetGoal;
        CLTotalLoseGoal = data.CLTotalLoseGoal;
        CLRank = data.CLRank;
        PoleCount = data.PoleCount;
        FastestLapCount = data.FastestLapCount;
        BestPitCount = data.BestPitCount;
        MvpCount = data.MvpCount;
        ChampionshipRanks = data.ChampionshipRanks ?? [];
    }

    /// <summary>League matches won in a row.</summary>
    public int ContinuousWin { get; internal set; }

    /// <summary>League matches lost in a row.</summary>
    public int ContinuousLose { get; internal set; }

    /// <summary>2 when the league level rose (a lower number), 3 when it fell, 1 when it stayed.</summary>
    public static int GetChangeGradeType(int leagueLevel, int laseLeagueLevel) =>
        leagueLevel < laseLeagueLevel ? 2 : leagueLevel > laseLeagueLevel ? 3 : 1;

    /// <summary>The coach joins the team when he exists.</summary>
    public void SetCoach(int coachId)
    {
        if (CoachManager.Instance.GetCoach(coachId) is { } coach)
        {
            coach.SetClub(this);
            Coach = coach;
        }
    }

    /// <summary>Moves the captain's armband to the member of that id; without such a member nobody wears it.</summary>
    public void SetCaptain(int captainid)
    {
        if (GetCaptain() is { } current)
        {
            current.IsCaptain = false;
        }

        if (GetPlayer(captainid) is { } player)
        {
            player.IsCaptain = true;
            CaptainId = captainid;
        }
    }

    private IEnumerable<int> AllRanks() => ChampionshipRanks.Values.SelectMany(static r => r.Ranks);
}
