/*
 * Turns a tween's time progress into value progress, and turns curve names into Ease values.
 * Evaluate settles the two ends itself and picks a formula for the open range between them,
 * leaning on the private helpers for the power and bounce families. Parse wraps TryParse and
 * throws where that returns false. Nothing here keeps state, so calls may come in any order.
 */
namespace Engine.Tween;

/// <summary>Evaluates <see cref="Ease"/> curves and looks them up by name.</summary>
public static class Eases
{
    /// <summary>
    /// Used as c in (c + 1)t³ - ct². The two coefficients differ by one, so the curve still lands
    /// on 1 at t = 1 whatever c is.
    /// </summary>
    private const float BackOvershoot = 1.70158f;
    private const float BackInOutOvershoot = BackOvershoot * 1.525f;
    /// <summary>
    /// Radians per unit of 10t, so one full sine swing takes 0.3 of the tween.
    /// </summary>
    private const float ElasticStep = 2f * MathF.PI / 3f;
    /// <summary>
    /// Multiplied by 20t rather than 10t, which makes one swing 0.225 of the tween.
    /// </summary>
    private const float ElasticInOutStep = 2f * MathF.PI / 4.5f;

    /// <summary>The ease of every tween that sets none, and of the name "Default".</summary>
    public const Ease Default = Ease.OutQuad;

