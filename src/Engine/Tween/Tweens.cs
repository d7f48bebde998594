using System.Numerics;
using Engine.Rendering;

namespace Engine.Tween;

/// <summary>
/// Makes tweens in the running world. Each plays at once (set options with the chained calls of
/// <see cref="TweenOptions"/>), unless it is placed in a <see cref="Sequence"/>.
/// </summary>
public static class Tweens
{
    public static Tweener<float> To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Add(new Tweener<float>(getter, setter, end, duration, TweenMath.Float));

    public static Tweener<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Add(new Tweener<Vector2>(getter, setter, end, duration, TweenMath.Vector2));

    public static Tweener<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Add(new Tweener<Vector3>(getter, setter, end, duration, TweenMath.Vector3));

    public static Tweener<Color> To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        Add(new Tweener<Color>(getter, setter, end, duration, TweenMath.Color));

    /// <summary>A whole-number tween; the running value is rounded, halves away from zero.</summary>
    public static Tweener<int> To(Func<int> getter, Action<int> setter, int end, float duration) =>
        Add(new Tweener<int>(getter, setter, end, duration, TweenMath.Int));

    /// <summary>A tween of any value type, given its arithmetic.</summary>
    public static Tweener<T> To<T>(Func<T> getter, Action<T> setter, T end, float duration, TweenMath<T> math) =>
        Add(new Tweener<T>(getter, setter, end, duration, math ?? throw new ArgumentNullException(nameof(math))));

    /// <summary>A value running from <paramref name="from"/> to <paramref name="to"/>, handed to
    /// <paramref name="onValue"/> at every step.</summary>
    public static Tweener<float> Value(float from, float to, float duration, Action<float> onValue) =>
        Run(from, to, duration, onValue, TweenMath.Float);

    /// <summary>A whole number counting from <paramref name="from"/> to <paramref name="to"/>, handed
    /// to <paramref name="onValue"/> at every step (rounded, halves away from zero).</summary>
    public static Tweener<int> Count(int from, int to, float duration, Action<int> onValue) =>
        Run(from, to, duration, onValue, TweenMath.Int);

    /// <summary>Types <paramref name="text"/> into a string over <paramref name="duration"/>; with
    /// <paramref name="append"/> it is typed after the text shown when the tween starts.</summary>
    public static TypingTween Type(Func<string> getter, Action<string> setter, string text, float duration, bool append = false) =>
        Add(new TypingTween(getter, setter, text, duration, append));

    public static Sequence Sequence() => Add(new Sequence());

    /// <summary>Runs <paramref name="callback"/> once, <paramref name="seconds"/> from now.</summary>
    public static Sequence DelayedCall(float seconds, Action callback) =>
        Sequence().AppendInterval(seconds).AppendCallback(callback);

    /// <summary>Kills every tween of <paramref name="target"/>; returns how many.</summary>
    public static int Kill(object target, bool complete = false) => TweenManager.Current.Kill(target, complete);

    public static bool IsTweening(object target) => TweenManager.Current.IsTweening(target);

    private static T Add<T>(T tween) where T : Tween => TweenManager.Current.Add(tween);

    /// <summary>A tween of a value of its own, from a start, reported through a callback.</summary>
    private static Tweener<T> Run<T>(T from, T to, float duration, Action<T> onValue, TweenMath<T> math)
    {
        ArgumentNullException.ThrowIfNull(onValue);
        var value = from;
        return To(() => value, v =>
        {
            value = v;
            onValue(v);
        }, to, duration, math);
    }
}
