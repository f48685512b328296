namespace Marrowfield.Engine.Timing;

/// <summary>
/// Collects garbage while nothing shows, such as behind a screen cover. A newly loaded screen's objects then move to the
/// old generation while nobody sees the pause, instead of in a collection that would halt a frame in view later, and
/// the heap hands back what it held for the screen before.
/// </summary>
/// <param name="heldBytes">What the garbage-collected heap holds now, garbage included.</param>
public sealed class HiddenUpkeep(long worthCollecting, Func<long> heldBytes, Action collect)
{
    // A life covers its screen some hundreds of times, and most of those loaded little: a full collection for each would
    // add seconds to a life.
    private const long GrowthWorthAPause = 16 << 20;

    private long _heldAfterLast;

    public static HiddenUpkeep Shared { get; } = new(GrowthWorthAPause, () => GC.GetTotalMemory(false), Collect);

    public int Collections { get; private set; }

    /// <summary>Collects, if the heap has grown enough since the last time.</summary>
    public void Tidy()
    {
        if (heldBytes() - _heldAfterLast < worthCollecting)
            return;

        collect();
        _heldAfterLast = heldBytes();
        Collections++;
    }

    private static void Collect()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        SpareTimeCollector.Shared.CountFromNow();
    }
}
