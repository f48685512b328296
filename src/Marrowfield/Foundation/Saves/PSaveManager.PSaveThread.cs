/*
 * Collects the saves queued during a frame into one batch and writes the batches in order on a
 * background thread. The first queue call of a frame opens the batch and posts HandOver, which
 * stamps it and moves it into the blocking queue. SaveLoop takes it from there, merges it with
 * whatever failed before, and passes it to Write, which records the trouble that the game can
 * read. The open batch has no lock, so queueing, HandOver and Stop belong on the main thread; only
 * the queue, the token and the volatile fields cross over. Nothing can be queued after Stop.
 */
using System.Collections.Concurrent;

namespace Marrowfield.Foundation.Saves;

public sealed partial class PSaveManager
{
    /// <summary>Writes one game's saves, each frame's as one batch, and sleeps while there are none.</summary>
    private sealed class PSaveThread
    {
        private const int TriesWhileStopping = 3;

        /// <summary>With more batches than this waiting, the disk is not keeping up.</summary>
        private const int Backlog = 8;

        private readonly BlockingCollection<PSaveBatch> _saveQueue = [];
        private readonly CancellationTokenSource _abandoned = new();
        private readonly PIProfileUploader? _cloudSaveManager;
        private readonly Thread _thread;
        private PSaveBatch? _thisFrame;
        /// <summary>
        /// Raised only in HandOver, while the save thread alone sets the written count, so neither
        /// needs a lock.
        /// </summary>
        private int _batchesQueued;
        private volatile int _batchesWritten;
        private volatile ESaveTrouble _trouble;

        public PSaveThread(PIProfileUploader? cloudSaveManager)
        {
            _cloudSaveManager = cloudSaveManager;
            // A background thread does not keep the process alive, so queued saves are sure of
            // their time only while Stop waits in Join.
            _thread = new Thread(SaveLoop)
            {
                Name = SaveThreadName,
                Priority = ThreadPriority.BelowNormal,
                IsBackground = true,
            };
            _thread.Start();
        }

        /// <summary>
        /// A batch still open this frame does not count until HandOver.
        /// </summary>
        public bool IsWriting => _batchesWritten < _batchesQueued;

        /// <summary>Why the last attempt left saves unwritten; None once everything has reached the disk.</summary>
        public ESaveTrouble Trouble => _trouble;

        private PSaveBatch ThisFrame
        {
            get
            {
                // Posted only when a batch is opened, so however many files join it, it is handed
                // over once.
                if (_thisFrame is null)
                    MainThread.Post(HandOver);
                return _thisFrame ??= new PSaveBatch();
            }
        }

        public void QueueFile(string profileID, string dirPath, TagCompound tagData) =>
            ThisFrame.AddFile(profileID, dirPath, tagData);

        public void QueueMetadata(string profileID, TagCompound metadata)
        {
            var folder = PSaveIO.GetProfileSaveDir(profileID);
            ThisFrame.AddFollowUp(PSaveIO.GetFullSavePath(folder, PSaveIO.MetadataName), () =>
            {
                var written = PSaveIO.OutputTagToFile(folder, PSaveIO.MetadataName, metadata);
                // The time is read when the write runs, not when it was queued, and only the
                // metadata's own result is returned.
                PSaveIO.OutputTimestampForProfile(profileID, Clock.UtcNow.ToUnixTimeMilliseconds());
                return written;
            });
        }

        public void QueueUpload(string profileID) => QueueFollowUp(
            $"the upload of profile {profileID}", () => _cloudSaveManager?.QueueProfileForUpload(profileID));

        public void QueueDeletion(string profileID) => QueueFollowUp($"the deletion of profile {profileID}", () =>
        {
            // Checked when the follow-up runs, as the profile may have gone since it was queued.
            if (!PSaveIO.DoesProfileExist(profileID))
                return;

            _cloudSaveManager?.RetireProfile(profileID);
            PSaveIO.TryDeleteProfile(profileID);
        });

