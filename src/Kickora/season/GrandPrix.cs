using Engine.Runtime;

namespace Kickora;

/// <summary>
/// The race weekend of one league round: its state from <see cref="GrandPrixState.BEGINNING"/> to
/// <see cref="GrandPrixState.FINISHED"/>, its round number, season, league, circuit, weather and field.
/// </summary>
/// <remarks>
/// TODO(race weekend): this holds what the calendar drives: the state, the field list, the round,
/// the strategy hand-over and the round record's weekend part. The qualifying sessions, the race,
/// the field choice and the answers the result panels read come with the race weekend; until then a
/// state change only records the new state.
/// </remarks>
public sealed class GrandPrix
{
    private Season? _Season;
    private League? _League;

    /// <summary>The round's number within its season.</summary>
    public int RoundName { get; private set; }

    /// <summary>The weekend's field in start-list order; none until the weekend opens.</summary>
    public List<BasePlayer>? AllBasePlayers { get; private set; }

    /// <summary>The weekend's state; set only by its state changes (and by tests).</summary>
    public int CurGrandPrixState { get; internal set; } = GrandPrixState.BEGINNING;

    public Weather? _W { get; set; }

    public Circuit? _C { get; set; }

    /// <summary>Why the user is not in the current session (a <see cref="Reason"/> code; 0 when he races).</summary>
    public int NotPlayReason { get; set; }

    /// <summary>The weekend's race, made with the weekend.</summary>
    public ChampionshipRace ChampionShip { get; } = new();

    public League? GetLeague() => _League;

    public Season? GetSeason() => _Season;

    public void SetRoundName(int round) => RoundName = round;

    /// <summary>Sets the season and league, each only while unset.</summary>
    public void InitSeasonLeague(Season season, League league)
    {
        _Season ??= season;
        _League ??= league;
    }

    /// <summary>Runs the stage that leads to <paramref name="newState"/>.</summary>
    public void ChangeState(int newState)
    {
        switch (newState)
        {
            case GrandPrixState.BEGINNING:
                if (AllBasePlayers is null)
                {
                    AllBasePlayers = [];
                }
                else
                {
                    AllBasePlayers.Clear();
                }

                break;
            case GrandPrixState.Q1 or GrandPrixState.Q2 or GrandPrixState.Q3 or GrandPrixState.CHAMPIONSHIP:
                // A session and the race run on the round's circuit under its weather.
                if (_C is null || _W is null)
                {
                    throw new InvalidOperationException("round " + RoundName + " of league " + (_League?.Lid ?? 0)
                        + " has no " + (_C is null ? "circuit" : "weather") + " for its " + (newState == GrandPrixState.CHAMPIONSHIP ? "race" : "session"));
                }

                CurGrandPrixState = newState;
                break;
            case GrandPrixState.QUALIFY_FINISHED or GrandPrixState.PREPARE_CHAMPIONSHIP or GrandPrixState.FINISHED:
                CurGrandPrixState = newState;
                break;
        }
    }

    /// <summary>Stores the user's tyre and style: for qualifying before the pre-race state, else for
    /// the race; in the pre-race state the race then runs at once.</summary>
    public void SetStrategy(int wheel, int strategy)
    {
        var raceType = CurGrandPrixState < GrandPrixState.PREPARE_CHAMPIONSHIP ? RaceType.QUALIFY : RaceType.CHAMPION;
        User.Instance.ClubManager!.AddRaceStrategy(raceType, wheel, strategy);
        if (CurGrandPrixState == GrandPrixState.PREPARE_CHAMPIONSHIP)
        {
            ChangeState(GrandPrixState.CHAMPIONSHIP);
        }
    }

    /// <summary>
    /// Whether the user's driver is hurt in this stage: never in a qualifying session; otherwise,
    /// when he is in the race, with a chance of (int)(20 − 0.03 × willpower level) percent.
    /// </summary>
    public bool CheckPlayerHurt()
    {
        if (CurGrandPrixState is GrandPrixState.Q1 or GrandPrixState.Q2 or GrandPrixState.Q3)
        {
            return false;
        }

        var user = User.Instance;
        if (user.Model! is null || !ChampionShip.HasPlayer(user.GetID()))
        {
            return false;
        }

        var willpower = user.AbilityManager?.GetWillpowerLevel() ?? 0;
        return XShake.PercentageResult((int)(20 - 0.03 * willpower));
    }

    /// <summary>Restores the weekend from its round record.</summary>
    public void LoadData(CourseRoundSaveData saveData)
    {
        NotPlayReason = saveData.NotPlayReason;
        var drivers = _League?.AllPlayers ?? [];
        AllBasePlayers = [];
        foreach (var id in saveData.AllPlayerIds)
        {
            if (drivers.Find(p => p.GetID() == id) is { } driver)
            {
                AllBasePlayers.Add(driver);
            }
            else
            {
                // A driver who left the league's teams since the save has no seat to come back to.
                EngineLog.Warning("round " + RoundName + " of league " + (_League?.Lid ?? 0) + ": saved driver " + id + " is not in the league, left out");
            }
        }

        CurGrandPrixState = saveData.State switch
        {
            CourseRoundState.Prepared => GrandPrixState.BEGINNING,
            CourseRoundState.Q1 => GrandPrixState.Q1,
            CourseRoundState.Q2 => GrandPrixState.Q2,
            CourseRoundState.Q3 => GrandPrixState.Q3,
            CourseRoundState.QUALIFY_END => GrandPrixState.QUALIFY_FINISHED,
            CourseRoundState.CHAMPIONSHIP_PREPARE => GrandPrixState.PREPARE_CHAMPIONSHIP,
            _ => GrandPrixState.FINISHED,
        };
    }

    /// <summary>Writes the weekend's part of its round record: the field and the user's absence reason.</summary>
    internal void FillSaveData(CourseRoundSaveData data)
    {
        data.AllPlayerIds = AllBasePlayers?.ConvertAll(p => p.GetID()) ?? [];
        data.NotPlayReason = NotPlayReason;
    }
}
