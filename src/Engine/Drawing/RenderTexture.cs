using SkiaSharp;

namespace Marrowfield.Engine.Drawing;

/// <summary>A sprite that is drawn into on request. It keeps commands, not pixels, so its size costs nothing.</summary>
public sealed class RenderTexture(Vector2 size) : PictureSprite(null, SKRect.Create(size.X, size.Y))
{
    // A figure goes back and forth between two or three looks: its portrait's, the screen's, a store's fitting.
    private const int EarlierKept = 2;

    // About a figure as a screen shows it; a larger picture keeps only its drawing.
    private const long EarlierPixelBytes = 3 << 20;

    // What the last render drew, to know a render that draws the same again.
    private SKData? _drawn;

    // The drawings that it showed before, latest last; the latest with its pixels, if they were baked and small enough.
    private readonly List<Earlier> _earlier = [];

    // It may be drawn into again while a worker reads what it holds, though not while the frame waits for it.
    protected override bool BakesOnAnyThread => false;

    protected override bool BakesWhileTheFrameWaits => true;

    /// <summary>Also clears it.</summary>
    public void Resize(Vector2 newSize)
    {
        _drawn?.Dispose();
        _drawn = null;
        _earlier.ForEach(earlier => earlier.Dispose());
        _earlier.Clear();
        Replace(null, SKRect.Create(newSize.X, newSize.Y));
    }

    public void Release() => Resize(Size);

    /// <param name="draw">Draws y down, from the top left corner.</param>
    /// <remarks>
    /// A render that draws just what it holds already changes nothing, and its pixels stay baked: a figure is often
    /// rendered again only because its screen came back into view. One that draws what it held a little before gets
    /// that drawing's pixels back, so that a figure switching between looks is not baked again in a frame each time.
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

        var found = _earlier.FindIndex(earlier => drawn.Span.SequenceEqual(earlier.Drawn.Span));
        Earlier? back = null;
        if (found >= 0)
        {
            back = _earlier[found];
            _earlier.RemoveAt(found);
            picture.Dispose();
            drawn.Dispose();
            (picture, drawn) = (back.Picture, back.Drawn);
        }

        if (Picture != null && _drawn != null)
            Keep(new Earlier(_drawn, Picture, TakePixels()));

        Replace(picture, region);
        _drawn = drawn;
        if (back?.Pixels is { } pixels)
            RestorePixels(pixels);
    }

    /// <summary>A part of what it shows now, which later renders leave alone.</summary>
    /// <param name="region">From the top left corner, y down.</param>
    public Sprite Snapshot(Rect region) =>
        new PictureSprite(Picture, SKRect.Create(region.X, region.Y, region.Width, region.Height));

    private void Keep(Earlier earlier)
    {
        if (earlier.Pixels is { Image.Info.BytesSize64: > EarlierPixelBytes } large)
        {
            large.Image.Dispose();
            earlier = earlier with { Pixels = null };
        }

        if (_earlier.Count > 0 && _earlier[^1].Pixels is { } older)
        {
            older.Image.Dispose();
            _earlier[^1] = _earlier[^1] with { Pixels = null };
        }

        _earlier.Add(earlier);
        if (_earlier.Count > EarlierKept)
        {
            _earlier[0].Dispose();
            _earlier.RemoveAt(0);
        }
    }

    /// <param name="Picture">Is not disposed of with it, since a snapshot may still show it.</param>
    private sealed record Earlier(SKData Drawn, SKPicture Picture, (SKImage Image, SKSizeI Size, Dye Dye)? Pixels)
    {
        public void Dispose()
        {
            Drawn.Dispose();
            Pixels?.Image.Dispose();
        }
    }
}
