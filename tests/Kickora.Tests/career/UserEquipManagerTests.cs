/*
 * Checks timed equipment: activation by advert or money, expiry, ability boosts, slots, locks and
 * saving. Driver installs a small equipment table and then creates the user, whose EquipManager
 * hands out the items by id. Activation sets dates from GameTime, and the activity and boost
 * queries compare them with the clock, so moving the clock is enough to make an item lapse.
 */
using Kelmo;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Career;

public class UserEquipManagerTests
{
    /// <summary>
    /// Rows must keep this column order. Lists are split by "|", requirements are written as
    /// ability:value pairs, and a row without requirements ends in a comma. In these rows lastTime
    /// is in days.
    /// </summary>
    private const string Header = "id,name,desc,icon,position,quality,abilitys,values,lastTime,costType,costNum,needAD,requires\n";

    private static User Driver(CareerWorld world, string rows)
    {
        // The table goes in before the driver is made, so the manager finds its items however
        // early it reads them.
        world.Assets.Csv<EquipConfigTable>(Header + rows);
        return world.NewDriver();
    }

    [Fact]
    public void An_item_is_active_through_its_last_second_and_a_new_one_never()
    {
        using var world = new CareerWorld();
        var user = Driver(world, "1,Helmet,d,i,1,1,1,5,7,1,100,0,\n");
        var helmet = user.EquipManager!.GetEquip(1)!;
        Assert.False(helmet.IsActive());

        helmet.ActiveEquipByAds();
        var start = GameTime.NowTime;
        // The end is inclusive: exactly seven days after activation the item still works, and one
        // second later it does not.
        GameTime.SetTime(start + 7 * GameConst.DAY);
        Assert.True(helmet.IsActive());
        GameTime.SetTime(start + 7 * GameConst.DAY + 1);
        Assert.False(helmet.IsActive());
    }

    [Fact]
    public void Activating_an_active_item_again_adds_its_days_to_those_left()
    {
        using var world = new CareerWorld();
        var user = Driver(world, "1,Helmet,d,i,1,1,1,5,7,1,100,0,\n");
        // Enough for two activations at 100; the 50 left over cannot pay for a third.
        user.Money = 250;
        var helmet = user.EquipManager!.GetEquip(1)!;
        var start = GameTime.NowTime;
        Assert.True(helmet.ActiveEquipByCost());

        // On day 3 four days remain, so adding seven ends the item on day 14 from the start, not
        // day 10.
        GameTime.SetTime(start + 3 * GameConst.DAY);
        Assert.True(helmet.ActiveEquipByCost());

        Assert.Equal((start + 14 * GameConst.DAY, 50.0), (helmet.endDate, user.Money));
        // A refused payment leaves the end date alone.
        Assert.False(helmet.ActiveEquipByCost());
        Assert.Equal(start + 14 * GameConst.DAY, helmet.endDate);
    }

    [Fact]
    public void An_expired_item_is_activated_afresh_from_now()
    {
        using var world = new CareerWorld();
        var user = Driver(world, "1,Helmet,d,i,1,1,1,5,7,1,100,0,\n");
        var helmet = user.EquipManager!.GetEquip(1)!;
        helmet.ActiveEquipByAds();
        GameTime.SetTime(GameTime.NowTime + 30 * GameConst.DAY);

        helmet.ActiveEquipByAds();

        // The start moves to the present, so the lapsed days are not counted against the new
        // period.
        Assert.Equal(GameTime.NowTime, helmet.activeDate);
    }

