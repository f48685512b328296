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

    /// <summary>Gives a drawing the offset shadow of one piece of paper.</summary>
    public static void DrawCutOut(this SKCanvas canvas, Action<SKCanvas> draw)
    {
        // Drawing it twice is several times cheaper than a drop-shadow filter, but still costs by the area.
        using var drawing = Raster.Record(canvas.LocalClipBounds, draw);
        using (canvas.At(new Vector2(3f, 2.5f)))
        {
            using var silhouette = SKColorFilter.CreateBlendMode(Tones.Shadow.ToSkia(), SKBlendMode.SrcIn);
            using var shadow = new SKPaint { ColorFilter = silhouette };
            canvas.SaveLayer(drawing.CullRect, shadow);
            canvas.DrawPicture(drawing);
        }

        canvas.DrawPicture(drawing);
    }
}
