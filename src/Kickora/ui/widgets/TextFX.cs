using System.Globalization;
using System.Numerics;
using Engine.Runtime;
using Engine.Tween;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// A number that counts up from 0 to the number its text showed (<see cref="Show"/>), or a pair shown as
/// "a(+b)" (<see cref="Show2"/>), over <see cref="time"/> seconds after <see cref="delay"/>. With
/// <see cref="haveSound"/> the counter's ticking plays with the count and stops when the element is switched
/// off. A text that is not a whole number is left as it is, with an error line.
/// </summary>
public sealed class TextFX : Component
{
    public const string NotANumberError = "文本中包含除数字外的其他字符，动效播放失败\n";

    private bool _readable;

    public Text? text { get; set; }

    public int end { get; set; }

    public int end1 { get; set; }

    public float time { get; set; } = 1f;

    public float delay { get; set; }

    public bool haveSound { get; set; }

    public bool isInit { get; private set; }

    /// <summary>Takes the number the text shows as the end of the count and shows "0".</summary>
    public void Init()
    {
        isInit = true;
        _readable = false;
        if (text is null)
        {
            return;
        }

        try
        {
            end = int.Parse(text.Value, NumberStyles.Integer, CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            EngineLog.Error(NotANumberError + e.Message);
            return;
        }

        _readable = true;
        text.Value = "0";
    }

    /// <summary>Sets the pair to count to and shows "0(+0)".</summary>
    public void Init(int firstDigit, int secondDigit)
    {
        isInit = true;
        _readable = true;
        end = firstDigit;
        end1 = secondDigit;
        if (text is not null)
        {
            text.Value = "0(+0)";
        }
    }

    /// <summary>Counts from 0 up to <see cref="end"/>, writing the whole part at every step.</summary>
    public void Show()
    {
        if (!isInit)
        {
            Init();
        }

        if (!_readable || text is not { } target)
        {
            return;
        }

        Tweens.Kill(this);
        Tweens.Value(0f, end, time, v => target.Value = Whole(v))
            .SetDelay(delay).OnStart(OnSoundStart).SetTarget(this).SetLink(Object);
    }

    /// <summary>Counts the pair from (0, 0) up to (<see cref="end"/>, <see cref="end1"/>), shown as "a(+b)".</summary>
    public void Show2()
    {
        if (!isInit || !_readable || text is not { } target)
        {
            return;
        }

        var value = Vector2.Zero;
        Tweens.Kill(this);
        Tweens.To(() => value, v =>
        {
            value = v;
            target.Value = Whole(v.X) + "(+" + Whole(v.Y) + ")";
        }, new Vector2(end, end1), time).SetDelay(delay).OnStart(OnSoundStart).SetTarget(this).SetLink(Object);
    }

    public void OnSoundStart()
    {
        if (haveSound)
        {
            UISound.Play(SoundId.EXPERIENCE_NUMBER);
        }
    }

    protected override void OnDisable()
    {
        if (haveSound)
        {
            UISound.Stop(SoundId.EXPERIENCE_NUMBER);
        }
    }

    private static string Whole(float value) => ((long)MathF.Floor(value)).ToString(CultureInfo.InvariantCulture);
}
