/*
 * Runs the start-up of the loading screen against a local test server and checks what the player
 * sees and which account data stays on the device. A test first scripts the server's answers by
 * path, then builds the road, which starts the server and points the client at it. It drives the
 * road until a screen or the end of loading is reached, and finally reads the recorded screen
 * requests, the request counts on the server and the account singletons. The answers come first
 * because the start-up asks for them as soon as it runs.
 */
using Kelmo.SDK;
using Kickora.Tests.Sdk;

namespace Kickora.Tests.Ui;

/// <summary>The start-up road against a maker server that answers as each case needs, or not at all.</summary>
public sealed class LoadingUIServerTests : IDisposable
{
    private const string SessionCheck = "/Account/Session/Check";
    private const string GoogleCheckBind = "/Account/Google/CheckBind";
    private const string RegionReply = "{\"ip\":\"203.0.113.5\",\"is_chinese_ip\":false}";

    private readonly MakerTestServer _server = new();

    // The cloud holds nothing of the account unless a case says otherwise.
    public LoadingUIServerTests() => _server.AnswerStatus(CloudStorage.LoadPath, CloudStorage.NoSuchFileStatus);

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// Builds the start-up with the privacy terms accepted. A returning player has account acc-1,
    /// session s-1 and a Google binding on the device; otherwise none of these are written, and the
    /// start-up has no account to check.
    /// </summary>
    private ScreenWorld Road(bool returning = true) => ScreenWorld.OverStartupRoad(privacyAccepted: true, servers: () =>
    {
        _server.Serve();
        Kelmo.Environment.SetValue(CloudStorage.ServerKey, _server.BaseUrl);
        if (returning)
        {
            var accounts = AccountServiceManager.Instance!;
            accounts.SaveAccountAndDeviceId(AccountServiceManager.AccountServiceType.Local, "acc-1", "dev-1");
            accounts.SetSession(AccountServiceManager.AccountServiceType.Local, "s-1");
            ThirdAccountManager.BindThirdAccount(ThirdLoginType.Google, "u-1", "Ann", "acc-1", null);
        }
    });

    [Fact]
    public void An_expired_session_is_renewed_without_a_question_and_reaches_the_play_button()
    {
        _server.Answer(SDKCheckChineseIp.Path, RegionReply);
        // State 11001 makes the client ask for a session reset, and the s-2 from that answer
        // replaces the s-1 stored on the device.
        _server.Answer(SessionCheck, "{\"State\":11001}");
        _server.Answer("/Account/Session/Reset", "{\"State\":0,\"Session\":\"s-2\"}");
        using var road = Road();

        road.UntilLoaded();

        Assert.Equal(0, road.CountOpened(ScreenIds.SecondaryConfirmationUI));
        Assert.True(road.PlayShown);
        Assert.Equal("s-2", AccountServiceManager.Instance!.GetSession(AccountServiceManager.AccountServiceType.Local));
        Assert.True(ThirdAccountManager.IsBinded(ThirdLoginType.Google));
    }

    [Fact]
    public void A_server_that_does_not_answer_shows_the_region_tip_asks_about_the_cloud_career_and_goes_on_offline()
    {
        foreach (var path in new[] { SDKCheckChineseIp.Path, SessionCheck, GoogleCheckBind, "/storage/load", "/api/config/recruit", "/api/config/upload_log" })
        {
            _server.Drop(path);
        }

        using var road = Road();
        var question = road.CloudQuestion();
        Assert.Equal(("Try again", "Offline"), (question.confirmBtn.Label!.Value, question.cancelBtn.Label!.Value));
        // Start-up may try the load several times before it asks, so the count of one round is
        // kept as the measure for the next.
        var loads = _server.To("/storage/load").Length;

        // Retry runs another round of tries, then asks again; Play offline goes on with the device's records.
        road.Ui.Click(question.confirmBtn.Object);
        // The three openings are the region notice, the first cloud question and the one after the
        // retry.
        road.Until("the second question", () => road.CountOpened(ScreenIds.SecondaryConfirmationUI) == 3);
        // The retry makes as many tries as the first round, so the total doubles.
        Assert.Equal(2 * loads, _server.To("/storage/load").Length);
        road.Ui.Click(road.CloudQuestion().cancelBtn.Object);
        road.UntilLoaded();

        var region = road.Requests.First(o => o.Screen == ScreenIds.SecondaryConfirmationUI).Properties as SecondaryConfirmationProperties;
        Assert.Equal("Network error. [111]", region!.description);
        // Without a confirm action the region notice only informs; it neither quits nor repeats
        // the check.
        Assert.Null(region.confirmAction);
        Assert.Equal(3, road.CountOpened(ScreenIds.SecondaryConfirmationUI));
        Assert.Contains(road.Requests, o => o.Properties is TipProperties { message1: "Network error. [107]" });
        Assert.True(road.PlayShown);
        // Going on offline holds back the uploads, while the Google binding and the account id
        // stay as they were.
        Assert.True(RecordLogic.UploadsHeld);
        Assert.True(ThirdAccountManager.IsBinded(ThirdLoginType.Google));
        Assert.Equal("acc-1", AccountServiceManager.Instance!.GetAccountId(AccountServiceManager.AccountServiceType.Local));
    }

