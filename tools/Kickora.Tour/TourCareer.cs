using Engine.Runtime;
using Kelmo;

namespace Kickora.Tour;

/// <summary>
/// The second half of the tour: a career started the way career creation starts one (the start-up loading,
/// a new driver who has been through the beginners' tutorial, his first team), then the hub and its tabs,
/// and the hub's pop-ups shown one by one after the shared dialogs.
/// </summary>
public static class TourCareer
{
    private const string Tabs = "NavigationUI/Tabs/";

    public static IReadOnlyList<TourLeg> Legs { get; } =
    [
        // The first team's welcome: a tap anywhere goes on.
        new(ScreenIds.UserClubSignUI, d => d.Press(ScreenIds.UserClubSignUI)),
        new(ScreenIds.MainUI, d => d.Press(Tabs + "Tab4/HonorBtn"), _ => World.Current?.FindObjectOfType<UserClubSignUI>() is not { IsVisible: true }),
        new(ScreenIds.HonorUI, d => d.Press(Tabs + "Tab3/ClubBtn")),
        new(ScreenIds.ClubUI, d => d.Press(Tabs + "Tab2/MainBtn")),
        new(ScreenIds.MainUI, d => d.Press("MainUI/Content/BottomRightBtns/AchievementBtn")),
        new(ScreenIds.AchievementUI, d => d.Press("AchievementUI/Dialog/Frame/Close")),
        new(ScreenIds.MainUI),
        // The continental cup's crown over its badge, as the eve of a cup round shows it (the racing calendar
        // schedules none), pictured once the bubble has popped.
        new(ScreenIds.MainUI, _ => StartCrown()),
        new(ScreenIds.MainUI, d => d.Snapshot(ScreenIds.MainUI, "crown"), _ => CrownBubbleIn()),
        .. TourLeague.Legs,
        .. TourRankings.Legs,
        .. TourSettings.Legs,
    ];

    private static void StartCrown()
    {
        if (World.Current?.FindObjectOfType<MainUI>() is not { } hub)
        {
            return;
        }

        // The card of the next race shown with the cup's badge alone; no fixture fills its weather and venue.
        hub.nextMatchGroup.SetActive(true);
        hub.imgWeather.Object.SetActive(false);
        hub.imgNation.Object.SetActive(false);
        hub.normalLeagueImg.Object.SetActive(false);
        hub.wclLeagueImg.Object.SetActive(false);
        hub.clLeagueImg.Object.SetActive(true);
        hub.PlayCrown(first: true);
    }

    private static bool CrownBubbleIn() =>
        World.Current?.FindObjectOfType<MainUI>() is { } hub && hub.crownBubble.Object.ActiveSelf
        && hub.clLeagueImg.Object.GetComponent<DialogFX>() is { Playing: false };

    /// <summary>Seconds after coming in that a screen is pictured at the earliest, for screens that build themselves up
    /// in ways that are no animation (rows filled in later frames); animations are waited for on every screen.</summary>
    public static IReadOnlyDictionary<string, double> Settle { get; } = new Dictionary<string, double>
    {
        [ScreenIds.TutorialUI] = 2.5,
        [ScreenIds.DiamondGetUI] = 0.5,
        // Lists fill their rows in the frames after their screen came in.
        [ScreenIds.AchievementUI] = 0.3,
        [ScreenIds.DetailMatchUI] = 0.3,
        [ScreenIds.ClubPlayerUI] = 0.3,
        [ScreenIds.LeagueRankUI] = 0.3,
        [ScreenIds.PostMatchReviewUI] = 0.3,
        // The world-cup bracket plays the round just decided (badges flash, scores count up, winners move on).
        [ScreenIds.WorldCupEliminationUI] = 5.0,
        // The season summary's figures count up for a second.
        [ScreenIds.ClubSeasonEndUI] = 1.2,
    };

