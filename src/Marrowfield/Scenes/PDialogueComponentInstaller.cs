using Marrowfield.Narrative.Dialogue;
using Marrowfield.Narrative.View;

namespace Marrowfield.Scenes;

/// <summary>Binds the dialogue scene's view, and the factory that its figures are made with.</summary>
public sealed class PDialogueComponentInstaller(PDialogueView dialogueView) : KXObservableDataObjectInstaller
{
    protected override void InstallBindings()
    {
        Container.Bind(new GenericComponentFactory(Container));
        QueueInstance<PDialogueView, KXIDialogueView>(dialogueView);
    }
}
