/*
 * Reads the statements of a score one by one, then lays the sections named by the form end to end
 * on one time line measured in bars. The constructor does both, so a finished chart is ready for
 * its players. They take the passes to learn where sections fall, call Harmonize to find the
 * chords under a step, and call FrameAt last to turn bars into frames.
 */
namespace Marrowfield.Engine.Audio.Scores;

/// <summary>What every player of a piece reads from: its pace, its sections and the order that they come in.</summary>
internal sealed class Chart
{
    private readonly Dictionary<string, Dictionary<string, Pattern>> _sections = [];
    /// <summary>
    /// In rising order of start, which Harmonize relies on. LayOutForm fills it, so without a form
    /// it stays empty.
    /// </summary>
    private readonly List<(double Start, Chord Chord)> _chords = [];
    private Dictionary<string, Pattern>? _openSection;
    private ScoreLine? _form;
    /// <summary>
    /// By default a beat lasts one second, and as a bar has one beat by default, so does a bar.
    /// </summary>
    private float _tempo = 60;
    private float _swing;

    public Chart(IEnumerable<ScoreLine> lines)
    {
        foreach (ScoreLine line in lines)
            Read(line);
        LayOutForm();
    }

    public List<ScoreLine> Parts { get; } = [];
    public List<Pass> Passes { get; } = [];
    public int Bars { get; private set; }
    public float BeatsPerBar { get; private set; } = 1;
    public float Volume { get; private set; } = 1;
    public float Room { get; private set; }
    public float TailSeconds { get; private set; }

    /// <summary>Whether the accompaniment comes to rest in the last bar, as in a piece that is not looped.</summary>
    public bool Closes { get; private set; }

    public int FrameAt(double bar)
    {
        double beats = bar * BeatsPerBar;
        double fraction = beats - Math.Floor(beats);
        // Swing delays the middle of a beat most and leaves the beat itself in place. At tempo 120
        // with swing 0.2, half a beat becomes 0.6 beats, or 0.3 seconds instead of 0.25. Swing
        // must stay below 1 for later positions to come out later.
        double swung = beats + _swing * Math.Min(fraction, 1 - fraction);
        return AudioFormat.ToFrames(swung * 60 / _tempo);
    }

    /// <summary>Cuts a step wherever the chord changes under it.</summary>
    public IEnumerable<(Step Step, Chord Chord)> Harmonize(Step step, ScoreLine part)
    {
        // Starts are sums of fractions such as thirds of a bar, so equal positions may differ by a
        // rounding error.
        const double Slack = 1e-6;
        int index = _chords.FindLastIndex(chord => chord.Start <= step.Start + Slack);
        if (index < 0)
            throw part.Mistake($"'{step.Symbol}' needs a chord to follow");

        for (; index < _chords.Count && _chords[index].Start < step.End - Slack; index++)
        {
            double start = Math.Max(step.Start, _chords[index].Start);
            // A chord lasts until the next one starts, even across a rest, and the last has no
            // end. A step from 0.5 to 1.5 over chords at 0 and 1 gives 0.5 to 1 and 1 to 1.5.
            double end = index + 1 < _chords.Count ? Math.Min(step.End, _chords[index + 1].Start) : step.End;
            yield return (new Step(step.Symbol, start, end - start), _chords[index].Chord);
        }
    }

    private void Read(ScoreLine line)
    {
        // Order matters only for chords and melody, which go to the section opened last. The form
        // is merely kept here, so it may stand before the sections it names.
        Action apply = line.Keyword switch
        {
            "tempo" => () => _tempo = line.Number(0) > 0 ? line.Number(0) : throw line.Mistake("it must be above 0"),
            "meter" => () => BeatsPerBar = line.Number(0),
            "swing" => () => _swing = line.Number(0),
            "bars" => () => Bars = (int)line.Number(0),
            "volume" => () => Volume = line.Number(0),
            "room" => () => Room = line.Number(0),
            "tail" => () => TailSeconds = line.Number(0),
            "close" => () => Closes = true,
            "form" => () => _form = line,
            "play" => () => Parts.Add(line),
            "section" => () => _sections[line.Word(0)] = _openSection = [],
            "chords" or "melody" => () => OpenSection(line)[line.Keyword] = Pattern.Parse(line),
            _ => throw line.Mistake("there is no such statement"),
        };
        apply();
    }

    private Dictionary<string, Pattern> OpenSection(ScoreLine line) =>
        _openSection ?? throw line.Mistake("it belongs in a section");

    private void LayOutForm()
    {
        if (_form is null)
        {
            // Without a stated length, the longest part sets it.
            if (Bars == 0)
                Bars = Parts.Select(part => Pattern.Parse(part).Bars).DefaultIfEmpty().Max();
            Passes.Add(new Pass(1, 0, Bars, []));
            return;
        }

        // From here Bars is the running position, and a "bars" statement no longer counts.
        // Sections of 8, 4 and 8 bars start at 0, 8 and 12 and leave it at 20.
        Bars = 0;
        foreach (string name in _form.Words)
        {
            if (!_sections.TryGetValue(name, out var lines) || !lines.TryGetValue("chords", out Pattern? chords))
                throw _form.Mistake($"there is no section '{name}' with chords");
            // The chords set the length of a section; another line of a different length would
            // drift against the sections after it.
            if (lines.Values.FirstOrDefault(line => line.Bars != chords.Bars) is { } misfit)
                throw misfit.Source.Mistake($"it has {misfit.Bars} bars, but the chords have {chords.Bars}");

            _chords.AddRange(chords.At(Bars).Select(step => (step.Start, Chord.Parse(step.Symbol, chords.Source))));
            Passes.Add(new Pass(Passes.Count + 1, Bars, chords.Bars, lines));
            Bars += chords.Bars;
        }
    }

    /// <summary>One time through a section, numbered from 1 in the order of the form.</summary>
    public sealed record Pass(int Number, int FirstBar, int Bars, Dictionary<string, Pattern> Lines);
}
