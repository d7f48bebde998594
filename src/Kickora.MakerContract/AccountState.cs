namespace Kelmo.SDK;

/// <summary>The account server's result states.</summary>
public static class AccountState
{
    public const int Succ = 0;

    /// <summary>Bind refused: the outside id or the account already has another binding of the kind.</summary>
    public const int BindRefused = 10001;

    /// <summary>No such binding (or no such account).</summary>
    public const int NotBound = 10002;

    /// <summary>The binding belongs to another account, or the sign-in kind is refused.</summary>
    public const int Refused = 10003;

    /// <summary>Unbind refused: the binding belongs to another account.</summary>
    public const int UnbindRefused = 1003;

    /// <summary>The session is expired or not the account's.</summary>
    public const int SessionExpired = 11001;
}
