namespace Marrowfield.Services.Music;

// How a dialogue, an exam or an ending takes the music over and gives it back.
public sealed partial class PMusicManager
{
    /// <summary>While any is set, the end of a track starts nothing.</summary>
    [Flags]
    public enum EAutoMusicBlocker
    {
        None = 0,
        Exam = 1,
        Brainmap = 2,
        Dialogue = 4,

        /// <summary>Two bits, so that it still holds when the ending's own dialogue clears its blocker.</summary>
        Ending = Brainmap | Dialogue,
    }

    public bool IsAutoPlayBlocked => RuntimeState.MusicBlockers != EAutoMusicBlocker.None;

    public void SetAutoPlayBlock(EAutoMusicBlocker blocker, bool value) =>
        RuntimeState.MusicBlockers =
            value ? RuntimeState.MusicBlockers | blocker : RuntimeState.MusicBlockers & ~blocker;

    public void ClearAutoPlayBlocks() => RuntimeState.MusicBlockers = EAutoMusicBlocker.None;

    /// <summary>Only a piece that is heard once, such as the greeting of a new age, is worth coming back to.</summary>
    public void CacheCurrentlyPlayedMusic()
    {
        var state = RuntimeState;
        if (state.MusicCached
            || state.CurrentlyPlayedMusicAsset is not { IsMusicOverride: true, Loop: false, IsDialogueMusic: false })
        {
            return;
        }

        state.CachedMusicAsset = state.CurrentlyPlayedMusicAsset;
        state.CachedMusicTimeSamples = _musicPlayer.GetActiveAudioPosition();
    }

    public void ResumePausedOverrideOrPlayCorrectMusicForStage()
    {
        var paused = RuntimeState.CachedMusicAsset;
        RuntimeState.CachedMusicAsset = null;
        if (paused is not null && TryPlayAsset(paused))
            _musicPlayer.SetActiveSourcePosition(RuntimeState.CachedMusicTimeSamples);
        else
            PlayCorrectMusicForStage(force: false);
    }
}
