using Engine.Runtime;
using Kelmo.SDK;
using Kickora.Tests.Framework;

namespace Kickora.Tests.Sdk;

/// <summary>A framework world whose first scene also holds the platform services, with the game's
/// start-up hooks run after it, as the desktop does. Unless told otherwise the privacy terms count as
/// accepted, so the whole chain runs without the consent window.</summary>
public static class SdkWorld
{
    public static FrameworkWorld Create(Action<string>? prepare = null, Action<Scene>? scene = null, bool privacyAccepted = true)
    {
        SDKRequestPrivacy.StoredPrivacyAccepted = static () => false;
        // The world's own (empty) assets: the shipped environment asset would name servers and an
        // edition of its own. A test's own preparation may point elsewhere.
        void Prepare(string folder)
        {
            var assets = Path.Combine(folder, "sdk-assets");
            Directory.CreateDirectory(assets);
            Engine.Platform.AppFolders.AssetsPath = assets;
            prepare?.Invoke(folder);
        }

        return new FrameworkWorld(prepare: Prepare, scene: built =>
        {
            if (privacyAccepted)
            {
                Engine.Platform.Prefs.SetInt(SDKRequestPrivacy.UserPrefKey, 1);
            }

            SDKScene.Build(built);
            scene?.Invoke(built);
        }, startupHooks: true);
    }
}
