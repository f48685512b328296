/*
 * Drives the tutorial controller through hand-built lessons to check when a step ends, when it is
 * passed over, and what becomes of an event that comes before its step. The constructor switches
 * the tutorial on, reloads, and empties the lessons by turn, so that no shipped lesson starts with
 * a new turn. A test then either puts its own sequence under a turn and skips to it, or starts one
 * straight on the controller, and reads the result from CurrentSequenceStep.
 */
using Marrowfield.Minigames.Brainmap;
using Marrowfield.Tests.Fixtures;
using Marrowfield.UI.Locations;
using Marrowfield.UI.Maps;
using Marrowfield.UI.Skills.Trees;
using Marrowfield.UI.Tutorial;
using static Marrowfield.UI.Tutorial.ETutorialStepEndConditions;
using Skip = Marrowfield.UI.Tutorial.ETutorialStepSkipCondition;

namespace Marrowfield.Tests.UI.Tutorial;

/// <summary>The conditions that the shipped lessons leave unused, or meet only one way.</summary>
public sealed class TutorialConditionTests : IDisposable
{
    /// <summary>
    /// Has no window to close and no fade to wait for, so a lesson built from it moves by events
    /// and skip conditions alone.
    /// </summary>
    private static readonly PTutorialStep Silent = new() { ShowWindow = false, ShowFade = false };
    /// <summary>
    /// Waits for an event that no test here raises. As the last step it keeps the lesson running,
    /// so the step index can still be read after everything before it has ended.
    /// </summary>
    private static readonly PTutorialStep Endless = Silent with { TutorialStepEndConditions = ExamSceneShown };

    private readonly TestGame _game = TestGame.OnScreen();

    public TutorialConditionTests()
    {
        PTerminal.AllowTutorial = true;
        // The reload comes after the switch, so that the game is set up with the tutorial on, and
        // before the clearing, so that it is the reloaded manager that loses its lessons.
        _game.Reload();
        _game.ClearScreen();
        Manager.SequenceByTurn.Clear();
    }

    /// <summary>
    /// Looked up at each use, so that it follows the game across a reload.
    /// </summary>
    private PTutorialManager Manager => _game.Get<PTutorialManager>();
    private PTutorialController Tutorial => _game.Get<PTutorialController>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_step_waits_for_its_own_event()
    {
        // Learned before the lesson exists. The last case needs a known skill to perform.
        var crawling = _game.Learn(PTutorialController.CrawlingID);
        var store = _game.Stores.Stores.First();
        var brainmap = _game.Get<PBrainmapController>();
        (ETutorialStepEndConditions Condition, Action Cause)[] cases =
        [
            (NewTurnStart, () => _game.SkipToTurn(2)),
            // Closing the new turn's popups claims its skills too, which is remembered for a later step.
            (AvailableSkillsClaimed, _game.Skills.TriggerAvailableSkillsClaimed),
            (StoppedShowingPopups, _game.ClearScreen),
            (ExamEventShown, _game.Stages.TriggerExamEventShown),
            (ExamEventConfirmed, _game.Stages.TriggerExamEventConfirmed),
            (ExpectationConfirmed, _game.Expectations.TriggerNewExpectationConfirmed),
            (BrainmapOpened, brainmap.OpenBrainmap),
            (BrainmapClosed, brainmap.CloseBrainmap),
            (ZeroBrainPointsReached, () => _game.BrainPoints.SubtractBrainPoints(_game.BrainPoints.BrainPoints)),
            (StoreOpened, () => _game.Stores.TriggerStoreActionExecuted([store])),
            (SingleScheduleStarted, () => _game.Schedule.PerformSingleActivity(crawling)),
        ];
        // The lesson belongs to turn 2, so the first cause, skipping to that turn, both starts it
        // and ends its first step. The eleven cases take steps 0 to 10, and Endless stands at 11.
        Manager.SequenceByTurn[2] = new PTutorialSequence(
            "lesson", [.. cases.Select(step => Silent with { TutorialStepEndConditions = step.Condition }), Endless]);

        foreach (var (index, (condition, cause)) in cases.Index())
        {
            cause();
            _game.WaitForFades();
            // Leaves at least one brain point in hand, so that the case which subtracts them all
            // has something to bring down to zero.
            _game.BrainPoints.AddBrainPoints(1);

            // The condition stands on both sides so that a failure names its case. BrainmapOpened,
            // for example, is case 6 and must leave the lesson at step 7: neither stuck nor run
            // ahead.
            Assert.Equal((condition, index + 1), (condition, Tutorial.CurrentSequenceStep));
        }
    }

