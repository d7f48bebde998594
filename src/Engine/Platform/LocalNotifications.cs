using System.Text.Json;
using Engine.Runtime;

namespace Engine.Platform;

/// <summary>
/// The device's local notifications. The desktop shows none: channels and scheduled notifications are
/// recorded in "notifications.json" in the persistent data folder (written whole), where the developer
/// tools list them, and permission is granted at once. Main thread.
/// </summary>
public static class LocalNotifications
{
    public const string FileName = "notifications.json";

    private static readonly JsonSerializerOptions Options = new() { WriteIndented = true };
    private static (string Path, State State)? _unwritten;

    /// <summary>Registers (or replaces) a channel.</summary>
    public static void RegisterChannel(string id, string name, string description)
    {
        var state = Load();
        state.Channels.RemoveAll(c => c.Id == id);
        state.Channels.Add(new Channel(id, name, description));
        Store(state);
    }

    /// <summary>Whether a channel of that id is registered.</summary>
    public static bool HasChannel(string id) => Load().Channels.Exists(c => c.Id == id);

    /// <summary>The status of a new permission request; the desktop answers at once.</summary>
    public static NotificationPermission RequestPermission() => NotificationPermission.Allowed;

    /// <summary>Schedules a notification on a channel and answers its id (never reused).</summary>
    public static int Schedule(string channelId, string title, string text, DateTime fireTime, string intentData, bool showInForeground)
    {
        var state = Load();
        var id = ++state.LastId;
        state.Scheduled.Add(new ScheduledNotification(id, channelId, title, text, fireTime, intentData, showInForeground));
        Store(state);
        return id;
    }

    /// <summary>Cancels the notification of that id; an unknown id changes nothing.</summary>
    public static void Cancel(int id)
    {
        var state = Load();
        if (state.Scheduled.RemoveAll(n => n.Id == id) > 0)
        {
            Store(state);
        }
    }

    /// <summary>Cancels every notification of the app.</summary>
    public static void CancelAll()
    {
        var state = Load();
        state.Scheduled.Clear();
        Store(state);
    }

    /// <summary>The scheduled notifications, earliest id first.</summary>
    public static IReadOnlyList<ScheduledNotification> Scheduled => Load().Scheduled;

    private static string PathOf() => System.IO.Path.Combine(AppFolders.PersistentDataPath, FileName);

    private static State Load()
    {
        var path = PathOf();
        if (_unwritten is { } unwritten && unwritten.Path == path)
        {
            return unwritten.State;
        }

        if (!File.Exists(path))
        {
            return new State();
        }

        try
        {
            return JsonSerializer.Deserialize<State>(File.ReadAllText(path), Options) ?? new State();
        }
        catch (Exception e) when (e is IOException or JsonException or UnauthorizedAccessException)
        {
            // A broken record is set aside, not lost: the next write starts a new one beside it.
            EngineLog.Warning("Notification record unreadable, starting anew: " + e.Message);
            TryMove(path, path + ".broken");
            return new State();
        }
    }

    // A record that cannot be written (a full disk) is kept for this run, so nothing that schedules or
    // registers fails for it; the next write that succeeds puts it on disk.
    private static void Store(State state)
    {
        try
        {
            AtomicFile.WriteAllText(PathOf(), JsonSerializer.Serialize(state, Options));
            _unwritten = null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning("Notification record not written, kept for this run: " + e.Message);
            _unwritten = (PathOf(), state);
        }
    }

    private static void TryMove(string from, string to)
    {
        try
        {
            File.Move(from, to, overwrite: true);
        }
        catch (IOException)
        {
        }
    }

    private sealed class State
    {
        public int LastId { get; set; }

        public List<Channel> Channels { get; set; } = [];

        public List<ScheduledNotification> Scheduled { get; set; } = [];
    }

    private sealed record Channel(string Id, string Name, string Description);
}
