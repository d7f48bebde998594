namespace Kickora.MakerService;

/// <summary>Everything the service keeps apart from stored save files and log tails: accounts and
/// their bindings, wallets with every applied operation, rankings, log-upload requests and the
/// latest app events. Written whole as one JSON file after every change.</summary>
public sealed class MakerState
{
    /// <summary>How many app events are kept (the oldest go first).</summary>
    public const int KeptAppEvents = 1000;

    public Dictionary<string, Account> Accounts { get; set; } = new(StringComparer.Ordinal);

    /// <summary>Bindings by kind name + "/" + outside user id.</summary>
    public Dictionary<string, Binding> Bindings { get; set; } = new(StringComparer.Ordinal);

    public Dictionary<string, Wallet> Wallets { get; set; } = new(StringComparer.Ordinal);

    /// <summary>Ranking entries by ranking name ("global", "cl"), then account id + "/" + role id.</summary>
    public Dictionary<string, Dictionary<string, RankEntry>> Rankings { get; set; } = new(StringComparer.Ordinal);

    /// <summary>The log upload asked of an account (index above 0), by account id.</summary>
    public Dictionary<string, int> UploadRequests { get; set; } = new(StringComparer.Ordinal);

    /// <summary>The last online tick of an account, unix seconds, by account id.</summary>
    public Dictionary<string, long> Ticks { get; set; } = new(StringComparer.Ordinal);

    /// <summary>Outside sign-in profiles by open id.</summary>
    public Dictionary<string, Profile> Profiles { get; set; } = new(StringComparer.Ordinal);

    /// <summary>The next number handed to a ranking entry, so equal figures keep the earlier first.</summary>
    public long NextRankSequence { get; set; } = 1;

    /// <summary>What a state read from a file holds that no running service could have written; none
    /// when it is sound.</summary>
    public string? Problem()
    {
        if (Accounts is null || Bindings is null || Wallets is null || Rankings is null || UploadRequests is null || Ticks is null)
        {
            return "a list of the state is missing (null)";
        }

        if (NextRankSequence < 1)
        {
            return "NextRankSequence is " + NextRankSequence;
        }

        foreach (var (id, account) in Accounts)
        {
            if (account is null || account.AccountId != id || account.DeviceId is null || account.Session is null)
            {
                return "account " + id + " is incomplete or filed under another id";
            }
        }

        foreach (var (key, binding) in Bindings)
        {
            if (binding is null || binding.AccountId is null || binding.Kind is null || binding.UserId is null || binding.Name is null)
            {
                return "binding " + key + " is incomplete";
            }
        }

        foreach (var (id, wallet) in Wallets)
        {
            if (wallet is null || wallet.Balance < 0 || wallet.Operations is null || wallet.Operations.Values.Any(o => o is null || o.Kind is null))
            {
                return "wallet " + id + " is incomplete or below zero";
            }
        }

        foreach (var (name, list) in Rankings)
        {
            if (list is null || list.Values.Any(e => e is null || e.AccountId is null || e.Name is null || e.Icon is null))
            {
                return "ranking " + name + " is incomplete";
            }
        }

        return UploadRequests.Values.Any(n => n < 0) ? "an upload request index is below zero" : null;
    }

    public sealed class Account
    {
        public string AccountId { get; set; } = string.Empty;

        public string DeviceId { get; set; } = string.Empty;

        public string Session { get; set; } = string.Empty;

        /// <summary>Unix seconds after which the session is expired.</summary>
        public long SessionExpires { get; set; }
    }

    public sealed class Binding
    {
        public string Kind { get; set; } = string.Empty;

        public string UserId { get; set; } = string.Empty;

        public string Name { get; set; } = string.Empty;

        public string AccountId { get; set; } = string.Empty;

        public long Time { get; set; }
    }

    public sealed class Wallet
    {
        public int Balance { get; set; }

        /// <summary>Applied costs and adds by operate id.</summary>
        public Dictionary<string, WalletOperation> Operations { get; set; } = new(StringComparer.Ordinal);
    }

    public sealed class WalletOperation
    {
        /// <summary>"cost" or "add".</summary>
        public string Kind { get; set; } = string.Empty;

        public int Amount { get; set; }

        public int Reason { get; set; }

        public long Time { get; set; }
    }

    public sealed class RankEntry
    {
        public string AccountId { get; set; } = string.Empty;

        public int RoleId { get; set; }

        public int Nation { get; set; }

        public string Name { get; set; } = string.Empty;

        public string Icon { get; set; } = string.Empty;

        public int ChampionCount { get; set; }

        public int ShootInCount { get; set; }

        public int AssistantCount { get; set; }

        public long Sequence { get; set; }
    }

    public sealed class Profile
    {
        public string OpenId { get; set; } = string.Empty;

        public string NickName { get; set; } = string.Empty;

        public string AvatarUrl { get; set; } = string.Empty;

        public int Gender { get; set; }

        public string Country { get; set; } = string.Empty;

        public string City { get; set; } = string.Empty;

        public string Language { get; set; } = string.Empty;

        /// <summary>Unix seconds of the upload.</summary>
        public long Time { get; set; }
    }

    public sealed class AppEvent
    {
        public long Time { get; set; }

        /// <summary>The event's request text as it was signed.</summary>
        public string Json { get; set; } = string.Empty;
    }
}
