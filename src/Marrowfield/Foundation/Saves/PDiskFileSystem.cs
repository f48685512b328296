/*
 * Hands each operation straight to the platform's file calls or to PlainFile, and lets their
 * exceptions through, so that retrying and recovery stay with the caller.
 */
namespace Marrowfield.Foundation.Saves;

/// <summary>The real disk.</summary>
public sealed class PDiskFileSystem : PISaveFileSystem
{
    public TimeSpan RetryPause => TimeSpan.FromMilliseconds(500);

    public bool FileExists(string path) => File.Exists(path);

    public bool DirectoryExists(string path) => Directory.Exists(path);

    public string[] GetDirectories(string path) => Directory.GetDirectories(path);

    public byte[] Read(string path) => PlainFile.ReadAllBytes(path);

    public void CreateDirectory(string path) => Directory.CreateDirectory(path);

    public void WriteAndFlush(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = PlainFile.Create(path);
        file.Write(bytes);
        // A plain flush may leave the bytes in the system's cache. PSaveIO moves the written file
        // into place right afterwards, and counts on its contents being on disk by then.
        file.Flush(flushToDisk: true);
    }

    public void Move(string from, string to, bool overwrite) => File.Move(from, to, overwrite);

    public void Delete(string path) => File.Delete(path);

    public void MoveDirectory(string from, string to) => Directory.Move(from, to);

    public void DeleteDirectory(string path) => Directory.Delete(path, recursive: true);
}
