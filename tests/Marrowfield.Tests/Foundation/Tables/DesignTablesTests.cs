/*
 * Loads copies of the shipped tables from a temporary folder, then spoils one header at a time and
 * expects the error to name that file.
 */
using Marrowfield.Foundation.Tables;

namespace Marrowfield.Tests.Foundation.Tables;

public sealed class DesignTablesTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("tables").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Every_shipped_table_is_read_and_a_mistake_in_any_of_them_names_its_file()
    {
        var shipped = Directory.GetFiles(ContentFiles.PathOf("tables"), "*.csv");
        foreach (var file in shipped)
            File.Copy(file, Path.Combine(_folder, Path.GetFileName(file)));

        // Adding or removing a shipped table means changing this count.
        Assert.Equal(31, shipped.Length);
        DesignTables.Load(_folder);
        foreach (var file in shipped.Select(Path.GetFileName))
        {
            var copy = Path.Combine(_folder, file!);
            var intact = File.ReadAllText(copy);
            // Swaps the leading ID for an unknown column name, which relies on the file starting
            // with exactly those two letters.
            File.WriteAllText(copy, "Identity" + intact["ID".Length..]);

            var mistake = Assert.Throws<ContentException>(() => DesignTables.Load(_folder));
            Assert.Equal((file, 1, "Identity"), (mistake.File, mistake.Row, mistake.Column));
            // Restored so that the next load can fail only at the next file.
            File.WriteAllText(copy, intact);
        }
    }
}
