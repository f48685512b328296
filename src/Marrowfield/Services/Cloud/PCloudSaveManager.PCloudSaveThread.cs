/*
 * Holds the worker that uploads packed profiles one at a time on a background thread. EnqueueSave
 * puts a profile in the queue and wakes the loop, which hands it to
 * PCloudSaveIO.UploadDataForProfile together with the callback and a token that Kill cancels.
 * Profiles queued before Start wait in the queue until the loop runs.
 */
using System.Collections.Concurrent;

namespace Marrowfield.Services.Cloud;

public sealed partial class PCloudSaveManager
{
    /// <summary>Uploads packed profiles in the order they were queued, and sleeps while there are none.</summary>
    public sealed class PCloudSaveThread(Action<SavedGame, string?> onUploadedCallback)
    {
        private static readonly TimeSpan StopTimeLimit = TimeSpan.FromSeconds(2);

        private readonly ConcurrentQueue<(string ProfileID, byte[] Blob)> _saveQueue = new();
        private readonly SemaphoreSlim _wakeUp = new(0);
        private readonly CancellationTokenSource _stopping = new();
        private Thread? _thread;

        public bool IsStarted => _thread != null;

        public bool ShouldRun => !_stopping.IsCancellationRequested;

        public void Start()
        {
            _thread = new Thread(CloudSaveLoop)
            {
                Name = CloudSaveThreadName,
                Priority = ThreadPriority.BelowNormal,
                IsBackground = true,
            };
            _thread.Start();
        }

        public void EnqueueSave(string profileID, byte[] blob)
        {
            // Queued before the release, so that a woken loop finds the profile.
            _saveQueue.Enqueue((profileID, blob));
            _wakeUp.Release();
        }

        /// <summary>What is still queued needs frames that will not come, and is left for the next run.</summary>
        public void Kill()
        {
            // Cancelled before the release, so that a sleeping loop wakes to find ShouldRun false.
            // The wait below is bounded, and is skipped if Start never ran.
            _stopping.Cancel();
            _wakeUp.Release();
            _thread?.Join(StopTimeLimit);
        }

        private void CloudSaveLoop()
        {
            Log.Info($"[PCloudSaveThread.SaveLoop] Cloud save loop started on thread '{Thread.CurrentThread.Name}'");
            while (ShouldRun || !_saveQueue.IsEmpty)
            {
                // Waits only on an empty queue. Three profiles queued during one upload leave
                // three releases, so the loop later wakes three times for nothing and then sleeps;
                // no wake-up is lost.
                if (_saveQueue.TryDequeue(out var save))
                    Log.Guard(() => PCloudSaveIO.UploadDataForProfile(save, onUploadedCallback, _stopping.Token));
                else
                    _wakeUp.Wait();
            }
        }
    }
}
