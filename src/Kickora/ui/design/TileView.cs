using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>A tile made by <see cref="Design.Tile"/>: a card with a picture over its caption.</summary>
public sealed class TileView(Image card, Image picture, Text caption)
{
    public SceneObject Object => Card.Object;

    public RectTransform Rect => Object.Rect;

    public Image Card { get; } = card;

    public Image Picture { get; } = picture;

    public Text Caption { get; } = caption;
}
