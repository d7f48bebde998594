using Engine.Runtime;
using Engine.Ui;
using Kelmo;
using Kelmo.SDK;

namespace Kickora;

/// <summary>
/// The base of every screen. A screen's life cycle:
/// <list type="number">
/// <item><see cref="Build"/> makes its element tree once, when the screen object is made; then the
/// creation hook (<see cref="Component.OnCreate"/>) runs and the object is put away inactive.</item>
/// <item>A show stores the properties (<see cref="SetProperties"/>; a record of another kind is refused
/// with an error and nothing else happens), places the screen among its siblings
/// (<see cref="HierarchyFixOnShow"/>), runs <see cref="OnPropertiesSet"/>, then, when the screen is not
/// on show, activates it, starts the in-transition and runs <see cref="AddListeners"/>. A screen already
/// on show keeps its listeners, runs its bound fills again and raises <see cref="InTransitionFinished"/> at
/// once; a screen still playing its out-transition is shown anew, with its listeners.</item>
/// <item>A hide runs <see cref="RemoveListeners"/>, undoes the showing's recorded subscriptions, starts the
/// out-transition and runs <see cref="WhileHiding"/>; when the out-transition ends the object is deactivated.</item>
/// <item>Destroying the object raises <see cref="ScreenDestroyed"/> and removes the listeners.</item>
/// </list>
/// <see cref="IsVisible"/> is false while the in-transition runs and stays true while the out-transition
/// runs. Subscribe controls and bus events only in <see cref="AddListeners"/>, so a hidden screen never reacts,
/// and subscribe them through <see cref="Listen(UiEvent, Action)"/>, <see cref="On(string, EventCallback)"/> and
/// <see cref="Bind(string, Action)"/>: the base records each subscription of a showing and undoes them all when
/// the screen hides or is destroyed, so a screen writes no unsubscription of its own.
/// </summary>
public abstract class AUIScreenController<TProps> : Component, IUIScreenController, IScreenBuild where TProps : class, IScreenProperties
{
    // Each transition started gets a number; the finish of one that a later transition replaced is ignored.
    private int _transitionRun;
    private bool _hiding;

    // What this showing subscribed, undone on hide; and the fills bound to bus events, run again on a re-show.
    private readonly Subscriptions _showing = new();
    private readonly List<Action> _bound = [];

    /// <summary>The in-transition (none: the screen appears at once).</summary>
    public ATransitionComponent? AnimIn { get; set; }

    /// <summary>The out-transition (none: the screen disappears at once).</summary>
    public ATransitionComponent? AnimOut { get; set; }

    /// <summary>The current properties record: the template's until a show passes one.</summary>
    public TProps? Properties { get; protected set; }

    public string ScreenId { get; set; } = "";

    public bool IsVisible { get; private set; }

    public Action<IUIScreenController>? InTransitionFinished { get; set; }

    public Action<IUIScreenController>? OutTransitionFinished { get; set; }

    public Action<IUIScreenController>? CloseRequest { get; set; }

    public Action<IUIScreenController>? ScreenDestroyed { get; set; }

    /// <summary>Whether the screen is subscribed: from the show that runs <see cref="AddListeners"/> to the next hide.
    /// A part made while it listens is subscribed at once.</summary>
    protected bool Listening { get; private set; }

    public bool AcceptsProperties(IScreenProperties? props) => props is null or TProps;

    public void Show(IScreenProperties? props = null)
    {
        if (props is not null)
        {
            if (props is not TProps typed)
            {
                EngineLog.Error("Properties passed have wrong type! (" + props.GetType().Name + " instead of " + typeof(TProps).Name + ")");
                return;
            }

            SetProperties(typed);
        }

        HierarchyFixOnShow();
        OnPropertiesSet();
        if (!Object.ActiveSelf || _hiding)
        {
            RunTransition(AnimIn, InFinished, visible: true);
            Listening = true;
            AddListeners();
        }
        else
        {
            // Shown again while on show: the subscriptions stay, and the bound fills follow the new properties.
            foreach (var apply in _bound.ToArray())
            {
                apply();
            }

            ScreenEvents.Raise(InTransitionFinished, this, nameof(InTransitionFinished));
        }
    }

    public void Hide(bool animate = true)
    {
        RemoveListeners();
        UndoSubscriptions();
        _hiding = true;
        RunTransition(animate ? AnimOut : null, OutFinished, visible: false);
        WhileHiding();
    }

    /// <summary>By default the back key presses the screen's back arrow or close button, when it has one on show.</summary>
    public virtual bool OnBackKey() => BackKeyButton.PressIn(Object);

    void IScreenBuild.RunBuild() => Build();

    /// <summary>Builds the screen's element tree and sets its template values (properties, transitions,
    /// window flags), once, when the screen object is made and before its creation hook.</summary>
    protected virtual void Build()
    {
    }

