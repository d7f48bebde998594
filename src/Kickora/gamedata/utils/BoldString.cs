namespace Kickora;

/// <summary>Texts wrapped in bold tags.</summary>
public static class BoldString
{
    public static string GetBoldString(string content) => "<b>" + content + "</b>";
}
