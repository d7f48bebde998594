namespace Kelmo.SDK;

/// <summary>The outside sign-in kinds; the member name, spelled exactly, is the account server's path
/// segment and the suffix of the bind-record preference keys.</summary>
public enum ThirdLoginType
{
    None = 0,
    FaceBook = 1,
    Apple = 2,
    Google = 3,
    Wechat = 4,
    QQ = 5,
}
