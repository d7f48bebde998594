/*
 * Checks the shop that sells experience boosters for diamonds. A test sets the wallet's balance,
 * and for some cases a running booster on the user's model, before it opens the screen, because
 * the screen chooses its view from them: the list without a booster, the booster's card with one.
 * Purchases and their animations take time, so each click is followed by a wait before user,
 * wallet and screen are read.
 */
using Engine.Ui;
using Kelmo.SDK;
using Kickora.Tests.Career;

namespace Kickora.Tests.Ui.Career;

/// <summary>The experience-booster shop: the list, buying through the wallet, the active booster's prices.</summary>
public sealed class ShopUITests : IDisposable
{
    private readonly ScreenWorld _world = ScreenWorld.OverCareer();

    public ShopUITests() => _world.Career.JoinTeam();

    public void Dispose() => _world.Dispose();

    private ShopUI Shop => _world.Screen<ShopUI>(ScreenIds.ShopUI);

    [Fact]
    public void Without_a_booster_the_kinds_are_listed_and_those_the_balance_does_not_cover_show_short()
    {
        CareerWorld.SetDiamonds(150);
        _world.Open(ScreenIds.ShopUI);

        Assert.True(Shop.medicineScroll.ActiveSelf);
        Assert.False(Shop.medicineBuff.ActiveSelf);
        // Kinds count from 1 here, while BuyButtons is indexed from 0. A balance of 150 covers
        // kinds 1 and 2 but not 3.
        Assert.Equal([3], Shop.ShortKinds);
    }

    [Fact]
    public void Buying_a_kind_takes_its_price_and_shows_the_booster()
    {
        CareerWorld.SetDiamonds(100);
        _world.Open(ScreenIds.ShopUI);
        _world.Ui.Do("buy low", () => _world.Ui.Click(Shop.BuyButtons[0].Object));
        _world.Ui.Wait(1);

        Assert.Equal((1, 30), (User.Instance.GetExpBuff(), User.Instance.GetExpBuffCount()));
        // The lowest kind costs 80, so 100 leaves 20, and it brings 30 races.
        Assert.Equal(20, DiamondServiceManager.Instance!.Diamond);
        Assert.True(Shop.medicineBuff.ActiveSelf);
    }

    [Fact]
    public void A_purchase_the_wallet_refuses_leaves_the_list_on_show()
    {
        // Below the price of 80, so the wallet refuses and no booster may appear.
        CareerWorld.SetDiamonds(50);
        _world.Open(ScreenIds.ShopUI);
        _world.Ui.Do("buy low", () => _world.Ui.Click(Shop.BuyButtons[0].Object));
        _world.Ui.Wait(1);

        Assert.Equal((true, false), (Shop.medicineScroll.ActiveSelf, Shop.medicineBuff.ActiveSelf));
    }

    /// <summary>
    /// A kind can be raised to higher ones alone: from 1 to medium or high, from 2 to high, from 3
    /// to nothing. For an upgrade not on offer both compared strings are empty, so its case rests
    /// on the visibility checks above.
    /// </summary>
    [Theory]
    [InlineData(1, 30, true, "◆10", "◆40")]
    [InlineData(2, 20, false, "", "◆20")]
    [InlineData(3, 10, false, "", "")]
    public void The_upgrades_offered_follow_the_kind_and_cost_the_difference_for_the_races_left(int kind, int uses, bool medium, string mediumPrice, string highPrice)
    {
        CareerWorld.SetDiamonds(500);
        User.Instance.Model!.ExperienceBuff = kind;
        User.Instance.Model.ExperienceBuffCount = uses;
        _world.Open(ScreenIds.ShopUI);

        Assert.Equal(medium, Shop.mediumUpgradeBtn.Object.ActiveSelf);
        Assert.Equal(kind < 3, Shop.highUpgradeBtn.Object.ActiveSelf);
        Assert.EndsWith(mediumPrice, medium ? Shop.mediumUpgradeBtn.Text : "");
        Assert.EndsWith(highPrice, kind < 3 ? Shop.highUpgradeBtn.Text : "");
    }

    [Fact]
    public void A_bought_booster_arrives_in_its_card_once_the_list_has_dropped_away()
    {
        CareerWorld.SetDiamonds(100);
        _world.Open(ScreenIds.ShopUI);
        _world.Ui.Do("buy low", () => _world.Ui.Click(Shop.BuyButtons[0].Object));
        // Short enough to land in the middle of the animation, when the purchase is made but the
        // card's text is still blank.
        _world.Ui.Wait(0.1);

        Assert.True(Shop.Animating);
        Assert.Equal("", Shop.medicineDes.Value);

        _world.Ui.Wait(2);
        Assert.False(Shop.Animating);
        Assert.False(Shop.medicineScroll.ActiveSelf);
        // At rest the pad has to be back at its own place and the panel and badge fully opaque; a
        // leftover offset or fade would mean the animation was cut short.
        Assert.Equal(System.Numerics.Vector2.Zero, Shop.medicineBuffPad.Rect.Nudge);
        Assert.Equal(1f, Shop.medicineInfoPanel.Alpha);
        Assert.Equal(1f, Shop.medicineBadge.Color.A);
        Assert.StartsWith("30", Shop.battleText.Value);
    }

    [Fact]
    public void Extending_asks_with_the_price_and_adds_the_kinds_races_once_confirmed()
    {
        CareerWorld.SetDiamonds(100);
        User.Instance.Model!.ExperienceBuff = 1;
        User.Instance.Model.ExperienceBuffCount = 5;
        _world.Open(ScreenIds.ShopUI);
        _world.Ui.Do("more races", () => _world.Ui.Click(Shop.addBtn.Object));
        _world.Ui.Wait(1);
        var confirm = _world.Screen<SecondaryConfirmationUI>(ScreenIds.SecondaryConfirmationUI);

        Assert.NotNull(confirm.Properties!.confirmAction);
        // The question alone adds no races; the purchase waits for the confirm action.
        Assert.Equal(5, User.Instance.GetExpBuffCount());

        _world.Ui.Do("confirm", () => confirm.Properties!.confirmAction!.Invoke());
        _world.Ui.Wait(1);
        // The kind's 30 races are added to the 5 left and do not replace them, at the same price
        // of 80 as a new purchase.
        Assert.Equal(35, User.Instance.GetExpBuffCount());
        Assert.Equal(20, DiamondServiceManager.Instance!.Diamond);
        Assert.StartsWith("35", Shop.battleText.Value);
    }
}
