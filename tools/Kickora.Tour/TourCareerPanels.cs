using Engine.Runtime;
using Kelmo;

namespace Kickora.Tour;

/// <summary>
/// The career panels, shown one by one after the shared dialogs in a career started the way the game starts
/// one (tables loaded, a driver registered, the tutorial done, the first team given), each with the
/// properties a player's career would give it. Until the hub opens them itself, this is how they are seen.
/// </summary>
public static class TourCareerPanels
{
    private static bool _begun;

    /// <summary>Whether the career stands and the panels may open.</summary>
    public static bool Ready { get; private set; }

    public static IReadOnlyList<(string ScreenId, Func<IScreenProperties?> Properties)> Panels { get; } =
    [
        (ScreenIds.UserUI, () => null),
        (ScreenIds.TrainUI, () => null),
        (ScreenIds.PersonalTeamsUI, () => new PersonalTeamsProperties(1, 0)),
        (ScreenIds.PersonalTrainerUI, () => new PersonalTrainProperties(2)),
        (ScreenIds.LosAngeles4amUI, () => LateNightOffer()),
        (ScreenIds.UserEquipUI, () => new UserEquipUIProperties(0)),
        (ScreenIds.SkillTrainUI, () => null),
        (ScreenIds.UserRandomEventUI, () => ALifeEvent()),
        (ScreenIds.AdvocateSucceedUI, () => new AdvoacteSucceedProperties { Money = 5_000_000 }),
        (ScreenIds.PersonalSummaryUI, () => null),
        (ScreenIds.RetireUI, () => null),
        (ScreenIds.SkillSpeedUpUI, () => null),
        (ScreenIds.SkillCompleteUI, () => ACourseResult(1)),
        (ScreenIds.SkillCompleteDoubleUI, () => ACourseResult(2)),
        (ScreenIds.ShopUI, () => new ShopProperties(ShopProperties.Page.Medicine)),
        (ScreenIds.ShopUI, () => Boosted()),
        (ScreenIds.UserClubContractUI, () => new UserClubContractProperties(AnOffer(ContractType.POACHING), ScreenIds.UserTalksUI)),
        (ScreenIds.UserClubContractUI, () => new UserClubContractProperties(AnOffer(ContractType.RENEWAL))),
        (ScreenIds.UserClubSignUI, () => new UserClubSignProperties(User.Instance.ClubManager!.GetClubId())),
        (ScreenIds.SalaryAskUI, () => null),
        (ScreenIds.UserSalaryResultUI, () => new UserSalaryResultProperties(900)),
        (ScreenIds.UserSalaryResultUI, () => new UserSalaryResultProperties(0)),
        (ScreenIds.SalaryAdjustmentUI, () => ASalaryReview()),
        (ScreenIds.UserTransferUI, () => null),
        (ScreenIds.UserTalksUI, () => null),
        (ScreenIds.PowerRecoveryUI, () => null),
        (ScreenIds.StatusUI, () => null),
        (ScreenIds.TreatmentUI, () => Injured(0)),
        (ScreenIds.TreatmentUI, () => Injured(TreatmentType.CONSERVATIVE)),
    ];

    /// <summary>An open late-night offer, as two races missed for the team would make one.</summary>
    private static IScreenProperties? LateNightOffer()
    {
        User.Instance.TrainManager!.TriggerLosAngeles4am();
        return null;
    }

    /// <summary>Starts the tables' loading and then a new career, once; <see cref="Ready"/> says when it stands.</summary>
    public static void Begin(World world)
    {
        if (_begun)
        {
            return;
        }

        _begun = true;
        var manager = GameManager.Instance;
        if (User.Instance.Model is not null)
        {
            // The road has already started a career: the panels show that one.
            Prepare();
            return;
        }

        var bus = EventManager.Instance ?? throw new InvalidOperationException("the framework scene has no event bus");
        bus.Register(EventNames.GameManagerInitOK, _ => Create(manager));
        bus.Register(EventNames.GameManagerInitOkWithoutAccountId, _ => OnMain(world, manager.LoadRecordAsyncImpl(false), () => Create(manager)));
        manager.StartLoad();
    }

    private static void Create(GameManager manager) =>
        manager.StartLoadSpecificCoroutine(PlayModelType.Player, GameConst.NEW_CONFIG_VER, () =>
        {
            manager.Regist(TourOptions.PlayerName, "1", 1, 1000168);
            Prepare();
        });

