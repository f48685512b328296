using SkiaSharp;

namespace Marrowfield.Engine.Drawing;

/// <summary>A picture without a resolution of its own: it is baked to pixels at whatever size it is shown.</summary>
public abstract class Sprite : EngineObject, IHoldsPixels
{
    internal const int LargestSide = 8192;

    /// <summary>The picture was drawn anew.</summary>
    public event Action? Changed;

    /// <summary>The natural size, in canvas units.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>Covers its whole rectangle, so that nothing behind it need be drawn. Known once it is baked.</summary>
    public bool IsOpaque { get; private set; }

    /// <summary>The picture at this many pixels. The cache owns the image: use it at once, and keep none.</summary>
    public SKImage? Bake(int width, int height, Dye dye = default)
    {
        var size = new SKSizeI(Math.Clamp(width, 1, LargestSide), Math.Clamp(height, 1, LargestSide));
        return Bake(size, SKRectI.Create(size), dye, out _);
    }

    /// <summary>At least the pixels <paramref name="shown"/> of the picture at this size.</summary>
    /// <param name="part">Where the image lies in the whole picture.</param>
    public SKImage? Bake(SKSizeI size, SKRectI shown, Dye dye, out SKRectI part)
    {
        if (BakeCache.Shared.Find(this, size, shown, dye, out part) is { } baked)
            return baked;

        var image = dye == default
            ? Cut(BakeAnew(size.Width, size.Height), part)
            : dye.Apply(Bake(size, part, default, out part));
        IsOpaque = image?.AlphaType == SKAlphaType.Opaque;
        return image == null ? null : BakeCache.Shared.Add(this, size, part, image, dye);
    }

    public void ReleasePixels() => BakeCache.Shared.Release(this);

    /// <summary>Null when there is nothing to show.</summary>
    protected abstract SKImage? BakeAnew(int width, int height);

    protected void NotifyChanged()
    {
        BakeCache.Shared.ReleaseNow(this);
        IsOpaque = false;
        Changed?.Invoke();
    }

    protected override void HandleDestroy() => BakeCache.Shared.ReleaseNow(this);

    /// <summary>
    /// Keeps only a part of the whole. The whole is baked all the same: clipped to the part, Skia would cut the curves
    /// that cross its edges and smooth them a shade differently.
    /// </summary>
    private static SKImage? Cut(SKImage? whole, SKRectI part)
    {
        if (whole == null || (part.Width, part.Height) == (whole.Width, whole.Height))
            return whole;

        using (whole)
        {
            using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
            return Raster.Bake(part.Width, part.Height, canvas =>
                canvas.DrawImage(whole, -part.Left, -part.Top, SKSamplingOptions.Default, copy));
        }
    }
}
