namespace Marrowfield.UI.Effects;

/// <summary>Spins its object.</summary>
public sealed class PRotator : SceneComponent
{
    /// <summary>Degrees per second, anticlockwise.</summary>
    public float Speed { get; init; } = 360f;

    protected override void OnUpdate() => Object.Rotation = (Object.Rotation + Speed * Clock.Delta) % 360f;
}
