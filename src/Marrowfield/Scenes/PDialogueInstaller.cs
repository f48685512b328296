using Marrowfield.Narrative.Dialogue;

namespace Marrowfield.Scenes;

/// <summary>Binds the dialogue scene's root manager and the dialogue engine's tools.</summary>
public sealed class PDialogueInstaller(PDialogueSceneManager dialogueSceneManager) : KXObservableDataObjectInstaller
{
    protected override void InstallBindings()
    {
        QueueInstance(dialogueSceneManager);
        Container.BindLazy(CreateDataObject<KXDialogueController>);
        BindGenericFactory();
    }
}
