namespace Marrowfield.Services.Music;

/// <summary>Chooses the music for each age and each time of day.</summary>
public sealed class PMusicManager : KXManagerWithState<PMusicManagerState>, IDisposable
{
    public void Initialize()
    {
    }

    public void Dispose()
    {
    }
}

/// <summary>What one game is playing.</summary>
public sealed class PMusicManagerState : KXSerializableDataObject;
