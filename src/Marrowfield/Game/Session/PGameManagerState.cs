namespace Marrowfield.Game.Session;

/// <summary>How the running game was entered, and who waits for its start.</summary>
public sealed class PGameManagerState : KXSerializableDataObject
{
    [Inject(Optional = true)]
    public PGameNewGameData? NewGameData { get; set; }

    [Inject(Optional = true)]
    public PGameProfileInfo? GameProfileInfo { get; set; }

    public bool Initializing { get; set; }

    public bool IsNewGame { get; set; }

    internal Action? GameReady { get; set; }

    internal Action<PGameNewGameData>? EventNewGame { get; set; }
}
