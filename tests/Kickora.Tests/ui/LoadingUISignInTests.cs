/*
 * Drives third-party sign-ins on the loading screen of a ScreenWorld whose account server is a
 * scripted MakerTestServer. The constructor brings the start-up road to the end of loading with
 * consent already given. A case then scripts the login and bind answers, starts a sign-in through
 * the button or ThirdLoginImpl, and lets UntilSignInEnds step the world until the screen is idle
 * again. Assertions read the tip, the local account, the screens asked for and the requests the
 * server received. The server and the road are made anew for each case and disposed road first.
 */
using Kelmo.SDK;
using Kickora.Tests.Sdk;

namespace Kickora.Tests.Ui;

/// <summary>Signing in on the loading screen of a new device against an account server that answers as
/// each case needs: every failure ends in its coded tip with the busy cover gone and nothing bound.</summary>
public sealed class LoadingUISignInTests : IDisposable
{
    private const string GoogleLogin = "/Account/Google/Login";
    private const string GoogleBind = "/Account/Google/Bind";
    private const string SignIn = "Actions/OverseaLoginBtns/googleBtn";

    private readonly MakerTestServer _server = new();
    private readonly ScreenWorld _road;

    /// <summary>
    /// The address check is answered before the road is built, so the answer is ready when the
    /// servers callback starts serving and start-up asks for it.
    /// </summary>
    public LoadingUISignInTests()
    {
        _server.Answer(SDKCheckChineseIp.Path, "{\"ip\":\"203.0.113.5\",\"is_chinese_ip\":false}");
        _road = ScreenWorld.OverStartupRoad(privacyAccepted: true, servers: () => _server.Serve());
        _road.UntilLoaded();
    }

    public void Dispose()
    {
        _road.Dispose();
        _server.Dispose();
    }

    private string LastTip => _road.LastOpened<TipProperties>(ScreenIds.TipsUI).message1;

    /// <summary>
    /// The condition describes an idle screen, so call this only after a sign-in has been started.
    /// Both halves are needed: the login type must be back to None and the busy cover must be gone.
    /// </summary>
    private void UntilSignInEnds()
    {
        _road.Until("the sign-in ends", () => _road.Loading.CurLoginType == ThirdLoginType.None && !_road.IsShown(ScreenIds.NetworkDelayUI));
        // The tip and the cover's closing reach the screens at the bus's next delivery.
        _road.Ui.Step();
    }

    /// <summary>
    /// The marks around the code tell which request failed: &lt;500&gt; the first login, [500] the
    /// bind, (500) the login repeated after a bind. State 10002 leads on to the bind, and a bind
    /// answered with 0 leads to the second login. A null answer ends as code -1, while 10003 from
    /// the login and 10001 from the bind both give the "Already linked." tip.
    /// </summary>
    [Theory]
    [InlineData("{\"State\":10003}", null, null, "Already linked.")]
    [InlineData("{\"State\":500}", null, null, "Network error. Try later.<500>")]
    [InlineData(null, null, null, "Network error. Try later.<-1>")]
    [InlineData("{\"State\":10002}", "{\"State\":10001}", null, "Already linked.")]
    [InlineData("{\"State\":10002}", "{\"State\":500}", null, "Network error. Try later.[500]")]
    [InlineData("{\"State\":10002}", "{\"State\":0}", "{\"State\":500}", "Network error. Try later.(500)")]
    public void A_refused_sign_in_ends_in_its_coded_tip_with_nothing_bound(string? login, string? bind, string? secondLogin, string tip)
    {
        var logins = 0;
        // Both logins use one path, so the count picks the answer: the first request gets login,
        // later ones get secondLogin.
        _server.Answer(GoogleLogin, _ => ++logins == 1 ? login : secondLogin);
        _server.Answer(GoogleBind, _ => bind);

        _road.Press(_road.Loading, SignIn);
        UntilSignInEnds();

        Assert.Equal(tip, LastTip);
        Assert.False(ThirdAccountManager.IsBinded(ThirdLoginType.Google));
        Assert.True(_road.SignInShown);
        Assert.Equal(0, _road.CountOpened(ScreenIds.CreateUI));
    }

