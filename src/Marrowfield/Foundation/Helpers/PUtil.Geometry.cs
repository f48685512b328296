/*
 * Works out where segments and rectangles cross, and moves elements that stick out of the canvas
 * back inside. Both the rectangle crossing and the visibility check walk the corners in the order
 * that Corners gives. The visibility flags from CheckIfRectTransformNeedsAdjustment are the input
 * of GetAdjustedRectTransformPosition, while KeepOnScreen runs the check itself and needs only its
 * result.
 */
namespace Marrowfield.Foundation.Helpers;

public static partial class PUtil
{
    /// <summary>Where two segments cross. Parallel segments never do.</summary>
    public static bool LineIntersects(Vector2 a1, Vector2 a2, Vector2 b1, Vector2 b2, out Vector2 point)
    {
        point = Vector2.Zero;
        var (a, b, gap) = (a2 - a1, b2 - b1, b1 - a1);
        var divisor = Cross(a, b);
        // Zero also when a segment has no length, or when both lie on one line, so overlapping
        // segments report no crossing.
        if (divisor == 0)
            return false;

        // Each share is how far along its own segment the crossing lies, from 0 to 1. For
        // (0,0)-(4,0) and (1,-1)-(1,3) the divisor is 16 and both shares are 4/16, which gives the
        // point (1,0).
        var alongA = Cross(gap, b) / divisor;
        var alongB = Cross(gap, a) / divisor;
        if (alongA is < 0 or > 1 || alongB is < 0 or > 1)
            return false;

        point = a1 + alongA * a;
        return true;

        static float Cross(Vector2 first, Vector2 second) => first.X * second.Y - first.Y * second.X;
    }

    public static bool LineIntersects(
        float x1, float y1, float x2, float y2, Vector2 b1, Vector2 b2, out Vector2 point) =>
        LineIntersects(new Vector2(x1, y1), new Vector2(x2, y2), b1, b2, out point);

    public static bool LineIntersects(
        float x1, float y1, float x2, float y2, float x3, float y3, float x4, float y4, out Vector2 point) =>
        LineIntersects(x1, y1, x2, y2, new Vector2(x3, y3), new Vector2(x4, y4), out point);

    /// <summary>The crossing of a segment with a rectangle's edges that is nearest to the segment's start.</summary>
    public static bool GetIntersectionPoint(Rect rect, Vector2 lineStart, Vector2 lineEnd, out Vector2 point)
    {
        var corners = Corners(rect);
        var crossings = new List<Vector2>();
        for (var i = 0; i < corners.Length; i++)
        {
            if (LineIntersects(corners[i], corners[(i + 1) % corners.Length], lineStart, lineEnd, out var crossing))
                crossings.Add(crossing);
        }

        // MinBy throws on an empty sequence of structs, so DefaultIfEmpty supplies a zero vector
        // when nothing crosses. A segment wholly inside the rectangle crosses no edge and gives
        // false.
        point = crossings.DefaultIfEmpty().MinBy(crossing => Vector2.DistanceSquared(crossing, lineStart));
        return crossings.Count > 0;
    }

    /// <summary>Whether an element, grown by half the offset on every side, sticks out of the canvas.</summary>
    /// <param name="cornerVisibility">Bottom left, top left, top right, bottom right.</param>
    public static bool CheckIfRectTransformNeedsAdjustment(
        SceneObject canvas, SceneObject rect, float edgeOffset, out bool[] cornerVisibility)
    {
        cornerVisibility = [.. Corners(rect.WorldRect.Inflated(edgeOffset / 2)).Select(canvas.WorldRect.Contains)];
        return cornerVisibility.Contains(false);
    }

    /// <summary>The position that brings an element, anchored at the canvas's centre, back inside.</summary>
    public static Vector2 GetAdjustedRectTransformPosition(
        SceneObject rect, float canvasWidth, float canvasHeight, bool[]? visibleCorners, float edgeOffset)
    {
        if (visibleCorners is not [var bottomLeft, var topLeft, var topRight, var bottomRight, ..])
        {
            throw new ArgumentException("[PUtil.GetAdjustedRectTransformPosition] Calling "
                + "GetAdjustedRectTransformPosition with an array that is null or has less than 4 elements.");
        }

        // The limits are for the element's position, not its edges. With a canvas 800 wide, an
        // offset of 10 and an element reaching from -50 to 50 around its position, room is 390 and
        // X may run from -340 to 340.
        var room = new Vector2(canvasWidth, canvasHeight) / 2 - new Vector2(edgeOffset);
        var lowest = -room - rect.LocalRect.Min;
        var highest = room - rect.LocalRect.Max;
        return new Vector2(
            Adjust(rect.Position.X, bottomLeft || topLeft, topRight || bottomRight, lowest.X, highest.X),
            Adjust(rect.Position.Y, bottomLeft || bottomRight, topLeft || topRight, lowest.Y, highest.Y));

        // Only the side towards which the element is displaced is looked at, and one visible
        // corner there is enough to leave the coordinate alone.
        static float Adjust(float position, bool lowSideShows, bool highSideShows, float lowest, float highest) =>
            position <= 0 ? (lowSideShows ? position : lowest) : (highSideShows ? position : highest);
    }

    /// <summary>Moves an element, however it is anchored, until it is this far inside the window's edges.</summary>
    public static void KeepOnScreen(this SceneObject element, float edgeOffset)
    {
        if (!CheckIfRectTransformNeedsAdjustment(element.Scene!.Root, element, edgeOffset, out _))
            return;

        var room = Display.CanvasRect.Inflated(-edgeOffset);
        var rect = element.WorldRect;
        // An element from 760 to 860 in a room from 10 to 790 moves by -70. The lower bound is
        // applied last, so an element larger than the room lines up with its minimum edge.
        element.WorldPosition += Vector2.Max(Vector2.Min(Vector2.Zero, room.Max - rect.Max), room.Min - rect.Min);
    }

    /// <summary>
    /// Neighbours in the array, the last and first included, share an edge; the order is also that
    /// of the visibility flags.
    /// </summary>
    private static Vector2[] Corners(Rect rect) =>
        [rect.Min, new(rect.Min.X, rect.Max.Y), rect.Max, new(rect.Max.X, rect.Min.Y)];
}
