using Marrowfield.Engine.Audio.Scores;

namespace Marrowfield.Engine.Audio.Synthesis;

/// <summary>
/// A note while it sounds. Everything about it follows from its age, so playback can join it half way through.
/// </summary>
internal sealed class Tone
{
    private readonly Note _note;
    private readonly Patch _patch;
    private readonly Oscillator[] _oscillators;
    private readonly Vector2 _balance;
    private readonly float _haste;
    private readonly uint _seed;
    private int _age;

    public Tone(Note note, int age, uint seed)
    {
        (_note, _patch, _age, _seed) = (note, note.Patch, age, seed);
        _oscillators = new Oscillator[_patch.Layers.Length];
        for (uint i = 0; i < _oscillators.Length; i++)
            _oscillators[i] = new Oscillator(Scramble(seed * 16 + i));
        (float right, float left) = MathF.SinCos((note.Pan + 1) * MathF.PI / 4);
        _balance = new Vector2(left, right);
        _haste = MathF.Pow(note.Frequency / _patch.Frequency, 0.4f);
    }

    public static int Lifetime(Note note) => note.Hold + AudioFormat.ToFrames(note.Patch.Release);

    /// <summary>Adds its next block to the output; false once it has died away.</summary>
    public bool Add(Span<Vector2> output, Span<float> scratch)
    {
        _age += output.Length;
        float time = (float)_age / AudioFormat.SampleRate;
        float level = _note.Level * Envelope(time) * Loudness(time);
        float frequency = _note.Frequency * MathF.Pow(2, Bend(time) / 12);

        scratch.Clear();
        bool audible = false;
        for (int i = 0; i < _oscillators.Length; i++)
        {
            Layer layer = _patch.Layers[i];
            float left = layer.Decay > 0 ? MathF.Exp(-time * _haste / layer.Decay) : 1;
            audible |= _oscillators[i].Add(
                scratch, frequency * layer.Ratio, level * layer.Level * left, layer.Resonance);
        }

        for (int i = 0; audible && i < output.Length; i++)
            output[i] += _balance * scratch[i];
        return _age < Lifetime(_note);
    }

    // Rise and fall are quarter waves, so a note that fades as the next one swells keeps an even power.
    private float Envelope(float time)
    {
        float rise = time / _patch.Attack;
        float fall = (time - (float)_note.Hold / AudioFormat.SampleRate) / _patch.Release;
        if (fall >= 1)
            return 0;
        return (rise < 1 ? MathF.Sin(rise * MathF.PI / 2) : 1) * (fall > 0 ? MathF.Cos(fall * MathF.PI / 2) : 1);
    }

    private float Loudness(float time) =>
        (1 - _patch.Tremolo.Depth * (1 - MathF.Cos(MathF.Tau * _patch.Tremolo.Rate * time)) / 2)
        * (1 - _patch.Flutter.Depth * Drift(time * _patch.Flutter.Rate, _seed));

    private float Bend(float time)
    {
        float away = MathF.Max(0, 1 - time / _patch.GlideTime);
        float eased = MathF.Min(1, time * 3);
        return _patch.Glide * away * away
            + _patch.Vibrato.Depth * eased * MathF.Sin(MathF.Tau * _patch.Vibrato.Rate * time)
            + _patch.Wander.Depth * (Drift(time * _patch.Wander.Rate, ~_seed) * 2 - 1);
    }

    /// <summary>A smooth path between 0 and 1 that picks a new height at every whole number.</summary>
    private static float Drift(float position, uint seed)
    {
        uint point = (uint)position + seed * 7919;
        float along = position % 1;
        return float.Lerp(Scramble(point), Scramble(point + 1), along * along * (3 - 2 * along)) / uint.MaxValue;
    }

    private static uint Scramble(uint value)
    {
        value = (value + 1) * 2654435761;
        value = (value ^ (value >> 15)) * 2246822519;
        return value ^ (value >> 13);
    }
}
