/*
 * Exercises how Account.Load settles on an account id and a diamond count from the enciphered
 * account file, the id kept by RecordManager and the local login service. Each test opens its own
 * CareerWorld and prepares those sources before it calls Load, which is the step that consults
 * them. The outcome is then read from the Account and RecordManager singletons, the app events and
 * the log.
 */
using Engine.Runtime;
using Kelmo.SDK;

namespace Kickora.Tests.Career;

public class AccountTests
{
    /// <summary>
    /// Answers both login calls with true before they return, so a test can assert right after Load
    /// without waiting for a callback.
    /// </summary>
    private sealed class FixedAccount(string id) : AccountService
    {
        public override bool IsLogined => true;

        public override string? AccountId => id;

        public override string Token => string.Empty;

        public override void SilentLogin(Action<bool> callback) => callback(true);

        public override void Login(Action<bool> callback) => callback(true);

        public override void Logout()
        {
        }
    }

    private const string LocalId = "local-account-7f3a";

    /// <summary>
    /// Gives Load an id to fall back on when the account file has none; a test that skips this call
    /// runs without a local account.
    /// </summary>
    private static void WithLocalAccount() =>
        AccountServiceManager.Instance!.AddAccountService(AccountServiceManager.AccountServiceType.Local, new FixedAccount(LocalId));

    [Fact]
    public void A_first_start_without_an_account_file_reports_a_registration_then_a_first_login()
    {
        using var world = new CareerWorld();
        WithLocalAccount();
        var events = world.AppEvents;

        Account.Instance.Load();

        Assert.Equal([("NEWREGISTER", LocalId), ("NEWLOGIN", LocalId)], events.Heard.Select(e => (e.Name, (string)e.Fields["account"])));
        Assert.Equal(true, events.Heard[1].Fields["first_login"]);
        Assert.Equal(LocalId, RecordManager.Instance.GetAccountId());
        Assert.Equal(0, Account.Instance.Diamond);
    }

    /// <summary>
    /// A null and an empty stored id must behave alike: the 35 diamonds are kept, the id comes from
    /// the local service, and a single login with first_login false is reported, without a
    /// registration.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void An_account_file_without_an_id_still_gives_its_diamonds_and_the_local_accounts_id(string? storedId)
    {
        using var world = new CareerWorld();
        WithLocalAccount();
        GameSave.Instance.SaveEncryptedData(Account.FILE_PATH, new AccountSaveData { accountId = storedId, diamond = 35 });
        var events = world.AppEvents;

        Account.Instance.Load();

        Assert.Equal((35, LocalId), (Account.Instance.Diamond, RecordManager.Instance.GetAccountId()));
        Assert.Equal([("NEWLOGIN", false)], events.Heard.Select(e => (e.Name, (bool)e.Fields["first_login"])));
    }

    [Fact]
    public void A_load_after_the_wallet_was_synced_reads_no_account_file()
    {
        using var world = new CareerWorld();
        RecordManager.Instance.SetAccountId("stored-account-1234");
        RecordManager.Instance.SaveDiamondHasSynced();
        // This text can't be deciphered, so an attempt to read it would show in the log, which is
        // where the assertions below look.
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(GameSave.Instance.externalDirPath).FullName, Account.FILE_PATH), "not enciphered");

        Account.Instance.Load();

        Assert.DoesNotContain(world.Log(LogType.Log), m => m == "-------------------1");
        Assert.DoesNotContain(world.Log(LogType.Error), m => m.StartsWith("Catch Exception", StringComparison.Ordinal));
    }

    [Fact]
    public void The_account_id_never_reaches_the_log_in_the_clear()
    {
        using var world = new CareerWorld();
        RecordManager.Instance.SetAccountId("secret-account-9876");
        RecordManager.Instance.SaveDiamondHasSynced();

        Account.Instance.Load();

        Assert.DoesNotContain(world.Framework.Log, e => e.Message.Contains("secret-account", StringComparison.Ordinal));
        // The log keeps just the last four characters of the id, so secret-account-9876 appears as
        // …9876.
        Assert.Contains("Account: …9876", world.Log(LogType.Log));
    }

    [Fact]
    public void Without_a_local_account_an_empty_id_does_not_count_as_an_account()
    {
        using var world = new CareerWorld();

        Account.Instance.Load();

        // The id has to stay null, because a stored empty string could pass for an account later.
        Assert.Null(RecordManager.Instance.GetAccountId());
    }

    [Fact]
    public void An_unreadable_account_file_counts_as_missing()
    {
        using var world = new CareerWorld();
        WithLocalAccount();
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(GameSave.Instance.externalDirPath).FullName, Account.FILE_PATH), "not enciphered");
        var events = world.AppEvents;

        Account.Instance.Load();

        Assert.Equal(["NEWREGISTER", "NEWLOGIN"], events.Heard.Select(e => e.Name));
    }

    [Fact]
    public void Saving_the_account_keeps_its_id_and_diamonds_for_the_next_start()
    {
        using var world = new CareerWorld();
        GameSave.Instance.SaveEncryptedData(Account.FILE_PATH, new AccountSaveData { accountId = "acc-1", diamond = 12 });
        Account.Instance.Load();

        // Load runs first so that the account in memory already carries acc-1 and 12 diamonds when
        // Save writes it out.
        Account.Instance.Save();
        var saved = GameSave.Instance.GetEncrptedData<AccountSaveData>(Account.FILE_PATH)!;

        Assert.Equal(("acc-1", 12), (saved.accountId, saved.diamond));
    }
}
