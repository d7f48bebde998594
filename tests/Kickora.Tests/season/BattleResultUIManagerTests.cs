/*
 * Checks the queue of result panels shown after a race step. Add calls fill slots,
 * MakeBattleResultUIList turns them into one list in a fixed order, and each ShowNextBattleEndUI
 * event leaves the panel on show and opens the next, until the empty chain hands back to the hub.
 * BeginStep and HoldForNextStep decide what survives into the next step. Panels not yet left are
 * also kept in the race save, from which ResumeUnseen rebuilds the list. The tests share the queue
 * singleton, so the constructor initialises user and queue anew.
 */
using Kelmo;
using Kickora.Tests.Framework;

namespace Kickora.Tests.Seasons;

public sealed class BattleResultUIManagerTests : IDisposable
{
    private readonly FrameworkWorld _world = new();
    private readonly List<(string Event, object[] Args)> _raised = [];

    /// <summary>
    /// xUnit builds a new instance for each test case, so this runs before every one. The world
    /// field is created first, since the event manager used here belongs to a running world.
    /// </summary>
    public BattleResultUIManagerTests()
    {
        User.Instance.InitData();
        Queue.Init();
        foreach (var name in new[] { EventNames.UIOpenPanel, EventNames.NewMessageAnimation, EventNames.MainUIMask, EventNames.EntermainUI, EventNames.TutorialCheckForBeginner })
        {
            // The handlers only record, so no panel really opens; _raised keeps the events in the
            // order they arrive.
            EventManager.Instance!.Register(name, args => _raised.Add((name, args)));
        }
    }

    private static BattleResultUIManager Queue => BattleResultUIManager.Instance;

    /// <summary>
    /// The grand prix state and the panels it puts in front of the others. Both CHAMPIONSHIP and
    /// FINISHED show the winner and the league ranking, while Q2 shows the qualifying result.
    /// </summary>
    public static TheoryData<int, string[]> WeekendStates => new()
    {
        { GrandPrixState.Q2, ["BattleDetailUI", "PropertyUI", "QualifyingResultUI"] },
        { GrandPrixState.CHAMPIONSHIP, ["BattleDetailUI", "PropertyUI", "PostMatchWinnerUI", "FullScreenLeagueRankUI"] },
        { GrandPrixState.FINISHED, ["BattleDetailUI", "PropertyUI", "PostMatchWinnerUI", "FullScreenLeagueRankUI"] },
    };

    [Theory]
    [MemberData(nameof(WeekendStates))]
    public void A_step_with_every_kind_of_panel_lists_them_in_the_fixed_order(int state, string[] weekend)
    {
        var gp = new GrandPrix { CurGrandPrixState = state };
        // The weekend panels have no Add call in FillEverySlot; they come from the state set here
        // when the list is built.
        User.Instance.BattleManager!.SetGp(gp);
        User.Instance.AssignedExp = 5;
        FillEverySlot();

        Queue.MakeBattleResultUIList();

        string[] rest =
        [
            "WorldCupEliminationUI", "SeasonEndUI", "SeasonEndLeagueRankUI", "RacerRankUI", "ClubTargetResultUI", "SalaryAdjustmentUI",
            "WorldHonorNoticeUI", "WorldHonorRewardUI", "HonorGetUI", "EvaluateUI",
            "SkillCompleteUI", "UserRandomEventUI", "SeasonBeginUI", "ChampionsBeginUI", "EliminationBeginUI", "ClubTargetUI",
            "GroupStageBeginUI", "EliminationStageBeginUI", "EliminationStageBeginUI", "WorldCupCallUpUI", "HotShopUI",
        ];
        // FillEverySlot adds in nearly the reverse of this order, so the match proves that the
        // queue sorts by slot and not by time of adding.
        Assert.Equal([.. weekend, .. rest], Queue.List.Select(i => i.ScreenId));
        Assert.All(Queue.List, i => Assert.Equal("UIOpenPanel", i.EventType));
        Assert.Same(gp, ((BattleDetailProperties)Queue.List[0].Data!)._gp);
        // Honours are gathered into one panel instead of replacing each other; their order and the
        // repeated 3 are kept.
        Assert.Equal([3, 1, 3], ((HonorProperties)Queue.List.Single(i => i.ScreenId == "HonorGetUI").Data!).ids);
        // A club level change is added by FillEverySlot but gets no panel in this list.
        Assert.DoesNotContain(Queue.List, i => i.ScreenId == "ClubLevelChangeUI");
    }

