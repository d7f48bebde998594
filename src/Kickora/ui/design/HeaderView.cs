using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>A screen header made by <see cref="Design.ScreenHeader"/>: the bar across the top, its title,
/// the back button (when asked for) and a row on the right for a screen's own actions or counters.</summary>
public sealed class HeaderView(SceneObject root, Text title, ButtonView? back, SceneObject actions)
{
    public SceneObject Object { get; } = root;

    public Text Title { get; } = title;

    public ButtonView? Back { get; } = back;

    /// <summary>Holds icon buttons or badges at the header's right end, laid out right to left.</summary>
    public SceneObject Actions { get; } = actions;
}
