namespace Marrowfield.Engine.Timing;

/// <summary>
/// Collects the young generation between frames, in the time that a window waits for its next frame, once most of the
/// allowance that the runtime gave it is spent. Left to the runtime, that collection came in the middle of a frame,
/// and a few milliseconds of it at a time were most of what made a frame slow.
/// </summary>
/// <param name="allocatedBytes">What the process has allocated so far.</param>
/// <param name="collections">How many times the young generation has been collected so far.</param>
public sealed class SpareTimeCollector(Func<long> allocatedBytes, Func<int> collections, Action collect)
{
    // Early enough that the runtime's own collection rarely comes first, and late enough to find little alive.
    private const double ShareOfAllowance = 0.6;

    private long _allowance;
    private long _allocatedAtLast;
    private int _collections;

    public static SpareTimeCollector Shared { get; } = new(
        () => GC.GetTotalAllocatedBytes(false),
        () => GC.CollectionCount(0),
        () => GC.Collect(0, GCCollectionMode.Forced, blocking: true));

    /// <summary>How many times it collected.</summary>
    public int Collected { get; private set; }

    /// <summary>After a collection that somebody else asked for, which tells nothing of the allowance.</summary>
    public void CountFromNow() => (_collections, _allocatedAtLast) = (collections(), allocatedBytes());

    /// <summary>Between frames: collects if most of the allowance is spent.</summary>
    public void Tidy()
    {
        var allocated = allocatedBytes();
        if (collections() != _collections)
        {
            // The runtime's own collection came first, and tells how much it allows between two.
            _allowance = allocated - _allocatedAtLast;
            (_collections, _allocatedAtLast) = (collections(), allocated);
            return;
        }

        if (_allowance == 0 || allocated - _allocatedAtLast < _allowance * ShareOfAllowance)
            return;

        collect();
        Collected++;
        CountFromNow();
    }
}
