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
    /// Moves a tooltip that is on the screen off what it explains and off the child, the nearest way; where no place
    /// leaves both in sight, off what it explains alone.
    /// </summary>
    public static void KeepClear(SceneObject tooltip, float edgeOffset, Rect? subject, Rect? child)
    {
        Rect[] both = [.. new[] { subject, child }.OfType<Rect>().Select(rect => rect.Inflated(Gap))];
        var card = tooltip.WorldRect;
        if (!both.Any(card.Overlaps))
            return;

        var room = Display.CanvasRect.Inflated(-edgeOffset);
        var place = Nearest(card, room, area => !both.Any(area.Overlaps))
            ?? (subject is { } alone ? Nearest(card, room, area => !area.Overlaps(alone.Inflated(Gap))) : null);
        if (place is { } middle)
            tooltip.WorldPosition += middle - card.Center;
    }
}
