using System.Collections.Concurrent;

namespace Marrowfield.Engine.Timing;

/// <summary>Lets any thread have something done at the start of the next frame.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Posted = new();

    public static void Post(Action action) => Posted.Enqueue(action);

    internal static void RunPosted()
    {
        // What these actions post in turn waits for the frame after.
        for (var count = Posted.Count; count > 0 && Posted.TryDequeue(out var action); count--)
            Log.Guard(action);
    }

    internal static void Reset() => Posted.Clear();
}
