namespace Marrowfield.Foundation.Saves;

// Files that change together must survive a crash together: a new turn's number without its allowance, or a purchase
// without its price, is no state that the game was ever in. So they first go, all in one file, into their folder's
// journal, which overrides the single files until each of them has been written.
public static partial class PSaveIO
{
    public const string JournalName = "journal";

    /// <summary>Replaces the folder's journal in one step. Of two trees with one name the later is kept.</summary>
    public static bool OutputJournal(string directoryPath, IEnumerable<TagCompound> trees)
    {
        var journal = new TagCompound(JournalName);
        foreach (var tree in trees)
            journal.AddOrReplaceTag(tree);

        var file = GetFullSavePath(directoryPath, JournalName);
        lock (WriteLock)
        {
            try
            {
                EnsureSaveDirExists(directoryPath);
                PlainFile.MakeRoomFor(file);
                FileSystem.WriteAndFlush(file + TempSuffix, ToBytes(journal));
                return MoveFileWhenPossible(file + TempSuffix, file, overwrite: true);
            }
            catch (Exception error)
            {
                return Fail($"[PSaveIO.OutputJournal] Saving to {directoryPath} failed, keeping the last save.", error);
            }
        }
    }

    /// <summary>Null unless the folder's last save was cut short.</summary>
    public static TagCompound? ReadJournal(string directoryPath) =>
        TryReadTagFromFile(directoryPath, JournalName, out var journal) ? journal : null;

    public static bool DeleteJournal(string directoryPath) =>
        DeleteFileWhenPossible(GetFullSavePath(directoryPath, JournalName));
}
