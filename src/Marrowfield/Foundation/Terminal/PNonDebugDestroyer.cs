namespace Marrowfield.Foundation.Terminal;

/// <summary>Removes its object from a Release build's scene.</summary>
public sealed class PNonDebugDestroyer : SceneComponent
{
    protected override void OnStart()
    {
        if (!PTerminal.AllowTerminalUI)
            Object.Destroy();
    }
}
