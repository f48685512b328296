namespace Marrowfield.Tests.Engine.Timing;

public sealed class HiddenUpkeepTests
{
    [Fact]
    public void It_collects_once_the_heap_has_grown_enough_since_the_last_collection_or_behind_a_new_scene()
    {
        long held = 50;
        var upkeep = new HiddenUpkeep(worthCollecting: 10, () => held, () => held -= 30);

        // The first time measures from nothing; a collection leaves 20 held.
        upkeep.Tidy();
        Assert.Equal((1, 20L), (upkeep.Collections, held));

        // Growth is counted from what the last collection left, and garbage counts as growth.
        foreach (var (grown, collections) in new[] { (9L, 1), (1L, 2) })
        {
            held += grown;
            upkeep.Tidy();
            Assert.Equal(collections, upkeep.Collections);
        }

        upkeep.Tidy();
        Assert.Equal(2, upkeep.Collections);

        // Behind a new scene, however little it grew.
        upkeep.Tidy(afterNewScene: true);
        Assert.Equal(3, upkeep.Collections);
    }
}
