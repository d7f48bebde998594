using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>A toggle made by <see cref="Design.ToggleSwitch"/>: a label on the left and a sliding switch on the right.</summary>
public sealed class SwitchView(SceneObject root, Toggle toggle, Text label)
{
    public SceneObject Object { get; } = root;

    public Toggle Toggle { get; } = toggle;

    public Text Label { get; } = label;

    public bool IsOn
    {
        get => Toggle.IsOn;
        set => Toggle.IsOn = value;
    }

    public UiEvent<bool> OnValueChanged => Toggle.OnValueChanged;
}
