/*
 * Checks the schedule window on small sets of skills that Know turns into activities without going
 * through the learning rules. Open clears the screen, shows the window and waits for its fades,
 * and calling it again after Escape tests what the window remembers between visits. The tests then
 * click cards, slots, filters and stack buttons, and compare the slots, the order of the top cards
 * or the contents of a column. Column reads a column through the parent that its cards share.
 */
using Marrowfield.Tests.Development.Skills;
using Marrowfield.Tests.Fixtures;
using Marrowfield.Tests.UI.Skills;
using Marrowfield.UI.Schedule;
using Marrowfield.UI.Skills;
using static Marrowfield.Tests.Development.Skills.SkillWorld;
using static Marrowfield.UI.Schedule.PScheduleSlot.EFace;

namespace Marrowfield.Tests.UI.Schedule;

public sealed class ScheduleWindowTests
{
    [Fact]
    public void Cards_fill_the_slots_that_the_mood_leaves_and_a_full_schedule_can_be_performed()
    {
        using var game = SkillScreen.Open(Skill("Running"), Skill("Jumping"));
        game.Know("Running", "Jumping");
        // With a mental health of 5, two of the first five slots can take a card, two show as
        // overworked and one is unavailable.
        game.SetAttribute("MentalHealth", 5);
        var window = Open(game);

        game.Click(window.TopCards[0]);
        var faces = window.ScheduleSlots.Take(5).Select(slot => slot.ShownFace);
        Assert.Equal([Scheduled, Available, Overworked, Overworked, Unavailable], faces);
        // One of the two usable slots is still empty, so the turn cannot be performed yet.
        Assert.False(window.NextTurnButton.Interactable);

        game.Click(window.TopCards[1]);
        Assert.True(game.Find<PSkillTooltipController>().IsVisible());
        // Clicking a filled slot takes its card out and the later ones move up: Running leaves
        // slot 0, Jumping moves there from slot 1, and slot 1 is left with no skill.
        game.Click(window.ScheduleSlots[0]);
        Assert.Equal(["Jumping", null], window.ScheduleSlots.Take(2).Select(slot => slot.Skill?.GetId()));
        Assert.False(game.Find<PSkillTooltipController>().IsVisible());

        game.Click(window.TopCards[1]);
        game.Host.Click(window.NextTurnButton);
        Assert.Equal((true, false), (game.Schedule.CurrentlyScheduling, window.IsVisibleOrFadingIn()));
    }

    [Fact]
    public void Cards_are_dealt_by_type_then_attribute_and_a_filter_whose_button_has_gone_gives_way()
    {
        // The rows stand in a different order from the expected one, so passing depends on the
        // window's sorting and not on the order of the table.
        using var game = SkillScreen.Open(
            Skill("Swings") with { Type = "entertainment", Reliance = "Intelligence" },
            Skill("Chores") with { Type = "work" },
            Skill("Singing") with { Reliance = "Charm" },
            Skill("Sums") with { Reliance = "Intelligence" });
        game.Know("Swings", "Chores", "Singing", "Sums");
        var window = Open(game);
        Assert.Equal(["Sums", "Singing", "Chores", "Swings"], window.TopCards.Select(card => card.Skill).IDs());
        // The fourth card wraps round to the first column, so Swings lands beneath Sums. Three
        // cards stand in the top row.
        Assert.Equal(["Sums", "Swings"], Column(window.TopCards[0]));

        game.Click(window.FilterButtons[PEScheduleFilterSkillType.Work]);
        Assert.Equal("Chores", Assert.Single(window.TopCards).Skill.GetId());

        game.Press(Key.Escape);
        // Chores is the only work activity, so locking it takes away the button of the filter that
        // was left pressed. The reopened window must fall back to All instead of showing an empty
        // list.
        game.Skill("Chores").SetActivityUnlocked(false);
        Assert.Equal(["Sums", "Singing", "Swings"], Open(game).TopCards.Select(card => card.Skill).IDs());
        Assert.True(window.FilterButtons[PEScheduleFilterSkillType.All].IsPressed);
    }

