using System.Collections.Concurrent;

namespace Marrowfield.Foundation.Saves;

// Reading a profile before the game asks for it: the menu has the one that Continue would load read on another thread.
public static partial class PSaveIO
{
    private static readonly ConcurrentDictionary<string, Task<ReadAheadFile>> ReadAheadByPath = new();

    /// <summary>
    /// Reads the folder's save files on another thread, in place of any read before. Nothing waits for it or depends on
    /// it: a file that is not ready, or that has changed since, is read again when it is asked for.
    /// </summary>
    /// <returns>Done once all is read.</returns>
    public static Task ReadAhead(string directoryPath)
    {
        ForgetReadAhead();
        if (!Directory.Exists(directoryPath))
            return Task.CompletedTask;

        // One file after another, on one thread: the buffers that parsing borrows are then kept by that thread alone.
        var files = Directory.GetFiles(directoryPath, "*" + SaveExtension)
            .Select(path => (Path: path, Reading: new TaskCompletionSource<ReadAheadFile>()))
            .ToList();
        foreach (var (path, reading) in files)
            ReadAheadByPath.TryAdd(path, reading.Task);
        return Task.Run(() => files.ForEach(file => file.Reading.SetResult(ReadQuietly(file.Path))));
    }

    /// <summary>Lets go of whatever was read ahead and not asked for.</summary>
    public static void ForgetReadAhead() => ReadAheadByPath.Clear();

    /// <summary>Whether the file reads, and holds only what play can reach. What was read ahead stays for the load.</summary>
    public static bool CanLoadTagFromFile(string directoryPath, string name, PSaveLimits limits, bool readOld = false)
    {
        var path = GetFullSavePath(directoryPath, name) + (readOld ? OldSuffix : "");
        return TryReadBytes(path, out var bytes)
            && (ReadAheadOf(path, bytes, take: false) ?? Parse(bytes)) is { } tree
            && limits.FindUnreachable(name, tree) is null;
    }

    /// <summary>The tree that was read ahead from these very bytes, if it is ready.</summary>
    /// <param name="take">Hands it over, since whoever loads it may change it.</param>
    private static TagCompound? ReadAheadOf(string path, byte[] bytes, bool take)
    {
        if (!ReadAheadByPath.TryGetValue(path, out var reading) || !reading.IsCompletedSuccessfully)
            return null;

        var (readBytes, tree) = reading.Result;
        if (tree is null || !readBytes.AsSpan().SequenceEqual(bytes))
            return null;

        return !take || ReadAheadByPath.TryRemove(KeyValuePair.Create(path, reading)) ? tree : null;
    }

    /// <summary>A failure here is left for the reading that counts to report.</summary>
    private static ReadAheadFile ReadQuietly(string path)
    {
        try
        {
            var bytes = FileSystem.Read(path);
            return new ReadAheadFile(bytes, Parse(bytes));
        }
        catch (Exception)
        {
            return new ReadAheadFile([], null);
        }
    }

    private sealed record ReadAheadFile(byte[] Bytes, TagCompound? Tree);
}
