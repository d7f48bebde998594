/*
 * Drives the settings, language, recruit and rating screens on a headless world whose text and
 * language tables hold just the rows these tests read. The constructor writes the tables, builds
 * the world and closes the loading screen; each test then opens a screen, lets it settle, clicks
 * its controls and checks texts, preferences, log messages or opened addresses. Several inputs are
 * process-wide, such as the environment values, the consent geography and the app backend, so they
 * are set before the screen that reads them is opened.
 */
using Engine.Platform;
using Engine.Runtime;
using Kelmo;
using Kelmo.Globalization;
using Kelmo.SDK;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Ui.Settings;

/// <summary>The settings screen's rows of actions, the language screen, the recruit prompt and the rating
/// prompt, on the headless host with small tables of their own.</summary>
public sealed class SettingsScreensTests : IDisposable
{
    private readonly TableAssets _assets;
    private readonly ScreenWorld _world;

    public SettingsScreensTests()
    {
        // Rows are id, key and text. The general rating text takes its id from the enum, so it
        // follows the enum if that is renumbered.
        _assets = TableAssets.WithLanguageTable("1100,ClipBoardTip,Copied.\n3203,ChangeLanguageSuccess,Language changed.\n3273,ServiceEmail,Write to {Email}\n9902,Evaluate2,Two seasons in!\n"
            + $"{(int)LangID.ARatingInTheStore},t,A rating helps us.\n");
        // Korean has ready 0, which is why the language screen is expected to list only ids 1 and
        // 2.
        _assets.WriteCsv("cfg_support_lang", "id,suffix,desc,default,ready\n1,_en,English,1,1\n2,_cn,中文,0,1\n4,_kr,한국어,0,0\n");
        _world = new ScreenWorld();
        _world.Close(ScreenIds.LoadingUI);
    }

    public void Dispose()
    {
        _world.Dispose();
        _assets.Dispose();
    }

    private T Screen<T>(string id) where T : class => _world.Screen<T>(id);

    private bool Shows(string screenId) => _world.Frame.IsPanelOpen(screenId);

    /// <summary>
    /// Opens a screen and lets 0.6 s pass, so that clicks and assertions meet it after its opening
    /// and not in the middle of it.
    /// </summary>
    private void OpenAndSettle(string screenId, object? properties = null)
    {
        _world.Open(screenId, properties);
        _world.Ui.Wait(0.6);
    }

    /// <summary>
    /// Joins the names of the active children in their order, so one string compares both which
    /// buttons are shown and how they are arranged. A row with none gives an empty string.
    /// </summary>
    private static string Names(Engine.Runtime.SceneObject row) =>
        string.Join(",", row.Children.Where(c => c.ActiveSelf).Select(c => c.Name));

