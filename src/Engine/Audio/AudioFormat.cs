namespace Marrowfield.Engine.Audio;

/// <summary>All sound is stereo at one rate. A frame is one <see cref="Vector2"/>: left in X, right in Y.</summary>
public static class AudioFormat
{
    public const int SampleRate = IAudioSink.SampleRate;

    public static int ToFrames(double seconds) => (int)Math.Round(seconds * SampleRate);
}
