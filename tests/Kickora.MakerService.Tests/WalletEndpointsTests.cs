/*
 * Drives the wallet endpoints with signed requests and follows one account's balance, which starts
 * at 100. Cost and Add send the usual requests, AddIn chooses the scene, and most tests end with a
 * fresh /diamond/get, because the balance the service holds is what counts and not the figure in
 * an earlier reply. An operate id stands for one payment or grant, so a test uses a new id for
 * each new operation and repeats one only to check how repeats are answered. Refusals come as a
 * wallet state in the reply, except a bad signature, which answers with HTTP status 400.
 */
using System.Text;
using System.Text.Json.Nodes;
using Kelmo;
using Kelmo.SDK;

namespace Kickora.MakerService.Tests;

public sealed class WalletEndpointsTests : IDisposable, IAsyncLifetime
{
    private const string Account = "acc-1";

    private readonly LoopbackMaker _maker = new(o => new MakerServiceOptions { Folder = o.Folder, Now = o.Now, InitialBalance = 100 });

    public void Dispose() => _maker.Dispose();

    public async Task InitializeAsync() => await _maker.SignIn(Account);

    public Task DisposeAsync() => Task.CompletedTask;

    /// <summary>
    /// The given fields are set after the defaults, so a field named account_id would replace the
    /// default one, and a name given twice keeps its last value.
    /// </summary>
    private static JsonObject Request(params (string Name, JsonNode? Value)[] fields)
    {
        var request = new JsonObject { ["package_name"] = "com.kelmo.kickora", ["account_id"] = Account };
        foreach (var (name, value) in fields)
        {
            request[name] = value;
        }

        request["time"] = 1_770_000_000;
        return request;
    }

    /// <summary>
    /// Sends the operate id as ext as well, so a test can recognise its own request in the echoed
    /// reply.
    /// </summary>
    private Task<JsonObject?> Cost(string operateId, int cost) =>
        _maker.Wallet("/diamond/cost", Request(("cost", cost), ("reason", 3), ("operate_id", operateId), ("ext", operateId)));

    private Task<JsonObject?> Add(string operateId, int count) =>
        _maker.Wallet("/diamond/add", Request(("count", count), ("operate_id", operateId), ("scene", 10005)));

    private static int State(JsonObject? reply) => (int)reply!["state"]!;

    /// <summary>
    /// Throws when the reply has no count, as with a refused cost, so it is for successful replies.
    /// Check State first where a refusal is possible.
    /// </summary>
    private static int Count(JsonObject? reply) => (int)reply!["count"]!;

    [Fact]
    public async Task Get_answers_the_balance_with_a_signed_reply_in_the_wallet_form()
    {
        var reply = await _maker.Wallet("/diamond/get", Request());
        Assert.NotNull(reply);
        // Compares the names in order, so a field added, missing or moved fails the test.
        Assert.Equal(["state", "msg", "time", "account_id", "count"], reply!.Select(m => m.Key));
        // The time is that of the service's clock, which the test controls, and not the fixed time
        // the request carries.
        Assert.Equal(_maker.Now.ToUnixTimeSeconds(), (long)reply["time"]!);
        Assert.Equal(0, State(reply));
        Assert.Equal(100, Count(reply));
        Assert.Equal(Account, (string)reply["account_id"]!);
    }

    [Fact]
    public async Task Cost_pays_once_per_operate_id_and_echoes_it()
    {
        // 100 - 30 leaves 70. The repeat must report 70 as well, where a second payment would
        // leave 40.
        var first = await Cost("op-1", 30);
        Assert.Equal((0, 70, "op-1"), (State(first), Count(first), (string)first!["ext"]!));

        // The reply was lost and the game asks again with the same id: answered as paid, not paid twice.
        var again = await Cost("op-1", 30);
        Assert.Equal((0, 70), (State(again), Count(again)));
        Assert.Equal(70, Count(await _maker.Wallet("/diamond/get", Request())));
    }

    /// <summary>
    /// 101 is one more than the balance and answers that there is not enough. Zero and negative
    /// costs are bad requests: taking away -5 would raise the balance.
    /// </summary>
    [Theory]
    [InlineData(101, WalletState.NoEnoughDiamond)]
    [InlineData(0, WalletState.BadRequest)]
    [InlineData(-5, WalletState.BadRequest)]
    public async Task Cost_never_takes_the_balance_below_zero_nor_pays_a_negative_cost(int cost, int state)
    {
        var reply = await Cost("op-x", cost);
        Assert.Equal(state, State(reply));
        Assert.Null(reply!["count"]);
        Assert.Equal(100, Count(await _maker.Wallet("/diamond/get", Request())));
    }

