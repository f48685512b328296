/*
 * Plays the game's ending with two friends, BEA and JUNO, whose stories have been given chosen
 * outcomes, and checks the lines, the stage, the spouse and the ages shown. Each test calls End,
 * which writes the texts, plants the stories and triggers the ending, and then reads the dialogue
 * through. Anything that shapes the ending, such as the player's sex, must be set before End. The
 * text catalog is static and End replaces it, so only the lines written there can be expected.
 */
using Marrowfield.Minigames.Exam;
using Marrowfield.Narrative.Dialogue;
using Marrowfield.Narrative.Endings;
using Marrowfield.Narrative.Stories;
using Marrowfield.Tests.Fixtures;
using Marrowfield.Tests.Narrative.View;

namespace Marrowfield.Tests.Narrative.Endings;

public sealed class FriendEndingTests : IDisposable
{
    private static readonly string[] Friends = ["BEA", "JUNO"];
    private static readonly string[] Outcomes = ["good", "bad", "unfinished", "romance"];

    /// <summary>
    /// Crosses each friend with each outcome, giving ids such as BEAgood. The cast is loaded from
    /// the real tables, so that both friends exist.
    /// </summary>
    private readonly TestGame _game = new(EndingWorld.Tables with
    {
        UniqueCharacters = new() { Rows = [.. DesignTables.Load().UniqueCharacters.Rows] },
        CharacterEndings = new()
        {
            Rows =
            [
                .. Friends.SelectMany(_ => Outcomes, (id, type) => new CharacterEndingsTuple
                {
                    ID = id + type, CharacterID = id, EndingType = type, Pose = "idle", Location = "CITY_Park",
                }),
            ],
        },
    });

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Good and romance both count as lasting, so together they give All, and one of them gives
    /// Some. Bad with unfinished gives None without the achievement, which comes only with bad and
    /// none. The outcome none has no ending row or text of its own.
    /// </summary>
    [Theory]
    [InlineData("good", "romance", "All", false)]
    [InlineData("good", "none", "Some", false)]
    [InlineData("bad", "unfinished", "None", false)]
    [InlineData("bad", "none", "None", true)]
    public void The_ending_counts_the_friendships_that_lasted(string bea, string juno, string amount, bool alone)
    {
        End(bea, juno);

        Assert.Contains($"Base_Friends_{amount}", _game.ReadEnding());
        Assert.Equal(alone, _game.Achievements.Contains(PAchievementIDs.ForeverAlone));
    }

    [Fact]
    public void Each_friend_has_the_stage_alone_and_a_sweetheart_becomes_the_spouse()
    {
        _game.Command("psex_set f");
        End("bad", "romance");
        _game.WaitForDialogue();
        var stage = new Dictionary<string, string>();

        while (_game.IsDialogueOpen)
        {
            var shown = _game.DialogueView.CharacterControllers.Where(slot => slot.IsOnStage);
            // Keyed by the line's text and taken before the line is read on, as the stage belongs
            // to the line now showing. Ids are joined in slot order, hence PC before JUNO.
            stage[_game.Dialogue.Bubble.Line.Text] = string.Join(' ', shown.Select(slot => slot.GetCharacter()!.ID));
            _game.ReadLine();
        }

        Assert.Equal(["BEA", "JUNO", "PC JUNO"], [stage["BEA bad"], stage["JUNO romance"], stage["You marry Juno."]]);
        Assert.Equal("JUNO", _game.Get<PEndingManager>().RuntimeState.ChosenSpouse!.ID);
        Assert.Contains(PAchievementIDs.SchoolSweetheart, _game.Achievements);
    }

