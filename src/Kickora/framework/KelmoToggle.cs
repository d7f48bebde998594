using Engine.Runtime;
using Engine.Ui;

namespace Kelmo;

/// <summary>
/// One choice of a <see cref="KelmoToggleGroup"/>: a button on a child of the group's element. A click
/// asks the group to switch to this toggle; the group's change runs <see cref="OnDeselect"/> on the
/// toggle that stops being the choice, then <see cref="OnSelect"/> on the new one. Only an enabled
/// toggle listens to its button and to its group, so build the group and the button before the toggle.
/// </summary>
public sealed class KelmoToggle : Component
{
    private KelmoToggleGroup? _group;
    private Button? _btn;

    /// <summary>Runs when this toggle becomes the group's choice.</summary>
    public event Action? OnSelect;

    /// <summary>Runs when this toggle stops being the group's choice.</summary>
    public event Action? OnDeselect;

    /// <summary>The group on the parent element, found on first use.</summary>
    public KelmoToggleGroup? Group => _group ??= Object.Parent?.GetComponent<KelmoToggleGroup>();

    /// <summary>The button on this element, found on first use.</summary>
    public Button? Btn => _btn ??= GetComponent<Button>();

    public bool IsSelected => Group is { } group && group.EnableToggle == this;

    /// <summary>Position among the group's children; −1 outside a group.</summary>
    public int Index => Group?.PositionOf(Object) ?? -1;

    protected override void OnEnable()
    {
        if (Btn is { } btn)
        {
            btn.OnClick.AddListener(Click);
        }
        else
        {
            EngineLog.Warning($"KelmoToggle '{Object.Path}' has no button to listen to");
        }

        if (Group is { } group)
        {
            group.OnChanged += Changed;
        }
        else
        {
            EngineLog.Warning($"KelmoToggle '{Object.Path}' has no group on its parent");
        }
    }

    protected override void OnDisable()
    {
        _btn?.OnClick.RemoveListener(Click);
        if (_group is { } group)
        {
            group.OnChanged -= Changed;
        }
    }

    private void Click() => Group?.Switch(this);

    private void Changed(KelmoToggle? old, KelmoToggle @new)
    {
        if (old == this)
        {
            OnDeselect?.Invoke();
        }

        if (@new == this)
        {
            OnSelect?.Invoke();
        }
    }

    protected override void OnCloned(CloneMap map)
    {
        // A copy finds its own group and button and starts with no listeners.
        _group = null;
        _btn = null;
        OnSelect = null;
        OnDeselect = null;
    }
}