    /// <summary>Subscribes the screen's controls and bus events; runs when a show puts it on screen.</summary>
    protected virtual void AddListeners()
    {
    }

    /// <summary>Undoes what <see cref="AddListeners"/> did beyond its recorded subscriptions; runs first on every
    /// hide and on destruction, before the base undoes the recorded ones.</summary>
    protected virtual void RemoveListeners()
    {
    }

    /// <summary>Subscribes <paramref name="handler"/> to a control's event (a button's click) for this showing.</summary>
    protected void Listen(UiEvent control, Action handler) => _showing.Add(control.Subscribe(handler));

    /// <summary>Subscribes <paramref name="handler"/> to a control's event with a value (a toggle's state, a tab's index) for this showing.</summary>
    protected void Listen<T>(UiEvent<T> control, Action<T> handler) => _showing.Add(control.Subscribe(handler));

    /// <summary>Runs <paramref name="subscribe"/> now and records <paramref name="unsubscribe"/> for the hide: for any
    /// other source (a C# event, a service's callback, a part's own listeners).</summary>
    protected void Listen(Action subscribe, Action unsubscribe)
    {
        subscribe();
        _showing.Add(unsubscribe);
    }

    /// <summary>Binds a rewarded-video button to <paramref name="videoId"/> for this showing; the hide unbinds it, so a
    /// screen shown again still grants one reward a press.</summary>
    protected void Listen(VideoBtn video, VideoConfig.VideoId videoId, Action reward, Func<bool>? check = null) =>
        Listen(() => video.InitCallback(videoId, reward, check), video.RemoveListener);

    /// <summary>Handles the bus event <paramref name="eventName"/> with its arguments for this showing.</summary>
    protected void On(string eventName, EventCallback handler)
    {
        if (EventManager.Instance is not { } bus)
        {
            return;
        }

        _showing.Add(bus.Subscribe(eventName, handler));
    }

    /// <summary>Handles the bus event <paramref name="eventName"/>, whose arguments it does not read, for this showing.</summary>
    protected void On(string eventName, Action handler) => On(eventName, _ => handler());

    /// <summary>Runs <paramref name="apply"/> now and again on every <paramref name="eventName"/> of this showing and on
    /// every show with new properties, so the first fill and each update take one path.</summary>
    protected void Bind(string eventName, Action apply) => Bind([eventName], apply);

    /// <summary>Runs <paramref name="apply"/> now and again on each of <paramref name="eventNames"/> of this showing and on
    /// every show with new properties.</summary>
    protected void Bind(IReadOnlyList<string> eventNames, Action apply)
    {
        foreach (var name in eventNames)
        {
            On(name, apply);
        }

        _bound.Add(apply);
        _showing.Add(() => _bound.Remove(apply));
        apply();
    }

    /// <summary>Fills the screen from <see cref="Properties"/>; runs on every show.</summary>
    protected virtual void OnPropertiesSet()
    {
    }

    /// <summary>Starts what runs while the out-transition plays.</summary>
    protected virtual void WhileHiding()
    {
    }

    protected virtual void SetProperties(TProps props) => Properties = props;

    protected virtual void HierarchyFixOnShow()
    {
    }

    protected override void OnDestroy()
    {
        ScreenEvents.Raise(ScreenDestroyed, this, nameof(ScreenDestroyed));
        InTransitionFinished = null;
        OutTransitionFinished = null;
        CloseRequest = null;
        ScreenDestroyed = null;
        RemoveListeners();
        UndoSubscriptions();
    }

    /// <summary>Undoes this showing's recorded subscriptions now, for a screen that stops listening before its hide.</summary>
    protected void UndoSubscriptions()
    {
        Listening = false;
        _showing.UndoAll();
    }

    private void RunTransition(ATransitionComponent? transition, Action<int> finished, bool visible)
    {
        var run = ++_transitionRun;
        // A screen that is not on show has nothing to animate out: its out-transition ends at once
        // rather than waiting for frames that never reach an inactive object.
        if (transition is null || (!visible && !Object.ActiveInHierarchy))
        {
            Object.SetActive(visible);
            finished(run);
            return;
        }

        if (visible && !Object.ActiveSelf)
        {
            Object.SetActive(true);
        }

        transition.Animate(Object, () => finished(run));
    }

    private void InFinished(int run)
    {
        if (run != _transitionRun || !IsAlive)
        {
            return;
        }

        IsVisible = true;
        ScreenEvents.Raise(InTransitionFinished, this, nameof(InTransitionFinished));
    }

    private void OutFinished(int run)
    {
        if (run != _transitionRun || !IsAlive)
        {
            return;
        }

        _hiding = false;
        IsVisible = false;
        Object.SetActive(false);
        ScreenEvents.Raise(OutTransitionFinished, this, nameof(OutTransitionFinished));
    }
}
