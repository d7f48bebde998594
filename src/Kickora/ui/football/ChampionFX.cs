using Engine.Runtime;
using Engine.Tween;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// The bracket animation of a knock-out stage of sixteen: it brings the bracket on round by round
/// and, for the round just drawn or decided, flashes its ties, counts their scores up and sends each
/// winner's badge into its place in the next round. It only animates what the slots show, so fill
/// the bracket first (<see cref="MatchMapComponent.SetData"/> or <see cref="MatchMapComponent.SetWCLData"/>).
/// <para>How a screen plays it:</para>
/// <code>
/// var map = MatchMapComponent.Create(body);
/// var fx = ChampionFX.Attach(map, title: heading, btn: nextButton);   // once, when the screen is built
/// map.SetData(cup.NowSeason!.eliminationStage);                        // each show: fill the slots
/// fx.onFinished = () => ...;                                           // optional, before Play
/// fx.Play();            // the continental cup: the step of the game day (03/05 ... 06/22)
/// fx.Play(wclStage);    // the world cup: the round the stage played last
/// </code>
/// A play always ends: <see cref="onFinished"/> runs once and the button comes back, also when the day
/// or round has no step (then the bracket shows as it is, without effects). A new play, hiding the
/// bracket or <see cref="Stop"/> ends the running one (without its end: no button, no callback).
/// Each sequence is one timeline on the game clock; <see cref="Duration"/> says how long it runs.
/// </summary>
public sealed class ChampionFX : Component
{
    /// <summary>The pause between two ties of the first round flashing one by one.</summary>
    public const float FlashStagger = 0.08f;

    /// <summary>The steps of the bracket by game day: the heading's text, the sound and the sequence.</summary>
    public static readonly IReadOnlyList<(string Day, int Heading, string Sound, Step Step)> DaySteps =
    [
        (CLBracketDates.Steps[0], 3191, SoundId.Q_SCHEDULE, Step.FirstRoundDrawn),
        (CLBracketDates.Steps[1], 3192, SoundId.Q_ADVANCE, Step.FirstRoundDecided),
        (CLBracketDates.Steps[2], 3193, SoundId.Q_SCHEDULE, Step.SecondRoundShown),
        (CLBracketDates.Steps[3], 3194, SoundId.Q_ADVANCE, Step.SecondRoundDecided),
        (CLBracketDates.Steps[4], 3195, SoundId.Q_SCHEDULE, Step.SemiFinalsShown),
        (CLBracketDates.Steps[5], 3196, SoundId.Q_ADVANCE, Step.SemiFinalsDecided),
        (CLBracketDates.Steps[6], 3197, SoundId.Q_SCHEDULE, Step.Final),
        (CLBracketDates.Steps[7], 3198, SoundId.Q_ADVANCE, Step.None),
    ];

    private MatchMapComponent _map = null!;
    private TweenChain? _running;

    /// <summary>A sequence of the bracket.</summary>
    public enum Step
    {
        /// <summary>No sequence: the bracket is reset and shown as it stands.</summary>
        None,
        FirstRoundDrawn,
        FirstRoundDecided,
        SecondRoundShown,
        SecondRoundDecided,
        SemiFinalsShown,
        SemiFinalsDecided,
        Final,
    }

    /// <summary>The bracket's heading, set by the dated play; none leaves the screen's heading alone.</summary>
    public Text? title { get; set; }

    /// <summary>The ties of the upper half: first round, second round, semi-final.</summary>
    public IReadOnlyList<CLEItemFX> top1 { get; private set; } = [];

    public IReadOnlyList<CLEItemFX> top2 { get; private set; } = [];

    public IReadOnlyList<CLEItemFX> top3 { get; private set; } = [];

    /// <summary>The final.</summary>
    public IReadOnlyList<CLEItemFX> center { get; private set; } = [];

    /// <summary>The ties of the lower half: semi-final, second round, first round.</summary>
    public IReadOnlyList<CLEItemFX> bottom3 { get; private set; } = [];

    public IReadOnlyList<CLEItemFX> bottom2 { get; private set; } = [];

    public IReadOnlyList<CLEItemFX> bottom1 { get; private set; } = [];

    /// <summary>Hidden while a sequence plays and faded in at its end; optional.</summary>
    public ButtonView? btn { get; set; }

