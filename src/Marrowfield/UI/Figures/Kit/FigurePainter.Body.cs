/*
 * Paints the body without its head: torso, skirt, legs, arms and hands. Garments are parts drawn
 * at sheet size, so OnTorso or a scale of their own fits them to the build, while limbs are
 * strokes laid in kit units along the joints of the Skeleton. Draw calls these methods from back
 * to front, and each undoes its canvas changes before it returns.
 */
using SkiaSharp;

namespace Marrowfield.UI.Figures.Kit;

public sealed partial class FigurePainter
{
    // The sizes that garments and shoes are drawn at on their sheet.
    private const float SheetLegWidth = 28f;
    private const float SheetWaist = 120f;
    private static readonly Vector2 SheetTorso = new(100f, 160f);

    /// <summary>
    /// Puts the neck at the origin and stretches the sheet's torso to this build's: one 86 wide and
    /// 160 high is scaled by 0.86 across and 1 down.
    /// </summary>
    private SKAutoCanvasRestore OnTorso(SKCanvas canvas) =>
        canvas.At(Skeleton.Neck, stance.Lean, new Vector2(Skeleton.TorsoWidth, Build.TorsoHeight) / SheetTorso);

    private void DrawOnTorso(SKCanvas canvas, IEnumerable<string> parts)
    {
        using var torso = OnTorso(canvas);
        foreach (var part in parts)
            DrawPart(canvas, part);
    }

    private void DrawTorso(SKCanvas canvas)
    {
        using (OnTorso(canvas))
        {
            DrawSkirt(canvas);
            DrawPart(canvas, $"{Build.Torso}:{Outfit.Top}");
            // The clip lasts until this OnTorso block ends. It trims the prints, the shade and the
            // neckline, but not the skirt drawn before it, nor Outfit.Over, which gets a block of
            // its own.
            kit.Parts[Build.Torso].Clip(canvas);
            foreach (var print in Outfit.Prints)
                DrawPart(canvas, print);
            DrawPart(canvas, "torso-shade");
            DrawPart(canvas, "neckline");
        }

        if (ShowsHead)
        {
            var neck = new Limb(Skeleton.Neck, (Skeleton.Neck + Skeleton.Head) / 2f, Skeleton.Head);
            neck.Draw(canvas, 0.3f * Build.Width, ColorOf(Tones.Skin).Shaded(Shade.Dark));
        }

        DrawOnTorso(canvas, Outfit.Over);
    }

    private void DrawSkirt(SKCanvas canvas)
    {
        // Sitting down gathers the skirt up, or it would hang through the floor.
        var drop = Math.Clamp(-Skeleton.Hip.Y / Build.StandardLeg, 0.5f, 1f);
        // The shift holds the waist still while the skirt shrinks: at a drop of 0.5, y 120 lands
        // on 60 + 60 = 120, and a hem at 200 rises to 60 + 100 = 160.
        using var gathered = canvas.At(new Vector2(0, SheetWaist * (1f - drop)), 0f, new Vector2(1f, drop));
        foreach (var part in Outfit.Skirt)
            DrawPart(canvas, part);
    }

    private void DrawLegs(SKCanvas canvas)
    {
        DrawLeg(canvas, Skeleton.RightLeg, facing: 1f, stance.Side ? Shade.Dark : Shade.Plain);
        if (Outfit.Trousers > 0f)
            DrawOnTorso(canvas, [$"pelvis:{Outfit.TrouserTone}"]);
        DrawLeg(canvas, Skeleton.LeftLeg, facing: stance.Side ? 1f : -1f, Shade.Plain);
    }

    private void DrawLeg(SKCanvas canvas, Limb leg, float facing, Shade shade)
    {
        leg.Draw(canvas, 0.76f * Build.LegWidth, ColorOf(Outfit.LegTone).Shaded(shade));
        if (Outfit.Trousers > 0f)
        {
            var cloth = ColorOf(Outfit.TrouserTone).Shaded(shade);
            leg.Draw(canvas, Build.LegWidth, cloth, to: Outfit.Trousers * 0.98f);
        }

        // A foot that bears weight stays flat on the floor, and so do the feet of someone sitting cross-legged.
        var folded = !stance.Side && (leg.Joint.X - leg.End.X) * facing > 0f;
        // An ankle at rest is half a leg width up, so the foot counts as down until it rises by
        // another half. It then keeps a quarter of the shin's angle: 40 degrees becomes 10.
        var planted = leg.End.Y > -Build.LegWidth && (folded || MathF.Abs(leg.EndAngle) < 45f);
        var size = new Vector2(facing * (stance.Side ? 1f : 0.88f), 1f) * Build.LegWidth / SheetLegWidth;
        using var foot = canvas.At(leg.End, planted ? leg.EndAngle / 4f : leg.EndAngle, size);
        DrawPart(canvas, Outfit.Shoes);
    }

    private void DrawArm(SKCanvas canvas, Limb arm, Shade shade)
    {
        using (canvas.At(new Vector2(0f, 2f)))
            arm.Draw(canvas, Build.ArmWidth + 3f, Tones.Shadow, from: 0.16f, to: 0.92f * Outfit.Sleeves);

        arm.Draw(canvas, 0.8f * Build.ArmWidth, ColorOf(Tones.Skin).Shaded(shade));
        var end = 0.91f * Outfit.Sleeves;
        if (end > 0f)
            arm.Draw(canvas, Build.ArmWidth + 2f, ColorOf(Outfit.SleeveTone ?? Outfit.Top).Shaded(shade), to: end);
        // A cuff covers the last 0.07 of the sleeve, so 0.84 to 0.91 of the arm when Sleeves is 1.
        if (Outfit.Cuffs is { } cuffs)
            arm.Draw(canvas, Build.ArmWidth + 3f, ColorOf(cuffs).Shaded(shade), end - 0.07f, end);
        DrawHand(canvas, arm, shade);
    }

    private void DrawHand(SKCanvas canvas, Limb arm, Shade shade)
    {
        var skin = ColorOf(Tones.Skin).Shaded(shade);
        var thumb = arm == Skeleton.LeftArm || stance.Side ? 1f : -1f;
        // The scale makes one arm width the unit for both ovals, and a negative x moves the thumb
        // to the other side.
        using var hand = canvas.At(arm.End, arm.EndAngle, new Vector2(thumb, 1f) * Build.ArmWidth);
        canvas.Oval(new Vector2(0f, 0.06f), 0.42f, 0.56f, skin);
        using var spread = canvas.At(new Vector2(0.36f, 0f), -35f);
        canvas.Oval(Vector2.Zero, 0.15f, 0.3f, skin);
    }
}
