using Engine.Runtime;

namespace Kickora;

/// <summary>Two lights through a fixed pattern, 5 s a state: both on, the second alone, the first alone, both off.
/// Named by the design; nothing in this game uses it.</summary>
public sealed class Lights : Component
{
    public const float HoldSeconds = 5f;

    private static readonly (bool, bool)[] Pattern = [(true, true), (false, true), (true, false), (false, false)];
    private float _elapsed;

    public SceneObject? light0 { get; set; }

    public SceneObject? light1 { get; set; }

    protected override void OnCreate() => Apply(0);

    protected override void Update()
    {
        _elapsed += World.Time.DeltaTime;
        Apply((int)(_elapsed / HoldSeconds) % Pattern.Length);
    }

    private void Apply(int state)
    {
        var (first, second) = Pattern[state];
        light0?.SetActive(first);
        light1?.SetActive(second);
    }
}
