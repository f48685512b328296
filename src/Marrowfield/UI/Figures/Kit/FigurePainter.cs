/*
 * Holds the painter's inputs and sets the order in which a figure is built up. The Skeleton is
 * worked out once from the build and the stance, and the drawing methods then read their positions
 * from it. Draw paints from back to front, so the order of its calls decides what covers what;
 * props slot in at four depths. DrawPart and ColorOf turn the textual references of outfits, looks
 * and props into parts and colours.
 */
using SkiaSharp;

namespace Marrowfield.UI.Figures.Kit;

/// <summary>Draws one person in one stance, in kit units, standing on the origin.</summary>
public sealed partial class FigurePainter(FigureKit kit, Appearance look, Stance stance)
{
    public Skeleton Skeleton { get; } = new(look.Build, stance);

    public IReadOnlyList<Prop> Props { get; init; } = [];

    /// <summary>Off for a picture of the clothes alone.</summary>
    public bool ShowsHead { get; init; } = true;

    public Build Build => look.Build;

    private Outfit Outfit => look.Outfit;

    public void Draw(SKCanvas canvas)
    {
        DrawProps(canvas, PropLayer.Back);
        if (ShowsHead)
            DrawBehindHead(canvas);
        DrawOnTorso(canvas, Outfit.Behind);
        // From the side the right arm is painted before the legs and torso so that they cover it.
        // Its hand is therefore not repeated over the held props below.
        if (stance.Side)
            DrawArm(canvas, Skeleton.RightArm, Shade.Dark);
        DrawLegs(canvas);
        DrawTorso(canvas);
        if (ShowsHead)
            DrawHead(canvas);
        DrawProps(canvas, PropLayer.Middle);
        DrawArm(canvas, Skeleton.LeftArm, Shade.Plain);
        if (!stance.Side)
            DrawArm(canvas, Skeleton.RightArm, Shade.Plain);

        // Fingers close over what they hold.
        DrawProps(canvas, PropLayer.Held);
        DrawHand(canvas, Skeleton.LeftArm, Shade.Plain);
        if (!stance.Side)
            DrawHand(canvas, Skeleton.RightArm, Shade.Plain);
        DrawProps(canvas, PropLayer.Front);
    }

    /// <summary>As a paper cut-out, with a shadow at its feet.</summary>
    public void DrawOnFloor(SKCanvas canvas)
    {
        // Painted before the cut-out so that the figure stands on it, and centred near the hip
        // rather than the origin so that it follows a shifted body.
        canvas.Oval(new Vector2(Skeleton.Hip.X + 4f, -1f), 0.95f * Build.Width, 9f, Tones.Shadow);
        canvas.DrawCutOut(Draw);
    }

    private void DrawProps(SKCanvas canvas, PropLayer layer)
    {
        foreach (var prop in Props.Where(prop => prop.Layer == layer))
        {
            // Floor props take the last case, which leaves them at the figure's own origin.
            var (origin, degrees, size) = prop.Anchor switch
            {
                PropAnchor.Left => (Skeleton.LeftArm.End, 0f, 1f),
                PropAnchor.Right => (Skeleton.RightArm.End, 0f, 1f),
                PropAnchor.Hands => ((Skeleton.LeftArm.End + Skeleton.RightArm.End) / 2f, 0f, 1f),
                PropAnchor.Neck => (Skeleton.Neck, stance.Lean, 1f),
                PropAnchor.Head => (Skeleton.Head, stance.Tilt, Build.Head / 100f),
                PropAnchor.Hip => (Skeleton.Hip, 0f, 1f),
                _ => (Vector2.Zero, 0f, 1f),
            };
            using var anchored = canvas.At(origin, degrees, new Vector2(size));
            // Applied inside the anchor's transform, so an offset turns and scales with a head: 10
            // units become 8 when Build.Head is 80. A Scale of -0.6 gives (-0.6, 0.6), which
            // mirrors sideways without turning the prop upside down.
            using var placed = canvas.At(prop.Offset, prop.Degrees, new Vector2(prop.Scale, MathF.Abs(prop.Scale)));
            DrawPart(canvas, prop.Part);
        }
    }

    /// <param name="reference">A part's id, and perhaps a colon and the colour to paint it in.</param>
    private void DrawPart(SKCanvas canvas, string reference, string suffix = "")
    {
        var words = reference.Split(':');
        // The suffix joins the id, not the colour: "cap:trim" with "-back" looks up "cap-back" and
        // paints it in trim. A part asked for with a suffix may be missing and is then skipped.
        var part = suffix == "" ? kit.Parts[words[0]] : kit.Parts.Find(words[0] + suffix);
        part?.Draw(canvas, look.Colors, words is [_, var tone] ? ColorOf(tone) : null);
    }

    /// <summary>
    /// The figure's own colours win over the kit's.
    /// </summary>
    private Color ColorOf(string tone) => look.Colors.TryGetValue(tone, out var color) ? color : kit.Color(tone);
}
