using System.Numerics;
using Engine.Rendering;
using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>Keeps a toggle's look in step with its state each frame (also after a change without notice):
/// the tab name's colour, the switch knob's side and the track's colour.</summary>
internal sealed class StateLook : Component
{
    public Toggle? Toggle { get; init; }

    /// <summary>A text coloured by <see cref="OnColor"/> / <see cref="OffColor"/>.</summary>
    public Text? Label { get; init; }

    /// <summary>A knob moved to the right end while on.</summary>
    public RectTransform? Knob { get; init; }

    /// <summary>Half the travel of the knob from the middle.</summary>
    public float KnobTravel { get; init; }

    /// <summary>A ring shown only while on (a picture choice).</summary>
    public Image? Ring { get; init; }

    public Color OnColor { get; init; } = Palette.TextPrimary;

    public Color OffColor { get; init; } = Palette.TextSecondary;

    protected override void LateUpdate()
    {
        if (Toggle is null)
        {
            return;
        }

        var on = Toggle.IsOn;
        if (Label is not null)
        {
            Label.Color = on ? OnColor : OffColor;
        }

        if (Ring is not null)
        {
            Ring.Color = on ? Palette.Accent : Palette.Accent.WithAlpha(0f);
        }

        if (Knob is not null)
        {
            Knob.AnchoredPosition = new Vector2(on ? KnobTravel : -KnobTravel, 0);
        }
    }
}
