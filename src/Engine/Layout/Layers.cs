/*
 * Takes the greatest width and the greatest height separately, so children of 100 by 20 and 40 by
 * 60 need 100 by 60, then offers each child that whole room as its cell.
 */
namespace Marrowfield.Engine.Layout;

/// <summary>Children one over another, in the room that the largest needs.</summary>
public sealed class Layers : LayoutGroup
{
    public Layers()
    {
    }

    public Layers(params IEnumerable<SceneNode> children) => Object.Add(children);

    protected override Vector2 MeasureItems(List<SceneObject> items, float maxWidth)
    {
        var size = Vector2.Zero;
        foreach (var item in items)
            size = Vector2.Max(size, item.Measure(maxWidth));
        return size;
    }

    protected override void ArrangeItems(List<SceneObject> items, Vector2 room)
    {
        for (var i = 0; i < items.Count; i++)
            Put(items[i], new Rect(Vector2.Zero, room), AlignX, AlignY);
    }
}
