using System.Diagnostics;

namespace Marrowfield.Playtest.Bench;

/// <summary>Taking and printing measurements.</summary>
internal static class Figure
{
    public static void Print(string what, double value, double target, string unit, string note = "")
    {
        var verdict = value <= target ? "ok" : "MISS";
        Console.WriteLine($"{verdict,-5}{what,-58}{value,8:0.#} {unit,-6}target {target,-6}{note}".TrimEnd());
    }

    public static void PrintUnmeasured(string what, string reason) =>
        Console.WriteLine($"{"-",-5}{what,-58}not measured: {reason}");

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
}
