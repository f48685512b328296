/*
 * Covers screenplays from source text to exported files. One sample story is parsed and read with
 * given choices to check its forks, conditions and stage directions, and rows of tiny broken
 * stories check the wording and line number of each error. The last two tests work in a temporary
 * content folder, where StoryExport writes, compares and removes files or refuses a story. They
 * delete that folder in a finally block, so a failed assertion leaves nothing behind.
 */
using Marrowfield.Narrative.Parsing;
using Marrowfield.Tests.Fixtures;
using Marrowfield.Tests.Narrative.Dialogue;
using Marrowfield.Tools.Stories;

namespace Marrowfield.Tests.Tools.Stories;

public sealed class ScreenplayTests
{
    private const string Picnic = """
        # Whether it rains is the game's to say.
        Story of OLD GUS

        == picnic
        @PC left, eyes=away
        PC (positive, slow): Food?
        * Cake
            > Which?
            * Plum
                @set Cake = Plum
                > Plum.
            * Seed
                > Seed.
                @set cake = seed
        * Nothing
            @ending bad
            > Suit yourself.
            -> end
        if rain = yes
            OLD GUS: Drip.
        if rain = no
        @music calm
        > Home.

        == after
        > Crumbs.
        if cake = plum
            > A stone.
        if cake = seed
        """;

    /// <summary>
    /// Choices are indexes into successive forks. With 0, 0 the reader takes Cake, then Plum, and
    /// rejoins at the rain conditions. With 1 the reader takes Nothing, whose jump to the end skips
    /// both the rain lines and the second scene.
    /// </summary>
    [Theory]
    [InlineData("yes", new[] { 0, 0 }, "Food? Which? Plum. Drip. Home.", "Crumbs. A stone.")]
    [InlineData("no", new[] { 0, 1 }, "Food? Which? Seed. Home.", "Crumbs.")]
    [InlineData("no", new[] { 1 }, "Food? Suit yourself.", "")]
    public void Nested_forks_rejoin_and_are_remembered(string rain, int[] choices, string first, string next)
    {
        var story = Reading.Begin(Reading.Parse(TestGame.Story("gus", Picnic))!);
        story.SetVariable("rain", rain);

        Assert.Equal(first, Reading.Of(story, choices).Text);
        // Reading the same story object again goes on with the next scene, so "A stone." proves
        // that the variable set in the first scene was kept. Only the ending branch leaves nothing
        // to read, and only there is the ending variable recorded.
        Assert.Equal(next, Reading.Of(story).Text);
        Assert.Equal(next == "", story.TryGetVariable("ending_old gus", out _));
    }

    [Fact]
    public void Directions_land_on_the_line_after_them_and_a_latecomer_starts_hidden()
    {
        var story = Reading.Begin(Reading.Parse(TestGame.Story("gus", Picnic))!);
        story.SetVariable("rain", "no");

        var lines = Reading.Of(story, 0, 0).Nodes;

        // The first line gathers the scene's own entries, the direction for PC and a hidden entry
        // for OLD GUS. He gets that entry although rain is "no" here and his only line is not
        // reached.
        Assert.Equal(["start_node", "scene_id: picnic", "PC: left;eyes=away", "OLD GUS: hidden"], lines[0].Gameplays);
        Assert.Equal(["positive", "slow"], lines[0].Parameters);
        // The music direction stands between the rain conditions and "Home.", so it belongs to
        // that last line.
        Assert.Equal(["music: calm"], lines[^1].Gameplays);
    }

