/*
 * Drives the startup prompts in a simulated interface: a test opens a screen by id, presses its
 * buttons by object path or raises an event, and lets simulated time pass before looking at the
 * result. The update prompts, identity check and play-time notice are panels, while the consent
 * and policy screens are windows, so the paths and the visibility check cover both layers. Actions
 * handed to a screen write a word into one shared list, which shows both that an action ran and
 * how often. Quitting is read from a flag on the simulated world.
 */
using Kelmo;
using Kelmo.SDK;

namespace Kickora.Tests.Ui;

/// <summary>The screens that come over the loading screen: the update prompts, the identity check, the
/// play-time notice and the privacy windows, each driven by its buttons.</summary>
public sealed class StartupPromptTests : IDisposable
{
    /// <summary>
    /// Button paths start at the frame's root and include the band, so a screen moved to another
    /// band or layer is no longer found by these tests.
    /// </summary>
    private const string Panels = "UIFrame/PanelLayer/Default/";
    private const string Windows = "UIFrame/WindowLayer/";
    private readonly ScreenWorld _world = new();
    private readonly List<string> _ran = [];

    /// <summary>
    /// The world starts with the loading screen open; closing it first leaves the screen under test
    /// as the one on show.
    /// </summary>
    public StartupPromptTests() => _world.Close(ScreenIds.LoadingUI);

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Panels are looked up in the frame and windows in the window layer. An id the window layer
    /// does not know gives null, which the comparison with true turns into "not shown".
    /// </summary>
    private bool Shows(string screenId) =>
        _world.Frame.IsPanelOpen(screenId) || _world.Windows.GetScreenById(screenId)?.IsVisible == true;

    /// <summary>
    /// The 0.6 seconds after opening give the screen time to finish coming in, so that a following
    /// press meets a settled screen.
    /// </summary>
    private void OpenAndSettle(string screenId, object? properties = null)
    {
        _world.Open(screenId, properties);
        _world.Ui.Wait(0.6);
    }

    [Theory]
    [InlineData(ScreenIds.AskUpdateUI, "Dialog/Frame/Buttons/confirmBtn", "update")]
    [InlineData(ScreenIds.AskUpdateUI, "Dialog/Frame/Buttons/cancelBtn", "later")]
    [InlineData(ScreenIds.AskUpdateUI, "Dialog/Frame/Close", "later")]
    [InlineData(ScreenIds.ForceUpdateUI, "Dialog/Frame/Buttons/updateBtn", "update")]
    public void An_update_prompt_closes_on_its_button_and_runs_that_button_s_action(string screenId, string button, string ran)
    {
        // The two prompts take different records: the optional one has an action for updating and
        // one for later, the forced one has the update action alone.
        OpenAndSettle(screenId, screenId == ScreenIds.AskUpdateUI
            ? new AskUpdateProperties(() => _ran.Add("update"), () => _ran.Add("later"))
            : new ForceUpdateProperties(() => _ran.Add("update")));

        _world.Ui.Press(Panels + screenId + "/" + button);
        // The prompt may take some frames to go, so the test steps until it is hidden and fails if
        // that passes the limit of 2.
        _world.Ui.StepUntil("the prompt has gone", () => !Shows(screenId), 2);

        // Comparing the whole list also catches an action that ran twice or the other button's
        // action running as well.
        Assert.Equal([ran], _ran);
    }

    [Theory]
    [InlineData("", "110105199001011234", false)]
    [InlineData("Li Lei", "", false)]
    [InlineData("Li Lei", "110105199001011234", true)]
    public void The_identity_check_sends_only_a_complete_entry_as_typed(string name, string id, bool sent)
    {
        var requests = new List<object[]>();
        // The handler stores the argument array of a dispatch as one entry, so the list holds one
        // item per request sent.
        EventManager.Instance!.Register(EventNames.RealnameVerify, requests.Add);
        OpenAndSettle(ScreenIds.RealnameVerifyUI);
        var path = Panels + ScreenIds.RealnameVerifyUI + "/Dialog/Frame/";
        _world.Ui.Find(path + "Body/nameText")!.GetComponent<Engine.Ui.InputField>()!.Value = name;
        _world.Ui.Find(path + "Body/idText")!.GetComponent<Engine.Ui.InputField>()!.Value = id;

        _world.Ui.Press(path + "Buttons/confirmBtn");
        _world.Ui.Step();

        // A complete entry must give exactly one request holding the name and then the number.
        // With either field empty the list stays empty and the error line comes up instead.
        Assert.Equal(sent ? [[name, id]] : Array.Empty<object[]>(), requests);
        Assert.Equal(!sent, _world.Ui.Find(path + "Body/errorText")!.ActiveInHierarchy);
        // Sending does not close the screen; it stays up in all three cases, since the answer
        // arrives later as a separate event.
        Assert.True(Shows(ScreenIds.RealnameVerifyUI));
    }