    [Fact]
    public void A_second_add_of_a_kind_replaces_the_first_and_an_unknown_knockout_kind_adds_nothing()
    {
        Queue.AddSkillCompleteUIItem(1, 1, 2, 10);
        Queue.AddSkillCompleteUIItem(2, 3, 4, 20);
        // Knockout kinds 0 and 1 are the ones that give a panel elsewhere in these tests; 5 is
        // ignored without an exception.
        Queue.AddEliminationStageUI(5);

        Queue.MakeBattleResultUIList();

        // Single also proves that neither the first skill nor the unknown kind left an item
        // behind.
        Assert.Equal(2, ((SkillCompleteProperties)Queue.List.Single().Data!).SkillId);
    }

    [Fact]
    public void Each_next_event_opens_one_panel_and_the_empty_chain_hands_back_to_the_hub()
    {
        Queue.AddSeasonBegin(SeasonBeginType.Normal);
        Queue.AddGameEventUI();
        Queue.MakeBattleResultUIList();

        // Two panels need three events: the third finds the chain empty and triggers the hand-back
        // to the hub.
        for (var i = 0; i < 3; i++)
        {
            EventManager.Instance!.Dispatch(EventNames.ShowNextBattleEndUI);
            _world.Step();
        }

        _world.RunFrames(2);
        // The random event was added second but opens first, because the fixed order applies. The
        // three closing events carry no arguments and are shown here as empty strings.
        Assert.Equal(
            [(EventNames.UIOpenPanel, "UserRandomEventUI"), (EventNames.UIOpenPanel, "SeasonBeginUI"),
             (EventNames.NewMessageAnimation, ""), (EventNames.MainUIMask, ""), (EventNames.EntermainUI, "")],
            _raised.Select(r => (r.Event, r.Args.Length > 0 ? (string)r.Args[0] : "")));
        // A panel without data is opened with its screen id alone; one with data, like the next,
        // gets it as the second argument.
        Assert.Single(_raised[0].Args);
        Assert.IsType<SeasonBeginProperties>(_raised[1].Args[1]);
        Assert.Empty(Queue.Pending);
    }

    [Fact]
    public void The_end_of_the_chain_asks_for_the_last_tutorial_step_once_the_race_step_is_done()
    {
        // Must be set before the event below, since the tutorial step is looked at when the chain
        // ends.
        TutorialManager.Instance.Complete(TutorialEnums.TutorialId.BattleEnd);

        EventManager.Instance!.Dispatch(EventNames.ShowNextBattleEndUI);
        _world.RunFrames(3);

        Assert.Equal((EventNames.TutorialCheckForBeginner, (object)8), (_raised[0].Event, _raised[0].Args[0]));
        // The tutorial request comes first and three more events follow it, so asking for the
        // tutorial does not replace the hand-back.
        Assert.Equal(4, _raised.Count);
    }

    [Fact]
    public void Panels_of_a_step_that_ends_on_the_strategy_screen_are_shown_with_the_next_chain()
    {
        Queue.BeginStep();
        Queue.AddSeasonBegin(SeasonBeginType.Normal);
        // Without this call the next BeginStep would drop the season panel, as the last BeginStep
        // of this test does.
        Queue.HoldForNextStep();

        Queue.BeginStep();
        Queue.AddHonorUI(4);
        Queue.MakeBattleResultUIList();

        // The held panel gets no precedence: it takes its usual slot, behind the honours added
        // later.
        Assert.Equal(["HonorGetUI", "SeasonBeginUI"], Queue.List.Select(i => i.ScreenId));

        Queue.BeginStep();
        // A hold lasts for one BeginStep only. Neither panel was ever opened, yet nothing is
        // pending now.
        Assert.Empty(Queue.Pending);
    }

