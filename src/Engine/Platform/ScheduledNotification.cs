namespace Engine.Platform;

/// <summary>One local notification as the platform keeps it: its id, channel, texts, fire time
/// (local date-time), the data handed back when it is opened and whether it shows in the foreground.</summary>
public sealed record ScheduledNotification(
    int Id, string ChannelId, string Title, string Text, DateTime FireTime, string IntentData, bool ShowInForeground);
