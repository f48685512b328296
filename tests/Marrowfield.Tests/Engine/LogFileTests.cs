/*
 * Checks that the log of one earlier run is kept and that a log which cannot be written does not
 * stop the start. Each call to Start on the same host ends the run before it and begins another in
 * the same data folder, which is what moves the files along.
 */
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

        // Assert.Single also shows that each run begins an empty file rather than adding to the
        // last one.
        string OnlyLineOf(string file) =>
            Assert.Single(File.ReadAllLines(Path.Combine(host.Folders.PersistentData, file)));
    }

    [Theory]
    [InlineData("Marrowfield.log")]
    [InlineData("Marrowfield.previous.log")]
    public void A_log_file_that_cannot_be_written_is_reported_on_the_error_stream(string folderInTheWay)
    {
        using var host = new HeadlessHost();
        Directory.CreateDirectory(Path.Combine(host.Folders.PersistentData, folderInTheWay));
        // The older name is needed only when there is an earlier log to move there, so that case
        // must supply one.
        if (folderInTheWay != "Marrowfield.log")
            File.WriteAllText(Path.Combine(host.Folders.PersistentData, "Marrowfield.log"), "the run before");
        var (errors, stream) = (new StringWriter(), Console.Error);
        // The error stream belongs to the whole process, so it is put back even if the start
        // throws.
        Console.SetError(errors);
        try
        {
            host.Start(new AppDefinition("Test", "1", _ => { }, [new("Scene", _ => { })]));
        }
        finally
        {
            Console.SetError(stream);
        }

        Assert.Contains("Cannot write the log file", errors.ToString());
    }
}
