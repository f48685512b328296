using SkiaSharp;

namespace Marrowfield.UI.Figures.Kit;

/// <summary>The few ways in which the kit draws without a part.</summary>
internal static class Pen
{
    public static SKPaint Round(float width) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public static void Oval(this SKCanvas canvas, Vector2 centre, float rx, float ry, Color color)
    {
        using var brush = new SKPaint { IsAntialias = true, Color = color.ToSkia() };
        canvas.DrawOval(centre.X, centre.Y, rx, ry, brush);
    }

    /// <summary>Moves, turns and scales the canvas until the result is disposed.</summary>
    public static SKAutoCanvasRestore At(this SKCanvas canvas, Vector2 origin, float degrees = 0, Vector2? scale = null)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(origin.X, origin.Y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale?.X ?? 1f, scale?.Y ?? 1f);
        return restore;
    }

    /// <summary>Gives all that is drawn until the result is disposed the offset shadow of one piece of paper.</summary>
    public static SKAutoCanvasRestore AsCutOut(this SKCanvas canvas)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        using var shadow = SKImageFilter.CreateDropShadow(3f, 2.5f, 0f, 0f, Tones.Shadow.ToSkia());
        using var paper = new SKPaint { ImageFilter = shadow };
        canvas.SaveLayer(canvas.LocalClipBounds, paper);
        return restore;
    }
}
