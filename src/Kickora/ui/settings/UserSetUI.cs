using Engine.Platform;
using Engine.Runtime;
using Engine.Ui;
using Kelmo;
using Kelmo.Globalization;
using Kelmo.SDK;

namespace Kickora;

/// <summary>
/// The settings: music and sound switches (heard at once and kept by the audio manager), the account id with
/// a copy action, the version and server, and a block of actions: log upload, the language, the privacy
/// consent form (GDPR region only), the return to the career list, log-out (while a sign-in is bound) and
/// the deletion of the current career. The sign-in section's work is <see cref="UserSetAccount"/>'s. Every
/// show recomputes texts, switches and the rows of actions.
/// </summary>
public sealed class UserSetUI : APanelController<UserSetProperties>
{
    public static string Title => Lang.Get(LangID.Settings);

    /// <summary>At most this many actions stand in the first row; the rest go to the second.</summary>
    public const int FirstRowCapacity = 4;

    private UserSetAccount _account = null!;
    private SceneObject _groupOversea = null!;
    private SceneObject _groupMainland = null!;
    private SceneObject _idPanel = null!;

    public ButtonView closeBtn { get; private set; } = null!;

    public SwitchView bgmOpenBtn { get; private set; } = null!;

    public SwitchView bgmCloseBtn { get; private set; } = null!;

    public SwitchView soundOpenBtn { get; private set; } = null!;

    public SwitchView soundCloseBtn { get; private set; } = null!;

    internal Text VersionCodeText { get; private set; } = null!;

    internal Text ResVersionCodeText { get; private set; } = null!;

    internal Text ServerNumText { get; private set; } = null!;

    internal Text AccountIdText { get; private set; } = null!;

    internal Button IdPanelBtn { get; private set; } = null!;

    internal ButtonView CopyIdBtn { get; private set; } = null!;

    internal SceneObject BtnsInGame1 { get; private set; } = null!;

    internal SceneObject BtnsInGame2 { get; private set; } = null!;

    public ButtonView logBtn { get; private set; } = null!;

    public ButtonView languageBtn { get; private set; } = null!;

    public ButtonView privacyBtn { get; private set; } = null!;

    public ButtonView returnBtn { get; private set; } = null!;

    internal ButtonView LogoutBtn { get; private set; } = null!;

    public ButtonView deleteBtn { get; private set; } = null!;

    internal Text DefaultReturnText { get; private set; } = null!;

    internal Text VersusReturnText { get; private set; } = null!;

    public SceneObject LoginBtns => _groupMainland;

    public SceneObject OverseaLoginBtns => _groupOversea;

    /// <summary>The provider buttons with their sign-in label and bound-name texts, in refresh order.</summary>
    public IReadOnlyList<(ThirdLoginType Kind, ButtonView Button, Text LoginText, Text UserName)> Providers { get; private set; } = [];

    /// <summary>The account flow behind the sign-in section (bind, unbind, log out).</summary>
    public UserSetAccount Account => _account;

    public override bool OnBackKey()
    {
        OnClose();
        return true;
    }

