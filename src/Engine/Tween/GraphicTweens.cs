using Engine.Rendering;
using Engine.Ui;

namespace Engine.Tween;

/// <summary>
/// Tweens of images, texts and transparency groups: alpha, colour, fill amount, material
/// properties and typed text. Each has the component as its target and dies with its object.
/// </summary>
public static class GraphicTweens
{
    /// <summary>Fades an image or a text to <paramref name="alpha"/>, keeping its colour.</summary>
    public static Tweener<float> FadeTo(this Graphic graphic, float alpha, float duration, Ease ease = Eases.Default) =>
        Bind(graphic, Tweens.To(() => graphic.Alpha, v => graphic.Alpha = v, alpha, duration), ease);

    public static Tweener<float> FadeTo(this CanvasGroup group, float alpha, float duration, Ease ease = Eases.Default) =>
        Bind(group, Tweens.To(() => group.Alpha, v => group.Alpha = v, alpha, duration), ease);

    public static Tweener<Color> ColorTo(this Graphic graphic, Color color, float duration, Ease ease = Eases.Default) =>
        Bind(graphic, Tweens.To(() => graphic.Color, v => graphic.Color = v, color, duration), ease);

    public static Tweener<float> FillTo(this Image image, float amount, float duration, Ease ease = Eases.Default) =>
        Bind(image, Tweens.To(() => image.FillAmount, v => image.FillAmount = v, amount, duration), ease);

    /// <summary>Tweens a named real of the graphic's material (which it must have).</summary>
    public static Tweener<float> MaterialFloatTo(this Graphic graphic, string property, float value, float duration, Ease ease = Eases.Default)
    {
        var material = MaterialOf(graphic);
        return Bind(graphic, Tweens.To(() => material.GetFloat(property), v => material.SetFloat(property, v), value, duration), ease);
    }

    /// <summary>Tweens a named colour of the graphic's material (which it must have).</summary>
    public static Tweener<Color> MaterialColorTo(this Graphic graphic, string property, Color color, float duration, Ease ease = Eases.Default)
    {
        var material = MaterialOf(graphic);
        return Bind(graphic, Tweens.To(() => material.GetColor(property, Color.White), v => material.SetColor(property, v), color, duration), ease);
    }

    /// <summary>Fades the alpha of a named colour of the graphic's material.</summary>
    public static Tweener<float> MaterialFadeTo(this Graphic graphic, string property, float alpha, float duration, Ease ease = Eases.Default)
    {
        var material = MaterialOf(graphic);
        return Bind(graphic, Tweens.To(
            () => material.GetColor(property, Color.White).A,
            v => material.SetColor(property, material.GetColor(property, Color.White).WithAlpha(v)),
            alpha, duration), ease);
    }

    /// <summary>Types <paramref name="value"/> into the text over <paramref name="duration"/>, rich-text
    /// tags as single steps; with <paramref name="append"/> after the text shown when typing starts.</summary>
    public static TypingTween TypeText(this Text text, string value, float duration, bool append = false, Ease ease = Eases.Default) =>
        Bind(text, Tweens.Type(() => text.Value, v => text.Value = v, value, duration, append), ease);

    /// <summary>Kills every tween of this component made through these calls; returns how many.</summary>
    public static int KillTweens(this Engine.Runtime.Component component, bool complete = false) => Tweens.Kill(component, complete);

    private static Material MaterialOf(Graphic graphic) =>
        graphic.Material ?? throw new InvalidOperationException($"'{graphic.Name}' has no material to animate");

    private static T Bind<T>(Engine.Runtime.Component component, T tween, Ease ease) where T : Engine.Tween.Tween =>
        tween.SetTarget(component).SetLink(component.Object).SetEase(ease);
}
