namespace Kickora;

/// <summary>The steps of the type scale a text takes (sizes and weights in <see cref="TypeScale"/>).</summary>
public enum TextStyle
{
    /// <summary>The one big word of a screen: a result, a champion's name.</summary>
    Display,

    /// <summary>A screen header's title.</summary>
    Title,

    /// <summary>A dialog's or a section's heading.</summary>
    Heading,

    /// <summary>A card's or a row's title.</summary>
    Subheading,

    Body,

    /// <summary>Body text that must stand out (a name, a key fact).</summary>
    BodyStrong,

    /// <summary>Button captions and tab names.</summary>
    Label,

    /// <summary>Small print: hints, dates, table heads.</summary>
    Caption,

    /// <summary>Numbers in rows, bars and tables, with figures of one width so columns line up.</summary>
    Number,

    /// <summary>A headline number (money, points, a lap time).</summary>
    NumberLarge,
}
