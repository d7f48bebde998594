using System.Security.Cryptography;
using System.Text.Json.Nodes;
using Kelmo.SDK;

namespace Kickora.MakerService;

/// <summary>
/// The account server, in the account form: sessions, and per outside sign-in kind the bind check,
/// the login by outside id, binding and unbinding. Accounts are made on the device; the server
/// learns an account when it is first bound or its session is first renewed. Whatever changes a
/// known account (a session reset, a bind, an unbind) needs that account's session; a sign-in issues
/// a new session, and the one before stops working.
/// </summary>
internal sealed class AccountEndpoints(MakerStore store, MakerServiceOptions options, Sessions sessions)
{
    private static SignedForm Form => SignedForm.Account;

    public MakerResponse Handle(MakerRequest request, string kind, string operation)
    {
        if (Form.Open(request, out var refusal) is not { } body)
        {
            return refusal!;
        }

        var accountId = Fields.Text(body, "AccountId") ?? string.Empty;
        if (kind == "Session")
        {
            return operation switch
            {
                "Reset" => ResetSession(accountId, request.Bearer, request.RemoteAddress),
                "Check" => CheckSession(accountId, Fields.Text(body, "Session") ?? string.Empty),
                _ => MakerResponse.Error(404, "no such request"),
            };
        }

        if (!IsKind(kind))
        {
            return Form.Refuse(AccountState.Refused, "sign-in kind refused");
        }

        if (Fields.Required(body, "UserId") is not { } userId)
        {
            return Form.Refuse(SignedForm.BadRequest, "UserId missing");
        }

        var key = kind + "/" + userId;
        return operation switch
        {
            "CheckBind" => sessions.Speaks(request, accountId) ? CheckBind(key, accountId) : NoSession(),
            "Login" => Login(key),
            "Bind" => Bind(request, kind, userId, Fields.Text(body, "Name") ?? string.Empty, accountId, Fields.Text(body, "DeviceId") ?? string.Empty),
            "Unbind" => sessions.Speaks(request, accountId) ? Unbind(key, accountId) : NoSession(),
            _ => MakerResponse.Error(404, "no such request"),
        };
    }

    // Only the member names of the sign-in kinds, spelled exactly; numbers and "None" are no kind.
    private static bool IsKind(string kind) =>
        kind != nameof(ThirdLoginType.None) && Enum.GetNames<ThirdLoginType>().Contains(kind, StringComparer.Ordinal);

    /// <summary>A new session for the account. An account the server holds a session of renews only
    /// with that session (an expired one will do: it is still the last one issued to the device);
    /// an account it does not know yet is taken by the device that asks first.</summary>
    private MakerResponse ResetSession(string accountId, string presented, string address)
    {
        if (accountId.Length == 0)
        {
            return Form.Refuse(SignedForm.BadRequest, "AccountId missing");
        }

        var session = store.Update(state =>
        {
            if (state.Accounts.TryGetValue(accountId, out var known) && known.Session.Length > 0 && !Sessions.Same(known.Session, presented))
            {
                return ((string?)null, false);
            }

            if (known is null && !TakeNewAccount(address))
            {
                return ((string?)null, false);
            }

            var account = Account(state, accountId, string.Empty);
            Renew(account);
            return (account.Session, true);
        });
        return session is null ? NoSession() : Form.Ok(new JsonObject { ["Session"] = session });
    }

    private static MakerResponse NoSession() => Form.Refuse(AccountState.SessionExpired, "session not valid: sign in again");

    private MakerResponse CheckSession(string accountId, string session)
    {
        var now = Now;
        var state = store.Read(s => !s.Accounts.TryGetValue(accountId, out var account) ? AccountState.NotBound
            : account.Session.Length > 0 && string.Equals(account.Session, session, StringComparison.Ordinal) && account.SessionExpires > now
                ? AccountState.Succ : AccountState.SessionExpired);
        return Form.Refuse(state, state == AccountState.Succ ? "ok" : "session not valid");
    }

    private MakerResponse CheckBind(string key, string accountId)
    {
        var state = store.Read(s => !s.Bindings.TryGetValue(key, out var binding) ? AccountState.NotBound
            : binding.AccountId == accountId ? AccountState.Succ : AccountState.Refused);
        return Form.Refuse(state, state == AccountState.Succ ? "ok" : "not bound to this account");
    }

