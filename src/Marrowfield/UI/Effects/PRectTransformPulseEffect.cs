namespace Marrowfield.UI.Effects;

/// <summary>Lets its object's rectangle swell and settle, over and over.</summary>
public sealed class PRectTransformPulseEffect : SceneComponent
{
    private Vector2 _initialSize;
    private float _animTime;

    public float PulseDuration { get; init; } = 1f;
    public float PulseSizeOffset { get; init; } = 5f;
    public Curve NormalizedPulseCurve { get; init; } = new(new(0f, 0f), new(0.5f, 1f), new(1f, 0f));

    /// <summary>Pulses from the size that the object has now.</summary>
    public void Reset() => _initialSize = Object.Size;

    protected override void OnEnabled() => Reset();

    // Left swollen, it would start from there next time, and grow with every showing.
    protected override void OnDisabled() => Object.Sized(_initialSize.X, _initialSize.Y);

    protected override void OnUpdate()
    {
        _animTime += Clock.Delta;
        if (_animTime >= PulseDuration)
            _animTime = 0f;

        var swell = PulseSizeOffset * NormalizedPulseCurve.Evaluate(_animTime / PulseDuration);
        Object.Sized(_initialSize.X + swell, _initialSize.Y + swell);
    }
}
