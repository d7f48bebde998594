/*
 * Compares the text table of each ready language with the English one, then holds the Chinese
 * texts and names to stricter rules. TranslatedSuffixes feeds the comparison from
 * cfg_support_lang, so a language marked ready there is tested without a change here. Rows are
 * paired by position, and TranslatedLine turns a LangID into such a position by way of cfg_lang.
 * DisplayText finds leftover English words and ASCII punctuation, while the two generated
 * expressions find placeholders and Chinese characters.
 */
using System.Text.RegularExpressions;
using Kickora.DataBuilder;

namespace Kickora.Tests.Data;

/// <summary>
/// The shipped languages: every ready language's text table is shipped and holds, row for row, the English
/// text in that language with the same placeholders; Chinese texts and names hold no English word.
/// </summary>
public partial class TranslationDataTests
{
    private const string Fix = " (the translations are in tools/worldgen/lang_texts_zh.py and world_names_zh.py)";

    private static IEnumerable<(string Id, string Suffix)> ReadyLanguages() =>
        ShippedData.Table("cfg_support_lang").Rows.Where(static r => r.Text("ready") == "1")
            .Select(static r => (r.Text("id"), r.Text("suffix")));

    /// <summary>
    /// Drops "_en", because the theory compares each table with the English one and English needs
    /// no comparison with itself.
    /// </summary>
    public static TheoryData<string> TranslatedSuffixes() =>
        new(ReadyLanguages().Select(static l => l.Suffix).Where(static s => s != "_en"));

    [Fact]
    public void English_is_the_default_and_Simplified_Chinese_is_ready()
    {
        var rows = ShippedData.Table("cfg_support_lang").Rows;

        // Comparing the whole list with one id fails both when no row is the default and when a
        // second row is.
        Assert.Equal(["1"], rows.Where(static r => r.Text("default") == "1").Select(static r => r.Text("id")));
        Assert.Contains(("2", "_cn"), ReadyLanguages());
    }

    [Theory]
    [MemberData(nameof(TranslatedSuffixes))]
    public void A_ready_language_has_every_english_row_with_its_placeholders(string suffix)
    {
        var asset = "cfg_globalization" + suffix;
        Assert.NotNull(ShippedTables.Find(asset));
        var english = ShippedData.Table(ShippedTables.GlobalizationTable).Rows;
        var translated = ShippedData.Table(asset).Rows;

        // Equal counts are checked first, so that one index is valid in both tables in the loop
        // below.
        Assert.Equal(english.Count, translated.Count);
        for (var i = 0; i < english.Count; i++)
        {
            var (en, text) = (english[i].Text("text"), translated[i].Text("text"));
            Assert.Equal(english[i].Text("id"), translated[i].Text("id"));
            // The message counts rows from 1, as the "$$" references in cfg_lang do, so index 11
            // is reported as row 12.
            Assert.False(text.Length == 0, asset + " row " + (i + 1) + " is empty" + Fix);
            // Both lists are sorted, so a translation may move its placeholders but not drop,
            // rename or repeat one: "{A} beat {B}" matches a text with {B} before {A}, but not one
            // with {A} twice.
            Assert.True(Placeholders(en).SequenceEqual(Placeholders(text)),
                asset + " row " + (i + 1) + ": \"" + text + "\" does not hold the placeholders of \"" + en + "\"" + Fix);
        }
    }

    [Fact]
    public void The_chinese_texts_hold_no_english_word()
    {
        // Gathers the offending texts before asserting, so one failing run lists them all.
        var untranslated = ShippedData.Table("cfg_globalization_cn").Rows
            .Select(static r => r.Text("text")).Where(static t => DisplayText.EnglishWord(t) is not null).ToList();

        Assert.True(untranslated.Count == 0, "English left in cfg_globalization_cn" + Fix + ":\n" + string.Join("\n", untranslated));
    }

    // Chinese writes its brackets and punctuation full width; the two texts the game's design gives with an ASCII
    // "!" are kept as given.
    [Fact]
    public void The_chinese_texts_write_brackets_and_punctuation_full_width()
    {
        // The exceptions are kept as line numbers rather than as texts, so an ASCII "!" in a row
        // other than these two still fails.
        var given = new[] { LangID.NoFreeCareerSlot, LangID.Uploaded }.Select(TranslatedLine).ToHashSet();
        var ascii = ShippedData.Table("cfg_globalization_cn").Rows.Select(static (r, i) => (Line: i + 1, Text: r.Text("text")))
            .Where(r => !given.Contains(r.Line) && DisplayText.AsciiPunctuation(r.Text) is not null).Select(static r => r.Text).ToList();

        Assert.True(ascii.Count == 0, "ASCII punctuation in cfg_globalization_cn" + Fix + ":\n" + string.Join("\n", ascii));
    }

