namespace Marrowfield.Scenes;

/// <summary>Binds a scene's UI root.</summary>
public sealed class PUIComponentInstaller(PUIController uiController) : KXObservableDataObjectInstaller
{
    protected override void InstallBindings() => QueueInstance(uiController);
}
