using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>A badge made by <see cref="Design.Badge"/>: a pill that grows with its short text.</summary>
public sealed class BadgeView(SceneObject root, Image background, Text label)
{
    public SceneObject Object { get; } = root;

    public Image Background { get; } = background;

    public Text Label { get; } = label;

    public string Text
    {
        get => Label.Value;
        set => Label.Value = value;
    }

    /// <summary>Fills the badge with a colour of its own (a tyre's, a medal's) and gives its text the dark or the
    /// light ink, whichever reads better on it.</summary>
    public void Fill(Engine.Rendering.Color fill)
    {
        Background.Color = fill;
        Label.Color = Design.InkOn(fill);
    }

    /// <summary>Gives the badge another tone.</summary>
    public void SetTone(BadgeTone tone) => Design.ApplyBadgeTone(this, tone);
}
