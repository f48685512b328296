using Marrowfield.Engine.Audio;

namespace Marrowfield.Services.Music;

/// <summary>Plays all the music of a run on two sources, so that one track can fade out as the next fades in.</summary>
public sealed class PMusicPlayer : SceneComponent
{
    [Inject] private readonly QMSoundManager _soundManager = null!;
    private int _activeTweenID = Tween.None;
    private int _fadeTweenID = Tween.None;
    private float _currentVolumeMultiplier;
    private bool _hasFocus = true;

    /// <summary>The track reached its end or was stopped. Being replaced by another is not an end.</summary>
    public event Action? EventActiveAudioStoppedPlaying;

    public float MusicFadeTime { get; set; } = 0.5f;
    public AudioSource ActiveSource { get; private set; } = new();
    public AudioSource FadeSource { get; private set; } = new();
    public bool IsLooping => ActiveSource.Loop;

    public void Initialize()
    {
        Object.With(ActiveSource).With(FadeSource);
        ResetSources();
    }

    /// <summary>
    /// With <paramref name="synchronize"/>, the clip picks up at the position where the old one leaves off.
    /// </summary>
    public void Play(AudioClip? clip, bool synchronize, float volumeMultiplier, bool loop)
    {
        var oldMultiplier = _currentVolumeMultiplier;
        _currentVolumeMultiplier = volumeMultiplier;
        SwapSources();

        SetupSource(ActiveSource);
        ActiveSource.Clip = clip;
        ActiveSource.Loop = loop;
        ActiveSource.TimeSamples = synchronize ? FadeSource.TimeSamples : 0;
        ActiveSource.Play();

        PAudioUtil.TryFadeSourceOut(
            FadeSource, oldMultiplier, ref _fadeTweenID, MusicFadeTime, () => SetupSource(FadeSource));
        PAudioUtil.TryFadeSourceIn(ActiveSource, volumeMultiplier, ref _activeTweenID, MusicFadeTime);
    }

    public void PlayLooped(AudioClip? clip) => Play(clip, synchronize: false, volumeMultiplier: 1, loop: true);

    public void ForceStop()
    {
        PAudioUtil.TryFadeSourceOut(FadeSource, FadeSource.Volume, ref _fadeTweenID, MusicFadeTime, ResetSources);
        PAudioUtil.TryFadeSourceOut(ActiveSource, ActiveSource.Volume, ref _activeTweenID, MusicFadeTime, ResetSources);
    }

    public int GetActiveAudioPosition() => ActiveSource.TimeSamples;

    public void SetActiveSourcePosition(int samples) => ActiveSource.TimeSamples = samples;

    /// <summary>Each fade stays with its source.</summary>
    public void SwapSources()
    {
        (ActiveSource, FadeSource) = (FadeSource, ActiveSource);
        (_activeTweenID, _fadeTweenID) = (_fadeTweenID, _activeTweenID);
    }

    protected override void OnStart() => StartRoutine(WatchForTrackEnds());

    protected override void OnFocusChanged(bool focused) => _hasFocus = focused;

    private IEnumerator<Wait> WatchForTrackEnds()
    {
        while (true)
        {
            yield return Wait.Until(() => ActiveSource.IsPlaying);
            yield return Wait.Until(() => !ActiveSource.IsPlaying && _hasFocus);
            EventActiveAudioStoppedPlaying?.Invoke();
        }
    }

    private void ResetSources()
    {
        SetupSource(ActiveSource);
        SetupSource(FadeSource);
    }

    private void SetupSource(AudioSource source)
    {
        source.Stop();
        source.Volume = 0;
        source.Loop = false;
        source.Output = _soundManager.MixerGroups[QMSoundCue.SoundCategory.Music];
    }
}
