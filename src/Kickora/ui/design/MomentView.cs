using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>A big moment's card (<see cref="Design.MomentCard"/>): the card and its opening picture, if any.</summary>
public sealed class MomentView(Image card, Image? art)
{
    public Image Card { get; } = card;

    public SceneObject Object => Card.Object;

    /// <summary>The opening picture; none for a card built without one.</summary>
    public Image? Art { get; } = art;
}
