using System.Globalization;
using System.Runtime.CompilerServices;
using Engine.Raylib;
using Engine.Runtime;
using Engine.Ui;
using Kelmo;

namespace Kickora.Tour;

/// <summary>
/// One start of the game on the play road: plays as a player does, pressing only what is on show (the
/// start-up road, career creation, the tutorial, the hub's next buttons, every screen of the race weekend
/// and the season's turn), and checks at every step what <see cref="PlayState"/> names. At a seeded moment it
/// leaves the game as closing the window does; <see cref="PlayRoad"/> then starts it again on the same data
/// folder. Time is the game's own clock, a frame counting for a tenth of a second at most (<see cref="PlayClock"/>).
/// </summary>
public sealed class PlayDriver
{
    /// <summary>A screen is acted on once it has stood this long.</summary>
    private const double ActDelay = 0.35;

    /// <summary>The longest a screen may hold input with no visible way on.</summary>
    private const double BlockLimit = 2;

    /// <summary>After this long without a way on the player closes the game, as a player would.</summary>
    private const double GiveUpBlocked = 10;

    /// <summary>Nothing moving on screen for this long ends this start of the game as stuck.</summary>
    private const double StuckLimit = 30;

    /// <summary>The longest a calendar step or a loading bar may run.</summary>
    private const double BusyLimit = 120;

    private const double EscapeWait = 1.5;

    /// <summary>A press that changed nothing is tried again after this long, and the back key after three.</summary>
    private const double RetrySeconds = 3;

    /// <summary>Screens that lie over the others without taking the player's turn (counters, toasts, the tab bar).</summary>
    private static readonly HashSet<string> Passive = [ScreenIds.DiamondAnimUI, ScreenIds.AchievementPopUI, ScreenIds.NavigationUI];

    private readonly TourOptions _options;
    private readonly string _statePath;
    private readonly PlayState _state;
    private readonly Random _random;
    private readonly bool _weekend;
    private readonly HashSet<IUIScreenController> _wayFound = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<IUIScreenController> _read = new(ReferenceEqualityComparer.Instance);
    private UIFrame? _frame;

    // Set when the last press was refused because something covered the control.
    private bool _covered;
    private string? _coveredWhy;
    private HostFrame? _host;
    private double _now;
    private IUIScreenController? _top;
    private double _topSince;
    private double _lastAct;
    private IUIScreenController? _actedOn;
    private int _actedTimes;
    private double? _blockedSince;
    private bool _blockedReported;
    private double _wayCheckedAt = -1;
    private bool _way = true;
    private string _blockedBy = "";
    private (IUIScreenController Screen, string Before, double At)? _escape;
    private bool _afterEscape;
    private bool _escapeAnswered;
    private long? _checkedDate;
    private bool _continueChecked;
    private string _progress = "";
    private double _progressAt;
    private bool _stopping;
    private double _tracedAt;
    private int _pressesSinceProgress;
    private string _actedSays = "";
    private readonly string _tracePath;
    private IUIScreenController? _strategyStarted;
    private readonly PlayResultsSeen _resultsSeen;
    private readonly PlayClock _clock = new();
    private readonly PlayTruth _truth;
    private readonly CountingRandom _draws;
    private (int Screen, long? Date) _moment;
    private (int Screen, long? Date) _coming;
    private double _comingSince;

    public PlayDriver(TourOptions options, string statePath, CountingRandom draws)
    {
        _options = options;
        _draws = draws;
        _statePath = statePath;
        _weekend = options.Play == "weekend";
        _state = PlayState.Read(statePath);
        _state.Starts++;
        _state.Restarts = _state.Starts - 1;
        _state.QuitAt = 0;
        _state.LastScreen = null;
        _state.FirstFrame = false;
        _random = new Random(options.Seed * 1000 + _state.Starts);
        _state.Write(statePath);
        _tracePath = Path.Combine(options.OutputFolder, $"start-{_state.Starts:00}.trace");
        _resultsSeen = new PlayResultsSeen(_state);
        _truth = new PlayTruth(_state, Fail);
    }

    public SimulatedInput Input { get; } = new();

    /// <summary>Whether this start ended as the road planned (a seeded quit, a give-up, the goal).</summary>
    public bool EndedOnPurpose => _stopping;

