/*
 * Builds one career Record in memory, from the innermost values outwards: a lap, the course round
 * using it, the season holding the round, the statistics and the user, and finally the record
 * joining them. The seal and serializer tests encode it as a large, varied input, so it mixes
 * nested lists, maps, floats, nulls and non-ASCII text. It uses fixed values and no clock, and a
 * call builds a new graph. Ids recur across the parts, so a change to one usually has to be
 * followed in the others.
 */
namespace Kickora.Tests.Save;

/// <summary>A career slot with every record filled, as a mid-season save would hold it.</summary>
internal static class SampleSlot
{
    public static Record Build()
    {
        // This one instance serves as both the user's Q1 lap and player 3001's Q2 lap, so changing
        // it alters both results.
        var lap = new LapInfo(30.123, 25.5, 20);
        // The three ids of AllPlayerIds are spread over the results: 100000001 and 3001 have Q1
        // laps, 3001 also has a Q2 lap, and 3002 stands only in ResultIdsQ1.
        var round = new CourseRoundSaveData
        {
            State = CourseRoundState.Q2,
            ResultQ1 = [new QualifyLapResult { Id = 100000001, Lap = lap, Score = 7.5f, Wheel = 2 }, new QualifyLapResult { Id = 3001, Lap = new LapInfo(31, 26, 21), Score = 6.25f, Wheel = 1 }],
            ResultQ2 = [new QualifyLapResult { Id = 3001, Lap = lap, Score = 8f, Wheel = 3 }],
            AllPlayerIds = [100000001, 3001, 3002],
            NotPlayReason = 0,
            ResultIdsQ1 = [3002],
        };
        // The key 5 in CourseRound equals NowRoundId, so the current round can be found in the
        // map.
        var season = new SeasonSaveData
        {
            Id = 100101, SeasonRound = 1, NowRoundId = 5, BeginTime = 1_677_988_800, State = 1,
            ClubGrouped = { [1] = 11, [2] = 12 },
            CourseRound = { [5] = round },
        };
        // Entry 18 is read here, not assigned, so StatisticsHelper has to supply it once
        // constructed; the key added is the user's id.
        season.StatisticsHelper.StatisticsDic[18].Add(100000001, 43);
        season.StatisticsHelper.ClubUserDic[11] = new UserPlayerStatisticsData();
        season.StatisticsHelper.HaveUserPlayerData = true;

        // One streak is left at its constructor values and the other is filled with club 11 and
        // count 4, so both an untouched and a set ContinuousCountWithClub get written.
        var statistics = new StatisticsSaveData
        {
            Mvp = 2, WinCount = 3, LeagueChampion = { [1001] = 1 }, WDCChampionship = { [1001] = 2 },
            ContinuousCLChampion = new ContinuousCountWithClub(),
            ContinuousNoLose = new ContinuousCountWithClub { clubId = 11, count = 4 },
            NewYearLogData = new NewYearLogData { AbilityList = [new AbilityMin(1, 3), new AbilityMin(2, 5)], CTime = 1_678_334_400 },
            OneTwo = 1,
        };
        // Goes through the manager's AddRecord after construction, because the entry is added by a
        // call and cannot stand in the initializer above.
        statistics.NormalLeagueGameDataManager.AddRecord(2023, 11, new GameData { PolePosition = 1, Championship = 1, Score = 25, Podium = 1 });

        // The id 100000001 is the one used in the round results and statistics. Club 11 appears in
        // the history, the current contract and the contract list, and the salary 1100 matches the
        // stored contract. CurContractEndTime works out to 1,678,334,400 + 63,072,000 =
        // 1,741,406,400.
        var user = new UserSaveData
        {
            id = 100000001, icon = "3", sourceName = "Kim", name = "Kim", position = 2, country = 1000168, money = 12345.5,
            injuredType = 1, hp = 200, fans = 1500, prestige = 2, salary = 1100, YellowCard = 2,
            Birthday = 1_140_000_000, CreateTime = 1_700_000_000, CreateCd = true, Performance = 80, LicenseScore = 40, LicenseLevel = 1,
            BattleData = new BattleSaveData
            {
                HistoryList = [new UserBattleHistory { SeasonId = 100101, LeagueId = 1001, UserClubId = 11, UserScore = 0.1f, UserBattleState = 3, Mvp = true, PolePosition = true, ChampionshipRank = 1 }],
                SeasonCdEndTime = 1_700_028_800, TodaySeasonEndCount = 1,
            },
            AbilityData = new AbilitySaveData { Abilitys = { [1] = 0, [2] = 350 } },
            TrainData = new TrainSaveData
            {
                RoutineTrainPoint = 6,
                Routines = { [1] = new RoutineTrainSaveData { Id = 1, UserAddLevel = 2, ClubAddLevel = 1 } },
                Skills = { [7] = new SkillTrain(7) { BeginTime = 1_678_334_400, EndTime = 1_678_939_200, State = 0 } },
                PersonalTrainers = { [2] = new PersonalTrain { Id = 21, type = 2, StartTime = 1_678_334_400 } },
            },
            ClubData = new UserClubSaveData
            {
                ClubId = 11, ContractCount = 2, CurContractStartTime = 1_678_334_400, CurContractEndTime = 1_678_334_400 + 63_072_000, ClubGoodFeeling = 100,
                ContractDic = { [2] = new Contract { Id = 2, BeginTime = 1_678_334_400, EndTime = 1_680_753_600, Salary = 1100, ClubId = 11, State = 3, Type = 1, langID = LangID.ContractMessage2 } },
                OtherPlayersGoodFeelings = { [3001] = 80 },
                UserStrategies = [new UserStrategyData { type = 1, wheelChoose = 2, styleChoose = 1 }],
            },
            MessageData = new MessageManagerSaveData
            {
                MessageList = [new MessageSaveData { Message = "合同 offer", Type = 1, Ctime = 1_678_334_400, Param = 2, State = 1 }],
                WorldMessageList = [new MessageSaveData { Message = "news", Type = 4, Ctime = 1_678_334_400, State = 1 }],
                SendHpMessageTime = 1_678_000_000,
            },
            StatisticsData = statistics,
            UserEquip = new EquipSaveData { Equips = { [1] = 0, [2] = 1_678_334_400 } },
        };

        // UserMini repeats the user's name, icon, country and club, with the money 12345.5 given
        // as the whole 12345. RawSaveValue takes bytes that are already MessagePack, here an array
        // holding one empty array; they must form one complete value, or the positions after it in
        // the record could not be read.
        return new Record
        {
            UserMini = new UserMiniSaveData { Icon = "3", Name = "Kim", ClubId = 11, Country = 1000168, Age = 17, Money = 12345, SpeedP = 0.25f, Version = 202402, ClubName = "Team", ClubIcon = "t11" },
            User = user,
            Time = new TimeSaveData { NowTime = 1_678_334_400, WeekSettleTime = 1_678_248_000 },
            GameEvent = new GameEventSaveData { EventIndex = 3, BattleEndTriggerRatio = 10 },
            TutorialData = new TutorialSaveData { Tutorial = { [TutorialEnums.TutorialId.GameStart] = true, [TutorialEnums.TutorialId.TutorialEnd] = true } },
            ClubManagerData = new ClubManagerSaveData
            {
                ClubList = [new ClubSaveData { Id = 11, LastSeasonRank = 2, LastSeasonLid = 1001, CLRank = -1, PoleCount = 1, ChampionshipRanks = { [5] = new RoundResultSaveData { RoundId = 5, Ranks = [3, 7] } } }],
            },
            NationalTeamManagerData = new RawSaveValue([0x91, 0x90]),
            Leagues = { [1001] = new LeagueSaveData { Lid = 1001, NowSeasonRound = 1, NowSeason = season } },
        };
    }
}
