/*
 * Sets up the intro scene in a fixed order. All managers first create their states, which are
 * gathered by type; then the two intro managers get this one as parent and are initialized. Last
 * of all, those who subscribed to EventInitialized are told.
 */
namespace Marrowfield.Narrative.Intro;

/// <summary>The root of the intro scene.</summary>
public sealed class PIntroSceneManager : KXManagerWithState<PIntroSceneManagerState>, IGameManager
{
    [Inject] private readonly PIntroManager _introManager = null!;
    [Inject] private readonly PIntroParentsManager _introParentsManager = null!;

    /// <summary>
    /// Handlers are kept in the runtime state, not in this object.
    /// </summary>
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
        // Each state is filed under its concrete type, so two managers sharing one state type
        // would overwrite each other's entry.
        foreach (var manager in (KXIManagerWithState[])[this, _introManager, _introParentsManager])
        {
            var state = manager.PreInitialize();
            RuntimeStateByType[state.GetType()] = state;
        }

        _introManager.SetParent(this);
        _introParentsManager.SetParent(this);

        // This has to follow the loop above, because both Initialize methods write to the states
        // prepared there.
        _introManager.Initialize();
        _introParentsManager.Initialize();
        RuntimeState.EventInitialized?.Invoke();
    }

    /// <summary>Destroys nothing, since the chosen parents live on in the game.</summary>
    public void OnMainSceneDestroyed()
    {
    }
}

/// <summary>Who is waiting for the intro scene to be ready.</summary>
public sealed class PIntroSceneManagerState : KXSerializableDataObject
{
    public Action? EventInitialized { get; set; }
}
