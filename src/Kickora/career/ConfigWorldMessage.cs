namespace Kickora;

/// <summary>A news item from a given text (the world-message table, the welcome item), with
/// "{username}" replaced by the driver's name.</summary>
public sealed class ConfigWorldMessage : WorldMessage
{
    public ConfigWorldMessage(string text) => message = MessageText.Replace(text, "{username}", MessageText.UserName());
}
