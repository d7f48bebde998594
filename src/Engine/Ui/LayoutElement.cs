using Engine.Runtime;

namespace Engine.Ui;

/// <summary>Overrides what layout groups and fitters read of an object: its preferred size (negative
/// for "not set"), or that it takes no part in the layout at all.</summary>
public sealed class LayoutElement : Component
{
    public float PreferredWidth { get; set => SceneVersion.Set(ref field, value); } = -1;

    public float PreferredHeight { get; set => SceneVersion.Set(ref field, value); } = -1;

    public float MinWidth { get; set => SceneVersion.Set(ref field, value); } = -1;

    public float MinHeight { get; set => SceneVersion.Set(ref field, value); } = -1;

    /// <summary>Share of the leftover space a group with forced expansion gives it (0: its even share).</summary>
    public float FlexibleWidth { get; set => SceneVersion.Set(ref field, value); } = -1;

    public float FlexibleHeight { get; set => SceneVersion.Set(ref field, value); } = -1;

    public bool IgnoreLayout { get; set => SceneVersion.Set(ref field, value); }
}
