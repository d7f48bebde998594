using MessagePack;
using MessagePack.Formatters;
using MessagePack.Formatters.Kickora;
using MessagePack.Resolvers;
using Kickora.WCL;

namespace Kickora;

/// <summary>
/// Picks the formatter of every save type: each record by its declared keys, the lists and maps of
/// the records by the library's list and map formatters, the two enumerations as int32 values.
/// Each formatter is made once, on first request, and kept; any other type gets none here and falls
/// through to the library's primitive formatters.
/// </summary>
/// <remarks>
/// The record formatters are the library's own, built once per type from the <c>[Key]</c>
/// declarations: they write the array header with the key count and every member in key order, read
/// shorter arrays with the constructor's defaults and skip the extra positions of longer ones.
/// The continental cup's root record has a formatter of its own that writes a record read from a
/// slot back as it was read.
/// </remarks>
public sealed class GeneratedResolver : IFormatterResolver
{
    public static readonly GeneratedResolver Instance = new();

    /// <summary>The record types, each written as an array keyed by position.</summary>
    internal static readonly Type[] RecordTypes =
    [
        typeof(AbilityMin), typeof(AbilitySaveData), typeof(AchievementSave), typeof(AchievementSaveConfig),
        typeof(BattleGoal), typeof(BattleSaveData), typeof(BattleStatisticsHelper), typeof(ChampionsLeagueSaveData), typeof(CLClubSaveData),
        typeof(CLCourseRoundBattleMiniSaveData), typeof(CLEliminationStageSaveData), typeof(CLGroupStageSaveData), typeof(CLSeasonSaveData),
        typeof(CLCourseRoundSaveData), typeof(ClubManagerSaveData), typeof(ClubSaveData),
        typeof(ContinuousCountWithClub), typeof(Contract), typeof(CourseRoundBattleMiniSaveData),
        typeof(CourseRoundResultSaveData), typeof(CourseRoundSaveData), typeof(EquipSaveData), typeof(GameData),
        typeof(GameDataManager), typeof(GameEventSaveData), typeof(LapInfo), typeof(LapRecordSaveData), typeof(LeagueSaveData),
        typeof(LosAngelesTrain), typeof(MessageManagerSaveData), typeof(MessageSaveData), typeof(MiniRecords),
        typeof(NewYearLogData), typeof(PersonalTrain), typeof(PlayerDeal), typeof(PlayerStatisticsHelper),
        typeof(PlayerStatisticsMin), typeof(QualifyLapResult), typeof(RaceResultSaveData), typeof(Record), typeof(RoundResultSaveData),
        typeof(RoutineTrainSaveData), typeof(SaveConfig), typeof(SeasonSaveData), typeof(SkillTrain),
        typeof(StatisticsSaveData), typeof(TimeSaveData), typeof(TrainSaveData), typeof(TutorialSaveData),
        typeof(UserBattleHistory), typeof(PanelSaveData), typeof(UserClubSaveData), typeof(UserMiniSaveData), typeof(UserPlayerStatisticsData),
        typeof(UserSaveData), typeof(UserStrategyData), typeof(YearGameData), typeof(YearLogData),
        typeof(NationalTeamManagerSaveData), typeof(NationalTeamSaveData), typeof(WCLSaveData), typeof(WorldCupLeagueSaveData),
        typeof(WCLSeasonSaveData), typeof(WCLGroupStageSaveData), typeof(WCLEliminationStageSaveData), typeof(WCLTeamSaveData),
        typeof(WCLCourseRoundSaveData), typeof(WCLCourseRoundBattleMiniSaveData),
    ];

    /// <summary>The element types of the lists that records hold.</summary>
    internal static readonly Type[] ListElementTypes =
    [
        typeof(double), typeof(int), typeof(string), typeof(RaceResultSaveData), typeof(AbilityMin), typeof(CLClubSaveData), typeof(CLCourseRoundBattleMiniSaveData), typeof(ClubSaveData), typeof(CourseRoundBattleMiniSaveData),
        typeof(MessageSaveData), typeof(PanelSaveData), typeof(QualifyLapResult), typeof(UserBattleHistory), typeof(UserStrategyData),
        typeof(NationalTeamSaveData), typeof(WCLTeamSaveData), typeof(WCLCourseRoundBattleMiniSaveData),
    ];

