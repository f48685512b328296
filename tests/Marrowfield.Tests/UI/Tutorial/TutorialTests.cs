/*
 * Plays short lessons on a game with a screen and checks what the player sees and can do: where
 * note, arrow, frame and tooltip stand, which clicks and keys get through, and how lessons are
 * interrupted, resumed and ended. Start hands a lesson to the manager and lets the fades finish;
 * the tests then act mostly through the pointer and keys, and read Progress. The buttons under
 * test share the counter _presses, so a click that was held back shows as a missing press.
 */
using Marrowfield.Minigames.Brainmap.View;
using Marrowfield.Tests.Fixtures;
using Marrowfield.UI.Hud;
using Marrowfield.UI.Schedule;
using Marrowfield.UI.Skills;
using Marrowfield.UI.Skills.Trees;
using Marrowfield.UI.Tutorial;
using static Marrowfield.UI.Tutorial.ETutorialStepEndConditions;
using Trigger = Marrowfield.UI.Tutorial.PTutorialManager.ETutorialConditionalTrigger;

namespace Marrowfield.Tests.UI.Tutorial;

/// <summary>
/// xUnit makes a new instance for every test case, so the counter starts at zero and no lesson
/// carries over from one case to the next.
/// </summary>
public sealed class TutorialTests : IDisposable
{
    /// <summary>
    /// Names no end condition, and so ends when the button of its window is clicked.
    /// </summary>
    private static readonly PTutorialStep Note = new() { WindowContentLocKey = "Tutorial/Close" };
    /// <summary>
    /// Waits for a store that no test here opens, so pressing the highlighted button does not end
    /// the step. The tag is the one that tests pass to AddButton.
    /// </summary>
    private static readonly PTutorialStep PressThing = Note with
    {
        TutorialStepEndConditions = StoreOpened,
        HighlightObject = true,
        TargetObjectTag = "thing",
    };

    private readonly TestGame _game = TestGame.OnScreen();
    private int _presses;

    /// <summary>The tutorial is on, and the first turn's lesson is behind the player.</summary>
    public TutorialTests()
    {
        PTerminal.AllowTutorial = true;
        _game.Reload();
        // Emptied before AdjustSaveBlock is called, so that the call finds no blocked turn.
        Manager.SaveBlockedTurns = [];
        Manager.AdjustSaveBlock();
    }

    private PTutorialManager Manager => _game.Get<PTutorialManager>();

    private PTutorialController Tutorial => _game.Get<PTutorialController>();

    /// <summary>
    /// Reads (null, 0) when no lesson is running.
    /// </summary>
    private (string?, int) Progress =>
        (Manager.RuntimeState.CurrentSequence?.ID, Manager.RuntimeState.CurrentSequenceStep);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_interrupted_lesson_resumes_at_its_step_and_only_once()
    {
        // Stands while there is a skill to learn, and is passed over once there is none.
        var needless = Note with
        {
            IsStepSkippable = true,
            TutorialStepSkipCondition = ETutorialStepSkipCondition.ZeroLearnableSkills,
        };
        Start("first", Note, needless);
        CloseNote();
        Start("second", Note);
        CloseNote();
        // "second" has a single step, so closing its note ends it and hands back to "first", which
        // goes on at step 1 and does not begin again.
        Assert.Equal(("first", 1), Progress);

        Start("third", Note);
        // With Knowledge at 0 nothing can be learned. When "third" ends, "first" comes back to a
        // step that is now passed over, and since that is its last step the lesson ends too.
        _game.SetAttribute("Knowledge", 0);
        CloseNote();

        Assert.Equal((null, 0), Progress);
        Assert.False(Tutorial.IsPresenting);
    }