    protected override void Build()
    {
        Properties = new UserSetProperties(false);
        var (header, content) = Design.Page(Object, Title, withBack: true, withFoot: false);
        CareerLook.Fade(this);
        closeBtn = header.Back!;

        var audio = Design.StackCard(content, "Audio", Spacing.S).Object;
        Design.SectionHeading(audio, Lang.Get(LangID.Sound));
        bgmOpenBtn = Design.ToggleSwitch(audio, Lang.Get(LangID.Music), true, "bgmOpenBtn");
        bgmCloseBtn = Design.ToggleSwitch(audio, Lang.Get(LangID.Music), false, "bgmCloseBtn");
        soundOpenBtn = Design.ToggleSwitch(audio, Lang.Get(LangID.SoundEffects), true, "soundOpenBtn");
        soundCloseBtn = Design.ToggleSwitch(audio, Lang.Get(LangID.SoundEffects), false, "soundCloseBtn");

        var account = Design.StackCard(content, "Account", Spacing.S).Object;
        ServerNumText = Design.SectionHeading(account, "", "ServerNumText");
        // The id is long: its caption stands above it, and the pair is one button that copies it.
        _idPanel = Design.StackCard(account, "IdPanel", Spacing.S).Object;
        Design.Label(_idPanel, Lang.Get(LangID.PlayerID), TextStyle.Caption, TextTone.Secondary, Alignment.MiddleLeft, "Caption");
        AccountIdText = Design.Label(_idPanel, "", TextStyle.Number, TextTone.Primary, Alignment.MiddleLeft, "AccountIdText");
        AccountIdText.BestFit = true;
        AccountIdText.MinSize = TypeScale.Size(TextStyle.Caption);
        IdPanelBtn = _idPanel.AddComponent(new Button { TargetGraphic = _idPanel.GetComponent<Image>() });
        VersionCodeText = Design.FactRow(account, Lang.Get(LangID.GameBuild), name: "VersionCode");
        ResVersionCodeText = Design.FactRow(account, Lang.Get(LangID.DataBuild), name: "ResVersionCode");
        CopyIdBtn = Design.SecondaryButton(account, Lang.Get(LangID.CopyPlayerID), "CopyIdBtn");

        BuildSignIn(content);

        var actions = Design.StackCard(content, "Actions", Spacing.S).Object;
        BtnsInGame1 = Design.ButtonRow(actions, "BtnsInGame1");
        BtnsInGame2 = Design.ButtonRow(actions, "BtnsInGame2");
        logBtn = Design.Narrow(Design.SecondaryButton(BtnsInGame1, Lang.Get(LangID.SendLog), "logBtn"));
        languageBtn = Design.Narrow(Design.SecondaryButton(BtnsInGame1, Lang.Get(LangID.Language), "languageBtn"));
        privacyBtn = Design.Narrow(Design.SecondaryButton(BtnsInGame1, Lang.Get(LangID.Privacy), "privacyBtn"));
        returnBtn = Design.Narrow(Design.SecondaryButton(BtnsInGame1, Lang.Get(LangID.Careers), "returnBtn"));
        DefaultReturnText = returnBtn.Label!;
        VersusReturnText = Design.Label(returnBtn.Object, Lang.Get(LangID.Leave), TextStyle.Label, TextTone.Primary, Alignment.MiddleCenter, "VersusReturnText");
        VersusReturnText.Rect.Fill();
        VersusReturnText.BestFit = true;
        VersusReturnText.MinSize = DefaultReturnText.MinSize;
        VersusReturnText.MaxSize = DefaultReturnText.MaxSize;
        VersusReturnText.Color = DefaultReturnText.Color;
        LogoutBtn = Design.Narrow(Design.SecondaryButton(BtnsInGame1, Lang.Get(LangID.LogOut), "LogoutBtn"));
        deleteBtn = Design.QuietDangerButton(actions, Lang.Get(LangID.DeleteThisCareer), "deleteBtn");

        _account = new UserSetAccount(false, OnClose) { Changed = UpdateThirdLoginButtons };
    }

    // The provider buttons: the international ones (Google, Apple, Facebook) and the mainland ones (QQ,
    // WeChat), each with its sign-in label and the bound user's name. Both groups stay hidden on this
    // build: signing in is done on the loading screen, and the section keeps its texts right for it.
    private void BuildSignIn(SceneObject content)
    {
        _groupOversea = Design.StackCard(content, "OverseaLoginBtns", Spacing.S).Object;
        _groupMainland = Design.StackCard(content, "LoginBtns", Spacing.S).Object;
        var providers = new List<(ThirdLoginType, ButtonView, Text, Text)>();
        foreach (var (kind, group, name) in new[]
        {
            (ThirdLoginType.Google, _groupOversea, "Google"), (ThirdLoginType.Apple, _groupOversea, "Apple"),
            (ThirdLoginType.FaceBook, _groupOversea, "Facebook"), (ThirdLoginType.QQ, _groupMainland, "QQ"),
            (ThirdLoginType.Wechat, _groupMainland, "Wechat"),
        })
        {
            var button = Design.SecondaryButton(group, "", name + "Btn");
            var login = button.Label!;
            login.Value = DisplayText.Words(LangID.SignInWith, ("Name", name));
            login.Object.Name = name + "LoginText";
            var user = Design.Label(button.Object, "", TextStyle.Label, TextTone.Primary, Alignment.MiddleCenter, name + "UserName");
            user.Rect.Fill();
            providers.Add((kind, button, login, user));
        }

        Providers = providers;
        _groupOversea.SetActive(false);
        _groupMainland.SetActive(false);
    }

