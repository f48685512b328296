/*
 * Fixed children take their measured width, and growing ones divide what is left in proportion to
 * Grow. Share works out that remainder for measuring and arranging alike. AlignX moves the run
 * only when nothing grows, as the spare width is otherwise handed out.
 */
namespace Marrowfield.Engine.Layout;

/// <summary>Children from left to right, centred on one line. Text that should wrap needs to grow.</summary>
public sealed class Row : LayoutGroup
{
    public Row(params IEnumerable<SceneNode> children)
    {
        AlignX = Align.Start;
        AlignY = Align.Center;
        Object.Add(children);
    }

    protected override Vector2 MeasureItems(List<SceneObject> items, float maxWidth)
    {
        var (spare, shares) = Share(items, maxWidth);
        var size = new Vector2(Gaps(items.Count), 0f);
        var widestShare = 0f;
        foreach (var item in items)
        {
            var wanted = item.Measure(item.Grow > 0f ? MathF.Max(0f, spare) * item.Grow / shares : maxWidth);
            size.Y = MathF.Max(size.Y, wanted.Y);
            if (item.Grow > 0f)
                widestShare = MathF.Max(widestShare, wanted.X / item.Grow);
            else
                size.X += wanted.X;
        }

        // Here widestShare is the width one share needs for the growing children to fit: wanting
        // 100 at Grow 1 and 120 at Grow 2 makes it 100, so 3 shares ask for 300, capped at what is
        // spare.
        return size with { X = size.X + MathF.Min(MathF.Ceiling(widestShare * shares), MathF.Max(0f, spare)) };
    }

    protected override void ArrangeItems(List<SceneObject> items, Vector2 room)
    {
        var (spare, shares) = Share(items, room.X);
        var left = shares > 0f ? 0f : Lead(AlignX, spare);
        for (var i = 0; i < items.Count; i++)
        {
            var width = items[i].Grow > 0f ? MathF.Max(0f, spare) * items[i].Grow / shares : items[i].Measure(room.X).X;
            Put(items[i], new Rect(left, 0f, width, room.Y), Align.Stretch, AlignY);
            left += width + Spacing;
        }
    }

    /// <summary>
    /// Spare is negative when the fixed children overflow; callers raise it to 0 before dividing
    /// it, but Lead gets it as it is.
    /// </summary>
    private (float Spare, float Shares) Share(List<SceneObject> items, float width)
    {
        float spare = width - Gaps(items.Count), shares = 0f;
        foreach (var item in items)
        {
            shares += item.Grow;
            spare -= item.Grow > 0f ? 0f : item.Measure(width).X;
        }

        return (spare, shares);
    }
}
