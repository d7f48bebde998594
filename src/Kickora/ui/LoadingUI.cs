using System.Globalization;
using System.Numerics;
using Engine.Platform;
using Engine.Runtime;
using Engine.Tween;
using Engine.Ui;
using Kelmo;
using Kelmo.Globalization;
using Kelmo.SDK;

namespace Kickora;

/// <summary>
/// The first screen of every run, and the one the player returns to from career creation, the save
/// slots or a log-out. The first show walks the start-up road (the platform services, then the tables
/// and the records) under a progress bar that says what is being done, turns every start-up failure
/// into a dialog with its code, and ends with the play button (a local account with a bound sign-in)
/// or the sign-in buttons. Later shows rebuild the buttons from the account at once.
/// </summary>
public sealed partial class LoadingUI : APanelController
{
    /// <summary>The folder of the per-country backgrounds.</summary>
    public const string BackgroundFolder = "Sprites/Loading/";

    /// <summary>The picture shown when no row of the background table names the player's country.</summary>
    public const string DefaultBackground = "bg_night";

    private const float BarFirstTarget = 0.2f;
    private const float BarServicesDone = 0.5f;
    private const float BarTablesDone = 0.9f;

    private SceneObject? OverseaLoginBtns;
    private SceneObject? LoginBtns;
    private ButtonView? qqBtn;
    private ButtonView? wechatBtn;
    private ButtonView? googleBtn;
    private ButtonView? appleBtn;
    private ButtonView? facebookBtn;
    private ButtonView? localBtn;
    private Image? bg;
    private ProgressBarView? progress;
    private Text? progressText;
    private Text? _signInHint;
    private SceneObject? _signInHintBack;
    private SceneObject? Bottom;
    private GlobalizationUISelector? playerBtnSelector;
    private Button? _playerBtn;
    private ButtonView? ageBtn;
    private Button? gmBtn;
    private readonly List<SceneObject> ChinaComponents = [];
    private SceneObject? uninstallTip;
    private SceneObject? unstallTargetPosObj;
    private ButtonView? achievementBtn;
    private ButtonView? settingBtn;
    private ButtonView? recruitBtn;
    private Image? hotImage;
    private SceneObject? otherChannelObjects;
    private bool _firstShow = true;
    private int _unstallTipTargetPosY;
    private int googleBtnY;
    private int appleBtnY;
    private int facebookBtnY;
    private int _debugBtnClickCnt;
    private double _debugBtnLastClickTime = double.NegativeInfinity;

    // The bar's shown value: the later of the running fill animations, never behind the work done.
    private float _barTween;
    private Tweener<float>? _barFirst;
    private Tweener<float>? _barCurrent;
    private bool _loading;

    /// <summary>The sign-in under way (none while idle).</summary>
    public ThirdLoginType CurLoginType { get; private set; } = ThirdLoginType.None;

    /// <summary>When that sign-in started, in whole unix seconds.</summary>
    public long LoginTimeInSec { get; private set; }

    /// <summary>The bar's fill, 0 to 1 (0 while it is hidden).</summary>
    public float Progress => progress?.Value ?? 0f;

    /// <summary>What the bar says is being done.</summary>
    public string ProgressText => progressText?.Value ?? "";

    /// <summary>Whether the road has ended in the play or sign-in buttons.</summary>
    public bool IsLoadCompleted { get; private set; }