    /// <summary>The value types of the int32-keyed maps that records hold.</summary>
    internal static readonly Type[] MapValueTypes =
    [
        typeof(AchievementSave), typeof(CLCourseRoundSaveData), typeof(Contract), typeof(CourseRoundSaveData), typeof(GameData), typeof(LapRecordSaveData), typeof(LeagueSaveData),
        typeof(PersonalTrain), typeof(PlayerStatisticsHelper), typeof(PlayerStatisticsMin), typeof(RoundResultSaveData),
        typeof(RoutineTrainSaveData), typeof(SkillTrain), typeof(UserMiniSaveData), typeof(UserPlayerStatisticsData),
        typeof(YearGameData), typeof(Dictionary<int, int>), typeof(int), typeof(long), typeof(string),
        typeof(WCLCourseRoundSaveData),
    ];

    private static readonly Dictionary<Type, Func<object>> Factories = BuildFactories();

    private GeneratedResolver()
    {
    }

    /// <summary>Every type this resolver answers for.</summary>
    internal static IReadOnlyCollection<Type> Types => Factories.Keys;

    public IMessagePackFormatter<T>? GetFormatter<T>() => Cache<T>.Formatter;

    private static Dictionary<Type, Func<object>> BuildFactories()
    {
        var factories = new Dictionary<Type, Func<object>>
        {
            [typeof(LangID)] = static () => new GenericEnumFormatter<LangID>(),
            [typeof(TutorialEnums.TutorialId)] = static () => new GenericEnumFormatter<TutorialEnums.TutorialId>(),
            [typeof(Dictionary<TutorialEnums.TutorialId, bool>)] = static () => new DictionaryFormatter<TutorialEnums.TutorialId, bool>(),
            [typeof(RawSaveValue)] = static () => new RawSaveValueFormatter(),
            [typeof(LeagueManagerSaveData)] = static () => new LeagueManagerSaveDataFormatter(),
        };

        foreach (var type in RecordTypes)
        {
            factories[type] = () => KeyedFormatter(type);
        }

        // A lap holds its times in itself and writes them as its declared list.
        factories[typeof(LapInfo)] = static () => new LapInfoFormatter();

        // A finished round's record is sealed by its round and encoded once.
        factories[typeof(CourseRoundSaveData)] = static () => new SealedRecordFormatter<CourseRoundSaveData>(KeyedFormatter<CourseRoundSaveData>());

        // The weekend's record leaves out its panels still to show while there are none.
        factories[typeof(BattleSaveData)] = static () => new OptionalTailFormatter<BattleSaveData>(KeyedFormatter<BattleSaveData>(), 1,
            static data => data.UnseenPanels is not { Count: > 0 });

        // The life-event record leaves out the events shown this season while there are none.
        factories[typeof(GameEventSaveData)] = static () => new OptionalTailFormatter<GameEventSaveData>(KeyedFormatter<GameEventSaveData>(), 2,
            static data => data.ShownSeason == 0 && data.ShownEventIds is not { Count: > 0 });

        foreach (var element in ListElementTypes)
        {
            factories[typeof(List<>).MakeGenericType(element)] = Maker(typeof(ListFormatter<>).MakeGenericType(element));
        }

        foreach (var value in MapValueTypes)
        {
            factories[typeof(Dictionary<,>).MakeGenericType(typeof(int), value)] =
                Maker(typeof(DictionaryFormatter<,>).MakeGenericType(typeof(int), value));
        }

        return factories;
    }

    // The library's formatter of a record, built from its [Key] declarations.
    private static object KeyedFormatter(Type type) => DynamicObjectResolver.Instance.GetFormatterDynamic(type)
        ?? throw new InvalidOperationException("no record formatter for " + type.Name);

    private static IMessagePackFormatter<T> KeyedFormatter<T>() => (IMessagePackFormatter<T>)KeyedFormatter(typeof(T));

    private static Func<object> Maker(Type formatterType) =>
        () => Activator.CreateInstance(formatterType) ?? throw new InvalidOperationException("cannot make " + formatterType.Name);

    private static class Cache<T>
    {
        public static readonly IMessagePackFormatter<T>? Formatter =
            Factories.TryGetValue(typeof(T), out var make) ? (IMessagePackFormatter<T>)make() : null;
    }
}
