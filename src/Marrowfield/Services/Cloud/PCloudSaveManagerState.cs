using System.Collections.Concurrent;

namespace Marrowfield.Services.Cloud;

/// <summary>What is known of the profiles here and in the cloud.</summary>
public sealed class PCloudSaveManagerState : KXSerializableDataObject
{
    public OrderedSet<string> LocalProfiles { get; set; } = [];

    public PCloudSaveManager.PCloudSaveThread? SaveThreadInstance { get; set; }

    public ConcurrentDictionary<string, PCloudSaveManager.PCloudSaveData> SavedGamesByProfileID { get; } = [];

    public Action? EventSaveLoadStarted { get; set; }

    public PCloudSaveManager.SavesLoadedDelegate? EventSavesLoaded { get; set; }

    /// <summary>False before the first pass has ended, and while one runs.</summary>
    public bool IsSaveLoadingDone { get; set; }
}
