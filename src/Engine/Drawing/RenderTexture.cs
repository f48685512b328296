using SkiaSharp;

namespace Marrowfield.Engine.Drawing;

/// <summary>A sprite that is drawn into on request. It keeps commands, not pixels, so its size costs nothing.</summary>
public sealed class RenderTexture(Vector2 size) : PictureSprite(null, SKRect.Create(size.X, size.Y))
{
    // It may be drawn into again while a worker reads what it holds, though not while the frame waits for it.
    protected override bool BakesOnAnyThread => false;

    protected override bool BakesWhileTheFrameWaits => true;

    /// <summary>Also clears it.</summary>
    public void Resize(Vector2 newSize)
    {
        _drawn?.Dispose();
        _drawn = null;
        Replace(null, SKRect.Create(newSize.X, newSize.Y));
    }

    public void Release() => Resize(Size);

    // What the last render drew, to know a render that draws the same again.
    private SKData? _drawn;

    /// <param name="draw">Draws y down, from the top left corner.</param>
    /// <remarks>
    /// A render that draws just what it holds already changes nothing, and its pixels stay baked: a figure is often
    /// rendered again only because its screen came back into view.
    /// </remarks>
    public void Render(Action<SKCanvas> draw)
    {
        var region = SKRect.Create(Size.X, Size.Y);
        var picture = Raster.Record(region, draw);
        var drawn = picture.Serialize();
        if (Picture != null && _drawn != null && drawn.Span.SequenceEqual(_drawn.Span))
        {
            picture.Dispose();
            drawn.Dispose();
            return;
        }

        Replace(picture, region);
        _drawn?.Dispose();
        _drawn = drawn;
    }

    /// <summary>A part of what it shows now, which later renders leave alone.</summary>
    /// <param name="region">From the top left corner, y down.</param>
    public Sprite Snapshot(Rect region) =>
        new PictureSprite(Picture, SKRect.Create(region.X, region.Y, region.Width, region.Height));
}
