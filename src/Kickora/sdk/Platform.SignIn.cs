using Engine.Runtime;
using Kelmo.SDK;

namespace Kelmo;

// The sign-in half of the device bridge: it makes and feeds the platform services' native receiver,
// so it lives with them.
public static partial class Platform
{
    private static SceneObject? _nativeReceiver;

    /// <summary>True while the receiver of native sign-in results exists.</summary>
    public static bool isNativeManagerInit => _nativeReceiver is { IsAlive: true };

    /// <summary>Creates the kept object that receives native sign-in results, once.</summary>
    public static void InitGoogleSign()
    {
        EngineLog.Info("Platform InitGoogleSign");
        if (isNativeManagerInit)
        {
            return;
        }

        EngineLog.Info("Platform Google NativeManager");
        var name = NativeManager.GetObjectName();
        EngineLog.Info("Platform InitGoogleSign " + name);
        var receiver = new SceneObject(name);
        receiver.KeepAcrossLoads();
        receiver.AddComponent<NativeManager>();
        _nativeReceiver = receiver;
    }

    /// <summary>Starts the phone's Google sign-in. The desktop has none: its local sign-in
    /// (<see cref="DesktopSignIn"/>) answers in its place, as a Google result in the next frame,
    /// so a sign-in through here always ends.</summary>
    public static void GoogleSignLogin()
    {
        EngineLog.Info("Platform GoogleSignLogin");
        MainThreadTaskService.Instance?.Run(static () =>
            _nativeReceiver?.GetComponent<NativeManager>()?.OnNativeGoogleCallback(DesktopSignIn.ResultJson()));
    }
}
