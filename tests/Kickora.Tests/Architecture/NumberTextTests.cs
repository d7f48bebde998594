/*
 * Scans the game's compiled IL for screen methods that turn numbers into text and fails on those
 * that are neither in Allowed nor on a source line that looks like a log or error message.
 * NumberTexts.Read finds the places and ForThePlayer filters them; the other tests keep Allowed
 * free of dead entries and try the scan and the filter on fixtures. The sources under
 * ShippedData.Root must be those the assemblies were built from, because line numbers from the PDB
 * are looked up in them.
 */
using System.Text.RegularExpressions;
using Kickora.Tests.Data;

namespace Kickora.Tests.Architecture;

/// <summary>
/// A screen writes no number, amount, time or date as text itself: every one goes through DisplayText, so
/// the same figure reads the same on every screen. What a screen turns into text that no player reads (an
/// object's name, a sprite's path, an id or a key) is listed with its reason.
/// </summary>
public sealed partial class NumberTextTests
{
    /// <summary>Files of the screen folder left out: the developer screens and the design system's gallery,
    /// which show a tool's own figures.</summary>
    private static readonly string[] Exempt = ["src/Kickora/ui/dev/", "src/Kickora/ui/design/DesignGallery"];

    /// <summary>Methods of screen files that turn a number into text no player reads, each with why.</summary>
    private static readonly Dictionary<string, string> Allowed = new(StringComparer.Ordinal)
    {
        ["Kickora.ObjectNames.Numbered"] = "the names of repeated objects, which the UI dump and the tests find them by",
        ["Kickora.SpritePaths.Numbered"] = "the paths of numbered sprites",
        ["Kickora.CareerLook.get_DangerTag"] = "a colour's hex code in a rich-text tag",
        ["Kickora.ClubUI.ShowTeam"] = "a country's three-digit code, the key of its flag",
        ["Kickora.PortraitToggle.SetData"] = "a portrait's number in its sprite path",
        ["Kickora.LoadingUI.IsAllFileExist"] = "a record's id, the name of its folder",
        ["Kickora.CreateUI.OnCreateClick"] = "the portrait's and the new career's ids, as the career and the analytics take them",
        ["Kickora.CreateUI.Preset"] = "a portrait's id, matched against the one a save names",
        ["Kickora.NationalToggleGroup.Init"] = "a country's code, matched against the codes its table row lists",
        ["Kickora.TutorialUI.StartTutorial"] = "the id of a tutorial step, as the analytics is sent it",
        ["Kickora.LeagueSeasonEndUI.CountPassedSeason"] = "the cup rank as the analytics event is sent it",
        ["Kickora.SignInSteps.BindAndLogIn"] = "a sign-in error's code, written as the service gives it (a code, not a count)",
        ["Kickora.SignInSteps.ServerFailure"] = "a sign-in error's code, written as the service gives it (a code, not a count)",
        ["Kickora.SignInSteps.ProviderFailure"] = "a sign-in error's code, written as the service gives it (a code, not a count)",
        ["Kickora.RecruitUI.MailAddressFor"] = "the subject of the mail the player sends to the studio, in the machine's own form",
        ["Kickora.EliminationItemData.ToString"] = "a row's description for the log",
        ["Kickora.WCLEliminationItemData.ToString"] = "a row's description for the log",
        ["Kickora.RankingListItem.RankText"] = "a ranking place in the ranking list's own form, every digit up to \"1000+\"",
        ["Kickora.TextFX.Whole"] = "the counting effect runs over a text of digits only and ends on the screen's own figure",
        ["Kickora.NumberConverter.Converter"] = "named by the design and used by nothing; its short form is its own",
    };

    // A statement that starts as a message for the log or an error: its numbers are for the developer.
    [GeneratedRegex(@"EngineLog\.|Debug\.|Console\.|throw |Exception\(")]
    private static partial Regex ForTheLog();

    /// <summary>The places of <paramref name="found"/> a player reads: those neither allowed nor on a line for the log.</summary>
    internal static IEnumerable<NumberText> ForThePlayer(IEnumerable<NumberText> found, IReadOnlyDictionary<string, string> allowed, Func<string, string[]> lines) =>
        found.Where(t => !allowed.ContainsKey(t.Method) && !(t.Line > 0 && lines(t.File) is var text && t.Line <= text.Length && ForTheLog().IsMatch(text[t.Line - 1])));

