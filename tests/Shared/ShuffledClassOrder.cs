using Xunit.Abstractions;
using Xunit.Sdk;

namespace Tests.Shared;

/// <summary>
/// Runs the test classes in an order shuffled by the seed in $KICKORA_TEST_ORDER_SEED (the runner's
/// own order when it is unset), so a test that depends on what an earlier class left behind shows
/// up: run the suite with a few seeds. The seed in use is written to the test output.
/// </summary>
public sealed class ShuffledClassOrder : ITestCollectionOrderer
{
    public const string SeedVariable = "KICKORA_TEST_ORDER_SEED";

    private readonly IMessageSink _diagnostics;

    public ShuffledClassOrder(IMessageSink diagnostics) => _diagnostics = diagnostics;

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections)
    {
        var collections = testCollections.ToList();
        if (!int.TryParse(Environment.GetEnvironmentVariable(SeedVariable), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var seed))
        {
            return collections;
        }

        _diagnostics.OnMessage(new DiagnosticMessage("test classes shuffled with seed {0}", seed));
        // A stable starting order, so one seed gives one order on every machine.
        collections.Sort((a, b) => string.CompareOrdinal(a.DisplayName, b.DisplayName));
        var random = new Random(seed);
        random.Shuffle(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(collections));
        return collections;
    }
}
