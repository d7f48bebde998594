/*
 * Reads the font files in the repository's assets folder and checks their glyph coverage, advances
 * and licence files. TrueTypeMetrics reads a single file, while FontFaces combines a regular, a
 * bold and a fallback face and picks one per character. The last tests cover bold without a bold
 * cut and input that is not a font.
 */
using Engine.Rendering;

namespace Engine.Tests.Ui;

/// <summary>Data checks of the shipped UI font.</summary>
public sealed class ShippedFontTests
{
    private static string FontPath() => Path.Combine(RepoPaths.Root, "assets", "fonts", "WenQuanYiMicroHei.ttf");

    [Fact]
    public void The_shipped_font_has_every_character_the_game_shows_and_a_licence_beside_it()
    {
        var path = FontPath();
        var metrics = TrueTypeMetrics.Read(File.ReadAllBytes(path));

        // The font's "℃" is blank; the renderer draws it as "°C".
        const string needed = "AZaz09.,:;!?%+-()[]/#°é×！：、·～—…球员角色空位不足达到上传成功";
        // Goes through the text by code point and collects the characters without an outline, so a
        // failing Assert.Empty lists them. A space has no outline, as a test below shows, so it
        // must not be added to the needed characters.
        var missing = needed.EnumerateRunes().Where(r => !metrics.HasOutline(r.Value)).Select(r => r.ToString()).ToArray();
        Assert.Empty(missing);
        Assert.True(File.Exists(Path.Combine(Path.GetDirectoryName(path)!, "LICENSE-Apache-2.0.txt")));
    }

    [Fact]
    public void Advances_grow_with_the_font_size_and_wide_characters_are_wider()
    {
        var metrics = TrueTypeMetrics.Read(File.ReadAllBytes(FontPath()));

        Assert.Equal(2 * metrics.Advance('A', 20, false), metrics.Advance('A', 40, false), 3);
        Assert.True(metrics.Advance('球', 20, false) > metrics.Advance('i', 20, false));
        Assert.True(metrics.Advance('A', 20, true) > metrics.Advance('A', 20, false));
        Assert.True(metrics.LineHeight(20) >= 20);
    }

    private static TrueTypeMetrics Face(string file) =>
        TrueTypeMetrics.Read(File.ReadAllBytes(Path.Combine(RepoPaths.Root, "assets", "fonts", file)));

    [Fact]
    public void The_latin_face_draws_latin_and_figures_and_leaves_cjk_to_the_fallback()
    {
        // The order is regular, bold, fallback. Bold CJK still resolves to the fallback face,
        // since coverage decides before weight.
        var faces = new FontFaces(Face("Inter-Regular.otf"), Face("Inter-Bold.otf"), TrueTypeMetrics.Read(File.ReadAllBytes(FontPath())));
        var latin = faces.Metrics(FontFace.Regular);

        var missing = "AZaz09.,:;!?%+-()[]/#°é×—…".EnumerateRunes().Where(r => !latin.HasOutline(r.Value)).Select(r => r.ToString());
        Assert.Empty(missing);
        Assert.False(latin.HasOutline(' '));
        Assert.Equal(FontFace.Regular, faces.FaceFor('A', bold: false));
        Assert.Equal(FontFace.Bold, faces.FaceFor('A', bold: true));
        Assert.Equal(FontFace.Fallback, faces.FaceFor('球', bold: true));
        Assert.True(File.Exists(Path.Combine(RepoPaths.Root, "assets", "fonts", "LICENSE-OFL-1.1.txt")));
    }

    [Fact]
    public void Bold_is_thickened_only_where_no_bold_cut_exists()
    {
        var bold = Face("Inter-Bold.otf");
        var faces = new FontFaces(Face("Inter-Regular.otf"), bold, TrueTypeMetrics.Read(File.ReadAllBytes(FontPath())));
        // With neither a bold cut nor a fallback, bold text stays on the regular face and is
        // marked as synthesized.
        var noBoldCut = new FontFaces(Face("Inter-Regular.otf"), null, null);

        // A real bold cut brings its own advance, with no thickening added on top.
        Assert.Equal(bold.Advance('W', 30, false), faces.Advance('W', 30, true), 3);
        Assert.True(faces.IsSynthesizedBold(FontFace.Fallback));
        Assert.True(noBoldCut.IsSynthesizedBold(noBoldCut.FaceFor('W', bold: true)));
        // Synthesized bold widens the advance by a sixteenth of the size, here 30 / 16 = 1.875.
        Assert.Equal(noBoldCut.Advance('W', 30, false) + 30 / 16f, noBoldCut.Advance('W', 30, true), 3);
    }

    [Fact]
    public void A_file_that_is_not_a_font_is_refused_with_a_clear_error()
    {
        // 64 zero bytes carry no font header, and Read must answer with InvalidDataException
        // rather than an indexing error.
        var error = Assert.Throws<InvalidDataException>(() => TrueTypeMetrics.Read(new byte[64]));
        Assert.Contains("font", error.Message);
    }
}
