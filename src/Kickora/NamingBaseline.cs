using System.Diagnostics.CodeAnalysis;

// Members whose names break the naming rules today, one a line, by file. "given": the name the game's
// design gives it, kept as it is (never "fixed"); "own": a name of ours, renamed when its file is next
// changed. Every other member is checked by the build. The list only shrinks: a line whose member or
// parameter is renamed or removed fails NamingBaselineTests until it is deleted. A parameter's or type
// parameter's line names the member that declares it.

// career/AchievementManager.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AchievementManager.isPoping", Justification = "given isPoping")]

// career/EquipBuffInfo.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kickora.EquipBuffInfo.#ctor(System.Int32,System.Single)", Justification = "given abilityId")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kickora.EquipBuffInfo.#ctor(System.Int32,System.Single)", Justification = "given value")]

// career/EuropeGoldenChecker.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.EuropeGoldenChecker.list_", Justification = "given list_")]

// career/HonorCheckerNpcPlayer.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.HonorCheckerNpcPlayer.player", Justification = "given player")]

// career/PlayerRebornData.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PlayerRebornData.abilities", Justification = "given abilities")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PlayerRebornData.countryId", Justification = "given countryId")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PlayerRebornData.money", Justification = "given money")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PlayerRebornData.name", Justification = "given name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PlayerRebornData.portrait", Justification = "given portrait")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PlayerRebornData.position", Justification = "given position")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PlayerRebornData.reborn", Justification = "given reborn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PlayerRebornData.sourceName", Justification = "given sourceName")]

// career/UserBattleManager.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserBattleManager.needStratedgy", Justification = "given needStratedgy")]

// career/UserEquip.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserEquip.activeDate", Justification = "given activeDate")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserEquip.buffInfos", Justification = "given buffInfos")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserEquip.costNum", Justification = "given costNum")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserEquip.costType", Justification = "given costType")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserEquip.endDate", Justification = "given endDate")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserEquip.lastDays", Justification = "given lastDays")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserEquip.needAD", Justification = "given needAD")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserEquip.quality", Justification = "given quality")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserEquip.requires", Justification = "given requires")]

// career/UserModel.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserModel.position", Justification = "given position")]

// career/WorldHonorManager.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldHonorManager.list", Justification = "given list")]

// football/BattleGoalInfo.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kickora.BattleGoalInfo.#ctor(System.Int32,System.Int32)", Justification = "given goalTime")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kickora.BattleGoalInfo.#ctor(System.Int32,System.Int32)", Justification = "given playerId")]

// football/CLSeason.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CLSeason.eliminationStage", Justification = "given eliminationStage")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CLSeason.groupStage", Justification = "given groupStage")]

// football/ChampionsLeague.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ChampionsLeague.seasonAssist", Justification = "given seasonAssist")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ChampionsLeague.seasonChampionCount", Justification = "given seasonChampionCount")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ChampionsLeague.seasonGoal", Justification = "given seasonGoal")]

// football/WorldCupLeague.Records.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldCupLeague.seasonAssistCount", Justification = "given seasonAssistCount")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldCupLeague.seasonChampionCount", Justification = "given seasonChampionCount")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldCupLeague.seasonGoalCount", Justification = "given seasonGoalCount")]

// football/WorldCupLeague.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldCupLeague.continents", Justification = "given continents")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldCupLeague.goldBootPlayerId", Justification = "given goldBootPlayerId")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldCupLeague.hostTeam", Justification = "given hostTeam")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldCupLeague.lastChampionTeamId", Justification = "given lastChampionTeamId")]

// framework/CSVService.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.CSVService.getInstance", Justification = "given getInstance")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.CSVService.parseLine(System.String)", Justification = "given parseLine")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.CSVService.parseLine2(System.String)", Justification = "given parseLine2")]

// framework/Config/CSVService.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.Config.CSVService.parseLine2(System.String)", Justification = "given parseLine2")]

// framework/Config/DataTable.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.Config.DataTable.getFields", Justification = "given getFields")]

// framework/ConfigManager.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.ConfigManager.findLineByKey(Kelmo.DataTable,System.String,System.Int32)", Justification = "given findLineByKey")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.ConfigManager.getConfigTable(System.String,System.Boolean)", Justification = "given getConfigTable")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.ConfigManager.getDataRow(System.String,System.Int32)", Justification = "given getDataRow")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.ConfigManager.getInstance", Justification = "given getInstance")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.ConfigManager.getKeyRowMap(Kelmo.DataTable,System.String)", Justification = "given getKeyRowMap")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.ConfigManager.getValue(System.String,System.String,System.Int32)", Justification = "given getValue")]

// framework/DataRow.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.DataRow.getBool(System.Int32)", Justification = "given getBool")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.DataRow.getBool(System.String)", Justification = "given getBool")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.DataRow.getDouble(System.Int32)", Justification = "given getDouble")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.DataRow.getFloat32(System.Int32)", Justification = "given getFloat32")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.DataRow.getFloat32(System.String)", Justification = "given getFloat32")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.DataRow.getFloat32Array(System.Int32,System.String)", Justification = "given getFloat32Array")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.DataRow.getFloat32Array(System.String)", Justification = "given getFloat32Array")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.DataRow.getFloat64(System.Int32)", Justification = "given getFloat64")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.DataRow.getFloat64(System.String)", Justification = "given getFloat64")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.DataRow.getInt16(System.Int32)", Justification = "given getInt16")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.DataRow.getInt16(System.String)", Justification = "given getInt16")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.DataRow.getInt16Array(System.String)", Justification = "given getInt16Array")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.DataRow.getInt32(System.Int32)", Justification = "given getInt32")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.DataRow.getInt32(System.String)", Justification = "given getInt32")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.DataRow.getInt32Array(System.Int32,System.String)", Justification = "given getInt32Array")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.DataRow.getInt32Array(System.String)", Justification = "given getInt32Array")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.DataRow.getInt64(System.Int32)", Justification = "given getInt64")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.DataRow.getInt64(System.String)", Justification = "given getInt64")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.DataRow.getInt8(System.Int32)", Justification = "given getInt8")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.DataRow.getInt8(System.String)", Justification = "given getInt8")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.DataRow.getInt8Array(System.String)", Justification = "given getInt8Array")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.DataRow.getKeyString(System.String)", Justification = "given getKeyString")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.DataRow.getString(System.Int32)", Justification = "given getString")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.DataRow.getString(System.String)", Justification = "given getString")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.DataRow.getStringArray(System.Int32,System.String)", Justification = "given getStringArray")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.DataRow.getStringArray(System.String,System.String)", Justification = "given getStringArray")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.DataRow.setFields(System.Collections.Generic.List{System.String})", Justification = "given setFields")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.DataRow.setValues(System.Collections.Generic.List{System.String})", Justification = "given setValues")]

// framework/DataTableBase.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.DataTableBase`1.filedIndex(System.String)", Justification = "given filedIndex")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.DataTableBase`1.getDataRow(System.Int32)", Justification = "given getDataRow")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.DataTableBase`1.getRowCount", Justification = "given getRowCount")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.DataTableBase`1.insertRow(`0)", Justification = "given insertRow")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.DataTableBase`1.setFileds(System.Collections.Generic.List{System.String})", Justification = "given setFileds")]

// framework/GameConfigManager{K,T}.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.GameConfigManager`2.getConfig(`0)", Justification = "given getConfig")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~T:Kelmo.GameConfigManager`2", Justification = "given K")]

// framework/GameConfigManager{T}.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.GameConfigManager`1._addConfigs(System.String)", Justification = "given _addConfigs")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.GameConfigManager`1.getAllConfig", Justification = "given getAllConfig")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.GameConfigManager`1.getConfig(System.Int32)", Justification = "given getConfig")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.GameConfigManager`1.getConfig``1(System.Int32)", Justification = "given U")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.GameConfigManager`1.getConfig``1(System.Int32)", Justification = "given getConfig")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.GameConfigManager`1.initializeConfig(`0)", Justification = "given initializeConfig")]

// framework/IConfig.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.IConfig.fromRow(Kelmo.DataRow)", Justification = "given fromRow")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kelmo.IConfig.cfg_id", Justification = "given cfg_id")]

// framework/KelmoHttpService.Versus.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.KelmoHttpService._versusRequestAsync(System.String,System.String,System.Threading.Tasks.TaskCompletionSource{System.Text.Json.Nodes.JsonObject})", Justification = "given _versusRequestAsync")]

// framework/StringUtil.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.StringUtil.replace(System.String,System.Collections.Generic.Dictionary{System.String,System.String})", Justification = "given replace")]

// framework/Utils.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.Utils.GetOrDefault``2(System.Collections.Generic.IDictionary{``0,``1},``0,``1)", Justification = "given K")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.Utils.GetOrDefault``2(System.Collections.Generic.IDictionary{``0,``1},``0,``1)", Justification = "given V")]

// gamedata/rows/AbilityConfig.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AbilityConfig.atk", Justification = "given atk")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AbilityConfig.def", Justification = "given def")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AbilityConfig.name", Justification = "given name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AbilityConfig.power", Justification = "given power")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AbilityConfig.speed", Justification = "given speed")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AbilityConfig.strength", Justification = "given strength")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AbilityConfig.technique", Justification = "given technique")]

// gamedata/rows/AbilityLevelConfig.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AbilityLevelConfig.level", Justification = "given level")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AbilityLevelConfig.totalExp", Justification = "given totalExp")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AbilityLevelConfig.upExp", Justification = "given upExp")]

// gamedata/rows/AchievementConfig.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AchievementConfig.appstore", Justification = "given appstore")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AchievementConfig.des_cn", Justification = "given des_cn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AchievementConfig.des_en", Justification = "given des_en")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AchievementConfig.des_id", Justification = "given des_id")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AchievementConfig.des_jp", Justification = "given des_jp")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AchievementConfig.des_kr", Justification = "given des_kr")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AchievementConfig.des_tc", Justification = "given des_tc")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AchievementConfig.googleplay", Justification = "given googleplay")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AchievementConfig.icon", Justification = "given icon")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AchievementConfig.level", Justification = "given level")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AchievementConfig.model", Justification = "given model")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AchievementConfig.name_cn", Justification = "given name_cn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AchievementConfig.name_en", Justification = "given name_en")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AchievementConfig.name_id", Justification = "given name_id")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AchievementConfig.name_jp", Justification = "given name_jp")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AchievementConfig.name_kr", Justification = "given name_kr")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AchievementConfig.name_tc", Justification = "given name_tc")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AchievementConfig.point", Justification = "given point")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AchievementConfig.script", Justification = "given script")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AchievementConfig.target", Justification = "given target")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AchievementConfig.type", Justification = "given type")]

// gamedata/rows/BattleStruct.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleStruct.away", Justification = "given away")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleStruct.battleID", Justification = "given battleID")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleStruct.home", Justification = "given home")]

// gamedata/rows/CircuitConfig.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CircuitConfig.circuitName", Justification = "given circuitName")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CircuitConfig.city", Justification = "given city")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CircuitConfig.country", Justification = "given country")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CircuitConfig.countryCode", Justification = "given countryCode")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CircuitConfig.laps", Justification = "given laps")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CircuitConfig.length", Justification = "given length")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CircuitConfig.nums", Justification = "given nums")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CircuitConfig.overTakeFactor", Justification = "given overTakeFactor")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CircuitConfig.pictureId", Justification = "given pictureId")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CircuitConfig.recordName", Justification = "given recordName")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CircuitConfig.recordTime", Justification = "given recordTime")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CircuitConfig.recordYear", Justification = "given recordYear")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CircuitConfig.sectorId1", Justification = "given sectorId1")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CircuitConfig.sectorId2", Justification = "given sectorId2")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CircuitConfig.sectorId3", Justification = "given sectorId3")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CircuitConfig.type", Justification = "given type")]

// gamedata/rows/ClubConfig.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubConfig.captain", Justification = "given captain")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubConfig.coach", Justification = "given coach")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubConfig.country", Justification = "given country")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubConfig.formations", Justification = "given formations")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubConfig.icon", Justification = "given icon")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubConfig.league", Justification = "given league")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubConfig.name", Justification = "given name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubConfig.name_cn", Justification = "given name_cn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubConfig.name_en", Justification = "given name_en")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubConfig.name_kr", Justification = "given name_kr")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubConfig.prestige", Justification = "given prestige")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubConfig.type", Justification = "given type")]

// gamedata/rows/ClubRoutineTrainConfig.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubRoutineTrainConfig.clubType", Justification = "given clubType")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubRoutineTrainConfig.des", Justification = "given des")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubRoutineTrainConfig.positionId", Justification = "given positionId")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubRoutineTrainConfig.routineTrainIds", Justification = "given routineTrainIds")]

// gamedata/rows/CoachConfig.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CoachConfig.name_cn", Justification = "given name_cn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CoachConfig.name_en", Justification = "given name_en")]

// gamedata/rows/CoachHonorConfig.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CoachHonorConfig.title", Justification = "given title")]

// gamedata/rows/CoachTacticsConfig.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CoachTacticsConfig.atk", Justification = "given atk")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CoachTacticsConfig.ballControl", Justification = "given ballControl")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CoachTacticsConfig.ballControlRate", Justification = "given ballControlRate")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CoachTacticsConfig.beRestrictTactics", Justification = "given beRestrictTactics")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CoachTacticsConfig.conflictFormation", Justification = "given conflictFormation")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CoachTacticsConfig.def", Justification = "given def")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CoachTacticsConfig.name", Justification = "given name")]

// gamedata/rows/CountryConfig.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CountryConfig.name", Justification = "given name")]

// gamedata/rows/EquipConfig.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.EquipConfig.abilitys", Justification = "given abilitys")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.EquipConfig.costNum", Justification = "given costNum")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.EquipConfig.costType", Justification = "given costType")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.EquipConfig.desc", Justification = "given desc")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.EquipConfig.icon", Justification = "given icon")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.EquipConfig.lastTime", Justification = "given lastTime")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.EquipConfig.name", Justification = "given name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.EquipConfig.needAD", Justification = "given needAD")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.EquipConfig.position", Justification = "given position")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.EquipConfig.quality", Justification = "given quality")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.EquipConfig.requires", Justification = "given requires")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.EquipConfig.values", Justification = "given values")]

// gamedata/rows/FormationConfig.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.FormationConfig.backField", Justification = "given backField")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.FormationConfig.forwardField", Justification = "given forwardField")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.FormationConfig.goalKeeper", Justification = "given goalKeeper")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.FormationConfig.midField", Justification = "given midField")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.FormationConfig.name", Justification = "given name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.FormationConfig.weight", Justification = "given weight")]

// gamedata/rows/GameEventClubConfig.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.GameEventClubConfig.clubid", Justification = "given clubid")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.GameEventClubConfig.eventType", Justification = "given eventType")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.GameEventClubConfig.param", Justification = "given param")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.GameEventClubConfig.time", Justification = "given time")]

// gamedata/rows/GameEventUserChooseConfig.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.GameEventUserChooseConfig.cost", Justification = "given cost")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.GameEventUserChooseConfig.desc", Justification = "given desc")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.GameEventUserChooseConfig.gameEventId", Justification = "given gameEventId")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.GameEventUserChooseConfig.message", Justification = "given message")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.GameEventUserChooseConfig.reward", Justification = "given reward")]

