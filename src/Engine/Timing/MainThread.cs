using System.Collections.Concurrent;

namespace Marrowfield.Engine.Timing;

/// <summary>Lets any thread have something done at the start of the next frame.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Posted = new();
    private static readonly object Away = new();
    private static int _awayCount;

    public static void Post(Action action) => Posted.Enqueue(action);

    /// <summary>
    /// Does work that would hold up a frame on another thread, and posts its answer. A failure is logged and answered
    /// with the default. The headless host waits for the answer before its next frame, so that a stepped game hears it
    /// on the frame after it asked, as it would had the work been posted; a window's frames wait for nothing.
    /// </summary>
    public static void PostWhenDone<T>(Func<T> work, Action<T> answer)
    {
        lock (Away)
            _awayCount++;

        Task.Run(() =>
        {
            var result = default(T);
            try
            {
                result = work();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }

            Post(() => answer(result!));
            lock (Away)
            {
                if (--_awayCount == 0)
                    Monitor.PulseAll(Away);
            }
        });
    }

    /// <summary>Returns once all the work handed out by <see cref="PostWhenDone{T}"/> has posted its answer.</summary>
    internal static void AwaitWorkAway()
    {
        lock (Away)
        {
            while (_awayCount > 0)
                Monitor.Wait(Away);
        }
    }

    internal static void RunPosted()
    {
        // What these actions post in turn waits for the frame after.
        for (var count = Posted.Count; count > 0 && Posted.TryDequeue(out var action); count--)
            Log.Guard(action);
    }

    internal static void Reset() => Posted.Clear();
}
