namespace Kickora;

/// <summary>One penalty taker of a shoot-out: 1 scored, −1 missed, 0 not taken.</summary>
public sealed class ShootoutResult(int playerId)
{
    public int PlayerId { get; } = playerId;

    public int Result { get; set; }
}
