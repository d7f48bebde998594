using Kelmo;
using Kickora.Tests.Career;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Ui;

/// <summary>The screen world over a career world.</summary>
public sealed partial class ScreenWorld
{
    private CareerWorld? _career;

    /// <summary>The career world under the screens; only over a career.</summary>
    public CareerWorld Career => _career ?? throw new InvalidOperationException("this screen world is not over a career");

    /// <summary>
    /// The career tables of <see cref="CareerWorld"/> (a driver in a racing team once a test makes one) with a
    /// registry of the test's own over the game's screens; each open, close and press lets the screens' motions
    /// end. The screens asked for are recorded from here on.
    /// </summary>
    public static ScreenWorld OverCareer()
    {
        var career = new CareerWorld(scene: scene => AddScreens(scene, new UISettings { Screens = new ScreenRegistry() }));
        var world = new ScreenWorld(career.Framework) { _career = career, Settle = 0.6 };
        world._undo.Insert(0, career.Dispose);
        world.Ui.Step();
        world.Close(ScreenIds.LoadingUI);
        career.Listen(EventNames.UIOpenPanel);
        world.Forget();
        return world;
    }

    /// <summary>The driver in team 101415 (salary 300) and an offer of the given type from team 101416 ("Borealis", two cars).
    /// The screens asked for are recorded from here on.</summary>
    public Contract Offer(int type = ContractType.POACHING)
    {
        Career.Assets.Binary<ClubConfigTable, ClubConfig>(
            new ClubConfig { id = 101415, icon = "101415", name_en = "Apex", SalaryBase = 500, league = 1011 },
            new ClubConfig { id = 101416, icon = "101416", name_en = "Borealis", SalaryBase = 800, league = 1011, TacticsId = 2 });
        ClubManager.Instance.Dispose();
        ClubManager.Instance.LoadConfig();
        var user = User.Instance.Model is null ? Career.NewDriver() : User.Instance;
        user.ClubManager!.LoadClub(101415);
        user.Model!.Salary = 300;
        var offer = user.ClubManager.MakeClubContract(type, ClubManager.Instance.GetClub(101416)!);
        Ui.Step();
        Career.Listen(EventNames.UIOpenPanel);
        Forget();
        return offer;
    }

    /// <summary>The tips raised through the bus, in order.</summary>
    public IEnumerable<string> Tips => Requests.Where(r => r.Screen == ScreenIds.TipsUI).Select(r => ((TipProperties)r.Properties!).message1);
}
