namespace Marrowfield.Engine.Layout;

/// <summary>A component with a natural size, which its object takes wherever nothing else decides.</summary>
/// <remarks>Call <see cref="SceneObject.Invalidate"/> when the answer changes.</remarks>
public interface IMeasurable
{
    /// <param name="maxWidth">May be infinite.</param>
    Vector2 Measure(float maxWidth);
}
