namespace Marrowfield.Tests.Fixtures;

/// <summary>Runs of the <see cref="PlantedFaults"/>, each in processes of its own.</summary>
public sealed class TestRunConductorTests : IDisposable
{
    private const string Planted = "Marrowfield.Tests.Fixtures.PlantedFaults";

    private readonly string _folder = Directory.CreateTempSubdirectory("marrowfield-tests-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Each_fault_is_reported_once_by_the_name_of_its_test()
    {
        // Two processes end, and others take their place.
        var (succeeded, lines) = Run($"FullyQualifiedName~{Planted}", processes: 3, hangMinutes: 0.1);

        Assert.False(succeeded);
        Assert.Equal(
            [$"Failed {Planted}.Hangs [6.0 s]", "  did not end in 0.1 min, so its process was ended"],
            From(lines, $"Failed {Planted}.Hangs", 2));
        Assert.Equal(
            ["Not run, 1 test: its process ended while it ran, with exit code 1", $"  {Planted}.Exits"],
            From(lines, "Not run, 1 test: its process ended", 2));
        Assert.Equal(
            [
                "Not run, 1 test: needs the shipped tables, which do not load: "
                + "Locations.csv, row 12, column ID: Row 3 is \"CITY_Park\" too.",
                $"  {Planted}.Needs_tables_that_do_not_load",
            ],
            From(lines, "Not run, 1 test: needs the shipped tables", 2));
        Assert.Single(From(lines, $"{Planted}.Leaves_an_application_running left an application running", 1));
        Assert.StartsWith("Tests: 2 passed, 1 failed, 2 not run, 1 other fault (", lines[^1]);
    }

    [Theory]
    [InlineData(".Passes", "Tests: 1 passed, 0 failed, 0 not run")]
    [InlineData(".Pases", $"No test matches the filter `FullyQualifiedName~{Planted}.Pases`.")]
    public void A_run_ends_with_one_total_and_one_that_matches_nothing_says_so_and_fails(string test, string total)
    {
        var (succeeded, lines) = Run($"FullyQualifiedName~{Planted}{test}", processes: 3, hangMinutes: 5);

        Assert.Equal(total.StartsWith("Tests:"), succeeded);
        Assert.StartsWith(total, Assert.Single(lines));
    }

    private static IEnumerable<string> From(List<string> lines, string start, int count) =>
        lines.SkipWhile(line => !line.StartsWith(start, StringComparison.Ordinal)).Take(count);

    /// <returns>Whether every test passed, and what was printed, ending with the total.</returns>
    private (bool Succeeded, List<string> Lines) Run(string filter, int processes, double hangMinutes)
    {
        var run = Path.Combine(_folder, "run.txt");
        File.WriteAllLines(run,
        [
            $"processes={processes}",
            $"hang-minutes={hangMinutes}",
            $"vstest={Runner()}",
            $"tests={typeof(PlantedFaults).Assembly.Location}",
            $"framework=.NETCoreApp,Version=v{Environment.Version.ToString(2)}",
            $"filter={filter}",
            $"runsetting=RunConfiguration.EnvironmentVariables.{PlantedFaults.Variable}=1",
        ]);
        var output = new StringWriter();

        var exitCode = TestRunConductor.Run(run, output);

        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).ToList();
        return (exitCode == 0, [.. lines, File.ReadAllText(Path.Combine(_folder, TestRunConductor.TotalName))]);
    }

    /// <summary>The runner that runs this process, or that of the newest SDK beside this .NET.</summary>
    private static string Runner()
    {
        if (Environment.GetEnvironmentVariable(TestRunConductor.RunnerVariable) is { } runner)
            return runner;

        var sdks = Path.Combine(Path.GetDirectoryName(Environment.ProcessPath)!, "sdk");
        return Directory.GetFiles(sdks, "vstest.console.dll", SearchOption.AllDirectories)
            .MaxBy(path => Version.TryParse(Path.GetFileName(Path.GetDirectoryName(path)), out var v) ? v : null)!;
    }
}
