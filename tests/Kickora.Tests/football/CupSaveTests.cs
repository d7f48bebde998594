/*
 * Pins the byte layout of the cup's save records and proves that a loaded edition plays on like
 * the one that was saved. The layout tests compare MessagePack output with hex strings. The
 * knock-out test saves an edition on 1 April, finishes it, then loads the bytes into a second
 * world and finishes it again. Club counters are not part of the cup record, so
 * PlayToQuarterFinals notes them in a static list and RestoreClubs writes them back before Finish.
 */
namespace Kickora.Tests.Football;

public sealed class CupSaveTests
{
    [Fact]
    public void A_new_slot_record_of_the_cup_is_one_array_holding_zeros_and_nil()
    {
        // 91 opens an array of one, the slot record. 94 opens the cup record of four members:
        // three zeros and c0 for nil.
        Assert.Equal("91940000" + "00c0", Convert.ToHexStringLower(SaveSerializer.Serialize(new LeagueManagerSaveData())));
    }

    [Fact]
    public void A_group_stage_record_writes_its_members_in_key_order_and_reads_back_the_same()
    {
        // Neighbouring members mostly get different values, so swapping two of them would change
        // the bytes. For example, the club is written as 97 01 02 c3 03 04 01 02, with c3 for
        // true.
        var stage = new CLGroupStageSaveData
        {
            NowRoundId = 200103001,
            ClubList = [new CLClubSaveData { ClubId = 1, GroupId = 2, IsUpgrade = true, EliminationIndex = 3, GroupIndex = 4, GroupLastRank = 1, GroupRank = 2 }],
            CourseRound = new Dictionary<int, CLCourseRoundSaveData>
            {
                [200103001] = new()
                {
                    State = 4, RoundID = 200103001, RoundName = 1, Time = 1726444800, RoundType = 1, RoundTitle = "G1",
                    BattleList = [new CLCourseRoundBattleMiniSaveData { BattleId = 2001030101, HomeGoal = 2, AwayGoal = 1, HomeId = 1, AwayId = 2, State = 3 }],
                },
            },
        };
        // Written out by hand: array 3, the round id as uint32, a list of one 7-member club, a map of one round.
        const string pinned = "93ce0bed545991970102c30304010281ce0bed54599704ce0bed545901ce66e7750001a247319196ce77454bd50201010203";

        var bytes = SaveSerializer.Serialize(stage);

        Assert.Equal(pinned, Convert.ToHexStringLower(bytes));
        // Writing the record again after reading it shows up a member that is written but lost on
        // reading.
        Assert.Equal(pinned, Convert.ToHexStringLower(SaveSerializer.Serialize(SaveSerializer.Deserialize<CLGroupStageSaveData>(bytes))));
    }

    [Fact]
    public void An_edition_saved_in_its_knock_out_stage_loads_with_its_ranks_slots_and_results_and_plays_on_alike()
    {
        byte[] saved;
        string finished;
        using (var world = new CupWorld(seed: 6))
        {
            var season = PlayToQuarterFinals();
            // The record must be packed before Finish, which plays on in the same season object.
            saved = SaveSerializer.Serialize(new LeagueManagerSaveData { ChampionsLeague = CupWorld.Cup.PackData() });
            // Guards the premise: the save has to hold finished knock-out matches, here those of
            // the March rounds, or the comparison below would prove less.
            Assert.Contains(season.eliminationStage.Courses.Values.SelectMany(static r => r.BattleDic.Values), static b => b.State == BattleState.BATTLE_END);
            finished = Finish(season);
        }

        using (var world = new CupWorld(seed: 6))
        {
            var record = SaveSerializer.Deserialize<LeagueManagerSaveData>(saved);
            CupWorld.Cup.LoadData(record.ChampionsLeague);
            var season = CupWorld.Cup.NowSeason!;

            // Packing straight after loading must give the same bytes, before any further match
            // changes the state.
            Assert.Equal(saved, SaveSerializer.Serialize(new LeagueManagerSaveData { ChampionsLeague = CupWorld.Cup.PackData() }));
            Assert.Equal(32, CupWorld.Cup.Clubs.Count);
            Assert.All(season.groupStage.CLGroups, g => Assert.Equal([1, 2, 3, 4], g.ClubList.Select(static c => c.GroupRank)));
            // The sixteen clubs of the knock-out stage come back in slot order, 0 to 15.
            Assert.Equal(Enumerable.Range(0, 16), season.eliminationStage.AllList.Select(static c => c.EliminationIndex));
            Assert.Equal(16, season.eliminationStage.Result.Values.Sum(static l => l.Count));
            Assert.All(season.groupStage.Courses.Values.SelectMany(static r => r.BattleDic.Values), b => Assert.False(b.InShootoutTime));

            // The clubs' cup counters and ranks live in the club records; they come back with the clubs.
            RestoreClubs();
            // Finish reports the clubs' CLRank, so it can match the first run only once
            // RestoreClubs has put the ranks back.
            Assert.Equal(finished, Finish(season));
        }
    }

