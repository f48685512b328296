/*
 * Ties cloud saving to sign-in: Initialize tidies what earlier runs left unfinished, lists the
 * local profiles, and starts a comparison pass now or once the login event reports success. The
 * pass fetches, opens and reads the cloud copies, while uploads go through one PCloudSaveThread,
 * created in Initialize and started by the first signed-in pass. Profiles, cloud copies, thread
 * and event subscribers are all held in RuntimeState, which passes, uploads and deletions share.
 * Initialize must come before any upload, since without a thread a packed profile is dropped.
 */
using Marrowfield.Services.GameServices;

namespace Marrowfield.Services.Cloud;

/// <summary>Keeps a copy of each profile with the platform's saved games, and brings the newer one home.</summary>
public sealed partial class PCloudSaveManager
    : KXManagerWithState<PCloudSaveManagerState>, PIProfileUploader, IDisposable
{
    public const string CloudSaveThreadName = "MF Cloud Thread";

    [Inject] private readonly PGameServicesManager _gameServicesManager = null!;
    [Inject] private readonly PSaveLimits _limits = null!;

    /// <param name="success">False when the sign-in or the fetch failed.</param>
    public delegate void SavesLoadedDelegate(bool success);

    /// <summary>
    /// Subscribers are kept in RuntimeState, from where the pass raises the event.
    /// </summary>
    public event Action? EventSaveLoadStarted
    {
        add => RuntimeState.EventSaveLoadStarted += value;
        remove => RuntimeState.EventSaveLoadStarted -= value;
    }

    public event SavesLoadedDelegate? EventSavesLoaded
    {
        add => RuntimeState.EventSavesLoaded += value;
        remove => RuntimeState.EventSavesLoaded -= value;
    }

    public bool IsSaveLoadingDone => RuntimeState.IsSaveLoadingDone;

    private static ISavedGameService SavedGames => App.Services.SavedGames;

    private bool IsSignedIn => _gameServicesManager.GameServicesInitialized;

    public void Initialize()
    {
        Log.Info("[PCloudSaveManager.Initialize] Initializing Cloud Save Manager...");

        // Before any profile is compared: a parent whose heir took over must not be mistaken for a family of its own.
        PCloudSaveIO.FinishRestores();
        PSaveIO.FinishDeletions();
        PSaveIO.FinishFirstSaves(_limits);
        PSaveIO.FinishHandOvers(RetiredProfiles.Add);
        // Listed after the steps above, which may change what is on disk. At the end of a
        // signed-in pass, a listed profile that has no known cloud copy is uploaded if sound.
        UpdateLocalProfiles();
        CreateSaveThread();
        if (IsSignedIn)
        {
            LoadAndUpdateSaves();
        }
        else if (_gameServicesManager.GameServicesLoginState != PGameServicesManager.LoginState.None)
        {
            // The attempt is over already, and no event will say so again.
            OnUserLoginFailed();
        }
        else
        {
            // Removing first keeps a second Initialize from subscribing the handler twice, which
            // would start two passes for one login; removing an absent handler does nothing. The
            // subscription precedes InitGameServices so that an event raised during that call is
            // not missed.
            UnregisterCallbacks();
            _gameServicesManager.EventLoginStateChanged += OnUserLoginDone;
            _gameServicesManager.InitGameServices();
        }
    }

    /// <summary>
    /// Lists the profiles anew before the pass, because an earlier pass drops from the list those
    /// whose cloud copy failed to open, and others may have been made since.
    /// </summary>
    public void Refresh()
    {
        UpdateLocalProfiles();
        LoadAndUpdateSaves();
    }

    /// <summary>Packs the profile on the calling thread, which may be any.</summary>
    public void QueueProfileForUpload(string profileID)
    {
        // Sign-in is tested first, so that nothing is packed in vain. A null from packing queues
        // nothing.
        if (IsSignedIn && PCloudSaveIO.PackProfileForCloud(profileID) is { } blob)
            RuntimeState.SaveThreadInstance?.EnqueueSave(profileID, blob);
    }

    /// <summary>Only a copy that a pass or an upload has seen can be deleted.</summary>
    public void DeleteCloudProfile(string profileID)
    {
        if (!IsSignedIn || GetSavedGameForProfileID(profileID) is not { } savedGame)
            return;

        SavedGames.Delete(savedGame);
        RuntimeState.SavedGamesByProfileID.TryRemove(profileID, out _);
    }

    /// <summary>
    /// Notes the profile on disk at once, then posts the deletion to the main thread. If that finds
    /// the player signed out or the copy not yet seen, it does nothing, and the note lets Admit
    /// delete the copy in a later pass, provided the profile no longer exists here.
    /// </summary>
    public void RetireProfile(string profileID)
    {
        RetiredProfiles.Add(profileID);
        MainThread.Post(() => DeleteCloudProfile(profileID));
    }

    /// <summary>
    /// May block for as long as Kill waits for the thread. Does nothing if no thread was created.
    /// </summary>
    public void Dispose() => RuntimeState.SaveThreadInstance?.Kill();

    private SavedGame? GetSavedGameForProfileID(string profileID) =>
        RuntimeState.SavedGamesByProfileID.GetValueOrDefault(profileID)?.SavedGame;

    private void UpdateLocalProfiles() => RuntimeState.LocalProfiles = [.. PSaveIO.GetAllProfileTimestamps().Keys];

    private void CreateSaveThread()
    {
        Log.Info("[PCloudSaveManager.CreateSaveThread] Creating Save Thread");
        RuntimeState.SaveThreadInstance = new PCloudSaveThread(ThreadedSaveUploaded);
    }

    private void StartSaveThread()
    {
        // Passes for both no thread and one already started. Each signed-in pass comes through
        // here, and a second Start would set two loops on the same queue.
        if (RuntimeState.SaveThreadInstance is not { IsStarted: false } thread)
            return;

        Log.Info($"[PCloudSaveManager.StartSaveThread] Starting save thread with name '{CloudSaveThreadName}'");
        thread.Start();
    }

    private void OnUserLoginDone(PGameServicesManager.LoginState state)
    {
        // The outcome is taken from IsSignedIn, not from the state passed in.
        if (IsSignedIn)
            OnUserLoginSucceeded();
        else
            OnUserLoginFailed();
    }

    private void OnUserLoginSucceeded()
    {
        Log.Info("[PCloudSaveManager.OnUserLoginSucceeded] User Login Succeeded");
        LoadAndUpdateSaves();
    }

    private void OnUserLoginFailed()
    {
        Log.Warning("[PCloudSaveManager.OnUserLoginSucceeded] User Login Failed");
        // Marks loading as done and raises EventSavesLoaded with false, so that listeners are not
        // left waiting for a pass that will not run.
        FinishSaveLoading(false);
        UnregisterCallbacks();
    }

    private void UnregisterCallbacks() => _gameServicesManager.EventLoginStateChanged -= OnUserLoginDone;

    private void ThreadedSaveUploaded(SavedGame savedGame, string? error)
    {
        const string source = "[PCloudSaveThread.ThreadedSaveUploaded]";
        if (!string.IsNullOrEmpty(error))
        {
            Log.Info($"{source} Failed writing profile {savedGame.Name} due to error {error}");
            return;
        }

        // A known profile keeps its entry, with its BinaryData, and only the handle is replaced; a
        // new one gets an entry. Later deletions and revision checks then use the handle of the
        // latest upload.
        RuntimeState.SavedGamesByProfileID.GetOrAdd(savedGame.Name, _ => new(savedGame)).SavedGame = savedGame;
        Log.Info($"{source} Profile {savedGame.Name} written successfuly!");
    }

    /// <summary>One cloud copy that this run has seen.</summary>
    public sealed class PCloudSaveData(SavedGame savedGame)
    {
        public string ProfileID { get; } = savedGame.Name;

        /// <summary>
        /// Replaced after each successful upload, whereas ProfileID stays as it was at
        /// construction.
        /// </summary>
        public SavedGame SavedGame { get; set; } = savedGame;

        /// <summary>The archive last brought home.</summary>
        public byte[]? BinaryData { get; set; }
    }
}
