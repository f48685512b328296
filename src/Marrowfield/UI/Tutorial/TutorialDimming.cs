using SkiaSharp;

namespace Marrowfield.UI.Tutorial;

/// <summary>Dims the whole screen, but for a hole in the shape of what is pointed at.</summary>
public sealed class TutorialDimming : Graphic
{
    public TutorialDimming() => Color = Palette.Scrim.WithAlpha(0f);

    /// <summary>In world space, with the radius of its corners.</summary>
    public (Rect Area, float CornerRadius)? Hole { get; set => Change(ref field, value); }

    protected override void Draw(in DrawContext context)
    {
        if (Hole is var ((x, y, width, height), radius))
        {
            var screen = context.Bounds;
            var cut = SKRect.Create(screen.MidX + x, screen.MidY - y - height, width, height);
            using var shape = new SKRoundRect(cut, Math.Min(radius, Math.Min(width, height) / 2f));

            // The frame hides the jagged edge.
            context.Canvas.ClipRoundRect(shape, SKClipOperation.Difference, antialias: false);
        }

        context.Canvas.DrawPaint(context.Fill(Color));
    }
}
