using System.Globalization;
using Engine.Runtime;
using Kelmo;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// What the career panels share beyond the design system's pages and cards: how they fade, the sprite folders,
/// price and money forms, and opening and closing through the bus.
/// </summary>
internal static class CareerLook
{
    public const string RaceSprites = "Sprites/Race/";
    public const string ClubIcons = "Sprites/ClubIcon/";
    public const string ClubIcons2 = "Sprites/ClubIcon2/";
    public const string EquipIcons = "Sprites/EquipIcon/";

    /// <summary>The danger tone as a rich-text colour, for a number inside a sentence (an unmet level).</summary>
    public static string DangerTag =>
        "#" + ((int)(Palette.Danger.R * 255)).ToString("X2", CultureInfo.InvariantCulture)
            + ((int)(Palette.Danger.G * 255)).ToString("X2", CultureInfo.InvariantCulture)
            + ((int)(Palette.Danger.B * 255)).ToString("X2", CultureInfo.InvariantCulture);

    /// <summary>
    /// An amount of stamina as the share of the driver's top stamina it is, the form the hub's stamina bar reads in:
    /// 180 of 200 is "90%". Not clamped: a gain may take the driver above his top.
    /// </summary>
    public static string StaminaShare(double hp)
    {
        var max = User.Instance.GetMaxHP();
        return DisplayText.Percent(max > 0 ? hp / max : 0);
    }

    /// <summary>
    /// Whether a team has a standing this season: a place in the table once it has a race result. Before its first
    /// race its place is only the order of the season's draw, which no screen shows as a standing.
    /// </summary>
    public static bool HasStanding(Club club) => club.Rank > 0 && club.ChampionshipRanks.Count > 0;

    /// <summary>The quality frames of items of quality 1 to 4.</summary>
    public static readonly string[] QualityFrames = ["img_90", "img_91", "img_92", "img_93"];

    /// <summary>What each of the four equipment slots holds, slot 1 first.</summary>
    public static string[] SlotNames => [Lang.Get(LangID.Helmet), Lang.Get(LangID.Gloves), Lang.Get(LangID.Boots), Lang.Get(LangID.RaceSuit)];

    /// <summary>The name of equipment slot <paramref name="position"/> (1 to 4).</summary>
    public static string SlotName(int position) => position is >= 1 and <= 4 ? SlotNames[position - 1] : Lang.Get(LangID.Equipment);

    /// <summary>A career panel fades in and out as it opens and closes.</summary>
    public static void Fade<TProps>(AUIScreenController<TProps> screen)
        where TProps : class, IScreenProperties
    {
        screen.AnimIn = screen.Object.AddComponent(new SimpleFadeTransition { FadeDuration = 0.25f });
        screen.AnimOut = screen.Object.AddComponent(new FadeOutTransition());
    }

    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<ButtonLook, object> _ownLooks = new();

    /// <summary>Draws a button's price caption in the danger tone on a plain raised fill while the player cannot
    /// afford it (a danger caption on an accent fill cannot be read), else in the button's own colours.</summary>
    public static void PriceTone(ButtonView button, bool tooDear)
    {
        if (button.Object.GetComponent<ButtonLook>() is not { } look)
        {
            return;
        }

        var (fill, caption) = ((Engine.Rendering.Color, Engine.Rendering.Color))_ownLooks.GetValue(look, l => (l.Fill, l.ContentColor));
        look.Fill = tooDear ? Palette.SurfaceRaised : fill;
        look.ContentColor = tooDear ? TypeScale.Color(TextTone.Danger) : caption;
        look.Apply();
    }

    /// <summary>Money as the wallet shows it beside its icon (<see cref="DisplayText.Wallet"/>).</summary>
    public static string Money(double value) => DisplayText.Wallet(value);

    /// <summary>A number in the game's one culture, so a decimal point never turns into a comma.</summary>
    public static string Number(double value) => DisplayText.Count(value);

    /// <summary>A text of the language table with one key replaced ("{Key}" by <paramref name="value"/>).</summary>
    public static string Fill(LangID id, string key, string value) => DisplayText.Words(id, (key, value));
}