    /// <summary>
    /// The language button follows the international flag and the privacy button the GDPR flag. The
    /// last case has five actions: four fill the first row and LogoutBtn moves to the second.
    /// </summary>
    public static TheoryData<bool, bool, bool, bool, string, string> Rows => new()
    {
        // in game, international, bound, GDPR region: first row, second row (empty: hidden)
        { false, true, false, false, "logBtn,languageBtn", "" },
        { false, false, false, false, "logBtn", "" },
        { true, true, true, false, "logBtn,languageBtn,returnBtn,LogoutBtn", "" },
        { true, false, true, true, "logBtn,privacyBtn,returnBtn,LogoutBtn", "" },
        { true, true, true, true, "logBtn,languageBtn,privacyBtn,returnBtn", "LogoutBtn" },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void The_shown_actions_fill_the_first_row_up_to_four_in_their_order_and_the_rest_the_second(
        bool inGame, bool international, bool bound, bool gdpr, string first, string second)
    {
        // The channel decides between international and mainland; it is set before opening because
        // the screen arranges its buttons when it is shown.
        Kelmo.Environment.SetValue("channel_id", international ? "google_play" : "mainland");
        AdMediationSdk.Geography = gdpr ? AdMediationSdk.ConsentGeography.Gdpr : AdMediationSdk.ConsentGeography.Other;
        if (bound)
        {
            ThirdAccountManager.BindThirdAccount(ThirdLoginType.Google, "g-1", "Ada", "acc-1", null);
        }

        OpenAndSettle(ScreenIds.UserSetUI, new UserSetProperties(inGame));
        var settings = Screen<UserSetUI>(ScreenIds.UserSetUI);

        Assert.Equal(first, Names(settings.BtnsInGame1));
        Assert.Equal(second, Names(settings.BtnsInGame2));
        // An empty second row must be switched off itself, not merely have no visible buttons.
        Assert.Equal(second.Length > 0, settings.BtnsInGame2.ActiveSelf);
        Assert.Equal(inGame, settings.deleteBtn.Object.ActiveSelf);
        var google = settings.Providers.Single(p => p.Kind == ThirdLoginType.Google);
        Assert.Equal(bound, google.UserName.Object.ActiveSelf);
        Assert.Equal(bound ? "Ada" : "", google.UserName.Value);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_mainland_settings_keep_both_switches_in_view_show_one_row_of_actions_and_close_as_the_settings(bool inGame)
    {
        var world = _world;
        // Registers the mainland screen under the ordinary settings id, so it is opened, looked up
        // and closed by that same id.
        world.Registry.Register<UserSetCnUI>(ScreenIds.UserSetUI);
        world.Open(ScreenIds.UserSetUI, new UserSetProperties(inGame));
        world.Ui.Wait(0.6);
        var screen = world.Screen<UserSetCnUI>(ScreenIds.UserSetUI);
        Assert.Equal(inGame, screen.BtnsInGame.ActiveSelf);
        Assert.Equal(!inGame, screen.BtnsInLobby.ActiveSelf);
        // Music starts switched on, which the steps below rely on: the first click has to be a
        // change.
        Assert.True(AudioManager.Instance.BgmSet);
        Assert.True(screen.bgmOpenBtn.IsOn);

        world.Ui.Click(screen.bgmCloseBtn.Object);
        Assert.False(AudioManager.Instance.BgmSet);
        // Both switches stay visible here and IsOn marks the chosen one, so after switching off
        // the close switch is the one that is on.
        Assert.True(screen.bgmOpenBtn.Object.ActiveSelf);
        Assert.True(screen.bgmCloseBtn.IsOn);
        Assert.False(screen.bgmOpenBtn.IsOn);
        world.Ui.Click(screen.soundCloseBtn.Object);
        Assert.False(AudioManager.Instance.SoundSet);
        world.Ui.Click(screen.bgmOpenBtn.Object);
        Assert.True(AudioManager.Instance.BgmSet);

        world.Ui.Click(screen.closeBtn.Object);
        world.Ui.Wait(0.6);
        Assert.False(world.Frame.IsPanelOpen(ScreenIds.UserSetUI));
    }

    [Fact]
    public void The_version_is_the_app_version_without_dots_and_the_minor_version()
    {
        // The minor version is appended directly: an app version of 1.2.3 with minor version 7
        // would read 1237.
        Kelmo.Environment.SetValue("minor_version", "7");
        OpenAndSettle(ScreenIds.UserSetUI, new UserSetProperties(false));
        var settings = Screen<UserSetUI>(ScreenIds.UserSetUI);

        Assert.Equal(AppInfo.Version.Replace(".", "", StringComparison.Ordinal) + "7", settings.VersionCodeText.Value);
        Assert.Equal(settings.VersionCodeText.Value, settings.ResVersionCodeText.Value);
    }

    [Fact]
    public void A_language_picked_and_confirmed_is_stored_for_the_next_start_and_the_game_starts_again_after_the_notice()
    {
        OpenAndSettle(ScreenIds.LanguageUI);
        var screen = Screen<LanguageUI>(ScreenIds.LanguageUI);

        Assert.Equal([1, 2], screen.List.Select(r => r.Id));
        Assert.True(screen.List[0].toggle.IsOn);
        // The pick is held as the language's id from the table, not as its position: the row at
        // index 1 has id 2.
        _world.Ui.Click(screen.List[1].Object);
        Assert.Equal(2, screen.languageId);
        _world.Ui.Click(screen.confirmBtn.Object);
        _world.Ui.StepUntil("the notice", () => Shows(ScreenIds.SecondaryConfirmationUI));

        // What the next start reads: the preference file on disk.
        Prefs.Reset();
        Assert.Equal(2, Prefs.GetInt(Globalizer.LanguagePreferenceKey));
        var notice = Screen<SecondaryConfirmationUI>(ScreenIds.SecondaryConfirmationUI);
        Assert.Equal("Language changed.", notice.desText.Value);
        // The notice offers no way back, only confirmBtn2, since the language is already stored by
        // now.
        Assert.False(notice.cancelBtn.Object.ActiveSelf);
        _world.Ui.Click(notice.confirmBtn2.Object);
        // The game is ended through a quit request, and the separate restart flag is what tells it
        // from a plain exit.
        _world.Ui.StepUntil("the game ends", () => _world.Framework.World.QuitRequested, 3);
        Assert.True(Engine.Platform.App.RestartRequested, "the game is to start again by itself");
    }

    [Fact]
    public void Confirming_without_a_new_pick_keeps_the_language_in_use_and_closing_stores_nothing()
    {
        OpenAndSettle(ScreenIds.LanguageUI);
        var screen = Screen<LanguageUI>(ScreenIds.LanguageUI);
        // Picks the second language and then closes without confirming. The missing key shows that
        // nothing was stored, and the English stored after reopening shows that the dropped pick
        // did not carry over.
        _world.Ui.Click(screen.List[1].Object);
        _world.Ui.Click(screen.closeBtn.Object);
        _world.Ui.StepUntil("closed", () => !Shows(ScreenIds.LanguageUI), 2);
        Assert.False(Prefs.HasKey(Globalizer.LanguagePreferenceKey));

        OpenAndSettle(ScreenIds.LanguageUI);
        _world.Ui.Click(screen.confirmBtn.Object);

        Assert.Equal((int)Globalizer.LanguageType.English, Prefs.GetInt(Globalizer.LanguagePreferenceKey));
    }

    [Fact]
    public void The_recruit_prompt_shows_its_text_and_its_confirm_writes_to_the_contact_address_and_goes()
    {
        // The backend is static and shared, so a recording one takes its place for this test and
        // the finally block puts the former one back even when an assertion throws.
        var backend = new HeadlessAppBackend();
        var before = App.Backend;
        App.Backend = backend;
        try
        {
            Recruit(backend);
        }
        finally
        {
            App.Backend = before;
        }
    }

    /// <summary>
    /// Clicks the prompt through with the recording backend in place, which its caller has to
    /// install first.
    /// </summary>
    private void Recruit(HeadlessAppBackend backend)
    {
        OpenAndSettle(ScreenIds.RecruitUI, new RecruitProperties("Drivers wanted"));
        var recruit = Screen<RecruitUI>(ScreenIds.RecruitUI);

        Assert.Equal("Drivers wanted", recruit.desText.Value);
        Assert.Equal("Write to " + RecruitUI.DefaultEmail, recruit.emailText.Value);
        _world.Ui.Click(recruit.confirmBtn.Object);
        _world.Ui.StepUntil("the prompt goes", () => !recruit.Object.ActiveSelf, 2);

        // Requires exactly one opened address, so a confirm that fires twice would fail here.
        var mail = Assert.Single(backend.OpenedUrls);
        Assert.Equal("mailto", mail.Scheme);
        // OriginalString is the text as it was handed over; other Uri properties may have it
        // escaped or normalised.
        Assert.StartsWith("mailto:" + RecruitUI.DefaultEmail + "?subject=" + AppInfo.ProductName + AppInfo.Version, mail.OriginalString, StringComparison.Ordinal);
    }

    /// <summary>
    /// An added cc field, a display name, two addresses joined by a comma and an empty setting each
    /// fall back to the default address.
    /// </summary>
    [Theory]
    [InlineData("jobs@team.example", "jobs@team.example")]
    [InlineData("jobs@team.example?cc=all@else.example", RecruitUI.DefaultEmail)]
    [InlineData("Jobs <jobs@team.example>", RecruitUI.DefaultEmail)]
    [InlineData("a@b.example,c@d.example", RecruitUI.DefaultEmail)]
    [InlineData("", RecruitUI.DefaultEmail)]
    public void Only_one_plain_address_from_the_settings_becomes_the_contact_address(string configured, string used)
    {
        Kelmo.Environment.SetValue(RecruitUI.EmailKey, configured);

        Assert.Equal(used, RecruitUI.Email());
        var mail = new Uri(RecruitUI.MailAddressFor(used, new DateTime(2030, 1, 2, 3, 4, 5)));
        // Nine characters are the length of ?subject=, and the absence of an ampersand shows that
        // no further field follows it.
        Assert.Equal("?subject=", mail.Query[..9]);
        Assert.DoesNotContain('&', mail.Query);
    }

    /// <summary>
    /// Season 2 has its own row, Evaluate2, in the table above; seasons 4 and 0 get the general
    /// text.
    /// </summary>
    [Theory]
    [InlineData(2, "Two seasons in!")]
    [InlineData(4, "A rating helps us.")]
    [InlineData(0, "A rating helps us.")]
    public void The_rating_question_is_the_season_s_own_for_the_first_seasons_else_the_general_one(int season, string question)
    {
        OpenAndSettle(ScreenIds.EvaluateUI, new EvaluateProperties(season));

        Assert.Equal(question, Screen<EvaluateUI>(ScreenIds.EvaluateUI).desText.Value);
    }

    [Theory]
    [InlineData("refuseBtn", false)]
    [InlineData("closeBtn", false)]
    [InlineData("evaluateBtn", true)]
    public void Either_answer_hands_on_to_the_next_panel_and_only_rating_is_stored_and_opens_the_review(string button, bool rated)
    {
        // Collects what happens in the order it happens. For evaluateBtn the list must read review
        // and then next; for the two refusals it holds next alone.
        var order = new List<string>();
        EventManager.Instance!.Register(EventNames.ShowNextBattleEndUI, _ => order.Add("next"));
        // The start of the review is recognised by its log message. A named function is used so
        // that the same handler can be removed again afterwards.
        void Heard(LogType type, string message, string stack)
        {
            if (message == "Start Review")
            {
                order.Add("review");
            }
        }

        EngineLog.MessageReceived += Heard;
        try
        {
            Answer(button, order);
        }
        finally
        {
            EngineLog.MessageReceived -= Heard;
        }

        // Only the rating answer may be recorded; a refusal leaves the player unmarked.
        Assert.Equal(rated, RecordManager.Instance.IsEvaluated());
        // The next panel is asked for first; the review flow comes with the prompt's going.
        Assert.Equal(rated ? ["review", "next"] : ["next"], order);
    }

    private void Answer(string button, List<string> order)
    {
        _ = new SceneObject("Review").AddComponent<ReviewServiceManager>();
        OpenAndSettle(ScreenIds.EvaluateUI, new EvaluateProperties(1));
        var prompt = Screen<EvaluateUI>(ScreenIds.EvaluateUI);
        // Any name other than the first two selects the rating button, so a mistyped case would
        // silently test rating.
        var control = button switch { "refuseBtn" => prompt.refuseBtn, "closeBtn" => prompt.closeBtn, _ => prompt.evaluateBtn };

        _world.Ui.Click(control.Object);
        // Waits until the prompt has gone, since the caller compares the recorded order right
        // after this returns.
        _world.Ui.StepUntil("the prompt goes", () => !prompt.Object.ActiveSelf, 2);
    }
}
