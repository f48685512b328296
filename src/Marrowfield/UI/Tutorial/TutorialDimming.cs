using SkiaSharp;

namespace Marrowfield.UI.Tutorial;

/// <summary>Dims the whole screen, but for a hole around what is pointed at.</summary>
public sealed class TutorialDimming : Graphic
{
    public TutorialDimming() => Color = Palette.Scrim.WithAlpha(0f);

    /// <summary>In world space.</summary>
    public Rect? Hole { get; set => Change(ref field, value); }

    protected override void Draw(in DrawContext context)
    {
        if (Hole is { } hole)
        {
            var screen = context.Bounds;
            var cut = SKRect.Create(screen.MidX + hole.X, screen.MidY - hole.Max.Y, hole.Width, hole.Height);
            using var shape = new SKRoundRect(cut, Theme.CornerRadius);

            // The frame hides the jagged edge.
            context.Canvas.ClipRoundRect(shape, SKClipOperation.Difference, antialias: false);
        }

        context.Canvas.DrawPaint(context.Fill(Color));
    }
}
