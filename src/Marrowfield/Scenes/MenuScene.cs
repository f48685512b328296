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
        scene.Bind(new PGameQuitter()),
    ];
}
