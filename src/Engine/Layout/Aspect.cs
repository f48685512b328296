namespace Marrowfield.Engine.Layout;

/// <summary>Proportions to keep, either inside the room given or covering it.</summary>
/// <param name="Ratio">Width over height.</param>
public readonly record struct Aspect(float Ratio, bool Covers = false)
{
    public Vector2 Apply(Vector2 room) =>
        room.X > room.Y * Ratio == Covers ? new(room.X, room.X / Ratio) : new(room.Y * Ratio, room.Y);
}
