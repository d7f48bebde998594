using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>A progress bar made by <see cref="Design.ProgressBar"/>: a rounded track and a fill from its left end.</summary>
public sealed class ProgressBarView(SceneObject root, Image track, Image fill)
{
    private float _value;

    public SceneObject Object { get; } = root;

    public RectTransform Rect => Object.Rect;

    public Image Track { get; } = track;

    public Image Fill { get; } = fill;

    /// <summary>How full the bar is, 0 to 1 (values outside are clamped; not-a-number shows empty).</summary>
    public float Value
    {
        get => _value;
        set
        {
            _value = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            Fill.Rect.AnchorMax = Fill.Rect.AnchorMax with { X = _value };
            Fill.Object.SetActive(_value > 0f);
        }
    }
}
