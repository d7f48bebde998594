/*
 * Checks the driver's message feed, the world news and the news ticker. AddMessage sorts a message
 * into MessageList, newest first, or WorldMessageList, oldest first; OnTimeChange removes what has
 * expired, and CheckWordMessage chooses the ticker's ShowWorldMessage. Lifetimes are measured from
 * a message's creation time, so the tests move GameTime relative to it. A new MessageWorld may
 * already hold messages, and tests that compare exact contents call Dispose first. Events become
 * visible only after Deliver.
 */
using Kelmo;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Career;

public class UserMessageManagerTests
{
    [Fact]
    public void A_message_with_empty_text_leaves_both_lists_and_the_ticker_as_they_were()
    {
        using var world = new MessageWorld();
        var inbox = world.Inbox;
        // Lets the ticker settle before its item is recorded, so a later difference can only come
        // from the two messages.
        inbox.OnTimeChange();
        var ticker = inbox.ShowWorldMessage;
        var (inboxCount, newsCount) = (inbox.MessageList.Count, inbox.WorldMessageList.Count);

        // Neither message finds a text for its arguments, and so neither may be stored.
        inbox.AddMessage(new MedicineMessage(9));
        inbox.AddMessage(new ChampionMessage(999, 999));

        Assert.Equal((inboxCount, newsCount), (inbox.MessageList.Count, inbox.WorldMessageList.Count));
        Assert.Same(ticker, inbox.ShowWorldMessage);
    }

    [Fact]
    public void The_inbox_shows_the_newest_first_with_its_arrival_and_the_news_the_oldest_first()
    {
        using var world = new MessageWorld();
        var inbox = world.Inbox;
        inbox.Dispose();
        var first = new StopPTMessage("A");
        var second = new StopPTMessage("B");
        var oldNews = new ConfigWorldMessage("old");
        var newNews = new ConfigWorldMessage("new");

        inbox.AddMessage(first);
        inbox.AddMessage(second);
        inbox.AddMessage(oldNews);
        inbox.AddMessage(newNews);

        // The two lists run in opposite directions, which matters to code that picks the newest
        // entry or trims a list.
        Assert.Equal([second, first], inbox.MessageList);
        Assert.Equal([oldNews, newNews], inbox.WorldMessageList);
        // A feed message arrives in the Show state and stays there until its animation is reported
        // complete; news starts out idle.
        Assert.Equal(MessageAnimatorState.Show, first.GetAnimatorState());
        Assert.Equal(MessageAnimatorState.Idle, oldNews.GetAnimatorState());
        first.CompleteAnimator();
        Assert.Equal(MessageAnimatorState.Idle, first.GetAnimatorState());
    }

    [Fact]
    public void Each_list_keeps_only_its_newest_messages_up_to_its_bound()
    {
        using var world = new MessageWorld();
        var inbox = world.Inbox;
        inbox.Dispose();
        // One more than the bound forces exactly one removal per list: the last element of the
        // feed and the first of the news.
        var messages = Enumerable.Range(0, UserMessageManager.MaxMessages + 1).Select(i => new StopPTMessage("m" + i)).ToList();
        var news = Enumerable.Range(0, UserMessageManager.MaxMessages + 1).Select(i => new ConfigWorldMessage("n" + i)).ToList();

        messages.ForEach(inbox.AddMessage);
        news.ForEach(inbox.AddMessage);

        Assert.Equal(UserMessageManager.MaxMessages, inbox.MessageList.Count);
        Assert.Same(messages[^1], inbox.MessageList[0]);
        Assert.DoesNotContain(messages[0], inbox.MessageList);
        Assert.Equal(UserMessageManager.MaxMessages, inbox.WorldMessageList.Count);
        Assert.Same(news[^1], inbox.WorldMessageList[^1]);
        Assert.DoesNotContain(news[0], inbox.WorldMessageList);
    }

    [Theory]
    [InlineData(GameConst.DAY - 1, true)]
    [InlineData(GameConst.DAY, false)]
    [InlineData(GameConst.DAY + 5, false)]
    public void A_feed_line_lasts_one_day_and_only_a_removal_raises_its_event(long after, bool kept)
    {
        using var world = new MessageWorld();
        var inbox = world.Inbox;
        var line = new StopPTMessage("A");
        inbox.AddMessage(line);
        // Listening starts after the message was added, and the filter on the name below keeps
        // other events out of the count.
        world.World.Listen(EventNames.RemoveMessage);

        // The day counts from the message's own time. One second short of a day keeps it, and
        // exactly one day removes it.
        GameTime.SetTime(line.GetCtime() + after);
        inbox.OnTimeChange();
        world.World.Deliver();

        Assert.Equal(kept, inbox.MessageList.Contains(line));
        Assert.Equal(kept ? 0 : 1, world.World.EventNamesHeard.Count(n => n == EventNames.RemoveMessage));
    }

