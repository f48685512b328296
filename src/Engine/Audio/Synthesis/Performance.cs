using Marrowfield.Engine.Audio.Scores;

namespace Marrowfield.Engine.Audio.Synthesis;

/// <summary>
/// A score being synthesised as it is heard, so no tune is ever held in memory as samples. When it loops, the last
/// notes ring on over the first, which leaves no seam.
/// </summary>
internal sealed class Performance
{
    /// <summary>Envelopes and pitch are worked out once a block, and notes begin on one: every 1.5 ms.</summary>
    public const int BlockFrames = 64;

    private const int LongestFinalFade = AudioFormat.SampleRate / 2;

    private readonly Score _score;
    private readonly Reverb? _reverb;
    private readonly List<Tone> _tones = [];
    private readonly float[] _scratch = new float[BlockFrames];
    private int _position;
    private int _nextNote;
    private uint _tonesStarted;

    public Performance(Score score, int position)
    {
        (_score, _position) = (score, position);
        _reverb = score.Room > 0 ? new Reverb(score.Room) : null;
    }

    public void RenderBlock(Span<Vector2> block, bool loop)
    {
        StartDueNotes();
        if (loop && _position >= _score.Body)
        {
            _position %= _score.Body;
            _nextNote = 0;
            StartDueNotes();
        }

        block.Clear();
        for (int i = _tones.Count - 1; i >= 0; i--)
        {
            if (!_tones[i].Add(block, _scratch))
                _tones.RemoveAt(i);
        }
        _reverb?.Apply(block);
        if (!loop)
            FadeIntoTheEnd(block);
        _position += BlockFrames;
    }

    private void StartDueNotes()
    {
        for (; _nextNote < _score.Notes.Length && _score.Notes[_nextNote].Start <= _position; _nextNote++)
        {
            Note note = _score.Notes[_nextNote];
            int age = _position - note.Start;
            if (age < Tone.Lifetime(note))
                _tones.Add(new Tone(note, age < BlockFrames ? 0 : age, ++_tonesStarted));
        }
    }

    private void FadeIntoTheEnd(Span<Vector2> block)
    {
        int fade = Math.Clamp(_score.Tail / 2, BlockFrames, LongestFinalFade);
        int remaining = _score.Body + _score.Tail - _position;
        for (int i = 0; remaining < fade + BlockFrames && i < block.Length; i++)
            block[i] *= Math.Clamp((float)(remaining - i) / fade, 0, 1);
    }
}
