/*
 * Scans the C# sources below src/Kickora as plain text, line by line, and fails when a line
 * matches one of five regular expressions for layout done by hand. Breaches does the matching and
 * needs only a path and a text, so the repository scan and the theory with its inline snippets run
 * the same rules. Two static tables exempt listed files, one from the lookup rule and the other
 * from the placing rule. A further test reads the listed files again, so an entry that is no
 * longer needed fails the build's tests instead of lingering.
 */
using System.Text.RegularExpressions;
using Kickora.Tests.Data;

namespace Kickora.Tests.Architecture;

/// <summary>
/// Screens lay themselves out in the design system's words (rows, columns, pages, cards) and keep the parts
/// its factories hand back: outside src/Kickora/ui/design no source builds a layout group of its own, looks a
/// part up by name, reaches into a part's layout sizes or walks up out of a part to the node around it. A breach
/// names the file and line.
/// </summary>
public sealed partial class LayoutVocabularyTests
{
    /// <summary>
    /// The trailing slash belongs to the prefix test in Breaches: without it, a sibling folder
    /// whose name merely begins with "design" would be exempt too.
    /// </summary>
    private const string DesignFolder = "src/Kickora/ui/design/";

    /// <summary>The files that may still look a part up by name, each with why.</summary>
    private static readonly Dictionary<string, string> Allowed = new(StringComparer.Ordinal)
    {
        // The recycling lists copy a row template, and a copy has no fields of its own: the row's view finds
        // its parts in each copy.
        ["src/Kickora/ui/league/FixtureRow.cs"] = "finds the optional qualifying mark in a copy of its row template",
    };

    /// <summary>The files that still place pieces by hand (anchors, pivots, positions, sizes, <c>Place</c> or
    /// <c>Child</c>), grouped by why; everything else says where a piece goes in the design system's words.</summary>
    private static readonly (string Why, string[] Files)[] PlacedByHand =
    [
        ("moves a piece as it animates (a fly, a slide, a flash, a running text) and puts it back where it rests",
        [
            "src/Kickora/ui/football/BattleHalfTopFX.cs", "src/Kickora/ui/football/BenchPlayerFX.cs",
            "src/Kickora/ui/football/CLEItemFX.cs", "src/Kickora/ui/football/HalftimeFX.cs",
            "src/Kickora/ui/main/DiamondAnimUI.cs", "src/Kickora/ui/main/DiamondGetUI.cs",
            "src/Kickora/ui/main/HelpTipsUI.cs", "src/Kickora/ui/dialogs/TipsUI.cs",
            "src/Kickora/ui/main/MainUI.Actions.cs", "src/Kickora/ui/main/MainUI.Refresh.cs",
            "src/Kickora/ui/main/TutorialUI.Steps.cs", "src/Kickora/ui/race/BattleDetailUI.Shootout.cs",
            "src/Kickora/ui/race/PropertyUI.cs", "src/Kickora/ui/widgets/DialogFX.cs",
            "src/Kickora/ui/widgets/FlyEffect.cs", "src/Kickora/ui/widgets/TrottingHorseLamp.cs",
        ]),
        ("a bracket or a shoot-out board drawn to a grid of its own: the badges in the block's corners, the taker columns "
            + "under it, a final's one score moved to the middle and the winner's mark mirrored to his side",
        [
            "src/Kickora/ui/football/FullScreenCLEliminationItem.cs", "src/Kickora/ui/football/ShootoutPanel.cs",
        ]),
        ("a row template the recycling list copies: the template is sized by hand (the list places each copy), and a "
            + "fixture cuts its line into home, score and away slices of the width",
        [
            "src/Kickora/ui/league/FixtureRow.cs", "src/Kickora/ui/league/QualiFyingResultViewHolder.cs",
        ]),
        ("places a piece by coordinates the screen is drawn to: the start screen's buttons at the heights of the sign-in road, "
            + "the hints over the hub's own rows and tabs, the badge between its turning lights, the crown standing on the badge, "
            + "a result row's badges at their given offsets",
        [
            "src/Kickora/ui/LoadingUI.cs", "src/Kickora/ui/LoadingUI.Layout.cs", "src/Kickora/ui/main/TutorialUI.cs",
            "src/Kickora/ui/career/UserClubSignUI.cs", "src/Kickora/ui/main/MainUI.Crown.cs", "src/Kickora/ui/race/PlayerItem.cs",
        ]),
    ];

    /// <summary>
    /// The \w* takes in prefixed names such as HorizontalLayoutGroup or GridLayoutGroup, and the
    /// match value is quoted in the report.
    /// </summary>
    [GeneratedRegex(@"new\s+\w*LayoutGroup\b")]
    private static partial Regex LayoutGroup();

    /// <summary>
    /// Only a string literal as the first argument counts: Find("Label") matches, while Find(r
    /// =&gt; r.Id == id) and Find&lt;Text&gt;(root, path) do not.
    /// </summary>
    [GeneratedRegex(@"\bFind(Child)?\(""[^""]*""")]
    private static partial Regex LookupByName();