    /// <summary>The button's caption, hidden and faded in with it; optional.</summary>
    public Text? btnText { get; set; }

    /// <summary>Runs once when a play ends; set it before <see cref="Play()"/>.</summary>
    public Action? onFinished { get; set; }

    /// <summary>The step the last play chose.</summary>
    public Step Current { get; private set; }

    /// <summary>Whether a sequence is playing.</summary>
    public bool IsPlaying => _running is { Sequence.IsActive: true } chain && !chain.Sequence.IsComplete;

    /// <summary>Seconds the running (or last) sequence lasts from its start to its end.</summary>
    public float Duration => _running?.Sequence.Duration ?? 0f;

    /// <summary>Every tie, in slot order (round of 16, quarter-finals, semi-finals, final).</summary>
    public IReadOnlyList<CLEItemFX> Ties { get; private set; } = [];

    /// <summary>
    /// Gives a bracket its animation: effects on each of its fifteen slots, each wired to the place its
    /// winner takes in the next round (tie 2j's winner at home, tie 2j + 1's away), and a layer above the
    /// slots for the badges on their way. Slots 0 to 3 and 8, 9 and 12 are the upper half, 4 to 7, 10, 11
    /// and 13 the lower, 14 the final.
    /// </summary>
    public static ChampionFX Attach(MatchMapComponent map, Text? title = null, ButtonView? btn = null)
    {
        var layer = new SceneObject("BracketFx", map.Object);
        layer.AddComponent(new LayoutElement { IgnoreLayout = true });
        layer.Fill();
        var ties = map.items.Select(slot => CLEItemFX.Attach(slot, layer)).ToList();
        for (var k = 0; k < ties.Count; k++)
        {
            var next = NextSlot(k);
            if (next < 0 || next >= map.items.Count)
            {
                continue;
            }

            var slot = map.items[next];
            var home = k % 2 == 0;
            ties[k].nextPostion = home ? slot.icon1 : slot.icon2;
            ties[k].nextName = (home ? slot.name1 : slot.name2).Object;
            ties[k].up = InUpperHalf(k);
        }

        var fx = map.Object.AddComponent(new ChampionFX { _map = map, title = title, btn = btn, btnText = btn?.Label });
        fx.Ties = ties;
        List<CLEItemFX> Of(params int[] slots) => slots.Where(s => s < ties.Count).Select(s => ties[s]).ToList();
        fx.top1 = Of(0, 1, 2, 3);
        fx.bottom1 = Of(4, 5, 6, 7);
        fx.top2 = Of(8, 9);
        fx.bottom2 = Of(10, 11);
        fx.top3 = Of(12);
        fx.bottom3 = Of(13);
        fx.center = Of(14);
        return fx;
    }

    /// <summary>The slot that tie <paramref name="slot"/>'s winner plays in next; −1 after the final.</summary>
    public static int NextSlot(int slot) => slot switch
    {
        < 8 => 8 + slot / 2,
        < 12 => 12 + (slot - 8) / 2,
        < 14 => 14,
        _ => -1,
    };

    private static bool InUpperHalf(int slot) => slot is < 4 or 8 or 9 or 12;

    /// <summary>The bracket this animation plays on.</summary>
    public MatchMapComponent Map => _map;

    /// <summary>The step of a game day ("MM/dd"); none for a day outside the bracket's days.</summary>
    public static (int Heading, string Sound, Step Step)? StepOfDay(string day)
    {
        foreach (var (d, heading, sound, step) in DaySteps)
        {
            if (string.CompareOrdinal(d, day) == 0)
            {
                return (heading, sound, step);
            }
        }

        return null;
    }

    /// <summary>The step a world-cup stage's last round calls for: a decided round sends its winners on.</summary>
    public static Step StepOfRound(int roundType) => roundType switch
    {
        WCLRoundType.TOP_16 => Step.FirstRoundDecided,
        WCLRoundType.TOP_8 => Step.SecondRoundDecided,
        WCLRoundType.SEMIFINALS => Step.SemiFinalsDecided,
        WCLRoundType.FINALS => Step.Final,
        _ => Step.None,
    };

