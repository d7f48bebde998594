using System.Numerics;
using Engine.Runtime;

namespace Engine.Tween;

/// <summary>Starts a <see cref="TweenChain"/> on a scene object with its first step.</summary>
public static class ChainTweens
{
    /// <summary>An empty chain, for steps added one by one.</summary>
    public static TweenChain Tween(this SceneObject target) => new(target);

    public static TweenChain FadeIn(this SceneObject target, float duration, Ease ease = Eases.Default) =>
        target.Tween().FadeIn(duration, ease);

    public static TweenChain FadeOut(this SceneObject target, float duration, Ease ease = Eases.Default) =>
        target.Tween().FadeOut(duration, ease);

    public static TweenChain FadeTo(this SceneObject target, float alpha, float duration, Ease ease = Eases.Default) =>
        target.Tween().FadeTo(alpha, duration, ease);

    public static TweenChain MoveBy(this SceneObject target, Vector2 offset, float duration, Ease ease = Eases.Default) =>
        target.Tween().MoveBy(offset, duration, ease);

    public static TweenChain ScaleTo(this SceneObject target, float scale, float duration, Ease ease = Eases.Default) =>
        target.Tween().ScaleTo(scale, duration, ease);

    /// <summary>A chain that starts with a pause.</summary>
    public static TweenChain Wait(this SceneObject target, float seconds) => target.Tween().Wait(seconds);
}
