namespace Kickora;

/// <summary>A world-news item from a given text, with "{username}" replaced by the driver's name.</summary>
public sealed class ConfigWorldMessage : WorldMessage
{
    public ConfigWorldMessage(string text) =>
        message = text.Replace("{username}", User.Instance.Model?.Name ?? string.Empty, StringComparison.Ordinal);
}
