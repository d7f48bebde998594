namespace Kickora.Tests.TestSupport;

/// <summary>A generator that counts the draws made of it and, when given values, answers them in order.</summary>
public sealed class ScriptedRandom(params long[] answers) : Random(1)
{
    private readonly Queue<long> _answers = new(answers);

    public int Draws { get; private set; }

    public List<(long Min, long MaxExclusive)> Ranges { get; } = [];

    public override long NextInt64(long minValue, long maxValue)
    {
        Draws++;
        Ranges.Add((minValue, maxValue));
        return _answers.Count > 0 ? _answers.Dequeue() : base.NextInt64(minValue, maxValue);
    }
}
