using Engine.Runtime;
using Kelmo;
using Kelmo.SDK;

namespace Kickora;

/// <summary>
/// The owner of the open career: the driver record and the user managers. It creates a new driver,
/// loads and drops a saved one, packs the career into its save record and is the hook the season
/// calendar calls once per game week and once per step.
/// </summary>
public sealed partial class User : Singleton<User>, ISaveObject
{
    /// <summary>The picture address of the bound outside sign-in profile.</summary>
    public static string? WCProfileUri { get; set; }

    public UserModel? Model { get; private set; }

    public UserBattleManager? BattleManager { get; private set; }

    public UserAbilityManager? AbilityManager { get; private set; }

    public UserTrainManager? TrainManager { get; private set; }

    public UserClubManager? ClubManager { get; private set; }

    public UserMessageManager? MessageManager { get; private set; }

    public UserHonorManager? HonorManager { get; private set; }

    public UserStatisticsManager? StatisticsManager { get; private set; }

    public UserEquipManager? EquipManager { get; private set; }

    /// <summary>Extra experience per portion from the experience medicine.</summary>
    public int MedicineExp { get; set; }

    /// <summary>Counters of the developer panel; nothing reads them.</summary>
    public int KaiguaBuffCount { get; set; }

    public int DrawBuffCount { get; set; }

    public bool IsDirty { get; set; }

    /// <summary>The open career's record; raises when no career is open.</summary>
    internal UserModel Driver => Model ?? throw new InvalidOperationException("no career is open");

    /// <summary>Makes a fresh driver record and fresh managers.</summary>
    public void InitData()
    {
        Model = new UserModel();
        BattleManager = new UserBattleManager();
        AbilityManager = new UserAbilityManager();
        TrainManager = new UserTrainManager();
        ClubManager = new UserClubManager();
        MessageManager = new UserMessageManager();
        HonorManager = new UserHonorManager();
        StatisticsManager = new UserStatisticsManager();
        EquipManager = new UserEquipManager();
    }

    /// <summary>A new career: the driver of the new slot <paramref name="id"/>.</summary>
    public void Regist(int id, string name, string icon, int position, int country)
    {
        SetUpDriver(id, name, icon, position, country);
        Driver.SourceName = name;
        MessageManager!.AddMessage(new ConfigWorldMessage(Lang.Get(LangID.UserRegistWorldMessage)));
        MessageManager.OnTimeChange();
        NpcPlayerManager.Instance.AddUserPlayer();
        Screens.Close(ScreenIds.CreateUI);
        Screens.Open(ScreenIds.MainUI);
        Screens.Open(ScreenIds.NavigationUI);
    }

    /// <summary>The review-mode driver: set up as a new one, without news, registry entry or screens.</summary>
    public void RegistByGM(int id, string name, string icon, int position, int country) =>
        SetUpDriver(id, name, icon, position, country);

    /// <summary>Enters a saved career; a failed load faults the task.</summary>
    public async Task Login(int recordId)
    {
        InitData();
        await RecordManager.Instance.LoadRecord(recordId, true);
        NpcPlayerManager.Instance.AddUserPlayer();
    }

    /// <summary>Reports the entry into a career to the app events.</summary>
    public void OnLogin()
    {
        var driver = Driver;
        var portrait = int.TryParse(driver.Icon, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var p) ? p : 0;
        AppEventManager.Instance?.EnterGame(
            driver.Id.ToString(System.Globalization.CultureInfo.InvariantCulture),
            driver.Name ?? string.Empty,
            driver.position,
            0,
            new Dictionary<string, object> { ["country"] = driver.Country, ["portrait"] = portrait });
    }

    /// <summary>Drops the driver record, then disposes and drops the managers in a fixed order.</summary>
    public void Logout()
    {
        Model = null;
        ForgetPrices();
        MedicineExp = 0;
        BattleManager?.Dispose();
        BattleManager = null;
        AbilityManager?.Dispose();
        AbilityManager = null;
        TrainManager?.Dispose();
        TrainManager = null;
        ClubManager?.Dispose();
        ClubManager = null;
        MessageManager?.Dispose();
        MessageManager = null;
        HonorManager = null;
        StatisticsManager?.Dispose();
        StatisticsManager = null;
        EquipManager?.Dispose();
        EquipManager = null;
    }

    /// <summary>The career's save record: the driver's fields and every manager's sub-record.</summary>
    public UserSaveData PackData()
    {
        var data = Driver.PackData();
        data.BattleData = BattleManager!.PackData();
        data.AbilityData = AbilityManager!.PackData();
        data.TrainData = TrainManager!.PackData();
        data.ClubData = ClubManager!.PackData();
        data.MessageData = MessageManager!.PackData();
        data.StatisticsData = StatisticsManager!.PackData();
        data.UserEquip = EquipManager!.PackData();
        data.MedicineExp = MedicineExp;
        return data;
    }

