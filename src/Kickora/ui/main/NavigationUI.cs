using Engine.Runtime;
using Engine.Ui;
using Kelmo;

namespace Kickora;

/// <summary>
/// The row of five tabs under the hub of a running career (profile, training, hub, team, honours): a press
/// closes the tab screen open now and opens its own, and only its tab is highlighted. Three tabs carry red
/// points that follow the career's flags and pop when they turn on. Shown and closed together with the hub.
/// </summary>
public sealed class NavigationUI : APanelController
{
    private TabBarView _tabs = null!;

    /// <summary>The screen id of the tab screen open now.</summary>
    public string curPanel { get; private set; } = ScreenIds.MainUI;

    public Button userBtn { get; private set; } = null!;

    public Button trainBtn { get; private set; } = null!;

    public Button mainBtn { get; private set; } = null!;

    public Button clubBtn { get; private set; } = null!;

    public Button honorBtn { get; private set; } = null!;

    public Image trainRedPoint { get; private set; } = null!;

    public Image honorRedPoint { get; private set; } = null!;

    public Image userRedPoint { get; private set; } = null!;

    /// <summary>The highlighted tab: 0 profile to 4 honours.</summary>
    public int Highlighted => _tabs.Selected;

    protected override void Build()
    {
        Object.AlongBottom(ComponentSize.TabBarHeight);
        _tabs = Design.TabBar(Object, [Lang.Get(LangID.Profile), Lang.Get(LangID.Training), Lang.Get(LangID.Hub), Lang.Get(LangID.Achievement_Player_Team), Lang.Get(LangID.Honours)], "Tabs");
        _tabs.Object.Rect.Fill();
        var tabs = _tabs.Tabs;
        userBtn = Catcher(tabs[0].Object, "UserBtn");
        trainBtn = Catcher(tabs[1].Object, "TrainBtn");
        mainBtn = Catcher(tabs[2].Object, "MainBtn");
        clubBtn = Catcher(tabs[3].Object, "ClubBtn");
        honorBtn = Catcher(tabs[4].Object, "HonorBtn");
        userRedPoint = Marker(tabs[0].Object, "UserRedPoint");
        trainRedPoint = Marker(tabs[1].Object, "TrainRedPoint");
        honorRedPoint = Marker(tabs[4].Object, "HonorRedPoint");
    }

    // The tabs only show which screen is open; a clear button over each takes the press, so that a refused
    // press leaves the highlight where it was.
    private static Button Catcher(SceneObject tab, string name)
    {
        var node = tab.FillChild(name);
        var image = node.AddComponent(new Image { Color = Palette.Surface.WithAlpha(0f) });
        return node.AddComponent(new Button { TargetGraphic = image });
    }

    private static Image Marker(SceneObject tab, string name)
    {
        var holder = tab.FillChild(name + "Holder", new Padding(Spacing.XXL, Spacing.XXL, Spacing.XS, Spacing.XXL));
        var point = Design.RedPoint(holder, name);
        point.Object.AddComponent(new RedPointTrigger());
        point.Object.SetActive(false);
        return point;
    }

    protected override void OnPropertiesSet()
    {
        _tabs.Selected = 2;
        RefreshRedPoints();
        curPanel = ScreenIds.MainUI;
    }

    protected override void AddListeners()
    {
        Listen(userBtn.OnClick, OnUser);
        Listen(trainBtn.OnClick, OnTrain);
        Listen(mainBtn.OnClick, OnMain);
        Listen(clubBtn.OnClick, OnClub);
        Listen(honorBtn.OnClick, () => Switch(ScreenIds.HonorUI, 4));
        On(EventNames.TutorialTrigger, args =>
        {
            if (args.Length > 0 && args[0] is int id && id is (int)TutorialEnums.TutorialId.Train or (int)TutorialEnums.TutorialId.RoutineTrain)
            {
                OnTrain();
            }
        });
        On(EventNames.MainUIRedPoint, _ => RefreshRedPoints());
    }

    private void OnUser()
    {
        if (TutorialManager.Instance.IsTutored(TutorialEnums.TutorialId.ClubEnter))
        {
            Switch(ScreenIds.UserUI, 0);
        }
    }

    private void OnTrain()
    {
        if (TutorialManager.Instance.IsTutored(TutorialEnums.TutorialId.ClubEnter))
        {
            Switch(ScreenIds.TrainUI, 1);
        }
    }

    private void OnMain()
    {
        if (!UIController.Instance.IsPanelShow(ScreenIds.MainUI))
        {
            Switch(ScreenIds.MainUI, 2);
        }
    }

    private void OnClub()
    {
        if (User.Instance.ClubManager?.Club is null)
        {
            UISound.Play(SoundId.MAIN_BTN_SWITCH);
            ErrorTips.Show((int)LangID.ErrorClubNull);
            return;
        }

        Switch(ScreenIds.ClubUI, 3);
    }

    /// <summary>The back key on a tab page other than the hub goes back to the hub, as its tab does.</summary>
    public override bool OnBackKey()
    {
        if (curPanel == ScreenIds.MainUI || !UIController.Instance.IsPanelShow(curPanel))
        {
            return false;
        }

        Switch(ScreenIds.MainUI, 2);
        return true;
    }

    /// <summary>The way back from a tab page (its back arrow): the hub comes back with the bar showing its tab,
    /// as the hub tab brings it. Without the bar on show the page just closes over the hub.</summary>
    public static void BackToHub(string tabScreenId)
    {
        if (UIController.Instance.GetScreenById(ScreenIds.NavigationUI) is NavigationUI { IsVisible: true } bar && bar.curPanel == tabScreenId)
        {
            bar.Switch(ScreenIds.MainUI, 2, sound: false);
            return;
        }

        Screens.Close(tabScreenId);
        if (!UIController.Instance.IsPanelShow(ScreenIds.MainUI))
        {
            Screens.Open(ScreenIds.MainUI);
        }
    }

    private void Switch(string screenId, int tab, bool sound = true)
    {
        if (sound)
        {
            UISound.Play(SoundId.MAIN_BTN_SWITCH);
        }

        Screens.Close(curPanel);
        Screens.Open(screenId);
        _tabs.Selected = tab;
        curPanel = screenId;
    }

    /// <summary>Shows the three red points by the career's flags (never in the coach model).</summary>
    private void RefreshRedPoints()
    {
        if (PlayModel.Type == PlayModelType.Coach)
        {
            return;
        }

        var user = User.Instance;
        Mark(trainRedPoint, user.TrainManager?.RedPointNotice == true);
        Mark(honorRedPoint, user.HonorManager?.RedPointNotice == true);
        Mark(userRedPoint, user.ClubManager?.RedPointNotice == true);
    }

    private static void Mark(Image point, bool on)
    {
        point.Object.SetActive(on);
        point.Object.GetComponent<RedPointTrigger>()!.Play(on);
    }
}
