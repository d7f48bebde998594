using System.Numerics;
using Engine.Platform;
using Engine.Runtime;
using Engine.Tween;
using Engine.Ui;

namespace Kickora.Desktop;

/// <summary>The splash: the product name fades in over the start-up picture, stays a moment, and the
/// loading scene follows.</summary>
public sealed class SplashView : Component
{
    public const float FadeDelay = 0.15f;
    public const float FadeSeconds = 0.4f;
    public const float HoldSeconds = 0.8f;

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

        Object.Find("Logo")!.Wait(FadeDelay).Then().FadeIn(FadeSeconds).Then().Wait(HoldSeconds)
            .OnComplete(() => World.LoadScene(BootScene.LoadingName));
    }
}
