using Engine.Platform;

namespace Kickora.MakerService;

/// <summary>Where the service keeps its state and the few rules a deployment may set.</summary>
public sealed class MakerServiceOptions
{
    /// <summary>The folder name of the state inside the persistent data folder.</summary>
    public const string DefaultFolderName = "MakerService";

    /// <summary>The folder holding everything the service keeps.</summary>
    public string Folder { get; init; } = Path.Combine(AppFolders.PersistentDataPath, DefaultFolderName);

    /// <summary>The service's clock (tests set their own).</summary>
    public Func<DateTimeOffset> Now { get; init; } = static () => DateTimeOffset.UtcNow;

    /// <summary>The recruit text offered at start-up; empty offers none.</summary>
    public string RecruitText { get; init; } = string.Empty;

    /// <summary>The environment values handed to the app on request (booleans, numbers or texts); none by default.</summary>
    public IReadOnlyDictionary<string, object> RemoteEnvironment { get; init; } = new Dictionary<string, object>();

    /// <summary>How long an account session stays valid after it was issued.</summary>
    public TimeSpan SessionLifetime { get; init; } = TimeSpan.FromDays(30);

    /// <summary>The largest count one wallet add may carry, whatever its reward allows.</summary>
    public int MaxAddCount { get; init; } = 100_000;

    /// <summary>The private key the wallet seals its replies with (base64 PKCS#8 ECDSA P-256): the one the
    /// environment names, else the in-process service's (<see cref="WalletSigningKey"/>).</summary>
    public string WalletSigningKey { get; init; } = Kickora.MakerService.WalletSigningKey.FromProcess();

    /// <summary>The rewards a wallet add may ask for, by scene, with their caps; an add of any other
    /// scene, or above the caps, is refused.</summary>
    public IReadOnlyDictionary<int, WalletReward> Rewards { get; init; } = WalletReward.Shipped;

    /// <summary>The diamonds of an account the wallet has not seen before.</summary>
    public int InitialBalance { get; init; }

    /// <summary>How many entries a ranking list holds at most.</summary>
    public int RankListSize { get; init; } = 100;

    /// <summary>The largest request body taken (a save file, an archive or a log tail).</summary>
    public int MaxBodyBytes { get; init; } = 32 * 1024 * 1024;

    /// <summary>The largest app event taken; events are small name-and-fields records.</summary>
    public int MaxAppEventBytes { get; init; } = 64 * 1024;

    /// <summary>The most entries one storage archive may hold.</summary>
    public int MaxArchiveEntries { get; init; } = 256;

    /// <summary>The most files one account's storage category holds; a new key past it is refused
    /// (files already held can always be replaced).</summary>
    public int MaxStoredFiles { get; init; } = 20_000;

    /// <summary>The storage categories the game saves under; a request naming any other is refused.</summary>
    public IReadOnlySet<string> StorageCategories { get; init; } = new HashSet<string>(StringComparer.Ordinal) { "football/storage" };

    /// <summary>The most bytes one account's stored files may take in all; an upload past it is refused
    /// (files already held can be replaced by ones no larger).</summary>
    public long MaxAccountBytes { get; init; } = 64L * 1024 * 1024;

    /// <summary>The most new accounts one address may make in a day (UTC): a device makes one, so many more
    /// from one address are someone making free storage and wallets.</summary>
    public int MaxNewAccountsPerAddress { get; init; } = 20;

    /// <summary>The highest career slot whose file a key kept before files were kept per account is
    /// matched against when its owner asks for it.</summary>
    public int MaxSlotKeys { get; init; } = 1000;

    /// <summary>Whether a minor may play at the given time. The default allows the hour from 20:00
    /// to 21:00 China time on Fridays, Saturdays and Sundays.</summary>
    public Func<DateTimeOffset, bool> MinorMayPlay { get; init; } = static now =>
    {
        var local = now.ToOffset(TimeSpan.FromHours(8));
        return local.DayOfWeek is DayOfWeek.Friday or DayOfWeek.Saturday or DayOfWeek.Sunday && local.Hour == 20;
    };
}