    [Fact]
    public void Every_later_panel_not_yet_left_comes_back_through_the_save_with_its_input_in_order()
    {
        FillEverySlot();
        Queue.MakeBattleResultUIList();
        // Taken before any panel opens, as the reference for what must come back. The records
        // become hex strings so that they compare by content.
        var chain = Kept(Queue.List);
        Assert.Equal(Queue.List.Count, chain.Count);

        // The first two are left; a quit on the third.
        for (var i = 0; i < 3; i++)
        {
            EventManager.Instance!.Dispatch(EventNames.ShowNextBattleEndUI);
            _world.Step();
        }

        Reenter();

        Assert.True(Queue.ResumeUnseen());
        // The first event opens panel 0, the second leaves it for panel 1, and the third leaves
        // that for panel 2. Panel 2 is on show but not left, so it comes back along with the rest.
        Assert.Equal(chain.Skip(2), Kept(Queue.List));
        var reward = (WorldHonorRewardProperties)Queue.List.Single(i => i.ScreenId == "WorldHonorRewardUI").Data!;
        Assert.Equal((2, false, 7), (reward.ConfigId, reward.UserIn, reward.PlayerId));
        Assert.Equal([3, 1, 3], ((HonorProperties)Queue.List.Single(i => i.ScreenId == "HonorGetUI").Data!).ids);
    }

    [Fact]
    public void Panels_held_for_the_next_chain_come_back_on_entering_the_career_and_once_left_never_again()
    {
        Queue.BeginStep();
        Queue.AddSeasonBegin(SeasonBeginType.Winter);
        Queue.AddClubTarget(new ClubTargetConfig { id = 4 }, "top 3");
        // MakeBattleResultUIList is never called here, so holding alone has to put the panels into
        // the save.
        Queue.HoldForNextStep();

        Reenter();
        Assert.True(Queue.ResumeUnseen());
        Assert.Equal(["SeasonBeginUI", "ClubTargetUI"], Queue.List.Select(i => i.ScreenId));
        var target = (ClubTargetProperties)Queue.List[1].Data!;
        Assert.Equal((4, "top 3"), (target.CfgId, target.TargetContent));

        // One event more than there are panels: the last panel counts as left only when the
        // following event arrives.
        for (var i = 0; i < 3; i++)
        {
            EventManager.Instance!.Dispatch(EventNames.ShowNextBattleEndUI);
            _world.Step();
        }

        Reenter();
        Assert.False(Queue.ResumeUnseen());
    }

    [Fact]
    public void An_honours_panel_keeps_only_its_honours_not_settled_and_once_all_are_the_panels_after_it_come_back_alone()
    {
        Queue.BeginStep();
        Queue.AddHonorUI(1);
        Queue.AddHonorUI(2);
        Queue.AddSeasonBegin(SeasonBeginType.Normal);
        Queue.MakeBattleResultUIList();
        // Opens the honours panel, which KeepOnShow requires: it updates only the panel currently
        // on show.
        EventManager.Instance!.Dispatch(EventNames.ShowNextBattleEndUI);
        _world.Step();

        // The first honour paid, the second one's payment awaiting the wallet's answer; a panel not on show keeps nothing.
        var awaited = new HonorProperties { PayingOperationId = "honour2_op" };
        awaited.AddID(2);
        Queue.KeepOnShow(ScreenIds.HonorGetUI, awaited);
        // The season panel is still waiting, so this Winter version is ignored and the type
        // checked below is still Normal.
        Queue.KeepOnShow(ScreenIds.SeasonBeginUI, new SeasonBeginProperties(SeasonBeginType.Winter));
        Reenter();
        Assert.True(Queue.ResumeUnseen());
        Assert.Equal(["HonorGetUI", "SeasonBeginUI"], Queue.List.Select(i => i.ScreenId));
        var honours = (HonorProperties)Queue.List[0].Data!;
        Assert.Equal([2], honours.ids);
        // The operation id must survive the save, so that the pending payment can be matched to
        // its answer after the career is entered again.
        Assert.Equal("honour2_op", honours.PayingOperationId);
        Assert.Equal(SeasonBeginType.Normal, ((SeasonBeginProperties)Queue.List[1].Data!).type);

        EventManager.Instance!.Dispatch(EventNames.ShowNextBattleEndUI);
        _world.Step();
        // An empty list means that every honour is settled, so the panel is dropped from the save
        // although it was never left.
        Queue.KeepOnShow(ScreenIds.HonorGetUI, new HonorProperties());
        Reenter();
        Assert.True(Queue.ResumeUnseen());
        Assert.Equal(["SeasonBeginUI"], Queue.List.Select(i => i.ScreenId));
    }