    protected override void OnPropertiesSet()
    {
        var inGame = Properties?.inGame == true;
        _account.InGame = inGame;
        UISound.Play(SoundId.PANEL_POPUP);
        var geography = AdMediationSdk.LogGeography();
        privacyBtn.Object.SetActive(geography == AdMediationSdk.ConsentGeography.Gdpr);
        returnBtn.Object.SetActive(inGame);
        // Deleting "this career" needs one: from the loading screen there is none.
        deleteBtn.Object.SetActive(inGame);
        RefreshBgm();
        RefreshSound();
        ServerNumText.Value = GlobalizationResource.GetServerString();
        VersionCodeText.Value = VersionText();
        ResVersionCodeText.Value = VersionCodeText.Value;
        AccountIdText.Value = ShownAccountId();
        var versus = PlayModel.Type == PlayModelType.Versus;
        VersusReturnText.Object.SetActive(versus);
        DefaultReturnText.Object.SetActive(!versus);
        languageBtn.Object.SetActive(Globalizer.Instance?.IsInternationalVersion() == true);
        UpdateThirdLoginButtons();
    }

    protected override void AddListeners()
    {
        Listen(closeBtn.OnClick, OnClose);
        Listen(bgmOpenBtn.OnValueChanged, OnBgmOpen);
        Listen(bgmCloseBtn.OnValueChanged, OnBgmClose);
        Listen(soundOpenBtn.OnValueChanged, OnSoundOpen);
        Listen(soundCloseBtn.OnValueChanged, OnSoundClose);
        Listen(IdPanelBtn.OnClick, OnCopyId);
        Listen(CopyIdBtn.OnClick, OnCopyId);
        Listen(returnBtn.OnClick, OnReturn);
        Listen(languageBtn.OnClick, OnLanguage);
        Listen(privacyBtn.OnClick, OnPrivacy);
        Listen(logBtn.OnClick, OnLog);
        Listen(deleteBtn.OnClick, OnDelete);
        Listen(LogoutBtn.OnClick, _account.OnBtnLogOut);
        foreach (var provider in Providers)
        {
            Listen(provider.Button.OnClick, () => _account.OnThirdBtnImpl(provider.Kind));
        }
    }

    /// <summary>The version as shown: the app version without its dots, then the environment's minor version.</summary>
    public static string VersionText() =>
        AppInfo.Version.Replace(".", "", StringComparison.Ordinal) + (Kelmo.Environment.GetValue("minor_version", string.Empty) ?? string.Empty);

    /// <summary>The account id, or the temporary id while the device has no account.</summary>
    public static string ShownAccountId() =>
        RecordManager.Instance.GetAccountId() is { Length: > 0 } id ? id : RecordManager.Instance.GetTmpAccountId();

    /// <summary>Shows each provider's bound name or its sign-in label, log-out while one is bound, then lays the actions out.</summary>
    public void UpdateThirdLoginButtons()
    {
        foreach (var (kind, _, login, user) in Providers)
        {
            var bound = ThirdAccountManager.IsBinded(kind);
            user.Object.SetActive(bound);
            login.Object.SetActive(!bound);
            user.Value = bound ? ThirdAccountManager.GetUserName(kind) ?? string.Empty : string.Empty;
        }

        LogoutBtn.Object.SetActive(UserSetAccount.GetBindAppCount() > 0);
        AdjustBtnPosititons();
    }

    /// <summary>The shown actions in their order (log, language, privacy, return, log-out): the first four in
    /// the first row, the rest in the second, which is hidden while it holds none.</summary>
    public void AdjustBtnPosititons()
    {
        ButtonView[] order = [logBtn, languageBtn, privacyBtn, returnBtn, LogoutBtn];
        var shown = order.Where(b => b.Object.ActiveSelf).ToList();
        for (var i = 0; i < shown.Count; i++)
        {
            shown[i].Object.SetParent(i < FirstRowCapacity ? BtnsInGame1 : BtnsInGame2);
            shown[i].Object.SetAsLastSibling();
        }

        // Hidden actions wait in the first row, out of the layout.
        foreach (var hidden in order.Where(b => !b.Object.ActiveSelf))
        {
            hidden.Object.SetParent(BtnsInGame1);
        }

        BtnsInGame1.SetActive(shown.Count > 0);
        BtnsInGame2.SetActive(shown.Count > FirstRowCapacity);
    }

