namespace Kelmo.SDK;

/// <summary>One kind of account: its ids, its session on the maker's account server and its sign-in.</summary>
public abstract class AccountService
{
    public abstract bool IsLogined { get; }

    public abstract string? AccountId { get; }

    public virtual string? DeviceId => string.Empty;

    public virtual string? Session => string.Empty;

    public abstract string Token { get; }

    /// <summary>Signs in without asking the user; the callback gets whether it is signed in.</summary>
    public abstract void SilentLogin(Action<bool> callback);

    public abstract void Login(Action<bool> callback);

    public abstract void Logout();

    public virtual bool DeleteAccount() => true;

    public virtual bool SaveAccountAndDeviceId(string accountId, string deviceId) => true;

    public virtual bool SetSession(string session) => true;
}
