/*
 * Turns CSV text into typed rows by reflection over the row class. Parse splits the text into
 * lines of cells, matches the first line's headings to the writable properties of the row class,
 * then fills one object per remaining line and checks that its ID is new. Columns are kept in the
 * order of the headings, so a cell finds its column by position. The first mistake stops the load
 * with a ContentException that names file, row and column.
 */
using nietras.SeparatedValues;

namespace Marrowfield.Framework.Tables;

/// <summary>
/// Reads any design table from CSV. Rows are numbered as a spreadsheet or an editor shows them, the header being 1.
/// </summary>
public static class CsvTable
{
    private const int HeaderRow = 1;
    private const string IdColumn = nameof(ITableRow.ID);

    // The header is read as a row, and widths are checked here, so that every mistake is reported the same way.
    private static readonly SepReaderOptions Options = Sep.New(',')
        .Reader(options => options with { HasHeader = false, Unescape = true, DisableColCountCheck = true });

    /// <exception cref="ContentException">The file is missing or holds a mistake.</exception>
    public static IReadOnlyList<TRow> Load<TRow>(string path) where TRow : ITableRow =>
        File.Exists(path)
            ? Parse<TRow>(File.ReadAllText(path), Path.GetFileName(path))
            : throw new ContentException(Path.GetFileName(path), HeaderRow, IdColumn, "The file is missing.");

    /// <exception cref="ContentException">The text holds a mistake.</exception>
    public static IReadOnlyList<TRow> Parse<TRow>(string csv, string file) where TRow : ITableRow
    {
        var lines = ReadLines(csv);
        // Text without any filled line counts as having no headings, so it is reported as a
        // missing column.
        var columns = MatchColumns<TRow>(lines.Count > 0 ? lines[0].Cells : [], file);
        var rows = new List<TRow>();
        // Maps each ID to the row that used it first. If rows 3 and 7 share an ID, the mistake is
        // reported at 7 and its message points to 3.
        var firstUses = new Dictionary<string, int>();

        foreach (var (number, cells) in lines.Skip(1))
        {
            var row = ReadRow<TRow>(columns, cells, file, number);
            if (!firstUses.TryAdd(row.ID, number))
                throw new ContentException(file, number, IdColumn, $"Row {firstUses[row.ID]} is \"{row.ID}\" too.");
            rows.Add(row);
        }

        return rows;
    }

    private static List<(int Number, string[] Cells)> ReadLines(string csv)
    {
        var lines = new List<(int, string[])>();
        using var reader = Options.FromText(csv);
        foreach (var row in reader)
        {
            // The cells are copied to strings because the reader's row is valid only during its
            // own turn of the loop.
            var cells = row[..].ToStringsArray();
            // Drops blank lines and rows of empty cells such as ",,,". The line number comes from
            // the reader, not from a count of kept rows, so later rows keep their true numbers.
            if (!cells.All(string.IsNullOrWhiteSpace))
                lines.Add((row.LineNumberFrom, cells));
        }

        return lines;
    }

    private static List<Column> MatchColumns<TRow>(string[] headings, string file)
    {
        // Computed properties have no setter and so are not expected as columns.
        var unmatched = typeof(TRow).GetProperties().Where(p => p.CanWrite).Select(p => new Column(p)).ToList();
        var columns = new List<Column>();
        foreach (var heading in headings)
        {
            var column = unmatched.Find(column => column.IsCalled(heading))
                ?? throw new ContentException(file, HeaderRow, heading, "The column is unknown, or is repeated.");
            // A matched column leaves the list, so a repeated heading finds nothing, and whatever
            // remains at the end is missing from the file.
            unmatched.Remove(column);
            columns.Add(column);
        }

        return unmatched is [var missing, ..]
            ? throw new ContentException(file, HeaderRow, missing.Name, "The column is missing.")
            : columns;
    }

    private static TRow ReadRow<TRow>(List<Column> columns, string[] cells, string file, int number)
        where TRow : ITableRow
    {
        if (cells.Length != columns.Count)
        {
            // With 5 columns, 3 cells point to the fourth column, the first without a cell; 7
            // cells point to the last.
            var where = columns[Math.Min(cells.Length, columns.Count - 1)].Name;
            throw new ContentException(file, number, where, $"Expected {columns.Count} cells, found {cells.Length}.");
        }

        // TRow must be a class with a public parameterless constructor: a struct would be boxed
        // for Fill, and its values lost.
        var row = Activator.CreateInstance<TRow>();
        foreach (var (column, cell) in columns.Zip(cells))
        {
            try
            {
                column.Fill(row, cell);
            }
            catch (FormatException mistake)
            {
                throw new ContentException(file, number, column.Name, mistake.Message);
            }
        }

        return row;
    }
}
