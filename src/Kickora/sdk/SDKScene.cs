using Engine.Runtime;
using Kelmo.Tasks;

namespace Kelmo.SDK;

/// <summary>
/// The platform services' part of the first scene: the service facades, then the start-up chain
/// <see cref="SDKManager"/> with its steps as child objects, in chain order. The order honours what
/// the steps need of each other: the environment is read when <see cref="SDKGlobalInfo"/>'s object is
/// made, before any step runs, and <see cref="SDKThirdPart"/> (whose first step starts the ad
/// mediation) runs after every step that fills what its steps read. The whole tree is kept across
/// scene loads. Build it after <see cref="FrameworkScene.Build"/>.
/// </summary>
public static class SDKScene
{
    public const string RootName = "KelmoSDK";

    /// <summary>Seconds the whole chain may take while no step waits for the user; none by default.</summary>
    public const float ChainTimeout = -1;

    public static void Build(Scene scene)
    {
        var world = World.Current ?? throw new InvalidOperationException("no engine world is running");
        if (world.KeptScene.Roots.Any(r => r.Name == RootName && r.IsAlive) || scene.Roots.Any(r => r.Name == RootName && r.IsAlive))
        {
            return;
        }

        var root = new SceneObject(RootName);
        root.KeepAcrossLoads();
        Add<AccountServiceManager>(root);
        Add<AchievementServiceManager>(root);
        Add<ReviewServiceManager>(root);
        Add<DiamondServiceManager>(root);
        Add<AppEventManager>(root);

        var chainObject = new SceneObject(nameof(SDKManager), root);
        var chain = chainObject.AddComponent<SDKManager>();
        chain.timeout = ChainTimeout;
        chain.tasks.Add(Add<SDKGlobalInfo>(chainObject));
        chain.tasks.Add(Add<SDKRequireNetwork>(chainObject));
        chain.tasks.Add(Add<SDKCheckVersion>(chainObject));
        chain.tasks.Add(Add<SDKCheckChineseIp>(chainObject));
        // Before SDKThirdPart: the recruit step inside it reads the country found here.
        chain.tasks.Add(Add<SDKLocation>(chainObject));
        chain.tasks.Add(Add<SDKIDFA>(chainObject));
        chain.tasks.Add(Add<SDKOnlineTick>(chainObject));
        var autoLogin = Add<SDKAutoLogin>(chainObject);
        autoLogin.autoLoginAccountServiceList.Add(AccountServiceManager.AccountServiceType.Local);
        chain.tasks.Add(autoLogin);
        chain.tasks.Add(Add<SDKAntiAddiction>(chainObject));
        chain.tasks.Add(Add<BannerAdManager>(chainObject));
        chain.tasks.Add(Add<RewardVideoAdManager>(chainObject));
        chain.tasks.Add(Add<SDKThirdPart>(chainObject));
        // After SDKThirdPart: its first step starts the ad mediation, whose consent geography this reads.
        chain.tasks.Add(Add<SDKRequestPrivacy>(chainObject));
    }

    private static T Add<T>(SceneObject parent) where T : Component, new() =>
        new SceneObject(typeof(T).Name, parent).AddComponent<T>();
}
