using Engine.Runtime;

namespace Kickora;

/// <summary>
/// The points race of a weekend: the whole field in grid order, start, pit stops, 30 laps,
/// overtaking and penalties for every driver; then the classification by total time, the fastest
/// lap, the best pit stop, the MVP, the points and the team results.
/// </summary>
public sealed class ChampionshipRace
{
    private readonly XShakeBucket<int> _punishmentRander = new();
    private List<RacingBattlePlayer> _racers = [];

    /// <summary>One result per driver; in finishing order once the race has run.</summary>
    public List<ChampionshipRaceResult> championResults { get; } = [];

    public Circuit? _C { get; set; }

    public Weather? _W { get; set; }

    /// <summary>The round number.</summary>
    public int round { get; set; }

    /// <summary>The user's participant; none when he does not race.</summary>
    public RacingBattlePlayer? _User { get; private set; }

    public int mvpId { get; private set; }

    public int fastestLapId { get; private set; }

    public int bestPitId { get; private set; }

    public double lapTime { get; private set; } = double.MaxValue;

    public double pitTime { get; private set; } = double.MaxValue;

    public ChampionshipRaceResult? FastestLap { get; private set; }

    public ChampionshipRaceResult? BestPit { get; private set; }

    /// <summary>The three penalty draws (driver ids, repeats allowed).</summary>
    public List<int> punishPlayerIds { get; } = [];

    public int Laps { get; } = 30;

    /// <summary>The race field (the weekend's own list), in the order the last step left it.</summary>
    public List<RacingBattlePlayer> Racers => _racers;

    public void GetCircuit(Circuit circuit) => _C = circuit;

    /// <summary>Sets the weather and draws the race's climate.</summary>
    public void GetWeather(Weather weather)
    {
        _W = weather;
        _W.GetNowWeather();
    }

    /// <summary>Takes the field (the list itself) in grid order and fills the penalty draw.</summary>
    public void GetPlayers(List<RacingBattlePlayer> players)
    {
        _racers = players;
        foreach (var racer in _racers)
        {
            racer.RankInRace = racer.RankBeforeChampion;
            if (racer.IsUser)
            {
                _User = racer;
            }

            _punishmentRander.AddItem(racer.GetPunishmentWeight(), racer.Id);
        }

        // A driver without a grid slot (0) starts behind the classified ones.
        _racers.SortStable(static (a, b) => GridKey(a).CompareTo(GridKey(b)));

        // The overtaking passes need the positions 1..n without gaps; a complete grid already is.
        for (var i = 0; i < _racers.Count; i++)
        {
            _racers[i].RankInRace = i + 1;
        }
    }

    public void HandleMatch()
    {
        var circuit = _C ?? throw new InvalidOperationException("赛道未设置");
        var weather = _W ?? throw new InvalidOperationException("天气未设置");
        circuit.W = weather;
        circuit.RaceType = RaceType.CHAMPION;
        circuit.Laps = Laps;
        for (var i = 0; i < 3; i++)
        {
            if (_punishmentRander.GetCount() > 0)
            {
                punishPlayerIds.Add(_punishmentRander.GetOne());
            }
        }

        OverTakePass();
        championResults.EnsureCapacity(championResults.Count + _racers.Count);
        foreach (var racer in _racers)
        {
            racer.PunishedTimes += PenaltiesOf(racer.Id);
            var result = circuit.CalcPlayerRaceResult(racer);
            racer.ChampionResult = result;
            championResults.Add(result);
        }

        for (var pass = 1; pass < circuit.OverTakeFactor; pass++)
        {
            OverTakePass();
        }

        championResults.SortStable(static (a, b) => a.CalculateTotalTime().CompareTo(b.CalculateTotalTime()));
        foreach (var result in championResults)
        {
            if (result.lap.FastestLap() is { } fastest && fastest.LapTime() < lapTime)
            {
                lapTime = fastest.LapTime();
                fastestLapId = result.player.Id;
            }

            if (result.pit.FastestPit() is { } stop && stop.pitTime < pitTime)
            {
                pitTime = stop.pitTime;
                bestPitId = result.player.Id;
            }
        }

        foreach (var racer in _racers)
        {
            racer.CircuitPoint = circuit.GetLongDistancePlayerBasePoint(racer);
        }

        _racers.SortStable(static (a, b) => a.CircuitPoint.CompareTo(b.CircuitPoint));
        for (var i = 0; i < _racers.Count; i++)
        {
            _racers[i].CircuitLongDistanceRank = i + 1;
        }

        var best = float.MinValue;
        for (var k = 1; k <= championResults.Count; k++)
        {
            var result = championResults[k - 1];
            result.player.ChampionFinalRank = k;
            var point = result.CalculateFinalPoint();
            if (point > best)
            {
                best = point;
                mvpId = result.player.Id;
            }
        }
    }

