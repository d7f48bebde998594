/*
 * Checks how GameEventManager draws, shows, resolves and saves the random events of a driver's
 * career. World writes small event and choice tables, registers a driver of 15, fixes the random
 * numbers and completes the tutorial; a test then triggers weeks or races and reads UserGameEvent,
 * the one waiting event. The managers are shared instances and XShake and the game clock are
 * static, so each test builds its CareerWorld first and disposes it at the end. Tests that need
 * exact rolls call Seed after World, the others repeat the trigger until an event comes up.
 */
using Kelmo;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Career;

public class GameEventManagerTests
{
    /// <summary>Events: 1 any pool, 2 after races, 3 weekly, 4 weekly for drivers over 29, 5 the
    /// no-team pool. Choices 11 and 12 belong to event 1, 21 to event 2.</summary>
    private static (User User, GameEventManager Events) World(CareerWorld world)
    {
        // The reward tip takes its labels from these texts: after choice 11, 3089 and 3098 appear
        // in "Launch-exp +40" and "HP +10".
        world.Assets.Csv<LangConfigTable>("id,Name,Lang\n3089,a,-exp\n3095,a,Money\n3098,a,HP\n");
        // Age bounds are inclusive: the driver is 15, so the rows from 15 to 40 just fit him,
        // while row 4, from 30 on, does not.
        world.Assets.Csv<GameEventUserConfigTable>("id,Name,Icon,Desc,Library,MINAge,MAXAge\n"
            + "1,Any,i,d,0,15,40\n2,Race,i,d,1,15,40\n3,Week,i,d,2,15,40\n4,Old,i,d,2,30,40\n5,NoTeam,i,d,3,15,40\n");
        // Costs and rewards are kind:amount pairs joined by "|", and a plain 0 means none. Choice
        // 11 gives 40 experience and 10 HP through 5:40|3:10 and charges 100 money through 1:100.
        world.Assets.Csv<GameEventUserChooseConfigTable>("id,gameEventId,desc,cost,reward,message\n"
            + "11,1,Take,1:100,5:40|3:10,Your {ability} rose\n12,1,Leave,6:5,0,0\n21,2,Other,0,1:900,0\n2081,1,Sing,0,0,0\n");
        var user = world.NewDriver();
        // The fixed seed makes the draws repeat from run to run. A test that scripts its rolls
        // must do so after World, or this line would replace its numbers.
        XShake.UseGenerator(new Random(42));
        var events = GameEventManager.Instance;
        events.Init();
        // The weekly trigger draws nothing before the tutorial is complete, so without this step
        // the loops that wait for a weekly event would end empty-handed.
        TutorialManager.Instance.Complete(TutorialManager.TutorialEnd);
        return (user, events);
    }

    private static void Seed(params long[] draws) => XShake.UseGenerator(new ScriptedRandom(draws));

    [Fact]
    public void The_after_race_chance_grows_5_percent_a_race_and_the_20th_race_always_draws()
    {
        using var world = new CareerWorld();
        var (_, events) = World(world);
        // Nineteen rolls of 100 miss each chance from 5 up to 95. The one number left, 2, serves
        // the 20th race, where the chance has reached 100 and event 2 comes out of the pool of 1
        // and 2.
        Seed(Enumerable.Repeat(100L, 19).Append(2).ToArray());
        try
        {
            for (var race = 1; race <= 19; race++)
            {
                events.TriggerUserGameEventBattleEnd();
            }

            Assert.Equal((95, null), (events.BattleEndTriggerRatio, events.UserGameEvent));
            events.TriggerUserGameEventBattleEnd();
        }
        finally
        {
            // The generator is static, so the scripted numbers are taken out even when an
            // assertion above throws.
            XShake.UseGenerator(null);
        }

        // A hit puts the chance back to 0. The event takes running number 1 and the index moves on
        // to 2, the number for the next event.
        Assert.Equal((0, 2, 1, 2), (events.BattleEndTriggerRatio, events.UserGameEvent!.ConfigId, events.UserGameEvent.Id, events.EventIndex));
        // The after-race event also has its screen queued with the battle result screens.
        Assert.Equal([ScreenIds.UserRandomEventUI], BattleResultUIManager.Instance.Requests().Select(r => r.ScreenId));
    }

