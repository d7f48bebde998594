/*
 * Checks the event bus EventManager, which puts dispatched events in a queue and calls their
 * handlers in a later frame step. A test registers handlers, dispatches, and then calls Step or
 * RunFrames on its FrameworkWorld; without that step nothing is delivered. Handlers run on the
 * main thread whichever thread dispatched, in order of registration for one name and in order of
 * dispatch between names. Bad dispatches and throwing handlers are logged and do not stop the
 * events behind them.
 */
using Engine.Runtime;
using Kelmo;

namespace Kickora.Tests.Framework;

public class EventManagerTests
{
    /// <summary>
    /// Offers a named method as handler, because unregistering needs a delegate that can be built
    /// again, which a fresh lambda would not match. Each entry in Heard is the argument array of
    /// one delivery.
    /// </summary>
    private sealed class Listener
    {
        public List<object[]> Heard { get; } = [];

        public void OnEvent(object[] args) => Heard.Add(args);
    }

    [Fact]
    public void A_dispatch_is_only_queued_and_delivered_next_frame_in_dispatch_order()
    {
        using var world = new FrameworkWorld();
        var bus = EventManager.Instance!;
        var heard = new List<string>();
        bus.Register("A", _ => heard.Add("A"));
        bus.Register("B", _ => heard.Add("B"));

        // The dispatch order is the reverse of the registration order, so the result shows which
        // of the two decides.
        bus.Dispatch("B");
        bus.Dispatch("A");
        Assert.Empty(heard);
        world.Step();

        Assert.Equal(["B", "A"], heard);
    }

    [Fact]
    public void Events_dispatched_from_worker_threads_reach_handlers_on_the_main_thread()
    {
        using var world = new FrameworkWorld();
        var bus = EventManager.Instance!;
        var onMain = new List<bool>();
        // The thread is tested inside the handler, where the delivery happens, and not where the
        // event was sent.
        bus.Register("Money", _ => onMain.Add(world.World.IsMainThread));

        var threads = Enumerable.Range(0, 8).Select(_ => new Thread(() => bus.Dispatch("Money"))).ToList();
        threads.ForEach(t => t.Start());
        // Joining all threads before the step makes sure that the eight events are queued, so one
        // frame is enough to deliver them.
        threads.ForEach(t => t.Join());
        world.Step();

        Assert.Equal(8, onMain.Count);
        Assert.All(onMain, Assert.True);
    }

    [Fact]
    public void An_event_raised_by_a_handler_arrives_in_the_next_frame()
    {
        using var world = new FrameworkWorld();
        var bus = EventManager.Instance!;
        var frames = new List<(string, long)>();
        // The handler notes its frame number and then dispatches again while the queue is being
        // delivered. Were the new event handled in the same pass, two handlers that trigger each
        // other could hold up a frame for ever.
        bus.Register("First", _ =>
        {
            frames.Add(("First", world.World.Time.FrameCount));
            bus.Dispatch("Second");
        });
        bus.Register("Second", _ => frames.Add(("Second", world.World.Time.FrameCount)));

        bus.Dispatch("First");
        world.RunFrames(2);

        // If First is heard in frame n, Second must come in n + 1, neither in the same frame nor
        // later.
        Assert.Equal(frames[0].Item2 + 1, frames[1].Item2);
        Assert.Equal("Second", frames[1].Item1);
    }

    [Fact]
    public void A_throwing_handler_is_logged_and_the_rest_of_its_chain_and_later_events_are_still_delivered()
    {
        using var world = new FrameworkWorld();
        var bus = EventManager.Instance!;
        var heard = new List<string>();
        bus.Register("HP", _ => heard.Add("first"));
        // Placed between two working handlers, so the result shows that the chain goes on after
        // the fault and that the next event is reached too.
        bus.Register("HP", _ => throw new InvalidOperationException("handler fault"));
        bus.Register("HP", _ => heard.Add("third"));
        bus.Register("Club", _ => heard.Add("club"));

        bus.Dispatch("HP");
        bus.Dispatch("Club");
        world.Step();

        Assert.Equal(["first", "third", "club"], heard);
        var error = Assert.Single(world.Messages(LogType.Error));
        Assert.StartsWith("Event: HP Catch Exception: handler fault, StackTrace: ", error);
    }

