using Engine.Runtime;

namespace Kelmo.SDK;

/// <summary>Receives the native side's sign-in results (JSON text) by object name and hands each to
/// the sign-in provider of its kind. Lives on a kept object named as the native side chose.</summary>
/// <remarks>Provider results hold personal data: their text is not written to the log.</remarks>
public sealed class NativeManager : Component
{
    public static string GetObjectName() => "NativeManager";

    public void OnNativeGoogleCallback(string? jsonStr)
    {
        EngineLog.Info("OnNativeGoogleCallback from native " + Described(jsonStr));
        ThirdLoginManager.Instance.OnNativeGoogleCallback(ThirdLoginType.Google, jsonStr);
    }

    public void OnNativeWechatCallback(string? jsonStr)
    {
        EngineLog.Info("OnNativeWechatCallback from native " + Described(jsonStr));
        ThirdLoginManager.Instance.OnNativeWechatCallback(ThirdLoginType.Wechat, jsonStr);
    }

    public void OnNativeQQCallback(string? jsonStr)
    {
        EngineLog.Info("OnNativeQQCallback from native " + Described(jsonStr));
        ThirdLoginManager.Instance.OnNativeQQCallback(ThirdLoginType.QQ, jsonStr);
    }

    private static string Described(string? jsonStr) => jsonStr is null ? "null" : "(" + jsonStr.Length + " characters)";
}
