/*
 * Builds the menu's controller and windows and binds those that others must reach. The controller
 * is made first, because the title page takes it and its own prompts and notice are placed in the
 * tree along with the other windows.
 */
using Marrowfield.Services.Consent;
using Marrowfield.Services.Music;
using Marrowfield.UI.Menu;
using Marrowfield.UI.Menu.Profiles;
using Marrowfield.UI.Settings;

namespace Marrowfield.Scenes;

/// <summary>The main menu, back to front.</summary>
public static class MenuScene
{
    public static void Compose(Scene scene)
    {
        var ui = new PUIController();
        var menu = scene.Bind(new PMainMenuController());
        var title = scene.Bind(new TitlePage(menu));
        // Kept in a variable because two parts share it: the music controller refers to it, and
        // the tree holds it last, over everything else.
        var credits = scene.Bind(new PCreditsWindow());
        scene.Install(new PUIComponentInstaller(ui));
        scene.Add(
            menu,
            new PMainMenuMusicController { CreditsWindow = credits },
            ui.Fill().And(new PCanvasScalerModeSwitcher()).Holding(
                title,
                scene.Bind(new PProfileLoadWindow()),
                scene.Bind(new PSettingsWindow()),
                scene.Bind(new PAchievementsWindow()),
                scene.Bind(new PGDPRController(title.Fader)),
                menu.AutosavePromptWindow,
                menu.QuitPrompt,
                menu.DamagedNotice,
                credits));
    }
}