    [Fact]
    public void The_name_first_form_splits_the_name_from_its_arguments()
    {
        using var world = new FrameworkWorld();
        var bus = EventManager.Instance!;
        var heard = new List<(string, object[])>();
        bus.Register(EventNames.RefreshMessage, args => heard.Add((EventNames.RefreshMessage, args)));
        bus.Register(EventNames.UIOpenPanel, args => heard.Add((EventNames.UIOpenPanel, args)));
        var record = new object();

        // The first element is the name and the rest become the arguments, so an array holding
        // just a name gives the handler an empty array and not null.
        bus.Dispatch(new object[] { "RefreshMessage" });
        bus.Dispatch(new object[] { "UIOpenPanel", "TipsUI", record });
        world.Step();

        Assert.Empty(heard[0].Item2);
        Assert.Equal(["TipsUI", record], heard[1].Item2);
    }

    [Theory]
    [MemberData(nameof(NamelessDispatches))]
    public void A_dispatch_without_a_name_is_logged_and_dropped(object[] args)
    {
        using var world = new FrameworkWorld();
        var bus = EventManager.Instance!;
        var heard = 0;
        bus.Register("After", _ => heard++);

        bus.Dispatch(args);
        // A valid event follows the bad one, to show that only the nameless dispatch is dropped.
        bus.Dispatch("After");
        world.Step();

        Assert.Equal(1, heard);
        Assert.Contains(world.Messages(LogType.Error), m => m.Contains("without a name"));
    }

    /// <summary>
    /// The three ways to lack a name: no elements at all, a first element that is not text, and a
    /// null first element.
    /// </summary>
    public static TheoryData<object[]> NamelessDispatches() => new()
    {
        Array.Empty<object>(),
        new object[] { 42, "x" },
        new object[] { null! },
    };

    [Fact]
    public void A_null_name_is_logged_and_dropped()
    {
        using var world = new FrameworkWorld();
        EventManager.Instance!.Dispatch((string)null!, "x");
        world.Step();
        Assert.Single(world.Messages(LogType.Error));
    }

    [Fact]
    public void Unregister_with_a_separately_built_handler_removes_the_last_occurrence()
    {
        using var world = new FrameworkWorld();
        var bus = EventManager.Instance!;
        var listener = new Listener();
        bus.Register("STATUS", listener.OnEvent);
        bus.Register("STATUS", listener.OnEvent);

        // This is a new delegate object, and it matches because delegates compare by target and
        // method. The handler was registered twice and one entry is removed, so the dispatch below
        // is heard once.
        bus.Unregister("STATUS", new EventCallback(listener.OnEvent));
        bus.Dispatch("STATUS");
        world.Step();
        Assert.Single(listener.Heard);

        bus.Unregister("STATUS", listener.OnEvent);
        Assert.False(bus.HasListener("STATUS"));
        // Removing a handler that is no longer registered, or one for an unknown name, has no
        // effect and does not raise, so clean-up code may run twice.
        bus.Unregister("STATUS", listener.OnEvent);
        bus.Unregister("Unknown", listener.OnEvent);
    }

    [Fact]
    public void The_chain_is_looked_up_at_delivery_not_at_dispatch()
    {
        using var world = new FrameworkWorld();
        var bus = EventManager.Instance!;
        var late = new Listener();
        var early = new Listener();
        bus.Register("Injury", early.OnEvent);

        // The event is queued while early is the sole handler, but the handlers are swapped before
        // the step. Delivery uses the chain as it stands then, so a listener that unregisters in
        // time is not called for events still waiting.
        bus.Dispatch("Injury");
        bus.Register("Injury", late.OnEvent);
        bus.Unregister("Injury", early.OnEvent);
        world.Step();

        Assert.Single(late.Heard);
        Assert.Empty(early.Heard);
    }

    [Fact]
    public void Names_are_exact_and_the_event_list_is_complete()
    {
        using var world = new FrameworkWorld();
        var bus = EventManager.Instance!;
        var heard = 0;
        bus.Register("Money", _ => heard++);
        // The name differs from the registered one only in letter case, and that is enough for it
        // to find no handler.
        bus.Dispatch("money");
        world.Step();
        Assert.Equal(0, heard);

        // Reads the constants by reflection, so a newly added name is checked without a change
        // here. Each value must equal its field name, and no two may be equal, since a repeated
        // value would send two events to the same handlers.
        var names = typeof(EventNames).GetFields().Select(f => (string)f.GetRawConstantValue()!).ToList();
        Assert.Equal(names.Count, names.Distinct().Count());
        Assert.All(typeof(EventNames).GetFields(), f => Assert.Equal(f.Name, f.GetRawConstantValue()));
    }
}
