/*
 * Checks which dialog each error or help tip asks for, without any real UI. The tips raise
 * UIOpenPanel events, Listen collects them, and a step of the world delivers them, so the order in
 * a test is: language table, world, Listen, the tip, then Step. Confirmation buttons are tried by
 * invoking the action stored in the dialog's properties. The last test stands apart: it reads a
 * small options table and needs no world.
 */
using Kelmo;
using Kickora.Tests.Framework;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Sdk;

public class ErrorTipsTests
{
    [Fact]
    public void A_tip_by_text_id_opens_the_tip_dialog_at_the_next_delivery()
    {
        // Declared before the world and so disposed after it: the texts outlive everything that
        // may look them up.
        using var assets = TableAssets.WithLanguageTable(Texts);
        using var world = new FrameworkWorld();
        var opened = Listen();

        ErrorTips.Show(LangID.ErrorMoneyNotEnough);
        // Showing a tip merely queues the event, so nothing has arrived before the step.
        Assert.Empty(opened);
        world.Step();

        var (screen, props) = Assert.Single(opened);
        Assert.Equal("TipsUI", screen);
        var tip = Assert.IsType<TipProperties>(props);
        Assert.Equal(("Not enough money", 0), (tip.message1, tip.diamondCnt));
    }

    [Fact]
    public void The_network_error_offers_only_a_confirmation_that_quits()
    {
        using var assets = TableAssets.WithLanguageTable(Texts);
        using var world = new FrameworkWorld();
        var opened = Listen();

        ErrorTips.RequireNetworkError("timeout");
        world.Step();

        var confirmation = Assert.IsType<SecondaryConfirmationProperties>(Assert.Single(opened).Props);
        Assert.Equal(("Tips", "No network [timeout]", SecondaryConfirmationProperties.Type.NoCancel), (confirmation.title, confirmation.description, confirmation.type));
        Assert.Null(confirmation.cancelAction);
        // The dialog has no cancel action, which leaves this one way out; running it must set the
        // world's quit request.
        confirmation.confirmAction!();
        Assert.True(world.World.QuitRequested);
    }

    /// <summary>
    /// Both cases use the same play model, so the channel alone decides between the plain tip and
    /// the confirmation that leads to the shop.
    /// </summary>
    [Theory]
    [InlineData("mainland", 1, "TipsUI")]
    [InlineData("google_play", 1, "SecondaryConfirmationUI")]
    public void Not_enough_diamonds_opens_a_tip_on_the_mainland_and_a_way_to_the_shop_abroad(string channel, int playModel, string screen)
    {
        using var assets = TableAssets.WithLanguageTable(Texts);
        using var world = new FrameworkWorld();
        Kelmo.Environment.SetValue("channel_id", channel);
        PlayModel.Type = playModel;
        var opened = Listen();

        ErrorTips.DiamondNotEnoughError();
        world.Step();

        var (id, props) = Assert.Single(opened);
        Assert.Equal(screen, id);
        if (props is SecondaryConfirmationProperties confirmation)
        {
            Assert.Equal("Buy diamonds?", confirmation.description);
            // Confirming raises a second UIOpenPanel event, which again needs a step before it
            // turns up as opened[1].
            confirmation.confirmAction!();
            world.Step();
            Assert.Equal("ShopUI", opened[1].Screen);
            Assert.Equal(ShopProperties.Page.Diamond, Assert.IsType<ShopProperties>(opened[1].Props).page);
        }
        else
        {
            Assert.Equal("Diamonds run short", Assert.IsType<TipProperties>(props).message1);
        }
    }

    [Fact]
    public void A_help_tip_opens_the_help_dialog_with_its_id()
    {
        using var assets = TableAssets.WithLanguageTable(Texts);
        using var world = new FrameworkWorld();
        var opened = Listen();

        HelpTips.Show(HelpTipsId.BATTLE_DETAIL_PRESTIGE);
        world.Step();

        Assert.Equal(1002, Assert.IsType<HelpTipProperties>(Assert.Single(opened).Props).id);
    }

    /// <summary>
    /// The index counts within the rows of one type, not within the table: type 1 owns rows 1 and
    /// 3, so index 1 gives "c" and skips the "b" of type 2. An index past the end or below zero
    /// gives an empty string.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "a")]
    [InlineData(1, 1, "c")]
    [InlineData(1, 2, "")]
    [InlineData(1, -1, "")]
    [InlineData(2, 0, "b")]
    public void Option_values_are_taken_by_position_among_the_rows_of_their_type(int type, int index, string expected)
    {
        using var assets = new TableAssets();
        assets.WriteCsv("cfg_options", "id,Type,Desc,Value\n1,1,A,a\n2,2,B,b\n3,1,C,c\n");
        ConfigManger.Instance.LoadTable<OptionsConfigTable>("cfg_options");

        Assert.Equal(expected, DropDownMaker.GetOptionValueByType(type, index));
        Assert.Equal(["A", "C"], DropDownMaker.GetDescList(1));
    }

    /// <summary>
    /// Rows of id, key and text. The expected messages in the tests come from the third column, for
    /// example 3040 for "No network", to which the network error adds its reason in brackets.
    /// </summary>
    private const string Texts = "2006,money,Not enough money\n3040,net,No network\n3057,tips,Tips\n4007,dia,Buy diamonds?\n4011,dia2,Diamonds run short\n";

    /// <summary>
    /// Call this after the world exists, since it registers with the current EventManager, and
    /// before the tip is shown. The returned list keeps filling as later steps deliver events; an
    /// event without a second argument is stored with null properties.
    /// </summary>
    private static List<(string Screen, object? Props)> Listen()
    {
        var opened = new List<(string, object?)>();
        EventManager.Instance!.Register("UIOpenPanel", args => opened.Add(((string)args[0], args.Length > 1 ? args[1] : null)));
        return opened;
    }
}
