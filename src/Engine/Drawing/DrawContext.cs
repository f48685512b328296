using SkiaSharp;

namespace Marrowfield.Engine.Drawing;

/// <summary>What a graphic draws with. Positions are canvas units, y down, from the object's top left corner.</summary>
/// <param name="Alpha">That of the canvas groups above; the paints handed out here already have it.</param>
/// <param name="PixelsPerUnit">The resolution to bake at. It ignores passing changes of scale.</param>
/// <param name="Shown">The pixels of the canvas that can show, if not all: only so much of a picture is kept.</param>
public readonly record struct DrawContext(
    SKCanvas Canvas, SKRect Bounds, float Alpha, float PixelsPerUnit, SKRectI? Shown = null)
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
        if (width <= 0 || height <= 0)
            return;

        var dye = greyscale ? Dye.Greyscale : Dye.Of(tint);
        var matrix = Canvas.TotalMatrix;
        var pixels = matrix.MapRect(target);
        var upright = matrix is { SkewX: 0f, SkewY: 0f, ScaleX: > 0f, ScaleY: > 0f };
        if (!upright || MathF.Abs(pixels.Width - width) > 1f || MathF.Abs(pixels.Height - height) > 1f
            || Math.Max(width, height) > Sprite.LargestSide)
        {
            if (sprite.Bake(width, height, dye) is { } image)
                Canvas.DrawImage(image, target, Smooth, Fill(Color.White.WithAlpha(tint.A)));
            return;
        }

        // Shown at its baked size: snapped to whole pixels it is both sharper and a plain copy, and what lies outside
        // the pixels that can show need not be kept. A backdrop is wider than the window, to fill a wider one.
        var whole = SKRectI.Create((int)MathF.Round(pixels.Left), (int)MathF.Round(pixels.Top), width, height);
        var shown = Shown is { } limits ? SKRectI.Intersect(whole, limits) : whole;
        if (shown.Width <= 0 || shown.Height <= 0)
            return;

        shown.Offset(-whole.Left, -whole.Top);
        if (sprite.Bake(whole.Size, shown, dye, out var part) is not { } baked)
            return;

        var paint = Fill(Color.White.WithAlpha(tint.A));
        paint.IsAntialias = false;
        Canvas.ResetMatrix();
        Canvas.DrawImage(baked, whole.Left + part.Left, whole.Top + part.Top, SKSamplingOptions.Default, paint);
        Canvas.SetMatrix(matrix);
    }
}
