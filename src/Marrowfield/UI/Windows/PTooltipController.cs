using Marrowfield.UI.Figures;

namespace Marrowfield.UI.Windows;

/// <summary>Where a tooltip lies from its anchor: hanging to the left or the right, or standing above.</summary>
public enum ETooltipSide
{
    TopLeft,
    TopRight,
    BottomCenter,
}

/// <summary>
/// A window as large as its content, which sits beside a control and stays on the screen, leaving the control and the
/// child in sight.
/// </summary>
/// <remarks>Fill it with <c>Wrapping</c>. It never takes the pointer from the control that it explains.</remarks>
public abstract class PTooltipController : PUIWindow
{
    [Inject(Optional = true)] private readonly PPlayerCharacterDisplayController? _child = null;

    protected PTooltipController()
    {
        this.At(Anchor.Center);
        GetFader().LettingPointerThrough();
    }

    public float ScreenEdgeOffset { get; init; } = 35f;
    public SceneObject? AnchorObject { get; private set; }

    /// <summary>
    /// What else it leaves in sight where the screen has room, the most needed first, such as the slots and the other
    /// cards of a schedule; set with each anchor.
    /// </summary>
    public Func<IEnumerable<Rect>>? AlsoInSight { get; private set; }

    public void SetAnchor(SceneNode anchor, ETooltipSide side, Func<IEnumerable<Rect>>? alsoInSight = null)
    {
        AnchorObject = anchor.Object;
        AlsoInSight = alsoInSight;
        Object.Pivot = side switch
        {
            ETooltipSide.TopLeft => Anchor.TopRight,
            ETooltipSide.TopRight => Anchor.TopLeft,
            ETooltipSide.BottomCenter => Anchor.Bottom,
            _ => Object.Pivot,
        };
        Object.WorldPosition = AnchorObject.WorldPosition;
    }

    /// <summary>Keeps it on the screen, and off what it explains and the child.</summary>
    public void EnsureIsConstrainedToScreen()
    {
        Object.KeepOnScreen(ScreenEdgeOffset);
        FreePlace.KeepClear(Object, ScreenEdgeOffset, Subject(), _child?.FigureInSight(), AlsoInSight?.Invoke());
    }

    /// <summary>What the tooltip explains: its anchor, or what holds an anchor that is only a point on it.</summary>
    private Rect? Subject() => AnchorObject switch
    {
        { WorldRect.Size: { X: > 0f, Y: > 0f } } anchor => anchor.WorldRect,
        { Parent: { } holder } => holder.WorldRect,
        _ => null,
    };
}
