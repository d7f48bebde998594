using System.Numerics;
using Engine.Runtime;

namespace Engine.Ui;

/// <summary>
/// Routes pointer and keyboard input to the UI once a frame, in the input phase. The pointer hits the
/// topmost graphic that takes it in what was drawn last frame (respecting canvas groups, canvas pointer
/// receivers and masks); each event goes from there to the nearest object upwards with a handler.
/// A press that turns into a drag is handed to the drag handler and makes no click. The presses and releases a
/// source reports between two frames are played in order before the frame's own state. Escape raises
/// <see cref="BackPressed"/>; typed text goes to the focused <see cref="InputField"/>.
/// </summary>
public sealed class UiInput
{
    /// <summary>Movement in canvas units before a press counts as a drag.</summary>
    public const float DragThreshold = 10f;

    private readonly UiSystem _ui;
    private readonly HashSet<object> _blocks = new(ReferenceEqualityComparer.Instance);
    private readonly List<BackHandler> _backHandlers = [];
    private readonly List<SceneObject> _hovered = [];
    private readonly List<SceneObject> _nextHovered = [];
    private readonly PointerEventData _event = new();
    private bool _wasHeld;
    private Vector2 _lastPosition;
    private SceneObject? _pressTarget;
    private SceneObject? _clickTarget;
    private SceneObject? _dragTarget;
    private bool _dragging;
    private bool _clickEligible;
    private bool _enabled = true;

    internal UiInput(UiSystem ui) => _ui = ui;

    /// <summary>Where input comes from; none means no input at all.</summary>
    public IInputSource? Source { get; set; }

    /// <summary>The scene-wide pointer switch. Off: presses, drags and hovers are cancelled and nothing
    /// reaches the UI until it is on again (and no block is held).</summary>
    public bool Enabled
    {
        get => _enabled && _blocks.Count == 0;
        set => _enabled = value;
    }

    /// <summary>Turns pointer input off until the returned handle is disposed; several holders may
    /// block at once and input comes back only when all have let go.</summary>
    public IDisposable Block()
    {
        var token = new BlockToken(this);
        _blocks.Add(token);
        return token;
    }

    /// <summary>The input field that receives typed text, if any.</summary>
    public InputField? Focused { get; private set; }

    /// <summary>True in the frame the back key (Escape) was pressed.</summary>
    public bool BackKeyDown { get; private set; }

    /// <summary>Raised when the back key (Escape) is pressed.</summary>
    public event Action? BackPressed;

    /// <summary>Adds a handler asked when the back key is pressed; handlers are asked newest first until
    /// one answers true (it took the key). Disposing the result removes it.</summary>
    public IDisposable AddBackHandler(Func<bool> handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        var entry = new BackHandler(this, handler);
        _backHandlers.Add(entry);
        return entry;
    }

    /// <summary>Acts as the back key: raises <see cref="BackPressed"/> and asks the back handlers.
    /// Returns whether a handler took it. The window's close button is not the back key: it quits.</summary>
    public bool PressBack()
    {
        BackPressed?.Invoke();
        foreach (var entry in Enumerable.Reverse(_backHandlers.ToArray()))
        {
            try
            {
                if (entry.Handler())
                {
                    return true;
                }
            }
            catch (Exception e)
            {
                EngineLog.Exception(e, "Back key handler");
            }
        }

        return false;
    }

    /// <summary>The graphic under the pointer in the last frame.</summary>
    public Graphic? Hovered { get; private set; }

    public void Focus(InputField? field)
    {
        if (Focused == field)
        {
            return;
        }

        var old = Focused;
        Focused = field;
        old?.FocusChanged(false);
        field?.FocusChanged(true);
    }

    internal void Process()
    {
        BackKeyDown = false;
        if (Source is not { } source)
        {
            return;
        }

        source.BeginFrame();
        if (source.WasPressed(UiKey.Escape))
        {
            BackKeyDown = true;
            PressBack();
        }

        if (Focused is { } focused)
        {
            if (focused.IsAlive && focused.IsActiveAndEnabled)
            {
                focused.HandleKeyboard(source);
            }
            else
            {
                Focus(null);
            }
        }

        // The presses and releases that came since the last frame are played in their order, each where it fell,
        // so a tap between two frames, or two quick taps on two buttons, each make their click; a click that
        // turns input off (a screen on its way in) leaves the rest unplayed, as it would have come then.
        foreach (var change in source.PointerChanges)
        {
            if (!Enabled)
            {
                break;
            }

            ProcessPointer(change.Position, change.Held, 0);
        }

        if (!Enabled)
        {
            CancelPointer();
            return;
        }

        ProcessPointer(source.PointerPosition, source.PointerHeld, source.WheelDelta);
    }

    private void ProcessPointer(Vector2 window, bool held, float wheel)
    {
        var position = _ui.WindowToCanvas(window);
        var hit = _ui.RaycastLast(window);
        Hovered = hit;
        _event.WindowPosition = window;
        _event.Position = position;
        _event.Delta = position - _lastPosition;
        _event.Hit = hit;
        _event.ScrollDelta = wheel;
        UpdateHover(hit?.Object);

        if (held && !_wasHeld)
        {
            PressBegan(hit?.Object, position);
        }
        else if (held)
        {
            PressMoved(position);
        }
        else if (!held && _wasHeld)
        {
            PressEnded(hit?.Object);
        }

        if (wheel != 0 && hit is not null && Find<IScrollHandler>(hit.Object) is { } scroll)
        {
            Guard(() => scroll.OnScroll(_event));
        }

        _wasHeld = held;
        _lastPosition = position;
    }

