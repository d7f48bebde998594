/*
 * Runs ChampionFX over a real bracket map and checks it against a clock the tests move by hand.
 * BracketOn plays a cup edition up to a day, sets the game date and fills the map; Play then picks
 * its step from that date. The constructor wires onFinished to a counter, so a test can tell a
 * play that ended once from one that ended twice or was cut off. Most timing checks look just
 * before and just after a moment, Margin to either side. The last tests cover the round-to-step
 * table and single ties without a whole sequence.
 */
using Engine.Rendering;
using Engine.Testing;
using Kickora.Tests.Football;

namespace Kickora.Tests.Ui.Football;

/// <summary>The knock-out bracket animation on the manual clock: which step each day plays, how long each
/// sequence runs, the order and times of its effects, and that every play ends exactly once.</summary>
public sealed class ChampionFXTests : IDisposable
{
    // Half a frame and a bit: a timed effect has happened (or not) this far after (or before) its time.
    private const double Margin = 0.03;

    private readonly CupWorld _world = new(seed: 5);
    private readonly UiHarness _ui;
    private readonly MatchMapComponent _map;
    private readonly ChampionFX _fx;
    private readonly ButtonView _button;
    private int _finished;

    public ChampionFXTests()
    {
        _ui = new UiHarness(_world.Football.Framework.Host);
        _map = MatchMapComponent.Create(_ui.Root);
        _button = Design.PrimaryButton(_ui.Root, "Next", "Next");
        var title = Design.Label(_ui.Root, "Knock-out stage", TextStyle.Heading, TextTone.Primary, Engine.Ui.Alignment.MiddleCenter, "Title");
        _fx = ChampionFX.Attach(_map, title, _button);
        _fx.onFinished = () => _finished++;
    }

    public void Dispose()
    {
        // The harness runs on the host of the world's framework, so it goes before the world does.
        _ui.Dispose();
        _world.Dispose();
    }

    /// <summary>An edition played to the end of a day of <paramref name="year"/> + 1, its bracket filled, the clock on that day.</summary>
    private CLEliminationStage BracketOn(string monthDay)
    {
        // The edition named 2024 has its knock-out days in 2025, so "0305" means 5 March 2025. The
        // date is set before Play because the step is chosen from it.
        var stage = CupWorld.PlayEdition(2024, monthDay).eliminationStage;
        GameTime.SetTime(CupWorld.Day(2025, monthDay));
        _map.SetData(stage);
        return stage;
    }

    public static TheoryData<string, ChampionFX.Step, double> Days => new()
    {
        { "0305", ChampionFX.Step.FirstRoundDrawn, 1.74 },
        { "0312", ChampionFX.Step.FirstRoundDecided, 3.2 },
        { "0408", ChampionFX.Step.SecondRoundShown, 1.6 },
        { "0415", ChampionFX.Step.SecondRoundDecided, 3.2 },
        { "0507", ChampionFX.Step.SemiFinalsShown, 1.6 },
        { "0514", ChampionFX.Step.SemiFinalsDecided, 3.2 },
        { "0616", ChampionFX.Step.Final, 0.6 },
    };

    [Theory]
    [MemberData(nameof(Days))]
    public void Each_bracket_day_plays_its_step_for_its_exact_length_and_ends_once_with_the_button(string day, ChampionFX.Step step, double seconds)
    {
        BracketOn(day);

        _fx.Play();

        // Duration is rounded to three decimals so that floating-point noise does not break the
        // equality.
        Assert.Equal((step, seconds), (_fx.Current, Math.Round(_fx.Duration, 3)));
        // StepOfDay takes the day with a slash, so "0305" is cut into "03/05".
        Assert.Equal(Lang.Get(ChampionFX.StepOfDay(day[..2] + "/" + day[2..])!.Value.Heading), _fx.title!.Value);
        Assert.False(_button.Object.ActiveSelf);
        // For 1.74 s the checks fall at 1.71 and 1.77 s: no end yet, then exactly one. The further
        // 4 s would reveal a second end.
        _ui.Wait(seconds - Margin);
        Assert.Equal((0, false), (_finished, _button.Object.ActiveSelf));
        _ui.Wait(2 * Margin);
        Assert.Equal((1, true), (_finished, _button.Object.ActiveSelf));
        _ui.Wait(4);
        Assert.Equal(1, _finished);
    }

