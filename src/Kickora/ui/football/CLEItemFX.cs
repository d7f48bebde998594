using System.Globalization;
using System.Numerics;
using Engine.Rendering;
using Engine.Runtime;
using Engine.Tween;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// The effects of one tie of the knock-out bracket: it reveals what its slot shows (badges, names,
/// lines, dates), flashes the badges, counts the scores up from 0-0 and carries the winner's badge
/// into the winner's place in the next round. It only animates what the slot already shows
/// (<see cref="FullScreenCLEliminationItem"/>): a badge drawn plain white is a team still in the cup,
/// one drawn dimmed has gone out. <see cref="ChampionFX"/> drives the ties of one bracket.
/// </summary>
public sealed class CLEItemFX : Component
{
    /// <summary>The badges' brightness at rest and at the peak of a flash.</summary>
    public const float Normal = 1f, Peak = 5f;

    /// <summary>How opaque a score's backdrop is once shown.</summary>
    public const float DibAlpha = 105f / 255f;

    /// <summary>How far lines and dates slide in from.</summary>
    public const float Slide = 10f;

    /// <summary>How long a copy of a winner's badge lives.</summary>
    public const float CopyLife = 3f;

    private const string BrightnessProperty = "_Brightness";

    // Every effect this tie has started and not yet seen end, so a reset stops them all.
    private readonly List<Tween> _effects = [];

    // Scores being counted up, with the text they end on, put back when a count is cut short.
    private readonly Dictionary<Text, string> _counting = [];

    // Where the sliding lines and dates rest.
    private readonly Dictionary<Graphic, float> _restY = [];

    // A winner's place emptied for a badge still on its way (its picture), and the colours before DOWhite.
    private string? _nextSprite;
    private (Color Left, Color Right)? _beforeWhite;

    /// <summary>The slot this tie animates.</summary>
    internal FullScreenCLEliminationItem Slot { get; private set; } = null!;

    /// <summary>Resting scale of both badges.</summary>
    public float iconScale { get; set; } = 0.2f;

    public Image leftIcon { get; private set; } = null!;

    public Image rightIcon { get; private set; } = null!;

    /// <summary>The winner's name in the next round's slot; none for the final.</summary>
    public SceneObject? nextName { get; set; }

    /// <summary>The winner's badge in the next round's slot; none for the final.</summary>
    public Image? nextPostion { get; set; }

    /// <summary>Where the moving copy of a winner's badge is drawn (above every tie).</summary>
    public SceneObject CloneParent { get; set; } = null!;

    public Image backLine { get; private set; } = null!;

    public Image backLine2 { get; private set; } = null!;

    /// <summary>The line that marks the tie as decided.</summary>
    public Image resultLine { get; private set; } = null!;

    /// <summary>Backdrops of the two scores, when the slot has them.</summary>
    public Image? dib1 { get; set; }

    public Image? dib2 { get; set; }

    public Text leftName => Slot.name1;

    public Text rightName => Slot.name2;

    public Text dateTime1 => Slot.dateTime1;

    public Text dateTime2 => Slot.dateTime2;

    public Text score1 => Slot.score1;

    public Text score2 => Slot.score2;

    public Text vsText => Slot.vsText;

    /// <summary>Lines slide in from above (true) or from below.</summary>
    public bool up { get; set; }

    /// <summary>The running flash of the badges, none when idle.</summary>
    public Sequence? sequence { get; private set; }

    /// <summary>The badge colours <see cref="DOWhite"/> remembered.</summary>
    public Color leftColor { get; private set; } = new(1, 0, 0, 1);

    public Color rightColor { get; private set; } = new(1, 0, 0, 1);

    /// <summary>Gives a slot its effects: its own brightness material per badge and the bracket lines
    /// of the tie (a line above and below the pairing and the line that marks it decided).</summary>
    public static CLEItemFX Attach(FullScreenCLEliminationItem slot, SceneObject cloneParent)
    {
        var card = slot.Object;
        var fx = card.AddComponent(new CLEItemFX { Slot = slot, CloneParent = cloneParent, iconScale = slot.iconScale });
        fx.leftIcon = slot.icon1;
        fx.rightIcon = slot.icon2;
        fx.backLine = Line(card, "BackLine", top: true);
        fx.backLine2 = Line(card, "BackLine2", top: false);
        fx.resultLine = Line(card, "ResultLine", top: false);
        fx.resultLine.Color = Palette.Accent.WithAlpha(0f);
        fx.leftIcon.Material = Material.Load("Materials/Image");
        fx.rightIcon.Material = Material.Load("Materials/Image");
        foreach (var graphic in (Graphic[])[fx.backLine, fx.resultLine, fx.dateTime1, fx.dateTime2])
        {
            fx._restY[graphic] = graphic.Rect.AnchoredY;
        }

        return fx;
    }

