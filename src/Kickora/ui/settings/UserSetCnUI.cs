using Engine.Runtime;
using Engine.Ui;
using Kelmo;
using Kelmo.Globalization;

namespace Kickora;

/// <summary>
/// The mainland edition's settings, carried by the settings screen "UserSetUI" when its edition builds it so
/// (this build never does): music and sound as on/off pairs that both stay in view, the version, server and
/// player id with its copy action, and one row of actions in a career (return, language, log) or another
/// outside one (language, log). It has no privacy, sign-in, log-out or delete section.
/// Named by the design; nothing in this game uses it.
/// </summary>
public sealed class UserSetCnUI : APanelController<UserSetProperties>
{
    /// <summary>The tip after the log and the local records went up.</summary>
    public static string UploadedTip => Lang.Get(LangID.Uploaded);

    private SceneObject _groupMainland = null!;
    private SceneObject _groupOther = null!;
    private TabBarView _bgm = null!;
    private TabBarView _sound = null!;

    public ButtonView closeBtn { get; private set; } = null!;

    /// <summary>Music on; lit while music plays.</summary>
    public Toggle bgmOpenBtn => _bgm.Tabs[0];

    /// <summary>Music off; lit while music is off.</summary>
    public Toggle bgmCloseBtn => _bgm.Tabs[1];

    public Toggle soundOpenBtn => _sound.Tabs[0];

    public Toggle soundCloseBtn => _sound.Tabs[1];

    internal Text VersionCodeText { get; private set; } = null!;

    internal Text ResVersionCodeText { get; private set; } = null!;

    internal Text ServerNumText { get; private set; } = null!;

    internal Text AccountIdText { get; private set; } = null!;

    internal ButtonView CopyIdBtn { get; private set; } = null!;

    internal SceneObject BtnsInGame { get; private set; } = null!;

    internal SceneObject BtnsInLobby { get; private set; } = null!;

    /// <summary>The rows' local y when the screen object was made.</summary>
    public float gameBtnPosY { get; private set; }

    public float lobbyBtnPosY { get; private set; }

    public ButtonView returnBtn1 { get; private set; } = null!;

    public ButtonView languageBtn1 { get; private set; } = null!;

    public ButtonView languageBtn2 { get; private set; } = null!;

    public ButtonView logBtn1 { get; private set; } = null!;

    public ButtonView logBtn2 { get; private set; } = null!;

    public override bool OnBackKey()
    {
        OnClose();
        return true;
    }

    protected override void Build()
    {
        Properties = new UserSetProperties(false);
        var (header, content) = Design.Page(Object, UserSetUI.Title, withBack: true, withFoot: false);
        CareerLook.Fade(this);
        closeBtn = header.Back!;

        var audio = Design.StackCard(content, "Audio", Spacing.S).Object;
        _bgm = OnOff(audio, Lang.Get(LangID.Music), "bgm");
        _sound = OnOff(audio, Lang.Get(LangID.SoundEffects), "sound");

        var account = Design.StackCard(content, "Account", Spacing.S).Object;
        ServerNumText = Design.SectionHeading(account, "", "ServerNumText");
        AccountIdText = Design.FactRow(account, Lang.Get(LangID.PlayerID), name: "AccountIdText");
        VersionCodeText = Design.FactRow(account, Lang.Get(LangID.Version), name: "VersionCode");
        ResVersionCodeText = Design.FactRow(account, Lang.Get(LangID.DataVersion), name: "ResVersionCode");
        CopyIdBtn = Design.SecondaryButton(account, Lang.Get(LangID.CopyPlayerID), "CopyIdBtn");
        // The sales channels' own decorations: none are drawn on the desktop.
        _groupMainland = new SceneObject("MainlandGroup", account);
        _groupOther = new SceneObject("OtherGroup", account);

        var actions = Design.StackCard(content, "Actions", Spacing.S).Object;
        BtnsInGame = Design.ButtonRow(actions, "BtnsInGame");
        returnBtn1 = Design.SecondaryButton(BtnsInGame, Lang.Get(LangID.Careers), "returnBtn1");
        languageBtn1 = Design.SecondaryButton(BtnsInGame, Lang.Get(LangID.Language), "languageBtn1");
        logBtn1 = Design.SecondaryButton(BtnsInGame, Lang.Get(LangID.SendLog), "logBtn1");
        BtnsInLobby = Design.ButtonRow(actions, "BtnsInLobby");
        languageBtn2 = Design.SecondaryButton(BtnsInLobby, Lang.Get(LangID.Language), "languageBtn2");
        logBtn2 = Design.SecondaryButton(BtnsInLobby, Lang.Get(LangID.SendLog), "logBtn2");
    }

