/*
 * Builds a world on the repository's own assets folder and starts the service's hook in it, so
 * that SDK calls are answered inside the test process. The constructor must create the world
 * before it runs the hook, and both tests rely on the handler the hook leaves in HttpService. Work
 * that finishes later moves on only while the world is pumped, so the tests wait through PumpUntil
 * and do not block.
 */
using Engine.Platform;
using Kelmo;
using Kelmo.SDK;
using Kickora.Tests.Framework;
using Kickora.Tests.Sdk;

namespace Kickora.MakerService.Tests;

/// <summary>A fresh machine with the shipped environment and no server: the start-up chain and the
/// desktop sign-in run against the service in process.</summary>
public sealed class ShippedDefaultTests : IDisposable
{
    private readonly FrameworkWorld _world;

    public ShippedDefaultTests()
    {
        _world = SdkWorld.Create(prepare: _ => AppFolders.AssetsPath = ShippedAssets());
        // What the desktop's start-up hooks of the service's assembly do after the first scene.
        MakerServiceHook.InitOnRuntime();
    }

    public void Dispose()
    {
        // The handler is static and would outlive this world, so it is cleared before the world
        // goes and a later test does not reach this service.
        HttpService.Handler = null;
        _world.Dispose();
    }

    /// <summary>
    /// Climbs from the folder of the test binaries until one holds Kickora.slnx. Above the drive's
    /// root Parent is null, which ends the loop and leads to the exception.
    /// </summary>
    private static string ShippedAssets()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Kickora.slnx")))
        {
            folder = folder.Parent;
        }

        return Path.Combine(folder?.FullName ?? throw new DirectoryNotFoundException("Kickora.slnx not found"), "assets");
    }

    /// <summary>
    /// Pumps until the task is done, so reading Result cannot block the thread that has to finish
    /// the work. A failed task throws from Result.
    /// </summary>
    private T Await<T>(Task<T> task)
    {
        Assert.True(_world.PumpUntil(() => task.IsCompleted));
        return task.Result;
    }

    [Fact]
    public void The_shipped_environment_names_the_service_and_the_start_up_chain_passes_its_checks()
    {
        Assert.All(MakerServiceHook.ServerKeys, key => Assert.Equal(MakerService.LocalAddress, Kelmo.Environment.GetValue(key, string.Empty)));
        var handler = Assert.IsType<MakerServiceHandler>(HttpService.Handler);

        // Null means that neither callback has run yet, which keeps a chain that never answers
        // apart from one that answers no.
        bool? verdict = null;
        SDKManager.Instance!.Init(() => verdict = true, () => verdict = false);
        Assert.True(_world.PumpUntil(() => verdict is not null));
        Assert.True(verdict);
        Assert.DoesNotContain(_world.Messages(Engine.Runtime.LogType.Error), m => m.Contains("Check Chinese Ip", StringComparison.Ordinal));
        Assert.True(Directory.Exists(handler.Service.Store.Folder));
    }

    [Fact]
    public void A_new_desktop_player_gets_an_account_bound_to_the_local_sign_in()
    {
        var accounts = AccountServiceManager.Instance!;
        var signedIn = false;
        accounts.Login(AccountServiceManager.AccountServiceType.Local, ok => signedIn = ok);
        // Nothing is pumped between the call and this check, so the local sign-in has to call back
        // before Login returns.
        Assert.True(signedIn);
        var accountId = accounts.GetAccountId(AccountServiceManager.AccountServiceType.Local);
        var deviceId = accounts.GetDeviceId(AccountServiceManager.AccountServiceType.Local);
        var userId = DesktopSignIn.UserId;

        // The order matters: the first sign-in finds no account, the bind ties the user to the
        // account, and the same sign-in then answers 0 and hands out the session that the last
        // call checks.
        Assert.Equal(ThirdAccountManager.StateNoAccount, Await(ThirdAccountManager.RemoteLogin(ThirdLoginType.Google, userId, accountId)));
        Assert.Equal(0, Await(ThirdAccountManager.RemoteBind(ThirdLoginType.Google, userId, DesktopSignIn.UserName, accountId, deviceId)));
        string? session = null;
        Assert.Equal(0, Await(ThirdAccountManager.RemoteLogin(ThirdLoginType.Google, userId, accountId, (_, _, _, s) => session = s)));
        Assert.Equal(0, Await(ThirdAccountManager.RemoteCheckSession(accountId, session)));
    }
}
