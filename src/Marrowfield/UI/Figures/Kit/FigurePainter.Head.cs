/*
 * Paints the head in two passes around the body: DrawBehindHead lays down the back of the hair and
 * hat first, and DrawHead adds the rest once the torso is there. Both work in the head sheet's
 * units through OnHead, and OnFace nests inside it to shift and scale the features. The face's
 * type, the build and the stance's expression together choose the part ids.
 */
using SkiaSharp;

namespace Marrowfield.UI.Figures.Kit;

public sealed partial class FigurePainter
{
    private const float SheetHead = 100f;
    private const float FullTurn = 12f;
    private const string Back = "-back";

    public bool ShowsPupils { get; init; } = true;

    /// <summary>The ending of this face's parts, as in "head-freckles".</summary>
    private string FaceName => look.Face.ToString().ToLowerInvariant();

    /// <summary>The grown-up version of a feature, where this build has one.</summary>
    private string Aged(string part) => kit.Parts.Find($"{part}-{Build.Face}") is null ? part : $"{part}-{Build.Face}";

    /// <summary>
    /// Scales the sheet so that its 100 units span Build.Head.
    /// </summary>
    private SKAutoCanvasRestore OnHead(SKCanvas canvas) =>
        canvas.At(Skeleton.Head, stance.Tilt, new Vector2(Build.Head / SheetHead));

    /// <summary>The larger the features the younger the face, and the lower they sit in it.</summary>
    private SKAutoCanvasRestore OnFace(SKCanvas canvas) => canvas.At(
        new Vector2(stance.Turn * FullTurn, 50f * MathF.Max(0f, Build.Features - 1f)), 0f, new Vector2(Build.Features));

    private void DrawBehindHead(SKCanvas canvas)
    {
        using var head = OnHead(canvas);
        // OfType drops a missing hair or hat, and DrawPart skips those with no back part.
        foreach (var part in new[] { look.Hair, Outfit.Hat }.OfType<string>())
            DrawPart(canvas, part, Back);
    }

    private void DrawHead(SKCanvas canvas)
    {
        using var head = OnHead(canvas);
        DrawPart(canvas, $"head-{Build.Face ?? FaceName}");
        using (OnFace(canvas))
            DrawFace(canvas, kit.Expressions[stance.Face]);

        if (look.Hair is not null)
            DrawPart(canvas, look.Hair);
        if (look.Glasses is not null)
        {
            // Glasses share the face's shift and scale to stay on the eyes, but come after the
            // hair to lie over it.
            using var glasses = OnFace(canvas);
            DrawPart(canvas, look.Glasses);
        }

        if (Outfit.Hat is not null)
            DrawPart(canvas, Outfit.Hat);
        if (look.Hairpin is not null)
            DrawPart(canvas, look.Hairpin);
    }

    private void DrawFace(SKCanvas canvas, Expression expression)
    {
        DrawPart(canvas, Aged($"features-{FaceName}"));
        foreach (var extra in look.Extras)
            DrawPart(canvas, extra);
        DrawPart(canvas, Aged(expression.Mouth));
        DrawPart(canvas, Aged(expression.Brows));
        if (expression.ShutEyes is { } shutEyes)
            DrawPart(canvas, shutEyes);
        else
            DrawOpenEyes(canvas);
        if (expression.Extra is not null)
            DrawPart(canvas, expression.Extra);
    }

    private void DrawOpenEyes(SKCanvas canvas)
    {
        var eyeballs = Aged($"eyes-{FaceName}");
        DrawPart(canvas, eyeballs);
        if (ShowsPupils)
        {
            using var sockets = new SKAutoCanvasRestore(canvas);
            // Clipping before the shift keeps the eye's outline in place while the pupils move
            // within it. The restore at the end of this block frees the lids and lashes from both.
            kit.Parts[eyeballs].Clip(canvas);
            canvas.Translate(stance.Gaze.X, stance.Gaze.Y);
            DrawPart(canvas, Aged("pupils"));
        }

        DrawPart(canvas, Aged($"lids-{FaceName}"));
        if (look.HasLashes)
            DrawPart(canvas, Aged("lashes"));
    }
}
