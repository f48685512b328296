using Marrowfield.Narrative.Generations;

namespace Marrowfield.Scenes;

/// <summary>The scene between two lives, in which the grown child becomes a parent.</summary>
public static class NewGenerationScene
{
    public static void Compose(Scene scene)
    {
        var manager = new PNewGenerationManager();
        scene.Install(new PNewGenerationInstaller(manager));
        scene.Add(new PGameController(manager), new PNewGenerationController());
    }
}
