using Marrowfield.Minigames.Exam;
using Marrowfield.Narrative.Dialogue;
using Marrowfield.Narrative.Endings;
using Marrowfield.Narrative.Stories;
using Marrowfield.Tests.Fixtures;

namespace Marrowfield.Tests.Narrative.Endings;

public sealed class FriendEndingTests : IDisposable
{
    private static readonly string[] Friends = ["BEA", "JUNO"];
    private static readonly string[] Outcomes = ["good", "bad", "unfinished", "romance"];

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
            stage[_game.Dialogue.Bubble.Line.Text] = string.Join(' ', shown.Select(slot => slot.GetCharacter()!.ID));
            _game.ReadLine();
        }

        Assert.Equal(["BEA", "JUNO", "PC JUNO"], [stage["BEA bad"], stage["JUNO romance"], stage["You marry Juno."]]);
        Assert.Equal("JUNO", _game.Get<PEndingManager>().RuntimeState.ChosenSpouse!.ID);
        Assert.Contains(PAchievementIDs.SchoolSweetheart, _game.Achievements);
    }

    private void End(params string[] outcomes)
    {
        var lines = Friends.SelectMany(
            _ => Outcomes, (id, type) => $"Friend_{StoryKey.Of(id)}_{type}_1\t{id} {type}\n");
        Localizer.Catalog = new TextCatalog().AddSheet(
            "Endings", $"Key\tEnglish\n{string.Concat(lines)}Romance_juno_SameSex_1\tYou marry [spouse_name].");

        var stories = _game.Get<PStoryManager>().RuntimeState;
        foreach (var (id, outcome, age) in Friends.Zip(outcomes, Enum.GetValues<PCharacter.AgeStage>()))
        {
            var story = stories.StoriesByCharacterID[id] = new KXDialogueStoryController();
            story.SetupStory(new KXDialogueStoryModel { CharacterID = id }, null, null);
            story.SetVariable($"ending_{StoryKey.Of(id)}", outcome);
            stories.ChosenCharacterIDsByStage[age] = id;
        }

        _game.Get<PEndingManager>().TriggerGameEnd(EPExamGrade.C);
    }
}
