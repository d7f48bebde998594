using Engine.Runtime;
using Kelmo.SDK;
using Kickora.Tests.framework;

namespace Kickora.Tests.sdk;

/// <summary>A framework world whose first scene also holds the platform services, with the game's
/// start-up hooks run after it, as the desktop does.</summary>
public static class SdkWorld
{
    public static FrameworkWorld Create(Action<string>? prepare = null, Action<Scene>? scene = null)
    {
        AdMediationSdk.Reset();
        ThirdLoginManager.Instance.Clear();
        return new FrameworkWorld(prepare: prepare, scene: built =>
        {
            SDKScene.Build(built);
            scene?.Invoke(built);
        }, startupHooks: true);
    }
}
