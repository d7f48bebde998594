/*
 * Checks weighted award candidates, the choice of message templates and news text read from a
 * binary table. Template queries first narrow the rows by trigger, and GetRandConfig also by its
 * further arguments, then pick among those that fit. Random results are tested either by many
 * seeded draws or by a ScriptedRandom installed through XShake, whose Draws count shows whether a
 * query drew at all.
 */
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Gamedata;

public class WorldTablesTests
{
    [Fact]
    public void Award_candidates_are_drawn_by_weight_and_a_weight_of_zero_is_never_drawn()
    {
        using var seeded = new SeededRandom(21);
        var award = new WorldHonorConfig { Candidates = "101:5|102:0|103:1" };

        var draws = Enumerable.Range(0, 1200).Select(_ => award.GetCandidateOne()).ToList();

        Assert.DoesNotContain(102, draws);
        // Weights 5 and 1 give about 1000 and 200 of the 1200 draws, a ratio near 5. The range
        // allows for chance, from 5 × 0.8 to 5 × 1.25.
        Assert.InRange(draws.Count(d => d == 101) / (double)draws.Count(d => d == 103), 4.0, 6.25);
        var shortlist = award.GetCandidatesX(5);
        // Five candidates are asked for but two come back: nobody is repeated, and the one with
        // weight 0 isn't used to fill up.
        Assert.Equal([101, 103], shortlist.Order());
    }

    [Fact]
    public void An_award_without_candidates_gives_no_driver()
    {
        // 0 stands for no driver, both when the cell is unset and when the weights add up to 0.
        Assert.Equal(0, new WorldHonorConfig().GetCandidateOne());
        Assert.Equal(0, new WorldHonorConfig { Candidates = "101:0" }.GetCandidateOne());
    }

    [Fact]
    public void Race_templates_fit_the_trigger_the_result_or_any_result_and_the_count()
    {
        using var assets = new TableAssets();
        using var seeded = new SeededRandom(4);
        var table = assets.Csv<BattleMessageConfigTable>(
            "id,TriggerType,BattleResultType,MinCount,MaxCount,Lang\n" +
            "1,1,0,1,3,a\n2,1,99,2,2,b\n3,1,1,1,3,c\n4,2,0,1,3,d\n5,1,0,3,9,e\n");

        var picked = Enumerable.Range(0, 200).Select(_ => table.GetRandConfig(1, 0, 2)!.id).ToHashSet();

        // For trigger 1, result 0 and count 2, row 1 fits, and so does row 2, because 99 matches
        // any result and its bounds 2 to 2 are inclusive. Row 3 has another result, row 4 another
        // trigger, and row 5 starts at count 3.
        Assert.Equal([1, 2], picked.Order());
        Assert.Null(table.GetRandConfig(3, 0, 2));
        Assert.Equal([1, 2, 3, 5], Enumerable.Range(0, 300).Select(_ => table.GetRandConfigByTriggerType(1)!.id).ToHashSet().Order());
    }

    [Fact]
    public void A_contract_query_draws_only_when_two_or_more_templates_fit()
    {
        using var assets = new TableAssets();
        using var seeded = new SeededRandom(0);
        var table = assets.Csv<ContractMessageConfigTable>("id,TriggerType,MinCount,MaxCount,Lang\n1,1,0,5,a\n2,1,3,5,b\n3,2,0,9,c\n");
        var scripted = new ScriptedRandom();
        XShake.UseGenerator(scripted);

        Assert.Null(table.GetRandConfig(4, 1));
        Assert.Equal(1, table.GetRandConfig(1, 1)!.id);
        Assert.Equal(3, table.GetRandConfigByTriggerType(2)!.id);
        // None or one fitting row needs no choice: count 1 is below row 2's minimum of 3, and
        // trigger 2 has one row.
        Assert.Equal(0, scripted.Draws);

        // Count 4 lies in 0 to 5 and in 3 to 5, so two rows fit and one draw decides.
        Assert.NotNull(table.GetRandConfig(1, 4));
        Assert.Equal(1, scripted.Draws);
    }

    [Fact]
    public void World_news_read_from_its_binary_table_resolves_its_text()
    {
        using var assets = new TableAssets();
        using var world = assets.Language(Kelmo.Globalization.Globalizer.LanguageType.English, "Storm over the coast");
        var table = assets.Binary<WorldMessageConfigTable, WorldMessageConfig>(new WorldMessageConfig { id = 1, Content = "$$1", Time = 100 });

        // The stored "$$1" is a reference that Content resolves to the language text supplied
        // above.
        Assert.Equal(("Storm over the coast", 100L), (table.GetConfigByID(1)!.Content, table.GetConfigByID(1)!.Time));
    }
}
