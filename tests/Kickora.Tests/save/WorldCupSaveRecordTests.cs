/*
 * Checks the world-cup and national-team save records at two levels: small records against pinned
 * hex, and a played edition packed, loaded into fresh state and packed again. Save reads the live
 * singletons and Restore then resets and refills them, so Save has to run first. The remaining
 * tests load handmade records to show which fields are taken over and when. WorldCupWorld sets up
 * the surroundings of every test that touches this shared state and is disposed at its end.
 */
using Kickora.Tests.Football;
using static Kickora.Tests.Save.SaveBytes;
using Kickora.WCL;

namespace Kickora.Tests.Save;

/// <summary>The world-cup and national-team records: their bytes, and a running edition saved and restored.</summary>
public sealed class WorldCupSaveRecordTests
{
    /// <summary>
    /// Pairs the expected hex with a function, so serialization runs inside the test and not while
    /// the cases are listed. In the third case 96 opens six values: 04 is the state, ce01c9f330 the
    /// round id 30012208, 08 the name, ce6a590000 the time 1784217600, 06 the type, and 91 a list
    /// of one battle. That battle again has six values: id, both goals, both team ids and state.
    /// </summary>
    public static TheoryData<string, Func<byte[]>> Pinned => new()
    {
        { "9195000000c000", static () => SaveSerializer.Serialize(new WCLSaveData()) },
        {
            "919197cd03e9020100050308", static () => SaveSerializer.Serialize(new NationalTeamManagerSaveData
            {
                TeamList = [new() { Id = 1001, WCLWinCount = 2, WCLDrawCount = 1, WCLLoseCount = 0, WCLTotalGetGoal = 5, WCLTotalLoseGoal = 3, WCLRank = 8 }],
            })
        },
        {
            "9604ce01c9f33008ce6a590000069196ce11e37fe00201cd03ebcd03f903", static () => SaveSerializer.Serialize(new WCLCourseRoundSaveData
            {
                State = 4, RoundID = 30012208, RoundName = 8, Time = 1784217600, RoundType = 6,
                BattleList = [new() { BattleId = 300122080, HomeGoal = 2, AwayGoal = 1, HomeId = 1003, AwayId = 1017, State = 3 }],
            })
        },
        { "94cd03eb01c302", static () => SaveSerializer.Serialize(new WCLTeamSaveData { TeamId = 1003, GroupId = 1, IsUpgrade = true, WCLRank = 2 }) },
    };

    [Theory]
    [MemberData(nameof(Pinned))]
    public void A_record_is_written_as_its_pinned_bytes(string hex, Func<byte[]> write) => Assert.Equal(hex, Hex(write()));

    /// <summary>
    /// Packs whatever the managers hold at the moment of the call, so it must run before Restore
    /// replaces that state.
    /// </summary>
    private static (byte[] Nations, byte[] Cup) Save() =>
        (SaveSerializer.Serialize(NationalTeamManager.Instance.PackData()),
         SaveSerializer.Serialize(new WCLSaveData { WorldCup = WorldCupWorld.Cup.PackData() }));

    /// <summary>
    /// Rebuilds from bytes alone. The registry is reset and its configuration loaded before the
    /// tallies, because LoadData skips team ids the registry lacks. The league is a new object, so
    /// nothing of the played one can leak into the comparison.
    /// </summary>
    private static WorldCupLeague Restore(byte[] nations, byte[] cup)
    {
        NationalTeamManager.Instance.Logout();
        NationalTeamManager.Instance.LoadConfig();
        WCLNpcPlayerManager.Instance.Clear();
        NationalTeamManager.Instance.LoadData(SaveSerializer.Deserialize<NationalTeamManagerSaveData>(nations));
        var league = new WorldCupLeague(LeagueType.WORLD_CUP);
        league.LoadData(SaveSerializer.Deserialize<WCLSaveData>(cup).WorldCup);
        return league;
    }

