namespace Marrowfield.Tools.Characters;

/// <summary>A figure, and a control for every part of its look.</summary>
public static class CharacterTestScene
{
    public static void Compose(Scene scene)
    {
        var manager = new PCharacterTestSceneManager();
        scene.Install(new PCharacterTestSceneInstaller(manager));
        scene.Add(new PGameController(manager), new PCharacterTestEditor());
    }
}
