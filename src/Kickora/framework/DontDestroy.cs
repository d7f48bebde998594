using Engine.Runtime;

namespace Kelmo;

/// <summary>Keeps its own scene object alive across scene loads.
/// Named by the design; nothing in this game creates it.</summary>
public sealed class DontDestroy : Component
{
    protected override void OnCreate() => Object.KeepAcrossLoads();
}