    protected override void Build()
    {
        Object.Fill();
        Design.Background(Object);
        // The screen's own picture; a country of the background table replaces it per show.
        bg = Backdrop(Object);

        // The logo group; its height is set per show from the window's shape.
        otherChannelObjects = Object.Child("otherChannelObjects", AnchorPreset.Center, Vector2.Zero, new Vector2(ComponentSize.DialogWidth, 220));
        otherChannelObjects.AsColumn(Spacing.S, alignment: Alignment.MiddleCenter);
        Design.Label(otherChannelObjects, AppInfo.ProductName, TextStyle.Display, TextTone.Primary, Alignment.MiddleCenter, "Title");
        Design.Label(otherChannelObjects, Tagline, TextStyle.Subheading, TextTone.Secondary, Alignment.MiddleCenter, "Tagline");

        // A clear tap area over the logo: the hidden developer entry.
        var gm = Object.Child("gmBtn", AnchorPreset.Center, Vector2.Zero, new Vector2(ComponentSize.DialogWidth, 160));
        var gmArea = gm.AddComponent(new Image { Color = Palette.Background.WithAlpha(0f) });
        gmBtn = gm.AddComponent(new Button { TargetGraphic = gmArea });

        ChinaComponents.Add(Design.Label(Object, AgeNotice, TextStyle.Caption, TextTone.Muted, Alignment.MiddleCenter, "HealthNotice").Object
            .Place(AnchorPreset.StretchBottom, new Vector2(0, Spacing.XXL), new Vector2(-2 * Spacing.ScreenEdge, Design.LineHeight(TextStyle.Caption))));

        BuildCornerButtons();
        BuildActions();
        BuildBottom();

        // The sign-in buttons' first places, as whole numbers (the per-show layout starts from them).
        googleBtnY = (int)googleBtn!.Rect.AnchoredY;
        appleBtnY = (int)appleBtn!.Rect.AnchoredY;
        facebookBtnY = (int)facebookBtn!.Rect.AnchoredY;
        LocalNotifications.RegisterChannel("default", "default", "default");
        LoginBtns!.SetActive(false);
        OverseaLoginBtns!.SetActive(true);
        localBtn!.Object.SetActive(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (_unstallTipTargetPosY == 0)
        {
            _unstallTipTargetPosY = (int)unstallTargetPosObj!.Rect.AnchoredY;
        }
    }

    protected override void OnPropertiesSet()
    {
        LayoutLoginButtons();
        otherChannelObjects!.SetActive(!GameManager.IsTrevalo());
        var y = LogoY(UiSystem.For(World).WindowSize);
        otherChannelObjects.Rect.AnchoredPosition = new Vector2(otherChannelObjects.Rect.AnchoredPosition.X, y);
        gmBtn!.Rect.AnchoredPosition = otherChannelObjects.Rect.AnchoredPosition;
        CheckYouthAge();
        SetBg();
        var window = UiSystem.For(World).WindowSize;
        EngineLog.Info(string.Format(CultureInfo.InvariantCulture, "Screen: {0}x{1}, canvas {2}x{3}", window.X, window.Y,
            UiSystem.For(World).CanvasSize.X, UiSystem.For(World).CanvasSize.Y));
        if (!_firstShow)
        {
            AppEventManager.Instance?.Logout();
            LoadCompleted();
            return;
        }

        _firstShow = false;
        StartRoad();
    }

    protected override void AddListeners()
    {
        Listen(GetPlayerBtn().OnClick, OnEnterGame);
        Listen(googleBtn!.OnClick, OnBtnGoogle);
        Listen(facebookBtn!.OnClick, OnBtnFacebook);
        Listen(wechatBtn!.OnClick, OnBtnWechat);
        Listen(qqBtn!.OnClick, OnBtnQQ);
        Listen(appleBtn!.OnClick, OnBtnApple);
        Listen(localBtn!.OnClick, OnBtnLocal);
        Listen(ageBtn!.OnClick, OnAge);
        Listen(gmBtn!.OnClick, OnShowGM);
        Listen(achievementBtn!.OnClick, OnShowAchievement);
        Listen(settingBtn!.OnClick, OnShowSetting);
        Listen(recruitBtn!.OnClick, OnShowRecruit);
        AddRoadListeners();
    }

    /// <summary>The back key on the start screen: there is nothing to go back to, so it asks whether to leave the
    /// game, as on the hub.</summary>
    public override bool OnBackKey()
    {
        MainUI.AskToQuit();
        return true;
    }

    protected override void Update()
    {
        if (CurLoginType == ThirdLoginType.Apple)
        {
            ThirdLoginManager.Instance.Update(ThirdLoginType.Apple);
        }

        if (_loading)
        {
            ShowWork();
        }
    }

    /// <summary>The play button of the current language, found on first use and then kept.</summary>
    private Button GetPlayerBtn() =>
        _playerBtn ??= playerBtnSelector!.GetUICompoment<Button>() ?? throw new InvalidOperationException("LoadingUI has no play button");

    /// <summary>The logo group's height above the middle for a window of <paramref name="window"/>
    /// pixels: ((720 × height ÷ width) ÷ 2 − 415) ÷ 2 + 370, in whole numbers.</summary>
    public static int LogoY(Vector2 window)
    {
        var width = (int)window.X;
        var height = (int)window.Y;
        if (width <= 0 || height <= 0)
        {
            (width, height) = (720, 1280);
        }

        return ((720 * height / width / 2) - 415) / 2 + 370;
    }

    /// <summary>Shows every object of the mainland edition exactly when this is not the international build.</summary>
    private void CheckYouthAge()
    {
        var mainland = !InternationalLogic.IsInternationalVersion();
        foreach (var component in ChinaComponents)
        {
            component.SetActive(mainland);
        }
    }

    /// <summary>The start-up picture over the whole parent (the splash shows it too), under a light dimming
    /// that keeps texts and the bar readable; hidden when the picture is not shipped.</summary>
    public static Image Backdrop(SceneObject parent)
    {
        var picture = parent.FillChild("bg").AddComponent(new Image { PreserveAspect = false, RaycastTarget = false });
        if (Resources.SpriteExists(BackgroundFolder + DefaultBackground))
        {
            picture.Sprite = Resources.LoadSprite(BackgroundFolder + DefaultBackground);
        }
        else
        {
            picture.Object.SetActive(false);
        }

        parent.FillChild("Shade").AddComponent(new Image { Color = Palette.Scrim.WithAlpha(0.35f), RaycastTarget = false });
        return picture;
    }

    /// <summary>The background of the player's country: the last matching row with a picture wins.</summary>
    private void SetBg()
    {
        var country = Platform.GetCountryCode();
        var rows = ConfigManger.Instance.GetTable<LoadingBGConfigTable>()?.GetConfigList() ?? [];
        foreach (var row in rows)
        {
            // A row whose picture is not shipped keeps the screen's own background.
            if (row.Country == country && Resources.SpriteExists(BackgroundFolder + row.BG))
            {
                bg!.Sprite = Resources.LoadSprite(BackgroundFolder + row.BG);
                bg.Object.SetActive(true);
            }
        }
    }

    private void OnAge()
    {
        PlayClick();
        Screens.Open(ScreenIds.UserPrivacyDetailUI, new UserPrivacyProperties(PrivacyType.Age));
    }

    private void OnShowAchievement()
    {
        PlayClick();
        Screens.Open(ScreenIds.AchievementUI);
    }

    private void OnShowSetting()
    {
        PlayClick();
        Screens.Open(ScreenIds.UserSetUI, new UserSetProperties(false));
    }

    private void OnShowRecruit()
    {
        PlayClick();
        if (SDKConfigRecruit.Instance is { } recruit && recruit.Available())
        {
            Screens.Open(ScreenIds.RecruitUI, new RecruitProperties(recruit.DescText));
        }
    }

    /// <summary>The hidden developer entry: 21 taps, each within 10 s of the one before. It opens only
    /// in a developer build, so a player who finds it gets nothing.</summary>
    private void OnShowGM()
    {
        var now = World.Time.Time;
        _debugBtnClickCnt = now - _debugBtnLastClickTime > 10 ? 1 : _debugBtnClickCnt + 1;
        _debugBtnLastClickTime = now;
        if (_debugBtnClickCnt >= 21 && DeveloperTools.Enabled)
        {
            Screens.Open(ScreenIds.GMReviewUI);
        }
    }

    /// <summary>The number of taps counted on the developer entry.</summary>
    internal int DebugTapCount => _debugBtnClickCnt;

    private static void PlayClick() => UISound.Play(SoundId.NORMAL_BTN_CLICK);
}
