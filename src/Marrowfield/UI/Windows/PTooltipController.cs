namespace Marrowfield.UI.Windows;

/// <summary>Where a tooltip lies from its anchor: hanging to the left or the right, or standing above.</summary>
public enum ETooltipSide
{
    TopLeft,
    TopRight,
    BottomCenter,
}

/// <summary>A window as large as its content, which sits beside a control and stays on the screen.</summary>
/// <remarks>Fill it with <c>Wrapping</c>. It never takes the pointer from the control that it explains.</remarks>
public abstract class PTooltipController : PUIWindow
{
    protected PTooltipController()
    {
        this.At(Anchor.Center);
        GetFader().LettingPointerThrough();
    }

    public float ScreenEdgeOffset { get; init; } = 35f;
    public SceneObject? AnchorObject { get; private set; }

    public void SetAnchor(SceneNode anchor, ETooltipSide side)
    {
        AnchorObject = anchor.Object;
        Object.Pivot = side switch
        {
            ETooltipSide.TopLeft => Anchor.TopRight,
            ETooltipSide.TopRight => Anchor.TopLeft,
            ETooltipSide.BottomCenter => Anchor.Bottom,
            _ => Object.Pivot,
        };
        Object.WorldPosition = AnchorObject.WorldPosition;
    }

    public void EnsureIsConstrainedToScreen() => Object.KeepOnScreen(ScreenEdgeOffset);
}
