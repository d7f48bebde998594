using System.Globalization;

namespace Kickora;

/// <summary>
/// Sprite paths made from names that come from saves or tables (a portrait number, a team badge). A name
/// becomes part of a path only when it is plain (letters, digits, '_' and '-'), so a damaged or crafted
/// save can never point the loader at another folder; any other name gives the fallback.
/// </summary>
public static class SpritePaths
{
    public const string PortraitFolder = "Sprites/Portrait/";
    public const string ClubIconFolder = "Sprites/ClubIcon/";

    /// <summary>The portrait shown when a save names none that can be used.</summary>
    public const string DefaultPortrait = "1";

    /// <summary>The badge shown when a team names none that can be used.</summary>
    public const string DefaultClubIcon = "0";

    /// <summary>Whether <paramref name="name"/> is a plain name.</summary>
    public static bool IsPlainName(string? name) =>
        !string.IsNullOrEmpty(name) && name.All(static c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-');

    /// <summary>The small portrait of a portrait number (the picker, the slot rows).</summary>
    public static string Portrait(string? icon) => PortraitFolder + (IsPlainName(icon) ? icon : DefaultPortrait);

    /// <summary>The large portrait of a portrait number (the slot summary): its folder name is "2" followed by the number.</summary>
    public static string LargePortrait(string? icon) => PortraitFolder + "2" + (IsPlainName(icon) ? icon : DefaultPortrait);

    public static string ClubIcon(string? icon) => ClubIconFolder + (IsPlainName(icon) ? icon : DefaultClubIcon);

    /// <summary>The sprite of a numbered set (a weather, a flag, a circuit, a tyre): the folder or prefix and the number.</summary>
    public static string Numbered(string prefix, long number) => prefix + number.ToString(CultureInfo.InvariantCulture);
}
