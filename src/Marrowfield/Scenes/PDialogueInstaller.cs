/*
 * Queues the scene manager as a ready instance, and binds the engine's controller, parser and
 * sheet creator lazily, so that each is made only when first resolved. The manager is passed in
 * because DialogueScene gives the same object to its game controller.
 */
using Marrowfield.Narrative.Dialogue;
using Marrowfield.Narrative.Parsing;

namespace Marrowfield.Scenes;

/// <summary>Binds the dialogue scene's root manager and the dialogue engine's tools.</summary>
public sealed class PDialogueInstaller(PDialogueSceneManager dialogueSceneManager) : KXObservableDataObjectInstaller
{
    protected override void InstallBindings()
    {
        QueueInstance(dialogueSceneManager);
        Container.BindLazy(CreateDataObject<KXDialogueController>);
        Container.BindLazy(CreateDataObject<KXDialogueCeltxParser>);
        Container.BindLazy(CreateDataObject<KXDialogueCeltxLocalizationSheetCreator>);
        BindGenericFactory();
    }
}
