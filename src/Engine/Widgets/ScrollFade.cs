using SkiaSharp;

namespace Marrowfield.Engine.Widgets;

/// <summary>
/// Fades a scroll view's cut edge into the colour behind it while more of the list lies beyond, so that a row cut
/// in half reads as the start of more rather than as the end.
/// </summary>
public sealed class ScrollFade : Graphic
{
    private readonly ScrollView _view;

    public ScrollFade(ScrollView view, Color background, float depth)
    {
        (_view, Color, Depth) = (view, background, depth);
        view.Scrolled += Redraw;
    }

    /// <summary>How far into the view the fade reaches, in canvas units.</summary>
    public float Depth { get; }

    /// <summary>More of the list lies below the view's bottom edge.</summary>
    public bool MoreBelow => _view.Offset.Y < _view.Range.Y - 1f;

    /// <summary>More of the list lies above the view's top edge.</summary>
    public bool MoreAbove => _view.Offset.Y > 1f;

    protected internal override void Draw(in DrawContext context)
    {
        var bounds = context.Bounds;
        var depth = MathF.Min(Depth, bounds.Height / 3f);
        if (MoreAbove)
            Shade(context, bounds with { Bottom = bounds.Top + depth }, fromTop: true);
        if (MoreBelow)
            Shade(context, bounds with { Top = bounds.Bottom - depth }, fromTop: false);
    }

    private void Shade(in DrawContext context, SKRect band, bool fromTop)
    {
        var solid = Color.WithAlpha(Color.A * context.Alpha).ToSkia();
        var clear = solid.WithAlpha(0);
        var (start, end) = fromTop ? (band.Top, band.Bottom) : (band.Bottom, band.Top);
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0f, start), new SKPoint(0f, end), [solid, clear], SKShaderTileMode.Clamp);
        var paint = context.Fill(Color);
        paint.Shader = shader;
        context.Canvas.DrawRect(band, paint);
        paint.Shader = null;
    }
}
