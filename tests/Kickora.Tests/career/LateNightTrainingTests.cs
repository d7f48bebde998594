/*
 * Checks the late-night training offer that UserTrainManager makes to a driver in a team: which
 * abilities it lists, how long it stays open, and what accepting or declining does.
 * TriggerLosAngeles4am fills LosAngelesTrain and sends a message, then DoLosAngeles4amTrain or
 * CancelLosAngeles4amTrain settles the offer.
 */
using Kelmo;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Career;

public class LateNightTrainingTests
{
    /// <summary>A driver in a team, with the offer text.</summary>
    private static (User User, UserTrainManager Train) TeamDriver(CareerWorld world)
    {
        world.Assets.Csv<LangConfigTable>("id,Name,Lang\n3025,a,Train {Abilitys}?\n");
        var user = world.NewDriver();
        world.JoinTeam();
        return (user, user.TrainManager!);
    }

    [Fact]
    public void Candidates_sort_by_experience_needed_then_by_id()
    {
        var list = new List<AbilityLosAngelesStruct> { new(9, 120), new(7, 80), new(4, 80) };
        // List.Sort is not stable, so the comparison itself must settle ties: 7 and 4 both need
        // 80, and 4 comes first.
        list.Sort(UserTrainManager.SortAbilityExp);
        Assert.Equal([4, 7, 9], list.Select(c => c.Id));
    }

    [Fact]
    public void An_offer_lists_three_abilities_opens_28_days_and_a_second_trigger_changes_nothing()
    {
        using var world = new CareerWorld();
        var (user, train) = TeamDriver(world);

        train.TriggerLosAngeles4am();
        var offer = train.LosAngelesTrain;
        // The list is copied because a second trigger could refill the same offer object, which
        // would then be compared with itself.
        var first = (offer.List.ToList(), offer.EndTime);
        GameTime.SetTime(GameTime.NowTime + GameConst.DAY);
        train.TriggerLosAngeles4am();

        Assert.Equal(3, first.Item1.Count);
        Assert.Equal(CareerWorld.GameNow + UserTrainManager.LosAngelesOfferSeconds, first.EndTime);
        Assert.Equal(first.Item1, offer.List);
        Assert.Equal(first.EndTime, offer.EndTime);
        Assert.Single(user.MessageManager!.MessageList.OfType<LosAngeles4amMessage>());
    }

    [Fact]
    public void An_ability_without_weight_needs_nothing_instead_of_running_past_the_level_table()
    {
        using var world = new CareerWorld();
        // The weights are 0, 2, 3 and 5. Ability 1 counts as needing 0 and leads, a higher weight
        // needs less experience, so 12 precedes 10, and ability 2 falls outside the three places.
        world.Assets.Csv<AbilityConfigTable>("id,name,KingName,atk,def,speed,power,strength,technique\n1,A,K,0,0,0,0,0,0\n2,B,K,2,0,0,0,0,0\n10,C,K,3,0,0,0,0,0\n12,D,K,5,0,0,0,0,0\n");
        var user = world.NewDriver();
        world.JoinTeam();

        user.TrainManager!.TriggerLosAngeles4am();

        Assert.Equal([1, 12, 10], user.TrainManager.LosAngelesTrain!.List);
    }

    [Fact]
    public void Accepting_grants_the_experience_to_a_listed_ability_and_a_21_day_boost()
    {
        using var world = new CareerWorld();
        var (user, train) = TeamDriver(world);
        train.TriggerLosAngeles4am();
        // Set by hand so that the granted amount is known.
        train.LosAngelesTrain.GetExp = 300;

        train.DoLosAngeles4amTrain();

        var offer = train.LosAngelesTrain;
        Assert.True(offer.IsHandle);
        Assert.Equal(UserTrainManager.LosAngelesBuffSeconds, offer.BuffEndTime - offer.BuffBeginTime);
        // Which listed ability gains is left open.
        Assert.Contains(offer.List, id => user.AbilityManager!.GetAbility(id)!.TotalExp == 300);
        Assert.True(train.IsLosAngelesBuffEffect());
    }

    [Fact]
    public void Declining_closes_the_window_so_the_next_trigger_makes_a_new_offer()
    {
        using var world = new CareerWorld();
        var (user, train) = TeamDriver(world);
        train.TriggerLosAngeles4am();

        train.CancelLosAngeles4amTrain();
        Assert.Equal((GameTime.NowTime, true), (train.LosAngelesTrain.EndTime, train.LosAngelesTrain.IsHandle));
        // The clock has not moved, so an end time equal to now already counts as closed.
        train.TriggerLosAngeles4am();

        Assert.False(train.LosAngelesTrain.IsHandle);
        Assert.Equal(2, user.MessageManager!.MessageList.OfType<LosAngeles4amMessage>().Count());
    }
}
