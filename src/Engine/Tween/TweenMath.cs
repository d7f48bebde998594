using System.Numerics;
using Engine.Rendering;

namespace Engine.Tween;

/// <summary>Interpolation and addition of one value type, for <see cref="Tweener{T}"/>.</summary>
public sealed class TweenMath<T>(Func<T, T, float, T> lerp, Func<T, T, T> add)
{
    /// <summary>The value <paramref name="t"/> of the way from a to b; t may leave 0..1 (overshooting eases).</summary>
    public T Lerp(T a, T b, float t) => t == 1f ? b : t == 0f ? a : lerp(a, b, t);

    public T Add(T a, T b) => add(a, b);
}

/// <summary>The value types the engine tweens out of the box.</summary>
public static class TweenMath
{
    public static readonly TweenMath<float> Float = new((a, b, t) => a + (b - a) * t, (a, b) => a + b);

    public static readonly TweenMath<double> Double = new((a, b, t) => a + (b - a) * t, (a, b) => a + b);

    public static readonly TweenMath<Vector2> Vector2 = new(System.Numerics.Vector2.Lerp, (a, b) => a + b);

    public static readonly TweenMath<Vector3> Vector3 = new(System.Numerics.Vector3.Lerp, (a, b) => a + b);

    public static readonly TweenMath<Color> Color = new(
        (a, b, t) => new Color(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t),
        (a, b) => new Color(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A));

    /// <summary>Whole numbers: the running value is rounded, halves away from zero.</summary>
    public static readonly TweenMath<int> Int = new(
        (a, b, t) => (int)Math.Round(a + ((double)b - a) * t, MidpointRounding.AwayFromZero),
        (a, b) => a + b);
}
