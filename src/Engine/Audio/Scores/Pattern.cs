namespace Marrowfield.Engine.Audio.Scores;

/// <summary>A symbol with its place in time, both measured in bars.</summary>
internal readonly record struct Step(string Symbol, double Start, double Length)
{
    public double End => Start + Length;
}

/// <summary>
/// Rhythm as it is written: the words of a bar share it evenly, commas split a word's share again,
/// "-" holds the symbol before it and "." is a rest.
/// </summary>
internal sealed record Pattern(ScoreLine Source, List<Step> Steps, int Bars)
{
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    public static Pattern Parse(ScoreLine line)
    {
        string[] bars = line.Notes.Split('|', Tidy);
        if (bars.Length == 0)
            throw line.Mistake("the notes are missing");

        List<Step> steps = [];
        foreach (Step step in bars.SelectMany(Divide))
        {
            if (step.Symbol != "-")
                steps.Add(step);
            else if (steps.Count > 0)
                steps[^1] = steps[^1] with { Length = steps[^1].Length + step.Length };
            else
                throw line.Mistake("there is nothing to hold");
        }
        steps.RemoveAll(step => step.Symbol == ".");
        return new Pattern(line, steps, bars.Length);
    }

    public IEnumerable<Step> At(double bar) => Steps.Select(step => step with { Start = step.Start + bar });

    private static IEnumerable<Step> Divide(string bar, int number)
    {
        string[] words = bar.Split(' ', Tidy);
        return words.SelectMany((word, slot) =>
        {
            string[] symbols = word.Split(',');
            double length = 1.0 / words.Length / symbols.Length;
            double start = number + (double)slot / words.Length;
            return symbols.Select((symbol, i) => new Step(symbol, start + i * length, length));
        });
    }
}
