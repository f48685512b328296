using Marrowfield.Tools.ZQCompileTimeTracker;

namespace Marrowfield.Tests.Tools;

public sealed class CompileTimeKeyframeTests
{
    [Fact]
    public void AListKeepsWhatCanBeRead_InEitherForm()
    {
        using var host = HeadlessHost.WithScene(_ => { });

        var list = CompileTimeKeyframe.DeserializeList("5231@03/04/2026 10:20:30@False@1874#x@@True#70@@true#");

        Assert.Equal(2, host.Errors.Count);
        Assert.Equal("5231@03/04/2026 10:20:30@False@1874#70@@True@0", CompileTimeKeyframe.SerializeList(list));
        Assert.Equal(
            "date,compile_time,revision,had_errors\n03/04/2026 10:20:30,5231,1874,False\n01/01/0001 00:00:00,70,0,True",
            CompileTimeKeyframe.ToCSV(list));
    }

    [Fact]
    public void TheRevisionComesFromTheTool_AndIsZeroWithoutIt()
    {
        var (usual, folder) = (CompileTimeKeyframe.RevisionToolPath, Directory.CreateTempSubdirectory("a b"));
        var tool = CompileTimeKeyframe.RevisionToolPath = Path.Combine(folder.FullName, "revision");
        try
        {
            Assert.Equal(0, new CompileTimeKeyframe(5, hadErrors: false).Revision);
            if (OperatingSystem.IsWindows())
                return;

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
