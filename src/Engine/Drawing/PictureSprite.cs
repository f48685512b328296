using SkiaSharp;

namespace Marrowfield.Engine.Drawing;

/// <summary>A sprite made of recorded drawing commands, or of a part of them. It stays sharp at any size.</summary>
public class PictureSprite : Sprite
{
    // One sprite is seldom shown at more sizes than this at once: in a list, on a card, in a popup.
    private const int KeptSizes = 3;

    private readonly List<SKImage> _baked = [];
    private SKRect _region;

    /// <param name="region">The part of the picture to show, in its own coordinates.</param>
    public PictureSprite(SKPicture? picture, SKRect region) => (Picture, _region) = (picture, region);

    public override Vector2 Size => new(_region.Width, _region.Height);

    protected SKPicture? Picture { get; private set; }

    /// <param name="draw">Draws y down, from the top left corner.</param>
    public static PictureSprite Record(Vector2 size, Action<SKCanvas> draw) =>
        new(RecordPicture(size, draw), SKRect.Create(size.X, size.Y));

    public override SKImage? Bake(int width, int height)
    {
        foreach (var image in _baked)
        {
            if (image.Width == width && image.Height == height)
                return image;
        }

        if (Picture == null)
            return null;

        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType));
        surface.Canvas.Scale(width / _region.Width, height / _region.Height);
        surface.Canvas.DrawPicture(Picture, -_region.Left, -_region.Top);
        DropBaked(keep: KeptSizes - 1);
        _baked.Add(surface.Snapshot());
        return _baked[^1];
    }

    public override void ReleasePixels() => DropBaked(keep: 0);

    protected static SKPicture RecordPicture(Vector2 size, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(SKRect.Create(size.X, size.Y)));
        return recorder.EndRecording();
    }

    protected void Replace(SKPicture? picture, SKRect region)
    {
        (Picture, _region) = (picture, region);
        DropBaked(keep: 0);
        NotifyChanged();
    }

    protected override void HandleDestroy() => DropBaked(keep: 0);

    private void DropBaked(int keep)
    {
        while (_baked.Count > keep)
        {
            _baked[0].Dispose();
            _baked.RemoveAt(0);
        }
    }
}