    [Fact]
    public void A_step_is_passed_over_only_while_its_condition_holds()
    {
        var skills = _game.Skills.Assets.Take(2).Select(asset => _game.Skill(asset.Data.ID)).ToList();
        var maps = _game.Find<PMapsController>();
        // The cases about claimed skills depend on this starting point, so it is checked before
        // they run.
        Assert.Single(_game.Skills.GetLearnableNormalSkills());
        (Skip Condition, bool IsSkipped, Action Arrange)[] cases =
        [
            (Skip.IsMobile, false, () => { }),
            (Skip.IsDesktop, true, () => { }),
            (Skip.PopupQueueEmpty, true, () => { }),
            (Skip.PopupQueueEmpty, false, () => _game.UI.ShowOrEnqueuePopup(_game.UI.PauseMenu!)),
            (Skip.ZeroBrainPoints, false, () => _game.BrainPoints.AddBrainPoints(1)),
            (Skip.ZeroBrainPoints, true, () => _game.BrainPoints.SubtractBrainPoints(_game.BrainPoints.BrainPoints)),
            (Skip.AllSkillsClaimed, false, () => _game.SetAttribute("Knowledge", 1000)),
            (Skip.AllSkillsClaimed, false, () => _game.Skills.UnlockNextTurn(skills[0], save: false)),
            (Skip.AllSkillsClaimed, true, () => _game.SetAttribute("Knowledge", 0)),
            (Skip.AllSkillsClaimed, true, () => _game.Skills.UnlockNextTurn(skills[1], save: false)),

            // What the player did of their own accord, at any time before, is not explained to them again.
            (Skip.WayOutUsed, false, () => { }),
            (Skip.TownMapOpened, false, () => { }),
            (Skip.WayOutUsed, true, () => _game.Find<LocationView>().Exit.RaiseClicked()),
            (Skip.TownMapOpened, true, () =>
            {
                // Shown and hidden at once: the condition asks whether the map was ever opened,
                // not whether it is open now.
                maps.ShowCityMap();
                maps.Hide();
            }),
            (Skip.SkillTreeOpened, false, () => { }),
            (Skip.SkillTreeOpened, true, () =>
            {
                _game.Find<PSkillTreeWindow>().Show();
                _game.WaitForFades();
            }),
        ];

        // Nothing is undone between the cases, so their order matters. The brain point added in
        // one is taken away in the next, and Knowledge set to 0 still holds when the second skill
        // is unlocked.
        foreach (var (condition, isSkipped, arrange) in cases)
        {
            arrange();
            var step = Endless with { IsStepSkippable = true, TutorialStepSkipCondition = condition };
            // Replaces the previous case's lesson, which still waits at an Endless step. The tried
            // step cannot end by itself, so index 1 means that it was passed over and index 0 that
            // it stands.
            Tutorial.StartSequence(new PTutorialSequence("lesson", [step, Endless]), 0);

            Assert.Equal((condition, isSkipped), (condition, Tutorial.CurrentSequenceStep == 1));
        }
    }

    [Fact]
    public void What_the_player_did_before_its_step_stood_ends_that_step_as_it_starts()
    {
        // The lesson's first note is still fading in when the player learns the skill that the second note asks for.
        var note = Silent with { ShowWindow = true, TutorialStepEndConditions = TutorialWindowClosed };
        PTutorialStep[] steps =
        [
            note,
            Silent with { TutorialStepEndConditions = SkillLearned },
            Silent with { TutorialStepEndConditions = SkillClaimed },
            Silent with { TutorialStepEndConditions = SkillClaimed },
            Endless,
        ];
        Tutorial.StartSequence(new PTutorialSequence("lesson", steps), 0);

        _game.Learn(PTutorialController.CrawlingID); // and claims it
        Assert.Equal(0, Tutorial.CurrentSequenceStep);

        // Each event stands for one step only: the second claim is still to come.
        Tutorial.TutorialWindow.Hide();
        _game.WaitForFades();
        // Closing the note ends step 0, the remembered learning ends step 1, and the remembered
        // claim ends step 2. Step 3 wants a second claim.
        Assert.Equal(3, Tutorial.CurrentSequenceStep);
        _game.Skills.TriggerSkillClaimed();
        Assert.Equal(4, Tutorial.CurrentSequenceStep);

        // A new lesson starts with nothing done ahead.
        _game.Skills.TriggerSkillClaimed();
        // The claim just raised came while Endless stood, so no step used it up. The new lesson
        // opens with a step that waits for a claim, and would be at 1 if the old one still
        // counted.
        Tutorial.StartSequence(new PTutorialSequence("lesson", steps[2..]), 0);
        Assert.Equal(0, Tutorial.CurrentSequenceStep);
    }
}
