/*
 * Fills the gallery's style pages with samples of the design system. Each method receives a page
 * that already carries a vertical layout group and adds children to it, so the order of the calls
 * is the order from top to bottom. The methods are static and hand nothing back to the gallery,
 * and the controls get no listeners here. The list page also takes sprite paths for its row
 * pictures, which may be an empty list.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

// The style pages: colours and type, controls, surfaces.
public sealed partial class DesignGallery
{
    /// <summary>
    /// The name serves as both the caption and the panel's object name, and the order here is the
    /// order in the grid. Sixteen entries at four to a row make four full rows.
    /// </summary>
    private static readonly (string Name, Color Color)[] Swatches =
    [
        ("Background", Palette.Background), ("Surface", Palette.Surface), ("Raised", Palette.SurfaceRaised), ("Sunken", Palette.SurfaceSunken),
        ("Divider", Palette.Divider), ("Accent", Palette.Accent), ("Accent deep", Palette.AccentDeep), ("Info", Palette.Info),
        ("Success", Palette.Success), ("Warning", Palette.Warning), ("Danger", Palette.Danger), ("Gold", Palette.Gold),
        ("Silver", Palette.Silver), ("Bronze", Palette.Bronze), ("Text", Palette.TextPrimary), ("Text 2", Palette.TextSecondary),
    ];

    private static void BuildPalettePage(SceneObject page)
    {
        Design.SectionHeading(page, "Palette");
        var grid = new SceneObject("Swatches", page);
        // Cells have a fixed size, unlike Design.TileGrid, which works its cell width out from the
        // screen. Four columns take 4 × 156 = 624 plus three gaps, and the four rows 4 × 92 = 368
        // plus three gaps; the fitter below turns that into the grid's height.
        grid.AddComponent(new GridLayoutGroup { CellSize = new Vector2(156, 92), Spacing = new Vector2(Spacing.XS, Spacing.XS), ConstraintCount = 4 });
        grid.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        foreach (var (name, color) in Swatches)
        {
            var card = Design.Panel(grid, name);
            var chip = new SceneObject("Chip", card.Object).AddComponent(new Image { Color = color, CornerRadius = Radius.Small });
            // The card is split at 42% of its height: of 92, the caption gets the lower 38.64 and
            // the chip the upper 53.36, less its inset at the top. The caption's upper anchor must
            // use the same 0.42, or the two overlap or part.
            chip.Rect.AnchorMin = new Vector2(0, 0.42f);
            chip.Rect.AnchorMax = Vector2.One;
            chip.Rect.OffsetMin = new Vector2(Spacing.XS, 0);
            chip.Rect.OffsetMax = new Vector2(-Spacing.XS, -Spacing.XS);
            var label = Design.Label(card.Object, name, TextStyle.Caption, TextTone.Secondary, Alignment.MiddleCenter);
            label.Rect.AnchorMin = Vector2.Zero;
            label.Rect.AnchorMax = new Vector2(1, 0.42f);
            // Design.Label leaves a line height in SizeDelta, which stretched anchors would add to
            // the band's own height. Zero makes the caption exactly as large as its band.
            label.Rect.SizeDelta = Vector2.Zero;
        }

        var teams = new SceneObject("TeamColours", page);
        teams.AddComponent(new HorizontalLayoutGroup { Spacing = Spacing.XXS, ControlChildWidth = true, ControlChildHeight = true, ChildForceExpandWidth = true, ChildForceExpandHeight = true });
        // The group divides the width among however many team colours there are, while the row's
        // height comes from this element.
        teams.AddComponent(new LayoutElement { PreferredHeight = 36 });
        foreach (var color in Palette.TeamColors)
        {
            new SceneObject("Team", teams).AddComponent(new Image { Color = color, CornerRadius = Radius.Small });
        }

        Design.SectionHeading(page, "Radii and elevation");
        var shapes = new SceneObject("Shapes", page);
        shapes.AddComponent(new HorizontalLayoutGroup { Spacing = Spacing.M, ControlChildWidth = true, ControlChildHeight = true, ChildForceExpandWidth = true, ChildForceExpandHeight = true });
        shapes.AddComponent(new LayoutElement { PreferredHeight = 96 });
        Design.Panel(shapes, "Flat panel");
        Design.Card(shapes, "Card");
        var pill = Design.Card(shapes, "Pill");
        pill.CornerRadius = Radius.Pill;
    }

    private static void BuildTypePage(SceneObject page)
    {
        // Going through the enum means a style added to TextStyle gets its sample without a change
        // here.
        foreach (var style in Enum.GetValues<TextStyle>())
        {
            var facts = $"{TypeScale.Size(style)}{(TypeScale.IsBold(style) ? " bold" : "")}";
            // Styles with tabular figures show a lap time, where the even digit widths can be
            // seen; the others show words.
            var sample = TypeScale.IsTabular(style) ? $"{style} {facts} · 1:23.456" : $"{style} {facts} · Lights out";
            var label = Design.Label(page, sample, style, style == TextStyle.Caption ? TextTone.Secondary : TextTone.Primary, name: style.ToString());
            // A sample too long for the page shrinks instead of being cut, down to the caption
            // size at the least. For Caption itself both limits are equal, so its size stays put.
            label.BestFit = true;
            label.MinSize = TypeScale.Size(TextStyle.Caption);
            label.MaxSize = TypeScale.Size(style);
        }

        // Characters the Latin face lacks come from the fallback face.
        Design.Label(page, "Fallback face: 赛车 · Zürich · 12℃", TextStyle.Body, TextTone.Secondary, name: "Fallback");
        // These tones are listed by hand, so a new one must be added here to be seen. Primary and
        // Secondary are left out because the samples above already use them.
        foreach (var tone in new[] { TextTone.Accent, TextTone.Info, TextTone.Success, TextTone.Warning, TextTone.Danger, TextTone.Disabled })
        {
            Design.Label(page, tone + " text", TextStyle.BodyStrong, tone, name: tone + "Tone");
        }
    }

    private static void BuildControlsPage(SceneObject page)
    {
        Design.TabBar(page, ["Career", "Team", "Records"]);
        var row = Design.ButtonRow(page, "MainButtons");
        Design.PrimaryButton(row, "Start race");
        Design.SecondaryButton(row, "Details");
        var row2 = Design.ButtonRow(page, "MoreButtons");
        Design.DangerButton(row2, "Retire");
        var disabled = Design.PrimaryButton(row2, "Locked");
        disabled.Interactable = false;

        var icons = new SceneObject("IconButtons", page);
        icons.AddComponent(new HorizontalLayoutGroup { Spacing = Spacing.M, ChildAlignment = Alignment.MiddleLeft });
        icons.AddComponent(new LayoutElement { PreferredHeight = ComponentSize.IconButton });
        Design.IconButton(icons, DesignIcons.Back, "Back");
        Design.IconButton(icons, DesignIcons.Close, "Close");
        var info = Design.IconButton(icons, DesignIcons.Info, "Info");
        Design.RedPoint(info.Object);
        var badges = new SceneObject("Badges", page);
        badges.AddComponent(new HorizontalLayoutGroup { Spacing = Spacing.XS, ChildAlignment = Alignment.MiddleLeft });
        badges.AddComponent(new LayoutElement { PreferredHeight = ComponentSize.BadgeHeight });
        foreach (var tone in Enum.GetValues<BadgeTone>())
        {
            // The neutral badge shows a sample position, the others their own tone in capitals:
            // Accent reads "ACCENT" and its object is named "AccentBadge". The invariant form
            // keeps the capitals the same under every system language.
            Design.Badge(badges, tone == BadgeTone.Neutral ? "P12" : tone.ToString().ToUpperInvariant(), tone, tone + "Badge");
        }

        Design.ToggleSwitch(page, "Sound effects", isOn: true);
        Design.ToggleSwitch(page, "Race notifications");
        Design.DropdownField(page, [new DropdownOption("English"), new DropdownOption("简体中文"), new DropdownOption("Español")]);
        Design.TextInput(page, "Driver name", characterLimit: 16);
        Design.ProgressBar(page, 0.62f);
        Design.StatBar(page, "Cornering", 74, 100);
        Design.StatBar(page, "Wet driving", 41, 100);
    }

    private static void BuildSurfacesPage(SceneObject page)
    {
        var card = Design.Card(page, "RowsCard");
        card.Object.AddComponent(new VerticalLayoutGroup { Padding = new Padding(Spacing.S), Spacing = Spacing.XS, ControlChildWidth = true, ControlChildHeight = true, ChildForceExpandWidth = true });
        // The fitter takes the card's height from its rows and padding, so a further row makes the
        // card taller.
        card.Object.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        var first = Design.ListRow(card.Object, "Contract offer", "Team Valkyr · 3 seasons", "Sprites/MessageIcon/1");
        Design.Badge(first.Trailing, "NEW", BadgeTone.Accent);
        Design.RedPoint(first.Object);
        var second = Design.ListRow(card.Object, "Season 2031", "4th · 186 points", "Sprites/HonorIcon/honor_1");
        // Design.Label sets only a height, so the width of the number column is given here.
        Design.Label(second.Trailing, "186", TextStyle.Number, TextTone.Primary, Alignment.MiddleRight).Rect.SizeDelta = new Vector2(90, 40);
        Design.ListRow(card.Object, "Settings");

        var stage = Design.Panel(page, "DialogStage");
        // The dialog is laid out inside this panel, which holds a fixed 420 of the page's height
        // for it.
        stage.Object.AddComponent(new LayoutElement { PreferredHeight = 420 });
        var dialog = Design.DialogFrame(stage.Object, "Retire from racing?", withClose: true);
        Design.Paragraph(dialog.Body, "Your driver hangs up his helmet for good. The career ends here.", TextStyle.Body, TextTone.Secondary, Alignment.UpperCenter);
        Design.SecondaryButton(dialog.Buttons, "Not yet");
        Design.DangerButton(dialog.Buttons, "Retire");
        dialog.Frame.Rect.SizeDelta = new Vector2(560, 0);
        var toastStage = new SceneObject("ToastStage", page);
        toastStage.AddComponent(new LayoutElement { PreferredHeight = ComponentSize.ToastHeight + 2 * Spacing.M });
        var toast = Design.Toast(toastStage, "Saved to slot 2");
        // With its own sorting off, the toast is drawn in the page's order and not in a layer of
        // its own. Design.Toast must put a Canvas on the object, or this line throws.
        toast.Object.GetComponent<Canvas>()!.OverrideSorting = false;
        toast.Object.Rect.AnchoredPosition = new Vector2(0, Spacing.M);
    }

    private static void BuildListPage(SceneObject page, IReadOnlyList<string> badges)
    {
        var content = Design.ScrollColumn(page, "Standings");
        // The height goes on the content's parent, so the rows can grow past it and scroll.
        // PageRoom is all the height a page has inside its padding, which leaves no room for
        // anything else on this page.
        content.Parent!.AddComponent(new LayoutElement { PreferredHeight = PageRoom });
        for (var i = 0; i < 16; i++)
        {
            // Starts at the second badge and wraps round: with three badges the rows take 1, 2, 0,
            // 1 and so on. The count check also prevents a remainder by zero; without badges the
            // row gets a null picture path.
            var badge = badges.Count > 0 ? badges[(i + 1) % badges.Count] : null;
            // Points fall from 25 in the first row to 10 in the sixteenth, and the best place
            // repeats 1, 2, 3. More than 26 rows would show negative points.
            var row = Design.ListRow(content, $"Driver {i + 1}", $"{25 - i} points · best P{i % 3 + 1}", badge, "Row" + (i + 1));
            // The first three rows end in a badge, P1 to P3, with only the leader's in the warning
            // tone; from the fourth on, a plain right-aligned number takes its place.
            if (i < 3)
            {
                Design.Badge(row.Trailing, "P" + (i + 1), i == 0 ? BadgeTone.Warning : BadgeTone.Neutral);
            }
            else
            {
                Design.Label(row.Trailing, (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), TextStyle.Number, TextTone.Secondary, Alignment.MiddleRight)
                    .Rect.SizeDelta = new Vector2(60, 40);
            }
        }
    }
}
