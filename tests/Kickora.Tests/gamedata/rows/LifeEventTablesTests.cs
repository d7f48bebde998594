/*
 * Checks life events: which choices belong to an event, and how EventMessage.Fill turns a message
 * into shown text. Fill takes the message with an ordered list of placeholders, each paired with a
 * function that supplies its value. The order of that list decides which placeholder is filled,
 * and the functions are called only when needed.
 */
using Kelmo.Globalization;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Gamedata;

public class LifeEventTablesTests
{
    [Fact]
    public void The_choices_of_an_event_keep_table_order_and_an_event_without_choices_has_none()
    {
        using var assets = new TableAssets();
        var table = assets.Csv<GameEventUserChooseConfigTable>("id,gameEventId,desc,cost,reward,message\n11,1,a,,,0\n12,2,b,,,0\n13,1,c,,,0\n");

        Assert.Equal([11, 13], table.GetChooseList(1).Select(c => c.id));
        Assert.NotSame(table.GetChooseList(1), table.GetChooseList(1));
        // An event without choices gives an empty list, so callers can loop over it without a null
        // check.
        Assert.Empty(table.GetChooseList(3));
    }

    [Fact]
    public void A_message_that_resolves_to_zero_stands_for_no_message()
    {
        using var assets = new TableAssets();
        // Text 1 is itself "0", so row 2 becomes "0" only after its reference is resolved. It must
        // then count as no message, just like the literal 0 in row 1.
        using var world = assets.Language(Globalizer.LanguageType.English, "0", "You rest {energy}");
        var table = assets.Csv<GameEventUserChooseConfigTable>("id,gameEventId,message\n1,1,0\n2,1,$$1\n3,1,$$2\n");

        Assert.Equal("", EventMessage.Fill(table.GetConfigByID(1)!.message));
        Assert.Equal("", EventMessage.Fill(table.GetConfigByID(2)!.message));
        Assert.Equal("You rest 5", EventMessage.Fill(table.GetConfigByID(3)!.message, ("{energy}", () => "5")));
    }

    /// <summary>
    /// The argument order decides, not the position in the text: {add_money} is listed before
    /// {cost_money}, so it is filled although it comes later in the sentence. Every occurrence of
    /// the chosen placeholder is replaced, and the other kinds stay as written.
    /// </summary>
    [Theory]
    [InlineData("+{energy} HP, {ability} up", "+12 HP, {ability} up")]
    [InlineData("{ability} and {ability}", "Grip and Grip")]
    [InlineData("paid {cost_money}, won {add_money}", "paid {cost_money}, won 300")]
    [InlineData("nothing to fill", "nothing to fill")]
    public void Only_the_first_placeholder_kind_in_order_is_filled(string message, string expected)
    {
        var asked = new List<string>();

        var filled = EventMessage.Fill(
            message,
            ("{energy}", Value(asked, "energy", "12")),
            ("{add_money}", Value(asked, "add_money", "300")),
            ("{cost_money}", Value(asked, "cost_money", "40")),
            ("{ability}", Value(asked, "ability", "Grip")));

        Assert.Equal(expected, filled);
        // At most one value function may run, and none for a message without placeholders, so
        // values that are not shown are never worked out.
        Assert.True(asked.Count <= 1);
    }

    [Fact]
    public void The_coach_message_knows_only_energy_and_ability_and_leaves_money_as_written()
    {
        var filled = EventMessage.Fill("won {add_money}", ("{energy}", () => "1"), ("{ability}", () => "x"));

        Assert.Equal("won {add_money}", filled);
    }

    [Fact]
    public void Events_and_their_coach_copies_take_the_same_columns()
    {
        using var assets = new TableAssets();
        const string csv = "id,Name,Icon,Desc,Library,MINAge,MAXAge\n7,Party,party,Late night,2,18,30\n";

        var driver = assets.Csv<GameEventUserConfigTable>(csv).GetConfigByID(7)!;
        var coach = assets.Csv<CoachGameEventUserConfigTable>(csv).GetConfigByID(7)!;

        // The array compiles only because the coach row is also a GameEventUserConfig, which lets
        // one assertion check both.
        foreach (GameEventUserConfig row in new GameEventUserConfig[] { driver, coach })
        {
            Assert.Equal(("Party", "party", "Late night", 2, 18, 30), (row.Name, row.Icon, row.Desc, row.Library, row.MINAge, row.MAXAge));
        }
    }

    /// <summary>
    /// The name is recorded when the returned function is called, not when it is made, so the list
    /// shows which values Fill really asked for.
    /// </summary>
    private static Func<string> Value(List<string> asked, string name, string value) => () =>
    {
        asked.Add(name);
        return value;
    };
}
