using Engine.Runtime;

namespace Kickora;

/// <summary>
/// One qualifying session: every driver runs one timed lap on a tyre of his choice; the drivers
/// are classified by lap time; sessions 1 and 2 eliminate their five slowest, session 3 sets the
/// order of the rest. Every driver gets a session score and the best score is the session's MVP.
/// </summary>
public sealed class QualiFying
{
    /// <summary>The drivers a session 1 or 2 eliminates.</summary>
    public const int EliminatedPerSession = 5;

    private List<RacingBattlePlayer> _players = [];

    public int RoundName { get; set; }

    /// <summary>The session number, 1 to 3.</summary>
    public int QualifyRound { get; set; } = 1;

    /// <summary>One lap result per driver; in classification order after <see cref="GetQualifyResult"/>.</summary>
    public List<QualifyLapResult> results { get; set; } = [];

    public Circuit? _C { get; set; }

    public Weather? _W { get; private set; }

    /// <summary>The user's participant; none when he is not in the session.</summary>
    public RacingBattlePlayer? _User { get; private set; }

    /// <summary>The driver id of the best session score.</summary>
    public int mvpId { get; private set; }

    /// <summary>Sessions 1 and 2: the eliminated, fastest first; session 3: every driver in classification order.</summary>
    public List<int> ResultPlayersIds { get; set; } = [];

    /// <summary>The user's row, set when the rows are built.</summary>
    public QualifyPlayerResult? UserResult { get; private set; }

    /// <summary>The session's participants (the weekend's list itself).</summary>
    public List<RacingBattlePlayer> Players => _players;

    /// <summary>Sets the weather and draws the session's climate.</summary>
    public void GetWeather(Weather weather)
    {
        _W = weather;
        _W.GetNowWeather();
    }

    public void GetCircuit(Circuit circuit) => _C = circuit;

    public void PreparePlayers(List<RacingBattlePlayer> players)
    {
        _players = players;
        if (players.Find(static p => p.IsUser) is { } user)
        {
            _User = user;
        }
    }

    /// <summary>One lap per driver in list order.</summary>
    public void HandleMatch()
    {
        var circuit = _C ?? throw new InvalidOperationException("赛道未设置");
        var weather = _W ?? throw new InvalidOperationException("天气未设置");
        circuit.W = weather;
        circuit.RaceType = RaceType.QUALIFY;
        circuit.Laps = 1;
        results.EnsureCapacity(results.Count + _players.Count);
        foreach (var player in _players)
        {
            results.Add(new QualifyLapResult
            {
                Id = player.Id,
                Lap = circuit.QualifyLap(player),
                Wheel = player.QualifyWheel?.id ?? 0,
                Score = 0,
            });
        }
    }

    /// <summary>The user's career summary; it runs before the ranks and scores exist.</summary>
    public void CheckSummary(GrandPrix gp) => _User?.GetUserPlayer()?.BattleSummary(BattleType.LEAGUE, gp);

    /// <summary>Classifies by lap time, scores every driver and lists the eliminated.</summary>
    public void GetQualifyResult()
    {
        var circuit = _C ?? throw new InvalidOperationException("赛道未设置");
        foreach (var player in _players)
        {
            player.QualityPoint = circuit.GetQualifyPlayerBasePoint(player);
        }

        results.SortStable(static (a, b) => LapTime(a).CompareTo(LapTime(b)));
        for (var i = 0; i < results.Count; i++)
        {
            if (Find(results[i].Id) is { } player)
            {
                player.QualityRank = i + 1;
            }
        }

        // The score's random range follows the ability order (weakest first), not the lap order.
        _players.SortStable(static (a, b) => a.QualityPoint.CompareTo(b.QualityPoint));
        var best = float.MinValue;
        for (var j = 0; j < _players.Count; j++)
        {
            var player = _players[j];
            float score = CalculateUtils.GetScoreBaseByRank(player.QualityRank) * CalculateUtils.GetRandomRangeByRank(j + 1);
            if (ResultOf(player.Id) is { } lap)
            {
                lap.Score = score;
            }

            player.FinalGamePoint = score;
            if (score > best)
            {
                best = score;
                mvpId = player.Id;
            }
        }

        ResultPlayersIds.Clear();
        if (QualifyRound < 3)
        {
            // A small field still classifies: at most all but one driver go out.
            var count = Math.Min(EliminatedPerSession, Math.Max(0, results.Count - 1));
            AddIds(results.Count - count);
        }
        else
        {
            AddIds(0);
        }
    }

    /// <summary>Credits pole position (session 3) and logs every driver's lap.</summary>
    public void ShowResult()
    {
        foreach (var player in _players)
        {
            if (player.QualityRank == 1 && QualifyRound == 3)
            {
                ClubManager.Instance.GetClub(player.TeamId)?.AddPolePosition();
            }

            EngineLog.Debug($"{player}");
            if (EngineLog.DebugEnabled && ResultOf(player.Id) is { } lap)
            {
                EngineLog.Debug($"Q{QualifyRound}    {Describe(lap)}");
            }
        }
    }

    /// <summary>After a restore: each driver's qualifying tyre from his lap result.</summary>
    public void LoadWheels()
    {
        foreach (var result in results)
        {
            if (Find(result.Id) is { } player)
            {
                player.QualifyWheel = player.GetWheelById(result.Wheel);
            }
        }
    }

    /// <summary>New classification rows, in <see cref="results"/> order; the user's is kept in <see cref="UserResult"/>.</summary>
    public List<QualifyPlayerResult> GetQualifyingPlayerResult()
    {
        var rows = new List<QualifyPlayerResult>(results.Count);
        for (var i = 0; i < results.Count; i++)
        {
            var result = results[i];
            var player = Find(result.Id);
            var row = new QualifyPlayerResult
            {
                Player = player,
                IsUer = player?.IsUser ?? false,
                index = i + 1,
                Lap = result.Lap,
                point = result.Score,
            };
            if (row.IsUer)
            {
                UserResult = row;
            }

            rows.Add(row);
        }

        return rows;
    }

    /// <summary>The lap time of the first lap result: the pole time after classification.</summary>
    public double GetFastestLapTime() => results.Count > 0 ? LapTime(results[0]) : 0;

    public void SendUserBattleMessage(GrandPrix gp) => BattleMessageHelp.MakeQualifyingMessage(gp);

    public void SendWorldMessage()
    {
    }

    private static string Describe(QualifyLapResult result) =>
        "id: " + result.Id + "  lap: " + LapTime(result).ToString(System.Globalization.CultureInfo.InvariantCulture)
        + "  score: " + result.Score.ToString(System.Globalization.CultureInfo.InvariantCulture) + "  wheel: " + result.Wheel;

    private static double LapTime(QualifyLapResult result) => result.Lap?.LapTime() ?? double.MaxValue;

    private RacingBattlePlayer? Find(int id)
    {
        foreach (var player in _players)
        {
            if (player.Id == id)
            {
                return player;
            }
        }

        return null;
    }

    // The ids of the results from position `first` (0-based) to the last, in order.
    private void AddIds(int first)
    {
        ResultPlayersIds.EnsureCapacity(results.Count - first);
        for (var i = first; i < results.Count; i++)
        {
            ResultPlayersIds.Add(results[i].Id);
        }
    }

    private QualifyLapResult? ResultOf(int id)
    {
        foreach (var result in results)
        {
            if (result.Id == id)
            {
                return result;
            }
        }

        return null;
    }
}
