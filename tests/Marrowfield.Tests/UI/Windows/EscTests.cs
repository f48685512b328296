using Marrowfield.Minigames.Brainmap;
using Marrowfield.Tests.Fixtures;
using Marrowfield.UI.Hud;
using Marrowfield.UI.Menu;
using Marrowfield.UI.Profile;

namespace Marrowfield.Tests.UI.Windows;

/// <summary>Esc closes the window on top, and leaves each one beneath it for a press of its own.</summary>
public sealed class EscTests
{
    [Theory]
    [InlineData("profile family")]
    [InlineData("pause settings languages")]
    [InlineData("brainmap profile family")]
    public void Esc_closes_the_topmost_window_only(string stack)
    {
        using var game = TestGame.OnScreen();
        game.ClearScreen();
        var names = stack.Split(' ');
        var layers = names.Select(layer => Open(game, layer)).ToList();
        string Shown() => string.Join(' ', names.Where((_, layer) => layers[layer]()));
        Assert.Equal(stack, Shown());

        for (int top = layers.Count - 1; top >= 0; top--)
        {
            game.Press(Key.Escape);
            Assert.Equal(string.Join(' ', names.Take(top)), Shown());
        }
    }

    /// <summary>Opens the window over what is open, and tells whether it still is.</summary>
    private static Func<bool> Open(TestGame game, string layer)
    {
        var pause = game.Find<PPauseMenuWindow>();
        var profile = game.Find<PPlayerProfileWindow>();
        switch (layer)
        {
            case "profile":
                game.Click(game.Find<PlayerProfileButton>());
                return profile.IsVisible;
            case "family":
                game.Click(profile.FamilyButton);
                return game.Find<PPlayerFamilyWindow>().IsVisible;
            case "pause":
                game.Press(Key.Escape);
                return pause.IsVisible;
            case "settings":
                game.Click(pause.SettingsButton);
                return pause.SettingsWindow.IsVisible;
            case "languages":
                game.Click(pause.SettingsWindow.LanguageButton);
                return pause.SettingsWindow.LanguageWindow.IsVisible;
            default:
                var brainmap = game.Get<PBrainmapController>();
                brainmap.OpenBrainmap();
                game.WaitForFades();
                return () => brainmap.IsBrainmapOpened;
        }
    }
}
