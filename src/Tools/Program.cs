/*
 * Chooses a command from the arguments and returns its exit code. The patterns match the exact
 * words and their number, so "time-build now" and "Time-Build" both end in the usage text.
 */
using Marrowfield.Desktop;
using Marrowfield.Tools.Launcher;
using Marrowfield.Tools.Stories;
using Marrowfield.Tools.ZQCompileTimeTracker;

return args switch
{
    [] => ToolsApp.Run(DesktopHost.Run),
    ["export-stories"] => StoryCommands.ExportStories(),
    ["story-sheet", var story] => StoryCommands.WriteSheet(story, path: null),
    ["story-sheet", var story, var path] => StoryCommands.WriteSheet(story, path),
    ["time-build"] => CompileTimeCommands.TimeBuild(),
    ["build-times"] => CompileTimeCommands.PrintBuildTimes(),
    _ => Usage(),
};

static int Usage()
{
    // Written to the error stream, so that it does not mix with redirected output.
    Console.Error.WriteLine("""
        Without a command, opens the launcher. Commands:
          export-stories            write the exports and the text sheet of every screenplay
          story-sheet STORY [FILE]  write one exported story's text sheet, by default to ./loc.tsv
          time-build                build the game in Release, and note how long it took
          build-times               print those notes as CSV
        """);
    // Not zero, so that a calling script sees a failure.
    return 2;
}
