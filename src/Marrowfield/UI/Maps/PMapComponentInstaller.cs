namespace Marrowfield.UI.Maps;

/// <summary>Binds a scene's maps, which the rules open when the family leaves a place.</summary>
public sealed class PMapComponentInstaller(PMapsController mapsController) : KXObservableDataObjectInstaller
{
    protected override void InstallBindings() => QueueInstance(mapsController);
}
