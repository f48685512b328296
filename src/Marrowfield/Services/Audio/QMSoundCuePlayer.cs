namespace Marrowfield.Services.Audio;

/// <summary>Plays one cue from its own object, once or again and again with random gaps.</summary>
public sealed class QMSoundCuePlayer : SceneComponent
{
    [Inject] private readonly QMSoundManager _soundManager = null!;
    private Routine? _delayedPlay;

    public QMSoundCue? TargetSoundCue { get; set; }
    public bool PlayOnStart { get; set; } = true;
    public bool RetriggerAfterEnd { get; set; }

    /// <summary>In seconds.</summary>
    public (float Min, float Max) RetriggerDelayRange { get; set; }

    public QMSoundManager.AudioEmitter? ActiveEmitter { get; private set; }

    public void Play()
    {
        _delayedPlay?.Stop();
        _delayedPlay = null;

        // Only the latest sound may retrigger, or every extra call would start a chain of its own.
        ActiveEmitter?.EventForceStopped -= OnEmitterForceStopped;
        ActiveEmitter = _soundManager.Play(TargetSoundCue, Object, 1);
        ActiveEmitter?.EventForceStopped += OnEmitterForceStopped;
    }

    protected override void OnStart()
    {
        if (PlayOnStart)
            Play();
    }

    private void OnEmitterForceStopped(QMSoundManager.AudioEmitter emitter)
    {
        if (RetriggerAfterEnd && IsRunning)
            _delayedPlay = StartRoutine(PlayAfterDelay());
    }

    private IEnumerator<Wait> PlayAfterDelay()
    {
        yield return Wait.Seconds(Rng.Range(RetriggerDelayRange.Min, RetriggerDelayRange.Max));
        Play();
    }
}