    [Fact]
    public void A_dimmed_step_lets_the_pointer_reach_only_an_interactive_highlight()
    {
        var (thing, other) = (AddButton("thing"), AddButton("other", y: -200f));
        // A recognisable value, compared at the end to show that the highlight gives back the
        // order it found.
        thing.Object.SortOrder = 5;
        Start("lesson",
            PressThing with { TutorialStepEndConditions = TutorialWindowClosed, IsHighlightInteractable = false },
            PressThing);
        ClickOn(thing, other);
        // The first step's highlight is not interactable, so neither click arrives, not even the
        // one on the highlighted button.
        Assert.Equal((0, true), (_presses, Manager.IsHighlighting));

        CloseNote();
        ClickOn(thing, other);
        // Of the two clicks, the one on the highlight arrives and the one beside it is held back.
        Assert.Equal(1, _presses);

        Tutorial.ForceFinishSequence();
        _game.WaitForFades();
        ClickOn(other);
        // With the lesson over, the click on the other button counts again, which makes 1 + 1 = 2.
        Assert.Equal((2, false, 5), (_presses, Manager.IsHighlighting, thing.Object.SortOrder));
    }

    [Fact]
    public void A_note_that_comes_up_as_the_player_clicks_takes_none_of_their_clicks()
    {
        var thing = AddButton("thing");
        _game.WaitForFades();
        // Started on the manager and not through Start, which would wait until the note has faded
        // in. The test needs it half-way.
        Manager.StartSequence(new PTutorialSequence("lesson", [Note, Note]), 0, isLoad: false);
        _game.Host.Step();
        var underNote = AddButton("under the note");
        // Moved under the card by hand, because AddButton places its buttons at the left of the
        // screen.
        underNote.Object.WorldPosition = Tutorial.TutorialWindow.Card.WorldRect.Center;
        _game.Host.Click(underNote.Object.WorldPosition);
        _game.WaitForFades();
        _game.Host.Click(Tutorial.TutorialWindow.Button);
        _game.Host.Step(2);
        _game.Host.Click(thing.Object.WorldRect.Center);
        _game.Host.Run(0.4f);
        _game.Host.Click(thing.Object.WorldRect.Center);

        // Three clicks miss the note's own button and two of them count: the one under the first
        // note and the one just after the second note begins to appear. The third comes 0.4
        // seconds later, when the note has settled and holds the pointer back. Step 1 shows that
        // just one note was closed.
        Assert.Equal((2, ("lesson", 1)), (_presses, Progress));
    }

    [Fact]
    public void A_tooltip_over_a_highlight_is_drawn_over_its_frame_and_under_the_note()
    {
        var thing = AddButton("thing");
        Start("lesson", PressThing);
        var tooltip = _game.Get<PBrainmapInfoTooltip>();
        _game.Host.MoveTo(thing.Object.WorldRect.Center);
        tooltip.SetValues(null, "Big Idea", "Over the frame's top edge.", 20);
        tooltip.Show();
        _game.WaitForFades();

        var graphics = App.Renderer.VisibleGraphics().ToList();
        // The list runs in drawing order, later over earlier. If the last graphic of one part
        // comes before the first graphic of another, the whole of the one lies under the other.
        int Last(SceneObject part) => graphics.FindLastIndex(graphic => graphic.Object.IsWithin(part));
        int First(SceneObject part) => graphics.FindIndex(graphic => graphic.Object.IsWithin(part));
        // Without an overlap, the order of drawing would prove nothing about what the player sees.
        Assert.True(tooltip.Object.WorldRect.Overlaps(Tutorial.HighlightController.Frame!.Value));
        Assert.True(Last(Tutorial.HighlightController.Object) < First(tooltip.Object), "the frame is over the tooltip");
        Assert.True(Last(tooltip.Object) < First(Tutorial.TutorialWindow.Card), "the tooltip is over the note");
    }

    /// <summary>
    /// Each offset runs along the axis of its side, and at 2000 units is twenty times the size of
    /// the button, so the arrow has to come out right even for a note pushed hard from its place.
    /// </summary>
    [Theory]
    [InlineData(ETutorialWindowPosition.BottomMiddle, 0f, 2000f)]
    [InlineData(ETutorialWindowPosition.TopMiddle, 0f, -2000f)]
    [InlineData(ETutorialWindowPosition.CenterRight, -2000f, 0f)]
    public void The_arrow_stands_between_the_note_and_what_it_points_at(ETutorialWindowPosition side, float x, float y)
    {
        AddButton("thing");
        Start("lesson", PressThing with { WindowPosition = side, ScreenCenterOffset = new Vector2(x, y) });

        var (card, highlight) = (Tutorial.TutorialWindow.Card.WorldRect, Tutorial.HighlightController);
        Assert.False(card.Overlaps(highlight.ShownArrow!.Value) || card.Overlaps(highlight.Frame!.Value));
        // Both distances run to the nearest point of the card, so the smaller one puts the arrow
        // on the note's side of the target.
        Assert.True(Distance(highlight.ShownArrow!.Value, card) < Distance(highlight.Target!.WorldRect, card));
    }

