using System.Numerics;
using Engine.Ui;

namespace Engine.Tween;

/// <summary>
/// Tweens of a rectangle's position, rotation, scale and size. Each has the rectangle as its target
/// (so <c>rect.KillTweens()</c> stops them) and dies with the rectangle's object. Rotations are plain
/// angles in degrees, so a turn to 720 makes two whole turns. Add <c>SetRelative()</c> for a move by
/// an offset, <c>From()</c> to come from the value given to where the rectangle is.
/// </summary>
public static class RectTweens
{
    /// <summary>Moves the pivot to a UI world position.</summary>
    public static Tweener<Vector2> MoveTo(this RectTransform rect, Vector2 position, float duration, Ease ease = Eases.Default) =>
        Bind(rect, Tweens.To(() => rect.Position, v => rect.Position = v, position, duration), ease);

    public static Tweener<float> MoveX(this RectTransform rect, float x, float duration, Ease ease = Eases.Default) =>
        Bind(rect, Tweens.To(() => rect.Position.X, v => rect.Position = rect.Position with { X = v }, x, duration), ease);

    public static Tweener<float> MoveY(this RectTransform rect, float y, float duration, Ease ease = Eases.Default) =>
        Bind(rect, Tweens.To(() => rect.Position.Y, v => rect.Position = rect.Position with { Y = v }, y, duration), ease);

    /// <summary>Moves the pivot within the parent (its local position).</summary>
    public static Tweener<Vector3> LocalMoveTo(this RectTransform rect, Vector3 position, float duration, Ease ease = Eases.Default) =>
        Bind(rect, Tweens.To(() => rect.LocalPosition, v => rect.LocalPosition = v, position, duration), ease);

    public static Tweener<float> LocalMoveX(this RectTransform rect, float x, float duration, Ease ease = Eases.Default) =>
        Bind(rect, Tweens.To(() => rect.LocalPosition.X, v => rect.LocalPosition = rect.LocalPosition with { X = v }, x, duration), ease);

    public static Tweener<float> LocalMoveY(this RectTransform rect, float y, float duration, Ease ease = Eases.Default) =>
        Bind(rect, Tweens.To(() => rect.LocalPosition.Y, v => rect.LocalPosition = rect.LocalPosition with { Y = v }, y, duration), ease);

    public static Tweener<Vector2> AnchorMoveTo(this RectTransform rect, Vector2 position, float duration, Ease ease = Eases.Default) =>
        Bind(rect, Tweens.To(() => rect.AnchoredPosition, v => rect.AnchoredPosition = v, position, duration), ease);

    public static Tweener<float> AnchorMoveX(this RectTransform rect, float x, float duration, Ease ease = Eases.Default) =>
        Bind(rect, Tweens.To(() => rect.AnchoredX, v => rect.AnchoredX = v, x, duration), ease);

    public static Tweener<float> AnchorMoveY(this RectTransform rect, float y, float duration, Ease ease = Eases.Default) =>
        Bind(rect, Tweens.To(() => rect.AnchoredY, v => rect.AnchoredY = v, y, duration), ease);

    /// <summary>Turns in the plane (about z) to an angle in degrees, beyond 360 as given.</summary>
    public static Tweener<float> RotateTo(this RectTransform rect, float degrees, float duration, Ease ease = Eases.Default) =>
        Bind(rect, Tweens.To(() => rect.Rotation, v => rect.Rotation = v, degrees, duration), ease);

    /// <summary>Turns about x, y and z to the given angles in degrees, beyond 360 as given.</summary>
    public static Tweener<Vector3> RotateTo(this RectTransform rect, Vector3 eulerAngles, float duration, Ease ease = Eases.Default) =>
        Bind(rect, Tweens.To(() => rect.LocalEulerAngles, v => rect.LocalEulerAngles = v, eulerAngles, duration), ease);

    /// <summary>Scales all three axes to <paramref name="scale"/>.</summary>
    public static Tweener<Vector3> ScaleTo(this RectTransform rect, float scale, float duration, Ease ease = Eases.Default) =>
        rect.ScaleTo(new Vector3(scale), duration, ease);

    public static Tweener<Vector3> ScaleTo(this RectTransform rect, Vector3 scale, float duration, Ease ease = Eases.Default) =>
        Bind(rect, Tweens.To(() => rect.LocalScale, v => rect.LocalScale = v, scale, duration), ease);

    public static Tweener<float> ScaleX(this RectTransform rect, float x, float duration, Ease ease = Eases.Default) =>
        Bind(rect, Tweens.To(() => rect.LocalScale.X, v => rect.LocalScale = rect.LocalScale with { X = v }, x, duration), ease);

    public static Tweener<float> ScaleY(this RectTransform rect, float y, float duration, Ease ease = Eases.Default) =>
        Bind(rect, Tweens.To(() => rect.LocalScale.Y, v => rect.LocalScale = rect.LocalScale with { Y = v }, y, duration), ease);

    /// <summary>Changes the size delta (the whole size when both anchors meet).</summary>
    public static Tweener<Vector2> SizeTo(this RectTransform rect, Vector2 sizeDelta, float duration, Ease ease = Eases.Default) =>
        Bind(rect, Tweens.To(() => rect.SizeDelta, v => rect.SizeDelta = v, sizeDelta, duration), ease);

    /// <summary>Shifts where the rectangle is drawn, leaving its laid-out place alone (<see cref="RectTransform.Nudge"/>).</summary>
    public static Tweener<Vector2> NudgeTo(this RectTransform rect, Vector2 nudge, float duration, Ease ease = Eases.Default) =>
        Bind(rect, Tweens.To(() => rect.Nudge, v => rect.Nudge = v, nudge, duration), ease);

    /// <summary>Kills every tween of this rectangle made through these calls; returns how many.</summary>
    public static int KillTweens(this RectTransform rect, bool complete = false) => Tweens.Kill(rect, complete);

    private static Tweener<T> Bind<T>(RectTransform rect, Tweener<T> tween, Ease ease) =>
        tween.SetTarget(rect).SetLink(rect.Object).SetEase(ease);
}