// gamedata/rows/HonorConfig.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.HonorConfig.coachPrestige", Justification = "given coachPrestige")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.HonorConfig.title", Justification = "given title")]

// gamedata/rows/PersonalTrainerConfig.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalTrainerConfig.cost", Justification = "given cost")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalTrainerConfig.costType", Justification = "given costType")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalTrainerConfig.desc", Justification = "given desc")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalTrainerConfig.icon", Justification = "given icon")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalTrainerConfig.iconBack", Justification = "given iconBack")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalTrainerConfig.lastTime", Justification = "given lastTime")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalTrainerConfig.name", Justification = "given name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalTrainerConfig.quality", Justification = "given quality")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalTrainerConfig.ratio", Justification = "given ratio")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalTrainerConfig.type", Justification = "given type")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalTrainerConfig.unlock", Justification = "given unlock")]

// gamedata/rows/PlayerConfig.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PlayerConfig.club", Justification = "given club")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PlayerConfig.icon", Justification = "given icon")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PlayerConfig.name", Justification = "given name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PlayerConfig.name_cn", Justification = "given name_cn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PlayerConfig.name_en", Justification = "given name_en")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PlayerConfig.position", Justification = "given position")]

// gamedata/rows/PositionConfig.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PositionConfig.abbreviation", Justification = "given abbreviation")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PositionConfig.coachAbility", Justification = "given coachAbility")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PositionConfig.coachFormation", Justification = "given coachFormation")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PositionConfig.des", Justification = "given des")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PositionConfig.hpConsume", Justification = "given hpConsume")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PositionConfig.initAbility", Justification = "given initAbility")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PositionConfig.name", Justification = "given name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PositionConfig.type", Justification = "given type")]

// gamedata/rows/RacePlayerConfig.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RacePlayerConfig.ability", Justification = "given ability")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RacePlayerConfig.club", Justification = "given club")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RacePlayerConfig.icon", Justification = "given icon")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RacePlayerConfig.name_cn", Justification = "given name_cn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RacePlayerConfig.position", Justification = "given position")]

// gamedata/rows/RoundBattleRuleConfig.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RoundBattleRuleConfig.battleList", Justification = "given battleList")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RoundBattleRuleConfig.battles", Justification = "given battles")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RoundBattleRuleConfig.round", Justification = "given round")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RoundBattleRuleConfig.roundBattleRule", Justification = "given roundBattleRule")]

// gamedata/rows/RoundConfig.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RoundConfig.circuit", Justification = "given circuit")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RoundConfig.league", Justification = "given league")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RoundConfig.round", Justification = "given round")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RoundConfig.season", Justification = "given season")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RoundConfig.time", Justification = "given time")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RoundConfig.weather", Justification = "given weather")]

// gamedata/rows/RoutineTrainConfig.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RoutineTrainConfig.abilitys", Justification = "given abilitys")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RoutineTrainConfig.desc", Justification = "given desc")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RoutineTrainConfig.expBase", Justification = "given expBase")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RoutineTrainConfig.name", Justification = "given name")]

// gamedata/rows/RoutineTrainLevelConfig.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RoutineTrainLevelConfig.id", Justification = "given id")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RoutineTrainLevelConfig.level", Justification = "given level")]

// gamedata/rows/SectorConfig.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SectorConfig.cornerAtk", Justification = "given cornerAtk")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SectorConfig.cornerPercent", Justification = "given cornerPercent")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SectorConfig.sectorName", Justification = "given sectorName")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SectorConfig.standardAtk", Justification = "given standardAtk")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SectorConfig.standardDef", Justification = "given standardDef")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SectorConfig.straightDef", Justification = "given straightDef")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SectorConfig.straightPercent", Justification = "given straightPercent")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SectorConfig.totalLength", Justification = "given totalLength")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SectorConfig.totalTime", Justification = "given totalTime")]

// gamedata/rows/SkillTrainConfig.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SkillTrainConfig.abilitys", Justification = "given abilitys")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SkillTrainConfig.desc", Justification = "given desc")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SkillTrainConfig.expBase", Justification = "given expBase")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SkillTrainConfig.hpSpend", Justification = "given hpSpend")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SkillTrainConfig.icon", Justification = "given icon")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SkillTrainConfig.name", Justification = "given name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SkillTrainConfig.needAD", Justification = "given needAD")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SkillTrainConfig.needDiamond", Justification = "given needDiamond")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SkillTrainConfig.requires", Justification = "given requires")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SkillTrainConfig.trainTime", Justification = "given trainTime")]

// gamedata/rows/UserPrestigeConfig.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserPrestigeConfig.coachCharm", Justification = "given coachCharm")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserPrestigeConfig.name", Justification = "given name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserPrestigeConfig.totalFans", Justification = "given totalFans")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserPrestigeConfig.upFans", Justification = "given upFans")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserPrestigeConfig.weekAddFansRand", Justification = "given weekAddFansRand")]

// gamedata/rows/VersusLeagueAwardConfig.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.VersusLeagueAwardConfig.bestPlayer", Justification = "given bestPlayer")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.VersusLeagueAwardConfig.leagueAwardCoin", Justification = "given leagueAwardCoin")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.VersusLeagueAwardConfig.leagueAwardMoney", Justification = "given leagueAwardMoney")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.VersusLeagueAwardConfig.leagueRankCoinAward", Justification = "given leagueRankCoinAward")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.VersusLeagueAwardConfig.leagueRankMoneyAward", Justification = "given leagueRankMoneyAward")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.VersusLeagueAwardConfig.topAssist", Justification = "given topAssist")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.VersusLeagueAwardConfig.topScorer", Justification = "given topScorer")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.VersusLeagueAwardConfig.topStealer", Justification = "given topStealer")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.VersusLeagueAwardConfig.topZeroKeeper", Justification = "given topZeroKeeper")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.VersusLeagueAwardConfig.winLostBase", Justification = "given winLostBase")]

// gamedata/rows/VersusNpcClubConfig.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.VersusNpcClubConfig.groupId", Justification = "given groupId")]

// gamedata/rows/VersusPlayerConfig.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.VersusPlayerConfig.groupId", Justification = "given groupId")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.VersusPlayerConfig.playerId", Justification = "given playerId")]

// gamedata/rows/VersusPlayerConfigTable.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.VersusPlayerConfigTable.groupDic", Justification = "given groupDic")]

// gamedata/rows/WeatherConfig.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WeatherConfig.chanceOfRain", Justification = "given chanceOfRain")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WeatherConfig.climate", Justification = "given climate")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WeatherConfig.temp", Justification = "given temp")]

// gamedata/rows/WorldCupCoachConfig.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldCupCoachConfig.name_cn", Justification = "given name_cn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldCupCoachConfig.name_en", Justification = "given name_en")]

// gamedata/rows/WorldCupConfig.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldCupConfig.hostTeam", Justification = "given hostTeam")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldCupConfig.name", Justification = "given name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldCupConfig.year", Justification = "given year")]

// gamedata/rows/WorldCupContinentConfig.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldCupContinentConfig.name", Justification = "given name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldCupContinentConfig.number", Justification = "given number")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldCupContinentConfig.ran", Justification = "given ran")]

// gamedata/rows/WorldCupNationalTeamConfig.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldCupNationalTeamConfig.coach", Justification = "given coach")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldCupNationalTeamConfig.continent", Justification = "given continent")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldCupNationalTeamConfig.country", Justification = "given country")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldCupNationalTeamConfig.formations", Justification = "given formations")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldCupNationalTeamConfig.grade", Justification = "given grade")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldCupNationalTeamConfig.name_cn", Justification = "given name_cn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldCupNationalTeamConfig.name_en", Justification = "given name_en")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldCupNationalTeamConfig.prestige", Justification = "given prestige")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldCupNationalTeamConfig.weight22", Justification = "given weight22")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldCupNationalTeamConfig.weight23", Justification = "own weight23")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldCupNationalTeamConfig.weight24", Justification = "own weight24")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldCupNationalTeamConfig.weight25", Justification = "own weight25")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldCupNationalTeamConfig.weight26", Justification = "given weight26")]

// gamedata/rows/WorldCupPlayerConfig.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldCupPlayerConfig.name_cn", Justification = "given name_cn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldCupPlayerConfig.name_en", Justification = "given name_en")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldCupPlayerConfig.national", Justification = "given national")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldCupPlayerConfig.num", Justification = "given num")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldCupPlayerConfig.position", Justification = "given position")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldCupPlayerConfig.price", Justification = "given price")]

// gamedata/utils/RandBucketItem.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RandBucketItem`1.param", Justification = "given param")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RandBucketItem`1.weight", Justification = "given weight")]

// save/GameSave.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.GameSave.configPath", Justification = "given configPath")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.GameSave.dirPath", Justification = "given dirPath")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.GameSave.externalDirPath", Justification = "given externalDirPath")]

// save/PersonalTrain.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalTrain.type", Justification = "given type")]

// save/RecordLogic.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kickora.RecordLogic._GetFileCount(System.String)", Justification = "given _GetFileCount")]

// save/RecordManager.Slots.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kickora.RecordManager.LoadRecord(System.Int32,System.Boolean)", Justification = "given IsSaveConfig")]

// save/RecordManager.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kickora.RecordManager.allLocalRecordCount", Justification = "given allLocalRecordCount")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kickora.RecordManager.curLocalRecordIndex", Justification = "given curLocalRecordIndex")]

// save/StatisticsSaveData.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.StatisticsSaveData.diamondCost", Justification = "given diamondCost")]

// sdk/AdvocateData.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.SDK.AdvocateData.#ctor(System.Int32,System.Int32,Kelmo.SDK.IAPOperation)", Justification = "given cost")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.SDK.AdvocateData.#ctor(System.Int32,System.Int32,Kelmo.SDK.IAPOperation)", Justification = "given money")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.SDK.AdvocateData.#ctor(System.Int32,System.Int32,Kelmo.SDK.IAPOperation)", Justification = "given operationId")]

// sdk/AppEventDispatcher.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.SDK.AppEventDispatcher.getDispatcherName", Justification = "given getDispatcherName")]

// sdk/AppOpenAdManager.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.SDK.AppOpenAdManager.invokeCompleteAction", Justification = "given invokeCompleteAction")]

// sdk/ExpMedicine.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.SDK.ExpMedicine.#ctor(System.Int32,System.Int32,System.Int32,System.Single,System.Int32,System.String,Kelmo.SDK.IAPOperation)", Justification = "given cost")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.SDK.ExpMedicine.#ctor(System.Int32,System.Int32,System.Int32,System.Single,System.Int32,System.String,Kelmo.SDK.IAPOperation)", Justification = "given count")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.SDK.ExpMedicine.#ctor(System.Int32,System.Int32,System.Int32,System.Single,System.Int32,System.String,Kelmo.SDK.IAPOperation)", Justification = "given expAddition")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.SDK.ExpMedicine.#ctor(System.Int32,System.Int32,System.Int32,System.Single,System.Int32,System.String,Kelmo.SDK.IAPOperation)", Justification = "given icon")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.SDK.ExpMedicine.#ctor(System.Int32,System.Int32,System.Int32,System.Single,System.Int32,System.String,Kelmo.SDK.IAPOperation)", Justification = "given id")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.SDK.ExpMedicine.#ctor(System.Int32,System.Int32,System.Int32,System.Single,System.Int32,System.String,Kelmo.SDK.IAPOperation)", Justification = "given name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.SDK.ExpMedicine.#ctor(System.Int32,System.Int32,System.Int32,System.Single,System.Int32,System.String,Kelmo.SDK.IAPOperation)", Justification = "given operatoinId")]

// sdk/Platform.SignIn.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kelmo.Platform.isNativeManagerInit", Justification = "given isNativeManagerInit")]

// sdk/SDKFacebookLogin.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kelmo.SDK.SDKFacebookLogin.OnLoginFail", Justification = "given OnLoginFail")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kelmo.SDK.SDKFacebookLogin.OnLoginSuccess", Justification = "given OnLoginSuccess")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kelmo.SDK.SDKFacebookLogin.retParams", Justification = "given retParams")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.SDK.SDKFacebookLogin.Login(System.Action{System.Collections.Generic.Dictionary{System.String,System.String}},System.Action{System.Int32,System.String})", Justification = "given _OnLoginFail")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.SDK.SDKFacebookLogin.Login(System.Action{System.Collections.Generic.Dictionary{System.String,System.String}},System.Action{System.Int32,System.String})", Justification = "given _OnLoginSuccess")]

// sdk/SDKGoogleLogin.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kelmo.SDK.SDKGoogleLogin.OnLoginFail", Justification = "given OnLoginFail")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kelmo.SDK.SDKGoogleLogin.OnLoginSuccess", Justification = "given OnLoginSuccess")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kelmo.SDK.SDKGoogleLogin.retParams", Justification = "given retParams")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.SDK.SDKGoogleLogin.Login(System.Action{System.Collections.Generic.Dictionary{System.String,System.String}},System.Action{System.Int32,System.String})", Justification = "given _OnLoginFail")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.SDK.SDKGoogleLogin.Login(System.Action{System.Collections.Generic.Dictionary{System.String,System.String}},System.Action{System.Int32,System.String})", Justification = "given _OnLoginSuccess")]

// sdk/SDKLocation.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kelmo.SDK.SDKLocation.countryCode", Justification = "given countryCode")]

// sdk/ThirdLogin.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.SDK.ThirdLogin.Login(System.Action{System.Collections.Generic.Dictionary{System.String,System.String}},System.Action{System.Int32,System.String})", Justification = "given _OnLoginFail")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.SDK.ThirdLogin.Login(System.Action{System.Collections.Generic.Dictionary{System.String,System.String}},System.Action{System.Int32,System.String})", Justification = "given _OnLoginSuccess")]

// sdk/ThirdLoginManager.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.SDK.ThirdLoginManager.AddThirdLogin(Kelmo.SDK.ThirdLoginType,Kelmo.SDK.ThirdLogin)", Justification = "given _login")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.SDK.ThirdLoginManager.AddThirdLogin(Kelmo.SDK.ThirdLoginType,Kelmo.SDK.ThirdLogin)", Justification = "given _type")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.SDK.ThirdLoginManager.Login(Kelmo.SDK.ThirdLoginType,System.Action{System.Collections.Generic.Dictionary{System.String,System.String}},System.Action{System.Int32,System.String})", Justification = "given _OnLoginFail")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kelmo.SDK.ThirdLoginManager.Login(Kelmo.SDK.ThirdLoginType,System.Action{System.Collections.Generic.Dictionary{System.String,System.String}},System.Action{System.Int32,System.String})", Justification = "given _OnLoginSuccess")]

