namespace Marrowfield.Engine.Assets;

/// <summary>An asset that keeps pictures baked, and can bake them again if it is shown after letting them go.</summary>
public interface IHoldsPixels
{
    void ReleasePixels();
}
