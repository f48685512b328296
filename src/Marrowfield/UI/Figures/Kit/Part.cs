using SkiaSharp;

namespace Marrowfield.UI.Figures.Kit;

/// <summary>One cut-out of the kit, such as a fringe, a collar or a trumpet.</summary>
public sealed class Part(IReadOnlyList<Part.Shape> shapes)
{
    /// <summary>A filled outline. Its colour counts unless the figure has one for its tone.</summary>
    public sealed record Shape(SKPath Outline, Color Color, string? Tone, Shade Shade);

    public IReadOnlyList<Shape> Shapes => shapes;

    public void Draw(SKCanvas canvas, IReadOnlyDictionary<string, Color> tones, Color? paint = null)
    {
        using var brush = new SKPaint { IsAntialias = true };
        foreach (var shape in shapes)
        {
            var tint = shape.Tone switch
            {
                null => null,
                Tones.Paint => paint,
                var tone => tones.TryGetValue(tone, out var known) ? known : (Color?)null,
            };
            brush.Color = (tint?.Shaded(shape.Shade).WithAlpha(tint.Value.A * shape.Color.A) ?? shape.Color).ToSkia();
            canvas.DrawPath(shape.Outline, brush);
        }
    }

    /// <summary>Confines what is drawn next to this part's silhouette.</summary>
    public void Clip(SKCanvas canvas)
    {
        using var silhouette = new SKPathBuilder();
        foreach (var shape in shapes)
            silhouette.AddPath(shape.Outline);
        using var outline = silhouette.Detach();
        canvas.ClipPath(outline, antialias: true);
    }
}
