using SkiaSharp;

namespace Marrowfield.Engine.Drawing;

/// <summary>What a graphic draws with. Positions are canvas units, y down, from the object's top left corner.</summary>
/// <param name="Alpha">That of the canvas groups above; the paints handed out here already have it.</param>
/// <param name="PixelsPerUnit">The resolution to bake at. It ignores passing changes of scale.</param>
public readonly record struct DrawContext(SKCanvas Canvas, SKRect Bounds, float Alpha, float PixelsPerUnit)
{
    private static readonly SKPaint Paint = new();
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>The shared paint, good until the next call.</summary>
    public SKPaint Fill(Color color)
    {
        Paint.Reset();
        Paint.IsAntialias = true;
        Paint.Color = color.WithAlpha(color.A * Alpha).ToSkia();
        return Paint;
    }

    /// <inheritdoc cref="Fill"/>
    public SKPaint Stroke(Color color, float width)
    {
        var paint = Fill(color);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }

    /// <summary>Draws the sprite over the rectangle, multiplied by the tint.</summary>
    public void DrawSprite(Sprite sprite, SKRect target, Color tint, bool greyscale = false)
    {
        var width = Maths.RoundToInt(target.Width * PixelsPerUnit);
        var height = Maths.RoundToInt(target.Height * PixelsPerUnit);
        var dye = greyscale ? Dye.Greyscale : Dye.Of(tint);
        if (width > 0 && height > 0 && sprite.Bake(width, height, dye) is { } image)
            DrawImage(image, target, Fill(Color.White.WithAlpha(tint.A)));
    }

    private void DrawImage(SKImage image, SKRect target, SKPaint paint)
    {
        var matrix = Canvas.TotalMatrix;
        var pixels = matrix.MapRect(target);
        var upright = matrix is { SkewX: 0f, SkewY: 0f, ScaleX: > 0f, ScaleY: > 0f };
        if (!upright || MathF.Abs(pixels.Width - image.Width) > 1f || MathF.Abs(pixels.Height - image.Height) > 1f)
        {
            Canvas.DrawImage(image, target, Smooth, paint);
            return;
        }

        // Shown at its baked size: snapped to whole pixels it is both sharper and a plain copy.
        paint.IsAntialias = false;
        Canvas.ResetMatrix();
        Canvas.DrawImage(image, MathF.Round(pixels.Left), MathF.Round(pixels.Top), SKSamplingOptions.Default, paint);
        Canvas.SetMatrix(matrix);
    }
}
