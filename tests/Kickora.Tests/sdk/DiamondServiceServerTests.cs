/*
 * Exercises the server-backed diamond wallet end to end: a test calls DiamondServiceManager, the
 * request goes to a WalletServer owned by the fixture, and the reply comes back while the
 * simulated world is pumped. The test server starts at 100 and can spoil its replies through
 * Tamper, SealKey, SignWrongly and LoseReplies, so client balance and server balance may differ on
 * purpose. A refused or lost reply yields -1 and must leave the client's count alone, even where
 * the server has already applied the change. Account id, environment value and event registration
 * are set up in the constructor before any wallet call.
 */
using System.Text.Json.Nodes;
using Engine.Platform;
using Engine.Runtime;
using Kelmo;
using Kelmo.SDK;
using Kickora.Tests.Framework;

namespace Kickora.Tests.Sdk;

public sealed class DiamondServiceServerTests : IDisposable
{
    private const string AccountId = "acc-wallet";

    private readonly WalletServer _server = new(balance: 100);
    private readonly FrameworkWorld _world;
    /// <summary>
    /// Argument arrays of the DiamondChanged events, filled by the handler registered in the
    /// constructor. xUnit builds a new instance of the class for each test case, so the list starts
    /// empty every time.
    /// </summary>
    private readonly List<object[]> _changes = [];

    public DiamondServiceServerTests()
    {
        _world = SdkWorld.Create();
        // The server's address is known once the field initializer has run; it has to be in the
        // environment before a test makes its first wallet request.
        Kelmo.Environment.SetValue(DiamondServiceServer.ServerKey, _server.BaseUrl);
        RecordManager.Instance.SetAccountId(AccountId);
        EventManager.Instance!.Register(DiamondServiceManager.Event.DiamondChanged, args => _changes.Add(args));
        _world.Step();
    }

    public void Dispose()
    {
        RecordManager.Instance.SetAccountId(null);
        _world.Dispose();
        _server.Dispose();
    }

    private static DiamondServiceManager Wallet => DiamondServiceManager.Instance!;

    /// <summary>
    /// Turns a callback call into a plain return value: it starts the call, then pumps the world
    /// until the callback has run. A separate flag marks completion because the default result,
    /// such as 0 for an int, is also a valid answer. A callback that never comes fails the
    /// assertion instead of returning that default.
    /// </summary>
    private T Await<T>(Action<Action<T>> call)
    {
        var done = false;
        T result = default!;
        call(r =>
        {
            result = r;
            done = true;
        });
        Assert.True(_world.PumpUntil(() => done));
        return result;
    }

    /// <summary>
    /// Both names of a pair have the same length and differ just in non-ASCII letters. A signature
    /// taken over ASCII bytes would see "Zo?" for both Zoë and Zoü, or "??" for both Chinese names,
    /// and would accept the forged body.
    /// </summary>
    [Theory]
    [InlineData("Zoë", "Zoü")]
    [InlineData("李雷", "韩梅")]
    public void A_request_signature_for_one_non_ascii_name_does_not_hold_for_another(string signed, string other)
    {
        var body = DiamondEnvelope.BuildRequest(new System.Text.Json.Nodes.JsonObject { ["name"] = signed });
        var forged = body.Replace(signed, other, StringComparison.Ordinal);

        Assert.Equal(signed, (string)DiamondEnvelope.ReadRequest(body)["name"]!);
        Assert.Throws<InvalidDataException>(() => DiamondEnvelope.ReadRequest(forged));
    }

    /// <summary>Well-formed, correctly signed replies that do not answer this request of this account.</summary>
    public static TheoryData<string, string> ForeignReplies => new()
    {
        { "another account", "account_id=acc-other" },
        { "a replayed reply (another request's nonce)", "nonce=0123" },
        { "no nonce", "nonce=" },
        { "a balance below zero", "count=-5" },
    };