    public void AfterFrame(HostFrame host)
    {
        if (_stopping)
        {
            return;
        }

        _host = host;
        var world = host.World;
        _now = _clock.Advance(world.Time);
        _frame ??= world.FindObjectOfType<UIFrame>();
        if (_frame is null)
        {
            if (_now > 60)
            {
                Fail(PlayState.RoadGoesOn, "start " + _state.Starts + ": the UI frame never came up");
                Quit("no UI frame");
            }

            return;
        }

        if (!_state.FirstFrame)
        {
            _state.FirstFrame = true;
            _state.Check(PlayState.GameOpens).Pass();
            Save();
        }

        var previous = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(world.MainContext);
        try
        {
            Step(world);
        }
        catch (Exception e)
        {
            Fail(PlayState.RoadGoesOn, "start " + _state.Starts + ": the road stopped on " + e.GetType().Name + ": " + e.Message);
            Quit("road error");
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previous);
        }
    }

    private static bool CareerRunning => User.Instance.Model is not null && RecordManager.Instance.RecordId > 0;

    private static string Date(long time) => TimeStamp.GetUnixTimeString(time, "yyyy/MM/dd");

    private string Where => "start " + _state.Starts + (CareerRunning ? ", " + GameTime.GetNowTimeDate() : "") + ", " + (_top?.ScreenId ?? "no screen");

    private void Step(World world)
    {
        var ui = UiSystem.For(world);
        var screens = Screens();
        var top = screens.Where(static s => !Passive.Contains(s.ScreenId))
            .OrderBy(static s => s is IWindowController ? 1 : 0).ThenBy(static s => DrawOrder(s.Object), StringComparer.Ordinal).LastOrDefault();
        // A screen is read once per showing: the result screens are the same objects from round to round.
        _read.RemoveWhere(s => !screens.Contains(s));
        if (!ReferenceEquals(top, _top))
        {
            _top = top;
            _topSince = _now;
            if (top is not null)
            {
                _state.Screens[top.ScreenId] = _state.Screens.GetValueOrDefault(top.ScreenId) + 1;
                _state.LastScreen = top.ScreenId;
                Save();
            }
        }

        long? date = CareerRunning ? GameTime.NowTime : null;
        _state.LastDate = date ?? _state.LastDate;
        if (date is not null)
        {
            _truth.OnCareer(Where);
            if (_resultsSeen.Observe(screens, Where) is { } again)
            {
                Fail(PlayState.NoResultAgain, again);
            }
        }

        var busy = Busy(top) || Arriving() is not null;
        var settled = CountMoment(top, date, busy);

        if (_now - _wayCheckedAt > 0.2)
        {
            _wayCheckedAt = _now;
            _way = WayOn(ui, screens, out _blockedBy);

            // Something must move: the date, the screens on show, or what the top screen says.
            var progress = date + "|" + Signature(screens) + "|" + (top is null ? "" : Says(top));
            if (progress != _progress)
            {
                _progress = progress;
                _progressAt = _now;
                _pressesSinceProgress = 0;
            }
            else if (_now - _progressAt > (busy ? BusyLimit : StuckLimit))
            {
                Fail(PlayState.RoadGoesOn, Where + ": nothing moved for " + (busy ? BusyLimit : StuckLimit) + " s" + (busy ? " while busy" : $" though the player pressed {_pressesSinceProgress} times"));
                Quit("stuck");
                return;
            }
        }

        if (_now - _tracedAt > 5)
        {
            // A line every few seconds in the start's log says what the road waits on.
            _tracedAt = _now;
            File.AppendAllText(_tracePath, FormattableString.Invariant(
                $"{_now:0.0}s {Where}: busy {busy}, way on {_way} ({(_way ? "" : _blockedBy)}), pending {Input.PendingFrames}, escape {_escape is not null}, actions {_state.Actions}{(top is TutorialUI t ? $", lesson {t.tutorialId} page {t.index} typing {t.Typing} tap {t.btn.IsInteractable()} next {t.nextBtnGo.ActiveInHierarchy} train {t.trainGo.ActiveInHierarchy} hit {ui.Raycast(ui.WindowCenterOf(t.continueText.Rect))?.Object.Path} last {ui.Input.Hovered?.Object.Path}" : "")}\n"));
            _host!.Screenshot(Path.ChangeExtension(_tracePath, ".png"));
        }

        if (_escape is { } asked && Seen(screens, asked.Screen) != asked.Before)
        {
            // A word the key brought up (a tip) may be gone again before the wait is over: any change counts.
            _escapeAnswered = true;
        }

        CheckBlocked(busy, top);
        if (_stopping)
        {
            return;
        }

        if (top is null || busy || !_way || Input.PendingFrames > 0)
        {
            return;
        }

        foreach (var results in screens.OfType<PostMatchWinnerUI>().Where(r => !ReferenceEquals(r, top) && !_read.Contains(r)))
        {
            // A round's results under a toast or a pop-up are read all the same.
            if (ReadRound(results))
            {
                _read.Add(results);
                Save();
            }
        }

        Read(top);
        _truth.Watch(top, Where);
        if (top is PostMatchWinnerUI && !_read.Contains(top))
        {
            // A round's results are read before the player leaves them.
            return;
        }

        if (_escape is { } escape)
        {
            if (_now - escape.At >= EscapeWait)
            {
                _escape = null;
                var after = Seen(Screens(), escape.Screen);
                if (after != escape.Before || _escapeAnswered)
                {
                    _state.Check(PlayState.EscapeAnswers).Pass();
                    _afterEscape = true;
                }
                else
                {
                    Fail(PlayState.EscapeAnswers, Where + ": Escape changed nothing on " + escape.Screen.ScreenId
                        + (HasBackButton(escape.Screen) ? ", which shows a back or close button" : ", which shows no back or close button"));
                }
            }

            return;
        }

        if (_now - _topSince < ActDelay || _now - _lastAct < ActDelay || !settled)
        {
            return;
        }

        if (ReferenceEquals(_actedOn, top) && _now - _lastAct < RetrySeconds && Says(top) == _actedSays)
        {
            // The press has not shown yet (a screen that stays for several pages changes what it says).
            return;
        }

        if (top is MainUI hub && !HubReady(hub, date))
        {
            return;
        }

        if (_stopping)
        {
            return;
        }

        if (_state.QuitAt > 0 && _state.Moments >= _state.QuitAt)
        {
            Quit("the seeded moment");
            return;
        }

        if (!_state.EscapeTried.Contains(top.ScreenId) && !Loading(top))
        {
            _state.EscapeTried.Add(top.ScreenId);
            _escape = (top, Seen(screens, top), _now);
            _escapeAnswered = false;
            Back(top);
            return;
        }

        if (_afterEscape && top is IWindowController && !ReferenceEquals(_actedOn, top))
        {
            // A dialog the back key brought up (a quit question) is left with the back key again.
            _afterEscape = false;
            Back(top);
            return;
        }

        _afterEscape = false;
        if (ReferenceEquals(_actedOn, top) && Says(top) != _actedSays)
        {
            // The screen went on to a page of its own: the presses on it start counting again.
            _actedTimes = 0;
        }

        if (ReferenceEquals(_actedOn, top) && _actedTimes >= 3)
        {
            Back(top);
            return;
        }

        Act(top);
    }

    /// <summary>
    /// Counts the road's moments: a screen come on top, or a new date on the screen on top (a toast aside), once it
    /// has stood for a moment with nothing at work; true when what is on top now is counted. The seeded quits are
    /// counted in moments, never in presses: how many taps a screen takes changes with the language and the machine
    /// (a tap on a line still typing finishes the line, and a longer line types longer), and a quit at another point
    /// of the career starts the game's seeded generator again at another point, so two runs in two languages would no
    /// longer play the same game. For the same reason a top that stands only while a step runs or the next screen
    /// comes in (the hub for a frame between two panels) is no moment: a faster machine would never show it. The
    /// road acts only on a counted moment, so a quit due at it always comes before the press.
    /// </summary>
    private bool CountMoment(IUIScreenController? top, long? date, bool busy)
    {
        if (top is null || top.ScreenId == ScreenIds.TipsUI)
        {
            return true;
        }

        var moment = (RuntimeHelpers.GetHashCode(top), date);
        if (moment == _moment)
        {
            return true;
        }

        if (busy || moment != _coming)
        {
            _coming = busy ? default : moment;
            _comingSince = _now;
            return false;
        }

        if (_now - _comingSince < ActDelay)
        {
            return false;
        }

        _moment = moment;
        _state.Moments++;
        return true;
    }

    /// <summary>A calendar step or a loading bar at work: time that is not the player's.</summary>
    private static bool Busy(IUIScreenController? top) =>
        (User.Instance.Model is not null && (TimeManager.Instance.IsRunning || TimeManager.Instance.ResultsDue))
        || top is not null && (top.ScreenId == ScreenIds.NetworkDelayUI || Loading(top));

    private static bool Loading(IUIScreenController screen) =>
        screen.ScreenId == ScreenIds.LoadingUI && screen.Object.Find("Bottom") is { ActiveInHierarchy: true };

    private void CheckBlocked(bool busy, IUIScreenController? top)
    {
        if (busy || _way)
        {
            if (_blockedSince is not null && !_blockedReported && top is not null && _wayFound.Add(top))
            {
                _state.Check(PlayState.InputNeverBlocked).Pass();
            }

            _blockedSince = null;
            _blockedReported = false;
            if (_way && top is not null && _wayFound.Add(top))
            {
                _state.Check(PlayState.InputNeverBlocked).Pass();
            }

            return;
        }

        _blockedSince ??= _now;
        var held = _now - _blockedSince.Value;
        if (held > BlockLimit && !_blockedReported)
        {
            _blockedReported = true;
            Fail(PlayState.InputNeverBlocked, Where + ": input held over " + BlockLimit + " s with no visible way on (" + _blockedBy + ")");
            Save();
        }

        if (held > GiveUpBlocked)
        {
            // The player's only way out: close the game.
            Quit("input blocked");
        }
    }

    /// <summary>Whether a player can see something to press: an interactable control with something drawn,
    /// which the pointer reaches at its centre; a tap-anywhere layer counts when its screen shows a text.</summary>
    private static bool WayOn(UiSystem ui, IReadOnlyList<IUIScreenController> screens, out string why)
    {
        if (!ui.Input.Enabled)
        {
            why = "the pointer is switched off";
            return false;
        }

        var window = ui.WindowSize;
        var tried = 0;
        why = "nothing to press";
        foreach (var screen in screens.OrderByDescending(static s => s is IWindowController ? 1 : 0).ThenByDescending(static s => DrawOrder(s.Object), StringComparer.Ordinal))
        {
            foreach (var control in screen.Object.GetComponentsInChildren<Selectable>())
            {
                if (!control.IsInteractable() || !Drawn(control.Object) && !(Covers(control.Object, screen.Object) && ShowsText(screen.Object)))
                {
                    continue;
                }

                var centre = ui.WindowCenterOf(control.Object.Rect);
                if (centre.X < 0 || centre.Y < 0 || centre.X > window.X || centre.Y > window.Y)
                {
                    continue;
                }

                var hit = ui.Raycast(centre);
                if (hit is not null && Within(hit.Object, control.Object))
                {
                    return true;
                }

                why = control.Object.Path + " lies under " + (hit?.Object.Path ?? "nothing");
                if (++tried > 40)
                {
                    return false;
                }
            }
        }

        return false;
    }

    /// <summary>Where a screen stands in the drawing order, as a key that sorts as the frame draws: its place
    /// under each parent from the root down (a dialog on a layer of its own comes after the screens it covers).</summary>
    private static string DrawOrder(SceneObject node)
    {
        var places = new List<string>();
        for (var n = node; n is not null; n = n.Parent)
        {
            places.Add(n.SiblingIndex.ToString("D5", CultureInfo.InvariantCulture));
        }

        places.Reverse();
        return string.Join(".", places);
    }

    private static bool Within(SceneObject node, SceneObject ancestor)
    {
        for (var n = node; n is not null; n = n.Parent)
        {
            if (ReferenceEquals(n, ancestor))
            {
                return true;
            }
        }

        return false;
    }

    private static bool Drawn(SceneObject node) => node.GetComponentsInChildren<Graphic>().Any(static g =>
        g.IsActiveAndEnabled && g.Color.A * g.Tint.A > 0.05f && g is not Text { Value.Length: 0 });

    private static bool ShowsText(SceneObject node) =>
        node.GetComponentsInChildren<Text>().Any(static t => t.IsActiveAndEnabled && t.Value.Trim().Length > 0 && t.Color.A > 0.05f);

    private static bool Covers(SceneObject node, SceneObject screen) =>
        node.Rect.Rect.Width >= screen.Rect.Rect.Width * 0.9f && node.Rect.Rect.Height >= screen.Rect.Rect.Height * 0.9f;

    private static bool HasBackButton(IUIScreenController screen) => screen.Object.GetComponentsInChildren<Selectable>().Any(static c =>
        c.IsInteractable() && (c.Object.Name.Contains("back", StringComparison.OrdinalIgnoreCase) || c.Object.Name.Contains("close", StringComparison.OrdinalIgnoreCase)
            || c.Object.Name.Contains("return", StringComparison.OrdinalIgnoreCase)));

    /// <summary>The texts a screen shows and the controls it has on show, as one string.</summary>
    private static string Says(IUIScreenController screen) =>
        string.Join("|", screen.Object.GetComponentsInChildren<Text>().Where(static t => t.IsActiveAndEnabled).Select(static t => t.Value))
        + "|" + screen.Object.GetComponentsInChildren<Selectable>().Count(static c => c.IsActiveAndEnabled);

    /// <summary>What a player sees change when a key answers: the screens on show, and what the screen the key
    /// went to says and offers (a page turned, a button taken away while its page comes in again).</summary>
    private static string Seen(IReadOnlyList<IUIScreenController> screens, IUIScreenController screen) =>
        Signature(screens) + "|" + Says(screen) + "|" + screen.Object.GetComponentsInChildren<Selectable>().Count(static c => c.IsActiveAndEnabled && c.IsInteractable());

    private static string Signature(IReadOnlyList<IUIScreenController> screens) =>
        string.Join(",", screens.Select(static s => RuntimeHelpers.GetHashCode(s)));

    private List<IUIScreenController> Screens() =>
        Registered().Where(static s => s.IsVisible && s.Object.ActiveInHierarchy).ToList();

    private IEnumerable<IUIScreenController> Registered() =>
        (_frame!.WindowLayer?.GetRegisteredScreens() ?? []).Cast<IUIScreenController>()
            .Concat(_frame.PanelLayer?.GetRegisteredScreens() ?? []);

    /// <summary>A screen still on its way in: drawn and under the pointer already, but not yet on show. A player
    /// waits for it, and a press aimed at the screen beneath would land on it (how fast it comes in depends on
    /// the machine, so a run that pressed through it would play another game than a run that waited).</summary>
    private IUIScreenController? Arriving() =>
        Registered().FirstOrDefault(static s => !s.IsVisible && s.Object.ActiveInHierarchy && !Passive.Contains(s.ScreenId));

    /// <summary>The hub at rest: the checks of a step, then the road's goal; false while the hub is not ready.</summary>
    private bool HubReady(MainUI hub, long? date)
    {
        if (hub.StepRunning || date is not { } now)
        {
            return false;
        }

        if (_state.QuitDate is { } left && !_continueChecked)
        {
            _continueChecked = true;
            if (left == now)
            {
                _state.Check(PlayState.ContinuesAfterRestart).Pass();
            }
            else
            {
                Fail(PlayState.ContinuesAfterRestart, $"start {_state.Starts}: left on {Date(left)} ({_state.QuitScreen}), the career went on at {Date(now)}");
            }

            _state.QuitDate = null;
            Save();
        }

        if (_checkedDate != now)
        {
            // The slot is read once the game has saved what it marked and its file writer has put it on disk.
            if (AutoSave.Marked.Count > 0 || Engine.Platform.FileWriteQueue.PendingCount > 0)
            {
                return false;
            }

            if (SlotDifference() is { } difference)
            {
                Fail(PlayState.SlotOnDisk, Where + ": " + difference);
            }
            else
            {
                _state.Check(PlayState.SlotOnDisk).Pass();
            }

            _checkedDate = now;
        }

        _truth.OnHub(hub, Where);
        if (_state.OfferDate is null && User.Instance.MessageManager?.MessageList.Any(static m => m.GetMessageType() == MessageType.CONTRACT) == true)
        {
            _state.OfferDate = Date(now);
            _state.Check(PlayState.OfferInInbox).Pass();
        }

        WatchOfferDue(now);
        if (_state.QuitAt == 0 && !_weekend)
        {
            _state.QuitAt = _state.Moments + _random.Next(5, 30);
        }

        if (_weekend && _state.Rounds.Count > 0 && _state.Restarts > 0)
        {
            Reach("one race weekend played with a restart inside it");
            return false;
        }

        if (_weekend && _state.WeekendsStarted >= 3)
        {
            Finish("three weekends started and no round result read");
            return false;
        }

        Save();
        return true;
    }

    /// <summary>Notes when the rules owe the driver a contract offer this season: his licence went up (the upgrade brings
    /// poaching offers), he asked for a transfer, or he was without a team when a week turned (a free driver gets offers
    /// every week). An offer after a race is a chance the rules may or may not give, so it is never owed.</summary>
    private void WatchOfferDue(long now)
    {
        var user = User.Instance;
        var from = _state.SeasonFrom ??= now;
        _state.SeasonLicence ??= user.LicenseLevel;
        if (_state.OfferDue is not null || user.ClubManager is not { } clubs)
        {
            return;
        }

        if (user.LicenseLevel > _state.SeasonLicence)
        {
            _state.OfferDue = $"the licence went up to grade {user.LicenseLevel} by {Date(now)}";
        }
        else if (clubs.LastJobHoppingTime > from)
        {
            _state.OfferDue = $"the driver asked for a transfer on {Date(clubs.LastJobHoppingTime)}";
        }
        else if (clubs.Club is null && now - from >= 7 * GameConst.DAY)
        {
            _state.OfferDue = $"the driver was without a team on {Date(now)}";
        }
    }

    /// <summary>What the slot on disk says otherwise than the game; none when they agree.</summary>
    private static string? SlotDifference()
    {
        var id = RecordManager.Instance.RecordId;
        var path = RecordLogic.MakeFileDir(RecordManager.PlayerDir, RecordManager.RecordFilePrefix + id.ToString(CultureInfo.InvariantCulture));
        Record record;
        try
        {
            if (!File.Exists(path))
            {
                return "no slot file at " + path;
            }

            record = RecordLogic.Decode<Record>(File.ReadAllBytes(path), path);
        }
        catch (Exception e) when (e is IOException or SaveFormatException or UnauthorizedAccessException)
        {
            return "the slot does not read: " + e.Message;
        }

        var differences = new List<string>();
        if (record.Time?.NowTime is not { } saved || saved != GameTime.NowTime)
        {
            differences.Add($"date {(record.Time is null ? "missing" : Date(record.Time.NowTime))} on disk, {GameTime.GetNowTimeDate()} in the game");
        }

        var money = User.Instance.Money;
        if (record.User is null || Math.Abs(record.User.money - money) > 0.5)
        {
            differences.Add($"money {record.User?.money.ToString("0", CultureInfo.InvariantCulture) ?? "missing"} on disk, {money.ToString("0", CultureInfo.InvariantCulture)} in the game");
        }

        foreach (var league in LeagueManager.Instance.NormalLeagues)
        {
            var shown = Standings(league.NowSeason?.StatisticsHelper);
            var kept = Standings(record.Leagues.GetValueOrDefault(league.Lid)?.NowSeason?.StatisticsHelper);
            if (shown != kept)
            {
                differences.Add($"standings of league {league.Lid}: {Short(kept)} on disk, {Short(shown)} in the game");
            }
        }

        return differences.Count == 0 ? null : string.Join("; ", differences);
    }

    private static string Standings(BattleStatisticsHelper? statistics) =>
        string.Join(" ", (statistics?.GetRank(StatisticsType.MatchPoint, 1000) ?? []).Where(static r => r.Count != 0)
            .OrderBy(static r => r.Id).Select(static r => r.Id.ToString(CultureInfo.InvariantCulture) + ":" + r.Count.ToString(CultureInfo.InvariantCulture)));

    private static string Short(string standings) => standings.Length == 0 ? "none" : standings.Length > 60 ? standings[..60] + "…" : standings;

    /// <summary>Reads what a screen shows that the checks need: a round's results, the standings after it,
    /// the next season's banner.</summary>
    private void Read(IUIScreenController top)
    {
        if (_now - _topSince < ActDelay || !_read.Add(top))
        {
            return;
        }

        switch (top)
        {
            case PostMatchWinnerUI when !ReadRound(top):
                // Its rows are not all in yet: read it again in a later frame.
                _read.Remove(top);
                return;
            case FullScreenLeagueRankUI:
                ReadStandings(top);
                break;
            case SeasonBeginUI { Properties.type: SeasonBeginType.Normal } when _state.Rounds.Count > 0:
                _state.Season++;
                _state.Points.Clear();
                if (!_weekend)
                {
                    // An offer that came passed as it came; without one, the check asks only what the rules owe.
                    if (_state.OfferDate is null && _state.OfferDue is { } due)
                    {
                        Fail(PlayState.OfferInInbox, $"no contract offer reached the inbox in a season of {_state.Rounds.Count} rounds, though {due}");
                    }
                    else if (_state.OfferDate is null)
                    {
                        var offers = _state.Check(PlayState.OfferInInbox);
                        offers.Pass();
                        offers.Note = $"none was due: the licence stayed at grade {_state.SeasonLicence} (a top-three finish brings the points for a higher one) "
                            + "and the driver neither asked for a transfer nor was without a team for a week; a poaching offer after a race is a chance, never due";
                    }

                    _state.SeasonLicence = null;
                    _state.SeasonFrom = null;
                    _state.OfferDue = null;

                    Reach("the first season played to the next season's banner");
                }

                break;
        }

        Save();
    }

    /// <summary>Adds a round's result rows to the sums, once per round; false while the rows are not all filled
    /// (a name, a team badge and points in each).</summary>
    private bool ReadRound(IUIScreenController screen)
    {
        var round = TextAt(screen, "Body/Scroll/Content/RoundText") ?? "round " + (_state.Rounds.Count + 1);
        var key = _state.Season.ToString(CultureInfo.InvariantCulture) + " " + round;
        if (_state.Rounds.Contains(key))
        {
            return true;
        }

        if (screen.Object.Find("Body/Scroll/Content/ChampionshipResultScroller") is not { } rows
            || !rows.Children.Any(static r => r.ActiveSelf)
            || rows.Children.Where(static r => r.ActiveSelf).Any(static r => string.IsNullOrWhiteSpace(TextAt(r, "Title")) || Badge(r).Length == 0
                || !int.TryParse(TextAt(r, "Trailing/HomeScoreText"), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _)))
        {
            return false;
        }

        _state.Rounds.Add(key);
        _state.RoundPoints.Clear();
        foreach (var row in rows.Children.Where(static r => r.ActiveSelf))
        {
            var title = TextAt(row, "Title");
            var points = TextAt(row, "Trailing/HomeScoreText");
            if (title is null || !int.TryParse(points, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var scored))
            {
                continue;
            }

            _state.RoundPoints[DriverName(title)] = scored;
            // A team's standing is its drivers' points: the row shows the team by its badge.
            var team = Badge(row);
            _state.Points[team] = _state.Points.GetValueOrDefault(team) + scored;
        }

        return true;
    }

    private static string Badge(SceneObject row) => row.Find("Icon")?.GetComponent<Image>()?.SpritePath ?? "";

    /// <summary>"1   Kaia Marlowe" → "Kaia Marlowe".</summary>
    private static string DriverName(string title)
    {
        var text = title.Trim();
        var space = text.IndexOf(' ', StringComparison.Ordinal);
        return space > 0 && text[..space].All(char.IsDigit) ? text[space..].Trim() : text;
    }

    private void ReadStandings(IUIScreenController screen)
    {
        // The standings after round N can only be summed when all N rounds' results have come in.
        var round = TextAt(screen, "Body/Scroll/Content/RoundText") ?? "";
        var digits = new string(round.Reverse().TakeWhile(char.IsDigit).Reverse().ToArray());
        var read = _state.Rounds.Count(r => r.StartsWith(_state.Season.ToString(CultureInfo.InvariantCulture) + " ", StringComparison.Ordinal));
        if (int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var number) && number != read)
        {
            Fail(PlayState.ResultsComeIn, Where + $": the standings after {round} came in with {read} round results shown this season");
            return;
        }

        _state.Check(PlayState.ResultsComeIn).Pass();

        // The driver lines show this round's points: each against the round's result row of that driver.
        foreach (var who in new[] { "MyName", "TeamMateName" })
        {
            var name = TextAt(screen, "Body/Scroll/Content/" + who + "/Title");
            var score = TextAt(screen, "Body/Scroll/Content/" + who + "/Trailing/Score");
            if (name is null || score is null)
            {
                continue;
            }

            var inRound = _state.RoundPoints.TryGetValue(name, out var scored);
            var figures = new string(score.TakeWhile(char.IsDigit).ToArray());
            // The result lists the drivers who scored: one not listed has none; "--" is a driver who did not race.
            var same = int.TryParse(figures, NumberStyles.None, CultureInfo.InvariantCulture, out var shown) ? shown == (inRound ? scored : 0) : !inRound && score == "--";
            if (same)
            {
                _state.Check(PlayState.StandingsAreSums).Pass();
            }
            else
            {
                Fail(PlayState.StandingsAreSums, Where + $": {name} has \"{score}\" for {round}, the round's result shows {(inRound ? scored.ToString(CultureInfo.InvariantCulture) : "no row")}");
            }
        }

        // The teams' table shows season totals: each against its drivers' points summed over the rounds read.
        if (screen.Object.Find("Body/Scroll/Content/normalScroller") is not { } table)
        {
            return;
        }

        var order = table.Children.Where(static r => r.ActiveSelf && r.Find("Trailing/ScoreText") is not null).Select(Badge);
        // One line per table: a table shown again after a restart replaces the one read before.
        var key = _state.Season.ToString(CultureInfo.InvariantCulture) + " R" + read.ToString(CultureInfo.InvariantCulture) + ": ";
        _state.Tables.RemoveAll(t => t.StartsWith(key, StringComparison.Ordinal));
        _state.Tables.Add(key + string.Join(" ", order.Select(static b => b[(b.LastIndexOf('/') + 1)..])));
        foreach (var row in table.Children.Where(static r => r.ActiveSelf && r.Find("Trailing/ScoreText") is not null))
        {
            var team = TextAt(row, "Title") ?? row.Name;
            if (!int.TryParse(TextAt(row, "Trailing/ScoreText"), NumberStyles.None, CultureInfo.InvariantCulture, out var shown))
            {
                Fail(PlayState.StandingsAreSums, Where + $": the standings show \"{TextAt(row, "Trailing/ScoreText")}\" for {team}");
                continue;
            }

            var sum = _state.Points.GetValueOrDefault(Badge(row));
            if (shown == sum)
            {
                _state.Check(PlayState.StandingsAreSums).Pass();
            }
            else
            {
                Fail(PlayState.StandingsAreSums, Where + $": {team} has {shown} in the standings, the {read} round results read sum to {sum}");
            }
        }
    }

    private static string? TextAt(IUIScreenController screen, string path) => TextAt(screen.Object, path);

    private static string? TextAt(SceneObject node, string path) => node.Find(path)?.GetComponent<Text>()?.Value;

    /// <summary>What a player presses on a screen to go on.</summary>
    private void Act(IUIScreenController screen)
    {
        _covered = false;
        _actedTimes = ReferenceEquals(_actedOn, screen) ? _actedTimes + 1 : 1;
        _actedOn = screen;
        switch (screen)
        {
            case LoadingUI:
                // Play when there is a career, else sign in (which leads to career creation).
                if (!Press(screen, "Actions/playerBtn") && !Press(screen, "Actions/OverseaLoginBtns/googleBtn"))
                {
                    _actedOn = null;
                }

                return;
            case CreateUI:
                Press(screen, "Body/Scroll/Content/Name/Random");
                Press(screen, "Body/Scroll/Content/Roles/Role2");
                Press(screen, "Foot/Buttons/Create");
                _state.CareerCreated = true;
                return;
            case MainUI:
                if (!Press(screen, "Content/NextMatch/NextMatchBtn", deep: true) && !Press(screen, "NextWeekBtn", deep: true))
                {
                    _actedOn = null;
                }

                return;
            case TutorialUI tutorial:
                if (tutorial.nextBtnGo.ActiveInHierarchy && Click(tutorial.nextBtn.Object)
                    || tutorial.trainGo.ActiveInHierarchy && Click(tutorial.trainBtn.Object))
                {
                    return;
                }

                // A page goes on by a tap where it says so.
                if (tutorial.btn.IsInteractable())
                {
                    Input.ClickOn(tutorial.continueText.Object);
                    Acted(tutorial.continueText.Object.Path);
                }

                return;
            case SecondaryConfirmationUI when Says(screen).Contains(Lang.Get(LangID.QuitGameQuestion), StringComparison.Ordinal):
                // The hub's quit question (Escape brought it): the player keeps playing; the road quits its own way.
                Back(screen);
                return;
            case PropertyUI { Rows.Count: > 0 } points when User.Instance.AssignedExpCount > 0:
                // Spend the portions as a player would, one tap each on the first ability.
                Click(points.Rows[0].Object);
                _actedOn = null;
                return;
        }

        if (screen.ScreenId == ScreenIds.BattleStrategyUI && !ReferenceEquals(_strategyStarted, screen))
        {
            _strategyStarted = screen;
            _state.WeekendsStarted++;
            if (_weekend && _state.Restarts == 0 && _state.WeekendsStarted == 1)
            {
                // The short form leaves the game at a seeded moment inside its first weekend.
                _state.QuitAt = _state.Moments + 1 + _random.Next(1, 6);
            }
        }

        // A page goes on by its foot's last button; a dialog by its first choice or its last button; a
        // screen that is all one button by a tap.
        if (LastButton(screen, "Foot/Buttons") is { } foot && Click(foot)
            || screen.Object.Find("Dialog/Frame/Body/Options/Option1") is { ActiveInHierarchy: true } choice && Click(choice)
            || LastButton(screen, "Dialog/Frame/Buttons") is { } button && Click(button)
            || screen.Object.GetComponent<Button>() is { } whole && whole.IsInteractable() && Click(screen.Object))
        {
            return;
        }

        if (_covered)
        {
            // The way on is there but something lies over it for now: the player waits rather than backs out.
            _actedOn = null;
            return;
        }

        Back(screen);
    }

    private bool Press(IUIScreenController screen, string path, bool deep = false)
    {
        var node = deep ? FindDeep(screen.Object, path[(path.LastIndexOf('/') + 1)..]) : screen.Object.Find(path);
        return node is { ActiveInHierarchy: true } && Click(node);
    }

    private static SceneObject? FindDeep(SceneObject node, string name)
    {
        foreach (var child in node.Children)
        {
            if (child.Name == name)
            {
                return child;
            }

            if (FindDeep(child, name) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private bool Click(SceneObject node)
    {
        if (node.GetComponent<Selectable>() is { } control && !control.IsInteractable())
        {
            return false;
        }

        // A tap lands on whatever lies under the finger: a control something else covers is not pressed.
        var ui = UiSystem.For(node.World);
        var hit = ui.Raycast(ui.WindowCenterOf(node.Rect));
        if (hit is null || !Within(hit.Object, node))
        {
            _covered = true;
            var why = node.Path + " lies under " + (hit?.Object.Path ?? "nothing");
            if (why != _coveredWhy)
            {
                _coveredWhy = why;
                File.AppendAllText(_tracePath, FormattableString.Invariant($"{_now:0.0}s not pressed: {why} ({Where})\n"));
            }

            return false;
        }

        _coveredWhy = null;
        Input.ClickOn(node);
        Acted(node.Path);
        return true;
    }

    private void Back(IUIScreenController screen)
    {
        _actedTimes = ReferenceEquals(_actedOn, screen) ? _actedTimes + 1 : 1;
        _actedOn = screen;
        Input.PressKey(UiKey.Escape);
        Acted("Escape on " + screen.ScreenId);
    }

    private void Acted(string what)
    {
        // Each press in the start's trace, with how far the game's random stream had gone: two runs that should
        // play the same game can be laid side by side press by press.
        File.AppendAllText(_tracePath, FormattableString.Invariant($"{_now:0.0}s action {_state.Actions + 1}: {what} ({Where}), moment {_state.Moments}, draws {_draws.Draws}\n"));
        _actedSays = _actedOn is { } screen ? Says(screen) : "";
        _lastAct = _now;
        _state.Actions++;
        _pressesSinceProgress++;
    }

    private static SceneObject? LastButton(IUIScreenController screen, string path) =>
        screen.Object.Find(path) is { } buttons
            ? buttons.Children.LastOrDefault(static c => c.ActiveSelf && c.GetComponent<Button>() is { } b && b.IsInteractable())
            : null;

    /// <summary>A check failed: its tally, and a picture and a dump of the frame it failed in.</summary>
    private void Fail(string check, string why)
    {
        var failing = _state.Check(check);
        failing.Fail(why);
        if (_host is not null && failing.Failed <= PlayCheck.KeptFailures)
        {
            var name = Path.Combine(_options.OutputFolder, FormattableString.Invariant($"fail-{_state.Checks.Values.Sum(static c => c.Failed):000}"));
            File.WriteAllText(name + ".txt", why + "\n\n" + UiSystem.For(_host.World).Dump());
            _host.Screenshot(name + ".png");
        }
    }

    private void Reach(string goal)
    {
        _state.Reached = true;
        Finish(goal);
    }

    private void Finish(string end)
    {
        _state.End = end;
        Stop();
    }

    /// <summary>Leaves the game as closing its window does; the road starts it again.</summary>
    private void Quit(string why)
    {
        _truth.OnQuit(_frame is null ? null : Screens().OfType<MainUI>().FirstOrDefault());
        _state.QuitDate = CareerRunning ? GameTime.NowTime : _state.LastDate;
        _state.QuitScreen = (_top?.ScreenId ?? "no screen") + " (" + why + ")";
        if (_state.QuitDate is { } date && _state.StuckDate == date && why is "stuck" or "input blocked")
        {
            _state.StuckStarts++;
        }
        else
        {
            _state.StuckStarts = why is "stuck" or "input blocked" ? 1 : 0;
            _state.StuckDate = _state.QuitDate;
        }

        if (_state.StuckStarts >= 3)
        {
            _state.End = "held three starts in a row at " + (_state.QuitDate is { } d ? Date(d) : "the start") + " on " + _state.QuitScreen;
        }

        Stop();
    }

    private void Stop()
    {
        _stopping = true;
        Save();
        _host?.Stop();
    }

    private void Save() => _state.Write(_statePath);
}