// season/BasePlayer.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BasePlayer._abilitys", Justification = "given _abilitys")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BasePlayer.id", Justification = "given id")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BasePlayer.long_distance", Justification = "given long_distance")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BasePlayer.pit", Justification = "given pit")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BasePlayer.qualify_race", Justification = "given qualify_race")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BasePlayer.rainy_resist", Justification = "given rainy_resist")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BasePlayer.start_up", Justification = "given start_up")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BasePlayer.temperature_resist", Justification = "given temperature_resist")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BasePlayer.tire_wear", Justification = "given tire_wear")]

// season/BattleMiniData.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleMiniData.gp", Justification = "given gp")]

// season/ChampionshipRace.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ChampionshipRace._C", Justification = "given _C")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ChampionshipRace._User", Justification = "given _User")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ChampionshipRace._W", Justification = "given _W")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ChampionshipRace.bestPitId", Justification = "given bestPitId")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ChampionshipRace.championResults", Justification = "given championResults")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ChampionshipRace.fastestLapId", Justification = "given fastestLapId")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ChampionshipRace.lapTime", Justification = "given lapTime")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ChampionshipRace.mvpId", Justification = "given mvpId")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ChampionshipRace.pitTime", Justification = "given pitTime")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ChampionshipRace.punishPlayerIds", Justification = "given punishPlayerIds")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ChampionshipRace.round", Justification = "given round")]

// season/ChampionshipRaceResult.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ChampionshipRaceResult.lap", Justification = "given lap")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ChampionshipRaceResult.penalty", Justification = "given penalty")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ChampionshipRaceResult.pit", Justification = "given pit")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ChampionshipRaceResult.player", Justification = "given player")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ChampionshipRaceResult.startUp", Justification = "given startUp")]

// season/Circuit.Race.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kickora.Circuit.pitOnce(Kickora.RacingBattlePlayer,System.Int32)", Justification = "given pitOnce")]

// season/Circuit.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.Circuit.nums", Justification = "given nums")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.Circuit.pictureId", Justification = "given pictureId")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.Circuit.sector1", Justification = "given sector1")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.Circuit.sector2", Justification = "given sector2")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.Circuit.sector3", Justification = "given sector3")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.Circuit.sectors", Justification = "given sectors")]

// season/CourseBase.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CourseBase.theBattle", Justification = "given theBattle")]

// season/GameManager.Account.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kickora.GameManager.LoadLocalRecordAsync(System.Boolean)", Justification = "given IsInLoadingState")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kickora.GameManager.LoadRecordAsyncImpl(System.Boolean)", Justification = "given IsInLoadingState")]

// season/GameManager.Session.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kickora.GameManager.onlineStatCoroutine", Justification = "given onlineStatCoroutine")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kickora.GameManager.onlineTimeInSec", Justification = "given onlineTimeInSec")]

// season/GameManager.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kickora.GameManager.isUpload", Justification = "given isUpload")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kickora.GameManager.serializerRegistered", Justification = "given serializerRegistered")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.GameManager.isLoadCompleted", Justification = "given isLoadCompleted")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.GameManager.isShowRealNameUI", Justification = "given isShowRealNameUI")]

// season/GrandPrix.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kickora.GrandPrix._League", Justification = "given _League")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kickora.GrandPrix._Season", Justification = "given _Season")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.GrandPrix._C", Justification = "given _C")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.GrandPrix._W", Justification = "given _W")]

// season/IDriverWeekend.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.IDriverWeekend.needStratedgy", Justification = "given needStratedgy")]

// season/LapResult.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LapResult.infos", Justification = "given infos")]

// season/LeagueManager.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LeagueManager.championsLeague", Justification = "given championsLeague")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LeagueManager.worldCupLeague", Justification = "given worldCupLeague")]

// season/NpcPlayerBase.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.NpcPlayerBase.id", Justification = "given id")]

// season/OverTakeHelper.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.OverTakeHelper.overtakeCars", Justification = "given overtakeCars")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.OverTakeHelper.players", Justification = "given players")]

// season/PenaltyInfo.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PenaltyInfo.penalId", Justification = "given penalId")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PenaltyInfo.penalReason", Justification = "given penalReason")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PenaltyInfo.penalTime", Justification = "given penalTime")]

// season/PenaltyPlayerInfo.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PenaltyPlayerInfo.info", Justification = "given info")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PenaltyPlayerInfo.player", Justification = "given player")]

// season/PenaltyResult.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PenaltyResult.penalties", Justification = "given penalties")]

// season/PitInfo.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PitInfo.pitChangeTime", Justification = "given pitChangeTime")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PitInfo.pitExtraTime", Justification = "given pitExtraTime")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PitInfo.pitId", Justification = "given pitId")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PitInfo.pitTime", Justification = "given pitTime")]

// season/QualiFying.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.QualiFying._C", Justification = "given _C")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.QualiFying._User", Justification = "given _User")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.QualiFying._W", Justification = "given _W")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.QualiFying.mvpId", Justification = "given mvpId")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.QualiFying.results", Justification = "given results")]

// season/QualifyPlayerResult.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.QualifyPlayerResult.diff", Justification = "given diff")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.QualifyPlayerResult.index", Justification = "given index")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.QualifyPlayerResult.point", Justification = "given point")]

// season/RaceTeam.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RaceTeam._User", Justification = "given _User")]

// season/RacingBattlePlayer.Tyres.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RacingBattlePlayer.wheels", Justification = "given wheels")]

// season/RacingBattlePlayer.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RacingBattlePlayer._wireChoose", Justification = "given _wireChoose")]

// season/Sector.Gears.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kickora.Sector.cal_speed_percent2(System.Double,System.Double)", Justification = "given cal_speed_percent2")]

// season/Sector.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kickora.Sector.cal_speed_percent(System.Double,System.Double)", Justification = "given cal_speed_percent")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kickora.Sector.getCornerAccurate(Kickora.RacingBattlePlayer)", Justification = "given getCornerAccurate")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kickora.Sector.getHighSpeed(Kickora.RacingBattlePlayer)", Justification = "given getHighSpeed")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.Sector.name", Justification = "given name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.Sector.sectorId", Justification = "given sectorId")]

// season/SectorData.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SectorData.cornerAtk", Justification = "given cornerAtk")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SectorData.cornerPercent", Justification = "given cornerPercent")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SectorData.sectorId", Justification = "given sectorId")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SectorData.sectorName", Justification = "given sectorName")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SectorData.standardAtk", Justification = "given standardAtk")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SectorData.standardDef", Justification = "given standardDef")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SectorData.straightDef", Justification = "given straightDef")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SectorData.straightPercent", Justification = "given straightPercent")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SectorData.totalLength", Justification = "given totalLength")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SectorData.totalTime", Justification = "given totalTime")]

// season/StrategyResult.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.StrategyResult.styleScore", Justification = "given styleScore")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.StrategyResult.wheelScore", Justification = "given wheelScore")]

// season/Weather.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.Weather.climate", Justification = "given climate")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.Weather.currentClimate", Justification = "given currentClimate")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.Weather.randerList", Justification = "given randerList")]

// season/Wheel.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kickora.Wheel.getCurrentSpeed", Justification = "given getCurrentSpeed")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.Wheel._ratio", Justification = "given _ratio")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.Wheel.delta", Justification = "given delta")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.Wheel.id", Justification = "given id")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.Wheel.maxLastNum", Justification = "given maxLastNum")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.Wheel.n", Justification = "given n")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.Wheel.startChangeNum", Justification = "given startChangeNum")]

// ui/AntiAddictionUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kickora.AntiAddictionUI.confirmBtn", Justification = "given confirmBtn")]

// ui/AskUpdateProperties.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AskUpdateProperties.cancelAction", Justification = "given cancelAction")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AskUpdateProperties.confirmAction", Justification = "given confirmAction")]

// ui/AskUpdateUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kickora.AskUpdateUI.cancelBtn", Justification = "given cancelBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kickora.AskUpdateUI.closeBtn", Justification = "given closeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kickora.AskUpdateUI.confirmBtn", Justification = "given confirmBtn")]

// ui/ForceUpdateProperties.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ForceUpdateProperties.action", Justification = "given action")]

// ui/ForceUpdateUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kickora.ForceUpdateUI.updateBtn", Justification = "given updateBtn")]

// ui/HelpTipProperties.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.HelpTipProperties.id", Justification = "given id")]

// ui/LoadingUI.PlayTime.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kickora.LoadingUI._OnEnterGame(System.Boolean)", Justification = "given _OnEnterGame")]

// ui/LoadingUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kickora.LoadingUI.Bottom", Justification = "given Bottom")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kickora.LoadingUI.ChinaComponents", Justification = "given ChinaComponents")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kickora.LoadingUI.LoginBtns", Justification = "given LoginBtns")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kickora.LoadingUI.OverseaLoginBtns", Justification = "given OverseaLoginBtns")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kickora.LoadingUI.achievementBtn", Justification = "given achievementBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kickora.LoadingUI.ageBtn", Justification = "given ageBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kickora.LoadingUI.appleBtn", Justification = "given appleBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kickora.LoadingUI.appleBtnY", Justification = "given appleBtnY")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kickora.LoadingUI.bg", Justification = "given bg")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kickora.LoadingUI.facebookBtn", Justification = "given facebookBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kickora.LoadingUI.facebookBtnY", Justification = "given facebookBtnY")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kickora.LoadingUI.gmBtn", Justification = "given gmBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kickora.LoadingUI.googleBtn", Justification = "given googleBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kickora.LoadingUI.googleBtnY", Justification = "given googleBtnY")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kickora.LoadingUI.hotImage", Justification = "given hotImage")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kickora.LoadingUI.localBtn", Justification = "given localBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kickora.LoadingUI.otherChannelObjects", Justification = "given otherChannelObjects")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kickora.LoadingUI.playerBtnSelector", Justification = "given playerBtnSelector")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kickora.LoadingUI.progress", Justification = "given progress")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kickora.LoadingUI.progressText", Justification = "own progressText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kickora.LoadingUI.qqBtn", Justification = "given qqBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kickora.LoadingUI.recruitBtn", Justification = "given recruitBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kickora.LoadingUI.settingBtn", Justification = "given settingBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kickora.LoadingUI.uninstallTip", Justification = "given uninstallTip")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kickora.LoadingUI.unstallTargetPosObj", Justification = "given unstallTargetPosObj")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kickora.LoadingUI.wechatBtn", Justification = "given wechatBtn")]

// ui/NetworkDelayProperties.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.NetworkDelayProperties.canClose", Justification = "given canClose")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.NetworkDelayProperties.showProcessingText", Justification = "given showProcessingText")]

// ui/RealnameVerifyUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kickora.RealnameVerifyUI.cancelBtn", Justification = "given cancelBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kickora.RealnameVerifyUI.confirmBtn", Justification = "given confirmBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kickora.RealnameVerifyUI.errorText", Justification = "given errorText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kickora.RealnameVerifyUI.idText", Justification = "given idText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kickora.RealnameVerifyUI.nameText", Justification = "given nameText")]

// ui/ScreenCurtainProperties.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ScreenCurtainProperties.endCallback", Justification = "given endCallback")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ScreenCurtainProperties.mediumCallback", Justification = "given mediumCallback")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ScreenCurtainProperties.startCallback", Justification = "given startCallback")]

// ui/SecondaryConfirmationProperties.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SecondaryConfirmationProperties.cancelAction", Justification = "given cancelAction")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SecondaryConfirmationProperties.cancelCaption", Justification = "own cancelCaption")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SecondaryConfirmationProperties.confirmAction", Justification = "given confirmAction")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SecondaryConfirmationProperties.confirmCaption", Justification = "own confirmCaption")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SecondaryConfirmationProperties.description", Justification = "given description")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SecondaryConfirmationProperties.title", Justification = "given title")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SecondaryConfirmationProperties.type", Justification = "given type")]

// ui/ShopProperties.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ShopProperties.page", Justification = "given page")]

// ui/TipProperties.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TipProperties.diamondCnt", Justification = "given diamondCnt")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TipProperties.message1", Justification = "given message1")]

// ui/UserPrivacyDetailUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kickora.UserPrivacyDetailUI.closeBtn", Justification = "given closeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kickora.UserPrivacyDetailUI.content", Justification = "given content")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kickora.UserPrivacyDetailUI.scroll", Justification = "given scroll")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kickora.UserPrivacyDetailUI.title", Justification = "given title")]

// ui/UserPrivacyProperties.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserPrivacyProperties.privacyType", Justification = "given privacyType")]

// ui/UserPrivacyUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kickora.UserPrivacyUI.agreementBtn", Justification = "given agreementBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kickora.UserPrivacyUI.cancelBtn", Justification = "given cancelBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kickora.UserPrivacyUI.confirmBtn", Justification = "given confirmBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kickora.UserPrivacyUI.privacyBtn", Justification = "given privacyBtn")]

// ui/UserPrivacyUIProperties.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserPrivacyUIProperties.confirmAction", Justification = "given confirmAction")]

// ui/UserSetProperties.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserSetProperties.inGame", Justification = "given inGame")]

// ui/career/AdvocateSucceedUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AdvocateSucceedUI.confirmBtn", Justification = "given confirmBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AdvocateSucceedUI.contentText", Justification = "given contentText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AdvocateSucceedUI.result", Justification = "given result")]

// ui/career/ChooseReviewResult.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ChooseReviewResult.bad", Justification = "given bad")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ChooseReviewResult.good", Justification = "given good")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ChooseReviewResult.greatItems", Justification = "given greatItems")]

// ui/career/ConditionRecoveryPanel.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ConditionRecoveryPanel.closeBtn", Justification = "given closeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ConditionRecoveryPanel.confirm", Justification = "given confirm")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ConditionRecoveryPanel.confirmBtn", Justification = "given confirmBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ConditionRecoveryPanel.confirmTxt", Justification = "given confirmTxt")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ConditionRecoveryPanel.freeBtn", Justification = "own freeBtn")]

// ui/career/EquipDetailItem.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.EquipDetailItem.abilities", Justification = "given abilities")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.EquipDetailItem.bg", Justification = "given bg")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.EquipDetailItem.equip", Justification = "given equip")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.EquipDetailItem.index", Justification = "given index")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.EquipDetailItem.isSelect", Justification = "given isSelect")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.EquipDetailItem.name", Justification = "given name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.EquipDetailItem.stateText", Justification = "own stateText")]

// ui/career/EquipItem.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.EquipItem.equipIcon", Justification = "given equipIcon")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.EquipItem.position", Justification = "given position")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.EquipItem.qualityDi", Justification = "given qualityDi")]

// ui/career/LosAngeles4amUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LosAngeles4amUI.acceptBtn", Justification = "own acceptBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LosAngeles4amUI.closeBtn", Justification = "given closeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LosAngeles4amUI.declineBtn", Justification = "own declineBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LosAngeles4amUI.expText", Justification = "own expText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LosAngeles4amUI.questionText", Justification = "own questionText")]

// ui/career/OptionBtn.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.OptionBtn.configId", Justification = "given configId")]

// ui/career/PersonalSummaryData.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalSummaryData.assistCount", Justification = "given assistCount")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalSummaryData.blockCount", Justification = "given blockCount")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalSummaryData.clubId", Justification = "given clubId")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalSummaryData.goalCount", Justification = "given goalCount")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalSummaryData.mvpCount", Justification = "given mvpCount")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalSummaryData.playingCount", Justification = "given playingCount")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalSummaryData.stealCount", Justification = "given stealCount")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalSummaryData.substituteCount", Justification = "given substituteCount")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalSummaryData.yearId", Justification = "given yearId")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalSummaryData.zeroKeeperCount", Justification = "given zeroKeeperCount")]

