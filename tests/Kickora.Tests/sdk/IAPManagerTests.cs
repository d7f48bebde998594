/*
 * Tests buying with diamonds through IAPManager against a WalletServer that can lose or alter
 * replies. The central rule is that a spend gets an operate id, and the id is kept until the
 * server gives a definite answer, so a retry repeats the id and is charged once. Most tests call
 * FetchBalance first, because a purchase is refused while the balance is unknown. CostIds then
 * shows which spends really reached the server, and PendingSpends shows which are still unsettled.
 */
using Engine.Runtime;
using Kelmo;
using Kelmo.SDK;
using Kickora.Tests.Framework;

namespace Kickora.Tests.Sdk;

public sealed class IAPManagerTests : IDisposable
{
    private const string AccountId = "acc-shop";

    private readonly WalletServer _server = new(balance: 100);
    private FrameworkWorld _world;

    /// <summary>
    /// Field initializers run before the constructor body, so the server's address already exists
    /// when Start reads it.
    /// </summary>
    public IAPManagerTests() => _world = Start();

    public void Dispose()
    {
        RecordManager.Instance.SetAccountId(null);
        _world.Dispose();
        _server.Dispose();
    }

    /// <summary>
    /// Builds a world wired to the test server; the optional callback receives the data folder and
    /// can place files there before the game starts. It is also used to restart within a test,
    /// after the old world has been disposed.
    /// </summary>
    private FrameworkWorld Start(Action<string>? prepare = null)
    {
        // Signed out on purpose until the first step is over: the manager starts with no account,
        // so kept spends are not sent straight away.
        RecordManager.Instance.SetAccountId(null);
        var world = SdkWorld.Create(prepare);
        Kelmo.Environment.SetValue(DiamondServiceServer.ServerKey, _server.BaseUrl);
        world.Step();
        RecordManager.Instance.SetAccountId(AccountId);
        return world;
    }

    /// <summary>
    /// Waits for any answer and ignores the state, so it serves for failed fetches too. Tests that
    /// need a known balance rely on the server being untampered at this point.
    /// </summary>
    private void FetchBalance()
    {
        var done = false;
        DiamondServiceManager.Instance!.Get(_ => done = true);
        Assert.True(_world.PumpUntil(() => done));
    }

    /// <summary>Buys and waits for the answer; true on success, false on failure.</summary>
    private bool Buy(IAPOperation operation, int cost)
    {
        // Null means no answer yet, which lets the pump wait for either callback.
        bool? outcome = null;
        IAPManager.Instance.Buy(operation, cost, () => outcome = true, () => outcome = false);
        Assert.True(_world.PumpUntil(() => outcome is not null));
        return outcome!.Value;
    }

    /// <summary>
    /// Operate ids of the cost requests in order of arrival, repeats included. Balance fetches go
    /// to another path and are left out.
    /// </summary>
    private string[] CostIds() => _server.Received.Where(r => r.Path == "/diamond/cost").Select(r => r.Request["operate_id"]!.GetValue<string>()).ToArray();

    [Fact]
    public void A_balance_below_the_price_fails_without_a_request()
    {
        FetchBalance();
        var failed = false;
        // The price of 101 is one above the balance of 100. The failure callback must run inside
        // the call, as the check below comes without pumping.
        IAPManager.Instance.Buy(IAPOperation.SKILL_EXP_DOUBLE, 101, () => { }, () => failed = true);
        Assert.True(failed);
        Assert.Empty(CostIds());
    }

    [Fact]
    public void A_price_pressed_while_the_balance_is_unknown_says_so_and_asks_for_the_balance_again()
    {
        var tips = new List<string>();
        EventManager.Instance!.Register(EventNames.UIOpenPanel, args =>
        {
            if ((string)args[0] == ScreenIds.TipsUI)
            {
                // The tip's properties are kept in their text form, and the message is searched
                // for inside it later.
                tips.Add(args[1]?.ToString() ?? string.Empty);
            }
        });
        _server.Tamper = reply => reply["state"] = 500;
        FetchBalance();
        Assert.False(DiamondServiceManager.Instance!.BalanceKnown);
        // The server is healthy again before the purchase, so the refusal comes from the unknown
        // balance alone and the fetch it triggers can succeed.
        _server.Tamper = null;

        // Refused although 21 would be covered by the 100 on the server: the client will not spend
        // from a balance it has not confirmed. The same purchase goes through at the end, once the
        // balance is known.
        Assert.False(Buy(IAPOperation.TREATMENT, 21));

        Assert.Empty(CostIds());
        Assert.True(_world.PumpUntil(() => DiamondServiceManager.Instance.BalanceKnown));
        Assert.Equal(100, DiamondServiceManager.Instance.Diamond);
        Assert.Contains(tips, t => t.Contains(Lang.Get(LangID.BalanceUnchecked), StringComparison.Ordinal));
        Assert.True(Buy(IAPOperation.TREATMENT, 21));
    }

    [Fact]
    public void A_spend_sends_an_id_of_its_kind_and_takes_the_servers_balance()
    {
        FetchBalance();
        Assert.True(Buy(IAPOperation.TREATMENT, 21));
        var id = Assert.Single(CostIds());
        Assert.StartsWith("TREATMENT_", id, StringComparison.Ordinal);
        // An id is the name of the operation, an underscore and a GUID in its hyphenated form.
        Assert.True(Guid.TryParseExact(id["TREATMENT_".Length..], "D", out _));
        Assert.Equal(79, DiamondServiceManager.Instance!.Diamond);
        Assert.Empty(IAPManager.Instance.PendingSpends);
    }

