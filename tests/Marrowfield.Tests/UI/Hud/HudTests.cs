/*
 * Plays whole games through TestGame and reads the heads-up display back from what is on screen:
 * figures, per-turn changes, profile windows, the mobile sidebar and the new-turn page. A test
 * builds its own game, skips turns, clears popups with ClearScreen and then compares Texts or the
 * visibility of a window. Popups come up after a turn starts, so figures are read only once the
 * screen is cleared. PageComesUp is the exception, as it clicks through other popups by itself to
 * learn whether the new-turn page is among them.
 */
using Marrowfield.Tests.Fixtures;
using Marrowfield.UI.Hud;
using Marrowfield.UI.Profile;

namespace Marrowfield.Tests.UI.Hud;

public sealed class HudTests
{
    [Fact]
    public void Figures_appear_with_their_systems_and_follow_the_rules()
    {
        // The first turn shows no figure out of 100, which gives the later check for 61/100 its
        // meaning.
        using var game = TestGame.OnScreen();
        Assert.DoesNotContain(game.Texts, text => text.EndsWith("/100"));

        game.SkipToTurn(16);
        game.SetAttribute("Charm", 777);
        game.SetAttribute("MentalHealth", 61);
        game.ClearScreen();
        game.Host.MoveTo(game.Find<PMentalHealthBar>());
        game.WaitForFades();

        // Assert.Subset takes the larger set first, so this asks that the three texts are on
        // screen among others.
        Assert.Subset(game.Texts.ToHashSet(), new HashSet<string> { "777", "61/100", "16" });
        var mood = game.Get<PMoodManager>().GetCurrentMood();
        Assert.Contains(game.Texts, text => text.Contains($"61/100 - {mood.DisplayName}"));
    }

    [Fact]
    public void A_scrapbook_page_left_unread_comes_back_when_the_game_is_continued_and_only_until_read()
    {
        using var game = TestGame.OnScreen();
        game.SkipToTurn(3);
        Assert.True(PageComesUp(game));

        // The page was seen but not closed before this reload, so it has to return. After
        // CloseButton the second reload must not bring it back.
        game.Reload();
        Assert.True(PageComesUp(game));
        game.Click(game.Find<PNewTurnWindow>().CloseButton);

        game.Reload();
        Assert.False(PageComesUp(game));
    }

    [Fact]
    public void A_change_per_turn_shows_only_once_there_is_one()
    {
        using var game = TestGame.OnScreen();
        game.SkipToTurn(2);
        game.ClearScreen();
        Assert.Contains("+20", game.Texts);
        Assert.DoesNotContain(game.Texts, text => text is "+0" or "0");

        game.Attribute("Charm").AddModifier(3);
        game.Attribute("Empathy").AddModifier(-2);
        game.Host.Run(1f);

        Assert.Subset(game.Texts.ToHashSet(), new HashSet<string> { "+3", "-2" });

        // No turn starts after the final exam's turn to pay a change.
        for (int turn = 3; turn <= 42; turn++)
        {
            // Both attributes are topped up before each skip, so that forty idle turns do not end
            // the game early.
            game.SetAttribute("Satisfaction", 100);
            game.SetAttribute("MentalHealth", 100);
            game.SkipToTurn(turn);
        }

        game.ClearScreen();
        // The pattern needs a sign followed by a digit: "+3" matches, while a lone "-" or a word
        // after a dash does not.
        Assert.DoesNotContain(game.Texts, text => text is ['+' or '-', >= '0' and <= '9', ..]);
    }

    [Fact]
    public void The_profile_leads_to_the_family()
    {
        using var game = TestGame.OnScreen();
        game.ClearScreen();

        game.Click(game.Find<PlayerProfileButton>());
        game.Click(game.Find<PPlayerProfileWindow>().FamilyButton);

        var parents = game.Find<PAncestryCard>().Object.GetAll<Label>().Select(label => label.Text);
        Assert.Equal(new[] { "MOM", "DAD" }.Select(id => game.Characters.GetPCharacter(id)!.DisplayName), parents);

        // The profile is still open underneath, so Esc is for it and not for the pause menu.
        game.Click(game.Find<PPlayerFamilyWindow>().CloseButton);
        game.Press(Key.Escape);
        Assert.False(game.Find<PPlayerProfileWindow>().IsVisible());
        Assert.False(game.UI.PauseMenu!.IsVisible());
    }

    [Fact]
    public void On_a_phone_the_sidebar_is_a_drawer_and_the_bars_explain_themselves_while_held()
    {
        using var game = TestGame.OnScreen(mobile: true);
        game.SkipToTurn(16);
        game.ClearScreen();
        var (handle, tooltip) = (game.Find<GameHud>().DrawerHandle!, game.Find<PPlayerInfoTooltipController>());
        // The sidebar counts as shown when its centre lies inside the canvas, because a closed
        // drawer is moved out of view and can still be found.
        bool SidebarShows() => Display.CanvasRect.Contains(game.Find<PSidebar>().Object.WorldRect.Center);

        Assert.False(SidebarShows());
        game.Click(handle);
        Assert.True(SidebarShows());

        game.Host.MoveTo(game.Find<PMentalHealthBar>());
        // Hovering alone must not open the tooltip on a phone; only the press that follows does,
        // and lifting ends it.
        Assert.False(tooltip.IsVisibleOrFadingIn());
        game.Host.PointerDown();
        Assert.Contains(game.Attribute("Satisfaction").DisplayName, tooltip.TooltipText.Text);
        game.Host.PointerUp();
        Assert.False(tooltip.IsVisibleOrFadingIn());
    }

    /// <summary>Reads every other popup that the game brings up until the turn's page shows, if it does.</summary>
    private static bool PageComesUp(TestGame game)
    {
        game.WaitForFades();
        while (!game.Find<PNewTurnWindow>().IsVisible() && game.UI.IsShowingPopup)
        {
            // The last visible window is taken as the top one and its last button as the way on.
            // The loop ends when the page shows or no popup is left.
            var top = App.Scenes.FindAll<PUIWindow>().Last(window => window.IsVisible());
            game.Click(top.Object.GetAll<Button>().Last());
        }

        return game.Find<PNewTurnWindow>().IsVisible();
    }
}
