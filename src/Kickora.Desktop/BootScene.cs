using Engine.Runtime;

namespace Kickora.Desktop;

/// <summary>The first scene the desktop game loads.</summary>
public static class BootScene
{
    public const string Name = "Boot";

    /// <summary>The screens of the desktop: the game's own, with the start-up screen standing in for the loading screen until that is built.</summary>
    public static ScreenRegistry Screens { get; } = new ScreenRegistry()
        .RegisterStandIn(ScreenIds.LoadingUI, () => ScreenRegistry.Make<StartupScreen>(ScreenIds.LoadingUI));

    public static void Build(Scene scene)
    {
        Kelmo.FrameworkScene.Build(scene);
        Kelmo.SDK.SDKScene.Build(scene);
        var splash = new SceneObject("Splash");
        splash.AddComponent<StartupRoad>();
        var ui = new SceneObject("UIController");
        ui.AddComponent(new UIController { DefaultUISettings = new UISettings { Screens = Screens } });
    }
}
