using System.Numerics;
using Engine.Runtime;
using Engine.Tween;
using Engine.Ui;

namespace Kickora;

/// <summary>A button that breathes: it grows to <see cref="scaleSize"/> and back, each way over
/// <see cref="breathTime"/>, then rests half a second, for as long as its element is on (or off, when
/// <see cref="reverse"/> is set).
/// Named by the design; nothing in this game uses it.</summary>
public sealed class BreathFX : Component
{
    private Sequence? _sequence;

    public Image? image { get; set; }

    public float breathTime { get; set; } = 0.8f;

    public float scaleSize { get; set; } = 1.2f;

    public bool reverse { get; set; }

    public bool Breathing => _sequence is { IsActive: true };

    public void Show()
    {
        if (_sequence is not null)
        {
            Stop();
        }

        if (image is null)
        {
            return;
        }

        _sequence = Tweens.Sequence().SetLink(image.Object)
            .Append(image.Rect.ScaleTo(scaleSize, breathTime))
            .Append(image.Rect.ScaleTo(1f, breathTime))
            .AppendInterval(0.5f)
            .SetLoops(-1);
    }

    public void Stop()
    {
        _sequence?.Kill();
        _sequence = null;
        if (image is not null)
        {
            image.Rect.LocalScale = Vector3.One;
        }
    }

    protected override void OnEnable()
    {
        if (reverse)
        {
            Stop();
        }
        else
        {
            Show();
        }
    }

    protected override void OnDisable()
    {
        if (reverse)
        {
            Show();
        }
        else
        {
            Stop();
        }
    }
}
