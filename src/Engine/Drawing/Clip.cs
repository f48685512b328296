namespace Marrowfield.Engine.Drawing;

/// <summary>Cuts its object, and everything below it, to the object's rectangle.</summary>
public sealed class Clip(float cornerRadius = 0f) : SceneComponent
{
    /// <summary>Half the side of a square makes a disc.</summary>
    public float CornerRadius { get; } = cornerRadius;
}
