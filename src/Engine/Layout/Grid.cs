/*
 * Takes the gaps out of the width, divides the rest evenly among the columns and measures the
 * children at that cell width. Measuring and arranging share the same helpers, so the same width
 * gives the same row heights. Arranging then sets the rows one below another from the top.
 */
namespace Marrowfield.Engine.Layout;

/// <summary>Children in reading order, in columns of equal width; each row is as tall as its tallest.</summary>
public sealed class Grid : LayoutGroup
{
    public Grid(int columns, params IEnumerable<SceneNode> children)
    {
        Columns = columns;
        Object.Add(children);
    }

    /// <summary>
    /// At least 1, since it is a divisor and also the step of the row loops, which would not
    /// advance on 0.
    /// </summary>
    public int Columns { get; set => Change(ref field, Math.Max(1, value)); }

    protected override Vector2 MeasureItems(List<SceneObject> items, float maxWidth)
    {
        var cellWidth = CellWidth(maxWidth);
        // Rounds the row count up: 7 items in 3 columns make 3 rows, and so 2 gaps.
        float widest = 0f, height = Gaps((items.Count + Columns - 1) / Columns);
        foreach (var item in items)
            widest = MathF.Max(widest, item.Measure(cellWidth).X);
        for (var first = 0; first < items.Count; first += Columns)
            height += RowHeight(items, first, cellWidth);
        return new Vector2(widest * Columns + Gaps(Columns), height);
    }

    protected override void ArrangeItems(List<SceneObject> items, Vector2 room)
    {
        float width = CellWidth(room.X), top = 0f;
        for (var first = 0; first < items.Count; first += Columns)
        {
            var height = RowHeight(items, first, width);
            for (var i = first; i < Math.Min(first + Columns, items.Count); i++)
                Put(items[i], new Rect((i - first) * (width + Spacing), top, width, height), AlignX, AlignY);
            top += height + Spacing;
        }
    }

    /// <summary>
    /// A width of 320 with 3 columns and gaps of 10 gives cells of 100.
    /// </summary>
    private float CellWidth(float width) => MathF.Max(0f, width - Gaps(Columns)) / Columns;

    private float RowHeight(List<SceneObject> items, int first, float cellWidth)
    {
        var height = 0f;
        for (var i = first; i < Math.Min(first + Columns, items.Count); i++)
            height = MathF.Max(height, items[i].Measure(cellWidth).Y);
        return height;
    }
}
