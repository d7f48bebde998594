/*
 * Checks the driver's dealings with teams: offers, signing, refusal, renewal, leaving, and how
 * team mates like him. Each test opens with NewWorld and works on the manager of the current user
 * through Clubs, so the world has to exist before Clubs is read. Tests either make a contract
 * directly with MakeClubContract or let world.Step move the calendar on and create one. Signing or
 * refusing changes the contract table, the user's save mark and the message list together, so the
 * tests look at several of them after one call. Those that count events call Settle before reading
 * the result.
 */
using Kelmo;
using Kickora.Tests.Seasons;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Career;

public class UserClubManagerTests
{
    private const long Day = GameConst.DAY;

    /// <summary>The calendar world of the season tests with offer texts, signing templates and every
    /// grade-1 team open to the user: 101, 102 (league 1011), 201, 202, 203 (league 1012).</summary>
    private static SeasonWorld NewWorld(int seed = 7)
    {
        var world = new SeasonWorld(seed);
        world.Assets.Csv<LangConfigTable>("id,Name,Lang\n3058,t,No team\n1001,t,Offer from {ClubName}\n1002,t,Offer from {ClubName}\n"
            + "1003,t,Offer from {ClubName}\n1015,t,Renew with {ClubName}\n1030,t,No renewal\n");
        world.Assets.Csv<MatchClubGradeConfigTable>("id,MinLevel,MaxLevel,Grade,LisenseLevel\n1,0,9999,1,0\n");
        // Trigger 1 gives the text for joining a team and trigger 2 the one for staying. With one
        // template for each, the message texts expected below are certain.
        world.Assets.Csv<ContractMessageConfigTable>("id,TriggerType,MinCount,MaxCount,Lang\n1,1,0,99,{name} joins {club}\n2,2,0,99,{name} stays at {club}\n");
        world.NewCareer();
        return world;
    }

    private static UserClubManager Clubs => User.Instance.ClubManager!;

    /// <summary>Twenty races for a team, the latest <paramref name="driven"/> of them driven.</summary>
    private static void History(int clubId, int driven)
    {
        // The count runs down because the entry added last is the newest. With driven at 8,
        // entries 20 to 9 are added first as not driven, and 8 to 1 follow as the latest, driven
        // ones.
        for (var i = 20; i > 0; i--)
        {
            User.Instance.BattleManager!.AddHistory(new UserBattleHistory { UserClubId = clubId, UserBattleState = i <= driven ? BattlePlayerState.FIRST : BattlePlayerState.NOT_PLAYING });
        }
    }

    [Fact]
    public void A_driver_without_a_team_gets_offers_each_week_and_signs_one()
    {
        using var world = NewWorld();
        world.Framework.Step();
        var heard = new List<string>();
        EventManager.Instance!.Register(EventNames.NewContract, _ => heard.Add(EventNames.NewContract));
        EventManager.Instance.Register(EventNames.AgreeContract, args => heard.Add(EventNames.AgreeContract + args[0]));

        world.Step();

        var offers = Clubs.ContractDic.Values.ToList();
        Assert.InRange(offers.Count, 1, 2);
        Assert.All(offers, o => Assert.Contains(o.ClubId, new[] { 101, 102, 201, 202, 203 }));
        Assert.All(offers, o => Assert.Equal((ContractType.IN_FREE, ContractState.INIT, o.BeginTime + (28 * Day)), (o.Type, o.State, o.EndTime)));
        Assert.True(Clubs.RedPointNotice);
        var offerMessages = User.Instance.MessageManager!.MessageList.OfType<ContractMessage>().ToList();
        Assert.Equal(offers.Count, offerMessages.Count);
        Assert.All(offerMessages, m => Assert.Equal(MessageState.INIT, m.GetState()));

        var signed = offers[0];
        // Cleared here because the step above may have set it; the check below must see the mark
        // made by signing.
        User.Instance.IsDirty = false;
        Clubs.AgreeContract(signed.Id);
        world.Settle();

        Assert.Equal(signed.ClubId, Clubs.GetClubId());
        Assert.Equal(ContractState.AGREE, signed.State);
        // Signing one offer closes the others, so none is left open to be signed later.
        Assert.All(offers.Skip(1), o => Assert.Equal(ContractState.REFUSE, o.State));
        // The new term runs 730 days from the moment of signing, not from the start of the offer.
        Assert.Equal((signed.Salary, 100, GameTime.NowTime + (730 * Day)), (User.Instance.Model!.Salary, Clubs.ClubGoodFeeling, Clubs.CurContractEndTime));
        Assert.False(Clubs.RedPointNotice);
        Assert.True(User.Instance.IsDirty);
        Assert.Contains(User.Instance.MessageManager.MessageList, m => m is AgreeContractMessage && m.GetContent() == "Max joins Team " + signed.ClubId);
        Assert.All(offerMessages, m => Assert.Equal(MessageState.HANDLED, m.GetState()));
        Assert.Contains(EventNames.AgreeContract + signed.ClubId, heard);

        // A driver with a team gets no more free offers, so another step must leave the number of
        // contracts as it is.
        var count = Clubs.ContractCount;
        world.Step();
        Assert.Equal(count, Clubs.ContractCount);
    }