    /// <summary>
    /// The second parameter has the form member=value, where an empty value means the member is
    /// removed from the reply. The first parameter merely labels the case in the test output.
    /// </summary>
    [Theory]
    [MemberData(nameof(ForeignReplies))]
    public void A_signed_reply_that_does_not_answer_this_request_leaves_the_balance(string _, string tamper)
    {
        // An untouched fetch comes first, so that the wallet holds a known 100 which the spoiled
        // replies could then damage.
        Assert.Equal(0, Await<int>(Wallet.Get));
        // Splits at the first equals sign: "count=-5" gives count and -5, while "nonce=" gives
        // nonce and an empty value.
        var (member, value) = (tamper[..tamper.IndexOf('=')], tamper[(tamper.IndexOf('=') + 1)..]);
        _server.Tamper = reply =>
        {
            if (value.Length == 0)
            {
                reply.Remove(member);
            }
            else
            {
                // A number is written for count alone. The nonce 0123 would parse as 123 too, but
                // it must stay text, so that the reply is refused for the wrong nonce and not for
                // a wrong type.
                reply[member] = int.TryParse(value, out var number) && member == "count" ? number : value;
            }
        };

        Assert.Equal(-1, Await<int>(Wallet.Get));
        // The server applies this add of 30 although the client refuses the reply. The client
        // therefore stays at 100 here, and the clean fetch at the end shows 130.
        Assert.Equal(-1, Await<int>(done => Wallet.Add(10005, "title_t", 30, done)));
        Assert.Equal(100, Wallet.Diamond);
        // The refused balance is not shown as one; the next answered request shows it again.
        Assert.False(Wallet.BalanceKnown);
        Assert.Equal(DiamondServiceManager.UnknownBalance, Wallet.BalanceText);
        _server.Tamper = null;
        Assert.Equal(0, Await<int>(Wallet.Get));
        Assert.Equal("130", Wallet.BalanceText);
    }

    [Fact]
    public void A_balance_that_could_not_be_fetched_shows_a_dash_and_a_tip_instead_of_zero()
    {
        var tips = 0;
        // UIOpenPanel is raised for other panels as well, so the counter goes up just for the tip
        // screen.
        EventManager.Instance!.Register(EventNames.UIOpenPanel, args => tips += (string)args[0] == ScreenIds.TipsUI ? 1 : 0);
        Assert.False(Wallet.BalanceKnown);
        // No fetch has succeeded yet in this test. With state 500 the balance stays unknown, which
        // has to look different from a real balance of zero.
        _server.Tamper = reply => reply["state"] = 500;

        Account.Instance.GetDiamond();
        Assert.True(_world.PumpUntil(() => tips == 1));

        Assert.Equal(DiamondServiceManager.UnknownBalance, Wallet.BalanceText);
        // The default service reports a known balance with no fetch at all, so the dash belongs to
        // the server-backed service.
        Assert.True(new DiamondServiceDefault().BalanceKnown);
    }

    [Fact]
    public void Get_takes_the_servers_count_and_announces_it()
    {
        Assert.IsType<DiamondServiceServer>(Wallet.Service);
        Assert.True(Wallet.HasWalletServer);
        Assert.Equal(0, Await<int>(Wallet.Get));
        Assert.Equal(100, Wallet.Diamond);
        // Events are handed out when the world steps, so the announcement is checked after one
        // more step. Assert.Single also rules out a second announcement for the same fetch.
        _world.Step();
        Assert.Equal(100, Assert.Single(_changes)[0]);

        var (path, request) = Assert.Single(_server.Received);
        Assert.Equal("/diamond/get", path);
        // Comparing the key sequences checks the order of the members as well as their presence; a
        // reordered request body fails here.
        Assert.Equal(new[] { "package_name", "account_id", "time", "nonce" }, request.Select(m => m.Key));
        Assert.Equal(AccountId, request["account_id"]!.GetValue<string>());
    }

    [Fact]
    public void A_cost_the_balance_does_not_cover_answers_103_and_leaves_the_balance()
    {
        Await<int>(Wallet.Get);
        // Cost answers with two arguments, which the lambda packs into a tuple because Await
        // handles a single result. The price of 150 exceeds the fetched 100, yet the request is
        // still sent: the refusal 103 is the server's answer, not a check on the client.
        var (state, id) = Await<(int, string)>(done => Wallet.Cost("TREATMENT_x", 150, 8, (s, i) => done((s, i))));
        Assert.Equal(103, state);
        Assert.Equal("TREATMENT_x", id);
        Assert.Equal(100, Wallet.Diamond);
        var request = _server.Received.Last().Request;
        Assert.Equal(new[] { "package_name", "account_id", "cost", "reason", "operate_id", "time", "ext", "nonce" }, request.Select(m => m.Key));
    }