    [Fact]
    public void A_note_makes_way_for_the_tooltip_of_what_it_points_at()
    {
        // Borrows the real step from the first turn's lesson. Single makes the test fail if no
        // step, or more than one, carries that tag.
        var firstSkill = Manager.SequenceByTurn[1].TutorialSteps.Single(step => step.TargetObjectTag == "tutorial_learnable_skill");
        Start("lesson", firstSkill);
        var card = Tutorial.TutorialWindow.Card;
        // Hovering over the target brings up its tooltip. The card's rectangle is read only after
        // this, so it shows where the note has moved to.
        _game.Host.MoveTo(Tutorial.HighlightController.Target!.WorldRect.Center);
        _game.WaitForFades();

        var tooltip = _game.Get<PSkillTooltipController>();
        Assert.True(tooltip.IsVisible());
        Assert.False(card.WorldRect.Overlaps(tooltip.Object.WorldRect), "the note covers the tooltip");
        Assert.False(card.WorldRect.Overlaps(Tutorial.HighlightController.Frame!.Value), "the note covers its target");
    }

    [Fact]
    public void The_spotlight_has_the_shape_of_what_it_lights()
    {
        var pill = new Button(() => _presses++).Sized(300f, 80f).At(Anchor.Left, 400f, 0f).Tagged("thing")
            .And(new Box(Palette.Card, Box.Round));
        _game.Get<GameHud>().Holding(pill);
        _game.WaitForFades();
        var area = pill.Object.WorldRect;
        // Two points just outside the pill: one 2 units in from a corner of its rectangle, which
        // the rounded end leaves bare, and one 6 units beyond the middle of a long side. A
        // rectangular or too generous spotlight would light them.
        Vector2[] besides = [area.Min + new Vector2(2f), new(area.Center.X, area.Max.Y + 6f)];
        var before = Pixels(besides);

        Start("lesson", PressThing);

        // Compares each point before and after the lesson starts. It must lose more than 20 of 255
        // levels, so that a slight change in the picture does not pass for dimming.
        Assert.All(besides.Zip(before, Pixels(besides)), seen =>
            Assert.True(Brightness(seen.Third) < Brightness(seen.Second) - 20, $"{seen.First} stays bright"));
    }

    /// <summary>
    /// Takes one picture for all the points. The list is filled before the method returns, so the
    /// pixels are read while the picture still exists.
    /// </summary>
    private Color[] Pixels(Vector2[] points)
    {
        using var picture = _game.Host.Capture();
        return [.. points.Select(Display.ToPixels).Select(pixel => picture.GetPixel((int)pixel.X, (int)pixel.Y))
            .Select(pixel => new Color(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f))];
    }

    /// <summary>
    /// The mean of the three channels on a scale of 0 to 255: (1, 0.5, 0) gives 127.5.
    /// </summary>
    private static float Brightness(Color color) => (color.R + color.G + color.B) * 255f / 3f;

    [Fact]
    public void A_step_whose_target_is_missing_blocks_nothing_and_finds_it_again_when_it_is_rebuilt()
    {
        var (thing, other) = (AddButton("thing"), AddButton("other", y: -200f));
        Start("lesson", PressThing);

        // The step stays current without a target. The click on the other button then has to
        // arrive, or the player would be shut out.
        thing.Object.Destroy();
        ClickOn(other);
        Assert.Equal(1, _presses);

        var rebuilt = AddButton("thing", y: 200f);
        ClickOn(rebuilt, other);
        // The new button is found by its tag, and the dimming is back with it: one press from
        // before and one on the rebuilt button make 2, while the click on the other is held back.
        Assert.Equal((2, rebuilt.Object), (_presses, Tutorial.HighlightController.Target));
    }

