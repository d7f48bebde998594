using Engine.Rendering;

namespace Kickora;

/// <summary>
/// The game's colours: a dark night-circuit base (background, surfaces, dividers), one warm racing accent,
/// an information blue, the state colours, the text levels and the podium metals. Screens never name a
/// colour of their own: they take a style from <see cref="Design"/>, and only art and team marks read
/// these directly. Every text tone but the accent fill's ink reads at 4.5:1 or more on the background and on
/// every surface a text lies on (the raised one the darkest case).
/// </summary>
public static class Palette
{
    /// <summary>Behind everything on a screen.</summary>
    public static readonly Color Background = Hex(0x0E1320);

    /// <summary>Panels and cards lying on the background.</summary>
    public static readonly Color Surface = Hex(0x182033);

    /// <summary>Things lifted off a surface: dialogs, dropdown lists, pressed rows.</summary>
    public static readonly Color SurfaceRaised = Hex(0x222C44);

    /// <summary>Wells set into a surface: switch tracks and the like (input fields and bar tracks take the divider tone so they show on the page).</summary>
    public static readonly Color SurfaceSunken = Hex(0x0A0E18);

    /// <summary>Hairlines between rows and round inactive controls.</summary>
    public static readonly Color Divider = Hex(0x2D3854);

    /// <summary>The racing accent: primary buttons, the selected tab, progress.</summary>
    public static readonly Color Accent = Hex(0xFF6242);

    /// <summary>The accent a shade deeper, for its pressed look and fills over the accent.</summary>
    public static readonly Color AccentDeep = Hex(0xD9401F);

    /// <summary>Information and links; the second bar colour.</summary>
    public static readonly Color Info = Hex(0x4C94FF);

    public static readonly Color Success = Hex(0x2FC77A);

    public static readonly Color Warning = Hex(0xF5B82E);

    public static readonly Color Danger = Hex(0xF76A6E);

    /// <summary>Titles, values and body text.</summary>
    public static readonly Color TextPrimary = Hex(0xF4F6FB);

    /// <summary>Subtitles and labels beside values.</summary>
    public static readonly Color TextSecondary = Hex(0xA9B3C9);

    /// <summary>Hints, placeholders and captions.</summary>
    public static readonly Color TextMuted = Hex(0x97A2B8);

    /// <summary>Text on the accent, danger and information fills: the dark of the background, as on the success and
    /// warning fills (light text on these bright fills stays under 4.5:1).</summary>
    public static readonly Color TextOnAccent = Hex(0x0E1320);

    /// <summary>Text of a control that cannot be used now: dimmer than the enabled captions, still readable on a
    /// raised surface (the disabled look is the flat fill, not faded words).</summary>
    public static readonly Color TextDisabled = Hex(0x8A96AE);

    public static readonly Color Gold = Hex(0xF2C14E);

    public static readonly Color Silver = Hex(0xC9D1DC);

    public static readonly Color Bronze = Hex(0xD08C5B);

    /// <summary>The dimming laid over a screen behind a dialog.</summary>
    public static readonly Color Scrim = new(0.02f, 0.03f, 0.06f, 0.72f);

    /// <summary>The colour of shadows under raised things.</summary>
    public static readonly Color ShadowColor = new(0f, 0f, 0f, 0.45f);

    /// <summary>Team colours, distinct from one another and from the base; a team takes one by its id.</summary>
    public static readonly IReadOnlyList<Color> TeamColors =
    [
        Hex(0xE63946), Hex(0x1D7FE0), Hex(0x2BB673), Hex(0xF4A300), Hex(0x8E44D6), Hex(0x00A8B5),
        Hex(0xF06292), Hex(0x9CCC3C), Hex(0xFF7F2A), Hex(0x3F51B5), Hex(0xC0392B), Hex(0x16A085),
    ];

    /// <summary>The team colour for a team id (any id, negative ones included).</summary>
    public static Color TeamColor(int teamId) => TeamColors[(int)((uint)teamId % (uint)TeamColors.Count)];

    /// <summary>A tyre compound's colour (1 soft, 2 medium, 3 hard, 4 wet, 5 intermediate); the muted text colour for any other id.</summary>
    public static Color TyreColor(int compound) => compound switch
    {
        1 => PlayerItemColor.S,
        2 => PlayerItemColor.M,
        3 => PlayerItemColor.H,
        4 => PlayerItemColor.W,
        5 => PlayerItemColor.I,
        _ => TextMuted,
    };

    /// <summary>The podium metal for a finishing position (1 gold, 2 silver, 3 bronze), else the muted text colour.</summary>
    public static Color PositionColor(int position) => position switch
    {
        1 => Gold,
        2 => Silver,
        3 => Bronze,
        _ => TextMuted,
    };

    /// <summary>A colour from its 0xRRGGBB value.</summary>
    public static Color Hex(uint rgb) => Color.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
}
