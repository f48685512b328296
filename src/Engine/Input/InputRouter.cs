/*
 * Queues the host's events and replays them in order when Dispatch is called, keeping the state of
 * Pointer and Keyboard in step. Each pointer event goes to the nearest object, from the one hit
 * upwards, that has a running handler of its kind. A press picks the targets for press, click and
 * drag together; moving far enough turns it into a drag and cancels the click, and the release
 * ends whichever remains.
 */
namespace Marrowfield.Engine.Input;

/// <summary>Turns the host's events into calls on the components under the pointer.</summary>
internal sealed class InputRouter(Renderer renderer)
{
    /// <summary>Canvas units that a press may wander and still be a click.</summary>
    private const float DragThreshold = 12f;

    private readonly Queue<InputEvent> _events = new();
    private readonly List<SceneObject> _hovered = [];
    private SceneObject? _pressed;
    private SceneObject? _clickable;
    private SceneObject? _draggable;
    private Vector2 _dragPosition;
    private bool _dragging;

    public void Post(InputEvent input) => _events.Enqueue(input);

    public void Dispatch()
    {
        // Clears what the last dispatch reported before the queued events fill it again, so a key
        // pressed and released within one batch still shows as both.
        Keyboard.BeginFrame();
        Pointer.WasPressed = false;
        while (_events.TryDequeue(out var input))
            Log.Guard((router: this, input), static call => call.router.Handle(call.input));

        // Things move under a still pointer too.
        UpdateHover();
    }

    private static SceneObject? Nearest<T>(SceneObject? from) where T : IPointerHandler
    {
        while (from != null && !from.Components.Any(component => component is T && component.IsRunning))
            from = from.Parent;
        return from;
    }

    private static void Send<T>(SceneObject? target, Action<T> call) where T : IPointerHandler
    {
        // Iterates over a copy, since a handler may add or remove components, and checks IsRunning
        // at each turn because an earlier handler may have stopped a later one.
        foreach (var component in target?.Components.ToArray() ?? [])
        {
            if (component.IsRunning && component is T handler)
                Log.Guard(handler, call);
        }
    }

    private void Handle(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.PointerMoved moved:
                (Pointer.Pixel, Pointer.IsInWindow) = (moved.Pixel, true);
                Drag();
                break;
            case InputEvent.PointerButton { IsDown: true }:
                Press();
                break;
            case InputEvent.PointerButton:
                Release();
                break;
            case InputEvent.PointerLeftWindow:
                Pointer.IsInWindow = false;
                break;
            case InputEvent.WheelTurned wheel:
                // Things may have moved since the last update, so the target is found afresh
                // before the wheel is sent.
                UpdateHover();
                Send<IWheelHandler>(Nearest<IWheelHandler>(Pointer.Over), handler => handler.OnWheel(wheel.Notches));
                break;
            case InputEvent.KeyChanged key:
                Keyboard.Handle(key);
                break;
            case InputEvent.TextTyped typed:
                Keyboard.Focus?.OnText(typed.Text);
                break;
            case InputEvent.FocusChanged focus:
                Lifecycle.Broadcast(component => component.NotifyFocus(focus.IsFocused));
                break;
        }
    }

    private void UpdateHover()
    {
        var over = Pointer.IsInWindow ? renderer.HitTest(Pointer.Position) : null;
        if (over == Pointer.Over)
            return;

        Pointer.Over = over;
        var chain = new List<SceneObject>();
        for (var link = over; link != null; link = link.Parent)
            chain.Add(link);

        // Only the differences are told. Going from button A to button B in the same panel, A
        // exits and B enters, while the panel, in both chains, hears nothing.
        foreach (var left in _hovered.Except(chain))
            Send<IHoverHandler>(left, handler => handler.OnPointerExit());
        foreach (var entered in chain.Except(_hovered))
            Send<IHoverHandler>(entered, handler => handler.OnPointerEnter());
        _hovered.Clear();
        _hovered.AddRange(chain);
    }

    private void Press()
    {
        UpdateHover();
        Pointer.IsDown = Pointer.WasPressed = true;
        if (Keyboard.Focus is SceneComponent focused && Pointer.Over?.IsWithin(focused.Object) != true)
            Keyboard.Focus = null;

        _pressed = Nearest<IPressHandler>(Pointer.Over);
        _clickable = Nearest<IClickHandler>(Pointer.Over);
        _draggable = Nearest<IDragHandler>(Pointer.Over);
        _dragPosition = Pointer.Position;
        Send<IPressHandler>(_pressed, handler => handler.OnPointerDown());
    }

    private void Drag()
    {
        var delta = Pointer.Position - _dragPosition;
        // Below the threshold _dragPosition stays at the press, so small moves add up: 5 and then
        // 8 units the same way make 13, which begins the drag, and the first OnDrag carries all
        // 13.
        if (_draggable == null || (!_dragging && delta.Length() < DragThreshold))
            return;

        if (!_dragging)
        {
            _dragging = true;
            _clickable = null;
            // An object that only took the press is let go now; one that is also dragged hears
            // OnPointerUp at the release.
            if (_pressed != _draggable)
                EndPress();
            Send<IDragHandler>(_draggable, handler => handler.OnDragBegin());
        }

        _dragPosition = Pointer.Position;
        Send<IDragHandler>(_draggable, handler => handler.OnDrag(delta));
    }

    private void Release()
    {
        UpdateHover();
        Pointer.IsDown = false;
        // Settled before any handler runs, as OnPointerUp may change what lies under the pointer.
        // After a drag _clickable is null, so no click follows.
        var clicked = _clickable == Nearest<IClickHandler>(Pointer.Over) || StillUnder(_clickable) ? _clickable : null;
        var dragged = _dragging ? _draggable : null;
        (_clickable, _draggable, _dragging) = (null, null, false);
        EndPress();
        Send<IClickHandler>(clicked, handler => handler.OnClick());
        Send<IDragHandler>(dragged, handler => handler.OnDragEnd());
    }

    /// <summary>
    /// The pressed object keeps the click while the pointer stays on it, whatever has come over it since the press:
    /// the player began the click on what they saw.
    /// </summary>
    private bool StillUnder(SceneObject? pressed) =>
        pressed is { IsActiveInHierarchy: true } && renderer.Catches(pressed, Pointer.Position);

    private void EndPress()
    {
        Send<IPressHandler>(_pressed, handler => handler.OnPointerUp());
        _pressed = null;
    }
}
