/*
 * Draws a track and thumb from the view's current offset and range, and turns drags into changes
 * of that offset. It keeps no scroll position itself; the view's Scrolled event triggers the
 * redraw.
 */
using SkiaSharp;

namespace Marrowfield.Engine.Widgets;

/// <summary>The thumb of an upright scroll view. It shows only while there is something to scroll.</summary>
public sealed class ScrollBar : Graphic, IDragHandler
{
    private readonly ScrollView _view;

    public ScrollBar(ScrollView view, Color color)
    {
        (_view, Color) = (view, color);
        view.Scrolled += Redraw;
    }

    /// <summary>
    /// A view 300 high with a range of 700 gives 0.3; the floor of 0.1 keeps the thumb from
    /// shrinking away.
    /// </summary>
    private float ThumbShare => MathF.Max(0.1f, _view.Object.Size.Y / (_view.Object.Size.Y + _view.Range.Y));

    public void OnDrag(Vector2 delta)
    {
        // The thumb travels only the track left free: at 300 high and share 0.3, dragging 210
        // covers the whole range.
        if (_view.Range.Y > 0f)
            _view.Offset -= new Vector2(0f, delta.Y * _view.Range.Y / (Object.Size.Y * (1f - ThumbShare)));
    }

    protected internal override void Draw(in DrawContext context)
    {
        // This also keeps the division by the range below away from zero.
        if (_view.Range.Y < 1f)
            return;

        var track = SKRect.Inflate(context.Bounds, -context.Bounds.Width / 4f, 0f);
        var top = track.Height * (1f - ThumbShare) * _view.Offset.Y / _view.Range.Y;
        var thumb = track with { Top = top, Bottom = top + track.Height * ThumbShare };
        var radius = track.Width / 2f;
        context.Canvas.DrawRoundRect(track, radius, radius, context.Fill(Color.WithAlpha(Color.A / 4f)));
        context.Canvas.DrawRoundRect(thumb, radius, radius, context.Fill(Color));
    }
}
