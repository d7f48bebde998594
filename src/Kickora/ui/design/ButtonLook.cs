using Engine.Rendering;
using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>Gives a design-system button its disabled look while its own interactable flag is off: a raised
/// surface with muted text or icon, instead of a darkened fill (a darkened accent reads as brown).</summary>
internal sealed class ButtonLook : Component
{
    public required Button Button { get; init; }

    public required Image Background { get; init; }

    /// <summary>The fill while enabled; a screen may change it (a price the player cannot afford).</summary>
    public required Color Fill { get; set; }

    /// <summary>The caption or the icon.</summary>
    public required Graphic Content { get; init; }

    /// <summary>The caption's colour while enabled; a screen may change it (a price the player cannot afford).</summary>
    public required Color ContentColor { get; set; }

    protected override void OnEnable() => Apply();

    protected override void LateUpdate() => Apply();

    /// <summary>Shows the button's state now, so a transition that starts this frame starts from it.</summary>
    public void Apply()
    {
        var on = Button.Interactable;
        Background.Color = on ? Fill : Palette.SurfaceRaised;
        Content.Color = on ? ContentColor : Palette.TextDisabled;
    }
}
