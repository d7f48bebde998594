using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>A team to pick in the versus mode's creation: announces the team's id when switched on; the chosen
/// one is drawn at full strength, the others faded. A racing career never shows it.
/// Named by the design; nothing in this game uses it.</summary>
public sealed class VersusClubToggle : Component
{
    public Toggle toggle { get; init; } = null!;

    public Image portrait { get; init; } = null!;

    /// <summary>The team's id.</summary>
    public int id { get; private set; }

    /// <summary>Makes an empty team choice in <paramref name="group"/>; <see cref="SetData"/> gives it its team.</summary>
    public static VersusClubToggle Create(SceneObject parent, ToggleGroup group, string name)
    {
        var toggle = Design.PictureChoice(parent, "", group, name);
        return toggle.Object.AddComponent(new VersusClubToggle { toggle = toggle.Toggle, portrait = toggle.Picture });
    }

    public void SetData(int clubID, string IconId)
    {
        id = clubID;
        portrait.SpritePath = SpritePaths.ClubIcon(IconId);
    }

    public void SetColor(bool selected) => portrait.Color = portrait.Color.WithAlpha(selected ? 1f : PortraitToggle.UnselectedAlpha);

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
