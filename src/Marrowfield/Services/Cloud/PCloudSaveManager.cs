namespace Marrowfield.Services.Cloud;

/// <summary>Keeps a copy of each profile with the platform's saved games.</summary>
public sealed class PCloudSaveManager : KXManagerWithState<PCloudSaveManagerState>, PIProfileUploader, IDisposable
{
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