    [Fact]
    public void A_team_with_any_offer_in_the_table_makes_no_other_until_that_offer_has_lapsed()
    {
        using var world = NewWorld();
        var team = ClubManager.Instance.GetClub(102)!;
        var first = Clubs.MakeClubContract(ContractType.IN_FREE, team);
        Clubs.RefuseContract(first.Id);

        // The refused offer is still in the table, and that alone keeps the team from being
        // interested again.
        Assert.DoesNotContain(team, Clubs.GetContractInterestedClub(ContractType.IN_FREE, 10));

        // One second past the end is enough for the weekly check to mark the offer REMOVE and take
        // it out.
        GameTime.SetTime(first.EndTime + 1);
        Clubs.CheckContractWeek();

        Assert.Equal(ContractState.REMOVE, first.State);
        Assert.Empty(Clubs.ContractDic);
        Assert.False(Clubs.RedPointNotice);
        Assert.Contains(team, Clubs.GetContractInterestedClub(ContractType.IN_FREE, 10));
        // Numbering goes on from the last id although the table is empty, so a lapsed offer's id
        // is not given out again.
        Assert.Equal(first.Id + 1, Clubs.MakeClubContract(ContractType.IN_FREE, team).Id);
    }

    [Fact]
    public void Refusing_an_offer_clears_the_red_point_and_queues_a_save()
    {
        using var world = NewWorld();
        var offer = Clubs.MakeClubContract(ContractType.IN_FREE, ClubManager.Instance.GetClub(101)!);
        User.Instance.IsDirty = false;

        Clubs.RefuseContract(offer.Id);
        // An id that is not in the table is passed over without an exception.
        Clubs.RefuseContract(999);

        Assert.Equal(ContractState.REFUSE, offer.State);
        Assert.False(Clubs.RedPointNotice);
        Assert.True(User.Instance.IsDirty);
        // A refused offer can no longer be signed: the driver still has no team, which reads as id
        // 0.
        Clubs.AgreeContract(offer.Id);
        Assert.Equal(0, Clubs.GetClubId());
    }

    [Fact]
    public void A_willing_team_offers_a_renewal_in_the_terms_last_weeks_and_signing_it_starts_a_new_term()
    {
        using var world = NewWorld();
        SeasonWorld.Join(101);
        var start = GameTime.NowTime;
        Clubs.CurContractStartTime = start;
        // The term has 31 days left, so one step brings it into the weeks in which a renewal is
        // offered. Twelve of twenty races driven make the team certain to want one.
        Clubs.CurContractEndTime = start + (31 * Day);
        User.Instance.Model!.Salary = 1000;
        History(101, 12);

        world.Step();

        var renewal = Clubs.RenewalContract!;
        // The renewal raises the salary by a tenth, from 1000 to 1100.
        Assert.Equal((ContractType.RENEWAL, 101, LangID.RenewalContractMessage, 1100), (renewal.Type, renewal.ClubId, renewal.langID, renewal.Salary));
        Assert.Contains(User.Instance.MessageManager!.MessageList, m => m.GetContent() == "Renew with Team 101");
        // The open renewal must hold back a second one on the next step.
        world.Step();
        Assert.Single(Clubs.ContractDic);

        Clubs.AgreeContract(renewal.Id);

        Assert.Equal((101, 1100, GameTime.NowTime + (730 * Day)), (Clubs.GetClubId(), User.Instance.Model.Salary, Clubs.CurContractEndTime));
        Assert.Null(Clubs.RenewalContract);
        Assert.Equal(ContractState.AGREE, renewal.State);
        Assert.Contains(User.Instance.MessageManager.MessageList, m => m is AgreeContractMessage && m.GetContent() == "Max stays at Team 101");
        // Signing closes the old term, so the time since its start is booked as a stay with the
        // team even though the driver does not move.
        Assert.Equal((int)(GameTime.NowTime - start), Clubs.ClubStayTime[101]);
    }

