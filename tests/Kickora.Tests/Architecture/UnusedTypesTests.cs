/*
 * Compares the types that the built game leaves unused with a checked-in text list, and fails on
 * any difference. The main test reads the game and desktop assemblies from disk, narrows the
 * game's types with Judged, drops the used ones with Of and hands the rest to Breaches with the
 * parsed list. The other two tests pin those helpers, one on a small hand-made graph and one on
 * real types that Judged must leave out or keep. The desktop game has to be built first, in the
 * same configuration and framework as the tests.
 */
namespace Kickora.Tests.Architecture;

/// <summary>The types nothing in the game uses are the listed ones, each with its reason: a new one fails,
/// and so does a listed one that gains a user until its line goes.</summary>
public sealed class UnusedTypesTests
{
    /// <summary>
    /// Relative to the shipped data root; it serves both as the path to read and as the name
    /// printed in the messages.
    /// </summary>
    private const string ListName = "tests/Kickora.Tests/Architecture/TypesNothingUses.txt";

    [Fact]
    public void The_types_nothing_in_the_game_uses_are_the_listed_ones_each_with_its_reason()
    {
        var assembly = typeof(Kelmo.ServiceRegistry).Assembly;
        var game = TypeDependencies.Read(assembly.Location);
        var desktop = TypeDependencies.Read(DesktopAssembly());
        // The desktop assembly counts only as a user: a game type named just by the executable is
        // used, but the executable's own types are not judged.
        var unused = UnusedTypes.Of(UnusedTypes.Judged(game, assembly), [game, desktop]);

        var breaches = UnusedTypes.Breaches(unused, UnusedTypes.Listed(File.ReadAllLines(Path.Combine(Data.ShippedData.Root, ListName))), ListName).ToList();

        Assert.True(breaches.Count == 0, string.Join("\n", breaches));
    }

    [Fact]
    public void A_type_counts_as_used_by_another_type_only_and_the_list_must_match_with_reasons()
    {
        TypeName Game(string name) => new("Kickora", "Kickora." + name);
        // Used is named by Lonely, and Gained by the desktop's Program. Self names only itself,
        // which does not count, so Self, Lonely and Kept remain.
        var game = TypeDependencies.Of("Kickora",
            new Dictionary<TypeName, HashSet<TypeName>>
            {
                [Game("Used")] = [],
                [Game("Self")] = [Game("Self")],
                [Game("Lonely")] = [Game("Used")],
                [Game("Kept")] = [],
                [Game("Gained")] = [],
            },
            new Dictionary<TypeName, HashSet<string>>());
        var desktop = TypeDependencies.Of("Kickora.Desktop",
            new Dictionary<TypeName, HashSet<TypeName>> { [new("Kickora.Desktop", "Program")] = [Game("Gained")] },
            new Dictionary<TypeName, HashSet<string>>());

        var unused = UnusedTypes.Of(game.Uses.Keys, [game, desktop]).ToList();

        Assert.Equal(["Kickora.Kept", "Kickora.Lonely", "Kickora.Self"], unused);
        // Kept has a reason and gives no line. Lonely has no colon, so its reason is read as
        // empty.
        Assert.Equal(
            ["nothing in the game uses Kickora.Self: give it a user, or list it in L with its reason",
             "listed without a reason: Kickora.Lonely",
             "listed but used (or gone): delete its line from L: Kickora.Gained"],
            UnusedTypes.Breaches(unused, UnusedTypes.Listed(["# comment", "Kickora.Kept: named by the design", "Kickora.Lonely", "Kickora.Gained: was lonely"]), "L"));
    }

    [Fact]
    public void Enumerations_constants_start_up_hooks_and_screens_made_by_id_are_not_judged()
    {
        var assembly = typeof(Kelmo.ServiceRegistry).Assembly;
        var judged = UnusedTypes.Judged(TypeDependencies.Read(assembly.Location), assembly).Select(t => t.FullName).ToHashSet();

        Assert.DoesNotContain(typeof(MessageType).FullName!, judged);
        Assert.DoesNotContain(typeof(CoachConst).FullName!, judged);
        Assert.DoesNotContain(typeof(Kelmo.SDK.MakerServiceHook).FullName!, judged);
        Assert.DoesNotContain(typeof(MainUI).FullName!, judged);
        // One type that must stay in, so a filter that dropped everything would not pass.
        Assert.Contains(typeof(TwinkleFX).FullName!, judged);
    }

    private static string DesktopAssembly()
    {
        // This test assembly sits in tests/Kickora.Tests/bin/<configuration>/<framework>/.
        var here = new DirectoryInfo(AppContext.BaseDirectory);
        var path = Path.Combine(Data.ShippedData.Root, "src", "Kickora.Desktop", "bin", here.Parent!.Name, here.Name, "Kickora.Desktop.dll");
        Assert.True(File.Exists(path), "the desktop game is not built: " + path);
        return path;
    }
}