    [Theory]
    [InlineData(SDKAntiAddiction.RealnameVerifyErrorCode.NetworkError, true)]
    [InlineData(SDKAntiAddiction.RealnameVerifyErrorCode.InputInvalid, true)]
    [InlineData(SDKAntiAddiction.RealnameVerifyErrorCode.Succ, false)]
    public void The_identity_check_stays_with_its_error_line_until_the_check_succeeds(SDKAntiAddiction.RealnameVerifyErrorCode code, bool stays)
    {
        OpenAndSettle(ScreenIds.RealnameVerifyUI);

        // The result travels over the bus as a plain int, so the enum value is cast before it is
        // dispatched.
        EventManager.Instance!.Dispatch(EventNames.RealnameVerifyResult, (int)code);
        _world.Ui.Wait(0.6);

        Assert.Equal(stays, Shows(ScreenIds.RealnameVerifyUI));
        // After a success the screen is hidden but its objects still exist, so the error line is
        // found and counts as inactive through its hidden parent.
        Assert.Equal(stays, _world.Ui.Find(Panels + ScreenIds.RealnameVerifyUI + "/Dialog/Frame/Body/errorText")!.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(ScreenIds.RealnameVerifyUI, "Dialog/Frame/Buttons/cancelBtn")]
    [InlineData(ScreenIds.AntiAddictionUI, "Dialog/Frame/Buttons/confirmBtn")]
    public void The_way_out_of_the_identity_check_and_the_play_time_notice_ends_the_app(string screenId, string button)
    {
        OpenAndSettle(screenId);

        _world.Ui.Press(Panels + screenId + "/" + button);

        // The simulated world records the wish to quit as a flag, which lets the test go on and
        // read it.
        Assert.True(_world.Ui.World.QuitRequested);
    }

    [Fact]
    public void The_consent_runs_its_action_once_and_closes_when_the_acceptance_is_announced()
    {
        OpenAndSettle(ScreenIds.UserPrivacyUI, new UserPrivacyUIProperties(() => _ran.Add("accepted")));
        var confirm = Windows + ScreenIds.UserPrivacyUI + "/Dialog/Frame/Buttons/confirmBtn";

        _world.Ui.Press(confirm);
        // A second click on the same button comes before the wait that lets the window go, so a
        // consent that did not guard against double taps would add "accepted" twice.
        _world.Ui.Click(_world.Ui.Find(confirm)!);
        _world.Ui.Wait(0.6);

        Assert.Equal(["accepted"], _ran);
        Assert.False(Shows(ScreenIds.UserPrivacyUI));
        Assert.False(_world.Ui.World.QuitRequested);
    }

    [Fact]
    public void Escape_on_the_consent_is_refused_with_a_word_on_its_buttons_and_the_consent_stays()
    {
        OpenAndSettle(ScreenIds.UserPrivacyUI, new UserPrivacyUIProperties(() => _ran.Add("accepted")));

        _world.Ui.Back();
        _world.Ui.Wait(0.3);

        Assert.True(Shows(ScreenIds.TipsUI));
        // The dump is the interface written out as text, so this finds the tip's words wherever
        // the tip places them.
        Assert.Contains("Tap Agree to start the game, or Decline to leave it.", _world.Ui.Dump());
        Assert.True(Shows(ScreenIds.UserPrivacyUI));
        Assert.Empty(_ran);
        Assert.False(_world.Ui.World.QuitRequested);
    }

    [Fact]
    public void Without_a_web_host_the_consent_s_policy_button_shows_the_shipped_policy_over_the_consent()
    {
        // The consent is opened with no accept action, as this test never agrees.
        OpenAndSettle(ScreenIds.UserPrivacyUI, new UserPrivacyUIProperties(null));

        _world.Ui.Press(Windows + ScreenIds.UserPrivacyUI + "/Dialog/Frame/Body/Links/privacyBtn");
        _world.Ui.Wait(0.6);

        Assert.True(Shows(ScreenIds.UserPrivacyDetailUI));
        // The consent has to remain visible beneath the policy; a window that hides when it loses
        // the foreground would fail here.
        Assert.True(Shows(ScreenIds.UserPrivacyUI));
        // The title tells which of the texts was opened, as the same window serves the policy, the
        // agreement and the age advice.
        Assert.Equal(Lang.Get(LangID.PrivacyPolicy), _world.Ui.Find(Windows + ScreenIds.UserPrivacyDetailUI + "/Dialog/Frame/Title")!.GetComponent<Engine.Ui.Text>()!.Value);

        // Escape closes the policy as its close button does, back to the consent.
        _world.Ui.Back();
        _world.Ui.Wait(0.6);
        Assert.False(Shows(ScreenIds.UserPrivacyDetailUI));
        Assert.True(Shows(ScreenIds.UserPrivacyUI));
        Assert.False(_world.Ui.World.QuitRequested);
    }

    [Theory]
    [InlineData(PrivacyType.Privacy, LangID.PrivacyPolicy, "Texts/privacy")]
    [InlineData(PrivacyType.Agreement, LangID.UserAgreement, "Texts/agreement")]
    [InlineData(PrivacyType.Age, LangID.AgeAppropriateTips, "Texts/age")]
    public void The_privacy_text_window_shows_the_text_of_its_type_from_the_top(PrivacyType type, LangID title, string asset)
    {
        // The asset name is checked in the table itself, because further down the shown text is
        // only required not to be empty.
        Assert.Equal(asset, UserPrivacyDetailUI.TextAssets[type]);
        OpenAndSettle(ScreenIds.UserPrivacyDetailUI, new UserPrivacyProperties(type));
        var path = Windows + ScreenIds.UserPrivacyDetailUI + "/Dialog/Frame/";

        // This reference is kept across closing and reopening, so the last check relies on the
        // window being reused rather than made again.
        var scroll = _world.Ui.Find(path + "Body/scroll/View")!.GetComponent<Engine.Ui.ScrollRect>()!;
        Assert.Equal(Lang.Get(title), _world.Ui.Find(path + "Title")!.GetComponent<Engine.Ui.Text>()!.Value);
        Assert.NotEmpty(_world.Ui.Find(path + "Body/scroll/View/Content/content")!.GetComponent<Engine.Ui.Text>()!.Value);
        // The scroll position is changed before closing, so an offset within half a unit of 0
        // after the second opening means that opening put the text back at its start.
        scroll.NormalizedPosition = System.Numerics.Vector2.Zero;

        _world.Ui.Press(path + "Close");
        _world.Ui.Wait(0.6);
        Assert.False(Shows(ScreenIds.UserPrivacyDetailUI));
        OpenAndSettle(ScreenIds.UserPrivacyDetailUI, new UserPrivacyProperties(type));
        Assert.InRange(scroll.Content!.AnchoredY, -0.5f, 0.5f);
    }

    [Fact]
    public void The_app_open_cover_goes_after_two_seconds_when_no_ad_is_asked_for_and_stays_away()
    {
        // Opened without the usual 0.6 second settling, which would use up part of the two seconds
        // being measured.
        _world.Open(ScreenIds.AppOpenAdUI);
        var cover = _world.Screen<AppOpenAdUI>(ScreenIds.AppOpenAdUI);

        // The limit is tested from both sides: after 1.9 seconds the cover is still up, and 0.3
        // later, at 2.2 in all, it is gone.
        _world.Ui.Wait(1.9, 0.1);
        Assert.True(cover.Object.ActiveSelf);
        _world.Ui.Wait(0.3, 0.1);
        Assert.False(cover.Object.ActiveSelf);
        Assert.True(cover.IsTakenAway);

        // An ad's close event that arrives after the cover has gone must not bring it back, even
        // with ten more seconds for anything delayed to run.
        EventManager.Instance!.Dispatch(AppOpenAdManager.Event.APP_OPEN_AD_CLOSE);
        _world.Ui.Wait(10, 0.5);
        Assert.False(cover.Object.ActiveSelf);
    }
}
