using SkiaSharp;

namespace Marrowfield.Engine.Drawing;

/// <summary>A picture without a resolution of its own: it is baked to pixels at whatever size it is shown.</summary>
public abstract class Sprite : EngineObject, IHoldsPixels
{
    internal const int LargestSide = 8192;

    // What a frame being drawn found unbaked, while it leaves such pictures to be baked side by side. Only the thread
    // that draws the frame leaves pictures out.
    [ThreadStatic]
    private static List<Missing>? _missing;

    // How many times this thread left a picture out, in a frame or faintly.
    [ThreadStatic]
    private static int _omissions;

    // While a plain drawing is made: every picture baked anew for it, none kept, none left out.
    [ThreadStatic]
    private static List<SKImage>? _plain;

    // Bakes under way on workers, by size and tint. Touched only on the main thread.
    private Dictionary<(SKSizeI Size, Dye Dye), PictureWorker.Job<SKImage?>>? _ahead;
    private int _drawings;

    /// <summary>The picture was drawn anew.</summary>
    public event Action? Changed;

    /// <summary>How many times a picture was left out of the frame being drawn, to be baked ahead instead.</summary>
    internal static int LeftOut { get; private set; }

    /// <summary>A picture baked ahead has come since the renderer last asked.</summary>
    internal static bool HasArrived { get; set; }

    /// <summary>The graphic being drawn is so faint that a picture missing from it for a frame or two goes unseen.</summary>
    internal static bool IsDrawnFaintly { get; set; }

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

    /// <summary>Whether another thread may bake it while the main thread waits for it, changing nothing meanwhile.</summary>
    protected virtual bool BakesWhileTheFrameWaits => BakesOnAnyThread;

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
        if (_plain != null)
        {
            part = SKRectI.Create(size);
            return BakePlainly(size, dye);
        }

        LastShown = (size, dye);
        if (BakeCache.Shared.Find(this, size, shown, dye, out part) is { } baked)
            return baked;

        // One that shows faintly can go without for a frame or two, while a worker bakes it.
        var canWait = _missing != null && IsDrawnFaintly && BakesOnAnyThread && AssetLoader.UsesWorkers;
        if (_ahead?.TryGetValue((size, dye), out var baking) == true)
        {
            if (canWait && !baking.Task.IsCompleted)
                return LeaveOut(toWorker: true);

            _ahead.Remove((size, dye));
            part = SKRectI.Create(size);
            return Adopt(size, dye, baking.Result());
        }

        if (canWait)
        {
            BakeAhead((size, dye));
            return LeaveOut(toWorker: true);
        }

        if (_missing != null && BakesWhileTheFrameWaits)
        {
            if (!_missing.Exists(missing => missing.Sprite == this && (missing.Size, missing.Dye) == (size, dye)))
                _missing.Add(new Missing(this, size, part, dye));
            return LeaveOut(toWorker: false);
        }

        BakeCache.Shared.MakeRoom(dye == default ? new Missing(this, size, part, dye).Bytes : Bytes(part.Size));
        // A picture drawn from pictures that the frame left out waits for them, as they do, since it would be kept
        // without them: a block's face baked while its icon was missing stayed blank for the whole exam.
        var omissions = _omissions;
        var image = dye == default
            ? Cut(BakeAnew(size.Width, size.Height), part)
            : dye.Apply(Bake(size, part, default, out part));
        if (omissions != _omissions)
        {
            image?.Dispose();
            return null;
        }

