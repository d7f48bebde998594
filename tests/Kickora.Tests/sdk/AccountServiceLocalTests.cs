/*
 * Drives the local account service through AccountServiceManager and compares what it answers with
 * the text files it keeps in the Storage folder of the test's world. Each test creates its own
 * SdkWorld, optionally seeds files there, then logs in and looks at both sides. Login results
 * arrive through callbacks that are checked without pumping frames; only the SDK start-up test
 * pumps the world until its step completes.
 */
using Engine.Platform;
using Engine.Runtime;
using Kelmo;
using Kelmo.SDK;
using Kickora.Tests.Framework;
using static Kelmo.SDK.AccountServiceManager;

namespace Kickora.Tests.Sdk;

public sealed class AccountServiceLocalTests
{
    private static string StoragePath(FrameworkWorld world, string file) => Path.Combine(world.DataFolder, "Storage", file);

    /// <summary>
    /// Creates the folder first, because seeding happens before any login could have made it.
    /// </summary>
    private static void Seed(FrameworkWorld world, string file, string text)
    {
        Directory.CreateDirectory(Path.Combine(world.DataFolder, "Storage"));
        File.WriteAllText(StoragePath(world, file), text);
    }

    /// <summary>
    /// Read anew on each access, so a test gets the manager that is current after its world was
    /// created.
    /// </summary>
    private static AccountServiceManager Accounts => AccountServiceManager.Instance!;

    [Fact]
    public void A_fresh_login_makes_one_guid_for_both_account_and_device_and_no_session()
    {
        using var world = SdkWorld.Create();
        bool? result = null;
        // The result starts as null and is checked without a frame in between, so a callback that
        // came late or not at all would fail the test.
        Accounts.Login(AccountServiceType.Local, r => result = r);

        var id = Accounts.GetAccountId(AccountServiceType.Local);
        Assert.True(result);
        // "D" is the hyphenated form of 32 hex digits without braces. The next check requires
        // lower case as well.
        Assert.True(Guid.TryParseExact(id, "D", out _));
        Assert.Equal(id.ToLowerInvariant(), id);
        Assert.Equal(id, Accounts.GetDeviceId(AccountServiceType.Local));
        Assert.Equal(string.Empty, Accounts.GetSession(AccountServiceType.Local));
        Assert.Equal(id, File.ReadAllText(StoragePath(world, AccountServiceLocal.AccountFile)));
        Assert.True(Accounts.IsLogined(AccountServiceType.Local));
    }

    [Fact]
    public void A_login_with_an_account_file_but_no_device_file_takes_the_platform_device_id()
    {
        using var world = SdkWorld.Create();
        // With an account already on file, the device id comes from the platform and is not copied
        // from the account id, unlike on a fresh login.
        Seed(world, AccountServiceLocal.AccountFile, "acc-1");
        Accounts.Login(AccountServiceType.Local, _ => { });

        Assert.Equal("acc-1", Accounts.GetAccountId(AccountServiceType.Local));
        Assert.Equal(Platform.GetDeviceId(), Accounts.GetDeviceId(AccountServiceType.Local));
    }

    [Theory]
    [InlineData("A", "B", "A")]
    [InlineData(null, "B", "B")]
    [InlineData("", "B", "B")]
    public void The_stored_save_configuration_wins_over_the_account_file_at_silent_login(string? saved, string file, string expected)
    {
        using var world = SdkWorld.Create();
        Seed(world, AccountServiceLocal.AccountFile, file);
        // Stands for the account id in the save configuration. "A" beats the file's "B" and is
        // written back over it, while null and empty both fall back to "B".
        NeighbourServices.StoredAccountId = () => saved;
        bool? result = null;
        Accounts.SilentLogin(AccountServiceType.Local, r => result = r);

        Assert.True(result);
        Assert.Equal(expected, Accounts.GetAccountId(AccountServiceType.Local));
        Assert.Equal(expected, File.ReadAllText(StoragePath(world, AccountServiceLocal.AccountFile)));
        // No device file was seeded, so the silent login must have written the platform's id
        // itself.
        Assert.Equal(Platform.GetDeviceId(), File.ReadAllText(StoragePath(world, AccountServiceLocal.DeviceIdFile)));
    }

    [Fact]
    public void A_silent_login_with_nothing_stored_answers_false_and_writes_nothing()
    {
        using var world = SdkWorld.Create();
        bool? result = null;
        Accounts.SilentLogin(AccountServiceType.Local, r => result = r);

        Assert.False(result);
        Assert.False(File.Exists(StoragePath(world, AccountServiceLocal.AccountFile)));
        Assert.False(File.Exists(StoragePath(world, AccountServiceLocal.DeviceIdFile)));
        // Missing files are the normal state of a first start and must not be logged as read
        // errors.
        Assert.DoesNotContain(world.Messages(LogType.Error), m => m.StartsWith("Read File", StringComparison.Ordinal));
    }

    [Fact]
    public void The_account_files_are_readable_by_the_user_only()
    {
        // GetUnixFileMode is not supported on Windows, so the test returns early there and counts
        // as passed.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        using var world = SdkWorld.Create();
        Accounts.Login(AccountServiceType.Local, _ => { });
        // A fresh login leaves the session empty, so one is set here to have the session file
        // checked along with the other two.
        Accounts.SetSession(AccountServiceType.Local, "session-1");

        foreach (var file in new[] { AccountServiceLocal.AccountFile, AccountServiceLocal.DeviceIdFile, AccountServiceLocal.SessionFile })
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(StoragePath(world, file)));
        }
    }

    [Fact]
    public void Deleting_the_account_signs_out_and_removes_its_files()
    {
        using var world = SdkWorld.Create();
        Accounts.Login(AccountServiceType.Local, _ => { });
        // Replaces the ids made at login with given ones. Together with the session below, this
        // gives the deletion every kind of account file to remove.
        Accounts.SaveAccountAndDeviceId(AccountServiceType.Local, "server-acc", "server-dev");
        Accounts.SetSession(AccountServiceType.Local, "s");
        Assert.Equal("server-dev", Accounts.GetDeviceId(AccountServiceType.Local));

        Accounts.DeleteAccount(AccountServiceType.Local);
        Assert.False(Accounts.IsLogined(AccountServiceType.Local));
        Assert.Empty(Directory.GetFiles(Path.Combine(world.DataFolder, "Storage"), "*.txt"));
    }

    [Fact]
    public void An_unregistered_kind_warns_and_answers_as_signed_out()
    {
        using var world = SdkWorld.Create();
        bool? result = null;
        // No service is registered for this kind, yet the callback must still run and deliver
        // false; a result left at null fails the check below.
        Accounts.Login(AccountServiceType.GooglePlayGame, r => result = r);

        Assert.Equal(string.Empty, Accounts.GetAccountId(AccountServiceType.GooglePlayGame));
        Assert.False(result);
        Assert.False(Accounts.SetSession(AccountServiceType.GooglePlayGame, "x"));
        Assert.Contains("Invalid Account Service Type: GooglePlayGame", world.Messages(LogType.Warning));
    }

    [Fact]
    public void The_auto_login_step_signs_in_silently_and_completes_at_once()
    {
        using var world = SdkWorld.Create();
        // Stores an account first, because a silent login with nothing stored answers false and
        // the expected log line says True.
        Accounts.Login(AccountServiceType.Local, _ => { });
        var done = false;
        SDKManager.Instance!.Init(() => done = true, null);
        Assert.True(world.PumpUntil(() => done));
        Assert.Contains("Auto Login Local Result: True", world.Messages(LogType.Log));
    }
}