    /// <summary>Screens that leave by themselves once their animation has played (toasts): they are pictured as they
    /// come in, not once they have gone.</summary>
    public static IReadOnlySet<string> LeaveByThemselves { get; } = new HashSet<string>(StringComparer.Ordinal)
    {
        ScreenIds.TipsUI, ScreenIds.AchievementPopUI,
    };

    /// <summary>The hub's pop-ups with sample inputs.</summary>
    public static IReadOnlyList<(string ScreenId, Func<IScreenProperties?> Properties)> Popups { get; } =
    [
        (ScreenIds.TutorialUI, () => new TutorialProperties((int)TutorialEnums.TutorialId.GameStart)),
        (ScreenIds.TutorialUI, () => new TutorialProperties((int)TutorialEnums.TutorialId.NextBtn)),
        (ScreenIds.TutorialUI, () => new TutorialProperties((int)TutorialEnums.TutorialId.RoutineTrain)),
        (ScreenIds.AdvocateUI, () => null),
        (ScreenIds.HotShopUI, () => null),
        (ScreenIds.HelpTipsUI, () => new HelpTipProperties(1001)),
        (ScreenIds.DiamondGetUI, () => new DiamondGetUIProperties(30)),
    ];

    /// <summary>Closes what the road left open and starts the career; the hub opens when it is registered.</summary>
    public static void Start()
    {
        var world = World.Current ?? throw new InvalidOperationException("no engine world is running");
        var previous = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(world.MainContext);
        try
        {
            var bus = EventManager.Instance!;
            // The road's last screens make way; the diamond counter started by the loading screen stays.
            foreach (var id in new[] { ScreenIds.CreateUI, ScreenIds.LoadingUI, ScreenIds.TutorialUI })
            {
                bus.Dispatch(EventNames.UIClosePanel, id);
            }

            if (User.Instance.Model is not null)
            {
                // The road created a career and pictured the tutorial's first page: the player has been
                // through the tutorial, and the hub's tabs are toured on that career.
                foreach (var step in Enum.GetValues<TutorialEnums.TutorialId>())
                {
                    TutorialManager.Instance.Save(step);
                }

                // The tutorial's closing signs the first team.
                if (User.Instance.ClubManager is { Club: null } clubs)
                {
                    clubs.FirstGiveClub();
                }

                return;
            }
            if (GameManager.Instance.isLoadCompleted)
            {
                // The road got through the start-up loading itself: the career starts as creation starts it.
                GameManager.Instance.StartLoadSpecificCoroutine(PlayModelType.Player, GameConst.NEW_CONFIG_VER, Register);
                return;
            }

            EventCallback? ready = null;
            EventCallback? withoutAccount = null;
            ready = _ =>
            {
                bus.Unregister(EventNames.GameManagerInitOK, ready!);
                bus.Unregister(EventNames.GameManagerInitOkWithoutAccountId, withoutAccount!);
                GameManager.Instance.StartLoadSpecificCoroutine(PlayModelType.Player, GameConst.NEW_CONFIG_VER, Register);
            };
            // Without an account the loading screen reads the local records itself before going on.
            withoutAccount = async _ =>
            {
                try
                {
                    await GameManager.Instance.LoadRecordAsyncImpl(false);
                    ready([]);
                }
                catch (Exception e)
                {
                    EngineLog.Error("tour: the local records did not load: " + e.Message);
                }
            };
            bus.Register(EventNames.GameManagerInitOK, ready);
            bus.Register(EventNames.GameManagerInitOkWithoutAccountId, withoutAccount);
            GameManager.Instance.StartLoad();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previous);
        }
    }

    private static void Register()
    {
        foreach (var step in Enum.GetValues<TutorialEnums.TutorialId>())
        {
            TutorialManager.Instance.Save(step);
        }

        GameManager.Instance.Regist(TourOptions.PlayerName, "1", 1, 1000168);
        User.Instance.ClubManager!.FirstGiveClub();
    }
}