    /// <summary>The account bound to the outside id, with a new session: every session issued before
    /// stops working.</summary>
    private MakerResponse Login(string key)
    {
        var account = store.Update(state =>
        {
            if (!state.Bindings.TryGetValue(key, out var binding))
            {
                return ((JsonObject?)null, false);
            }

            var found = Account(state, binding.AccountId, string.Empty);
            Renew(found);

            // Read under the lock: another request may renew the session meanwhile.
            return (new JsonObject { ["DeviceId"] = found.DeviceId, ["AccountId"] = found.AccountId, ["Session"] = found.Session }, true);
        });
        return account is null ? Form.Refuse(AccountState.NotBound, "no account for this id") : Form.Ok(account);
    }

    /// <summary>Binds the outside id to the account. An account the server holds a session of binds
    /// only with that live session, so no one binds their own sign-in to another's account.</summary>
    private MakerResponse Bind(MakerRequest request, string kind, string userId, string name, string accountId, string deviceId)
    {
        if (accountId.Length == 0)
        {
            return Form.Refuse(SignedForm.BadRequest, "AccountId missing");
        }

        var held = store.Read(s => s.Accounts.TryGetValue(accountId, out var known) && known.Session.Length > 0);
        if (held && !sessions.Speaks(request, accountId))
        {
            return NoSession();
        }

        var key = kind + "/" + userId;
        var state = store.Update(s =>
        {
            if (s.Bindings.TryGetValue(key, out var existing))
            {
                return (existing.AccountId == accountId ? AccountState.Succ : AccountState.BindRefused, false);
            }

            if (s.Bindings.Values.Any(b => b.Kind == kind && b.AccountId == accountId))
            {
                return (AccountState.BindRefused, false);
            }

            if (!s.Accounts.ContainsKey(accountId) && !TakeNewAccount(request.RemoteAddress))
            {
                return (AccountState.BindRefused, false);
            }

            var account = Account(s, accountId, deviceId);
            // An account first learnt from its session reset has no device id of its own yet.
            if (account.DeviceId == accountId && deviceId.Length > 0)
            {
                account.DeviceId = deviceId;
            }

            s.Bindings[key] = new MakerState.Binding { Kind = kind, UserId = userId, Name = name, AccountId = accountId, Time = Now };
            return (AccountState.Succ, true);
        });
        return Form.Refuse(state, state == AccountState.Succ ? "ok" : "bind refused");
    }

    private MakerResponse Unbind(string key, string accountId)
    {
        var state = store.Update(s =>
        {
            if (!s.Bindings.TryGetValue(key, out var binding))
            {
                return (AccountState.NotBound, false);
            }

            if (binding.AccountId != accountId)
            {
                return (AccountState.UnbindRefused, false);
            }

            s.Bindings.Remove(key);
            return (AccountState.Succ, true);
        });
        return Form.Refuse(state, state == AccountState.Succ ? "ok" : "unbind refused");
    }

    private long Now => options.Now().ToUnixTimeSeconds();

    // New accounts made today (UTC) by address: a device makes one, so a flood from one address is refused.
    private readonly Dictionary<string, int> _newAccounts = new(StringComparer.Ordinal);
    private DateTime _newAccountsDay;

    // Counts a new account of the address; false (logged) when the address has made its most today.
    // Called under the store's lock.
    private bool TakeNewAccount(string address)
    {
        var today = options.Now().UtcDateTime.Date;
        if (today != _newAccountsDay)
        {
            _newAccounts.Clear();
            _newAccountsDay = today;
        }

        var made = _newAccounts.GetValueOrDefault(address);
        if (made >= options.MaxNewAccountsPerAddress)
        {
            Engine.Runtime.EngineLog.Warning("Accounts: refused a new account from " + address + ": it made " + made + " today");
            return false;
        }

        _newAccounts[address] = made + 1;
        return true;
    }

    private static MakerState.Account Account(MakerState state, string accountId, string deviceId)
    {
        if (!state.Accounts.TryGetValue(accountId, out var account))
        {
            // A device keeps its own id beside the account; an account first seen without one uses
            // its own id, as the device does for an account it made itself.
            account = new MakerState.Account { AccountId = accountId, DeviceId = deviceId.Length > 0 ? deviceId : accountId };
            state.Accounts[accountId] = account;
        }

        return account;
    }

    private void Renew(MakerState.Account account)
    {
        account.Session = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));
        account.SessionExpires = options.Now().Add(options.SessionLifetime).ToUnixTimeSeconds();
    }
}
