using Engine.Platform;
using Engine.Runtime;
using Kelmo;

namespace Kickora;

/// <summary>
/// Tells the player when the game could not save: a file of the data folder the background writer
/// could not put on disk, or an autosave that failed. He is told once, in a dialog that says what to
/// do and lets him play on; he is told again only after every file that failed has been written since
/// (the previous file of each stays whole on disk until then). Any thread.
/// </summary>
public static class SaveFailureNotice
{
    /// <summary>Said when the disk is full.</summary>
    public static string DiskFullText => Lang.Get(LangID.SaveDiskFull);

    /// <summary>Said for any other fault; "{Fault}" is the fault, "{Folder}" the data folder, "{Setting}" the setting that names another.</summary>
    public static string OtherFaultText => Lang.Get(LangID.SaveOtherFault);

    private const int ErrorNoSpace = 28;
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);

    private static readonly object Gate = new();
    private static readonly HashSet<string> Failing = new(StringComparer.Ordinal);
    private static bool _installed;

    static SaveFailureNotice() => ServiceRegistry.OnReset(static () =>
    {
        lock (Gate)
        {
            Failing.Clear();
        }
    });

    /// <summary>Listens to the background writer, once for the process.</summary>
    public static void Install()
    {
        lock (Gate)
        {
            if (_installed)
            {
                return;
            }

            _installed = true;
        }

        FileWriteQueue.Failed += Failed;
        FileWriteQueue.Written += Succeeded;
    }

    /// <summary>A save of <paramref name="what"/> (a path or an owner's name) failed.</summary>
    public static void Failed(string what, Exception fault)
    {
        lock (Gate)
        {
            var first = Failing.Count == 0;
            Failing.Add(what);
            if (!first)
            {
                return;
            }
        }

        EngineLog.Warning("the player is told that saving failed: " + what + ": " + fault.Message);
        var text = MessageOf(fault, AppFolders.PersistentDataPathUnchecked);
        if (MainThreadTaskService.Instance is { } queue)
        {
            queue.Run(() => Show(text));
        }
    }

    /// <summary>A save of <paramref name="what"/> went through.</summary>
    public static void Succeeded(string what)
    {
        lock (Gate)
        {
            Failing.Remove(what);
        }
    }

    /// <summary>What the player is told of a fault.</summary>
    public static string MessageOf(Exception fault, string folder) => fault is IOException { HResult: ErrorNoSpace or WindowsDiskFull or WindowsHandleDiskFull }
        ? DiskFullText
        : DisplayText.Words(LangID.SaveOtherFault, ("Fault", fault.Message.TrimEnd('.')), ("Folder", folder), ("Setting", AppFolders.DataDirVariable));

    private static void Show(string text) =>
        Screens.Open(ScreenIds.SecondaryConfirmationUI, new SecondaryConfirmationProperties((int)LangID.SaveFailedTitle, text, null, SecondaryConfirmationProperties.Type.NoCancel));
}
