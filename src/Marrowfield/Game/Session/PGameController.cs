namespace Marrowfield.Game.Session;

/// <summary>Ties a root manager's life to that of its scene.</summary>
public sealed class PGameController(IGameManager gameManager) : SceneComponent
{
    public IGameManager GameManager => gameManager;

    protected override void OnCreated() => GameManager.OnMainSceneInitialized();

    protected override void OnDestroyed() => GameManager.OnMainSceneDestroyed();
}
