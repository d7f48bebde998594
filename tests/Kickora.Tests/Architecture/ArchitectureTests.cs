/*
 * Checks which assemblies, namespaces and folders may use each other, from the uses that
 * TypeDependencies reads out of the built assemblies. Layers turns those uses into lines of text,
 * one per breach, and NoBreaches fails a test when any line is left. Uses that go upwards between
 * rule folders are compared with a list kept in a text file, which must match exactly both ways.
 * Other tests hand Layers small made-up programs from Fixture, to show that the rules report what
 * they should.
 */
using Engine.Ui;

namespace Kickora.Tests.Architecture;

/// <summary>The agreed edges, checked over the built assemblies; a breach names the offending type.</summary>
public sealed class ArchitectureTests
{
    /// <summary>
    /// Reads the assemblies once, on first use, and shares the result between tests. Each type
    /// stands for the assembly it lives in, so two types of one assembly would give the same key
    /// and make ToDictionary throw.
    /// </summary>
    private static readonly Lazy<Dictionary<string, TypeDependencies>> Built = new(static () => new[]
        {
            typeof(Engine.Runtime.World), typeof(Kelmo.ServiceRegistry), typeof(Kelmo.MakerSignature),
            typeof(Kickora.MakerService.MakerService), typeof(ArchitectureTests),
        }
        .Select(t => TypeDependencies.Read(t.Assembly.Location))
        .ToDictionary(d => d.Assembly));

    /// <summary>
    /// Pairs an assembly with the projects it may reference. The name must be a key of Built, or
    /// the lookup in the test throws.
    /// </summary>
    public static TheoryData<string, string[]> AllowedReferences => new()
    {
        { "Engine", [] },
        { "Kickora.MakerContract", [] },
        { "Kickora.MakerService", ["Engine", "Kickora.MakerContract"] },
        { "Kickora", ["Engine", "Kickora.MakerContract", "Kickora.MakerService"] },
    };

    private static TypeDependencies Engine => Built.Value["Engine"];

    private static TypeDependencies Game => Built.Value["Kickora"];

    [Theory]
    [MemberData(nameof(AllowedReferences))]
    public void An_assembly_references_only_the_projects_below_it_and_never_Raylib(string assembly, string[] allowed) =>
        NoBreaches(Layers.ForbiddenReferences(Built.Value[assembly], allowed));

    [Fact]
    public void The_engine_runtime_uses_nothing_else_of_the_engine() =>
        NoBreaches(Layers.EngineNamespaceBreaches(Engine, "Engine.Runtime"));

    [Fact]
    public void The_engine_namespaces_use_each_other_in_one_direction_only() =>
        NoBreaches(Layers.EngineNamespaceCycles(Engine));

    [Fact]
    public void Tables_and_the_framework_never_use_the_rules_the_football_variant_or_the_screens() =>
        NoBreaches(Layers.FolderBreaches(Game, Layers.BaseFolders, [.. Layers.RuleFolders, Layers.ScreenFolder]));

    /// <summary>
    /// The list of forbidden folders is empty because a whole folder would be too coarse here:
    /// ScreenSide picks out the types that count as screens, and some types under ui/ stay allowed.
    /// </summary>
    [Fact]
    public void The_rules_and_the_football_variant_never_use_a_screen_the_ui_toolkit_tweens_or_Raylib() =>
        NoBreaches(Layers.FolderBreaches(Game, Layers.RuleFolders, [], Layers.ScreenSide(Game)));

    [Fact]
    public void The_rule_folders_use_each_other_downwards_but_for_the_listed_back_edges() =>
        NoBreaches(BackEdgeBreaches(Layers.RuleFolderBackEdges(Game), File.ReadAllLines(BackEdgesFile)));

    /// <summary>Types split over rule folders that close a cycle across them today: the back-edge list
    /// counts a split type from its highest folder, so these cycles are in no line of it. They go as the
    /// halves become types of their own folder.</summary>
    private static readonly string[] SplitTypesInACycle =
    [
        // The racing half sends the weekend's inbox lines, the football half the match lines.
        "Kickora.BattleMessageHelp",
    ];

    /// <summary>
    /// Uses the same list as the test before it. Listed edges are set aside first, and a cycle that
    /// still remains has to run through a split type named in SplitTypesInACycle.
    /// </summary>
    [Fact]
    public void Past_the_listed_back_edges_no_cycle_crosses_the_rule_folders_but_through_the_allowed_split_types() =>
        NoBreaches(Layers.CyclesPastTheBackEdges(Game, File.ReadAllLines(BackEdgesFile), SplitTypesInACycle));

