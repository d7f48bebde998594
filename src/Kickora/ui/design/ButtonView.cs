using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>A button made by <see cref="Design"/>: its object, the control, its fill and its caption or icon.</summary>
public sealed class ButtonView(SceneObject root, Button button, Image background, Text? label, Image? icon)
{
    public SceneObject Object { get; } = root;

    public RectTransform Rect => Object.Rect;

    public Button Button { get; } = button;

    public Image Background { get; } = background;

    /// <summary>The caption (none on icon buttons).</summary>
    public Text? Label { get; } = label;

    /// <summary>The icon (icon buttons only).</summary>
    public Image? Icon { get; } = icon;

    public UiEvent OnClick => Button.OnClick;

    public bool Interactable
    {
        get => Button.Interactable;
        set
        {
            Button.Interactable = value;
            // The look follows at once, so a button switched off as its screen opens never shows a frame enabled.
            Object.GetComponent<ButtonLook>()?.Apply();
        }
    }

    /// <summary>The caption's text.</summary>
    public string Text
    {
        get => Label?.Value ?? "";
        set
        {
            if (Label is not null)
            {
                Label.Value = value;
            }
        }
    }
}
