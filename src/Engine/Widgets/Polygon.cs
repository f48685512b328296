/*
 * Traces a closed outline through corners spaced evenly on an ellipse that fits the bounds, so an
 * oblong rectangle stretches the polygon.
 */
using SkiaSharp;

namespace Marrowfield.Engine.Widgets;

/// <summary>A regular polygon with one corner at the top: six sides make a hex, three an arrowhead.</summary>
public sealed class Polygon : Shape
{
    private readonly int _sides;
    private readonly float _cornerRadius;

    public Polygon(int sides, Color color, float cornerRadius = 0f) =>
        (_sides, Color, _cornerRadius) = (sides, color, cornerRadius);

    protected override void Trace(SKCanvas canvas, SKRect bounds, float inset, SKPaint paint)
    {
        var radius = new Vector2(bounds.Width / 2f - inset, bounds.Height / 2f - inset);
        var corners = new SKPoint[_sides];
        for (var i = 0; i < _sides; i++)
        {
            // Angles run clockwise from the top: corner 0 has sine 0 and cosine 1, and with six
            // sides corner 1 lies 60 degrees to its right.
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / _sides);
            corners[i] = new(bounds.MidX + sin * radius.X, bounds.MidY - cos * radius.Y);
        }

        using var outline = new SKPathBuilder();
        outline.AddPoly(corners);
        using var path = outline.Detach();
        using var rounding = _cornerRadius > 0f ? SKPathEffect.CreateCorner(_cornerRadius) : null;
        // Assigned even when null, so no earlier effect on the paint rounds sharp corners.
        paint.PathEffect = rounding;
        canvas.DrawPath(path, paint);
    }
}
