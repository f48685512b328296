/*
 * Sends a packed profile to the cloud from the upload thread. UploadDataForProfile checks its
 * input and calls OpenCloudSavedGame, which posts the open request to the main thread and blocks
 * on a task until the callback completes it; Write is then posted to the main thread in turn.
 * Calling either public method on the main thread would hold up the very request being waited for.
 */
using System.Diagnostics.CodeAnalysis;

namespace Marrowfield.Services.Cloud;

// The upload thread's side of the saved games, which may only be spoken to from the main thread.
public static partial class PCloudSaveIO
{
    private const string Opening = "[PCloudSaveIO.OpenCloudSavedGame]";
    private const string Uploading = "[PCloudSaveIO.UploadDataForProfile]";
    private const string Refusing = "[PSaveIO.MobileCloudPackAndUploadProfile]";

    /// <summary>
    /// Covers the whole wait, including the time before the main thread gets round to the request.
    /// </summary>
    private static readonly TimeSpan OpenTimeLimit = TimeSpan.FromSeconds(30);

    /// <summary>Returns once the write has been asked for. The callback comes on the main thread.</summary>
    public static void UploadDataForProfile(
        (string ProfileID, byte[] Blob) save, Action<SavedGame, string?> callback, CancellationToken quitting = default)
    {
        // The callback is handed on only when Write reaches the service. This return and the other
        // early exits leave it uncalled, so a caller must not wait for it.
        if (!App.Services.SignIn.IsSignedIn)
            return;

        var (profileID, blob) = save;
        Log.Info($"{Uploading} Uploading data for profile {profileID}");
        if (profileID is null)
            throw new ArgumentException($"{Uploading} Profile ID must not be null!");
        if (blob is null)
        {
            throw new ArgumentException(
                $"{Uploading} Binary blob data must not be null! When uploading profile {profileID}");
        }

        // False covers signed out, closing and no answer in time; the token tells closing apart,
        // which is not logged as an error.
        if (!OpenCloudSavedGame(profileID, out var savedGame, out var error, quitting))
        {
            if (quitting.IsCancellationRequested)
                Log.Info($"{Uploading} The game is closing; profile {profileID} is left for the next start");
            else
                Log.Error($"{Uploading} Opening profile {profileID} failed.");
        }
        else if (!string.IsNullOrEmpty(error))
        {
            // Here the service did answer, but with an error, so the saved game is not written to.
            Log.Error(
                $"{Refusing} Cloud profile open for profile {profileID} failed with error {error}. Will not upload.");
        }
        else
        {
            MainThread.Post(() => Write(savedGame, blob, callback));
        }
    }

    /// <summary>Blocks until the main thread has the answer. False when signed out, or when none came.</summary>
    public static bool OpenCloudSavedGame(
        string profileID, [NotNullWhen(true)] out SavedGame? savedGame, out string? error, CancellationToken quitting)
    {
        (savedGame, error) = (null, null);
        if (!App.Services.SignIn.IsSignedIn || quitting.IsCancellationRequested)
            return false;

        Log.Info($"{Opening} Opening save {profileID} with manual conflict resolution");
        // Each call has its own source, so an answer that comes after the time limit cannot be
        // taken for that of a later call.
        var answer = new TaskCompletionSource<(SavedGame, string?)>();
        // ResolveSaveConflict takes the remote copy only when its stamp is greater; equal stamps
        // keep the base.
        MainThread.Post(() => App.Services.SavedGames.Open(profileID, ResolveSaveConflict, (opened, failure) =>
        {
            Log.Info($"{Opening} Received callback");
            answer.SetResult((opened, failure));
        }));

        Log.Info($"{Opening} Open Save request for profile {profileID} sent, awaiting callback");
        if (!Arrives(answer.Task, quitting))
            return false;

        // The task has finished by now, so reading its result does not block.
        Log.Info($"{Opening} Received save data for profile {profileID}");
        (savedGame, error) = answer.Task.Result;
        Log.Info($"{Opening} Assigned data, returning true...");
        return true;
    }

    private static bool Arrives(Task answer, CancellationToken quitting)
    {
        try
        {
            // Running out of time returns false, while quitting throws, which the catch turns into
            // false as well.
            return answer.Wait(OpenTimeLimit, quitting);
        }
        catch (OperationCanceledException)
        {
            return false;
        }
    }

    /// <summary>
    /// Runs on the main thread some time after the open, so it checks again that the save is open
    /// and the profile still exists. The saved game's name serves as the profile ID.
    /// </summary>
    private static void Write(SavedGame savedGame, byte[] blob, Action<SavedGame, string?> callback)
    {
        Log.Info($"{Uploading} Opened profile {savedGame.Name}");
        if (!savedGame.IsOpen)
            Log.Error($"{Refusing} Cloud save for profile {savedGame.Name} has not been opened. Will not upload.");
        else if (!PSaveIO.DoesProfileExist(savedGame.Name))
            Log.Info($"{Uploading} Profile {savedGame.Name} has been deleted since it was packed");
        else
            App.Services.SavedGames.Write(savedGame, blob, callback);
    }
}