    // A calendar step runs up to a week, so a message kept one day is gone by the next step: an offer
    // or an injury that waits for an answer stays until it is answered or over.
    [Theory]
    [InlineData("offer open", 27, true)]
    [InlineData("offer open", 29, false)]
    [InlineData("offer refused", 7, false)]
    [InlineData("injury untreated", 13, true)]
    [InlineData("injury untreated", 15, false)]
    [InlineData("injury given up", 7, false)]
    public void A_message_waiting_for_an_answer_stays_until_it_is_answered_or_over(string kind, int days, bool kept)
    {
        using var world = new MessageWorld();
        var inbox = world.Inbox;
        IMessage message;
        if (kind.StartsWith("offer", StringComparison.Ordinal))
        {
            // Making the contract puts its message at the top of the feed, so index 0 is the offer
            // just made.
            var offer = world.User.ClubManager!.MakeClubContract(ContractType.IN_FREE, ClubManager.Instance.GetClub(MessageWorld.ClubId)!);
            message = inbox.MessageList[0];
            if (kind == "offer refused")
            {
                // A refused offer falls back to the ordinary one-day life and is gone by day 7,
                // while an open one lasts past day 27.
                world.User.ClubManager.RefuseContract(offer.Id);
            }
        }
        else
        {
            var driver = world.User.Model!;
            driver.InjuredType = InjuryType.SERIOUS_INJURY;
            // With 14 days of injury the untreated message is still there on day 13 and gone on
            // day 15.
            driver.InjuredEndTime = GameTime.NowTime + (14 * GameConst.DAY);
            message = new InjuredMessage("Bolt");
            inbox.AddMessage(message);
            if (kind == "injury given up")
            {
                // Giving up counts as an answer, so the message no longer waits for the end of the
                // injury.
                world.User.TreatmentGiveUp();
            }
        }

        GameTime.SetTime(message.GetCtime() + (days * GameConst.DAY));
        inbox.OnTimeChange();

        Assert.Equal(kept, inbox.MessageList.Contains(message));
    }

    /// <summary>
    /// Both ends are inclusive: exactly fourteen days ahead and the date itself show the item,
    /// while one second outside either end does not.
    /// </summary>
    [Theory]
    [InlineData(14 * GameConst.DAY, true)]
    [InlineData((14 * GameConst.DAY) + 1, false)]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void A_table_news_item_is_shown_from_fourteen_days_before_its_date_up_to_its_date(long ahead, bool shown)
    {
        using var world = new MessageWorld();
        var inbox = world.Inbox;
        inbox.Dispose();
        world.World.Assets.Binary<WorldMessageConfigTable, WorldMessageConfig>(
            new WorldMessageConfig { id = 1, Content = "Season {username}", Time = GameTime.NowTime + ahead });

        inbox.CheckWordMessage();

        Assert.Equal(shown ? "Season Ada" : null, inbox.ShowWorldMessage?.GetContent());
        // Table news goes straight to the ticker and is not stored in the news list.
        Assert.Empty(inbox.WorldMessageList);
    }

    [Fact]
    public void With_nothing_new_to_show_the_ticker_keeps_its_item_while_it_lasts_and_drops_it_once_past_its_time()
    {
        using var world = new MessageWorld();
        var inbox = world.Inbox;
        inbox.Dispose();
        world.World.Listen(EventNames.NewWorldMessage);
        // An empty ticker with nothing to show raises no event.
        inbox.CheckWordMessage();
        world.World.Deliver();
        Assert.Empty(world.World.Events);

        var item = new ConfigWorldMessage("news");
        inbox.AddMessage(item);
        inbox.CheckWordMessage();
        // Emptying the list leaves the ticker's own reference as the only one, so the next checks
        // decide on its remaining time alone.
        inbox.WorldMessageList.Clear();
        GameTime.SetTime(item.GetRemoveTime() - 1);
        inbox.CheckWordMessage();
        Assert.Same(item, inbox.ShowWorldMessage);

        // The removal time is exclusive: one second earlier the item stays, and at that time it is
        // dropped.
        GameTime.SetTime(item.GetRemoveTime());
        inbox.CheckWordMessage();
        world.World.Deliver();

        Assert.Null(inbox.ShowWorldMessage);
        Assert.Equal(2, world.World.Events.Count(e => e.Name == EventNames.NewWorldMessage && ReferenceEquals(e.Args[0], item)));
    }

