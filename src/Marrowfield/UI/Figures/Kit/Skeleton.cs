/*
 * Works out the joints once, in the constructor, for FigurePainter to draw along. Positions build
 * on each other from the hip to the neck and on to the head, and the limbs hang from the neck and
 * hip. Stances are written for a standard build, so distances are rescaled here, and Limb.Reaching
 * places each elbow and knee.
 */
namespace Marrowfield.UI.Figures.Kit;

/// <summary>Where the joints of one build are in one stance, from the middle of the floor with y down.</summary>
public sealed class Skeleton
{
    private readonly Build _build;
    private readonly Stance _stance;

    /// <summary>
    /// The order matters: LegScale, Arm and Leg read the two fields, and Arm and Leg also need Neck
    /// and Hip.
    /// </summary>
    public Skeleton(Build build, Stance stance)
    {
        (_build, _stance) = (build, stance);
        var hip = stance.Hip * LegScale;
        // Up is negative, so Min keeps the hip at least 0.7 leg widths above the floor, even for a
        // stance that puts it at 0.
        Hip = hip with { Y = MathF.Min(hip.Y, -0.7f * build.LegWidth) };
        Neck = Hip + Turned(0, -Build.TorsoHeight, stance.Lean);
        // The neck bends halfway between torso and head: a Lean of 20 with a Tilt of 0 sets it at
        // 10 degrees.
        Head = Neck + Turned(0, -build.Neck - 0.45f * build.Head, (stance.Lean + stance.Tilt) / 2f);
        (LeftArm, RightArm) = (Arm(-1, stance.Left), Arm(1, stance.Right));
        (LeftLeg, RightLeg) = (Leg(-1, stance.LeftFoot), Leg(1, stance.RightFoot));
    }

    public Vector2 Hip { get; }
    public Vector2 Neck { get; }
    public Vector2 Head { get; }
    public Limb LeftArm { get; }
    public Limb RightArm { get; }
    public Limb LeftLeg { get; }
    public Limb RightLeg { get; }

    /// <summary>A body is narrower from the side.</summary>
    public float TorsoWidth => _build.Width * (_stance.Side ? 0.86f : 1f);

    private float LegScale => _build.Leg / Build.StandardLeg;

    private static Vector2 Turned(float x, float y, float degrees) =>
        Vector2.Transform(new Vector2(x, y), Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    private Limb Arm(int side, Vector2 hand)
    {
        var spread = _stance.Side ? 8f : _build.Width / 2f - 0.3f * _build.ArmWidth;
        var shoulder = Neck + Turned(side * spread, 8f + _build.ArmWidth / 2f, _stance.Lean);
        // Hands spread by only part of the extra width: a body 1.5 times as wide moves them out
        // 1.3 times as far.
        var breadth = float.Lerp(1f, _build.Width / Build.StandardWidth, 0.6f);
        var reach = new Vector2(breadth, _build.Arm / Build.StandardArm);
        var elbow = _stance.Side ? new Vector2(-0.45f, 0.6f) : new Vector2(side * 0.19f, 0.68f);
        return Limb.Reaching(shoulder, Neck + hand * reach, _build.Arm - 12f, elbow);
    }

    private Limb Leg(int side, Vector2 foot)
    {
        var spread = side * (0.48f * TorsoWidth - _build.LegWidth / 2f) * (_stance.Side ? 0.6f : 1f);
        var ankleHeight = _build.LegWidth / 2f;
        var ankle = foot * LegScale + new Vector2(spread, -ankleHeight);
        var knee = _stance.Side ? Turned(1f, -0.3f, _stance.Lean / 2f) : new Vector2(side * 0.7f, -0.3f);
        // The length leaves out the ankle's height, so an upright default stance gets a straight
        // leg: from hip to ankle is exactly that far.
        return Limb.Reaching(Hip + Turned(spread, 0, _stance.Lean), ankle, _build.Leg - ankleHeight, knee);
    }
}
