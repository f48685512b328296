namespace Marrowfield.Foundation.Saves;

// What went wrong with the last write, so that the save thread can tell the player, and a thread that has said once
// that its writes fail can keep trying without saying it again every time.
public static partial class PSaveIO
{
    // The error numbers for a full disk or an exhausted quota: Linux, macOS, then Windows.
    private static readonly int[] DiskFullCodes =
        [28, 122, 69, unchecked((int)0x80070070), unchecked((int)0x80070027)];

    [ThreadStatic] private static Exception? _lastError;
    [ThreadStatic] private static bool _failedWritesUnlogged;

    /// <summary>Keeps this thread's failures out of the log while set; they are still reported as false.</summary>
    internal static bool FailedWritesUnlogged
    {
        get => _failedWritesUnlogged;
        set => _failedWritesUnlogged = value;
    }

    /// <summary>What the operations on this thread have run into since the last call, or null.</summary>
    internal static Exception? TakeLastError()
    {
        var error = _lastError;
        _lastError = null;
        return error;
    }

    /// <summary>Whether a file can be written to the saves folder now, found by writing and deleting one.</summary>
    public static ESaveTrouble ProbeSavesDir()
    {
        var probe = Path.Combine(GetSavesDir(), ".write-check");
        try
        {
            EnsureSaveDirExists(GetSavesDir());
            FileSystem.WriteAndFlush(probe, [0]);
            FileSystem.Delete(probe);
            return ESaveTrouble.None;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A write that fails part way may leave some of its bytes.
            DeleteFileWhenPossible(probe, retries: 0);
            return Classify(error);
        }
    }

    /// <param name="error">Null for a failure that gave no error, such as a file that another program holds.</param>
    public static ESaveTrouble Classify(Exception? error) =>
        error is IOException && DiskFullCodes.Contains(error.HResult)
            ? ESaveTrouble.DiskFull
            : ESaveTrouble.CannotWrite;
}