    /// <summary>The eased progress for time progress <paramref name="t"/> (clamped to 0..1).
    /// Every curve gives 0 at 0 and 1 at 1; Back and Elastic overshoot in between.</summary>
    public static float Evaluate(Ease ease, float t)
    {
        // The ends are returned exactly because some formulas miss them: InExpo at 0 would give
        // 2^-10, about 0.001. Clamping also keeps the square roots of the Circ curves from going
        // negative.
        if (t <= 0f)
        {
            return 0f;
        }

        if (t >= 1f)
        {
            return 1f;
        }

        // Each InOut curve written in two branches must give 0.5 from both at t = 0.5, or the
        // value jumps midway.
        return ease switch
        {
            Ease.Linear => t,
            Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2f),
            Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1f) / 2f,
            Ease.InQuad => InPower(t, 2),
            Ease.OutQuad => OutPower(t, 2),
            Ease.InOutQuad => InOutPower(t, 2),
            Ease.InCubic => InPower(t, 3),
            Ease.OutCubic => OutPower(t, 3),
            Ease.InOutCubic => InOutPower(t, 3),
            Ease.InQuart => InPower(t, 4),
            Ease.OutQuart => OutPower(t, 4),
            Ease.InOutQuart => InOutPower(t, 4),
            Ease.InQuint => InPower(t, 5),
            Ease.OutQuint => OutPower(t, 5),
            Ease.InOutQuint => InOutPower(t, 5),
            Ease.InExpo => MathF.Pow(2f, 10f * t - 10f),
            Ease.OutExpo => 1f - MathF.Pow(2f, -10f * t),
            Ease.InOutExpo => t < 0.5f ? MathF.Pow(2f, 20f * t - 10f) / 2f : (2f - MathF.Pow(2f, -20f * t + 10f)) / 2f,
            Ease.InCirc => 1f - MathF.Sqrt(1f - t * t),
            Ease.OutCirc => MathF.Sqrt(1f - (t - 1f) * (t - 1f)),
            Ease.InOutCirc => t < 0.5f
                ? (1f - MathF.Sqrt(1f - 4f * t * t)) / 2f
                : (MathF.Sqrt(1f - (-2f * t + 2f) * (-2f * t + 2f)) + 1f) / 2f,
            Ease.InBack => (BackOvershoot + 1f) * t * t * t - BackOvershoot * t * t,
            Ease.OutBack => 1f + (BackOvershoot + 1f) * Cube(t - 1f) + BackOvershoot * (t - 1f) * (t - 1f),
            Ease.InOutBack => t < 0.5f
                ? 4f * t * t * ((BackInOutOvershoot + 1f) * 2f * t - BackInOutOvershoot) / 2f
                : ((2f * t - 2f) * (2f * t - 2f) * ((BackInOutOvershoot + 1f) * (2f * t - 2f) + BackInOutOvershoot) + 2f) / 2f,
            Ease.InElastic => -MathF.Pow(2f, 10f * t - 10f) * MathF.Sin((10f * t - 10.75f) * ElasticStep),
            Ease.OutElastic => MathF.Pow(2f, -10f * t) * MathF.Sin((10f * t - 0.75f) * ElasticStep) + 1f,
            Ease.InOutElastic => t < 0.5f
                ? -(MathF.Pow(2f, 20f * t - 10f) * MathF.Sin((20f * t - 11.125f) * ElasticInOutStep)) / 2f
                : MathF.Pow(2f, -20f * t + 10f) * MathF.Sin((20f * t - 11.125f) * ElasticInOutStep) / 2f + 1f,
            Ease.InBounce => 1f - OutBounce(1f - t),
            Ease.OutBounce => OutBounce(t),
            Ease.InOutBounce => t < 0.5f ? (1f - OutBounce(1f - 2f * t)) / 2f : (1f + OutBounce(2f * t - 1f)) / 2f,
            _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, "unknown ease"),
        };
    }

    /// <summary>The ease of a name such as "OutQuint" (any letter case); "Default" is <see cref="Default"/>.</summary>
    public static bool TryParse(string? name, out Ease ease)
    {
        // "Default" is no member of the enum, so it has to be matched before Enum.TryParse. A null
        // name falls through to the false result.
        if (string.Equals(name?.Trim(), "Default", StringComparison.OrdinalIgnoreCase))
        {
            ease = Default;
            return true;
        }

        // Enum.TryParse also accepts numbers; names only are meant here.
        if (!string.IsNullOrWhiteSpace(name) && !char.IsAsciiDigit(name.Trim()[0]) && name.Trim()[0] != '-'
            && Enum.TryParse(name.Trim(), ignoreCase: true, out ease) && Enum.IsDefined(ease))
        {
            return true;
        }

        ease = Default;
        return false;
    }

    /// <summary>The ease of a name, or an error naming the unknown name.</summary>
    public static Ease Parse(string name) =>
        TryParse(name, out var ease) ? ease : throw new ArgumentException($"unknown ease '{name}'", nameof(name));

    private static float Cube(float v) => v * v * v;

    private static float InPower(float t, int power) => Pow(t, power);

    /// <summary>
    /// InPower turned end for end: for t = 0.5 and power 2 it gives 1 - 0.25 = 0.75.
    /// </summary>
    private static float OutPower(float t, int power) => 1f - Pow(1f - t, power);

    /// <summary>
    /// The factor 2^(power - 1) brings the first half to 0.5 at the middle. With power 3, t = 0.25
    /// gives 4 × 0.015625 = 0.0625, and t = 0.75 gives 1 - 0.125 / 2 = 0.9375.
    /// </summary>
    private static float InOutPower(float t, int power) =>
        t < 0.5f ? Pow(2f, power - 1) * Pow(t, power) : 1f - Pow(-2f * t + 2f, power) / 2f;

    private static float Pow(float v, int power)
    {
        var result = 1f;
        for (var i = 0; i < power; i++)
        {
            result *= v;
        }

        return result;
    }

    /// <summary>
    /// Four parabolas of equal steepness, each touching 1 where it meets the next. Subtracting from
    /// t centres an arc on its low point, and the added constant is that low point's height. For t
    /// = 0.5 the second arc applies: t becomes about -0.0455, giving 0.0156 + 0.75 = 0.7656.
    /// </summary>
    private static float OutBounce(float t)
    {
        const float n1 = 7.5625f;
        const float d1 = 2.75f;
        if (t < 1f / d1)
        {
            return n1 * t * t;
        }

        if (t < 2f / d1)
        {
            t -= 1.5f / d1;
            return n1 * t * t + 0.75f;
        }

        if (t < 2.5f / d1)
        {
            t -= 2.25f / d1;
            return n1 * t * t + 0.9375f;
        }

        t -= 2.625f / d1;
        return n1 * t * t + 0.984375f;
    }
}
