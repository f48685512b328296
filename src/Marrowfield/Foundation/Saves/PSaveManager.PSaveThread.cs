using System.Collections.Concurrent;

namespace Marrowfield.Foundation.Saves;

public sealed partial class PSaveManager
{
    /// <summary>Writes one game's files in the order they were queued, and sleeps while there are none.</summary>
    private sealed class PSaveThread
    {
        private const int TriesWhileStopping = 3;

        /// <summary>More than a turn's saves: the disk is not keeping up.</summary>
        private const int Backlog = 100;

        private readonly BlockingCollection<SaveQueueData> _saveQueue = [];
        private readonly PIProfileUploader? _cloudSaveManager;
        private readonly Thread _thread;
        private volatile bool _abandoned;

        // Work that has yet to succeed, oldest first. Only the save thread touches it.
        private readonly List<SaveQueueData> _unfinished = [];

        public PSaveThread(PIProfileUploader? cloudSaveManager)
        {
            _cloudSaveManager = cloudSaveManager;
            _thread = new Thread(SaveLoop)
            {
                Name = SaveThreadName,
                Priority = ThreadPriority.BelowNormal,
                IsBackground = true,
            };
            _thread.Start();
        }

        public void QueueFile(string profileID, string dirPath, TagCompound tagData, bool afterEarlierFiles = false)
        {
            var file = PSaveIO.GetFullSavePath(dirPath, tagData.name!);
            _saveQueue.Add(new SaveQueueData(file, afterEarlierFiles, () =>
            {
                var time = Clock.UtcNow.ToUnixTimeMilliseconds();
                var written = PSaveIO.OutputTagToFile(dirPath, tagData.name!, tagData);
                PSaveIO.OutputTimestampForProfile(profileID, time);
                return written;
            }));
        }

        public void QueueUpload(string profileID) => QueueFollowUp(
            $"the upload of profile {profileID}", () => _cloudSaveManager?.QueueProfileForUpload(profileID));

        public void QueueDeletion(string profileID) => QueueFollowUp($"the deletion of profile {profileID}", () =>
        {
            if (PSaveIO.DoesProfileExist(profileID))
                PSaveIO.TryDeleteProfile(profileID);
        });

        public void Stop(TimeSpan timeLimit)
        {
            _saveQueue.CompleteAdding();
            if (_thread.Join(timeLimit))
                return;

            // Written any later, these files could overwrite those of the next game.
            _abandoned = true;
            Log.Error("[PSaveManager.Dispose] The save thread did not finish in time, giving up its remaining saves");
        }

        private void QueueFollowUp(string target, Action action) => _saveQueue.Add(new SaveQueueData(target, true, () =>
        {
            action();
            return true;
        }));

        private void SaveLoop()
        {
            Log.Info($"[PSaveManager.SaveLoop] Save loop started on thread '{Thread.CurrentThread.Name}'");
            while (!_saveQueue.IsCompleted && !_abandoned)
            {
                // Whatever is queued goes first; failed work is retried when the queue has been quiet for a pause.
                var patience = _unfinished.Count > 0 ? PSaveIO.FileSystem.RetryPause : Timeout.InfiniteTimeSpan;
                if (!_saveQueue.TryTake(out var entry, patience))
                    RetryUnfinished();
                else if (_saveQueue.Count > Backlog)
                    CatchUp(entry);
                else
                    TryFinish(Enlist(entry));
            }

            for (var tries = 0; tries < TriesWhileStopping; tries++)
                RetryUnfinished();

            foreach (var entry in _unfinished)
                Log.Error($"[PSaveManager.PSaveThread.SaveLoop] Giving up on {entry.Target}");
        }

        /// <summary>Takes the whole queue at once, so that only the newest version of each file is written.</summary>
        private void CatchUp(SaveQueueData first)
        {
            Enlist(first);
            while (_saveQueue.TryTake(out var entry))
                Enlist(entry);

            RetryUnfinished();
        }

        private int Enlist(SaveQueueData entry)
        {
            // A newer version takes the place of an unwritten one, which must never be written over it. Work that
            // waits for everything before it must also wait for what has been queued since.
            if (entry.WaitsForEarlier)
                _unfinished.RemoveAll(older => older.Target == entry.Target);

            var index = _unfinished.FindIndex(older => older.Target == entry.Target);
            if (index >= 0)
            {
                _unfinished[index] = entry with { WaitsForEarlier = _unfinished[index].WaitsForEarlier };
            }
            else
            {
                index = _unfinished.Count;
                _unfinished.Add(entry);
            }

            return index;
        }

        private void RetryUnfinished()
        {
            for (var index = 0; index < _unfinished.Count && !_abandoned;)
            {
                if (!TryFinish(index))
                    index++;
            }
        }

        private bool TryFinish(int index)
        {
            var entry = _unfinished[index];
            if (entry.WaitsForEarlier && index > 0)
                return false;

            try
            {
                if (!entry.TryRun())
                    return false;
            }
            catch (Exception error)
            {
                Log.Error("[PSaveManager.PSaveThread.SaveLoop] Unknown exception caught during saving!");
                Log.Exception(error);
            }

            _unfinished.RemoveAt(index);
            return true;
        }

        /// <param name="Target">The file's path, or the name of the job. A newer entry replaces this one.</param>
        /// <param name="WaitsForEarlier">Runs only when everything queued before it has succeeded.</param>
        /// <param name="TryRun">False asks for another try.</param>
        private sealed record SaveQueueData(string Target, bool WaitsForEarlier, Func<bool> TryRun);
    }
}
