/*
 * Draws a line of one or more segments from this component's own position to Target. Connect
 * removes the earlier segments, works out Points in local coordinates and adds a Line between each
 * pair of neighbours. Setting a property redraws nothing, so Connect has to be called after a
 * change.
 */
namespace Marrowfield.UI.Skills.Trees;

/// <summary>The line from a skill's button to the one before it.</summary>
public sealed class PSkillTreeLineConnector : SceneComponent
{
    private const float Thickness = 8f;

    public enum EMode
    {
        Straight,
        VerticalElbow,
        HorizontalElbow,
    }

    public SceneObject? Target { get; set; }
    public EMode Mode { get; set; }
    public float DistanceFromSelf { get; set; }
    public float DistanceFromTarget { get; set; }

    /// <summary>How far along the way an elbow steps aside.</summary>
    public float ElbowPosition { get; set; } = 0.5f;

    /// <summary>Keeps <see cref="Points"/> as they were given.</summary>
    public bool IsManualOverride { get; set; }

    public IReadOnlyList<Vector2> Points { get; set; } = [];

    public void Connect()
    {
        Object.DestroyChildren();
        if (Target is null)
            return;

        if (!IsManualOverride)
            Points = Route(Object.ToLocal(Target.WorldPosition));
        Object.Add(Points.Zip(Points.Skip(1), (from, to) => new Line(Palette.Rule, Thickness).Connect(from, to)));
    }

    /// <summary>
    /// Swaps the axes, so that a horizontal elbow can be worked out as a vertical one and then
    /// swapped back.
    /// </summary>
    private static Vector2 Transposed(Vector2 point) => new(point.Y, point.X);

    private Vector2[] Route(Vector2 to) => Mode switch
    {
        EMode.VerticalElbow => Elbow(to),
        EMode.HorizontalElbow => [.. Elbow(Transposed(to)).Select(Transposed)],
        _ => [Vector2.Normalize(to) * DistanceFromSelf, to - Vector2.Normalize(to) * DistanceFromTarget],
    };

    /// <summary>
    /// Leaves along Y, steps aside at the bend and arrives along Y. For a target at (100, 300),
    /// distances of 80 and an ElbowPosition of 0.5, start is 80, end 220 and bend 150.
    /// </summary>
    private Vector2[] Elbow(Vector2 to)
    {
        float direction = to.Y < 0f ? -1f : 1f;
        float start = direction * DistanceFromSelf;
        float end = to.Y - direction * DistanceFromTarget;
        float bend = float.Lerp(start, end, ElbowPosition);
        return [new(0f, start), new(0f, bend), new(to.X, bend), new(to.X, end)];
    }
}
