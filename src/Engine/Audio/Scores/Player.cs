/*
 * Play picks one of three ways to lay out steps in bars: lines of the chart's sections, a figure
 * repeated through its passes, or calls at random gaps. All of them go through Sound, which splits
 * a symbol into voices and finds their pitches, and Strike, which turns bars into frames and sets
 * the level. Notes are made lazily and draw on one random sequence as they are read, so a second
 * reading of the result would differ from the first.
 */
using Marrowfield.Engine.Audio.Synthesis;

namespace Marrowfield.Engine.Audio.Scores;

/// <summary>
/// Turns one "play" statement into notes: a line of the tune, a repeating figure or a scattered call.
/// </summary>
internal sealed class Player(Chart chart, ScoreLine part, Patch patch, int seed)
{
    // Its own source, so that a piece always sounds the same and never disturbs the game's dice.
    private readonly Random _random = new(seed);
    private readonly float _level = part.Option("level", 1) * chart.Volume;
    private readonly float _pan = part.Option("pan", 0);
    private readonly float _shift = part.Option("shift", 0);
    private readonly int _strum = AudioFormat.ToFrames(part.Option("strum", 0));
    /// <summary>
    /// The lowest pitch that chord notes are counted from; c3 is 48.
    /// </summary>
    private readonly int _floor = Pitch.Parse(part.Option("from") ?? "c3", part);

    public IEnumerable<Note> Play()
    {
        part.AllowOptions("level", "pan", "shift", "strum", "from", "line", "under", "in", "every", "spread");
        // Scattering comes first: a part with "every" ignores "in", "line" and "under".
        if (part.Option("every") is { } gaps)
            return Scatter(Pattern.Parse(part), gaps.Split(".."));

        string[]? chosen = part.Option("in")?.Split(',');
        // Passes count from 1 through the form, so "1,3" plays in the first and third. Without
        // "in" the part plays in all of them.
        var passes = chart.Passes.Where(pass => chosen?.Contains($"{pass.Number}") ?? true);
        if ((part.Option("line") ?? part.Option("under")) is not { } line)
            return Repeat(Pattern.Parse(part), passes);
        // This looks at all passes, not just the chosen ones. A chosen pass without the line is
        // simply silent.
        if (!chart.Passes.Any(pass => pass.Lines.ContainsKey(line)))
            throw part.Mistake($"no section has a line '{line}'");

        return passes
            .Where(pass => pass.Lines.ContainsKey(line))
            .SelectMany(pass => Sound(pass.Lines[line].At(pass.FirstBar), pass.Lines[line].Source));
    }

    private IEnumerable<Note> Repeat(Pattern figure, IEnumerable<Chart.Pass> passes)
    {
        // A closing piece still sounds a step halfway through its last bar, but none after it:
        // with 8 bars the limit is 7.51, so 7.5 plays and 7.75 does not.
        double lastStart = chart.Closes ? chart.Bars - 0.49 : chart.Bars;
        var steps =
            from pass in passes
            from round in Enumerable.Range(0, (pass.Bars + figure.Bars - 1) / figure.Bars)
            from step in figure.At(pass.FirstBar + round * figure.Bars)
            where step.Start < Math.Min(pass.FirstBar + pass.Bars, lastStart)
            select step;
        return Sound(steps, part);
    }

    private IEnumerable<Note> Scatter(Pattern call, string[] gaps)
    {
        // Gaps are in bars, from the start of one call to the next. A single number serves as both
        // ends.
        float shortest = part.ToNumber(gaps[0]);
        float longest = part.ToNumber(gaps[^1]);
        // A gap of 0 would keep the loop below from moving on.
        if (shortest <= 0 || longest < shortest)
            throw part.Mistake("the gaps must be above 0, the shorter first");

        float spread = part.Option("spread", 0);
        for (double bar = Between(0, longest); bar < chart.Bars; bar += Between(shortest, longest))
        {
            // Drawn once per call, so that its notes stay in tune with each other and come from
            // one place. Spread is in semitones: 12 reaches from half to double the frequency.
            float tuning = MathF.Pow(2, Between(-spread, spread) / 12);
            float near = Between(0.45f, 1);
            float pan = Between(-0.8f, 0.8f);
            foreach (Note note in Sound(call.At(bar).Where(step => step.Start < chart.Bars), part))
                yield return note with { Frequency = note.Frequency * tuning, Level = note.Level * near, Pan = pan };
        }
    }

    /// <summary>
    /// A mark at the end of the symbol applies to all its voices: "c4+e4!" makes both 1.3 times as
    /// loud, with e4 one strum later.
    /// </summary>
    private IEnumerable<Note> Sound(IEnumerable<Step> steps, ScoreLine source) =>
        from step in steps
        let accent = step.Symbol.EndsWith('!') ? 1.3f : step.Symbol.EndsWith('?') ? 0.55f : 1
        from voice in step.Symbol.TrimEnd('!', '?').Split('+').Index()
        from note in Sound(step with { Symbol = voice.Item }, voice.Index, source)
        select note with { Level = note.Level * accent };

    private IEnumerable<Note> Sound(Step step, int order, ScoreLine source)
    {
        if (step.Symbol == "x")
            return [Strike(step, patch.Frequency, order)];

        // Case decides: small letters are notes, while "R", "O" and "F" are left to the chord.
        if (step.Symbol is [>= 'a' and <= 'g', ..])
        {
            int pitch = Pitch.Parse(step.Symbol, source);
            if (part.Option("under") is not null)
                pitch = chart.Harmonize(step, part).First().Chord.Under(pitch);
            return [Strike(step, Pitch.ToFrequency(pitch), order)];
        }

        // A step held across a change of chord is struck again for each chord.
        return chart.Harmonize(step, source).SelectMany(piece =>
            (piece.Chord.Pick(step.Symbol, _floor) ?? throw source.Mistake($"'{step.Symbol}' is not a note"))
            .Select((pitch, index) => Strike(piece.Step, Pitch.ToFrequency(pitch), order + index)));
    }

    private Note Strike(Step step, float frequency, int order)
    {
        // Leaning on the beat, and never striking twice alike, keeps it from sounding like a machine.
        double beat = step.Start * chart.BeatsPerBar;
        // The tolerance takes in starts that rounding has moved slightly off the beat.
        float weight = Math.Abs(beat - Math.Round(beat)) < 0.01 ? 1 : 0.85f;
        int start = chart.FrameAt(step.Start);
        return new Note(
            patch,
            start + order * _strum,
            chart.FrameAt(step.End) - start,
            frequency * MathF.Pow(2, _shift / 12),
            _level * weight * Between(0.9f, 1),
            _pan);
    }

    /// <summary>
    /// Each call takes one number from the sequence, even when both ends are equal, so an added or
    /// dropped call changes the notes after it.
    /// </summary>
    private float Between(float low, float high) => low + _random.NextSingle() * (high - low);
}