    [Fact]
    public void A_cost_and_an_add_take_the_new_count_and_the_spent_id_is_kept_enciphered()
    {
        // The count follows the server: 100 - 30 = 70 after the cost, then 70 + 30 = 100 after the
        // add.
        Assert.Equal(0, Await<(int, string)>(done => Wallet.Cost("SEASON_CD_1", 30, 14, (s, i) => done((s, i)))).Item1);
        Assert.Equal(70, Wallet.Diamond);
        Assert.Equal(0, Await<int>(done => Wallet.Add(10005, "title_1", 30, done)));
        Assert.Equal(100, Wallet.Diamond);

        var file = Path.Combine(_world.DataFolder, "Storage", DiamondServiceServer.OperateIdsFile);
        // One id has been spent, so the deciphered file must equal that id exactly, with nothing
        // around it.
        Assert.Equal("SEASON_CD_1", DesEncryptor.DecryptToString(File.ReadAllBytes(file), DesEncryptor.DEFAULT_KEY));
        Assert.Equal("SEASON_CD_1", Assert.Single(((DiamondServiceServer)Wallet.Service).OperateIds));
    }

    [Fact]
    public void A_cost_reply_replayed_for_a_spent_id_is_refused_and_changes_nothing()
    {
        Await<(int, string)>(done => Wallet.Cost("SKILL_1", 10, 1, (s, i) => done((s, i))));
        var balance = Wallet.Diamond;
        // The first cost was accepted and its id kept. The same id a second time is therefore
        // turned down as -1 with a logged error, and the balance stays where the first cost left
        // it.
        var (state, _) = Await<(int, string)>(done => Wallet.Cost("SKILL_1", 10, 1, (s, i) => done((s, i))));
        Assert.Equal(-1, state);
        Assert.Equal(balance, Wallet.Diamond);
        Assert.Contains(_world.Messages(LogType.Error), m => m == "Catch Exception: Operate Id Exist!");
    }

    public static TheoryData<string> Forgers => new() { "no seal", "another key" };

    [Theory]
    [MemberData(nameof(Forgers))]
    public void A_reply_re_signed_with_the_shared_salt_but_not_sealed_by_the_wallet_server_is_refused(string forger)
    {
        // Two ways to lack the right seal: a null key leaves the seal out, and a fresh P-256 key
        // makes a real signature by the wrong signer.
        _server.SealKey = forger == "no seal" ? null : System.Security.Cryptography.ECDsa.Create(System.Security.Cryptography.ECCurve.NamedCurves.nistP256);
        _server.Tamper = reply => reply["count"] = 999_999;

        Assert.Equal(-1, Await<int>(Wallet.Get));
        var (state, _) = Await<(int, string)>(done => Wallet.Cost("SHOP_booster", 10, 1, (s, i) => done((s, i))));
        Assert.Equal(-1, state);
        Assert.Equal(0, Wallet.Diamond);
        Assert.False(Wallet.BalanceKnown);
        // An id is recorded when its cost reply is accepted. Keeping it after a refused reply
        // would make a later genuine answer for that id fail as already spent.
        Assert.Empty(((DiamondServiceServer)Wallet.Service).OperateIds);
        Assert.Contains(_world.Messages(LogType.Error), m => m.Contains("Check Seal Failed!", StringComparison.Ordinal));

        // The server's own balance comes through again (it took the cost the forged reply answered).
        _server.SealKey = WalletServer.InProcessSealKey;
        _server.Tamper = null;
        Assert.Equal(0, Await<int>(Wallet.Get));
        Assert.Equal(_server.Balance, Wallet.Diamond);
    }

