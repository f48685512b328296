/*
 * Checks that events in the game world set off the tutorial's conditional lessons, and that used
 * triggers and deeds are recorded. Each test builds its own game, switches the tutorial on through
 * SwitchOn, causes the event and reads the manager's RuntimeState. SwitchOn reloads the game, so a
 * manager fetched earlier must be replaced by the one it returns.
 */
using Marrowfield.Tests.Fixtures;
using Marrowfield.UI.Tutorial;
using static Marrowfield.Tests.Narrative.Stories.Town;
using Trigger = Marrowfield.UI.Tutorial.PTutorialManager.ETutorialConditionalTrigger;

namespace Marrowfield.Tests.UI.Tutorial;

public sealed class TutorialTriggerTests
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_mentors_skill_is_explained_after_a_talk_with_a_mentor_who_has_one(bool isMentor, bool isSpecial)
    {
        var tables = With(isMentor ? InThePark("greta_1") with { IsMentor = true } : InThePark("bea_1"));
        var soups = SmallWorld.Skill("Soups") with { IsSpecial = isSpecial };
        using var game = new TestGame(
            tables with { Skills = new() { Rows = [.. tables.Skills.Rows, soups] } },
            stories: [StoryOf(isMentor ? "GRETA" : "BEA")]);
        var tutorial = SwitchOn(game);

        game.GoTo("CITY_Park");
        // Makes sure that a talk took place, or the cases that expect no trigger would pass for
        // nothing.
        Assert.NotEmpty(game.EndStory());

        Assert.Equal(isMentor && isSpecial, tutorial.RuntimeState.ConsumedTriggers.Contains(Trigger.MentorSideSkill));
        // Meeting a mentor counts as a deed even if the mentor has no special skill to explain.
        Assert.Equal(isMentor, tutorial.RuntimeState.DeedsDone.Contains(ETutorialStepSkipCondition.MentorMet));
    }

    [Fact]
    public void A_game_continued_with_the_tutorial_off_drops_its_lesson_but_remembers_the_trigger()
    {
        using var game = new TestGame();
        var tutorial = SwitchOn(game);
        game.Locations.TriggerNewLocationConfirmed();
        Assert.Same(
            tutorial.SequenceByConditionalTrigger[Trigger.NewCityLocations], tutorial.RuntimeState.CurrentSequence);

        PTerminal.AllowTutorial = false;
        game.Reload();
        tutorial = SwitchOn(game);
        game.Locations.TriggerNewLocationConfirmed();

        // The event came a second time with the tutorial on again, but its trigger was already
        // used.
        Assert.Null(tutorial.RuntimeState.CurrentSequence);
    }

    private static PTutorialManager SwitchOn(TestGame game)
    {
        PTerminal.AllowTutorial = true;
        game.Reload();
        var tutorial = game.Get<PTutorialManager>();
        tutorial.SaveBlockedTurns = [];
        tutorial.AdjustSaveBlock();
        return tutorial;
    }
}
