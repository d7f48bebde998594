namespace Kickora;

/// <summary>Texts wrapped in bold tags.
/// Named by the design; nothing in this game calls it.</summary>
public static class BoldString
{
    public static string GetBoldString(string content) => "<b>" + content + "</b>";
}
