namespace Kickora;

/// <summary>A race round: one dated race weekend of a league season, built from its round-table row.</summary>
public sealed class CourseRound : CourseBase
{
    private readonly RoundConfig _config;

    public CourseRound(RoundConfig config)
    {
        _config = config;
        State = CourseRoundState.INIT;
        RoundID = config.id;
        RoundName = config.round;
        Time = config.time;
    }

    /// <summary>The round's row.</summary>
    public RoundConfig Config => _config;

    /// <summary>A new weather from the row's weather id; none when the weather table has no such row.</summary>
    public Weather? GetTodayWeather() =>
        ConfigManger.Instance.GetTable<WeatherConfigTable>()?.GetConfigByID(_config.weather) is { } row ? new Weather(row) : null;

    /// <summary>A new circuit from the row's circuit id; none when the circuit table has no such row.</summary>
    public Circuit? GetTodayCircuit() =>
        ConfigManger.Instance.GetTable<CircuitConfigTable>()?.GetConfigByID(_config.circuit) is { } row ? new Circuit(row) : null;

    /// <summary>Whether the user's team races in this round: the user's league is the row's league.</summary>
    public bool CheckUserIn() => DriverCareer.Current.League is { } league && league.Lid == _config.league;

    /// <summary>Text 3186 with every "{LeagueShortName}" and every "{RoundName}" filled.</summary>
    public override string GetRoundTitle()
    {
        var shortName = ConfigManger.Instance.GetTable<LeagueConfigTable>()?.GetConfigByID(_config.league)?.ShortName ?? string.Empty;
        return Lang.Get(LangID.LeagueRoundName)
            .Replace("{LeagueShortName}", shortName, StringComparison.Ordinal)
            .Replace("{RoundName}", DisplayText.Count(RoundName), StringComparison.Ordinal);
    }

    /// <summary>Restores the round's state and, unless it is still initial, its race weekend; the
    /// user's weekend becomes the career's current one.</summary>
    public void LoadData(CourseRoundSaveData data)
    {
        ForgetRecord();
        State = data.State;
        if (State == CourseRoundState.INIT)
        {
            return;
        }

        theBattle.gp.LoadData(data);
        if (CheckUserIn())
        {
            TimeManager.Driver.Weekend!.SetGp(theBattle.gp);
        }
    }
}
