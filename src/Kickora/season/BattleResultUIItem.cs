namespace Kickora;

/// <summary>One entry of the result-panel queue: how to open it, the screen and its properties record.</summary>
public sealed class BattleResultUIItem(string eventType, string screenId, object? data)
{
    public string EventType { get; set; } = eventType;

    public string ScreenId { get; set; } = screenId;

    public object? Data { get; set; } = data;
}
