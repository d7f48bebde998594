namespace Kelmo.SDK;

/// <summary>The result of a Facebook sign-in: cancelled by the user, or the user id of the access token
/// it carries (none when it carries no token).</summary>
public sealed record FacebookLoginResult(bool Cancelled, string? AccessTokenUserId);
