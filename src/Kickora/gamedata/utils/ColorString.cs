using System.Globalization;

namespace Kickora;

/// <summary>Texts wrapped in colour tags.</summary>
public static class ColorString
{
    private const string Green = "#00ff00";

    public static string GetColorString(string color, string content) => "<color=" + color + ">" + content + "</color>";

    /// <summary>"gained/total", the total always green and the gained count green when it is not 0.</summary>
    public static string GetGainString(int gainCount, int totalCount)
    {
        var gained = Number(gainCount);
        return (gainCount == 0 ? gained : GetColorString(Green, gained)) + "/" + GetColorString(Green, Number(totalCount));
    }

    /// <summary>The number, green when it is not 0.</summary>
    public static string GetTagNumString(int num) => num == 0 ? Number(num) : GetColorString(Green, Number(num));

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
