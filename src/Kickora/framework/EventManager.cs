using Engine.Runtime;

namespace Kelmo;

/// <summary>
/// The event bus, keyed by event name (exact, case-sensitive; the names are in <see cref="EventNames"/>).
/// A dispatch from any thread only queues the event; handlers run on the main thread at the next
/// per-frame delivery, in registration order. A handler that throws is logged; the handlers after it
/// in the same chain still hear that event, and delivery goes on with the next event.
/// </summary>
public sealed class EventManager : KelmoSingleton<EventManager>
{
    private static readonly object[] NoArgs = [];

    private readonly Dictionary<string, EventCallback> _eventMap = new(StringComparer.Ordinal);
    private readonly object _lock = new();
    private List<KeyValuePair<string, object[]>> _triggedEventList = [];
    private List<KeyValuePair<string, object[]>> _triggedEventListTemp = [];

    public override int UpdateOrder => FrameworkUpdateOrder.EventManager;

    /// <summary>Appends the handler to the chain of <paramref name="eve"/>; a handler registered twice runs twice.
    /// Main thread.</summary>
    public void Register(string eve, EventCallback onEvent)
    {
        _eventMap[eve] = _eventMap.TryGetValue(eve, out var chain) ? chain + onEvent : onEvent;
    }

    /// <summary>Registers the handler and returns the subscription whose dispose unregisters it. Main thread.</summary>
    public IDisposable Subscribe(string eve, EventCallback onEvent)
    {
        ArgumentNullException.ThrowIfNull(onEvent);
        Register(eve, onEvent);
        return new Subscription(() => Unregister(eve, onEvent));
    }

    /// <summary>Removes the last occurrence of the handler; an emptied chain drops the name.
    /// Unknown names and handlers are ignored. Main thread.</summary>
    public void Unregister(string eve, EventCallback onEvent)
    {
        if (!_eventMap.TryGetValue(eve, out var chain))
        {
            return;
        }

        var rest = chain - onEvent;
        if (rest is null)
        {
            _eventMap.Remove(eve);
        }
        else
        {
            _eventMap[eve] = rest;
        }
    }

    /// <summary>Queues the event for the next delivery. Any thread.</summary>
    public void Dispatch(string eve, params object[] args)
    {
        if (string.IsNullOrEmpty(eve))
        {
            // A nameless event would have no chain to reach; say so instead of failing the delivery.
            EngineLog.Error("Event dispatched without a name was dropped");
            return;
        }

        lock (_lock)
        {
            _triggedEventList.Add(new KeyValuePair<string, object[]>(eve, args ?? NoArgs));
        }
    }

    /// <summary>The form with the name first: <c>args[0]</c> is the event name and the rest are its arguments.</summary>
    public void Dispatch(params object[] args)
    {
        if (args is not { Length: > 0 } || args[0] is not string eve)
        {
            EngineLog.Error("Event dispatched without a name was dropped");
            return;
        }

        Dispatch(eve, args.Length == 1 ? NoArgs : args[1..]);
    }

    /// <summary>Whether any handler is registered for the name (screens and tests).</summary>
    public bool HasListener(string eve) => _eventMap.ContainsKey(eve);

    protected override void Update()
    {
        lock (_lock)
        {
            Utils.Swap(ref _triggedEventList, ref _triggedEventListTemp);
        }

        try
        {
            foreach (var (name, args) in _triggedEventListTemp)
            {
                // Looked up at delivery: a handler registered since the dispatch hears the event.
                if (!_eventMap.TryGetValue(name, out var chain))
                {
                    continue;
                }

                // Each handler on its own: one that throws is logged and the handlers after it still hear the event.
                foreach (var handler in chain.GetInvocationList())
                {
                    try
                    {
                        ((EventCallback)handler)(args);
                    }
                    catch (Exception e)
                    {
                        EngineLog.Error("Event: " + name + " Catch Exception: " + e.Message + ", StackTrace: " + e.StackTrace);
                    }
                }
            }
        }
        finally
        {
            _triggedEventListTemp.Clear();
        }
    }

    protected override void OnDestroy()
    {
        lock (_lock)
        {
            _triggedEventList.Clear();
        }

        _eventMap.Clear();
        base.OnDestroy();
    }
}