// ui/career/PersonalSummaryUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalSummaryUI.closeBtn", Justification = "given closeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalSummaryUI.clubText", Justification = "given clubText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalSummaryUI.gameText", Justification = "given gameText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalSummaryUI.mvpText", Justification = "given mvpText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalSummaryUI.substituteText", Justification = "given substituteText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalSummaryUI.toggles", Justification = "own toggles")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalSummaryUI.top", Justification = "given top")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalSummaryUI.yearText", Justification = "given yearText")]

// ui/career/PersonalTeamItem.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalTeamItem._config", Justification = "given _config")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalTeamItem._isSelected", Justification = "given _isSelected")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalTeamItem.btn_select", Justification = "given btn_select")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalTeamItem.detailText", Justification = "own detailText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalTeamItem.teamName", Justification = "given teamName")]

// ui/career/PersonalTeamsProperties.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalTeamsProperties.index", Justification = "given index")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalTeamsProperties.type", Justification = "given type")]

// ui/career/PersonalTeamsUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalTeamsUI._index", Justification = "given _index")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalTeamsUI._ptType", Justification = "given _ptType")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalTeamsUI.closeBtn", Justification = "given closeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalTeamsUI.costText", Justification = "given costText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalTeamsUI.describeText", Justification = "given describeText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalTeamsUI.durationText", Justification = "given durationText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalTeamsUI.durationText2", Justification = "given durationText2")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalTeamsUI.fireBtn", Justification = "given fireBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalTeamsUI.hireBtn", Justification = "given hireBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalTeamsUI.npc", Justification = "given npc")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalTeamsUI.teamItems", Justification = "given teamItems")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalTeamsUI.typeText", Justification = "given typeText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalTeamsUI.unlockDesc", Justification = "given unlockDesc")]

// ui/career/PersonalTrainProperties.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalTrainProperties.type", Justification = "given type")]

// ui/career/PersonalTrainer.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalTrainer._personalTrainType", Justification = "given _personalTrainType")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalTrainer.npcImage", Justification = "given npcImage")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalTrainer.trainerName", Justification = "given trainerName")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalTrainer.typeString", Justification = "given typeString")]

// ui/career/PersonalTrainerBtn.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalTrainerBtn.costText", Justification = "given costText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalTrainerBtn.hireBtn", Justification = "given hireBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalTrainerBtn.icon", Justification = "given icon")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalTrainerBtn.iconBack", Justification = "given iconBack")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalTrainerBtn.nameText", Justification = "given nameText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalTrainerBtn.trainerId", Justification = "given trainerId")]

// ui/career/PersonalTrainerUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalTrainerUI.closeBtn", Justification = "given closeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalTrainerUI.titleText", Justification = "given titleText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalTrainerUI.trainerBtns", Justification = "given trainerBtns")]

// ui/career/RetireUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RetireUI.abilityKingName", Justification = "given abilityKingName")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RetireUI.abilitysName", Justification = "given abilitysName")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RetireUI.canClick", Justification = "given canClick")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RetireUI.championTimesText", Justification = "given championTimesText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RetireUI.closeBtn", Justification = "given closeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RetireUI.driverRow", Justification = "own driverRow")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RetireUI.honorsText", Justification = "given honorsText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RetireUI.ogChampionTimesText", Justification = "given ogChampionTimesText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RetireUI.playTimesText", Justification = "given playTimesText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RetireUI.skillsText", Justification = "given skillsText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RetireUI.tapText", Justification = "own tapText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RetireUI.worldPlayerText", Justification = "given worldPlayerText")]

// ui/career/ReviewFavourItem.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ReviewFavourItem.down", Justification = "given down")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ReviewFavourItem.favour", Justification = "given favour")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ReviewFavourItem.playerName", Justification = "given playerName")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ReviewFavourItem.txtFavour", Justification = "given txtFavour")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ReviewFavourItem.up", Justification = "given up")]

// ui/career/SalaryAdjustmentProperties.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SalaryAdjustmentProperties.clubRank", Justification = "given clubRank")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SalaryAdjustmentProperties.mvpCount", Justification = "given mvpCount")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SalaryAdjustmentProperties.newSalary", Justification = "given newSalary")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SalaryAdjustmentProperties.oldSalary", Justification = "given oldSalary")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SalaryAdjustmentProperties.playingCount", Justification = "given playingCount")]

// ui/career/SalaryAdjustmentUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SalaryAdjustmentUI.closeBtn", Justification = "given closeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SalaryAdjustmentUI.clubRank", Justification = "given clubRank")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SalaryAdjustmentUI.confirmBtn", Justification = "given confirmBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SalaryAdjustmentUI.mvpCount", Justification = "given mvpCount")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SalaryAdjustmentUI.newSalary", Justification = "given newSalary")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SalaryAdjustmentUI.oldSalary", Justification = "given oldSalary")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SalaryAdjustmentUI.playingCount", Justification = "given playingCount")]

// ui/career/SalaryAskUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SalaryAskUI.closeBtn", Justification = "given closeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SalaryAskUI.confirmBtn", Justification = "given confirmBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SalaryAskUI.performanceText", Justification = "given performanceText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SalaryAskUI.successRatioText", Justification = "given successRatioText")]

// ui/career/ShopItemMedicine.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ShopItemMedicine.battleText", Justification = "given battleText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ShopItemMedicine.buyBtn", Justification = "given buyBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ShopItemMedicine.icon", Justification = "given icon")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ShopItemMedicine.medicineData", Justification = "given medicineData")]

// ui/career/ShopUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ShopUI.addBtn", Justification = "given addBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ShopUI.additionText", Justification = "given additionText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ShopUI.battleText", Justification = "given battleText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ShopUI.closeBtn", Justification = "given closeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ShopUI.diamondObj", Justification = "given diamondObj")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ShopUI.diamondTxt", Justification = "given diamondTxt")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ShopUI.highUpgradeBtn", Justification = "given highUpgradeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ShopUI.medicineBadge", Justification = "given medicineBadge")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ShopUI.medicineBuff", Justification = "given medicineBuff")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ShopUI.medicineBuffPad", Justification = "given medicineBuffPad")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ShopUI.medicineDes", Justification = "given medicineDes")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ShopUI.medicineInfo", Justification = "own medicineInfo")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ShopUI.medicineInfoPanel", Justification = "given medicineInfoPanel")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ShopUI.medicineScroll", Justification = "given medicineScroll")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ShopUI.mediumUpgradeBtn", Justification = "given mediumUpgradeBtn")]

// ui/career/SkillCompleteDoubleUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SkillCompleteDoubleUI.abilityLevelText", Justification = "given abilityLevelText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SkillCompleteDoubleUI.abilityNameText", Justification = "given abilityNameText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SkillCompleteDoubleUI.closeBtn", Justification = "given closeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SkillCompleteDoubleUI.confirmBtn", Justification = "given confirmBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SkillCompleteDoubleUI.newLevelText", Justification = "given newLevelText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SkillCompleteDoubleUI.oldLevelText", Justification = "given oldLevelText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SkillCompleteDoubleUI.totalExpText", Justification = "given totalExpText")]

// ui/career/SkillCompleteUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SkillCompleteUI.abilityNameText", Justification = "given abilityNameText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SkillCompleteUI.abilityNameWithExpText", Justification = "given abilityNameWithExpText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SkillCompleteUI.closeBtn", Justification = "given closeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SkillCompleteUI.diamondBtn", Justification = "given diamondBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SkillCompleteUI.newLevelText", Justification = "given newLevelText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SkillCompleteUI.oldLevelText", Justification = "given oldLevelText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SkillCompleteUI.skillIconImage", Justification = "given skillIconImage")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SkillCompleteUI.skillNameText", Justification = "given skillNameText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SkillCompleteUI.totalExpText", Justification = "given totalExpText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SkillCompleteUI.videoBtn", Justification = "given videoBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SkillCompleteUI.videoButton", Justification = "own videoButton")]

// ui/career/SkillItemViewsHolder.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SkillItemViewsHolder.button", Justification = "own button")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SkillItemViewsHolder.data", Justification = "given data")]

// ui/career/SkillSpeedUpUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SkillSpeedUpUI.cancelBtn", Justification = "given cancelBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SkillSpeedUpUI.closeBtn", Justification = "given closeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SkillSpeedUpUI.desText", Justification = "given desText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SkillSpeedUpUI.diamondBtn", Justification = "given diamondBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SkillSpeedUpUI.diamondText", Justification = "given diamondText")]

// ui/career/SkillTrainUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SkillTrainUI.closeBtn", Justification = "given closeBtn")]

// ui/career/TrainItem.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TrainItem.addBtn", Justification = "given addBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TrainItem.delBtn", Justification = "given delBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TrainItem.id", Justification = "given id")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TrainItem.lastIndex", Justification = "given lastIndex")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TrainItem.nameText", Justification = "given nameText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TrainItem.progressList", Justification = "given progressList")]

// ui/career/TrainUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TrainUI.closeBtn", Justification = "given closeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TrainUI.clubPointText", Justification = "given clubPointText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TrainUI.skillBtn", Justification = "given skillBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TrainUI.skillIcon", Justification = "given skillIcon")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TrainUI.skillLeftTimeText", Justification = "given skillLeftTimeText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TrainUI.skillNameText", Justification = "given skillNameText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TrainUI.speedupBtn", Justification = "given speedupBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TrainUI.tipsUI", Justification = "given tipsUI")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TrainUI.userPointText", Justification = "given userPointText")]

// ui/career/TreatmentUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TreatmentUI.closeBtn", Justification = "given closeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TreatmentUI.costText", Justification = "given costText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TreatmentUI.diamondBtn", Justification = "given diamondBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TreatmentUI.diamondText", Justification = "given diamondText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TreatmentUI.freeBtn", Justification = "own freeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TreatmentUI.goBackBtn", Justification = "given goBackBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TreatmentUI.normalResult", Justification = "given normalResult")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TreatmentUI.operationBtn", Justification = "own operationBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TreatmentUI.remainTimeText", Justification = "given remainTimeText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TreatmentUI.titleText", Justification = "given titleText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TreatmentUI.treatResult", Justification = "given treatResult")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TreatmentUI.treatTitle", Justification = "given treatTitle")]

// ui/career/UserClubContractProperties.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserClubContractProperties.data", Justification = "given data")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserClubContractProperties.entry", Justification = "given entry")]

// ui/career/UserClubContractUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserClubContractUI.cancelBtn", Justification = "given cancelBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserClubContractUI.closeBtn", Justification = "given closeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserClubContractUI.clubNameText", Justification = "given clubNameText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserClubContractUI.confirmBtn", Justification = "given confirmBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserClubContractUI.leagueText", Justification = "given leagueText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserClubContractUI.positionDetailText", Justification = "given positionDetailText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserClubContractUI.questionContentText", Justification = "given questionContentText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserClubContractUI.rankText", Justification = "given rankText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserClubContractUI.salaryText", Justification = "given salaryText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserClubContractUI.timeTipsText", Justification = "given timeTipsText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserClubContractUI.titleText", Justification = "given titleText")]

// ui/career/UserClubSignProperties.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserClubSignProperties.clubId", Justification = "given clubId")]

// ui/career/UserClubSignUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserClubSignUI.closeBtn", Justification = "given closeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserClubSignUI.clubIcon", Justification = "given clubIcon")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserClubSignUI.clubName", Justification = "given clubName")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserClubSignUI.continueText", Justification = "given continueText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserClubSignUI.light1", Justification = "given light1")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserClubSignUI.light2", Justification = "given light2")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserClubSignUI.lightTween1", Justification = "given lightTween1")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserClubSignUI.lightTween2", Justification = "given lightTween2")]

// ui/career/UserEquipUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserEquipUI.actions", Justification = "own actions")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserEquipUI.ads", Justification = "given ads")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserEquipUI.closeBtn", Justification = "given closeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserEquipUI.curSelectIndex", Justification = "given curSelectIndex")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserEquipUI.diamondNum", Justification = "given diamondNum")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserEquipUI.goldNum", Justification = "given goldNum")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserEquipUI.index", Justification = "given index")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserEquipUI.lockDetails", Justification = "given lockDetails")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserEquipUI.purchase", Justification = "given purchase")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserEquipUI.selectEquip", Justification = "given selectEquip")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserEquipUI.showEquips", Justification = "given showEquips")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserEquipUI.toggleGroup", Justification = "given toggleGroup")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserEquipUI.used", Justification = "given used")]

// ui/career/UserEquipUIProperties.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserEquipUIProperties.position", Justification = "given position")]

// ui/career/UserRandomEventUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserRandomEventUI.continueBtn", Justification = "own continueBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserRandomEventUI.des", Justification = "given des")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserRandomEventUI.img", Justification = "given img")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserRandomEventUI.optionBtns", Justification = "given optionBtns")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserRandomEventUI.title", Justification = "given title")]

// ui/career/UserSalaryResultProperties.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserSalaryResultProperties.salary", Justification = "given salary")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserSalaryResultProperties.success", Justification = "given success")]

// ui/career/UserSalaryResultUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserSalaryResultUI.closeBtn", Justification = "given closeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserSalaryResultUI.confirmBtn", Justification = "given confirmBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserSalaryResultUI.failGo", Justification = "given failGo")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserSalaryResultUI.salaryText", Justification = "given salaryText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserSalaryResultUI.successGo", Justification = "given successGo")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserSalaryResultUI.titleText", Justification = "given titleText")]

// ui/career/UserTalksItemViewHolder.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserTalksItemViewHolder.btn", Justification = "given btn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserTalksItemViewHolder.btnText", Justification = "given btnText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserTalksItemViewHolder.data", Justification = "given data")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserTalksItemViewHolder.dateText", Justification = "given dateText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserTalksItemViewHolder.desText", Justification = "given desText")]

// ui/career/UserTalksUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserTalksUI.closeBtn", Justification = "given closeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserTalksUI.emptyText", Justification = "own emptyText")]

// ui/career/UserTransferUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserTransferUI.closeBtn", Justification = "given closeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserTransferUI.confirmBtn", Justification = "given confirmBtn")]

// ui/career/UserUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserUI.closeBtn", Justification = "given closeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserUI.clubIcon", Justification = "given clubIcon")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserUI.clubNameText", Justification = "given clubNameText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserUI.coinText", Justification = "given coinText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserUI.driverRow", Justification = "own driverRow")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserUI.equips", Justification = "own equips")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserUI.fansText", Justification = "given fansText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserUI.lisenseImage", Justification = "given lisenseImage")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserUI.payRiseBtn", Justification = "given payRiseBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserUI.prestigeProgress", Justification = "given prestigeProgress")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserUI.prestigeText", Justification = "given prestigeText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserUI.returnBtn", Justification = "given returnBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserUI.summaryBtn", Justification = "given summaryBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserUI.talkBtn", Justification = "given talkBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserUI.talkRedPoint", Justification = "given talkRedPoint")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserUI.transferBtn", Justification = "given transferBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserUI.txtLisenseScore", Justification = "given txtLisenseScore")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserUI.weeklyExpensesText", Justification = "given weeklyExpensesText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserUI.weeklyIncomeText", Justification = "given weeklyIncomeText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserUI.weeklySalaryText", Justification = "given weeklySalaryText")]