    // A setting as an on and an off side by side, the one in force lit; both stay in view.
    private static TabBarView OnOff(SceneObject parent, string caption, string name)
    {
        Design.Label(parent, caption, TextStyle.Body, TextTone.Primary, Alignment.MiddleLeft, name + "Caption");
        return Design.TabBar(parent, [Lang.Get(LangID.On), Lang.Get(LangID.Off)], name + "Btns");
    }

    protected override void OnCreate()
    {
        gameBtnPosY = BtnsInGame.Rect.LocalPosition.Y;
        lobbyBtnPosY = BtnsInLobby.Rect.LocalPosition.Y;
    }

    protected override void OnPropertiesSet()
    {
        UISound.Play(SoundId.PANEL_POPUP);
        var inGame = Properties?.inGame == true;
        _groupMainland.SetActive(GameManager.IsTrevalo());
        _groupOther.SetActive(!GameManager.IsTrevalo());
        BtnsInGame.SetActive(inGame);
        BtnsInLobby.SetActive(!inGame);
        RefreshSwitches();
        ServerNumText.Value = GlobalizationResource.GetServerString();
        VersionCodeText.Value = UserSetUI.VersionText();
        ResVersionCodeText.Value = VersionCodeText.Value;
        AccountIdText.Value = UserSetUI.ShownAccountId();
        var international = Globalizer.Instance?.IsInternationalVersion() == true;
        languageBtn1.Object.SetActive(international);
        languageBtn2.Object.SetActive(international);
    }

    /// <summary>Lights the half of each setting that is in force.</summary>
    public void RefreshSwitches()
    {
        var audio = AudioManager.Instance;
        _bgm.Selected = audio.BgmSet ? 0 : 1;
        _sound.Selected = audio.SoundSet ? 0 : 1;
    }

    protected override void AddListeners()
    {
        Listen(closeBtn.OnClick, OnClose);
        Listen(_bgm.OnSelected, OnBgm);
        Listen(_sound.OnSelected, OnSound);
        Listen(CopyIdBtn.OnClick, UserSetUI.OnCopyId);
        Listen(returnBtn1.OnClick, OnReturn);
        Listen(languageBtn1.OnClick, OnLanguage);
        Listen(languageBtn2.OnClick, OnLanguage);
        Listen(logBtn1.OnClick, OnLog);
        Listen(logBtn2.OnClick, OnLog);
    }

    // The first half is on, the second off.
    private static void OnBgm(int index) => AudioManager.Instance.SetBgmSet(index == 0);

    private static void OnSound(int index) => AudioManager.Instance.SetSoundSet(index == 0);

    private void OnReturn()
    {
        OnClose();
        UserSetUI.AskReturn();
    }

    private void OnLanguage()
    {
        OnClose();
        Screens.Open(ScreenIds.LanguageUI);
    }

    /// <summary>Sends the log and then the local records; says so once both went.</summary>
    private static void OnLog() => _ = UploadLog();

    private static async System.Threading.Tasks.Task UploadLog()
    {
        if (Logger.Instance is not { } logger)
        {
            return;
        }

        await logger.UploadLog(false, true);
        Screens.Open(ScreenIds.TipsUI, new TipProperties(UploadedTip));
    }

    private void OnClose()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        Screens.Close(ScreenIds.UserSetUI);
    }
}
