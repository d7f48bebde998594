/*
 * Fills the screen object, puts an InputBlocker on its background and stacks the id and the hint
 * in a centred card; PlaceholderScreen.Build calls it and keeps the returned title.
 */
using System.Numerics;
using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>The look of <see cref="PlaceholderScreen"/>: the screen background with a card naming the screen.</summary>
internal static class PlaceholderLook
{
    public static Text Build(SceneObject screen, string screenId, string hint)
    {
        screen.Fill();
        Design.Background(screen).Object.AddComponent(new InputBlocker());
        // The zero height is only a start: FitHeight below sizes the card to its texts.
        var card = Design.Card(screen).Object.Centred(new Vector2(ComponentSize.DialogWidth, 0));
        card.AsColumn(Spacing.M, new Padding(Spacing.XL), Alignment.MiddleCenter).FitHeight();
        var title = Design.Label(card, screenId, TextStyle.Heading, TextTone.Primary, Alignment.MiddleCenter, "Title");
        Design.Paragraph(card, hint, TextStyle.Body, TextTone.Secondary, Alignment.UpperCenter, "Hint");
        return title;
    }
}
