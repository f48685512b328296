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

    /// <summary>Collects, if the heap has grown enough since the last time, or whatever it holds behind a new scene.</summary>
    /// <param name="afterNewScene">
    /// A new scene's objects are all young, and their first collection, which moves them all, is the longest that the
    /// young generation has; left to the runtime, it came in one of the scene's first frames, however little it grew.
    /// </param>
    public void Tidy(bool afterNewScene = false)
    {
        if (!afterNewScene && heldBytes() - _heldAfterLast < worthCollecting)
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
