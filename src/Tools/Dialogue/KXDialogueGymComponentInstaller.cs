using Marrowfield.Narrative.Dialogue;
using Marrowfield.Narrative.View;

namespace Marrowfield.Tools.Dialogue;

/// <summary>Puts the game's own view in the console view's place.</summary>
public sealed class KXDialogueGymComponentInstaller(PDialogueView dialogueView) : KXObservableDataObjectInstaller
{
    protected override void InstallBindings()
    {
        Container.Rebind(typeof(KXIDialogueView), dialogueView);
        Container.Bind(new GenericComponentFactory(Container));
        QueueInstance(dialogueView);
    }
}
