using System.Numerics;
using Engine.Rendering;
using Engine.Ui;

namespace Engine.Testing;

/// <summary>
/// Reads the last laid-out frame as a reader would: for every character drawn, its colour against what is
/// drawn behind it (the flat colours and placeholder tiles under its centre, blended in drawing order) and its
/// size on the canvas. A text is reported when a character falls under the contrast or the size asked for.
/// Characters over a picture (a sprite with an image file) are not judged: the colour behind is not known.
/// </summary>
public static class UiReadability
{
    /// <summary>A text that reads badly: its lowest contrast and its smallest character (canvas units).</summary>
    public readonly record struct Finding(Text Text, float Contrast, float Size)
    {
        public override string ToString() => FormattableString.Invariant(
            $"{Text.Object.Path} \"{Text.PlainText}\": contrast {Contrast:0.0}:1, size {Size:0.#}");
    }

    /// <summary>The texts of the last frame with a character under <paramref name="minimumContrast"/> (a WCAG
    /// contrast ratio) or smaller than <paramref name="minimumSize"/> canvas units.</summary>
    public static IReadOnlyList<Finding> Check(UiSystem ui, float minimumContrast, float minimumSize)
    {
        var findings = new List<Finding>();
        var behind = new List<DrawItem>();
        foreach (var item in ui.DrawList)
        {
            if (!item.Graphic.IsActiveAndEnabled || item.Alpha * item.Graphic.Color.A <= 0f)
            {
                continue;
            }

            if (item.Graphic is Text text)
            {
                if (Judge(ui, text, item, behind) is { } finding && (finding.Contrast < minimumContrast || finding.Size < minimumSize))
                {
                    findings.Add(finding);
                }
            }
            else if (item.Graphic is Image)
            {
                behind.Add(item);
            }
        }

        return findings;
    }

    private static Finding? Judge(UiSystem ui, Text text, in DrawItem item, List<DrawItem> behind)
    {
        var layout = text.CurrentLayout;
        var own = new Color(text.Color.R * text.Tint.R, text.Color.G * text.Tint.G, text.Color.B * text.Tint.B, text.Color.A * text.Tint.A * item.Alpha);
        var outline = text.Object.GetComponent<Outline>() is { IsActiveAndEnabled: true } o ? o.EffectColor : (Color?)null;
        var textToWorld = new Matrix3x2(1, 0, 0, -1, item.Rect.XMin, item.Rect.YMax) * item.ToWorld;
        var scale = new Vector2(item.ToWorld.M11, item.ToWorld.M12).Length();
        var clips = ui.Clips;
        float? worstContrast = null;
        var smallest = float.MaxValue;
        foreach (var glyph in layout.Glyphs)
        {
            if (char.IsWhiteSpace((char)glyph.Codepoint) && glyph.Codepoint <= char.MaxValue)
            {
                continue;
            }

            var centre = Vector2.Transform(glyph.Origin + new Vector2(glyph.Size * 0.3f, glyph.Size * 0.6f), textToWorld);
            if (item.Clip >= 0 && !clips[item.Clip].Contains(centre))
            {
                continue;
            }

            smallest = MathF.Min(smallest, glyph.Size * scale);
            if (Backdrop(ui, behind, centre) is not { } back)
            {
                continue;
            }

            var a = glyph.Color.A * own.A;
            var ink = Over(new Color(glyph.Color.R * own.R, glyph.Color.G * own.G, glyph.Color.B * own.B, a), back);
            var contrast = ColorContrast.Ratio(ink, back);
            if (outline is { } edge)
            {
                contrast = MathF.Max(contrast, ColorContrast.Ratio(ink, Over(edge.WithAlpha(edge.A * a), back)));
            }

            worstContrast = worstContrast is { } w ? MathF.Min(w, contrast) : contrast;
        }

        return smallest == float.MaxValue ? null : new Finding(text, worstContrast ?? 21f, smallest);
    }

    /// <summary>The colour drawn under a canvas point before the text, or none when a picture lies there.</summary>
    private static Color? Backdrop(UiSystem ui, List<DrawItem> behind, Vector2 point)
    {
        Color? colour = new Color(0f, 0f, 0f, 1f);
        foreach (var item in behind)
        {
            var image = (Image)item.Graphic;
            if (image.Material is { Shader: Material.CircleHole or Material.Spotlight }
                || (image.Type == ImageType.Filled && image.FillAmount < 1f)
                || (item.Clip >= 0 && !ui.Clips[item.Clip].Contains(point))
                || !Matrix3x2.Invert(item.ToWorld, out var toLocal)
                || !item.Rect.Contains(Vector2.Transform(point, toLocal)))
            {
                continue;
            }

            if (image.Sprite is { IsPlaceholder: false })
            {
                colour = null;
                continue;
            }

            var c = image.Color;
            var t = image.Tint;
            var fill = image.Sprite is { } placeholder ? placeholder.PlaceholderColor : new Color(1f, 1f, 1f, 1f);
            var flat = new Color(c.R * t.R * fill.R, c.G * t.G * fill.G, c.B * t.B * fill.B, c.A * t.A * fill.A * item.Alpha);
            // Over a picture only an opaque colour is known again.
            colour = colour is { } under ? Over(flat, under) : flat.A >= 0.99f ? flat.WithAlpha(1f) : null;
        }

        return colour;
    }

    private static Color Over(Color top, Color under) => new(
        top.R * top.A + under.R * (1f - top.A),
        top.G * top.A + under.G * (1f - top.A),
        top.B * top.A + under.B * (1f - top.A),
        1f);
}
