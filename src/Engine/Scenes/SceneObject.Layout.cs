namespace Marrowfield.Engine.Scenes;

// Where an object sits and how large it is. The layout is brought up to date whenever it is read.
public sealed partial class SceneObject
{
    // A component may answer a new size with a change that needs another pass.
    private const int MaxLayoutPasses = 4;

    private static bool _layingOut;

    private bool _layoutStale = true;
    private (float Width, Vector2 Size)? _measured;
    private (float Width, Vector2 Size)? _measuredBefore;
    private Vector2 _size;

    /// <summary>Where the layout put the pivot, from the parent's lower left corner.</summary>
    private Vector2 _seat;

    /// <summary>Fractions of the parent, y up. Where the anchors differ, the object stretches between them.</summary>
    public Vector2 AnchorMin { get; set => Relayout(ref field, value); } = Anchor.Center;

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax { get; set => Relayout(ref field, value); } = Anchor.Center;

    /// <summary>The point of the object that is placed, and about which it turns and scales.</summary>
    public Vector2 Pivot { get; set => Relayout(ref field, value); } = Anchor.Center;

    /// <summary>Null leaves it to the anchors, the parent's layout group or the content.</summary>
    public float? Width { get; set => Relayout(ref field, value); }

    /// <inheritdoc cref="Width"/>
    public float? Height { get; set => Relayout(ref field, value); }

    public Vector2 MinSize { get; set => Relayout(ref field, value); }
    public Vector2 MaxSize { get; set => Relayout(ref field, value); } = Vector2.PositiveInfinity;

    /// <summary>Distance kept from the anchors on the axes that stretch.</summary>
    public Edges Margin { get; set => Relayout(ref field, value); }

    /// <summary>The share of a row's or column's spare room that this object takes.</summary>
    public float Grow { get; set => Relayout(ref field, value); }

    /// <summary>Placed by its anchors even though the parent has a layout group.</summary>
    public bool IgnoresLayout { get; set => Relayout(ref field, value); }

    /// <summary>Shrinks or grows the room that the object was given to these proportions.</summary>
    public Aspect? Aspect { get; set => Relayout(ref field, value); }

    /// <summary>The size that the layout arrived at.</summary>
    public Vector2 Size
    {
        get
        {
            UpdateLayout();
            return _size;
        }
    }

    /// <summary>The size that the object would like, given a width to stay within.</summary>
    public Vector2 Measure(float maxWidth = float.PositiveInfinity)
    {
        if (_measured?.Width == maxWidth)
            return _measured.Value.Size;
        if (_measuredBefore?.Width == maxWidth)
            return _measuredBefore.Value.Size;

        var isFixed = Width != null && Height != null;
        var content = isFixed ? default : MeasureContent(Width ?? MathF.Min(maxWidth, MaxSize.X));
        var size = Vector2.Clamp(new Vector2(Width ?? content.X, Height ?? content.Y), MinSize, MaxSize);
        (_measuredBefore, _measured) = (_measured, (maxWidth, size));
        return size;
    }

    /// <summary>For layout groups: gives the object this rectangle, from its parent's lower left corner.</summary>
    public void Place(Rect room)
    {
        _seat = room.Min + room.Size * Pivot;
        var size = Aspect?.Apply(room.Size) ?? room.Size;
        var resized = size != _size;
        if (!resized && !_layoutStale)
            return;

        _size = size;
        _layoutStale = false;
        ArrangeChildren();
        for (var i = 0; resized && i < _components.Count; i++)
            _components[i].NotifyResized();
    }

    /// <summary>Says that the content wants another size.</summary>
    public void Invalidate()
    {
        for (var stale = this; stale != null; stale = stale.Parent)
        {
            stale._layoutStale = true;
            stale._measured = stale._measuredBefore = null;
        }

        Renderer.Invalidate();
    }

    internal void UpdateLayout()
    {
        if (_layingOut)
            return;

        Parent?.UpdateLayout();
        _layingOut = true;
        try
        {
            for (var pass = 0; Parent == null && _layoutStale && pass < MaxLayoutPasses; pass++)
                Place(new Rect(-Measure() * Pivot, Measure()));

            // The ordinary pass leaves inactive objects out.
            if (Parent != null && !_active)
                PlaceByAnchors(Parent._size);
        }
        finally
        {
            _layingOut = false;
        }
    }

    private Vector2 MeasureContent(float maxWidth)
    {
        var size = Vector2.Zero;
        foreach (var component in _components)
        {
            if (component is IMeasurable content && component.Enabled)
                size = Vector2.Max(size, content.Measure(maxWidth));
        }

        return size;
    }

    private void ArrangeChildren()
    {
        var group = Get<LayoutGroup>();
        group?.Arrange(_size);
        for (var i = 0; i < _children.Count; i++)
        {
            if (_children[i] is { _active: true } child && (group == null || child.IgnoresLayout))
                child.PlaceByAnchors(_size);
        }
    }

    private void PlaceByAnchors(Vector2 parentSize)
    {
        var stretch = new Vector2(AnchorMin.X == AnchorMax.X ? 0f : 1f, AnchorMin.Y == AnchorMax.Y ? 0f : 1f);
        var low = AnchorMin * parentSize + new Vector2(Margin.Left, Margin.Bottom) * stretch;
        var span = Vector2.Max((AnchorMax - AnchorMin) * parentSize - Margin.Total * stretch, Vector2.Zero);
        var width = Width ?? (stretch.X > 0f ? MathF.Min(span.X, MaxSize.X) : Measure().X);
        var height = Height ?? (stretch.Y > 0f ? MathF.Min(span.Y, MaxSize.Y) : Measure(width).Y);
        var size = new Vector2(width, height);
        Place(new Rect(low + (span - size) * Pivot, size));
    }

    private void Relayout<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        Invalidate();
    }
}
