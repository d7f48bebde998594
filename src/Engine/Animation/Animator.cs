using Engine.Runtime;

namespace Engine.Animation;

/// <summary>
/// A small state machine on a screen element: named states (<see cref="TweenAnimationState"/>,
/// <see cref="FrameAnimationState"/> or others), bool parameters, and transitions on a parameter's
/// value or at a state's end. The current state advances by the frame's game time in the late
/// update (after the elements' own updates), or at once with <see cref="UpdateNow"/>. When the
/// element is switched on, the <see cref="DefaultState"/> plays, if there is one.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, AnimationState> _states = new(StringComparer.Ordinal);
    private readonly Dictionary<string, bool> _bools = new(StringComparer.Ordinal);
    private readonly List<AnimatorTransition> _transitions = [];
    private float _time;
    private bool _endShown;

    /// <summary>The state played when the element is switched on, or none.</summary>
    public string? DefaultState { get; set; }

    /// <summary>Multiplier of the state's time; 0 holds it.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Advances by real time, ignoring the time scale.</summary>
    public bool Unscaled { get; set; }

    public AnimationState? Current { get; private set; }

    public string? CurrentStateName => Current?.Name;

    /// <summary>Seconds into the current state; negative while a delayed start waits.</summary>
    public float StateTime => _time;

    /// <summary>The current state's time as a share of its length (past 1 for a looping state).</summary>
    public float NormalizedTime => Current is { Length: > 0 } state ? _time / state.Length : 1f;

    public IReadOnlyCollection<AnimationState> States => _states.Values;

    public Animator AddState(AnimationState state)
    {
        ArgumentNullException.ThrowIfNull(state);
        if (!_states.TryAdd(state.Name, state))
        {
            throw new ArgumentException($"the animator already has a state named '{state.Name}'", nameof(state));
        }

        return this;
    }

    public Animator AddTransition(AnimatorTransition transition)
    {
        ArgumentNullException.ThrowIfNull(transition);
        _transitions.Add(transition);
        return this;
    }

    public bool HasState(string name) => _states.ContainsKey(name);

    /// <summary>Plays a state from its start; a negative <paramref name="normalizedTime"/> waits that
    /// share of the state's length first, a positive one starts part way. An unknown name is logged
    /// and changes nothing.</summary>
    public void Play(string state, float normalizedTime = 0f)
    {
        if (!_states.TryGetValue(state, out var next))
        {
            EngineLog.Error($"Animator on '{(OwnerObject is null ? "?" : Name)}': no state named '{state}'");
            return;
        }

        if (float.IsNaN(normalizedTime) || float.IsInfinity(normalizedTime))
        {
            throw new ArgumentOutOfRangeException(nameof(normalizedTime), normalizedTime, "a finite share of the state's length is needed");
        }

        Current = next;
        _time = normalizedTime * next.Length;
        _endShown = false;
        next.Enter();
        Show();
    }

    /// <summary>As <see cref="Play(string, float)"/>; only layer 0 exists.</summary>
    public void Play(string state, int layer, float normalizedTime)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(layer, 0);
        Play(state, normalizedTime);
    }

    public bool IsPlaying(string state) => Current?.Name == state && !IsFinished;

    /// <summary>The current state is a one-shot that has reached its end.</summary>
    public bool IsFinished => Current is { Loop: false } state && _time >= state.Length;

    public void SetBool(string name, bool value) => _bools[name] = value;

    public bool GetBool(string name) => _bools.TryGetValue(name, out var value) && value;

    /// <summary>Advances by <paramref name="seconds"/> now: transitions are checked and the state
    /// shown, without waiting for the frame.</summary>
    public void UpdateNow(float seconds = 0f)
    {
        if (!(seconds >= 0))
        {
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "seconds must be zero or more");
        }

        Step(seconds);
    }

    protected override void OnEnable()
    {
        if (DefaultState is { } state && Current is null)
        {
            Play(state);
        }
    }

    protected override void LateUpdate() => Step((Unscaled ? World.Time.UnscaledDeltaTime : World.Time.DeltaTime) * Speed);

    protected override void OnDestroy()
    {
        foreach (var state in _states.Values)
        {
            state.Release();
        }
    }

    private void Step(float seconds)
    {
        if (Current is null)
        {
            return;
        }

        _time += seconds;
        Show();
        TakeTransition();
    }

    private void TakeTransition()
    {
        foreach (var transition in _transitions)
        {
            if (transition.From is not null && transition.From != Current!.Name)
            {
                continue;
            }

            var holds = transition.Parameter is null
                ? transition.From is not null && IsFinished
                : GetBool(transition.Parameter) == transition.Value;
            if (holds && transition.To != Current!.Name)
            {
                Play(transition.To);
                return;
            }
        }
    }

    private void Show()
    {
        var state = Current!;
        if (_time < 0 || _endShown)
        {
            return;
        }

        var length = state.Length;
        if (!state.Loop && _time >= length)
        {
            state.Sample(length);
            _endShown = true;
            return;
        }

        state.Sample(state.Loop && length > 0 ? _time % length : _time);
    }
}
