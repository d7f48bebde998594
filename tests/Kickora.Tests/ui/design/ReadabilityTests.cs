/*
 * Checks the palette and type scale by calculation, with no screen opened. The contrast theory
 * takes rows of names from Pairs, which Foreground and Ground turn into colours, and requires
 * ColorContrast.Ratio to reach Least. The badge theory does the same for the ink Design.InkOn
 * picks on a given fill, and a third theory pins the ratio formula the others rest on. The size
 * test converts the smallest type size to window pixels and then holds each style to it.
 */
using Engine.Rendering;

namespace Kickora.Tests.Ui.Designs;

/// <summary>The design tokens read well: every text tone at 4.5:1 or more against every ground it lies on
/// (captions, hints and disabled captions included) and no style smaller than 14 pixels in the 540x960
/// window.</summary>
public sealed class ReadabilityTests
{
    private const float Least = 4.5f;

    private static readonly (string Name, Color Colour)[] Everywhere =
        [("background", Palette.Background), ("surface", Palette.Surface), ("raised", Palette.SurfaceRaised), ("sunken", Palette.SurfaceSunken)];

    /// <summary>
    /// Nine tones on four grounds give 36 rows; the divider row and five filled grounds bring them
    /// to 42. Rows carry names, so a failing case says which pair it is.
    /// </summary>
    public static TheoryData<string, string> Pairs()
    {
        var data = new TheoryData<string, string>();
        foreach (var tone in new[]
        {
            TextTone.Primary, TextTone.Secondary, TextTone.Muted, TextTone.Disabled,
            TextTone.Accent, TextTone.Info, TextTone.Success, TextTone.Warning, TextTone.Danger,
        })
        {
            foreach (var (name, _) in Everywhere)
            {
                data.Add(tone.ToString(), name);
            }
        }

        // Hints lie in input fields, which take the divider tone.
        data.Add(nameof(TextTone.Muted), "divider");

        // Captions on filled buttons and badges.
        foreach (var fill in new[] { "accent", "danger", "info", "success", "warning" })
        {
            data.Add("on-accent", fill);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Pairs))]
    public void Text_stands_out_from_its_ground(string text, string ground)
    {
        var ratio = ColorContrast.Ratio(Foreground(text), Ground(ground));
        Assert.True(ratio >= Least, $"{text} on {ground}: {ratio:0.00}:1, wanted at least {Least}:1");
    }

    [Theory]
    [InlineData(0x9F232E)]
    [InlineData(0x3EF865)]
    [InlineData(0x00B6FD)]
    [InlineData(0xF2C14E)]
    [InlineData(0x182033)]
    public void A_badge_filled_with_its_own_colour_takes_the_ink_that_reads_on_it(int fill)
    {
        var colour = Palette.Hex((uint)fill);
        Assert.True(ColorContrast.Ratio(Design.InkOn(colour), colour) >= Least, $"ink on {fill:X6}");
    }

    [Fact]
    public void No_style_and_no_shrunk_text_is_smaller_than_14_pixels_in_the_small_window()
    {
        // Converts design units to pixels of a 540 wide window. Only Smallest needs converting: a
        // style no smaller than it in design units is no smaller in pixels either.
        var scale = 540f / ComponentSize.ReferenceWidth;
        Assert.True(TypeScale.Smallest * scale >= 14f, "the smallest size is " + TypeScale.Smallest * scale + " px");
        foreach (var style in Enum.GetValues<TextStyle>())
        {
            Assert.True(TypeScale.Size(style) >= TypeScale.Smallest, style + " is " + TypeScale.Size(style));
        }
    }

    /// <summary>
    /// Compared to two decimals. Black on white gives (1 + 0.05) / (0 + 0.05) = 21, and a colour on
    /// itself gives 1, the lowest possible ratio.
    /// </summary>
    [Theory]
    [InlineData(0xFFFFFF, 0x000000, 21.0)]
    [InlineData(0x777777, 0xFFFFFF, 4.48)]
    [InlineData(0x0E1320, 0x0E1320, 1.0)]
    public void The_ratio_is_the_usual_relative_luminance_ratio(int a, int b, double expected) =>
        Assert.Equal(expected, ColorContrast.Ratio(Palette.Hex((uint)a), Palette.Hex((uint)b)), 2);

    /// <summary>
    /// The name "on-accent" is no TextTone, so it has to be caught before Enum.Parse, which throws
    /// on an unknown name.
    /// </summary>
    private static Color Foreground(string name) => name switch
    {
        "on-accent" => Palette.TextOnAccent,
        _ => TypeScale.Color(Enum.Parse<TextTone>(name)),
    };

    /// <summary>
    /// Single throws when a name is missing from Everywhere or stands there twice, so a mistyped
    /// ground fails its row.
    /// </summary>
    private static Color Ground(string name) => name switch
    {
        "accent" => Palette.Accent,
        "danger" => Palette.Danger,
        "info" => Palette.Info,
        "success" => Palette.Success,
        "warning" => Palette.Warning,
        "divider" => Palette.Divider,
        _ => Everywhere.Single(g => g.Name == name).Colour,
    };
}
