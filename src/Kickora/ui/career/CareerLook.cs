using System.Globalization;
using Engine.Runtime;
using Kelmo;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// How the career panels are laid out: a full-screen page (background, header with its back button, and a
/// scrolling column under it), facts as rows with their value on the right, and the shared sprite folders.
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

    /// <summary>The quality frames of items of quality 1 to 4.</summary>
    public static readonly string[] QualityFrames = ["img_90", "img_91", "img_92", "img_93"];

    /// <summary>What each of the four equipment slots holds, slot 1 first.</summary>
    public static readonly string[] SlotNames = ["Helmet", "Gloves", "Boots", "Race suit"];

    /// <summary>The name of equipment slot <paramref name="position"/> (1 to 4).</summary>
    public static string SlotName(int position) => position is >= 1 and <= 4 ? SlotNames[position - 1] : "Equipment";

    /// <summary>The page of a full-screen panel: its header and the column that its sections go in.</summary>
    public static (HeaderView Header, SceneObject Content) Page<TProps>(AUIScreenController<TProps> screen, string title)
        where TProps : class, IScreenProperties
    {
        screen.Object.Fill();
        Design.Background(screen.Object);
        var body = new Engine.Runtime.SceneObject("Body", screen.Object);
        body.Fill(new Padding(0, 0, ComponentSize.HeaderHeight, 0));
        var content = Design.ScrollColumn(body);
        var header = Design.ScreenHeader(screen.Object, title);
        screen.AnimIn = screen.Object.AddComponent(new SimpleFadeTransition { FadeDuration = 0.25f });
        screen.AnimOut = screen.Object.AddComponent(new FadeOutTransition());
        return (header, content);
    }

    /// <summary>A card that stacks its pieces top to bottom at full width and grows with them (facts, a bar, a row of buttons).</summary>
    public static SceneObject Section(SceneObject parent, string name)
    {
        var card = Design.Card(parent, name).Object;
        card.AddComponent(new VerticalLayoutGroup { Padding = new Padding(Spacing.L, Spacing.L, Spacing.M, Spacing.M), Spacing = Spacing.S, ControlChildWidth = true, ControlChildHeight = true, ChildForceExpandWidth = true });
        card.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        return card;
    }

    /// <summary>A line stating one fact: its caption on the left, the value on the right (returned).</summary>
    public static Text Fact(SceneObject parent, string caption, string name)
    {
        var line = new SceneObject(name, parent);
        line.AddComponent(new LayoutElement { PreferredHeight = Design.LineHeight(TextStyle.Body) });
        var label = Design.Label(line, caption, TextStyle.Body, TextTone.Secondary, Alignment.MiddleLeft, "Caption");
        label.Rect.Fill();
        var value = Design.Label(line, "", TextStyle.Number, TextTone.Primary, Alignment.MiddleRight, "Value");
        value.Rect.Fill();
        return value;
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
    public static string Number(double value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>A text of the language table with one key replaced ("{Key}" by <paramref name="value"/>).</summary>
    public static string Fill(LangID id, string key, string value) => Lang.Get(id).Replace("{" + key + "}", value, StringComparison.Ordinal);
}
