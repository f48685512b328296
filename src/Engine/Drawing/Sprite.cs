using SkiaSharp;

namespace Marrowfield.Engine.Drawing;

/// <summary>A picture without a resolution of its own: it is baked to pixels at whatever size it is shown.</summary>
public abstract class Sprite : EngineObject, IHoldsPixels
{
    internal const int LargestSide = 8192;

    // Bakes under way on workers, by size and tint. Touched only on the main thread.
    private Dictionary<(SKSizeI Size, Dye Dye), PictureWorker.Job<SKImage?>>? _ahead;
    private int _drawings;

    /// <summary>The picture was drawn anew.</summary>
    public event Action? Changed;

    /// <summary>The natural size, in canvas units.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>Covers its whole rectangle, so that nothing behind it need be drawn. Known once it is baked.</summary>
    public bool IsOpaque { get; private set; }

    /// <summary>The size and tint at which it was last baked or found baked.</summary>
    public (SKSizeI Size, Dye Dye)? LastShown { get; private set; }

    /// <summary>A worker bakes it, and the cache has yet to take it over.</summary>
    public bool IsBakingAhead => _ahead is { Count: > 0 };

    /// <summary>Whether <see cref="BakeAnew"/> touches nothing that the main thread might change or use meanwhile.</summary>
    protected virtual bool BakesOnAnyThread => false;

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
        LastShown = (size, dye);
        if (BakeCache.Shared.Find(this, size, shown, dye, out part) is { } baked)
            return baked;

        if (_ahead?.Remove((size, dye), out var baking) == true)
        {
            part = SKRectI.Create(size);
            return Adopt(size, dye, baking.Result());
        }

        var image = dye == default
            ? Cut(BakeAnew(size.Width, size.Height), part)
            : dye.Apply(Bake(size, part, default, out part));
        LastShown = (size, dye);
        return Adopt(size, part, dye, image);
    }

    /// <summary>
    /// Bakes the whole picture on a worker, so that the frame that first shows it at this size and tint need not; one
    /// that comes sooner waits for this bake. Only a game that reads ahead on workers does it.
    /// </summary>
    public void BakeAhead((SKSizeI Size, Dye Dye)? look)
    {
        if (look is not var (size, dye) || !BakesOnAnyThread || !AssetLoader.UsesWorkers || IsDestroyed
            || BakeCache.Shared.Holds(this, size, dye) || _ahead?.ContainsKey((size, dye)) == true)
            return;

        var drawing = _drawings;
        var baking = PictureWorker.Run(() =>
        {
            if (dye == default)
                return BakeAnew(size.Width, size.Height);

            using var plain = BakeAnew(size.Width, size.Height);
            return dye.Apply(plain);
        });
        (_ahead ??= [])[(size, dye)] = baking;
        baking.Task.ContinueWith(
            _ => MainThread.Post(() =>
            {
                // A failed bake is left to the frame that shows the picture, which will fail the same way.
                if (drawing == _drawings && baking.Task.IsCompletedSuccessfully && _ahead?.Remove((size, dye)) == true)
                    Adopt(size, dye, baking.Task.Result);
            }),
            TaskScheduler.Default);
    }

    public void ReleasePixels()
    {
        ForgetBakesAhead();
        BakeCache.Shared.Release(this);
    }

    /// <summary>Null when there is nothing to show.</summary>
    protected abstract SKImage? BakeAnew(int width, int height);

    protected void NotifyChanged()
    {
        _drawings++;
        ForgetBakesAhead();
        BakeCache.Shared.ReleaseNow(this);
        IsOpaque = false;
        Changed?.Invoke();
    }

    protected override void HandleDestroy()
    {
        ForgetBakesAhead();
        BakeCache.Shared.ReleaseNow(this);
    }

    private SKImage? Adopt(SKSizeI size, Dye dye, SKImage? whole) => Adopt(size, SKRectI.Create(size), dye, whole);

    private SKImage? Adopt(SKSizeI size, SKRectI part, Dye dye, SKImage? image)
    {
        IsOpaque = image?.AlphaType == SKAlphaType.Opaque;
        return image == null ? null : BakeCache.Shared.Add(this, size, part, image, dye);
    }

    /// <summary>What is still baking was drawn from a picture that is gone.</summary>
    private void ForgetBakesAhead()
    {
        if (_ahead == null)
            return;

        foreach (var baking in _ahead.Values)
        {
            baking.Drop();
            baking.Task.ContinueWith(
                done => (done.IsCompletedSuccessfully ? done.Result : null)?.Dispose(), TaskScheduler.Default);
        }

        _ahead = null;
    }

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
