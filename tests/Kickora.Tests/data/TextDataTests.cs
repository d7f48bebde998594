/*
 * Checks the English texts from both ends: every reference in a shipped table must lead to a text,
 * and every text must be referenced somewhere. A cell "$$n" stands for row n of the English text
 * table, counted from 1, and any other cell is its own text. The remaining tests follow such cells
 * to the final wording and check that it holds the placeholders or phrases expected of it. Most of
 * them share one dictionary from text id to resolved English text.
 */
using System.Text.RegularExpressions;
using Kickora.DataBuilder;

namespace Kickora.Tests.Data;

/// <summary>The language texts: every text id and every "$$n" reference resolves, with the placeholders its readers fill.</summary>
public partial class TextDataTests
{
    /// <summary>
    /// Holds resolved texts, not references. A repeated id or a reference that leads nowhere raises
    /// while the dictionary is built, so the tests that read it fail together instead of naming one
    /// id.
    /// </summary>
    private static readonly Dictionary<int, string> Lang =
        ShippedData.Table("cfg_lang").Rows.ToDictionary(static r => r.Int("id"), static r => Resolve(r.Text("Lang")));

    [Fact]
    public void Every_named_text_id_has_an_english_text()
    {
        // Goes through every member of the enum, whether or not the code uses it.
        var missing = Enum.GetValues<LangID>().Where(static id => id != LangID.Null)
            .Where(id => !Lang.TryGetValue((int)id, out var text) || text.Length == 0).ToList();

        Assert.Empty(missing);
    }

    [Theory]
    [MemberData(nameof(Tables))]
    public void Every_text_reference_of_a_table_names_a_row_of_the_english_text_table(string asset)
    {
        var texts = ShippedData.Table(ShippedTables.GlobalizationTable).Rows.Count;
        var source = ShippedData.Table(asset);

        foreach (var column in source.Columns)
        {
            foreach (var row in source.Rows)
            {
                var cell = row.Text(column);
                // Cells without the "$$" prefix are plain values and are passed over.
                if (cell.StartsWith("$$", StringComparison.Ordinal))
                {
                    // With 3 texts, "$$1" to "$$3" pass; "$$0", "$$4" and "$$x" fail and are
                    // reported with their place.
                    Assert.True(int.TryParse(cell[2..], out var n) && n >= 1 && n <= texts,
                        asset + ".csv row " + row.Number + " column " + column + ": " + cell + " is not a text row");
                }
            }
        }
    }

    /// <summary>
    /// The text tables are left out because they are what the references point into.
    /// </summary>
    public static TheoryData<string> Tables() =>
        new(ShippedTables.All.Where(static t => !ShippedTables.GlobalizationTables.Contains(t.Asset)).Select(static t => t.Asset));

    [Fact]
    public void Every_english_text_is_referenced_and_not_empty()
    {
        // Collects the row numbers referenced from any column of any shipped table. A reference
        // that is not a number raises in int.Parse, without naming its place; the test above does
        // that.
        var referenced = ShippedTables.All.Select(static t => ShippedData.Table(t.Asset))
            .SelectMany(static s => s.Columns.SelectMany(c => s.Rows.Select(r => r.Text(c))))
            .Where(static c => c.StartsWith("$$", StringComparison.Ordinal))
            .Select(static c => int.Parse(c[2..])).ToHashSet();
        var texts = ShippedData.Table(ShippedTables.GlobalizationTable).Rows;

        Assert.All(texts, t => Assert.NotEqual(0, t.Text("text").Length));
        // A row's Number counts from 1 like the references, so the two compare directly. A new
        // English text therefore needs a cell that refers to it before this passes.
        Assert.All(texts, t => Assert.Contains(t.Number, referenced));
    }

    // Texts whose readers replace named placeholders: each must hold them, spelled as the reader spells them.
    [Theory]
    [InlineData(1001, "{ClubName}")]
    [InlineData(1002, "{ClubName}")]
    [InlineData(1003, "{ClubName}")]
    [InlineData(1015, "{ClubName}")]
    [InlineData(1008, "{ClubName}", "{LeagueName}")]
    [InlineData(1016, "{ClubName}")]
    [InlineData(1017, "{ClubName}")]
    [InlineData(1018, "{ClubName}")]
    [InlineData(1021, "{abilitys}")]
    [InlineData(1022, "{abilitys}")]
    [InlineData(1023, "{Time}")]
    [InlineData(1025, "{PTName}")]
    [InlineData(1029, "{username}")]
    [InlineData(1030, "{ClubName}")]
    [InlineData(3001, "{ClubName}")]
    [InlineData(3002, "{ClubName}")]
    [InlineData(3020, "{HonorName}")]
    [InlineData(3021, "{Abilitys}", "{AbilityKing}")]
    [InlineData(3022, "{HonorName}", "{Year}")]
    [InlineData(3023, "{EndTime}")]
    [InlineData(3026, "{LeagueName}")]
    [InlineData(3027, "{LeagueName}")]
    [InlineData(3122, "{Rank}")]
    [InlineData(3172, "{UserSalary}")]
    [InlineData(3186, "{LeagueShortName}", "{RoundName}")]
    [InlineData(3187, "{LeagueShortName}", "{Rank}")]
    [InlineData(3188, "{Round}")]
    [InlineData(3190, "{AbilityName}", "{Level}")]
    [InlineData(3271, "{Name}", "{Count}")]
    [InlineData(3273, "{Email}")]
    [InlineData(5011, "{AchievementName}")]
    [InlineData(9002, "{UserName}")]
    [InlineData(9021, "{UserName}")]
    [InlineData(9024, "{Abilitys}")]
    [InlineData(9026, "{AbilityKing}")]
    [InlineData(9921, "{PlayerName}", "{RetireYear}")]
    [InlineData(9922, "{PlayerName}", "{RetireYear}")]
    [InlineData(9923, "{PlayerName}", "{RetireYear}")]
    [InlineData(9924, "{PlayerName}")]
    [InlineData(9925, "{PlayerName}")]
    public void A_text_with_placeholders_holds_them(int id, params string[] placeholders)
    {
        // Separates a missing id from a text that lacks its placeholder, which the next line
        // reports.
        Assert.True(Lang.TryGetValue(id, out var text), "text " + id + " is missing");
        // Case counts: 1021 needs "{abilitys}" where 3021 needs "{Abilitys}". Further placeholders
        // in the text do not fail this check.
        Assert.All(placeholders, p => Assert.Contains(p, text));
    }

