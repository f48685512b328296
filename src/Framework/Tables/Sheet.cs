namespace Marrowfield.Framework.Tables;

/// <summary>A design table, whatever its rows.</summary>
public abstract class Sheet
{
    // Where an imported table came from: notes for its authors, which no rule reads.
    public string SheetName { get; init; } = "";
    public string WorksheetName { get; init; } = "";
    public string ClassPrefix { get; init; } = "";

    /// <summary>Takes the rows from a CSV file.</summary>
    /// <exception cref="ContentException">The file is missing or holds a mistake.</exception>
    public abstract void Load(string path);

    /// <summary>A sheet is always usable: one that was never loaded simply has no rows.</summary>
    public bool TryLoad() => true;
}

/// <summary>The rows of one design table, in the order they were written.</summary>
public class Sheet<TRow> : Sheet where TRow : ITableRow
{
    private IReadOnlyList<TRow> _dataArray = [];

    public IReadOnlyList<TRow> Rows
    {
        get => _dataArray;
        init => _dataArray = value;
    }

    public IReadOnlyList<TRow> DataArray => _dataArray;

    public TRow? Find(string id) => _dataArray.FirstOrDefault(row => row.ID == id);

    public override void Load(string path) => _dataArray = CsvTable.Load<TRow>(path);
}
