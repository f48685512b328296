namespace Marrowfield.UI.Effects;

/// <summary>Rocks its object from side to side.</summary>
public sealed class PFXObjectSway : SceneComponent
{
    private float _startRotation;
    private float _alpha;

    public float MaxAngle { get; init; } = 5f;

    /// <summary>Radians of the swing per second.</summary>
    public float Speed { get; init; } = 1f;

    public float AlphaOffset { get; init; }

    protected override void OnStart() => (_startRotation, _alpha) = (Object.Rotation, AlphaOffset);

    protected override void OnUpdate()
    {
        _alpha = (_alpha + Speed * Clock.Delta) % MathF.Tau;
        Object.Rotation = _startRotation + MathF.Sin(_alpha) * MaxAngle;
    }
}
