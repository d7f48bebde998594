namespace Kickora;

/// <summary>A round of a competition season: its state, number, date and fixture records.</summary>
public abstract class CourseBase
{
    /// <summary>The round's progress (<see cref="CourseRoundState"/>).</summary>
    public int State { get; set; } = CourseRoundState.INIT;

    /// <summary>The round id; for a race round the id of its round-table row.</summary>
    public int RoundID { get; set; }

    /// <summary>The round's number within its season.</summary>
    public int RoundName { get; set; }

    /// <summary>The round's day on the game clock.</summary>
    public long Time { get; set; }

    /// <summary>The round's own fixture record, holding its race weekend.</summary>
    public BattleMiniData theBattle { get; } = new();

    /// <summary>Further fixtures by battle id; empty in race rounds.</summary>
    public Dictionary<int, BattleMiniData> BattleDic { get; } = [];

    public abstract string GetRoundTitle();

    // The record of the round once it is over: nothing of a finished round changes any more, so
    // every later save takes the same record, encoded once.
    private CourseRoundSaveData? _finishedRecord;
    private GrandPrix? _finishedWeekend;

    /// <summary>The round's record: its state and what its race weekend has produced.</summary>
    public CourseRoundSaveData PackData()
    {
        if (State == CourseRoundState.BATTLE_END && _finishedRecord is { State: CourseRoundState.BATTLE_END } kept
            && ReferenceEquals(_finishedWeekend, theBattle.gp))
        {
            return kept;
        }

        var data = new CourseRoundSaveData { State = State };
        theBattle.gp.FillSaveData(data);
        if (State == CourseRoundState.BATTLE_END)
        {
            _finishedRecord = data;
            _finishedWeekend = theBattle.gp;
            MessagePack.Formatters.Kickora.SealedRecordFormatter<CourseRoundSaveData>.Seal(data);
        }

        return data;
    }

    /// <summary>Drops the kept record of a finished round (the round is being restored from a save).</summary>
    protected void ForgetRecord()
    {
        _finishedRecord = null;
        _finishedWeekend = null;
    }

    /// <summary>Adds a fixture record with those values to <see cref="BattleDic"/>.</summary>
    /// <summary>The fixtures as a cup round's save record lists them (both cups write them alike).</summary>
    protected List<T> PackMatches<T>() where T : ICupMatchRecord, new() => BattleDic.Values.Select(static b => new T
    {
        BattleId = b.BattleID,
        HomeGoal = b.HomeGoal,
        AwayGoal = b.AwayGoal,
        HomeId = b.HomeId,
        AwayId = b.AwayId,
        State = b.State,
    }).ToList();

    /// <summary>Adds every saved fixture of a cup round not yet present, dated on the round's day, with its
    /// teams, score and state.</summary>
    protected void LoadMatches(IEnumerable<ICupMatchRecord?>? records, int battleType)
    {
        foreach (var match in records ?? [])
        {
            if (match is null || BattleDic.ContainsKey(match.BattleId))
            {
                continue;
            }

            AddBattleData(battleType, match.BattleId, match.HomeId, match.AwayId, Time);
            var added = BattleDic[match.BattleId];
            added.HomeGoal = match.HomeGoal;
            added.AwayGoal = match.AwayGoal;
            added.State = match.State;
        }
    }

    public void AddBattleData(int battleType, int battleId, int homeId, int awayId, long time) =>
        BattleDic[battleId] = new BattleMiniData
        {
            LeagueType = battleType,
            BattleID = battleId,
            HomeId = homeId,
            AwayId = awayId,
            Time = time,
        };

    /// <summary>The team id at a draw position, 0 when the position is missing.</summary>
    public static int GetClubInMap(int index, Dictionary<int, int> clubMap) => clubMap.GetValueOrDefault(index);

    /// <summary>The first fixture of <see cref="BattleDic"/> with that team at home or away.</summary>
    public BattleMiniData? GetClubBattleMinData(int clubid) =>
        BattleDic.Values.FirstOrDefault(b => b.HomeId == clubid || b.AwayId == clubid);

    public BattleMiniData? GetBattleMinData(int battleID) => BattleDic.GetValueOrDefault(battleID);

    /// <summary>One entry per fixture of <see cref="BattleDic"/>.</summary>
    public List<CourseRoundBattleMiniSaveData> PackBattleData() =>
        BattleDic.Values.Select(b => new CourseRoundBattleMiniSaveData { BattleId = b.BattleID, HomeGoal = b.HomeGoal, AwayGoal = b.AwayGoal }).ToList();
}
