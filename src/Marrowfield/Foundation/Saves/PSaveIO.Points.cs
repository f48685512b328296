namespace Marrowfield.Foundation.Saves;

// Every file that one save writes carries that save's point, a number that only grows. A file whose newest copy is lost
// falls back to its previous one, which may be older than the rest of the profile: the profile then goes back, file by
// file, to the newest copy that is no newer than that one, so that what is played was all saved at one point of play.
// Files from before the points were kept carry none, and are taken as they are.
public static partial class PSaveIO
{
    /// <summary>The save point of a tree, in the tree, beside its version.</summary>
    public const string PointTag = "MF.SAVE_POINT";

    private static readonly Lock PointLock = new();
    private static long _lastPoint;

    /// <summary>A point later than any that this process has given or read: the clock's millisecond where it can.</summary>
    internal static long NextPoint()
    {
        lock (PointLock)
            return _lastPoint = Math.Max(_lastPoint + 1, Clock.UtcNow.ToUnixTimeMilliseconds());
    }

    /// <summary>Keeps the points given later above one that a file on disk holds.</summary>
    private static void NotePoint(long point)
    {
        lock (PointLock)
            _lastPoint = Math.Max(_lastPoint, point);
    }

    private static string WhyNot(string name, PSaveCopy copy, PSaveLimits limits) => copy.Tree is { } tree
        ? limits.FindUnreachable(name, tree) is { } unreachable ? $"has {unreachable}" : "is refused by its manager"
        : FileSystem.FileExists(copy.Where) ? "does not read"
        : FileSystem.DirectoryExists(copy.Where) ? "is a folder" : "is missing";

    internal static void Stamp(TagCompound tree, long point) => tree.AddOrReplaceTag(new TagLong(PointTag, point));

    /// <summary>Null for a tree saved before the points were kept.</summary>
    public static long? PointOf(TagCompound tree) => (tree.GetTag(PointTag) as TagLong)?.payload;

    /// <summary>The base names of the save files in a folder, of their previous copies, and of what its journal holds.</summary>
    public static IEnumerable<string> SaveNamesIn(string folder)
    {
        if (!FileSystem.DirectoryExists(folder))
            return [];

        var named = Directory.GetFileSystemEntries(folder, "*" + SaveExtension + "*")
            .Select(path => Path.GetFileName(path))
            .Select(name => name[..name.LastIndexOf(SaveExtension, StringComparison.Ordinal)]);
        return named.Concat(ReadJournal(folder)?.payload.Keys ?? Enumerable.Empty<string>())
            .Where(name => name != JournalName)
            .Distinct();
    }

    /// <summary>The folders that stand in the place of a save file or of its previous copy.</summary>
    public static IEnumerable<string> FoldersInTheWay(IEnumerable<string> folders, IEnumerable<string> names) =>
        folders.SelectMany(folder => names.SelectMany(name => (string[])
                [GetFullSavePath(folder, name), GetFullSavePath(folder, name) + OldSuffix]))
            .Where(FileSystem.DirectoryExists);

    /// <summary>Removes what stood in the place of save files, once it is kept elsewhere.</summary>
    public static void ClearAway(IEnumerable<string> folders)
    {
        foreach (var folder in folders)
        {
            try
            {
                FileSystem.DeleteDirectory(folder);
                Log.Info($"[PSaveIO.ClearAway] The folder {folder} stood in a save file's place, and is cleared away");
            }
            catch (Exception error)
            {
                Log.Error($"[PSaveIO.ClearAway] The folder {folder} stands in a save file's place, and cannot be "
                    + $"cleared away: {error.Message}");
            }
        }
    }

    /// <summary>The copies of each of the files in a save folder, newest first: the journal's, the file, its previous copy.</summary>
    /// <param name="forLoad">Hands over what was read ahead for the load; a mere look leaves it there.</param>
    public static Dictionary<string, List<PSaveCopy>> CopiesIn(
        string folder, IEnumerable<string> names, bool forLoad = true)
    {
        var journal = ReadJournal(folder);
        return names.ToDictionary(name => name, name =>
        {
            List<PSaveCopy> copies = journal?.GetTag(name) is TagCompound unwritten
                ? [new PSaveCopy($"the journal of {folder}", () => unwritten, Journaled: true)]
                : [];
            var file = GetFullSavePath(folder, name);
            copies.Add(new PSaveCopy(file, () => Read(file)));
            copies.Add(new PSaveCopy(file + OldSuffix, () => Read(file + OldSuffix)));
            return copies;
        });

        TagCompound? Read(string path) =>
            TryReadBytes(path, out var bytes) ? ReadAheadOf(path, bytes, take: forLoad) ?? Parse(bytes) : null;
    }

