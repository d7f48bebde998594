using Engine.Runtime;

namespace Kelmo.SDK;

/// <summary>An outside sign-in provider. A sign-in ends with exactly one call of the success callback
/// (with the info map: user id, name, picture) or of the failure callback (a code and a message).</summary>
public abstract class ThirdLogin
{
    public abstract void Login(Action<Dictionary<string, string>>? _OnLoginSuccess, Action<int, string>? _OnLoginFail);

    public abstract void Logout();

    public virtual void Update() => EngineLog.Info("ThirdLogin Update");

    // Sign-in results carry personal data: only their presence is logged.
    public virtual void OnNativeGoogleCallback(string? jsonStr) => EngineLog.Info("ThirdLogin OnNativeGoogleCallback" + (jsonStr is null ? " null" : ""));

    public virtual void OnNativeWechatCallback(string? jsonStr) => EngineLog.Info("ThirdLogin OnNativeWechatCallback" + (jsonStr is null ? " null" : ""));

    public virtual void OnNativeQQCallback(string? jsonStr) => EngineLog.Info("ThirdLogin OnNativeQQCallback" + (jsonStr is null ? " null" : ""));
}
