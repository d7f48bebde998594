namespace Kickora;

/// <summary>
/// The heights and widths the design system gives its pieces (canvas units on the 720x1280 reference).
/// The factories of <see cref="Design"/> set them; a screen reads them only to lay out around a piece
/// (the space below a header, the height of a list row for a scroll list).
/// </summary>
public static class ComponentSize
{
    public const float HeaderHeight = 112;
    public const float TabBarHeight = 88;
    public const float ButtonHeight = 88;
    public const float IconButton = 72;
    public const float Icon = 40;
    public const float RowHeight = 108;
    public const float RowIcon = 76;
    public const float InputHeight = 80;
    public const float BarHeight = 14;
    public const float StatBarHeight = 60;
    public const float SwitchWidth = 88;
    public const float SwitchHeight = 48;
    public const float BadgeHeight = 36;
    public const float RedPoint = 22;
    public const float ToastHeight = 80;

    /// <summary>The mark at a toast's left end.</summary>
    public const float ToastIcon = 40;
    public const float DialogWidth = 640;
    public const float Divider = 2;
    public const float TileHeight = 196;
    public const float TileIcon = 112;

    /// <summary>A choice chip's height (roles, countries).</summary>
    public const float ChipHeight = 64;

    /// <summary>The side of a picture choice (a portrait to pick).</summary>
    public const float PictureChoice = 128;

    /// <summary>The side of the attribute chart.</summary>
    public const float AttributeChart = 300;
    public const float SectionHeading = 52;

    /// <summary>The least height of a big moment's card (a cup starts, a call-up), so it fills most of its page.</summary>
    public const float MomentHeight = 760;

    /// <summary>The side of a big moment's art (a trophy, a flag, a crest).</summary>
    public const float MomentArt = 200;

    /// <summary>The canvas width every layout is drawn for (portrait reference 720x1280).</summary>
    public const float ReferenceWidth = 720;
}
