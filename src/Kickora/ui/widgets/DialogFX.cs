using System.Numerics;
using Engine.Runtime;
using Engine.Tween;
using Engine.Ui;
using Kelmo;

namespace Kickora;

/// <summary>The speech bubble's pop: it rises <see cref="stepSize"/> units into place while it grows from
/// <see cref="beginScale"/> and fades in, and says language text 3218.</summary>
public sealed class DialogFX : Component
{
    public const int BubbleText = 3218;

    private Sequence? _pop;

    public Image? bubble { get; set; }

    public Text? dialog { get; set; }

    public float fadeTime { get; set; } = 0.3f;

    public float beginScale { get; set; } = 0.5f;

    public float scaleTime { get; set; } = 0.3f;

    public float moveTime { get; set; } = 0.3f;

    public float stepSize { get; set; } = 50f;

    /// <summary>Whether the pop is running.</summary>
    public bool Playing => _pop is { IsActive: true };

    /// <summary>Pops the bubble; <paramref name="endCallback"/> runs when it has faded in fully.</summary>
    public void Play(Action? endCallback = null)
    {
        if (bubble is null)
        {
            endCallback?.Invoke();
            return;
        }

        _pop?.Kill();
        var rect = bubble.Rect;
        Transparency.SetAlpha(bubble.Object, 0f);
        rect.LocalScale = new Vector3(beginScale, beginScale, 1f);
        if (dialog is not null)
        {
            dialog.Value = Lang.Get(BubbleText);
        }

        var home = rect.LocalPosition;
        rect.LocalPosition = home - new Vector3(0, stepSize, 0);
        var alpha = 0f;
        var fade = Tweens.To(() => alpha, a =>
        {
            alpha = a;
            Transparency.SetAlpha(bubble.Object, a);
        }, 1f, fadeTime).OnComplete(() => endCallback?.Invoke());
        _pop = Tweens.Sequence().SetLink(bubble.Object)
            .Join(rect.LocalMoveTo(home, moveTime))
            .Join(rect.ScaleTo(1f, scaleTime))
            .Join(fade);
        UISound.Play(SoundId.TIPS_POPUP);
    }
}
