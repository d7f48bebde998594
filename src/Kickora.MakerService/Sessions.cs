using System.Security.Cryptography;
using System.Text;

namespace Kickora.MakerService;

/// <summary>
/// Who a request speaks for: the account whose live session it carries as its bearer credential.
/// A session is a random secret the account server issues at sign-in and at a session reset; an
/// account holds one at a time, so the one before stops working when a new one is issued. The
/// envelope's shared digest only says a request is well formed: it proves no account.
/// </summary>
internal sealed class Sessions(MakerStore store, MakerServiceOptions options)
{
    /// <summary>The account whose live (issued and not expired) session the request carries; none
    /// when it carries none, an unknown one or an expired one.</summary>
    public string? AccountOf(MakerRequest request)
    {
        if (request.Bearer.Length == 0)
        {
            return null;
        }

        var now = options.Now().ToUnixTimeSeconds();
        return store.Read(state =>
        {
            string? found = null;
            // Every account is compared, in fixed time, so the time taken tells nothing of a session.
            foreach (var account in state.Accounts.Values)
            {
                if (Same(account.Session, request.Bearer) && account.SessionExpires > now)
                {
                    found = account.AccountId;
                }
            }

            return found;
        });
    }

    /// <summary>Whether the request carries the live session of the account.</summary>
    public bool Speaks(MakerRequest request, string accountId) =>
        accountId.Length > 0 && string.Equals(AccountOf(request), accountId, StringComparison.Ordinal);

    /// <summary>Whether two sessions are the same, compared in fixed time; an empty one matches none.</summary>
    public static bool Same(string held, string presented) =>
        held.Length > 0 && presented.Length > 0
            && CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(held), Encoding.UTF8.GetBytes(presented));

    /// <summary>The answer to a per-account request without the account's live session.</summary>
    public static MakerResponse Unauthorised() => MakerResponse.Error(401, "sign in: this request needs the account's session");
}
