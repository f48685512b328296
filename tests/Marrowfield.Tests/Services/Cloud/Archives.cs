using System.IO.Compression;
using System.Text;

namespace Marrowfield.Tests.Services.Cloud;

internal static class Archives
{
    /// <summary>Uncompressed, so that a test can find a text in the bytes and damage it.</summary>
    public static byte[] Of(params (string Name, string Text)[] files)
    {
        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, text) in files)
            {
                using var entry = zip.CreateEntry(name, CompressionLevel.NoCompression).Open();
                entry.Write(Encoding.UTF8.GetBytes(text));
            }
        }

        return bytes.ToArray();
    }
}
