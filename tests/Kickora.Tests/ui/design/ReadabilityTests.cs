using Engine.Rendering;

namespace Kickora.Tests.Ui.Designs;

/// <summary>The design tokens read well: text against the surfaces it lies on (4.5:1 for body text, 3:1 for
/// captions, hints and the bold captions of buttons and badges) and no style smaller than 14 pixels in the
/// 540x960 window.</summary>
public sealed class ReadabilityTests
{
    private const float Body = 4.5f;
    private const float Caption = 3f;

    private static readonly (string Name, Color Colour)[] Page =
        [("background", Palette.Background), ("surface", Palette.Surface)];

    private static readonly (string Name, Color Colour)[] Everywhere =
        [.. Page, ("raised", Palette.SurfaceRaised), ("sunken", Palette.SurfaceSunken)];

    public static TheoryData<string, string, float> Pairs()
    {
        var data = new TheoryData<string, string, float>();
        void Add(TextTone tone, (string Name, Color Colour)[] grounds, float least)
        {
            foreach (var (name, _) in grounds)
            {
                data.Add(tone.ToString(), name, least);
            }
        }

        // Titles, values and labels anywhere; the state tones as body text on the page and on cards.
        Add(TextTone.Primary, Everywhere, Body);
        Add(TextTone.Secondary, Everywhere, Body);
        foreach (var tone in new[] { TextTone.Accent, TextTone.Info, TextTone.Success, TextTone.Warning, TextTone.Danger })
        {
            Add(tone, Page, Body);
        }

        // Captions and hints anywhere.
        Add(TextTone.Muted, Everywhere, Caption);

        // Captions on filled buttons and badges (bold, at the label or caption size).
        data.Add("on-accent", "accent", Caption);
        data.Add("on-accent", "danger", Caption);
        data.Add("on-accent", "info", Caption);
        data.Add("background", "success", Caption);
        data.Add("background", "warning", Caption);
        return data;
    }

    [Theory]
    [MemberData(nameof(Pairs))]
    public void Text_stands_out_from_its_ground(string text, string ground, float least)
    {
        var ratio = ContrastRatio(Foreground(text), Ground(ground));
        Assert.True(ratio >= least, $"{text} on {ground}: {ratio:0.00}:1, wanted at least {least}:1");
    }

    [Fact]
    public void No_style_and_no_shrunk_text_is_smaller_than_14_pixels_in_the_small_window()
    {
        var scale = 540f / ComponentSize.ReferenceWidth;
        Assert.True(TypeScale.Smallest * scale >= 14f, "the smallest size is " + TypeScale.Smallest * scale + " px");
        foreach (var style in Enum.GetValues<TextStyle>())
        {
            Assert.True(TypeScale.Size(style) >= TypeScale.Smallest, style + " is " + TypeScale.Size(style));
        }
    }

    [Theory]
    [InlineData(0xFFFFFF, 0x000000, 21.0)]
    [InlineData(0x777777, 0xFFFFFF, 4.48)]
    [InlineData(0x0E1320, 0x0E1320, 1.0)]
    public void The_ratio_is_the_usual_relative_luminance_ratio(int a, int b, double expected) =>
        Assert.Equal(expected, ContrastRatio(Palette.Hex((uint)a), Palette.Hex((uint)b)), 2);

    private static Color Foreground(string name) => name switch
    {
        "on-accent" => Palette.TextOnAccent,
        "background" => Palette.Background,
        _ => TypeScale.Color(Enum.Parse<TextTone>(name)),
    };

    private static Color Ground(string name) => name switch
    {
        "accent" => Palette.Accent,
        "danger" => Palette.Danger,
        "info" => Palette.Info,
        "success" => Palette.Success,
        "warning" => Palette.Warning,
        _ => Everywhere.Single(g => g.Name == name).Colour,
    };

    private static double ContrastRatio(Color a, Color b)
    {
        var (la, lb) = (Luminance(a), Luminance(b));
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    private static double Luminance(Color c)
    {
        static double Channel(float v) => v <= 0.03928 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);
        return (0.2126 * Channel(c.R)) + (0.7152 * Channel(c.G)) + (0.0722 * Channel(c.B));
    }
}
