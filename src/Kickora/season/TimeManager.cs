using Engine.Runtime;
using Kelmo;

namespace Kickora;

/// <summary>
/// The career's "next" step, the only move of the game clock during play: day by day, at most seven
/// days, each new day running the dated checks and then the rounds due that day in every normal
/// league; the step stops early once the user's race weekend moves to a new state. After the days it
/// runs the season-end checks and the career's day and week updates, then opens the strategy screen
/// or the result panels, and marks the career for saving.
/// </summary>
public sealed partial class TimeManager : Singleton<TimeManager>
{
    /// <summary>Real seconds between the end of a step and its first result panel.</summary>
    public const float ResultPanelDelay = 0.25f;

    private long _oldTime;
    private long _weekSettleTime;
    private int _nextType = NextType.WEEK;
    private bool _running;

    // A finished step whose result panels are still to open: "next" waits for them, or the weekend they show
    // would be released unseen by the next step.
    private bool _resultsDue;
    private static Func<IDriverCalendar>? _driver;

    /// <summary>Whether a step is running now; a press of "next" meanwhile is refused.</summary>
    public bool IsRunning => _running;

    /// <summary>Whether the last step has ended and its first result panel is yet to open; a press of "next"
    /// meanwhile is refused too.</summary>
    public bool ResultsDue => _resultsDue;

    /// <summary>How the last step ended (<see cref="NextType"/>).</summary>
    public int LastNextType => _nextType;

    /// <summary>Game-clock time of the last weekly settlement.</summary>
    public long WeekSettleTime => _weekSettleTime;

    /// <summary>Registers the driver the calendar reports its days and weeks to (start-up).</summary>
    public static void InstallDriver(Func<IDriverCalendar> driver) => _driver = driver;

    internal static IDriverCalendar Driver => (_driver ?? throw new InvalidOperationException("no driver is registered with the calendar"))();

    /// <summary>A new career: the clock on its first day, the settlement grid a day before it.</summary>
    public void Init()
    {
        var first = GameConst.FIRST_DAY_TICK[GameManager.Csv_Version];
        GameTime.SetTime(first);
        _weekSettleTime = first - GameConst.DAY;
    }

    public void Logout() => Dispose();

    /// <summary>Outside a career the clock is 0.</summary>
    public void Dispose()
    {
        GameTime.SetTime(0);
        _weekSettleTime = 0;
        _resultsDue = false;
    }

    /// <summary>
    /// One step. Refused after the retirement date, while the season cool-down runs, and while another
    /// step is still running (its rounds are spread over frames, so a second press could otherwise
    /// start a second day loop on the same clock).
    /// </summary>
    public async Task Next()
    {
        if (_running || _resultsDue)
        {
            EngineLog.Warning(_running ? "next refused: a step is still running" : "next refused: the last step's results are about to show");
            return;
        }

        if (!Driver.IsOpen)
        {
            EngineLog.Warning("next refused: no career is open");
            return;
        }

        _running = true;
        var ran = false;
        try
        {
            if (IsTimeToRetire() || !CheckCDCreate() || !CheckSeasonCd())
            {
                return;
            }

            ran = true;
            await RunStep();
        }
        catch (Exception e)
        {
            // The step still ends and keeps what it did: the clock, rounds and career stay as far as they got.
            EngineLog.Error("TimeManager.Next Catch Exception: " + e.Message);
        }
        finally
        {
            _running = false;
            if (ran)
            {
                RecordManager.Instance.SaveRecord();
            }
        }
    }

    /// <summary>The day loop: the days reported, at most 7.</summary>
    /// <remarks>
    /// The pass counter is advanced by its own test, also by the test that ends the loop (as
    /// <c>counter++ &lt; 7</c> does): a full loop reports 7 days and a loop left in its k-th pass
    /// reports k − 1, as the calendar's totals count them.
    /// </remarks>
    public async Task<int> StartNext()
    {
        _nextType = NextType.WEEK;
        _oldTime = GameTime.NowTime;
        var battle = Driver.Weekend!;
        battle.PrepareBattle();
        BattleResultUIManager.Instance.BeginStep();
        var counter = 0;
        while (counter++ < MaxDaysPerStep)
        {
            var gp = battle.CurGp;
            if (gp is null)
            {
                await LeagueManager.Instance.FinishLeftRounds(GameTime.NowTime);
                NewDay(counter);
            }
            else if (gp.CurGrandPrixState == GrandPrixState.QUALIFY_FINISHED)
            {
                await LeagueManager.Instance.ChangeStateByDate(GameTime.NowTime, GrandPrixState.PREPARE_CHAMPIONSHIP);
                gp.ChangeState(GrandPrixState.PREPARE_CHAMPIONSHIP);
                await LeagueManager.Instance.FinishLeftRounds(GameTime.NowTime);
                NewDay(counter);
                break;
            }

            await LeagueManager.Instance.BattleByDate(GameTime.NowTime);
            if (battle.CurGp is { } now && now.CurGrandPrixState != GrandPrixState.QUALIFY_FINISHED)
            {
                _nextType = NextType.BATTLE;
                break;
            }
        }

        var days = counter - 1;
        EngineLog.Info("days change:" + days);
        return days;
    }

    /// <summary>The most days one step runs.</summary>
    public const int MaxDaysPerStep = 7;

