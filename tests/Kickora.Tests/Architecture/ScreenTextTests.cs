using System.Text.RegularExpressions;
using Kickora.Tests.Data;

namespace Kickora.Tests.Architecture;

/// <summary>
/// Every word a player reads on a screen comes from the language table: a screen file holds no caption, label,
/// sentence or fragment of one as a string literal. Names of objects, sprite paths, format keys and number
/// patterns stay; so do the developer screens and the messages of the log.
/// </summary>
public sealed partial class ScreenTextTests
{
    /// <summary>Folders of screen files.</summary>
    private static readonly string[] ScreenFolders = ["src/Kickora/ui", "src/Kickora/football"];

    /// <summary>Of the football rules' folder, the files that draw: its rows, cells and panels.</summary>
    [GeneratedRegex(@"^src/Kickora/ui/|(VH|Item|Panel|FX|UI)\.cs$")]
    private static partial Regex DrawingFile();

    /// <summary>Developer screens, which show the fixed texts of their tools, and the screen framework, which shows none.</summary>
    private static readonly string[] Exempt =
    [
        "src/Kickora/ui/dev/",
        "src/Kickora/ui/framework/",
        "src/Kickora/ui/design/DesignGallery",
    ];

    /// <summary>Literals that look like words but are not read as such, each with why it stays.</summary>
    private static readonly Dictionary<string, string> Allowed = new(StringComparer.Ordinal)
    {
        ["yyyy/MM/dd HH:mm:ss"] = "a date pattern",
        [" HH:mm:ss:fff"] = "a time pattern",
        ["English"] = "the name of the English artwork object, picked by language",
        ["简体中文"] = "a language's own name on the language screen, the same in every language",
        ["Show"] = "the name of a button state",
        ["VideoImage"] = "the name of a badge object",
        ["Ranking requested: "] = "a log message",
        ["微信头像获取失败 uri = "] = "a log message",
        ["Ranking picture not fetched: the address is not the ranking server's: "] = "a log message",
        ["文本中包含除数字外的其他字符，动效播放失败\\n"] = "the message of the error it raises",
    };

    /// <summary>Calls that take a literal as a message for the log, an exception or a measurement, never for the screen.</summary>
    [GeneratedRegex(@"EngineLog\.|Milestone\.|Debug\.|Console\.|throw |Exception\(|Logger\.|\.Log\(|nameof\(|\[GeneratedRegex|\bcase\s")]
    private static partial Regex NotForTheScreen();

    [GeneratedRegex(@"(?<!\\)""((?:[^""\\\n]|\\.)*)""")]
    private static partial Regex Literal();

    // A word next to a blank, or a run of several words: prose or a piece of it ("Lv ", " pts", "Next week").
    [GeneratedRegex(@"[A-Za-z][A-Za-z'’.!?:,]*\s|\s[A-Za-z]|[A-Za-z][.!?]$")]
    private static partial Regex Prose();

    [GeneratedRegex(@"[\u3000-\u30ff\u3400-\u9fff\uac00-\ud7af\uff00-\uffef]")]
    private static partial Regex EastAsian();

    // The text arguments of the design system's factories and a text's value, as literals: Design.Label(x, "Shop"),
    // .Value = "Shop", a tab list ["Profile", "Team"], a constant named for a caption (Title = "Shop") and a
    // branch of a choice between texts (? "Win" : "Lose").
    [GeneratedRegex(@"\b(?:Design|CareerLook|DialogLook|RaceLook|FootballLook)\.(?:PrimaryButton|SecondaryButton|DangerButton|QuietDangerButton|RowButton|ChoiceChip|ChipButton|ToggleSwitch|TextInput|ListRow|Badge|StatBar|Toast|Page|ListPage|FactRow|Fact|ScreenHeader|DialogFrame|SectionHeading|Label|Paragraph)\(\s*[^,()""]+,\s*""([A-Za-z][^""]*)""|\bDesign\.(?:Button\(\s*[^,()""]+,\s*ButtonKind\.\w+|(?:Tile|ChoiceTile|EmptyState)\(\s*[^,()""]+,\s*[^,()""]+),\s*""([A-Za-z][^""]*)""|\.(?:Value|text)\s*=\s*""([A-Za-z][^""]*)""|TabBar\([^,]+,\s*\[\s*""([A-Za-z][^""]*)""|const string \w*(?:Title|Caption|Text|Label|Tip|Hint|Heading|Subtitle|Message|Question)\w* = ""([A-Za-z][^""]*)""|\?\s*""([A-Z][a-z][^""]*)""\s*:")]
    private static partial Regex TextArgument();

