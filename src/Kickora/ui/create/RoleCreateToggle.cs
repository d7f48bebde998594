using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>A role to pick on the creation screen: announces its role id on every change of its state.</summary>
public sealed class RoleCreateToggle : Component
{
    public Toggle toggle { get; init; } = null!;

    public Text roleText { get; init; } = null!;

    public int roleId { get; init; }

    /// <summary>Makes a role chip in <paramref name="group"/>.</summary>
    public static RoleCreateToggle Create(SceneObject parent, ToggleGroup group, int roleId, string caption)
    {
        var toggle = Design.ChoiceChip(parent, caption, group, ObjectNames.Numbered("Role", roleId));
        return toggle.Object.AddComponent(new RoleCreateToggle { toggle = toggle.Toggle, roleText = toggle.Label, roleId = roleId });
    }

    protected override void OnEnable() => toggle.OnValueChanged.AddListener(OnValueChanged);

    protected override void OnDisable() => toggle.OnValueChanged.RemoveListener(OnValueChanged);

    private void OnValueChanged(bool on)
    {
        UISound.Play(SoundId.SWITCH_SELECT);
        Kelmo.EventManager.Instance?.Dispatch(Kelmo.EventNames.CreateRoleSelect, roleId);
    }
}