    [Fact]
    public void A_record_without_an_edition_restores_the_league_id_only_and_one_without_an_id_nothing()
    {
        using var world = new CupWorld();
        var cup = new ChampionsLeague(0);

        // With an id of 0 the record is ignored as a whole, champion included.
        cup.LoadData(new ChampionsLeagueSaveData { Lid = 0, ChampClubId = 3 });
        Assert.Equal(0, cup.Lid);
        cup.LoadData(new ChampionsLeagueSaveData { Lid = 2001, ChampClubId = 3, MvpPlayerId = 9 });

        // The id is taken over, but champion 3 and player 9 are dropped because the record holds
        // no edition.
        Assert.Equal((2001, null, 0, null), (cup.Lid, cup.ChampClub, cup.MvpPlayerId, cup.NowSeason));
    }

    [Fact]
    public void A_slot_value_of_another_shape_is_carried_byte_for_byte_and_a_repacked_record_is_written_anew()
    {
        // An array of one whose element is the number 7, where a cup record of four members
        // belongs. It reads as no cup, yet its bytes are kept for writing.
        byte[] foreign = [0x91, 0x07];
        var carried = SaveSerializer.Deserialize<LeagueManagerSaveData>(foreign);
        var read = SaveSerializer.Deserialize<LeagueManagerSaveData>(SaveSerializer.Serialize(new LeagueManagerSaveData()));

        Assert.Null(carried.ChampionsLeague);
        Assert.Equal(foreign, SaveSerializer.Serialize(carried));
        Assert.Equal(0, read.ChampionsLeague!.Lid);
        // Changing a record that was read does not reach the output: the slot still writes id 0.
        // Only a new LeagueManagerSaveData around the same cup record writes 2001, as cd 07 d1.
        read.ChampionsLeague.Lid = 2001;
        Assert.Equal("91940000" + "00c0", Convert.ToHexStringLower(SaveSerializer.Serialize(read)));
        Assert.Equal("9194cd07d10000c0", Convert.ToHexStringLower(SaveSerializer.Serialize(new LeagueManagerSaveData { ChampionsLeague = read.ChampionsLeague })));
    }

    /// <summary>
    /// Filled by PlayToQuarterFinals and read by RestoreClubs. It holds plain values rather than
    /// clubs, so the noted figures survive the end of the first world.
    /// </summary>
    private static List<(int Id, int Win, int Draw, int Lose, int For, int Against, int Rank)> _clubs = [];

    /// <summary>The edition to the first quarter-final leg, the clubs' cup figures noted.</summary>
    private static CLSeason PlayToQuarterFinals()
    {
        var season = CupWorld.PlayEdition(2024, until: "0401");
        _clubs = ClubManager.Instance.GetClubs().Select(static c => (c.Id, c.CLWinCount, c.CLDrawCount, c.CLLoseCount, c.CLTotalGetGoal, c.CLTotalLoseGoal, c.CLRank)).ToList();
        return season;
    }

    private static void RestoreClubs()
    {
        foreach (var (id, win, draw, lose, goalsFor, against, rank) in _clubs)
        {
            var club = ClubManager.Instance.GetClub(id)!;
            (club.CLWinCount, club.CLDrawCount, club.CLLoseCount, club.CLTotalGetGoal, club.CLTotalLoseGoal, club.CLRank) = (win, draw, lose, goalsFor, against, rank);
        }
    }

    /// <summary>The rest of the edition, on a generator seeded afresh so both runs draw alike.</summary>
    private static string Finish(CLSeason season)
    {
        using var random = new TestSupport.SeededRandom(99);
        CupWorld.PlayDays(season, CupWorld.Day(2025, "0402"), CupWorld.Day(2025, "0630"));
        // Gives one comparable string: the champion's id, a colon, then the ranks of the knock-out
        // clubs in list order. Without a champion it starts with the colon.
        return season.Champion?.Id + ":" + string.Join(",", season.eliminationStage.AllList.Select(static c => c.Club.CLRank));
    }
}
