using Engine.Runtime;
using Engine.Testing;
using Kelmo;
using Kickora.Tests.Career;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Ui.Career;

/// <summary>
/// The career panels' world: a career world with the game's UI controller: the career tables of <see cref="CareerWorld"/>, a driver in a
/// racing team, and the harness that opens and drives the career panels.
/// </summary>
public sealed class CareerPanels : IDisposable
{
    public CareerPanels()
    {
        Career = new CareerWorld(scene: _ =>
        {
            var holder = new SceneObject("UIController");
            Controller = holder.AddComponent(new UIController { DefaultUISettings = new UISettings { Screens = new ScreenRegistry() } });
        });
        Ui = new UiHarness(Career.Framework.Host);
        Ui.Step();
        Close(ScreenIds.LoadingUI);
        Career.Listen(EventNames.UIOpenPanel);
    }

    public CareerWorld Career { get; }

    public UiHarness Ui { get; }

    public UIController Controller { get; private set; } = null!;

    /// <summary>The screen ids opened through the bus since the world was made, in order.</summary>
    public IEnumerable<string> Opened => Career.Events.Where(e => e.Name == EventNames.UIOpenPanel).Select(e => (string)e.Args[0]);

    /// <summary>The properties record of the last opening of a screen.</summary>
    public T? LastOpened<T>(string screenId) where T : class =>
        Career.Events.LastOrDefault(e => e.Name == EventNames.UIOpenPanel && (string)e.Args[0] == screenId).Args?.ElementAtOrDefault(1) as T;

    public void Open(string screenId, object? properties = null)
    {
        Ui.Do("open " + screenId, () => EventManager.Instance!.Dispatch(EventNames.UIOpenPanel, properties is null ? [screenId] : [screenId, properties]));
        Ui.Wait(1);
    }

    public void Close(string screenId)
    {
        Ui.Do("close " + screenId, () => EventManager.Instance!.Dispatch(EventNames.UIClosePanel, screenId));
        Ui.Wait(0.6);
    }

    public T Screen<T>(string screenId) where T : class =>
        Controller.UIFrame!.GetScreenById(screenId) as T ?? throw new InvalidOperationException(screenId + " is not a " + typeof(T).Name);

    public bool IsShown(string screenId) => Controller.UIFrame!.GetScreenById(screenId) is IUIScreenController { IsVisible: true };

    /// <summary>Presses a control by its path and lets the frame after it deliver the bus events.</summary>
    public void Press(string path)
    {
        Ui.Press(path);
        Ui.Wait(0.6);
    }

    /// <summary>The driver in team 101415 (salary 300) and an offer of the given type from team 101416 ("Borealis").</summary>
    public Contract Offer(int type = ContractType.POACHING)
    {
        Career.Assets.Binary<ClubConfigTable, ClubConfig>(
            new ClubConfig { id = 101415, icon = "101415", name_en = "Apex", SalaryBase = 500, league = 1011 },
            new ClubConfig { id = 101416, icon = "101416", name_en = "Borealis", SalaryBase = 800, league = 1011 });
        ClubManager.Instance.Dispose();
        ClubManager.Instance.LoadConfig();
        var user = User.Instance.Model is null ? Career.NewDriver() : User.Instance;
        user.ClubManager!.LoadClub(101415);
        user.Model!.Salary = 300;
        var offer = user.ClubManager.MakeClubContract(type, ClubManager.Instance.GetClub(101416)!);
        Ui.Step();
        Career.Listen(EventNames.UIOpenPanel);
        return offer;
    }

    /// <summary>Presses a control of a shown screen by its path under the screen's object.</summary>
    public void Press(string screenId, string path) =>
        Press(((Engine.Runtime.Component)Controller.UIFrame!.GetScreenById(screenId)!).Object.Path + "/" + path);

    /// <summary>The tips raised through the bus, in order.</summary>
    public IEnumerable<string> Tips => Career.Events.Where(e => e.Name == EventNames.UIOpenPanel && (string)e.Args[0] == ScreenIds.TipsUI)
        .Select(e => ((TipProperties)e.Args[1]).message1);

    public void Dispose()
    {
        Ui.Dispose();
        Career.Dispose();
    }
}
