using System.Globalization;
using Engine.Runtime;
using Engine.Tween;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// One half-time statistics row: its two bars (a green and a grey fill per side) grow from empty to
/// the amounts the row was made with and its two numbers count up from 0, all over <see cref="showTime"/>.
/// </summary>
public sealed class TechStatisticsItemFX : Component
{
    private Sequence? _sequence;

    public Image? homeGreenProcess { get; set; }

    public Image? homeGrayProcess { get; set; }

    public Image? awayGreenProcess { get; set; }

    public Image? awayGrayProcess { get; set; }

    public Text? homeScore { get; set; }

    public Text? awayScore { get; set; }

    public float showTime { get; set; } = 0.5f;

    /// <summary>The numbers the row was made with (a text that is not a whole number counts as 0).</summary>
    public int text1 { get; private set; }

    public int text2 { get; private set; }

    public float homeGreenValue { get; private set; }

    public float homeGrayValue { get; private set; }

    public float awayGreenValue { get; private set; }

    public float awayGrayValue { get; private set; }

    /// <summary>Takes the shown numbers and fills as the targets, then empties the bars and shows 0.</summary>
    public void Init()
    {
        text1 = Number(homeScore);
        text2 = Number(awayScore);
        (homeGreenValue, homeGrayValue, awayGreenValue, awayGrayValue) =
            (Fill(homeGreenProcess), Fill(homeGrayProcess), Fill(awayGreenProcess), Fill(awayGrayProcess));
        foreach (var bar in new[] { homeGreenProcess, homeGrayProcess, awayGreenProcess, awayGrayProcess })
        {
            if (bar is not null)
            {
                bar.FillAmount = 0;
            }
        }

        Show(homeScore, 0);
        Show(awayScore, 0);
    }

    /// <summary>Grows the bars and counts the numbers up; a running play starts over.</summary>
    public void Play()
    {
        _sequence?.Kill();
        var sequence = Tweens.Sequence().SetTarget(this).SetLink(Object);
        foreach (var (bar, value) in new[] { (homeGreenProcess, homeGreenValue), (homeGrayProcess, homeGrayValue), (awayGreenProcess, awayGreenValue), (awayGrayProcess, awayGrayValue) })
        {
            if (bar is not null)
            {
                bar.FillAmount = 0;
                sequence.Insert(0, bar.FillTo(value, showTime, Ease.Linear));
            }
        }

        sequence.Insert(0, Tweens.Count(0, text1, showTime, v => Show(homeScore, v)).SetEase(Ease.Linear));
        sequence.Insert(0, Tweens.Count(0, text2, showTime, v => Show(awayScore, v)).SetEase(Ease.Linear));
        _sequence = sequence;
    }

    private static float Fill(Image? bar) => bar?.FillAmount ?? 0;

    private static void Show(Text? text, int value)
    {
        if (text is not null)
        {
            text.Value = DisplayText.Count(value);
        }
    }

    private int Number(Text? text)
    {
        if (text is null)
        {
            return 0;
        }

        if (int.TryParse(text.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
        {
            return value;
        }

        EngineLog.Error("TechStatisticsItemFX " + Name + ": '" + text.Value + "' is not a whole number; the row counts to 0");
        return 0;
    }
}