    /// <summary>
    /// Allowed clears a whole method, the log pattern a single line. That line is where the
    /// statement starts, so a log call spread over several lines is judged by its first.
    /// </summary>
    [Fact]
    public void No_screen_writes_a_number_as_text_by_hand()
    {
        // Keeps the lines of each source file after the first request, as many places can share a
        // file.
        var sources = new Dictionary<string, string[]>();
        var found = ForThePlayer(NumberTexts.Read(typeof(DisplayText).Assembly.Location, static f =>
                f.StartsWith("src/Kickora/ui/", StringComparison.Ordinal) && !Exempt.Any(e => f.StartsWith(e, StringComparison.Ordinal))),
                Allowed, f => sources.TryGetValue(f, out var l) ? l : sources[f] = File.ReadAllLines(Path.Combine(ShippedData.Root, f)))
            .Select(static t => t.ToString())
            .Distinct()
            .Order(StringComparer.Ordinal)
            .ToList();

        Assert.True(found.Count == 0, found.Count + " numbers written by hand in screen files (use DisplayText):\n" + string.Join("\n", found));
    }

    /// <summary>
    /// The reverse check: an entry whose method was renamed, removed or stopped writing numbers
    /// fails here, so it cannot later excuse a new method of the same name.
    /// </summary>
    [Fact]
    public void Every_allowed_method_still_writes_a_number()
    {
        // Neither Exempt nor the log pattern is applied here, so a method that writes numbers only
        // for the log still counts as a writer. Names must equal the scan's exactly, which puts a
        // nested type's method under its outermost type.
        var writers = NumberTexts.Read(typeof(DisplayText).Assembly.Location, static f => f.StartsWith("src/Kickora/ui/", StringComparison.Ordinal))
            .Select(static t => t.Method).ToHashSet();

        var stale = Allowed.Keys.Where(m => !writers.Contains(m)).ToList();
        Assert.True(stale.Count == 0, "allowed but no longer writing a number:\n" + string.Join("\n", stale));
    }

    [Fact]
    public void The_scan_finds_concatenation_interpolation_formats_and_appends_and_passes_words()
    {
        const string fixture = "Kickora.Tests.Architecture.NumberTextFixtures.";
        var found = NumberTexts.Read(typeof(NumberTextTests).Assembly.Location, static f => f.EndsWith("Architecture/NumberTextFixtures.cs", StringComparison.Ordinal))
            .Select(static t => t.Method.Replace(fixture, "", StringComparison.Ordinal))
            .ToHashSet();

        // The comparison is exact, so a missed form and a wrongly found one both fail. Ordinal
        // order puts capitals before small letters, hence InALambda before InAnAsyncLambda.
        Assert.Equal(
            ["Appended", "Composite", "Concatenated", "Day", "Formatted", "InALambda", "InAnAsyncLambda", "InAnIterator", "Interpolated"],
            found.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_number_for_the_log_or_an_allowed_method_is_not_the_players()
    {
        // Builds a place by hand; the call's text is arbitrary, because the filter does not look
        // at it.
        NumberText At(int line, string method) => new("ui/Row.cs", line, method, "System.Int32.ToString");
        string[] source =
        [
            "label.Value = count.ToString(CultureInfo.InvariantCulture);",
            "EngineLog.Info(\"rows: \" + count);",
            "throw new InvalidOperationException(\"row \" + index + \" is missing\");",
            "Root.Name = \"Row\" + index;",
        ];

        var kept = ForThePlayer([At(1, "Kickora.Row.Fill"), At(2, "Kickora.Row.Fill"), At(3, "Kickora.Row.Fill"), At(4, "Kickora.Row.Name")],
            new Dictionary<string, string> { ["Kickora.Row.Name"] = "an object's name" }, _ => source);

        Assert.Equal([1], kept.Select(static t => t.Line));
    }

    [Fact]
    public void A_place_names_its_file_and_line()
    {
        // Single holds because "P" + place compiles to one ToString call on the number; a second
        // number in that fixture would make it throw.
        var place = NumberTexts.Read(typeof(NumberTextTests).Assembly.Location, static f => f.EndsWith("Architecture/NumberTextFixtures.cs", StringComparison.Ordinal))
            .Single(static t => t.Method.EndsWith(".Concatenated", StringComparison.Ordinal));

        // FindIndex counts from zero and the PDB from one, hence the + 1. The expected line is
        // looked up in the source, so lines may be added above the fixture without breaking the
        // test.
        var line = Array.FindIndex(File.ReadAllLines(Path.Combine(ShippedData.Root, place.File)), static l => l.Contains("Concatenated(int", StringComparison.Ordinal)) + 1;
        Assert.Equal(("tests/Kickora.Tests/Architecture/NumberTextFixtures.cs", line), (place.File, place.Line));
    }
}
