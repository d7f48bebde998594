using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>Fades the screen in or out over <see cref="FadeDuration"/> seconds of game time, through its
/// transparency group; at the end the screen is left opaque either way (a faded-out screen is hidden by then).</summary>
public sealed class SimpleFadeTransition : ATransitionComponent
{
    private CanvasGroup? _canvasGroup;
    private float _timer;
    private Action? _currentAction;
    private float _startValue;
    private float _endValue;
    private bool _shouldAnimate;

    public float FadeDuration { get; set; } = 0.5f;

    public bool FadeOut { get; set; }

    public override void Animate(SceneObject target, Action done)
    {
        if (_currentAction is { } pending)
        {
            _canvasGroup!.Alpha = _endValue;
            _currentAction = null;
            pending();
        }

        _canvasGroup = target.GetComponent<CanvasGroup>() ?? target.AddComponent<CanvasGroup>();
        _startValue = FadeOut ? 1f : 0f;
        _endValue = FadeOut ? 0f : 1f;
        _currentAction = done;
        _timer = FadeDuration;
        _canvasGroup.Alpha = _startValue;
        _shouldAnimate = true;
    }

    protected override void Update()
    {
        if (!_shouldAnimate || _canvasGroup is null)
        {
            return;
        }

        if (_timer > 0f)
        {
            _timer -= World.Time.DeltaTime;
            _canvasGroup.Alpha = _endValue + Math.Clamp(_timer / FadeDuration, 0f, 1f) * (_startValue - _endValue);
            return;
        }

        _canvasGroup.Alpha = 1f;
        _shouldAnimate = false;
        var done = _currentAction;
        _currentAction = null;
        done?.Invoke();
    }
}
