namespace Marrowfield.Services.Music;

/// <summary>The tunes of one age stage.</summary>
public sealed class PMusicPlaylistAsset
{
    public List<PMusicAsset> Playlist { get; init; } = [];

    /// <summary>An excluded tune is still better than none.</summary>
    public PMusicAsset? GetRandomMusicAsset(params PMusicAsset?[] exclude)
    {
        List<PMusicAsset?> choices = [.. Playlist.Except(exclude)];
        if (choices.Count == 0)
        {
            Log.Warning("Couldn't find a track with the given excludes!");
            choices = [.. Playlist];
        }

        return choices.Count == 0 ? null : choices[Rng.Range(0, choices.Count)];
    }
}
