/*
 * Guards the stored form of a cup edition byte for byte. Each test builds a save object by hand,
 * serializes it and compares it with a recorded hex string; it then loads those bytes into a cup,
 * packs the cup again and compares with the same string. The first comparison covers the
 * serialized layout, the second shows that loading and packing neither lose nor add anything. A
 * change to the save types that alters the bytes fails here.
 */
using Kickora.WCL;

namespace Kickora.Tests.Football;

/// <summary>A cup edition's record as an earlier version wrote it: read into the cup and written again, it
/// gives the same bytes, for the continental cup and the world cup alike.</summary>
public sealed class CupEditionBytesTests
{
    // A continental edition in its group stage: a played and an unplayed match of the first group round.
    private const string ContinentalCup = "94cd07d1000099cd07d101ce001e8869ce6681f180000394de0011019201800292028003920380049204800592058006920680079207800892088013921380149214800c920c800d920d800e920e800f920f80109210801192118012921280c2cb00000000000000008093ce001e88699081ce001e88699701ce001e886901ce66e7750001a247319296ce0bed490502010b0c0396ce0bed490600000d0e0093009080";

    // A world cup edition in its knock-out stage: a final to play.
    private const string WorldCup = "95cd0bb9cd03eb0099ce0004945a16ce01c9f32fce6681f180000794de0011019201800292028003920380049204800592058006920680079207800892088013921380149214800c920c800d920d800e920e800f920f80109210801192118012921280c2cb00000000000000008093ce01c9f32b908093ce01c9f32f9081ce01c9f32f9601ce01c9f32f07ce669c4f80069196ce11e37fd60000cd03edcd03ea0100";

    /// <summary>
    /// These values are tied to the recorded string, so changing one breaks the first comparison.
    /// The second match leaves out its goals and state, which makes the defaults of its type part
    /// of what is compared. The club lists are empty, so the matches have to keep their club ids
    /// without them.
    /// </summary>
    private static CLSeasonSaveData ContinentalEdition() => new()
    {
        Id = 2001, SeasonRound = 1, NowRoundId = 2001001, BeginTime = 1719792000, EndTime = 0, State = CLSeasonState.GROUP_STAGE,
        StatisticsHelper = new BattleStatisticsHelper(),
        GroupStage = new CLGroupStageSaveData
        {
            NowRoundId = 2001001,
            ClubList = [],
            CourseRound = new Dictionary<int, CLCourseRoundSaveData>
            {
                [2001001] = new()
                {
                    State = CourseRoundState.INIT, RoundID = 2001001, RoundName = 1, Time = 1726444800, RoundType = 1, RoundTitle = "G1",
                    BattleList =
                    [
                        new CLCourseRoundBattleMiniSaveData { BattleId = 200100101, HomeGoal = 2, AwayGoal = 1, HomeId = 11, AwayId = 12, State = BattleState.BATTLE_END },
                        new CLCourseRoundBattleMiniSaveData { BattleId = 200100102, HomeId = 13, AwayId = 14 },
                    ],
                },
            },
        },
        EliminationStage = new CLEliminationStageSaveData { NowRoundId = 0, ClubList = [], CourseRound = [] },
    };

    /// <summary>
    /// The ids build on one another: edition 300122, round 30012207, match 300122070. The group
    /// stage has no rounds or teams, so empty collections have to come through loading and packing
    /// as empty ones.
    /// </summary>
    private static WCLSeasonSaveData WorldEdition() => new()
    {
        Id = 300122, SeasonRound = 22, NowRoundId = 30012207, BeginTime = 1719792000, EndTime = 0, State = WCLSeasonState.FINALS,
        StatisticsHelper = new BattleStatisticsHelper(),
        GroupStage = new WCLGroupStageSaveData { NowRoundId = 30012203, TeamList = [], CourseRound = [] },
        EliminationStage = new WCLEliminationStageSaveData
        {
            NowRoundId = 30012207,
            TeamList = [],
            CourseRound = new Dictionary<int, WCLCourseRoundSaveData>
            {
                [30012207] = new()
                {
                    State = CourseRoundState.INIT, RoundID = 30012207, RoundName = 7, Time = 1721520000, RoundType = WCLRoundType.FINALS,
                    BattleList = [new WCLCourseRoundBattleMiniSaveData { BattleId = 300122070, HomeId = 1005, AwayId = 1002, State = BattleState.INIT }],
                },
            },
        },
    };

    [Fact]
    public void A_continental_edition_of_an_earlier_version_loads_and_writes_back_the_same_bytes()
    {
        using var world = new CupWorld();
        var bytes = SaveSerializer.Serialize(new ChampionsLeagueSaveData { Lid = CupWorld.Cup.Lid, NowSeason = ContinentalEdition() });
        // A failure here points to the serializer or the save types, a failure of the later
        // comparison to LoadData or PackData.
        Assert.Equal(ContinentalCup, Convert.ToHexStringLower(bytes));

        // The cup gets an object read back from the bytes, not the one built above, so reading is
        // covered too.
        CupWorld.Cup.LoadData(SaveSerializer.Deserialize<ChampionsLeagueSaveData>(bytes));

        Assert.Equal(ContinentalCup, Convert.ToHexStringLower(SaveSerializer.Serialize(CupWorld.Cup.PackData())));
        // The var pattern matches whatever it is given and only names the fixture, so the default
        // branch is not taken.
        Assert.Equal((2, 1, BattleState.BATTLE_END), CupWorld.Cup.NowSeason!.groupStage.Courses[2001001].BattleDic[200100101] is var played
            ? (played.HomeGoal, played.AwayGoal, played.State) : default);
    }

    [Fact]
    public void A_world_cup_edition_of_an_earlier_version_loads_and_writes_back_the_same_bytes()
    {
        using var world = new WorldCupWorld();
        var league = new WorldCupLeague(LeagueType.WORLD_CUP);
        // Lid and ChampTeamId lie outside the edition, and the league has to give both back for
        // the bytes to match.
        var bytes = SaveSerializer.Serialize(new WorldCupLeagueSaveData { Lid = 3001, ChampTeamId = 1003, NowSeason = WorldEdition() });
        Assert.Equal(WorldCup, Convert.ToHexStringLower(bytes));

        league.LoadData(SaveSerializer.Deserialize<WorldCupLeagueSaveData>(bytes));

        Assert.Equal(WorldCup, Convert.ToHexStringLower(SaveSerializer.Serialize(league.PackData())));
        // If the round is not found the pattern fails, and default, (0, 0), makes the assertion
        // fail instead of a null access.
        Assert.Equal((1005, 1002), league.NowSeason!.EliminationStage.GetRoundById(30012207) is { } final
            ? (final.BattleDic[300122070].HomeId, final.BattleDic[300122070].AwayId) : default);
    }
}