    /// <summary>How many days a full week step moves the calendar from now: seven, but six on a career's first
    /// day, whose first pass plays that day itself.</summary>
    public static int CalendarDaysOfWeekStep() =>
        GameTime.NowTime == GameConst.FIRST_DAY_TICK[GameManager.Csv_Version] ? MaxDaysPerStep - 1 : MaxDaysPerStep;

    /// <summary>One day forward and the dated checks of the new day. The first pass of a career's
    /// first step plays the first day itself: its checks ran when the career was created.</summary>
    public void NewDay(int index)
    {
        if (index == 1 && GameTime.NowTime == GameConst.FIRST_DAY_TICK[GameManager.Csv_Version])
        {
            return;
        }

        GameTime.NewDay();
        var dateString = MonthDay(GameTime.NowTime);
        var day = (Time: this, Date: dateString);
        Guarded("OnCheckSeasonBegin", day, static d => d.Time.OnCheckSeasonBegin(d.Date));
        Guarded("OnCheckSeasonWinner", day, static d => d.Time.OnCheckSeasonWinner(d.Date));
        Guarded("OnYearLog", day, static d => d.Time.OnYearLog(d.Date));
        Guarded("OnCheckLisenseUpgrade", day, static d => d.Time.OnCheckLisenseUpgrade(d.Date));
    }

    // "MM/dd" of each day of the year, made the first time the day comes round.
    private static readonly string?[] _monthDays = new string?[13 * 32];

    private static string MonthDay(long time)
    {
        var date = TimeStamp.GetDateTime(time);
        return _monthDays[date.Month * 32 + date.Day] ??= TimeStamp.GetUnixTimeString(time, "MM/dd");
    }

    /// <summary>The updates after the day loop, in order: season ends, the week, the career's days,
    /// world awards, the low-HP and the retirement messages.</summary>
    public void OnTimeChange(int days, int nextType)
    {
        Guarded("LeagueManager.OnTimeChange", LeagueManager.Instance, static leagues => leagues.OnTimeChange());
        Guarded("OnWeekChange", this, static t => t.OnWeekChange());
        Guarded("User.OnTimeChange", (days, nextType), static d => Driver.OnTimeChange(d.days, d.nextType));
        Guarded("OnCheckHonor", this, static t => t.OnCheckHonor());
        Guarded("OnCheckMessage", this, static t => t.OnCheckMessage());
        Guarded("OnCheckRetireMessage", this, static t => t.OnCheckRetireMessage());
    }

    /// <summary>The weekly settlement, at most once per call, on a fixed weekly grid.</summary>
    public void OnWeekChange()
    {
        if (GameTime.NowTime - _weekSettleTime >= GameConst.WEEK)
        {
            Driver.OnWeekChange();
            _weekSettleTime += GameConst.WEEK;
        }
    }

    /// <summary>The random life event after a step, once the tutorial is over (the driver's draw).</summary>
    public void TriggerEvent() => Driver.TriggerStepEvents(_nextType);

    public TimeSaveData PackData() => new() { NowTime = GameTime.NowTime, WeekSettleTime = _weekSettleTime };

    public void LoadData(TimeSaveData data)
    {
        GameTime.SetTime(data.NowTime);
        _weekSettleTime = data.WeekSettleTime;
    }

    /// <summary>Developer tool: sets the clock and runs the after-step updates of no days.</summary>
    public void DevSetNowTime(long now)
    {
        GameTime.SetTime(now);
        OnTimeChange(0, NextType.WEEK);
    }

    /// <summary>The developer panel's quick step: empty by design, it completes at once and changes nothing.</summary>
    public Task Dev_Next() => Task.CompletedTask;

    private async Task RunStep()
    {
        var days = await StartNext();
        var battle = Driver.Weekend!;
        if (battle.CurGp is { } gp)
        {
            EngineLog.Info("cur prixstate : " + gp.CurGrandPrixState);
            if (gp.CurGrandPrixState is GrandPrixState.BEGINNING or GrandPrixState.PREPARE_CHAMPIONSHIP)
            {
                battle.needStratedgy = true;
            }
        }

        if (battle.needStratedgy)
        {
            EngineLog.Info("On Time Change nextType:" + _nextType + "   :" + days);
            OnTimeChange(days, _nextType);
            CheckMoneyAchievement();
            BattleResultUIManager.Instance.HoldForNextStep();
            Screens.Open(ScreenIds.BattleStrategyUI, new BattleStrategyProperties(battle.CurGp));
            return;
        }

        EngineLog.Info("On Time Change nextType:" + _nextType);
        OnTimeChange(days, _nextType);
        Guarded("TriggerEvent", this, static t => t.TriggerEvent());
        CheckMoneyAchievement();
        BattleResultUIManager.Instance.MakeBattleResultUIList();
        if (DelayTaskService.Instance is { } delays)
        {
            _resultsDue = true;
            delays.Run(ResultPanelDelay, () =>
            {
                _resultsDue = false;
                EventManager.Instance?.Dispatch(EventNames.ShowNextBattleEndUI);
            });
        }
    }

    private static void CheckMoneyAchievement() =>
        Driver.CheckStepAchievements();

    /// <summary>Runs one part of a step; a failure is logged and the step goes on with the next part.
    /// The part is a static delegate given what it works on, so a step makes no delegate per part.</summary>
    private static void Guarded<TState>(string context, TState state, Action<TState> part)
    {
        try
        {
            part(state);
        }
        catch (Exception e)
        {
            EngineLog.Error(context + " Catch Exception: " + e.Message);
        }
    }
}