    /// <summary>Plays the step of today's game date (the continental cup's bracket days). On any other
    /// day nothing changes, not even the heading, and the play ends at once.</summary>
    public void Play()
    {
        if (StepOfDay(TimeStamp.GetUnixTimeString(GameTime.NowTime, "MM/dd")) is not { } day)
        {
            Stop();
            Current = Step.None;
            Finish();
            return;
        }

        if (title is not null)
        {
            title.Value = Lang.Get(day.Heading);
        }

        UISound.Play(day.Sound);
        Start(day.Step);
    }

    /// <summary>Plays the step of the round the world-cup stage played last; a group round, the
    /// third-place match or no round yet shows the bracket reset, without effects.</summary>
    public void Play(WCLEliminationStage stage)
    {
        ArgumentNullException.ThrowIfNull(stage);
        UISound.Play(SoundId.Q_ADVANCE);
        var round = stage.GetRoundById(stage.NowRoundId);
        Start(round is null ? Step.None : StepOfRound(round.RoundType));
    }

    /// <summary>The continental cup's stage has no step of its own (its steps go by date): the play ends at once.</summary>
    public void Play(CLEliminationStage stage)
    {
        Stop();
        Finish();
    }

    /// <summary>Plays a step: everything hidden first, then its sequence; <see cref="Step.None"/> shows the
    /// bracket as it stands and ends at once.</summary>
    public void Start(Step step)
    {
        Stop();
        Init();
        Current = step;
        var chain = step switch
        {
            Step.FirstRoundDrawn => Flash(),
            Step.FirstRoundDecided => FlashTogether1(true),
            Step.SecondRoundShown => FlashTogether2(false),
            Step.SecondRoundDecided => FlashTogether2(true),
            Step.SemiFinalsShown => FlashTogether3(false),
            Step.SemiFinalsDecided => FlashTogether3(true),
            Step.Final => FlashTogetherCenter(),
            _ => null,
        };
        if (chain is null)
        {
            // No step: the bracket shows as it stands rather than staying hidden.
            foreach (var tie in Ties)
            {
                tie.ShowAll();
            }

            Finish();
            return;
        }

        _running = chain.Call(Finish);
    }

    /// <summary>Ends the running sequence where it stands, without its end.</summary>
    public void Stop()
    {
        if (_running is null)
        {
            return;
        }

        _running.Kill();
        _running = null;
        foreach (var tie in Ties)
        {
            tie.Cancel();
        }
    }

    /// <summary>Hides the button and resets every tie of the bracket.</summary>
    public void Init()
    {
        HidButton();
        foreach (var tie in Ties)
        {
            tie.Init();
        }
    }

    public void HidButton()
    {
        if (btn is not null)
        {
            btn.Object.SetActive(false);
            btn.Background.Alpha = 0f;
        }

        if (btnText is not null)
        {
            btnText.Alpha = 0f;
        }
    }

    public void ShowButton()
    {
        if (btn is not null)
        {
            btn.Object.SetActive(true);
            btn.Background.FadeTo(1f, 0.3f);
        }

        btnText?.FadeTo(1f, 0.3f);
    }

    private void Finish()
    {
        ShowButton();
        onFinished?.Invoke();
    }

    // ---- sequences: each one timeline, its waits exact on the game clock ----

    /// <summary>The opening of every sequence (0.5 s): the rounds come in from the outside in, then the dates.</summary>
    private TweenChain Animation0(TweenChain chain) => chain
        .Call(() => Each(i => i.Play(), top1, bottom1)).Wait(0.1f)
        .Call(() => Each(i => i.Play(), top2, bottom2)).Wait(0.1f)
        .Call(() => Each(i => i.Play(), top3, bottom3)).Wait(0.1f)
        .Call(() => Each(i => i.Play(), center)).Wait(0.1f).Wait(0.1f)
        .Call(() => Each(i => i.DateFX(), Ties));

    /// <summary>The first round drawn: its ties flash one by one (the upper half downwards, left badge first;
    /// the lower half upwards, right badge first), then their first-leg scores count up.</summary>
    public TweenChain Flash()
    {
        var chain = Animation0(Object.Tween());
        foreach (var tie in top1)
        {
            chain.Call(() => tie.Flash(true)).Wait(FlashStagger);
        }

        foreach (var tie in bottom1.Reverse())
        {
            chain.Call(() => tie.Flash(false)).Wait(FlashStagger);
        }

        return chain.Wait(0.5f)
            .Call(() => Each(i => i.FirstScoreFX(), top1, bottom1)).Wait(0.1f);
    }