    [Fact]
    public void A_cost_reply_echoing_another_operate_id_is_refused_and_nothing_is_kept()
    {
        // The reply's ext has to repeat the operate id of the cost it answers. A mismatch is
        // refused before anything is stored, so neither the list in memory nor the file on disk
        // may hold the id.
        _server.Tamper = reply => reply["ext"] = "SKILL_other";
        var (state, _) = Await<(int, string)>(done => Wallet.Cost("SKILL_2", 10, 1, (s, i) => done((s, i))));
        Assert.Equal(-1, state);
        Assert.Equal(0, Wallet.Diamond);
        Assert.Empty(((DiamondServiceServer)Wallet.Service).OperateIds);
        Assert.False(File.Exists(Path.Combine(_world.DataFolder, "Storage", DiamondServiceServer.OperateIdsFile)));
    }

    [Fact]
    public void A_sync_sends_the_clients_count_and_leaves_the_balance()
    {
        // Sync reports a count to the server and takes none back: 42 goes out, the call succeeds,
        // and the client's own balance is still its initial 0.
        Assert.Equal(0, Await<int>(done => Wallet.Sync(42, done)));
        Assert.Equal(0, Wallet.Diamond);
        var (path, request) = _server.Received.Last();
        Assert.Equal("/diamond/sync", path);
        Assert.Equal(new[] { "package_name", "account_id", "count", "time", "nonce" }, request.Select(m => m.Key));
        Assert.Equal(42, request["count"]!.GetValue<int>());
    }

    [Fact]
    public void A_reply_whose_signature_differs_in_letter_case_is_refused()
    {
        // The signature comparison is case-sensitive, so a signature with the right letters in the
        // wrong case must not pass.
        _server.SignWrongly = true;
        Assert.Equal(-1, Await<int>(Wallet.Get));
        Assert.Equal(0, Wallet.Diamond);
        Assert.Contains(_world.Messages(LogType.Error), m => m == "Catch Exception: Check Sign Failed!");
    }

    [Fact]
    public void A_failed_add_is_kept_and_sent_again_at_the_next_start_until_the_server_answers()
    {
        _server.LoseReplies = 1;
        Assert.Equal(-1, Await<int>(done => Wallet.Add(10005, "title_x", 30, done)));
        // The kept entry joins the three arguments of Add with colons, which is enough to repeat
        // the same add under the same id later.
        Assert.Equal("10005:title_x:30", Prefs.GetString(DiamondServiceManager.DiamondReplaceKey));

        // The server applied the lost one: sending it again with the same id is answered without a second add.
        Wallet.CheckDiamondReplace();
        // Waits for both effects, the second request having arrived and the kept entry being gone.
        // The balance then reads 130 and not 160, as the id was applied once.
        Assert.True(_world.PumpUntil(() => !Prefs.HasKey(DiamondServiceManager.DiamondReplaceKey) && _server.Received.Count == 2));
        Assert.Equal(130, _server.Balance);
        Assert.Equal(130, Wallet.Diamond);
    }

    [Fact]
    public void An_add_the_server_answers_already_added_is_not_kept()
    {
        _server.Tamper = reply => reply["state"] = 107;
        Assert.Equal(107, Await<int>(done => Wallet.Add(10001, "t_1", 5, done)));
        // State 107 is a definite answer, unlike the lost reply above that ends in -1, so there is
        // nothing to send again and no entry may stay behind.
        Assert.False(Prefs.HasKey(DiamondServiceManager.DiamondReplaceKey));
    }

    /// <summary>
    /// Each of these could pass for state 0, which means success, under a lenient reading: null as
    /// a default, "0" by parsing, 0.5 by truncation. The client has to insist on an integer.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("0")]
    [InlineData(0.5)]
    public void A_reply_without_an_integer_state_is_a_failure(object? state)
    {
        // The switch gives each case its own JSON type, null, string or fraction; the last arm is
        // there for data the cases above do not contain.
        _server.Tamper = reply => reply["state"] = state switch
        {
            null => null,
            string text => text,
            double real => real,
            _ => throw new ArgumentException("case"),
        };
        Assert.Equal(-1, Await<int>(Wallet.Get));
        Assert.Equal(0, Wallet.Diamond);
        Assert.Equal(DiamondServiceManager.UnknownBalance, Wallet.BalanceText);
    }
}
