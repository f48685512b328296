using Marrowfield.Minigames.Exam;
using Marrowfield.Narrative.Dialogue;
using Marrowfield.Narrative.Parsing;

namespace Marrowfield.Scenes;

/// <summary>The whole application: what a host starts.</summary>
public static class MarrowfieldApp
{
    public const string ProductName = "Marrowfield";

    /// <param name="tables">The rules' numbers; by default those that ship with the game.</param>
    /// <param name="stories">Likewise, the stories.</param>
    public static AppDefinition Define(
        DesignTables? tables = null, IReadOnlyList<KXDialogueCeltxDialogueAsset>? stories = null)
    {
        // Read while the host is opening its window.
        var readingTables = Task.Run(() => tables ?? DesignTables.Load());
        var readingStories = Task.Run(() => stories ?? StoryFiles.LoadAll(ContentFiles.Root));
        ReadAhead.Begin();

        var names = new PProjectDefaults();
        return new AppDefinition(
            ProductName,
            PProjectVersion.Current.ToString(),
            scene => ProjectScene.Compose(
                scene, readingTables.GetAwaiter().GetResult(), readingStories.GetAwaiter().GetResult()),
            [
                // The first two are loaded by their index.
                new("Boot", BootScene.Compose),
                new("Menu", MenuScene.Compose),
                new(names.IntroScene, IntroScene.Compose),
                new(names.GameScene, GameScene.Compose),
                new(PRunDialogueCommand.SceneName, DialogueScene.Compose),
                new(PRunDialogueCommand.MobileSceneName, DialogueScene.Compose),
                new(PExamLaunchCommand.SceneName, ExamScene.Compose),
                new(names.NewGenerationScene, NewGenerationScene.Compose),
            ])
        {
            // The saves, and beside them the log, the settings and the game's notes on its profiles.
            OwnFolders = (platform, folders) =>
                [PSaveIO.SavesDirFor(platform, folders, ProductName), folders.PersistentData],
        };
    }
}