    [Fact]
    public void A_step_waits_out_of_sight_while_a_window_covers_its_target()
    {
        var schedule = _game.Get<PScheduleWindow>();
        schedule.Show();
        Start("lesson", Note with { HighlightObject = true, TargetObjectTag = "tutorial_main_button" });
        Assert.False(Tutorial.IsPresenting);

        // One cover is exchanged for another with no wait between, so the step still has to stay
        // out of sight.
        _game.Click(schedule.CloseButton);
        _game.UI.PauseMenu!.Show();
        _game.WaitForFades();
        Assert.False(Tutorial.IsPresenting);

        _game.UI.PauseMenu!.Hide();
        _game.WaitForFades();
        Assert.Equal(_game.Get<PMainButtonController>().Object, Tutorial.HighlightController.Target);
    }

    [Fact]
    public void A_step_waits_out_of_sight_while_its_target_shows_nothing_as_the_main_button_with_nothing_to_do()
    {
        // Only the button inside is switched off. The object that the step points at is the
        // controller's own, so the step has to notice that nothing of it shows.
        var face = _game.Get<PMainButtonController>().Button.Object;
        face.Active = false;
        Start("lesson", Note with { HighlightObject = true, TargetObjectTag = "tutorial_main_button" });
        Assert.False(Tutorial.IsPresenting);

        face.Active = true;
        _game.WaitForFades();
        Assert.Equal(_game.Get<PMainButtonController>().Object, Tutorial.HighlightController.Target);
    }

    [Fact]
    public void Esc_Space_and_Enter_answer_a_note_that_asks_only_to_be_read_and_not_one_that_waits_for_a_deed()
    {
        Start("lesson", Note, Note, Note with { TutorialStepEndConditions = SkillLearned });
        foreach (var key in new[] { Key.Escape, Key.Enter })
        {
            // Lets each note settle before its key is pressed. Escape then ends step 0 and Enter
            // step 1.
            _game.WaitForFades();
            _game.Press(key);
        }

        _game.WaitForFades();
        _game.Press(Key.Space);
        _game.Press(Key.Escape);
        _game.WaitForFades();
        // Neither key ends the step that waits for a skill, and Escape goes on to its usual work
        // of opening the pause menu.
        Assert.Equal(("lesson", 2), Progress);
        Assert.True(_game.UI.PauseMenu!.IsVisible());
    }

    [Fact]
    public void Crawling_in_the_last_free_slot_ends_both_steps_that_wait_for_it()
    {
        var crawling = _game.Learn(PTutorialController.CrawlingID);
        // Counts from 1 to leave one slot free: with three slots, two are filled here.
        for (int slot = 1; slot < _game.Schedule.GetCurrentScheduleSlotCount(); slot++)
            _game.Schedule.TryToSchedule(crawling);
        Start("lesson", Note with { TutorialStepEndConditions = CrawlingScheduled },
            Note with { TutorialStepEndConditions = ScheduleFilled }, Note);

        // This one call both schedules crawling and fills the schedule, so the second step's event
        // arrives together with the first's and must not be lost.
        _game.Schedule.TryToSchedule(crawling);

        Assert.Equal(("lesson", 2), Progress);
    }

    [Fact]
    public void A_new_turn_runs_out_the_old_lesson_with_its_gates_and_top_ups()
    {
        // Leaves turn 2 without a lesson of its own, which would otherwise show up in Progress.
        Manager.SequenceByTurn.Clear();
        // Two more than the player has, so the second step must really add points.
        int plenty = _game.ActionPoints.ActionPoints + 2;
        // The first step switches the main button off, the second tops up the action points, and
        // the third switches the button on again.
        Start("lesson", Note with { ChangeMainButtonState = true }, Note with { EnsureMinAP = true, MinAP = plenty },
            Note with { ChangeMainButtonState = true, MainButtonState = true });
        Assert.False(_game.Get<PMainButtonController>().Object.Active);
        CloseNote();
        Assert.Equal(plenty, _game.ActionPoints.ActionPoints);

        // The lesson is still at its second note, so the third is never closed by the player. Its
        // change to the main button must be applied all the same, or the button would stay off.
        _game.SkipToTurn(2);

        Assert.Equal((null, 0), Progress);
        Assert.True(_game.Get<PMainButtonController>().Object.Active);
    }

