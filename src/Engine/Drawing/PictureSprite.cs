using SkiaSharp;

namespace Marrowfield.Engine.Drawing;

/// <summary>A sprite made of recorded drawing commands, or of a part of them. It stays sharp at any size.</summary>
public class PictureSprite : Sprite
{
    private SKRect _region;

    /// <param name="region">The part of the picture to show, in its own coordinates.</param>
    public PictureSprite(SKPicture? picture, SKRect region) => (Picture, _region) = (picture, region);

    public override Vector2 Size => new(_region.Width, _region.Height);

    protected SKPicture? Picture { get; private set; }

    protected override bool BakesOnAnyThread => true;

    /// <param name="draw">Draws y down, from the top left corner.</param>
    public static PictureSprite Record(Vector2 size, Action<SKCanvas> draw)
    {
        var region = SKRect.Create(size.X, size.Y);
        return new PictureSprite(Raster.Record(region, draw), region);
    }

    protected override SKImage? BakeAnew(int width, int height) => Picture == null
        ? null
        : Raster.Bake(width, height, canvas =>
        {
            canvas.Scale(width / _region.Width, height / _region.Height);
            canvas.DrawPicture(Picture, -_region.Left, -_region.Top);
        });

    protected void Replace(SKPicture? picture, SKRect region)
    {
        (Picture, _region) = (picture, region);
        NotifyChanged();
    }
}
