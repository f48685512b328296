/*
 * Sets up the scene in which a family is found. Compose makes an installer from the shared design
 * tables, installs it, and then adds a game controller around the installer's scene manager, next
 * to the intro controller. The managers belong to the installer, so each composed scene starts
 * with new ones.
 */
using Marrowfield.Narrative.Intro;
using Marrowfield.Narrative.Intro.Screens;

namespace Marrowfield.Scenes;

/// <summary>The scene before the first life, in which the player finds a family.</summary>
public static class IntroScene
{
    public static void Compose(Scene scene)
    {
        var installer = new PIntroInstaller(scene.Container.Resolve<DesignTables>());
        scene.Install(installer);
        scene.Add(new PGameController(installer.IntroSceneManager), new PIntroController());
    }
}

/// <summary>Binds the managers of the intro scene.</summary>
public sealed class PIntroInstaller(DesignTables tables) : KXObservableDataObjectInstaller
{
    public PIntroManager IntroManager { get; } = new();
    public PIntroSceneManager IntroSceneManager { get; } = new();
    public PIntroParentsManager ParentsManager { get; } = new();

    protected override void InstallBindings()
    {
        // The tables are loaded before the managers are queued, so no manager is handed out
        // without its data.
        IntroManager.LoadAssets(tables.Intro);
        ParentsManager.LoadAssets(tables.IntroParents);
        QueueInstance(IntroManager);
        QueueInstance(IntroSceneManager);
        QueueInstance(ParentsManager);
    }
}
