using SkiaSharp;

namespace Marrowfield.Engine.Widgets;

/// <summary>A flat shape with an optional border and an offset shadow, like paper cut out and laid down.</summary>
public abstract class Shape : Graphic
{
    /// <summary>False leaves only the border.</summary>
    public bool IsFilled { get; set => Change(ref field, value); } = true;

    public float BorderWidth { get; set => Change(ref field, value); }
    public Color BorderColor { get; set => Change(ref field, value); }

    /// <summary>How far below the shape its shadow lies.</summary>
    public float ShadowDrop { get; set => Change(ref field, value); }

    public Color ShadowColor { get; set => Change(ref field, value); }

    protected internal override float Bleed => ShadowDrop;

    protected internal override void Draw(in DrawContext context)
    {
        if (ShadowDrop > 0f && IsFilled)
            DrawShadow(context);
        if (IsFilled)
            Trace(context.Canvas, context.Bounds, 0f, context.Fill(Color));
        if (BorderWidth > 0f)
            Trace(context.Canvas, context.Bounds, BorderWidth / 2f, context.Stroke(Faded(BorderColor), BorderWidth));
    }

    /// <summary>Draws the outline, this far inside the bounds.</summary>
    protected abstract void Trace(SKCanvas canvas, SKRect bounds, float inset, SKPaint paint);

    /// <summary>How far up from the bottom edge the shadow can show.</summary>
    protected virtual float ShadowReach(SKRect bounds) => bounds.Height;

    private Color Faded(Color color) => color.WithAlpha(color.A * Color.A);

    private void DrawShadow(in DrawContext context)
    {
        // Blending the whole shadow, only to cover it again, would double the cost of a large card.
        var bounds = context.Bounds;
        context.Canvas.Save();
        context.Canvas.ClipRect(
            bounds with { Top = bounds.Bottom - ShadowReach(bounds), Bottom = bounds.Bottom + Bleed + 1f });
        context.Canvas.Translate(0f, ShadowDrop);
        Trace(context.Canvas, bounds, 0f, context.Fill(Faded(ShadowColor)));
        context.Canvas.Restore();
    }
}
