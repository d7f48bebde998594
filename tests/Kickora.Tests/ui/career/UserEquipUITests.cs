/*
 * Exercises the equipment screen, from its tabs and selection to activating an item for money or
 * for a video. The constructor loads three helmets for one slot and gloves for another, joins a
 * team and sets the money. Tests open the screen at tab 0, select a row, and check the action
 * buttons, the money and the item's own active state. The rule behind most cases is that a slot
 * holds one item in use at a time.
 */
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Ui.Career;

/// <summary>The equipment screen: tabs by slot, the selected item's actions, one item in use per slot.</summary>
public sealed class UserEquipUITests : IDisposable
{
    private readonly ScreenWorld _world = ScreenWorld.OverCareer();

    public UserEquipUITests()
    {
        // Items 1 to 3 share position 1, and the gloves sit at position 2. Item 1 can be had free
        // or for 800, item 2 for 4000 alone, and item 3 requires ability 1 at level 30, which
        // keeps it locked.
        _world.Career.Assets.Csv<EquipConfigTable>("id,name,desc,icon,position,quality,abilitys,values,lastTime,costType,costNum,needAD,requires\n"
            + "1,Club Helmet,d,equip_1_1,1,1,1|2,5|5,30,1,800,1,\n"
            + "2,Pro Helmet,d,equip_1_2,1,2,1|2,10|10,14,1,4000,0,\n"
            + "3,Elite Helmet,d,equip_1_3,1,3,1|2,15|15,14,1,9000,0,1:30\n"
            + "4,Gloves,d,equip_2_1,2,1,1|2,5|5,7,1,500,0,\n");
        _world.Career.JoinTeam();
        // 5000 is enough for either unlocked helmet; buying the second one for 4000 leaves 1000.
        User.Instance.Money = 5000;
    }

    public void Dispose() => _world.Dispose();

    private UserEquipUI Equip => _world.Screen<UserEquipUI>(ScreenIds.UserEquipUI);

    private static UserEquip Item(int id) => User.Instance.EquipManager!.GetEquip(id)!;

    /// <summary>
    /// Rows count from 0 while item ids count from 1, so Select(1) picks item 2.
    /// </summary>
    private void Select(int row) => _world.Ui.Do("select " + row, () => _world.Ui.Click(Equip.showEquips[row].bg.Object));

    [Fact]
    public void A_slot_without_an_item_in_use_opens_with_nothing_selected_and_no_actions()
    {
        _world.Open(ScreenIds.UserEquipUI, new UserEquipUIProperties(0));
        Assert.Equal((0, -1, null), (Equip.index, Equip.curSelectIndex, Equip.selectEquip));
        Assert.False(Equip.actions.ActiveSelf);
        // Three rows are active for the three helmets; the gloves belong to another tab. The count
        // is limited to active rows because the list may also hold hidden ones.
        Assert.Equal(3, Equip.showEquips.Count(r => r.Object.ActiveSelf));
    }

    [Theory]
    [InlineData(0, true, true, false)]
    [InlineData(1, false, true, false)]
    [InlineData(2, false, false, true)]
    public void The_actions_follow_the_selected_item(int row, bool free, bool purchase, bool locked)
    {
        _world.Open(ScreenIds.UserEquipUI, new UserEquipUIProperties(0));
        Select(row);

        Assert.Equal((free, purchase, locked), (Equip.ads.Object.ActiveSelf, Equip.purchase.Object.ActiveSelf, Equip.lockDetails.Object.ActiveSelf));
    }

    [Fact]
    public void Taking_an_item_for_money_puts_it_in_use_and_the_profile_slot_shows_it()
    {
        // The profile is opened before the equipment screen and is not reopened after the
        // purchase, so its slot has to take up the change by itself.
        _world.Open(ScreenIds.UserUI);
        _world.Open(ScreenIds.UserEquipUI, new UserEquipUIProperties(0));
        Select(1);
        _world.Press(ScreenIds.UserEquipUI, "Body/Scroll/Content/Actions/Buttons/Purchase");

        Assert.True(Item(2).IsActive());
        Assert.Equal(1000, User.Instance.Money);
        Assert.True(Equip.used.Object.ActiveSelf);
        Assert.Equal("Pro Helmet", _world.Screen<UserUI>(ScreenIds.UserUI).equips[0].Caption.Value);
    }

    [Fact]
    public void Neither_the_paid_nor_the_free_activation_puts_a_second_item_of_a_slot_in_use()
    {
        // Item 2 is put in use before the screen opens, which is why row 1 is selected from the
        // start.
        Item(2).ActiveEquip();
        _world.Open(ScreenIds.UserEquipUI, new UserEquipUIProperties(0));
        Assert.Equal(1, Equip.curSelectIndex);

        Select(0);
        // Both routes are tried on item 1 while item 2 occupies the slot. Its price of 800 could
        // be paid, so unchanged money shows that the purchase was refused rather than
        // unaffordable.
        _world.Ui.Do("free", () => _world.Ui.Click(Equip.ads.Object));
        _world.Ui.Do("buy", () => _world.Ui.Click(Equip.purchase.Object));
        _world.Ui.Wait(0.1);

        Assert.False(Item(1).IsActive());
        Assert.Equal(5000, User.Instance.Money);
    }

    [Fact]
    public void An_item_in_use_shows_whole_days_left_of_its_days()
    {
        // The item lasts 30 days and 19.5 have passed. Of the 10.5 left, the half day is dropped,
        // giving "10/30 days".
        Item(1).activeDate = GameTime.NowTime - 19 * GameConst.DAY - GameConst.DAY / 2;
        _world.Open(ScreenIds.UserEquipUI, new UserEquipUIProperties(0));

        Assert.Equal("10/30 days", Equip.showEquips[0].stateText.Value);
        Assert.Equal(0, Equip.curSelectIndex);
    }
}
