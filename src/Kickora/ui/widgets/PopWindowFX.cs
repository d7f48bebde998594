using System.Numerics;
using Engine.Runtime;
using Engine.Tween;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// Pops a dialog open: the body (first child) grows from <see cref="ScaleSize"/> with an out-quint ease, every
/// text grows with it, and the buttons come in one after another, 0.05 s apart, fading in (those with a
/// caption also rising from <see cref="BiasY"/> below). Without <see cref="Flag"/> everything simply fades in.
/// </summary>
public sealed class PopWindowFX : ATransitionComponent
{
    private const float ButtonGap = 0.05f;

    public float ScaleSize { get; set; } = 0.5f;

    public float ScaleTime { get; set; } = 0.2f;

    public float BiasY { get; set; } = -50f;

    public float ShowTime { get; set; } = 0.1f;

    public bool Flag { get; set; } = true;

    /// <summary>The running animation; a new run stops it.</summary>
    public Sequence? Sequence { get; private set; }

    public override void Animate(SceneObject target, Action done)
    {
        Sequence?.Kill();
        var sequence = Sequence = Tweens.Sequence();
        sequence.SetLink(target);

        var body = target.ChildCount > 0 ? target.GetChild(0).Rect : target.Rect;
        body.LocalScale = new Vector3(ScaleSize, ScaleSize, 1f);
        sequence.Append(body.ScaleTo(Vector3.One, ScaleTime, Ease.OutQuint));

        foreach (var text in target.GetComponentsInChildren<Text>())
        {
            sequence.Insert(0f, text.Rect.ScaleTo(new Vector3(ScaleSize), ScaleTime).From());
        }

        if (Flag)
        {
            var buttons = target.GetComponentsInChildren<Button>();
            for (var i = 0; i < buttons.Count; i++)
            {
                RevealButton(sequence, buttons[i], i * ButtonGap + ScaleTime);
            }
        }
        else
        {
            foreach (var graphic in target.GetComponentsInChildren<Graphic>())
            {
                if (graphic is Image or Text)
                {
                    graphic.FadeTo(0f, ScaleTime).From();
                }
            }
        }

        sequence.OnComplete(done);
    }

    private void RevealButton(Sequence sequence, Button button, float at)
    {
        foreach (var image in button.Object.GetComponentsInChildren<Image>())
        {
            image.Alpha = 0f;
            sequence.Insert(at, image.FadeTo(1f, ShowTime));
        }

        if (button.Object.GetComponentInChildren<Text>() is not { } caption)
        {
            return;
        }

        if (button.GetComponent<Image>() is { } own)
        {
            sequence.Insert(at, own.FadeTo(1f, ShowTime, Ease.OutQuint));
        }

        caption.Alpha = 0f;
        sequence.Insert(at, caption.FadeTo(1f, ShowTime, Ease.OutQuint));
        sequence.Insert(at, button.Rect.AnchorMoveY(BiasY, ShowTime).From(relative: true));
    }
}
