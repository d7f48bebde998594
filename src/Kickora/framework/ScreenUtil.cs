using Engine.Runtime;

namespace Kelmo;

/// <summary>Tall-screen tests on the aspect of the screen: its height over its width, as a 32-bit real.</summary>
public static class ScreenUtil
{
    /// <summary>The portrait reference resolution, the screen of a world that draws nothing.</summary>
    private const float ReferenceWidth = 720f;
    private const float ReferenceHeight = 1280f;

    public static bool IsLongScreen() => IsLongScreen(Aspect());

    /// <summary>At least 16:9.</summary>
    public static bool IsNormal() => IsNormal(Aspect());

    internal static bool IsLongScreen(float aspect) => aspect > 1.8f;

    internal static bool IsNormal(float aspect) => aspect >= 1.7777778f;

    /// <summary>Height over width of the current world's screen.</summary>
    public static float Aspect()
    {
        var size = World.Current?.Renderer?.ScreenSize;
        return size is { X: > 0 } s ? Aspect(s.X, s.Y) : Aspect(ReferenceWidth, ReferenceHeight);
    }

    public static float Aspect(float width, float height) => height / width;
}
