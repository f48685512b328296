/*
 * Feeds hand-written exports to the parser and checks the result, mainly by playing the story.
 * Export wraps a catalog into an asset with one line per sequence, and Reading parses it, begins
 * the story and reads a dialogue, whose text shows the path taken, such as "a b" for the first
 * answer. Tests vary Fork by replacing pieces of its text, so its exact wording and spacing
 * matter: a Replace that finds nothing changes nothing. Problems land in the host's Errors.
 */
using Marrowfield.Narrative.Parsing;
using Marrowfield.Tests.Fixtures;
using Marrowfield.Tests.Narrative.Dialogue;

namespace Marrowfield.Tests.Narrative.Parsing;

/// <summary>The exports here are written by hand, with the quirks that our own command never produces.</summary>
public sealed class StoryParserTests : IDisposable
{
    // A question with two answers. Each leads into the same jump.
    private const string Fork = """
        { "type": "Sequence", "id": "a", "title": "Ask", "custom_variables": [{ "name": "Mood", "value": "Glad" }] },
        { "type": "Sequence", "id": "b", "title": "Yes ", "initial_description": "YES" },
        { "type": "Sequence", "id": "c", "title": "No", "initial_description": "NO" },
        { "type": "Sequence", "id": "d", "title": "Later" },
        { "type": "Jump", "id": "j", "originating_sequence": [{ "id": "b" }, { "id": "c" }],
          "connected_sequences": [{ "name": "Later" }] },
        { "type": "Branch", "id": "f", "title": "TITLE", "originating_sequence": [{ "id": "a" }],
          "connected_sequences": [{ "name": "Yes ", "id": "to-b" }, { "name": "No", "id": "to-c" }] }
        """;

    /// <summary>
    /// The marker must be recognised despite its spaces and mixed case; it makes a the first
    /// sequence.
    /// </summary>
    private const string Start = """[{ "type": "Gameplay", "title": " Start_Node ", "sequence_id": "a" }]""";

    private readonly HeadlessHost _host = HeadlessHost.WithScene(_ => { });

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Lines_are_numbered_on_across_sequences_however_loosely_the_export_is_written()
    {
        // Keys differ in case, ids are numbers, and an empty catalog_id means no transition. The
        // last catalog entry repeats id 1 under a lower-case type and must not replace Intro.
        var story = Reading.Parse(new()
        {
            Catalog = """
                [{ "TYPE": "Sequence", "Id": 1, "title": "Intro", "colour": { "r": 1 }, "custom_variables": null,
                   "transitioning_sequence": { "catalog_id": 2, "pm_id": 9 } },
                 { "type": "Sequence", "id": 2, "title": "Then", "transitioning_sequence": { "catalog_id": "" } },
                 { "type": "sequence", "id": 1, "title": "Not a sequence" }]
                """,
            Dialogues = """
                [{ "sequence_id": 2, "sequence_name": "Then", "character_name": "PC", "dialog": 3 },
                 { "sequence_id": 1, "sequence_name": "Intro", "character_name": " BEA ", "dialog": "One",
                   "parenthetical": "idle; slow;" },
                 { "sequence_id": 1, "sequence_name": "Intro", "character_name": "PC", "dialog": "Two",
                   "parenthetical": null }]
                """,
            Sequences = """
                [{ "type": "Gameplay", "title": "start_node", "sequence_id": 2 },
                 { "type": "Prop", "title": "torch", "sequence_id": 1 },
                 { "type": "Gameplay", "title": "START_NODE", "sequence_id": 1 }]
                """,
        })!;

        var lines = Reading.Of(Reading.Begin(story)).Nodes;

        // Then comes first among the dialogues but is heard last, since the transition from 1 to 2
        // sets the order. Numbering does not restart: Intro takes 0 and 1, Then goes on with 2.
        Assert.Equal(
            ["Intro_0 BEA One", "Intro_1 PC Two", "Then_2 PC 3"],
            lines.Select(line => $"{line.TextLocalizationKey} {line.CharacterId} {line.Text}"));
        // Split at each semicolon with nothing trimmed: "idle; slow;" gives three parts, the last
        // one empty.
        Assert.Equal(["idle", " slow", ""], lines[0].Parameters);
        Assert.Equal(["START_NODE"], lines[0].Gameplays);
        Problems.None(_host.Errors);
    }

