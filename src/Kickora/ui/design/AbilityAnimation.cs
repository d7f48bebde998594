using Engine.Runtime;
using Engine.Tween;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// Fills a bar (an image's fill amount) up to where it stands, optionally several times over first. Each call
/// ends the previous run at its final fill before it starts.
/// Named by the design; nothing in this game uses it.
/// </summary>
public sealed class AbilityAnimation : Component
{
    /// <summary>Seconds of the whole fill.</summary>
    public float time { get; set; } = 0.5f;

    /// <summary>The bar.</summary>
    public Image? process { get; set; }

    public Sequence? sequence { get; private set; }

    /// <summary>The bar's final fill, 0 to 1.</summary>
    public float target { get; private set; }

    /// <summary>Empties the bar and fills it to where it stands.</summary>
    public void Show()
    {
        var run = Begin();
        Set(0f);
        run.Append(Fill(target, time));
    }

    /// <summary>Fills the bar from <paramref name="start"/> to where it stands.</summary>
    public void Show(float start)
    {
        var run = Begin();
        Set(start);
        run.Append(Fill(target, time));
    }

    /// <summary>Fills from <paramref name="start"/> to <paramref name="end"/>, then from empty to where the bar stands.</summary>
    public void Show(float start, float end)
    {
        var run = Begin();
        Set(start);
        run.Append(Fill(end, time / 2f));
        run.AppendCallback(() => Set(0f));
        run.Append(Fill(target, time / 2f));
    }

    /// <summary>Fills from <paramref name="start"/> to <paramref name="end"/> as many times as <paramref name="count"/>
    /// rounded up (at least once), emptying the bar before each fill after the first, then from empty to where the
    /// bar stands; each fill takes <see cref="time"/> / <paramref name="count"/>.</summary>
    public void Show(float start, float end, float count)
    {
        var run = Begin();
        Set(start);
        var step = time / count;
        var times = Math.Max(1, (int)MathF.Ceiling(count));
        for (var k = 0; k < times; k++)
        {
            if (k > 0)
            {
                run.AppendCallback(() => Set(0f));
            }

            run.Append(Fill(end, step));
        }

        run.AppendCallback(() => Set(0f));
        run.Append(Fill(target, step));
    }

    // Ends an earlier run at its final fill, then takes the bar's fill as the new final fill.
    private Sequence Begin()
    {
        sequence?.Kill();
        if (sequence is not null)
        {
            Set(target);
        }

        target = process?.FillAmount ?? 0f;
        sequence = Tweens.Sequence().SetLink(Object);
        return sequence;
    }

    private void Set(float fill)
    {
        if (process is not null)
        {
            process.FillAmount = fill;
        }
    }

    private Tween Fill(float to, float seconds) =>
        Tweens.To(() => process?.FillAmount ?? 0f, Set, to, seconds).SetLink(Object);
}
