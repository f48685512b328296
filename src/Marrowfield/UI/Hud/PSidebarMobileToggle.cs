/*
 * Slides a given object between two remembered positions when clicked, or when Expand or Collapse
 * is called. All three go through Slide, which sets the state, turns the arrow and moves the
 * drawer, at once or by tween. Unless CollapseOnNewTurn is off, a new turn shuts the drawer
 * without animation or sound.
 */
namespace Marrowfield.UI.Hud;

/// <summary>On a phone the sidebar is a drawer, and this is its handle.</summary>
public sealed class PSidebarMobileToggle : SceneComponent, IClickHandler
{
    private const float SlideSeconds = 0.3f;

    [Inject] private readonly PTurnManager _turnManager = null!;
    [Inject] private readonly PUIController _uiController = null!;
    [Inject] private readonly PSFXManager _sfxManager = null!;

    private readonly SceneObject _drawer;
    private readonly Image _arrow = Theme.Glyph("right", Palette.Ink);
    private Vector2 _expandedPosition;
    private Vector2 _collapsedPosition;
    private int _tweenID = Tween.None;

    public PSidebarMobileToggle(SceneObject drawer)
    {
        _drawer = drawer;
        var notice = Theme.Notice().At(Anchor.TopLeft).Inactive();
        this.And(Theme.Sheet(Palette.Sun)).Sized(64f, 128f).Holding(_arrow, notice);
        // The notice is lent to the sidebar, which lights it when a tab has news. A drawer without
        // a PSidebar leaves it dark.
        drawer.Get<PSidebar>()?.NotificationIcon = notice.Object;
        // Takes the drawer's position at this moment, so the drawer must be placed before its
        // handle is built, or this called again afterwards.
        RememberCurrentAsExpanded();
        _collapsedPosition = new Vector2(HudLayout.RightWidth, 0f);
    }

    public bool IsExpanded { get; private set; } = true;
    public bool CollapseOnNewTurn { get; init; } = true;

    public void OnClick()
    {
        Slide(!IsExpanded, isInstant: false);
        _uiController.TriggerSidebarToggled();
    }

    public void Expand(bool isInstant) => Slide(expand: true, isInstant);

    public void Collapse(bool isInstant = false) => Slide(expand: false, isInstant);

    public void RememberCurrentAsExpanded() => _expandedPosition = _drawer.Position;

    public void RememberCurrentAsCollapsed() => _collapsedPosition = _drawer.Position;

    protected override void OnStart()
    {
        if (CollapseOnNewTurn)
            _turnManager.EventNewTurnStarted += () => Collapse(isInstant: true);
    }

    private void Slide(bool expand, bool isInstant)
    {
        // Flips before the movement ends, so a click halfway through a slide turns the drawer
        // back.
        IsExpanded = expand;
        _arrow.Object.Rotation = expand ? 0f : 180f;
        var target = expand ? _expandedPosition : _collapsedPosition;
        // Stops a slide still running, which would otherwise go on pulling the drawer away from
        // the new target, even after an instant move.
        Tween.Cancel(ref _tweenID);
        if (isInstant)
        {
            _drawer.Position = target;
            return;
        }

        _ = expand ? _sfxManager.PlayMobileSidebarExpandSound() : _sfxManager.PlayMobileSidebarCollapseSound();
        _tweenID = Tween.Move(_drawer, target, SlideSeconds).Eased(Ease.OutQuint);
    }
}
