/*
 * Drives the game through its text commands, from malformed input to commands that move turns,
 * perform skills and open exams. Command returns the lines of the reply, while some complaints may
 * reach the host's error log instead. Whatever a command sets going over several frames needs
 * Settle or RunUntil before its outcome is checked.
 */
using Marrowfield.Tests.Fixtures;

namespace Marrowfield.Tests.Game.Session;

public sealed class CommandTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Bad_arguments_are_explained_and_change_nothing()
    {
        (string Line, string Complaint)[] cases =
        [
            ("turn", "requires a turn number"),
            ("turn soon", "Could not parse turn number soon!"),
            ("perform Flying", "Could not find skill with ID Flying!"),
            ("instant_schedule maybe", "maybe is not a valid boolean value!"),
            ("add_ap", "Add AP requires a value!"),
            ("add_bp lots", "lots is not a valid float value!"),
            ("set_bp_locked perhaps", "perhaps is not a valid boolean!"),
            ("sm_loadprofile nobody", "Profile nobody does not exist"),
            ("framerate", "insufficient args"),
            ("psex_set x", "required args are: m, f"),
            ("show_character_dialogue pc ancient", "Invalid age."),
            ("show_character_dialogue pc baby shut", "Invalid eyes."),
            ("show_character_dialogue nobody", "Invalid character ID: NOBODY"),
        ];
        // Taken once before the whole batch, so a change made by any of the bad lines shows up at
        // the end.
        var before = _game.Snapshot();

        // The complaint may stand in the command's reply or in the host's errors, so both are
        // searched as one text.
        foreach (var (line, complaint) in cases)
            Assert.Contains(complaint, string.Concat(_game.Command(line).Concat(_game.Host.Errors)));

        Assert.Equal(before, _game.Snapshot());
    }

    [Fact]
    public void Jumping_ahead_wins_the_schedule_and_catches_up_on_the_stages_between()
    {
        _game.Schedule.TryToSchedule(_game.Learn("Drawing"));

        _game.Command("turn 9");

        Assert.Equal((9, "Finals"), (_game.Turn, _game.Stages.GetCurrentStage().Data.ID));
        Assert.Equal((15, 25), (_game.ActionPoints.ActionPoints, _game.BrainPoints.BrainPoints));
        // One performance of Drawing brings Imagination to 14, as the perform command does in the
        // next test, so the jump has performed the scheduled activity.
        Assert.Equal(14, _game.Attribute("Imagination").Value);
        Assert.True(_game.Stages.IsExamCountdownActive);
    }

    [Fact]
    public void The_small_commands_do_what_they_say()
    {
        _game.Command("skipper");
        _game.Command("toggle_exam_cnt");
        _game.Command("framerate 30");
        Assert.Equal((2, true, 30), (_game.Turn, _game.Stages.IsExamCountdownActive, App.Host.Window.TargetFrameRate));

        _game.Learn("Drawing");
        _game.Command("instant_schedule yes");
        // The attribute is read without a Settle in between: with instant_schedule on, the
        // performance must be over when the command returns.
        _game.Command("perform Drawing");
        Assert.Equal(14, _game.Attribute("Imagination").Value);

        _game.Command("performschedule");
        _game.Settle();
        Assert.Equal(3, _game.Turn);

        // On turn 3 the child is still a baby, an age without an exam. By turn 5 the same command
        // opens one, and a repeat is refused while it is open.
        Assert.Equal(["There is no exam for Baby"], _game.Command("exam"));
        _game.Host.ClearLog();
        _game.SkipToTurn(5);
        _game.Command("exam");
        _game.Host.RunUntil(() => _game.IsExamOpen);
        Assert.Equal(["An exam is already running"], _game.Command("exam"));
        Problems.None(_game.RuleErrors);
    }
}
