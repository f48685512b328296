using System.Text;

namespace Marrowfield.Engine.Platform;

/// <summary>Replaces a file so that a crash leaves its old or its new contents, never a part.</summary>
public static class AtomicFile
{
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <param name="flush">Waits for the disk, so that the promise also holds through a power cut.</param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool flush = true)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = path + ".tmp";
        PlainFile.MakeRoomFor(path);
        using (var stream = PlainFile.Create(temporary))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: flush);
        }

        File.Move(temporary, path, overwrite: true);
    }
}