    [Fact]
    public void The_injury_handlers_mark_waiting_injuries_and_always_redraw_the_feed()
    {
        using var world = new MessageWorld();
        var inbox = world.Inbox;
        world.User.Model!.InjuredType = InjuryType.SERIOUS_INJURY;
        var handled = new InjuredMessage("Bolt");
        var healed = new InjuredMessage("Bolt");
        world.World.Listen(EventNames.RefreshMessage);

        // No injury message is waiting yet, but the redraw event is still raised, which makes
        // three events for three calls.
        inbox.HandleInjuredMessageRecovery();
        inbox.AddMessage(handled);
        // This message is answered before the second one arrives, so the recovery below has to
        // leave its HANDLED state alone.
        inbox.HandleInjuredMessage();
        inbox.AddMessage(healed);
        inbox.HandleInjuredMessageRecovery();
        world.World.Deliver();

        Assert.Equal((MessageState.HANDLED, MessageState.RECOVERY), (handled.GetState(), healed.GetState()));
        Assert.Equal(3, world.World.Events.Count);
    }

    [Fact]
    public void Save_and_load_keep_order_texts_times_and_states_and_drop_unknown_kinds()
    {
        using var world = new MessageWorld();
        var inbox = world.Inbox;
        inbox.Dispose();
        var warning = new HpNotEnoughMessage();
        // Gives one message a state other than the initial one, so that losing states in the save
        // would show up.
        warning.Handle();
        inbox.AddMessage(new StopPTMessage("Kim"));
        inbox.AddMessage(warning);
        inbox.AddMessage(new WorldHonorMessage(HonorId.WORLD_PLAYER, MessageWorld.RivalId));
        // Fills the ticker, because its current item is part of the saved data too.
        inbox.CheckWordMessage();
        inbox.SendHpMessageTime = 777;
        var data = inbox.PackData();
        // No message kind answers to this type, so the entry has to be skipped without disturbing
        // its neighbours.
        data.MessageList.Add(new MessageSaveData { Type = 17, Message = "gone" });

        var loaded = new UserMessageManager();
        loaded.LoadData(data);

        Assert.Equal(inbox.MessageList.Select(m => (m.GetType(), m.GetContent(), m.GetCtime(), m.GetState())),
            loaded.MessageList.Select(m => (m.GetType(), m.GetContent(), m.GetCtime(), m.GetState())));
        // Loaded messages are idle and do not play their arrival again.
        Assert.All(loaded.MessageList, m => Assert.Equal(MessageAnimatorState.Idle, m.GetAnimatorState()));
        Assert.Equal(("Well done Rival", 777L), (loaded.ShowWorldMessage?.GetContent(), loaded.SendHpMessageTime));

        // A world award keeps 28 days; reloaded as a plain news item it keeps the usual 4.
        var award = Assert.Single(loaded.WorldMessageList);
        // IsType demands the exact class: the award's own class is not restored, only its text and
        // times.
        Assert.IsType<WorldMessage>(award);
        Assert.Equal(award.GetCtime() + (4 * GameConst.DAY), award.GetRemoveTime());
    }

    [Fact]
    public void A_save_longer_than_the_bound_loads_its_newest_messages()
    {
        using var world = new MessageWorld();
        var data = new MessageManagerSaveData();
        // Both saved lists are 20 too long. The feed is saved newest first, so m0 is kept and the
        // tail is cut; the news is saved oldest first, so n0 to n19 go and n20 becomes the first.
        for (var i = 0; i < UserMessageManager.MaxMessages + 20; i++)
        {
            data.MessageList.Add(new MessageSaveData { Type = MessageType.STOP_PT, Message = "m" + i });
            data.WorldMessageList.Add(new MessageSaveData { Type = MessageType.WORLD, Message = "n" + i });
        }

        var loaded = new UserMessageManager();
        loaded.LoadData(data);

        Assert.Equal(("m0", "n20"), (loaded.MessageList[0].GetContent(), loaded.WorldMessageList[0].GetContent()));
        Assert.Equal((UserMessageManager.MaxMessages, UserMessageManager.MaxMessages), (loaded.MessageList.Count, loaded.WorldMessageList.Count));
    }
}
