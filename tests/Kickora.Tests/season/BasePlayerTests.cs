/*
 * Checks a driver's plain rules: resistance by kind, season points, and attack and defence summed
 * from his abilities. The ability figures come from a small CSV table loaded for the test.
 */
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Seasons;

public sealed class BasePlayerTests
{
    /// <summary>
    /// Kinds 1 and 6 are the outer ones that answer 0.1; 0 and 7 lie just outside.
    /// </summary>
    [Theory]
    [InlineData(1, 0.1f)]
    [InlineData(3, 0.1f)]
    [InlineData(6, 0.1f)]
    [InlineData(0, 0f)]
    [InlineData(7, 0f)]
    public void A_driver_answers_a_resistance_by_kind_and_0_for_an_unknown_kind(int type, float expected) =>
        Assert.Equal(expected, new BasePlayer().GetResistRatio(type));

    [Fact]
    public void Only_positive_points_count()
    {
        var driver = new BasePlayer();
        driver.AddPoint(0);
        driver.AddPoint(-5);
        driver.AddPoint(18);

        Assert.Equal(18, driver.SeasonPoint);
    }

    [Fact]
    public void A_driver_sums_and_caches_his_abilities_attack_and_defence()
    {
        using var assets = new TableAssets();
        assets.Csv<AbilityConfigTable>("id,atk,def\n1,2,1\n2,1,3\n");
        var driver = new BasePlayer();
        driver._abilitys[1] = new AbilityMin(1, 10);
        driver._abilitys[2] = new AbilityMin(2, 5);

        // Each ability adds its table value times its level: attack 2*10 + 1*5 = 25, defence 1*10
        // + 3*5 = 25.
        Assert.Equal((25, 25, 50), (driver.GetAtk(), driver.GetDef(), driver.GetAtkAndDef()));
        driver._abilitys.Clear();
        // The abilities are gone, so 25 can only be the cached sum.
        Assert.Equal(25, driver.GetBattleAtk());
        Assert.Equal(10, new BasePlayer { _abilitys = { [1] = new AbilityMin(1, 5) } }.GetAtk());
    }
}
