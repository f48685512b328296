using SkiaSharp;

namespace Marrowfield.Engine.Drawing;

/// <summary>A sprite that is drawn into on request. It keeps commands, not pixels, so its size costs nothing.</summary>
public sealed class RenderTexture(Vector2 size) : PictureSprite(null, SKRect.Create(size.X, size.Y))
{
    // It may be drawn into again while a worker reads what it holds, though not while the frame waits for it.
    protected override bool BakesOnAnyThread => false;

    protected override bool BakesWhileTheFrameWaits => true;

    /// <summary>Also clears it.</summary>
    public void Resize(Vector2 newSize) => Replace(null, SKRect.Create(newSize.X, newSize.Y));

    public void Release() => Resize(Size);

    /// <param name="draw">Draws y down, from the top left corner.</param>
    public void Render(Action<SKCanvas> draw)
    {
        var region = SKRect.Create(Size.X, Size.Y);
        Replace(Raster.Record(region, draw), region);
    }

    /// <summary>A part of what it shows now, which later renders leave alone.</summary>
    /// <param name="region">From the top left corner, y down.</param>
    public Sprite Snapshot(Rect region) =>
        new PictureSprite(Picture, SKRect.Create(region.X, region.Y, region.Width, region.Height));
}
