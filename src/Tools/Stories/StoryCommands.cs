using Marrowfield.Narrative.Dialogue;
using Marrowfield.Narrative.Parsing;

namespace Marrowfield.Tools.Stories;

/// <summary>The story commands of the command line. Each returns the exit code.</summary>
public static class StoryCommands
{
    public static int ExportStories() => Run(content =>
    {
        var export = new StoryExport(content);
        export.Problems.ForEach(Console.Error.WriteLine);
        if (export.Problems.Count > 0)
            return false;

        Console.WriteLine($"{export.StoryCount} stories exported, {export.Write()} files changed.");
        return true;
    });

    public static int WriteSheet(string storyID, string? path) => Run(content =>
    {
        if (StoryFiles.LoadAll(content).Find(each => StoryKey.Of(each.StoryID) == StoryKey.Of(storyID)) is { } story)
            return KXDialogueCeltxLocalizationSheetCreator.CreateTSVLocalizationSheet(story, path);

        Console.Error.WriteLine($"No story \"{storyID}\" has been exported.");
        return false;
    });

    private static int Run(Func<string, bool> command)
    {
        Log.Written += entry => (entry.Level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(entry.Message);
        try
        {
            return command(FindSourceContent()) ? 0 : 1;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    /// <summary>The repository's content folder. The one beside the executable is only a copy.</summary>
    private static string FindSourceContent()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Marrowfield.slnx")))
                return Path.Combine(folder.FullName, "content");
        }

        throw new DirectoryNotFoundException("The story commands run only from a copy of the repository.");
    }
}
