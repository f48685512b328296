using Marrowfield.Services.Cloud;

namespace Marrowfield.Foundation.Saves;

/// <summary>Saves that reach the disk together or not at all, and the jobs that wait for them.</summary>
internal sealed class PSaveBatch
{
    private readonly OrderedDictionary<(string ProfileID, string Path), List<TagCompound>> _treesByFolder = [];
    private readonly OrderedDictionary<string, Func<bool>> _followUps = [];

    /// <summary>
    /// The folders whose journals have been written out. Each stays until the jobs have run too, so that a new profile
    /// whose metadata never came can still be finished from its journal.
    /// </summary>
    private readonly List<string> _writtenOut = [];

    public bool IsEmpty => _treesByFolder.Count + _followUps.Count + _writtenOut.Count == 0;

    /// <summary>The paths of the files and the names of the jobs that are still to do.</summary>
    public IEnumerable<string> Targets => _treesByFolder
        .SelectMany(folder => folder.Value.Select(tree => PSaveIO.GetFullSavePath(folder.Key.Path, tree.name!)))
        .Concat(_followUps.Keys)
        .Concat(_writtenOut.Select(folder => PSaveIO.GetFullSavePath(folder, PSaveIO.JournalName)));

    public void AddFile(string profileID, string dirPath, TagCompound tree) => TreesOf((profileID, dirPath)).Add(tree);

    /// <summary>Marks every file of the batch as saved at one point of play.</summary>
    public void Stamp(long point)
    {
        foreach (var tree in _treesByFolder.Values.SelectMany(trees => trees))
            PSaveIO.Stamp(tree, point);
    }

    /// <summary>Runs after the files and the earlier jobs. It takes the place of a waiting job of its name.</summary>
    /// <param name="tryRun">False asks for another try.</param>
    public void AddFollowUp(string name, Func<bool> tryRun) => _followUps[name] = tryRun;

    /// <summary>Takes in a later batch, keeping only the newest version of each file.</summary>
    public void Absorb(PSaveBatch later)
    {
        foreach (var (folder, trees) in later._treesByFolder)
        {
            var waiting = TreesOf(folder);
            foreach (var tree in trees)
            {
                waiting.RemoveAll(older => older.name == tree.name);
                waiting.Add(tree);
            }
        }

        foreach (var (name, tryRun) in later._followUps)
            AddFollowUp(name, tryRun);
        foreach (var folder in later._writtenOut)
            WrittenOut(folder);
    }

    /// <summary>Works in order until something fails, which stays in the batch with everything after it.</summary>
    public void Write(CancellationToken abandoned)
    {
        while (_treesByFolder.Count > 0 && Attempt(() => TryWriteFirstFolder(abandoned)))
            _treesByFolder.RemoveAt(0);

        while (_treesByFolder.Count == 0 && _followUps.Count > 0 && Attempt(_followUps.GetAt(0).Value))
            _followUps.RemoveAt(0);

        while (_treesByFolder.Count + _followUps.Count == 0 && _writtenOut.Count > 0
            && Attempt(() => PSaveIO.DeleteJournal(_writtenOut[0])))
        {
            _writtenOut.RemoveAt(0);
        }

        bool Attempt(Func<bool> step) => !abandoned.IsCancellationRequested && FinishesOrThrows(step);
    }

    private static bool FinishesOrThrows(Func<bool> step)
    {
        try
        {
            return step();
        }
        catch (Exception error)
        {
            // Disk failures are reported as false, so this is a mistake that no further try would mend.
            Log.Error("[PSaveManager.PSaveThread.SaveLoop] Unknown exception caught during saving!");
            Log.Exception(error);
            return true;
        }
    }

    private bool TryWriteFirstFolder(CancellationToken abandoned)
    {
        var ((profileID, path), trees) = _treesByFolder.GetAt(0);
        if (!PSaveIO.OutputJournal(path, trees))
            return false;

        PSaveIO.OutputTimestampForProfile(profileID, Clock.UtcNow.ToUnixTimeMilliseconds());
        for (; trees.Count > 0; trees.RemoveAt(0))
        {
            if (abandoned.IsCancellationRequested || !MakeRoom(profileID, path, trees[0].name!)
                || !PSaveIO.OutputTagToFile(path, trees[0].name!, trees[0]))
                return false;
        }

        WrittenOut(path);
        return true;
    }

    /// <summary>
    /// A folder that came to stand in a file's place during play is kept in Damaged profiles with the rest of the
    /// profile, as a load keeps it, and cleared away; until it can be kept, the file is not written.
    /// </summary>
    private static bool MakeRoom(string profileID, string path, string name)
    {
        var inTheWay = PSaveIO.FoldersInTheWay([path], [name]).ToList();
        if (inTheWay.Count == 0)
            return true;

        // A stamp of its own: what a load kept before is never written over.
        if (!PCloudSaveIO.TryKeepDamagedProfile(profileID, PSaveIO.NextPoint()))
            return PSaveIO.Fail($"[PSaveBatch.MakeRoom] A folder stands at {inTheWay[0]}, and cannot be kept aside");

        PSaveIO.ClearAway(inTheWay);
        return true;
    }

    private void WrittenOut(string folder)
    {
        if (!_writtenOut.Contains(folder))
            _writtenOut.Add(folder);
    }

    private List<TagCompound> TreesOf((string ProfileID, string Path) folder) =>
        _treesByFolder.TryGetValue(folder, out var trees) ? trees : _treesByFolder[folder] = [];
}