    [Fact]
    public void The_boost_of_an_ability_comes_from_the_first_active_item_in_table_order()
    {
        using var world = new CareerWorld();
        // Abilities and values pair up by position: Gloves give ability 3 a 5 and ability 4 a 20,
        // read as percentages.
        var user = Driver(world, "1,Gloves,d,i,1,1,3|4,5|20,7,1,100,0,\n2,Boots,d,i,2,1,3,10,7,1,100,0,\n3,Suit,d,i,3,1,4,30,7,1,100,0,\n");
        var equips = user.EquipManager!;
        Assert.Equal(0, equips.GetEquipRatioByAbilityId(3));

        equips.GetEquip(2)!.ActiveEquipByAds();
        Assert.Equal(0.10f, equips.GetEquipRatioByAbilityId(3));
        // Gloves were activated later and give less than Boots, yet they win because their row
        // comes first; boosts are neither added up nor compared.
        equips.GetEquip(1)!.ActiveEquipByAds();
        Assert.Equal(0.05f, equips.GetEquipRatioByAbilityId(3));
        Assert.Equal(0.20f, equips.GetEquipRatioByAbilityId(4));

        GameTime.SetTime(GameTime.NowTime + 8 * GameConst.DAY);
        Assert.Equal(0, equips.GetEquipRatioByAbilityId(3));
    }

    [Fact]
    public void The_slot_shows_its_first_active_item_and_refuses_a_second_one()
    {
        using var world = new CareerWorld();
        var user = Driver(world, "1,Gloves,d,i,1,1,3,5,7,1,100,0,\n2,Mitts,d,i,1,1,3,10,7,1,100,0,\n");
        var equips = user.EquipManager!;
        // Item 2 takes slot 1 first, so the request for item 1 has no effect.
        equips.ActiveEquip(equips.GetEquip(2)!);
        equips.ActiveEquip(equips.GetEquip(1)!);

        Assert.Same(equips.GetEquip(2), equips.GetEquipedByPos(1));
        Assert.False(equips.GetEquip(1)!.IsActive());
        // The slot list includes inactive items, and a position without items gives null, not an
        // empty list.
        Assert.Equal(2, equips.GetEquipListByPos(1)!.Count);
        Assert.Null(equips.GetEquipListByPos(9));
    }

    [Fact]
    public void The_lock_reads_the_first_requirement_and_the_unlock_text_the_last()
    {
        using var world = new CareerWorld();
        var user = Driver(world, "1,Gloves,d,i,1,1,1,5,7,1,100,0,1:20|2:30\n2,Open,d,i,2,1,1,5,7,1,100,0,\n3,Odd,d,i,3,1,1,5,7,1,100,0,99:1\n");
        var gloves = user.EquipManager!.GetEquip(1)!;
        Assert.True(gloves.IsLocked());
        // Experience goes to ability 1 alone. That opens the lock although the second requirement,
        // 30 in ability 2, has had none.
        user.AbilityManager!.AddAbilityExp(1, 2000, false);
        Assert.False(gloves.IsLocked());
        Assert.Equal("Braking达到30解锁", gloves.GetUnlockText());
        Assert.Equal(new Dictionary<int, int> { [1] = 20, [2] = 30 }, gloves.GetRequires());

        Assert.False(user.EquipManager.GetEquip(2)!.IsLocked());
        Assert.Equal(string.Empty, user.EquipManager.GetEquip(2)!.GetUnlockText());
        // A requirement of just 1 on ability 99 keeps the item locked.
        Assert.True(user.EquipManager.GetEquip(3)!.IsLocked());
    }

    [Fact]
    public void Loading_restores_the_dates_and_ignores_items_the_table_no_longer_has()
    {
        using var world = new CareerWorld();
        var user = Driver(world, "1,Gloves,d,i,1,1,1,5,7,1,100,0,\n2,Boots,d,i,2,1,1,5,7,1,100,0,\n");
        // Item 1 has the date 0, meaning not activated, and 77 is absent from the table, so it is
        // missing when the data is packed again.
        var data = new EquipSaveData { Equips = { [1] = 0, [2] = GameTime.NowTime, [77] = 5 } };

        user.EquipManager!.LoadData(data);

        Assert.Equal(new Dictionary<int, long> { [1] = 0, [2] = GameTime.NowTime }, user.EquipManager.PackData().Equips);
        // One date per item is saved; the item being active shows that its end is worked out again
        // on loading.
        Assert.True(user.EquipManager.GetEquip(2)!.IsActive());
    }
}
