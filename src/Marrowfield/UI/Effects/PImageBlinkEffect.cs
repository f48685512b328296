namespace Marrowfield.UI.Effects;

/// <summary>Blinks the graphic on its object.</summary>
public sealed class PImageBlinkEffect : SceneComponent
{
    private const float MaxAlphaValue = 1f;

    private Graphic? _targetImage;
    private float _animTime;

    public float Duration { get; init; } = 1f;

    /// <summary>The alpha over one blink. It wraps at 1, so it must stay below.</summary>
    public Curve NormalizedCurve { get; init; } = new(new(0f, 0.3f), new(0.5f, 0.99f), new(1f, 0.3f));

    public void Reset() => _animTime = 0f;

    protected override void OnEnabled() => _targetImage ??= Object.Get<Graphic>();

    protected override void OnUpdate()
    {
        _animTime = (_animTime + Clock.Delta) % Duration;
        var alpha = NormalizedCurve.Evaluate(_animTime / Duration) % MaxAlphaValue;
        _targetImage?.Color = _targetImage.Color.WithAlpha(alpha);
    }
}
