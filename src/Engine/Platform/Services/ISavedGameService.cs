namespace Marrowfield.Engine.Platform;

/// <summary>A saved game as this device last saw it. Only an open one can be read or written.</summary>
/// <param name="Revision">What a write will replace; null while nothing has been written.</param>
public sealed record SavedGame(string Name, bool IsOpen = false, string? Revision = null);

/// <summary>Which of two rival copies of a saved game is kept.</summary>
public enum ConflictChoice
{
    UseBase,
    UseRemote,
}

/// <summary>Chooses between two copies of a saved game that were written without knowing of each other.</summary>
public delegate ConflictChoice ConflictResolver(
    SavedGame baseGame, byte[] baseData, SavedGame remote, byte[] remoteData);

/// <summary>
/// Named blobs that all of an account's devices share. Each request is answered once, on a later frame, in the order
/// of asking, with an error text that is null on success.
/// </summary>
public interface ISavedGameService
{
    void FetchAll(Action<IReadOnlyList<SavedGame>, string?> done);

    /// <summary>A name that is not in use opens as an empty saved game.</summary>
    void Open(string name, ConflictResolver resolver, Action<SavedGame, string?> done);

    void Read(SavedGame game, Action<SavedGame, byte[], string?> done);

    void Write(SavedGame game, byte[] data, Action<SavedGame, string?> done);

    void Delete(SavedGame game);
}
