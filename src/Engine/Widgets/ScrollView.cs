namespace Marrowfield.Engine.Widgets;

/// <summary>The ways in which a view may scroll.</summary>
[Flags]
public enum ScrollAxes
{
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}

/// <summary>A window onto larger content, moved by the wheel or by dragging, with inertia.</summary>
/// <remarks>It asks for its content's size, so give it a size, a share or a limit.</remarks>
public sealed class ScrollView : LayoutGroup, IDragHandler, IWheelHandler
{
    private const float UnitsPerNotch = 130f;
    private const float Friction = 9f;
    private const float StoppingSpeed = 12f;

    private readonly Vector2 _freedom;
    private Vector2 _offset;
    private Vector2 _velocity;
    private Vector2 _dragged;
    private bool _dragging;

    public ScrollView(SceneNode content, ScrollAxes axes = ScrollAxes.Vertical)
    {
        _freedom = new(axes.HasFlag(ScrollAxes.Horizontal) ? 1f : 0f, axes.HasFlag(ScrollAxes.Vertical) ? 1f : 0f);
        Content = content.Object;
        Content.IgnoresLayout = false;
        Object.With(new Clip()).Add(content);
    }

    /// <summary>The offset or the range changed.</summary>
    public event Action? Scrolled;

    public SceneObject Content { get; }

    /// <summary>How far the view is from the content's top left corner, rightwards and downwards.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set
        {
            _velocity = Vector2.Zero;
            Object.UpdateLayout();
            MoveTo(value);
        }
    }

    /// <summary>The largest offset, as of the last layout.</summary>
    public Vector2 Range { get; private set; }

    /// <summary>The offset that would put an object of the content in the middle of the view.</summary>
    public Vector2 OffsetToCenter(SceneNode target)
    {
        var away = Object.ToLocal(target.Object.WorldRect.Center) - Object.LocalRect.Center;
        return Vector2.Clamp(_offset + new Vector2(away.X, -away.Y), Vector2.Zero, Range);
    }

    /// <summary>Moves the view without stopping a glide.</summary>
    public void ScrollBy(Vector2 distance) => MoveTo(_offset + distance);

    public void OnDragBegin() => (_dragging, _velocity) = (true, Vector2.Zero);

    public void OnDrag(Vector2 delta)
    {
        var local = Object.ToLocal(Pointer.Position) - Object.ToLocal(Pointer.Position - delta);
        var step = new Vector2(-local.X, local.Y);
        _dragged += step;
        MoveTo(_offset + step);
    }

    public void OnDragEnd() => _dragging = false;

    public void OnWheel(Vector2 notches)
    {
        // A view that only moves sideways takes the ordinary wheel too.
        var turn = Range.Y > 0f ? new Vector2(notches.X, -notches.Y) : new Vector2(notches.X - notches.Y, 0f);
        _velocity += turn * UnitsPerNotch * Friction;
    }

    protected override void OnUpdate()
    {
        var seconds = Clock.UnscaledDelta;
        if (_dragging && seconds > 0f)
        {
            _velocity = Vector2.Lerp(_velocity, _dragged / seconds, 0.4f);
            _dragged = Vector2.Zero;
        }
        else if (_velocity != Vector2.Zero)
        {
            var kept = MathF.Exp(-Friction * seconds);
            MoveTo(_offset + _velocity * (1f - kept) / Friction);
            _velocity = _velocity.Length() > StoppingSpeed ? _velocity * kept : Vector2.Zero;
        }
    }

    protected override void OnDisabled() => (_dragging, _velocity) = (false, Vector2.Zero);

    protected override Vector2 MeasureItems(List<SceneObject> items, float maxWidth)
    {
        var size = Content.Measure(_freedom.X > 0f ? float.PositiveInfinity : maxWidth);
        return size with { X = MathF.Min(size.X, maxWidth) };
    }

    protected override void ArrangeItems(List<SceneObject> items, Vector2 room)
    {
        var wanted = Content.Measure(_freedom.X > 0f ? float.PositiveInfinity : room.X);
        Range = Vector2.Max(wanted - room, Vector2.Zero) * _freedom;
        Put(Content, new Rect(Vector2.Zero, room + Range), AlignX, AlignY);
        MoveTo(_offset);
    }

    private void MoveTo(Vector2 offset)
    {
        _offset = Vector2.Clamp(offset, Vector2.Zero, Range);
        Content.Position = new Vector2(-_offset.X, _offset.Y);
        Scrolled?.Invoke();
    }
}
