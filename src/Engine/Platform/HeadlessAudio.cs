namespace Marrowfield.Engine.Platform;

/// <summary>Listens only when asked to, and then keeps what it hears.</summary>
public sealed class HeadlessAudio : IAudioSink
{
    private AudioRenderer? _render;

    /// <summary>Set it before the application starts.</summary>
    public bool IsRecording { get; set; }

    /// <summary>Interleaved stereo.</summary>
    public List<float> Recorded { get; } = [];

    public bool Start(AudioRenderer render)
    {
        _render = IsRecording ? render : null;
        return IsRecording;
    }

    public void Stop() => _render = null;

    internal void Pull(float seconds)
    {
        if (_render == null)
            return;

        var block = new float[2 * Maths.RoundToInt(seconds * IAudioSink.SampleRate)];
        _render(block);
        Recorded.AddRange(block);
    }
}
