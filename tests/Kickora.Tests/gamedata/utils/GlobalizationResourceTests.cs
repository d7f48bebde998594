/*
 * Checks how pictures, short dates and name lists change with the language. Each case writes a
 * one-row language table into temporary table assets and then opens a language world, so the row
 * is in place before any lookup runs. The language argument holds the first two cells of that row,
 * id and suffix, and is pasted straight into the CSV line.
 */
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Gamedata;

public class GlobalizationResourceTests
{
    /// <summary>
    /// The bare file counts only for Chinese: with suffix _kr and the files flag and flag_en the
    /// result is flag_en, and with flag alone it is null.
    /// </summary>
    [Theory]
    [InlineData("2,_cn", new[] { "flag_cn", "flag", "flag_en" }, "flag_cn")]
    [InlineData("2,_cn", new[] { "flag", "flag_en" }, "flag")]
    [InlineData("4,_kr", new[] { "flag", "flag_en" }, "flag_en")]
    [InlineData("4,_kr", new[] { "flag" }, null)]
    public void Pictures_are_tried_with_the_language_suffix_then_bare_in_Chinese_then_in_English(string language, string[] files, string? expected)
    {
        using var assets = new TableAssets();
        assets.WriteCsv("cfg_support_lang", $"id,suffix,desc,default,ready\n{language},x,1,1\n");
        foreach (var file in files)
        {
            assets.WriteBytes("Sprites/Flags/" + file + ".png", []);
        }

        using var world = new LanguageWorld();

        Assert.Equal(expected is null ? null : "Sprites/Flags/" + expected, GlobalizationResource.GetSprite("Sprites/Flags/", "flag")?.Path);
    }

    [Theory]
    [InlineData("2,_cn", "3月05号")]
    [InlineData("3,_tc", "3月05日")]
    [InlineData("1,_en", "3-05")]
    public void Short_dates_follow_the_language(string language, string expected)
    {
        using var assets = new TableAssets();
        assets.WriteCsv("cfg_support_lang", $"id,suffix,desc,default,ready\n{language},x,1,1\n");
        using var world = new LanguageWorld();

        // 1677988800 is 04:00 UTC on 5 March 2023, so the day is the same at UTC and at UTC+8.
        Assert.Equal(expected, GlobalizationResource.GetDateString(1677988800));
        Assert.Equal(language[0] is '2' or '3', InternationalLogic.IsChinese());
    }

    [Theory]
    [InlineData("2,_cn", "Ada,Bo,Cy", "Ada、Bo、Cy")]
    [InlineData("5,_jp", "Ada,Bo,Cy", "Ada、Bo、Cy")]
    [InlineData("1,_en", "Ada,Bo,Cy", "Ada, Bo and Cy")]
    [InlineData("9,_tr", "Ada,Bo,Cy", "Ada, Bo and Cy")]
    [InlineData("1,_en", "Ada,Bo", "Ada and Bo")]
    [InlineData("1,_en", "Ada", "Ada")]
    [InlineData("1,_en", "", "")]
    public void Listed_names_are_joined_as_the_language_writes_a_list(string language, string names, string expected)
    {
        using var assets = new TableAssets();
        assets.WriteCsv("cfg_support_lang", $"id,suffix,desc,default,ready\n{language},x,1,1\n");
        using var world = new LanguageWorld();

        // RemoveEmptyEntries turns the empty string into an empty list; without it the last case
        // would pass one empty name instead of none.
        Assert.Equal(expected, GlobalizationResource.JoinNames(names.Split(',', StringSplitOptions.RemoveEmptyEntries)));
    }
}
