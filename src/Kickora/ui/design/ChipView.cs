using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>A chip made by <see cref="Design.ChoiceChip"/>: the toggle that is one choice of its group, and its caption.</summary>
public sealed class ChipView(Toggle toggle, Text label)
{
    public SceneObject Object => Toggle.Object;

    public Toggle Toggle { get; } = toggle;

    public Text Label { get; } = label;
}
