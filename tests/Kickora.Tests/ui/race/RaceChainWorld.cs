using Kickora.Tests.TestSupport;
using Engine.Runtime;
using Engine.Testing;
using Kelmo;
using Kickora.Tests.Seasons;

namespace Kickora.Tests.Ui.Race;

/// <summary>
/// A small racing world with the game's own screens: the season world's leagues and tables, a UI controller
/// making every screen from the default registry, and the result queue answering "ShowNextBattleEndUI". The
/// user drives for team 101 of league 1011 (unless told otherwise) and has been through the beginners' lessons.
/// </summary>
public sealed class RaceChainWorld : IDisposable
{
    private readonly List<string> _opened = [];

    public RaceChainWorld(string rounds, int? userClub = 101)
    {
        Season = new SeasonWorld(scene: _ =>
        {
            var holder = new SceneObject("UIController");
            Controller = holder.AddComponent(new UIController { DefaultUISettings = new UISettings { Screens = ScreenRegistry.Default } });
        });
        Ui = new UiHarness(Season.Framework.Host);
        Ui.Step();
        EventManager.Instance!.Dispatch(EventNames.UIClosePanel, ScreenIds.LoadingUI);
        Texts("");
        Season.Rounds(rounds);
        Season.NewCareer(userClub);
        foreach (var step in Enum.GetValues<TutorialEnums.TutorialId>())
        {
            TutorialManager.Instance.Save(step);
        }

        BattleResultUIManager.Instance.Init();
        EventManager.Instance.Register(EventNames.UIOpenPanel, args => _opened.Add((string)args[0]));
        EventManager.Instance.Register(EventNames.EntermainUI, _ => ChainsEnded++);
        Ui.Step();
    }

    public SeasonWorld Season { get; }

    public UiHarness Ui { get; }

    public UIController Controller { get; private set; } = null!;

    /// <summary>The screens opened through the bus, in order.</summary>
    public IReadOnlyList<string> Opened => _opened;

    /// <summary>How many times the result chain handed back to the hub.</summary>
    public int ChainsEnded { get; private set; }

    public T Screen<T>(string id) where T : class => (Controller.UIFrame!.GetScreenById(id) as T ?? Controller.UIFrame.WindowLayer!.GetScreenById(id) as T)!;

    /// <summary>The visible screen of the chain (or the strategy screen), by id; none while none is shown.</summary>
    public string? Showing(params string[] ids) => ids.FirstOrDefault(id => Controller.UIFrame!.GetScreenById(id) is { IsVisible: true });

    /// <summary>Presses a control by its path from a screen's object ("BattleStrategyUI/Foot/Buttons/startBtn").</summary>
    public void Press(string path)
    {
        var slash = path.IndexOf('/');
        var screen = Controller.UIFrame!.GetScreenById(path[..slash]) as Engine.Runtime.Component
            ?? throw new InvalidOperationException(path[..slash] + " is not open");
        var node = screen.Object.Find(path[(slash + 1)..]) ?? throw new InvalidOperationException("no node at " + path + "\n" + Ui.Dump());
        Assert.True(node.ActiveInHierarchy, path + " is not shown");
        Ui.Click(node);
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

    /// <summary>Opens a screen through the bus and steps until it is on show.</summary>
    public void Open(string id, object? properties = null)
    {
        if (properties is null)
        {
            EventManager.Instance!.Dispatch(EventNames.UIOpenPanel, id);
        }
        else
        {
            EventManager.Instance!.Dispatch(EventNames.UIOpenPanel, id, properties);
        }

        Until(id);
    }

    /// <summary>Presses "next" on the hub and steps until the step has ended.</summary>
    public void Next() => Season.Step();

    /// <summary>Steps until <paramref name="id"/> is on show.</summary>
    public void Until(string id) => Ui.StepUntil(id + " shown", () => Controller.UIFrame!.GetScreenById(id) is { IsVisible: true });

    public void Dispose()
    {
        Ui.Dispose();
        SeasonWorld.ResetWorld();
        Season.Dispose();
    }
}
