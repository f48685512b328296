namespace Marrowfield.Tests.Engine;

public sealed class LogFileTests
{
    [Fact]
    public void The_log_of_the_run_before_is_kept_beside_this_one()
    {
        using var host = new HeadlessHost();
        foreach (var run in new[] { "first", "second", "third" })
            host.Start(new AppDefinition("Test", "1", _ => Log.Warning(run), [new("Scene", _ => { })]));
        host.Stop();

        Assert.EndsWith("Warning third", OnlyLineOf("Marrowfield.log"));
        Assert.EndsWith("Warning second", OnlyLineOf("Marrowfield.previous.log"));

        string OnlyLineOf(string file) =>
            Assert.Single(File.ReadAllLines(Path.Combine(host.Folders.PersistentData, file)));
    }
}
