using Engine.Runtime;

namespace Kelmo.SDK;

/// <summary>The registry of outside sign-in providers by kind, and the road of native sign-in results
/// to their provider. Main thread.</summary>
public sealed class ThirdLoginManager : Singleton<ThirdLoginManager>
{
    /// <summary>The failure of a sign-in with a kind that has no provider.</summary>
    public const int NotSupported = -3;

    private readonly Dictionary<ThirdLoginType, ThirdLogin> _thirdLogins = [];

    /// <summary>Forgets every provider (tests; the running game registers them once).</summary>
    internal void Clear() => _thirdLogins.Clear();

    /// <summary>Registers a provider; a kind that has one keeps the first.</summary>
    public void AddThirdLogin(ThirdLoginType _type, ThirdLogin _login) => _thirdLogins.TryAdd(_type, _login);

    public bool IsSupportThirdLogin(ThirdLoginType loginType) => _thirdLogins.ContainsKey(loginType);

    public void Login(ThirdLoginType loginType, Action<Dictionary<string, string>>? _OnLoginSuccess, Action<int, string>? _OnLoginFail)
    {
        if (_thirdLogins.TryGetValue(loginType, out var login))
        {
            login.Login(_OnLoginSuccess, _OnLoginFail);
        }
        else
        {
            _OnLoginFail?.Invoke(NotSupported, "login type not support");
        }
    }

    public void Logout(ThirdLoginType loginType)
    {
        if (_thirdLogins.TryGetValue(loginType, out var login))
        {
            login.Logout();
        }
    }

    public void Update(ThirdLoginType loginType)
    {
        if (_thirdLogins.TryGetValue(loginType, out var login))
        {
            login.Update();
        }
    }

    public void OnNativeGoogleCallback(ThirdLoginType loginType, string? jsonStr)
    {
        EngineLog.Info("SDKGoogleLogin ThirdLoginManager OnNativeGoogleCallback");
        if (_thirdLogins.TryGetValue(loginType, out var login))
        {
            login.OnNativeGoogleCallback(jsonStr);
        }
    }

    public void OnNativeWechatCallback(ThirdLoginType loginType, string? jsonStr)
    {
        EngineLog.Info("SDKWechatLogin ThirdLoginManager OnNativeWechatCallback");
        if (_thirdLogins.TryGetValue(loginType, out var login))
        {
            login.OnNativeWechatCallback(jsonStr);
        }
    }

    public void OnNativeQQCallback(ThirdLoginType loginType, string? jsonStr)
    {
        EngineLog.Info("SDKQQLogin ThirdLoginManager OnNativeQQCallback");
        if (_thirdLogins.TryGetValue(loginType, out var login))
        {
            login.OnNativeQQCallback(jsonStr);
        }
    }
}
