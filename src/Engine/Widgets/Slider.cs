namespace Marrowfield.Engine.Widgets;

/// <summary>
/// A value from 0 to <see cref="Max"/>, set by pressing or dragging along the object's width, by the wheel, and by the
/// arrow keys, Home and End once a press has given it the keyboard.
/// </summary>
public class Slider : Control, IDragHandler, IWheelHandler, IKeyboardHandler
{
    // The share of the whole that a notch of the wheel or a press of an arrow moves it by.
    private const float StepShare = 0.05f;

    private float _value;

    /// <summary>Raised by the pointer or by setting <see cref="Value"/>.</summary>
    public event Action<float>? ValueChanged;

    /// <summary>Raised with the filled fraction by every change, for the look to follow.</summary>
    public event Action<float>? Shown;

    public float Max { get; init; } = 1f;

    /// <summary>How far in from either end the track runs, so that a knob at its end stays within the slider.</summary>
    public float Inset { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            if (_value == Math.Clamp(value, 0f, Max))
                return;

            SetSilently(value);
            ValueChanged?.Invoke(_value);
        }
    }

    public void SetSilently(float value)
    {
        _value = Math.Clamp(value, 0f, Max);
        Shown?.Invoke(_value / Max);
    }

    public bool HasKeyboardFocus => Keyboard.Focus == this;

    public override void OnPointerDown()
    {
        base.OnPointerDown();
        if (Reacts)
            Keyboard.Focus = this;
        FollowPointer();
    }

    public void OnDrag(Vector2 delta) => FollowPointer();

    public void OnWheel(Vector2 notches)
    {
        if (Reacts)
            Value += (notches.Y + notches.X) * StepShare * Max;
    }

    void IKeyboardHandler.OnKey(Key key)
    {
        if (!Reacts)
            return;

        float step = StepShare * Max;
        Value = key switch
        {
            Key.Left or Key.Down => Value - step,
            Key.Right or Key.Up => Value + step,
            Key.Home => 0f,
            Key.End => Max,
            _ => Value,
        };
    }

    void IKeyboardHandler.OnText(string text) { }

    void IKeyboardHandler.OnKeyboardFocus(bool focused) => OnStateChanged();

    private void FollowPointer()
    {
        var track = Object.LocalRect;
        if (Reacts)
            Value = Max * Maths.InverseLerp(track.X + Inset, track.Max.X - Inset, Object.ToLocal(Pointer.Position).X);
    }
}