    [GeneratedRegex(@"//[^\n]*")]
    private static partial Regex LineComment();

    public static IEnumerable<string> ScreenFiles() => ScreenFolders
        .SelectMany(static f => Directory.EnumerateFiles(Path.Combine(ShippedData.Root, f), "*.cs", SearchOption.AllDirectories))
        .Select(static f => Path.GetRelativePath(ShippedData.Root, f).Replace('\\', '/'))
        .Where(static f => DrawingFile().IsMatch(f) && !Exempt.Any(e => f.StartsWith(e, StringComparison.Ordinal)));

    /// <summary>The literals of a source a player would read, with their line numbers.</summary>
    internal static IEnumerable<(int Line, string Text)> PlayerTexts(string source)
    {
        var lines = LineComment().Replace(source, "").Split('\n');
        var description = false;
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            // A row's description for the log and the debugger (ToString), up to the end of its statement.
            description = description || line.Contains("override string ToString()", StringComparison.Ordinal);
            if (description || NotForTheScreen().IsMatch(line) || line.TrimStart().StartsWith("///", StringComparison.Ordinal))
            {
                description = description && !line.TrimEnd().EndsWith(';');
                continue;
            }

            var arguments = TextArgument().Matches(line).SelectMany(static m => m.Groups.Values.Skip(1))
                .Where(static g => g.Success).Select(static g => g.Value).ToHashSet();
            foreach (Match literal in Literal().Matches(line))
            {
                var text = literal.Groups[1].Value;
                var interpolated = literal.Index > 0 && line[literal.Index - 1] is '$' or '@';
                var words = interpolated ? Regex.Replace(text, @"\{[^}]*\}", "") : text;
                if (Allowed.ContainsKey(text) || words.Contains('/') && !words.Contains(' '))
                {
                    continue;
                }

                if (EastAsian().IsMatch(words) || Prose().IsMatch(words) || arguments.Contains(text))
                {
                    yield return (i + 1, text);
                }
            }
        }
    }

    [Fact]
    public void No_screen_file_holds_a_text_a_player_reads()
    {
        var found = ScreenFiles()
            .SelectMany(static f => PlayerTexts(File.ReadAllText(Path.Combine(ShippedData.Root, f))).Select(t => f + ":" + t.Line + " \"" + t.Text + "\""))
            .ToList();

        Assert.True(found.Count == 0, found.Count + " texts in screen files:\n" + string.Join("\n", found));
    }

    // The scan itself: what it takes for a player's text and what it lets pass.
    [Theory]
    [InlineData("Design.PrimaryButton(foot, \"Next\", \"NextBtn\");", "Next")]
    [InlineData("var row = Design.ListRow(parent, \"Lap record\");", "Lap record")]
    [InlineData("title.Value = \"Season\";", "Season")]
    [InlineData("_tabs = Design.TabBar(Object, [\"Profile\", \"Team\"], \"Tabs\");", "Profile")]
    [InlineData("text.Value = \"Lv \" + level;", "Lv ")]
    [InlineData("count.Value = n + \" pts\";", " pts")]
    [InlineData("var tip = \"球员角色空位不足!\";", "球员角色空位不足!")]
    [InlineData("label.Value = won ? \"Winner\" : \"Runner-up\";", "Winner")]
    [InlineData("var s = $\"Wins {wins}\";", "Wins {wins}")]
    [InlineData("public const string Title = \"Settings\";", "Settings")]
    public void The_scan_finds_captions_labels_and_pieces_of_sentences(string line, string text) =>
        Assert.Contains(text, PlayerTexts(line).Select(static t => t.Text));

    [Theory]
    [InlineData("var card = new SceneObject(\"Medicines\", content);")]
    [InlineData("Design.PrimaryButton(foot, Lang.Get(LangID.Next), \"NextBtn\");")]
    [InlineData("image.SpritePath = \"Sprites/Race/flag\";")]
    [InlineData("EngineLog.Error(\"next step failed: \" + e.Message);")]
    [InlineData("text.Value = Lang.Get(LangID.RoundNameText).Replace(\"{Round}\", round);")]
    [InlineData("date.Value = TimeStamp.GetUnixTimeString(time, \"yyyy/MM/dd HH:mm:ss\");")]
    [InlineData("// a comment says \"Next week\"")]
    [InlineData("public override string ToString() => \"Row: \" + id\n    + \" score \" + score;")]
    public void The_scan_lets_names_paths_keys_patterns_and_log_messages_pass(string line) =>
        Assert.Empty(PlayerTexts(line));
}
