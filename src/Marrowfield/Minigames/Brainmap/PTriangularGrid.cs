/*
 * Snaps the positions of the direct children to a grid, each frame after the normal updates or
 * when AlignChildrenToGrid is called.
 */
namespace Marrowfield.Minigames.Brainmap;

/// <summary>Keeps its children on a lattice of triangles.</summary>
public sealed class PTriangularGrid : SceneComponent
{
    public const double TRIANGLE_SIDE = 1.0;
    /// <summary>
    /// The height of an equilateral triangle with side 1, half the square root of 3.
    /// </summary>
    public const double TRIANGLE_HEIGHT = 0.866025404;

    /// <summary>The length of a triangle's side; at least 1.</summary>
    public float Scale { get; set => field = MathF.Max(1f, value); } = 1f;

    public bool AlignOnUpdate { get; set; } = true;

    public void AlignChildrenToGrid()
    {
        for (var i = 0; i < Object.Children.Count; i++)
            Object.Children[i].Position = GetLocallyAlignedWorldPosition(Object.Children[i]);
    }

    /// <summary>
    /// Columns lie half a side apart and rows a full height apart, each axis rounded by itself. At
    /// Scale 2 the steps are 1 and about 1.732, so (1.4, 1.5) becomes (1, 1.732).
    /// </summary>
    public Vector2 GetLocallyAlignedWorldPosition(SceneObject child) =>
        new(Snap(child.Position.X, Scale * TRIANGLE_SIDE / 2), Snap(child.Position.Y, Scale * TRIANGLE_HEIGHT));

    protected override void OnLateUpdate()
    {
        // While this is on, any offset given to a child is snapped away again in the same frame.
        if (AlignOnUpdate)
            AlignChildrenToGrid();
    }

    private static float Snap(double value, double step) => (float)(Math.Round(value / step) * step);
}
