using System.Diagnostics.CodeAnalysis;

namespace Marrowfield.Foundation.Saves;

/// <summary>
/// The files under the save manager: one folder per profile, written so that neither a crash nor a failing disk
/// leaves a file without a readable copy. Failures are logged and reported as false. Usable from any thread.
/// </summary>
public static partial class PSaveIO
{
    public const string SaveExtension = ".sav";
    public const string DataFolderName = "data";
    public const string MetadataName = "meta";
    public const string TimestampName = "time";

    /// <summary>A file whose root holds a tag of this name is refused.</summary>
    public const string DemoTag = "tov_ral";

    private const string OldSuffix = "_old";
    private const string TempSuffix = "_tmp";
    private const int Retries = 20;

    // A finished game's save thread may still be inside a write when the next game's begins, or when a profile is
    // packed for the cloud.
    internal static readonly Lock WriteLock = new();
    private static string? _savesDir;

    public static PISaveFileSystem FileSystem { get; set; } = new PDiskFileSystem();

    /// <summary>Asks the host for its folders, which only the main thread may do. Call before anything else.</summary>
    public static void InitializeNonThreadedVariables() =>
        _savesDir = SavesDirFor(App.Host.Platform, App.Host.Folders, App.ProductName);

    /// <summary>Where the saves of a platform lie, which the host may need to know before the game runs.</summary>
    public static string SavesDirFor(PlatformKind platform, HostFolders folders, string productName) =>
        platform is PlatformKind.Android or PlatformKind.IOS or PlatformKind.MacOS
            ? Path.Combine(folders.PersistentData, "Save")
            : Path.Combine(folders.Documents, productName);

    public static string GetSavesDir() =>
        _savesDir ?? throw new InvalidOperationException($"{nameof(InitializeNonThreadedVariables)} has not run.");

    /// <summary>
    /// True for one plain folder name, which cannot lead out of the saves folder on any system. A hidden name is
    /// never a profile: those folders hold a profile while it is being replaced.
    /// </summary>
    public static bool IsValidProfileID([NotNullWhen(true)] string? profileID) =>
        // Windows drops trailing dots and spaces, so this refuses ".. " as well as "..".
        profileID is [not '.', ..] and [.., not ('.' or ' ')]
        && !profileID.Any(c => char.IsControl(c) || "/\\:*?\"<>|".Contains(c));

    /// <exception cref="ArgumentException">The id fails <see cref="IsValidProfileID"/>.</exception>
    public static string GetProfileSaveDir(string profileName) => IsValidProfileID(profileName)
        ? Path.Combine(GetSavesDir(), profileName)
        : throw new ArgumentException($"'{profileName}' is not a valid profile ID.", nameof(profileName));

    public static string GetFullSavePath(string directoryPath, string name) =>
        Path.Combine(directoryPath, name + SaveExtension);

    public static bool DoesProfileExist([NotNullWhen(true)] string? profileID) =>
        IsValidProfileID(profileID) && FileSystem.DirectoryExists(GetProfileSaveDir(profileID));

    public static void EnsureSaveDirExists(string dirPath)
    {
        if (!FileSystem.DirectoryExists(dirPath))
            FileSystem.CreateDirectory(dirPath);
    }

    public static bool DeleteFileWhenPossible(string path, int retries = Retries) =>
        !FileSystem.FileExists(path) || WhenPossible(
            () => FileSystem.Delete(path),
            retries,
            $"[PSaveIO.DeleteWhenPossible] File [{path}] could not be deleted.");

    public static bool MoveFileWhenPossible(string from, string to, int retries = Retries, bool overwrite = false) =>
        WhenPossible(
            () => FileSystem.Move(from, to, overwrite),
            retries,
            $"[PSaveIO.MoveFileWhenPossible] File [{from}] could not be moved to [{to}].");

    /// <summary>Waits out a virus scanner or a sync client that has the file open.</summary>
    private static bool WhenPossible(Action operation, int retries, string failure)
    {
        for (var attempt = 0; attempt <= retries; attempt++)
        {
            try
            {
                operation();
                return true;
            }
            catch (IOException)
            {
                Thread.Sleep(FileSystem.RetryPause);
            }
            catch (Exception error)
            {
                return Fail($"{failure} Caught exception:", error);
            }
        }

        return Fail($"{failure} It may be locked by another process.");
    }

    private static bool TryReadBytes(string path, [NotNullWhen(true)] out byte[]? bytes)
    {
        bytes = null;
        try
        {
            if (FileSystem.FileExists(path))
                bytes = FileSystem.Read(path);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }

        return bytes is not null;
    }

    internal static bool Fail(string message, Exception? error = null)
    {
        _lastError = error ?? _lastError;
        if (FailedWritesUnlogged)
            return false;

        Log.Error(message);
        if (error is not null)
            Log.Exception(error);

        return false;
    }
}
