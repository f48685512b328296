namespace Marrowfield.Tools.Characters;

/// <summary>The root of the character test scene, which starts the only two managers that it needs.</summary>
public sealed class PCharacterTestSceneManager : KXRoot, IGameManager
{
    [Inject] private readonly PGlobalCharacterDataTable _charData = null!;
    [Inject] private readonly PLocationManager _locationManager = null!;

    public Dictionary<Type, KXSerializableDataObject> RuntimeStateByType { get; } = [];

    public void OnMainSceneInitialized()
    {
        PTerminal.Initialize();
        foreach (var state in (KXSerializableDataObject[])[_charData.PreInitialize(), _locationManager.PreInitialize()])
            RuntimeStateByType[state.GetType()] = state;
        _charData.Initialize();
        _locationManager.Initialize();
    }

    // Nothing outside the scene holds on to its managers.
    public void OnMainSceneDestroyed() { }
}
