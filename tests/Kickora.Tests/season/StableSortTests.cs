/*
 * Checks SortStable against LINQ's OrderBy, which keeps equal keys in their incoming order, on
 * lists from empty to 257 items.
 */
namespace Kickora.Tests.Seasons;

public sealed class StableSortTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(32)]
    [InlineData(33)]
    [InlineData(100)]
    [InlineData(257)]
    public void Sorting_orders_by_the_key_and_keeps_ties_in_their_previous_order(int count)
    {
        var random = new Random(count);
        // With five possible keys, six or more items must contain ties, and Order tells tied items
        // apart.
        var items = Enumerable.Range(0, count).Select(i => (Key: random.Next(5), Order: i)).ToList();
        var expected = items.OrderBy(static x => x.Key).ToList();

        items.SortStable(static (a, b) => a.Key.CompareTo(b.Key));

        Assert.Equal(expected, items);
    }
}
