/*
 * Holds one action with its phase and ordering keys, and on disposal marks itself Removed before
 * asking its world to drop it.
 */
namespace Engine.Runtime;

/// <summary>A registration of per-frame work made by <see cref="World.AddSystem"/>.</summary>
internal sealed class FrameSystem(World world, FramePhase phase, Action action, int order, long sequence) : IDisposable
{
    public FramePhase Phase { get; } = phase;

    public Action Action { get; } = action;

    public int Order { get; } = order;

    public long Sequence { get; } = sequence;

    public bool Removed { get; private set; }

    public void Dispose()
    {
        // Repeated disposal does nothing, so RemoveSystem is called once.
        if (!Removed)
        {
            Removed = true;
            world.RemoveSystem(this);
        }
    }
}