// ui/create/CreateProperties.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CreateProperties.data", Justification = "given data")]

// ui/create/CreateUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CreateUI.createBtn", Justification = "given createBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CreateUI.nameInputField", Justification = "given nameInputField")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CreateUI.nationalGroup", Justification = "given nationalGroup")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CreateUI.portraitCount", Justification = "given portraitCount")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CreateUI.portraitScroll", Justification = "given portraitScroll")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CreateUI.portraitToggleGroup", Justification = "given portraitToggleGroup")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CreateUI.positionToggleGroup", Justification = "given positionToggleGroup")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CreateUI.rdNameBtn", Justification = "given rdNameBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CreateUI.returnBtn", Justification = "given returnBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CreateUI.selectedPortraitId", Justification = "given selectedPortraitId")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CreateUI.selectedRoleId", Justification = "given selectedRoleId")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CreateUI.username", Justification = "given username")]

// ui/create/NationalCreateToggle.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.NationalCreateToggle.countryText", Justification = "given countryText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.NationalCreateToggle.toggle", Justification = "given toggle")]

// ui/create/NationalToggleGroup.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.NationalToggleGroup.defaultToggleList", Justification = "given defaultToggleList")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.NationalToggleGroup.group", Justification = "given group")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.NationalToggleGroup.mineToggle", Justification = "given mineToggle")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.NationalToggleGroup.otherBtn", Justification = "given otherBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.NationalToggleGroup.otherBtnText", Justification = "given otherBtnText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.NationalToggleGroup.otherSelected", Justification = "given otherSelected")]

// ui/create/PortraitToggle.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PortraitToggle.id", Justification = "given id")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PortraitToggle.portrait", Justification = "given portrait")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PortraitToggle.toggle", Justification = "given toggle")]

// ui/create/RoleCreateToggle.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RoleCreateToggle.roleId", Justification = "given roleId")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RoleCreateToggle.roleText", Justification = "given roleText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RoleCreateToggle.toggle", Justification = "given toggle")]

// ui/create/SelectCountryItemViewsHoler.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SelectCountryItemViewsHoler.back", Justification = "given back")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SelectCountryItemViewsHoler.btn", Justification = "given btn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SelectCountryItemViewsHoler.countryCodeId", Justification = "given countryCodeId")]

// ui/create/SelectCountryModel.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kickora.SelectCountryModel.#ctor(System.Int32,System.String)", Justification = "given countryId")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kickora.SelectCountryModel.#ctor(System.Int32,System.String)", Justification = "given name")]

// ui/create/SelectCountryProperties.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SelectCountryProperties.codeId", Justification = "given codeId")]

// ui/create/SelectCountryUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SelectCountryUI.closeBtn", Justification = "given closeBtn")]

// ui/create/VersusClubToggle.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kickora.VersusClubToggle.SetData(System.Int32,System.String)", Justification = "given IconId")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.VersusClubToggle.id", Justification = "given id")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.VersusClubToggle.portrait", Justification = "given portrait")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.VersusClubToggle.toggle", Justification = "given toggle")]

// ui/design/AbilityAnimation.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AbilityAnimation.process", Justification = "given process")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AbilityAnimation.sequence", Justification = "given sequence")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AbilityAnimation.target", Justification = "given target")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AbilityAnimation.time", Justification = "given time")]

// ui/design/ReverseFX.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ReverseFX.flag", Justification = "given flag")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ReverseFX.gap", Justification = "given gap")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ReverseFX.sequence", Justification = "given sequence")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ReverseFX.showTime", Justification = "given showTime")]

// ui/design/ShiftFX.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kickora.ShiftFX.Node.#ctor(System.Int32,System.Single)", Justification = "given index")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kickora.ShiftFX.Node.#ctor(System.Int32,System.Single)", Justification = "given yValue")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ShiftFX.flag", Justification = "given flag")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ShiftFX.gap", Justification = "given gap")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ShiftFX.mode", Justification = "given mode")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ShiftFX.mode1Reverse", Justification = "given mode1Reverse")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ShiftFX.sequence", Justification = "given sequence")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ShiftFX.showTime", Justification = "given showTime")]

// ui/dev/DebugUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.DebugUI.content", Justification = "given content")]

// ui/dev/DevUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.DevUI._contractId", Justification = "given _contractId")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.DevUI.opt_time", Justification = "given opt_time")]

// ui/dev/GMReviewUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.GMReviewUI.okBtn", Justification = "given okBtn")]

// ui/dialogs/NetworkDelayUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.NetworkDelayUI.btn", Justification = "given btn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.NetworkDelayUI.circle", Justification = "given circle")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.NetworkDelayUI.processingTextGo", Justification = "given processingTextGo")]

// ui/dialogs/ScreenCurtainUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ScreenCurtainUI.circle", Justification = "given circle")]

// ui/dialogs/SecondaryConfirmationUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SecondaryConfirmationUI.cancelBtn", Justification = "given cancelBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SecondaryConfirmationUI.closeBtn", Justification = "given closeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SecondaryConfirmationUI.confirmBtn", Justification = "given confirmBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SecondaryConfirmationUI.confirmBtn2", Justification = "given confirmBtn2")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SecondaryConfirmationUI.desText", Justification = "given desText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SecondaryConfirmationUI.titleText", Justification = "given titleText")]

// ui/dialogs/TipsUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TipsUI.messageText", Justification = "given messageText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TipsUI.messageText1", Justification = "given messageText1")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TipsUI.messageText2", Justification = "given messageText2")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TipsUI.tipObject", Justification = "given tipObject")]

// ui/dialogs/WarningUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WarningUI.coachTip", Justification = "given coachTip")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WarningUI.confirmBtn", Justification = "given confirmBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WarningUI.versusTip", Justification = "given versusTip")]

// ui/football/BaseFullScreenChampionLeagueClubModel.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BaseFullScreenChampionLeagueClubModel.clubData", Justification = "given clubData")]

// ui/football/BaseFullScreenChampionLeagueGroupModel.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BaseFullScreenChampionLeagueGroupModel.group", Justification = "given group")]

// ui/football/BaseFullScreenWCLTeamModel.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BaseFullScreenWCLTeamModel.rank", Justification = "given rank")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BaseFullScreenWCLTeamModel.teamData", Justification = "given teamData")]

// ui/football/BattleHalfTopFX.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleHalfTopFX.awayPlayerText", Justification = "given awayPlayerText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleHalfTopFX.expressionImg", Justification = "given expressionImg")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleHalfTopFX.expressionText", Justification = "given expressionText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleHalfTopFX.homePlayerText", Justification = "given homePlayerText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleHalfTopFX.showTime", Justification = "given showTime")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleHalfTopFX.titleBack", Justification = "given titleBack")]

// ui/football/BenchPlayerFX.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BenchPlayerFX.btn", Justification = "given btn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BenchPlayerFX.btnText", Justification = "given btnText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BenchPlayerFX.showTime", Justification = "given showTime")]

// ui/football/CLEItemFX.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CLEItemFX.backLine", Justification = "given backLine")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CLEItemFX.backLine2", Justification = "given backLine2")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CLEItemFX.dateTime1", Justification = "given dateTime1")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CLEItemFX.dateTime2", Justification = "given dateTime2")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CLEItemFX.dib1", Justification = "given dib1")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CLEItemFX.dib2", Justification = "given dib2")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CLEItemFX.iconScale", Justification = "given iconScale")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CLEItemFX.leftColor", Justification = "given leftColor")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CLEItemFX.leftIcon", Justification = "given leftIcon")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CLEItemFX.leftName", Justification = "given leftName")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CLEItemFX.nextName", Justification = "given nextName")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CLEItemFX.nextPostion", Justification = "given nextPostion")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CLEItemFX.resultLine", Justification = "given resultLine")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CLEItemFX.rightColor", Justification = "given rightColor")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CLEItemFX.rightIcon", Justification = "given rightIcon")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CLEItemFX.rightName", Justification = "given rightName")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CLEItemFX.score1", Justification = "given score1")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CLEItemFX.score2", Justification = "given score2")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CLEItemFX.sequence", Justification = "given sequence")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CLEItemFX.up", Justification = "given up")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CLEItemFX.vsText", Justification = "given vsText")]

// ui/football/ChampionFX.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ChampionFX.bottom1", Justification = "given bottom1")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ChampionFX.bottom2", Justification = "given bottom2")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ChampionFX.bottom3", Justification = "given bottom3")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ChampionFX.btn", Justification = "given btn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ChampionFX.btnText", Justification = "given btnText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ChampionFX.center", Justification = "given center")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ChampionFX.onFinished", Justification = "given onFinished")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ChampionFX.title", Justification = "given title")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ChampionFX.top1", Justification = "given top1")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ChampionFX.top2", Justification = "given top2")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ChampionFX.top3", Justification = "given top3")]

// ui/football/ChampionsBeginUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ChampionsBeginUI.btn", Justification = "given btn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ChampionsBeginUI.chineseImg", Justification = "given chineseImg")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ChampionsBeginUI.englishImg", Justification = "given englishImg")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ChampionsBeginUI.koreanImg", Justification = "given koreanImg")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ChampionsBeginUI.traditionalChineseImg", Justification = "given traditionalChineseImg")]

// ui/football/ClubLevelChangeUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubLevelChangeUI.closeBtn", Justification = "given closeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubLevelChangeUI.crest", Justification = "own crest")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubLevelChangeUI.teamText", Justification = "own teamText")]

// ui/football/ClubSeasonEndUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubSeasonEndUI._assistsList", Justification = "given _assistsList")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubSeasonEndUI._club", Justification = "given _club")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubSeasonEndUI._goalList", Justification = "given _goalList")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubSeasonEndUI._league", Justification = "given _league")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubSeasonEndUI._season", Justification = "given _season")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubSeasonEndUI._stealsStlsList", Justification = "given _stealsStlsList")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubSeasonEndUI.assists", Justification = "given assists")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubSeasonEndUI.assistsRankList", Justification = "given assistsRankList")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubSeasonEndUI.bottom", Justification = "given bottom")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubSeasonEndUI.championsLeagueRankName", Justification = "given championsLeagueRankName")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubSeasonEndUI.championsLeagueRankText", Justification = "given championsLeagueRankText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubSeasonEndUI.closeBtn", Justification = "given closeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubSeasonEndUI.goal", Justification = "given goal")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubSeasonEndUI.goalRankList", Justification = "given goalRankList")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubSeasonEndUI.loseGoal", Justification = "given loseGoal")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubSeasonEndUI.rankName", Justification = "given rankName")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubSeasonEndUI.rankText", Justification = "given rankText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubSeasonEndUI.resultText", Justification = "given resultText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubSeasonEndUI.stealsStls", Justification = "given stealsStls")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubSeasonEndUI.stealsStlsRankList", Justification = "given stealsStlsRankList")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubSeasonEndUI.titleText", Justification = "given titleText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubSeasonEndUI.winRatioText", Justification = "given winRatioText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubSeasonEndUI.yellowCard", Justification = "given yellowCard")]

// ui/football/CourseResultItemModel.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CourseResultItemModel.data", Justification = "given data")]

// ui/football/CourseResultItemViewHolder.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CourseResultItemViewHolder.background", Justification = "given background")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CourseResultItemViewHolder.backgroundColor", Justification = "given backgroundColor")]

// ui/football/CourseResultScroller.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CourseResultScroller._round", Justification = "given _round")]

// ui/football/EliminationBeginProperties.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.EliminationBeginProperties.type", Justification = "given type")]

// ui/football/EliminationBeginUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.EliminationBeginUI.btn", Justification = "given btn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.EliminationBeginUI.chineseImg", Justification = "given chineseImg")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.EliminationBeginUI.englishImg", Justification = "given englishImg")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.EliminationBeginUI.koreanImg", Justification = "given koreanImg")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.EliminationBeginUI.traditionalChineseImg", Justification = "given traditionalChineseImg")]

// ui/football/EliminationStageBeginUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.EliminationStageBeginUI._itemList", Justification = "given _itemList")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.EliminationStageBeginUI.closeBtn", Justification = "given closeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.EliminationStageBeginUI.confirmBtn", Justification = "given confirmBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.EliminationStageBeginUI.firstMatchText", Justification = "own firstMatchText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.EliminationStageBeginUI.matchTimeText", Justification = "given matchTimeText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.EliminationStageBeginUI.titleText", Justification = "given titleText")]

// ui/football/FullScreenCLEliminationItem.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.FullScreenCLEliminationItem.dateTime1", Justification = "given dateTime1")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.FullScreenCLEliminationItem.dateTime2", Justification = "given dateTime2")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.FullScreenCLEliminationItem.icon1", Justification = "given icon1")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.FullScreenCLEliminationItem.icon2", Justification = "given icon2")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.FullScreenCLEliminationItem.iconScale", Justification = "given iconScale")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.FullScreenCLEliminationItem.isFinal", Justification = "given isFinal")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.FullScreenCLEliminationItem.isFullScreen", Justification = "given isFullScreen")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.FullScreenCLEliminationItem.loseColor", Justification = "given loseColor")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.FullScreenCLEliminationItem.loseIconColor", Justification = "given loseIconColor")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.FullScreenCLEliminationItem.name1", Justification = "given name1")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.FullScreenCLEliminationItem.name2", Justification = "given name2")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.FullScreenCLEliminationItem.outline1", Justification = "given outline1")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.FullScreenCLEliminationItem.outline2", Justification = "given outline2")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.FullScreenCLEliminationItem.penaltyText", Justification = "own penaltyText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.FullScreenCLEliminationItem.resultImage", Justification = "given resultImage")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.FullScreenCLEliminationItem.resultImagePos", Justification = "given resultImagePos")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.FullScreenCLEliminationItem.resultImageScale", Justification = "given resultImageScale")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.FullScreenCLEliminationItem.score1", Justification = "given score1")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.FullScreenCLEliminationItem.score2", Justification = "given score2")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.FullScreenCLEliminationItem.sequence", Justification = "given sequence")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.FullScreenCLEliminationItem.userColor", Justification = "own userColor")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.FullScreenCLEliminationItem.vsText", Justification = "given vsText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.FullScreenCLEliminationItem.winColor", Justification = "given winColor")]

// ui/football/FullScreenChampionLeagueClubVH.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.FullScreenChampionLeagueClubVH.background", Justification = "given background")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.FullScreenChampionLeagueClubVH.backgroundColor", Justification = "given backgroundColor")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.FullScreenChampionLeagueClubVH.clubIcon", Justification = "given clubIcon")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.FullScreenChampionLeagueClubVH.clubNameText", Justification = "given clubNameText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.FullScreenChampionLeagueClubVH.drawText", Justification = "given drawText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.FullScreenChampionLeagueClubVH.goalText", Justification = "given goalText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.FullScreenChampionLeagueClubVH.loseText", Justification = "given loseText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.FullScreenChampionLeagueClubVH.matchText", Justification = "given matchText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.FullScreenChampionLeagueClubVH.rankText", Justification = "given rankText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.FullScreenChampionLeagueClubVH.scoreText", Justification = "given scoreText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.FullScreenChampionLeagueClubVH.winText", Justification = "given winText")]

