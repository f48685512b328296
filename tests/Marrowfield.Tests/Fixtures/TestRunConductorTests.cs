/*
 * Starts the test assembly again as a child process limited to the PlantedFaults class, and checks
 * the XML results which that run leaves behind. Run passes the number of processes and the hang
 * limit through environment variables, waits for the child, and turns the results file into names,
 * outcomes and messages. The one test compares these with the expected list, once Start has cut
 * each message down to its predictable part. The results lie in a temporary folder that Dispose
 * deletes.
 */
using System.Diagnostics;
using System.Xml.Linq;

namespace Marrowfield.Tests.Fixtures;

/// <summary>Runs of the <see cref="PlantedFaults"/>, by the test assembly's own runner, in processes of their own.</summary>
public sealed class TestRunConductorTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("marrowfield-tests-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Each_fault_fails_once_by_the_name_of_its_test_and_the_run_goes_on()
    {
        // Three processes end, and others take their place.
        var results = Run(processes: 3, hangMinutes: 0.1);

        // The conductor adds this suffix when a process fails after its last test, so it separates
        // such reports from the results of the tests themselves.
        const string after = ", and its process after it";
        // Both sides are in order of name, because the order in which the processes report is not
        // fixed.
        Assert.Equal(
            [
                ("Breaks_its_process_as_it_ends", "Pass", ""),
                ("Exits", "Fail", "its process ended while it ran, with exit code 3"),
                ("Hangs", "Fail", "did not end in 0.1 min, so its process was ended"),
                ("Leaves_an_application_running", "Fail", "it left an application running, which has been ended"),
                ("Needs_tables_that_do_not_load", "Skip", "needs the shipped tables, which do not load: Locations.csv, row 12"),
                ("Passes", "Pass", ""),
            ],
            results.Where(result => !result.Name.EndsWith(after))
                .Select(result => (result.Name, result.Outcome, Start(result.Message, result.Outcome)))
                .Order());

        // The process that ran it breaks as it ends, with no test running: told beside the last test it ran.
        var broken = Assert.Single(results, result => result.Name.EndsWith(after));
        Assert.Equal("Fail", broken.Outcome);
        Assert.StartsWith("the process ended with exit code 134; it had printed last:", broken.Message);
        Assert.Contains("broken on the way out", broken.Message);
    }

    /// <summary>
    /// Cuts a failure at its first semicolon and then its first colon, so "…with exit code 3; it
    /// had printed last: …" ends at the 3. A skip reason keeps its colon and is cut before ",
    /// column".
    /// </summary>
    private static string Start(string message, string outcome) => outcome switch
    {
        "Pass" => "",
        "Skip" => message.Split(", column")[0],
        _ => message.Split(';')[0].Split(':')[0],
    };

    /// <returns>Each test that the run reported, by its method's name, with how it went and what it said.</returns>
    private List<(string Name, string Outcome, string Message)> Run(int processes, double hangMinutes)
    {
        var results = Path.Combine(_folder, "results.xml");
        var tests = typeof(PlantedFaults).Assembly.Location;
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // Under the dotnet host the assembly has to be the first argument; a launcher of the
        // tests' own needs none.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(tests);
        foreach (var argument in (string[])
                 ["-class", typeof(PlantedFaults).FullName!, "-noLogo", "-reporter", "silent", "-result-xml", results])
            start.ArgumentList.Add(argument);
        start.Environment[PlantedFaults.Variable] = "1";
        start.Environment[SharedTestRun.ProcessesVariable] = processes.ToString();
        // The invariant culture writes 0.1 with a point whatever the machine's language.
        start.Environment[SharedTestRun.HangVariable] = hangMinutes.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // This test may itself run in a process of a shared run and would hand down that run's
        // folder; without it, the child starts a run of its own.
        start.Environment.Remove(SharedTestRun.FolderVariable);

        using var run = Process.Start(start)!;
        // Both streams are read while the child runs, since a full pipe would block it and
        // WaitForExit would never return.
        var said = run.StandardOutput.ReadToEndAsync(TestContext.Current.CancellationToken);
        var complained = run.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken);
        run.WaitForExit();
        // The exit code is not checked, as failures are expected here; a missing results file is
        // what shows that the run itself broke.
        Assert.True(File.Exists(results), $"The run wrote no results: {said.Result}{complained.Result}");

        var prefix = typeof(PlantedFaults).FullName + ".";
        return XDocument.Load(results).Descendants("test")
            .Select(test => (
                Name: ((string)test.Attribute("name")!).Replace(prefix, ""),
                Outcome: (string)test.Attribute("result")!,
                Message: (string?)test.Element("failure")?.Element("message") ?? (string?)test.Element("reason") ?? ""))
            .ToList();
    }
}
