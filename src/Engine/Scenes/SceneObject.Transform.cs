namespace Marrowfield.Engine.Scenes;

// Moving, turning and scaling, none of which disturbs the layout.
// World space is in canvas units, y up, with its origin in the middle of the window.
public sealed partial class SceneObject
{
    /// <summary>The offset from where the anchors or the layout group put the pivot.</summary>
    public Vector2 Position { get; set => Renderer.Change(ref field, value); }

    public Vector2 Scale { get; set => Renderer.Change(ref field, value); } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set => Renderer.Change(ref field, value); }

    /// <summary>
    /// Lifts the object and all below it out of sibling order and out of its ancestors' clipping: higher orders are
    /// drawn later, across all scenes. Null takes the parent's, which starts at 0.
    /// </summary>
    public int? SortOrder { get; set => Renderer.Change(ref field, value); }

    /// <summary>The object's rectangle around its pivot.</summary>
    public Rect LocalRect => new(-Size * Pivot, Size);

    /// <summary>The smallest upright rectangle in world space that holds the object.</summary>
    public Rect WorldRect => LocalRect.Transformed(LocalToWorld);

    /// <summary>Where the pivot is in world space.</summary>
    public Vector2 WorldPosition
    {
        get => LocalToWorld.Translation;
        set => Position += Parent == null
            ? value - WorldPosition
            : Parent.ToLocal(value) - Parent.ToLocal(WorldPosition);
    }

    public Matrix3x2 LocalToWorld
    {
        get
        {
            UpdateLayout();
            var matrix = LocalToParent;
            for (var above = Parent; above != null; above = above.Parent)
                matrix *= above.LocalToParent;
            return matrix;
        }
    }

    /// <summary>As of the last layout pass.</summary>
    internal Vector2 PlacedSize => _size;

    internal Matrix3x2 LocalToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0f)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = _seat + Position - (Parent == null ? Vector2.Zero : Parent._size * Parent.Pivot);
            return matrix;
        }
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>A world point, measured from this object's pivot.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;
}
