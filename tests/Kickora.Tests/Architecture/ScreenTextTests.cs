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
    /// <summary>Folders of the screens and of the rules, whose inbox lines, penalty reasons and notices the player reads too.</summary>
    private static readonly string[] ScreenFolders =
        ["src/Kickora/ui", "src/Kickora/football", "src/Kickora/career", "src/Kickora/season", "src/Kickora/save", "src/Kickora/sdk"];

    /// <summary>Developer screens, which show the fixed texts of their tools, the screen framework, which shows none,
    /// and the files of keys and names below.</summary>
    private static readonly string[] Exempt =
    [
        "src/Kickora/ui/dev/",
        "src/Kickora/ui/framework/",
        "src/Kickora/ui/design/DesignGallery",
        // The values the analytics service is sent for each tutorial step: keys of its reports, never shown.
        "src/Kickora/sdk/AppEventConst.cs",
        // The names of the save files.
        "src/Kickora/save/SaveFileName.cs",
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
        [PenaltyInfo.DefendingReason] = "a penalty's reason as the race records keep it; shown through its language text",
        [PenaltyInfo.CollisionReason] = "a penalty's reason as the race records keep it; shown through its language text",
        ["{0}达到{1}解锁"] = "the unlock line of an equipment slot in the form its design gives; the equipment screen words it through the language table",
        ["Player"] = "the account name of a computer whose user has none, as the sign-in sends it",
        ["Football Channel"] = "the name the notification channel is registered under",
        ["Football Notifications"] = "the description the notification channel is registered under",
        ["autosave "] = "the name of an autosave's owner in the log and the failure notice's bookkeeping",
        [" characters)"] = "a log line's description of a reply",
        ["Agw-Auth: "] = "a request header",
        ["大洲名额: "] = "a log line of the world-cup draw",
        ["正赛队伍: "] = "a log line of the world-cup draw",
        ["\\n【"] = "a log line of the world-cup draw",
        ["】: "] = "a log line of the world-cup draw",
        ["login type not support"] = "the reason a sign-in reports to its caller, which logs it",
        ["json parse error"] = "the reason a sign-in reports to its caller, which logs it",
        ["server error"] = "the reason a sign-in reports to its caller, which logs it",
        ["facebook sdk is not IsInitialized"] = "the reason a sign-in reports to its caller, which logs it",
        ["User cancelled login"] = "the reason a sign-in reports to its caller, which logs it",
        ["no access token"] = "the reason a sign-in reports to its caller, which logs it",
        ["Result Is False"] = "the message of a service's reply, read by the code that asked",
        ["Invalid Force Update Url"] = "the log line of an update address that is missing",
        ["Invalid Ask Update Url"] = "the log line of an update address that is missing",
        ["no consent form on this platform"] = "the reason the consent form reports to its caller, which logs it",
        ["Banner Ad"] = "the name of an advert kind in the log",
        ["Reward Ad"] = "the name of an advert kind in the log",
        ["HttpService is not in the scene"] = "the reason a service's check reports, which is logged",
        ["no request service"] = "the reason a ranking request fails, which is logged",
        ["the ranking server is not configured ("] = "the reason a ranking request fails, which is logged",
        ["no reply after "] = "the reason the start-up environment fails, which is logged",
        [" attempts"] = "the reason the start-up environment fails, which is logged",
        ["no owners of the career record are registered"] = "the message of the error it raises",
        ["the cloud's save configuration could not be read at a start without one on the device"] = "the reason uploads are held, which is logged",
        ["the cloud holds a copy this device cannot read ("] = "the reason uploads are held, which is logged",
        ["the cloud copy of "] = "the name of a cloud file in the log",
        ["save data of "] = "the description of a save record in the error a bad file raises",
        ["the data ends early or a length header is larger than the bytes that remain"] = "the message of the error a bad file raises",
        ["AdvocateHid"] = "the name of a bus event",
        ["True"] = "a value the analytics service is sent",
        ["id: "] = "a qualifying lap's description in the log",
        ["  lap: "] = "a qualifying lap's description in the log",
        ["  score: "] = "a qualifying lap's description in the log",
        ["  wheel: "] = "a qualifying lap's description in the log",
    };

    /// <summary>Calls that take a literal as a message for the log, an exception or a measurement, never for the screen.</summary>
    [GeneratedRegex(@"EngineLog\.|Milestone\.|Debug\.|Console\.|throw |Exception\(|Logger\.|\bLog\(|nameof\(|\[GeneratedRegex|\bcase\s")]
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
        .Where(static f => !Exempt.Any(e => f.StartsWith(e, StringComparison.Ordinal)));

    /// <summary>The literals of a source a player would read, with their line numbers.</summary>
    internal static IEnumerable<(int Line, string Text)> PlayerTexts(string source)
    {
        var lines = LineComment().Replace(source, "").Split('\n');
        var description = false;
        var block = 0;
        var quiet = false;
        var open = 0;
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            // A row's description for the log and the debugger (ToString): an expression up to the end of its
            // statement, a block up to its closing brace.
            if (line.Contains("override string ToString()", StringComparison.Ordinal))
            {
                description = true;
                block = 0;
            }

            if (description)
            {
                block += line.Count(static c => c == '{') - line.Count(static c => c == '}');
                var opened = block > 0 || (i + 1 < lines.Length && lines[i + 1].Trim() == "{" && !line.Contains("=>", StringComparison.Ordinal));
                description = opened || (block == 0 && !line.TrimEnd().EndsWith(';') && !line.TrimEnd().EndsWith('}'));
                continue;
            }

            // A message for the log or an error runs on to the parenthesis that closes it.
            if (quiet || NotForTheScreen().IsMatch(line))
            {
                open = (quiet ? open : 0) + line.Count(static c => c == '(') - line.Count(static c => c == ')');
                quiet = open > 0;
                continue;
            }

            if (line.TrimStart().StartsWith("///", StringComparison.Ordinal))
            {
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
    [InlineData("public override string ToString()\n{\n    return \"Row \" + id;\n}\nlabel.Value = \"Lap record\";", "Lap record")]
    [InlineData("EngineLog.Info(\"step: \" + step);\nlabel.Value = \"Lap record\";", "Lap record")]
    [InlineData("penalReason = \"Caused a crash during the race.\",", "Caused a crash during the race.")]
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
    [InlineData("public override string ToString()\n{\n    var text = new StringBuilder();\n    text.Append(\" atk = \").Append(atk);\n    return text.ToString();\n}")]
    [InlineData("EngineLog.Info(string.Format(CultureInfo.InvariantCulture,\n    \"round ended, home = {0}\",\n    home));")]
    public void The_scan_lets_names_paths_keys_patterns_and_log_messages_pass(string line) =>
        Assert.Empty(PlayerTexts(line));
}
