namespace Marrowfield.Minigames.Brainmap;

/// <summary>Where the cells lie, drawn as lines of text: an "o" is a cell, and a letter is half a step wide.</summary>
/// <param name="Step">The distance between neighbouring cells, in canvas units.</param>
public sealed record BrainmapLayout(float Step, IReadOnlyList<string> Rows)
{
    public const string File = "settings/brainmap.json";

    public static BrainmapLayout Load() => ContentFiles.LoadJson<BrainmapLayout>(File);

    public List<(int Row, int Column)> GetPlaces() =>
    [
        .. Rows.SelectMany((line, row) =>
            line.Index().Where(letter => letter.Item == 'o').Select(letter => (row, letter.Index))),
    ];

    /// <summary>The cells, placed from the drawing's top left corner and introduced to their neighbours.</summary>
    public List<PBrainCell> CreateCells()
    {
        var spacing = new Vector2((float)PTriangularGrid.TRIANGLE_SIDE / 2f, -(float)PTriangularGrid.TRIANGLE_HEIGHT);
        var cells = GetPlaces().Select(place => (place, cell: new PBrainCell($"r{place.Row}c{place.Column}"))).ToList();
        foreach (var (place, cell) in cells)
        {
            cell.Object.Position = new Vector2(place.Column, place.Row) * spacing * Step;
            cell.EditorConnections.AddRange(
                cells.Where(other => Touch(place, other.place)).Select(other => other.cell));
        }

        return [.. cells.Select(placed => placed.cell)];
    }

    private static bool Touch((int Row, int Column) a, (int Row, int Column) b) =>
        (Math.Abs(a.Row - b.Row), Math.Abs(a.Column - b.Column)) is (0, 2) or (1, 1);
}
