using Marrowfield.Tools.Stubs;

namespace Marrowfield.Tools.Characters;

/// <summary>Binds the cast and the town, in a game without a player.</summary>
public sealed class PCharacterTestSceneInstaller(PCharacterTestSceneManager sceneManager) : TestSceneInstaller
{
    protected override void InstallBindings()
    {
        QueueInstance(sceneManager);
        QueueCastAndTown();
        BindGenericFactory();
        BindGameStubs();
        BindInterfaceStub<PIPlayerCharacterProvider, PPlayerCharacterProviderStub>();
        KXSetRoot?.Invoke(sceneManager);
    }
}
