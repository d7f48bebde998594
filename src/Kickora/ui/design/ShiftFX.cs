using System.Numerics;
using Engine.Runtime;
using Engine.Tween;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// Slides the child rows of its element in one after another, once per switching-on: mode 0 from the side,
/// alternating by child position; mode 1 all from one side; mode 2 upwards into place, lowest row first.
/// Taps do nothing while the rows move.
/// </summary>
public sealed class ShiftFX : Component
{
    private readonly EntranceInput _input = new();

    /// <summary>0, 1 or 2 (see the type); any other value plays nothing.</summary>
    public int mode { get; set; }

    /// <summary>Seconds each row takes to slide in.</summary>
    public float showTime { get; set; } = 1.5f;

    /// <summary>Seconds between the starts of two rows.</summary>
    public float gap { get; set; } = 0.05f;

    /// <summary>Mode 1 brings every row from the right instead of the left.</summary>
    public bool mode1Reverse { get; set; }

    /// <summary>The slide-in playing or last played.</summary>
    public Sequence? sequence { get; private set; }

    /// <summary>Played since the element was last switched on.</summary>
    public bool flag { get; private set; }

    /// <summary>Slides the rows in, unless the element has none or has already played since it was switched on.</summary>
    public void Show()
    {
        if (Object.ChildCount == 0 || flag)
        {
            return;
        }

        switch (mode)
        {
            case 0:
                Mode0();
                break;
            case 1:
                Mode1();
                break;
            case 2:
                Mode2();
                break;
        }

        flag = true;
    }

    /// <summary>Rows from the top down, even child positions from the left and odd ones from the right.</summary>
    public void Mode0() => Play(Nodes(highestFirst: true), node => new Vector2(node.index % 2 == 1 ? 10f : -10f, 0f), Eases.Default);

    /// <summary>Rows from the top down, all from the left (from the right with <see cref="mode1Reverse"/>).</summary>
    public void Mode1() => Play(Nodes(highestFirst: true), _ => new Vector2(mode1Reverse ? 10f : -10f, 0f), Eases.Default);

    /// <summary>Rows from the bottom up, each rising into place from 200 units away.</summary>
    public void Mode2() => Play(Nodes(highestFirst: false), node =>
    {
        EngineLog.Debug($"{node.index}");
        return new Vector2(0f, 200f);
    }, Ease.OutQuint);

    protected override void OnDisable() => flag = false;

    private List<Node> Nodes(bool highestFirst) => RowNodes.Of(Object, highestFirst).Select(n => new Node(n.Index, n.Y)).ToList();

    private void Play(List<Node> nodes, Func<Node, Vector2> from, Ease ease)
    {
        sequence?.Kill();
        var run = Tweens.Sequence().SetLink(Object);
        sequence = run;
        _input.Hold(World);
        var rows = nodes.Select(n => Object.GetChild(n.index).Rect).ToList();
        run.OnKill(() =>
        {
            // A slide-in stopped half-way leaves no row out of place.
            foreach (var rect in rows.Where(r => !r.Object.IsDestroyed))
            {
                rect.Nudge = Vector2.Zero;
            }

            _input.Release();
        });
        for (var i = 0; i < nodes.Count; i++)
        {
            run.Insert(i * gap, rows[i].NudgeTo(from(nodes[i]), showTime, ease).From(relative: true));
        }
    }

    /// <summary>A row of the list: its child position and its height on screen when the slide-in began.</summary>
    public readonly record struct Node(int index, float yValue);
}
