namespace Kickora.DataBuilder;

/// <summary>
/// Every table the game ships, in the order the game loads them: the start-up tables (never
/// versioned), then the per-career tables of the newest configuration version, which carry its
/// suffix. The team table also ships without suffix, for the start-up load and the reload after
/// a career is left. No asset name appears twice: a name is read in one format only.
/// </summary>
public static class ShippedTables
{
    /// <summary>The configuration version of new careers; its suffix names the per-career assets.</summary>
    public const int Version = GameConst.NEW_CONFIG_VER;

    /// <summary>The English text table: read by the localiser's own table reader, not by a row class.</summary>
    public const string GlobalizationTable = "cfg_globalization_en";

    /// <summary>The text tables of every language the supported-language table lists, English first; row n of
    /// each holds the same text in its language.</summary>
    public static IReadOnlyList<string> GlobalizationTables { get; } = [GlobalizationTable, "cfg_globalization_cn"];

    private static readonly string Suffix = ConfigManger.GetVersionSuffix(Version);

    public static IReadOnlyList<ShippedTable> All { get; } =
    [
        Csv("cfg_loading_bg", "LoadingBGConfig"),
        Csv("cfg_lang", "LangConfig"),
        Csv(GlobalizationTable, ""),
        Csv("cfg_globalization_cn", ""),
        Csv("cfg_weather", "WeatherConfig"),
        Csv("cfg_sector", "SectorConfig"),
        Csv("cfg_circuit", "CircuitConfig"),
        Csv("cfg_ability", "AbilityConfig"),
        Csv("cfg_abilityLevel", "AbilityLevelConfig"),
        Csv("cfg_age", "AgeConfig"),
        Csv("cfg_championsLeagueMessage", "ChampionsLeagueMessageConfig"),
        Binary("cfg_club", "ClubConfig"),
        Csv("cfg_clubRoutineTrain", "ClubRoutineTrainConfig"),
        Csv("cfg_clubTarget", "ClubTargetConfig"),
        Csv("cfg_clubGrade", "ClubGrade"),
        Csv("cfg_country", "CountryConfig"),
        Csv("cfg_countryCode", "CountryCodeConfig"),
        Csv("cfg_formation", "FormationConfig"),
        Csv("cfg_gameEventUser", "GameEventUserConfig"),
        Csv("cfg_gameEventUserChoose", "GameEventUserChooseConfig"),
        Csv("cfg_honor", "HonorConfig"),
        Csv("cfg_league", "LeagueConfig"),
        Csv("cfg_matchClubGrade", "MatchClubGradeConfig"),
        Csv("cfg_personalTrainer", "PersonalTrainerConfig"),
        Csv("cfg_position", "PositionConfig"),
        Csv("cfg_roundBattleRule", "RoundBattleRuleConfig"),
        Csv("cfg_routineTrain", "RoutineTrainConfig"),
        Csv("cfg_skillTrain", "SkillTrainConfig"),
        Csv("cfg_userPrestige", "UserPrestigeConfig"),
        Csv("cfg_name", "NameConfig"),
        Csv("cfg_name_en", "NameENConfig"),
        Csv("cfg_helpTips", "HelpTipsConfig"),
        Csv("cfg_championsLeagueRound", "ChampionsLeagueRoundConfig"),
        Csv("cfg_coachAbility", "CoachAbilityConfig"),
        Csv("cfg_coachAbilityLevel", "CoachAbilityLevelConfig"),
        Csv("cfg_coachFormationUpgrade", "CoachFormationUpgradeConfig"),
        Csv("cfg_coachFormation", "CoachFormationConfig"),
        Csv("cfg_coachFormationPosition", "CoachFormationPositionConfig"),
        Csv("cfg_coachTactics", "CoachTacticsConfig"),
        Csv("cfg_coachPersonalTrainer", "CoachPersonalTrainerConfig"),
        Csv("cfg_coachGameEventUser", "CoachGameEventUserConfig"),
        Csv("cfg_coachMatchClubGrade", "CoachMatchClubGradeConfig"),
        Csv("cfg_contractMessage", "ContractMessageConfig"),
        Csv("cfg_coachHonor", "CoachHonorConfig"),
        Csv("cfg_coachClubTarget", "CoachClubTargetConfig"),
        Csv("cfg_coachRound", "CoachRoundConfig"),
        Csv("cfg_clubAsset", "ClubAssetConfig"),
        Csv("cfg_coachSeasonCD", "CoachSeasonCDConfig"),
        Csv("cfg_seasonCD", "SeasonCDConfig"),
        Csv("cfg_options", "OptionsConfig"),
        Csv("cfg_support_lang", "SupportLangConfig"),
        Csv("cfg_achievement", "AchievementConfig"),
        Csv("cfg_versus_npc_club", "VersusNpcClubConfig"),
        Csv("cfg_club_name", "ClubNameConfig"),
        Csv("cfg_club_name_en", "ClubNameENConfig"),
        Csv("cfg_versus_league_award", "VersusLeagueAwardConfig"),
        Csv("cfg_player_grow", "PlayerGrowConfig"),
        Csv("cfg_VersusHonor", "VersusHonorConfig"),

        Binary("cfg_club" + Suffix, "ClubConfig"),
        Binary("cfg_coach" + Suffix, "CoachConfig"),
        Binary("cfg_coachSeasonCD" + Suffix, "CoachSeasonCDConfig"),
        Binary("cfg_player" + Suffix, "PlayerConfig"),
        Csv("cfg_round" + Suffix, "RoundConfig"),
        Csv("cfg_equip", "EquipConfig"),
        Binary("cfg_seasonCD" + Suffix, "SeasonCDConfig"),
        Binary("cfg_gameEventClub" + Suffix, "GameEventClubConfig"),
        Binary("cfg_worldMessage" + Suffix, "WorldMessageConfig"),
        Binary("cfg_worldHonor" + Suffix, "WorldHonorConfig"),
        Csv("cfg_battleMessage", "BattleMessageConfig"),
        Csv("cfg_coachGameEventUserChoose", "CoachGameEventUserChooseConfig"),
        Binary("WorldCup/cfg_worldCupPlayer" + Suffix, "WorldCupPlayerConfig"),
        Binary("WorldCup/cfg_worldCup" + Suffix, "WorldCupConfig"),
        Binary("WorldCup/cfg_worldCupCoach" + Suffix, "WorldCupCoachConfig"),
        Binary("WorldCup/cfg_worldCupContinent" + Suffix, "WorldCupContinentConfig"),
        Binary("WorldCup/cfg_worldCupNationalTeam" + Suffix, "WorldCupNationalTeamConfig"),
        Binary("WorldCup/cfg_worldCupRound" + Suffix, "WorldCupRoundConfig"),
        Binary("cfg_versus_players" + Suffix, "VersusPlayerConfig"),
    ];

    /// <summary>The table shipped under an asset name, or none.</summary>
    public static ShippedTable? Find(string asset) => All.FirstOrDefault(t => t.Asset == asset);

    private static ShippedTable Csv(string asset, string rowClass) => new(asset, TableFormat.Csv, rowClass);

    private static ShippedTable Binary(string asset, string rowClass) => new(asset, TableFormat.Binary, rowClass);
}
