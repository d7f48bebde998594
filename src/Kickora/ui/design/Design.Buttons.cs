using System.Numerics;
using Engine.Rendering;
using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

// Buttons: primary, secondary, danger and round icon buttons.
public static partial class Design
{
    private static readonly Color PressedTint = new(0.82f, 0.82f, 0.82f);
    // Disabled controls fade into what lies behind them rather than darken (a darkened accent reads as brown);
    // buttons take a look of their own instead (see ButtonLook).
    private static readonly Color DisabledTint = new(1f, 1f, 1f, 0.38f);

    /// <summary>The one main action of a view, in the accent colour.</summary>
    public static ButtonView PrimaryButton(SceneObject parent, string text, string name = "PrimaryButton") =>
        Button(parent, ButtonKind.Primary, text, name);

    /// <summary>A further action beside the primary one, on a raised surface.</summary>
    public static ButtonView SecondaryButton(SceneObject parent, string text, string name = "SecondaryButton") =>
        Button(parent, ButtonKind.Secondary, text, name);

    /// <summary>An action that cannot be undone (delete, retire, give up).</summary>
    public static ButtonView DangerButton(SceneObject parent, string text, string name = "DangerButton") =>
        Button(parent, ButtonKind.Danger, text, name);

    /// <summary>A destructive action that is not the page's main business ("Delete this career" among the
    /// settings): a secondary button whose caption takes the danger colour, so it warns without outshouting
    /// the page.</summary>
    public static ButtonView QuietDangerButton(SceneObject parent, string text, string name = "QuietDangerButton")
    {
        var button = Button(parent, ButtonKind.Secondary, text, name);
        var danger = TypeScale.Color(TextTone.Danger);
        button.Label!.Color = danger;
        button.Object.GetComponent<ButtonLook>()!.ContentColor = danger;
        return button;
    }

    /// <summary>A round button showing an icon by sprite path (back, close, info, settings).</summary>
    public static ButtonView IconButton(SceneObject parent, string spritePath, string name = "IconButton")
    {
        var node = Node(parent, name);
        PreferHeight(node, ComponentSize.IconButton, ComponentSize.IconButton);
        var background = Surface(node, Palette.SurfaceRaised, Radius.Pill, Elevation.Flat);
        var icon = Icon(node, spritePath);
        icon.Color = Palette.TextPrimary;
        var button = node.AddComponent(new Button { TargetGraphic = background, PressedTint = PressedTint, DisabledTint = Color.White });
        node.AddComponent(new ButtonLook { Button = button, Background = background, Fill = background.Color, Content = icon, ContentColor = icon.Color });
        return new ButtonView(node, button, background, null, icon);
    }

    /// <summary>A captioned button of a kind (icon buttons take <see cref="IconButton"/>).</summary>
    public static ButtonView Button(SceneObject parent, ButtonKind kind, string text, string? name = null)
    {
        if (kind == ButtonKind.Icon)
        {
            throw new ArgumentException("an icon button shows a sprite, not a caption: use Design.IconButton", nameof(kind));
        }

        var node = Node(parent, name ?? kind + "Button");
        PreferHeight(node, ComponentSize.ButtonHeight);
        var (fill, tone, elevation) = kind switch
        {
            ButtonKind.Primary => (Palette.Accent, TextTone.OnAccent, Elevation.Low),
            ButtonKind.Danger => (Palette.Danger, TextTone.OnAccent, Elevation.Low),
            _ => (Palette.SurfaceRaised, TextTone.Primary, Elevation.Flat),
        };
        var background = Surface(node, fill, Radius.Medium, elevation);
        var label = Label(node, text, TextStyle.Label, tone, Alignment.MiddleCenter, "Text");
        Fill(label.Rect, new Padding(Spacing.L, Spacing.L, 0, 0));
        label.BestFit = true;
        label.MinSize = TypeScale.Size(TextStyle.Caption);
        label.MaxSize = TypeScale.Size(TextStyle.Label);
        var button = node.AddComponent(new Button { TargetGraphic = background, PressedTint = PressedTint, DisabledTint = Color.White });
        node.AddComponent(new ButtonLook { Button = button, Background = background, Fill = fill, Content = label, ContentColor = label.Color });
        return new ButtonView(node, button, background, label, null);
    }

    /// <summary>Lets a button in a crowded row (four or more across the screen) keep its caption on one line:
    /// the caption gets only a small margin and shrinks down to the caption size.</summary>
    public static ButtonView Narrow(ButtonView button)
    {
        if (button.Label is { } label)
        {
            Fill(label.Rect, new Padding(Spacing.XS, Spacing.XS, 0, 0));
            label.Wrap = TextWrap.Overflow;
        }

        return button;
    }

    /// <summary>Sizes a button to stand at the end of a line of facts (the hub's "Rest" beside the stamina bar):
    /// an icon button high and <paramref name="heights"/> button heights wide.</summary>
    public static ButtonView InlineButton(ButtonView button, float heights)
    {
        button.Object.Width(ComponentSize.ButtonHeight * heights).Height(ComponentSize.IconButton);
        return button;
    }

    /// <summary>A button in a list row's right-hand slot (a row's action: "Open", "Buy"), filling the slot, or
    /// one of <paramref name="count"/> equal buttons side by side there ("-" and "+").</summary>
    public static ButtonView RowButton(ListRowView row, string text, string name = "Button", ButtonKind kind = ButtonKind.Primary, int count = 1)
    {
        var button = Button(row.Trailing, kind, text, name);
        var size = new Vector2((RowTrailingWidth - (count - 1) * Spacing.XS) / Math.Max(count, 1), ComponentSize.RowHeight - 2 * Spacing.S);
        button.Rect.SizeDelta = size;
        var layout = button.Object.GetComponent<LayoutElement>()!;
        layout.PreferredWidth = size.X;
        layout.PreferredHeight = size.Y;
        return button;
    }

    /// <summary>Lays buttons (or other pieces) out side by side at equal widths across the parent, as a dialog's foot does.</summary>
    public static SceneObject ButtonRow(SceneObject parent, string name = "Buttons")
    {
        var node = Node(parent, name);
        node.AddComponent(new HorizontalLayoutGroup { Spacing = Spacing.M, ControlChildWidth = true, ControlChildHeight = true, ChildForceExpandWidth = true, ChildForceExpandHeight = true });
        PreferHeight(node, ComponentSize.ButtonHeight);
        return node;
    }
}
