using Engine.Runtime;

namespace Kickora;

/// <summary>A screen transition, placed on a screen as its in or out animation.</summary>
public abstract class ATransitionComponent : Component
{
    /// <summary>Animates <paramref name="target"/> and calls <paramref name="done"/> exactly once when it has finished.</summary>
    public abstract void Animate(SceneObject target, Action done);
}
