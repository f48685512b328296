namespace Marrowfield.Tests.Fixtures;

/// <summary>
/// Tests that break their process, for <see cref="TestRunConductorTests"/> to run on. A run includes them only where
/// <see cref="Variable"/> is set.
/// </summary>
public sealed class PlantedFaults
{
    public const string Variable = "MARROWFIELD_PLANTED_FAULTS";

    [Fact]
    public void Passes()
    {
    }

    [Fact]
    public void Hangs() => Thread.Sleep(TimeSpan.FromMinutes(10));

    [Fact]
    public void Exits() => Environment.Exit(3);

    [Fact]
    public void Breaks_its_process_as_it_ends() =>
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Environment.FailFast("broken on the way out");

    [Fact]
    public void Needs_tables_that_do_not_load()
    {
        var mistake = new ContentException("Locations.csv", 12, "ID", "Row 3 is \"CITY_Park\" too.");
        SharedTestRun.ShippedMistake = mistake.Message;
        throw mistake;
    }

    [Fact]
    public void Leaves_an_application_running() => HeadlessHost.WithScene(_ => { });
}
