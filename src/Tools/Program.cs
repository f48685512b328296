using Marrowfield.Desktop;
using Marrowfield.Tools.Launcher;
using Marrowfield.Tools.Stories;

return args switch
{
    [] => ToolsApp.Run(DesktopHost.Run),
    ["export-stories"] => StoryCommands.ExportStories(),
    ["story-sheet", var story] => StoryCommands.WriteSheet(story, path: null),
    ["story-sheet", var story, var path] => StoryCommands.WriteSheet(story, path),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        Without a command, opens the launcher. Commands:
          export-stories            write the exports and the text sheet of every screenplay
          story-sheet STORY [FILE]  write one exported story's text sheet, by default to ./loc.tsv
        """);
    return 2;
}
