using Marrowfield.Engine.Audio.Synthesis;

namespace Marrowfield.Engine.Audio;

/// <summary>
/// One playing of a clip. The main thread only sets its controls and reads its progress; the thread that mixes does
/// the rest, so neither ever waits for the other.
/// </summary>
internal sealed class Voice(AudioClip clip, AudioMixerGroup group, int start)
{
    private const float Inaudible = 1e-5f;

    private volatile bool _stopping;
    private volatile bool _finished;
    private volatile int _position = start;
    private double _exactPosition = start;
    private float _gain;
    private bool _atFirstFrame = start == 0;
    private Resampler? _stream;

    public float Volume { get; set; }
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public int Position => _position;
    public bool IsFinished => _finished;

    /// <summary>It fades over the next stretch that is mixed, since a sudden cut would click.</summary>
    public void Stop() => _stopping = true;

    public void MixInto(Span<Vector2> output, float masterGain)
    {
        float target = _stopping ? 0 : Volume * masterGain * AudioMixer.ToGain(group.Decibels);
        if (target < Inaudible && _gain < Inaudible)
        {
            Skip(output.Length);
            return;
        }

        float gain = _atFirstFrame ? target : _gain;
        float slope = (target - gain) / output.Length;
        (float pitch, bool loop) = (Pitch, Loop);
        _stream ??= new Resampler(new Performance(clip.Score, _position));
        foreach (ref Vector2 frame in output)
            frame += _stream.Next(pitch, loop) * (gain += slope);
        _gain = target;
        Advance(output.Length);
    }

    /// <summary>Lets time pass without making any sound.</summary>
    public void Skip(double frames)
    {
        _stream = null;
        _gain = 0;
        Advance(frames);
    }

    private void Advance(double frames)
    {
        _atFirstFrame = false;
        _exactPosition += frames * Pitch;
        if (Loop)
            _exactPosition %= clip.Score.Body;
        _position = (int)_exactPosition;
        _finished = _position >= clip.Samples || (_stopping && _gain == 0);
    }
}
