/*
 * Puts its object, on each update, on a circle about the position it had when created, starting
 * again from PeriodOffset whenever it is enabled.
 */
namespace Marrowfield.UI.Effects;

/// <summary>Moves its object round a small circle.</summary>
public sealed class PFXObjectWobbler : SceneComponent
{
    private Vector2 _sourcePosition;
    private float _wobbleAlpha;

    public float WobbleRadius { get; init; } = 0.1f;

    /// <summary>Turns per second.</summary>
    public float WobbleSpeed { get; init; } = 1f;

    /// <summary>
    /// Radians, unlike WobbleSpeed: MathF.PI starts half a turn on.
    /// </summary>
    public float PeriodOffset { get; init; }

    protected override void OnCreated() => _sourcePosition = Object.Position;

    protected override void OnEnabled() => _wobbleAlpha = PeriodOffset;

    protected override void OnUpdate()
    {
        _wobbleAlpha = (_wobbleAlpha + WobbleSpeed * Clock.Delta * MathF.Tau) % MathF.Tau;
        var direction = new Vector2(MathF.Sin(_wobbleAlpha), MathF.Cos(_wobbleAlpha));
        // Measured from the stored centre, so errors do not build up, but a move made by other
        // code is overwritten.
        Object.Position = _sourcePosition + direction * WobbleRadius;
    }
}
