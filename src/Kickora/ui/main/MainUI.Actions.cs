using Engine.Platform;
using Engine.Runtime;
using Engine.Ui;
using Kelmo;
using Kelmo.SDK;

namespace Kickora;

// The hub's buttons and bus handlers: the two next presses, retirement, rebirth, the shortcuts and the tutorial.
public sealed partial class MainUI
{
    /// <summary>The tip shown when no slot is left for a new career.</summary>
    public static string NoFreeSlotText => Lang.Get(LangID.NoFreeCareerSlot);

    private Task? _step;

    /// <summary>Real time, in whole unix seconds, of the last accepted next press (either button).</summary>
    public long NextMatchTime { get; private set; }

    /// <summary>Whether a calendar step started from here (with its log upload) is still running, or its result
    /// panels are still to open.</summary>
    public bool StepRunning => _step is { IsCompleted: false } || TimeManager.Instance.IsRunning || TimeManager.Instance.ResultsDue
        || BattleResultUIManager.Instance.PanelsToCome;

    /// <summary>Whether a life event picked by a step still waits for the player's answer.</summary>
    public static bool LifeEventWaits => PlayModel.Type == PlayModelType.Player && GameEventManager.Instance.UserGameEvent is not null;

    /// <summary>Brings up the waiting life event's panel when it is not on show already.</summary>
    public static void ShowWaitingLifeEvent()
    {
        if (!LifeEventWaits || UIController.Instance.IsPanelShow(ScreenIds.UserRandomEventUI) || !BattleResultUIManager.Instance.AddPendingGameEventUI())
        {
            return;
        }

        EventManager.Instance?.Dispatch(EventNames.ShowNextBattleEndUI);
    }

    protected override void AddListeners()
    {
        Listen(nextMatchBtn.OnClick, OnNextMatch);
        Listen(nextWeekBtn.OnClick, OnNextWeek);
        Listen(retireBtn.OnClick, OnRetire);
        Listen(rebornBtn.OnClick, OnReborn);
        Listen(powerBtn.OnClick, () => OpenWithSound(ScreenIds.PowerRecoveryUI));
        Listen(treatBtn.OnClick, () => OpenWithSound(ScreenIds.TreatmentUI));
        Listen(btnStatus.OnClick, OnStatus);
        Listen(devBtn.OnClick, () => Screens.Open(ScreenIds.DevUI));
        Listen(shopBtn.OnClick, () => Screens.Open(ScreenIds.ShopUI));
        Listen(setBtn.OnClick, () => Screens.Open(ScreenIds.UserSetUI, new UserSetProperties(true)));
        Listen(advocateBtn.OnClick, () => Screens.Open(ScreenIds.AdvocateUI));
        Listen(achievementBtn.OnClick, () => Screens.Open(ScreenIds.AchievementUI, new AchievementProperties(AchievementConst.AchievementModel.Player)));
        Listen(wclRankBtn.OnClick, () => Screens.Open(ScreenIds.RankingListUI));

        if (!HasCareer)
        {
            return;
        }

        BindCareer();
        On(EventNames.__DiamondChanged, _ => OnDiamondChanged());
        On(EventNames.NewWorldMessage, args => ShowNews(args.Length > 0 ? args[0] as IMessage : null));
        On(EventNames.TutorialCheckForBeginner, args => OnTutorialCheckForBeginner(args.Length > 0 && args[0] is int id ? id : -1));
        On(EventNames.TutorialCheckForTrigger, args =>
        {
            if (args.Length > 0 && args[0] is int id && TutorialManager.Instance.Check((TutorialEnums.TutorialId)id))
            {
                OpenTutorial((TutorialEnums.TutorialId)id);
            }
        });
        On(EventNames.MainUIMask, _ => PlayMask());
        On(EventNames.AdvocateShow, _ => advocateBtn.Object.SetActive(true));
        On(EventNames.AdvocateHid, _ => advocateBtn.Object.SetActive(false));
        On(EventNames.EntermainUI, _ => OnEnterMainUI());
        On(EventNames.CheckBanner, args =>
        {
            // No banner is ever shown, so only the "no banner" answer moves anything.
            if (args.Length > 0 && args[0] is false)
            {
                bottomRightBtns.Rect.AnchoredPosition = _btnsAnchorPos;
            }
        });
    }

