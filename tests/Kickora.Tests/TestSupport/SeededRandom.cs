namespace Kickora.Tests.TestSupport;

/// <summary>Replaces the game's random generator with a seeded one while it lives.</summary>
public sealed class SeededRandom : IDisposable
{
    public SeededRandom(int seed) => XShake.UseGenerator(new Random(seed));

    public void Dispose() => XShake.UseGenerator(null);
}