    private static Image Line(SceneObject card, string name, bool top)
    {
        var line = Design.Divider(card, name);
        line.Object.Floating();
        // Inside the card's rounded corners, so the lines read as part of the tie rather than across the list.
        if (top)
        {
            line.Object.AlongTop(ComponentSize.Divider, Spacing.XS, Spacing.L);
        }
        else
        {
            line.Object.AlongBottom(ComponentSize.Divider, Spacing.XS, Spacing.L);
        }
        return line;
    }

    /// <summary>The brightness a badge is drawn with.</summary>
    public static float Brightness(Image icon) => icon.Material?.GetFloat(BrightnessProperty, Normal) ?? Normal;

    /// <summary>Plain white, whatever its transparency: a team still in the cup.</summary>
    public static bool IsWhite(Color color)
    {
        float dr = color.R - 1, dg = color.G - 1, db = color.B - 1;
        return dr * dr + dg * dg + db * db < 1e-10f;
    }

    // ---- reveal ----

    /// <summary>Hides everything the tie shows and stops its effects; badges and the versus mark at rest scale.</summary>
    public void Init()
    {
        StopEffects();
        foreach (var graphic in Graphics())
        {
            graphic.Alpha = 0f;
        }

        SetBrightness(leftIcon, Normal);
        SetBrightness(rightIcon, Normal);
        leftIcon.Rect.LocalScale = rightIcon.Rect.LocalScale = Scale(iconScale);
        vsText.Rect.LocalScale = score1.Rect.LocalScale = score2.Rect.LocalScale = Vector3.One;
        foreach (var (graphic, y) in _restY)
        {
            graphic.Rect.AnchoredY = y;
        }

        dib1?.Object.SetActive(score1.Object.ActiveInHierarchy);
        dib2?.Object.SetActive(score2.Object.ActiveInHierarchy);
    }

    /// <summary>Shows the tie as its slot draws it, at once and without effects: the decided line only
    /// when a team has gone through.</summary>
    public void ShowAll()
    {
        StopEffects();
        foreach (var graphic in Graphics())
        {
            graphic.Alpha = 1f;
        }

        resultLine.Alpha = Slot.Through != 0 ? 1f : 0f;
        foreach (var dib in (Image?[])[dib1, dib2])
        {
            if (dib is not null)
            {
                dib.Alpha = DibAlpha;
            }
        }
    }

    public void Play()
    {
        Init();
        IconFX();
        GroupNameFX();
        VSTextFX();
        LineFX();
    }

    public void IconFX()
    {
        foreach (var icon in (Image[])[leftIcon, rightIcon])
        {
            var rest = icon.Rect.LocalScale;
            Track(icon.FadeTo(1f, 0.2f));
            icon.Rect.LocalScale = Scale(iconScale + 0.3f);
            Track(icon.Rect.ScaleTo(rest, 0.2f));
        }
    }

    public void GroupNameFX()
    {
        Track(leftName.FadeTo(1f, 1f));
        Track(rightName.FadeTo(1f, 1f));
    }

    public void VSTextFX()
    {
        var rest = vsText.Rect.LocalScale;
        Track(vsText.FadeTo(1f, 0.2f));
        vsText.Rect.LocalScale = rest + Vector3.One * 0.5f;
        Track(vsText.Rect.ScaleTo(rest, 0.2f));
    }

    /// <summary>The lines fade in and the upper line and the decided line slide to their places, after 0.1 s.</summary>
    public void LineFX()
    {
        Track(backLine.FadeTo(1f, 0.3f).SetDelay(0.1f));
        Track(backLine2.FadeTo(1f, 0.3f).SetDelay(0.1f));
        var from = up ? Slide : -Slide;
        foreach (var line in (Image[])[backLine, resultLine])
        {
            Track(line.Rect.AnchorMoveY(line.Rect.AnchoredY, 0.3f).SetDelay(0.1f));
            line.Rect.AnchoredY += from;
        }
    }

    public void DateFX()
    {
        foreach (var date in (Text[])[dateTime1, dateTime2])
        {
            Track(date.FadeTo(1f, 0.3f));
            Track(date.Rect.AnchorMoveY(date.Rect.AnchoredY, 0.3f));
            date.Rect.AnchoredY += Slide;
        }
    }

    // ---- flashes ----

    /// <summary>The badges flash one after the other (the left first when <paramref name="flag"/>, else the
    /// right) and both swell and settle.</summary>
    public void Flash(bool flag)
    {
        var (first, second) = flag ? (leftIcon, rightIcon) : (rightIcon, leftIcon);
        var flash = NewSequence();
        flash.Insert(0f, first.MaterialFloatTo(BrightnessProperty, Peak, 0.15f));
        flash.Insert(0.15f, first.MaterialFloatTo(BrightnessProperty, Normal, 0.45f));
        flash.Insert(0.15f, second.MaterialFloatTo(BrightnessProperty, Peak, 0.15f));
        flash.Insert(0.15f, second.MaterialFloatTo(BrightnessProperty, Normal, 0.45f));
        Swell(flash, 0.3f);
    }

