using Engine.Runtime;

namespace Kickora;

/// <summary>Starts the slide-in of the <see cref="ShiftFX"/> on its own element or, failing that, on the nearest
/// parent, whenever its element is made or switched on.
/// Named by the design; nothing in this game uses it.</summary>
public sealed class ShitfFXTigger : Component
{
    protected override void OnCreate() => Trigger();

    protected override void OnEnable() => Trigger();

    private void Trigger() => (Object.GetComponent<ShiftFX>() ?? Object.GetComponentInParent<ShiftFX>())?.Show();
}
