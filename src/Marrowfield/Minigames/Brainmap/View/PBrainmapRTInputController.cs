namespace Marrowfield.Minigames.Brainmap.View;

/// <summary>Turns the pointer over the map into hovering and clicking on cells.</summary>
/// <remarks>A finger shows the tooltip for as long as it is held, and buys the cell that it is lifted from.</remarks>
public sealed class PBrainmapRTInputController(PTriangularGrid lattice)
    : SceneComponent, IHoverHandler, IPressHandler, IClickHandler
{
    [Inject] private readonly PUIController _uiController = null!;
    [Inject] private readonly PBrainmapController _brainmapController = null!;

    private PIPhysicsMouseInputReceiver? _hoveredReceiver;
    private bool _isPointerOver;
    private bool _isPressed;

    private bool IsSelfHovered =>
        _brainmapController.IsBrainmapOpened && _isPointerOver && (_isPressed || !_uiController.IsMobileLayout);

    public void OnPointerEnter() => _isPointerOver = true;

    public void OnPointerExit() => _isPointerOver = false;

    public void OnPointerDown() => _isPressed = true;

    public void OnPointerUp()
    {
        var touched = _uiController.IsMobileLayout ? RaycastObject() : null;
        _isPressed = false;
        HandleHover();
        touched?.OnClick();
    }

    public void OnClick()
    {
        if (!_uiController.IsMobileLayout)
            RaycastObject()?.OnClick();
    }

    protected override void OnUpdate() => HandleHover();

    private void HandleHover()
    {
        var receiver = RaycastObject();
        if (receiver == _hoveredReceiver)
            return;

        _hoveredReceiver?.OnHoverEvent(InputHoverState.HoverEnded);
        _hoveredReceiver = receiver;
        receiver?.OnHoverEvent(InputHoverState.HoverStarted);
    }

    private PBrainCell? RaycastObject()
    {
        if (!IsSelfHovered)
            return null;

        // A hex's reach overlaps its neighbours', so the cell that the pointer is deepest inside wins.
        var point = lattice.Object.ToLocal(Pointer.Position);
        var cells = _brainmapController.ActiveBrainCells;
        (PBrainCell? Cell, float Remoteness) nearest = (null, 1f);
        for (var i = 0; i < cells.Count; i++)
        {
            var remoteness = Vector2.Distance(point, cells[i].Object.Position) / (cells[i].PickRadius * lattice.Scale);
            if (remoteness < nearest.Remoteness)
                nearest = (cells[i], remoteness);
        }

        return nearest.Cell;
    }
}
