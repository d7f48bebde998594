using SkiaSharp;
using static Kickora.DataBuilder.Art.ArtKit;

namespace Kickora.DataBuilder.Art;

/// <summary>Backgrounds for rows, slots and options: table rows of the race screens, standings zones, the
/// portrait and save slots, and the two drop-down option marks.</summary>
public static class BackdropArt
{
    public static void Row(SKCanvas c, RowTone tone, bool odd, int width, int height)
    {
        var baseColor = tone switch
        {
            RowTone.Raised => Palette.SurfaceRaised.ToSk(),
            RowTone.Q3 => Shade(Palette.Gold.ToSk(), -0.72f),
            RowTone.Q2 => Shade(Palette.Info.ToSk(), -0.7f),
            RowTone.Q1 => Shade(Palette.Danger.ToSk(), -0.74f),
            _ => Palette.Surface.ToSk(),
        };
        var color = odd ? baseColor : Shade(baseColor, 0.06f);
        using (var paint = Fill(color))
        {
            c.DrawRoundRect(new SKRect(1, 1, width - 1, height - 1), 12, 12, paint);
        }

        if (tone is RowTone.Q1 or RowTone.Q2 or RowTone.Q3)
        {
            var accent = tone switch { RowTone.Q3 => Palette.Gold, RowTone.Q2 => Palette.Info, _ => Palette.Danger };
            using var bar = Fill(accent.ToSk());
            c.DrawRoundRect(new SKRect(1, 1, 9, height - 1), 4, 4, bar);
        }
    }

    public static void Zone(SKCanvas c, ZoneTone zone, int index, int width, int height)
    {
        var accent = zone switch { ZoneTone.Continental => Palette.Gold, ZoneTone.Promotion => Palette.Success, _ => Palette.Danger };
        var a = accent.ToSk();
        using (var paint = Fill(a.WithAlpha((byte)(70 - index * 10))))
        {
            c.DrawRoundRect(new SKRect(1, 1, width - 1, height - 1), 12, 12, paint);
        }

        using var bar = Fill(a);
        c.DrawRoundRect(new SKRect(1, 1, 9, height - 1), 4, 4, bar);
    }

    /// <summary>A slot: a rounded frame (portrait toggles and save rows) or the disc behind a save row's
    /// portrait; lit in the accent when <paramref name="on"/>.</summary>
    public static void Slot(SKCanvas c, bool on, bool frame, int size)
    {
        c.Scale(size / 160f);
        var color = on ? Palette.Accent.ToSk() : Palette.Divider.ToSk();
        if (frame)
        {
            using var fill = Fill(on ? Shade(Palette.Accent.ToSk(), -0.7f) : Palette.Surface.ToSk());
            c.DrawRoundRect(new SKRect(4, 4, 156, 156), 24, 24, fill);
            using var edge = Stroke(color, on ? 6 : 4);
            c.DrawRoundRect(new SKRect(6, 6, 154, 154), 22, 22, edge);
        }
        else
        {
            using var fill = Fill(on ? Palette.Accent.ToSk() : Palette.SurfaceRaised.ToSk());
            c.DrawCircle(80, 80, 74, fill);
        }
    }

    /// <summary>The marks beside drop-down options, alternating a disc and a diamond.</summary>
    public static void DropdownMark(SKCanvas c, int index, int size)
    {
        c.Scale(size / 64f);
        using var paint = Fill(index == 0 ? Palette.Accent.ToSk() : Palette.Info.ToSk());
        if (index == 0)
        {
            c.DrawCircle(32, 32, 14, paint);
        }
        else
        {
            using var diamond = Polygon(new(32, 16), new(48, 32), new(32, 48), new(16, 32));
            c.DrawPath(diamond, paint);
        }
    }
}