    [Fact]
    public void A_region_check_without_an_answer_gives_up_within_its_bound_and_the_road_goes_on()
    {
        using var hold = new ManualResetEventSlim();
        // The answer is withheld until hold is set, or for 20 seconds at most, so that a failing
        // test cannot block the server's handler for good.
        _server.Answer(SDKCheckChineseIp.Path, _ =>
        {
            hold.Wait(TimeSpan.FromSeconds(20));
            return RegionReply;
        });
        _server.Answer(SessionCheck, "{\"State\":0}");
        _server.Answer(GoogleCheckBind, "{\"State\":0}");
        using var road = Road();
        // The request must have reached the server before time is moved on, otherwise the wait
        // would not measure the check's own limit.
        road.Until("the region check is asked", () => _server.To(SDKCheckChineseIp.Path).Length == 1);

        road.Ui.Wait(SDKCheckChineseIp.DefaultTimeoutSeconds + 1, 0.5);
        road.UntilLoaded();
        // Released only after loading is done, so the road got there without the region reply.
        hold.Set();

        Assert.True(SDKCheckChineseIp.DefaultTimeoutSeconds < 60);
        Assert.Equal("Network error. [111]", road.LastOpened<SecondaryConfirmationProperties>(ScreenIds.SecondaryConfirmationUI).description);
        Assert.True(road.PlayShown);
    }

    [Fact]
    public void A_blocked_region_shows_its_notice_and_confirming_quits()
    {
        _server.Answer(SDKCheckChineseIp.Path, "{\"ip\":\"203.0.113.5\",\"is_chinese_ip\":true}");
        using var road = Road(returning: false);

        road.Until("the region notice", () => road.CountOpened(ScreenIds.SecondaryConfirmationUI) == 1);
        var notice = road.LastOpened<SecondaryConfirmationProperties>(ScreenIds.SecondaryConfirmationUI);
        Assert.Equal("Not in your region.", notice.description);
        Assert.Equal(SecondaryConfirmationProperties.Type.NoCancel, notice.type);
        // The action is called directly, in place of a click on the notice's only button. It asks
        // the application to quit, and loading stays incomplete.
        notice.confirmAction!();

        Assert.True(road.Ui.World.QuitRequested);
        Assert.False(road.Loading.IsLoadCompleted);
    }

    [Fact]
    public void Every_binding_gone_on_the_server_unlinks_here_says_so_and_keeps_the_account_for_a_new_link()
    {
        _server.Answer(SDKCheckChineseIp.Path, RegionReply);
        _server.Answer(SessionCheck, "{\"State\":0}");
        // State 10003 reports the binding as gone. The client drops its own Google binding and
        // shows a tip and the sign-in, but keeps acc-1 so that a new link can use the same
        // account.
        _server.Answer(GoogleCheckBind, "{\"State\":10003}");
        using var road = Road();

        road.UntilLoaded();

        Assert.Equal(0, road.CountOpened(ScreenIds.SecondaryConfirmationUI));
        Assert.Contains(road.Requests, o => o.Properties is TipProperties { message1: "No linked account." });
        Assert.True(road.SignInShown);
        Assert.False(ThirdAccountManager.IsBinded(ThirdLoginType.Google));
        Assert.Equal("acc-1", AccountServiceManager.Instance!.GetAccountId(AccountServiceManager.AccountServiceType.Local));
    }

    [Fact]
    public void Play_ignores_a_second_press_while_the_slot_summaries_are_fetched_and_a_failed_fetch_leaves_a_tip()
    {
        _server.Answer(SDKCheckChineseIp.Path, RegionReply);
        _server.Answer(SessionCheck, "{\"State\":0}");
        _server.Answer(GoogleCheckBind, "{\"State\":0}");
        // The gate starts open so that the loads during start-up fail at once with their null
        // answer; this is what brings up the cloud question dismissed below.
        using var hold = new ManualResetEventSlim(initialState: true);
        _server.Answer("/storage/load", _ =>
        {
            hold.Wait(TimeSpan.FromSeconds(20));
            return null;
        });
        using var road = Road();
        road.Ui.Click(road.CloudQuestion().cancelBtn.Object);
        road.UntilLoaded();
        // A career was played on this device, but its slot summaries are not here.
        RecordManager.Instance.CreateNewChar();
        // Closing the gate now keeps the coming fetch pending while Play is pressed a second time.
        // The counts taken next leave out everything the start-up did.
        hold.Reset();
        var fetches = _server.To("/storage/load").Length;
        var opened = road.Requests.Count;

        road.Press(road.Loading, "Actions/playerBtn");
        // The second press must come while the fetch is under way, so the test waits until the
        // server has seen the request.
        road.Until("the summaries are asked for", () => _server.To("/storage/load").Length == fetches + 1);
        road.Press(road.Loading, "Actions/playerBtn");
        hold.Set();
        road.Until("the failure tip", () => road.Requests.Skip(opened).Any(o => o.Properties is TipProperties { message1: "Network error. Try later." }));
        // One more frame gives a second tip the chance to appear before the test counts them.
        road.Ui.Step();

        Assert.Equal(fetches + 1, _server.To("/storage/load").Length);
        // The waiting screen was opened once and is closed again after the failure; the save
        // screen does not open and the loading screen stays, so Play can be pressed again.
        Assert.Equal(1, road.CountOpened(ScreenIds.NetworkDelayUI));
        Assert.False(road.IsShown(ScreenIds.NetworkDelayUI));
        Assert.Single(road.Requests.Skip(opened), o => o.Properties is TipProperties { message1: "Network error. Try later." });
        Assert.Equal(0, road.CountOpened(ScreenIds.SaveUI));
        Assert.True(road.Loading.IsVisible);
    }
}
