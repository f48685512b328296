namespace Marrowfield.UI.Figures.Kit;

/// <summary>
/// The proportions of a body. Every torso is equally tall in kit units, so that one stance fits all ages: what makes a
/// toddler is a large head, stout limbs and a small <see cref="Scale"/>.
/// </summary>
/// <param name="Scale">Canvas units to a kit unit.</param>
/// <param name="Leg">The height of the hips when standing.</param>
/// <param name="Features">The size of the eyes, nose and mouth within the head.</param>
/// <param name="Torso">The part that gives the body its silhouette.</param>
/// <param name="Face">The ending of the parts that replace a child's jaw and features, as in "head-man".</param>
public sealed record Build(
    float Scale,
    float Head,
    float Width,
    float Neck,
    float Arm,
    float Leg,
    float ArmWidth,
    float LegWidth,
    float Features,
    string Torso,
    string? Face = null)
{
    public const float TorsoHeight = 128f;

    // The limbs that stances are written for.
    public const float StandardArm = 135f;
    public const float StandardLeg = 172f;
    public const float StandardWidth = 80f;
}