    [Fact]
    public void Stacks_hang_under_their_own_cards_even_when_they_share_an_ancestor()
    {
        // Climbing and Dancing both grow out of Walking, which grows out of Crawling, so the same
        // two ancestors have to appear under both cards.
        using var game = SkillScreen.Open([Skill("Crawling", "Walking"), .. Fork, Skill("Hopping"), Skill("Tag")]);
        game.Know("Crawling", "Walking", "Climbing", "Dancing", "Hopping", "Tag");
        var window = Open(game);
        var (climbing, dancing) = (window.TopCards[0], window.TopCards[1]);
        // The two hidden cards are Walking and Crawling.
        Assert.Contains("2 more", game.Texts);

        game.Click(window.AllStackButton);
        Assert.Equal(["Climbing", "Walking", "Crawling", "Tag"], Column(climbing));
        // Folding one stack must leave the other open, even though both hold the same skills. Tag
        // stays because it is a top card of its own in that column.
        game.Click(climbing.StackButton);
        Assert.Equal(["Climbing", "Tag"], Column(climbing));
        Assert.Equal(["Dancing", "Walking", "Crawling"], Column(dancing));

        // Index 2 of the column is Crawling, after Dancing and Walking. A click on a stacked card
        // schedules that skill and not the one on top.
        game.Click(dancing.Object.Parent!.GetAll<PSchedulableActivityCard>()[2]);
        Assert.Equal(["Crawling"], game.Schedule.GetScheduledSkillActivities()!.IDs());

        game.Press(Key.Escape);
        // Dancing's stack was open when the window closed, and reopening folds it.
        Assert.Equal(["Dancing"], Column(Open(game).TopCards[1]));
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    public void A_tooltip_leaves_the_other_cards_and_the_slots_in_sight(int width, int height)
    {
        using var game = SkillScreen.Open(Skill("Running"), Skill("Jumping"), Skill("Sums"), Skill("Singing"));
        game.Know("Running", "Jumping", "Sums", "Singing");
        // The size is set before the window opens, so that the cards are laid out for it from the
        // start.
        game.Host.Resize(width, height);
        var window = Open(game);
        game.Click(window.TopCards[3]);
        var tooltip = game.Get<PSkillTooltipController>();

        List<(string Name, SceneObject Node)> shown =
        [
            .. window.TopCards.Select((card, i) => ($"card {i}", card.Object)),
            .. window.ScheduleSlots.Select((slot, i) => ($"slot {i}", slot.Object)),
        ];
        List<string> faults = [];
        // The cards come first in the list, so taking one more than their count hovers over each
        // of them and over slot 0.
        foreach (var (name, hovered) in shown.Take(window.TopCards.Count + 1))
        {
            game.Host.MoveTo(hovered.WorldRect.Center);
            game.Host.Run(0.4f);
            // Without this check a tooltip that failed to open would cover nothing and the test
            // would pass.
            Assert.True(tooltip.IsVisible());
            // The hovered node is tested too, so a tooltip may not cover its own card either.
            // Overlaps are gathered over the whole loop so that one failure reports them together.
            faults.AddRange(shown.Where(seen => seen.Node.IsActiveInHierarchy
                    && seen.Node.WorldRect.Overlaps(tooltip.Object.WorldRect))
                .Select(seen => $"the tooltip of {name} covers {seen.Name}"));
        }

        Problems.None(faults);
    }

    private static PScheduleWindow Open(TestGame game)
    {
        game.ClearScreen();
        var window = game.Find<PScheduleWindow>();
        window.Show();
        game.WaitForFades();
        return window;
    }

    private static string[] Column(PSchedulableActivityCard card) =>
        card.Object.Parent!.GetAll<PSchedulableActivityCard>().Select(other => other.Skill).IDs();
}
