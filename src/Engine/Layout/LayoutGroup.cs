namespace Marrowfield.Engine.Layout;

/// <summary>Where a layout group puts a child along one axis.</summary>
public enum Align
{
    /// <summary>Left, or top.</summary>
    Start,
    Center,
    End,

    /// <summary>Fills the room, unless the child has a size of its own; then it is centred.</summary>
    Stretch,
}

/// <summary>Places the active children of its object, and takes its natural size from them.</summary>
public abstract class LayoutGroup : SceneComponent, IMeasurable
{
    private readonly List<SceneObject> _items = [];

    public Edges Padding { get; set => Change(ref field, value); }
    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Where the children sit from left to right.</summary>
    public Align AlignX { get; set => Change(ref field, value); } = Align.Stretch;

    /// <summary>Where the children sit from top to bottom.</summary>
    public Align AlignY { get; set => Change(ref field, value); } = Align.Stretch;

    public Vector2 Measure(float maxWidth) =>
        MeasureItems(Items(), MathF.Max(0f, maxWidth - Padding.Total.X)) + Padding.Total;

    internal void Arrange(Vector2 size) => ArrangeItems(Items(), Vector2.Max(size - Padding.Total, Vector2.Zero));

    /// <summary>How far from the start something sits that leaves this much room spare.</summary>
    protected static float Lead(Align align, float spare) => align switch
    {
        Align.Start => 0f,
        Align.End => spare,
        _ => spare / 2f,
    };

    protected abstract Vector2 MeasureItems(List<SceneObject> items, float maxWidth);

    protected abstract void ArrangeItems(List<SceneObject> items, Vector2 room);

    protected float Gaps(int count) => Spacing * Math.Max(0, count - 1);

    /// <summary>Aligns an item in a cell given in reading order: from the top left, inside the padding.</summary>
    protected void Put(SceneObject item, Rect cell, Align alignX, Align alignY)
    {
        var width = alignX == Align.Stretch && item.Width == null
            ? MathF.Min(cell.Width, item.MaxSize.X)
            : item.Measure(cell.Width).X;
        var height = alignY == Align.Stretch && item.Height == null
            ? MathF.Min(cell.Height, item.MaxSize.Y)
            : item.Measure(width).Y;
        var left = Padding.Left + cell.X + Lead(alignX, cell.Width - width);
        var top = Padding.Top + cell.Y + Lead(alignY, cell.Height - height);
        item.Place(new Rect(left, Object.PlacedSize.Y - top - height, width, height));
    }

    protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        AttachedObject?.Invalidate();
    }

    private List<SceneObject> Items()
    {
        _items.Clear();
        var children = Object.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is { Active: true, IgnoresLayout: false })
                _items.Add(children[i]);
        }

        return _items;
    }
}
