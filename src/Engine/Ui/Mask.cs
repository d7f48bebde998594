using Engine.Runtime;

namespace Engine.Ui;

/// <summary>Clips the object's children to its rectangle (as seen on screen, axis-aligned); pointer
/// input outside it does not reach them either. The object's own graphic still draws: give it alpha 0
/// to clip without showing it (it still takes the pointer).</summary>
public sealed class Mask : Component
{
}
