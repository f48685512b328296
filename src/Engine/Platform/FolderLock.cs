namespace Marrowfield.Engine.Platform;

/// <summary>
/// Keeps folders to one running copy of the application, so that two never write over each other's files. The
/// system lets go of the lock when the process ends, however it ends, so a crash leaves nothing to clear away.
/// </summary>
public sealed class FolderLock : IDisposable
{
    public const string FileName = ".lock";

    // "Would block" on Linux and macOS, and a sharing violation on Windows.
    private static readonly int[] HeldCodes = [11, 35, unchecked((int)0x80070020), unchecked((int)0x80070021)];

    private readonly List<FileStream> _locks = [];

    private FolderLock()
    {
    }

    /// <summary>The folders in the order given. One that cannot be written is locked if it has a lock file.</summary>
    /// <param name="heldElsewhere">The first folder that another process holds.</param>
    /// <returns>Null, holding none of them, when another process holds one.</returns>
    public static FolderLock? TryTake(IEnumerable<string> folders, out string? heldElsewhere)
    {
        var taken = new FolderLock();
        foreach (var folder in folders.Select(Path.GetFullPath).Distinct())
        {
            heldElsewhere = folder;
            try
            {
                if (Open(Path.Combine(folder, FileName)) is { } held)
                    taken._locks.Add(held);
            }
            catch (IOException exception) when (HeldCodes.Contains(exception.HResult))
            {
                taken.Dispose();
                return null;
            }
        }

        heldElsewhere = null;
        return taken;
    }

    public void Dispose()
    {
        foreach (var held in _locks)
            held.Dispose();
        _locks.Clear();
    }

    /// <summary>Null for a folder that can neither be written nor holds a lock file: no copy can change it.</summary>
    private static FileStream? Open(string path)
    {
        try
        {
            // Held open for reading only, so that the lock never keeps a disk from being made read-only.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (Exception exception) when (IsReadOnly(exception))
        {
            try
            {
                return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
            }
            catch (Exception again) when (IsReadOnly(again))
            {
                return null;
            }
        }
    }

    /// <summary>Any failure but that of a lock that another holds, including a missing file or folder.</summary>
    private static bool IsReadOnly(Exception exception) =>
        exception is UnauthorizedAccessException
        || (exception is IOException && !HeldCodes.Contains(exception.HResult));
}
