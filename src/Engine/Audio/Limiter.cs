namespace Marrowfield.Engine.Audio;

/// <summary>Turns the whole mix down for a moment whenever it would otherwise clip.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.9f;
    private const float RecoveryPerFrame = 1 / (0.25f * AudioFormat.SampleRate);

    private float _gain = 1;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref Vector2 frame in frames)
        {
            float peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            _gain += (1 - _gain) * RecoveryPerFrame;
            if (peak * _gain > Ceiling)
                _gain = Ceiling / peak;
            frame *= _gain;
        }
    }
}
