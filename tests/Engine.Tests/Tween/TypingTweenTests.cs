/*
 * Checks the tween that types a text into _text step by step. A character is one step and so is a
 * whole rich text tag, so with linear easing the steps shown are the elapsed share of the duration
 * times tween.Steps, rounded down. Type builds the tween, and the tests step the host and compare
 * the partial text.
 */
using Engine.Runtime;
using Engine.Tween;

namespace Engine.Tests.Tween;

public sealed class TypingTweenTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private string _text = string.Empty;

    public void Dispose() => _host.Dispose();

    private TypingTween Type(string text, float duration, bool append = false) =>
        Tweens.Type(() => _text, v => _text = v, text, duration, append).SetEase(Ease.Linear);

    [Fact]
    public void A_plain_text_grows_one_character_per_step_and_is_whole_at_the_end()
    {
        var tween = Type("Hello", 1f);

        // 0.4 of five steps is two characters.
        _host.Step(0.4);
        Assert.Equal("He", _text);
        _host.Step(0.6);

        Assert.Equal(5, tween.Steps);
        Assert.Equal("Hello", _text);
    }

    [Theory]
    [InlineData(0.05, "")]
    [InlineData(0.15, "<color=#28e71c></color>")]
    [InlineData(0.25, "<color=#28e71c>a</color>")]
    [InlineData(0.45, "<color=#28e71c>abc</color>")]
    [InlineData(0.55, "<color=#28e71c>abc</color>")]
    [InlineData(0.65, "<color=#28e71c>abc</color>d")]
    [InlineData(0.7, "<color=#28e71c>abc</color>de")]
    public void Rich_text_tags_are_single_steps_and_an_open_tag_is_always_closed(double seconds, string expected)
    {
        // steps of 0.1 s: tag, a, b, c, end tag, d, e; tags never appear half typed
        var tween = Type("<color=#28e71c>abc</color>de", 0.7f);

        _host.Step(seconds);

        Assert.Equal(7, tween.Steps);
        Assert.Equal(expected, _text);
    }

    [Fact]
    public void Nested_tags_close_innermost_first()
    {
        // Six steps of 0.1 s: two opening tags, x, y and two end tags. Three of them show x with
        // both tags closed.
        Type("<size=40><color=#ff0000>xy</color></size>", 0.6f);

        _host.Step(0.3);

        Assert.Equal("<size=40><color=#ff0000>x</color></size>", _text);
    }

    [Fact]
    public void Appending_keeps_the_text_shown_when_typing_starts()
    {
        _text = "Line one. ";
        Type("Two", 0.3f, append: true).SetDelay(0.1f);
        // The text changes during the delay, and typing must append to this one, not to the text
        // present at creation.
        _text = "Shown: ";

        _host.Step(0.1);
        _host.Step(0.2);
        Assert.Equal("Shown: Tw", _text);
        _host.Step(0.1);

        Assert.Equal("Shown: Two", _text);
    }

    [Theory]
    [InlineData("a < b", 5)]
    [InlineData("<3 love", 7)]
    [InlineData("x<>y", 4)]
    [InlineData("unclosed <b", 11)]
    [InlineData("<hello>", 7)]
    [InlineData("a</b>", 5)]
    [InlineData("emoji 😀!", 8)]
    public void Angle_brackets_that_are_not_tags_and_surrogate_pairs_are_typed_as_characters(string text, int steps)
    {
        var tween = Type(text, 1f);

        _host.Step(1);

        Assert.Equal(steps, tween.Steps);
        Assert.Equal(text, _text);
    }

    [Fact]
    public void An_empty_text_completes_with_an_empty_result()
    {
        var done = false;
        Type(string.Empty, 0.5f).OnComplete(() => done = true);
        // The old text must be replaced even though there is nothing to type.
        _text = "old";

        _host.Step(0.5);

        Assert.True(done);
        Assert.Equal(string.Empty, _text);
    }
}
