/*
 * Checks who stands on the stage during a dialogue, under which name, in what state, and how often
 * the figures are painted. Each test opens a Playlet whose tags move or change the characters,
 * then steps through it with ReadLine and inspects the view after each step. OnStage sums up the
 * active slots as text such as "PC Left, MOM Right", in slot order, and is empty when the stage is
 * clear.
 */
using Marrowfield.Narrative.View;
using Marrowfield.Tests.Fixtures;
using Marrowfield.UI.Figures;

namespace Marrowfield.Tests.Narrative.View;

public sealed class DialogueStageTests : IDisposable
{
    private readonly TestGame _game = new();

    private string OnStage => string.Join(", ", _game.DialogueView.CharacterControllers
        .Where(slot => slot.Object.Active)
        .Select(slot => $"{slot.GetCharacter()!.ID} {slot.Position}"));

    /// <summary>
    /// The child is looked for in slot 0, so this works only while PC is first in the cast, as in
    /// Playlet's default one.
    /// </summary>
    private PCustomizableCharacterObjectController Child =>
        (PCustomizableCharacterObjectController)_game.DialogueView.CharacterControllers[0].CharacterController!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Speakers_come_and_go_the_narrator_keeps_the_stage_and_a_description_clears_it()
    {
        var playlet = new Playlet(_game)
            .Line("MOM right", "One.", "PC: left", "DAD: hidden", "MOM: name=Visitor")
            .Line("NARRATOR", "Two.")
            .Line("MOM", "Three.", "PC: right", "MOM: left")
            .Line("DAD left name=Postman", "Four.")
            .Line("DESC", "Five.")
            .Line("NOBODY", "Six.");
        // Read goes through the same story without a view. It knows only who is present, so Ids
        // strips the positions from the expected stages before the two are compared.
        var read = playlet.Read().Stages.Select(stage => string.Join(", ", stage.Order()));
        playlet.Open();
        string mum = _game.Characters.GetPCharacter("MOM")!.DisplayName;

        (string Stage, string? Name)[] expected =
        [
            ("PC Left, MOM Right", "Visitor"),
            ("PC Left, MOM Right", "Visitor"),
            ("PC Right, MOM Left", mum),
            ("PC Right, DAD Left", "Postman"),
            ("", null),
            ("PC Right, DAD Left", null),
        ];
        // The name "Visitor" stays while the narrator speaks, and goes when MOM speaks again
        // without it. DAD then takes the left side from her. DESC empties the stage for its own
        // line only: PC and DAD are back for the unknown speaker, who has no name.
        foreach (var line in expected)
        {
            Assert.Equal(line, (OnStage, _game.Dialogue.Bubble.SpeakerName));
            _game.ReadLine();
        }

        // The walk over the shipped stories checks their words against this same stage.
        string Ids(string stage) => string.Join(", ", stage.Split(", ", StringSplitOptions.RemoveEmptyEntries)
            .Select(each => each.Split(' ')[0]).Order());
        Assert.Equal(expected.Select(line => Ids(line.Stage)), read);
    }

    [Fact]
    public void A_character_who_is_aged_keeps_their_pose_and_a_bad_setting_spoils_no_other()
    {
        // The second line mixes bad settings with good ones. "eyes=sideways" and the bare "age"
        // each cause an error, while "age=Adult" and the career still take effect. The lower-case
        // "pc: hidden" does not remove the child.
        new Playlet(_game)
            .Line("NARRATOR", "Small.", "PC: left; pose=negative")
            .Line("NARRATOR", "Big.", "PC: eyes=sideways; age; age=Adult; career=f=Judge", "pc: hidden")
            .Open();
        Assert.EndsWith("Baby", Child.Name);

        _game.ReadLine();

        Assert.EndsWith("Adult", Child.Name);
        Assert.Equal(PCharacter.Pose.Negative, Child.CurrentPose);
        Assert.NotNull(Child.CareerClothing);
        Assert.Equal("PC Left", OnStage);
        Assert.Equal(
            [
                "[PDialogueView.SetCharacter] Invalid eye setting: sideways!",
                "[PDialogueView.SetCharacter] Age setting requires one argument!",
            ],
            _game.RuleErrors);
    }

    [Fact]
    public void The_figures_are_painted_once_for_a_line_that_changes_them_and_not_for_another()
    {
        new Playlet(_game)
            .Line("PC", "One.", "MOM: right", "DAD: hidden")
            .Line("MOM negative", "Two.", "PC: left; pose=positive; eyes=away")
            .Line("MOM negative", "Three.")
            .Line("MOM positive", "Four.")
            .Open();
        int renders = 0;
        // Counting starts after the dialogue has opened, so the first painting is left out.
        _game.Get<PCharacterRTManager>().DialogueRT.Changed += () => renders++;

        // The second line changes several things at once but costs one painting. The third repeats
        // MOM's pose and adds none, and the fourth changes it, which makes two.
        foreach (int expected in (int[])[1, 1, 2])
        {
            _game.ReadLine();
            _game.Host.Run(1f);
            Assert.Equal(expected, renders);
        }
    }
}