    [Theory]
    [InlineData(0, "a b")]
    [InlineData(1, "a c")]
    public void Every_sequence_that_leads_into_a_jump_carries_the_story_on(int choice, string heard)
    {
        var story = Reading.Begin(Reading.Parse(Export(Fork))!);

        // The jump splits the story: the first reading ends after the chosen answer, and the
        // second opens with d, whichever answer was given.
        Assert.Equal(heard, Reading.Of(story, choice).Text);
        Assert.Equal("d", Reading.Of(story).Text);
        Assert.True(story.IsStoryEnded());
    }

    /// <summary>
    /// Case and trailing words do not matter, while a missing colon or an empty text is reported
    /// and that way passed over. When neither way holds, the last is taken with an error.
    /// </summary>
    [Theory]
    [InlineData("Var_Equals: Sky Blue extra", "var_equals: sky grey", "a b", null)]
    [InlineData("var_equals: sky grey", "var_equals: sky blue", "a c", null)]
    [InlineData("var_equals sky blue", "var_equals: sky blue", "a c", "Unkonwn command: [var_equal]")]
    [InlineData("", "var_equals: sky blue", "a c", "Invalid format []")]
    [InlineData("var_equals: sky red", "var_equals: sea blue", "a c", "no choice taken for node [a]")]
    public void A_conditional_branch_takes_the_first_way_that_holds_or_else_the_last(
        string yes, string no, string heard, string? error)
    {
        // Once trimmed, this title makes the branch decide by itself, with the answers'
        // descriptions as its conditions.
        string catalog = Fork.Replace("TITLE", " Conditional ").Replace("YES", yes).Replace("NO", no);
        var story = Reading.Begin(Reading.Parse(Export(catalog))!);
        story.SetVariable("sky", "blue");

        Assert.Equal(heard, Reading.Of(story).Text);
        AssertOnlyError(error);
    }

    /// <summary>
    /// Mood is Glad from sequence a. The condition sits on the way to c, so "a c" means it held;
    /// otherwise b, whose way has none, is taken and reported.
    /// </summary>
    [Theory]
    [InlineData("=", "Glad", "a c", null)]
    [InlineData("=", "glad", "a b", "no choice taken")]
    [InlineData("==", "Glad", "a b", "no choice taken")]
    public void A_catalog_condition_is_exact_and_falls_back_on_the_way_without_one(
        string comparison, string value, string heard, string? error)
    {
        // The added text begins with a comma because it continues Fork's list inside the array
        // that Export closes.
        var model = Reading.Parse(Export(Fork + $$"""
            , { "type": "Condition", "id": "k", "condition_locations": [{ "from": "f", "to": "to-c" }],
                "condition_components":
                  [{ "name": "Mood", "comparisonOperator": "{{comparison}}", "comparisonValue": "{{value}}" }] }
            """))!;

        Assert.Equal(heard, Reading.Of(Reading.Begin(model)).Text);
        AssertOnlyError(error);
    }

    [Fact]
    public void A_sequence_that_two_dialogues_reach_is_shared_with_its_speakers()
    {
        // Sequence d now leads on to c, which the question after a also reaches; both ways must
        // arrive at one node object, not at two alike.
        var story = Reading.Parse(Export(Fork.Replace(
            "\"Later\" },", "\"Later\", \"transitioning_sequence\": { \"catalog_id\": \"c\" } },")))!;

        Assert.Same(story.StartDialogue!.StartNode.Choices[1].DestinationNode, story.Dialogues[1].StartNode.NextNode);
        Assert.Equal(["D", "C"], story.Dialogues[1].CharacterIds);
    }