    /// <summary>The badges of teams still in flash together (the right 0.2 s after the left); both swell and settle.</summary>
    public void FlashTogether()
    {
        var flash = NewSequence();
        if (IsWhite(leftIcon.Color))
        {
            flash.Insert(0f, leftIcon.MaterialFloatTo(BrightnessProperty, Peak, 0.2f));
            flash.Insert(0.2f, leftIcon.MaterialFloatTo(BrightnessProperty, Normal, 0.6f));
        }

        if (IsWhite(rightIcon.Color))
        {
            flash.Insert(0f, rightIcon.MaterialFloatTo(BrightnessProperty, Peak, 0.2f));
            flash.Insert(0.4f, rightIcon.MaterialFloatTo(BrightnessProperty, Normal, 0.6f));
        }

        Swell(flash, 0.4f);
    }

    private Sequence NewSequence()
    {
        sequence?.Kill();
        sequence = Tweens.Sequence().SetLink(Object);
        return sequence;
    }

    private void Swell(Sequence flash, float time)
    {
        foreach (var icon in (Image[])[leftIcon, rightIcon])
        {
            flash.Insert(0f, icon.Rect.ScaleTo(iconScale + 0.1f, time, Ease.OutQuad));
            flash.Insert(time, icon.Rect.ScaleTo(iconScale, time));
        }
    }

    // ---- winner ----

    /// <summary>The winner's place in the next round shows an empty badge, hidden, and no name, until the badge arrives.</summary>
    public void SetNextIcon()
    {
        if (nextPostion is null)
        {
            return;
        }

        _nextSprite ??= nextPostion.SpritePath;
        nextPostion.SpritePath = "Sprites/ClubIcon/0";
        nextPostion.Color = Color.White.WithAlpha(0f);
        nextName?.SetActive(false);
    }

    /// <summary>Remembers both badge colours (opaque) and draws both white, so both flash.</summary>
    public void DOWhite()
    {
        leftColor = leftIcon.Color.WithAlpha(1f);
        rightColor = rightIcon.Color.WithAlpha(1f);
        _beforeWhite = (leftColor, rightColor);
        leftIcon.Color = rightIcon.Color = Color.White;
    }

    /// <summary>Both badges return to their remembered colours: the team that went out to its dimmed one.</summary>
    public void RecoverColor()
    {
        _beforeWhite = null;
        Track(leftIcon.ColorTo(leftColor, 0.5f));
        Track(rightIcon.ColorTo(rightColor, 0.5f));
    }

    /// <summary>
    /// Sends a copy of each white badge to the winner's place in the next round, growing to
    /// <paramref name="scaleSize"/> + 0.1 on the way; there the place takes the badge, the copy settles and
    /// fades, the decided line shows, and a ring of the badge swells out behind it. Every copy is gone
    /// after <see cref="CopyLife"/> seconds. The final (no next place) only shows its decided line.
    /// </summary>
    public void CloneIconAndMove(float scaleSize)
    {
        if (nextPostion is not { } next)
        {
            ResultLine();
            return;
        }

        foreach (var icon in (Image[])[leftIcon, rightIcon])
        {
            if (!IsWhite(icon.Color))
            {
                continue;
            }

            var copy = Copy(icon, CloneParent, icon.Rect.Position, icon.Rect.LocalScale);
            Track(next.FadeTo(0f, 0.3f));
            Track(copy.Rect.ScaleTo(scaleSize + 0.1f, 0.3f));
            Track(copy.Rect.MoveTo(next.Rect.Position, 0.3f).OnComplete(() => Arrive(icon, copy, next, scaleSize)));
        }
    }

    private void Arrive(Image icon, Image copy, Image next, float scaleSize)
    {
        _nextSprite = null;
        next.SpritePath = icon.SpritePath;
        Track(copy.FadeTo(0f, 0.5f).SetDelay(0.3f));
        Track(copy.Rect.ScaleTo(scaleSize, 0.2f).SetDelay(0.3f).OnComplete(() =>
        {
            next.Color = Color.White;
            nextName?.SetActive(true);
            var parent = next.Object.Parent ?? CloneParent;
            var ring = Copy(icon, parent, next.Rect.Position, Scale(scaleSize), Math.Max(0, next.Object.SiblingIndex - 1));
            ring.Alpha = 0.5f;
            Track(ring.Rect.ScaleTo(scaleSize + 0.3f, 1f));
            Track(ring.FadeTo(0f, 1f));
        }));
        ResultLine();
    }

