namespace Kickora;

/// <summary>A driver of the racing team with how much he likes the user (the user's own entry: how
/// much the team likes him).</summary>
public sealed class GoodFeelingBasePlayer(IPlayer? player, int goodFeelings)
{
    /// <summary>The driver; none when he is no longer in the team.</summary>
    public IPlayer? Player { get; } = player;

    public int GoodFeelings { get; } = goodFeelings;
}