    [Fact]
    public void A_lost_reply_is_retried_with_the_same_id_and_charged_once()
    {
        FetchBalance();
        _server.LoseReplies = 1;
        Assert.False(Buy(IAPOperation.TREATMENT, 21));
        // The server had charged before the reply was lost: 100 - 21 = 79, while the buyer was
        // told the purchase failed.
        Assert.Equal(79, _server.Balance);

        Assert.True(Buy(IAPOperation.TREATMENT, 21));
        var ids = CostIds();
        Assert.Equal(2, ids.Length);
        Assert.Equal(ids[0], ids[1]);
        // Still 79 and not 58, because the server recognises the repeated id.
        Assert.Equal(79, _server.Balance);
        Assert.Equal(79, DiamondServiceManager.Instance!.Diamond);
    }

    [Fact]
    public void A_retry_whose_price_changed_is_a_new_operation_after_the_kept_one_is_settled()
    {
        FetchBalance();
        _server.LoseReplies = 1;
        Assert.False(Buy(IAPOperation.TREATMENT, 21));
        // The kept spend of 21 cannot stand for a purchase at 15, so it is settled first under its
        // old id, and the new price then goes out under a new one. That makes three requests: the
        // old id twice, the new id once.
        Assert.True(Buy(IAPOperation.TREATMENT, 15));

        var ids = CostIds();
        Assert.Equal(3, ids.Length);
        Assert.Equal(ids[0], ids[1]);
        Assert.NotEqual(ids[0], ids[2]);
        Assert.Equal(100 - 21 - 15, _server.Balance);
        Assert.Empty(IAPManager.Instance.PendingSpends);
    }

    [Fact]
    public void Not_enough_diamonds_at_the_server_forgets_the_id()
    {
        FetchBalance();
        _server.Tamper = reply => reply["state"] = 103;
        Assert.False(Buy(IAPOperation.SEASON_CD, 10));
        _server.Tamper = null;
        // Unlike a lost reply, 103 is a definite refusal. Its id is dropped, and the next attempt
        // must carry a fresh one.
        Assert.True(Buy(IAPOperation.SEASON_CD, 10));
        var ids = CostIds();
        Assert.NotEqual(ids[0], ids[1]);
        Assert.Empty(IAPManager.Instance.PendingSpends);
    }

    [Fact]
    public void Two_kinds_in_flight_keep_separate_ids()
    {
        FetchBalance();
        var done = 0;
        // Both purchases start before the world is pumped, so they overlap, and neither may take
        // over the id of the other. The failure callback is left out here.
        IAPManager.Instance.Buy(IAPOperation.TREATMENT, 5, () => done++);
        IAPManager.Instance.Buy(IAPOperation.COACH_POWER, 25, () => done++);
        Assert.True(_world.PumpUntil(() => done == 2));
        var ids = CostIds();
        Assert.Equal(2, ids.Distinct().Count());
        Assert.Contains(ids, i => i.StartsWith("COACH_POWER_", StringComparison.Ordinal));
    }

    [Fact]
    public void A_lost_spend_is_kept_in_the_data_folder_and_settled_at_the_next_start()
    {
        FetchBalance();
        _server.LoseReplies = 1;
        Assert.False(Buy(IAPOperation.SKILL_SPEED_UP, 50));
        var kept = Assert.Single(IAPManager.Instance.PendingSpends);
        var file = Path.Combine(_world.DataFolder, "Storage", PendingSpendStore.FileName);
        // Read while the old world still stands, since the restart passes the text to the new
        // world's data folder.
        var text = File.ReadAllText(file);
        _world.Dispose();

        _world = Start(folder =>
        {
            Directory.CreateDirectory(Path.Combine(folder, "Storage"));
            File.WriteAllText(Path.Combine(folder, "Storage", PendingSpendStore.FileName), text);
        });
        // The record read back from the file equals the one kept before the restart, operate id
        // included.
        Assert.Equal(kept, Assert.Single(IAPManager.Instance.PendingSpends));
        // Nobody was signed in when the manager started: it tries again 20 s later.
        _world.Step(IAPManager.RetryDelay + 0.1);
        Assert.True(_world.PumpUntil(() => IAPManager.Instance.PendingSpends.Count == 0));
        var ids = CostIds();
        Assert.Equal(2, ids.Length);
        Assert.Equal(kept.OperateId, ids[1]);
        // The price of 50 was taken once, on the first request; the repeat after the restart
        // settles the spend without a second charge.
        Assert.Equal(50, _server.Balance);
    }

    [Fact]
    public void A_slow_answer_opens_the_busy_overlay_and_a_retry_opens_none()
    {
        FetchBalance();
        var opened = 0;
        EventManager.Instance!.Register(EventNames.UIOpenPanel, args =>
        {
            if ((string)args[0] == ScreenIds.NetworkDelayUI)
            {
                opened++;
            }
        });
        _server.LoseReplies = 1;
        bool? outcome = null;
        IAPManager.Instance.Buy(IAPOperation.TREATMENT, 5, () => outcome = true, () => outcome = false);
        // Lets 0.6 s of world time pass so that the answer counts as slow and the overlay is due.
        _world.Step(0.6);
        Assert.True(_world.PumpUntil(() => outcome is not null));
        _world.Step();
        Assert.Equal(1, opened);

        // Cleared again because the pump below would otherwise stop at once on the old outcome.
        // The first reply was lost, so this purchase is a retry, and the count of opened overlays
        // must stay at 1.
        outcome = null;
        IAPManager.Instance.Buy(IAPOperation.TREATMENT, 5, () => outcome = true, () => outcome = false);
        _world.Step(0.6);
        Assert.True(_world.PumpUntil(() => outcome is not null));
        _world.Step();
        Assert.Equal(1, opened);
    }
}