    /// <summary>The user's career summary of the race, when he raced.</summary>
    public void CheckSummary(GrandPrix gp) => _User?.GetUserPlayer()?.BattleSummary(BattleType.LEAGUE, gp);

    /// <summary>Marks MVP, fastest lap and best pit, gives the points and records the teams' results.</summary>
    public void ShowResult()
    {
        var finishers = new Dictionary<int, int>();
        for (var k = 1; k <= championResults.Count; k++)
        {
            var result = championResults[k - 1];
            var racer = result.player;
            result.IsMvp = racer.Id == mvpId;
            if (racer.Id == fastestLapId)
            {
                FastestLap = result;
            }

            if (racer.Id == bestPitId)
            {
                BestPit = result;
            }

            racer.AddPoint(CalculateUtils.GetFinalScoreByRank(k));
            var counted = finishers.GetValueOrDefault(racer.TeamId);
            if (counted < 2)
            {
                finishers[racer.TeamId] = counted + 1;
                ClubManager.Instance.GetClub(racer.TeamId)?.AddChampionShipRanks(round, k);
            }

            EngineLog.Debug($"{result}");
        }

        EngineLog.Info("mvp: " + mvpId + "  fastest lap: " + fastestLapId + "  best pit: " + bestPitId);
        ClubOf(mvpId)?.AddMvp();
        ClubOf(fastestLapId)?.AddFastestLap();
        ClubOf(bestPitId)?.AddBestPit();
    }

    public int GetMvpId() => mvpId;

    public int GetFastestLapId() => fastestLapId;

    public int GetBestPitId() => bestPitId;

    public List<ChampionshipRaceResult> GetChampionshipRaceResults() => championResults;

    /// <summary>The winner's result; none before the race.</summary>
    public ChampionshipRaceResult? GetChampion() => championResults.Count > 0 ? championResults[0] : null;

    /// <summary>Every penalty, by finishing order and then penalty order.</summary>
    public List<PenaltyPlayerInfo> GetChampionshipPenaltyInfo() =>
        championResults.SelectMany(static r => r.penalty.penalties.Select(p => new PenaltyPlayerInfo(r.player, p))).ToList();

    /// <summary>Whether a driver takes part in the race.</summary>
    public bool HasPlayer(int playerId) => _racers.Exists(p => p.Id == playerId);

    public void SendUserBattleMessage()
    {
    }

    public void SendWorldMessage()
    {
    }

    private int PenaltiesOf(int racerId)
    {
        var count = 0;
        foreach (var id in punishPlayerIds)
        {
            if (id == racerId)
            {
                count++;
            }
        }

        return count;
    }

    private static int GridKey(RacingBattlePlayer racer) => racer.RankBeforeChampion > 0 ? racer.RankBeforeChampion : int.MaxValue;

    private Club? ClubOf(int playerId)
    {
        if (playerId == 0)
        {
            return null;
        }

        var racer = _racers.Find(p => p.Id == playerId);
        return racer is null ? null : ClubManager.Instance.GetClub(racer.TeamId);
    }

    private void OverTakePass()
    {
        var helper = new OverTakeHelper();
        helper.InitPlayerData(_racers);
        helper.CalculateOverTake();
        _racers.SortStable(static (a, b) => a.RankInRace.CompareTo(b.RankInRace));
    }
}