    // A question whose answer costs local saves says what goes; one that keeps them says they stay; the
    // start-up question about the cloud names both ways on.
    [Theory]
    [InlineData((int)LangID.LogoutTip, "removed from this device")]
    [InlineData((int)LangID.UnBindAllTip, "stays on this device")]
    [InlineData((int)LangID.CloudCareerUnread, "cloud career could not be loaded", "retry", "play offline")]
    [InlineData((int)LangID.RetryCaption, "Retry")]
    [InlineData((int)LangID.PlayOfflineCaption, "Play offline")]
    public void The_account_and_cloud_questions_say_what_happens_to_the_saves(int id, params string[] words)
    {
        Assert.True(Lang.TryGetValue(id, out var text), "text " + id + " is missing");
        // Each phrase must appear with the same capitals, so a rewording of these texts has to
        // keep the phrases or change the cases above.
        Assert.All(words, w => Assert.Contains(w, text, StringComparison.Ordinal));
    }

    // The lessons come in the career's order: the first team is given as the welcome ends, so no later lesson
    // (the team talk, the training talk, the results and the end of the introduction) asks for one.
    [Fact]
    public void The_lessons_after_the_welcome_never_ask_for_a_first_team()
    {
        // Covers ids 9006 to 9021, as the second argument is a count. The word boundary belongs to
        // "sign" alone: "signing" is caught and "design" is not, while "first team" is caught
        // anywhere. An id with no text raises.
        var later = Enumerable.Range(9006, 16).Where(id => Regex.IsMatch(Lang[id], @"\bsign|first team", RegexOptions.IgnoreCase));

        Assert.Empty(later);
    }

    [Fact]
    public void Table_templates_hold_the_placeholders_their_readers_fill()
    {
        // One of the three placeholders is enough for a contract message.
        Assert.All(ShippedData.Table("cfg_contractMessage").Rows, r => Assert.Matches(Placeholder(), Resolve(r.Text("Lang"))));
        Assert.All(ShippedData.Table("cfg_honor").Rows, r => Assert.Contains("{Name}", Resolve(r.Text("CongratulationsMsg"))));
        // Only targets of a type other than 1 carry a rank. The two checks split the table between
        // them, so a target changed to or from type 1 needs its text changed too.
        Assert.All(ShippedData.Table("cfg_clubTarget").Rows.Where(static r => r.Int("TargetType") != 1),
            r => Assert.Contains("{rank}", Resolve(r.Text("TargetContent"))));
        Assert.All(ShippedData.Table("cfg_clubTarget").Rows.Where(static r => r.Int("TargetType") == 1),
            r => Assert.DoesNotContain("{rank}", Resolve(r.Text("TargetContent"))));
        // The two descriptions are compared with each other: both name the target or neither does.
        Assert.All(ShippedData.Table("cfg_achievement").Rows, r => Assert.Equal(r.Text("des_en").Contains("{target}"),
            r.Text("des_cn").Contains("{target}")));
    }

    [Fact]
    public void Result_messages_of_life_events_only_use_the_placeholders_their_rewards_can_fill()
    {
        foreach (var choice in ShippedData.Table("cfg_gameEventUserChoose").Rows)
        {
            var message = Resolve(choice.Text("message"));
            // Only the effect types matter here, not the amounts. A reward of "3:10|0" gives the
            // single type 3, so its message may use "{energy}" but not "{add_money}".
            var rewards = RewardStrings.Types(choice.Text("reward"));
            var costs = RewardStrings.Types(choice.Text("cost"));
            Check(message.Contains("{energy}"), rewards.Any(static t => t is 3 or 4));
            Check(message.Contains("{add_money}"), rewards.Any(static t => t is 1 or 2));
            // Money spent is looked for among the costs, with the same types 1 and 2 that count as
            // money gained among the rewards.
            Check(message.Contains("{cost_money}"), costs.Any(static t => t is 1 or 2));
            Check(message.Contains("{ability}"), rewards.Contains(5));

            // Works one way only: a placeholder without a matching effect fails, while an effect
            // the message does not mention passes.
            void Check(bool used, bool filled) =>
                Assert.False(used && !filled, "choice " + choice.Int("id") + ": a placeholder its effects cannot fill");
        }
    }

    private static string Resolve(string cell)
    {
        var texts = ShippedData.Table(ShippedTables.GlobalizationTable).Rows;
        // References count from 1 and the list from 0, so "$$1" reads texts[0]; zero or a number
        // past the end raises. The text found is returned as it is, with no second lookup.
        return cell.StartsWith("$$", StringComparison.Ordinal) ? texts[int.Parse(cell[2..]) - 1].Text("text") : cell;
    }

    /// <summary>
    /// Matches exact lower-case names only, so "{ClubName}" does not count as "{club}".
    /// </summary>
    [GeneratedRegex(@"\{(club|name|coach)\}")]
    private static partial Regex Placeholder();
}
