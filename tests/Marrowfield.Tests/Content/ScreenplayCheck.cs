using Marrowfield.Tools.Stories;

namespace Marrowfield.Tests.Content;

/// <summary>A check of the stories, made on their screenplays so that it can name the line.</summary>
public abstract class ScreenplayCheck : ContentCheck
{
    protected List<Screenplay> Plays { get; } =
    [
        .. Directory.GetFiles(ContentFiles.PathOf("stories"), "*.story").Order()
            .Select(path => ScreenplayReader.Read($"stories/{Path.GetFileName(path)}", File.ReadAllText(path))),
    ];

    protected void Require(Screenplay play, int line, bool holds, string rule)
    {
        if (!holds)
            Report($"{play.File}, line {line}", $"expected {rule}");
    }
}