    /// <summary>The first round: with <paramref name="flag"/> decided (both legs count up, winners move on),
    /// without it only the first legs.</summary>
    public TweenChain FlashTogether1(bool flag)
    {
        var chain = Object.Tween();
        if (flag)
        {
            chain.Call(() => Each(Whiten, top1, Reversed(bottom1)));
        }

        Animation0(chain)
            .Call(() => Each(i => i.FlashTogether(), top1, bottom1)).Wait(1f);
        if (!flag)
        {
            return chain.Call(() => Each(i => i.FirstScoreFX(), top1, bottom1)).Wait(0.1f);
        }

        return chain
            .Call(() => Each(i => { i.FirstScoreFadeIn(); i.SecondScoreFX(); }, top1, bottom1)).Wait(1f)
            .Call(() => Each(i => i.RecoverColor(), top1, bottom1)).Wait(0.6f)
            .Call(() => Each(i => i.CloneIconAndMove(NextScale(i)), top1, bottom1)).Wait(0.1f);
    }

    /// <summary>The second round, shown (<paramref name="flag"/> false) or decided.</summary>
    public TweenChain FlashTogether2(bool flag) => Together([top2, bottom2], [top1, bottom1], flag);

    /// <summary>The semi-finals, shown (<paramref name="flag"/> false) or decided.</summary>
    public TweenChain FlashTogether3(bool flag) => Together([top3, bottom3], [top1, bottom1, top2, bottom2], flag);

    // A later round R flashes while every earlier round E shows its finished scores without counting.
    private TweenChain Together(IReadOnlyList<CLEItemFX>[] round, IReadOnlyList<CLEItemFX>[] earlier, bool flag)
    {
        var chain = Object.Tween();
        if (flag)
        {
            chain.Call(() => Each(Whiten, round));
        }

        Animation0(chain)
            .Call(() =>
            {
                Each(i => i.ResultLine(), earlier);
                Each(i => i.FlashTogether(), round);
            }).Wait(1f)
            .Call(() => Each(ShowFinished, earlier));
        if (!flag)
        {
            return chain.Call(() => Each(i => i.FirstScoreFX(), round)).Wait(0.1f);
        }

        return chain
            .Call(() => Each(i => { i.FirstScoreFadeIn(); i.SecondScoreFX(); }, round)).Wait(1f)
            .Call(() => Each(i => i.RecoverColor(), round)).Wait(0.6f)
            .Call(() => Each(i => i.CloneIconAndMove(NextScale(i)), round)).Wait(0.1f);
    }

    /// <summary>The final: every earlier tie shows its line and finished scores; the final flashes and counts up.</summary>
    public TweenChain FlashTogetherCenter() => Animation0(Object.Tween())
        .Call(() =>
        {
            Each(i =>
            {
                i.ResultLine();
                ShowFinished(i);
            }, top1, bottom1, top2, bottom2, top3, bottom3);
            Each(i =>
            {
                i.FlashTogether();
                i.FirstScoreFX();
                i.SecondScoreFX();
            }, center);
        }).Wait(0.1f);

    private static void Whiten(CLEItemFX tie)
    {
        tie.SetNextIcon();
        tie.DOWhite();
    }

    private static void ShowFinished(CLEItemFX tie)
    {
        tie.FirstScoreFadeIn();
        tie.SecondScoreFadeIn();
    }

    // The resting size of the badge in the winner's place of the next round.
    private float NextScale(CLEItemFX tie)
    {
        var next = NextSlot(Ties.ToList().IndexOf(tie));
        return next >= 0 && next < Ties.Count ? Ties[next].iconScale : tie.iconScale;
    }

    private static IReadOnlyList<CLEItemFX> Reversed(IReadOnlyList<CLEItemFX> ties) => ties.Reverse().ToList();

    private static void Each(Action<CLEItemFX> effect, params IReadOnlyList<CLEItemFX>[] groups)
    {
        foreach (var group in groups)
        {
            foreach (var tie in group)
            {
                if (tie.IsActiveAndEnabled)
                {
                    effect(tie);
                }
            }
        }
    }

    protected override void OnDisable() => Stop();
}