        LastShown = (size, dye);
        return Adopt(size, part, dye, image);
    }

    private static SKImage? LeaveOut(bool toWorker)
    {
        _omissions++;
        if (toWorker)
            LeftOut++;
        return null;
    }

    /// <summary>
    /// Draws the whole with every picture baked anew at once, as a check of what the cache and the frames that leave
    /// pictures out show; the pictures baked for it go when <paramref name="draw"/> returns.
    /// </summary>
    public static void DrawPlainly(Action draw)
    {
        var (missing, plain) = (_missing, _plain);
        (_missing, _plain) = (null, []);
        try
        {
            draw();
        }
        finally
        {
            _plain.ForEach(image => image.Dispose());
            (_missing, _plain) = (missing, plain);
        }
    }

    private SKImage? BakePlainly(SKSizeI size, Dye dye)
    {
        var whole = BakeAnew(size.Width, size.Height);
        var image = dye == default ? whole : dye.Apply(whole);
        if (image != whole)
            whole?.Dispose();
        if (image != null)
            _plain!.Add(image);
        return image;
    }

    /// <summary>
    /// Until <see cref="BakeMissing"/>, a picture that any thread may bake and that is not baked yet at the size asked
    /// is noted, and left out of the drawing. A frame that opens a window meets a dozen new pictures at once, and
    /// one after another they took longer than the rest of the frame.
    /// </summary>
    internal static void LeaveMissingOut() => _missing = [];

    /// <summary>Bakes on all cores what was left out since <see cref="LeaveMissingOut"/>; false if nothing was.</summary>
    internal static bool BakeMissing()
    {
        var missing = _missing;
        _missing = null;
        if (missing is not { Count: > 0 })
            return false;

        var bytes = 0L;
        foreach (var picture in missing)
            bytes += picture.Bytes;
        BakeCache.Shared.MakeRoom(bytes);
        var pixels = missing.ConvertAll(missing => Raster.Pixels(missing.Size.Width, missing.Size.Height));
        var images = new SKImage?[missing.Count];
        Parallel.For(0, missing.Count, i => images[i] = Raster.BakeInto(missing[i].BakeWhole, pixels[i]));

        // One that failed is left to the frame to bake, as it would have, so that its fault is told the same way.
        for (var i = 0; i < missing.Count; i++)
        {
            var (sprite, size, part, dye) = missing[i];
            if (Cut(images[i], part) is not { } image)
                continue;

            using (dye == default ? null : image)
                sprite.Adopt(size, part, dye, dye == default ? image : dye.Apply(image));
        }

        return true;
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

        // Its pixels come from the main thread's heap, like every other picture's: see Raster.Pixels.
        var drawing = _drawings;
        BakeCache.Shared.MakeRoom(Bytes(size) * (dye == default ? 1 : 2));
        List<PixelMemory> lent = [Raster.Pixels(size.Width, size.Height)];
        if (dye != default)
            lent.Add(Raster.Pixels(size.Width, size.Height));
        var baking = PictureWorker.Run(() => Raster.BakeInto(
            () =>
            {
                if (dye == default)
                    return BakeAnew(size.Width, size.Height);

                using var plain = BakeAnew(size.Width, size.Height);
                return dye.Apply(plain);
            },
            lent));
        baking.Task.ContinueWith(_ => lent.ForEach(unused => unused.Dispose()), TaskContinuationOptions.OnlyOnCanceled);
        (_ahead ??= [])[(size, dye)] = baking;
        baking.Task.ContinueWith(
            _ => MainThread.Post(() =>
            {
                // A failed bake is left to the frame that shows the picture, which will fail the same way.
                if (drawing == _drawings && baking.Task.IsCompletedSuccessfully && _ahead?.Remove((size, dye)) == true)
                {
                    Adopt(size, dye, baking.Task.Result);
                    HasArrived = true;
                }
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

    /// <summary>Takes the pixels baked last, whole, out of the cache, to be given back with what they show.</summary>
    protected (SKImage Image, SKSizeI Size, Dye Dye)? TakePixels() =>
        LastShown is var (size, dye) && BakeCache.Shared.Take(this, size, dye) is { } image ? (image, size, dye) : null;

    /// <summary>Gives back pixels taken earlier, once it shows again what they were baked from.</summary>
    protected void RestorePixels((SKImage Image, SKSizeI Size, Dye Dye) pixels)
    {
        LastShown = (pixels.Size, pixels.Dye);
        Adopt(pixels.Size, pixels.Dye, pixels.Image);
    }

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

    private static long Bytes(SKSizeI size) => new SKImageInfo(size.Width, size.Height).BytesSize64;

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

    private readonly record struct Missing(Sprite Sprite, SKSizeI Size, SKRectI Part, Dye Dye)
    {
        /// <summary>What its bake allocates: the whole, then the part tinted. A part cut out keeps the whole's memory.</summary>
        public long Bytes => Sprite.Bytes(Size) + (Dye == default ? 0 : Sprite.Bytes(Part.Size));

        public SKImage? BakeWhole()
        {
            try
            {
                return Sprite.BakeAnew(Size.Width, Size.Height);
            }
            catch (Exception)
            {
                return null;
            }
        }
    }

    /// <summary>
    /// Keeps only a part of the whole. The whole is baked all the same: clipped to the part, Skia would cut the curves
    /// that cross its edges and smooth them a shade differently.
    /// </summary>
    private static SKImage? Cut(SKImage? whole, SKRectI part) =>
        whole == null || (part.Width, part.Height) == (whole.Width, whole.Height) ? whole : Raster.Cut(whole, part);
}
