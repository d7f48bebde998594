using Engine.Runtime;
using Engine.Testing;
using Kelmo;
using Kickora.Tests.Seasons;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Ui.Career;

/// <summary>
/// The small racing world of <see cref="SeasonWorld"/> with the UI controller on top, the texts, roles and
/// countries the creation and slot screens show, the world's tables also under the names a career of the
/// current version loads them by, and the save store read from the test's own data folder.
/// </summary>
public sealed class CareerScreens : IDisposable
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

    public CareerScreens(Action<SeasonWorld>? tables = null)
    {
        GameManager.ClearAutoSave();
        Season = new SeasonWorld();
        var assets = Season.Assets;
        assets.WriteCsv("cfg_lang", ScreenTexts.After("id,Name,Lang\n2010,t,Please enter a name.\n2011,t,This name cannot be used.\n2015,t,Delete this career?\n"
            + "3057,t,Notice\n3117,t,New Career\n3137,t,Free Agent\n3271,t,{Name} {Count} ({Name})\n3272,t,Other\n5250,t,Network error.\n3058,none,No team\n"));
        ConfigManger.Instance.RemoveTable<LangConfigTable>();
        ConfigManger.Instance.LoadTable<LangConfigTable>("cfg_lang");
        assets.Csv<PositionConfigTable>("id,name,initAbility\n1,Attacker,1\n2,All-Rounder,1\n3,Defender,1\n");
        assets.Csv<CountryConfigTable>("id,name,icon,Codes\n1,China,flag_cn,1000001\n2,United States,flag_us,1000002\n104,Germany,flag_de,1000004|1000009\n");
        assets.Csv<CountryCodeConfigTable>("id,TwoCode,ThreeCode,Name\n1000001,CN,CHN,China\n1000002,US,USA,United States\n1000004,DE,DEU,Germany\n1000009,BR,BRA,Brazil\n1000011,CA,CAN,Canada\n");
        assets.Csv<NameENConfigTable>("id,firstName,lastName\n1,Arvid,Kettleby\n");
        tables?.Invoke(Season);
        assets.WriteEmptyTables(GameManager.SpecificTables(ConfigManger.GetVersionSuffix(GameConst.NEW_CONFIG_VER)));
        foreach (var (written, read) in CareerTables)
        {
            File.Copy(Path.Combine(assets.Folder, "config", written), Path.Combine(assets.Folder, "config", read), overwrite: true);
        }

        // The store is a process-wide singleton: start from nothing, not from the last test's summaries.
        RecordManager.Instance.Reset();
        Season.Run(() => RecordManager.Instance.Init());
        Season.Framework.OnMainThread(() => new SceneObject("UIController").AddComponent(new UIController { DefaultUISettings = new UISettings() }));
        Ui = new UiHarness(Season.Framework.Host);
        Ui.Step();
        Close(ScreenIds.LoadingUI);
    }

    public SeasonWorld Season { get; }

    public UiHarness Ui { get; }

    public UIFrame Frame => Season.Framework.World.FindObjectOfType<UIFrame>()!;

    public IEnumerable<string> Errors => Season.Framework.Messages(LogType.Error);

    /// <summary>Opens a screen through the bus and steps until its in-transition has ended.</summary>
    public T Open<T>(string screenId, IScreenProperties? properties = null) where T : class, IUIScreenController
    {
        Ui.Do("open " + screenId, () => EventManager.Instance!.Dispatch(EventNames.UIOpenPanel, properties is null ? [screenId] : [screenId, properties]));
        Ui.StepUntil(screenId + " shown", () => Screen<T>(screenId) is { IsVisible: true });
        return Screen<T>(screenId)!;
    }

    /// <summary>Makes a career as a new one is made, lets the autosave write its slot, and leaves it; its slot number.</summary>
    public int MakeCareer(string name, int portrait = 1)
    {
        Season.Framework.OnMainThread(() =>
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

    public void Close(string screenId)
    {
        Ui.Do("close " + screenId, () => EventManager.Instance!.Dispatch(EventNames.UIClosePanel, screenId));
        Ui.Step();
    }

    public T? Screen<T>(string screenId) where T : class =>
        Frame.GetScreenById(screenId) as T ?? Frame.WindowLayer?.GetScreenById(screenId) as T;

    /// <summary>Whether a screen is on show (a placeholder too).</summary>
    public bool Showing(string screenId) => Screen<IUIScreenController>(screenId) is { IsVisible: true };

    /// <summary>The text of the tip on show, none when there is none.</summary>
    public string? Tip() => Showing(ScreenIds.TipsUI) ? Ui.Dump().Split('\n').FirstOrDefault(l => l.Contains("TipsUI/") && l.Contains("text="))?.Split("text=")[1].Trim('"') : null;

    public void Dispose()
    {
        GameManager.ClearAutoSave();
        Season.Dispose();
    }
}
