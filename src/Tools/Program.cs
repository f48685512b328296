using Marrowfield.Tools.Stories;

return args switch
{
    ["export-stories"] => StoryCommands.ExportStories(),
    ["story-sheet", var story] => StoryCommands.WriteSheet(story, path: null),
    ["story-sheet", var story, var path] => StoryCommands.WriteSheet(story, path),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        Commands:
          export-stories            write the exports and the text sheet of every screenplay
          story-sheet STORY [FILE]  write one exported story's text sheet, by default to ./loc.tsv
        """);
    return 2;
}
