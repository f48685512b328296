/*
 * Keeps each saved game as a subfolder holding one file per revision, the file being named after
 * the revision. Public calls go through Answer, which posts the work to the main thread and gives
 * the callback a result, or a fallback with an error. Open narrows the revisions to one and
 * returns a game that carries it; Read and Write demand a game marked open. Write returns a new
 * value, which the caller must use for its next write because the old one names a revision that is
 * gone.
 */
namespace Marrowfield.Engine.Platform;

/// <summary>Saved games in a folder, which several hosts may share to act as several devices.</summary>
/// <remarks>
/// A write adds a revision and removes the one that its writer had opened. Two devices that write from the same
/// revision therefore leave two, without any locking, and whoever opens the game next has to choose.
/// </remarks>
public sealed class LocalSavedGameService(string folder, ISignInService account) : ISavedGameService
{
    private const string RevisionExtension = ".blob";

    /// <summary>
    /// Powers of two, so that Failing can hold several: Fetch | Write is 9 and refuses both.
    /// </summary>
    [Flags]
    public enum Request
    {
        None = 0,
        Fetch = 1,
        Open = 2,
        Read = 4,
        Write = 8,
        Delete = 16,
    }

    /// <summary>The requests that are refused.</summary>
    public Request Failing { get; set; }

    public void FetchAll(Action<IReadOnlyList<SavedGame>, string?> done) => Answer(Request.Fetch, List, [], done);

    public void Open(string name, ConflictResolver resolver, Action<SavedGame, string?> done) =>
        Answer(Request.Open, () => Resolve(name, resolver), new SavedGame(name), done);

    public void Read(SavedGame game, Action<SavedGame, byte[], string?> done) =>
        Answer(Request.Read, () => ReadLatest(game), [], (data, error) => done(game, data, error));

    public void Write(SavedGame game, byte[] data, Action<SavedGame, string?> done) =>
        Answer(Request.Write, () => Replace(game, data), game, done);

    public void Delete(SavedGame game) => Answer(Request.Delete, () => Remove(game), game, (_, error) =>
    {
        if (error != null)
            Log.Warning($"[LocalSavedGameService.Delete] Cannot delete {game.Name}: {error}");
    });

    private static void RequireOpen(SavedGame game)
    {
        if (!game.IsOpen)
            throw new IOException($"The saved game {game.Name} is not open");
    }

    /// <summary>
    /// Sign-in and Failing are checked when the posted action runs, not when the request is made.
    /// File errors become the error text beside the fallback; other exceptions pass through. The
    /// callback is outside the try, so its own exceptions are not mistaken for storage errors.
    /// </summary>
    private void Answer<T>(Request request, Func<T> work, T fallback, Action<T, string?> done) => MainThread.Post(() =>
    {
        var (result, error) = (fallback, (string?)null);
        try
        {
            if (!account.IsSignedIn)
                error = "Nobody is signed in";
            else if (Failing.HasFlag(request))
                error = $"The local saved games were told to refuse: {request}";
            else
                result = work();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            error = exception.Message;
        }

        done(result, error);
    });

    /// <summary>
    /// Creates the folder if it is missing, and leaves out games without a revision. The games
    /// returned are not open.
    /// </summary>
    private IReadOnlyList<SavedGame> List() =>
    [
        .. Directory.CreateDirectory(folder).GetDirectories()
            .Select(game => game.Name)
            .Where(name => Revisions(name).Count > 0)
            .Order(StringComparer.Ordinal)
            .Select(name => new SavedGame(name)),
    ];

    /// <summary>
    /// With revisions A, B and C, oldest first, choosing UseRemote and then the other deletes A,
    /// then C, and returns B. A game without revisions opens with a null Revision, and has no file
    /// until its first write.
    /// </summary>
    private SavedGame Resolve(string name, ConflictResolver resolver)
    {
        var revisions = Revisions(name);
        var kept = revisions.FirstOrDefault() ?? new SavedGame(name, IsOpen: true);
        foreach (var rival in revisions.Skip(1))
        {
            var choice = resolver(kept, PlainFile.ReadAllBytes(PathOf(kept)), rival, PlainFile.ReadAllBytes(PathOf(rival)));
            File.Delete(PathOf(choice == ConflictChoice.UseRemote ? kept : rival));
            kept = choice == ConflictChoice.UseRemote ? rival : kept;
        }

        return kept;
    }

    /// <summary>
    /// Reads the newest file rather than the revision that was opened, so another device's later
    /// write is what comes back. No file gives an empty array.
    /// </summary>
    private byte[] ReadLatest(SavedGame game)
    {
        RequireOpen(game);
        return Revisions(game.Name).LastOrDefault() is { } latest ? PlainFile.ReadAllBytes(PathOf(latest)) : [];
    }

    private SavedGame Replace(SavedGame game, byte[] data)
    {
        RequireOpen(game);
        var written = game with { Revision = Guid.NewGuid().ToString("N") };

        // Not flushed: this runs inside a frame, and it is only ever a copy of what the device has.
        AtomicFile.Write(PathOf(written), data, flush: false);
        // Deleted only after the new file is written, so a failed write leaves the old revision in
        // place.
        if (game.Revision != null)
            File.Delete(PathOf(game));
        return written;
    }

    /// <summary>
    /// Takes every revision with it and needs no open game; a missing folder counts as success.
    /// </summary>
    private SavedGame Remove(SavedGame game)
    {
        if (Directory.Exists(FolderOf(game.Name)))
            Directory.Delete(FolderOf(game.Name), recursive: true);
        return game;
    }

    /// <summary>Oldest first.</summary>
    private List<SavedGame> Revisions(string name) => Directory.Exists(FolderOf(name))
        ?
        [
            .. Directory.GetFiles(FolderOf(name), "*" + RevisionExtension)
                .OrderBy(File.GetLastWriteTimeUtc)
                .Select(file => new SavedGame(name, IsOpen: true, Path.GetFileNameWithoutExtension(file))),
        ]
        : [];

    private string PathOf(SavedGame game) => Path.Combine(FolderOf(game.Name), game.Revision + RevisionExtension);

    /// <summary>
    /// Accepts a single folder name only: "a/b" differs from its file name "b" and is refused. The
    /// IOException is one that Answer turns into an error.
    /// </summary>
    private string FolderOf(string name) => name is not ("" or "." or "..") && name == Path.GetFileName(name)
        ? Path.Combine(folder, name)
        : throw new IOException($"'{name}' cannot be the name of a saved game");
}
