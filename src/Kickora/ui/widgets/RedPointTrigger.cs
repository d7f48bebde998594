using System.Numerics;
using Engine.Runtime;
using Engine.Ui;
using Engine.Tween;

namespace Kickora;

/// <summary>
/// Pops a red point once each time it turns on, as soon as no window covers the screen: <see cref="Play"/>
/// passes the point's state; passing the same state again changes nothing.
/// </summary>
public sealed class RedPointTrigger : Component
{
    private WindowUILayer? _windowLayer;

    /// <summary>The last state passed in.</summary>
    public bool flag { get; private set; }

    /// <summary>Whether the pop is due.</summary>
    public bool canPlay { get; private set; }

    /// <summary>How many times the pop has played.</summary>
    public int Pops { get; private set; }

    public void Play(bool t)
    {
        if (t != flag)
        {
            flag = canPlay = t;
        }
    }

    /// <summary>True when no window is open. The window layer holds the frame's own para-layer among its children
    /// at all times, so it is the open window that counts, not any active child.</summary>
    public bool CanShow()
    {
        _windowLayer ??= Object.GetComponentInParent<UIFrame>()?.WindowLayer;
        return _windowLayer?.CurrentWindow is not { } window || !window.Object.ActiveInHierarchy;
    }

    protected override void Update()
    {
        if (!canPlay || !CanShow())
        {
            return;
        }

        canPlay = false;
        Pops++;
        var rect = Object.Rect;
        rect.KillTweens();
        rect.LocalScale = Vector3.Zero;
        Tweens.Sequence().SetLink(Object)
            .Append(rect.ScaleTo(1.4f, 0.15f, Ease.OutQuad))
            .Append(rect.ScaleTo(1f, 0.15f, Ease.InQuad));
    }
}
