/*
 * Checks that StoryFiles.LoadAll skips a story whose files are missing or malformed, names it in
 * one error and still loads the rest. Write lays out two whole stories in a temporary folder, the
 * test damages one file of bea, and finch must be the only one returned.
 */
using Marrowfield.Narrative.Parsing;

namespace Marrowfield.Tests.Narrative.Parsing;

public sealed class StoryFilesTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.WithScene(_ => { });
    private readonly DirectoryInfo _content = Directory.CreateTempSubdirectory();

    public void Dispose()
    {
        _content.Delete(recursive: true);
        _host.Dispose();
    }

    /// <summary>
    /// The header fails as cut-off JSON, as an object without a character and as an array; the
    /// catalog fails by being absent.
    /// </summary>
    [Theory]
    [InlineData(StoryFiles.Header, "{ \"character\": ")]
    [InlineData(StoryFiles.Header, "{}")]
    [InlineData(StoryFiles.Header, "[]")]
    [InlineData(StoryFiles.Catalog, null)]
    public void A_story_whose_files_cannot_be_read_is_reported_by_its_id_and_the_others_load(
        string file, string? damaged)
    {
        Write("bea");
        Write("finch");
        string path = Path.Combine(_content.FullName, StoryFiles.Folder, "bea", file);
        if (damaged is null)
            File.Delete(path);
        else
            File.WriteAllText(path, damaged);

        var stories = StoryFiles.LoadAll(_content.FullName);

        Assert.Equal("FINCH", Assert.Single(stories).TargetCharacterID);
        Assert.Contains("Story bea is skipped", Assert.Single(_host.Errors));
    }

    private void Write(string id)
    {
        var folder = Directory.CreateDirectory(Path.Combine(_content.FullName, StoryFiles.Folder, id));
        File.WriteAllText(Path.Combine(folder.FullName, StoryFiles.Header), $$"""{ "character": "{{id.ToUpperInvariant()}}" }""");
        // Empty arrays are enough for a story to load.
        foreach (string document in (string[])[StoryFiles.Catalog, StoryFiles.Dialogues, StoryFiles.Sequences])
            File.WriteAllText(Path.Combine(folder.FullName, document), "[]");
    }
}
