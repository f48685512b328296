namespace Marrowfield.Engine.Widgets;

/// <summary>What a control's look should show.</summary>
public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>Something that the player operates with the pointer. It has no look: that follows its state.</summary>
public abstract class Control : SceneComponent, IHoverHandler, IPressHandler
{
    private bool _hovered;
    private bool _pressed;

    public event Action<ControlState>? StateChanged;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            UpdateState();
        }
    } = true;

    /// <summary>A fading window's controls do not react, but they do not look disabled either.</summary>
    public bool Reacts => Interactable && IsRunning && CanvasGroup.Allows(Object);

    public ControlState State { get; private set; }

    public virtual void OnPointerEnter() => Track(hovered: true, _pressed);

    public virtual void OnPointerExit() => Track(hovered: false, _pressed);

    public virtual void OnPointerDown() => Track(_hovered, pressed: Reacts);

    public virtual void OnPointerUp() => Track(_hovered, pressed: false);

    protected override void OnDisabled() => Track(hovered: false, pressed: false);

    protected virtual void OnStateChanged() => StateChanged?.Invoke(State);

    private void Track(bool hovered, bool pressed)
    {
        (_hovered, _pressed) = (hovered, pressed);
        UpdateState();
    }

    private void UpdateState()
    {
        var state = !Interactable ? ControlState.Disabled
            : _pressed ? ControlState.Pressed
            : _hovered ? ControlState.Hovered
            : ControlState.Normal;
        if (state == State)
            return;

        State = state;
        OnStateChanged();
    }
}