    [Fact]
    public void On_the_draw_day_the_first_round_flashes_tie_by_tie_upper_half_down_left_first_lower_half_up_right_first()
    {
        BracketOn("0305");
        // The expected order is the upper ties as listed with their left badges, then the lower
        // ties from last to first with their right badges.
        var order = _fx.top1.Select(t => (Tie: t, Icon: t.leftIcon))
            .Concat(_fx.bottom1.Reverse().Select(t => (Tie: t, Icon: t.rightIcon))).ToList();

        _fx.Play();
        var start = _ui.Host.Clock.Now;

        for (var k = 0; k < order.Count; k++)
        {
            var at = 0.5 + k * ChampionFX.FlashStagger;
            // The wait is measured from the start of the play, not from the last check, so frame
            // rounding does not add up over the ties. For k = 0 it runs to 0.47 s and the next
            // check falls at 0.53 s. FlashStagger must be at least twice Margin, or this wait
            // would turn negative.
            _ui.Wait(start + at - Margin - _ui.Host.Clock.Now);
            Assert.Equal(CLEItemFX.Normal, CLEItemFX.Brightness(order[k].Icon));
            _ui.Wait(2 * Margin);
            Assert.True(CLEItemFX.Brightness(order[k].Icon) > CLEItemFX.Normal, "tie " + k + " has not flashed at " + at + " s");
        }
    }

    [Fact]
    public void The_first_leg_scores_count_up_from_nil_nil_after_the_flashes_and_end_on_the_played_score()
    {
        BracketOn("0305");
        var tie = _fx.top1[0];
        // Read before the play, because the count-up rewrites this text.
        var played = tie.score1.Value;
        Assert.Matches(@"^\d+-\d+$", played);

        _fx.Play();
        // This is 1.86 s, later than the 1.74 s at which the play reports its end: the scores go
        // on counting after onFinished. The text is at nil-nil and enlarged here, has reached the
        // real score by 3.06 s and is back to normal size by 3.36 s.
        _ui.Wait(1.64 + 0.25 - Margin);
        Assert.Equal("0-0", tie.score1.Value);
        Assert.True(tie.score1.Rect.LocalScale.X > 1.4f);
        _ui.Wait(1.2);
        Assert.Equal(played, tie.score1.Value);
        _ui.Wait(0.3);
        Assert.Equal(1f, tie.score1.Rect.LocalScale.X, 3);
    }

    [Fact]
    public void When_the_first_round_is_decided_each_winner_badge_moves_into_its_quarter_final_place_and_the_loser_dims_again()
    {
        var stage = BracketOn("0312");
        var slots = _map.items;
        // Through is 1 when the first club goes on; any other value is read as the second. Winners
        // are kept as sprite paths, since the picture is what should turn up in the next slot, and
        // losers as icons, since their colour is what changes.
        var winners = Enumerable.Range(0, 8).Select(k => slots[k].Through == 1 ? slots[k].icon1.SpritePath : slots[k].icon2.SpritePath).ToList();
        var losers = Enumerable.Range(0, 8).Select(k => slots[k].Through == 1 ? slots[k].icon2 : slots[k].icon1).ToList();
        var dimmed = losers.Select(static i => i.Color).ToList();
        // The losers must start out dimmed, or the white flash at 0.6 s and the return to the old
        // colour would prove nothing.
        Assert.All(dimmed, c => Assert.False(CLEItemFX.IsWhite(c)));
        Assert.Equal(8, stage.GetPlayingClubs().Count);

        _fx.Play();
        _ui.Wait(0.6);
        Assert.All(losers, i => Assert.True(CLEItemFX.IsWhite(i.Color), "both badges flash white"));
        // Slots 8 to 11 are the quarter-finals. They still show icon 0 rather than a winner, so
        // the play has taken back what the filled bracket may already hold.
        Assert.All(Enumerable.Range(8, 4), n => Assert.Equal("Sprites/ClubIcon/0", slots[n].icon1.SpritePath));
        // The badges set off at 3.1 s and have settled in their places by 3.9 s.
        _ui.Wait(3.5);

        for (var k = 0; k < 8; k++)
        {
            // An even slot feeds the first place of its next slot and an odd one the second: the
            // winner of slot 2 becomes icon1, that of slot 3 icon2.
            var next = slots[ChampionFX.NextSlot(k)];
            Assert.Equal(winners[k], k % 2 == 0 ? next.icon1.SpritePath : next.icon2.SpritePath);
            Assert.Equal(dimmed[k], losers[k].Color);
        }

        Assert.All(_fx.top1.Concat(_fx.bottom1), t => Assert.Equal(1f, t.resultLine.Alpha, 3));
        _ui.Wait(3);
        // The moving badges are temporary images whose names end in "Copy"; none may be left in
        // the scene once the sequence is over.
        Assert.DoesNotContain(_ui.Root.GetComponentsInChildren<Engine.Ui.Image>(), static i => i.Object.Name.EndsWith("Copy", StringComparison.Ordinal));
    }

