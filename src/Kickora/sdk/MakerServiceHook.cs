using Engine.Platform;
using Engine.Runtime;
using Kickora;
using Kickora.MakerService;

namespace Kelmo.SDK;

/// <summary>
/// Puts the maker's service in process under the game's HTTP client when the environment names it
/// as a server (the shipped default): requests to <see cref="MakerService.LocalAddress"/> are then
/// answered on the device, so a fresh machine plays with no server; other addresses go out as before.
/// </summary>
public static class MakerServiceHook
{
    /// <summary>The environment keys of the maker's server base addresses.</summary>
    public static readonly IReadOnlyList<string> ServerKeys =
        [MakerServers.CheckServerKey, MakerServers.ContentServerKey, MakerServers.ProfileServerKey, DiamondServiceServer.ServerKey, Logger.UploadServerKey, CloudStorage.ServerKey];

    [StartupHook]
    public static void InitOnRuntime()
    {
        if (!NamesLocalService())
        {
            return;
        }

        if (HttpService.Handler is MakerServiceHandler)
        {
            return;
        }

        // The service takes its folder on first use; another service holding it (a maker service host
        // on the same data folder) would fail every request and leave start-up waiting, so say so now.
        var folder = new MakerServiceOptions().Folder;
        if (FolderLock.IsTaken(folder, MakerStore.LockFile))
        {
            EngineLog.Error("The local maker service cannot use " + folder + ": another program (a maker service host?) is using it");
            // Said once the language table is in: the hook runs before the tables load.
            StartupBlock.Report(() => DisplayText.Words(LangID.LocalServiceFolderTaken, ("Folder", folder), ("Setting", AppFolders.DataDirVariable)));
        }

        EngineLog.Info("MakerService: answering " + MakerService.LocalAddress + " in process");
        HttpService.Handler = new MakerServiceHandler(
            () => new MakerService(),
            HttpService.NewTransport());
    }

    /// <summary>Whether any server setting names the in-process service.</summary>
    public static bool NamesLocalService() =>
        ServerKeys.Any(key => Kelmo.Environment.GetValue(key, string.Empty) is { } value
            && value.TrimEnd('/').Equals(MakerService.LocalAddress, StringComparison.OrdinalIgnoreCase));
}
