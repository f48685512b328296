namespace Marrowfield.Services.Cloud;

/// <summary>Keeps a copy of each profile with the platform's saved games.</summary>
public sealed class PCloudSaveManager : KXManagerWithState<PCloudSaveManagerState>, PIProfileUploader, IDisposable
{
    public event Action? EventSaveLoadStarted;
    public event Action<bool>? EventSavesLoaded;

    public bool IsSaveLoadingDone => true;

    public void Refresh()
    {
        EventSaveLoadStarted?.Invoke();
        EventSavesLoaded?.Invoke(false);
    }

    public void DeleteCloudProfile(string profileID)
    {
    }

    public void Initialize()
    {
    }

    public void QueueProfileForUpload(string profileID)
    {
    }

    public void Dispose()
    {
    }
}
