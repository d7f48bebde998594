using Engine.Runtime;
using Engine.Tween;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// A text that runs through its frame like a marquee: it stands with its left edge at the frame's left edge
/// for <see cref="waitTime"/> seconds, slides left at <see cref="speed"/> units a second until its right edge
/// reaches the frame's left edge, jumps back and starts over, until <see cref="StopShow"/>. It starts by
/// itself when the element comes up.
/// Named by the design; nothing in this game uses it.
/// </summary>
public sealed class TrottingHorseLamp : Component
{
    public RectTransform? mask { get; set; }

    public RectTransform? content { get; set; }

    public float waitTime { get; set; } = 2f;

    public float speed { get; set; } = 100f;

    public float left { get; private set; }

    public bool show { get; set; } = true;

    public Sequence? sequence { get; private set; }

    protected override void Start() => Show();

    /// <summary>One pass of the marquee; the next follows while <see cref="show"/> holds.</summary>
    public void Show()
    {
        if (mask is null || content is null)
        {
            return;
        }

        sequence?.Kill();
        var text = content;
        left = mask.LocalPosition.X - mask.Width / 2;
        var half = text.Width / 2;
        var start = left + half;
        sequence = Tweens.Sequence().SetLink(Object)
            .AppendCallback(() => text.LocalPosition = text.LocalPosition with { X = start })
            .AppendInterval(waitTime)
            .Append(text.LocalMoveX(left - half, speed > 0 ? text.Width / speed : 0f, Ease.Linear))
            .AppendCallback(() => text.LocalPosition = text.LocalPosition with { X = start });
        sequence.OnComplete(() =>
        {
            if (show)
            {
                Show();
            }
        });
    }

    public void StopShow() => show = false;
}
