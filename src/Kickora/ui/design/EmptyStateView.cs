using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>An empty state made by <see cref="Design.EmptyState"/>: a round mark, a title and a line that
/// says why the place is empty and what fills it, centred over the place it stands for.</summary>
public sealed class EmptyStateView(SceneObject root, Image icon, Text title, Text text)
{
    public SceneObject Object { get; } = root;

    public Image Icon { get; } = icon;

    public Text Title { get; } = title;

    public Text Text { get; } = text;

    /// <summary>Shows or hides the whole state.</summary>
    public void Show(bool shown) => Object.SetActive(shown);
}
