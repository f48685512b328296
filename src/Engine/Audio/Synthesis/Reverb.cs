namespace Marrowfield.Engine.Audio.Synthesis;

/// <summary>A small warm room: the sound is smeared, then passed round four delay lines that feed each other.</summary>
internal sealed class Reverb(float amount)
{
    private const float Feedback = 0.8f;
    private const float Brightness = 0.38f;
    private const float Smear = 0.62f;

    // Keeps a dying echo above the range where floating-point arithmetic turns slow.
    private const float Floor = 1e-12f;

    // The lengths are primes, so that echoes never pile up on one another.
    private readonly Delay[] _smears = [new(211), new(337), new(521), new(773)];
    private readonly Delay[] _walls = [new(1733), new(2143), new(2657), new(3191)];
    private Vector4 _echo;

    public void Apply(Span<Vector2> block)
    {
        foreach (ref Vector2 frame in block)
        {
            float sound = (frame.X + frame.Y) / 2 + Floor;
            foreach (Delay smear in _smears)
            {
                float delayed = smear.Oldest;
                float entering = sound + delayed * Smear;
                smear.Push(entering);
                sound = delayed - entering * Smear;
            }

            var returning = new Vector4(_walls[0].Oldest, _walls[1].Oldest, _walls[2].Oldest, _walls[3].Oldest);
            _echo += (returning - _echo) * Brightness;
            Vector4 next = (_echo - new Vector4(Vector4.Sum(_echo) / 2)) * Feedback + new Vector4(sound / 2);
            _walls[0].Push(next.Y);
            _walls[1].Push(next.Z);
            _walls[2].Push(next.W);
            _walls[3].Push(next.X);
            frame += new Vector2(_echo.X - _echo.Z, _echo.Y - _echo.W) * amount;
        }
    }

    private sealed class Delay(int length)
    {
        private readonly float[] _samples = new float[length];
        private int _cursor;

        public float Oldest => _samples[_cursor];

        public void Push(float sample)
        {
            _samples[_cursor] = sample;
            if (++_cursor == _samples.Length)
                _cursor = 0;
        }
    }
}
