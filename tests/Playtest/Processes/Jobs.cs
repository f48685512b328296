namespace Marrowfield.Playtest.Processes;

/// <summary>Runs trials a few at a time, and prints each one's verdict as it comes.</summary>
public static class Jobs
{
    /// <returns>The exit code: 0 when every trial passed.</returns>
    public static int Run(int count, int atOnce, Func<int, (bool Passed, string Report)> trial)
    {
        var failures = 0;
        Parallel.For(0, count, new ParallelOptions { MaxDegreeOfParallelism = atOnce }, index =>
        {
            var (passed, report) = trial(index);
            Console.WriteLine(report.TrimEnd());
            if (!passed)
                Interlocked.Increment(ref failures);
        });

        Console.WriteLine($"{count - failures} of {count} runs passed");
        return failures == 0 ? 0 : 1;
    }
}
