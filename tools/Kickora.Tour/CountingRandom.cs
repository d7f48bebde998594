namespace Kickora.Tour;

/// <summary>The game's seeded generator on the play road, counting the draws the game makes from it, so that a
/// start's trace tells how far the game's random stream had gone at each press.</summary>
public sealed class CountingRandom(int seed) : Random
{
    private readonly Random _inner = new(seed);

    /// <summary>Draws made since the start.</summary>
    public long Draws { get; private set; }

    // Every draw of the game goes through this overload.
    public override long NextInt64(long minValue, long maxValue)
    {
        Draws++;
        return _inner.NextInt64(minValue, maxValue);
    }

    public override int Next(int minValue, int maxValue)
    {
        Draws++;
        return _inner.Next(minValue, maxValue);
    }

    public override int Next(int maxValue)
    {
        Draws++;
        return _inner.Next(maxValue);
    }

    public override int Next()
    {
        Draws++;
        return _inner.Next();
    }

    public override double NextDouble()
    {
        Draws++;
        return _inner.NextDouble();
    }
}
