namespace Marrowfield.Framework.Extras.FixedTooltips;

/// <summary>The side of its target on which a fixed tooltip opens.</summary>
public enum ETooltipOrientation
{
    Bottom,
    BottomRight,
    BottomLeft,
    Right,
    Left,
    Top,
    TopRight,
    TopLeft,
}
