/*
 * Checks, against the compiled game assembly, that screen types write no game state beyond the
 * allowed list and that the list holds no stale entries. The first two tests share one reading of
 * that assembly; the third reads this test assembly to prove that uses hidden in lambdas are seen,
 * and the last feeds ScreenWrites.Breaches a made-up assembly. A screen that gains or loses an
 * allowed write needs the list in ScreenWrites changed with it.
 */
namespace Kickora.Tests.Architecture;

/// <summary>Screens call the rules of the player's actions instead of writing the game state themselves.</summary>
public sealed class ScreenWriteTests
{
    /// <summary>
    /// Read on first use and kept in a static field, since xUnit makes a new instance of the class
    /// for each test.
    /// </summary>
    private static readonly Lazy<TypeDependencies> Game = new(static () => TypeDependencies.Read(typeof(User).Assembly.Location));

    [Fact]
    public void No_screen_writes_the_career_season_or_save_state_or_queues_the_career_itself()
    {
        var breaches = ScreenWrites.Breaches(Game.Value, ScreenWrites.Allowed).ToList();
        Assert.True(breaches.Count == 0, string.Join("\n", breaches));
    }

    [Fact]
    public void Every_allowed_write_is_still_made_so_the_list_only_names_what_is_there()
    {
        // Names take the form of the allowed list, "Type.Member" without a field-write mark. A
        // listed screen with no entry here falls back to an empty set, so its writes are all
        // reported as stale.
        var made = Game.Value.Members.ToDictionary(e => e.Key.FullName, e => e.Value.Select(m => m.Type.FullName + "." + m.Member).ToHashSet());
        var stale = ScreenWrites.Allowed
            .SelectMany(a => a.Members.Where(m => !made.GetValueOrDefault(a.Screen, []).Contains(m)).Select(m => a.Screen + " no longer makes " + m))
            .ToList();
        Assert.True(stale.Count == 0, string.Join("\n", stale));
    }

    [Fact]
    public void The_reader_sees_setters_called_and_fields_written_inside_lambdas()
    {
        var members = TypeDependencies.Read(typeof(ScreenWriteTests).Assembly.Location).Members[new TypeName("Kickora.Tests", typeof(HiddenUses).FullName!)];

        Assert.Contains(new MemberUse(new TypeName("Engine", typeof(Engine.Ui.Text).FullName!), "set_Value"), members);
        Assert.Contains(new MemberUse(new TypeName("Kickora.Tests", typeof(HiddenHolder).FullName!), nameof(HiddenHolder.Count), FieldWrite: true), members);
    }

    [Fact]
    public void A_write_names_the_screen_and_the_member_and_the_allowed_ones_pass()
    {
        var screen = new TypeName("Kickora", "Kickora.SomeUI");
        var model = new TypeName("Kickora", "Kickora.UserModel");
        var records = new TypeName("Kickora", "Kickora.RecordManager");
        var props = new TypeName("Kickora", "Kickora.SomeProperties");
        var game = TypeDependencies.Of("Kickora",
            new Dictionary<TypeName, HashSet<TypeName>> { [screen] = [model, records, props], [model] = [], [records] = [], [props] = [] },
            new Dictionary<TypeName, HashSet<string>>
            {
                [screen] = ["/r/src/Kickora/ui/SomeUI.cs"], [model] = ["/r/src/Kickora/career/UserModel.cs"],
                [records] = ["/r/src/Kickora/save/RecordManager.cs"], [props] = ["/r/src/Kickora/ui/SomeProperties.cs"],
            },
            new Dictionary<TypeName, HashSet<MemberUse>>
            {
                [screen] =
                [
                    new(model, "set_IsRetire"), new(model, "Money", FieldWrite: true), new(model, "get_Money"), new(model, "AddFans"),
                    new(records, "SaveRecord"), new(records, "GetRecords"), new(props, "set_Value"),
                ],
            });

        // Two of the seven uses remain: set_IsRetire is allowed, the getter and the plain calls
        // write nothing, and SomeProperties sits in ui itself. Ordinal order puts RecordManager
        // before UserModel.
        Assert.Equal(
            ["Kickora.SomeUI (ui) writes Kickora.RecordManager.SaveRecord (save)", "Kickora.SomeUI (ui) writes Kickora.UserModel.Money (field written) (career)"],
            ScreenWrites.Breaches(game, [new AllowedWrite("Kickora.SomeUI", ["Kickora.UserModel.set_IsRetire"], "a test")]));
    }
}
