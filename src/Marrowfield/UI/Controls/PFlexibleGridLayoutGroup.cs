/*
 * Lays items out row by row in cells of one size, worked out from the room given, the column count
 * and the spacing.
 */
namespace Marrowfield.UI.Controls;

/// <summary>Divides its whole rectangle into equal cells, a fixed number to the row.</summary>
public sealed class PFlexibleGridLayoutGroup(int columnCount) : LayoutGroup
{
    public int ColumnCount { get; set => Change(ref field, Math.Max(1, value)); } = Math.Max(1, columnCount);

    /// <summary>
    /// Asks for no room, since the cells follow from the rectangle and not from their content.
    /// </summary>
    protected override Vector2 MeasureItems(List<SceneObject> items, float maxWidth) => Vector2.Zero;

    protected override void ArrangeItems(List<SceneObject> items, Vector2 room)
    {
        // Rounds up, so 7 items in 3 columns take (7 + 2) / 3 = 3 rows. No items still count as
        // one row, which keeps the division below valid.
        var rows = Math.Max(1, (items.Count + ColumnCount - 1) / ColumnCount);
        var cell = (room - new Vector2(Gaps(ColumnCount), Gaps(rows))) / new Vector2(ColumnCount, rows);
        for (var i = 0; i < items.Count; i++)
        {
            var corner = new Vector2(i % ColumnCount, i / ColumnCount) * (cell + new Vector2(Spacing));
            Put(items[i], new Rect(corner, cell), Align.Stretch, Align.Stretch);
        }
    }
}
