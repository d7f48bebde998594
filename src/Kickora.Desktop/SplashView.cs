using System.Numerics;
using Engine.Platform;
using Engine.Runtime;
using Engine.Tween;
using Engine.Ui;

namespace Kickora.Desktop;

/// <summary>The splash: the product name fades in over the start-up picture, and the loading scene
/// follows as soon as the fade ends (the loading screen shows the same picture, so nothing is lost).</summary>
public sealed class SplashView : Component
{
    public const float FadeDelay = 0.15f;
    public const float FadeSeconds = 0.3f;

    protected override void OnCreate()
    {
        Object.AddComponent<Canvas>();
        Object.Fill();
        Design.Background(Object);
        LoadingUI.Backdrop(Object);
        var logo = Object.Child("Logo", AnchorPreset.Center, new Vector2(0, 120), new Vector2(ComponentSize.DialogWidth, 220));
        logo.AddComponent(new VerticalLayoutGroup { Spacing = Spacing.S, ControlChildWidth = true, ControlChildHeight = true, ChildForceExpandWidth = true, ChildAlignment = Alignment.MiddleCenter });
        Design.Label(logo, AppInfo.ProductName, TextStyle.Display, TextTone.Primary, Alignment.MiddleCenter, "Title");
        Design.Label(logo, LoadingUI.Tagline, TextStyle.Subheading, TextTone.Secondary, Alignment.MiddleCenter, "Tagline");
        logo.AddComponent(new CanvasGroup { Alpha = 0f });
    }

    protected override void Start()
    {
        // A game that cannot start says why on the loading screen at once.
        if (Kelmo.StartupBlock.Reason is not null)
        {
            World.LoadScene(BootScene.LoadingName);
            return;
        }

        Object.Find("Logo")!.Wait(FadeDelay).Then().FadeIn(FadeSeconds)
            .OnComplete(() => World.LoadScene(BootScene.LoadingName));
    }
}