    private void PressBegan(SceneObject? target, Vector2 position)
    {
        _event.PressPosition = position;
        _event.Dragging = false;
        _dragging = false;
        _clickEligible = true;
        _pressTarget = target is null ? null : FindObject<IPointerDownHandler>(target);
        _clickTarget = target is null ? null : FindObject<IPointerClickHandler>(target);
        _dragTarget = target is null ? null : FindObject<IDragHandler>(target);
        _event.PressTarget = _pressTarget ?? _clickTarget;
        var field = target?.GetComponentInParent<InputField>();
        Focus(field is { IsActiveAndEnabled: true } && field.IsInteractable() ? field : null);
        if (_pressTarget is not null)
        {
            Send<IPointerDownHandler>(_pressTarget, h => h.OnPointerDown(_event));
        }
    }

    private void PressMoved(Vector2 position)
    {
        if (_dragTarget is not null && !_dragging && Vector2.Distance(position, _event.PressPosition) >= DragThreshold)
        {
            _dragging = true;
            _event.Dragging = true;
            _clickEligible = false;
            Send<IBeginDragHandler>(_dragTarget, h => h.OnBeginDrag(_event));
            // The press belongs to the drag now: the pressed control lets go without a click.
            if (_pressTarget is not null && _pressTarget != _dragTarget)
            {
                Send<IPointerUpHandler>(_pressTarget, h => h.OnPointerUp(_event));
                _pressTarget = null;
            }
        }

        if (_dragging && _dragTarget is not null && _event.Delta != Vector2.Zero)
        {
            Send<IDragHandler>(_dragTarget, h => h.OnDrag(_event));
        }
    }

    private void PressEnded(SceneObject? target)
    {
        if (_pressTarget is not null)
        {
            Send<IPointerUpHandler>(_pressTarget, h => h.OnPointerUp(_event));
        }

        if (_clickEligible && _clickTarget is not null && target is not null && FindObject<IPointerClickHandler>(target) == _clickTarget)
        {
            Send<IPointerClickHandler>(_clickTarget, h => h.OnPointerClick(_event));
        }

        if (_dragging && _dragTarget is not null)
        {
            Send<IEndDragHandler>(_dragTarget, h => h.OnEndDrag(_event));
        }

        _pressTarget = _clickTarget = _dragTarget = null;
        _dragging = false;
        _event.Dragging = false;
    }

    private void CancelPointer()
    {
        if (_wasHeld)
        {
            PressEnded(null);
        }

        _wasHeld = false;
        UpdateHover(null);
        Hovered = null;
    }

    private void UpdateHover(SceneObject? target)
    {
        _nextHovered.Clear();
        for (var node = target; node is not null; node = node.Parent)
        {
            _nextHovered.Add(node);
        }

        foreach (var node in _hovered)
        {
            if (!_nextHovered.Contains(node) && node.IsAlive)
            {
                SendHere<IPointerExitHandler>(node, h => h.OnPointerExit(_event));
            }
        }

        for (var i = _nextHovered.Count - 1; i >= 0; i--)
        {
            var node = _nextHovered[i];
            if (!_hovered.Contains(node))
            {
                SendHere<IPointerEnterHandler>(node, h => h.OnPointerEnter(_event));
            }
        }

        _hovered.Clear();
        _hovered.AddRange(_nextHovered);
    }

    /// <summary>The nearest object from <paramref name="node"/> upwards with an active handler of that kind.</summary>
    private static SceneObject? FindObject<T>(SceneObject node) where T : class
    {
        for (var current = node; current is not null; current = current.Parent)
        {
            foreach (var component in current.ComponentList)
            {
                if (component is T && component.IsActiveAndEnabled)
                {
                    return current;
                }
            }
        }

        return null;
    }

    private static T? Find<T>(SceneObject node) where T : class
    {
        var owner = FindObject<T>(node);
        return owner is null ? null : Handlers<T>(owner).FirstOrDefault();
    }

    private static IEnumerable<T> Handlers<T>(SceneObject node) where T : class
    {
        foreach (var component in node.ComponentList.ToArray())
        {
            if (component is T handler && component.IsActiveAndEnabled)
            {
                yield return handler;
            }
        }
    }

    private static void Send<T>(SceneObject node, Action<T> send) where T : class
    {
        if (node.IsAlive)
        {
            SendHere(node, send);
        }
    }

    private static void SendHere<T>(SceneObject node, Action<T> send) where T : class
    {
        foreach (var handler in Handlers<T>(node))
        {
            Guard(() => send(handler));
        }
    }

    private static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            EngineLog.Exception(e, "UI input");
        }
    }

    private sealed class BlockToken(UiInput input) : IDisposable
    {
        public void Dispose() => input._blocks.Remove(this);
    }

    private sealed class BackHandler(UiInput input, Func<bool> handler) : IDisposable
    {
        public Func<bool> Handler { get; } = handler;

        public void Dispose() => input._backHandlers.Remove(this);
    }
}
