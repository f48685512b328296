using System.Runtime.InteropServices;

namespace Marrowfield.Engine.Platform;

/// <summary>
/// Reads and creates the files that the player's folders hold, where anything may stand in a file's place. A named
/// pipe would hold the game for good, and a device might never end, so only regular files are read: anything else
/// reads as damaged, with an <see cref="IOException"/> as for any other damage.
/// </summary>
public static class PlainFile
{
    // The runtime's own view of a file's kind, in its own numbering, which is the same on every Unix.
    private const int KindMask = 0xF000;
    private const int RegularKind = 0x8000;
    private const int ModeOffset = 4;
    private const int StatusSize = 256;

    /// <summary>True for a regular file, or a link to one.</summary>
    public static bool IsPlain(string path)
    {
        if (!File.Exists(path))
            return false;
        if (OperatingSystem.IsWindows())
            return !File.GetAttributes(path).HasFlag(FileAttributes.Device);

        var status = new byte[StatusSize];
        return Stat(path, status) == 0 && (BitConverter.ToInt32(status, ModeOffset) & KindMask) == RegularKind;
    }

    public static byte[] ReadAllBytes(string path) => File.ReadAllBytes(Checked(path));

    public static string ReadAllText(string path) => File.ReadAllText(Checked(path));

    public static string[] ReadAllLines(string path) => File.ReadAllLines(Checked(path));

    public static FileStream OpenRead(string path) => File.OpenRead(Checked(path));

    /// <summary>
    /// Makes the file anew, so that no pipe or link left in its place is opened. Meant for a temporary file, which
    /// is then moved over the real one.
    /// </summary>
    public static FileStream Create(string path)
    {
        File.Delete(path);
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read);
    }

    /// <summary>
    /// Clears an empty folder out of a file's place, so that the file can be written again. One that holds anything
    /// is left, and the write fails as before.
    /// </summary>
    public static void MakeRoomFor(string path)
    {
        try
        {
            if (Directory.Exists(path) && !Directory.EnumerateFileSystemEntries(path).Any())
                Directory.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Then the write says what is wrong.
        }
    }

    private static string Checked(string path) => IsPlain(path) || !File.Exists(path)
        ? path
        : throw new IOException($"{path} is not a plain file");

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat")]
    private static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte[] status);
}
