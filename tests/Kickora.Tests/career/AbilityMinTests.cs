/*
 * Checks that AbilityMin finds its table row by id and multiplies the row's atk and def by its
 * level (3 × 10 = 30, 2 × 10 = 20), while an id without a row gives empty names and zeros.
 */
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Career;

public class AbilityMinTests
{
    [Fact]
    public void A_pair_takes_names_attack_and_defence_from_its_ability_row()
    {
        using var assets = new TableAssets();
        assets.Csv<AbilityConfigTable>("id,name,KingName,atk,def\n4,Braking,Late Braker,3,2\n");

        var known = new AbilityMin(4, 10);
        var unknown = new AbilityMin(5, 10);

        Assert.Equal(("Braking", "Late Braker", 30, 20), (known.GetName(), known.GetKingName(), known.GetAtk(), known.GetDef()));
        Assert.Equal(("", "", 0, 0), (unknown.GetName(), unknown.GetKingName(), unknown.GetAtk(), unknown.GetDef()));
    }
}
