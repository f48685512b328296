using Marrowfield.Narrative.Generations;

namespace Marrowfield.Scenes;

/// <summary>Binds the manager of the new-generation scene.</summary>
public sealed class PNewGenerationInstaller(PNewGenerationManager manager) : KXObservableDataObjectInstaller
{
    protected override void InstallBindings()
    {
        QueueInstance(manager);
        BindGenericFactory();
    }
}
