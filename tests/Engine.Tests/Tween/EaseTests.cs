/*
 * Checks the easing curves on their own and as used by tweens. Curve values are compared at one
 * point part way and at both ends, names are parsed with a fallback, and tweens run on a headless
 * host whose clock moves only when stepped.
 */
using Engine.Runtime;
using Engine.Tween;

namespace Engine.Tests.Tween;

public sealed class EaseTests
{
    /// <summary>
    /// Built from the enum itself, so a newly added ease is put through the end-point test without
    /// a change here.
    /// </summary>
    public static TheoryData<Ease> AllEases()
    {
        var data = new TheoryData<Ease>();
        foreach (var ease in Enum.GetValues<Ease>())
        {
            data.Add(ease);
        }

        return data;
    }

    /// <summary>
    /// The values can be cross-checked. At 0.5 an In curve and its Out curve add up to 1, as with
    /// 0.2928932 and 0.7071068 for sine. An InOut curve at 0.25 is half its In curve at 0.5, as
    /// with 0.125 for quad; back and elastic do not follow this second rule. Back and elastic also
    /// leave the range from 0 to 1, so results must not be clamped.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.3f, 0.3f)]
    [InlineData(Ease.InSine, 0.5f, 0.2928932f)]
    [InlineData(Ease.OutSine, 0.5f, 0.7071068f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.1464466f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.InQuart, 0.5f, 0.0625f)]
    [InlineData(Ease.OutQuart, 0.5f, 0.9375f)]
    [InlineData(Ease.InOutQuart, 0.25f, 0.03125f)]
    [InlineData(Ease.InQuint, 0.5f, 0.03125f)]
    [InlineData(Ease.OutQuint, 0.5f, 0.96875f)]
    [InlineData(Ease.InOutQuint, 0.25f, 0.015625f)]
    [InlineData(Ease.InExpo, 0.5f, 0.03125f)]
    [InlineData(Ease.OutExpo, 0.5f, 0.96875f)]
    [InlineData(Ease.InOutExpo, 0.25f, 0.015625f)]
    [InlineData(Ease.InCirc, 0.5f, 0.1339746f)]
    [InlineData(Ease.OutCirc, 0.5f, 0.8660254f)]
    [InlineData(Ease.InOutCirc, 0.25f, 0.0669873f)]
    [InlineData(Ease.InBack, 0.5f, -0.0876975f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0876975f)]
    [InlineData(Ease.InOutBack, 0.25f, -0.0996818f)]
    [InlineData(Ease.InElastic, 0.5f, -0.015625f)]
    [InlineData(Ease.OutElastic, 0.5f, 1.015625f)]
    [InlineData(Ease.InOutElastic, 0.25f, 0.0119694f)]
    [InlineData(Ease.InBounce, 0.5f, 0.234375f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.InOutBounce, 0.25f, 0.1171875f)]
    public void Each_curve_has_its_known_value_part_way(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Eases.Evaluate(ease, t), 5);

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_curve_starts_at_0_and_ends_at_1_even_outside_the_range(Ease ease)
    {
        // Compared without tolerance. A plain exponential such as 2^(10t - 10) gives about 0.001
        // at 0, so such curves need their ends set exactly. Inputs outside the range count as the
        // nearest end.
        Assert.Equal(0f, Eases.Evaluate(ease, 0f));
        Assert.Equal(1f, Eases.Evaluate(ease, 1f));
        Assert.Equal(0f, Eases.Evaluate(ease, -0.5f));
        Assert.Equal(1f, Eases.Evaluate(ease, 1.5f));
    }

    /// <summary>
    /// Case and surrounding blanks are ignored, and Default is accepted as a name for OutQuad.
    /// Digits are refused although enum parsing in .NET would take them. On failure the result is
    /// still set to OutQuad, so callers always get a usable ease.
    /// </summary>
    [Theory]
    [InlineData("OutQuint", true, Ease.OutQuint)]
    [InlineData("inoutquint", true, Ease.InOutQuint)]
    [InlineData(" Linear ", true, Ease.Linear)]
    [InlineData("Default", true, Ease.OutQuad)]
    [InlineData("Wobble", false, Ease.OutQuad)]
    [InlineData("5", false, Ease.OutQuad)]
    [InlineData("", false, Ease.OutQuad)]
    [InlineData(null, false, Ease.OutQuad)]
    public void Eases_are_found_by_name_and_unknown_names_fall_back_to_the_default(string? name, bool found, Ease expected)
    {
        Assert.Equal(found, Eases.TryParse(name, out var ease));
        Assert.Equal(expected, ease);
    }

    [Fact]
    public void Parse_names_the_unknown_ease_in_its_error()
    {
        // Unlike TryParse, this does not fall back but throws.
        var error = Assert.Throws<ArgumentException>(() => Eases.Parse("Wobble"));
        Assert.Contains("Wobble", error.Message);
    }

    [Theory]
    [InlineData(Ease.Linear, 50f)]
    [InlineData(Ease.OutSine, 70.71068f)]
    [InlineData(Ease.OutQuad, 75f)]
    [InlineData(Ease.InCubic, 12.5f)]
    [InlineData(Ease.OutQuart, 93.75f)]
    [InlineData(Ease.InQuint, 3.125f)]
    [InlineData(Ease.InOutExpo, 50f)]
    [InlineData(Ease.InCirc, 13.39746f)]
    [InlineData(Ease.InBack, -8.76975f)]
    [InlineData(Ease.OutElastic, 101.5625f)]
    [InlineData(Ease.OutBounce, 76.5625f)]
    public void A_tween_shows_its_eased_value_halfway_through_on_the_manual_clock(Ease ease, float expected)
    {
        using var host = new HeadlessHost();
        var value = 0f;
        // The tween runs from the current 0 to 100 in one second, so halfway the value is 100
        // times the curve at 0.5. OutElastic, for instance, has overshot to 101.5625.
        Tweens.To(() => value, v => value = v, 100f, 1f).SetEase(ease);

        // Two quarter steps reach exactly 0.5 s, since 0.25 has no rounding error in binary, and
        // they take the tween through more than one update.
        host.Step(0.25);
        host.Step(0.25);

        Assert.Equal(expected, value, 3);
    }

    [Fact]
    public void A_tween_without_an_ease_uses_the_default_out_quad()
    {
        using var host = new HeadlessHost();
        var value = 0f;
        var tween = Tweens.To(() => value, v => value = v, 1f, 1f);

        host.Step(0.5);

        Assert.Equal(Ease.OutQuad, tween.Ease);
        // OutQuad at half time is 1 - 0.5 * 0.5 = 0.75, where a linear tween would show 0.5.
        Assert.Equal(0.75f, value, 5);
    }
}
