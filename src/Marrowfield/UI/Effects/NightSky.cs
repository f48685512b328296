using SkiaSharp;

namespace Marrowfield.UI.Effects;

/// <summary>A paper sky that turns about the lower left corner, with a fan of sunset at its edge.</summary>
public sealed class NightSky : Graphic, IHitShape
{
    private const float ScallopRadius = 64;
    private const float FanDegrees = 4.5f;
    private const int StarCount = 70;

    private static readonly Color[] Sunset = [Palette.Sun, Palette.Empathy, Palette.Imagination];
    private static readonly SKPath Sparkle =
        SKPath.ParseSvgPathData("M0-1Q.15-.15 1 0Q.15.15 0 1Q-.15.15-1 0Q-.15-.15 0-1Z");
    private static readonly SKPath Moon = SKPath.ParseSvgPathData("M.1-1A1 1 0 1 0 .95.35A.82.82 0 0 1 .1-1Z");

    /// <summary>Degrees anticlockwise: at 0 the sky fills the rectangle, and at -90 and 90 it lies outside.</summary>
    public float Angle { get; set => Change(ref field, value); }

    /// <summary>Whether the whole rectangle catches the pointer, or only the part that the sky lies over.</summary>
    public bool CatchesEverywhere { get; set; }

    protected override bool IsOpaque => Angle == 0;

    /// <summary>A press on the sky must not reach a button that it still hides.</summary>
    public bool Contains(Vector2 point)
    {
        if (CatchesEverywhere || Angle == 0)
            return true;
        if (MathF.Abs(Angle) >= 90)
            return false;

        // From the corner that the sky turns about, across the edge that crosses the screen.
        var from = point - Object.LocalRect.Min;
        var edge = float.DegreesToRadians(Angle < 0 ? Angle + 90 : Angle);
        var above = from.Y * MathF.Cos(edge) - from.X * MathF.Sin(edge);
        return Angle < 0 ? above <= 0 : above >= 0;
    }

    protected override void Draw(in DrawContext context)
    {
        if (MathF.Abs(Angle) >= 90)
            return;

        var size = new Vector2(context.Bounds.Width, context.Bounds.Height);

        // The fan opens mid-sweep and is folded away at both ends, so that nothing pops in or lingers.
        float opening = MathF.Sin(float.DegreesToRadians(MathF.Abs(Angle) * 2));
        for (int band = 0; band < Sunset.Length && Angle != 0; band++)
            DrawSheet(context, Sunset[band], size.Length(), (Sunset.Length - band) * FanDegrees * opening, opening);
        DrawSheet(context, Palette.Dusk, size.Length(), lead: 0, opening);

        context.Canvas.Save();
        TurnAboutCorner(context, Angle);
        DrawStars(context, size);
        DrawShape(context, Moon, new Vector2(size.X / 2, -size.Y * 0.56f), 110, Palette.Paper);
        context.Canvas.Restore();
    }

    private static void TurnAboutCorner(in DrawContext context, float degrees)
    {
        context.Canvas.Translate(context.Bounds.Left, context.Bounds.Bottom);
        context.Canvas.RotateDegrees(-degrees);
    }

    private static void DrawStars(in DrawContext context, Vector2 size)
    {
        for (int star = 1; star <= StarCount; star++)
        {
            // Steps of two irrational sizes scatter the stars evenly, and always alike.
            var place = new Vector2(0.04f + star * 0.7548777f % 1 * 0.92f, -0.05f - star * 0.5698403f % 1 * 0.9f);
            bool clearOfMoonAndDots = MathF.Abs(place.X - 0.5f) > 0.11f || place.Y is < -0.72f or > -0.12f;
            var color = star % 5 == 0 ? Palette.Sun : Palette.Paper.WithAlpha(0.35f + star % 3 * 0.25f);
            if (clearOfMoonAndDots)
                DrawShape(context, Sparkle, place * size, 7 + star * 7 % 13, color);
        }
    }

    private static void DrawShape(in DrawContext context, SKPath shape, Vector2 place, float radius, Color color)
    {
        context.Canvas.Save();
        context.Canvas.Translate(place.X, place.Y);
        context.Canvas.Scale(radius);
        context.Canvas.DrawPath(shape, context.Fill(color));
        context.Canvas.Restore();
    }

    /// <param name="lead">Degrees by which the sheet sticks out past the sky's edge.</param>
    private void DrawSheet(in DrawContext context, Color color, float reach, float lead, float opening)
    {
        var canvas = context.Canvas;
        var paint = context.Fill(color);
        if (Angle == 0)
        {
            canvas.DrawRect(context.Bounds, paint);
            return;
        }

        // Only one edge crosses the screen: the upper while the sky comes in, the lower while it leaves.
        bool coming = Angle < 0;
        canvas.Save();
        TurnAboutCorner(context, coming ? Angle + 90 + lead : Angle - lead);
        canvas.DrawRect(0, coming ? 0 : -reach, reach, reach, paint);
        canvas.DrawRect(-reach, coming ? 0 : -reach, reach + 1, reach, paint);
        for (float along = ScallopRadius; along < reach; along += ScallopRadius * 1.8f)
            canvas.DrawOval(along, 0, ScallopRadius, ScallopRadius * 0.6f * opening, paint);
        canvas.Restore();
    }
}
