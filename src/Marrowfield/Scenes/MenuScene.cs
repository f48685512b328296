using Marrowfield.Services.Music;
using Marrowfield.UI.Theming;
using Marrowfield.UI.Windows;

namespace Marrowfield.Scenes;

/// <summary>The main menu.</summary>
public static class MenuScene
{
    public static void Compose(Scene scene)
    {
        var ui = new PUIController();
        scene.Install(new PUIComponentInstaller(ui));
        scene.Add(ui.Fill().Holding(Windows(scene)));
    }

    /// <summary>Back to front.</summary>
    private static SceneNode[] Windows(Scene scene) =>
    [
        new PMainMenuMusicController(),
        Title(scene.Bind(new PGameQuitter())),
    ];

    private static SceneNode Title(PGameQuitter quitter) => new Box(Palette.Paper).Fill().Holding(
        quitter,
        Theme.Icon("app_icon", 240f).At(Anchor.Center, y: 180f),
        Theme.Title().Saying(App.ProductName).At(Anchor.Center),
        Theme.Primary("MainMenu/Quit", quitter.Quit).At(Anchor.Center, y: -220f));
}