    [Fact]
    public void A_cycle_across_the_rule_folders_that_no_back_edge_makes_is_named_by_its_split_types()
    {
        var user = new TypeName("Kickora", "Kickora.User");
        var season = new TypeName("Kickora", "Kickora.Season");
        var help = new TypeName("Kickora", "Kickora.Help");
        var cup = new TypeName("Kickora", "Kickora.Cup");
        var store = new TypeName("Kickora", "Kickora.Store");
        // Folders run from football at the top through career and season down to save. Store using
        // Season is thus the one use upwards here, and the others go down or reach a type that
        // also has a half lower down.
        var game = Fixture(
            (user, "/r/src/Kickora/career/User.cs", [season]),
            (season, "/r/src/Kickora/season/Season.cs", [help, store]),
            (help, "/r/src/Kickora/football/Help.cs", [user]),
            (cup, "/r/src/Kickora/football/Cup.cs", [user]),
            (store, "/r/src/Kickora/save/Store.cs", [season]));
        // A second file in another folder is what makes Help a split type.
        game.Files[help].Add("/r/src/Kickora/season/Help.Racing.cs");

        // Season and Store reach each other through a listed back edge: no line. Help closes
        // User -> Season -> Help -> User and is in no back edge, since it is in season/ too.
        string[] listed = ["save -> season: Kickora.Store uses Kickora.Season"];
        Assert.Equal(
            ["3 types of career, football, season form a cycle past the back edges, through the split types Kickora.Help"],
            Layers.CyclesPastTheBackEdges(game, listed, []));
        // Allowing the split type that closes the cycle silences the report.
        Assert.Empty(Layers.CyclesPastTheBackEdges(game, listed, ["Kickora.Help"]));
        // With no edge listed, Store and Season also hold each other, so Store joins the cycle and
        // it counts four types. Cup uses User but nothing uses Cup, so it is in no cycle and its
        // allowance is reported as out of date, while Help is still named because it is not
        // allowed.
        Assert.Equal(
            ["4 types of career, football, save, season form a cycle past the back edges, through the split types Kickora.Help",
             "Kickora.Cup closes no cycle across the rule folders any more: delete it from the allowed ones"],
            Layers.CyclesPastTheBackEdges(game, [], ["Kickora.Cup"]));
    }

    [Fact]
    public void The_rule_components_are_the_types_that_reach_each_other_largest_first()
    {
        // Puts the eight characters "Kickora." before the name. The [8..] in the assertion cuts
        // them off again.
        TypeName T(string name) => new("Kickora", "Kickora." + name);
        // A, B and C lead round to each other. B also leads to D, but D and E do not lead back, so
        // they form a group of their own. F reaches A while nothing else reaches F, which leaves
        // it alone.
        var game = Fixture(
            (T("A"), "/r/src/Kickora/career/A.cs", [T("B")]),
            (T("B"), "/r/src/Kickora/career/B.cs", [T("C"), T("D")]),
            (T("C"), "/r/src/Kickora/season/C.cs", [T("A"), T("Screen")]),
            (T("D"), "/r/src/Kickora/season/D.cs", [T("E")]),
            (T("E"), "/r/src/Kickora/season/E.cs", [T("D")]),
            (T("F"), "/r/src/Kickora/save/F.cs", [T("F"), T("A")]),
            (T("Screen"), "/r/src/Kickora/ui/Screen.cs", [T("A")]));

        // The screen is no rule type: the cycle through it does not count.
        Assert.Equal(
            [("A B C", "career season"), ("D E", "season"), ("F", "save")],
            Layers.RuleComponents(game).Select(c => (string.Join(" ", c.Types.Select(t => t.FullName[8..])), string.Join(" ", c.Folders))));
    }

    [Fact]
    public void A_back_edge_is_one_use_upwards_counted_from_the_highest_folder_of_a_split_type()
    {
        var user = new TypeName("Kickora", "Kickora.User");
        var clock = new TypeName("Kickora", "Kickora.Clock");
        var cup = new TypeName("Kickora", "Kickora.Cup");
        var split = new TypeName("Kickora", "Kickora.Split");
        var store = new TypeName("Kickora", "Kickora.Store");
        // Four uses go up: User to Cup, Clock to User, and Store to both Clock and Cup. User to
        // Clock and to Store goes down, and the use of an Engine type has no rule folder to count.
        var game = Fixture(
            (user, "/r/src/Kickora/career/User.cs", [clock, store, cup]),
            (clock, "/r/src/Kickora/season/Clock.cs", [user, split, new("Engine", "Engine.Runtime.World")]),
            (cup, "/r/src/Kickora/football/Cup.cs", [user]),
            (split, "/r/src/Kickora/football/Split.cs", [user]),
            (store, "/r/src/Kickora/save/Store.cs", [clock, cup]));
        // Split now lies in football and season. Its own use of User counts from football and so
        // goes down, and Clock's use of Split is no back edge because Split has a half in season
        // too.
        game.Files[split].Add("/r/src/Kickora/season/Split.Racing.cs");

        Assert.Equal(
            ["career -> football: Kickora.User uses Kickora.Cup", "save -> football: Kickora.Store uses Kickora.Cup",
             "save -> season: Kickora.Store uses Kickora.Clock", "season -> career: Kickora.Clock uses Kickora.User"],
            Layers.RuleFolderBackEdges(game));
    }