    [Fact]
    public void A_team_that_will_not_renew_says_so_once_and_the_driver_leaves_when_the_term_is_over()
    {
        using var world = NewWorld();
        SeasonWorld.Join(101);
        var end = GameTime.NowTime + (20 * Day);
        Clubs.CurContractStartTime = GameTime.NowTime;
        Clubs.CurContractEndTime = end;
        // Eight of twenty races is too small a share for a renewal whatever the draw, so no
        // scripted random is needed here.
        History(101, 8);

        world.Step();
        var refusal = Assert.Single(User.Instance.MessageManager!.MessageList.OfType<RefuseRenewMessage>());
        Assert.Equal(("No renewal", 101), (refusal.GetContent(), refusal.ClubId));
        Assert.False(Clubs.RenewalContractFlag);

        // A feed line lasts a day: a second refusal would be the only one left after the next step.
        world.Step();
        Assert.Empty(User.Instance.MessageManager.MessageList.OfType<RefuseRenewMessage>());
        Assert.Null(Clubs.RenewalContract);
        // The driver must keep his team up to the end of the term. The save mark is cleared before
        // each step, so the one checked after the loop comes from the step in which he left.
        while (GameTime.NowTime <= end)
        {
            Assert.Equal(101, Clubs.GetClubId());
            User.Instance.IsDirty = false;
            world.Step();
        }

        Assert.Equal((0, 0, 0L), (Clubs.GetClubId(), User.Instance.Model!.Salary, Clubs.CurContractEndTime));
        // Leaving has to be done on both sides: the manager forgets the team, and the team drops
        // the driver from its players.
        Assert.DoesNotContain(User.Instance.Model, ClubManager.Instance.GetClub(101)!.Players);
        Assert.True(User.Instance.IsDirty);
    }

    /// <summary>
    /// Eight of twenty fails even on a draw of 1, and twelve passes even on 100. Ten lies between
    /// and depends on the draw: 83 still renews and 84 does not.
    /// </summary>
    [Theory]
    [InlineData(8, 1, false)]
    [InlineData(12, 100, true)]
    [InlineData(10, 83, true)]
    [InlineData(10, 84, false)]
    public void The_renewal_follows_the_share_of_the_latest_twenty_races_driven_for_the_team(int driven, long draw, bool renews)
    {
        using var world = NewWorld();
        SeasonWorld.Join(101);
        History(101, driven);
        using var random = new SeededRandom(new ScriptedRandom(draw));

        Assert.Equal(renews, Clubs.CheckClubWillRenewal());
    }

    [Fact]
    public void A_new_team_mid_term_moves_the_driver_at_once_and_keeps_the_old_stay()
    {
        using var world = NewWorld();
        SeasonWorld.Join(101);
        Clubs.CurContractStartTime = GameTime.NowTime - (10 * Day);
        // The streaks and the time at the team are given values other than 0, so the zeros below
        // show that the move reset them.
        Clubs.ContinuousWinCount = 3;
        Clubs.ContinuousNoLoseCount = 4;
        Clubs.NowClubTime = 10;
        var offer = Clubs.MakeClubContract(ContractType.POACHING, ClubManager.Instance.GetClub(201)!);

        Clubs.AgreeContract(offer.Id);

        Assert.Equal(201, Clubs.GetClubId());
        Assert.DoesNotContain(User.Instance.Model, ClubManager.Instance.GetClub(101)!.Players);
        Assert.Contains(User.Instance.Model, ClubManager.Instance.GetClub(201)!.Players);
        Assert.Equal((0, 0, 0), (Clubs.ContinuousWinCount, Clubs.ContinuousNoLoseCount, Clubs.NowClubTime));
        Assert.Equal(10 * (int)Day, Clubs.ClubStayTime[101]);
        // Asked twice on purpose: the question must not add to the stored stays, so team 101 still
        // has its ten days afterwards.
        Assert.Equal("Team 101", Clubs.GetMostLastingClubName());
        Assert.Equal("Team 101", Clubs.GetMostLastingClubName());
        Assert.Equal(10 * (int)Day, Clubs.ClubStayTime[101]);
    }