    /// <summary>
    /// With a romance, JUNO is the spouse and her own lines play. With mere friendship a stranger
    /// is met instead, under the generic id and the base lines.
    /// </summary>
    [Theory]
    [InlineData("romance", "Romance_juno_", "JUNO")]
    [InlineData("good", "Base_Romance_", PEndingManager.GenericSpouseID)]
    public void The_friends_the_child_and_the_spouse_are_shown_grown_up_and_so_are_the_next_generations_parents(
        string juno, string romance, string spouse)
    {
        _game.Command("psex_set f");
        End("good", juno);
        _game.WaitForDialogue();
        var shown = new List<string>();

        while (_game.IsDialogueOpen)
        {
            // A stranger is asked for first: a woman.
            if (_game.Dialogue.Choices is [var woman, ..])
            {
                // A click counts only once the button reacts, and the wait for the choices to go
                // keeps the loop from picking the same one twice.
                _game.Host.RunUntil(() => woman.Button.Reacts);
                _game.Host.Click(woman.Button);
                _game.Host.RunUntil(() => _game.Dialogue.Choices.Count == 0);
                continue;
            }

            string key = _game.DialogueView.CurrentNode!.TextLocalizationKey!["Endings/".Length..];
            var slots = _game.DialogueView.CharacterControllers.Where(slot => slot.IsOnStage);
            shown.AddRange(slots.Select(slot => $"{key}: {slot.GetCharacter()!.ID} {slot.Age}"));
            _game.ReadLine();
        }

        Assert.All(shown, line => Assert.EndsWith(" Adult", line));
        Assert.Contains("Friend_bea_good_1: BEA Adult", shown);
        // The prefix stops short of the pairing in the key, and both partners must appear in those
        // lines.
        foreach (string who in (string[])[spouse, "PC"])
            Assert.Contains(shown, line => line.StartsWith(romance) && line.EndsWith($": {who} Adult"));

        _game.WaitForNextGeneration();
        _game.EnterNextGeneration();
        // The first dialogue of the next generation puts both parents on stage, where they must be
        // adults as well.
        new Playlet(_game).Line("MOM", "Hello.", "MOM: left", "DAD: right").Open();
        var family = _game.DialogueView.CharacterControllers.Where(slot => slot.IsOnStage).Select(slot => slot.Age);
        Assert.Equal([PCharacter.AgeStage.Adult, PCharacter.AgeStage.Adult], family);
    }

    /// <summary>
    /// Outcomes are matched to Friends by position: the first is BEA's, the second JUNO's.
    /// </summary>
    private void End(params string[] outcomes)
    {
        // Each line's text is the friend's id and the outcome, such as "BEA bad", so a test can
        // look up a line by what it says.
        var lines = Friends.SelectMany(
            _ => Outcomes, (id, type) => $"Friend_{StoryKey.Of(id)}_{type}_1\t{id} {type}\n");
        Localizer.Catalog = new TextCatalog().AddSheet(
            "Endings", $"Key\tEnglish\n{string.Concat(lines)}Romance_juno_SameSex_1\tYou marry [spouse_name].\n"
            + "Base_Romance_SameSex_1\tYou meet [spouse_name].\nBase_Romance_Hetero_1\tYou meet [spouse_name].");

        var stories = _game.Get<PStoryManager>().RuntimeState;
        // Zip stops at the shortest sequence, so the two friends take the first two age stages.
        // Each needs a stage of its own, or the second would overwrite the first.
        foreach (var (id, outcome, age) in Friends.Zip(outcomes, Enum.GetValues<PCharacter.AgeStage>()))
        {
            var story = stories.StoriesByCharacterID[id] = new KXDialogueStoryController();
            story.SetupStory(new KXDialogueStoryModel { CharacterID = id }, null, null);
            story.SetVariable($"ending_{StoryKey.Of(id)}", outcome);
            stories.ChosenCharacterIDsByStage[age] = id;
        }

        // Comes last, since the stories and texts must be in place when the ending is put
        // together. Grade C has no score change in these tables, so the exam does not sway the
        // career.
        _game.Get<PEndingManager>().TriggerGameEnd(EPExamGrade.C);
    }
}