    /// <summary>The tutorial done and the screens a fresh career opens by itself closed. The career keeps its own
    /// money, so the panels show the figures the hub and the careers list show.</summary>
    private static void Prepare()
    {
        foreach (var step in Enum.GetValues<TutorialEnums.TutorialId>())
        {
            TutorialManager.Instance.Save(step);
        }

        if (User.Instance.ClubManager!.Club is null)
        {
            User.Instance.ClubManager.FirstGiveClub();
        }

        // The screens the first team's signing opens by itself are closed: the panels come one by one.
        foreach (var id in (string[])[ScreenIds.UserClubSignUI, ScreenIds.MainUI, ScreenIds.NavigationUI])
        {
            EventManager.Instance?.Dispatch(EventNames.UIClosePanel, id);
        }

        Ready = true;
    }

    /// <summary>Makes the first life event with choices the one waiting for the driver.</summary>
    private static IScreenProperties? ALifeEvent()
    {
        var choices = ConfigManger.Instance.GetTable<GameEventUserChooseConfigTable>()!;
        var row = ConfigManger.Instance.GetTable<GameEventUserConfigTable>()!.GetConfigList().First(r => choices.GetChooseList(r.id).Count >= 2);
        GameEventManager.Instance.LoadData(new GameEventSaveData { EventIndex = 1, PendingEventId = 1, PendingEventConfigId = row.id });
        return null;
    }

    /// <summary>
    /// The result of the driver's first skill course as the result chain would show it: its experience added to the
    /// ability it trains <paramref name="times"/> over (twice once doubled), the levels read before and after.
    /// </summary>
    private static IScreenProperties ACourseResult(int times)
    {
        var course = User.Instance.TrainManager!.GetSortedSkills().First();
        var row = ConfigManger.Instance.GetTable<SkillTrainConfigTable>()!.GetConfigByID(course.Id)!;
        var ability = User.Instance.AbilityManager!.GetAbility(row.abilitys)!;
        var exp = row.expBase * row.trainTime;
        var after = new UserAbility(ability.Id, ability.TotalExp + times * exp).Level;
        return new SkillCompleteProperties(course.Id, ability.Level, after, exp);
    }

    /// <summary>
    /// A season-end salary review as the rule would give it to this career: its team's final place and its salary now,
    /// with the 20 races a review needs (a one-round season has fewer) and a raise.
    /// </summary>
    private static IScreenProperties ASalaryReview()
    {
        var clubs = User.Instance.ClubManager!;
        var salary = User.Instance.Model!.Salary;
        return new SalaryAdjustmentProperties(22, 3, Math.Max(1, clubs.Club!.LastSeasonRank), salary, salary * 6 / 5);
    }

    /// <summary>Gives the driver a small booster with 30 races left, so the shop shows it.</summary>
    private static IScreenProperties? Boosted()
    {
        User.Instance.Model!.ExperienceBuff = 1;
        User.Instance.Model.ExperienceBuffCount = 30;
        return new ShopProperties(ShopProperties.Page.Medicine);
    }

    /// <summary>Puts the driver out for ten days, with the treatment chosen (0: not yet).</summary>
    private static IScreenProperties? Injured(int treated)
    {
        User.Instance.InjuredType = InjuryType.SLIGHT_INJURY;
        User.Instance.InjuredEndTime = GameTime.NowTime + 10 * GameConst.DAY;
        User.Instance.Model!.TreatedType = treated;
        return null;
    }

    /// <summary>An offer of the given type: a renewal from the driver's own team, else from another team of his league.</summary>
    private static Contract AnOffer(int type)
    {
        var clubs = User.Instance.ClubManager!;
        var club = type == ContractType.RENEWAL
            ? clubs.Club!
            : ClubManager.Instance.GetClubs().First(c => c.Id != clubs.GetClubId() && c.LeagueId == clubs.Club!.LeagueId);
        return clubs.MakeClubContract(type, club);
    }

    private static void OnMain(World world, Task task, Action done)
    {
        var previous = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(world.MainContext);
        try
        {
            task.ContinueWith(t =>
            {
                if (t.Exception is { } e)
                {
                    EngineLog.Error("Tour: " + e.GetBaseException().Message);
                }

                done();
            }, TaskScheduler.FromCurrentSynchronizationContext());
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previous);
        }
    }
}
