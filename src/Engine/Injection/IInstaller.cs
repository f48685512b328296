namespace Marrowfield.Engine.Injection;

/// <summary>Makes bindings in a scene's container before anything is injected.</summary>
public interface IInstaller
{
    void InstallBindings(Container container);
}
