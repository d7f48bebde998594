using Engine.Rendering;
using Engine.Runtime;
using Engine.Tween;
using Engine.Ui;

namespace Kickora;

/// <summary>The splash scene's picture: it fades in to 0.7 after 0.15 s, then the scene "Loading" loads.
/// Named by the design; nothing in this game uses it.</summary>
public sealed class SplashScreen : Component
{
    public const string NextScene = "Loading";

    public Image? Background { get; set; }

    protected override void Start()
    {
        if (Background is not { } background)
        {
            EngineLog.Error("[SplashScreen] No background to fade");
            return;
        }

        background.Color = Color.White.WithAlpha(0f);
        background.FadeTo(0.7f, 0.3f, Ease.Linear).SetDelay(0.15f).OnComplete(() => World.LoadScene(NextScene));
    }
}
