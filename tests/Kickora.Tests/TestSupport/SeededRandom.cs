namespace Kickora.Tests.TestSupport;

/// <summary>Replaces the game's random generator with a seeded (or scripted) one while it lives.</summary>
public sealed class SeededRandom : IDisposable
{
    public SeededRandom(int seed)
        : this(new Random(seed))
    {
    }

    public SeededRandom(Random generator) => XShake.UseGenerator(generator);

    public void Dispose() => XShake.UseGenerator(null);
}
