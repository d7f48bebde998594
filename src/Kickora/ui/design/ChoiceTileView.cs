using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>A tile made by <see cref="Design.ChoiceTile"/>: one option of a picker, pressable, marked while chosen.</summary>
public sealed class ChoiceTileView(Image card, Button button, Image picture, Text caption, Image marker)
{
    public SceneObject Object => Card.Object;

    public Image Card { get; } = card;

    public Button Button { get; } = button;

    public Image Picture { get; } = picture;

    public Text Caption { get; } = caption;

    /// <summary>The accent bar along the tile's foot, shown while the option is chosen.</summary>
    public Image Marker { get; } = marker;

    public UiEvent OnClick => Button.OnClick;

    public bool Selected
    {
        get => Marker.Object.ActiveSelf;
        set
        {
            Marker.Object.SetActive(value);
            Card.Color = value ? Palette.SurfaceRaised : Palette.Surface;
            Design.Style(Caption, TextStyle.Caption, value ? TextTone.Accent : TextTone.Secondary);
        }
    }
}
