/*
 * Measures turning one in-memory career Record into bytes and back. The setup builds the record
 * once from fixed values and serialises it once, so the write benchmark starts from the object and
 * the read benchmark from finished bytes, and neither figure includes building the data. The two
 * fields are shared by the benchmarks and only assigned in the setup.
 */
using BenchmarkDotNet.Attributes;

namespace Kickora.Bench.Save;

/// <summary>Writing and reading a late-season career slot: four leagues of twenty rounds with full
/// qualifying results, forty teams, a hundred races of history and fifty inbox messages.</summary>
[MemoryDiagnoser]
public class SlotRecordBenchmarks
{
    private Record _slot = null!;
    private byte[] _bytes = [];

    [GlobalSetup]
    public void Setup()
    {
        _slot = BuildSlot();
        // Has to follow the build: these bytes are the input of ReadSlot and the source of
        // SlotBytes.
        _bytes = SaveSerializer.Serialize(_slot);
    }

    /// <summary>The size of the slot file in bytes, for the report.</summary>
    public int SlotBytes => _bytes.Length;

    [Benchmark]
    public byte[] WriteSlot() => SaveSerializer.Serialize(_slot);

    [Benchmark]
    public Record ReadSlot() => SaveSerializer.Deserialize<Record>(_bytes);

    private static Record BuildSlot()
    {
        var slot = new Record { UserMini = new UserMiniSaveData { Name = "Ada", ClubId = 11 }, Time = new TimeSaveData { NowTime = 1_700_000_000 } };
        for (var league = 1; league <= 4; league++)
        {
            // League 1 gives (1000 + 1) * 100 + 1 = 100101, the same season id the battle history
            // below refers to.
            var season = new SeasonSaveData { Id = (1000 + league) * 100 + 1, SeasonRound = 1, State = 1 };
            for (var driver = 0; driver < 20; driver++)
            {
                // Integer division seats two drivers per club: in league 1, drivers 0 and 1 go to
                // club 100, and drivers 18 and 19 to club 109.
                season.ClubGrouped[driver + 1] = league * 100 + driver / 2;
                season.StatisticsHelper.Add(StatisticsType.MatchPoint, 0, 3000 + driver, 25 - driver);
            }

            for (var round = 1; round <= 20; round++)
            {
                var course = new CourseRoundSaveData { State = CourseRoundState.BATTLE_END };
                for (var driver = 0; driver < 20; driver++)
                {
                    course.AllPlayerIds.Add(3000 + driver);
                    course.ResultQ1.Add(new QualifyLapResult { Id = 3000 + driver, Lap = new LapInfo(30.1 + driver, 25.2, 20.3), Score = 6.5f, Wheel = 1 });
                }

                // The key joins league and round without clashes, as rounds stay below 1000:
                // league 2, round 3 is stored under 2003.
                season.CourseRound[league * 1000 + round] = course;
            }

            slot.Leagues[1000 + league] = new LeagueSaveData { Lid = 1000 + league, NowSeasonRound = 1, NowSeason = season };
        }

        var teams = new ClubManagerSaveData();
        for (var team = 0; team < 40; team++)
        {
            var data = new ClubSaveData { Id = team, CLRank = -1 };
            for (var round = 1; round <= 20; round++)
            {
                // Both ranks stay within 1 to 20 and always differ, being 7 places apart modulo
                // 20: team 39 gets 20 and 7.
                data.ChampionshipRanks[round] = new RoundResultSaveData { RoundId = round, Ranks = [team % 20 + 1, (team + 7) % 20 + 1] };
            }

            teams.ClubList.Add(data);
        }

        slot.ClubManagerData = teams;
        var battle = new BattleSaveData();
        for (var race = 0; race < 100; race++)
        {
            // The rank runs through 1 to 20 five times over the hundred races.
            battle.HistoryList.Add(new UserBattleHistory { SeasonId = 100101, LeagueId = 1001, UserClubId = 11, UserScore = 7.25, UserBattleState = 3, ChampionshipRank = race % 20 + 1 });
        }

        var inbox = new MessageManagerSaveData();
        for (var message = 0; message < 50; message++)
        {
            inbox.MessageList.Add(new MessageSaveData { Message = "A message of the inbox, number " + message, Type = 5, Ctime = 1_700_000_000 + message, State = 1 });
        }

        slot.User = new UserSaveData
        {
            name = "Ada", BattleData = battle, MessageData = inbox, AbilityData = new AbilitySaveData(), TrainData = new TrainSaveData(),
            ClubData = new UserClubSaveData(), StatisticsData = new StatisticsSaveData(), UserEquip = new EquipSaveData(),
        };
        return slot;
    }
}
