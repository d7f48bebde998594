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

    /// <summary>The race's results in finishing order, as kept while the player has not seen them.</summary>
    public List<RaceResultSaveData> PackResults() => championResults.ConvertAll(static r => new RaceResultSaveData
    {
        Id = r.player.Id,
        StartUpTime = r.startUp.StartUpTime,
        Pits = PitTimes(r.pit.Pits),
        Laps = SectorTimes(r.lap.infos),
        PenaltyTimes = r.penalty.penalties.ConvertAll(static p => p.penalTime),
        PenaltyReasons = r.penalty.penalties.ConvertAll(static p => p.penalReason),
        OvertakeCount = r.player.OvertakeCount,
        OvertakeFailCount = r.player.OvertakeFailCount,
        BeOvertakeCount = r.player.BeOvertakeCount,
        FinalGamePoint = r.player.FinalGamePoint,
        IsMvp = r.IsMvp,
    });

    /// <summary>Three figures a stop: its time, the tyre change and the extra time.</summary>
    private static List<double> PitTimes(List<PitInfo> pits)
    {
        var times = new List<double>(pits.Count * 3);
        foreach (var p in pits)
        {
            times.Add(p.pitTime);
            times.Add(p.pitChangeTime);
            times.Add(p.pitExtraTime);
        }

        return times;
    }

    /// <summary>Three sector times a lap, 0 for a sector the lap did not reach.</summary>
    private static List<double> SectorTimes(List<LapInfo> laps)
    {
        var times = new List<double>(laps.Count * 3);
        foreach (var lap in laps)
        {
            for (var i = 0; i < 3; i++)
            {
                times.Add(lap.SectorOrZero(i));
            }
        }

        return times;
    }

    /// <summary>Puts back the results of a race that has run (its points, statistics and career effects are already
    /// in the save) onto the field restored from the round's record, so its result screens can be shown again; the
    /// fastest lap, the best pit stop and the MVP follow from them as after the race. A driver the field does not
    /// have is skipped; a race that already has results keeps them.</summary>
    public void RestoreResults(IReadOnlyList<RaceResultSaveData> saved)
    {
        if (championResults.Count > 0)
        {
            return;
        }

        foreach (var entry in saved)
        {
            if (_racers.Find(p => p.Id == entry.Id) is not { } racer)
            {
                EngineLog.Warning("race " + round + ": the kept results name driver " + entry.Id + ", whom the field does not have; skipped");
                continue;
            }

            var result = new ChampionshipRaceResult(racer);
            result.startUp.StartUpTime = entry.StartUpTime;
            for (var i = 0; i + 2 < entry.Pits.Count; i += 3)
            {
                result.pit.Pits.Add(new PitInfo { pitId = i / 3 + 1, pitTime = entry.Pits[i], pitChangeTime = entry.Pits[i + 1], pitExtraTime = entry.Pits[i + 2] });
            }

            for (var i = 0; i + 2 < entry.Laps.Count; i += 3)
            {
                result.lap.infos.Add(new LapInfo(entry.Laps[i], entry.Laps[i + 1], entry.Laps[i + 2]));
            }

            result.lap.PlayerId = racer.Id;
            for (var i = 0; i < entry.PenaltyTimes.Count; i++)
            {
                result.penalty.penalties.Add(new PenaltyInfo { penalId = i, penalTime = entry.PenaltyTimes[i], penalReason = i < entry.PenaltyReasons.Count ? entry.PenaltyReasons[i] : "" });
            }

            racer.OvertakeCount = entry.OvertakeCount;
            racer.OvertakeFailCount = entry.OvertakeFailCount;
            racer.BeOvertakeCount = entry.BeOvertakeCount;
            racer.FinalGamePoint = entry.FinalGamePoint;
            racer.ChampionFinalRank = championResults.Count + 1;
            racer.ChampionResult = result;
            result.IsMvp = entry.IsMvp;
            if (entry.IsMvp)
            {
                mvpId = racer.Id;
            }

            championResults.Add(result);
        }

        foreach (var result in championResults)
        {
            if (result.lap.FastestLap() is { } fastest && fastest.LapTime() < lapTime)
            {
                lapTime = fastest.LapTime();
                fastestLapId = result.player.Id;
                FastestLap = result;
            }

            if (result.pit.FastestPit() is { } stop && stop.pitTime < pitTime)
            {
                pitTime = stop.pitTime;
                bestPitId = result.player.Id;
                BestPit = result;
            }
        }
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
