using System.Security.Cryptography;
using System.Text;

namespace Marrowfield.Engine.Platform;

/// <summary>
/// Keeps folders to one running copy of the application, so that two never write over each other's files. The
/// system lets go of the lock when the process ends, however it ends, so a crash leaves nothing to clear away.
/// </summary>
/// <remarks>
/// Each folder is locked twice: by a file inside it, which every user and every copy sees, and by a file named after
/// it in the user's own runtime folder, which holds even where the folder itself takes no file.
/// </remarks>
public sealed class FolderLock : IDisposable
{
    public const string FileName = ".lock";

    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    // "Would block" on Linux and macOS, and a sharing violation on Windows.
    private static readonly int[] HeldCodes = [11, 35, unchecked((int)0x80070020), unchecked((int)0x80070021)];

    private readonly List<FileStream> _locks = [];

    private FolderLock()
    {
    }

    /// <summary>
    /// Where the user's own locks are kept: the runtime folder that the system gives each user, or else a folder of
    /// the user's in the temporary one.
    /// </summary>
    public static string UserLocksFolder { get; } = FindUserLocksFolder();

    /// <summary>The folders in the order given, whether or not they can be written.</summary>
    /// <param name="heldElsewhere">The first folder that another process holds.</param>
    /// <param name="userLocks">Where to keep the user's own locks; by default <see cref="UserLocksFolder"/>.</param>
    /// <returns>Null, holding none of them, when another process holds one.</returns>
    public static FolderLock? TryTake(
        IEnumerable<string> folders, out string? heldElsewhere, string? userLocks = null)
    {
        var taken = new FolderLock();
        foreach (var folder in folders.Select(Path.GetFullPath).Distinct())
        {
            heldElsewhere = folder;
            try
            {
                if (Open(Path.Combine(folder, FileName)) is { } held)
                    taken._locks.Add(held);
                if (OpenUserLock(userLocks ?? UserLocksFolder, folder) is { } own)
                    taken._locks.Add(own);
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

    /// <summary>Null when the user's runtime folder takes no file either, which leaves the folder's own lock.</summary>
    private static FileStream? OpenUserLock(string locks, string folder)
    {
        // A folder's name is the same whatever its letters' case where the system ignores case.
        var key = OperatingSystem.IsLinux() ? folder : folder.ToUpperInvariant();
        var name = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(key)), 0, 16) + FileName;
        try
        {
            // The temporary folder may be everyone's, and the user's locks are no one else's business.
            if (OperatingSystem.IsWindows())
                Directory.CreateDirectory(locks);
            else
                Directory.CreateDirectory(locks, OwnerOnly);
            return new FileStream(Path.Combine(locks, name), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (Exception exception) when (IsReadOnly(exception))
        {
            return null;
        }
    }

    private static string FindUserLocksFolder()
    {
        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        return runtime is { Length: > 0 } && Path.IsPathFullyQualified(runtime)
            ? Path.Combine(runtime, "marrowfield-locks")
            : Path.Combine(Path.GetTempPath(), $"marrowfield-locks-{Environment.UserName}");
    }

    /// <summary>Any failure but that of a lock that another holds, including a missing file or folder.</summary>
    private static bool IsReadOnly(Exception exception) =>
        exception is UnauthorizedAccessException
        || (exception is IOException && !HeldCodes.Contains(exception.HResult));
}
