using SkiaSharp;

namespace Marrowfield.Engine.Drawing;

/// <summary>Turns drawing commands into pixels on the CPU. A large area is shared among the cores, in bands.</summary>
public static class Raster
{
    // Less than this is done by the time another thread has woken up.
    private const int PixelsPerBand = 30_000;

    // More bands than cores, since some parts of a picture are much busier than others.
    private static readonly int MostBands = Math.Min(2 * Environment.ProcessorCount - 1, 16);

    // Pixels that another thread set aside for the next bakes on this one.
    [ThreadStatic]
    private static List<SKBitmap>? _lent;

    // Lets Skia choose the routines that suit this processor.
    static Raster() => SKGraphics.Init();

    /// <summary>A bitmap of the size that a bake will take, allocated on this thread.</summary>
    /// <remarks>
    /// The C allocator gives each thread that allocates a heap of its own, and memory freed later by the main thread
    /// stays in that heap; baked pictures taken from a dozen workers' heaps left the game 150 MB larger.
    /// </remarks>
    public static SKBitmap Pixels(int width, int height) =>
        new(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);

    /// <summary>Runs a bake whose pictures of the bitmaps' sizes are drawn into them, in turn; those left over go.</summary>
    public static T BakeInto<T>(Func<T> bake, params List<SKBitmap> pixels)
    {
        _lent = pixels;
        try
        {
            return bake();
        }
        finally
        {
            pixels.ForEach(unused => unused.Dispose());
            _lent = null;
        }
    }

    /// <inheritdoc cref="Paint"/>
    public static SKImage Bake(int width, int height, Action<SKCanvas> draw)
    {
        var lent = _lent?.FindIndex(pixels => (pixels.Width, pixels.Height) == (width, height)) ?? -1;
        var bitmap = lent < 0 ? Pixels(width, height) : _lent![lent];
        if (lent >= 0)
            _lent!.RemoveAt(lent);

        using var pixels = bitmap.PeekPixels();
        Paint(pixels, pixels.Rect, canvas =>
        {
            canvas.Clear();
            draw(canvas);
        });

        // Skia keeps what each SVG filter made, in case the same layer is filtered again; in a bake it never is, and
        // over a life those copies grew to some 70 MB.
        SKGraphics.PurgeResourceCache();

        // An image known to be opaque is copied to the screen instead of being blended with it.
        using var declared = pixels.WithAlphaType(pixels.ComputeIsOpaque() ? SKAlphaType.Opaque : SKAlphaType.Premul);
        return SKImage.FromPixels(declared, (_, _) => bitmap.Dispose());
    }

    /// <param name="draw">Is called once for each band, on several threads at once.</param>
    public static void Paint(SKPixmap pixels, SKRectI area, Action<SKCanvas> draw)
    {
        var bands = Math.Clamp(area.Width * area.Height / PixelsPerBand, 1, MostBands);
        if (bands == 1)
            PaintBand(0);
        else
            Parallel.For(0, bands, PaintBand);

        void PaintBand(int band)
        {
            using var surface = SKSurface.Create(pixels);
            surface.Canvas.ClipRect(area with { Top = Edge(band), Bottom = Edge(band + 1) });
            draw(surface.Canvas);
        }

        int Edge(int band) => area.Top + area.Height * band / bands;
    }

    /// <summary>The picture knows how far its drawing reaches, and skips whatever lies outside a band.</summary>
    public static SKPicture Record(SKRect limits, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(limits, useRTree: true));
        return recorder.EndRecording();
    }
}