    /// <summary>The next-race press: refused within the same or the following whole second of the last
    /// accepted press of either button, and while the last step is still running.</summary>
    public void OnNextMatch()
    {
        if (!AcceptPress())
        {
            return;
        }

        UISound.Play(SoundId.NEXT_ROUND);
        StopArrow();
        if (!TutorialManager.Instance.IsTutored(TutorialEnums.TutorialId.BattleStart))
        {
            TutorialManager.Instance.Save(TutorialEnums.TutorialId.BattleStart);
        }

        Advance();
    }

    /// <summary>The next-week press, under the same guard as the next-race press.</summary>
    public void OnNextWeek()
    {
        if (!AcceptPress())
        {
            return;
        }

        UISound.Play(SoundId.NEXT_WEEK);
        Advance();
    }

    private bool AcceptPress()
    {
        var now = TimeUtils.Now();
        if (now - NextMatchTime <= 1)
        {
            return false;
        }

        // A step can outlast the time guard; a second step on top of a running one is refused, not queued.
        if (StepRunning)
        {
            EngineLog.Info("next refused: the last step is still running");
            return false;
        }

        // A life event waits for the player's answer: the calendar stays until it is given, and a press with its
        // panel nowhere on show brings the panel up instead.
        if (LifeEventWaits)
        {
            EngineLog.Info("next refused: a life event waits for its answer");
            ShowWaitingLifeEvent();
            return false;
        }

        NextMatchTime = now;
        return true;
    }

    private void Advance() => _step = World.StartOnMainContext(AdvanceAsync);

    private static async Task AdvanceAsync()
    {
        try
        {
            // The upload the server asked for is reported done only once the server has taken it; a failed
            // upload keeps the request for the next press and does not hold up the calendar.
            if (SDKConfigUploadLog.Instance is { Index: > 0 } upload && Logger.Instance is { } logger)
            {
                if (await logger.UploadLogAndWait(false))
                {
                    upload.CompleteUploadLog();
                }
                else
                {
                    EngineLog.Warning("log upload failed; it is tried again at the next step");
                }
            }

            var battle = User.Instance.BattleManager;
            if (battle is { needStratedgy: true, CurGp: { } gp })
            {
                Screens.Open(ScreenIds.BattleStrategyUI, new BattleStrategyProperties(gp));
                return;
            }

            await TimeManager.Instance.Next();
        }
        catch (Exception e)
        {
            EngineLog.Error("next step failed: " + e.Message);
        }
    }

    /// <summary>The back key on the hub (nothing over it took the key) asks whether to leave the game; leaving
    /// quits as closing the window does, after what is marked for saving is written.</summary>
    public override bool OnBackKey()
    {
        AskToQuit();
        return true;
    }

