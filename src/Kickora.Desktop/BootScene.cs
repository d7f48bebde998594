using Engine.Runtime;

namespace Kickora.Desktop;

/// <summary>The first scene the desktop game loads.</summary>
public static class BootScene
{
    public const string Name = "Boot";

    public static void Build(Scene scene)
    {
        Kelmo.FrameworkScene.Build(scene);
        Kelmo.SDK.SDKScene.Build(scene);
        var splash = new SceneObject("Splash");
        splash.AddComponent<StartupRoad>();
        splash.AddComponent<SplashView>();
    }
}