    /// <summary>
    /// At level 0 the mate ties with the driver and stands before him, being in the team already,
    /// which gives 80. At level 30 he is the stronger and comes second, which gives 70.
    /// </summary>
    [Theory]
    [InlineData(0, 80)]
    [InlineData(30, 70)]
    public void Team_mates_like_the_driver_by_their_place_in_the_team_weakest_first_ties_in_team_order(int mateLevel, int liking)
    {
        using var world = NewWorld();
        world.Assets.Binary<PlayerConfigTable, PlayerConfig>(SeasonWorld.Driver(7001, 301, (byte)mateLevel));
        // The manager is emptied and started again so that it takes up player 7001 from the table
        // just put in.
        NpcPlayerManager.Instance.Clear();
        NpcPlayerManager.Instance.Init();
        var team = ClubManager.Instance.GetClub(301)!;
        // Only the mate is left in the team, so the places are decided between him and the driver.
        team.Players.Clear();
        team.Players.Add(NpcPlayerManager.Instance.GetNpcPlayer(7001)!);

        Clubs.GiveClub(301);

        Assert.Equal(liking, Clubs.OtherPlayersGoodFeelings[7001]);
        // The list includes the driver himself, after his mate.
        Assert.Equal([7001, User.Instance.GetID()], Clubs.GetAllPlayersGoodFeelings().Select(g => g.Player!.GetID()));
    }

    [Fact]
    public void The_red_point_is_announced_only_when_it_changes()
    {
        using var world = NewWorld();
        world.Framework.Step();
        var heard = 0;
        EventManager.Instance!.Register(EventNames.MainUIRedPoint, _ => heard++);

        // Three calls but two changes: the second call repeats the value and must stay silent.
        Clubs.ChangeRedPointNotice(true);
        Clubs.ChangeRedPointNotice(true);
        Clubs.ChangeRedPointNotice(false);
        world.Settle();

        Assert.Equal(2, heard);
    }

    [Fact]
    public void A_free_drivers_offers_favour_his_country_and_a_first_best_driver_offer_comes_only_from_two_countries()
    {
        using var world = NewWorld();
        world.Teams(
            SeasonWorld.Team(101, 1011, 1, 1, 100), SeasonWorld.Team(102, 1011, 1, 1, 100));
        var rows = ConfigManger.Instance.GetTable<ClubConfigTable>()!.GetConfigList();
        // The rows are changed in place: team 102 gets the driver's own country, and team 101 a
        // different one.
        rows[0].country = 104;
        rows[1].country = 7;
        User.Instance.Country = 7;
        using var random = new SeededRandom(new ScriptedRandom(150));

        Assert.Equal([102], Clubs.GetContractInterestedClub(ContractType.IN_FREE, 1).Select(c => c.Id));
        // Two teams are asked for but only 101 comes back; sharing the driver's country does not
        // help 102 with this kind of offer.
        Assert.Equal([101], Clubs.GetContractInterestedClub(ContractType.FIRST_MVP, 2).Select(c => c.Id));
    }

    [Fact]
    public void A_loaded_career_takes_up_its_open_renewal_and_rejoins_its_team()
    {
        using var world = NewWorld();
        SeasonWorld.Join(101);
        var renewal = Clubs.MakeClubContract(ContractType.RENEWAL, Clubs.Club!);
        var data = Clubs.PackData();

        // A second manager reads the packed data, so the renewal and the team can come only from
        // what was packed.
        var loaded = new UserClubManager();
        loaded.LoadData(data);

        Assert.Equal(renewal.Id, loaded.RenewalContract?.Id);
        Assert.Equal(101, loaded.GetClubId());
        // The loaded manager takes over the packed table itself, not a copy, so a change made
        // through one is seen through the other.
        Assert.Same(data.ContractDic, loaded.ContractDic);
    }
}
