using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>A list row made by <see cref="Design.ListRow"/>: a pressable strip with an optional icon on the left,
/// a title over a subtitle, and a slot on the right for a value, a badge or a button.</summary>
public sealed class ListRowView(SceneObject root, Button button, Image background, Image icon, Text title, Text subtitle, SceneObject trailing)
{
    public SceneObject Object { get; } = root;

    public RectTransform Rect => Object.Rect;

    public Button Button { get; } = button;

    public Image Background { get; } = background;

    /// <summary>The leading icon; hidden while it has no sprite.</summary>
    public Image Icon { get; } = icon;

    public Text Title { get; } = title;

    /// <summary>The second line; empty hides nothing but leaves the title centred.</summary>
    public Text Subtitle { get; } = subtitle;

    /// <summary>Right-hand slot, laid out right to left.</summary>
    public SceneObject Trailing { get; } = trailing;

    public UiEvent OnClick => Button.OnClick;
}
