namespace Marrowfield.Game.Session;

/// <summary>The root manager of a scene, started and ended by the scene's <see cref="PGameController"/>.</summary>
public interface IGameManager
{
    void OnMainSceneInitialized();

    void OnMainSceneDestroyed();
}
