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

    // On the repository's content folder: the one beside the executable is only a copy.
    private static int Run(Func<string, bool> command) =>
        CommandLine.Run(repository => command(Path.Combine(repository, "content")));
}
