namespace Kickora;

/// <summary>The result message of a life-event choice with its placeholders filled.</summary>
public static class EventMessage
{
    /// <summary>The message that stands for none.</summary>
    public const string None = "0";

    /// <summary>
    /// Empty text for the message "0"; otherwise the message with every occurrence of the first
    /// placeholder kind it holds, in the order of <paramref name="kinds"/>, replaced by that kind's
    /// value; the later kinds stay as written. The value of a kind is taken only when it is used.
    /// </summary>
    public static string Fill(string message, params ReadOnlySpan<(string Placeholder, Func<string> Value)> kinds)
    {
        if (message == None)
        {
            return string.Empty;
        }

        foreach (var (placeholder, value) in kinds)
        {
            if (message.Contains(placeholder, StringComparison.Ordinal))
            {
                return message.Replace(placeholder, value(), StringComparison.Ordinal);
            }
        }

        return message;
    }
}
