using System.Diagnostics;
using System.Globalization;
using Engine.Runtime;
using Kelmo;
using Kelmo.SDK;

namespace Kickora;

// Start-up: the configuration tables one per frame, the account check and the global save records;
// before each career, the tables of its play model and configuration version.
public sealed partial class GameManager
{
    private static readonly string[] StartupOnlyWhenUnversioned = ["cfg_coachSeasonCD", "cfg_seasonCD"];

    /// <summary>The start-up tables, in load order.</summary>
    internal static readonly IReadOnlyList<TableLoad> StartupTables =
    [
        Text<WeatherConfigTable>("cfg_weather"),
        Text<SectorConfigTable>("cfg_sector"),
        Text<CircuitConfigTable>("cfg_circuit"),
        Text<AbilityConfigTable>("cfg_ability"),
        Text<AbilityLevelConfigTable>("cfg_abilityLevel"),
        Text<AgeConfigTable>("cfg_age"),
        Text<ChampionsLeagueMessageConfigTable>("cfg_championsLeagueMessage"),
        Binary<ClubConfigTable>("cfg_club"),
        Text<ClubRoutineTrainConfigTable>("cfg_clubRoutineTrain"),
        Text<ClubTargetConfigTable>("cfg_clubTarget"),
        Text<ClubGradeTable>("cfg_clubGrade"),
        Text<CountryConfigTable>("cfg_country"),
        Text<CountryCodeConfigTable>("cfg_countryCode"),
        Text<FormationConfigTable>("cfg_formation"),
        Text<GameEventUserConfigTable>("cfg_gameEventUser"),
        Text<GameEventUserChooseConfigTable>("cfg_gameEventUserChoose"),
        Text<HonorConfigTable>("cfg_honor"),
        Text<LangConfigTable>("cfg_lang"),
        Text<LeagueConfigTable>("cfg_league"),
        Text<MatchClubGradeConfigTable>("cfg_matchClubGrade"),
        Text<PersonalTrainerConfigTable>("cfg_personalTrainer"),
        Text<PositionConfigTable>("cfg_position"),
        Text<RoundBattleRuleConfigTable>("cfg_roundBattleRule"),
        Text<RoutineTrainConfigTable>("cfg_routineTrain"),
        Text<SkillTrainConfigTable>("cfg_skillTrain"),
        Text<UserPrestigeConfgTable>("cfg_userPrestige"),
        Text<NameConfigTable>("cfg_name"),
        Text<NameENConfigTable>("cfg_name_en"),
        Text<HelpTipsConfigTable>("cfg_helpTips"),
        Text<ChampionsLeagueRoundConfigTable>("cfg_championsLeagueRound"),
        Text<CoachAbilityConfigTable>("cfg_coachAbility"),
        Text<CoachAbilityLevelConfigTable>("cfg_coachAbilityLevel"),
        Text<CoachFormationUpgradeConfigTable>("cfg_coachFormationUpgrade"),
        Text<CoachFormationConfigTable>("cfg_coachFormation"),
        Text<CoachFormationPositionConfigTable>("cfg_coachFormationPosition"),
        Text<CoachTacticsConfigTable>("cfg_coachTactics"),
        Text<CoachPersonalTrainerConfigTable>("cfg_coachPersonalTrainer"),
        Text<CoachGameEventUserConfigTable>("cfg_coachGameEventUser"),
        Text<CoachMatchClubGradeConfigTable>("cfg_coachMatchClubGrade"),
        Text<ContractMessageConfigTable>("cfg_contractMessage"),
        Text<CoachHonorConfigTable>("cfg_coachHonor"),
        Text<CoachClubTargetConfigTable>("cfg_coachClubTarget"),
        Text<CoachRoundConfigTable>("cfg_coachRound"),
        Text<ClubAssetConfigTable>("cfg_clubAsset"),
        Text<CoachSeasonCDConfigTable>("cfg_coachSeasonCD"),
        Text<SeasonCDConfigTable>("cfg_seasonCD"),
        Text<OptionsConfigTable>("cfg_options"),
        Text<SupportLangConfigTable>("cfg_support_lang"),
        Text<AchievementConfigTable>("cfg_achievement"),
        Text<VersusNpcClubConfigTable>("cfg_versus_npc_club"),
        Text<ClubNameConfigTable>("cfg_club_name"),
        Text<ClubNameENConfigTable>("cfg_club_name_en"),
        Text<VersusLeagueAwardConfigTable>("cfg_versus_league_award"),
        Text<PlayerGrowConfigTable>("cfg_player_grow"),
        Text<VersusHonorConfigTable>("cfg_VersusHonor"),    ];

    /// <summary>How far the start-up load has got, for the loading screen to show.</summary>
    public enum LoadStage
    {
        Idle,
        Tables,
        Account,
        Records,
        Done,
    }

