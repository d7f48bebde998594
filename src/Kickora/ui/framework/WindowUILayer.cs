using Engine.Runtime;

namespace Kickora;

/// <summary>
/// The window layer: one window is in front (<see cref="CurrentWindow"/>); a window asked for while
/// another is in front comes to the front at once or waits in a first-in first-out queue, by its
/// priority; closing the window in front shows the next queued window or, when none waits, the
/// previous one from the history. Popups sit on the para-layer above the other windows with a
/// darkening backdrop. While any window's transition runs, <see cref="RequestScreenBlock"/> has been
/// raised and <see cref="RequestScreenUnblock"/> follows when the last one ends.
/// </summary>
public sealed class WindowUILayer : AUILayer<IWindowController>
{
    private Queue<WindowHistoryEntry> _windowQueue = new();
    private Stack<WindowHistoryEntry> _windowHistory = new();
    private HashSet<IUIScreenController> _screensTransitioning = new(ReferenceEqualityComparer.Instance);

    public WindowParaLayer? PriorityParaLayer { get; set; }

    public IWindowController? CurrentWindow { get; private set; }

    public Action? RequestScreenBlock { get; set; }

    public Action? RequestScreenUnblock { get; set; }

    public bool IsScreenTransitionInProgress => _screensTransitioning.Count > 0;

    public IReadOnlyCollection<WindowHistoryEntry> WindowQueue => _windowQueue;

    /// <summary>The history, most recent first.</summary>
    public IReadOnlyCollection<WindowHistoryEntry> WindowHistory => _windowHistory;

    public override void Initialize()
    {
        base.Initialize();
        _windowQueue = new Queue<WindowHistoryEntry>();
        _windowHistory = new Stack<WindowHistoryEntry>();
        _screensTransitioning = new HashSet<IUIScreenController>(ReferenceEqualityComparer.Instance);
    }

    public override void ShowScreen(IWindowController screen) => ShowScreen<IWindowProperties>(screen, null);

    public override void ShowScreen<TProps>(IWindowController screen, TProps? props) where TProps : class
    {
        var windowProps = props as IWindowProperties;
        if (ShouldEnqueue(screen, windowProps))
        {
            _windowQueue.Enqueue(new WindowHistoryEntry(screen, windowProps));
            return;
        }

        DoShow(new WindowHistoryEntry(screen, windowProps));
    }

    public override void HideScreen(IWindowController screen)
    {
        if (!ReferenceEquals(screen, CurrentWindow))
        {
            EngineLog.Error(string.Format(
                "[WindowUILayer] Hide requested on WindowId {0} but that's not the currently open one ({1})! Ignoring request.",
                screen.ScreenId, CurrentWindow?.ScreenId ?? "current is null"));
            return;
        }

        _windowHistory.TryPop(out _);
        AddTransition(screen);
        screen.Hide(true);
        CurrentWindow = null;
        if (_windowQueue.Count > 0)
        {
            DoShow(_windowQueue.Dequeue());
        }
        else if (_windowHistory.TryPop(out var previous))
        {
            DoShow(previous);
        }
    }

    public override void HideAll(bool animate = true)
    {
        base.HideAll(animate);
        CurrentWindow = null;
        PriorityParaLayer?.RefreshDarken();
        _windowHistory.Clear();
    }

    public override void ReparentScreen(IUIScreenController controller, SceneObject screen)
    {
        if (controller is IWindowController window)
        {
            if (window.IsPopup && PriorityParaLayer is { } para)
            {
                para.AddScreen(screen);
            }
            else
            {
                screen.SetParent(Object);
            }
        }
        else
        {
            EngineLog.Error("[WindowUILayer] Screen " + screen.Name + " is not a Window!");
            screen.SetParent(Object);
        }
    }

    protected override void ProcessScreenRegister(string screenId, IWindowController controller)
    {
        base.ProcessScreenRegister(screenId, controller);
        controller.InTransitionFinished += OnInAnimationFinished;
        controller.OutTransitionFinished += OnOutAnimationFinished;
        controller.CloseRequest += OnCloseRequestedByWindow;
    }

    protected override void ProcessScreenUnregister(string screenId, IWindowController controller)
    {
        base.ProcessScreenUnregister(screenId, controller);
        controller.InTransitionFinished -= OnInAnimationFinished;
        controller.OutTransitionFinished -= OnOutAnimationFinished;
        controller.CloseRequest -= OnCloseRequestedByWindow;
        if (_screensTransitioning.Remove(controller) && _screensTransitioning.Count == 0)
        {
            RequestScreenUnblock?.Invoke();
        }
    }

    private bool ShouldEnqueue(IWindowController screen, IWindowProperties? props)
    {
        if (CurrentWindow is null && _windowQueue.Count == 0)
        {
            return false;
        }

        return props is { SuppressTemplateProperties: true }
            ? props.WindowQueuePriority == WindowPriority.Enqueue
            : screen.WindowPriority == WindowPriority.Enqueue;
    }

    private void DoShow(WindowHistoryEntry entry)
    {
        var window = entry.Screen;
        // A show the window refuses (properties of another kind) changes nothing here: it must not
        // leave a transition behind that would keep input blocked.
        if (!window.AcceptsProperties(entry.Properties))
        {
            entry.Show();
            return;
        }

        if (ReferenceEquals(window, CurrentWindow))
        {
            // Shown again while in front: the new properties replace the old ones in the history
            // rather than stacking a second entry that would bring the old ones back on close.
            _windowHistory.TryPop(out _);
        }
        else if (CurrentWindow is { HideOnForegroundLost: true } current && !window.IsPopup)
        {
            current.Hide(true);
        }

        _windowHistory.Push(entry);
        AddTransition(window);
        if (window.IsPopup)
        {
            PriorityParaLayer?.DarkenBG();
        }

        entry.Show();
        CurrentWindow = window;
    }

    private void AddTransition(IUIScreenController screen)
    {
        _screensTransitioning.Add(screen);
        RequestScreenBlock?.Invoke();
    }

    private void RemoveTransition(IUIScreenController screen)
    {
        if (_screensTransitioning.Remove(screen) && _screensTransitioning.Count == 0)
        {
            RequestScreenUnblock?.Invoke();
        }
    }

    private void OnInAnimationFinished(IUIScreenController screen) => RemoveTransition(screen);

    private void OnOutAnimationFinished(IUIScreenController screen)
    {
        RemoveTransition(screen);
        if (screen is IWindowController { IsPopup: true })
        {
            PriorityParaLayer?.RefreshDarken();
        }
    }

    private void OnCloseRequestedByWindow(IUIScreenController screen)
    {
        if (screen is IWindowController window)
        {
            HideScreen(window);
        }
    }
}
