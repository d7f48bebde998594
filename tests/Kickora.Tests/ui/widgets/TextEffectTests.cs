/*
 * Checks effects that change over time: count-ups, typed speeches, talks, name rolls, a marquee
 * and the season-target steps. Each test puts an effect on a node, starts it, moves the clock with
 * the harness and compares text, colour, position or sound at chosen moments. The constructor
 * writes the sound files before it makes the harness, and steps one frame before a test body runs.
 * Waits within a test add up, so changing one shifts the later checks.
 */
using System.Numerics;
using Engine.Platform;
using Engine.Rendering;
using Engine.Runtime;
using Engine.Testing;
using Engine.Ui;
using Kickora.Tests.Framework;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Ui.Widgets;

/// <summary>The text and number effects at exact times of the manual clock, in frames of 0.05 s, with the
/// audio manager playing stand-in clips.</summary>
public sealed class TextEffectTests : IDisposable
{
    private const double Frame = 0.05;
    private readonly FrameworkWorld _world = new();
    private readonly TableAssets _assets = new();
    private readonly UiHarness _ui;
    private readonly AudioManager _audio;

    public TextEffectTests()
    {
        foreach (var name in new[] { SoundId.EXPERIENCE_NUMBER, SoundId.TUTORIAL_TEXT })
        {
            _assets.WriteBytes("audio/Sound/" + name + ".wav", [1]);
        }

        _ui = new UiHarness(_world.Host);
        _audio = AudioManager.Instance;
        _ui.Step(Frame);
    }

    public void Dispose()
    {
        // The harness runs on the world's host, so it is disposed before the world.
        _ui.Dispose();
        _world.Dispose();
        _assets.Dispose();
    }

    /// <summary>
    /// The count-up sound is looked for on channel index 2 and the talk sound on index 1, so both
    /// properties depend on the order of the audio manager's channels.
    /// </summary>
    private IAudioChannel Counter => _audio.Channels[2];

    private IAudioChannel Effects => _audio.Channels[1];

    private (SceneObject Node, Text Text) TextNode(string value, Vector2? size = null)
    {
        var node = _ui.Node("Text", size: size);
        return (node, node.AddComponent(new Text { Value = value }));
    }

    [Fact]
    public void A_count_up_shows_0_at_once_reaches_250_in_a_second_and_its_sound_stops_when_switched_off()
    {
        var (node, text) = TextNode("250");
        var fx = node.AddComponent(new TextFX { text = text, haveSound = true });

        fx.Init();
        fx.Show();
        Assert.Equal("0", text.Value);
        _ui.Wait(0.5, Frame);
        var halfway = int.Parse(text.Value, System.Globalization.CultureInfo.InvariantCulture);
        // Accepts any value strictly between 0 and 250, so the test does not fix the pace of the
        // count.
        Assert.InRange(halfway, 1, 249);
        Assert.True(Counter.IsPlaying);
        // 0.5 + 0.55 = 1.05 s, one frame past the end of the one-second count.
        _ui.Wait(0.55, Frame);
        Assert.Equal("250", text.Value);

        node.SetActive(false);
        Assert.False(Counter.IsPlaying);
    }

    [Fact]
    public void A_count_up_waits_its_delay_and_a_second_showing_reads_the_freshly_written_number()
    {
        var (node, text) = TextNode("40");
        var fx = node.AddComponent(new TextFX { text = text, delay = 0.5f, time = 0.5f });

        fx.Show();
        // At 0.45 s the 0.5 s delay still holds the text at 0; the next check, at 1.05 s, lies
        // just past delay plus count, 1.0 s.
        _ui.Wait(0.45, Frame);
        Assert.Equal("0", text.Value);
        _ui.Wait(0.6, Frame);
        Assert.Equal("40", text.Value);

        text.Value = "7";
        // The first run needed no Init. Here it follows the write, so that the second count ends
        // at the new 7 and not at the earlier 40.
        fx.Init();
        fx.Show();
        _ui.Wait(1.1, Frame);
        Assert.Equal("7", text.Value);
        Assert.False(Counter.IsPlaying);
    }

