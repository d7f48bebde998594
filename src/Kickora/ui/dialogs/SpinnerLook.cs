/*
 * Lays out eight dots in a circle under the given parent and returns their root unturned; rotating
 * that root is what makes the ring spin.
 */
using System.Numerics;
using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>The busy spinner: a faint ring with a head of accent dots that fade behind it; the caller turns it.</summary>
internal static class SpinnerLook
{
    private const int Dots = 8;

    public static SceneObject Build(SceneObject parent)
    {
        var size = ComponentSize.IconButton;
        var spinner = new SceneObject("Spinner", parent).Centred(new Vector2(size, size));
        var dotSize = ComponentSize.RedPoint / 2f;
        var radius = (size - dotSize) / 2f;
        for (var i = 0; i < Dots; i++)
        {
            // Dot 0 sits at the top and the rest follow counterclockwise, 45 degrees apart, so a
            // clockwise turn leads with the brightest: alpha drops from 1 to 0.125 at dot 7.
            var angle = MathF.PI / 2 + i * 2 * MathF.PI / Dots;
            var dot = new SceneObject(ObjectNames.Numbered("Dot", i), spinner).Centred(new Vector2(dotSize, dotSize), new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius);
            dot.AddComponent(new Image
            {
                Color = Palette.Accent.WithAlpha(1f - i / (float)Dots),
                CornerRadius = Radius.Pill,
                RaycastTarget = false,
            });
        }

        return spinner;
    }
}