    [Fact]
    public void An_event_shown_this_season_does_not_come_back_before_the_next_one()
    {
        using var world = new CareerWorld();
        var (_, events) = World(world);
        var shown = new List<int>();
        // Only the trigger is repeated; the loop does not set the clock, so all 200 weeks fall in
        // the same season.
        for (var week = 0; week < 200; week++)
        {
            events.TriggerUserGameEventWeek();
            if (events.UserGameEvent is { } pending)
            {
                shown.Add(pending.ConfigId);
                // Without this the same waiting event would be counted again in each later week.
                events.ClearUserGameEvent();
            }
        }

        // The weekly pool for a driver of 15 is events 1 and 3: each once, then nothing more this season.
        Assert.Equal([1, 3], shown.Distinct().Order());
        // Distinct ids alone would hide a repeat; two entries for two ids prove that neither event
        // came twice.
        Assert.Equal(2, shown.Count);
        Assert.Null(events.PickOneUserEvent(UserGameEventLibrary.WEEK_END));

        // The season follows the game year, so a step of a year and a day lands in the next one
        // and both events are available again.
        GameTime.SetTime(GameTime.NowTime + GameConst.YEAR + GameConst.DAY);
        Assert.NotNull(events.PickOneUserEvent(UserGameEventLibrary.WEEK_END));
    }

    [Theory]
    [InlineData(GrandPrixState.Q1, 0)]
    [InlineData(GrandPrixState.QUALIFY_FINISHED, 0)]
    [InlineData(GrandPrixState.PREPARE_CHAMPIONSHIP, 0)]
    [InlineData(GrandPrixState.CHAMPIONSHIP, 5)]
    [InlineData(GrandPrixState.FINISHED, 5)]
    public void The_after_race_draw_waits_for_the_race_not_a_qualifying_session(int state, int chance)
    {
        using var world = new CareerWorld();
        var (user, events) = World(world);
        user.BattleManager!.SetGp(new GrandPrix { CurGrandPrixState = state });
        // A roll of 100 misses the 5 percent chance on purpose: a hit would reset it to 0, which
        // could not be told from a session that does not count.
        Seed(100);
        try
        {
            events.TriggerUserGameEventBattleEnd();
        }
        finally
        {
            XShake.UseGenerator(null);
        }

        Assert.Equal(chance, events.BattleEndTriggerRatio);
    }

    [Theory]
    [InlineData(UserGameEventLibrary.WEEK_END, new[] { 1, 3 })]
    [InlineData(UserGameEventLibrary.BATTLE_END, new[] { 1, 2 })]
    [InlineData(UserGameEventLibrary.NULL_CLUB, new[] { 1, 5 })]
    public void A_pool_draws_its_own_events_and_those_of_every_pool_within_the_drivers_age(int pool, int[] eligible)
    {
        using var world = new CareerWorld();
        var (_, events) = World(world);
        var drawn = new HashSet<int>();
        for (var i = 0; i < 60; i++)
        {
            // Picking does not mark an event as shown, only the triggers do. Otherwise a pool of
            // two would be empty at the third pick and this line would fail on null.
            drawn.Add(events.PickOneUserEvent(pool)!.ConfigId);
        }

        Assert.Equal(eligible, drawn.Order());
    }

    [Fact]
    public void The_weekly_draw_fires_at_40_percent_only_after_the_tutorial()
    {
        using var world = new CareerWorld();
        var (_, events) = World(world);
        // The limit is inclusive: 41 misses, 40 hits, and the 1 picks the event for the week that
        // hit.
        Seed(41, 40, 1);
        try
        {
            events.TriggerUserGameEventWeek();
            Assert.Null(events.UserGameEvent);
            events.TriggerUserGameEventWeek();
            Assert.NotNull(events.UserGameEvent);

            // Disposing the tutorial manager takes back the completion made in World. The waiting
            // event is cleared as well, so a null afterwards means that no new one was drawn.
            TutorialManager.Instance.Dispose();
            events.ClearUserGameEvent();
            events.TriggerUserGameEventWeek();
            Assert.Null(events.UserGameEvent);
        }
        finally
        {
            XShake.UseGenerator(null);
        }
    }

    [Fact]
    public void A_draw_that_finds_no_fitting_event_keeps_the_waiting_one_and_the_running_number()
    {
        using var world = new CareerWorld();
        var (_, events) = World(world);
        world.Assets.Csv<GameEventUserConfigTable>("id,Name,Icon,Desc,Library,MINAge,MAXAge\n1,Any,i,d,0,15,40\n");
        events.TriggerUserGameEventWeekUntilFired();
        var waiting = events.UserGameEvent;
        // The new table replaces the old one and leaves only a row from age 30, so a weekly roll
        // that hits finds nothing for a driver of 15.
        world.Assets.Csv<GameEventUserConfigTable>("id,Name,Icon,Desc,Library,MINAge,MAXAge\n4,Old,i,d,2,30,40\n");
        var index = events.EventIndex;

        Assert.Null(events.PickOneUserEvent(UserGameEventLibrary.WEEK_END));
        // No event can fire here, so the helper uses up its 500 tries and returns quietly; the
        // many hits among them must leave the waiting event alone.
        events.TriggerUserGameEventWeekUntilFired();

        Assert.Same(waiting, events.UserGameEvent);
        Assert.Equal(index, events.EventIndex);
    }

