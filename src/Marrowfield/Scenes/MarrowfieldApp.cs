using Marrowfield.Narrative.Dialogue;

namespace Marrowfield.Scenes;

/// <summary>The whole application: what a host starts.</summary>
public static class MarrowfieldApp
{
    public const string ProductName = "Marrowfield";

    /// <param name="tables">The rules' numbers; by default those that ship with the game.</param>
    public static AppDefinition Define(DesignTables? tables = null)
    {
        var names = new PProjectDefaults();
        return new AppDefinition(
            ProductName,
            PProjectVersion.Current.ToString(),
            scene => ProjectScene.Compose(scene, tables ?? DesignTables.Load()),
            [
                // The first two are loaded by their index.
                new("Boot", BootScene.Compose),
                new("Menu", MenuScene.Compose),
                new(names.IntroScene, IntroScene.Compose),
                new(names.GameScene, GameScene.Compose),
                new(PRunDialogueCommand.SceneName, DialogueScene.Compose),
                new(PRunDialogueCommand.MobileSceneName, DialogueScene.Compose),
                new(names.NewGenerationScene, NewGenerationScene.Compose),
            ]);
    }
}
