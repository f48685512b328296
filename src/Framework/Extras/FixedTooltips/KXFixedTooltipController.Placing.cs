/*
 * Turns a side into a pivot and a gap, and changes the side near the view's edges. A tooltip
 * beside an object is first placed on its preferred side, tested from there, then placed again on
 * the side returned. One that follows a target is tested at the target's position and placed once.
 */
using Marrowfield.Framework.Extras.Panels;
using static Marrowfield.Framework.Extras.FixedTooltips.ETooltipOrientation;

namespace Marrowfield.Framework.Extras.FixedTooltips;

// Which side the frame opens on, and where that puts it.
public sealed partial class KXFixedTooltipController
{
    private static readonly Dictionary<ETooltipOrientation, Vector2> Pivots = new()
    {
        [Bottom] = Anchor.Top,
        [BottomRight] = Anchor.TopLeft,
        [BottomLeft] = Anchor.TopRight,
        [Right] = Anchor.Left,
        [Left] = Anchor.Right,
        [Top] = Anchor.Bottom,
        [TopRight] = Anchor.BottomLeft,
        [TopLeft] = Anchor.BottomRight,
    };

    public int TooltipOffset { get; init; } = 10;

    /// <summary>
    /// The gap points away from the pivot: with an offset of 10, a top pivot moves the frame 10
    /// down.
    /// </summary>
    public Vector2 GetTooltipOffset(Vector2 pivot) => (pivot - Anchor.Center) * (-2f * TooltipOffset);

    public void SetTooltipOrientation(KXFixedTooltipView tooltip, ETooltipOrientation orientation)
    {
        if (!Pivots.TryGetValue(orientation, out var pivot))
            return;
        var offset = GetTooltipOffset(pivot);
        // The anchor mirrors the pivot, so the frame's top edge meets the target's bottom edge.
        tooltip.At(Vector2.One - pivot, offset.X, offset.Y).Pivoted(pivot);
    }

    /// <summary>The default side, unless the frame could reach an edge of the view from this position.</summary>
    public ETooltipOrientation GetProperOrientation(
        Vector2 position, SceneObject tooltipRect, ETooltipOrientation defaultOrientation)
    {
        var view = KXUIManager.View;
        // The whole size counts in every direction, whatever the pivot. At the pointer, x 1700
        // with a 300 wide frame reaches 2010, too far for a view ending at 1920.
        var reach = tooltipRect.Size + new Vector2(ShowingSpecialTooltip ? TooltipOffset : 0f);
        var (low, high) = (position - reach, position + reach);
        var centred = !ShowingSpecialTooltip && defaultOrientation is Bottom or Top or Right;
        var overRight = high.X > view.Max.X;

        // Height is tested before width, so in a corner the frame still turns away from the top or
        // bottom edge.
        if (high.Y > view.Max.Y)
            return centred ? Bottom : overRight ? BottomLeft : BottomRight;
        if (low.Y < view.Min.Y)
            return overRight ? TopLeft : centred ? Top : TopRight;
        if (overRight)
            return centred ? Left : BottomLeft;
        if (low.X < view.Min.X)
            return centred ? Right : BottomRight;
        return defaultOrientation;
    }

    private void FollowTarget()
    {
        var (frame, target) = (BasicTooltipView.RectTransform, GetTargetPosition());
        // The pivot comes first, because the gap below depends on it.
        frame.Pivot = Pivots[GetProperOrientation(target, frame, Left)];
        frame.WorldPosition = target + GetTooltipOffset(frame.Pivot);
    }
}
