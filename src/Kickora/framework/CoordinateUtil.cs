using System.Numerics;
using Engine.Ui;

namespace Kelmo;

/// <summary>
/// Conversions between UI world positions (canvas units, y up, what <see cref="RectTransform.Position"/>
/// gives), screen points (window pixels, y down, where the pointer is) and positions inside a rectangle
/// (relative to its pivot). The window and canvas scaling of the UI take the place of a camera.
/// Named by the design; nothing in this game uses it.
/// </summary>
public static class CoordinateUtil
{
    /// <summary>The window pixel of a UI world position, in the UI of the current world unless given.</summary>
    public static Vector2 World2Screen(Vector2 worldPos, UiSystem? ui = null) => (ui ?? UiSystem.Current).CanvasToWindow(worldPos);

    /// <summary>A window pixel in the local space of <paramref name="rt"/>.</summary>
    public static Vector2 Screen2UI(Vector2 v, RectTransform rt) => Ui(rt).WindowToLocal(rt, v);

    /// <summary>A UI world position in the local space of <paramref name="rt"/>, through the window.</summary>
    public static Vector2 World2UI(Vector2 worldPos, RectTransform rt) => Screen2UI(World2Screen(worldPos, Ui(rt)), rt);

    private static UiSystem Ui(RectTransform rt) => UiSystem.For(rt.Object.World);
}
