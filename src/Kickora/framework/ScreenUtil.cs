using Engine.Runtime;
using Engine.Ui;

namespace Kelmo;

/// <summary>
/// Tall-screen tests on the aspect of the canvas area, its height over its width as a 32-bit real.
/// The canvas area is what the screens are laid out in: with the width matched it has the window's
/// shape; letterboxed it keeps the reference shape (bars fill the rest of the window).
/// </summary>
public static class ScreenUtil
{
    /// <summary>How far a bottom button is lifted on a tall screen, in canvas units.</summary>
    public const float BottomLift = 20f;

    /// <summary>The portrait reference resolution, the shape when no world is running.</summary>
    private const float ReferenceWidth = 720f;
    private const float ReferenceHeight = 1280f;

    public static bool IsLongScreen() => IsLongScreen(Aspect());

    /// <summary>At least 16:9.</summary>
    public static bool IsNormal() => IsNormal(Aspect());

    /// <summary>Lifts a bottom button clear of the bottom edge of a tall screen; elsewhere nothing.</summary>
    public static void BottomBtnFit(RectTransform bottomBtn)
    {
        if (IsLongScreen(Aspect(bottomBtn.Object.World)))
        {
            bottomBtn.AnchoredY += BottomLift;
        }
    }

    internal static bool IsLongScreen(float aspect) => aspect > 1.8f;

    internal static bool IsNormal(float aspect) => aspect >= 1.7777778f;

    /// <summary>Height over width of the current world's canvas area.</summary>
    public static float Aspect() => World.Current is { } world ? Aspect(world) : Aspect(ReferenceWidth, ReferenceHeight);

    public static float Aspect(float width, float height) => height / width;

    private static float Aspect(World world)
    {
        var size = UiSystem.For(world).CanvasSize;
        return size.X > 0 ? Aspect(size.X, size.Y) : Aspect(ReferenceWidth, ReferenceHeight);
    }
}