    [Fact]
    public async Task An_operate_id_used_for_another_amount_is_refused()
    {
        // Ids are shared between costs and adds: once op-1 has paid 10, neither a cost of 20 nor
        // an add of 20 may use it.
        await Cost("op-1", 10);
        Assert.Equal(WalletState.OperateIdReused, State(await Cost("op-1", 20)));
        Assert.Equal(WalletState.OperateIdReused, State(await Add("op-1", 20)));
    }

    [Fact]
    public async Task Add_applies_once_and_answers_107_when_repeated()
    {
        var first = await Add("honour_1", 30);
        Assert.Equal((0, 130), (State(first), Count(first)));
        // A repeated add gets a state of its own, unlike a repeated cost, which is answered with 0
        // again.
        Assert.Equal(WalletState.AlreadyAdded, State(await Add("honour_1", 30)));
        Assert.Equal(130, Count(await _maker.Wallet("/diamond/get", Request())));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public async Task Add_refuses_counts_out_of_range(int count) =>
        Assert.Equal(WalletState.BadRequest, State(await Add("op-bad", count)));

    // Scene 10005 grants at most 80 an add, 160 a day and 800 in all.
    public static TheoryData<int, int[], int, int> Rewards => new()
    {
        { 10005, [80, 80], 80, WalletState.RewardRefused },
        { 10005, [], 81, WalletState.RewardRefused },
        { 10005, [], 100_000, WalletState.RewardRefused },
        { 10005, [80], 80, WalletState.Succ },
        { 42, [], 1, WalletState.RewardRefused },
        { 0, [], 10, WalletState.RewardRefused },
    };

    /// <summary>
    /// Two adds of 80 use up the day's 160, so a third is refused, while after one add of 80
    /// another still fits exactly. 81 breaks the limit for one add even on an unused day, and
    /// scenes 42 and 0 grant nothing.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rewards))]
    public async Task Add_grants_only_the_rewards_the_game_gives_within_their_caps(int scene, int[] before, int count, int state)
    {
        for (var i = 0; i < before.Length; i++)
        {
            // Every earlier add needs its own id, or the second would be answered as a repeat and
            // grant nothing.
            Assert.Equal(0, State(await AddIn(scene, "earlier-" + i, before[i])));
        }

        var reply = await AddIn(scene, "asked", count);

        Assert.Equal(state, State(reply));
        // A refused add must leave the balance as the earlier ones made it: the first row gives
        // 100 + 160 = 260, and the row that succeeds gives 100 + 80 + 80 = 260.
        var expected = 100 + before.Sum() + (state == WalletState.Succ ? count : 0);
        Assert.Equal(expected, Count(await _maker.Wallet("/diamond/get", Request())));
    }

    [Fact]
    public async Task A_reward_capped_today_is_granted_again_the_next_day_up_to_its_total()
    {
        // Five days of 160 reach the total of 800. Each day's third add fails even at 1, and
        // moving the clock on by a day opens the next allowance.
        for (var day = 0; day < 5; day++)
        {
            Assert.Equal(0, State(await AddIn(10005, "day" + day + "-a", 80)));
            Assert.Equal(0, State(await AddIn(10005, "day" + day + "-b", 80)));
            Assert.Equal(WalletState.RewardRefused, State(await AddIn(10005, "day" + day + "-c", 1)));
            _maker.Now = _maker.Now.AddDays(1);
        }

        // This is the sixth day, with its daily allowance unused, so the refusal comes from the
        // total. The balance is 100 + 800 = 900.
        Assert.Equal(WalletState.RewardRefused, State(await AddIn(10005, "after", 1)));
        Assert.Equal(900, Count(await _maker.Wallet("/diamond/get", Request())));
    }

    private Task<JsonObject?> AddIn(int scene, string operateId, int count) =>
        _maker.Wallet("/diamond/add", Request(("count", count), ("operate_id", operateId), ("scene", scene)));

    [Fact]
    public async Task Sync_reports_only_and_never_sets_the_balance()
    {
        var reply = await _maker.Wallet("/diamond/sync", Request(("count", 999_999)));
        Assert.Equal(0, State(reply));
        Assert.Equal(100, Count(await _maker.Wallet("/diamond/get", Request())));
    }

    [Fact]
    public async Task A_request_with_a_bad_signature_or_no_account_is_refused()
    {
        var json = Request(("cost", 1), ("operate_id", "op"), ("ext", "op")).ToJsonString();
        // The signature belongs to this very json and differs in letter case alone, so it has to
        // match exactly.
        var forged = new JsonObject { ["sign"] = DiamondEnvelope.RequestSign(json).ToUpperInvariant(), ["json"] = json }.ToJsonString();
        var (status, _) = await _maker.PostBytes("/diamond/cost", Encoding.UTF8.GetBytes(forged));
        Assert.Equal(400, status);

        var noAccount = Request();
        noAccount["account_id"] = "";
        Assert.Equal(WalletState.BadRequest, State(await _maker.Wallet("/diamond/get", noAccount)));
        Assert.Equal(100, Count(await _maker.Wallet("/diamond/get", Request())));
    }

    [Fact]
    public async Task Replies_are_signed_with_the_shared_salt()
    {
        // Posts the bytes itself to get at the raw envelope, with the reply still packed as text
        // beside its signature and seal.
        var (_, body) = await _maker.PostBytes("/diamond/get", Encoding.UTF8.GetBytes(DiamondEnvelope.BuildRequest(Request())));
        var envelope = JsonNode.Parse(body)!.AsObject();
        Assert.Equal(["json", "sign", "seal"], envelope.Select(m => m.Key));
        Assert.Equal(DiamondEnvelope.ReplySign((string)envelope["json"]!), (string)envelope["sign"]!);
        Assert.True(WalletSeal.Holds((string)envelope["json"]!, (string)envelope["seal"]!));
        // One added space changes the sealed text, so the seal no longer holds, although the JSON
        // would mean the same.
        Assert.False(WalletSeal.Holds((string)envelope["json"]! + " ", (string)envelope["seal"]!));

        // The same reply must fail to read under another key. The key is a static setting that
        // other tests share, so finally puts it back even when the assertion fails.
        KelmoSettings.SignKey = "0123456789abcdef";
        try
        {
            Assert.Throws<InvalidDataException>(() => DiamondEnvelope.ReadReply(Encoding.UTF8.GetString(body)));
        }
        finally
        {
            KelmoSettings.Reset();
        }
    }

    [Fact]
    public async Task Hundred_parallel_costs_pay_each_success_once_and_never_go_negative()
    {
        // A hundred costs of 3 compete for 100: 33 of them take 99, the other 67 find too little,
        // and 1 is left.
        var replies = await Task.WhenAll(Enumerable.Range(0, 100).Select(i => Cost("par-" + i, 3)));
        var paid = replies.Count(r => State(r) == 0);
        Assert.Equal(33, paid);
        Assert.Equal(67, replies.Count(r => State(r) == WalletState.NoEnoughDiamond));
        Assert.Equal(100 - (paid * 3), Count(await _maker.Wallet("/diamond/get", Request())));
        Assert.All(replies.Where(r => State(r) == 0), r => Assert.InRange(Count(r), 0, 97));
        // Each success has to report a different balance, from 97 down to 1 in steps of 3. Two
        // equal figures would mean that two costs started from the same balance.
        Assert.Equal(paid, replies.Where(r => State(r) == 0).Select(Count).Distinct().Count());
    }

    [Fact]
    public async Task The_balance_and_spent_ids_survive_a_restart()
    {
        await Cost("op-1", 40);
        _maker.Restart();
        Assert.Equal(60, Count(await _maker.Wallet("/diamond/get", Request())));
        // The id must be remembered along with the balance: the repeat is answered as paid and the
        // balance stays at 60, not 20.
        Assert.Equal(0, State(await Cost("op-1", 40)));
        Assert.Equal(60, Count(await _maker.Wallet("/diamond/get", Request())));
    }

    [Fact]
    public async Task The_account_tick_is_kept()
    {
        var (status, _) = await _maker.Get("/account/tick?accountId=acc-1&appVersion=1.0.0&packageName=p&channel=c");
        Assert.Equal(200, status);
        Assert.Equal(_maker.Now.ToUnixTimeSeconds(), _maker.Service.Store.Read(s => s.Ticks["acc-1"]));
    }
}
