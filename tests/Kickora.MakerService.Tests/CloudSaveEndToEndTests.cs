/*
 * Checks that records survive the loss of a device's local files, with the service reached over
 * loopback HTTP in one run and through an in-process hook in the other. Start creates the world,
 * points the storage key at the chosen transport and takes a session for the account. The test
 * then saves, uploads, wipes local storage and initialises again, so whatever comes back must have
 * come from the service. RecordManager, HttpService and the environment values are shared statics,
 * so tests must leave them reset.
 */
using Kelmo;
using Kelmo.SDK;
using Kickora.Tests.Framework;
using Kickora.Tests.Sdk;

namespace Kickora.MakerService.Tests;

/// <summary>The cloud saves against the service's storage server, over loopback HTTP and in process:
/// files uploaded in the background and explicitly come back when the device has lost them.</summary>
public sealed class CloudSaveEndToEndTests : IDisposable
{
    private LoopbackMaker? _loopback;
    private FrameworkWorld? _world;

    public void Dispose()
    {
        RecordManager.Instance.Reset();
        HttpService.Handler = null;
        _world?.Dispose();
        _loopback?.Dispose();
    }

    public static TheoryData<bool> Transports => new() { false, true };

    [Theory]
    [MemberData(nameof(Transports))]
    public void Saves_sent_up_come_back_after_the_device_lost_them(bool inProcess)
    {
        var world = Start(inProcess);
        var records = RecordManager.Instance;
        world.Await(async () =>
        {
            await records.Init();
            return true;
        });
        records.CreateNewChar();
        RecordLogic.SaveData(RecordManager.PlayerDir, "Save1", new Record { UserMini = new UserMiniSaveData { Name = "Kept" } }, true, true);
        // The configuration lists a new slot once its file is written.
        GameManager.SaveAutoSaveObjects();
        // Writes are queued, so without this flush the bytes read next could be missing or out of
        // date.
        Engine.Platform.FileWriteQueue.Flush();
        var config = File.ReadAllBytes(RecordLogic.MakeFileDir(string.Empty, RecordManager.configPath));

        RecordLogic.UploadFiles();
        // UploadFiles is not awaited, so the world is pumped until the server itself returns the
        // record. Wiping earlier could destroy the only copy.
        Assert.True(world.PumpUntil(() => Stored(world, RecordManager.PlayerDir, "Save1")));
        Assert.True(world.Await(() => RecordLogic.AsyncSaveFile<SaveConfig>(string.Empty, RecordManager.configPath, null)));
        RecordLogic.ClearAllStorage();
        // Clears the manager as well as the disk, so that Init cannot answer from records still in
        // memory.
        records.Reset();

        world.Await(async () =>
        {
            await records.Init();
            return true;
        });
        var slot = world.Await(() => records.ReloadRecord(1));

        Engine.Platform.FileWriteQueue.Flush();
        // Compares raw bytes, so a configuration rebuilt with different content would fail even if
        // it listed the same slot.
        Assert.Equal(config, File.ReadAllBytes(RecordLogic.MakeFileDir(string.Empty, RecordManager.configPath)));
        Assert.Equal([1], records.GetRecords());
        Assert.Equal("Kept", slot!.UserMini!.Name);
    }

    private FrameworkWorld Start(bool inProcess)
    {
        _world = SdkWorld.Create();
        string baseUrl;
        if (inProcess)
        {
            baseUrl = MakerService.LocalAddress;
            Kelmo.Environment.SetValue(CloudStorage.ServerKey, baseUrl);
            MakerServiceHook.InitOnRuntime();
        }
        else
        {
            _loopback = new LoopbackMaker();
            baseUrl = _loopback.BaseUrl;
            Kelmo.Environment.SetValue(CloudStorage.ServerKey, baseUrl);
        }

        RecordManager.Instance.Reset();
        AccountServiceManager.Instance!.SaveAccountAndDeviceId(AccountServiceManager.AccountServiceType.Local, "acc-cloud-1", "device-1");
        // The storage keeps files per account: the device takes its account's session first.
        Kelmo.Environment.SetValue(MakerServers.ContentServerKey, baseUrl);
        Assert.Equal(0, _world.Await(() => ThirdAccountManager.RenewLocalSession("acc-cloud-1")));
        return _world;
    }

    private static bool Stored(FrameworkWorld world, string dir, string file) =>
        world.Await(async () => await RecordLogic.GetDataFromServerAsync<Record>(dir, file) is not null);
}
