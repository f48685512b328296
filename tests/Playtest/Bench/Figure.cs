using System.Diagnostics;
using System.Globalization;

namespace Marrowfield.Playtest.Bench;

/// <summary>Taking and printing measurements.</summary>
internal static class Figure
{
    // Marks a line that a trial run by the benchmark hands back to it, rather than to a reader.
    private const char RecordMark = '\u001e';

    /// <summary>The trial runs as one of several, so its figures are handed back to be put together.</summary>
    public static bool AsRecords { get; set; }

    public static void Print(string what, double value, double target, string unit, string note = "")
    {
        if (AsRecords)
        {
            var number = value.ToString("R", CultureInfo.InvariantCulture);
            var goal = target.ToString("R", CultureInfo.InvariantCulture);
            Console.WriteLine($"{RecordMark}{what}\t{number}\t{goal}\t{unit}\t{note}");
            return;
        }

        PrintLine(value <= target ? "ok" : "MISS", what, value, target, unit, note);
    }

    public static void PrintUnmeasured(string what, string reason) =>
        Console.WriteLine($"{"-",-5}{what,-58}not measured: {reason}");

    /// <summary>A figure handed back by a trial, or null for any other line.</summary>
    public static Measurement? Parse(string line)
    {
        if (line is not [RecordMark, .. var rest] || rest.Split('\t') is not [var what, var value, var target, var unit, var note])
            return null;

        return new Measurement(what, Number(value), Number(target), unit, note);

        static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The median of the runs, with their spread. Every target is a most, so the verdict goes by the worst run: one
    /// quiet run is not the truth.
    /// </summary>
    public static void PrintRuns(IReadOnlyList<Measurement> runs)
    {
        var values = runs.Select(run => run.Value).ToList();
        var median = values.Percentile(50);
        var (least, most) = (values.Min(), values.Max());
        var first = runs[0];
        var verdict = most <= first.Target ? "ok" : median <= first.Target ? "SOME" : "MISS";
        var spread = runs.Count == 1 ? "1 run" : $"{runs.Count} runs, {least:0.#} to {most:0.#}";
        var note = runs.First(run => run.Value == median).Note;
        PrintLine(verdict, first.What, median, first.Target, first.Unit, note.Length == 0 ? spread : $"{spread}; {note}");
    }

    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double MedianMilliseconds(int runs, Action work) =>
        Enumerable.Range(0, runs).Select(_ => Milliseconds(work)).Percentile(50);

    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return sorted[(sorted.Count - 1) * percent / 100];
    }

    private static void PrintLine(string verdict, string what, double value, double target, string unit, string note) =>
        Console.WriteLine($"{verdict,-5}{what,-58}{value,8:0.#} {unit,-6}target {target,-6}{note}".TrimEnd());
}

/// <summary>One figure from one run of a trial.</summary>
internal sealed record Measurement(string What, double Value, double Target, string Unit, string Note);