    /// <summary>
    /// The last case is all digits but exceeds 2,147,483,647, the largest int, so it is refused
    /// like the letter and the empty text. Init and Show together may log the error just once, and
    /// the refused text must not be replaced by a 0.
    /// </summary>
    [Theory]
    [InlineData("12a")]
    [InlineData("")]
    [InlineData("99999999999")]
    public void A_text_that_is_not_a_whole_number_logs_the_error_once_and_stays_as_it_was(string shown)
    {
        var (node, text) = TextNode(shown);
        var fx = node.AddComponent(new TextFX { text = text, haveSound = true });

        fx.Init();
        fx.Show();
        _ui.Wait(1.1, Frame);

        Assert.Equal(shown, text.Value);
        Assert.Single(_world.Messages(LogType.Error), m => m.StartsWith(TextFX.NotANumberError, StringComparison.Ordinal));
        Assert.False(Counter.IsPlaying);
    }

    [Fact]
    public void A_pair_counts_up_shown_as_the_first_number_and_the_second_in_brackets()
    {
        var (node, text) = TextNode("");
        var fx = node.AddComponent(new TextFX { text = text });

        // Both numbers come in as arguments, so the empty text, which a single count refuses, does
        // no harm. Init itself writes the zero state, before Show2 starts the count.
        fx.Init(120, 30);
        Assert.Equal("0(+0)", text.Value);
        fx.Show2();
        _ui.Wait(1.05, Frame);

        Assert.Equal("120(+30)", text.Value);
    }

    [Fact]
    public void Typing_empties_the_text_then_types_it_after_the_delay_and_calls_back_at_the_end()
    {
        var (node, text) = TextNode("Lights out");
        var speak = node.AddComponent(new SpeakFX { content = text });
        var done = 0;

        speak.Play(1f, 0.5f, () => done++);
        Assert.Equal("", text.Value);
        // At 1.0 s the 0.5 s delay is over and the 1 s of typing is about half done, so 1 to 9 of
        // the 10 characters stand. The next check, at 1.55 s, is a frame past the end at 1.5 s.
        _ui.Wait(1.0, Frame);
        Assert.InRange(text.Value.Length, 1, 9);
        // The expected start comes first, so this asks whether the typed text is a prefix of the
        // full line.
        Assert.StartsWith(text.Value, "Lights out", StringComparison.Ordinal);
        _ui.Wait(0.55, Frame);

        Assert.Equal("Lights out", text.Value);
        Assert.Equal(1, done);
    }

