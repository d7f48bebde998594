/*
 * Drives the account requests of a maker service running on loopback: bind, login, bind check,
 * unbind, session check and session reset. A test builds the JSON body with Request, sends it
 * through Call or Bind, and reads the numeric State of the reply. The helpers share one
 * LoopbackMaker, which also holds the session sent with later requests and the clock the service
 * reads, so the order of UseSession, SignIn and Now changes matters. Bindings have to exist before
 * a login can give out a session.
 */
using System.Text.Json.Nodes;
using Kelmo.SDK;

namespace Kickora.MakerService.Tests;

public sealed class AccountEndpointsTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for every test case, so bindings and sessions made
    /// in one case are not seen by the next.
    /// </summary>
    private readonly LoopbackMaker _maker = new();

    public void Dispose() => _maker.Dispose();

    /// <summary>
    /// The four fixed fields are written after the caller's, so a caller's field of the same name
    /// would be overwritten. A null value stays in the body as a JSON null instead of being left
    /// out.
    /// </summary>
    private static JsonObject Request(params (string Name, string? Value)[] fields)
    {
        var request = new JsonObject();
        foreach (var (name, value) in fields)
        {
            request[name] = value;
        }

        request["PublishId"] = "kelmo";
        request["ProductId"] = "football";
        request["PlatformId"] = "android";
        request["ChannelId"] = "google_play_dev";
        return request;
    }

    private Task<JsonObject?> Call(string path, params (string, string?)[] fields) => _maker.Account(path, Request(fields));

    /// <summary>
    /// A reply that is null or has no State throws here, so a refused envelope can't pass for a
    /// state code.
    /// </summary>
    private static int State(JsonObject? reply) => (int)reply!["State"]!;

    /// <summary>
    /// The device id is derived from the account: "acc-1" is bound with "dev-acc-1", which is what
    /// a later login has to hand back.
    /// </summary>
    private Task<JsonObject?> Bind(string kind, string userId, string account) =>
        Call($"/Account/{kind}/Bind", ("UserId", userId), ("Name", "Rider"), ("AccountId", account), ("DeviceId", "dev-" + account), ("Session", "xyz"));

    [Fact]
    public async Task A_new_outside_user_logs_in_after_binding_the_local_account()
    {
        // Login comes first on purpose: it shows that the outside user is unknown until the bind
        // on the next line.
        Assert.Equal(AccountState.NotBound, State(await Call("/Account/Google/Login", ("UserId", "g-1"), ("AccountId", ""))));
        Assert.Equal(0, State(await Bind("Google", "g-1", "acc-1")));

        var login = await Call("/Account/Google/Login", ("UserId", "g-1"), ("AccountId", "acc-1"));
        Assert.NotNull(login);
        // The list comparison is ordered, so this pins the order of the reply's fields as well as
        // their names.
        Assert.Equal(["State", "Message", "DeviceId", "AccountId", "Session"], login!.Select(m => m.Key).ToList());
        Assert.Equal(("dev-acc-1", "acc-1"), ((string)login["DeviceId"]!, (string)login["AccountId"]!));
        var session = (string)login["Session"]!;
        Assert.Equal(32, session.Length);

        Assert.Equal(0, State(await Call("/Account/Session/Check", ("AccountId", "acc-1"), ("Session", session))));
        // A bind check is the account's own business: it needs the account's session.
        Assert.Equal(AccountState.SessionExpired, State(await Call("/Account/Google/CheckBind", ("UserId", "g-1"), ("AccountId", "acc-1"))));
        _maker.UseSession(session);
        Assert.Equal(0, State(await Call("/Account/Google/CheckBind", ("UserId", "g-1"), ("AccountId", "acc-1"))));
        // A second sign-in issues a new session, and the one before stops working.
        var second = (string)(await Call("/Account/Google/Login", ("UserId", "g-1"), ("AccountId", "")))!["Session"]!;
        // The second login sent an empty AccountId, so the account was found through the binding
        // of g-1 alone.
        Assert.NotEqual(session, second);
        Assert.Equal(AccountState.SessionExpired, State(await Call("/Account/Session/Check", ("AccountId", "acc-1"), ("Session", session))));
    }

    [Fact]
    public async Task Binding_is_refused_for_an_id_or_account_bound_elsewhere()
    {
        await Bind("Google", "g-1", "acc-1");
        // Repeating the same pair succeeds, so a client may send its bind again. The next two
        // lines change one side at a time: a bound user with another account, then another user
        // with a bound account.
        Assert.Equal(0, State(await Bind("Google", "g-1", "acc-1")));
        Assert.Equal(AccountState.BindRefused, State(await Bind("Google", "g-1", "acc-2")));
        Assert.Equal(AccountState.BindRefused, State(await Bind("Google", "g-2", "acc-1")));
        // Bindings are kept per kind, so acc-1 can hold a FaceBook user beside its Google one.
        Assert.Equal(0, State(await Bind("FaceBook", "f-1", "acc-1")));
    }

    [Fact]
    public async Task Bind_checks_tell_a_lost_binding_from_one_of_another_account()
    {
        await Bind("Google", "g-1", "acc-1");
        await _maker.SignIn("acc-2");
        // SignIn makes acc-2 the caller. The id g-1 is bound, but to acc-1, hence Refused and not
        // NotBound.
        Assert.Equal(AccountState.Refused, State(await Call("/Account/Google/CheckBind", ("UserId", "g-1"), ("AccountId", "acc-2"))));
        await _maker.SignIn("acc-1");
        // Here the caller is the right account and the binding is missing: first for an unknown
        // id, then for a known id asked under another kind.
        Assert.Equal(AccountState.NotBound, State(await Call("/Account/Google/CheckBind", ("UserId", "g-9"), ("AccountId", "acc-1"))));
        Assert.Equal(AccountState.NotBound, State(await Call("/Account/FaceBook/CheckBind", ("UserId", "g-1"), ("AccountId", "acc-1"))));
    }

    [Fact]
    public async Task Unbind_removes_only_the_callers_own_binding()
    {
        await Bind("Google", "g-1", "acc-1");
        _maker.UseSession((string)(await Call("/Account/Google/Login", ("UserId", "g-1"), ("AccountId", "acc-1")))!["Session"]!);
        // The session in use belongs to acc-1 while the body names acc-2, so the request is turned
        // away. The next line succeeds, which proves that the binding was still there.
        Assert.Equal(AccountState.SessionExpired, State(await Call("/Account/Google/Unbind", ("UserId", "g-1"), ("AccountId", "acc-2"), ("Session", "xyz"))));
        Assert.Equal(0, State(await Call("/Account/Google/Unbind", ("UserId", "g-1"), ("AccountId", "acc-1"), ("Session", "xyz"))));
        // The answer is NotBound and not SessionExpired: unbinding leaves the account's session
        // working.
        Assert.Equal(AccountState.NotBound, State(await Call("/Account/Google/Unbind", ("UserId", "g-1"), ("AccountId", "acc-1"), ("Session", "xyz"))));
        Assert.Equal(AccountState.NotBound, State(await Call("/Account/Google/CheckBind", ("UserId", "g-1"), ("AccountId", "acc-1"))));
    }

    [Fact]
    public async Task An_expired_session_answers_11001_until_it_is_reset()
    {
        await Bind("Google", "g-1", "acc-1");
        var old = (string)(await Call("/Account/Google/Login", ("UserId", "g-1"), ("AccountId", "acc-1")))!["Session"]!;
        // Moving the service's clock makes the session expire without waiting; 31 days are past
        // its lifetime.
        _maker.Now = _maker.Now.AddDays(31);
        Assert.Equal(AccountState.SessionExpired, State(await Call("/Account/Session/Check", ("AccountId", "acc-1"), ("Session", old))));

        // The device renews with the last session it was given, expired as it is.
        _maker.UseSession(old);
        var reset = await Call("/Account/Session/Reset", ("AccountId", "acc-1"));
        Assert.Equal(0, State(reset));
        var renewed = (string)reset!["Session"]!;
        Assert.NotEqual(old, renewed);
        Assert.Equal(0, State(await Call("/Account/Session/Check", ("AccountId", "acc-1"), ("Session", renewed))));
        Assert.Equal(AccountState.SessionExpired, State(await Call("/Account/Session/Check", ("AccountId", "acc-1"), ("Session", old))));
    }

    /// <summary>
    /// The first row has a valid path and an unknown account. The others vary the kind: None, a
    /// number and a lower-case spelling are refused, so parsing that takes numbers or ignores case
    /// would break this test.
    /// </summary>
    [Theory]
    [InlineData("/Account/Session/Check", AccountState.NotBound)]
    [InlineData("/Account/None/Login", AccountState.Refused)]
    [InlineData("/Account/3/Login", AccountState.Refused)]
    [InlineData("/Account/google/Login", AccountState.Refused)]
    public async Task Unknown_accounts_and_kinds_are_refused(string path, int state) =>
        Assert.Equal(state, State(await Call(path, ("UserId", "u"), ("AccountId", "nobody"), ("Session", "s"))));

    [Fact]
    public async Task A_request_in_the_wrong_envelope_or_with_a_wrong_signature_is_refused()
    {
        // The same body goes out in the maker envelope instead of the account one; a null result
        // means there was no usable reply.
        Assert.Null(await _maker.Maker("/Account/Session/Reset", Request(("AccountId", "acc-1"))));
        var body = System.Text.Encoding.UTF8.GetBytes("{\"Data\":\"{}\",\"Sign\":\"00000000000000000000000000000000\"}");
        Assert.Equal(400, (await _maker.PostBytes("/Account/Session/Reset", body)).Status);
        // A reset that is let through creates an unknown account, so the missing entry shows that
        // both requests stopped before the store.
        Assert.False(_maker.Service.Store.Read(s => s.Accounts.ContainsKey("acc-1")));
    }

    [Fact]
    public async Task Bindings_and_sessions_survive_a_restart()
    {
        await Bind("Google", "g-1", "acc-1");
        var session = (string)(await Call("/Account/Google/Login", ("UserId", "g-1"), ("AccountId", "acc-1")))!["Session"]!;
        _maker.Restart();
        Assert.Equal(0, State(await Call("/Account/Session/Check", ("AccountId", "acc-1"), ("Session", session))));
        _maker.UseSession(session);
        Assert.Equal(0, State(await Call("/Account/Google/CheckBind", ("UserId", "g-1"), ("AccountId", "acc-1"))));
    }

    [Fact]
    public async Task One_address_makes_a_bounded_number_of_new_accounts_a_day_while_known_ones_renew()
    {
        // The callback's result replaces the options, so Folder and Now have to be carried over
        // from the ones passed in.
        using var maker = new LoopbackMaker(o => new MakerServiceOptions { Folder = o.Folder, Now = o.Now, MaxNewAccountsPerAddress = 3 });
        // Gives null for any State but 0, so the null checks below tell refused from accepted.
        string? Session(JsonObject? reply) => (int)reply!["State"]! == 0 ? (string?)reply["Session"] : null;
        Task<JsonObject?> Reset(string account) => maker.Account("/Account/Session/Reset", new JsonObject { ["AccountId"] = account });

        var first = Session(await Reset("acc-1"));
        Assert.NotNull(first);
        Assert.NotNull(Session(await Reset("acc-2")));
        Assert.NotNull(Session(await Reset("acc-3")));
        // acc-1 to acc-3 have used up the limit of 3, so the fourth is refused and, as the next
        // line checks, leaves no entry.
        Assert.Null(Session(await Reset("acc-4")));
        Assert.False(maker.Service.Store.Read(s => s.Accounts.ContainsKey("acc-4")));

        // A known account renews with its session; a bind of a new one counts as a new account too.
        maker.UseSession(first);
        Assert.NotNull(Session(await Reset("acc-1")));
        maker.UseSession(null);
        Assert.Equal(AccountState.BindRefused, (int)(await maker.Account("/Account/Google/Bind", Request(("UserId", "g-9"), ("Name", "R"), ("AccountId", "acc-9"), ("DeviceId", "d"), ("Session", "nil"))))!["State"]!);

        // The count runs per day: acc-4, refused above, is accepted one day later.
        maker.Now = maker.Now.AddDays(1);
        Assert.NotNull(Session(await Reset("acc-4")));
    }
}
