/*
 * Checks the panel that lists the skills to learn, together with the tooltip and the tree window
 * that its items lead to. Each test opens the game on a few rows of its own, changes the place,
 * turn or attributes, and reads the panel again. The panel and its items are mostly fetched once
 * and kept, so the tests also require them to follow such changes in place. ClearScreen comes
 * before clicks that follow a new turn or a changed attribute, to take away whatever has opened
 * over the panel.
 */
using Marrowfield.Tests.Development.Skills;
using Marrowfield.Tests.Fixtures;
using Marrowfield.UI.Skills;
using Marrowfield.UI.Skills.Trees;
using static Marrowfield.Tests.Development.Skills.SkillWorld;

namespace Marrowfield.Tests.UI.Skills;

public sealed class SkillListTests
{
    [Fact]
    public void Skills_of_the_place_come_first_and_special_ones_last_each_in_the_order_of_the_attributes()
    {
        using var game = SkillScreen.Open(
            Skill("Special") with { IsSpecial = true, Reliance = "Intelligence" },
            Skill("Singing") with { Reliance = "Charm" },
            Skill("Running"),
            Skill("Jumping"),
            Skill("Ducks") with { Reliance = "Charm", MandatoryLocations = ["CITY_Park"] },
            Skill("Sums") with { Reliance = "Intelligence" });

        game.GoTo("CITY_Park");

        var listed = game.Find<PSkillPanelController>().Items.Select(item => item.TargetSkill);
        // Ducks leads because the child is at its place, although Singing relies on the same
        // attribute and comes after Running and Jumping. Those two tie and keep the order of their
        // rows.
        Assert.Equal(["Ducks", "Sums", "Running", "Jumping", "Singing", "Special"], listed.IDs());
    }

    [Fact]
    public void A_skill_can_be_bought_only_with_the_attribute_the_knowledge_and_the_peace_of_mind()
    {
        using var game = SkillScreen.Open(Skill("Running") with { AttributeLowCap = 20 });
        var panel = game.Find<PSkillPanelController>();
        var item = panel.Items[0];
        Assert.Equal((false, true), (item.LearnButton.Interactable, item.RequiredLabel.Object.Active));

        // The cap is inclusive: exactly 20 is enough, and the label naming the requirement goes
        // away.
        game.SetAttribute("Physique", 20);
        Assert.Equal((true, false), (item.LearnButton.Interactable, item.RequiredLabel.Object.Active));
        // The price is 10, so 9 is one short and 10 is just enough.
        game.SetAttribute("Knowledge", 9);
        Assert.False(item.LearnButton.Interactable);
        game.SetAttribute("Knowledge", 10);
        // Attribute and knowledge both suffice here, which leaves the low mental health as the one
        // thing that disables the button.
        game.SetAttribute("MentalHealth", 5);
        Assert.Equal((false, true), (item.LearnButton.Interactable, panel.OverworkMessage.Object.Active));
        game.SetAttribute("MentalHealth", 50);
        game.ClearScreen();

        game.Click(item.LearnButton);

        // No tab lists this skill, which must not keep the list from moving on.
        Assert.Contains(game.Host.Warnings, warning => warning.Contains("Running has no button"));
        Assert.True(game.Skill("Running").IsAcquired);
        Assert.Equal((0, true), (panel.Items.Count, panel.EmptyLabel.Object.Active));
        Problems.None(game.RuleErrors);
    }

    [Fact]
    public void An_empty_list_promises_more_only_while_a_later_turn_or_a_place_still_has_some()
    {
        // Each row holds back one skill for a different reason. On turn 1 Sums is still to come.
        // Once it is learned, Ducks remains but can be learned only in the park. Once that is
        // learned too, nothing is left.
        using var game = SkillScreen.Open(
            Skill("Sums") with { UnlockTurn = 5 },
            Skill("Ducks") with { MandatoryLocations = ["CITY_Park"] });
        var panel = game.Find<PSkillPanelController>();
        // Terms are collected instead of displayed words, so the check does not depend on the
        // wording of a translation.
        List<string?> said = [panel.EmptyLabel.Term];

        game.SkipToTurn(5);
        game.ClearScreen();
        // Single also shows that Ducks is not listed away from its place.
        game.Click(panel.Items.Single().LearnButton);
        game.ClearScreen();
        said.Add(panel.EmptyLabel.Term);

        game.GoTo("CITY_Park");
        game.Learn("Ducks");
        game.ClearScreen();
        said.Add(panel.EmptyLabel.Term);

        Assert.Equal(
            ["SkillTreeUI/NothingToLearn", "SkillTreeUI/NothingToLearnHere", "SkillTreeUI/NothingMoreToLearn"], said);
        Assert.True(panel.EmptyLabel.Object.Active);
    }

    [Fact]
    public void The_tooltip_says_how_to_lower_a_price_until_it_is_at_its_lowest()
    {
        using var game = SkillScreen.Open(Skill("Running") with { MaximalKnowledgePrice = 50 });
        var item = game.Find<PSkillPanelController>().Items[0];
        var tooltip = game.Find<PSkillTooltipController>();

        game.Host.MoveTo(item);
        game.WaitForFades();
        Assert.True(tooltip.IsVisible());
        Assert.Contains("Physique makes it cheaper", tooltip.MainText.PlainText);

        game.SetAttribute("Physique", 100);
        // The pointer has not moved since the tooltip opened, so the text is rebuilt here before
        // it is read with the new attribute.
        tooltip.UpdateTooltipVisuals();
        Assert.DoesNotContain("cheaper", tooltip.MainText.PlainText);
        Assert.Contains("as cheap as it gets", tooltip.MainText.PlainText);
    }

    [Fact]
    public void Clicking_a_skill_opens_its_tree_once_the_trees_have_been_introduced()
    {
        // The tree unlocks on turn 2, so the same click is tried on turn 1, where it opens
        // nothing, and again once that turn has come.
        using var game = SkillScreen.Open(Tables(Skill("BABY_Crawling"), Skill("SCH_Sums")) with
        {
            Defaults = new() { Rows = [Fixtures.SmallWorld.Defaults with { SkillTreeUnlockTurn = 2 }] },
        });
        var (panel, tree) = (game.Find<PSkillPanelController>(), game.Find<PSkillTreeWindow>());

        game.Click(panel.Items[1]);
        Assert.False(tree.IsVisible());

        game.SkipToTurn(2);
        game.ClearScreen();
        game.Click(panel.Items[1]);
        Assert.Equal((true, "SCH_Sums"), (tree.IsVisible(), tree.TargetSkill?.GetId()));
        Assert.False(tree.Tabs.Object.Active, "A baby has no tabs.");
    }
}