    /// <summary>Asks whether to leave the game: the question the back key brings on a screen with nowhere to go back to.</summary>
    public static void AskToQuit()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        Screens.Open(ScreenIds.SecondaryConfirmationUI, new SecondaryConfirmationProperties(Lang.Get(LangID.QuitGameQuestion), App.Quit, SecondaryConfirmationProperties.Type.Normal)
        {
            confirmCaption = Lang.Get(LangID.QuitGameConfirm),
            cancelCaption = Lang.Get(LangID.QuitGameKeepPlaying),
        });
    }

    private void OnRetire()
    {
        UISound.Play(SoundId.MAIN_BTN_SWITCH);
        Screens.Open(ScreenIds.RetireUI);
        CareerLife.Retire(this);
    }

    private void OnReborn()
    {
        UISound.Play(SoundId.MAIN_BTN_SWITCH);
        if (!CareerLife.StartSuccessor().Started)
        {
            ErrorTips.Show(NoFreeSlotText);
        }
    }

    private void OnStatus()
    {
        if (StatusUI.WaitsBecause() is { } why)
        {
            // Recovery waits until form drops below 40; the player is told why nothing opens.
            ErrorTips.Show(why);
            return;
        }

        OpenWithSound(ScreenIds.StatusUI);
    }

    private void CheckTutorial()
    {
        var tutorial = TutorialManager.Instance;
        if (!tutorial.IsTutored(TutorialEnums.TutorialId.GameStart))
        {
            GameManager.Instance.UploadRecordQuickly();
            OpenTutorial(TutorialEnums.TutorialId.GameStart);
        }
        else if (!tutorial.IsTutored(TutorialEnums.TutorialId.ClubEnter))
        {
            OpenTeamTalk();
        }
        else if (!tutorial.IsTutored(TutorialEnums.TutorialId.NextBtn))
        {
            OpenTutorial(TutorialEnums.TutorialId.NextBtn);
        }
        else if (!tutorial.IsTutored(TutorialEnums.TutorialId.TrainMessage))
        {
            OpenTutorial(TutorialEnums.TutorialId.TrainMessage);
        }
        else if (!tutorial.IsTutored(TutorialEnums.TutorialId.BattleStart))
        {
            ShowArrow();
        }
        else if (tutorial.IsTutorialEndDue())
        {
            OpenTutorial(TutorialEnums.TutorialId.TutorialEnd);
        }
    }

    // A quit between the end of the welcome and the first team leaves the career without one: the team comes
    // first, and its signing screen leads into the team talk as it does the first time.
    private static void OpenTeamTalk()
    {
        if (User.Instance.ClubManager is { Club: null } clubs)
        {
            clubs.FirstGiveClub();
            if (clubs.Club is not null)
            {
                return;
            }
        }

        OpenTutorial(TutorialEnums.TutorialId.ClubEnter);
    }

    private void OnTutorialCheckForBeginner(int id)
    {
        if (id == (int)TutorialEnums.TutorialId.TutorialEnd)
        {
            OpenTutorial(TutorialEnums.TutorialId.TutorialEnd);
        }
        else if (id == (int)TutorialEnums.TutorialId.BattleStart)
        {
            ShowArrow();
        }
    }

    private void OnDiamondChanged()
    {
        // A balance that could not be checked shows as such, without a flight to or from it.
        if (DiamondAnimUI.Instance is { } overlay && Kelmo.SDK.DiamondServiceManager.Instance?.BalanceKnown != false)
        {
            overlay.PlayFlyDiamond(diamondText, diamondObject, System.Numerics.Vector2.Zero);
        }
        else
        {
            diamondText.Value = Kelmo.SDK.DiamondServiceManager.Instance?.BalanceText ?? DisplayText.Wallet(0);
        }
    }

    private static void OpenTutorial(TutorialEnums.TutorialId id) => Screens.Open(ScreenIds.TutorialUI, new TutorialProperties((int)id));

    private static void OpenWithSound(string screenId)
    {
        UISound.Play(SoundId.MAIN_BTN_SWITCH);
        Screens.Open(screenId);
    }

    /// <summary>The continental cup's crown over its badge when the next race is a cup round; the next-race
    /// button waits for the ceremony to end.</summary>
    private void OnEnterMainUI()
    {
        if (TimeManager.Instance.GetUserNextBattleInfo() is not { LeagueType: BattleType.CHAMPIONS_LEAGUE }
            || LeagueManager.Instance.GetChampionsLeague() is not { } cup)
        {
            return;
        }

        var round = cup.NowSeason?.GetGroupStage().NowRoundId ?? 0;
        PlayCrown(round % 10 == 0);
    }
}
