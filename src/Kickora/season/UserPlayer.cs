namespace Kickora;

/// <summary>The race wrapper of the user's driver record.</summary>
public sealed class UserPlayer(UserModel user) : BasePlayer
{
    public override IPlayer Player { get; } = user;
}
