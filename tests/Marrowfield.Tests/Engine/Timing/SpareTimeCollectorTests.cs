namespace Marrowfield.Tests.Engine.Timing;

public sealed class SpareTimeCollectorTests
{
    [Fact]
    public void It_collects_once_most_of_what_the_runtime_allowed_between_its_own_two_collections_is_spent()
    {
        long allocated = 0;
        var collections = 0;
        var collector = new SpareTimeCollector(() => allocated, () => collections, () => collections++);
        void After(long bytes, int runtimes = 0)
        {
            (allocated, collections) = (allocated + bytes, collections + runtimes);
            collector.Tidy();
        }

        // Nothing is known of the allowance until the runtime has collected on its own.
        After(900);
        Assert.Equal(0, collector.Collected);
        After(100, runtimes: 1);

        // 1,000 bytes came before it: a collection once 600 are spent, counted from the last collection.
        foreach (var (bytes, collected) in new[] { (599L, 0), (1L, 1), (599L, 1), (1L, 2) })
        {
            After(bytes);
            Assert.Equal(collected, collector.Collected);
        }

        // A collection that somebody else asked for restarts the count, and leaves the allowance as it was.
        After(300);
        collections++;
        collector.CountFromNow();
        After(599);
        Assert.Equal(2, collector.Collected);
        After(1);
        Assert.Equal(3, collector.Collected);

        // The runtime's own collection, should it come first, tells the allowance anew.
        After(200, runtimes: 1);
        After(119);
        Assert.Equal(3, collector.Collected);
        After(1);
        Assert.Equal(4, collector.Collected);
    }
}
