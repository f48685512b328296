namespace Marrowfield.Engine.Widgets;

/// <summary>A value from 0 to <see cref="Max"/>, set by pressing or dragging along the object's width.</summary>
public class Slider : Control, IDragHandler
{
    private float _value;
    private bool _grabbed;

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

    public override void OnPointerDown()
    {
        base.OnPointerDown();
        _grabbed = CanGrabAt(Pointer.Position);
        FollowPointer();
    }

    public void OnDrag(Vector2 delta) => FollowPointer();

    /// <summary>Whether a press here takes hold of the slider.</summary>
    protected virtual bool CanGrabAt(Vector2 world) => true;

    private void FollowPointer()
    {
        var track = Object.LocalRect;
        if (Reacts && _grabbed)
            Value = Max * Maths.InverseLerp(track.X + Inset, track.Max.X - Inset, Object.ToLocal(Pointer.Position).X);
    }
}
