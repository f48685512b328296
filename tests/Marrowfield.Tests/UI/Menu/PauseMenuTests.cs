/*
 * Checks that the pause menu closes its settings before itself, opens without them the next time,
 * and obeys only the first of two orders to leave.
 */
using Marrowfield.Tests.Fixtures;
using Marrowfield.UI.Menu;

namespace Marrowfield.Tests.UI.Menu;

public sealed class PauseMenuTests
{
    [Fact]
    public void It_reopens_without_the_settings_and_takes_only_the_first_way_out()
    {
        using var game = TestGame.OnScreen();
        game.ClearScreen();
        var menu = game.Find<PPauseMenuWindow>();

        game.Press(Key.Escape);
        game.Click(menu.SettingsButton);
        Assert.True(menu.SettingsWindow.IsVisible());
        game.Press(Key.Escape);
        Assert.Equal((true, false), (menu.IsVisible(), menu.SettingsWindow.IsVisible()));
        // The first Escape closes the menu and the second opens it again, now without the
        // settings.
        game.Press(Key.Escape);
        game.Press(Key.Escape);
        Assert.Equal((true, false), (menu.IsVisible(), menu.SettingsWindow.IsVisible()));

        // Both ways out are called with no frame between them. After five seconds the menu scene
        // must be loaded and the request to exit must have had no effect.
        menu.ReturnToMenu();
        menu.ExitGame();
        game.Host.Run(5f);
        Assert.Equal((true, false), (App.Scenes.IsLoaded("Menu"), game.Host.WantsToQuit));
    }
}
