using System.Numerics;
using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

// Controls: tab bar, toggle switch, dropdown and input field.
public static partial class Design
{
    /// <summary>
    /// A bar of tabs at equal widths, the first one on; the selected tab's name is bright over an accent
    /// underline. Pick a tab through <see cref="TabBarView.Selected"/>, listen on <see cref="TabBarView.OnSelected"/>.
    /// </summary>
    public static TabBarView TabBar(SceneObject parent, IReadOnlyList<string> tabs, string name = "TabBar")
    {
        if (tabs.Count == 0)
        {
            throw new ArgumentException("a tab bar needs at least one tab", nameof(tabs));
        }

        var node = Node(parent, name);
        PreferHeight(node, ComponentSize.TabBarHeight);
        Surface(node, Palette.Surface, 0, Elevation.Flat);
        node.AddComponent(new HorizontalLayoutGroup { ControlChildWidth = true, ControlChildHeight = true, ChildForceExpandWidth = true, ChildForceExpandHeight = true });
        var group = node.AddComponent(new ToggleGroup { AllowSwitchOff = false });
        var view = new TabBarView(node);
        for (var i = 0; i < tabs.Count; i++)
        {
            var tab = Node(node, ObjectNames.Numbered("Tab", i));
            // A clear image takes the pointer over the whole tab.
            tab.AddComponent(new Image { Color = Palette.Surface.WithAlpha(0f) });
            var label = Label(tab, tabs[i], TextStyle.Label, TextTone.Secondary, Alignment.MiddleCenter, "Text");
            Fill(label.Rect, new Padding(Spacing.XS, Spacing.XS, 0, 0));
            label.BestFit = true;
            label.MinSize = TypeScale.Size(TextStyle.Caption);
            label.MaxSize = TypeScale.Size(TextStyle.Label);
            var underline = Node(tab, "Underline").AddComponent(new Image { Color = Palette.Accent, CornerRadius = 2, RaycastTarget = false });
            underline.Rect.AnchorMin = new Vector2(0.2f, 0);
            underline.Rect.AnchorMax = new Vector2(0.8f, 0);
            underline.Rect.Pivot = new Vector2(0.5f, 0);
            underline.Rect.SizeDelta = new Vector2(0, 5);
            var toggle = tab.AddComponent(new Toggle { Checkmark = underline, Group = group, IsOn = i == 0, PressedTint = PressedTint });
            tab.AddComponent(new StateLook { Toggle = toggle, Label = label });
            view.Add(toggle, label);
        }

        return view;
    }

    /// <summary>An on/off setting: its name on the left, a sliding switch on the right (accent while on).</summary>
    public static SwitchView ToggleSwitch(SceneObject parent, string label, bool isOn = false, string name = "Switch")
    {
        var node = Node(parent, name);
        PreferHeight(node, ComponentSize.InputHeight);
        // A clear image takes the pointer over the whole row.
        node.AddComponent(new Image { Color = Palette.Surface.WithAlpha(0f) });
        var text = Label(node, label, TextStyle.Body, TextTone.Primary, Alignment.MiddleLeft, "Text");
        Fill(text.Rect, new Padding(0, ComponentSize.SwitchWidth + Spacing.M, 0, 0));

        var track = Node(node, "Track").AddComponent(new Image { Color = Palette.Divider, CornerRadius = Radius.Pill, RaycastTarget = false });
        track.Rect.AnchorMin = track.Rect.AnchorMax = track.Rect.Pivot = new Vector2(1, 0.5f);
        track.Rect.SizeDelta = new Vector2(ComponentSize.SwitchWidth, ComponentSize.SwitchHeight);
        var on = Node(track.Object, "On").AddComponent(new Image { Color = Palette.Accent, CornerRadius = Radius.Pill, RaycastTarget = false });
        on.Rect.Stretch();
        var knobSize = ComponentSize.SwitchHeight - 2 * Spacing.XXS;
        var knob = Node(track.Object, "Knob");
        knob.AddComponent(new Shadow { Color = Palette.ShadowColor, Offset = new Vector2(0, -2), Blur = 6, CornerRadius = knobSize / 2 });
        knob.AddComponent(new Image { Color = Palette.TextOnAccent, CornerRadius = knobSize / 2, RaycastTarget = false });
        knob.Rect.SizeDelta = new Vector2(knobSize, knobSize);

        var toggle = node.AddComponent(new Toggle { Checkmark = on, IsOn = isOn, PressedTint = PressedTint, DisabledTint = DisabledTint });
        toggle.TargetGraphic = track;
        node.AddComponent(new StateLook { Toggle = toggle, Knob = knob.Rect, KnobTravel = (ComponentSize.SwitchWidth - ComponentSize.SwitchHeight) / 2 });
        return new SwitchView(node, toggle, text);
    }

