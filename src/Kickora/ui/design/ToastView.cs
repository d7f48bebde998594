using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>A toast made by <see cref="Design.Toast"/>: a short message in a pill under the screen's header,
/// above everything else; the caller fades it in and out.</summary>
public sealed class ToastView(SceneObject root, CanvasGroup group, Text label, Image icon)
{
    public SceneObject Object { get; } = root;

    /// <summary>Fade the toast through its alpha.</summary>
    public CanvasGroup Group { get; } = group;

    public Text Label { get; } = label;

    /// <summary>The mark at the pill's left end that says a notice has come.</summary>
    public Image Icon { get; } = icon;
}
