using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>A tab bar made by <see cref="Design.TabBar"/>: one toggle per tab in a group that always keeps one on.</summary>
public sealed class TabBarView
{
    private readonly List<Toggle> _tabs = [];
    private readonly List<Text> _labels = [];

    internal TabBarView(SceneObject root) => Object = root;

    public SceneObject Object { get; }

    public IReadOnlyList<Toggle> Tabs => _tabs;

    public IReadOnlyList<Text> Labels => _labels;

    /// <summary>Called with the tab's index when the player (or code through <see cref="Selected"/>) picks another tab.</summary>
    public UiEvent<int> OnSelected { get; } = new();

    /// <summary>The index of the tab that is on; setting it turns that tab on and calls <see cref="OnSelected"/>.</summary>
    public int Selected
    {
        get => _tabs.FindIndex(t => t.IsOn);
        set
        {
            if (value < 0 || value >= _tabs.Count)
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, $"the tab bar has {_tabs.Count} tabs");
            }

            _tabs[value].IsOn = true;
        }
    }

    internal void Add(Toggle tab, Text label)
    {
        var index = _tabs.Count;
        _tabs.Add(tab);
        _labels.Add(label);
        tab.OnValueChanged.AddListener(on =>
        {
            if (on)
            {
                OnSelected.Invoke(index);
            }
        });
    }
}