    /// <summary>A drop-down choice in a sunken well, showing the chosen option with an arrow at its right end;
    /// its list opens on a raised surface in the body style.</summary>
    public static Dropdown DropdownField(SceneObject parent, IEnumerable<DropdownOption> options, string name = "Dropdown")
    {
        var node = Node(parent, name);
        PreferHeight(node, ComponentSize.InputHeight);
        Well(node);
        var caption = Label(node, "", TextStyle.Body, TextTone.Primary, Alignment.MiddleLeft, "Label");
        Fill(caption.Rect, new Padding(Spacing.M, Spacing.M + ComponentSize.Icon + Spacing.XS, 0, 0));
        var arrow = Icon(node, DesignIcons.DropdownArrow, "Arrow");
        arrow.Color = Palette.TextSecondary;
        arrow.Rect.AnchorMin = arrow.Rect.AnchorMax = new Vector2(1, 0.5f);
        arrow.Rect.AnchoredPosition = new Vector2(-Spacing.M - ComponentSize.Icon / 2, 0);
        var dropdown = node.AddComponent(new Dropdown
        {
            CaptionText = caption,
            FontSize = TypeScale.Size(TextStyle.Body),
            ItemHeight = ComponentSize.InputHeight,
            ListColor = Palette.SurfaceRaised,
            ItemTextColor = Palette.TextPrimary,
            PressedTint = PressedTint,
            DisabledTint = DisabledTint,
        });
        dropdown.AddOptions(options);
        dropdown.RefreshShownValue();
        return dropdown;
    }

    /// <summary>A one-line text entry in a sunken well with a muted placeholder; <paramref name="characterLimit"/> 0 for none.</summary>
    public static InputField TextInput(SceneObject parent, string placeholder, int characterLimit = 0, string name = "Input")
    {
        var node = Node(parent, name);
        PreferHeight(node, ComponentSize.InputHeight);
        Well(node);
        var text = Label(node, "", TextStyle.Body, TextTone.Primary, Alignment.MiddleLeft, "Text");
        Fill(text.Rect, new Padding(Spacing.M, Spacing.M, 0, 0));
        var hint = Label(node, placeholder, TextStyle.Body, TextTone.Muted, Alignment.MiddleLeft, "Placeholder");
        Fill(hint.Rect, new Padding(Spacing.M, Spacing.M, 0, 0));
        return node.AddComponent(new InputField { TextComponent = text, Placeholder = hint, CharacterLimit = characterLimit, DisabledTint = DisabledTint });
    }

    // A field's well: sunken, inside a hairline rim of the divider tone, so it stands out from the page
    // and from a card alike.
    private static void Well(SceneObject node)
    {
        Surface(node, Palette.Divider, Radius.Small, Elevation.Flat);
        var inner = Node(node, "Well").AddComponent(new Image { Color = Palette.SurfaceSunken, CornerRadius = Radius.Small - ComponentSize.Divider, RaycastTarget = false });
        Fill(inner.Rect, ComponentSize.Divider);
    }
}
