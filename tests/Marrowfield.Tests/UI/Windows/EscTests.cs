/*
 * Opens stacks of windows and checks that each key press takes away one layer from the top. Open
 * brings up a window by its name and returns a function that tells whether it is still showing.
 * The names must be given from the bottom up, because some windows are reached through a button of
 * the one beneath.
 */
using Marrowfield.Minigames.Brainmap;
using Marrowfield.Tests.Fixtures;
using Marrowfield.UI.Hud;
using Marrowfield.UI.Menu;
using Marrowfield.UI.Profile;

namespace Marrowfield.Tests.UI.Windows;

/// <summary>Esc closes the window on top, popups included, and leaves each one beneath it for a press of its own.</summary>
public sealed class EscTests
{
    [Theory]
    [InlineData("profile family")]
    [InlineData("pause settings languages")]
    [InlineData("brainmap profile family")]
    [InlineData("brainmap learned")]
    public void Esc_closes_the_topmost_window_only(string stack)
    {
        using var game = TestGame.OnScreen();
        game.ClearScreen();
        var names = stack.Split(' ');
        // ToList opens the windows here, once and in order. Left lazy, the query would open them
        // again at each reading.
        var layers = names.Select(layer => Open(game, layer)).ToList();
        string Shown() => string.Join(' ', names.Where((_, layer) => layers[layer]()));
        Assert.Equal(stack, Shown());

        // "pause settings languages" must become "pause settings", then "pause", then nothing.
        for (int top = layers.Count - 1; top >= 0; top--)
        {
            game.Press(Key.Escape);
            Assert.Equal(string.Join(' ', names.Take(top)), Shown());
        }
    }

    [Fact]
    public void Esc_Space_and_Enter_each_close_one_popup_of_the_queue_and_leave_the_brainmap_beneath()
    {
        using var game = TestGame.OnScreen();
        game.ClearScreen();
        var isBrainmapOpen = Open(game, "brainmap");
        var news = game.Find<PNewTurnWindow>();
        // The same popup is queued three times, one for each key to close.
        foreach (var _ in new[] { Key.Escape, Key.Space, Key.Enter })
            game.UI.ShowOrEnqueuePopup(news);
        game.WaitForFades();

        // The flag tells whether a popup is left after the press: two, then one, then none. The
        // brainmap has to stay open throughout, even after the last.
        foreach (var (key, left) in new[] { (Key.Escape, true), (Key.Space, true), (Key.Enter, false) })
        {
            game.Press(key);
            game.WaitForFades();
            Assert.Equal((left, true), (game.UI.IsShowingPopup, isBrainmapOpen()));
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
            case "learned":
                var learned = game.UI.GetSkillChildUnlockPopup();
                learned.SetSkill(game.Skills.Skills.First(skill => skill.ChildSkills.Count < 2));
                learned.Show();
                game.WaitForFades();
                return learned.IsVisible;
            case "pause":
                // Escape opens the pause menu only with nothing else to close, so this layer has
                // to come first in its stack.
                game.Press(Key.Escape);
                return pause.IsVisible;
            case "settings":
                game.Click(pause.SettingsButton);
                return pause.SettingsWindow.IsVisible;
            case "languages":
                game.Click(pause.SettingsWindow.LanguageButton);
                return pause.SettingsWindow.LanguageWindow.IsVisible;
            // Any name not listed above opens the brainmap.
            default:
                var brainmap = game.Get<PBrainmapController>();
                brainmap.OpenBrainmap();
                game.WaitForFades();
                return () => brainmap.IsBrainmapOpened;
        }
    }
}
