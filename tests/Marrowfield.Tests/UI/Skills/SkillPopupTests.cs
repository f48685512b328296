/*
 * Checks the two popups that follow progress in skills: one asks which branch of a fork to take,
 * the other announces skills that a new turn has made available. The tests cause them by learning
 * a skill or skipping turns, then claim or hide them and look at what comes next. Popups wait in
 * line, so closing one can bring up another with different contents, and the local Shown functions
 * therefore read the items afresh at each call.
 */
using Marrowfield.Tests.Development.Skills;
using Marrowfield.UI.Hud;
using Marrowfield.UI.Skills;
using static Marrowfield.Tests.Development.Skills.SkillWorld;

namespace Marrowfield.Tests.UI.Skills;

public sealed class SkillPopupTests
{
    [Fact]
    public void A_fork_cannot_be_claimed_until_a_branch_is_picked_and_the_next_fork_asks_again()
    {
        using var game = SkillScreen.Open([.. Fork, Skill("Talking", "Why", "No"), Skill("Why"), Skill("No")]);
        var popup = game.UI.GetSkillChildUnlockPopup();
        // Both skills are forks, so learning them one after the other leaves Talking waiting
        // behind Walking.
        game.Skills.TryToLearn(game.Skill("Walking"));
        game.Skills.TryToLearn(game.Skill("Talking"));
        game.WaitForFades();

        // No branch is picked yet, so this click must do nothing and Walking must stay.
        game.Click(popup.Button);
        Assert.Equal("Walking", popup.TargetSkill?.GetId());
        // Index 1 is Dancing, the second branch of Walking.
        game.Click(popup.Choices.Buttons[1]);
        game.Click(popup.Button);

        Assert.Equal(["Dancing"], game.Skills.SkillsToUnlockNextTurn.IDs());
        Assert.Equal("Talking", popup.TargetSkill?.GetId());
        // The pick made for Walking does not carry over: the popup stays up for Talking with its
        // button disabled.
        Assert.Equal((true, false), (popup.IsVisible(), popup.Button.Interactable));
    }

    [Theory]
    [InlineData(1, "later turn")]
    [InlineData(9, "No turn is left")]
    public void A_fork_offers_its_branches_for_a_later_turn_only_while_one_is_left(int turn, string said)
    {
        using var game = SkillScreen.Open([.. Fork]);
        game.SkipToTurn(turn);
        game.ClearScreen();
        game.Skills.TryToLearn(game.Skill("Walking"));
        game.WaitForFades();

        var popup = game.UI.GetSkillChildUnlockPopup();
        // The choice is offered in both cases, even on turn 9 with no turn after it. What differs
        // is the sentence that goes with it.
        Assert.True(popup.IsVisible() && popup.OffersChoice);
        Assert.Contains(game.Texts, text => text.Contains(said));
    }

    [Fact]
    public void Each_turn_announces_its_own_new_skills_and_is_claimed_once_even_with_none_to_show()
    {
        using var game = SkillScreen.Open(
            Skill("Chores") with { Type = "work", UnlockTurn = 2 },
            Skill("Sums") with { UnlockTurn = 3 },
            Skill("Maps") with { UnlockTurn = 4 });
        var popup = game.Find<PSkillAvailablePopup>();
        int claims = 0;
        // Subscribed before the first turn is skipped, so that no claim goes uncounted.
        game.Skills.EventAvailableSkillsClaimed += () => claims++;
        string[] Shown() => popup.Object.GetAll<PSkillPopupItem>().Select(item => item.TargetSkill!).IDs();

        game.SkipToTurn(2);
        // Chores is work and is not shown in this popup, so turn 2 has nothing to announce. It
        // still has to be claimed, or the count would stay at 0.
        Assert.Equal((1, false), (claims, popup.IsVisibleOrFadingIn()));

        // This passes through turn 3 on the way, so two announcements are due. Sums has to come
        // first and alone, and Maps follows once the popup and the new turn window are hidden.
        game.SkipToTurn(4);
        Assert.Equal(["Sums"], Shown());
        popup.Hide();
        game.Find<PNewTurnWindow>().Hide();
        Assert.Equal(["Maps"], Shown());
        popup.Hide();
        // One claim each for turns 2, 3 and 4.
        Assert.Equal((3, false), (claims, game.UI.IsShowingPopup));
    }

    [Fact]
    public void New_skills_left_unread_are_announced_again_when_the_game_is_continued_and_only_until_read()
    {
        using var game = SkillScreen.Open(Skill("Sums") with { UnlockTurn = 2 });
        // Looked up at each call, because the test reloads the game twice and must not hold on to
        // a popup from before.
        PSkillAvailablePopup Popup() => game.Find<PSkillAvailablePopup>();
        string[] Shown() => Popup().Object.GetAll<PSkillPopupItem>().Select(item => item.TargetSkill!).IDs();
        game.SkipToTurn(2);

        game.Reload();
        game.WaitForFades();
        Assert.True(Popup().IsVisible());
        Assert.Equal(["Sums"], Shown());
        // Clicking the button marks the skills as read, which the second reload must remember.
        game.Click(Popup().Button);

        game.Reload();
        game.WaitForFades();
        Assert.False(Popup().IsVisibleOrFadingIn());
    }

    [Fact]
    public void A_new_skill_that_its_attribute_keeps_out_of_reach_says_what_it_needs()
    {
        using var game = SkillScreen.Open(
            Skill("Sums") with { UnlockTurn = 2 },
            Skill("Stacking") with { UnlockTurn = 2, Reliance = "Imagination", AttributeLowCap = 15 });
        var popup = game.Find<PSkillAvailablePopup>();

        game.SkipToTurn(2);

        var items = popup.Object.GetAll<PSkillPopupItem>().ToDictionary(item => item.TargetSkill!.GetId());
        Assert.Equal(["Sums", "Stacking"], items.Keys);
        foreach (var (id, item) in items)
        {
            // CanBeBought is asked before the next line tries to learn the skill, since learning
            // Sums would change the answer. The label must agree both with the rule and with what
            // really happens.
            Assert.Equal(!game.Skill(id).CanBeBought(), item.RequiredLabel.Object.IsActiveInHierarchy);
            Assert.Equal(game.Skills.TryToLearn(game.Skill(id)), !item.RequiredLabel.Object.IsActiveInHierarchy);
        }

        Assert.Contains("Needs", items["Stacking"].RequiredLabel.PlainText);
    }
}
