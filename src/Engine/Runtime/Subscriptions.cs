namespace Engine.Runtime;

/// <summary>
/// The undo steps of subscriptions made one after another (a control's listener, a bus handler, a
/// callback set on a service), so that one call undoes them all. <see cref="UndoAll"/> runs the steps
/// newest first, each once; a step that throws is logged and the others still run. Steps added while
/// the list is being undone wait for the next <see cref="UndoAll"/>.
/// </summary>
public sealed class Subscriptions
{
    private readonly List<Action> _undo = [];

    /// <summary>How many subscriptions are recorded and not yet undone.</summary>
    public int Count => _undo.Count;

    /// <summary>Records the step that undoes one subscription.</summary>
    public void Add(Action undo) => _undo.Add(undo ?? throw new ArgumentNullException(nameof(undo)));

    /// <summary>Records a subscription that is undone by disposing it.</summary>
    public void Add(IDisposable subscription)
    {
        ArgumentNullException.ThrowIfNull(subscription);
        _undo.Add(subscription.Dispose);
    }

    /// <summary>Undoes every recorded subscription, newest first, and forgets them.</summary>
    public void UndoAll()
    {
        if (_undo.Count == 0)
        {
            return;
        }

        var steps = _undo.ToArray();
        _undo.Clear();
        for (var i = steps.Length - 1; i >= 0; i--)
        {
            try
            {
                steps[i]();
            }
            catch (Exception e)
            {
                EngineLog.Exception(e, "Undoing a subscription");
            }
        }
    }
}

/// <summary>One subscription, undone by disposing it; a second dispose does nothing.</summary>
public sealed class Subscription(Action undo) : IDisposable
{
    private Action? _undo = undo ?? throw new ArgumentNullException(nameof(undo));

    public void Dispose()
    {
        var undo = _undo;
        _undo = null;
        undo?.Invoke();
    }
}
