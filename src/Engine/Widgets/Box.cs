using SkiaSharp;

namespace Marrowfield.Engine.Widgets;

/// <summary>A rectangle with rounded corners. A very large radius makes a pill, or of a square a disc.</summary>
public class Box : Shape
{
    public const float Round = 10_000f;

    public Box(Color color, float cornerRadius = 0f) => (Color, CornerRadius) = (color, cornerRadius);

    public float CornerRadius { get; set => Change(ref field, value); }

    /// <summary>The part that shows, from the left; a bar's level.</summary>
    public float FillAmount { get; set => Change(ref field, Maths.Clamp01(value)); } = 1f;

    protected internal override bool IsOpaque => IsFilled && CornerRadius == 0f && Color.A >= 1f && FillAmount >= 1f;

    protected internal override void Draw(in DrawContext context)
    {
        var bounds = context.Bounds;
        if (FillAmount < 1f)
            context.Canvas.ClipRect(SKRect.Create(bounds.Width * FillAmount, bounds.Height + Bleed), antialias: true);
        base.Draw(context);
    }

    protected override void Trace(SKCanvas canvas, SKRect bounds, float inset, SKPaint paint)
    {
        var radius = MathF.Max(0f, Radius(bounds) - inset);
        bounds.Inflate(-inset, -inset);
        paint.IsAntialias = radius > 0f || canvas.TotalMatrix.SkewX != 0f;
        canvas.DrawRoundRect(bounds, radius, radius, paint);
    }

    protected override float ShadowReach(SKRect bounds) => Radius(bounds);

    private float Radius(SKRect bounds) => MathF.Min(CornerRadius, MathF.Min(bounds.Width, bounds.Height) / 2f);
}
