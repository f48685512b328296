using Marrowfield.UI.Figures;

namespace Marrowfield.UI.Windows;

/// <summary>
/// Keeps a dialog's card off what is still to be seen beside it: the part of the screen that its window names, or
/// else the child, while the child is in sight in a place. The card moves to the middle of the side that has room,
/// so that a page of the album or a new skill leaves the child to be seen; a card too wide for either side moves to
/// the middle of the room above or below, as a skill's mastery does, which leaves in sight the activity's picture and
/// the results that it adds to. A card that fits nowhere stays in the middle, as does a pause's.
/// </summary>
public sealed class StandsAside : SceneComponent
{
    // Between the card and what it leaves in sight, and between the card and the edge of the screen.
    private const float Gap = Space.Medium;

    [Inject(Optional = true)] private readonly PPlayerCharacterDisplayController? _child = null;

    private int _placedAt = -1;

    protected override void OnLateUpdate()
    {
        // A card that fades out stays where it was shown, and one on a screen that has not changed stays put.
        var window = Object.GetInParents<PUIWindow>();
        if (Object.Parent is not { } backdrop || window?.IsVisibleOrFadingIn() == false
            || _placedAt == Renderer.Revision)
            return;

        var shift = window?.StaysInTheMiddle == true ? Vector2.Zero
            : (window?.KeepsInSight is { } part ? PartInSight(part) : ChildInSight(backdrop)) is { } kept
            ? Shift(kept, backdrop)
            : Vector2.Zero;
        if (Object.Position != shift)
            Object.Position = shift;
        _placedAt = Renderer.Revision;
    }

    private static Rect? PartInSight(SceneNode part) => part.Object.IsActiveInHierarchy ? part.Object.WorldRect : null;

    /// <summary>Where the child stands, if nothing but the place and this dialog lies over them.</summary>
    private Rect? ChildInSight(SceneObject backdrop) => _child?.FigureInSight(hit => hit.IsWithin(backdrop));

    /// <summary>How far to move the card from the middle of its backdrop, in the backdrop's units.</summary>
    private Vector2 Shift(Rect kept, SceneObject backdrop)
    {
        var (screen, card) = (backdrop.WorldRect, Object.WorldRect);
        var unit = screen.Width / MathF.Max(1f, backdrop.Size.X);
        var middle = card.Center - Object.Position * unit;
        // The left, where reading begins, unless only the right has room; then below, where a banner is read last.
        var (left, right) = (kept.X - screen.X, screen.Max.X - kept.Max.X);
        var (below, above) = (kept.Y - screen.Y, screen.Max.Y - kept.Max.Y);
        var (wide, tall) = (card.Width + 2f * Gap, card.Height + 2f * Gap);
        if (wide <= MathF.Max(left, right))
        {
            var centre = left >= wide ? screen.X + left / 2f : screen.Max.X - right / 2f;
            return new Vector2((centre - middle.X) / unit, 0f);
        }

        if (tall <= MathF.Max(below, above))
        {
            var centre = below >= tall ? screen.Y + below / 2f : screen.Max.Y - above / 2f;
            return new Vector2(0f, (centre - middle.Y) / unit);
        }

        return Vector2.Zero;
    }
}
