using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>A stat bar made by <see cref="Design.StatBar"/>: a stat's name and value over a bar of value to maximum.</summary>
public sealed class StatBarView(SceneObject root, Text label, Text value, ProgressBarView bar)
{
    public SceneObject Object { get; } = root;

    public Text Label { get; } = label;

    public Text ValueText { get; } = value;

    public ProgressBarView Bar { get; } = bar;

    /// <summary>Shows <paramref name="value"/> and fills the bar by value over <paramref name="max"/> (empty when max is not above 0).</summary>
    /// <summary>Whether the value is shown against its maximum ("9 / 10"), for a stat whose scale is not known
    /// from elsewhere on the screen.</summary>
    public bool ShowsScale { get; set; }

    public void Set(float value, float max)
    {
        ValueText.Value = ShowsScale && max > 0
            ? DisplayText.Trimmed(value, 1) + " / " + DisplayText.Trimmed(max, 1)
            : DisplayText.Trimmed(value, 1);
        Bar.Value = max > 0 ? value / max : 0f;
    }
}
