using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>A dialog made by <see cref="Design.DialogFrame"/>: the dimming over the whole screen (it takes every
/// click), the frame in its middle that grows with what it holds, its title, the body to fill and the row of
/// buttons along its foot, and the close button when asked for.</summary>
public sealed class DialogView(SceneObject root, Image scrim, Image frame, Text title, SceneObject body, SceneObject buttons, ButtonView? close)
{
    public SceneObject Object { get; } = root;

    public Image Scrim { get; } = scrim;

    public Image Frame { get; } = frame;

    public Text Title { get; } = title;

    /// <summary>Lays its children out top to bottom at full width; add texts, rows and fields here.</summary>
    public SceneObject Body { get; } = body;

    /// <summary>Lays its buttons out side by side at equal widths; add them with <see cref="Design.Button"/>.</summary>
    public SceneObject Buttons { get; } = buttons;

    public ButtonView? Close { get; } = close;
}