    // Texts the game's design writes in Chinese: the Chinese row is that text to the character ("{You}" stands
    // where the review puts the driver's name).
    [Theory]
    [InlineData(LangID.CupWinner, "冠军")]
    [InlineData(LangID.CupRunnerUp, "亚军")]
    [InlineData(LangID.CupLastFour, "4强")]
    [InlineData(LangID.CupLastEight, "8强")]
    [InlineData(LangID.CupLastSixteen, "16强")]
    [InlineData(LangID.CupLastThirtyTwo, "32强")]
    [InlineData(LangID.CupNoResult, "无")]
    [InlineData(LangID.NoTeamMate, "无队友")]
    [InlineData(LangID.Analyst, "分析师")]
    [InlineData(LangID.Mechanic, "机械师")]
    [InlineData(LangID.MindCoach, "心理顾问")]
    [InlineData(LangID.WeatherAnalyst, "气象分析师")]
    [InlineData(LangID.NoFreeCareerSlot, "球员角色空位不足!")]
    [InlineData(LangID.NoDrivingStyleChosenYet, "策略尚未选择！")]
    [InlineData(LangID.NoTyreChosenYet, "轮胎尚未选择！")]
    [InlineData(LangID.Uploaded, "上传成功!")]
    [InlineData(LangID.RacerChampion, "{Champion}获得了{League}的年度总冠军！")]
    [InlineData(LangID.Yes, "是")]
    [InlineData(LangID.No, "否")]
    [InlineData(LangID.CommentBenchedGood, "{You}关于轮胎和比赛的理解十分到位，但据说因为车队管理问题未能上场，让我们期待{You}的正式表演！")]
    [InlineData(LangID.CommentGoodPole, "{You}关于轮胎和比赛的理解十分到位，并且毫不意外的获得了杆位，让我们期待他在正赛中的表现！")]
    [InlineData(LangID.CommentPoorWin, "{You}关于轮胎的经验明显不足，但凭借着过人的天赋，竟然获得了冠军！")]
    public void A_text_the_design_gives_in_chinese_is_the_chinese_row_exactly(LangID id, string chinese)
    {
        // Lines count from 1 and Rows from 0, hence the minus one: a reference of "$$12" reads
        // Rows[11].
        Assert.Equal(chinese, ShippedData.Table("cfg_globalization_cn").Rows[TranslatedLine(id) - 1].Text("text"));
    }

    // The line of the language tables that holds a text: its row names it as "$$" and the line.
    private static int TranslatedLine(LangID id)
    {
        // Single throws when the id is absent from cfg_lang or occurs twice, so an ambiguous
        // reference fails the test instead of reading some row.
        var reference = ShippedData.Table("cfg_lang").Rows.Single(r => r.Int("id") == (int)id).Text("Lang");
        Assert.StartsWith("$$", reference);
        return int.Parse(reference[2..], System.Globalization.CultureInfo.InvariantCulture);
    }

    // The Chinese name columns and name tables the game reads when it speaks Chinese.
    [Theory]
    [InlineData("cfg_club", "name_cn")]
    [InlineData("cfg_player_202402", "name_cn")]
    [InlineData("cfg_name", "firstName")]
    [InlineData("cfg_name", "lastName")]
    [InlineData("cfg_club_name", "firstName")]
    [InlineData("cfg_club_name", "lastName")]
    [InlineData("cfg_achievement", "name_cn")]
    [InlineData("cfg_achievement", "des_cn")]
    public void The_chinese_names_are_written_in_chinese(string asset, string column)
    {
        // Cells that are empty or "0" are skipped as holding no name.
        var cells = ShippedData.Table(asset).Rows.Select(r => r.Text(column)).Where(static c => c is not ("" or "0")).ToList();

        // Assert.All passes on an empty list, so without this check a column of nothing but
        // skipped cells would pass.
        Assert.NotEmpty(cells);
        // The Han check is needed besides the other two: a cell of digits alone has no English
        // word and would otherwise get through.
        Assert.All(cells, c => Assert.True(DisplayText.EnglishWord(c) is null && DisplayText.AsciiPunctuation(c) is null && Han().IsMatch(c),
            asset + "." + column + ": \"" + c + "\"" + Fix));
    }

    /// <summary>
    /// Duplicates are kept and the order is ordinal, so the result depends on neither the word
    /// order of the sentence nor the culture of the machine.
    /// </summary>
    private static List<string> Placeholders(string text) =>
        Placeholder().Matches(text).Select(static m => m.Value).Order(StringComparer.Ordinal).ToList();

    /// <summary>
    /// Matches a brace pair with no brace inside, braces included, so "{You}" is compared as a
    /// whole and a renamed placeholder is noticed.
    /// </summary>
    [GeneratedRegex(@"\{[^{}]*\}")]
    private static partial Regex Placeholder();

    /// <summary>
    /// Covers the block U+4E00 to U+9FFF; one such character anywhere in the cell is enough for a
    /// match.
    /// </summary>
    [GeneratedRegex(@"[\u4E00-\u9FFF]")]
    private static partial Regex Han();
}
