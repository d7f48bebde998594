/*
 * Checks text lookup by id in the language table: references to other rows, escaped line breaks,
 * placeholder replacement, and the empty text returned when a row or the whole table is missing.
 */
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Gamedata;

public class LangTests
{
    [Fact]
    public void Texts_by_id_resolve_references_and_escaped_line_breaks()
    {
        using var assets = new TableAssets();
        using var world = LanguageWorld.English(assets, "from the text table");
        // A value of $$ and an id points to another row, so 3001 yields the text of row 1. The
        // doubled backslash puts a literal backslash and n into the CSV, which the lookup must
        // turn into a real line break.
        assets.WriteCsv("cfg_lang", "id,Name,Lang\n2001,err,System error\n3001,ref,$$1\n3002,lines,one\\ntwo\n");
        ConfigManger.Instance.LoadTable<LangConfigTable>("cfg_lang");

        Assert.Equal("System error", Lang.GetSystemError());
        Assert.Equal("from the text table", Lang.Get(LangID.ContractShow));
        Assert.Equal("one\ntwo", Lang.Get(3002));
    }

    /// <summary>
    /// Only the first occurrence of a key is replaced, so the second {Count} stays, and a
    /// placeholder without an entry, such as {club}, is left as written.
    /// </summary>
    [Theory]
    [InlineData("{Count} of {Count}", "5 of {Count}")]
    [InlineData("{name} joins {club}", "Ann joins {club}")]
    [InlineData("no placeholder", "no placeholder")]
    public void Placeholders_are_replaced_once_each_in_entry_order(string template, string expected)
    {
        using var assets = TableAssets.WithLanguageTable($"1,t,\"{template}\"\n");

        Assert.Equal(expected, Lang.Get(1, new Dictionary<string, string> { ["Count"] = "5", ["name"] = "Ann" }));
    }

    [Fact]
    public void An_id_without_a_row_gives_the_empty_text_also_with_a_replacement_map()
    {
        using var assets = TableAssets.WithLanguageTable("1,t,x\n");

        Assert.Equal("", Lang.Get(LangID.NumWan));
        Assert.Equal("", Lang.Get(2, new Dictionary<string, string> { ["a"] = "b" }));
    }

    [Fact]
    public void Without_a_language_table_every_text_is_empty()
    {
        using var assets = new TableAssets();

        Assert.Equal("", Lang.Get(1));
    }
}
