/*
 * Checks a list of undo steps and the subscriptions that control events hand out. Steps run in
 * reverse order of adding and leave the list as they are undone, and one that throws does not hold
 * up the rest.
 */
using Engine.Runtime;
using Engine.Ui;

namespace Engine.Tests.Runtime;

public sealed class SubscriptionsTests
{
    [Fact]
    public void Undoing_runs_every_step_once_newest_first_and_forgets_them()
    {
        var order = new List<string>();
        var list = new Subscriptions();
        list.Add(() => order.Add("first"));
        list.Add(new Subscription(() => order.Add("second")));

        list.UndoAll();
        // Finds an empty list; had the steps been kept, each name would appear twice.
        list.UndoAll();

        Assert.Equal(["second", "first"], order);
        Assert.Equal(0, list.Count);
    }

    [Fact]
    public void A_step_that_throws_is_logged_and_the_others_still_run()
    {
        using var log = new LogCapture();
        var undone = 0;
        var list = new Subscriptions();
        list.Add(() => undone++);
        // Placed between two good steps, so both the one undone before it and the one after it are
        // checked.
        list.Add(() => throw new InvalidOperationException("stuck"));
        list.Add(() => undone++);

        list.UndoAll();

        Assert.Equal(2, undone);
        Assert.Contains(log.Messages, m => m.Contains("stuck", StringComparison.Ordinal));
    }

    [Fact]
    public void A_step_added_while_undoing_waits_for_the_next_undo()
    {
        var later = 0;
        var list = new Subscriptions();
        // The inner step joins the list during the first undo, which leaves a count of 1 and
        // nothing run; the second undo runs it.
        list.Add(() => list.Add(() => later++));

        list.UndoAll();
        Assert.Equal((0, 1), (later, list.Count));

        list.UndoAll();
        Assert.Equal(1, later);
    }

    [Fact]
    public void A_control_event_subscription_removes_its_own_registration_once()
    {
        var calls = new List<string>();
        var clicks = new UiEvent();
        Action press = () => calls.Add("press");
        clicks.AddListener(press);
        // The same delegate is now registered twice. Disposing twice may take away only this
        // registration, so one press remains.
        var subscription = clicks.Subscribe(press);

        subscription.Dispose();
        subscription.Dispose();
        clicks.Invoke();

        Assert.Equal(["press"], calls);

        var values = new UiEvent<int>();
        var seen = new List<int>();
        // The subscription ends with the block, so 1 is seen and 2 is not.
        using (values.Subscribe(seen.Add))
        {
            values.Invoke(1);
        }

        values.Invoke(2);
        Assert.Equal([1], seen);
        Assert.Equal(0, values.ListenerCount);
    }
}
