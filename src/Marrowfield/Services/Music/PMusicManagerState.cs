namespace Marrowfield.Services.Music;

/// <summary>What one game is playing, and what it has put aside to come back to.</summary>
public sealed class PMusicManagerState : KXSerializableDataObject
{
    public bool GameReady { get; set; }
    public bool MusicCached => CachedMusicAsset is not null;
    public PMusicAsset? CachedMusicAsset { get; set; }
    public int CachedMusicTimeSamples { get; set; }
    public PMusicManager.EAutoMusicBlocker MusicBlockers { get; set; }
    public PMusicAsset? CurrentlyPlayedMusicAsset { get; set; }
    public PMusicAsset.EMusicType CurrentlyPlayedMusicType { get; set; }

    /// <summary>Makes the next piece start from its beginning even if it is the one that was playing.</summary>
    public bool ForceDesynchronizeNextTrack { get; set; }
}
