namespace Marrowfield.Tests.Services.Audio;

/// <summary>A stretch of what a host heard, and what an ear would hold against it.</summary>
internal sealed class Recording(IEnumerable<float> interleaved)
{
    private const int Millisecond = IAudioSink.SampleRate / 1000;

    private readonly float[] _samples = [.. interleaved];

    public float Peak => _samples.Max(MathF.Abs);

    public float Loudness => MathF.Sqrt(_samples.Average(sample => sample * sample));

    /// <summary>How many twentieths of a second hold nothing at all.</summary>
    public int Gaps => _samples.Chunk(2 * 50 * Millisecond).Count(stretch => stretch.Max(MathF.Abs) < 1e-4f);

    /// <summary>
    /// How many milliseconds hold a kink far sharper than any around them. A note's attack rings on, and is not one.
    /// </summary>
    public int Clicks
    {
        get
        {
            var kinks = Enumerable.Range(4, _samples.Length - 4)
                .Select(i => MathF.Abs(_samples[i] - 2 * _samples[i - 2] + _samples[i - 4]))
                .Chunk(2 * Millisecond)
                .Select(stretch => stretch.Max())
                .ToArray();
            return Enumerable.Range(2, kinks.Length - 4)
                .Count(i => kinks[i] > 0.005f && kinks[i] > 5 * MathF.Max(kinks[i - 2], kinks[i + 2]));
        }
    }
}
