namespace Marrowfield.UI.Windows;

/// <summary>
/// Finds room on the screen for a card that must leave things uncovered, such as a tooltip beside what it explains
/// and the child, or a note beside what it points at.
/// </summary>
public static class FreePlace
{
    // Fine enough that a card finds a gap a little wider than itself, coarse enough to search the screen at once.
    private const float SearchStep = 24f;

    // Between a tooltip and what it keeps clear of.
    private const float Gap = Space.Small;

    /// <summary>The middle of the place in the room, for a card of this size, that suits and lies nearest to it.</summary>
    public static Vector2? Nearest(Rect card, Rect room, Func<Rect, bool> suits)
    {
        var (wanted, half) = (card.Center, card.Size / 2f);
        var (min, max) = (room.Min + half, room.Max - half);
        Vector2? nearest = null;
        for (float x = min.X; x <= max.X; x += SearchStep)
        {
            for (float y = min.Y; y <= max.Y; y += SearchStep)
            {
                var middle = new Vector2(x, y);
                if ((nearest is not { } best
                        || Vector2.DistanceSquared(middle, wanted) < Vector2.DistanceSquared(best, wanted))
                    && suits(new Rect(middle - half, half * 2f)))
                    nearest = middle;
            }
        }

        return nearest;
    }

    /// <summary>
    /// Moves a tooltip that is on the screen off what it explains, off the child and off whatever else it is to leave
    /// in sight, the nearest way. Where no place leaves all of them in sight, the last of the others goes first, then
    /// the next, and the child before what it explains.
    /// </summary>
    public static void KeepClear(
        SceneObject tooltip, float edgeOffset, Rect? subject, Rect? child, IEnumerable<Rect>? others = null)
    {
        Rect[] kept = [.. new[] { subject, child }.OfType<Rect>().Concat(others ?? []).Select(rect => rect.Inflated(Gap))];
        var card = tooltip.WorldRect;
        if (!kept.Any(card.Overlaps))
            return;

        var room = Display.CanvasRect.Inflated(-edgeOffset);
        var least = subject is null ? kept.Length : 1;
        for (var count = kept.Length; count >= least; count--)
        {
            var clear = kept[..count];
            if (Nearest(card, room, area => !clear.Any(area.Overlaps)) is { } middle)
            {
                tooltip.WorldPosition += middle - card.Center;
                return;
            }
        }
    }
}