    [Theory]
    [InlineData("0622")]
    [InlineData("0709")]
    public void A_running_edition_saved_and_restored_writes_the_same_bytes_again(string playedUntil)
    {
        using var world = new WorldCupWorld(seed: 4);
        var season = WorldCupWorld.NewEdition();
        season.PlayDueRoundsUntil(WorldCupWorld.Day(playedUntil));
        // The dates are fixed-width month and day, so ordinal order is date order. "0622" sorts
        // below "0702" and is saved without starting the elimination stage; "0709" sorts above it,
        // so the due rounds are played and the stage begun before play goes on to that day.
        if (string.CompareOrdinal(playedUntil, "0702") > 0)
        {
            season.PlayDueRounds();
            season.BeginEliminationStage();
            season.PlayDueRoundsUntil(WorldCupWorld.Day(playedUntil));
        }

        var (nations, cup) = Save();
        // ToList takes the snapshot now; a lazy query would run only after Restore had changed the
        // shared managers. Team order within each group is part of what is compared.
        var groupOrder = season.GroupStage.Groups.Values.Select(static g => string.Join(",", g.TeamList.Select(static t => t.Id))).ToList();

        var restored = Restore(nations, cup);
        var edition = restored.NowSeason!;

        Assert.Equal(groupOrder, edition.GroupStage.Groups.Values.Select(static g => string.Join(",", g.TeamList.Select(static t => t.Id))));
        Assert.Equal(32, restored.Teams.Count);
        // A battle's saved form has only its id, goals, team ids and state, so loading has to set
        // the league type and shootout flag itself.
        Assert.All(edition.GroupStage.Courses.Values.SelectMany(static r => r.BattleDic.Values), b =>
        {
            Assert.Equal(BattleType.WORLD_CUP, b.LeagueType);
            Assert.False(b.InShootoutTime);
        });
        Assert.Equal(Hex(nations), Hex(SaveSerializer.Serialize(NationalTeamManager.Instance.PackData())));
        // Packs the restored league, since WorldCupWorld.Cup was not the object loaded.
        Assert.Equal(Hex(cup), Hex(SaveSerializer.Serialize(new WCLSaveData { WorldCup = restored.PackData() })));
    }

    [Fact]
    public void A_restored_edition_plays_on_to_its_champion()
    {
        using var world = new WorldCupWorld(seed: 6);
        var season = WorldCupWorld.NewEdition();
        season.PlayDueRoundsUntil(WorldCupWorld.Day("0622"));
        var (nations, cup) = Save();

        // The save was taken before the elimination stage, so the restored edition must finish its
        // due rounds, begin that stage and then play it out.
        var restored = Restore(nations, cup).NowSeason!;
        restored.PlayDueRounds();
        restored.BeginEliminationStage();
        restored.PlayDueRounds();

        Assert.Equal(WCLSeasonState.END, restored.State);
        Assert.NotNull(restored.Champion);
    }

    [Fact]
    public void A_record_with_league_id_0_restores_nothing_and_one_without_an_edition_only_the_league_id()
    {
        using var world = new WorldCupWorld();
        var league = new WorldCupLeague(LeagueType.WORLD_CUP);

        league.LoadData(new WorldCupLeagueSaveData { Lid = 0, ChampTeamId = 1003, MvpPlayerId = 9 });
        Assert.Equal(0, league.lastChampionTeamId);
        Assert.Equal(0, league.MvpPlayerId);

        // Even with a valid league id, the champion is not taken over when the record has no
        // edition. The theory on the golden boot loads the same id with an edition and gets 1003.
        league.LoadData(new WorldCupLeagueSaveData { Lid = 3001, ChampTeamId = 1003, MvpPlayerId = 9 });
        Assert.Equal(0, league.lastChampionTeamId);
        Assert.Null(league.NowSeason);
    }

    [Fact]
    public void National_team_tallies_of_ids_the_registry_lacks_are_skipped()
    {
        using var world = new WorldCupWorld();

        // The unknown id comes first on purpose of the check: the entry after it must still be
        // applied.
        NationalTeamManager.Instance.LoadData(new NationalTeamManagerSaveData
        {
            TeamList = [new() { Id = 4242, WCLWinCount = 3 }, new() { Id = 1002, WCLWinCount = 2, WCLRank = 4 }],
        });

        Assert.Null(NationalTeamManager.Instance.GetNationalTeam(4242));
        Assert.Equal((2, 4), (NationalTeamManager.Instance.GetNationalTeam(1002)!.WCLWinCount, NationalTeamManager.Instance.GetNationalTeam(1002)!.WCLRank));
    }

    [Theory]
    [InlineData(WCLSeasonState.GROUP_STAGE, 0)]
    [InlineData(WCLSeasonState.END, 77)]
    public void The_saved_top_scorer_counts_as_the_last_golden_boot_only_for_an_ended_edition(int state, int goldBoot)
    {
        using var world = new WorldCupWorld();
        var league = new WorldCupLeague(LeagueType.WORLD_CUP);

        // Both cases load scorer 77. In the group stage the last golden boot stays 0, and only END
        // makes it 77, while the champion is taken over either way.
        league.LoadData(new WorldCupLeagueSaveData
        {
            Lid = 3001, ChampTeamId = 1003, GoldBootPlayerId = 77,
            NowSeason = new WCLSeasonSaveData { Id = 300122, SeasonRound = 22, State = state },
        });

        Assert.Equal(goldBoot, league.goldBootPlayerId);
        Assert.Equal(1003, league.lastChampionTeamId);
    }
}
