using Engine.Runtime;

namespace Kickora;

/// <summary>
/// The achievement conditions, looked up by the exact name the achievement table writes in its
/// <c>script</c> cell through a fixed map (table text never chooses code beyond these entries).
/// Each condition reads the career state and the event's facts and records progress.
/// </summary>
/// <remarks>An unknown name is logged once and skipped; a check made with facts of the wrong kind is
/// logged and changes nothing. Conditions that record a figure up to the target let a jump past
/// the target complete the achievement.</remarks>
public static partial class AchievementLogic
{
    private static readonly Dictionary<string, Action<AchievementData, object[]>> Conditions = new(StringComparer.Ordinal)
    {
        ["AbilityBeyond"] = static (data, args) => AbilityBeyond(data, Arg<int>(args, 0)),
        ["AllAbilitiesBeyond"] = static (data, _) => AllAbilitiesBeyond(data),
        ["CharWithDifferentNation"] = static (data, _) => CharWithDifferentNation(data),
        ["InStartLineup"] = static (data, _) => data.SetProgress(1),
        ["MVP"] = static (data, args) => MVP(data, Arg<bool>(args, 0)),
        ["NormalLeagueChampion"] = static (data, _) => data.SetProgress(1),
        ["MVPInFirstBattle"] = static (data, _) => MVPInFirstBattle(data),
        ["ScoreInRace"] = static (data, args) => ScoreInRace(data, Arg<RacingBattlePlayer>(args, 0)),
        ["Podium"] = static (data, args) => Podium(data, Arg<RacingBattlePlayer>(args, 0)),
        ["WinGrandPrix"] = static (data, args) => WinGrandPrix(data, Arg<RacingBattlePlayer>(args, 0)),
        ["ScoreInF1"] = static (data, args) => ScoreInRace(data, Arg<RacingBattlePlayer>(args, 0)),
        ["F1Podium"] = static (data, args) => Podium(data, Arg<RacingBattlePlayer>(args, 0)),
        ["F1Championship"] = static (data, args) => WinGrandPrix(data, Arg<RacingBattlePlayer>(args, 0)),
        ["ContinuousInStartLineup"] = static (data, _) => data.SetProgress(Statistics().ContinuousFirst),
        ["MVPInOneSeason"] = static (data, _) => data.SetProgress(YearRecord().MvpCount),
        ["WorldPlayerInLife"] = static (data, _) => data.SetProgress(Statistics().WorldPlayer),
        ["Overtake"] = static (data, args) => Overtake(data, Arg<RacingBattlePlayer>(args, 0)),
        ["RainMaster"] = static (data, args) => WinGrandPrix(data, Arg<RacingBattlePlayer>(args, 0)),
        ["PoletoWin"] = static (data, args) => PoletoWin(data, Arg<RacingBattlePlayer>(args, 0)),
        ["PolePosition"] = static (data, _) => PolePosition(data),
        ["ContinuousVictoryInOneClub"] = static (data, _) => ContinuousVictoryInOneClub(data),
        ["ClubResultInOneSeason"] = static (data, args) => data.SetProgress(Arg<Club>(args, 0).GetScore()),
        ["SeasonTargetComplete"] = static (data, _) => data.SetProgress(1),
        ["ContinuousGetSeasonReward"] = static (data, _) => data.SetProgress(Statistics().ContinuousSeasonReward),
        ["Money"] = static (data, args) => Money(data, Arg<double>(args, 0)),
        ["OperationTreatment"] = static (data, _) => data.SetProgress(1),
        ["BuyExpMedicine"] = static (data, _) => data.SetProgress(1),
        ["DiamondConsume"] = static (data, _) => data.SetProgress(Statistics().diamondCost),
        ["LosAngeles4amTrain"] = static (data, _) => data.SetProgress(1),
        ["ChattingUpWithFemaleSinger"] = static (data, args) => ChattingUpWithFemaleSinger(data, Arg<int>(args, 0)),
        ["ForgiveWhenConservativeTreatment"] = static (data, _) => data.SetProgress(1),
        ["InjuryInOneSeason"] = static (data, _) => data.SetProgress(YearRecord().HurtCount),
        ["ContinuousHealthSeasonCount"] = static (data, _) => data.SetProgress(Statistics().ContinuousHealthSeason),
        ["SkillTrainCountInLife"] = static (data, args) => data.SetProgress(Arg<int>(args, 0)),
        ["ContinuousCandidateOfWorldPlayer"] = static (data, _) => data.SetProgress(Statistics().ContinuousWorldPlayerCandidate),
        ["WorldPlayerBeforeAge"] = static (data, _) => WorldPlayerBeforeAge(data),
        ["OnAdReward"] = static (data, _) => data.AddProgress(1),
        ["PlayerRetire"] = static (data, _) => data.AddProgress(1),
    };

    private static readonly HashSet<string> ReportedUnknown = new(StringComparer.Ordinal);

    /// <summary>Adds the conditions of another part of the game (the football variant's, when it loads);
    /// a name already in the map takes the added condition.</summary>
    public static void AddConditions(Action<Dictionary<string, Action<AchievementData, object[]>>> add) => add(Conditions);

    /// <summary>True when <paramref name="script"/> names a condition of the map.</summary>
    public static bool HasCondition(string script) => Conditions.ContainsKey(script);

    /// <summary>Runs the condition the achievement's row names.</summary>
    public static void Run(AchievementData data, object[] args)
    {
        if (Conditions.TryGetValue(data.Cfg.script, out var condition))
        {
            try
            {
                condition(data, args);
            }
            catch (ArgumentException e)
            {
                // A check made with the wrong facts is a fault of its caller; the event goes on.
                EngineLog.Error("Achievement " + data.Id + " Catch Exception: " + e.Message);
            }

            return;
        }

        if (ReportedUnknown.Add(data.Cfg.script))
        {
            EngineLog.Error("Achievement " + data.Id + ": no condition named '" + data.Cfg.script + "'");
        }
    }

    /// <summary>An ability reached a level: the level counts, up to the target, so a level-up that
    /// jumps past the target still completes it.</summary>
    public static void AbilityBeyond(AchievementData data, int abilityLevel) =>
        data.SetProgress(Math.Min(abilityLevel, data.Cfg.target));

    /// <summary>The lowest level among the driver's abilities (150 for none below it), up to the target.</summary>
    public static void AllAbilitiesBeyond(AchievementData data)
    {
        var lowest = GameConst.ABILITY_MAX_LEVEL;
        var abilities = User.Instance.AbilityManager?.AbilityDic.Values;
        if (abilities is not null)
        {
            foreach (var ability in abilities)
            {
                lowest = Math.Min(lowest, ability.Level);
            }
        }

        data.SetProgress(Math.Min(lowest, data.Cfg.target));
    }

    /// <summary>The number of countries with at least one career, up to the target.</summary>
    public static void CharWithDifferentNation(AchievementData data)
    {
        if (!RecordManager.Instance.GetSpecialAchievementSave()
                .TryGetValue((int)AchievementConst.AchievementId.CharWithDifferentNation, out var counts))
        {
            return;
        }

        data.SetProgress(Math.Min(counts.Values.Count(c => c > 0), data.Cfg.target));
    }

    internal static T Arg<T>(object[] args, int index) =>
        args.Length > index && args[index] is T value
            ? value
            : throw new ArgumentException("achievement condition argument " + index + " must be " + typeof(T).Name);
}
