namespace Marrowfield.Framework.Extras.HoverTooltips;

/// <summary>Has the scene's hover panel show its texts when the pointer enters its object.</summary>
/// <remarks>Leaving the object does not hide the panel: that is the scene's to decide.</remarks>
public sealed partial class KXTooltip : SceneComponent, IHoverHandler
{
    private long _resetFrame;

    public bool ShowWithoutDelay { get; set; }

    public bool AddExtraWidthForIcon { get; set; }

    public float ExtraWidthForIcon { get; set; }

    public float ExtraWidthForIconInternal { get; private set; }

    /// <summary>A component of at least 1 replaces the panel's limit on that axis.</summary>
    public Vector2 OverrideMaxSize { get; set; } = new(-1f);

    public bool IgnoreMaxHeight { get; set; }

    public bool FixedRight { get; set; }

    public bool FixedLeft { get; set; }

    public bool FixedBottom { get; set; }

    public bool FixedTop { get; set; }

    public bool TryResetInNextFrame { get; private set; }

    public bool Hovered { get; private set; }

    public SceneObject? TooltipRoot => Panel?.ContentVerticalLayoutGroup.Object;

    /// <summary>Fixing all four sides says no more than fixing none.</summary>
    public bool IsDisplayDefault => FixedRight == FixedLeft && FixedLeft == FixedBottom && FixedBottom == FixedTop;

    public bool IsHorizontalDisplayDefault => !FixedLeft && !FixedRight && !IsDisplayDefault;

    public bool IsVerticalDisplayDefault => !FixedBottom && !FixedTop && !IsDisplayDefault;

    private static KXTooltipManager? Panel => KXTooltipManager.Instance;

    private bool IsShowing =>
        Panel is { IsActiveAndVisible: true } panel && panel.CurrentKXTooltipHandle == this && IsRunning && Hovered;

    public void OnPointerEnter()
    {
        Hovered = true;
        if (Enabled && Panel is { TouchSimulation: false })
            ResetTooltip();
    }

    public void OnPointerExit() => Hovered = false;

    /// <summary>For a control to call on a press: the source itself does not catch presses.</summary>
    public void OnPointerDown()
    {
        if (Enabled && Panel is { TouchSimulation: true })
            ResetTooltip();
    }

    /// <inheritdoc cref="OnPointerDown"/>
    public void OnPointerUp()
    {
        if (Enabled && Panel is { TouchSimulation: true } panel)
            panel.TryHideTooltip();
    }

    public void ResetTooltip() => Panel?.ShowTooltip(this);

    /// <summary>Shows changed texts, if this is the source on show now or by the end of the next frame.</summary>
    public void TryUpdateIfActive()
    {
        if (IsShowing)
            ResetTooltip();
        else
            (TryResetInNextFrame, _resetFrame) = (true, Clock.Frame + 1);
    }

    protected override void OnLateUpdate()
    {
        if (!TryResetInNextFrame || Clock.Frame < _resetFrame)
            return;
        TryResetInNextFrame = false;
        if (IsShowing && Panel is { WasTooltipHandle: true })
            ResetTooltip();
    }

    protected override void OnDisabled() => TryResetInNextFrame = Hovered = false;
}