    // The byte form of each panel's kept record, front first.
    private static List<string> Kept(IEnumerable<BattleResultUIItem> items) =>
        items.Select(i => Convert.ToHexString(SaveSerializer.Serialize(BattleResultUIManager.Keep(i)!))).ToList();

    // A quit and the career entered again, as far as the chain sees it: the race record through its bytes, a new queue.
    private static void Reenter()
    {
        // The record is packed before Logout and Dispose, and loaded before the queue starts
        // again. Whatever ResumeUnseen finds has therefore passed through the bytes and not
        // through objects left in memory.
        var battle = User.Instance.BattleManager!;
        var bytes = SaveSerializer.Serialize(battle.PackData());
        Queue.Logout();
        battle.Dispose();
        battle.LoadData(SaveSerializer.Deserialize<BattleSaveData>(bytes));
        Queue.Init();
    }

    /// <summary>
    /// Fills the slots that have an Add call, some of them more than once. The two knockout stages
    /// stay separate panels and the three honours share one. The order of calls matters to the
    /// tests: it differs on purpose from the order of display.
    /// </summary>
    private static void FillEverySlot()
    {
        var q = Queue;
        q.AddHotShopUIItem();
        q.AddEvaluate(1);
        q.AddWCLCallUp("d", "c");
        q.AddEliminationStageUI(1);
        q.AddEliminationStageUI(0);
        q.AddGroupStageUI(0);
        q.AddClubTarget(new ClubTargetConfig { id = 4 }, "top 3");
        q.AddEliminationBeginUI();
        q.AddChampionsBeginUI();
        q.AddSeasonBegin(SeasonBeginType.Winter);
        q.AddGameEventUI();
        q.AddSkillCompleteUIItem(1, 1, 2, 10);
        q.AddHonorUI(3);
        q.AddHonorUI(1);
        q.AddHonorUI(3);
        q.AddWorldHonorNotice(1, true, ["A"]);
        q.AddWorldHonorReward(2, false, 7);
        q.AddClubLevelChange(true, 1012, 5);
        q.AddSalaryAdjustment(new SalaryAdjustmentProperties(1, 2, 3, 4, 5));
        q.AddClubTargetResult(true, "top 3", 100);
        q.AddSeasonEnd(1011);
        q.AddUserSeasonEnd(LeagueType.NORMAL, 2023);
        q.AddWCLEliminationResult();
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Seasons 1 and 3 ask, while 0 and 4 lie outside the range. Season 2 would ask, but the player
    /// has already rated.
    /// </summary>
    [Theory]
    [InlineData(1, false, true)]
    [InlineData(3, false, true)]
    [InlineData(4, false, false)]
    [InlineData(0, false, false)]
    [InlineData(2, true, false)]
    public void The_rating_prompt_follows_each_of_the_first_three_seasons_until_the_player_has_rated(int season, bool rated, bool asked)
    {
        if (rated)
        {
            RecordManager.Instance.SaveEvaluate();
        }

        Queue.AddEvaluate(season);
        Queue.MakeBattleResultUIList();

        // SingleOrDefault gives null when there is no prompt and throws if there were two.
        var prompt = Queue.List.SingleOrDefault(i => i.ScreenId == ScreenIds.EvaluateUI);
        Assert.Equal(asked, prompt is not null);
        if (prompt is not null)
        {
            Assert.Equal(season, ((EvaluateProperties)prompt.Data!).season);
        }
    }
}