    [Fact]
    public void A_known_outside_user_gets_the_account_back_and_the_play_button_without_entering_the_game()
    {
        // State 0 on the first login needs no bind; the account id and session in this answer are
        // the ones that must end up in the Local account below.
        _server.Answer(GoogleLogin, "{\"State\":0,\"DeviceId\":\"dev-9\",\"AccountId\":\"acc-9\",\"Session\":\"s-9\"}");
        // The cloud holds nothing of the account yet.
        Kelmo.Environment.SetValue(CloudStorage.ServerKey, _server.BaseUrl);
        _server.AnswerStatus(CloudStorage.LoadPath, CloudStorage.NoSuchFileStatus);

        _road.Press(_road.Loading, SignIn);
        UntilSignInEnds();

        var accounts = AccountServiceManager.Instance!;
        Assert.Equal("acc-9", accounts.GetAccountId(AccountServiceManager.AccountServiceType.Local));
        Assert.Equal("s-9", accounts.GetSession(AccountServiceManager.AccountServiceType.Local));
        Assert.True(_road.PlayShown);
        Assert.Equal(0, _road.CountOpened(ScreenIds.CreateUI));
        // The outside user's id must not appear in the text of any log entry.
        Assert.DoesNotContain(_road.Framework.Log, e => e.Message.Contains(Kelmo.SDK.DesktopSignIn.UserId, StringComparison.Ordinal));
    }

    [Fact]
    public void A_second_press_while_a_sign_in_runs_is_ignored()
    {
        // Holds back the login answer so the sign-in is still running at the second attempt. The
        // 20 second limit lets the handler return even when the test fails before Set.
        using var hold = new ManualResetEventSlim();
        _server.Answer(GoogleLogin, _ =>
        {
            hold.Wait(TimeSpan.FromSeconds(20));
            return "{\"State\":10003}";
        });

        _road.Press(_road.Loading, SignIn);
        // Waiting for the request to arrive makes sure the next call falls inside the first
        // sign-in.
        _road.Until("the login request arrives", () => _server.To(GoogleLogin).Length == 1);
        _road.Loading.ThirdLoginImpl(ThirdLoginType.Google);
        hold.Set();
        UntilSignInEnds();

        Assert.Single(_server.To(GoogleLogin));
        Assert.Equal(1, _road.CountOpened(ScreenIds.NetworkDelayUI));
        Assert.Contains(_road.Framework.Log, e => e.Message == "Busy, Try Later!");
    }

    [Fact]
    public void A_slow_server_never_holds_the_player_the_cover_closes_with_a_tap_after_its_delay()
    {
        using var hold = new ManualResetEventSlim();
        _server.Answer(GoogleLogin, _ =>
        {
            hold.Wait(TimeSpan.FromSeconds(20));
            return "{\"State\":10003}";
        });

        _road.Press(_road.Loading, SignIn);
        _road.Until("the login request arrives", () => _server.To(GoogleLogin).Length == 1);
        var cover = (NetworkDelayUI)_road.Controller.UIFrame!.GetScreenById(ScreenIds.NetworkDelayUI)!;
        // Half a second past the delay, in steps of 0.1, so the permission to close has surely
        // come before the click.
        _road.Ui.Wait(NetworkDelayUI.ClosePermitDelay + 0.5, 0.1);
        Assert.True(cover.CanClose);
        _road.Ui.Click(cover.Object);
        _road.Ui.Wait(0.5);
        Assert.False(_road.IsShown(ScreenIds.NetworkDelayUI));

        // By then the request has passed its own bound, which the cover's delay equals: the late answer is
        // not waited for, and the player is told the network failed.
        UntilSignInEnds();
        // Released only after the sign-in has ended, so the tip cannot stem from the held answer:
        // 10003 would have read "Already linked."
        hold.Set();
        Assert.Equal("Network error. Try later.<-1>", LastTip);
    }

    /// <summary>
    /// Curly braces mark a provider's code. The failing provider is registered for Apple alone, so
    /// the QQ row's -3 comes from the sign-in itself and not from FailingLogin. Code -2 is the
    /// cancel, which shows no tip.
    /// </summary>
    [Theory]
    [InlineData(ThirdLoginType.QQ, -3, "Network error. Try later.{-3}")]
    [InlineData(ThirdLoginType.Apple, -2, null)]
    [InlineData(ThirdLoginType.Apple, 7, "Network error. Try later.{7}")]
    public void A_provider_that_fails_shows_its_code_unless_the_player_cancelled(ThirdLoginType kind, int error, string? tip)
    {
        ThirdLoginManager.Instance.AddThirdLogin(ThirdLoginType.Apple, new FailingLogin(error));

        _road.Loading.ThirdLoginImpl(kind);
        UntilSignInEnds();

        // With no tip asked for, the pattern does not match and the result is null, as the cancel
        // row expects.
        Assert.Equal(tip, _road.Requests.LastOrDefault(o => o.Screen == ScreenIds.TipsUI).Properties is TipProperties t ? t.message1 : null);
        Assert.Empty(_server.To(GoogleLogin));
    }

    /// <summary>A provider that fails every sign-in with one code.</summary>
    private sealed class FailingLogin(int error) : ThirdLogin
    {
        /// <summary>
        /// Fails synchronously, before Login returns, and never calls onSuccess.
        /// </summary>
        public override void Login(Action<Dictionary<string, string>>? onSuccess, Action<int, string>? onFail) => onFail?.Invoke(error, "failed");

        public override void Logout()
        {
        }
    }
}
