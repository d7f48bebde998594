/*
 * Tests the cup's knock-out stage on a hand-filled bracket, through whole seeded editions and
 * through the draw that fills the bracket. Bracket gives a bare stage, so a test can enter results
 * or make the fixtures without a draw. Each test creates its CupWorld first, because the cup and
 * the clubs are reached through static members. Slots 2k and 2k+1 form a tie, and a lower CLRank
 * is a better one.
 */
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Football;

public sealed class CLEliminationStageTests
{
    /// <summary>A stage of sixteen clubs (ids 1 to 16 in slots 0 to 15) in the round of 16.</summary>
    private static CLEliminationStage Bracket()
    {
        var season = new CLSeason(CupWorld.Cup, 1) { State = CLSeasonState.ELIMINATION_16_IN_8 };
        var stage = season.eliminationStage;
        for (var slot = 0; slot < 16; slot++)
        {
            // Slots count from 0 and club ids from 1, so slot 0 holds club 1; the fixture checks
            // rely on this offset.
            stage.AddClub(slot, new CLClub(FootballWorld.ClubOf(slot + 1)));
        }

        return stage;
    }

    /// <summary>The first leg at the first club's home, the return leg at the second's, as totals of
    /// each match (extra time and penalties in); nothing ever counts away goals double.</summary>
    [Theory]
    [InlineData(2, 1, 1, 1, true)]
    [InlineData(0, 1, 3, 1, false)]
    [InlineData(0, 0, 1, 1, false)]
    [InlineData(3, 0, 3, 1, true)]
    [InlineData(1, 0, 3, 3, true)]
    public void A_tie_goes_to_the_club_ahead_on_aggregate_and_a_level_aggregate_to_the_second(int firstHome, int secondAway, int secondHome, int firstAway, bool firstThrough)
    {
        using var world = new CupWorld();
        var stage = Bracket();
        // AddResult takes slots, home side first, so the return leg swaps both slots and goals.
        // The row 0, 0, 1, 1 gives 0+1 against 0+1: level, so the second club goes through
        // although only the first scored away.
        stage.AddResult(0, 1, firstHome, secondAway);
        stage.AddResult(1, 0, secondHome, firstAway);

        stage.DoUpgrade();

        var (first, second) = (stage.AllList[0], stage.AllList[1]);
        Assert.Equal((firstThrough, !firstThrough), (first.IsUpgrade, second.IsUpgrade));
        // The winner moves up to rank 5, while the loser stays at 16.
        Assert.Equal(firstThrough ? (5, 16) : (16, 5), (first.Club.CLRank, second.Club.CLRank));
    }

    [Fact]
    public void Every_tie_of_a_played_edition_is_won_on_a_strictly_greater_aggregate_and_the_losers_keep_their_rank()
    {
        using var world = new CupWorld(seed: 4);
        var stage = CupWorld.PlayEdition(2024).eliminationStage;

        var byRound = stage.Courses.Values.GroupBy(static r => r.RoundType);
        foreach (var round in byRound)
        {
            var matches = round.SelectMany(static r => r.BattleDic.Values).ToList();
            // The lower id comes first in the key, so both legs fall into one group although home
            // and away are swapped.
            foreach (var pair in matches.GroupBy(static b => (Math.Min(b.HomeId, b.AwayId), Math.Max(b.HomeId, b.AwayId))))
            {
                var a = pair.Key.Item1;
                var goalsA = pair.Sum(b => b.HomeId == a ? b.HomeGoal : b.AwayGoal);
                var goalsB = pair.Sum(b => b.HomeId == a ? b.AwayGoal : b.HomeGoal);
                Assert.NotEqual(goalsA, goalsB);
                var winner = stage.GetClub(goalsA > goalsB ? a : pair.Key.Item2)!;
                var loser = stage.GetClub(goalsA > goalsB ? pair.Key.Item2 : a)!;
                // Ranks are read after the whole edition: the loser still has the rank of the
                // round it went out in, the winner a smaller one.
                Assert.True(winner.Club.CLRank < loser.Club.CLRank, "round " + round.Key);
            }
        }

        Assert.Equal(8, stage.AllList.Count(static c => c.Club.CLRank == ChampionsLeagueRankType.TOP_16 && !c.IsUpgrade));
        Assert.Single(stage.GetPlayingClubs());
    }

