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

    [Inject] private readonly PGameManager _gameManager = null!;
    [Inject] private readonly PMusicPlayer _musicPlayer = null!;
    [Inject] private readonly PLocationManager _locationManager = null!;
    [Inject] private readonly PStageManager _stageManager = null!;
    [Inject] private readonly PBrainPointManager _brainPointManager = null!;
    [Inject(Optional = true)] private readonly PBrainmapController? _brainmapController = null;

    public Soundtrack Soundtrack { get => field ?? Soundtrack.Shipped; set; }

    public bool IsCurrentlyPlayedOverride => RuntimeState.CurrentlyPlayedMusicAsset?.IsMusicOverride ?? false;

    public void Initialize()
    {
        _gameManager.RegisterOnGameReady(OnGameReady);
        _stageManager.EventAgeStageChanged += () => WhenReady(TryPlayStageIntroMusic);
        _locationManager.EventHomeLocationEntering += _ => WhenReady(UpdateTypeForCurrentlyPlayedMusic);
        _locationManager.EventTurnDefaultLocationEntered += () => WhenReady(UpdateTypeForCurrentlyPlayedMusic);
        _brainmapController?.EventBrainmapClosed += () => WhenReady(UpdateTypeForCurrentlyPlayedMusic);
        _musicPlayer.EventActiveAudioStoppedPlaying += OnTrackEnded;
    }

    /// <summary>The player is the only source of events that outlives the game.</summary>
    public void Dispose() => _musicPlayer?.EventActiveAudioStoppedPlaying -= OnTrackEnded;

    /// <summary>A baby never leaves home, so its afternoon comes when its brain points are spent.</summary>
    public EMusicType GetCurrentMusicType()
    {
        var isAfternoon = _stageManager.GetCurrentAgeStage() == PCharacter.AgeStage.Baby
            ? _brainPointManager.BrainPoints <= 0
            : _locationManager.HasPlayerBeenHomeThisTurn;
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
            _musicPlayer.Play(asset.OverrideClip, synchronize: false, Volume, asset.Loop);
        else if (asset?.SynchronizedClips.GetValueOrDefault(type) is { } clip)
            _musicPlayer.Play(clip, synchronize: continuing, Volume, loop: false);
        else
            return false;
        return true;
    }

    /// <summary>Unless forced, it lets an override that has an end play to it.</summary>
    public void PlayCorrectMusicForStage(bool force)
    {
        // One that has already ended, behind a blocker, would otherwise be waited for in silence for ever.
        if (!force && IsCurrentlyPlayedOverride && !_musicPlayer.IsLooping && _musicPlayer.ActiveSource.IsPlaying)
            return;

        if (Soundtrack.Playlist($"{_stageManager.GetCurrentAgeStage()}") is { } playlist)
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
        if (_gameManager.IsNewGame())
            TryPlayStageIntroMusic();
        else
            PlayCorrectMusicForStage(force: false);
    }

    private void TryPlayStageIntroMusic()
    {
        if (Soundtrack.Intro($"{_stageManager.GetCurrentAgeStage()}") is { } intro)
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
