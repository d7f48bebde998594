using Engine.Ui;

namespace Kickora.Tests.Architecture;

/// <summary>The agreed edges, checked over the built assemblies; a breach names the offending type.</summary>
public sealed class ArchitectureTests
{
    private static readonly Lazy<Dictionary<string, TypeDependencies>> Built = new(static () => new[]
        {
            typeof(Engine.Runtime.World), typeof(Kelmo.ServiceRegistry), typeof(Kelmo.MakerSignature),
            typeof(Kickora.MakerService.MakerService), typeof(ArchitectureTests),
        }
        .Select(t => TypeDependencies.Read(t.Assembly.Location))
        .ToDictionary(d => d.Assembly));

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
    public void Tables_and_the_framework_never_use_the_career_season_save_or_platform_services() =>
        NoBreaches(Layers.FolderBreaches(Game, Layers.BaseFolders, Layers.RuleFolders));

    [Fact]
    public void The_rules_never_use_a_screen_the_ui_toolkit_tweens_or_Raylib() =>
        NoBreaches(Layers.FolderBreaches(Game, Layers.RuleFolders, [], Layers.ScreenSide(Game)));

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
        var game = Fixture(
            (rule, "/r/src/Kickora/career/Rule.cs", [screen, record, new("Engine", "Engine.Tween.Tweener"), new("Engine", "Engine.Platform.Prefs")]),
            (screen, "/r/src/Kickora/ui/SomeScreen.cs", []),
            (record, "/r/src/Kickora/ui/race/SomeProperties.cs", []));

        Assert.Equal(
            ["Kickora.Rule (career) uses Engine.Tween.Tweener (Engine)", "Kickora.Rule (career) uses Kickora.SomeScreen (ui)"],
            Layers.FolderBreaches(game, Layers.RuleFolders, [], Layers.ScreenSide(game)));
    }

    // Every breach on its own line, so none is cut from the failure message.
    private static void NoBreaches(IEnumerable<string> breaches)
    {
        var all = breaches.ToList();
        Assert.True(all.Count == 0, string.Join("\n", all));
    }

    private static TypeDependencies Fixture(params (TypeName Type, string File, TypeName[] Uses)[] types) =>
        TypeDependencies.Of("Kickora",
            types.ToDictionary(t => t.Type, t => t.Uses.ToHashSet()),
            types.ToDictionary(t => t.Type, t => new HashSet<string> { t.File }));
}