// ui/football/FullScreenChampionLeagueGroupVH.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.FullScreenChampionLeagueGroupVH.groupText", Justification = "given groupText")]

// ui/football/FullScreenChampionLeagueParams.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.FullScreenChampionLeagueParams.isFullScreen", Justification = "given isFullScreen")]

// ui/football/FullScreenChampionLeagueRankScroller.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.FullScreenChampionLeagueRankScroller.groupStageData", Justification = "given groupStageData")]

// ui/football/GroupStageBeginUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.GroupStageBeginUI._courseItemList", Justification = "given _courseItemList")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.GroupStageBeginUI.closeBtn", Justification = "given closeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.GroupStageBeginUI.confirmBtn", Justification = "given confirmBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.GroupStageBeginUI.groupClubsName", Justification = "given groupClubsName")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.GroupStageBeginUI.groupText", Justification = "given groupText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.GroupStageBeginUI.titleText", Justification = "given titleText")]

// ui/football/HalftimeFX.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.HalftimeFX.btn", Justification = "given btn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.HalftimeFX.btnText", Justification = "given btnText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.HalftimeFX.showTime", Justification = "given showTime")]

// ui/football/LeagueResultProperties.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LeagueResultProperties.battleData", Justification = "given battleData")]

// ui/football/LeagueResultUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LeagueResultUI.blueBackground", Justification = "given blueBackground")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LeagueResultUI.greenBackground", Justification = "given greenBackground")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LeagueResultUI.purpleBackground", Justification = "given purpleBackground")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LeagueResultUI.scroller", Justification = "given scroller")]

// ui/football/LeagueSeasonEndUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LeagueSeasonEndUI._league", Justification = "given _league")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LeagueSeasonEndUI._season", Justification = "given _season")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LeagueSeasonEndUI.assistsKingClub", Justification = "given assistsKingClub")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LeagueSeasonEndUI.assistsKingName", Justification = "given assistsKingName")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LeagueSeasonEndUI.assistsKingNum", Justification = "given assistsKingNum")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LeagueSeasonEndUI.bottom", Justification = "given bottom")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LeagueSeasonEndUI.closeBtn", Justification = "given closeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LeagueSeasonEndUI.clubIcon", Justification = "given clubIcon")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LeagueSeasonEndUI.clubNameText", Justification = "given clubNameText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LeagueSeasonEndUI.goalKingClub", Justification = "given goalKingClub")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LeagueSeasonEndUI.goalKingName", Justification = "given goalKingName")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LeagueSeasonEndUI.goalKingNum", Justification = "given goalKingNum")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LeagueSeasonEndUI.leagueNameText", Justification = "given leagueNameText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LeagueSeasonEndUI.mvpClub", Justification = "given mvpClub")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LeagueSeasonEndUI.mvpName", Justification = "given mvpName")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LeagueSeasonEndUI.mvpNum", Justification = "given mvpNum")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LeagueSeasonEndUI.stealsStlsKingClub", Justification = "given stealsStlsKingClub")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LeagueSeasonEndUI.stealsStlsKingName", Justification = "given stealsStlsKingName")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LeagueSeasonEndUI.stealsStlsKingNum", Justification = "given stealsStlsKingNum")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LeagueSeasonEndUI.titleText", Justification = "given titleText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LeagueSeasonEndUI.zeroKeeperKingClub", Justification = "given zeroKeeperKingClub")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LeagueSeasonEndUI.zeroKeeperKingName", Justification = "given zeroKeeperKingName")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LeagueSeasonEndUI.zeroKeeperKingNum", Justification = "given zeroKeeperKingNum")]

// ui/football/MatchMapComponent.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MatchMapComponent.items", Justification = "given items")]

// ui/football/SeasonEndRankItem.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SeasonEndRankItem.nameText", Justification = "given nameText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SeasonEndRankItem.numText", Justification = "given numText")]

// ui/football/ShootPlayerItem.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ShootPlayerItem.goalImage", Justification = "given goalImage")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ShootPlayerItem.loseGoalImage", Justification = "given loseGoalImage")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ShootPlayerItem.nameText", Justification = "given nameText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ShootPlayerItem.roleText", Justification = "given roleText")]

// ui/football/ShootoutPanel.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ShootoutPanel.awayPanel", Justification = "given awayPanel")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ShootoutPanel.awayShootPlayer", Justification = "given awayShootPlayer")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ShootoutPanel.backGround", Justification = "given backGround")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ShootoutPanel.homePanel", Justification = "given homePanel")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ShootoutPanel.homeShootPlayer", Justification = "given homeShootPlayer")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ShootoutPanel.scorePanel", Justification = "given scorePanel")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ShootoutPanel.shootoutAwayClubIcon", Justification = "given shootoutAwayClubIcon")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ShootoutPanel.shootoutAwayClubName", Justification = "given shootoutAwayClubName")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ShootoutPanel.shootoutHomeClubIcon", Justification = "given shootoutHomeClubIcon")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ShootoutPanel.shootoutHomeClubName", Justification = "given shootoutHomeClubName")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ShootoutPanel.shootoutScore", Justification = "given shootoutScore")]

// ui/football/TechStatisticsItemFX.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TechStatisticsItemFX.awayGrayProcess", Justification = "given awayGrayProcess")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TechStatisticsItemFX.awayGrayValue", Justification = "given awayGrayValue")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TechStatisticsItemFX.awayGreenProcess", Justification = "given awayGreenProcess")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TechStatisticsItemFX.awayGreenValue", Justification = "given awayGreenValue")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TechStatisticsItemFX.awayScore", Justification = "given awayScore")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TechStatisticsItemFX.homeGrayProcess", Justification = "given homeGrayProcess")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TechStatisticsItemFX.homeGrayValue", Justification = "given homeGrayValue")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TechStatisticsItemFX.homeGreenProcess", Justification = "given homeGreenProcess")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TechStatisticsItemFX.homeGreenValue", Justification = "given homeGreenValue")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TechStatisticsItemFX.homeScore", Justification = "given homeScore")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TechStatisticsItemFX.showTime", Justification = "given showTime")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TechStatisticsItemFX.text1", Justification = "given text1")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TechStatisticsItemFX.text2", Justification = "given text2")]

// ui/football/WorldCupCallUpUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldCupCallUpUI.callUpText", Justification = "given callUpText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldCupCallUpUI.closeBtn", Justification = "given closeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldCupCallUpUI.confirmBtn", Justification = "given confirmBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldCupCallUpUI.datesText", Justification = "own datesText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldCupCallUpUI.desText", Justification = "given desText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldCupCallUpUI.flag", Justification = "given flag")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldCupCallUpUI.nationText", Justification = "own nationText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldCupCallUpUI.tournamentText", Justification = "own tournamentText")]

// ui/football/WorldCupEliminationUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldCupEliminationUI._stage", Justification = "given _stage")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldCupEliminationUI.confirmBtn", Justification = "given confirmBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldCupEliminationUI.fx", Justification = "given fx")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldCupEliminationUI.matchMap", Justification = "given matchMap")]

// ui/league/ClubPlayerModel.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubPlayerModel.player", Justification = "given player")]

// ui/league/ClubPlayerUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubPlayerUI.closeBtn", Justification = "given closeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubPlayerUI.coachName", Justification = "own coachName")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubPlayerUI.emptyText", Justification = "own emptyText")]

// ui/league/LeagueClubRankItemModel.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kickora.LeagueClubRankItemModel.#ctor(System.Int32,Kickora.Club)", Justification = "given club")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kickora.LeagueClubRankItemModel.#ctor(System.Int32,Kickora.Club)", Justification = "given rank")]

// ui/league/LeagueClubRankScroller.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LeagueClubRankScroller._league", Justification = "given _league")]

// ui/league/LeaguePlayerItemModel.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kickora.LeaguePlayerItemModel.#ctor(System.Int32,Kickora.PlayerStatisticsMin)", Justification = "given player")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kickora.LeaguePlayerItemModel.#ctor(System.Int32,Kickora.PlayerStatisticsMin)", Justification = "given rank")]

// ui/league/LeaguePlayerRankScroller.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LeaguePlayerRankScroller._league", Justification = "given _league")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LeaguePlayerRankScroller._rankType", Justification = "given _rankType")]

// ui/league/LeagueRankUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LeagueRankUI._league", Justification = "given _league")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LeagueRankUI._leagueId", Justification = "given _leagueId")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LeagueRankUI._leagueIndex", Justification = "given _leagueIndex")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LeagueRankUI._leagueType", Justification = "given _leagueType")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LeagueRankUI._rankType", Justification = "given _rankType")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LeagueRankUI.assistsToggle", Justification = "given assistsToggle")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LeagueRankUI.blockToggle", Justification = "given blockToggle")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LeagueRankUI.closeBtn", Justification = "given closeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LeagueRankUI.clubRankScroller", Justification = "given clubRankScroller")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LeagueRankUI.clubTitle", Justification = "given clubTitle")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LeagueRankUI.countItemText", Justification = "given countItemText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LeagueRankUI.emptyState", Justification = "own emptyState")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LeagueRankUI.emptyText", Justification = "own emptyText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LeagueRankUI.goalToggle", Justification = "given goalToggle")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LeagueRankUI.leagueNameText", Justification = "given leagueNameText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LeagueRankUI.matchMap", Justification = "given matchMap")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LeagueRankUI.nextBtn", Justification = "given nextBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LeagueRankUI.playerRankScroller", Justification = "given playerRankScroller")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LeagueRankUI.playerTitle", Justification = "given playerTitle")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LeagueRankUI.preBtn", Justification = "given preBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LeagueRankUI.scoreToggle", Justification = "given scoreToggle")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LeagueRankUI.stealstlToggle", Justification = "given stealstlToggle")]

// ui/league/MatchModel.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MatchModel.data", Justification = "given data")]

// ui/league/NextMatchModel.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.NextMatchModel.data", Justification = "given data")]

// ui/league/NextMatchUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.NextMatchUI.closeBtn", Justification = "given closeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.NextMatchUI.emptyState", Justification = "own emptyState")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.NextMatchUI.emptyText", Justification = "own emptyText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.NextMatchUI.leagueIndex", Justification = "given leagueIndex")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.NextMatchUI.nextBtn", Justification = "given nextBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.NextMatchUI.preBtn", Justification = "given preBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.NextMatchUI.titleText", Justification = "given titleText")]

// ui/league/QualiFyingResultItemModel.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.QualiFyingResultItemModel.data", Justification = "given data")]

// ui/league/QualifyingResultScroller.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.QualifyingResultScroller._gp", Justification = "given _gp")]

// ui/league/RacerScoreItemModel.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RacerScoreItemModel.player", Justification = "given player")]

// ui/league/RoundModel.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RoundModel.round", Justification = "given round")]

// ui/league/SeasonMatchScroller.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SeasonMatchScroller.leagueRoundCount", Justification = "given leagueRoundCount")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SeasonMatchScroller.roundBattleCount", Justification = "given roundBattleCount")]

// ui/main/AchievementItemModel.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kickora.AchievementItemModel.#ctor(Kickora.AchievementData,System.Int32)", Justification = "given data")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kickora.AchievementItemModel.#ctor(Kickora.AchievementData,System.Int32)", Justification = "given index")]

// ui/main/AchievementPopItem.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AchievementPopItem.desText", Justification = "given desText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AchievementPopItem.icon", Justification = "given icon")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AchievementPopItem.nameText", Justification = "given nameText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AchievementPopItem.pointText", Justification = "given pointText")]

// ui/main/AchievementPopUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AchievementPopUI.fadeoutTime", Justification = "given fadeoutTime")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AchievementPopUI.stayTime", Justification = "given stayTime")]

// ui/main/AchievementTypeItemModel.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kickora.AchievementTypeItemModel.#ctor(System.Int32,System.Int32)", Justification = "given model")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kickora.AchievementTypeItemModel.#ctor(System.Int32,System.Int32)", Justification = "given type")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AchievementTypeItemModel.expanded", Justification = "given expanded")]

// ui/main/AchievementUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AchievementUI.achievementsBtn", Justification = "own achievementsBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AchievementUI.closeBtn", Justification = "given closeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AchievementUI.leaderboardBtn", Justification = "own leaderboardBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AchievementUI.pointText", Justification = "given pointText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AchievementUI.toggles", Justification = "own toggles")]

// ui/main/AdvocateUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AdvocateUI.closeBtn", Justification = "given closeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AdvocateUI.highLevel", Justification = "given highLevel")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AdvocateUI.lowLevel", Justification = "given lowLevel")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AdvocateUI.midLevel", Justification = "given midLevel")]

// ui/main/ClubUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubUI.clRankBtn", Justification = "given clRankBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubUI.flag", Justification = "given flag")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubUI.icon", Justification = "given icon")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubUI.leagueRankBtn", Justification = "own leagueRankBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubUI.leagueText", Justification = "given leagueText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubUI.matchBtn", Justification = "own matchBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubUI.nameText", Justification = "given nameText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubUI.playerBtn", Justification = "own playerBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubUI.playersContent", Justification = "own playersContent")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubUI.podiumText", Justification = "own podiumText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubUI.pointText", Justification = "given pointText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubUI.rankBtn", Justification = "given rankBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubUI.rankText", Justification = "given rankText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubUI.roundsContent", Justification = "own roundsContent")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubUI.targetText", Justification = "given targetText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubUI.topEightText", Justification = "own topEightText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubUI.wclRankBtn", Justification = "given wclRankBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubUI.winText", Justification = "given winText")]

// ui/main/DiamondGetUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.DiamondGetUI.diamondCount", Justification = "given diamondCount")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.DiamondGetUI.diamondObj", Justification = "given diamondObj")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.DiamondGetUI.targetObj", Justification = "given targetObj")]

// ui/main/DiamondGetUIProperties.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.DiamondGetUIProperties.diamond", Justification = "given diamond")]

// ui/main/HelpTipsUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.HelpTipsUI.closeBtn", Justification = "given closeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.HelpTipsUI.contentText", Justification = "given contentText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.HelpTipsUI.titleText", Justification = "given titleText")]

// ui/main/HonorRowItem.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.HonorRowItem.honorItemList", Justification = "given honorItemList")]

// ui/main/HotShopUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.HotShopUI.closeBtn", Justification = "given closeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.HotShopUI.goBtn", Justification = "own goBtn")]

// ui/main/MainUI.Crown.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.crown", Justification = "own crown")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.crownBubble", Justification = "own crownBubble")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.crownDialog", Justification = "own crownDialog")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.crownShade", Justification = "own crownShade")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.crownStars", Justification = "own crownStars")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.crownTrigger", Justification = "own crownTrigger")]

