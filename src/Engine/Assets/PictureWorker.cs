using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Marrowfield.Engine.Assets;

/// <summary>
/// The one thread that makes pictures ahead of need, in the order asked, so that the soonest needed comes first. One,
/// since the native allocator gives every thread that allocates pixels a heap of its own.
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

    private static bool _canTrim = OperatingSystem.IsLinux();

    public static Task<T> Run<T>(Func<T> work)
    {
        _ = Thread.Value;
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        Queue.Add(() =>
        {
            try
            {
                done.SetResult(work());
            }
            catch (Exception exception)
            {
                done.SetException(exception);
            }
        });
        return done.Task;
    }

    private static void Work()
    {
        foreach (var work in Queue.GetConsumingEnumerable())
        {
            work();
            if (Queue.Count == 0)
                Trim();
        }
    }

    // That heap keeps the pixels that the main thread frees, and would hold some tens of megabytes that nobody uses.
    private static void Trim()
    {
        if (!_canTrim)
            return;

        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            _canTrim = false;
        }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int MallocTrim(nuint pad);
}
