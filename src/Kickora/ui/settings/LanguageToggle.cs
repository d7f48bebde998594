using Engine.Runtime;
using Engine.Ui;
using Kelmo.Globalization;

namespace Kickora;

/// <summary>A language to pick on the language screen: shows the language's own name and, when switched on,
/// announces its id ("LanguageSelect").</summary>
public sealed class LanguageToggle : Component
{
    public Toggle toggle { get; init; } = null!;

    public Text text { get; init; } = null!;

    /// <summary>The language's id in the supported-language table.</summary>
    public int Id { get; init; }

    public Globalizer.LanguageType LanguageType => (Globalizer.LanguageType)Id;

    /// <summary>Makes a language chip in <paramref name="group"/> showing <paramref name="desc"/>.</summary>
    public static LanguageToggle Create(SceneObject parent, ToggleGroup group, int id, string desc)
    {
        var chip = Design.ChoiceChip(parent, desc, group, ObjectNames.Numbered("Language", id));
        return chip.Object.AddComponent(new LanguageToggle { toggle = chip.Toggle, text = chip.Label, Id = id });
    }

    protected override void OnEnable() => toggle.OnValueChanged.AddListener(OnValueChanged);

    protected override void OnDisable() => toggle.OnValueChanged.RemoveListener(OnValueChanged);

    private void OnValueChanged(bool on)
    {
        UISound.Play(SoundId.SWITCH_SELECT);
        if (on)
        {
            Kelmo.EventManager.Instance?.Dispatch(Kelmo.EventNames.LanguageSelect, Id);
        }
    }
}
