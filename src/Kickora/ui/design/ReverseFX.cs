using System.Numerics;
using Engine.Runtime;
using Engine.Tween;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// Flips list rows open one after another, once per switching-on: every row starts collapsed, and each in turn
/// turns over into place. Taps do nothing while the rows turn; switching the element off stops the flip.
/// </summary>
public sealed class ReverseFX : Component
{
    private readonly EntranceInput _input = new();

    /// <summary>Seconds of a row's whole run: the turn over takes the first half.</summary>
    public float showTime { get; set; } = 0.5f;

    /// <summary>Seconds between the starts of two rows.</summary>
    public float gap { get; set; } = 0.05f;

    /// <summary>The flip playing or last played.</summary>
    public Sequence? sequence { get; private set; }

    /// <summary>Played since the element was last switched on.</summary>
    public bool flag { get; private set; }

    /// <summary>Flips the given rows open in the order given (the rows on view in a list, top first).</summary>
    public void ShowNew(IReadOnlyList<SceneObject> visibleItems)
    {
        if (visibleItems.Count == 0 || flag)
        {
            return;
        }

        Play(visibleItems);
        flag = true;
    }

    /// <summary>Flips the element's child rows open, from the highest on screen to the lowest.</summary>
    public void Show()
    {
        if (Object.ChildCount == 0 || flag)
        {
            return;
        }

        var rows = new List<SceneObject>();
        foreach (var (index, y) in RowNodes.Of(Object, highestFirst: true))
        {
            EngineLog.Debug($"ReverseFX i = {index} , y = {y}");
            rows.Add(Object.GetChild(index));
        }

        Play(rows);
        flag = true;
    }

    protected override void OnDisable()
    {
        flag = false;
        sequence?.Kill();
    }

    private void Play(IReadOnlyList<SceneObject> rows)
    {
        sequence?.Kill();
        var run = Tweens.Sequence().SetLink(Object);
        sequence = run;
        _input.Hold(World);
        var rects = rows.Select(r => r.Rect).ToList();
        run.OnKill(() =>
        {
            // A flip stopped half-way leaves every row standing open.
            for (var i = 0; i < rects.Count; i++)
            {
                if (!rects[i].Object.IsDestroyed)
                {
                    rects[i].LocalScale = rects[i].LocalScale with { Y = 1f };
                }
            }

            _input.Release();
        });
        var half = showTime / 2f;
        for (var i = 0; i < rects.Count; i++)
        {
            var rect = rects[i];
            run.InsertCallback(0f, () => rect.LocalScale = new Vector3(1f, 0f, 1f));
            var at = i * gap;
            // from upside down to the height the row had when the flip began
            run.Insert(at, rect.ScaleY(-1f, half).From());
            run.Insert(at + half, rect.ScaleY(1f, half));
            // collapsed from this frame on, not first drawn upside down
            rect.LocalScale = new Vector3(1f, 0f, 1f);
        }
    }
}
