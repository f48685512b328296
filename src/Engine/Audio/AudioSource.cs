namespace Marrowfield.Engine.Audio;

/// <summary>Plays one clip at a time into a group of the mixer. It falls silent when it is disabled.</summary>
public sealed class AudioSource : SceneComponent
{
    /// <summary>Within this distance of the listener, in canvas units, a spatial sound is at its full volume.</summary>
    private const float FullVolumeDistance = 500;

    private Voice? _voice;
    private int _nextStart;

    /// <summary>Takes effect at the next <see cref="Play"/>, as does <see cref="Output"/>.</summary>
    public AudioClip? Clip { get; set; }

    public AudioMixerGroup? Output { get; set; }
    public float Volume { get; set => Change(ref field, value); } = 1;
    public float Pitch { get; set => Change(ref field, value); } = 1;
    public bool Loop { get; set => Change(ref field, value); }

    /// <summary>0 is heard alike from anywhere; 1 fades fully with the distance to the listener.</summary>
    public float SpatialBlend { get; set => Change(ref field, value); }

    public bool IsPlaying => _voice is { IsFinished: false };

    /// <summary>The position in the clip, in frames. Set while stopped, it is where the next play begins.</summary>
    public int TimeSamples
    {
        get => IsPlaying ? _voice!.Position : _nextStart;
        set
        {
            _nextStart = Math.Max(0, value);
            if (IsPlaying)
                Play();
        }
    }

    public void Play()
    {
        int start = _nextStart;
        Stop();
        if (Clip is null || Output is null)
            return;

        _voice = new Voice(Clip, Output, start);
        UpdateVoice();
        Output.Mixer.Add(_voice);
    }

    public void Stop()
    {
        _voice?.Stop();
        _voice = null;
        _nextStart = 0;
    }

    protected override void OnLateUpdate()
    {
        if (SpatialBlend > 0)
            UpdateVoice();
    }

    protected override void OnDisabled() => Stop();

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        UpdateVoice();
    }

    private void UpdateVoice()
    {
        if (_voice is null)
            return;

        _voice.Volume = Volume * float.Lerp(1, SpatialBlend > 0 ? Nearness() : 1, SpatialBlend);
        _voice.Pitch = Math.Max(0, Pitch);
        _voice.Loop = Loop;
    }

    private float Nearness()
    {
        float distance = Vector2.Distance(Object.WorldPosition, Output?.Mixer.ListenerPosition ?? Vector2.Zero);
        return FullVolumeDistance / Math.Max(distance, FullVolumeDistance);
    }
}