    /// <summary>
    /// In the marks, s is skipped on load and r is rewound. "---sr-" saved at 3 moves on from s to
    /// 4, finds r and backs off to 3, where it stays although that step is an s. "rrr" stops at 0,
    /// and "-ss" runs to 3, past its last step.
    /// </summary>
    [Theory]
    [InlineData("--s--", 2, 3)]
    [InlineData("---sr-", 3, 3)]
    [InlineData("rrr", 2, 0)]
    [InlineData("-ss", 1, 3)]
    public void A_load_passes_over_skipped_steps_and_then_backs_off_rewound_ones(string marks, int saved, int resumed)
    {
        var lesson = new PTutorialSequence("lesson",
            [.. marks.Select(mark => Note with { SkipOnLoad = mark == 's', RewindOnLoad = mark == 'r' })]);

        Assert.Equal(resumed, lesson.StepToResumeAt(saved));
    }

    [Fact]
    public void What_the_player_has_done_of_their_own_accord_is_remembered_across_a_reload()
    {
        _game.Find<PSkillTreeWindow>().Show();
        _game.WaitForFades();
        _game.Reload();

        // The whole list is compared, so opening the skill tree must leave this deed and no other.
        Assert.Equal([ETutorialStepSkipCondition.SkillTreeOpened], Manager.RuntimeState.DeedsDone);
    }

    [Fact]
    public void The_first_shop_is_explained_once_even_across_a_reload_inside_it()
    {
        Manager.SequenceByTurn.Clear();
        _game.SkipToTurn(15);
        // Ends whatever lesson the skipped turns have started, so that the shop's lesson is the
        // one seen below.
        Tutorial.ForceFinishSequence();
        _game.Locations.SetHomeRoomLocation();
        Assert.DoesNotContain(Trigger.StoreLocation, Manager.RuntimeState.ConsumedTriggers);

        // Saved on arrival, so that the reload continues inside the market with the lesson just
        // begun.
        _game.Locations.SetLocation(_game.Locations.GetLocationByID("CITY_Market")!, save: true);
        _game.Reload();
        Assert.Equal((Manager.SequenceByConditionalTrigger[Trigger.StoreLocation].ID, 0), Progress);
        Tutorial.AdvanceStep();
        // The lesson has a single step, so one advance ends it.
        Assert.Equal((null, 0), Progress);

        _game.Reload();
        _game.Locations.SetHomeRoomLocation();
        // A fresh arrival after another reload. No lesson starts, because the used trigger was
        // saved with the game.
        _game.Locations.SetLocation(_game.Locations.GetLocationByID("CITY_Market")!, save: true);
        Assert.Equal((null, 0), Progress);
    }

    /// <summary>
    /// From the centre of the first rectangle to the nearest point of the second, and 0 if the
    /// centre lies inside. From (0, 0) to a rectangle between (30, 40) and (100, 100) it is 50.
    /// </summary>
    private static float Distance(Rect from, Rect to) =>
        Vector2.Distance(from.Center, Vector2.Clamp(from.Center, to.Min, to.Max));

    /// <summary>
    /// Starts at step 0 as a new lesson, not as one continued from a save. The wait matters, since
    /// a note that is still coming up lets clicks through.
    /// </summary>
    private void Start(string id, params PTutorialStep[] steps)
    {
        Manager.StartSequence(new PTutorialSequence(id, steps), 0, isLoad: false);
        _game.WaitForFades();
    }

    private void CloseNote() => _game.Click(Tutorial.TutorialWindow.Button);

    /// <summary>
    /// The button is 100 units in size, so two of them need y values more than 100 apart to stay
    /// clear of each other.
    /// </summary>
    private Button AddButton(string tag, float y = 0f)
    {
        // With a face, since a note points only at what shows.
        var button = new Button(() => _presses++).And(new Box(Palette.Card)).Sized(100f).At(Anchor.Left, 100f, y)
            .Tagged(tag);
        _game.Get<GameHud>().Holding(button);
        return button;
    }

    /// <summary>
    /// Clicks at positions on the screen instead of raising the buttons' events, so that whatever
    /// lies over a button can hold the click back.
    /// </summary>
    private void ClickOn(params Button[] buttons)
    {
        _game.WaitForFades();
        foreach (var button in buttons)
            _game.Host.Click(button.Object.WorldRect.Center);
    }
}
