namespace Marrowfield.Narrative.Intro;

/// <summary>The root of the intro scene.</summary>
public sealed class PIntroSceneManager : KXManagerWithState<PIntroSceneManagerState>, IGameManager
{
    [Inject] private readonly PIntroManager _intro = null!;
    [Inject] private readonly PIntroParentsManager _parents = null!;

    public event Action EventInitialized
    {
        add => RuntimeState.EventInitialized += value;
        remove => RuntimeState.EventInitialized -= value;
    }

    public Dictionary<Type, KXSerializableDataObject> RuntimeStateByType { get; } = [];

    public void OnMainSceneInitialized()
    {
        Log.Info("[PIntroSceneManager.InitGame] Initializing Intro...");
        RuntimeStateByType.Clear();
        foreach (var state in new KXSerializableDataObject[] { PreInitialize(), _intro.PreInitialize(), _parents.PreInitialize() })
            RuntimeStateByType[state.GetType()] = state;
        _intro.SetParent(this);
        _parents.SetParent(this);

        _intro.Initialize();
        _parents.Initialize();
        RuntimeState.EventInitialized?.Invoke();
    }

    /// <summary>Destroys nothing, since the chosen parents live on in the game.</summary>
    public void OnMainSceneDestroyed()
    {
    }
}

public sealed class PIntroSceneManagerState : KXSerializableDataObject
{
    public Action? EventInitialized { get; set; }
}
