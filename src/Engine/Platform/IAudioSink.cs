namespace Marrowfield.Engine.Platform;

/// <summary>Fills a block of interleaved stereo samples.</summary>
public delegate void AudioRenderer(Span<float> samples);

/// <summary>Where the mixer's output goes.</summary>
public interface IAudioSink
{
    const int SampleRate = 44100;

    /// <summary>
    /// Starts pulling sound, possibly from another thread. False when nobody listens (no sound card, or a headless
    /// run), in which case the mixer keeps time by the frame clock.
    /// </summary>
    bool Start(AudioRenderer render);

    void Stop();
}
