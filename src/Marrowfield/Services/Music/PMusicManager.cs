using Marrowfield.Minigames.Brainmap;
using static Marrowfield.Services.Music.PMusicAsset;

namespace Marrowfield.Services.Music;

/// <summary>
/// Chooses the game's music: a greeting for each new age, then that age's tunes one after another, each in the
/// arrangement for the time of day.
/// </summary>
public sealed partial class PMusicManager : KXManagerWithState<PMusicManagerState>, IDisposable
{
    /// <summary>Below the menu's level, to leave room for ambience and effects.</summary>
    private const float Volume = 0.7f;

    [Inject] private readonly PGameManager _game = null!;
    [Inject] private readonly PMusicPlayer _player = null!;
    [Inject] private readonly PLocationManager _locations = null!;
    [Inject] private readonly PStageManager _stages = null!;
    [Inject] private readonly PBrainPointManager _brainPoints = null!;
    [Inject(Optional = true)] private readonly PBrainmapController? _brainmap = null;

    public Soundtrack Soundtrack { get => field ?? Soundtrack.Shipped; set; }

    public bool IsCurrentlyPlayedOverride => RuntimeState.CurrentlyPlayedMusicAsset?.IsMusicOverride ?? false;

    public void Initialize()
    {
        _game.RegisterOnGameReady(OnGameReady);
        _stages.EventAgeStageChanged += () => WhenReady(TryPlayStageIntroMusic);
        _locations.EventHomeLocationEntering += _ => WhenReady(UpdateTypeForCurrentlyPlayedMusic);
        _locations.EventTurnDefaultLocationEntered += () => WhenReady(UpdateTypeForCurrentlyPlayedMusic);
        _brainmap?.EventBrainmapClosed += () => WhenReady(UpdateTypeForCurrentlyPlayedMusic);
        _player.EventActiveAudioStoppedPlaying += OnTrackEnded;
    }

    /// <summary>The player is the only source of events that outlives the game.</summary>
    public void Dispose() => _player?.EventActiveAudioStoppedPlaying -= OnTrackEnded;

    /// <summary>A baby never leaves home, so its afternoon comes when its brain points are spent.</summary>
    public EMusicType GetCurrentMusicType()
    {
        var isAfternoon = _stages.GetCurrentAgeStage() == PCharacter.AgeStage.Baby
            ? _brainPoints.BrainPoints <= 0
            : _locations.HasPlayerBeenHomeThisTurn;
        return isAfternoon ? EMusicType.Afternoon : EMusicType.Morning;
    }

    /// <summary>Asking for what already plays never restarts it; at most it changes arrangement, in step.</summary>
    public bool TryPlayAsset(PMusicAsset? asset)
    {
        var state = RuntimeState;
        var type = GetCurrentMusicType();
        var continuing = asset == state.CurrentlyPlayedMusicAsset && !state.ForceDesynchronizeNextTrack;
        state.ForceDesynchronizeNextTrack = false;
        if (continuing && asset is not null && (asset.IsMusicOverride || type == state.CurrentlyPlayedMusicType))
            return true;

        (state.CurrentlyPlayedMusicAsset, state.CurrentlyPlayedMusicType) = (asset, type);
        if (asset is { IsMusicOverride: true })
            _player.Play(asset.OverrideClip, synchronize: false, Volume, asset.Loop);
        else if (asset?.SynchronizedClips.GetValueOrDefault(type) is { } clip)
            _player.Play(clip, synchronize: continuing, Volume, loop: false);
        else
            return false;
        return true;
    }

    /// <summary>Unless forced, it lets an override that has an end play to it.</summary>
    public void PlayCorrectMusicForStage(bool force)
    {
        // One that has already ended, behind a blocker, would otherwise be waited for in silence for ever.
        if (!force && IsCurrentlyPlayedOverride && !_player.IsLooping && _player.ActiveSource.IsPlaying)
            return;

        if (Soundtrack.Playlist($"{_stages.GetCurrentAgeStage()}") is { } playlist)
            TryPlayAsset(playlist.GetRandomMusicAsset(RuntimeState.CurrentlyPlayedMusicAsset));
    }

    /// <summary>Moves to the other arrangement of the tune when the time of day has changed.</summary>
    public void UpdateTypeForCurrentlyPlayedMusic()
    {
        if (!IsCurrentlyPlayedOverride)
            TryPlayAsset(RuntimeState.CurrentlyPlayedMusicAsset);
    }

    private void WhenReady(Action action)
    {
        if (RuntimeState.GameReady)
            action();
    }

    private void OnGameReady()
    {
        RuntimeState.GameReady = true;
        if (_game.IsNewGame())
            TryPlayStageIntroMusic();
        else
            PlayCorrectMusicForStage(force: false);
    }

    private void TryPlayStageIntroMusic()
    {
        if (Soundtrack.Intro($"{_stages.GetCurrentAgeStage()}") is { } intro)
            TryPlayAsset(intro);
        else
            PlayCorrectMusicForStage(force: false);
    }

    private void OnTrackEnded()
    {
        if (IsAutoPlayBlocked)
            return;

        RuntimeState.ForceDesynchronizeNextTrack = true;
        PlayCorrectMusicForStage(force: true);
    }
}
