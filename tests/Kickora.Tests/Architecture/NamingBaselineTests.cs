/*
 * Runs the baseline check on the game's own list against the game's assembly, then on made-up
 * lines against this test assembly. The nested types Named and Holder are there to be found by
 * reflection, so their members' names and parameter counts are part of the expected results and
 * must change together with the cases.
 */
namespace Kickora.Tests.Architecture;

/// <summary>The members whose names break the naming rules are listed in the game's baseline; every line must
/// still name a member or parameter of the game, so the list only shrinks.</summary>
public sealed class NamingBaselineTests
{
    private const string FileName = "src/Kickora/NamingBaseline.cs";

    [Fact]
    public void Every_line_of_the_naming_baseline_names_a_member_the_game_still_declares()
    {
        var lines = File.ReadAllLines(Path.Combine(Data.ShippedData.Root, FileName));

        // ToList runs the lazy check to its end, so a failure lists every breach at once.
        var breaches = NamingBaseline.Breaches(lines, typeof(Kelmo.ServiceRegistry).Assembly, FileName).ToList();

        Assert.True(breaches.Count == 0, string.Join("\n", breaches));
        // A file without suppression lines gives no breaches, so this keeps the test from passing
        // on an empty list.
        Assert.Contains(lines, l => l.Contains("Justification = \"given", StringComparison.Ordinal));
    }

    /// <summary>
    /// Written with a dot before Named, as the compiler's ids are, so each case also goes through
    /// FindType's change of dots to plus signs.
    /// </summary>
    private const string Fixture = "Kickora.Tests.Architecture.NamingBaselineTests.Named";
    private const string Generic = "Kickora.Tests.Architecture.NamingBaselineTests.Holder";

    /// <summary>
    /// Each false case breaks one thing: a generic type that does not exist, a renamed field, a
    /// name in the wrong letter case, a wrong parameter count, a missing type and an unknown reason
    /// word.
    /// </summary>
    [Theory]
    [InlineData("~F:" + Fixture + ".lowerField", "given lowerField", true)]
    [InlineData("~P:" + Fixture + ".lowerProperty", "own lowerProperty", true)]
    [InlineData("~M:" + Fixture + ".doIt(System.Int32)", "given doIt", true)]
    [InlineData("~M:" + Fixture + ".doIt(System.Int32)", "given Count", true)]
    [InlineData("~M:" + Fixture + ".#ctor(System.String)", "given Label", true)]
    [InlineData("~M:" + Fixture + ".Pick``1(``0)", "given item_", true)]
    [InlineData("~T:" + Generic + "`1", "given tValue", true)]
    [InlineData("~T:" + Fixture + "`1", "given item", false)]
    [InlineData("~F:" + Fixture + ".renamedField", "given renamedField", false)]
    [InlineData("~M:" + Fixture + ".doIt(System.Int32)", "given count", false)]
    [InlineData("~M:" + Fixture + ".doIt(System.Int32,System.Int32)", "given doIt", false)]
    [InlineData("~P:Kickora.Tests.Architecture.Gone.lowerProperty", "given lowerProperty", false)]
    [InlineData("~P:" + Fixture + ".lowerProperty", "odd lowerProperty", false)]
    public void A_line_holds_only_while_its_member_or_parameter_keeps_the_listed_name(string target, string reason, bool holds)
    {
        string[] lines = [$"[assembly: SuppressMessage(\"Style\", \"IDE1006\", Scope = \"member\", Target = \"{target}\", Justification = \"{reason}\")]"];

        var breaches = NamingBaseline.Breaches(lines, typeof(NamingBaselineTests).Assembly, "baseline").ToList();

        Assert.Equal(holds, breaches.Count == 0);
    }

    [Fact]
    public void A_line_said_twice_is_a_breach()
    {
        var line = $"[assembly: SuppressMessage(\"Style\", \"IDE1006\", Scope = \"member\", Target = \"~F:{Fixture}.lowerField\", Justification = \"given lowerField\")]";

        var breaches = NamingBaseline.Breaches([line, line], typeof(NamingBaselineTests).Assembly, "baseline").ToList();

        // The first line sets the entry and only the second is reported. The field exists, so no
        // other message joins it.
        Assert.Equal(["baseline:2: said twice: lowerField on " + Fixture + ".lowerField"], breaches);
    }

#pragma warning disable IDE1006, IDE0051, IDE0052, IDE0060, CS0649, CS0169
    /// <summary>
    /// A primary constructor's parameter appears in reflection as a parameter of .ctor, which the
    /// "#ctor(System.String)" case finds as Label.
    /// </summary>
    private sealed class Named(string Label)
    {
        public int lowerField;

        public int lowerProperty { get; set; }

        public string Text => Label;

        public void doIt(int Count) => lowerField += Count;

        public static T Pick<T>(T item_) => item_;
    }
    /// <summary>
    /// Its metadata name is "Holder`1", the form the ~T case uses.
    /// </summary>
    private sealed class Holder<tValue>
    {
        public tValue? Held { get; set; }
    }
#pragma warning restore IDE1006, IDE0051, IDE0052, IDE0060, CS0649, CS0169
}