    /// <summary>
    /// One use is both made and listed and gives no line. B uses C is made but not listed, D uses E
    /// is listed but not made, and the comment and the blank line are skipped.
    /// </summary>
    [Fact]
    public void A_new_back_edge_fails_naming_it_and_a_listed_one_no_longer_made_fails_until_its_line_goes() =>
        Assert.Equal(
            ["new use upwards (make it go downwards, or through an interface of the folder below): season -> career: B uses C",
             "listed use no longer made (delete its line from " + BackEdgesName + "): save -> season: D uses E"],
            BackEdgeBreaches(
                ["season -> career: A uses C", "season -> career: B uses C"],
                ["# a comment", "", "season -> career: A uses C", "save -> season: D uses E"]));

    /// <summary>
    /// One source file in a known folder is enough to place a type, and a type without a recorded
    /// file fails. Types whose names start with '&lt;' are left out.
    /// </summary>
    [Fact]
    public void Every_type_of_the_game_is_tied_to_its_source_folder()
    {
        // A type the reader cannot place would slip past the folder rules.
        var unplaced = Game.Uses.Keys
            .Where(t => !t.FullName.StartsWith('<') && !Game.Files.GetValueOrDefault(t, []).Any(f => Layers.GameFolder(f) is not null))
            .Select(t => t.FullName);

        NoBreaches(unplaced);
    }

    [Fact]
    public void The_reader_sees_uses_inside_method_bodies_and_nested_types()
    {
        var used = Built.Value["Kickora.Tests"].Uses[new TypeName("Kickora.Tests", typeof(HiddenUses).FullName!)];

        // Superset takes the expected part first: HiddenUses may use more types than these three,
        // but none of the three may be missing.
        Assert.Superset(
            new[] { typeof(SceneObjectLayout), typeof(Text), typeof(Toggle) }.Select(t => new TypeName("Engine", t.FullName!)).ToHashSet(),
            used);
    }

    [Fact]
    public void A_breach_names_the_offending_type_and_what_it_uses()
    {
        var rule = new TypeName("Kickora", "Kickora.Rule");
        var screen = new TypeName("Kickora", "Kickora.SomeScreen");
        var record = new TypeName("Kickora", "Kickora.SomeProperties");
        // Rule uses four types and two are breaches, the tweener and the screen. The record under
        // ui/race and the Prefs type of Engine.Platform are let through, so neither the ui folder
        // nor the Engine assembly is forbidden as a whole.
        var game = Fixture(
            (rule, "/r/src/Kickora/career/Rule.cs", [screen, record, new("Engine", "Engine.Tween.Tweener"), new("Engine", "Engine.Platform.Prefs")]),
            (screen, "/r/src/Kickora/ui/SomeScreen.cs", []),
            (record, "/r/src/Kickora/ui/race/SomeProperties.cs", []));

        Assert.Equal(
            ["Kickora.Rule (career) uses Engine.Tween.Tweener (Engine)", "Kickora.Rule (career) uses Kickora.SomeScreen (ui)"],
            Layers.FolderBreaches(game, Layers.RuleFolders, [], Layers.ScreenSide(game)));
    }

    /// <summary>
    /// Serves both to find the file and to name it in the failure message, so the message points at
    /// the file that was read.
    /// </summary>
    private const string BackEdgesName = "tests/Kickora.Tests/Architecture/RuleFolderBackEdges.txt";

    private static string BackEdgesFile => Path.Combine(Data.ShippedData.Root, BackEdgesName);

    // The back edges made against the listed ones: the list may only shrink, and stays true.
    private static IEnumerable<string> BackEdgeBreaches(IEnumerable<string> made, IEnumerable<string> listedLines)
    {
        // Lines are trimmed, and blank ones and those starting with # are dropped. What remains is
        // compared letter by letter, so a listed edge must be written just as Layers words it.
        var listed = listedLines.Select(l => l.Trim()).Where(l => l.Length > 0 && !l.StartsWith('#')).ToHashSet(StringComparer.Ordinal);
        var actual = made.ToHashSet(StringComparer.Ordinal);
        // New uses come first and outdated lines after them, both sorted, because a set promises
        // no order and the message should be the same on every run.
        return actual.Where(u => !listed.Contains(u)).Order(StringComparer.Ordinal)
                .Select(u => "new use upwards (make it go downwards, or through an interface of the folder below): " + u)
            .Concat(listed.Where(u => !actual.Contains(u)).Order(StringComparer.Ordinal)
                .Select(u => "listed use no longer made (delete its line from " + BackEdgesName + "): " + u));
    }

    // Every breach on its own line, so none is cut from the failure message.
    private static void NoBreaches(IEnumerable<string> breaches)
    {
        // Runs the query once and keeps the lines, which are needed both for the count and for the
        // message.
        var all = breaches.ToList();
        Assert.True(all.Count == 0, string.Join("\n", all));
    }

    /// <summary>
    /// Gives each type a single source file, and a type listed twice throws. The file sets can
    /// still be changed, which is how the tests add a second folder to make a split type.
    /// </summary>
    private static TypeDependencies Fixture(params (TypeName Type, string File, TypeName[] Uses)[] types) =>
        TypeDependencies.Of("Kickora",
            types.ToDictionary(t => t.Type, t => t.Uses.ToHashSet()),
            types.ToDictionary(t => t.Type, t => new HashSet<string> { t.File }));
}
