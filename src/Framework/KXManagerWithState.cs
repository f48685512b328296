namespace Marrowfield.Framework;

/// <summary>A manager that lives for the whole run and keeps all that belongs to one game in a runtime state.</summary>
public abstract class KXManagerWithState<TState> : KXSerializableDataObject, KXIManagerWithState
    where TState : KXSerializableDataObject
{
    /// <summary>
    /// Null before the first game and once ended, dead between games: ask <c>IsAlive()</c> where that can be.
    /// </summary>
    public TState RuntimeState { get; protected set; } = null!;

    protected KXGenericFactory Factory => GenericFactory;

    /// <summary>Starts a fresh state. Destroying the previous one is the owner's job.</summary>
    public TState PreInitialize() => RuntimeState = Factory.Create<TState>(this);

    public TState GetState() => RuntimeState;

    KXSerializableDataObject KXIManagerWithState.PreInitialize() => PreInitialize();

    /// <summary>
    /// Destroys the state and lets it go, for a manager whose next state may be far off: a dead state that stays keeps
    /// all it held, down to the screens that listened to it, and through them the whole of their scene.
    /// </summary>
    public void EndState()
    {
        RuntimeState.Destroy();
        RuntimeState = null!;
    }
}
