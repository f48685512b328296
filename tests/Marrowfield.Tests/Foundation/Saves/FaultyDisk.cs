namespace Marrowfield.Tests.Foundation.Saves;

public enum DiskFault
{
    /// <summary>One operation fails, and works when tried again.</summary>
    Once,

    /// <summary>One operation on one file fails however often it is tried.</summary>
    Persistent,

    /// <summary>From one operation on, nothing reaches the disk: the process has died, or the disk has.</summary>
    Dead,
}

/// <summary>The real disk, with operations that fail on demand. A failing write leaves half its bytes behind.</summary>
public sealed class FaultyDisk : PISaveFileSystem
{
    private readonly PDiskFileSystem _disk = new();
    private volatile bool _struck;

    /// <summary>Asked with "write", "move", "read", "create" or "delete", a space and the path.</summary>
    public Func<string, bool> Fails { get; set; } = _ => false;

    public bool Struck => _struck;

    public TimeSpan RetryPause { get; init; } = TimeSpan.Zero;

    /// <summary>The error number that a failing operation reports, such as 28 for a full disk.</summary>
    public int ErrorCode { get; init; } = new IOException().HResult;

    public static FaultyDisk FailingAt(int number, DiskFault fault)
    {
        var count = 0;
        string? victim = null;
        return new FaultyDisk
        {
            Fails = operation =>
            {
                if (++count == number)
                    victim = operation;

                return count == number || fault switch
                {
                    DiskFault.Persistent => operation == victim,
                    DiskFault.Dead => count > number,
                    _ => false,
                };
            },
        };
    }

    public bool FileExists(string path) => _disk.FileExists(path);

    public bool DirectoryExists(string path) => _disk.DirectoryExists(path);

    public string[] GetDirectories(string path) => _disk.GetDirectories(path);

    public byte[] Read(string path) => _disk.Read(Check("read", path));

    public void CreateDirectory(string path) => _disk.CreateDirectory(Check("create", path));

    public void Move(string from, string to, bool overwrite) => _disk.Move(Check("move", from), to, overwrite);

    public void Delete(string path) => _disk.Delete(Check("delete", path));

    public void MoveDirectory(string from, string to) => _disk.MoveDirectory(Check("move", from), to);

    public void DeleteDirectory(string path) => _disk.DeleteDirectory(Check("delete", path));

    public void WriteAndFlush(string path, ReadOnlySpan<byte> bytes)
    {
        var firstFault = !_struck;
        try
        {
            File.WriteAllBytes(Check("write", path), bytes);
        }
        catch (IOException) when (firstFault)
        {
            File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
            throw;
        }
    }

    private string Check(string operation, string path)
    {
        if (!Fails($"{operation} {path}"))
            return path;

        _struck = true;
        throw new IOException($"Cannot {operation} {path}.", ErrorCode);
    }
}
