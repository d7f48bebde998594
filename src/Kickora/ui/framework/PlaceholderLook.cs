using System.Numerics;
using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>The look of <see cref="PlaceholderScreen"/>: a full-screen backdrop with a card naming the screen.</summary>
internal static class PlaceholderLook
{
    public static Text Build(SceneObject screen, string screenId, string hint)
    {
        screen.Fill();
        screen.AddComponent(new InputBlocker());
        var card = screen.Child("Card", AnchorPreset.Center, Vector2.Zero, new Vector2(560, 320)).With(new Image { CornerRadius = 24 });
        var title = new Text { Value = screenId, FontSize = 40, Alignment = Alignment.MiddleCenter, Bold = true };
        card.Child("Title", AnchorPreset.StretchTop, new Vector2(0, -40), new Vector2(-48, 80)).With(title);
        card.Child("Hint", AnchorPreset.StretchBottom, new Vector2(0, 40), new Vector2(-48, 140))
            .With(new Text { Value = hint, FontSize = 28, Alignment = Alignment.MiddleCenter });
        return title;
    }
}
