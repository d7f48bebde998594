/*
 * Serves an account's wallet over a shared store: it reads the balance, takes costs, grants capped
 * rewards and notes when the account was last online. Handle decodes the envelope, requires an
 * account id, checks the session, and only then picks the operation, so a caller without a session
 * never reaches the store. Cost and Add each do their lookup, checks and change inside a single
 * store.Update call, and the recorded operations serve both as the guard against repeats and as
 * the history the reward caps are summed from. Wallet replies leave through Signed; the 400, 401
 * and 404 answers do not.
 */
using System.Text;
using System.Text.Json.Nodes;
using Engine.Runtime;
using Kelmo.SDK;

namespace Kickora.MakerService;

/// <summary>
/// The wallet server: signed requests and signed replies (<see cref="DiamondEnvelope"/>, the game's
/// own), one balance per account that never goes below zero, and every cost and add applied once
/// per operate id. A request whose signature fails is refused with status 400, which the game reads
/// as a failed request, and so (status 401) is one without the live session of its account.
/// </summary>
internal sealed class WalletEndpoints(MakerStore store, MakerServiceOptions options, Sessions sessions)
{
    public MakerResponse Handle(MakerRequest request, string operation)
    {
        JsonObject body;
        try
        {
            // Only malformed JSON, invalid data and bad arguments become a 400 here; any other
            // exception passes to the caller.
            body = DiamondEnvelope.ReadRequest(Encoding.UTF8.GetString(request.Body));
        }
        catch (Exception e) when (e is System.Text.Json.JsonException or InvalidDataException or ArgumentException)
        {
            return MakerResponse.Error(400, e.Message);
        }

        if (Fields.Required(body, "account_id") is not { } account)
        {
            // There is no account to check a session for yet, so this refusal is signed and
            // returned before the session test, with an empty account_id.
            return Signed(Reply(WalletState.BadRequest, "account_id missing", string.Empty, null), Fields.Text(body, "nonce"));
        }

        if (!sessions.Speaks(request, account))
        {
            return Sessions.Unauthorised();
        }

        // An unknown operation yields null, which becomes the 404 below.
        var reply = operation switch
        {
            "get" => Get(account),
            "sync" => Sync(account),
            "cost" => Cost(account, body),
            "add" => Add(account, body),
            _ => null,
        };
        return reply is null ? MakerResponse.Error(404, "no such request") : Signed(reply, Fields.Text(body, "nonce"));
    }

    /// <summary>"/account/tick?accountId=…": the account's last online time; the reply is not read.</summary>
    public MakerResponse Tick(MakerRequest request)
    {
        var account = request.QueryValue("accountId");
        if (!sessions.Speaks(request, account))
        {
            return Sessions.Unauthorised();
        }

        {
            var now = options.Now().ToUnixTimeSeconds();
            // Each tick overwrites the last, so one time is kept per account; the 0 is a result
            // nobody uses.
            store.Update(state =>
            {
                state.Ticks[account] = now;
                return (0, true);
            });
        }

        return SignedForm.Maker.Ok();
    }

    private JsonObject Get(string account) =>
        Reply(WalletState.Succ, "ok", account, store.Read(state => Balance(state, account)));

    // The client's count is taken as a report only: a device never sets its own balance.
    private JsonObject Sync(string account) =>
        Reply(WalletState.Succ, "ok", account, store.Read(state => Balance(state, account)));

    /// <summary>
    /// Takes diamonds once per operate id. The flag returned beside each result is true only on the
    /// path that changes the balance and records the operation.
    /// </summary>
    private JsonObject Cost(string account, JsonObject body)
    {
        if (!Fields.Int(body, "cost", out var cost) || cost < 1 || Fields.Required(body, "operate_id") is not { } operateId
            || !Fields.OptionalInt(body, "reason", 0, out var reason))
        {
            return Reply(WalletState.BadRequest, "cost or operate_id missing", account, null);
        }

        var now = options.Now().ToUnixTimeSeconds();
        var (state, count) = store.Update(s =>
        {
            var wallet = Wallet(s, account);
            // The id is looked up before the balance is checked; otherwise a retry of a cost that
            // emptied the wallet would be refused as too poor.
            if (wallet.Operations.TryGetValue(operateId, out var done))
            {
                // A repeated cost (its reply was lost) is answered as the first time, with today's balance.
                var same = done.Kind == "cost" && done.Amount == cost;
                // After a cost of 30 under one id, a second 30 under it gets Succ and takes
                // nothing, while 50 under it gets OperateIdReused.
                return ((same ? WalletState.Succ : WalletState.OperateIdReused, wallet.Balance), false);
            }

            if (wallet.Balance < cost)
            {
                return ((WalletState.NoEnoughDiamond, wallet.Balance), false);
            }

            wallet.Balance -= cost;
            wallet.Operations[operateId] = new MakerState.WalletOperation { Kind = "cost", Amount = cost, Reason = reason, Time = now };
            return ((WalletState.Succ, wallet.Balance), true);
        });
        // The balance is sent only on success; a refusal carries no count member.
        var reply = Members(account, state == WalletState.Succ ? count : null);
        reply["ext"] = operateId;
        return Unsigned(state, state == WalletState.Succ ? "ok" : "cost refused", reply);
    }

