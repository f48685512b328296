namespace Marrowfield.Engine.Audio.Scores;

/// <summary>A chord symbol such as "Dm7" or "C/E", from which accompanying figures take their notes.</summary>
internal sealed record Chord(int Root, int Bass, int[] Intervals)
{
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["dim"] = [0, 3, 6],
        ["aug"] = [0, 4, 8],
        ["sus"] = [0, 5, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["m7b5"] = [0, 3, 6, 10],
        ["add9"] = [0, 4, 7, 2],
    };

    public static Chord Parse(string symbol, ScoreLine source)
    {
        string[] halves = symbol.Split('/');
        if (Pitch.TryReadClass(halves[0], out int root, out string quality)
            && Qualities.TryGetValue(quality, out int[]? intervals)
            && Pitch.TryReadClass(halves[^1], out int bass, out _))
        {
            return new Chord(root, bass, intervals);
        }
        throw source.Mistake($"'{symbol}' is not a chord");
    }

    /// <summary>
    /// "R" is the bass note, "O" its octave, "F" the fifth, "*" the whole chord, and a digit counts chord notes
    /// upwards. Counting from a fixed floor keeps the hand in one place, which leads the voices smoothly.
    /// </summary>
    public IEnumerable<int>? Pick(string symbol, int floor) => symbol switch
    {
        "R" => [Pitch.AtOrAbove(floor, Bass)],
        "O" => [Pitch.AtOrAbove(floor, Bass) + 12],
        "F" => [Pitch.AtOrAbove(floor, Root + Intervals[2])],
        "*" => Upwards(floor).Take(Intervals.Length),
        [>= '1' and <= '9' and var digit] => [Upwards(floor).ElementAt(digit - '1')],
        _ => null,
    };

    /// <summary>A second voice for a melody note: the nearest chord note at least a third below it.</summary>
    public int Under(int pitch) => Upwards(pitch - 14).TakeWhile(note => note <= pitch - 3).Last();

    private IEnumerable<int> Upwards(int floor) =>
        Enumerable.Range(floor, 48).Where(pitch => Intervals.Contains((pitch - Root + 120) % 12));
}