    [Theory]
    [InlineData("\"name\": \"No\"", "\"name\": \"Maybe\"", "cannot find connected sequence [Maybe] for choice [f]")]
    [InlineData("{ \"id\": \"c\" }", "{ \"id\": \"x\" }", "cannot find originating sequence [x] for choice [j]")]
    [InlineData("[{ \"name\": \"Later\" }]", "[]", "connected_sequences count is 0 for jump [j]")]
    [InlineData("{ \"id\": \"b\" }, { \"id\": \"c\" }", "", "cannot find Node by Jump[j]")]
    [InlineData("\"id\": \"d\"", "\"id\": \"e\"", "cannot find sequence [d] for dialogue [line-d]")]
    public void A_broken_reference_is_reported_and_the_rest_still_plays(string whole, string broken, string error)
    {
        // Each row breaks one reference that answer 0 does not need within the first dialogue, so
        // "a b" is still heard.
        var story = Reading.Begin(Reading.Parse(Export(Fork.Replace(whole, broken)))!);

        Assert.Equal("a b", Reading.Of(story, 0).Text);
        AssertOnlyError(error);
    }

    [Theory]
    [InlineData(false, "a b")]
    [InlineData(true, "a c")]
    public void A_repeated_title_names_the_sequence_that_is_not_empty(bool laterIsLinked, string heard)
    {
        // Both answers and both ways share one title below. The linked sequence has a branch but
        // an empty description, the other a description but no branch, and the title must resolve
        // to the linked one.
        const string linked = "\"associated_branches\": [{ \"id\": \"f\" }], \"initial_description\": ";
        string catalog = Fork.Replace("\"No\"", "\"Yes \"")
            .Replace($"\"initial_description\": \"{(laterIsLinked ? "NO" : "YES")}\"", linked + "\"\"");

        Assert.Equal(heard, Reading.Of(Reading.Begin(Reading.Parse(Export(catalog))!), 0).Text);
    }

    [Fact]
    public void The_sheet_lists_lines_and_choices_under_their_keys()
    {
        string path = Path.Combine(Directory.CreateDirectory(_host.Folders.Documents).FullName, "sheet.tsv");

        Assert.True(KXDialogueCeltxLocalizationSheetCreator.CreateTSVLocalizationSheet(Export(Fork), path));

        // Keys are trimmed while the English text keeps its space, as with Yes. Numbering runs on
        // over both answers, b and c, and starts again at 0 for d, which the jump puts in a
        // dialogue of its own.
        Assert.Equal(
            [
                "Keys\t~Chara ID\tEnglish\t~Comments",
                "S_0\tA\ta", "Yes\tchoice\tYes ", "No\tchoice\tNo", "S_1\tB\tb", "S_2\tC\tc", "S_0\tD\td",
            ],
            File.ReadAllLines(path));
    }

    /// <summary>Gives each of the sequences a to d one line, which is its own letter.</summary>
    private static KXDialogueCeltxDialogueAsset Export(string catalog) => new()
    {
        StoryID = "tale",
        Catalog = $"[{catalog}]",
        Sequences = Start,
        Dialogues = $"[{string.Join(',', "abcd".Select(id => $$"""
            { "dialog_id": "line-{{id}}", "sequence_id": "{{id}}", "sequence_name": "S",
              "character_name": "{{char.ToUpperInvariant(id)}}", "dialog": "{{id}}" }
            """))}]",
    };

    /// <summary>
    /// With null no error may be logged; otherwise there must be exactly one, so a second error
    /// fails the test even if the expected one is there.
    /// </summary>
    private void AssertOnlyError(string? expected)
    {
        if (expected is null)
            Problems.None(_host.Errors);
        else
            Assert.Contains(expected, Assert.Single(_host.Errors));
    }
}