// ui/main/MainUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.abilities", Justification = "given abilities")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.achievementBtn", Justification = "given achievementBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.achievementRedPoint", Justification = "given achievementRedPoint")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.advocateBtn", Justification = "given advocateBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.advocateLocked", Justification = "own advocateLocked")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.ageText", Justification = "given ageText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.arrow", Justification = "given arrow")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.bottomRightBtns", Justification = "given bottomRightBtns")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.btnStatus", Justification = "given btnStatus")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.clLeagueImg", Justification = "given clLeagueImg")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.clubIcon", Justification = "given clubIcon")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.clubText", Justification = "given clubText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.coinBack", Justification = "given coinBack")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.coinText", Justification = "given coinText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.dateText", Justification = "given dateText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.devBtn", Justification = "given devBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.diamondObject", Justification = "given diamondObject")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.diamondText", Justification = "given diamondText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.emptyFeed", Justification = "own emptyFeed")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.emptyFeedText", Justification = "own emptyFeedText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.hole", Justification = "given hole")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.imgNation", Justification = "given imgNation")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.imgWeather", Justification = "given imgWeather")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.injuryText", Justification = "given injuryText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.internationalCoinBack", Justification = "given internationalCoinBack")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.internationalCoinText", Justification = "given internationalCoinText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.mask", Justification = "given mask")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.matchText", Justification = "given matchText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.nameText", Justification = "given nameText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.nextHint", Justification = "own nextHint")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.nextHintText", Justification = "own nextHintText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.nextMatchBtn", Justification = "given nextMatchBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.nextMatchGroup", Justification = "own nextMatchGroup")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.nextWeekBtn", Justification = "given nextWeekBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.normalLeagueImg", Justification = "given normalLeagueImg")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.polygon", Justification = "given polygon")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.portrait", Justification = "given portrait")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.powerBtn", Justification = "given powerBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.powerText", Justification = "given powerText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.progress", Justification = "given progress")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.rebornBtn", Justification = "given rebornBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.retireBtn", Justification = "given retireBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.roleText", Justification = "given roleText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.setBtn", Justification = "given setBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.shopBtn", Justification = "given shopBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.treatBtn", Justification = "given treatBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.txtCity", Justification = "given txtCity")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.txtRainy", Justification = "given txtRainy")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.txtTemp", Justification = "given txtTemp")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.wclLeagueImg", Justification = "given wclLeagueImg")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.wclRankBtn", Justification = "given wclRankBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.MainUI.worldMessageText", Justification = "given worldMessageText")]

// ui/main/NavigationUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.NavigationUI.clubBtn", Justification = "given clubBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.NavigationUI.curPanel", Justification = "given curPanel")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.NavigationUI.honorBtn", Justification = "given honorBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.NavigationUI.honorRedPoint", Justification = "given honorRedPoint")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.NavigationUI.mainBtn", Justification = "given mainBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.NavigationUI.trainBtn", Justification = "given trainBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.NavigationUI.trainRedPoint", Justification = "given trainRedPoint")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.NavigationUI.userBtn", Justification = "given userBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.NavigationUI.userRedPoint", Justification = "given userRedPoint")]

// ui/main/PersonalMessageVH.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PersonalMessageVH.message", Justification = "given message")]

// ui/main/TutorialProperties.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TutorialProperties.tutorialId", Justification = "given tutorialId")]

// ui/main/TutorialUI.Steps.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TutorialUI.index", Justification = "given index")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TutorialUI.stringList", Justification = "given stringList")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TutorialUI.tutorialId", Justification = "given tutorialId")]

// ui/main/TutorialUI.Versus.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TutorialUI.versusEnrollBtn", Justification = "given versusEnrollBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TutorialUI.versusEnrollPanel", Justification = "given versusEnrollPanel")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TutorialUI.versusMarketPanel", Justification = "given versusMarketPanel")]

// ui/main/TutorialUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TutorialUI.background", Justification = "given background")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TutorialUI.blueTextBack", Justification = "given blueTextBack")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TutorialUI.btn", Justification = "given btn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TutorialUI.continueText", Justification = "given continueText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TutorialUI.dateRT", Justification = "given dateRT")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TutorialUI.dateText", Justification = "given dateText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TutorialUI.desImage", Justification = "given desImage")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TutorialUI.nextBtn", Justification = "given nextBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TutorialUI.nextBtnArrow", Justification = "given nextBtnArrow")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TutorialUI.nextBtnGo", Justification = "given nextBtnGo")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TutorialUI.normalGo", Justification = "given normalGo")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TutorialUI.trainArrow", Justification = "given trainArrow")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TutorialUI.trainBtn", Justification = "given trainBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TutorialUI.trainGo", Justification = "given trainGo")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TutorialUI.tutorialText", Justification = "given tutorialText")]

// ui/race/BattleDetailProperties.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleDetailProperties._gp", Justification = "given _gp")]

// ui/race/BattleDetailUI.Lesson.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleDetailUI.arrow", Justification = "given arrow")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleDetailUI.arrowTween", Justification = "given arrowTween")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleDetailUI.homeScroll", Justification = "given homeScroll")]

// ui/race/BattleDetailUI.Shootout.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleDetailUI._battle", Justification = "given _battle")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleDetailUI.awayScoreText", Justification = "given awayScoreText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleDetailUI.flyScoreText", Justification = "given flyScoreText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleDetailUI.flyScoreTextIntPos", Justification = "given flyScoreTextIntPos")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleDetailUI.homeScoreText", Justification = "given homeScoreText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleDetailUI.shootoutCloseButton", Justification = "given shootoutCloseButton")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleDetailUI.shootoutPanel", Justification = "given shootoutPanel")]

// ui/race/BattleDetailUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleDetailUI._gp", Justification = "given _gp")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleDetailUI.audienceText", Justification = "given audienceText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleDetailUI.baseEXPText", Justification = "given baseEXPText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleDetailUI.benchGo", Justification = "given benchGo")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleDetailUI.benchText", Justification = "given benchText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleDetailUI.championMvpText", Justification = "own championMvpText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleDetailUI.closeBtn", Justification = "given closeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleDetailUI.cluePrestigeText", Justification = "given cluePrestigeText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleDetailUI.dateText", Justification = "given dateText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleDetailUI.experienceGo", Justification = "given experienceGo")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleDetailUI.experiencePortions", Justification = "own experiencePortions")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleDetailUI.experienceText", Justification = "given experienceText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleDetailUI.homeContent", Justification = "given homeContent")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleDetailUI.leaguePrestigeText", Justification = "given leaguePrestigeText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleDetailUI.medicineBtn", Justification = "given medicineBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleDetailUI.medicineText", Justification = "given medicineText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleDetailUI.medicineUpgradeBtn", Justification = "given medicineUpgradeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleDetailUI.mvpText", Justification = "given mvpText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleDetailUI.pitContent", Justification = "given pitContent")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleDetailUI.playTimeText", Justification = "given playTimeText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleDetailUI.punishContent", Justification = "given punishContent")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleDetailUI.raceTabs", Justification = "own raceTabs")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleDetailUI.scoreText", Justification = "given scoreText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleDetailUI.totalPrestigeText", Justification = "given totalPrestigeText")]

// ui/race/BattleStrategyProperties.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleStrategyProperties._gp", Justification = "given _gp")]

// ui/race/BattleStrategyUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleStrategyUI._gp", Justification = "given _gp")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleStrategyUI._selectedStrategy", Justification = "given _selectedStrategy")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleStrategyUI._selectedWheel", Justification = "given _selectedWheel")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleStrategyUI.circuitText", Justification = "own circuitText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleStrategyUI.closeBtn", Justification = "given closeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleStrategyUI.countryText", Justification = "given countryText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleStrategyUI.dateText", Justification = "given dateText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleStrategyUI.healthBtn", Justification = "given healthBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleStrategyUI.healthImage", Justification = "given healthImage")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleStrategyUI.matchName", Justification = "given matchName")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleStrategyUI.recordBtn", Justification = "given recordBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleStrategyUI.recordClose", Justification = "given recordClose")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleStrategyUI.recordContent", Justification = "given recordContent")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleStrategyUI.recordText", Justification = "own recordText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleStrategyUI.staminaBtn", Justification = "given staminaBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleStrategyUI.staminaText", Justification = "given staminaText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleStrategyUI.startBtn", Justification = "given startBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleStrategyUI.statusBtn", Justification = "given statusBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleStrategyUI.statusImage", Justification = "given statusImage")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleStrategyUI.strategy", Justification = "given strategy")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleStrategyUI.track", Justification = "given track")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleStrategyUI.weather", Justification = "given weather")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BattleStrategyUI.wheels", Justification = "given wheels")]

// ui/race/ClubRoundItem.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubRoundItem.countryText", Justification = "given countryText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubRoundItem.dateText", Justification = "given dateText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubRoundItem.monthText", Justification = "given monthText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubRoundItem.not", Justification = "given not")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubRoundItem.pointText", Justification = "given pointText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubRoundItem.points", Justification = "given points")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubRoundItem.roundText", Justification = "given roundText")]

// ui/race/ClubTargetResultUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubTargetResultUI.bonusText", Justification = "given bonusText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubTargetResultUI.closeBtn", Justification = "given closeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubTargetResultUI.failImage", Justification = "given failImage")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubTargetResultUI.failResult", Justification = "given failResult")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubTargetResultUI.successImage", Justification = "given successImage")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubTargetResultUI.successResult", Justification = "given successResult")]

// ui/race/ClubTargetUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubTargetUI.closeBtn", Justification = "given closeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.ClubTargetUI.targetText", Justification = "given targetText")]

// ui/race/EliminationStageBeginProperties.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.EliminationStageBeginProperties.type", Justification = "given type")]

// ui/race/EvaluateProperties.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.EvaluateProperties.season", Justification = "given season")]

// ui/race/EvaluateUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.EvaluateUI.closeBtn", Justification = "given closeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.EvaluateUI.desText", Justification = "given desText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.EvaluateUI.evaluateBtn", Justification = "given evaluateBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.EvaluateUI.refuseBtn", Justification = "given refuseBtn")]

// ui/race/FullScreenLeagueRankUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.FullScreenLeagueRankUI._league", Justification = "given _league")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.FullScreenLeagueRankUI.closeBtn", Justification = "given closeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.FullScreenLeagueRankUI.eliminationTitle", Justification = "given eliminationTitle")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.FullScreenLeagueRankUI.fx", Justification = "given fx")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.FullScreenLeagueRankUI.groupTitle", Justification = "given groupTitle")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.FullScreenLeagueRankUI.matchMap", Justification = "given matchMap")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.FullScreenLeagueRankUI.normalScroller", Justification = "given normalScroller")]

// ui/race/GroupStageBeginProperties.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.GroupStageBeginProperties.type", Justification = "given type")]

// ui/race/HonorGetUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.HonorGetUI.descText", Justification = "own descText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.HonorGetUI.honorImg", Justification = "given honorImg")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.HonorGetUI.nameText", Justification = "given nameText")]

// ui/race/HonorProperties.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.HonorProperties.ids", Justification = "given ids")]

// ui/race/LeagueRankProperties.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LeagueRankProperties._gp", Justification = "given _gp")]

// ui/race/PlayerItem.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PlayerItem.captainImg", Justification = "given captainImg")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PlayerItem.cardImg", Justification = "given cardImg")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PlayerItem.goalImg", Justification = "given goalImg")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PlayerItem.me", Justification = "given me")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PlayerItem.pdd", Justification = "given pdd")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PlayerItem.tyreText", Justification = "given tyreText")]

// ui/race/PlayerScoreItem.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PlayerScoreItem.icon", Justification = "given icon")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PlayerScoreItem.pdd", Justification = "given pdd")]

// ui/race/PostMatchReviewProperties.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PostMatchReviewProperties.gp", Justification = "given gp")]

// ui/race/PostMatchReviewUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PostMatchReviewUI._gp", Justification = "given _gp")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PostMatchReviewUI.championInfo", Justification = "given championInfo")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PostMatchReviewUI.qualifyingInfo", Justification = "given qualifyingInfo")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PostMatchReviewUI.strategyChoose", Justification = "given strategyChoose")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PostMatchReviewUI.textReview", Justification = "given textReview")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PostMatchReviewUI.tireChoose", Justification = "given tireChoose")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PostMatchReviewUI.txtFinalRank", Justification = "given txtFinalRank")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PostMatchReviewUI.txtLapTime", Justification = "given txtLapTime")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PostMatchReviewUI.txtMvp", Justification = "given txtMvp")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PostMatchReviewUI.txtPoint", Justification = "given txtPoint")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PostMatchReviewUI.txtQualifyingRank", Justification = "given txtQualifyingRank")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PostMatchReviewUI.txtRank", Justification = "given txtRank")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PostMatchReviewUI.txtScore", Justification = "given txtScore")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PostMatchReviewUI.txtScoreToday", Justification = "given txtScoreToday")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PostMatchReviewUI.txtTotalTime", Justification = "given txtTotalTime")]

// ui/race/PostMatchWinnerProperties.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PostMatchWinnerProperties._gp", Justification = "given _gp")]

// ui/race/PostMatchWinnerUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PostMatchWinnerUI._gp", Justification = "given _gp")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PostMatchWinnerUI.championName", Justification = "given championName")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PostMatchWinnerUI.fastestLap", Justification = "given fastestLap")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PostMatchWinnerUI.finalRank", Justification = "given finalRank")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PostMatchWinnerUI.qualifyingRank", Justification = "given qualifyingRank")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PostMatchWinnerUI.score", Justification = "given score")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PostMatchWinnerUI.scorePostMatch", Justification = "given scorePostMatch")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PostMatchWinnerUI.totalTime", Justification = "given totalTime")]

// ui/race/PropertyUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AbilityLearnItem.abilityText", Justification = "given abilityText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AbilityLearnItem.addBtn", Justification = "given addBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AbilityLearnItem.backProcess", Justification = "given backProcess")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AbilityLearnItem.background", Justification = "given background")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AbilityLearnItem.card", Justification = "own card")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AbilityLearnItem.flash", Justification = "given flash")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AbilityLearnItem.id", Justification = "given id")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AbilityLearnItem.lastFillAmount", Justification = "given lastFillAmount")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AbilityLearnItem.lastLevel", Justification = "given lastLevel")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AbilityLearnItem.levelText", Justification = "given levelText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AbilityLearnItem.progress", Justification = "given progress")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AbilityLearnItem.progressTime", Justification = "given progressTime")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.AbilityLearnItem.tipBtn", Justification = "given tipBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PropertyUI.content", Justification = "given content")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PropertyUI.expPoint", Justification = "given expPoint")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PropertyUI.experienceText", Justification = "given experienceText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PropertyUI.nextBtn", Justification = "given nextBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PropertyUI.waitText", Justification = "own waitText")]

// ui/race/QualifyingResultPlayerItem.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.QualifyingResultPlayerItem._index", Justification = "given _index")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.QualifyingResultPlayerItem.di", Justification = "given di")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.QualifyingResultPlayerItem.driver", Justification = "given driver")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.QualifyingResultPlayerItem.me", Justification = "given me")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.QualifyingResultPlayerItem.pole", Justification = "own pole")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.QualifyingResultPlayerItem.rankText", Justification = "given rankText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.QualifyingResultPlayerItem.time", Justification = "given time")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.QualifyingResultPlayerItem.tyre", Justification = "given tyre")]

