using System.Collections.Concurrent;

namespace Marrowfield.Engine.Assets;

/// <summary>
/// The one thread that makes pictures ahead of need, in the order asked, so that the soonest needed comes first. One,
/// since it must leave the cores to the frame being drawn, and since the native allocator gives every thread that
/// allocates pixels a heap of its own, which keeps what the main thread frees there.
/// </summary>
internal static class PictureWorker
{
    private static readonly BlockingCollection<Action> Queue = [];
    private static readonly Lazy<Thread> Thread = new(() =>
    {
        var thread = new Thread(Work) { IsBackground = true, Name = nameof(PictureWorker) };
        thread.Start();
        return thread;
    });

    public static Job<T> Run<T>(Func<T> work)
    {
        _ = Thread.Value;
        var job = new Job<T>(work);
        Queue.Add(job.RunHere);
        return job;
    }

    private static void Work()
    {
        foreach (var work in Queue.GetConsumingEnumerable())
            work();
    }

    /// <summary>
    /// Work on its way to the worker. Whoever needs it first does it: a frame that cannot wait does it at once rather
    /// than wait behind the work queued before it.
    /// </summary>
    public sealed class Job<T>(Func<T> work)
    {
        private readonly TaskCompletionSource<T> _done = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private int _isTaken;

        public Task<T> Task => _done.Task;

        /// <summary>The result now: done on this thread if the worker has not begun it, or else waited for.</summary>
        public T Result()
        {
            RunHere();
            return _done.Task.GetAwaiter().GetResult();
        }

        /// <summary>Not to be done after all, unless it is under way; then it is left to finish.</summary>
        public void Drop()
        {
            if (Interlocked.Exchange(ref _isTaken, 1) == 0)
                _done.SetCanceled();
        }

        internal void RunHere()
        {
            if (Interlocked.Exchange(ref _isTaken, 1) != 0)
                return;

            try
            {
                _done.SetResult(work());
            }
            catch (Exception exception)
            {
                _done.SetException(exception);
            }
        }
    }
}