    [Fact]
    public void The_legs_of_a_round_put_each_club_at_home_once_with_ids_stepping_by_two()
    {
        using var world = new CupWorld();
        var stage = Bracket();

        stage.Make16In8Course();

        var legs = stage.Courses.Values.ToList();
        Assert.Equal([200101001, 200101002], legs.Select(static r => r.RoundID));
        // A fixture's id is its round's id times ten plus twice its place, so the first leg runs
        // from 2001010010 to 2001010024.
        Assert.Equal(Enumerable.Range(0, 8).Select(static k => 2001010010 + 2 * k), legs[0].BattleDic.Keys);
        Assert.Equal(Enumerable.Range(0, 8).Select(static k => (2 * k + 1, 2 * k + 2)), legs[0].BattleDic.Values.Select(static b => (b.HomeId, b.AwayId)));
        Assert.Equal(Enumerable.Range(0, 8).Select(static k => (2 * k + 2, 2 * k + 1)), legs[1].BattleDic.Values.Select(static b => (b.HomeId, b.AwayId)));
        Assert.Equal(CupWorld.Day(GameTime.GetYearInt(), "0305"), legs[0].Time);
    }

    [Fact]
    public void A_round_of_one_row_decides_each_tie_on_its_one_match_a_level_one_for_the_second_club()
    {
        // Each knock-out type, 2 to 5, has a single row here, so its ties have no return leg.
        const string singleLegs = "id,Type,Name,RoundName,Date\n"
            + "1,1,G1,1,0916\n2,1,G2,2,0930\n3,1,G3,3,1021\n4,1,G4,4,1104\n5,1,G5,5,1125\n6,1,G6,6,1209\n"
            + "7,2,R16,1,0305\n8,3,QF,3,0408\n9,4,SF,5,0507\n10,5,Final,7,0616\n";
        using var world = new CupWorld(seed: 9, rounds: singleLegs);

        var season = CupWorld.PlayEdition(2024);

        Assert.Equal(SeasonState.END, season.State);
        Assert.Equal(4, season.eliminationStage.Courses.Count);
        var stage = season.eliminationStage;
        foreach (var round in stage.Courses.Values.Where(static r => r.RoundType != ChampionsLeagueRoundType.FINALS))
        {
            Assert.All(round.BattleDic.Values, b =>
            {
                // The home side is the tie's first club, and only a strict home win puts it
                // through: 1-1 sends the away club on.
                var (through, out_) = b.HomeGoal > b.AwayGoal ? (b.HomeId, b.AwayId) : (b.AwayId, b.HomeId);
                Assert.True(stage.GetClub(through)!.Club.CLRank < stage.GetClub(out_)!.Club.CLRank, "match " + b.BattleID);
            });
        }

        Assert.NotNull(season.Champion);
    }

    [Fact]
    public void A_draw_that_cannot_avoid_a_country_clash_stops_after_twenty_tries_and_seeds_the_last()
    {
        // With country 100 for every club no draw can succeed, so only the try limit ends the
        // drawing.
        using var world = new CupWorld(country: static _ => 100);
        using var log = new LogRecorder();
        CupWorld.Cup.NewSeason();

        CupWorld.Cup.BeginEliminationStage();

        Assert.Contains("group random count = 21", log.Messages(Engine.Runtime.LogType.Log));
        var stage = CupWorld.Cup.NowSeason!.eliminationStage;
        Assert.Equal(16, stage.AllList.Count);
        Assert.Equal(CLSeasonState.ELIMINATION_16_IN_8, CupWorld.Cup.NowSeason.State);
    }

    [Fact]
    public void A_spreadable_draw_pairs_no_winner_with_a_runner_up_of_its_own_country()
    {
        using var world = new CupWorld(seed: 2);
        CupWorld.Cup.NewSeason();

        CupWorld.Cup.BeginEliminationStage();

        var slots = CupWorld.Cup.NowSeason!.eliminationStage.AllList;
        // Even slots hold the group winners and odd slots the runners-up, so each pair compared is
        // one tie.
        Assert.All(Enumerable.Range(0, 8), k => Assert.NotEqual(slots[2 * k].Country, slots[2 * k + 1].Country));
    }
}
