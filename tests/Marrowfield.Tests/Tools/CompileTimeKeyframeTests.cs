/*
 * Checks the record of build times: its text form, its daily totals and the revision number taken
 * from an outside tool. Text is read entry by entry, so one bad entry does not cost the rest. Time
 * comes from the host's clock, which the tests move by hand, and the path of the tool is static,
 * so the test that changes it puts it back.
 */
using Marrowfield.Tools.ZQCompileTimeTracker;

namespace Marrowfield.Tests.Tools;

public sealed class CompileTimeKeyframeTests
{
    [Fact]
    public void A_list_keeps_what_can_be_read_in_either_form()
    {
        using var host = HeadlessHost.WithScene(_ => { });

        // Entries end with # and their fields are parted by @: milliseconds, date, failure and, in
        // the longer form, revision. The entry with x is dropped. The one with 70 is kept with an
        // empty date and revision 0.
        var list = CompileTimeKeyframe.DeserializeList("5231@03/04/2026 10:20:30@False@1874#x@@True#70@@true#");

        Assert.Equal(2, host.Errors.Count);
        Assert.Equal("5231@03/04/2026 10:20:30@False@1874#70@@True@0", CompileTimeKeyframe.SerializeList(list));
        Assert.Equal(
            "date,compile_time,revision,had_errors\n03/04/2026 10:20:30,5231,1874,False\n01/01/0001 00:00:00,70,0,True",
            CompileTimeKeyframe.ToCSV(list));
    }

    [Fact]
    public void Timed_builds_add_up_by_the_day()
    {
        using var host = HeadlessHost.WithScene(_ => { });
        var history = new CompileTimeHistory(Path.Combine(host.Folders.Documents, "times"));

        Build(seconds: 9, succeeds: true);
        host.UtcNow += TimeSpan.FromDays(1);
        Build(seconds: 4.5, succeeds: true);

        // Only the second day counts: 4.5 and 2 seconds make 6.50 in two builds, the failed one
        // included. The 9 seconds of the day before remain in the history.
        Assert.Equal("Failed in 2.00 s. Builds today: 2, 6.50 s in all.", Build(seconds: 2, succeeds: false));
        Assert.Equal([9000, 4500, 2000], history.Read().Select(keyframe => keyframe.ElapsedCompileTimeInMs));

        // The clock moves inside the recorded action, so the measured time is exactly the given
        // seconds.
        string Build(double seconds, bool succeeds) => history.Describe(history.Record(() =>
        {
            host.UtcNow += TimeSpan.FromSeconds(seconds);
            return succeeds;
        }));
    }

    [Fact]
    public void The_revision_comes_from_the_tool_and_is_zero_without_it()
    {
        // The folder's name has a space in it, so the path must survive being passed on to start
        // the tool.
        var (usual, folder) = (CompileTimeKeyframe.RevisionToolPath, Directory.CreateTempSubdirectory("a b"));
        var tool = CompileTimeKeyframe.RevisionToolPath = Path.Combine(folder.FullName, "revision");
        try
        {
            // The tool does not exist yet at this path, and the missing program must give 0 rather
            // than an exception.
            Assert.Equal(0, new CompileTimeKeyframe(5, hadErrors: false).Revision);
            if (OperatingSystem.IsWindows())
                return;

            // The script prints an unrelated line first, and the revision only if its first
            // argument is the folder it runs in. So 42 proves both the argument and the search
            // through the output.
            File.WriteAllText(tool, "#!/bin/sh\necho Hello\n[ \"$1\" -ef . ] && echo Last committed at revision 42\n");
            File.SetUnixFileMode(tool, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            Assert.Equal(42, CompileTimeKeyframe.GetRevisionNumber());
        }
        finally
        {
            CompileTimeKeyframe.RevisionToolPath = usual;
            folder.Delete(recursive: true);
        }
    }
}
