/*
 * Checks that the texts the game shows can be found in every language it offers. A language-table
 * cell holds a reference such as "$$12", which points by position at a row of the text table of
 * whichever language is in use, so the text tables must keep the same rows in the same order. The
 * ids to check are gathered by scanning the C# sources under src, and the languages come from the
 * rows marked ready. The tests compare row counts, follow each used id into each ready table, and
 * compare placeholders row by row with English.
 */
using System.Text.RegularExpressions;
using Kickora.DataBuilder;

namespace Kickora.Tests.Data;

/// <summary>The languages a player can choose, as the shipped files hold them.</summary>
internal static partial class LanguageData
{
    /// <summary>The text tables of the languages the supported-language table marks ready.</summary>
    public static IReadOnlySet<string> Ready { get; } = ShippedData.Table("cfg_support_lang").Rows
        .Where(static r => r.Text("ready") == "1").Select(static r => "cfg_globalization" + r.Text("suffix")).ToHashSet();

    /// <summary>Every <see cref="LangID"/> member the game's sources name.</summary>
    public static IReadOnlyList<LangID> UsedIds { get; } = Directory
        .EnumerateFiles(Path.Combine(ShippedData.Root, "src"), "*.cs", SearchOption.AllDirectories)
        .Where(static f => !f.Contains(Path.DirectorySeparatorChar + "obj" + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        .SelectMany(static f => Member().Matches(File.ReadAllText(f)).Select(static m => m.Groups[1].Value))
        .Distinct().Select(static n => Enum.Parse<LangID>(n)).Where(static id => id != LangID.Null).Order().ToList();

    /// <summary>The placeholders ("{Name}") of a text.</summary>
    public static IEnumerable<string> Placeholders(string text) => Placeholder().Matches(text).Select(static m => m.Value);

    /// <summary>
    /// Captures the member name after the dot, in comments and strings of a source as well as in
    /// code. The name then goes through Enum.Parse, so one that is no LangID member raises while
    /// UsedIds is being built.
    /// </summary>
    [GeneratedRegex(@"\bLangID\.(\w+)")]
    private static partial Regex Member();

    [GeneratedRegex(@"\{\w+\}")]
    private static partial Regex Placeholder();
}

/// <summary>Every text the code shows exists once per language: the language table names it, and each ready
/// language's text table holds it with no placeholder its English row lacks.</summary>
public class LanguageTablesTests
{
    /// <summary>
    /// Keeps the raw cells, references unresolved, because one reference serves every language. A
    /// repeated id raises here.
    /// </summary>
    private static readonly Dictionary<int, string> Cells =
        ShippedData.Table("cfg_lang").Rows.ToDictionary(static r => r.Int("id"), static r => r.Text("Lang"));

    public static TheoryData<string> ReadyLanguages() => new(LanguageData.Ready);

    /// <summary>
    /// English is left out, as it is the table the others are compared with.
    /// </summary>
    public static TheoryData<string> Translations() =>
        new(ShippedTables.GlobalizationTables.Where(static t => t != ShippedTables.GlobalizationTable));

    [Fact]
    public void English_and_every_other_shipped_language_are_text_tables_of_the_same_rows()
    {
        var english = ShippedData.Table(ShippedTables.GlobalizationTable).Rows.Count;

        Assert.Contains(ShippedTables.GlobalizationTable, LanguageData.Ready);
        // Equal counts are what let one row number stand for the same text in every table.
        Assert.All(ShippedTables.GlobalizationTables, t => Assert.Equal(english, ShippedData.Table(t).Rows.Count));
        // Ready names are put together from a suffix, so this catches a ready language whose table
        // is not shipped.
        Assert.All(LanguageData.Ready, t => Assert.Contains(t, ShippedTables.GlobalizationTables));
    }

    [Fact]
    public void Every_row_of_the_language_table_names_its_text_in_the_text_tables()
    {
        // An empty cell passes here, but an id the code uses may not have one: the next test
        // reports it.
        var plain = Cells.Where(static c => c.Value.Length > 0 && !c.Value.StartsWith("$$", StringComparison.Ordinal))
            .Select(static c => c.Key + ": " + c.Value);

        Assert.Empty(plain);
    }

    [Theory]
    [MemberData(nameof(ReadyLanguages))]
    public void Every_language_id_the_code_uses_has_a_text_in_every_ready_language(string table)
    {
        var texts = ShippedData.Table(table).Rows;
        // Each condition guards the one after it. "$$12" gives n = 12 and reads texts[11], since
        // references count from 1; "$$0", a number past the last row or an empty text counts as
        // missing.
        var missing = LanguageData.UsedIds.Where(id => !Cells.TryGetValue((int)id, out var cell)
                || !cell.StartsWith("$$", StringComparison.Ordinal)
                || !int.TryParse(cell[2..], out var n) || n < 1 || n > texts.Count || texts[n - 1].Text("text").Length == 0)
            .Select(static id => id + " (" + (int)id + ")").ToList();

        Assert.True(missing.Count == 0, table + " lacks " + missing.Count + " texts the code shows: " + string.Join(", ", missing.Take(20)));
    }

    [Theory]
    [MemberData(nameof(Translations))]
    public void A_translation_holds_no_placeholder_its_english_row_lacks(string table)
    {
        var english = ShippedData.Table(ShippedTables.GlobalizationTable).Rows;
        // Rows pair up by position, so this leans on the equal row counts checked above. Except
        // keeps only what English lacks: against "{Name} won", a translation with "{name}" is a
        // stray, while one that drops the placeholder passes.
        var strays = ShippedData.Table(table).Rows.Select((row, i) => (Row: i + 1, Stray: LanguageData.Placeholders(row.Text("text"))
                .Except(LanguageData.Placeholders(english[i].Text("text"))).ToList()))
            .Where(static r => r.Stray.Count > 0).Select(static r => "row " + r.Row + ": " + string.Join(" ", r.Stray)).ToList();

        Assert.True(strays.Count == 0, table + ": " + string.Join("; ", strays.Take(20)));
    }
}
