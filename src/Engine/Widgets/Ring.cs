/*
 * Strokes an oval inside the bounds as a full ring, a single arc or a row of dashes, depending on
 * IsDashed and FillAmount.
 */
using SkiaSharp;

namespace Marrowfield.Engine.Widgets;

/// <summary>A ring, or the part of it that runs clockwise from the top.</summary>
public sealed class Ring : Graphic
{
    private const float DashDegrees = 12f;

    public Ring(Color color, float thickness) => (Color, Thickness) = (color, thickness);

    public float Thickness { get; set => Change(ref field, value); }
    public bool IsDashed { get; set => Change(ref field, value); }
    public float FillAmount { get; set => Change(ref field, Maths.Clamp01(value)); } = 1f;

    protected internal override void Draw(in DrawContext context)
    {
        // A stroke is centred on its path, so insetting by half the thickness keeps the outer edge
        // within the bounds.
        var oval = SKRect.Inflate(context.Bounds, -Thickness / 2f, -Thickness / 2f);
        if (IsDashed)
            DrawDashes(context, oval);
        else if (FillAmount >= 1f)
            context.Canvas.DrawOval(oval, context.Stroke(Color, Thickness));
        else if (FillAmount > 0f)
            context.Canvas.DrawArc(oval, -90f, 360f * FillAmount, useCenter: false, context.Stroke(Color, Thickness));
    }

    private void DrawDashes(in DrawContext context, SKRect oval)
    {
        // Each step covers 24 degrees, half drawn and half empty, giving 15 dashes for a full
        // ring. Skia measures angles from the right, hence the 90 subtracted.
        for (var angle = 0f; angle < 360f * FillAmount; angle += 2f * DashDegrees)
            context.Canvas.DrawArc(oval, angle - 90f, DashDegrees, useCenter: false, context.Stroke(Color, Thickness));
    }
}