    [Fact]
    public void A_talk_types_twenty_characters_in_a_second_waits_a_second_types_five_in_a_quarter_and_ends_once()
    {
        var talk = TalkDialog.Create(_ui.Root);
        var first = new string('a', 20);
        var second = "bbbbb";
        var list = new List<string> { first, second };
        var ended = 0;

        talk.ShowText(list, 0.5f, () => ended++);
        // At 20 characters a second the first speech has 10 after 0.5 s and is complete at 1.0 s.
        // The pause lasts until 2.0 s, and the 5 characters of the second speech until 2.25 s. The
        // checks fall at 0.5, 1.0, 1.95, 2.05 and 2.30 s, on either side of those limits.
        _ui.Wait(0.5, Frame);
        Assert.Equal(10, talk.ContentText.Value.Length);
        Assert.True(Effects.IsPlaying);
        _ui.Wait(0.5, Frame);
        Assert.Equal(first, talk.ContentText.Value);
        Assert.False(Effects.IsPlaying);
        // The talk removes speeches from the caller's own list: one is left once the first is
        // typed, and none at the end.
        Assert.Equal([second], list);

        _ui.Wait(0.95, Frame);
        Assert.Equal(first, talk.ContentText.Value);
        _ui.Wait(0.1, Frame);
        Assert.NotEqual(first, talk.ContentText.Value);
        _ui.Wait(0.25, Frame);

        Assert.Equal(second, talk.ContentText.Value);
        Assert.Equal(1, ended);
        Assert.Empty(list);
        // Two more seconds would reveal a second call of the end callback.
        _ui.Wait(2, Frame);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void A_talk_without_speeches_shows_nothing_and_ends_at_once_and_a_new_talk_replaces_the_running_one()
    {
        var talk = TalkDialog.Create(_ui.Root);
        var ended = new List<string>();

        talk.ShowText(new List<string>(), 0.5f, () => ended.Add("empty"));
        Assert.Equal(["empty"], ended);
        Assert.Equal("", talk.ContentText.Value);

        // An array cannot shrink as the List in the talk test does, so the talk must also run from
        // a source it cannot remove speeches from.
        talk.ShowText((string[])["one two three"], 0.5f, () => ended.Add("first"));
        // The 13 characters would need 0.65 s, so the next ShowText cuts in at 0.3 s, and the
        // callback of the talk it replaces must not run.
        _ui.Wait(0.3, Frame);
        talk.ShowText((string[])["four"], 0.5f, () => ended.Add("second"));
        _ui.Wait(3, Frame);

        Assert.Equal("four", talk.ContentText.Value);
        Assert.Equal(["empty", "second"], ended);
    }

    [Fact]
    public void A_name_roll_lasts_its_show_time_and_ends_on_the_given_name_in_its_former_colour()
    {
        _assets.Binary<PlayerConfigTable, PlayerConfig>(
            new PlayerConfig { id = 1, name_en = "Ayla Stone" }, new PlayerConfig { id = 2, name_en = "Bo Reyes" });
        var (node, text) = TextNode("Winner");
        var former = new Color(0.2f, 0.4f, 0.6f);
        text.Color = former;
        var roll = node.AddComponent(new NameChangeFX { nameText = text, Random = new Random(3) });

        // The final name is not in the player table, so the check at 1.2 s can tell a rolled name
        // from the final one. By 2.55 s the roll must be over.
        roll.Play("Winner");
        _ui.Wait(1.2, Frame);
        Assert.Contains(text.Value, (string[])["Ayla Stone", "Bo Reyes"]);
        Assert.NotEqual(former, text.Color);
        _ui.Wait(1.35, Frame);

        Assert.Equal("Winner", text.Value);
        Assert.Equal(former, text.Color);
    }

    [Fact]
    public void A_name_roll_without_drivers_shows_the_name_at_once()
    {
        var (node, text) = TextNode("");
        // No player table is written in this test, so there are no names to roll, and the check
        // needs no wait.
        var roll = node.AddComponent(new NameChangeFX { nameText = text });

        roll.Play("Winner");

        Assert.Equal("Winner", text.Value);
    }

    [Fact]
    public void A_marquee_of_width_300_pauses_2_seconds_scrolls_for_3_and_starts_over_until_stopped()
    {
        var frame = _ui.Node("Mask", size: new Vector2(200, 40));
        var content = _ui.Node("Content", size: new Vector2(300, 40));
        var lamp = frame.AddComponent(new TrottingHorseLamp { mask = frame.Rect, content = content.Rect });
        _ui.Step(Frame);
        // The mask's left edge is at -100 and half the content is 150 wide, so a start at 50 lines
        // up the left edges. The scroll ends at -250, where the content's right edge reaches -100
        // and has left the mask.
        var start = content.Rect.LocalPosition.X;

        // The first pass started in that frame.
        Assert.Equal(-100 + 150, start, 2);
        // Counting the first frame, the checks fall at 1.90, 3.50, 4.90 and 5.05 s of a 5 s pass.
        // The scroll covers 300 in 3 s, or 100 a second: 1.5 s of it moves 150, and 2.9 s moves
        // 290, to -240. At 5.05 s the next pass has begun with its pause.
        _ui.Wait(1.85, Frame);
        Assert.Equal(start, content.Rect.LocalPosition.X, 2);
        _ui.Wait(1.6, Frame);
        Assert.Equal(start - 150, content.Rect.LocalPosition.X, 1);
        _ui.Wait(1.4, Frame);
        Assert.InRange(content.Rect.LocalPosition.X, -100 - 150, -100 - 150 + 11);
        _ui.Wait(0.15, Frame);
        Assert.Equal(start, content.Rect.LocalPosition.X, 2);

        lamp.StopShow();
        _ui.Wait(5.1, Frame);
        Assert.Equal(start, content.Rect.LocalPosition.X, 2);
        // This is what tells a stopped marquee from a running one: after 5.1 s, little more than a
        // pass, either would stand at the start.
        Assert.False(lamp.sequence!.IsActive);
    }

    private TargetClubFX SeasonTargetTalk()
    {
        var node = _ui.Node("Target");
        // The lines begin as "old", so an empty text seen right after a step starts must come from
        // that step.
        Text Line(string name) => _ui.Node(name, node).AddComponent(new Text { Value = "old" });
        var close = _ui.Node("Close", node);
        close.AddComponent(new Image());
        var hidden = _ui.Node("Hidden", node);
        hidden.AddComponent(new Image());
        return node.AddComponent(new TargetClubFX
        {
            closeBtn = close.AddComponent(new Button()),
            hidden = hidden.AddComponent(new Button()),
            btnText = Line("Btn"),
            desText = Line("Des"),
            targetText = Line("Target"),
            lectureText = Line("Lecture"),
        });
    }

    [Fact]
    public void The_first_target_step_types_the_words_then_the_target_and_only_then_lets_the_page_button_work()
    {
        var fx = SeasonTargetTalk();

        fx.FirstDialogAnimation("Win races.", "Top 5", 0.2f);
        Assert.Equal(("", ""), (fx.desText!.Value, fx.targetText!.Value));
        Assert.False(fx.hidden!.Interactable);
        Assert.False(fx.closeBtn!.Interactable);
        _ui.Wait(0.75, Frame);
        Assert.Equal("Win races.", fx.desText.Value);
        // The hidden button works again by 0.75 s, when the words are complete; the target text is
        // checked at 1.5 s.
        Assert.True(fx.hidden.Interactable);
        _ui.Wait(0.75, Frame);

        Assert.Equal("Top 5", fx.targetText.Value);
        // The first step leaves the close button off and its label transparent; both are handed
        // back in the step run with isLast.
        Assert.False(fx.closeBtn.Interactable);
        Assert.Equal(0f, fx.btnText!.Alpha);
    }

    [Fact]
    public void The_last_target_step_stamps_the_target_and_fades_the_close_button_in()
    {
        var fx = SeasonTargetTalk();

        // The checks follow one timeline: the lecture is typed by 1.05 s, the words by 1.60 s, the
        // target stands and the close button works by 1.85 s, and scale and alphas have settled at
        // 1 by 2.85 s.
        fx.SecondDialogAnimation("Go!", "Top 3", 0f, "A lecture.", isLast: true);
        Assert.Equal(0f, fx.targetText!.Alpha);
        _ui.Wait(1.05, Frame);
        Assert.Equal("A lecture.", fx.lectureText!.Value);
        Assert.True(fx.hidden!.Interactable);
        Assert.False(fx.closeBtn!.Interactable);
        _ui.Wait(0.55, Frame);
        Assert.Equal("Go!", fx.desText!.Value);
        _ui.Wait(0.25, Frame);
        Assert.Equal("Top 3", fx.targetText.Value);
        Assert.True(fx.closeBtn.Interactable);
        _ui.Wait(1, Frame);

        Assert.Equal(Vector3.One, fx.targetText.Rect.LocalScale);
        Assert.Equal(1f, fx.targetText.Alpha);
        Assert.Equal(1f, fx.btnText!.Alpha);
    }
}