        public void Stop(TimeSpan timeLimit)
        {
            // The posted hand-over may not have run yet, and CompleteAdding would shut its batch
            // out.
            HandOver();
            _saveQueue.CompleteAdding();
            if (_thread.Join(timeLimit))
                return;

            // Written any later, these files could overwrite those of the next game.
            _abandoned.Cancel();
            Log.Error("[PSaveManager.Dispose] The save thread did not finish in time, giving up its remaining saves");
        }

        private void QueueFollowUp(string name, Action action) => ThisFrame.AddFollowUp(name, () =>
        {
            action();
            return true;
        });

        private void HandOver()
        {
            // Stop may have handed the batch over before the posted call arrives.
            if (_thisFrame is null)
                return;

            // Counted before it is added, so IsWriting is already true when the save thread can
            // take it.
            _batchesQueued++;
            _thisFrame.Stamp(PSaveIO.NextPoint());
            _saveQueue.Add(_thisFrame);
            _thisFrame = null;
        }

        /// <summary>Writes what it can, and says once when saves begin to fail and once when they land again.</summary>
        private void Write(PSaveBatch work)
        {
            // The first failure of a streak has said what it was, and the next thousand would say the same.
            PSaveIO.FailedWritesUnlogged = _trouble != ESaveTrouble.None;
            work.Write(_abandoned.Token);
            var error = PSaveIO.TakeLastError();
            // The batch keeps what could not be written, so empty means that all of it landed.
            if (work.IsEmpty)
            {
                if (_trouble != ESaveTrouble.None)
                    Log.Info("[PSaveManager.PSaveThread.SaveLoop] Saving works again, and all played since is saved");
                _trouble = ESaveTrouble.None;
                return;
            }

            // Work is left but no new error came, so the earlier reason stands.
            if (_trouble != ESaveTrouble.None && error is null)
                return;

            var trouble = PSaveIO.Classify(error);
            if (_trouble == ESaveTrouble.None)
            {
                Log.Error($"[PSaveManager.PSaveThread.SaveLoop] Saving fails ({trouble}) at {work.Targets.First()}; "
                    + "trying again until it works");
            }

            _trouble = trouble;
        }

        private void SaveLoop()
        {
            Log.Info($"[PSaveManager.SaveLoop] Save loop started on thread '{Thread.CurrentThread.Name}'");
            var (work, taken) = (new PSaveBatch(), 0);
            while (!_saveQueue.IsCompleted && !_abandoned.IsCancellationRequested)
            {
                // Failed work is tried again with the next batch, or when none has come for a pause.
                var patience = work.IsEmpty ? Timeout.InfiniteTimeSpan : PSaveIO.FileSystem.RetryPause;
                // With 12 batches waiting, all 12 merge into one write; with 8 or fewer they go
                // one at a time.
                var wanted = _saveQueue.Count > Backlog ? _saveQueue.Count : 1;
                // An endless wait still ends when Stop completes the queue: TryTake then returns
                // false.
                for (; wanted > 0 && _saveQueue.TryTake(out var batch, patience); wanted--, taken++)
                {
                    if (work.IsEmpty)
                        work = batch;
                    else
                        work.Absorb(batch);
                }

                Write(work);
                // Moves only when nothing is left over: if batch 4 fails after 3 landed, this
                // stays at 3 until a later write clears everything taken, then jumps to that
                // total.
                if (work.IsEmpty)
                    _batchesWritten = taken;
            }

            // No more batches are taken here, and the tries follow each other without the retry
            // pause.
            for (var tries = 0; tries < TriesWhileStopping; tries++)
                Write(work);

            if (work.Targets.ToList() is [var first, .. var rest])
            {
                var others = rest.Count == 0 ? "" : $" and {rest.Count} more";
                Log.Error($"[PSaveManager.PSaveThread.SaveLoop] Giving up on {first}{others}, as saving still fails "
                    + $"({_trouble}) while the game stops");
            }
        }
    }
}