    /// <summary>
    /// Takes one copy of each file, all of one save point: the newest of each, or, when some file's newest does not
    /// load, the newest of each that is no newer than the copy that does.
    /// </summary>
    /// <param name="loads">Whether a tree is fit for its file, besides holding only what play can reach.</param>
    public static PSavePoint ChooseOnePoint(
        IReadOnlyDictionary<string, List<PSaveCopy>> copies, PSaveLimits limits, Func<string, PSaveCopy, bool>? loads = null)
    {
        bool Loads(string name, PSaveCopy copy) =>
            copy.Tree is { } tree && limits.FindUnreachable(name, tree) is null && (loads?.Invoke(name, copy) ?? true);

        var chosen = new Dictionary<string, int>();
        foreach (var (name, ofFile) in copies)
        {
            var index = ofFile.FindIndex(copy => Loads(name, copy));
            if (index < 0)
                return PSavePoint.None($"no copy of {name} loads");
            chosen[name] = index;
        }

        foreach (var copy in copies.Values.SelectMany(ofFile => ofFile).Where(copy => copy.IsRead))
        {
            if (copy.Tree is { } tree && PointOf(tree) is { } point)
                NotePoint(point);
        }

        var fallen = chosen.Where(pair => pair.Value > 0).Select(pair => pair.Key).ToList();
        var picked = () => chosen.ToDictionary(pair => pair.Key, pair => copies[pair.Key][pair.Value]);
        if (fallen.Count == 0)
            return new PSavePoint(picked(), Lost: null, Why: null);

        var lost = string.Join(", ", fallen.Select(name => $"{name} {WhyNot(name, copies[name][0], limits)}"));
        if (fallen.Select(name => PointOf(copies[name][chosen[name]].Tree!)).Min() is not { } back)
        {
            return new PSavePoint(picked(), $"{lost}, and its previous copy is too old to tell its save point", null)
            {
                IsUnsure = true,
            };
        }

        var rewound = new List<string>();
        foreach (var (name, ofFile) in copies)
        {
            if (PointOf(ofFile[chosen[name]].Tree!) is not { } point || point <= back)
                continue;

            var older = ofFile.FindIndex(chosen[name] + 1, copy => Loads(name, copy) && PointOf(copy.Tree!) <= back);
            if (older < 0)
                return PSavePoint.None($"{lost}, and {name} has no copy that loads from as early as {back}");

            chosen[name] = older;
            rewound.Add(name);
        }

        var also = rewound.Count == 0 ? "" : $", as {string.Join(", ", rewound)} go(es) back to it too";
        return new PSavePoint(picked(), $"{lost}, so the profile goes back to save point {back}{also}", null);
    }
}

/// <summary>One copy of a save file, read when first asked for.</summary>
/// <param name="Where">The path, for the log.</param>
/// <param name="Journaled">A save that the journal holds, and that is yet to be written to its file.</param>
public sealed record PSaveCopy(string Where, Func<TagCompound?> Reader, bool Journaled = false)
{
    private readonly Lazy<TagCompound?> _tree = new(Reader);

    public TagCompound? Tree => _tree.Value;

    public bool IsRead => _tree.IsValueCreated;
}

/// <param name="Chosen">A copy of each file, all from one save point; null when there is none.</param>
/// <param name="Lost">What play was lost on the way back to that point; null when none was.</param>
/// <param name="Why">Why no point can be found, when none can.</param>
public sealed record PSavePoint(IReadOnlyDictionary<string, PSaveCopy>? Chosen, string? Lost, string? Why)
{
    /// <summary>Some copy is from before the points were kept, so that what is chosen may be of several saves.</summary>
    public bool IsUnsure { get; init; }

    public static PSavePoint None(string why) => new(null, null, why);
}