    [Fact]
    public void A_choice_gives_its_rewards_then_takes_its_costs_then_sends_its_message_naming_the_ability()
    {
        using var world = new CareerWorld();
        var (user, events) = World(world);
        user.Money = 50;
        events.TriggerUserGameEventWeekUntilFired(configId: 1);
        world.Listen(EventNames.UIOpenPanel);
        // The single draw chooses which ability gets the experience; 1 gives Launch, the first
        // ability of the test role.
        Seed(1);
        try
        {
            events.ChooseUserGameEvent(11);
        }
        finally
        {
            XShake.UseGenerator(null);
        }

        // Dispatched events wait for a framework step, so the tip would not be in Events before
        // this call.
        world.Deliver();
        Assert.Null(events.UserGameEvent);
        // Money stops at zero: 50 less a cost of 100 leaves 0, not -50.
        Assert.Equal((0.0, 210.0, 40), (user.Money, user.HP, user.AbilityManager!.GetAbility(1)!.TotalExp));
        var tip = (TipProperties)world.Events.Single().Args[1];
        Assert.Equal("Launch-exp +40\nHP +10\n", tip.message1);
        Assert.Equal(SoundId.TAKE_AWARD, AudioManager.Instance.LastSound);
        Assert.Contains(user.MessageManager!.MessageList, m => m.GetContent() == "Your Launch rose");
    }

    [Fact]
    public void A_choice_without_rewards_shows_no_tip_still_costs_and_a_message_0_sends_nothing()
    {
        using var world = new CareerWorld();
        var (user, events) = World(world);
        // Fewer fans than the cost of 5, to show that fans stop at 0 as well.
        user.Fans = 3;
        events.TriggerUserGameEventWeekUntilFired(configId: 1);
        world.Listen(EventNames.UIOpenPanel);
        // Counted beforehand because a new driver's inbox need not be empty.
        var inbox = user.MessageManager!.MessageList.Count;

        events.ChooseUserGameEvent(12);
        world.Deliver();

        Assert.Empty(world.Events);
        Assert.Equal((0, inbox), (user.Fans, user.MessageManager.MessageList.Count));
    }

    [Theory]
    [InlineData(999)]
    [InlineData(21)]
    public void A_choice_that_is_not_the_waiting_events_changes_nothing_but_drops_the_event(int choice)
    {
        using var world = new CareerWorld();
        var (user, events) = World(world);
        // Choice 999 has no row and 21 belongs to event 2. Row 21 would pay 900 money, so a
        // balance still at 0 shows that its reward was not given.
        events.TriggerUserGameEventWeekUntilFired(configId: 1);

        events.ChooseUserGameEvent(choice);

        Assert.Equal((null, 0.0), (events.UserGameEvent, user.Money));
    }

    [Fact]
    public void The_waiting_event_and_the_draw_numbers_are_saved_with_the_career()
    {
        using var world = new CareerWorld();
        var (_, events) = World(world);
        events.TriggerUserGameEventWeekUntilFired(configId: 3);
        // One race makes the chance differ from its starting value, so the last assertion compares
        // more than two zeros.
        events.TriggerUserGameEventBattleEnd();
        var waiting = events.UserGameEvent!;
        var index = events.EventIndex;
        var data = SaveRoundTrip(events.PackData());

        // The manager is a shared instance; unless it is emptied first, the old values would still
        // be there and the test would pass without LoadData doing anything.
        events.Dispose();
        events.Init();
        events.LoadData(data);

        Assert.Equal((3, waiting.Id, index), (events.UserGameEvent!.ConfigId, events.UserGameEvent.Id, events.EventIndex));
        Assert.Equal(data.BattleEndTriggerRatio, events.BattleEndTriggerRatio);
    }

    [Fact]
    public void A_saved_event_whose_row_is_gone_is_not_restored()
    {
        using var world = new CareerWorld();
        var (_, events) = World(world);
        // The running number is restored even though the waiting event is dropped, so later events
        // go on from 7.
        events.LoadData(new GameEventSaveData { EventIndex = 7, PendingEventId = 6, PendingEventConfigId = 404 });
        Assert.Equal((null, 7), (events.UserGameEvent, events.EventIndex));
    }

    [Fact]
    public void A_quit_and_restart_in_the_middle_of_a_season_draws_from_the_same_bag_as_playing_on()
    {
        using var world = new CareerWorld();
        var (_, events) = World(world);
        world.Assets.Csv<GameEventUserConfigTable>(WeeklyEvents(6));
        events.TriggerUserGameEventWeekUntilFired();
        var shown = events.UserGameEvent!.ConfigId;
        events.ClearUserGameEvent();
        // Serialized at once, so that the draws made next on the same manager cannot alter the
        // saved state.
        var saved = SaveSerializer.Serialize(events.PackData());

        var playedOn = DrawEveryWeek(events);
        events.Dispose();
        events.Init();
        events.LoadData(SaveSerializer.Deserialize<GameEventSaveData>(saved));
        var restarted = DrawEveryWeek(events);

        // DrawEveryWeek reseeds at each call, so equal lists mean that both runs chose from the
        // same events in the same order.
        Assert.Equal(playedOn, restarted);
        Assert.Equal(Enumerable.Range(1, 6).Where(id => id != shown), restarted.Order());
    }

