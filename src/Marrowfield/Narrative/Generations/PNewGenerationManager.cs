namespace Marrowfield.Narrative.Generations;

/// <summary>Takes what one life hands on, and starts the next with it.</summary>
public sealed class PNewGenerationManager : KXManagerWithState<PNewGenerationManagerState>, IGameManager
{
    [Inject] private readonly PSceneSwitcher _sceneSwitcher = null!;
    [Inject] private readonly PProjectDefaults _project = null!;

    public void OnMainSceneInitialized()
    {
        var data = PreInitialize().NewGameData ?? new PGameNewGameData();
        _sceneSwitcher.LoadScene(
            _project.GameScene, additionalBindings: container => container.Bind(data).OnlyInto<PGameManagerState>());
    }

    public void OnMainSceneDestroyed() => RuntimeState.Destroy();
}
