using System.Numerics;
using Engine.Rendering;
using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

// Rows, badges, red points, bars and toasts.
public static partial class Design
{
    /// <summary>The guide's pointer: an arrow that points down at a control (placed by <see cref="PointAt"/>),
    /// outside any layout, hidden until shown.</summary>
    public static Image PointerArrow(SceneObject parent, string name = "Arrow")
    {
        var arrow = Icon(parent, DesignIcons.Chevron, name);
        arrow.Rect.Rotation = -90;
        arrow.Color = Palette.Accent;
        arrow.Object.GetComponent<LayoutElement>()!.IgnoreLayout = true;
        arrow.Rect.Place(AnchorPreset.Center, Vector2.Zero, new Vector2(ComponentSize.IconButton, ComponentSize.IconButton));
        arrow.Object.SetActive(false);
        return arrow;
    }

    /// <summary>Puts a <see cref="PointerArrow"/> (or any element centred on its pivot, a speech bubble) just above
    /// <paramref name="target"/>, centred over it; turned and scaled elements are measured as they stand on screen.
    /// With <paramref name="within"/> (the screen) it is moved sideways as far as it takes to stay a screen edge's
    /// margin inside it.</summary>
    public static void PointAt(Image arrow, RectTransform target, RectTransform? within = null)
    {
        var over = target.GetWorldCorners();
        var own = arrow.Rect.GetWorldCorners();
        var height = own.Max(static c => c.Y) - own.Min(static c => c.Y);
        arrow.Rect.Position = (over[1] + over[2]) / 2 + new Vector2(0, height / 2);
        if (within is null)
        {
            return;
        }

        var area = within.GetWorldCorners();
        var margin = (within.TransformPoint(new Vector2(Spacing.ScreenEdge, 0)) - within.TransformPoint(Vector2.Zero)).Length();
        var (left, right) = (area.Min(static c => c.X) + margin, area.Max(static c => c.X) - margin);
        own = arrow.Rect.GetWorldCorners();
        var (from, to) = (own.Min(static c => c.X), own.Max(static c => c.X));
        var shift = from < left ? left - from : to > right ? right - to : 0f;
        arrow.Rect.Position += new Vector2(shift, 0);
    }

    /// <summary>
    /// A pressable row of a list: an icon on the left when <paramref name="iconPath"/> is given, the title over
    /// the subtitle (the title alone is centred), and <see cref="ListRowView.Trailing"/> on the right.
    /// </summary>
    public static ListRowView ListRow(SceneObject parent, string title, string subtitle = "", string? iconPath = null, string name = "Row")
    {
        var node = Node(parent, name);
        PreferHeight(node, ComponentSize.RowHeight);
        var background = Surface(node, Palette.Surface, Radius.Medium, Elevation.Flat);

        var icon = Icon(node, iconPath ?? "", "Icon");
        icon.Sprite = SpriteOrNone(iconPath);
        icon.Color = Color.White;
        icon.Rect.AnchorMin = icon.Rect.AnchorMax = new Vector2(0, 0.5f);
        icon.Rect.AnchoredPosition = new Vector2(Spacing.M + ComponentSize.RowIcon / 2, 0);
        icon.Rect.SizeDelta = new Vector2(ComponentSize.RowIcon, ComponentSize.RowIcon);
        icon.Object.SetActive(icon.Sprite is not null);
        var left = icon.Sprite is not null ? 2 * Spacing.M + ComponentSize.RowIcon : Spacing.L;

        var trailing = Node(node, "Trailing");
        trailing.Rect.AnchorMin = new Vector2(1, 0);
        trailing.Rect.AnchorMax = Vector2.One;
        trailing.Rect.Pivot = new Vector2(1, 0.5f);
        trailing.Rect.AnchoredPosition = new Vector2(-Spacing.L, 0);
        trailing.Rect.SizeDelta = new Vector2(RowTrailingWidth, -2 * Spacing.S);
        trailing.AddComponent(new HorizontalLayoutGroup { Spacing = Spacing.XS, ChildAlignment = Alignment.MiddleRight, ReverseArrangement = true });

        var textPad = new Padding(left, RowTrailingWidth + Spacing.L + Spacing.XS, 0, 0);
        var titleText = Label(node, title, TextStyle.Subheading, TextTone.Primary, Alignment.MiddleLeft, "Title");
        var subtitleText = Label(node, subtitle, TextStyle.Caption, TextTone.Secondary, Alignment.MiddleLeft, "Subtitle");
        if (subtitle.Length > 0)
        {
            // Title on the upper half, subtitle on the lower, a small gap between them at the middle.
            Fill(titleText.Rect, textPad with { Bottom = ComponentSize.RowHeight / 2 + Spacing.XXS / 2 });
            Fill(subtitleText.Rect, textPad with { Top = ComponentSize.RowHeight / 2 + Spacing.XXS });
            subtitleText.Alignment = Alignment.UpperLeft;
            titleText.Alignment = Alignment.LowerLeft;
        }
        else
        {
            Fill(titleText.Rect, textPad);
            Fill(subtitleText.Rect, textPad);
            subtitleText.Object.SetActive(false);
        }

        var button = node.AddComponent(new Button { TargetGraphic = background, PressedTint = PressedTint, DisabledTint = DisabledTint });
        return new ListRowView(node, button, background, icon, titleText, subtitleText, trailing);
    }