    private void RefreshBgm()
    {
        var on = AudioManager.Instance.BgmSet;
        bgmOpenBtn.Toggle.SetIsOnWithoutNotify(true);
        bgmCloseBtn.Toggle.SetIsOnWithoutNotify(false);
        bgmOpenBtn.Object.SetActive(on);
        bgmCloseBtn.Object.SetActive(!on);
    }

    private void RefreshSound()
    {
        var on = AudioManager.Instance.SoundSet;
        soundOpenBtn.Toggle.SetIsOnWithoutNotify(true);
        soundCloseBtn.Toggle.SetIsOnWithoutNotify(false);
        soundOpenBtn.Object.SetActive(on);
        soundCloseBtn.Object.SetActive(!on);
    }

    private void OnBgmOpen(bool _)
    {
        AudioManager.Instance.SetBgmSet(false);
        RefreshBgm();
    }

    private void OnBgmClose(bool _)
    {
        AudioManager.Instance.SetBgmSet(true);
        RefreshBgm();
    }

    private void OnSoundOpen(bool _)
    {
        AudioManager.Instance.SetSoundSet(false);
        RefreshSound();
    }

    private void OnSoundClose(bool _)
    {
        AudioManager.Instance.SetSoundSet(true);
        RefreshSound();
    }

    private void OnClose()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        Screens.Close(ScreenIds.UserSetUI);
    }

    /// <summary>Copies the shown player id and says so.</summary>
    internal static void OnCopyId()
    {
        App.Clipboard = ShownAccountId();
        Screens.Open(ScreenIds.TipsUI, new TipProperties((int)LangID.ClipBoardTip));
    }

    private void OnReturn()
    {
        OnClose();
        AskReturn();
    }

    /// <summary>Asks whether to leave the career for the career list, and leaves it when confirmed.</summary>
    internal static void AskReturn()
    {
        var text = PlayModel.Type == PlayModelType.Versus ? LangID.VersusQuitGame : LangID.ReturnToSaveUI;
        Screens.Open(ScreenIds.SecondaryConfirmationUI, new SecondaryConfirmationProperties((int)text, () =>
        {
            if (PlayModel.Type != PlayModelType.Player)
            {
                return;
            }

            GameManager.Instance.Logout();
            Screens.Open(ScreenIds.SaveUI);
        }, SecondaryConfirmationProperties.Type.Normal));
    }

    private void OnLanguage()
    {
        OnClose();
        Screens.Open(ScreenIds.LanguageUI);
    }

    private static void OnPrivacy() => AdMediationSdk.ShowPrivacyOptionsForm(error =>
    {
        if (error is null)
        {
            EngineLog.Info("Privacy options form shown");
        }
        else
        {
            EngineLog.Info("Privacy options form failed: " + error);
        }
    });

    private static void OnLog() => _ = Logger.Instance?.UploadLog(false, false);

    private void OnDelete()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        Screens.Open(ScreenIds.SecondaryConfirmationUI, new SecondaryConfirmationProperties((int)LangID.DeleteRecordConfirm, DeleteCareer, SecondaryConfirmationProperties.Type.Normal));
    }

    /// <summary>Deletes the career in play: the settings go, the career is logged out, the career list opens
    /// (at the bus's next delivery, so it lists the slots that remain) and the slot is deleted.</summary>
    private void DeleteCareer()
    {
        Hide(true);
        AppEventManager.Instance?.LeaveGame(0);
        GameManager.Instance.Logout();
        Screens.Open(ScreenIds.SaveUI);
        if (PlayModel.Type == PlayModelType.Player)
        {
            RecordManager.Instance.DeleteRecord(RecordManager.Instance.GetLastPlayerId());
        }
    }
}
