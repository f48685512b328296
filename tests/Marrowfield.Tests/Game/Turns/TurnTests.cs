/*
 * Checks what happens between two turns: the order of the turn events, the state of the cover
 * while they fire, when a guided turn is saved, and how start routines queue. TransitionToNextTurn
 * only sets the change going, so the tests wait with Settle or RunUntil before they look.
 * SkipToTurn is used where only the arrival matters.
 */
using Marrowfield.Tests.Fixtures;
using Marrowfield.UI.Tutorial;

namespace Marrowfield.Tests.Game.Turns;

public sealed class TurnTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_turn_starts_behind_the_cover_with_its_stage_already_entered()
    {
        _game.SkipToTurn(4);
        List<string> heard = [];
        // Subscribed in the opposite order to the one expected, so the result can't come from the
        // order of subscription.
        _game.Turns.EventNewTurnStarted += () => Hear("started");
        _game.Turns.EventNewTurnStarting += () => Hear("starting");

        _game.Turns.TransitionToNextTurn();
        _game.Settle();

        Assert.Equal(["starting 5 School Visible", "started 5 School Visible"], heard);

        void Hear(string name) =>
            heard.Add($"{name} {_game.Turn} {_game.Stages.GetCurrentStage().Data.ID} {_game.Switcher.CurrentState}");
    }

    [Fact]
    public void A_story_that_begins_with_the_turn_keeps_the_screen_covered_until_it_is_on()
    {
        _game.Turns.EventNewTurnStarting += _game.BeginStory;

        _game.Turns.TransitionToNextTurn();
        // Ending is the moment when the cover starts to lift, and the story must have a current
        // dialogue by then.
        _game.Host.RunUntil(() => _game.Switcher.CurrentState == ETransitionState.Ending);

        Assert.Equal(2, _game.Turn);
        Assert.NotNull(_game.Stories.RuntimeState.StoriesByID["tale"].CurrentDialogue);
    }

    [Fact]
    public void A_guided_turn_is_saved_as_it_begins_and_not_after()
    {
        PTerminal.AllowTutorial = true;
        // Turn 2 is saved on arrival and then blocked, so the skill learned afterwards is missing
        // from the reloaded game.
        _game.Get<PTutorialManager>().SaveBlockedTurns = [2];
        _game.SkipToTurn(2);
        _game.Learn("Drawing");

        _game.Reload();

        Assert.Equal((2, false), (_game.Turn, _game.Skill("Drawing").IsAcquired));
    }

    [Fact]
    public void Turn_start_routines_run_one_at_a_time_by_priority_on_every_turn()
    {
        List<string> steps = [];
        // Registered before the routine that must run first: the lower priority number decides,
        // not the order of registration.
        _game.Turns.RegisterTurnStartProcessing(new TwoSteps("late", steps), priority: 2);
        _game.Turns.RegisterTurnStartProcessing(new TwoSteps("early", steps), priority: 1);

        // Two turns from one registration show that routines stay registered after they have run.
        _game.SkipToTurn(2);
        _game.SkipToTurn(3);

        Assert.Equal(["early", "early", "late", "late", "early", "early", "late", "late"], steps);
    }

    /// <summary>
    /// Notes its name before and after a one-frame wait. If two routines ran side by side, their
    /// names would alternate in the list instead of coming in pairs.
    /// </summary>
    private sealed class TwoSteps(string name, List<string> steps) : PIProcessableRoutine
    {
        public IEnumerator<Wait> Process()
        {
            steps.Add(name);
            yield return Wait.Frame;
            steps.Add(name);
        }
    }
}
