/*
 * Follows a story's progress through saves and reloads, and checks story loading, the choice of
 * friends and the story commands of the terminal. Each test builds its own TestGame, mostly from
 * the Mornings tables and the story Bea, or from ThreeFriends when the choice of a friend matters.
 * Progress is made by starting turns and ending the scenes they bring, and Reload then shows what
 * was kept. The lines returned by EndStory and NextMorning are the evidence: an empty list means
 * that no scene was waiting.
 */
using Marrowfield.Narrative.Dialogue;
using Marrowfield.Narrative.Parsing;
using Marrowfield.Narrative.Stories;
using Marrowfield.Tests.Fixtures;
using static Marrowfield.Tests.Narrative.Stories.Town;

namespace Marrowfield.Tests.Narrative.Stories;

public sealed class StoryProgressTests
{
    /// <summary>
    /// The answer in bea_1 sets job, and bea_2 says a different line for each value, so the lines
    /// of the second scene show which answer was remembered. Answers count from zero: 1 is
    /// "Pencil.", which leads to "Scratch." now and "Write it down." later.
    /// </summary>
    private static readonly KXDialogueCeltxDialogueAsset Bea = TestGame.Story("bea", """
        Story of BEA
        == bea_1
        > Torch or pencil?
        * Torch.
            @set job = torch
            > Click.
        * Pencil.
            @set job = pencil
            > Scratch.
        == bea_2
        > Ready?
        if job = pencil
            > Write it down.
        if job = torch
            > Shine it here.
        """);

    /// <summary>
    /// Both scenes are due at the start of a turn, so no visit to a place is needed to set them
    /// off.
    /// </summary>
    private static DesignTables Mornings =>
        With(Scene("bea_1") with { MandatoryTurnStart = true }, Scene("bea_2") with { MandatoryTurnStart = true });

    /// <summary>
    /// Three candidates compete for the one stage listed, so each draw has a real choice to make.
    /// </summary>
    private static DesignTables ThreeFriends => With() with
    {
        CharacterStoriesPerStage = new()
        {
            Rows = [new() { ID = "Preschool", PossibleCharacterIDs = ["BEA", "FINCH", "CASPER"] }],
        },
    };

    [Fact]
    public void An_interrupted_scene_starts_again_and_a_finished_one_is_remembered()
    {
        using var game = new TestGame(Mornings, stories: [Bea]);
        // The save is made with bea_1 begun but not ended, so the reload has to play it from its
        // first line.
        game.SkipToTurn(2);
        game.Saves.SaveAll();

        game.Reload();
        Assert.Equal(["Torch or pencil?", "Scratch."], game.EndStory(1));
        game.Reload();
        // The test does not save again after ending the scene, yet the reload must find bea_1
        // finished and the pencil remembered.
        Assert.Empty(game.EndStory());
        Assert.Equal(["Ready?", "Write it down."], game.NextMorning());
        game.Reload();

        // Both scenes are used up by now, so this morning has no lines.
        Assert.Empty(game.NextMorning());
        Problems.None(game.RuleErrors);
    }

    /// <summary>
    /// "gone" matches no supplied story, while "bea" names one that the test has already ended with
    /// null_story.
    /// </summary>
    [Theory]
    [InlineData("gone")]
    [InlineData("bea")]
    public void A_saved_active_story_that_is_unknown_or_over_does_not_block_the_schedule(string active)
    {
        using var game = new TestGame(Mornings, stories: [Bea]);
        game.Learn("Drawing");
        game.Command("null_story bea");
        // The state is written by hand and saved, which gives a save that names an active story
        // with nothing left to play, and a schedule still waiting for its end. The turn must pass
        // all the same, from 1 to 2.
        game.Stories.RuntimeState.ActiveStoryID = active;
        game.Schedule.RuntimeState.PerformScheduleAfterStoryEnd = true;
        game.Saves.SaveAll();

        game.Reload();
        game.PlayTurn("Drawing");

        Assert.Equal(2, game.Turn);
    }