    /// <summary>The same record as <see cref="PackData"/>, its own objects refilled in place: the slot's
    /// autosave runs after every step, and the records of the last call are overwritten, so the caller
    /// encodes it before the next call.</summary>
    internal UserSaveData PackKept()
    {
        var data = Driver.PackKept();
        data.BattleData = BattleManager!.PackKept();
        data.AbilityData = AbilityManager!.PackKept();
        data.TrainData = TrainManager!.PackKept();
        data.ClubData = ClubManager!.PackKept();
        data.MessageData = MessageManager!.PackKept();
        data.StatisticsData = StatisticsManager!.PackKept();
        data.UserEquip = EquipManager!.PackKept();
        data.MedicineExp = MedicineExp;
        return data;
    }

    /// <summary>Restores the career from its save record, in the fixed order: the team before the
    /// training and the inbox, which refer to it.</summary>
    public void LoadData(UserSaveData p)
    {
        if (Model is null)
        {
            InitData();
        }

        Driver.LoadData(p);
        MedicineExp = p.MedicineExp;
        AbilityManager!.Init(Driver.position);
        ClubManager!.LoadData(p.ClubData);
        BattleManager!.LoadData(p.BattleData);
        AbilityManager.LoadData(p.AbilityData);
        TrainManager!.LoadData(p.TrainData);
        MessageManager!.LoadData(p.MessageData);
        StatisticsManager!.LoadData(p.StatisticsData);
        EquipManager!.LoadData(p.UserEquip);
    }

    /// <summary>The slot summary the slot list shows.</summary>
    public UserMiniSaveData PackMiniData()
    {
        var driver = Driver;
        var clubId = GetClubId();
        var club = clubId == 0 ? null : ConfigManger.Instance.GetTable<ClubConfigTable>()?.GetConfigByID(clubId);
        return new UserMiniSaveData
        {
            Icon = driver.Icon,
            Name = driver.Name,
            ClubId = clubId,
            ClubIcon = club?.icon,
            ClubName = club?.name,
            Country = driver.Country,
            Fans = driver.Fans,
            Money = (int)driver.Money,
            Position = driver.position,
            Age = GetAge(),
            CreateTime = driver.CreateTime,
            AbilityTotalLevel = AbilityManager!.GetTotalAbilityLevel(),
            TotalHonorCount = ConfigManger.Instance.GetTable<HonorConfigTable>()?.GetConfigList().Count ?? 0,
            GainHonorCount = HonorManager!.GetGainCount(),
            SpeedP = driver.GetAttributePercent(AttributeType.Speed),
            PowerP = driver.GetAttributePercent(AttributeType.Power),
            TechP = driver.GetAttributePercent(AttributeType.Technique),
            DefP = driver.GetAttributePercent(AttributeType.Def),
            AtkP = driver.GetAttributePercent(AttributeType.Atk),
            StrengthP = driver.GetAttributePercent(AttributeType.Strength),
            IsRetire = driver.IsRetire,
        };
    }

    /// <summary>Started by the autosave; career code marks the career dirty instead
    /// (<see cref="RecordManager.SaveRecord"/>). The slot's record is packed and encoded before this returns,
    /// so a failure there reaches the autosave, which tells the player as it does a failed disk write; the
    /// summaries written after are told of the same way when they fail.</summary>
    public void Save()
    {
        // A driver outside any career slot (a world without one) has no file to write: nothing fails.
        if (RecordManager.Instance.RecordId <= 0)
        {
            EngineLog.Warning("User Save: no career slot is running, nothing is written");
            return;
        }

        var saving = RecordManager.Instance.SaveRecordImpl();
        if (saving.IsFaulted)
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(saving.Exception!.GetBaseException()).Throw();
        }

        _ = saving.ContinueWith(
            static t =>
            {
                var fault = t.Exception!.GetBaseException();
                EngineLog.Error("User Save Catch Exception: " + fault.Message);
                SaveFailureNotice.Failed("autosave " + nameof(User), fault);
            },
            TaskContinuationOptions.OnlyOnFaulted);
    }

    private void SetUpDriver(int id, string name, string icon, int position, int country)
    {
        InitData();
        var driver = Driver;
        driver.Name = name;
        driver.Id = id;
        driver.Icon = icon;
        driver.position = position;
        driver.Country = country;

        // The birthday is on the game's calendar, where the age is measured: from the real clock the age would
        // lag the calendar by as many years as the computer's date is ahead of it. The creation time stays real:
        // it tells careers apart.
        var today = GameTime.NowTime > 0 ? GameTime.NowTime : GameConst.FIRST_DAY_TICK[GameManager.Csv_Version];
        driver.Birthday = TimeStamp.MakeBirthday(GameConst.USER_BEGIN_AGE, today);
        driver.CreateTime = TimeUtils.Now();
        driver.HP = GameConst.INIT_MAX_HP;
        AbilityManager!.Init(position);
        TrainManager!.InitSkill();
        StatisticsManager!.YearLog();
    }
}