    // A badge's copy under another parent at a UI world position, removed after its life.
    private static Image Copy(Image icon, SceneObject parent, Vector2 position, Vector3 scale, int siblingIndex = -1)
    {
        var node = new SceneObject(icon.Object.Name + "Copy", parent);
        if (siblingIndex >= 0)
        {
            node.SiblingIndex = siblingIndex;
        }

        node.AddComponent(new LayoutElement { IgnoreLayout = true });
        var copy = node.AddComponent(new Image { SpritePath = icon.SpritePath, Color = icon.Color, PreserveAspect = true, RaycastTarget = false });
        copy.Rect.Place(AnchorPreset.Center, Vector2.Zero, icon.Rect.SizeDelta);
        copy.Rect.Position = position;
        copy.Rect.LocalScale = scale;
        Tweens.DelayedCall(CopyLife, node.Destroy).SetLink(node);
        return copy;
    }

    public void ResultLine() => Track(resultLine.FadeTo(1f, 0.3f).SetDelay(0.1f));

    // ---- scores ----

    public void FirstScoreFadeIn()
    {
        Track(score1.FadeTo(1f, 0.3f));
        Track(Slot.penaltyText.FadeTo(1f, 0.3f));
        if (dib1 is not null)
        {
            Track(dib1.FadeTo(DibAlpha, 0.3f));
        }
    }

    public void SecondScoreFadeIn()
    {
        Track(score2.FadeTo(1f, 0.3f));
        if (dib2 is not null)
        {
            Track(dib2.FadeTo(DibAlpha, 0.3f));
        }
    }

    public void FirstScoreFX()
    {
        FirstScoreFadeIn();
        CountUp(score1);
    }

    public void SecondScoreFX()
    {
        SecondScoreFadeIn();
        CountUp(score2);
    }

    /// <summary>
    /// A played score ("a-b") shows 0-0, swells, counts both numbers up together and settles; an
    /// empty score (not played) and anything that is not two whole numbers stay as they are.
    /// </summary>
    private void CountUp(Text score)
    {
        var parts = score.Value.Split('-');
        if (parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var a)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var b))
        {
            return;
        }

        _counting[score] = score.Value;
        score.Value = "0-0";
        float home = 0, away = 0;
        Track(score.Rect.ScaleTo(1.5f, 0.25f).OnComplete(() =>
        {
            Track(Tweens.Value(0, a, 0.5f, v => home = v).SetEase(Ease.Linear).SetLink(score.Object));
            Track(Tweens.Value(0, b, 0.5f, v => away = v).SetEase(Ease.Linear).SetLink(score.Object));
            Track(Tweens.Value(0, 1, 1f, _ => score.Value = DisplayText.Count((int)home) + "-" + DisplayText.Count((int)away)).SetEase(Ease.Linear).SetLink(score.Object)
                .OnComplete(() =>
                {
                    _counting.Remove(score);
                    Track(score.Rect.ScaleTo(1f, 0.25f));
                }));
        }));
    }

    // ---- bookkeeping ----

    private IEnumerable<Graphic> Graphics()
    {
        Graphic?[] all = [leftIcon, rightIcon, backLine, backLine2, resultLine, leftName, rightName, dateTime1, dateTime2, score1, score2, Slot.penaltyText, vsText, dib1, dib2];
        return all.OfType<Graphic>();
    }

    private T Track<T>(T tween) where T : Tween
    {
        _effects.RemoveAll(static t => !t.IsActive);
        _effects.Add(tween);
        return tween;
    }

    /// <summary>Stops every effect of the tie where it stands.</summary>
    public void StopEffects()
    {
        foreach (var tween in _effects)
        {
            tween.Kill();
        }

        _effects.Clear();
        sequence?.Kill();
        sequence = null;
        foreach (var (score, value) in _counting)
        {
            score.Value = value;
        }

        _counting.Clear();
    }

    /// <summary>Stops every effect and puts back what a play cut short would leave wrong: the badge colours
    /// before <see cref="DOWhite"/> and the next round's badge a winner was still on its way to.</summary>
    public void Cancel()
    {
        StopEffects();
        if (_beforeWhite is { } colours)
        {
            (leftIcon.Color, rightIcon.Color) = (colours.Left, colours.Right);
            _beforeWhite = null;
        }

        if (_nextSprite is { } sprite && nextPostion is not null)
        {
            nextPostion.SpritePath = sprite;
            nextPostion.Color = Color.White;
            nextName?.SetActive(true);
        }

        _nextSprite = null;
    }

    private static void SetBrightness(Image icon, float value) => icon.Material?.SetFloat(BrightnessProperty, value);

    private static Vector3 Scale(float s) => new(s, s, 1);

    protected override void OnDisable() => Cancel();
}
