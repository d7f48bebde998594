using Engine.Runtime;

namespace Engine.Ui;

/// <summary>
/// Controls a whole subtree: <see cref="Alpha"/> multiplies down into every graphic below,
/// <see cref="Interactable"/> false disables every control below, <see cref="BlocksRaycasts"/>
/// false lets the pointer pass through everything below. Nested groups combine unless
/// <see cref="IgnoreParentGroups"/>.
/// </summary>
public sealed class CanvasGroup : Component
{
    private float _alpha = 1f;

    public float Alpha
    {
        get => _alpha;
        set => SceneVersion.Set(ref _alpha, Math.Clamp(value, 0f, 1f));
    }

    public bool Interactable { get; set; } = true;

    public bool BlocksRaycasts { get; set => SceneVersion.Set(ref field, value); } = true;

    public bool IgnoreParentGroups { get; set => SceneVersion.Set(ref field, value); }

    /// <summary>Whether controls on <paramref name="node"/> may be used, given every enabled group on it and above.</summary>
    public static bool AllowsInteraction(SceneObject node)
    {
        for (var current = node; current is not null; current = current.Parent)
        {
            foreach (var component in current.ComponentList)
            {
                if (component is CanvasGroup { IsActiveAndEnabled: true } group)
                {
                    if (!group.Interactable)
                    {
                        return false;
                    }

                    if (group.IgnoreParentGroups)
                    {
                        return true;
                    }
                }
            }
        }

        return true;
    }
}
