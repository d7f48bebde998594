/*
 * Checks how the Globalizer picks its current language at start and resolves text references. The
 * tests write a language table, and where needed a text table, through TableAssets before they
 * construct a LanguageWorld, because its start reads them; a channel or stored preference has to
 * be handed to the constructor for the same reason. The choice rests on the table's ready and
 * default columns, the stored id and the row order.
 */
using Engine.Platform;
using Engine.Runtime;
using Kickora.Tests.TestSupport;
using static Kelmo.Globalization.Globalizer;

namespace Kickora.Tests.Framework.Globalization;

public class GlobalizerTests
{
    private const string EnglishAndChinese = "id,suffix,desc,default,ready\n1,_en,English,1,1\n2,_cn,中文,0,1\n";

    /// <summary>
    /// Five rows exist, so $$3 gives the third, while 0, -2, 6 and a non-number come back unchanged
    /// instead of failing.
    /// </summary>
    [Theory]
    [InlineData("$$3", "third")]
    [InlineData("$$0", "$$0")]
    [InlineData("$$-2", "$$-2")]
    [InlineData("$$6", "$$6")]
    [InlineData("$$x", "$$x")]
    [InlineData("plain", "plain")]
    public void A_text_reference_names_a_data_row_counted_from_one(string text, string expected)
    {
        using var assets = new TableAssets();
        using var world = LanguageWorld.English(assets, "first", "second", "third", "fourth", "fifth");

        Assert.Equal(expected, world.Globalizer.GetGlobalizationText(text));
    }

    [Fact]
    public void Outside_the_international_build_Chinese_is_set_then_English_and_nothing_is_stored()
    {
        using var assets = new TableAssets();
        using var log = new LogRecorder();
        assets.WriteCsv("cfg_support_lang", EnglishAndChinese);

        using var world = new LanguageWorld(channel: "mainland");

        // Both messages are written during the world's start, which is why the recorder is created
        // before it. English is set last and so stays current.
        Assert.Equal(["Set Language: Chinese", "Set Language: English"], log.Messages(LogType.Log).Where(m => m.StartsWith("Set Language")));
        Assert.Contains("IsInternationalVersionFalse", log.Messages(LogType.Log));
        Assert.Equal(LanguageType.English, world.Globalizer.GetCurLanguageType());
        Assert.False(Prefs.HasKey("language"));
    }

    [Fact]
    public void A_table_offering_only_Chinese_makes_Chinese_current_and_reads_its_text_table()
    {
        using var assets = new TableAssets();
        // English has a row but is not ready, so it is not offered. The _cn suffix of the
        // remaining language leads to the table cfg_globalization_cn.
        assets.WriteCsv("cfg_support_lang", "id,suffix,desc,default,ready\n2,_cn,中文,1,1\n1,_en,English,0,0\n");
        assets.WriteCsv("cfg_globalization_cn", "id,text\n1,你好\n");

        using var world = new LanguageWorld();

        Assert.Equal(LanguageType.Chinese, world.Globalizer.GetCurLanguageType());
        Assert.Equal("_cn", world.Globalizer.GetCurLanguageSuffix());
        Assert.Equal("你好", world.Globalizer.GetGlobalizationText("$$1"));
    }

    /// <summary>
    /// The stored number is matched against the table's ids: 2 has a row and beats the English
    /// default, while 0 and 4 have none and leave the default in place.
    /// </summary>
    [Theory]
    [InlineData(2, LanguageType.Chinese)]
    [InlineData(0, LanguageType.English)]
    [InlineData(4, LanguageType.English)]
    public void The_language_stored_by_the_language_screen_is_used_at_the_next_start_when_supported(int stored, LanguageType expected)
    {
        using var assets = new TableAssets();
        assets.WriteCsv("cfg_support_lang", EnglishAndChinese);

        using var world = new LanguageWorld(beforeStart: () => Prefs.SetInt("language", stored));

        Assert.Equal(expected, world.Globalizer.GetCurLanguageType());
    }

    /// <summary>
    /// Both rows carry id 1, so the language type cannot tell them apart; the suffix shows that the
    /// second won, although only the first is marked default.
    /// </summary>
    [Fact]
    public void Of_two_ready_rows_with_one_id_the_later_becomes_current()
    {
        using var assets = new TableAssets();
        assets.WriteCsv("cfg_support_lang", "id,suffix,desc,default,ready\n1,_en,English,1,1\n1,_en2,English 2,0,1\n");

        using var world = new LanguageWorld();

        Assert.Equal("_en2", world.Globalizer.GetCurLanguageSuffix());
    }

    [Fact]
    public void Without_a_supported_language_table_English_alone_is_offered_and_references_stay_unchanged()
    {
        using var assets = new TableAssets();

        using var world = new LanguageWorld();

        var only = Assert.Single(world.Globalizer.SupportLanguages);
        Assert.Equal((LanguageType.English, "_en", "English", true), (only.Type, only.Suffix, only.Desc, only.Default));
        Assert.Equal("$$1", world.Globalizer.GetGlobalizationText("$$1"));
    }

    /// <summary>
    /// Google_Play, with its capitals and no _cn, does not count as international.
    /// </summary>
    [Theory]
    [InlineData("google_play_cn", true)]
    [InlineData("xx_oversea", true)]
    [InlineData("Google_Play", false)]
    [InlineData("unknown", false)]
    public void The_international_build_is_told_by_the_channel(string channel, bool international)
    {
        using var assets = new TableAssets();
        using var world = new LanguageWorld(channel);

        Assert.Equal(international, world.Globalizer.IsInternationalVersion());
    }

    /// <summary>
    /// Script decides between the Chinese codes: zh-hant-tw is Traditional, while zh, zh-hans-cn
    /// and zh-sg are not. Korean needs its region, as ko alone falls to English.
    /// </summary>
    [Theory]
    [InlineData("zh-hant-tw", LanguageType.TraditionalChinese)]
    [InlineData("zh", LanguageType.Chinese)]
    [InlineData("zh-hans-cn", LanguageType.Chinese)]
    [InlineData("zh-sg", LanguageType.Chinese)]
    [InlineData("en-gb", LanguageType.English)]
    [InlineData("ko-kr", LanguageType.Korean)]
    [InlineData("th-th", LanguageType.Thailand)]
    [InlineData("ko", LanguageType.English)]
    public void System_language_codes_choose_a_language(string code, LanguageType expected)
    {
        using var assets = new TableAssets();
        using var world = new LanguageWorld();

        Assert.Equal(expected, world.Globalizer.LanguageOfSystemCode(code));
    }
}
