using Marrowfield.Minigames.Exam;
using Marrowfield.UI.Activity;
using Marrowfield.UI.Maps;
using Marrowfield.UI.Skills;
using Marrowfield.UI.Windows;

namespace Marrowfield.Scenes;

/// <summary>The scene in which a life is played.</summary>
public static class GameScene
{
    public static void Compose(Scene scene)
    {
        ComposeRules(scene, Windows(scene));
        scene.Container.BindLazy<PIActivityWindow>(container => container.Resolve<PActivityWindow>());
    }

    /// <summary>Puts the rules of the game under a set of windows.</summary>
    public static void ComposeRules(Scene scene, params IEnumerable<SceneNode> windows)
    {
        var ui = new PUIController();
        var installer = scene.Container.Resolve<PInstaller>();
        scene.Install(installer);
        scene.Install(new PUIComponentInstaller(ui));

        // The controller comes first, so that the game is under way by the time any window is created.
        scene.Add(new PGameController(installer.GameManager), new PDebugKeybinds(), ui.Fill().Holding(windows));
    }

    /// <summary>Back to front. A window that others must reach is bound where it stands.</summary>
    private static SceneNode[] Windows(Scene scene) =>
    [
        scene.Bind(new PMapsController()),
        scene.Bind(new PActivityWindow()),
        scene.Bind(new PSkillLearnedPopup()),
        scene.Bind(new PExamResultsPopup()),
    ];
}