    [Fact]
    public void A_day_outside_the_bracket_changes_nothing_not_even_the_heading_and_still_ends_the_play_at_once()
    {
        // 20 March falls between the step days 12 March and 8 April, so no step belongs to it.
        BracketOn("0320");

        _fx.Play();

        Assert.Equal((ChampionFX.Step.None, false, "Knock-out stage"), (_fx.Current, _fx.IsPlaying, _fx.title!.Value));
        Assert.Equal((1, true), (_finished, _button.Object.ActiveSelf));
    }

    [Fact]
    public void The_day_the_bracket_is_put_away_shows_it_as_it_stands_without_effects_and_ends_the_play_at_once()
    {
        BracketOn("0616");
        // The bracket is filled on the day of the final and only then is the date moved on. This
        // day also has no step, but unlike 20 March it does set a heading.
        GameTime.SetTime(CupWorld.Day(2025, "0622"));

        _fx.Play();

        Assert.Equal((ChampionFX.Step.None, 1), (_fx.Current, _finished));
        Assert.All(_fx.Ties, t => Assert.Equal((1f, 1f, 1f), (t.leftIcon.Alpha, t.leftName.Alpha, t.score1.Alpha)));
        // A slot with Through at 0 has no winner yet, so its result line stays hidden.
        Assert.All(_fx.Ties, t => Assert.Equal(t.Slot.Through != 0 ? 1f : 0f, t.resultLine.Alpha));
        Assert.Equal(Lang.Get(3198), _fx.title!.Value);
    }

    [Fact]
    public void A_second_play_ends_the_first_without_its_end_and_leaves_no_score_half_counted()
    {
        BracketOn("0305");
        var tie = _fx.top1[0];
        var played = tie.score1.Value;
        _fx.Play();
        _ui.Wait(1);

        _fx.Play();
        // The first play would have ended 0.74 s into the second. No end by 1.71 s shows that it
        // was dropped without calling onFinished.
        _ui.Wait(1.74 - Margin);
        Assert.Equal(0, _finished);
        _ui.Wait(2 * Margin);
        Assert.Equal(1, _finished);
        _ui.Wait(0.5);
        // Half a second past the end the score is still counting. The next Play has to put the
        // played score back at once, before its own count begins.
        Assert.NotEqual(played, tie.score1.Value);

        _fx.Play();

        Assert.Equal(played, tie.score1.Value);
    }

    [Fact]
    public void A_decided_step_cut_short_leaves_each_badge_and_each_winners_place_as_the_slots_drew_them()
    {
        BracketOn("0312");
        var colours = _map.items.Select(static s => (s.icon1.Color, s.icon2.Color, s.icon1.SpritePath, s.icon2.SpritePath)).ToList();
        _fx.Play();
        _ui.Wait(1);

        _fx.Stop();

        // Alpha is forced to 1 on the later side only, so the comparison covers colour and sprite
        // but not how far a badge had faded. It relies on the badges being opaque before the play.
        Assert.Equal(colours, _map.items.Select(static s => (s.icon1.Color.WithAlpha(1), s.icon2.Color.WithAlpha(1), s.icon1.SpritePath, s.icon2.SpritePath)).ToList());
        Assert.All(_map.items.Skip(8).Take(4), s => Assert.True(s.name1.Object.ActiveSelf && s.name2.Object.ActiveSelf));
        Assert.Equal(0, _finished);
    }

