namespace Marrowfield.Engine.Widgets;

/// <summary>A straight stroke with round ends between two points in its parent.</summary>
public sealed class Line : Box
{
    public Line(Color color, float thickness)
        : base(color, Round) => this.At(Anchor.Center).Sized(thickness);

    /// <summary>Both points are measured from the line's anchor, at first the middle of its parent.</summary>
    public Line Connect(Vector2 from, Vector2 to)
    {
        Object.Position = (from + to) / 2f;
        Object.Rotation = float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X));
        Object.Width = Vector2.Distance(from, to) + Object.Height;
        return this;
    }
}
