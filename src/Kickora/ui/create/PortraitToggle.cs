using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>A portrait to pick: announces its id when switched on; the chosen one is drawn at full strength, the others faded.</summary>
public sealed class PortraitToggle : Component
{
    /// <summary>How strong an unchosen portrait is drawn.</summary>
    public const float UnselectedAlpha = 0.5f;

    public Toggle toggle { get; init; } = null!;

    public Image portrait { get; init; } = null!;

    public int id { get; private set; }

    /// <summary>Makes an empty portrait choice in <paramref name="group"/>; <see cref="SetData"/> gives it its portrait.</summary>
    public static PortraitToggle Create(SceneObject parent, ToggleGroup group, string name)
    {
        var toggle = Design.PictureChoice(parent, "", group, name);
        return toggle.Object.AddComponent(new PortraitToggle { toggle = toggle.Toggle, portrait = toggle.Picture });
    }

    /// <summary>The portrait of a driver (a coach's ids start at 101).</summary>
    public void SetData(int portraitId, bool isCoach)
    {
        id = isCoach ? portraitId + 100 : portraitId;
        portrait.SpritePath = SpritePaths.Portrait(id.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public void SetColor(bool selected) => portrait.Color = portrait.Color.WithAlpha(selected ? 1f : UnselectedAlpha);

    protected override void OnEnable() => toggle.OnValueChanged.AddListener(OnValueChanged);

    protected override void OnDisable() => toggle.OnValueChanged.RemoveListener(OnValueChanged);

    private void OnValueChanged(bool on)
    {
        UISound.Play(SoundId.SWITCH_SELECT);
        if (on)
        {
            Kelmo.EventManager.Instance?.Dispatch(Kelmo.EventNames.CreatePortraitSelect, id);
        }
    }
}
