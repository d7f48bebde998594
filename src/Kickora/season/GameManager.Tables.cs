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
        Text("cfg_weather", static () => new WeatherConfigTable(), static () => new WeatherConfig()),
        Text("cfg_sector", static () => new SectorConfigTable(), static () => new SectorConfig()),
        Text("cfg_circuit", static () => new CircuitConfigTable(), static () => new CircuitConfig()),
        Text("cfg_ability", static () => new AbilityConfigTable(), static () => new AbilityConfig()),
        Text("cfg_abilityLevel", static () => new AbilityLevelConfigTable(), static () => new AbilityLevelConfig()),
        Text("cfg_age", static () => new AgeConfigTable(), static () => new AgeConfig()),
        Text("cfg_championsLeagueMessage", static () => new ChampionsLeagueMessageConfigTable(), static () => new ChampionsLeagueMessageConfig()),
        Binary<ClubConfigTable>("cfg_club"),
        Text("cfg_clubRoutineTrain", static () => new ClubRoutineTrainConfigTable(), static () => new ClubRoutineTrainConfig()),
        Text("cfg_clubTarget", static () => new ClubTargetConfigTable(), static () => new ClubTargetConfig()),
        Text("cfg_clubGrade", static () => new ClubGradeTable(), static () => new ClubGrade()),
        Text("cfg_country", static () => new CountryConfigTable(), static () => new CountryConfig()),
        Text("cfg_countryCode", static () => new CountryCodeConfigTable(), static () => new CountryCodeConfig()),
        Text("cfg_formation", static () => new FormationConfigTable(), static () => new FormationConfig()),
        Text("cfg_gameEventUser", static () => new GameEventUserConfigTable(), static () => new GameEventUserConfig()),
        Text("cfg_gameEventUserChoose", static () => new GameEventUserChooseConfigTable(), static () => new GameEventUserChooseConfig()),
        Text("cfg_honor", static () => new HonorConfigTable(), static () => new HonorConfig()),
        Text("cfg_lang", static () => new LangConfigTable(), static () => new LangConfig()),
        Text("cfg_league", static () => new LeagueConfigTable(), static () => new LeagueConfig()),
        Text("cfg_matchClubGrade", static () => new MatchClubGradeConfigTable(), static () => new MatchClubGradeConfig()),
        Text("cfg_personalTrainer", static () => new PersonalTrainerConfigTable(), static () => new PersonalTrainerConfig()),
        Text("cfg_position", static () => new PositionConfigTable(), static () => new PositionConfig()),
        Text("cfg_roundBattleRule", static () => new RoundBattleRuleConfigTable(), static () => new RoundBattleRuleConfig()),
        Text("cfg_routineTrain", static () => new RoutineTrainConfigTable(), static () => new RoutineTrainConfig()),
        Text("cfg_skillTrain", static () => new SkillTrainConfigTable(), static () => new SkillTrainConfig()),
        Text("cfg_userPrestige", static () => new UserPrestigeConfgTable(), static () => new UserPrestigeConfig()),
        Text("cfg_name", static () => new NameConfigTable(), static () => new NameConfig()),
        Text("cfg_name_en", static () => new NameENConfigTable(), static () => new NameENConfig()),
        Text("cfg_helpTips", static () => new HelpTipsConfigTable(), static () => new HelpTipsConfig()),
        Text("cfg_championsLeagueRound", static () => new ChampionsLeagueRoundConfigTable(), static () => new ChampionsLeagueRoundConfig()),
        Text("cfg_coachAbility", static () => new CoachAbilityConfigTable(), static () => new CoachAbilityConfig()),
        Text("cfg_coachAbilityLevel", static () => new CoachAbilityLevelConfigTable(), static () => new CoachAbilityLevelConfig()),
        Text("cfg_coachFormationUpgrade", static () => new CoachFormationUpgradeConfigTable(), static () => new CoachFormationUpgradeConfig()),
        Text("cfg_coachFormation", static () => new CoachFormationConfigTable(), static () => new CoachFormationConfig()),
        Text("cfg_coachFormationPosition", static () => new CoachFormationPositionConfigTable(), static () => new CoachFormationPositionConfig()),
        Text("cfg_coachTactics", static () => new CoachTacticsConfigTable(), static () => new CoachTacticsConfig()),
        Text("cfg_coachPersonalTrainer", static () => new CoachPersonalTrainerConfigTable(), static () => new CoachPersonalTrainerConfig()),
        Text("cfg_coachGameEventUser", static () => new CoachGameEventUserConfigTable(), static () => new CoachGameEventUserConfig()),
        Text("cfg_coachMatchClubGrade", static () => new CoachMatchClubGradeConfigTable(), static () => new CoachMatchClubGradeConfig()),
        Text("cfg_contractMessage", static () => new ContractMessageConfigTable(), static () => new ContractMessageConfig()),
        Text("cfg_coachHonor", static () => new CoachHonorConfigTable(), static () => new CoachHonorConfig()),
        Text("cfg_coachClubTarget", static () => new CoachClubTargetConfigTable(), static () => new CoachClubTargetConfig()),
        Text("cfg_coachRound", static () => new CoachRoundConfigTable(), static () => new CoachRoundConfig()),
        Text("cfg_clubAsset", static () => new ClubAssetConfigTable(), static () => new ClubAssetConfig()),
        Text("cfg_coachSeasonCD", static () => new CoachSeasonCDConfigTable(), static () => new CoachSeasonCDConfig()),
        Text("cfg_seasonCD", static () => new SeasonCDConfigTable(), static () => new SeasonCDConfig()),
        Text("cfg_options", static () => new OptionsConfigTable(), static () => new OptionsConfig()),
        Text("cfg_support_lang", static () => new SupportLangConfigTable(), static () => new SupportLangConfig()),
        Text("cfg_achievement", static () => new AchievementConfigTable(), static () => new AchievementConfig()),
        Text("cfg_versus_npc_club", static () => new VersusNpcClubConfigTable(), static () => new VersusNpcClubConfig()),
        Text("cfg_club_name", static () => new ClubNameConfigTable(), static () => new ClubNameConfig()),
        Text("cfg_club_name_en", static () => new ClubNameENConfigTable(), static () => new ClubNameENConfig()),
        Text("cfg_versus_league_award", static () => new VersusLeagueAwardConfigTable(), static () => new VersusLeagueAwardConfig()),
        Text("cfg_player_grow", static () => new PlayerGrowConfigTable(), static () => new PlayerGrowConfig()),
        Text("cfg_VersusHonor", static () => new VersusHonorConfigTable(), static () => new VersusHonorConfig()),
    ];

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
            Milestone.Reach("tables loaded");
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

    // The start-up tables name how their table and rows are made: made through the type arguments of
    // shared code, every table and row type paid a reflective look-up of its constructor at each cold start.
    private static TableLoad Text<TTable, TRow>(string name, Func<TTable> newTable, Func<TRow> newRow)
        where TTable : CsvConfigTable<TRow>
        where TRow : BaseConfig, new() => new MadeTextLoad<TTable, TRow>(name, newTable, newRow);

    private static TableLoad Text<T>(string name)
        where T : class, IConfigTable, new() => new TextLoad<T>(name);

    private static TableLoad Binary<T>(string name)
        where T : class, IConfigTable, new() => new BinaryLoad<T>(name);

    /// <summary>One table of a loading routine: its asset name, its format and the load itself, which
    /// answers the table read.</summary>
    // Each kind is a class of its own rather than a lambda made in a generic method: the runtime compiles
    // such methods at the first start, where the loads of generic classes are compiled ahead with the game.
    internal abstract class TableLoad(string name, bool binary)
    {
        public string Name { get; } = name;

        public bool Binary { get; } = binary;

        public abstract IConfigTable Load();
    }

    private sealed class MadeTextLoad<TTable, TRow>(string name, Func<TTable> newTable, Func<TRow> newRow) : TableLoad(name, false)
        where TTable : CsvConfigTable<TRow>
        where TRow : BaseConfig, new()
    {
        public override IConfigTable Load()
        {
            var table = newTable();
            table.NewRow = newRow;
            return ConfigManger.Instance.LoadTable(Name, table);
        }
    }

    private sealed class TextLoad<T>(string name) : TableLoad(name, false)
        where T : class, IConfigTable, new()
    {
        public override IConfigTable Load() => ConfigManger.Instance.LoadTable<T>(Name);
    }

    private sealed class BinaryLoad<T>(string name) : TableLoad(name, true)
        where T : class, IConfigTable, new()
    {
        public override IConfigTable Load() => ConfigManger.Instance.LoadTableFromBinary<T>(Name);
    }
}