    /// <summary>
    /// A bar stands for a line break, so rows can be counted by their bars. In "== a|&gt; Hi|*
    /// One|* One" the repeated choice is row 4, and the message must also point back to row 3.
    /// </summary>
    [Theory]
    [InlineData("> Hi", 1, "scene heading")]
    [InlineData("== a|Bea: Hi", 2, "SPEAKER (pose)")]
    [InlineData("== a|@musik calm|> Hi", 2, "cannot make sense")]
    [InlineData("== a|> Hi|  > Ho", 3, "indented")]
    [InlineData("== a|* One|* Two", 2, "line before")]
    [InlineData("== a|> Hi|if x = y|  > Ho", 3, "two arms")]
    [InlineData("== a|> Hi|* One|  @set x = y|* Two", 3, "need a line")]
    [InlineData("== a|> Hi|@music calm", 3, "need a line")]
    [InlineData("== a|> Hi|* One|* One", 4, "also on line 3")]
    [InlineData("== a|> Hi|@skill Sums", 3, "before its first line")]
    [InlineData("== a|> Hi|-> b", 3, "no scene \"b\"")]
    [InlineData("== a|> Hi|-> end|> Ho", 4, "never reached")]
    [InlineData("== a|> Hi|-> end|== b|> Ho", 4, "no scene leads")]
    public void A_mistake_is_reported_with_its_file_and_line(string rows, int line, string hint)
    {
        // TestGame.Story itself throws, before anything is handed to the parser used by the tests
        // above.
        var mistake = Assert.Throws<ScreenplayException>(() => TestGame.Story("tale", rows.Replace('|', '\n')));

        Assert.StartsWith($"tale.story, line {line}: ", mistake.Message);
        Assert.Contains(hint, mistake.Message);
    }

    [Fact]
    public void Exports_follow_their_screenplay_as_it_is_written_changed_and_removed()
    {
        var content = Directory.CreateTempSubdirectory();
        string screenplay = Path.Combine(content.CreateSubdirectory("stories").FullName, "gus.story");
        try
        {
            File.WriteAllText(screenplay, Picnic);
            new StoryExport(content.FullName).Write();
            Assert.Equal("OLD GUS", Assert.Single(StoryFiles.LoadAll(content.FullName)).TargetCharacterID);

            File.WriteAllText(screenplay, Picnic.Replace("Drip.", "Drop."));
            // Nothing is written between the edit and this check, so the files still hold "Drip."
            // and a single changed word makes both the dialogue and the text file stale.
            Assert.Equal(
                ["stories/exports/gus/dialogues.json", "text/stories/gus.tsv"],
                new StoryExport(content.FullName).FindStaleFiles());

            File.Delete(screenplay);
            new StoryExport(content.FullName).Write();
            // Writing again after the screenplay is gone must remove its exports. Only files are
            // counted, so empty folders may stay.
            Assert.Empty(content.GetFiles("*", SearchOption.AllDirectories));
        }
        finally
        {
            content.Delete(recursive: true);
        }
    }

    [Fact]
    public void An_export_refuses_a_story_that_places_or_gives_lines_to_someone_whom_the_tables_do_not_know()
    {
        var content = Directory.CreateTempSubdirectory();
        try
        {
            File.WriteAllText(
                Path.Combine(content.CreateSubdirectory("stories").FullName, "gus.story"),
                Picnic.Replace("@PC left", "@ZED left").Replace("OLD GUS:", "WREN:"));
            // The names are checked against sheets under the content root, so the temporary root
            // gets copies of the real ones. The test above exports without any tables folder.
            var tables = content.CreateSubdirectory("tables").FullName;
            foreach (var sheet in Directory.GetFiles(ContentFiles.PathOf("tables")))
                File.Copy(sheet, Path.Combine(tables, Path.GetFileName(sheet)));

            var export = new StoryExport(content.FullName);

            const string Sheets = "is no row of tables/UniqueCharacters.csv or tables/PredefinedCharacters.csv";
            Assert.Equal(
                [$"stories/gus.story, line 5: ZED is placed, and {Sheets}",
                    $"stories/gus.story, line 20: WREN is given a line, and {Sheets}"],
                export.Problems);
            // A story with problems is left out of the count, not just reported.
            Assert.Equal(0, export.StoryCount);
        }
        finally
        {
            content.Delete(recursive: true);
        }
    }
}
