/*
 * Follows expectations through their popups, from announcement to settlement, together with the
 * sidebar's list and its mark for news. Every test starts from Announce, which builds a game with
 * two expectations, activates both and confirms as many announcements as asked. The game it
 * returns belongs to the caller, who must dispose it. Popups come one after another, so the tests
 * confirm them in turn and wait for fades between steps.
 */
using Marrowfield.Tests.Fixtures;
using Marrowfield.UI.Expectations;
using Marrowfield.UI.Hud;

namespace Marrowfield.Tests.UI.Expectations;

public sealed class ExpectationPopupTests
{
    [Fact]
    public void Each_expectation_is_announced_listed_and_settled_once_and_only_by_the_button()
    {
        var (game, both) = Announce();
        using var _ = game;
        game.Click(game.Find<PSidebar>().ExpectationsButton);
        Assert.Equal(both, App.Scenes.FindAll<PExpectationListItem>().Select(row => row.TargetExpectation));

        var (pride, results) = (game.Attribute("Pride").Value, game.Find<PExpectationResultPopup>());
        both.ForEach(game.Expectations.FulfillExpectation);
        game.WaitForFades();
        // Fulfilling only queues the results: the reward is not paid until the button is pressed.
        Assert.Equal(pride, game.Attribute("Pride").Value);
        game.Click(results.ConfirmButton);
        game.Click(results.ConfirmButton);

        // Two results at 70 each make 140, one click for each.
        Assert.Equal(pride + 140, game.Attribute("Pride").Value);
        Assert.False(game.UI.IsShowingPopup);
        Assert.Empty(App.Scenes.FindAll<PExpectationListItem>());
    }

    [Fact]
    public void The_tab_marks_news_only_while_its_list_holds_something()
    {
        var (game, both) = Announce();
        using var _ = game;
        var sidebar = game.Find<PSidebar>();
        Assert.True(sidebar.ShowsExpectationNews);

        // Both are fulfilled first, so the mark has to go out after the second result is
        // confirmed, when the list is empty.
        both.ForEach(game.Expectations.FulfillExpectation);
        foreach (var settled in both)
        {
            game.WaitForFades();
            game.Click(game.Find<PExpectationResultPopup>().ConfirmButton);
        }

        Assert.False(sidebar.ShowsExpectationNews);
    }

    [Fact]
    public void A_new_expectation_left_unread_is_announced_again_when_the_game_is_continued_and_only_until_read()
    {
        // Reads only the first announcement, so the second, both[1], is still waiting when the
        // game is reloaded.
        var (game, both) = Announce(read: 1);
        using var _ = game;
        // Looks the popup up at each call, so that the checks see the one present after the latest
        // reload.
        var popup = () => game.Find<PExpectationNewPopup>();

        game.Reload();
        game.WaitForFades();
        Assert.True(popup().IsVisible());
        Assert.Contains(both[1].LongDescription, game.Texts);
        game.Click(popup().ConfirmButton);
        Assert.False(popup().IsVisibleOrFadingIn());

        // The confirmation above must outlast this second reload.
        game.Reload();
        game.WaitForFades();
        Assert.False(popup().IsVisibleOrFadingIn());
    }

    /// <summary>Two expectations, each announced and accepted, on a turn when the parents have them.</summary>
    /// <param name="read">How many of the two announcements the player reads.</param>
    private static (TestGame Game, List<PExpectation> Both) Announce(int read = 2)
    {
        var tables = DesignTables.Load();
        var shipped = tables.Expectations.Find("SomethingNew")!;
        // Unlocking at turn 99 is far beyond turn 10, where the tests play, so the activations
        // below are the ones that count. The reward of 70 is fixed here to keep the sums
        // independent of the shipped table.
        var model = shipped with { TurnUnlocked = 99, TurnLocked = 0, RewardPride = 70 };
        tables = tables with { Expectations = new() { Rows = [model, model with { ID = "PlayNicely" }] } };
        var game = TestGame.OnScreen(tables);
        game.SkipToTurn(10);
        game.ClearScreen();
        List<PExpectation> both =
            [game.Expectations.GetExpectation("SomethingNew")!, game.Expectations.GetExpectation("PlayNicely")!];

        both.ForEach(game.Expectations.ActivateExpectation);
        // Announcements appear in the order of activation, and confirming one makes way for the
        // next. With read at 1 the second is left unconfirmed.
        foreach (var expectation in both.Take(read))
        {
            game.WaitForFades();
            Assert.Contains(expectation.LongDescription, game.Texts);
            game.Click(game.Find<PExpectationNewPopup>().ConfirmButton);
        }

        return (game, both);
    }
}
