namespace Marrowfield.UI.Effects;

/// <summary>Draws back from a close view of its object to the whole of it.</summary>
public sealed class PCameraScaler : SceneComponent
{
    private const float ClosestView = 0.01f;

    private float _alpha;

    /// <summary>How much of the whole is in view, from 0 to 1, over the length of the zoom.</summary>
    public Curve Curve { get; init; } = new(new(0f, 0.85f, 0.3f), new(1f, 1f));

    public float Duration { get; init; } = 3f;

    public void Retrigger() => _alpha = 0f;

    protected override void OnUpdate()
    {
        if (Duration > 0f)
            _alpha = MathF.Min(1f, _alpha + Clock.Delta / Duration);
        Object.Scale = new Vector2(1f / Math.Clamp(Curve.Evaluate(_alpha), ClosestView, 1f));
    }
}
