using System.ComponentModel;
using System.Diagnostics;

namespace Marrowfield.Tools.ZQCompileTimeTracker;

public sealed partial record CompileTimeKeyframe
{
    private const string RevisionLine = "Last committed at revision ";

    /// <summary>The program that, given a working copy's folder, prints its revision.</summary>
    public static string RevisionToolPath { get; set; } = "C:/Program Files/TortoiseSVN/bin/SubWCRev.exe";

    /// <returns>The current folder's revision, or 0 when the tool is missing or names none.</returns>
    public static int GetRevisionNumber()
    {
        var line = RunRevisionTool().Split('\n')
            .FirstOrDefault(each => each.StartsWith(RevisionLine, StringComparison.Ordinal));
        return int.TryParse(line?[RevisionLine.Length..], out var revision) ? revision : 0;
    }

    private static string RunRevisionTool()
    {
        try
        {
            using var tool = Process.Start(new ProcessStartInfo(RevisionToolPath, [Directory.GetCurrentDirectory()])
            {
                CreateNoWindow = true,
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            })!;

            // First, so that a tool that asks a question does not wait for ever.
            tool.StandardInput.Close();
            var output = tool.StandardOutput.ReadToEnd();
            tool.WaitForExit();
            return output;
        }
        catch (Win32Exception)
        {
            // Most machines do not have the tool, which is no cause for a warning.
            return "";
        }
        catch (Exception error) when (error is IOException or InvalidOperationException)
        {
            Log.Warning($"[CompileTimeKeyframe.GetRevisionNumber] {error.Message}");
            return "";
        }
    }
}
