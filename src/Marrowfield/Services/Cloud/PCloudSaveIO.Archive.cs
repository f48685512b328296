using System.IO.Compression;

namespace Marrowfield.Services.Cloud;

public static partial class PCloudSaveIO
{
    private const int CopyBufferSize = 4096;

    private static readonly uint[] CrcOfByte = CrcTable();

    /// <param name="compressionLevel">From 1, the fastest, to 9, the smallest.</param>
    /// <param name="everyFile">Takes in the previous copies and whatever else lies in the folder, not only the saves.</param>
    public static byte[]? TryCompressSave(string profileID, int compressionLevel, bool everyFile = false)
    {
        if (!PSaveIO.DoesProfileExist(profileID))
        {
            Log.Error($"[PSaveIO.PackProfile] Profile {profileID} cannot be packed because it does not exist");
            return null;
        }

        try
        {
            var level = compressionLevel <= ProfileCompression ? CompressionLevel.Fastest : CompressionLevel.Optimal;
            lock (PSaveIO.WriteLock)
                return Zip(PSaveIO.GetProfileSaveDir(profileID), level, everyFile);
        }
        catch (Exception exception)
        {
            Log.Error("Exception when trying to pack cloud save");
            Log.Exception(exception);
            return null;
        }
    }

    private static byte[] Zip(string folder, CompressionLevel level, bool everyFile)
    {
        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var path in FilesUnder(folder, everyFile))
            {
                var entry = zip.CreateEntry(path[folder.Length..].Replace('\\', '/'), level);
                entry.LastWriteTime = ZipTime(Clock.UtcNow.ToLocalTime());
                using var source = PlainFile.OpenRead(path);
                using var target = entry.Open();
                source.CopyTo(target, CopyBufferSize);
            }
        }

        return bytes.ToArray();
    }

    /// <summary>
    /// The nearest time that a zip entry can hold, since its date counts years from 1980 in seven bits. A clock
    /// outside those years still packs its profiles; the stamp that decides between copies is kept apart from them.
    /// </summary>
    private static DateTimeOffset ZipTime(DateTimeOffset time)
    {
        var (first, last) = (new DateTime(1980, 1, 1, 0, 0, 0), new DateTime(2107, 12, 31, 23, 59, 58));
        var local = time.DateTime < first ? first : time.DateTime > last ? last : time.DateTime;
        return new DateTimeOffset(local, time.Offset);
    }

    private static IEnumerable<string> FilesUnder(string root, bool everyFile)
    {
        for (var folders = new Queue<string>([root]); folders.TryDequeue(out var folder);)
        {
            foreach (var subfolder in Directory.GetDirectories(folder))
                folders.Enqueue(subfolder);
            foreach (var file in Directory.GetFiles(folder))
            {
                // A pipe or a device would not answer.
                if (everyFile ? PlainFile.IsPlain(file) : Path.GetExtension(file) == PSaveIO.SaveExtension)
                    yield return file;
            }
        }
    }

    private static List<ArchivedFile> Unzip(byte[] archive, string folder)
    {
        using var zip = new ZipArchive(new MemoryStream(archive));
        return [.. zip.Entries.Where(entry => entry.Name != "").Select(entry => Unzip(entry, folder))];
    }

    private static string PathIn(string folder, ZipArchiveEntry entry)
    {
        var path = Path.GetFullPath(Path.Combine(folder, entry.FullName.Replace('\\', '/').TrimStart('/')));
        return path.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? path
            : throw new InvalidDataException($"{entry.FullName} lies outside the profile");
    }

    private static ArchivedFile Unzip(ZipArchiveEntry entry, string folder)
    {
        var path = PathIn(folder, entry);
        using var source = entry.Open();
        using var contents = new MemoryStream();
        source.CopyTo(contents, CopyBufferSize);
        var file = new ArchivedFile(path, contents.ToArray(), entry.LastWriteTime);
        return Crc32(file.Contents) == entry.Crc32
            ? file
            : throw new InvalidDataException($"{entry.FullName} is damaged");
    }

    // The library's reader hands out damaged bytes without a word.
    private static uint Crc32(byte[] bytes)
    {
        var crc = uint.MaxValue;
        foreach (var value in bytes)
            crc = CrcOfByte[(byte)crc ^ value] ^ (crc >> 8);
        return ~crc;
    }

    /// <summary>A byte at a time rather than a bit: a whole profile is checked at every pass that brings it home.</summary>
    private static uint[] CrcTable()
    {
        const uint polynomial = 0xEDB88320;
        var table = new uint[256];
        for (var value = 0u; value < table.Length; value++)
        {
            var crc = value;
            for (var bit = 0; bit < 8; bit++)
                crc = (crc >> 1) ^ ((crc & 1) * polynomial);
            table[value] = crc;
        }

        return table;
    }

    private sealed record ArchivedFile(string Path, byte[] Contents, DateTimeOffset Time);
}
