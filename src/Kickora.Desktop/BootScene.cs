using Engine.Runtime;

namespace Kickora.Desktop;

/// <summary>The desktop game's two scenes: the splash, which starts the services, then the loading
/// scene, whose UI controller opens the loading screen and with it the start-up road.</summary>
public static class BootScene
{
    public const string Name = "Boot";

    /// <summary>The scene the splash hands over to.</summary>
    public const string LoadingName = SplashScreen.NextScene;

    /// <summary>Registers both scenes with the world; the first to load is <see cref="Name"/>.</summary>
    public static void RegisterScenes(World world)
    {
        world.RegisterScene(Name, Build);
        world.RegisterScene(LoadingName, BuildLoading);
    }

    public static void Build(Scene scene)
    {
        Kelmo.FrameworkScene.Build(scene);
        Kelmo.SDK.SDKScene.Build(scene);
        new SceneObject("Splash").AddComponent<SplashView>();
    }

    public static void BuildLoading(Scene scene)
    {
        Milestone.Reach("splash over");
        Kelmo.FrameworkScene.Build(scene);
        Kelmo.SDK.SDKScene.Build(scene);
        if (UIController.Instance is null)
        {
            new SceneObject("UIController").AddComponent(new UIController { DefaultUISettings = new UISettings { Screens = ScreenRegistry.Default } });
        }
    }
}
