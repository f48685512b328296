namespace Marrowfield.Minigames.Brainmap;

/// <summary>Lets the cells, their variants and the rest of the scene reach the brainmap.</summary>
public sealed class PBrainmapInstaller(PBrainmapController controller) : KXObservableDataObjectInstaller
{
    protected override void InstallBindings()
    {
        QueueInstance(controller);
        QueueInstance(controller.Popups);
    }
}
