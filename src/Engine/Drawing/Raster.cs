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
    private static List<PixelMemory>? _lent;

    // Lets Skia choose the routines that suit this processor.
    static Raster() => SKGraphics.Init();

    /// <summary>Memory of the size that a bake will take, allocated on this thread.</summary>
    /// <remarks>
    /// The C allocator gives each thread that allocates a heap of its own, and memory freed later by the main thread
    /// stays in that heap; baked pictures taken from a dozen workers' heaps left the game 150 MB larger.
    /// </remarks>
    public static PixelMemory Pixels(int width, int height) => new(width, height);

    /// <summary>Runs a bake whose pictures of the memory's sizes are drawn into it, in turn; what is left over goes.</summary>
    public static T BakeInto<T>(Func<T> bake, params List<PixelMemory> pixels)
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
        var lent = _lent?.FindIndex(pixels => (pixels.Info.Width, pixels.Info.Height) == (width, height)) ?? -1;
        var memory = lent < 0 ? Pixels(width, height) : _lent![lent];
        if (lent >= 0)
            _lent!.RemoveAt(lent);

        try
        {
            using var pixels = memory.Pixmap();
            Paint(pixels, pixels.Rect, canvas =>
            {
                canvas.Clear();
                draw(canvas);
            });
        }
        catch
        {
            memory.Dispose();
            throw;
        }

        // Skia keeps what each SVG filter made, in case the same layer is filtered again; in a bake it never is, and
        // over a life those copies grew to some 70 MB.
        SKGraphics.PurgeResourceCache();
        return Show(memory);
    }

    /// <summary>
    /// Keeps only a part of a picture. Where this class baked the picture, the part is moved within its memory and the
    /// rest given back; the whole is disposed of either way.
    /// </summary>
    public static SKImage Cut(SKImage whole, SKRectI part)
    {
        if (PixelMemory.TakeOver(whole, part) is { } memory)
            return Show(memory);

        using (whole)
        {
            using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
            return Bake(part.Width, part.Height, canvas =>
                canvas.DrawImage(whole, -part.Left, -part.Top, SKSamplingOptions.Default, copy));
        }
    }

    // An image known to be opaque is copied to the screen instead of being blended with it.
    private static SKImage Show(PixelMemory memory)
    {
        using var pixels = memory.Pixmap();
        return memory.Show(pixels.ComputeIsOpaque() ? SKAlphaType.Opaque : SKAlphaType.Premul);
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
    /// <param name="indexed">
    /// Whether each command's reach is noted, so that a band skips what lies outside it. Where a layer is filtered, the
    /// reach noted for the commands inside it can miss the band in which they draw, and they would go missing there.
    /// </param>
    public static SKPicture Record(SKRect limits, Action<SKCanvas> draw, bool indexed = true)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(limits, useRTree: indexed));
        return recorder.EndRecording();
    }
}