    /// <summary>The number of start-up tables.</summary>
    public static int StartupTableCount => StartupTables.Count;

    /// <summary>The stage of the start-up load under way.</summary>
    public LoadStage StartLoadStage { get; private set; }

    /// <summary>How many start-up tables are loaded so far.</summary>
    public int StartupTablesLoaded { get; private set; }

    /// <summary>The names of the per-career tables the last specific load read, in order (for the log and tests).</summary>
    public List<string> LastSpecificLoad { get; } = [];

    /// <summary>Why start-up stopped (a table that cannot be used); none while it has not.</summary>
    public string? StartupFailure { get; private set; }

    /// <summary>Loads every configuration table, then checks the account and reads the global save
    /// records. A table that cannot be used stops the load: <see cref="StartupFailure"/> says why and
    /// "GameManagerInitFailed" is raised with that text.</summary>
    public Routine StartLoad() => StartRoutine(async () =>
    {
        EngineLog.Info("loading configs");
        StartLoadStage = LoadStage.Tables;
        StartupTablesLoaded = 0;
        StartupFailure = null;
        try
        {
            await LoadConfigs();
        }
        catch (TableLoadException e)
        {
            ReportTableFailure(e);
            return;
        }

        if (AccountServiceManager.Instance?.IsLogined(AccountServiceManager.AccountServiceType.Local) == true)
        {
            // Awaited: the routine's awaits resume only while it runs, so the account check and the
            // records would never go on past their first server request if the routine ended here.
            await LoadRecordAsyncImpl(true);
        }
        else
        {
            StartLoadStage = LoadStage.Done;
            EventManager.Instance?.Dispatch(EventNames.GameManagerInitOkWithoutAccountId);
        }
    });

    /// <summary>Replaces the tables that depend on the play model and the configuration version; the
    /// callback runs in the frame after. A table that cannot be used stops the load as at start-up
    /// ("GameManagerInitFailed"), and the callback never runs.</summary>
    public Routine StartLoadSpecificCoroutine(int playModeType, int ver, Action? callback) => StartRoutine(async () =>
    {
        try
        {
            await LoadSpecific(playModeType, ver);
        }
        catch (TableLoadException e)
        {
            // No career on a missing or damaged table: the callback does not run.
            ReportTableFailure(e);
            return;
        }

        await Wait.NextFrame();
        callback?.Invoke();
    });

    private void ReportTableFailure(TableLoadException e)
    {
        StartupFailure = e.Message;
        EngineLog.Error(e.Message);
        EventManager.Instance?.Dispatch(EventNames.GameManagerInitFailed, e.Message);
    }

    private async Task LoadConfigs()
    {
        foreach (var table in StartupTables)
        {
            EngineLog.Info((table.Binary ? "load binary table " : "load table ") + table.Name);
            // A game on a missing or damaged table would play on with other rules and texts: stop.
            if (table.Load().LoadFailure is { } failure)
            {
                throw new TableLoadException(table.Name, failure);
            }

            StartupTablesLoaded++;
            await Wait.NextFrame();
        }

        foreach (var row in ConfigManger.Instance.GetTable<VersusLeagueAwardConfigTable>()?.GetConfigList() ?? [])
        {
            row.SplitAwardArray();
        }

        foreach (var row in ConfigManger.Instance.GetTable<PlayerGrowConfigTable>()?.GetConfigList() ?? [])
        {
            row.InitGrowTypePath();
        }
    }