    [GeneratedRegex(@"GetComponent<LayoutElement>\(\)")]
    private static partial Regex LayoutSizes();

    /// <summary>
    /// The null-forgiving mark is part of the pattern, so node.Parent! is a walk upwards and a
    /// plain read of node.Parent passes.
    /// </summary>
    [GeneratedRegex(@"\.Parent!")]
    private static partial Regex WalkUp();

    /// <summary>
    /// The [^=&gt;] after the equals sign lets comparisons (==) and arrows (=&gt;) through, leaving
    /// assignments. Position is matched only behind Rect, because other objects have one too:
    /// stream.Position = 0 passes, icon.Rect.Position = at does not. Place and Child need a leading
    /// dot, so a bare call Place(pot, 1) passes.
    /// </summary>
    [GeneratedRegex(@"\.(Place|Child)\(|\.(AnchorMin|AnchorMax|Pivot|AnchoredPosition|AnchoredX|AnchoredY|SizeDelta|OffsetMin|OffsetMax|LocalPosition)\s*=[^=>]|\bRect\.Position\s*=[^=>]")]
    private static partial Regex PlacesByHand();

    /// <summary>Every line of <paramref name="text"/> (the file at <paramref name="path"/>, from the repository root)
    /// that builds a layout group or looks a part up by name, as "path:line: what".</summary>
    public static IEnumerable<string> Breaches(string path, string text)
    {
        // Relative paths carry backslashes on Windows, while the folder constant, both tables and
        // the expected messages use forward slashes; without this, no exemption would match there.
        path = path.Replace('\\', '/');
        if (path.StartsWith(DesignFolder, StringComparison.Ordinal))
        {
            // The design folder is exempt from all five rules, so the text is not even split.
            yield break;
        }

        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            // Trimming also removes the carriage return that splitting on '\n' leaves behind, and
            // the indentation that would hide a leading "//" from the next test.
            var line = lines[i].Trim();
            if (line.StartsWith("//", StringComparison.Ordinal))
            {
                // Only lines that begin with "//" are left out, documentation comments included; a
                // comment that follows code is searched along with its line.
                continue;
            }

            // The five checks are independent and each reports a line at most once.
            // fact.Object.Parent!.FindChild("Label") therefore gives two breaches, one for the
            // lookup and one for the walk upwards.
            if (LayoutGroup().Match(line) is { Success: true } group)
            {
                // The index starts at zero, hence i + 1 for the line number an editor shows.
                yield return $"{path}:{i + 1}: builds its own layout group ({group.Value}); use Design.Row/Column or AsRow/AsColumn";
            }

            // Being listed lifts this rule alone: FixtureRow.cs may call Find("QIcon"), yet a new
            // GridLayoutGroup in it is still a breach.
            if (!Allowed.ContainsKey(path) && LookupByName().Match(line) is { Success: true } lookup)
            {
                yield return $"{path}:{i + 1}: looks a part up by name ({lookup.Value}); keep the view the factory returns";
            }

            // Neither table is consulted here or for the walk upwards, so outside the design
            // folder these two rules have no exceptions.
            if (LayoutSizes().IsMatch(line))
            {
                yield return $"{path}:{i + 1}: reaches into a part's layout sizes; use Height, Width, Square, Flexible, MinHeight or Floating";
            }

            if (WalkUp().IsMatch(line))
            {
                yield return $"{path}:{i + 1}: walks up out of a part; keep what the factory hands back (FactView.Object, Design.ScrollerOf)";
            }

            if (!PlacedByHand.Any(g => g.Files.Contains(path)) && PlacesByHand().Match(line) is { Success: true } placed)
            {
                // The match takes in the character after the equals sign, usually a space, which
                // TrimEnd drops: ".Pivot = " is reported as ".Pivot =".
                yield return $"{path}:{i + 1}: places a piece by hand ({placed.Value.TrimEnd()}); say where it goes with AlongTop, AlongBottom, Centred, Square, PlaceOver and the like";
            }
        }
    }

    [Fact]
    public void No_source_outside_the_design_folder_builds_a_layout_group_or_looks_a_part_up_by_name()
    {
        var root = ShippedData.Root;
        // Separators on both sides make the filter hit whole folders named obj or bin, which hold
        // build output, and not names that merely contain those letters. Sorting keeps the failure
        // message in the same order from run to run.
        var breaches = Directory.EnumerateFiles(Path.Combine(root, "src", "Kickora"), "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal)
                && !f.Contains($"{Path.DirectorySeparatorChar}bin{Path.DirectorySeparatorChar}", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .SelectMany(f => Breaches(Path.GetRelativePath(root, f), File.ReadAllText(f)))
            .ToList();

        // Joins all breaches into the message, so one run shows the whole list rather than the
        // first hit.
        Assert.True(breaches.Count == 0, string.Join("\n", breaches));
    }

    [Fact]
    public void Every_allowed_file_exists_and_still_needs_its_place()
    {
        foreach (var (path, _) in Allowed)
        {
            // A listed file that was moved or deleted makes ReadAllText throw, which is how this
            // test checks that it exists.
            var text = File.ReadAllText(Path.Combine(ShippedData.Root, path));
            Assert.True(LookupByName().IsMatch(text), path + " no longer looks a part up by name: take it off the list");
        }

        // Flattening the groups first catches a file repeated in two groups as well as within one,
        // so each file keeps a single reason.
        var placed = PlacedByHand.SelectMany(g => g.Files).ToList();
        Assert.True(placed.Count == placed.Distinct().Count(), "a file is listed twice among those placing by hand");
        foreach (var path in placed)
        {
            var text = File.ReadAllText(Path.Combine(ShippedData.Root, path));
            Assert.True(PlacesByHand().IsMatch(text), path + " no longer places a piece by hand: take it off the list");
        }
    }

    /// <summary>
    /// Each row gives a path, a snippet and the number of breaches expected. The path matters as
    /// much as the text: icon.Rect.Position = start counts as none in FlyEffect.cs, which is
    /// listed, but the same kind of assignment counts in Screen.cs. A "\n" splits a snippet into
    /// lines that are counted separately. When a pattern changes, add a row that must match and one
    /// that must not.
    /// </summary>
    [Theory]
    [InlineData("src/Kickora/ui/main/Screen.cs", "row.AddComponent(new HorizontalLayoutGroup { Spacing = 4 });", 1)]
    [InlineData("src/Kickora/football/Panel.cs", "node.AddComponent(new VerticalLayoutGroup\n{", 1)]
    [InlineData("src/Kickora/ui/main/Screen.cs", "var picture = tile.Object.Find(\"Picture\")!;", 1)]
    [InlineData("src/Kickora/ui/main/Screen.cs", "var label = fact.Object.Parent!.FindChild(\"Label\")!;", 2)]
    [InlineData("src/Kickora/ui/main/Screen.cs", "var row = rows.Find(r => r.Id == id);\nvar text = Find<Text>(root, path);", 0)]
    [InlineData("src/Kickora/ui/main/Screen.cs", "// was: new HorizontalLayoutGroup and Find(\"Label\")", 0)]
    [InlineData("src/Kickora/ui/design/Design.Page.cs", "body.AddComponent(new VerticalLayoutGroup { });", 0)]
    [InlineData("src/Kickora/ui/league/FixtureRow.cs", "QIcon = root.Find(\"QIcon\");", 0)]
    [InlineData("src/Kickora/ui/league/FixtureRow.cs", "row.AddComponent(new GridLayoutGroup());", 1)]
    [InlineData("src/Kickora/ui/race/Screen.cs", "text.Object.GetComponent<LayoutElement>()!.PreferredHeight = 60;", 1)]
    [InlineData("src/Kickora/ui/race/Screen.cs", "value.Object.Parent!.SetActive(false);", 1)]
    [InlineData("src/Kickora/ui/race/Screen.cs", "var scroll = content.Parent!.GetComponent<ScrollRect>()!;", 1)]
    [InlineData("src/Kickora/ui/race/Screen.cs", "fact.Object.SetActive(false);\nvar parent = node.Parent;", 0)]
    [InlineData("src/Kickora/ui/design/Design.Layout.cs", "node.GetComponent<LayoutElement>() ?? node.AddComponent(new LayoutElement());", 0)]
    [InlineData("src/Kickora/ui/race/Screen.cs", "card.Rect.Place(AnchorPreset.Center, Vector2.Zero, size);", 1)]
    [InlineData("src/Kickora/ui/race/Screen.cs", "var mark = Object.Child(\"Mark\", AnchorPreset.TopRight, at, size);", 1)]
    [InlineData("src/Kickora/ui/race/Screen.cs", "bar.Rect.AnchorMin = new Vector2(0, 1);\nbar.Rect.Pivot = Vector2.One;", 2)]
    [InlineData("src/Kickora/ui/race/Screen.cs", "row.Rect.SizeDelta = new Vector2(0, 60);\ntext.Rect.OffsetMax = Vector2.Zero;", 2)]
    [InlineData("src/Kickora/ui/race/Screen.cs", "icon.Rect.AnchoredPosition = home;\nicon.Rect.LocalPosition = Vector3.Zero;\nicon.Rect.Position = at;", 3)]
    [InlineData("src/Kickora/ui/race/Screen.cs", "if (view.SizeDelta.Y == height || rect.Pivot == pivot) { }\nvar at = icon.Rect.Position;", 0)]
    [InlineData("src/Kickora/ui/race/Screen.cs", "card.Object.Centred(size);\nbar.Object.AlongTop(12, 4, 24);", 0)]
    [InlineData("src/Kickora/save/Writer.cs", "stream.Position = 0;\nPlace(pot, 1);", 0)]
    [InlineData("src/Kickora/ui/widgets/FlyEffect.cs", "icon.Rect.Position = start;", 0)]
    [InlineData("src/Kickora/ui/design/Design.Layout.cs", "node.Rect.Place(AnchorPreset.StretchTop, at, size);", 0)]
    public void The_check_catches_layout_groups_and_lookups_by_name_outside_the_design_folder(string path, string text, int breaches) =>
        Assert.Equal(breaches, Breaches(path, text).Count());
}