// ui/race/QualifyingResultProperties.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.QualifyingResultProperties._gp", Justification = "given _gp")]

// ui/race/QualifyingResultUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.QualifyingResultUI._gp", Justification = "given _gp")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.QualifyingResultUI.matchStateText", Justification = "given matchStateText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.QualifyingResultUI.qualifyingResults", Justification = "given qualifyingResults")]

// ui/race/RacerRankUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RacerRankUI.champion", Justification = "given champion")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RacerRankUI.closeBtn", Justification = "given closeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RacerRankUI.second", Justification = "given second")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RacerRankUI.third", Justification = "given third")]

// ui/race/RacersChampionshipResultProperties.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RacersChampionshipResultProperties.gp", Justification = "given gp")]

// ui/race/RankingListItem.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RankingListItem._data", Justification = "given _data")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RankingListItem.defaultProfile", Justification = "given defaultProfile")]

// ui/race/RankingListUI.Load.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RankingListUI.clData", Justification = "given clData")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RankingListUI.globalData", Justification = "given globalData")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RankingListUI.myCLRank", Justification = "given myCLRank")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RankingListUI.myGlobalRank", Justification = "given myGlobalRank")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RankingListUI.myNativeRank", Justification = "given myNativeRank")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RankingListUI.nativeData", Justification = "given nativeData")]

// ui/race/RankingListUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kickora.RankingListUI.cleanRankData", Justification = "given cleanRankData")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RankingListUI.adapter", Justification = "given adapter")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RankingListUI.clToggle2", Justification = "given clToggle2")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RankingListUI.clToggle3", Justification = "given clToggle3")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RankingListUI.closeBtn", Justification = "given closeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RankingListUI.globalToggle2", Justification = "given globalToggle2")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RankingListUI.globalToggle3", Justification = "given globalToggle3")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RankingListUI.myRankItem", Justification = "given myRankItem")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RankingListUI.nationTeamTxt", Justification = "given nationTeamTxt")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RankingListUI.nativeToggle3", Justification = "given nativeToggle3")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RankingListUI.statusTxt", Justification = "own statusTxt")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RankingListUI.title1", Justification = "given title1")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RankingListUI.title2", Justification = "given title2")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RankingListUI.title3", Justification = "given title3")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RankingListUI.toggleGroup2", Justification = "given toggleGroup2")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RankingListUI.toggleGroup3", Justification = "given toggleGroup3")]

// ui/race/RankingListUIAdapterViewsHolder.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RankingListUIAdapterViewsHolder.item", Justification = "given item")]

// ui/race/SeasonBeginProperties.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SeasonBeginProperties.type", Justification = "given type")]

// ui/race/SeasonBeginUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SeasonBeginUI.btn", Justification = "given btn")]

// ui/race/SeasonCdUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SeasonCdUI.cdTimeText", Justification = "given cdTimeText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SeasonCdUI.closeBtn", Justification = "given closeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SeasonCdUI.diamonText", Justification = "given diamonText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SeasonCdUI.diamondBtn", Justification = "given diamondBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SeasonCdUI.freeBtn", Justification = "own freeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SeasonCdUI.showListBtn", Justification = "given showListBtn")]

// ui/race/SeasonEndLeagueRankUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SeasonEndLeagueRankUI._league", Justification = "given _league")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SeasonEndLeagueRankUI.closeBtn", Justification = "given closeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SeasonEndLeagueRankUI.normalScroller", Justification = "given normalScroller")]

// ui/race/SeasonEndUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SeasonEndUI._gameData", Justification = "given _gameData")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SeasonEndUI.abilityGo", Justification = "given abilityGo")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SeasonEndUI.closeBtn", Justification = "given closeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SeasonEndUI.titleText", Justification = "given titleText")]

// ui/race/StrategyChoose.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.StrategyChoose.strategys", Justification = "given strategys")]

// ui/race/TeamPlayerItem.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TeamPlayerItem._name", Justification = "given _name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TeamPlayerItem.favour", Justification = "given favour")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TeamPlayerItem.matchPoint", Justification = "given matchPoint")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TeamPlayerItem.number", Justification = "given number")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TeamPlayerItem.rank", Justification = "given rank")]

// ui/race/TeamsChampionshipResultProperties.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TeamsChampionshipResultProperties.gp", Justification = "given gp")]

// ui/race/VersusRankListItem.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.VersusRankListItem._data", Justification = "given _data")]

// ui/race/VersusRankListUIAdapterViewsHolder.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.VersusRankListUIAdapterViewsHolder.item", Justification = "given item")]

// ui/race/WeatherItem.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WeatherItem.chanceOfRainText", Justification = "given chanceOfRainText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WeatherItem.tempText", Justification = "given tempText")]

// ui/race/WheelChoose.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WheelChoose._isSelect", Justification = "given _isSelect")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WheelChoose.id", Justification = "given id")]

// ui/race/WorldCupCallUpProperties.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldCupCallUpProperties.callUp", Justification = "given callUp")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldCupCallUpProperties.des", Justification = "given des")]

// ui/race/WorldHonorNoticeUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldHonorNoticeUI._cfg", Justification = "given _cfg")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldHonorNoticeUI.championsLeagueRank", Justification = "given championsLeagueRank")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldHonorNoticeUI.closeBtn", Justification = "given closeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldHonorNoticeUI.honorIcon", Justification = "given honorIcon")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldHonorNoticeUI.messageText", Justification = "given messageText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldHonorNoticeUI.mineRankText", Justification = "given mineRankText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldHonorNoticeUI.nameText1", Justification = "given nameText1")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldHonorNoticeUI.nameText2", Justification = "given nameText2")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldHonorNoticeUI.nameText3", Justification = "given nameText3")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldHonorNoticeUI.ruweiTipsText", Justification = "given ruweiTipsText")]

// ui/race/WorldHonorRewardUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldHonorRewardUI._cfg", Justification = "given _cfg")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldHonorRewardUI.closeBtn", Justification = "given closeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldHonorRewardUI.congratulationsText", Justification = "given congratulationsText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldHonorRewardUI.honorIcon", Justification = "given honorIcon")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldHonorRewardUI.nameText", Justification = "given nameText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.WorldHonorRewardUI.sorryText", Justification = "given sorryText")]

// ui/save/SaveItemViewsHolder.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SaveItemViewsHolder.btn", Justification = "given btn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SaveItemViewsHolder.recordId", Justification = "given recordId")]

// ui/save/SaveModel.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kickora.SaveModel.#ctor(System.Int32,System.String,System.Int32,System.String,System.String,System.Int32)", Justification = "given age")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kickora.SaveModel.#ctor(System.Int32,System.String,System.Int32,System.String,System.String,System.Int32)", Justification = "given clubIcon")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kickora.SaveModel.#ctor(System.Int32,System.String,System.Int32,System.String,System.String,System.Int32)", Justification = "given clubId")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kickora.SaveModel.#ctor(System.Int32,System.String,System.Int32,System.String,System.String,System.Int32)", Justification = "given icon")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kickora.SaveModel.#ctor(System.Int32,System.String,System.Int32,System.String,System.String,System.Int32)", Justification = "given name")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Kickora.SaveModel.#ctor(System.Int32,System.String,System.Int32,System.String,System.String,System.Int32)", Justification = "given recordId")]

// ui/save/SaveScroller.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SaveScroller.selectedId", Justification = "given selectedId")]

// ui/save/SaveUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SaveUI._showRecordId", Justification = "given _showRecordId")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SaveUI.abilityText", Justification = "given abilityText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SaveUI.bornDateText", Justification = "given bornDateText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SaveUI.clubIcon", Justification = "given clubIcon")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SaveUI.clubNameText", Justification = "given clubNameText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SaveUI.coachInfo", Justification = "given coachInfo")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SaveUI.coinText", Justification = "given coinText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SaveUI.deleteBtn", Justification = "given deleteBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SaveUI.enterBtn", Justification = "given enterBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SaveUI.fansText", Justification = "given fansText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SaveUI.honorText", Justification = "given honorText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SaveUI.nameText", Justification = "given nameText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SaveUI.national", Justification = "given national")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SaveUI.playerInfo", Justification = "given playerInfo")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SaveUI.polygon", Justification = "given polygon")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SaveUI.portrait", Justification = "given portrait")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SaveUI.returnBtn", Justification = "given returnBtn")]

// ui/settings/LanguageToggle.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LanguageToggle.text", Justification = "given text")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LanguageToggle.toggle", Justification = "given toggle")]

// ui/settings/LanguageUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LanguageUI.closeBtn", Justification = "given closeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LanguageUI.confirmBtn", Justification = "given confirmBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.LanguageUI.languageId", Justification = "given languageId")]

// ui/settings/RecruitProperties.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RecruitProperties.desText", Justification = "given desText")]

// ui/settings/RecruitUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RecruitUI.closeBtn", Justification = "given closeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RecruitUI.confirmBtn", Justification = "given confirmBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RecruitUI.desText", Justification = "given desText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RecruitUI.emailText", Justification = "own emailText")]

// ui/settings/UserSetCnUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserSetCnUI.bgmCloseBtn", Justification = "given bgmCloseBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserSetCnUI.bgmOpenBtn", Justification = "given bgmOpenBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserSetCnUI.closeBtn", Justification = "given closeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserSetCnUI.gameBtnPosY", Justification = "given gameBtnPosY")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserSetCnUI.languageBtn1", Justification = "given languageBtn1")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserSetCnUI.languageBtn2", Justification = "given languageBtn2")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserSetCnUI.lobbyBtnPosY", Justification = "given lobbyBtnPosY")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserSetCnUI.logBtn1", Justification = "given logBtn1")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserSetCnUI.logBtn2", Justification = "given logBtn2")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserSetCnUI.returnBtn1", Justification = "given returnBtn1")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserSetCnUI.soundCloseBtn", Justification = "given soundCloseBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserSetCnUI.soundOpenBtn", Justification = "given soundOpenBtn")]

// ui/settings/UserSetUI.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserSetUI.bgmCloseBtn", Justification = "given bgmCloseBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserSetUI.bgmOpenBtn", Justification = "given bgmOpenBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserSetUI.closeBtn", Justification = "given closeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserSetUI.deleteBtn", Justification = "given deleteBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserSetUI.languageBtn", Justification = "given languageBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserSetUI.logBtn", Justification = "given logBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserSetUI.privacyBtn", Justification = "given privacyBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserSetUI.returnBtn", Justification = "given returnBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserSetUI.soundCloseBtn", Justification = "given soundCloseBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.UserSetUI.soundOpenBtn", Justification = "given soundOpenBtn")]

// ui/widgets/BreathFX.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BreathFX.breathTime", Justification = "given breathTime")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BreathFX.image", Justification = "given image")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BreathFX.reverse", Justification = "given reverse")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.BreathFX.scaleSize", Justification = "given scaleSize")]

// ui/widgets/CrownTrigger.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CrownTrigger.background", Justification = "given background")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CrownTrigger.isFirst", Justification = "given isFirst")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CrownTrigger.panelLayer", Justification = "given panelLayer")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CrownTrigger.start1", Justification = "given start1")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CrownTrigger.start2", Justification = "given start2")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CrownTrigger.start3", Justification = "given start3")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.CrownTrigger.windowLayer", Justification = "given windowLayer")]

// ui/widgets/DialogFX.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.DialogFX.beginScale", Justification = "given beginScale")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.DialogFX.bubble", Justification = "given bubble")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.DialogFX.dialog", Justification = "given dialog")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.DialogFX.fadeTime", Justification = "given fadeTime")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.DialogFX.moveTime", Justification = "given moveTime")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.DialogFX.scaleTime", Justification = "given scaleTime")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.DialogFX.stepSize", Justification = "given stepSize")]

// ui/widgets/HonorAnimation.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.HonorAnimation.angleSpeed", Justification = "given angleSpeed")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.HonorAnimation.canRotate", Justification = "given canRotate")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.HonorAnimation.halo", Justification = "given halo")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.HonorAnimation.haloGroup", Justification = "given haloGroup")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.HonorAnimation.honor", Justification = "given honor")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.HonorAnimation.particle", Justification = "given particle")]

// ui/widgets/Lights.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.Lights.light0", Justification = "given light0")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.Lights.light1", Justification = "given light1")]

// ui/widgets/NameChangeFX.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.NameChangeFX.config", Justification = "given config")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.NameChangeFX.nameText", Justification = "given nameText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.NameChangeFX.showTime", Justification = "given showTime")]

// ui/widgets/PropertyGraph.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PropertyGraph.debugBtn", Justification = "given debugBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PropertyGraph.debugBtnClickCnt", Justification = "given debugBtnClickCnt")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PropertyGraph.debugBtnLastClickTime", Justification = "given debugBtnLastClickTime")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.PropertyGraph.polygon", Justification = "given polygon")]

// ui/widgets/RankFX.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RankFX.down", Justification = "given down")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RankFX.isShowing", Justification = "given isShowing")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RankFX.rank", Justification = "given rank")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RankFX.up", Justification = "given up")]

// ui/widgets/RedPointTrigger.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RedPointTrigger.canPlay", Justification = "given canPlay")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.RedPointTrigger.flag", Justification = "given flag")]

// ui/widgets/Rotation.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.Rotation.rotLengthX", Justification = "given rotLengthX")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.Rotation.rotLengthY", Justification = "given rotLengthY")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.Rotation.rotLengthZ", Justification = "given rotLengthZ")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.Rotation.rotSpeedAll", Justification = "given rotSpeedAll")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.Rotation.rotSpeedX", Justification = "given rotSpeedX")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.Rotation.rotSpeedY", Justification = "given rotSpeedY")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.Rotation.rotSpeedZ", Justification = "given rotSpeedZ")]

// ui/widgets/SpeakFX.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.SpeakFX.content", Justification = "given content")]

// ui/widgets/TargetClubFX.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TargetClubFX.btnText", Justification = "given btnText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TargetClubFX.closeBtn", Justification = "given closeBtn")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TargetClubFX.desText", Justification = "given desText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TargetClubFX.hidden", Justification = "given hidden")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TargetClubFX.lectureText", Justification = "given lectureText")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TargetClubFX.sequence", Justification = "given sequence")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TargetClubFX.targetText", Justification = "given targetText")]

// ui/widgets/TextFX.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TextFX.delay", Justification = "given delay")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TextFX.end", Justification = "given end")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TextFX.end1", Justification = "given end1")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TextFX.haveSound", Justification = "given haveSound")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TextFX.isInit", Justification = "given isInit")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TextFX.text", Justification = "given text")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TextFX.time", Justification = "given time")]

// ui/widgets/TrainAnimationController.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TrainAnimationController.animator", Justification = "given animator")]

// ui/widgets/TrottingHorseLamp.cs
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TrottingHorseLamp.content", Justification = "given content")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TrottingHorseLamp.left", Justification = "given left")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TrottingHorseLamp.mask", Justification = "given mask")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TrottingHorseLamp.sequence", Justification = "given sequence")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TrottingHorseLamp.show", Justification = "given show")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TrottingHorseLamp.speed", Justification = "given speed")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Kickora.TrottingHorseLamp.waitTime", Justification = "given waitTime")]
