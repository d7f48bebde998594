using Engine.Runtime;

namespace Kickora;

/// <summary>Keeps a place in a row of buttons: while the slot's button is hidden, a stand-in (a locked or
/// disabled look of it) shows in its place, so the row never closes up or jumps when the button comes and goes.</summary>
public sealed class SlotKeeper : Component
{
    /// <summary>The button that comes and goes.</summary>
    public required SceneObject Button { get; init; }

    /// <summary>What stands in the slot while the button is hidden.</summary>
    public required SceneObject StandIn { get; init; }

    protected override void Start() => Sync();

    protected override void Update() => Sync();

    protected override void LateUpdate() => Sync();

    private void Sync()
    {
        var hidden = !Button.ActiveSelf;
        if (StandIn.ActiveSelf != hidden)
        {
            StandIn.SetActive(hidden);
        }
    }
}
