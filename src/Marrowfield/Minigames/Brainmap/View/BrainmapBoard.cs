namespace Marrowfield.Minigames.Brainmap.View;

/// <summary>The child's head, with the cells and their links in its brain.</summary>
public sealed class BrainmapBoard : SceneComponent
{
    // The picture is larger than the stage, so that the shoulders reach the bottom of a tall window too.
    private static readonly Vector2 HeadSize = new(1100f, 1290f);
    private static readonly Vector2 HeadOffset = new(0f, -100f);

    // The brain, and the top left corner of the lattice in it, as the picture has them.
    private static readonly Vector2 BrainSize = new(860f, 640f);
    private static readonly Vector2 BrainOffset = new(-12f, 86f);
    private static readonly Vector2 LatticeOffset = new(-380f, 264f);

    public BrainmapBoard(IReadOnlyList<PBrainCell> cells, float step)
    {
        var links = new SceneObject("Links").Moved(LatticeOffset.X, LatticeOffset.Y);
        var lattice = new PTriangularGrid { Scale = step }.Moved(LatticeOffset.X, LatticeOffset.Y)
            .Holding(cells.Select(cell => cell.Named(cell.ID).And(new PBrainCellRenderer(cell, links))));
        var map = new SceneObject("Map").Fill().Holding(links, lattice);
        Displayer = new PBrainmapDisplayer(map) { StartSize = 0.55f, Duration = 0.45f };

        this.Fill().Holding(
            new Image(Theme.Sprite("brainmap/head")).Sized(HeadSize.X, HeadSize.Y).Moved(HeadOffset.X, HeadOffset.Y),
            new PBrainmapRTInputController(lattice).Sized(BrainSize.X, BrainSize.Y).Moved(BrainOffset.X, BrainOffset.Y)
                .Tagged("tutorial_brainmap").Holding(map));
    }

    public PBrainmapDisplayer Displayer { get; }

    /// <summary>Fills the window, and keeps the pointer from what lies behind.</summary>
    public static Image Sky() =>
        new Image(Theme.Sprite("brainmap/backdrop"), ImageFit.Cover) { BlocksPointer = true }.Fill();
}
