/*
 * Turns pointer events into a wanted state for SetShowing, which calls show or hide only when that
 * state changes, so the two strictly alternate, beginning with show.
 */
namespace Marrowfield.UI.Controls;

/// <summary>Asks for a tooltip while its object is hovered or, in the mobile layout, held.</summary>
public sealed class TooltipTrigger(Action show, Action hide) : SceneComponent, IHoverHandler, IPressHandler
{
    [Inject(Optional = true)] private readonly PUIController? _uiController = null;

    private bool _showing;

    private bool IsMobile => _uiController is { IsMobileLayout: true };

    /// <summary>
    /// In the mobile layout, entering changes nothing; the press decides.
    /// </summary>
    public void OnPointerEnter() => SetShowing(_showing || !IsMobile);

    public void OnPointerExit() => SetShowing(false);

    public void OnPointerDown() => SetShowing(_showing || IsMobile);

    /// <summary>
    /// Outside the mobile layout, a release leaves the tooltip up until the pointer exits.
    /// </summary>
    public void OnPointerUp() => SetShowing(_showing && !IsMobile);

    protected override void OnDisabled() => SetShowing(false);

    private void SetShowing(bool showing)
    {
        if (showing == _showing)
            return;

        _showing = showing;
        (showing ? show : hide)();
    }
}
