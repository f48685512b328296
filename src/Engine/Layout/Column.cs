/*
 * Measuring adds up heights and gaps and keeps the greatest width. Arranging measures again at the
 * width actually given, to find the height that the fixed children leave. Growing children divide
 * that height; without any, AlignY places the whole stack.
 */
namespace Marrowfield.Engine.Layout;

/// <summary>Children from top to bottom, as wide as the column unless told otherwise.</summary>
public sealed class Column : LayoutGroup
{
    public Column(params IEnumerable<SceneNode> children)
    {
        AlignY = Align.Start;
        Object.Add(children);
    }

    protected override Vector2 MeasureItems(List<SceneObject> items, float maxWidth)
    {
        var size = new Vector2(0f, Gaps(items.Count));
        foreach (var item in items)
        {
            var wanted = item.Measure(maxWidth);
            size = new Vector2(MathF.Max(size.X, wanted.X), size.Y + wanted.Y);
        }

        return size;
    }

    protected override void ArrangeItems(List<SceneObject> items, Vector2 room)
    {
        float spare = room.Y - Gaps(items.Count), shares = 0f;
        foreach (var item in items)
        {
            shares += item.Grow;
            spare -= item.Grow > 0f ? 0f : item.Measure(room.X).Y;
        }

        var top = shares > 0f ? 0f : Lead(AlignY, spare);
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            // In 300 of room with two gaps of 10 and one fixed child of 100, 180 is spare, so
            // shares of 1 and 2 get 60 and 120.
            var height = item.Grow > 0f ? MathF.Max(0f, spare) * item.Grow / shares : item.Measure(room.X).Y;
            Put(item, new Rect(0f, top, room.X, height), AlignX, Align.Stretch);
            top += height + Spacing;
        }
    }
}
