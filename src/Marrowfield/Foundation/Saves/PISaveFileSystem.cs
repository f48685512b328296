namespace Marrowfield.Foundation.Saves;

/// <summary>Every operation that saving performs on the disk, so that tests can make any one of them fail.</summary>
public interface PISaveFileSystem
{
    /// <summary>How long a failed operation is left before it is tried again.</summary>
    TimeSpan RetryPause { get; }

    bool FileExists(string path);

    bool DirectoryExists(string path);

    string[] GetDirectories(string path);

    byte[] Read(string path);

    void CreateDirectory(string path);

    /// <summary>Creates or overwrites a file, and returns only when its bytes have reached the disk.</summary>
    void WriteAndFlush(string path, ReadOnlySpan<byte> bytes);

    void Move(string from, string to, bool overwrite);

    void Delete(string path);

    /// <summary>Gives a folder another name in the same folder, in one step.</summary>
    void MoveDirectory(string from, string to);

    void DeleteDirectory(string path);
}
