using Marrowfield.Engine.Audio.Scores;

namespace Marrowfield.Engine.Audio.Synthesis;

/// <summary>
/// One ingredient of a sound, at a multiple of the note's frequency: a sine wave, or, when it has a resonance, a band
/// of noise. It falls to a third in <c>Decay</c> seconds, and holds for ever when that is 0.
/// </summary>
internal readonly record struct Layer(float Ratio, float Level, float Decay, float Resonance = 0);

/// <summary>
/// A slow movement of pitch (depth in semitones) or of loudness (depth as a share), at a rate in hertz.
/// </summary>
internal readonly record struct Sway(float Depth, float Rate);

/// <summary>An instrument: layers under one envelope, with times in seconds.</summary>
internal sealed record Patch
{
    public Layer[] Layers { get; private init; } = [];

    /// <summary>What the note "x" sounds at. Notes above it die away sooner, and notes below it later.</summary>
    public float Frequency { get; private init; } = 440;

    public float Attack { get; private init; } = 0.003f;
    public float Release { get; private init; } = 0.1f;

    /// <summary>The note starts this many semitones off, and slides home over <see cref="GlideTime"/>.</summary>
    public float Glide { get; private init; }

    public float GlideTime { get; private init; } = 1;
    public Sway Vibrato { get; private init; }
    public Sway Tremolo { get; private init; }

    /// <summary>Like <see cref="Vibrato"/>, but irregular.</summary>
    public Sway Wander { get; private init; }

    /// <summary>Like <see cref="Tremolo"/>, but irregular.</summary>
    public Sway Flutter { get; private init; }

    public static Dictionary<string, Patch> ReadAll(IEnumerable<ScoreLine> lines)
    {
        Dictionary<string, Patch> patches = [];
        string? name = null;
        foreach (ScoreLine line in lines)
        {
            if (line.Keyword == "patch")
                patches[name = line.Word(0)] = Begin(line);
            else
                patches[name ?? throw line.Mistake("it belongs in a patch")] = patches[name].With(line);
        }
        return patches;
    }

    private static Patch Begin(ScoreLine line)
    {
        line.AllowOptions("hertz", "attack", "release");
        var usual = new Patch();
        return new Patch
        {
            Frequency = line.Option("hertz", usual.Frequency),
            Attack = line.Option("attack", usual.Attack),
            Release = line.Option("release", usual.Release),
        };
    }

    private Patch With(ScoreLine line) => line.Keyword switch
    {
        "sine" => this with { Layers = [.. Layers, new(line.Number(0), line.Number(1), line.Number(2))] },
        "noise" => this with
        {
            Layers = [.. Layers, new(line.Number(0), line.Number(1), line.Number(2), Math.Max(0.1f, line.Number(3)))],
        },
        "glide" => this with { Glide = line.Number(0), GlideTime = line.Number(1) },
        "vibrato" => this with { Vibrato = new(line.Number(0), line.Number(1)) },
        "tremolo" => this with { Tremolo = new(line.Number(0), line.Number(1)) },
        "wander" => this with { Wander = new(line.Number(0), line.Number(1)) },
        "flutter" => this with { Flutter = new(line.Number(0), line.Number(1)) },
        _ => throw line.Mistake("there is no such statement"),
    };
}
