namespace Marrowfield.Engine.Audio.Synthesis;

/// <summary>
/// The running state of one layer of one note. Its level moves in a straight line through each block.
/// </summary>
internal struct Oscillator(uint seed)
{
    private const int TableBits = 13;
    private const float Inaudible = 2e-5f;
    private const float HighestFrequency = 16000;

    private static readonly float[] Sine = MakeSineTable();

    private uint _phase;
    private uint _noise = seed | 1;
    private float _level;
    private float _band;
    private float _low;

    /// <summary>Adds a block to the output, and answers whether there was anything to hear.</summary>
    public bool Add(Span<float> output, float frequency, float level, float resonance)
    {
        if (frequency > HighestFrequency || (level < Inaudible && _level < Inaudible))
            return false;

        float slope = (level - _level) / output.Length;
        if (resonance > 0)
            AddNoise(output, frequency, slope, resonance);
        else
            AddSine(output, frequency, slope);
        _level = level;
        return true;
    }

    private void AddSine(Span<float> output, float frequency, float slope)
    {
        uint stride = (uint)(frequency / AudioFormat.SampleRate * 4294967296.0);
        (uint phase, float level, float[] table) = (_phase, _level, Sine);
        for (int i = 0; i < output.Length; i++)
        {
            output[i] += table[phase >> (32 - TableBits)] * level;
            phase += stride;
            level += slope;
        }
        _phase = phase;
    }

    // White noise through a state-variable filter, scaled so that any band is about as loud as a sine of that level.
    // The low-pass output is used for broad bands, since it has no hiss above them.
    private void AddNoise(Span<float> output, float frequency, float slope, float resonance)
    {
        float cutoff = MathF.Tan(MathF.PI * frequency / AudioFormat.SampleRate);
        float feedback = 1 / (1 + cutoff * (cutoff + 1 / resonance));
        float scale = 1 / MathF.Sqrt(cutoff * resonance) / int.MaxValue;
        float level = _level;
        for (int i = 0; i < output.Length; i++)
        {
            _noise = _noise * 1664525 + 1013904223;
            float band = feedback * (_band + cutoff * ((int)_noise * scale - _low));
            float low = _low + cutoff * band;
            _band = 2 * band - _band;
            _low = 2 * low - _low;
            output[i] += (resonance < 1 ? low : band) * level;
            level += slope;
        }
    }

    private static float[] MakeSineTable()
    {
        var table = new float[1 << TableBits];
        for (int i = 0; i < table.Length; i++)
            table[i] = MathF.Sin(MathF.Tau * i / table.Length);
        return table;
    }
}
