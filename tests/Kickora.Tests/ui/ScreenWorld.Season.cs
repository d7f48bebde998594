using Engine.Runtime;
using Kelmo;
using Kickora.Tests.Seasons;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Ui;

/// <summary>The screen world over the small racing world of <see cref="SeasonWorld"/>.</summary>
public sealed partial class ScreenWorld
{
    // The tables a new career reloads, by the name they were written under and the name it reads.
    private static readonly (string Written, string Read)[] CareerTables =
    [
        ("cfg_ClubConfigTable", "cfg_club_202402"),
        ("cfg_CoachConfigTable", "cfg_coach_202402"),
        ("cfg_PlayerConfigTable", "cfg_player_202402"),
        ("cfg_RoundConfigTable", "cfg_round_202402"),
        ("cfg_SeasonCDConfigTable", "cfg_seasonCD_202402"),
    ];

    private SeasonWorld? _season;

    /// <summary>The season world under the screens; only over a season.</summary>
    public SeasonWorld Season => _season ?? throw new InvalidOperationException("this screen world is not over a season");

    /// <summary>
    /// The season world's leagues and tables with every screen from the game's registry, and the result queue
    /// answering "ShowNextBattleEndUI". The user drives for team 101 of league 1011 (unless told otherwise) and
    /// has been through the beginners' lessons; the screens asked for are recorded from here on.
    /// </summary>
    public static ScreenWorld OverSeason(string rounds, int? userClub = 101)
    {
        var season = new SeasonWorld(scene: AddScreens);
        var world = new ScreenWorld(season.Framework) { _season = season };
        world._undo.Insert(0, () =>
        {
            SeasonWorld.ResetWorld();
            season.Dispose();
        });
        world.Ui.Step();
        EventManager.Instance!.Dispatch(EventNames.UIClosePanel, ScreenIds.LoadingUI);
        world.Texts("");
        season.Rounds(rounds);
        season.NewCareer(userClub);
        foreach (var step in Enum.GetValues<TutorialEnums.TutorialId>())
        {
            TutorialManager.Instance.Save(step);
        }

        BattleResultUIManager.Instance.Init();
        world.Forget();
        world.Ui.Step();
        return world;
    }

    /// <summary>
    /// The season world's tables with the texts, roles and countries the creation and save-slot screens show,
    /// the world's tables also under the names a career of the current version loads them by, and the save
    /// store read from the test's own data folder; <paramref name="tables"/> writes more before the store is read.
    /// </summary>
    public static ScreenWorld OverSlots(Action<SeasonWorld>? tables = null)
    {
        GameManager.ClearAutoSave();
        var season = new SeasonWorld();
        var assets = season.Assets;
        assets.WriteCsv("cfg_lang", ScreenTexts.After("id,Name,Lang\n2010,t,Please enter a name.\n2011,t,This name cannot be used.\n2015,t,Delete this career?\n"
            + "3057,t,Notice\n3117,t,New Career\n3137,t,Free Agent\n3271,t,{Name} {Count} ({Name})\n3272,t,Other\n5250,t,Network error.\n3058,none,No team\n"));
        ConfigManger.Instance.RemoveTable<LangConfigTable>();
        ConfigManger.Instance.LoadTable<LangConfigTable>("cfg_lang");
        assets.Csv<PositionConfigTable>("id,name,initAbility\n1,Attacker,1\n2,All-Rounder,1\n3,Defender,1\n");
        assets.Csv<CountryConfigTable>("id,name,icon,Codes\n1,China,flag_cn,1000001\n2,United States,flag_us,1000002\n104,Germany,flag_de,1000004|1000009\n");
        assets.Csv<CountryCodeConfigTable>("id,TwoCode,ThreeCode,Name\n1000001,CN,CHN,China\n1000002,US,USA,United States\n1000004,DE,DEU,Germany\n1000009,BR,BRA,Brazil\n1000011,CA,CAN,Canada\n");
        assets.Csv<NameENConfigTable>("id,firstName,lastName\n1,Arvid,Kettleby\n");
        tables?.Invoke(season);
        assets.WriteEmptyTables(GameManager.SpecificTables(ConfigManger.GetVersionSuffix(GameConst.NEW_CONFIG_VER)));
        foreach (var (written, read) in CareerTables)
        {
            File.Copy(Path.Combine(assets.Folder, "config", written), Path.Combine(assets.Folder, "config", read), overwrite: true);
        }

        // The store is a process-wide singleton: start from nothing, not from the last test's summaries.
        RecordManager.Instance.Reset();
        season.Run(() => RecordManager.Instance.Init());
        var world = Over(season.Framework);
        world._season = season;
        world._undo.Insert(0, () =>
        {
            GameManager.ClearAutoSave();
            season.Dispose();
        });
        return world;
    }

    /// <summary>Loads the language table the screens read, with <paramref name="rows"/> ("id,name,text" lines) added.</summary>
    public void Texts(string rows)
    {
        Season.Assets.WriteCsv("cfg_lang", ScreenTexts.After("id,Name,Lang\n3058,None,None\n3013,t,Your team-mates took the seats.\n3014,t,Assign Experience\n"
            + "3015,t,Next\n3105,t,Yes\n3106,t,No\n3180,t,Season Review\n3187,t,{LeagueShortName} #{Rank}\n" + rows));
        // The season world loaded its own language table: this one replaces it.
        Engine.Platform.Resources.ClearCache();
        ConfigManger.Instance.RemoveTable<LangConfigTable>();
        ConfigManger.Instance.LoadTable<LangConfigTable>("cfg_lang");
    }

    /// <summary>Adds the wallet and the rewarded-video offer the paying screens call.</summary>
    public void Wallet(int diamonds)
    {
        var services = new SceneObject("PlatformServices");
        services.AddComponent<Kelmo.SDK.DiamondServiceManager>();
        services.AddComponent(new Kelmo.SDK.RewardVideoAdManager());
        Kelmo.SDK.DiamondServiceManager.Instance!.Service.SetDiamond(diamonds);
    }

    /// <summary>Presses "next" on the hub and steps until the step has ended.</summary>
    public void Next() => Season.Step();

    /// <summary>A quit and the career entered again, as far as the result chain sees it: the screens are taken down, the
    /// driver's race record goes through its saved bytes and back, and the career's screens open as a slot entered does.</summary>
    public void QuitAndEnter()
    {
        TakeDown();
        var battle = User.Instance.BattleManager!;
        var bytes = SaveSerializer.Serialize(battle.PackData());
        BattleResultUIManager.Instance.Logout();
        BattleResultUIManager.Instance.Init();
        battle.LoadData(SaveSerializer.Deserialize<BattleSaveData>(bytes));
        Ui.Do("enter", SaveUI.OpenCareerScreens);
        Ui.Wait(0.5);
    }

    /// <summary>Makes a career as a new one is made, lets the autosave write its slot, and leaves it; its slot number.</summary>
    public int MakeCareer(string name, int portrait = 1)
    {
        Framework.OnMainThread(() =>
        {
            GameManager.Instance.Regist(name, portrait.ToString(System.Globalization.CultureInfo.InvariantCulture), 1, 1);
            return 0;
        });
        var slot = RecordManager.Instance.RecordId;
        Ui.StepUntil("the slot is saved", () => RecordManager.Instance.HasMiniRecords(slot));
        GameManager.Instance.Logout();
        Ui.Wait(1);
        return slot;
    }
}
