using Marrowfield.Scenes;
using Marrowfield.Tools.Characters;
using Marrowfield.Tools.Dialogue;
using Marrowfield.Tools.Extras;
using Marrowfield.Tools.Workbench;

namespace Marrowfield.Tools.Launcher;

/// <summary>The launcher and its scenes, on the game's own project-wide context.</summary>
public static class ToolsApp
{
    public const string LauncherSceneName = "Launcher";

    // A name of its own gives it folders of its own, away from the developer's real profiles.
    private const string ProductName = "Marrowfield Tools";

    public static IReadOnlyList<Tool> Tools { get; } =
    [
        new("Characters", "Dress and colour a figure", "female", CharacterTestScene.Compose),
        new("Dialogue", "Play a story on the game's stage", "talk", DialogueGymScene.ComposeOnStage),
        new("Dialogue log", "Play it as lines of text", "book", DialogueGymScene.ComposeAsLog),
        new("Story mode", "A story that leads into the game", "heart", DialogueGymScene.ComposeStoryMode),
        new("Workbench", "Console, tweens and effects", "hourglass", WorkbenchScene.Compose),
        new("Extras", "Tooltips, fades, events and saves", "star", ExtrasScene.Compose),
    ];

    /// <summary>Runs the launcher, and each game that it asks for, until the launcher itself is closed.</summary>
    /// <remarks>Services read the platform as they start, so each game is an application of its own.</remarks>
    /// <param name="host">Runs an application to its end, reporting a platform if given one.</param>
    public static int Run(Func<AppDefinition, PlatformKind?, int> host)
    {
        while (true)
        {
            PlatformKind? chosen = null;
            var exitCode = host(DefineLauncher(platform => chosen = platform), null);
            if (exitCode == 0 && chosen is { } reported)
                exitCode = host(DefineGame(reported), reported);
            if (exitCode != 0 || chosen is null)
                return exitCode;
        }
    }

    public static AppDefinition DefineLauncher(Action<PlatformKind> chooseGame)
    {
        var game = DefineGameWithExit(ReturnToLauncher);

        // The launcher takes the boot scene's place, and the story mode leads on to the others.
        return game with
        {
            Scenes =
            [
                new(LauncherSceneName, scene => scene.Add(new LauncherScreen(chooseGame))),
                .. game.Scenes.Skip(1),
                .. Tools.Select(tool => new SceneDefinition(tool.Name, tool.Compose)),
            ],
        };
    }

    public static void ReturnToLauncher() => Open(LauncherSceneName);

    public static void Open(string sceneName) =>
        App.Scenes.Project.Container.Resolve<PSceneSwitcher>().LoadScene(sceneName);

    private static AppDefinition DefineGame(PlatformKind platform) =>
        DefineGameWithExit(App.Quit, mobileLayout: platform is PlatformKind.Android or PlatformKind.IOS);

    private static AppDefinition DefineGameWithExit(Action exit, bool mobileLayout = false)
    {
        var game = MarrowfieldApp.Define();
        var gameScene = new PProjectDefaults().GameScene;
        return game with
        {
            ProductName = ProductName,
            Scenes = [.. game.Scenes.Select(WithExit)],
        };

        SceneDefinition WithExit(SceneDefinition definition) => new(definition.Name, scene =>
        {
            if (definition.Name == gameScene)
                GameScene.Compose(scene, mobileLayout);
            else
                definition.Compose(scene);

            // Dialogues and exams lie over the game scene, whose button shows through.
            if (scene == App.Scenes.Active)
                scene.Add(ToolTheme.CornerExit(exit));
        });
    }

    /// <summary>A scene that the launcher offers.</summary>
    public sealed record Tool(string Name, string Purpose, string Glyph, Action<Scene> Compose);
}
