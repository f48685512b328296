using SkiaSharp;

namespace Marrowfield.Engine.Drawing;

/// <summary>A picture without a resolution of its own: it is baked to pixels at whatever size it is shown.</summary>
public abstract class Sprite : EngineObject, IHoldsPixels
{
    private const int LargestSide = 8192;

    /// <summary>The picture was drawn anew.</summary>
    public event Action? Changed;

    /// <summary>The natural size, in canvas units.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>Covers its whole rectangle, so that nothing behind it need be drawn. Known once it is baked.</summary>
    public bool IsOpaque { get; private set; }

    /// <summary>The picture at this many pixels. The cache owns the image: use it at once, and keep none.</summary>
    public SKImage? Bake(int width, int height, Dye dye = default)
    {
        (width, height) = (Math.Clamp(width, 1, LargestSide), Math.Clamp(height, 1, LargestSide));
        if (BakeCache.Shared.Find(this, width, height, dye) is { } baked)
            return baked;

        var image = dye == default ? BakeAnew(width, height) : dye.Apply(Bake(width, height));
        IsOpaque = image?.AlphaType == SKAlphaType.Opaque;
        return image == null ? null : BakeCache.Shared.Add(this, image, dye);
    }

    public void ReleasePixels() => BakeCache.Shared.Release(this);

    /// <summary>Null when there is nothing to show.</summary>
    protected abstract SKImage? BakeAnew(int width, int height);

    protected void NotifyChanged()
    {
        BakeCache.Shared.Forget(this);
        IsOpaque = false;
        Changed?.Invoke();
    }

    protected override void HandleDestroy() => BakeCache.Shared.Forget(this);
}