    [Fact]
    public void A_record_saved_before_the_shown_events_were_kept_loads_with_none_shown()
    {
        using var world = new CareerWorld();
        var (_, events) = World(world);
        world.Assets.Csv<GameEventUserConfigTable>(WeeklyEvents(3));
        // This marks one event as shown in the live manager. All three come up after the load, so
        // loading replaces the shown set and does not add to it.
        events.TriggerUserGameEventWeekUntilFired();
        events.ClearUserGameEvent();

        // Six keys: running number 4, chance 15, no team moves, no waiting event.
        events.LoadData(SaveSerializer.Deserialize<GameEventSaveData>(Convert.FromHexString("96040f09800000")));

        Assert.Equal((4, 15), (events.EventIndex, events.BattleEndTriggerRatio));
        Assert.Equal([1, 2, 3], DrawEveryWeek(events).Order());
    }

    [Fact]
    public void Events_shown_in_a_saved_season_come_again_in_the_next_and_a_new_one_starts_the_set_afresh()
    {
        using var world = new CareerWorld();
        var (_, events) = World(world);
        world.Assets.Csv<GameEventUserConfigTable>(WeeklyEvents(1));
        events.TriggerUserGameEventWeekUntilFired();
        events.ClearUserGameEvent();
        var saved = SaveRoundTrip(events.PackData());
        Assert.Equal(GameTime.GetYearInt(), saved.ShownSeason);
        Assert.Equal([1], saved.ShownEventIds);

        events.Dispose();
        events.Init();
        events.LoadData(saved);
        // The only event was shown before the save, so forty weeks of the same season bring
        // nothing.
        Assert.Empty(DrawEveryWeek(events));
        GameTime.SetTime(GameTime.NowTime + GameConst.YEAR + GameConst.DAY);

        Assert.Equal([1], DrawEveryWeek(events));
        var again = events.PackData();
        Assert.Equal(saved.ShownSeason + 1, again.ShownSeason);
        // The set holds the new season's event alone; had the old set been kept, 1 would stand in
        // it twice.
        Assert.Equal([1], again.ShownEventIds);
    }

    /// <summary>Weekly events 1..<paramref name="count"/> for every age.</summary>
    private static string WeeklyEvents(int count) => "id,Name,Icon,Desc,Library,MINAge,MAXAge\n"
        + string.Concat(Enumerable.Range(1, count).Select(id => id + ",E" + id + ",i,d,2,15,40\n"));

    /// <summary>Forty seeded weeks, each shown event closed at once: the events shown, in order.</summary>
    private static List<int> DrawEveryWeek(GameEventManager events)
    {
        var shown = new List<int>();
        // The same seed at each call makes two runs comparable. The generator stays in place until
        // CareerWorld.Dispose removes it.
        XShake.UseGenerator(new Random(5));
        for (var week = 0; week < 40; week++)
        {
            events.TriggerUserGameEventWeek();
            if (events.UserGameEvent is { } pending)
            {
                shown.Add(pending.ConfigId);
                events.ClearUserGameEvent();
            }
        }

        return shown;
    }

    /// <summary>
    /// Goes through the serialized bytes, so a field that the serializer leaves out shows up as a
    /// difference.
    /// </summary>
    private static GameEventSaveData SaveRoundTrip(GameEventSaveData data) =>
        SaveSerializer.Deserialize<GameEventSaveData>(SaveSerializer.Serialize(data));
}

/// <summary>Draw helpers: the weekly draw forced to fire, and to pick a given event.</summary>
internal static class GameEventDraws
{
    /// <summary>
    /// Repeats the weekly trigger up to 500 times and returns without an error if nothing suitable
    /// fires, so a caller must check the result itself. With a configId, other events drawn on the
    /// way count as shown and are replaced by the next hit.
    /// </summary>
    public static void TriggerUserGameEventWeekUntilFired(this GameEventManager events, int configId = 0)
    {
        for (var i = 0; i < 500; i++)
        {
            var before = events.UserGameEvent;
            events.TriggerUserGameEventWeek();
            var now = events.UserGameEvent;
            // An event that was already waiting does not count; it has to differ from the one
            // before this trigger. A configId of 0 accepts any event.
            if (now is not null && now != before && (configId == 0 || now.ConfigId == configId))
            {
                return;
            }
        }
    }
}