    private const float RowTrailingWidth = 200;

    /// <summary>
    /// Makes a row <paramref name="extra"/> taller for a title of more than one line (a message, an offer): the title
    /// takes the added height and the subtitle stays under it.
    /// </summary>
    public static void TallRow(ListRowView row, float extra)
    {
        var height = ComponentSize.RowHeight + extra;
        row.Rect.SizeDelta = new Vector2(row.Rect.SizeDelta.X, height);
        if (row.Object.GetComponent<LayoutElement>() is { } element)
        {
            element.PreferredHeight = height;
        }

        row.Title.Wrap = TextWrap.Wrap;
        // The title's lines keep off the card's top edge, as a one-line title keeps off it by its centring.
        row.Title.Rect.OffsetMax = new Vector2(row.Title.Rect.OffsetMax.X, -Spacing.S);
        row.Subtitle.Rect.OffsetMax = new Vector2(row.Subtitle.Rect.OffsetMax.X, -(ComponentSize.RowHeight / 2 + Spacing.XXS + extra));
    }

    /// <summary>Makes a badge the medal of a finishing place: "P1" on gold, "P2" on silver, "P3" on bronze.</summary>
    public static void PlaceMedal(BadgeView badge, int place)
    {
        badge.Text = DisplayText.Position(place);
        badge.Fill(Palette.PositionColor(place));
    }

    /// <summary>The text colour that reads on a fill: the dark ink of the background or the light one of titles,
    /// whichever contrasts more with it.</summary>
    public static Color InkOn(Color fill) =>
        ColorContrast.Ratio(Palette.Background, fill) >= ColorContrast.Ratio(Palette.TextPrimary, fill)
            ? Palette.Background : Palette.TextPrimary;

    /// <summary>The width a row that only ever shows a small mark on the right keeps for it; its texts use the rest.</summary>
    public const float RowMarkWidth = 120;

    /// <summary>Gives a row's right-hand area <paramref name="width"/> and its title and subtitle the rest of the row,
    /// for rows whose right side holds less than the usual figures and badges.</summary>
    public static void TrailingWidth(ListRowView row, float width)
    {
        row.Trailing.Rect.SizeDelta = new Vector2(width, row.Trailing.Rect.SizeDelta.Y);
        foreach (var text in new[] { row.Title, row.Subtitle })
        {
            text.Rect.OffsetMax = new Vector2(-(width + Spacing.L + Spacing.XS), text.Rect.OffsetMax.Y);
        }
    }

    /// <summary>A row with nothing on its right: the right-hand area hides and the title runs to the row's
    /// right margin.</summary>
    public static void NoTrailing(ListRowView row)
    {
        row.Trailing.SetActive(false);
        row.Title.Rect.OffsetMax = new Vector2(-Spacing.L, row.Title.Rect.OffsetMax.Y);
    }