    /// <summary>
    /// The cases are a document that breaks off, an object where a list is needed, a missing start
    /// node, and a sequence that leads back to itself. With hasStart false the Sequences list is
    /// empty, which gives the "start_node" case.
    /// </summary>
    [Theory]
    [InlineData("[{ \"type\": ", true, "catalog document is not valid")]
    [InlineData("{}", true, "catalog document is not valid")]
    [InlineData("""[{ "type": "Sequence", "id": "a" }]""", false, "start_node")]
    [InlineData("""[{ "type": "Sequence", "id": "a", "transitioning_sequence": { "catalog_id": "a" } }]""",
        true, "itself")]
    public void A_story_that_cannot_be_built_is_reported_by_its_id_and_the_others_play(
        string catalog, bool hasStart, string reason)
    {
        var broken = new KXDialogueCeltxDialogueAsset
        {
            StoryID = "broken",
            Catalog = catalog,
            Sequences = hasStart ? """[{ "type": "Gameplay", "title": "start_node", "sequence_id": "a" }]""" : "[]",
        };

        using var game = new TestGame(Mornings, stories: [broken, Bea]);

        // Assert.Single also requires that the broken story causes just one error. Bea is supplied
        // after it, so her morning scene shows that loading went on.
        Assert.Matches($@"story \[broken\] is skipped: .*{reason}", Assert.Single(game.RuleErrors));
        Assert.NotEmpty(game.NextMorning());
    }

    [Fact]
    public void A_story_that_is_supplied_parsed_wins_over_an_export_of_the_same_id()
    {
        using var game = new TestGame();
        // The padded " BEA " has to match both the export "bea" and the lookup "Bea", so neither
        // case nor outer spaces may count in an id.
        var supplied = new KXDialogueStoryModel { StoryID = " BEA " };
        var parsed = new PStoryParseManager { PreparsedStories = [supplied], Stories = [Bea] };
        App.Scenes.Active.Container.Inject(parsed);

        // The container fills in the manager's dependencies first, and PreInitialize runs before
        // Initialize.
        parsed.PreInitialize();
        parsed.Initialize();

        Assert.Same(supplied, parsed.GetParsedModelByID("Bea"));
        Assert.Contains(game.Host.Warnings, warning => warning.Contains("bea has been pre-parsed"));
    }

    [Fact]
    public void A_family_meets_every_friend_before_any_twice_and_never_the_same_twice_running()
    {
        using var game = new TestGame(ThreeFriends);
        List<string> met = [];
        // Each round notes the friend before moving on to the next generation, and the reload at
        // its top makes the choice depend on what was saved.
        for (int generation = 0; generation < 5; generation++)
        {
            game.Reload();
            met.Add(Assert.Single(game.Stories.GetChosenCharacters()));
            game.Manager.StartNewGeneration(game.Characters.GetPCharacter("MOM")!);
            game.EnterNextGeneration();
        }

        Assert.Equal(3, met.Take(3).Distinct().Count());
        // Zipping the list with itself shifted by one pairs neighbours: five friends give four
        // pairs. The pair of the third and fourth matters most, since there the round of three
        // friends begins again.
        Assert.All(met.Zip(met.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Fact]
    public void Starting_afresh_avoids_the_friends_of_the_last_fresh_start()
    {
        using var game = new TestGame(ThreeFriends);
        game.StartNewGame(seed: 5);
        string first = Assert.Single(game.Stories.GetChosenCharacters());

        // The seed is the same as before, so a different friend cannot be put down to a different
        // seed.
        game.StartNewGame(seed: 5);

        Assert.DoesNotContain(first, game.Stories.GetChosenCharacters());
        Assert.DoesNotContain(first, game.Stories.GetAvailableCharactersForStory()[PCharacter.AgeStage.Preschool]);
    }

    [Theory]
    [InlineData("run_story", "insufficient args")]
    [InlineData("set_story_variable nobody a b", "invalid story id: nobody")]
    [InlineData("set_story_index bea two", "invalid dialogue index: two")]
    [InlineData("story_debug maybe", "Invalid args.")]
    [InlineData("story_skip_randomchoice maybe", "maybe is not a valid boolean!")]
    public void A_mistyped_command_says_what_is_wrong(string command, string answer)
    {
        using var game = new TestGame(Mornings, stories: [Bea]);

        // Only the first line of the answer is compared, so a command may print more after it.
        Assert.Equal(answer, game.Command(command)[0]);
    }

    [Fact]
    public void The_terminal_can_set_up_any_scene_and_play_it()
    {
        using var game = new TestGame(Mornings, stories: [Bea]);

        // Index 1 is bea_2, counted from zero. As bea_1 is not played here, job can only come from
        // set_story_variable.
        game.Command("set_story_index bea 1");
        game.Command("set_story_variable bea job pencil");
        game.Command("run_story bea");

        Assert.Equal(["Ready?", "Write it down."], game.EndStory());
    }
}