    private async Task LoadSpecific(int playModeType, int ver)
    {
        var postfix = ConfigManger.GetVersionSuffix(ver);
        Csv_Version = postfix.Length > 0 ? ver : 0;
        EngineLog.Info(string.Format(CultureInfo.InvariantCulture, "LoadSpecificCoroutine ver = {0}, postfix = {1}", ver, postfix));
        LastSpecificLoad.Clear();
        NpcPlayerManager.Instance.Dispose();
        RoundHelp.ClearRoundMap();
        var tables = ConfigManger.Instance;
        tables.RemoveTable<PlayerConfigTable>();
        // Without a postfix the season cool-down tables would be read from the very assets that start-up
        // read as text tables; one asset is one format, so the start-up tables stay.
        if (postfix.Length > 0)
        {
            tables.RemoveTable<CoachSeasonCDConfigTable>();
            tables.RemoveTable<SeasonCDConfigTable>();
        }

        tables.RemoveTable<RoundConfigTable>();
        tables.RemoveTable<ClubConfigTable>();
        tables.RemoveTable<BattleMessageConfigTable>();
        tables.RemoveTable<CoachConfigTable>();
        tables.RemoveTable<CoachGameEventUserChooseConfigTable>();
        tables.RemoveTable<GameEventClubConfigTable>();
        tables.RemoveTable<WorldMessageConfigTable>();
        tables.RemoveTable<WorldHonorConfigTable>();
        tables.RemoveTable<WorldCupPlayerConfigTable>();
        tables.RemoveTable<WorldCupConfigTable>();
        tables.RemoveTable<WorldCupCoachConfigTable>();
        tables.RemoveTable<WorldCupContinentConfigTable>();
        tables.RemoveTable<WorldCupNationalTeamConfigTable>();
        tables.RemoveTable<WorldCupRoundConfigTable>();
        tables.RemoveTable<VersusPlayerConfigTable>();
        if (playModeType is PlayModelType.Player or PlayModelType.Coach)
        {
            foreach (var load in SpecificTables(postfix))
            {
                if (postfix.Length == 0 && StartupOnlyWhenUnversioned.Contains(load.Name))
                {
                    continue;
                }

                EngineLog.Info((load.Binary ? "load binary table " : "load table ") + load.Name);
                LastSpecificLoad.Add(load.Name);
                if (load.Load().LoadFailure is { } failure)
                {
                    throw new TableLoadException(load.Name, failure);
                }

                await Wait.NextFrame();
            }

            RoundHelp.InitRoundMap();
            NpcPlayerManager.Instance.Init();
        }
        else
        {
            List<string> players = ["cfg_player_202310", "cfg_player_202305", "cfg_player_202402", "cfg_player"];
            EngineLog.Info("LoadConfigTablesFromBinary load binary table " + players.Count);
            LastSpecificLoad.AddRange(players);
            tables.LoadMultiConfigTablesFromBinary<PlayerConfigTable>(players);
            await Wait.NextFrame();
            LastSpecificLoad.Add("cfg_versus_players" + postfix);
            tables.LoadTableFromBinary<VersusPlayerConfigTable>("cfg_versus_players" + postfix);
            await Wait.NextFrame();
            tables.GetTable<VersusPlayerConfigTable>()?.CreateVersusPlayerByGroup();
            NpcPlayerManager.Instance.Init();
        }
    }

    /// <summary>Removes the career's team table and reads the unversioned one again.</summary>
    public void ReloadClubTable()
    {
        ConfigManger.Instance.RemoveTable<ClubConfigTable>();
        EngineLog.Info("load binary table cfg_club");
        ConfigManger.Instance.LoadTableFromBinary<ClubConfigTable>("cfg_club");
    }

    /// <summary>The per-career tables of a player or coach career, in load order, for the version
    /// postfix given.</summary>
    internal static IReadOnlyList<TableLoad> SpecificTables(string postfix) =>
    [
        Binary<ClubConfigTable>("cfg_club" + postfix),
        Binary<CoachConfigTable>("cfg_coach" + postfix),
        Binary<CoachSeasonCDConfigTable>("cfg_coachSeasonCD" + postfix),
        Binary<PlayerConfigTable>("cfg_player" + postfix),
        Text<RoundConfigTable>("cfg_round" + postfix),
        Text<EquipConfigTable>("cfg_equip"),
        Binary<SeasonCDConfigTable>("cfg_seasonCD" + postfix),
        Binary<GameEventClubConfigTable>("cfg_gameEventClub" + postfix),
        Binary<WorldMessageConfigTable>("cfg_worldMessage" + postfix),
        Binary<WorldHonorConfigTable>("cfg_worldHonor" + postfix),
        Text<BattleMessageConfigTable>("cfg_battleMessage"),
        Text<CoachGameEventUserChooseConfigTable>("cfg_coachGameEventUserChoose"),
        Binary<WorldCupPlayerConfigTable>("WorldCup/cfg_worldCupPlayer" + postfix),
        Binary<WorldCupConfigTable>("WorldCup/cfg_worldCup" + postfix),
        Binary<WorldCupCoachConfigTable>("WorldCup/cfg_worldCupCoach" + postfix),
        Binary<WorldCupContinentConfigTable>("WorldCup/cfg_worldCupContinent" + postfix),
        Binary<WorldCupNationalTeamConfigTable>("WorldCup/cfg_worldCupNationalTeam" + postfix),
        Binary<WorldCupRoundConfigTable>("WorldCup/cfg_worldCupRound" + postfix),
        
    ];

    private static TableLoad Text<T>(string name)
        where T : class, IConfigTable, new() => new(name, false, () => ConfigManger.Instance.LoadTable<T>(name));

    private static TableLoad Binary<T>(string name)
        where T : class, IConfigTable, new() => new(name, true, () => ConfigManger.Instance.LoadTableFromBinary<T>(name));

    /// <summary>One table of a loading routine: its asset name, its format and the load itself, which
    /// answers the table read.</summary>
    internal sealed record TableLoad(string Name, bool Binary, Func<IConfigTable> Load);
}
