namespace Kickora;

/// <summary>The design system's own small icons (white on clear, tinted by the style that shows them).</summary>
public static class DesignIcons
{
    public const string Back = "Sprites/Design/back";
    public const string Close = "Sprites/Design/close";
    public const string Chevron = "Sprites/Design/chevron";
    public const string DropdownArrow = "Sprites/Design/dropdown_arrow";
    public const string Check = "Sprites/Design/check";
    public const string Info = "Sprites/Design/info";
    public const string Settings = "Sprites/Design/settings";
    public const string Lock = "Sprites/Design/lock";
    public const string Crown = "Sprites/Design/crown";
    public const string Star = "Sprites/Design/star";

    /// <summary>Every icon above, for the art and the gallery.</summary>
    public static readonly IReadOnlyList<string> All = [Back, Close, Chevron, DropdownArrow, Check, Info, Settings, Lock, Crown, Star];
}
