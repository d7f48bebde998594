using System.Globalization;
using Engine.Runtime;

namespace Kelmo;

/// <summary>
/// A single-choice group of <see cref="KelmoToggle"/>s: the children of its element, in child order
/// (a child without a toggle still takes a position). <see cref="Switch(KelmoToggle)"/> makes a toggle
/// the choice and tells every <see cref="OnChanged"/> listener, the enabled toggles among them;
/// <see cref="Init(int)"/> marks the choice silently.
/// </summary>
public sealed class KelmoToggleGroup : Component
{
    /// <summary>Decides on each switch (old, new) when set; without it a switch to the current choice is refused.</summary>
    public event Func<KelmoToggle?, KelmoToggle, bool>? OnHandle;

    /// <summary>Runs with (old, new) after every accepted switch, listeners in subscription order.</summary>
    public event Action<KelmoToggle?, KelmoToggle>? OnChanged;

    /// <summary>The current choice, or none.</summary>
    public KelmoToggle? EnableToggle { get; set; }

    /// <summary>Number of child elements, toggles or not.</summary>
    public int Count => Object.ChildCount;

    /// <summary>The toggles of the children in child order, read one child at a time; children
    /// without a toggle are passed over (their positions still count for <see cref="KelmoToggle.Index"/>).</summary>
    public IEnumerable<KelmoToggle> Toggles
    {
        get
        {
            for (var i = 0; i < Object.ChildCount; i++)
            {
                if (Object.GetChild(i).GetComponent<KelmoToggle>() is { } toggle)
                {
                    yield return toggle;
                }
            }
        }
    }

    /// <summary>Position of the current choice among the children (−1 for none); set, it marks the
    /// toggle of that child without running any listener.</summary>
    public int Index
    {
        get => EnableToggle is { } toggle ? PositionOf(toggle.Object) : -1;
        set => EnableToggle = IndexOf(value);
    }

    /// <summary>The toggle of the child at <paramref name="index"/>, none when that child has none.</summary>
    /// <exception cref="ArgumentOutOfRangeException">There is no child at that position.</exception>
    public KelmoToggle? IndexOf(int index)
    {
        EngineLog.Info(index.ToString(CultureInfo.InvariantCulture));
        if (index < 0 || index >= Object.ChildCount)
        {
            throw new ArgumentOutOfRangeException(nameof(index), index, $"'{Object.Path}' has {Object.ChildCount} children");
        }

        return Object.GetChild(index).GetComponent<KelmoToggle>();
    }

    /// <summary>Marks the toggle of the child at <paramref name="index"/> as the choice, running no listener.</summary>
    public void Init(int index) => EnableToggle = IndexOf(index);

    /// <summary>Marks <paramref name="enableToggle"/> as the choice, running no listener.</summary>
    public void Init(KelmoToggle? enableToggle) => EnableToggle = enableToggle;

    /// <summary>Switches to the toggle of the child at <paramref name="index"/>; refused when that child has no toggle.</summary>
    public bool Switch(int index)
    {
        if (IndexOf(index) is { } toggle)
        {
            return Switch(toggle);
        }

        EngineLog.Warning($"'{Object.Path}': child {index} has no toggle to switch to");
        return false;
    }

    /// <summary>Makes <paramref name="newToggle"/> the choice unless refused (see <see cref="OnHandle"/>);
    /// true when it switched.</summary>
    public bool Switch(KelmoToggle newToggle)
    {
        ArgumentNullException.ThrowIfNull(newToggle);
        var old = EnableToggle;
        var accepted = OnHandle is { } handle ? Agree(handle, old, newToggle) : newToggle != old;
        if (!accepted)
        {
            return false;
        }

        EnableToggle = newToggle;
        if (OnChanged is { } changed)
        {
            // One failing listener must not leave the other toggles showing the old choice.
            foreach (var listener in changed.GetInvocationList().Cast<Action<KelmoToggle?, KelmoToggle>>())
            {
                try
                {
                    listener(old, newToggle);
                }
                catch (Exception e)
                {
                    EngineLog.Exception(e, "KelmoToggleGroup.OnChanged");
                }
            }
        }

        return true;
    }

    /// <summary>Position of <paramref name="child"/> among the children; −1 when it is not one.</summary>
    internal int PositionOf(SceneObject child)
    {
        for (var i = 0; i < Object.ChildCount; i++)
        {
            if (Object.GetChild(i) == child)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>Every veto subscriber must agree.</summary>
    private static bool Agree(Func<KelmoToggle?, KelmoToggle, bool> handle, KelmoToggle? old, KelmoToggle @new) =>
        handle.GetInvocationList().Cast<Func<KelmoToggle?, KelmoToggle, bool>>().All(veto => veto(old, @new));

    protected override void OnCloned(CloneMap map)
    {
        OnHandle = null;
        OnChanged = null;
    }
}
