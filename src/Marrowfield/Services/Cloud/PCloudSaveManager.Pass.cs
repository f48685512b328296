namespace Marrowfield.Services.Cloud;

// The pass that compares every profile with its cloud copy: fetch, open each, read each. One request is out at a time.
public sealed partial class PCloudSaveManager
{
    private static void AdvanceOrFinishIteration<T>(IEnumerator<T> items, Action<IEnumerator<T>> step, Action finish)
    {
        if (items.MoveNext())
            step(items);
        else
            finish();
    }

    private void LoadAndUpdateSaves()
    {
        if (!RequireSignIn(nameof(LoadAndUpdateSaves)))
            return;

        StartSaveThread();
        RuntimeState.IsSaveLoadingDone = false;
        RuntimeState.EventSaveLoadStarted?.Invoke();
        SavedGames.FetchAll(OnSavesFetched);
    }

    private void OnSavesFetched(IReadOnlyList<SavedGame> savedGames, string? error)
    {
        if (!string.IsNullOrEmpty(error))
        {
            Log.Error($"[PCloudSaveManager.OnSavesFetched] Save fetch failed with error {error}");
            FinishSaveLoading(false);
            return;
        }

        RetiredProfiles.ForgetAllBut(savedGames.Select(savedGame => savedGame.Name));
        RefusedCopies.ForgetAllBut(savedGames.Select(savedGame => savedGame.Name));
        SetupAndOpenSaves([.. savedGames.Where(Admit)]);
    }

    /// <summary>Turns away a name that is no profile id, and clears away what a later generation replaced.</summary>
    private bool Admit(SavedGame savedGame)
    {
        if (!PSaveIO.IsValidProfileID(savedGame.Name))
        {
            Log.Error($"[PCloudSaveManager.OnSavesFetched] '{savedGame.Name}' is not a valid profile ID");
            return false;
        }

        if (!RetiredProfiles.Contains(savedGame.Name) || PSaveIO.DoesProfileExist(savedGame.Name))
            return true;

        SavedGames.Delete(savedGame);
        RuntimeState.SavedGamesByProfileID.TryRemove(savedGame.Name, out _);
        return false;
    }

    private void SetupAndOpenSaves(IReadOnlyList<SavedGame> savedGames)
    {
        if (RequireSignIn(nameof(SetupAndOpenSaves)))
            AdvanceOrFinishIteration(savedGames.GetEnumerator(), OpenNext, OnAllSavesOpened);
        else
            ReadAndCompareCloudWithLocal();
    }

    private void OpenNext(IEnumerator<SavedGame> remaining) =>
        SavedGames.Open(remaining.Current.Name, PCloudSaveIO.ResolveSaveConflict, (opened, error) =>
        {
            if (string.IsNullOrEmpty(error))
            {
                RuntimeState.SavedGamesByProfileID[opened.Name] = new PCloudSaveData(opened);
            }
            else
            {
                // Otherwise it would count as unknown to the cloud, and be uploaded over a copy that may be newer.
                RuntimeState.LocalProfiles.Remove(remaining.Current.Name);
                Log.Error(error);
            }
            AdvanceOrFinishIteration(remaining, OpenNext, OnAllSavesOpened);
        });

    private void OnAllSavesOpened() => ReadAndCompareCloudWithLocal();

    private void ReadAndCompareCloudWithLocal()
    {
        var saves = RuntimeState.SavedGamesByProfileID.Values;
        if (RequireSignIn(nameof(ReadAndCompareCloudWithLocal)))
            AdvanceOrFinishIteration(saves.GetEnumerator(), ReadNext, OnAllSavesRead);
        else
            OnAllSavesRead();
    }

    private void ReadNext(IEnumerator<PCloudSaveData> remaining)
    {
        var readNext = () => AdvanceOrFinishIteration(remaining, ReadNext, OnAllSavesRead);
        var (profileID, revision) = (remaining.Current.ProfileID, remaining.Current.SavedGame.Revision);

        // A copy that was refused is not read again, unless the profile here has been saved since, and may be uploaded
        // over it. One that lost its stamp is left for the uploads of play to replace.
        if (RefusedCopies.StampOf(profileID, revision) is { } refused
            && !(refused > 0 && PSaveIO.DoesProfileExist(profileID)
                && PSaveIO.TryReadTimestampForProfile(profileID, out var local) && local > refused))
        {
            readNext();
            return;
        }

        SavedGames.Read(remaining.Current.SavedGame, (_, blob, error) =>
        {
            if (string.IsNullOrEmpty(error) && blob.Length >= PCloudSaveIO.PrefixLength)
            {
                KeepTheNewerCopy(remaining.Current, blob, then: readNext);
                return;
            }

            Log.Error(string.IsNullOrEmpty(error) ? "Received too few bytes, file corrupt" : error);
            readNext();
        });
    }

    private void OnAllSavesRead()
    {
        if (!RequireSignIn(nameof(OnAllSavesRead)))
        {
            FinishSaveLoading(false);
            return;
        }

        foreach (var profileID in RuntimeState.LocalProfiles.Except(RuntimeState.SavedGamesByProfileID.Keys))
            UploadIfSound(profileID);
        FinishSaveLoading(true);
    }

    private void FinishSaveLoading(bool success)
    {
        RuntimeState.IsSaveLoadingDone = true;
        RuntimeState.EventSavesLoaded?.Invoke(success);
    }

    private bool RequireSignIn(string step)
    {
        if (!IsSignedIn)
            Log.Error($"[PCloudSaveManager.{step}] This function must be called after the user is logged in!");
        return IsSignedIn;
    }
}