    [Fact]
    public void Hiding_the_bracket_stops_its_sequence_so_the_end_never_comes()
    {
        BracketOn("0305");
        _fx.Play();
        _ui.Wait(0.3);

        // Deactivating the map object is enough to end the sequence; nobody calls Stop here.
        _map.Object.SetActive(false);
        _ui.Wait(2);

        Assert.Equal((0, false), (_finished, _fx.IsPlaying));
    }

    [Theory]
    [InlineData(true, 1.74)]
    [InlineData(false, 0)]
    public void The_standings_in_transition_ends_when_the_bracket_play_ends_or_at_once_without_a_bracket_on_show(bool shown, double seconds)
    {
        BracketOn("0305");
        _map.Object.SetActive(shown);
        var transition = _ui.Root.AddComponent(new FullScreenLeagueRankUIAnimIn { CLEliminationStage = _map.Object });
        var done = 0;

        // With the bracket hidden, the callback has to run inside Animate itself, since no time
        // passes before the check below. With it shown, it comes at the end of the 1.74 s play.
        transition.Animate(_ui.Root, () => done++);
        if (seconds > 0)
        {
            _ui.Wait(seconds - Margin);
            Assert.Equal(0, done);
            _ui.Wait(2 * Margin);
        }

        Assert.Equal(1, done);
        _ui.Wait(2);
        Assert.Equal(1, done);
    }

    /// <summary>
    /// The group stage and the bronze final have no step. The other rounds map to the decided
    /// steps, never to the drawn or shown ones that the calendar days also use.
    /// </summary>
    [Theory]
    [InlineData(WCLRoundType.GROUP_STAGE, ChampionFX.Step.None)]
    [InlineData(WCLRoundType.TOP_16, ChampionFX.Step.FirstRoundDecided)]
    [InlineData(WCLRoundType.TOP_8, ChampionFX.Step.SecondRoundDecided)]
    [InlineData(WCLRoundType.SEMIFINALS, ChampionFX.Step.SemiFinalsDecided)]
    [InlineData(WCLRoundType.BRONZE_FINAL, ChampionFX.Step.None)]
    [InlineData(WCLRoundType.FINALS, ChampionFX.Step.Final)]
    public void A_world_cup_round_plays_the_decided_step_of_its_kind(int roundType, ChampionFX.Step step) =>
        Assert.Equal(step, ChampionFX.StepOfRound(roundType));

    [Fact]
    public void The_continental_cup_stage_form_and_a_world_cup_stage_without_a_round_end_at_once()
    {
        var stage = BracketOn("0305");

        // The date is 5 March, when Play without an argument would run for 1.74 s; given a stage,
        // it ends at once. Two calls therefore give two ends.
        _fx.Play(stage);
        _fx.Play(new WCLEliminationStage(null!));

        Assert.Equal((2, false), (_finished, _fx.IsPlaying));
    }

    [Fact]
    public void A_tie_whose_badges_are_both_dimmed_only_swells_and_sends_nothing_on()
    {
        BracketOn("0305");
        var tie = _fx.top1[0];
        var next = tie.nextPostion!;
        var sprite = next.SpritePath;
        // With both badges dimmed the tie has no winner to send on. Brightness and the next place
        // must stay as they were, while the badge still grows beyond iconScale.
        tie.leftIcon.Color = tie.rightIcon.Color = Palette.TextDisabled;

        tie.FlashTogether();
        tie.CloneIconAndMove(1f);
        _ui.Wait(0.2);

        Assert.Equal((CLEItemFX.Normal, CLEItemFX.Normal), (CLEItemFX.Brightness(tie.leftIcon), CLEItemFX.Brightness(tie.rightIcon)));
        Assert.True(tie.leftIcon.Rect.LocalScale.X > tie.iconScale);
        Assert.Equal((sprite, 1f), (next.SpritePath, next.Alpha));
    }

    /// <summary>
    /// The test for white is exact on red, green and blue, so 0.9999 already fails, and it ignores
    /// alpha, so a fully faded white badge still counts.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 1f, 1f, true)]
    [InlineData(1f, 1f, 1f, 0f, true)]
    [InlineData(0.9999f, 1f, 1f, 1f, false)]
    [InlineData(0.31f, 0.35f, 0.44f, 1f, false)]
    public void A_badge_counts_as_still_in_only_when_drawn_plain_white(float r, float g, float b, float a, bool white) =>
        Assert.Equal(white, CLEItemFX.IsWhite(new Color(r, g, b, a)));
}