    /// <summary>Sizes a row's right-hand area to what it shows, at least the width of a small mark: wider than the usual
    /// width for a score with several badges beside it, narrower for a lone badge, so the title and subtitle take the
    /// rest and a line of facts wraps only when the row is really full. Call it after showing or hiding what stands
    /// there.</summary>
    public static void FitTrailing(ListRowView row)
    {
        var shown = row.Trailing.Children.Where(static c => c.ActiveSelf).ToList();
        var needed = shown.Sum(static c => LayoutUtility.GetPreferredSize(c, RectAxis.Horizontal)) + Spacing.XS * Math.Max(0, shown.Count - 1);
        TrailingWidth(row, MathF.Max(RowMarkWidth, MathF.Ceiling(needed)));
    }

    /// <summary>A small pill with a short text (a status, a count, "NEW"), as wide as its text.</summary>
    public static BadgeView Badge(SceneObject parent, string text, BadgeTone tone = BadgeTone.Neutral, string name = "Badge")
    {
        var node = Node(parent, name);
        node.Rect.SizeDelta = new Vector2(node.Rect.SizeDelta.X, ComponentSize.BadgeHeight);
        var background = node.AddComponent(new Image { CornerRadius = Radius.Pill, RaycastTarget = false });
        node.AddComponent(new HorizontalLayoutGroup { Padding = new Padding(Spacing.S, Spacing.S, 0, 0), ControlChildWidth = true, ControlChildHeight = true, ChildForceExpandHeight = true });
        node.AddComponent(new ContentSizeFitter { HorizontalFit = FitMode.PreferredSize });
        node.AddComponent(new LayoutElement { PreferredHeight = ComponentSize.BadgeHeight });
        var label = Label(node, text, TextStyle.Caption, TextTone.Primary, Alignment.MiddleCenter, "Text");
        label.Bold = true;
        var view = new BadgeView(node, background, label);
        ApplyBadgeTone(view, tone);
        return view;
    }

    internal static void ApplyBadgeTone(BadgeView badge, BadgeTone tone)
    {
        var (fill, text) = tone switch
        {
            BadgeTone.Accent => (Palette.Accent, Palette.TextOnAccent),
            BadgeTone.Info => (Palette.Info, Palette.TextOnAccent),
            BadgeTone.Success => (Palette.Success, Palette.Background),
            BadgeTone.Warning => (Palette.Warning, Palette.Background),
            BadgeTone.Danger => (Palette.Danger, Palette.TextOnAccent),
            _ => (Palette.Divider, Palette.TextPrimary),
        };
        badge.Background.Color = fill;
        badge.Label.Color = text;
    }

    /// <summary>The red point that says something new waits behind a control: a small dot on the parent's top
    /// right corner. Show and hide it with its object's active flag.</summary>
    public static Image RedPoint(SceneObject parent, string name = "RedPoint")
    {
        var node = Node(parent, name);
        node.AddComponent(new Shadow { Color = Palette.ShadowColor, Offset = new Vector2(0, -1), Blur = 4, CornerRadius = ComponentSize.RedPoint / 2 });
        var dot = node.AddComponent(new Image { Color = Palette.Danger, CornerRadius = ComponentSize.RedPoint / 2, RaycastTarget = false });
        node.AddComponent(new LayoutElement { IgnoreLayout = true });
        node.Rect.AnchorMin = node.Rect.AnchorMax = Vector2.One;
        node.Rect.AnchoredPosition = new Vector2(-ComponentSize.RedPoint / 3, -ComponentSize.RedPoint / 3);
        node.Rect.SizeDelta = new Vector2(ComponentSize.RedPoint, ComponentSize.RedPoint);
        return dot;
    }

    /// <summary>A bar filled from its left end by <see cref="ProgressBarView.Value"/> (0 to 1), in the accent unless told.</summary>
    public static ProgressBarView ProgressBar(SceneObject parent, float value = 0f, TextTone tone = TextTone.Accent, string name = "ProgressBar")
    {
        var node = Node(parent, name);
        PreferHeight(node, ComponentSize.BarHeight);
        // The track is a divider tone, so an empty bar still shows its length on the page and on a card.
        var track = node.AddComponent(new Image { Color = Palette.Divider, CornerRadius = Radius.Pill, RaycastTarget = false });
        var fill = Node(node, "Fill").AddComponent(new Image { Color = TypeScale.Color(tone), CornerRadius = Radius.Pill, RaycastTarget = false });
        fill.Rect.AnchorMin = Vector2.Zero;
        fill.Rect.AnchorMax = Vector2.One;
        fill.Rect.SizeDelta = Vector2.Zero;
        return new ProgressBarView(node, track, fill) { Value = value };
    }

