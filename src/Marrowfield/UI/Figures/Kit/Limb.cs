using SkiaSharp;

namespace Marrowfield.UI.Figures.Kit;

/// <summary>An arm or a leg: one rounded stroke from the body, past the joint, to the hand or foot.</summary>
public readonly record struct Limb(Vector2 Root, Vector2 Joint, Vector2 End)
{
    /// <summary>Degrees clockwise from straight down, below the joint.</summary>
    public float EndAngle => float.RadiansToDegrees(MathF.Atan2(Joint.X - End.X, End.Y - Joint.Y));

    /// <summary>Reaches as near to the target as the length allows, and takes up any slack by bending.</summary>
    /// <param name="bend">The side that the joint goes to. Shorter than 1, it also points towards the viewer.</param>
    public static Limb Reaching(Vector2 root, Vector2 target, float length, Vector2 bend)
    {
        var distance = MathF.Max(1f, Vector2.Distance(root, target));
        var along = (target - root) / distance;
        var reach = MathF.Min(distance, length);
        var across = new Vector2(-along.Y, along.X);
        if (Vector2.Dot(across, bend) < 0f)
            across = -across;

        var slack = MathF.Sqrt(length * length - reach * reach) / 2f * MathF.Min(1f, bend.Length());
        return new Limb(root, root + along * reach / 2f + across * slack, root + along * reach);
    }

    /// <summary>Draws the stretch between two fractions of the length, cut square like a sleeve.</summary>
    public void Draw(SKCanvas canvas, float width, Color color, float from = 0f, float to = 1f)
    {
        using var curve = new SKPathBuilder();
        curve.MoveTo(Root.X, Root.Y);
        curve.ConicTo(Joint.X, Joint.Y, End.X, End.Y, 3f);
        using var path = curve.Detach();
        using var measure = new SKPathMeasure(path);
        using var stretch = measure.GetSegment(from * measure.Length, to * measure.Length, true);
        if (stretch is null)
            return;

        using var pen = Pen.Round(width);
        pen.StrokeCap = SKStrokeCap.Butt;
        pen.Color = color.ToSkia();
        canvas.DrawPath(stretch, pen);
        if (from == 0f)
            canvas.Oval(Root, width / 2f, width / 2f, color);
    }
}
