using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Marrowfield.Engine.Assets;

/// <summary>A vector picture, or a rectangle of one. It becomes drawing commands when first shown.</summary>
public sealed class SvgSprite : Sprite
{
    private readonly Lazy<SKPicture?> _picture;
    private readonly SKRect _area;

    internal SvgSprite(string address, XElement svg)
    {
        var size = SvgSource.SizeOf(svg);
        svg.SetAttributeValue("width", size.X);
        svg.SetAttributeValue("height", size.Y);
        var markup = svg.ToString(SaveOptions.DisableFormatting);

        Name = address;
        _area = SKRect.Create(size.X, size.Y);
        _picture = new Lazy<SKPicture?>(() => Record(address, markup));
    }

    internal SvgSprite(string address, SvgSprite source, SKRect area)
    {
        Name = address;
        _picture = source._picture;
        _area = SKRect.Create(source._area.Location + area.Location, area.Size);
    }

    public override Vector2 Size => new(_area.Width, _area.Height);

    protected override bool BakesOnAnyThread => true;

    /// <summary>Does the slow part of the first drawing now. Any thread may call it.</summary>
    public bool Prepare() => _picture.Value is not null;

    /// <summary>Draws the vectors themselves, for composing a larger picture.</summary>
    public void Draw(SKCanvas canvas, SKRect target)
    {
        if (_picture.Value is not { } picture)
            return;

        canvas.Save();
        canvas.ClipRect(target);
        canvas.Translate(target.Location);
        canvas.Scale(target.Width / _area.Width, target.Height / _area.Height);
        canvas.DrawPicture(picture, -_area.Left, -_area.Top);
        canvas.Restore();
    }

    protected override SKImage? BakeAnew(int width, int height) =>
        Prepare() ? Raster.Bake(width, height, canvas => Draw(canvas, SKRect.Create(width, height))) : null;

    private static SKPicture? Record(string address, string markup)
    {
        try
        {
            using var svg = new SKSvg();
            var parsed = svg.FromSvg(markup) ?? throw new InvalidDataException("it holds no drawing");

            // Recorded anew so that the parser's document, many times larger, can go.
            return Raster.Record(parsed.CullRect, parsed.Playback, indexed: !markup.Contains("<filter"));
        }
        catch (Exception exception)
        {
            Log.Error($"[AssetLoader] Cannot draw '{address}': {exception.Message}");
            return null;
        }
    }
}