    /// <summary>
    /// Grants a reward once per operate id. Limits that need no stored state are tested first, and
    /// those that depend on the account's history are tested inside the update, so that the sums
    /// and the grant see the same state.
    /// </summary>
    private JsonObject Add(string account, JsonObject body)
    {
        if (!Fields.Int(body, "count", out var count) || count < 1 || count > options.MaxAddCount
            || Fields.Required(body, "operate_id") is not { } operateId || !Fields.OptionalInt(body, "scene", 0, out var scene))
        {
            return Reply(WalletState.BadRequest, "count or operate_id not valid", account, null);
        }

        // MaxAddCount bounds adds of every scene, while this is the limit of the one reward; a
        // scene without a rule is refused outright.
        if (!options.Rewards.TryGetValue(scene, out var reward) || count > reward.MaxCount)
        {
            EngineLog.Warning("Wallet: refused an add of " + count + " in scene " + scene + " for " + account + ": no such reward, or more than one grant of it");
            return Reply(WalletState.RewardRefused, "no such reward", account, null);
        }

        var now = options.Now().ToUnixTimeSeconds();
        // Midnight UTC of the current day in Unix seconds, so a grant at 23:59 UTC no longer
        // counts towards the daily cap two minutes later.
        var dayStart = new DateTimeOffset(options.Now().UtcDateTime.Date, TimeSpan.Zero).ToUnixTimeSeconds();
        var (state, balance) = store.Update(s =>
        {
            var wallet = Wallet(s, account);
            if (wallet.Operations.TryGetValue(operateId, out var done))
            {
                // Unlike a cost, a repeated add is told apart by its own state, AlreadyAdded, and
                // its amount is not compared.
                return ((done.Kind == "add" ? WalletState.AlreadyAdded : WalletState.OperateIdReused, wallet.Balance), false);
            }

            // Written as a subtraction because Balance + count could overflow int; for a count of
            // 100, any balance above 2147483547 is refused.
            if (wallet.Balance > int.MaxValue - count)
            {
                return ((WalletState.BadRequest, wallet.Balance), false);
            }

            var (today, total) = Granted(wallet, scene, dayStart);
            // The sums are long, so adding count cannot wrap. With a daily cap of 200, two grants
            // of 100 pass, and a third would make 300 and is refused.
            if (today + count > reward.DailyCap || total + count > reward.TotalCap)
            {
                EngineLog.Warning("Wallet: refused an add of " + count + " in scene " + scene + " for " + account
                    + ": " + today + " of " + reward.DailyCap + " granted today, " + total + " of " + reward.TotalCap + " in all");
                return ((WalletState.RewardRefused, wallet.Balance), false);
            }

            wallet.Balance += count;
            wallet.Operations[operateId] = new MakerState.WalletOperation { Kind = "add", Amount = count, Reason = scene, Time = now };
            return ((WalletState.Succ, wallet.Balance), true);
        });
        var reply = Members(account, state == WalletState.Succ ? balance : null);
        reply["ext"] = operateId;
        return Unsigned(state, state == WalletState.Succ ? "ok" : "add refused", reply);
    }

    // What the account has been granted of a reward today (UTC) and in all.
    private static (long Today, long Total) Granted(MakerState.Wallet wallet, int scene, long dayStart)
    {
        // Summed afresh from the recorded operations, with no separate counter. Dropping old
        // entries would therefore loosen the total cap as well as let their ids be used again.
        long today = 0, total = 0;
        foreach (var operation in wallet.Operations.Values)
        {
            // Reason holds a scene for adds but the request's reason for costs, so the kind must
            // be tested too.
            if (operation.Kind == "add" && operation.Reason == scene)
            {
                total += operation.Amount;
                today += operation.Time >= dayStart ? operation.Amount : 0;
            }
        }

        return (today, total);
    }

    /// <summary>
    /// An account without a wallet reads as having the initial balance, and reading does not create
    /// one.
    /// </summary>
    private int Balance(MakerState state, string account) =>
        state.Wallets.TryGetValue(account, out var wallet) ? wallet.Balance : options.InitialBalance;

    /// <summary>
    /// Adds the missing wallet to the state it is given, so it belongs inside store.Update; the
    /// read path uses Balance instead.
    /// </summary>
    private MakerState.Wallet Wallet(MakerState state, string account)
    {
        if (!state.Wallets.TryGetValue(account, out var wallet))
        {
            wallet = new MakerState.Wallet { Balance = options.InitialBalance };
            state.Wallets[account] = wallet;
        }

        return wallet;
    }

    private JsonObject Members(string account, int? count)
    {
        var members = new JsonObject { ["time"] = options.Now().ToUnixTimeSeconds(), ["account_id"] = account };
        if (count is { } value)
        {
            members["count"] = value;
        }

        return members;
    }

    private JsonObject Reply(int state, string message, string account, int? count) => Unsigned(state, message, Members(account, count));

    private static JsonObject Unsigned(int state, string message, JsonObject members) =>
        Fields.Append(new JsonObject { ["state"] = state, ["msg"] = message }, members);

    // The reply signed and sealed, echoing the request's nonce when it sent one, so the game can tell the
    // reply to this request from one recorded earlier, and a reply of this server from one made elsewhere.
    private MakerResponse Signed(JsonObject reply, string? nonce)
    {
        // The nonce has to be added before BuildReply, so that the seal covers it.
        if (nonce is { Length: > 0 })
        {
            reply["nonce"] = nonce;
        }

        // All requests share one ECDsa object, whose instance members are not guaranteed to be
        // thread-safe, so signing is done one reply at a time.
        lock (_sealKey)
        {
            return MakerResponse.Json(DiamondEnvelope.BuildReply(reply, _sealKey.Value));
        }
    }

    /// <summary>
    /// Loaded at the first signed reply, not at construction. A malformed key raises there, and
    /// Lazy keeps that exception and raises it again for later replies.
    /// </summary>
    private readonly Lazy<System.Security.Cryptography.ECDsa> _sealKey = new(() => WalletSigningKey.Load(options.WalletSigningKey));
}
