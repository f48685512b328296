namespace Marrowfield.Engine.Layout;

/// <summary>An upright rectangle from its lowest corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2f;

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X <= Max.X && point.Y <= Max.Y;

    /// <summary>Whether the two share more than an edge.</summary>
    public bool Overlaps(Rect other) => X < other.Max.X && other.X < Max.X && Y < other.Max.Y && other.Y < Max.Y;

    public Rect Inflated(float amount) => new(Min - new Vector2(amount), Size + new Vector2(2f * amount));

    /// <summary>The smallest upright rectangle that holds this one after the transform.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        var size = Vector2.Abs(new(matrix.M11, matrix.M12)) * Width + Vector2.Abs(new(matrix.M21, matrix.M22)) * Height;
        return new Rect(Vector2.Transform(Center, matrix) - size / 2f, size);
    }
}