    /// <summary>A stat (a skill, a car part): its name on the left and its value on the right over a bar of value to maximum.</summary>
    public static StatBarView StatBar(SceneObject parent, string label, float value, float max, string name = "StatBar")
    {
        var node = Node(parent, name);
        PreferHeight(node, ComponentSize.StatBarHeight);
        // Label and value share the line above the bar, centred on it, so they stand on one baseline.
        var labelText = Label(node, label, TextStyle.Body, TextTone.Secondary, Alignment.MiddleLeft, "Label");
        Fill(labelText.Rect, new Padding(0, 120, 0, ComponentSize.BarHeight + Spacing.XXS));
        var valueText = Label(node, "", TextStyle.Number, TextTone.Primary, Alignment.MiddleRight, "Value");
        Fill(valueText.Rect, new Padding(0, 0, 0, ComponentSize.BarHeight + Spacing.XXS));
        valueText.Rect.OffsetMin = valueText.Rect.OffsetMin with { X = 0 };
        var bar = ProgressBar(node, 0f, TextTone.Info, "Bar");
        bar.Rect.AnchorMin = Vector2.Zero;
        bar.Rect.AnchorMax = new Vector2(1, 0);
        bar.Rect.Pivot = new Vector2(0.5f, 0);
        bar.Rect.AnchoredPosition = Vector2.Zero;
        bar.Rect.SizeDelta = new Vector2(0, ComponentSize.BarHeight);
        var view = new StatBarView(node, labelText, valueText, bar);
        view.Set(value, max);
        return view;
    }

    /// <summary>A short message in a raised pill near the foot of the parent, drawn above everything else.
    /// It is made visible; fade it in and out through <see cref="ToastView.Group"/>.</summary>
    public static ToastView Toast(SceneObject parent, string text, string name = "Toast")
    {
        var node = Node(parent, name);
        node.AddComponent(new Canvas { OverrideSorting = true, SortOrder = ToastSortOrder });
        var group = node.AddComponent(new CanvasGroup { BlocksRaycasts = false, Interactable = false });
        Surface(node, Palette.SurfaceRaised, Radius.Pill, Elevation.Medium).RaycastTarget = false;
        // Under the screen's header, clear of the buttons that screens keep along their foot.
        node.Rect.AnchorMin = new Vector2(0.1f, 1);
        node.Rect.AnchorMax = new Vector2(0.9f, 1);
        node.Rect.Pivot = new Vector2(0.5f, 1);
        node.Rect.AnchoredPosition = new Vector2(0, -(ComponentSize.HeaderHeight + Spacing.M));
        node.Rect.SizeDelta = new Vector2(0, ComponentSize.ToastHeight);
        var icon = Icon(node, DesignIcons.Info, "Icon");
        icon.Color = Palette.Info;
        icon.Rect.Place(AnchorPreset.Left, new Vector2(Spacing.L, 0), new Vector2(ComponentSize.ToastIcon, ComponentSize.ToastIcon));
        var label = Label(node, text, TextStyle.BodyStrong, TextTone.Primary, Alignment.MiddleCenter, "Text");
        Fill(label.Rect, ToastTextPadding);
        label.BestFit = true;
        label.MinSize = TypeScale.Size(TextStyle.Caption);
        label.MaxSize = TypeScale.Size(TextStyle.BodyStrong);
        return new ToastView(node, group, label, icon);
    }

    /// <summary>Where a toast's text lies inside its pill: right of the icon, as far from the right end.</summary>
    public static Padding ToastTextPadding => new(Spacing.L + ComponentSize.ToastIcon + Spacing.S, Spacing.L + ComponentSize.ToastIcon + Spacing.S, 0, 0);

    /// <summary>The canvas order toasts are drawn at, above screens and dialogs.</summary>
    public const int ToastSortOrder = 900;
}
