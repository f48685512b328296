/*
 * Turns the data of one cast member into figures that can be posed. The look and the props are
 * made once and shared by the figures, while Instantiate gives each figure pose controllers of its
 * own.
 */
using Marrowfield.UI.Figures.Kit;
using static Marrowfield.Game.Characters.PCharacter;

namespace Marrowfield.UI.Figures;

/// <summary>One friend or mentor at one age.</summary>
public sealed class UniqueTemplate(FigureLibrary library, string name, CastMember member, Build build)
    : PICharacterTemplate
{
    public string Name => name;

    public FigureKit Kit => library.Kit;

    public Appearance Look => field ??= CreateLook();

    public IReadOnlyList<Prop> Props { get; } = member.Prop is null ? [] : [Prop.Parse(member.Prop)];

    public PUniqueCharacterObjectController Instantiate()
    {
        // Works on a copy, so the library's shared holding poses stay unchanged. Neutral1 is added
        // or replaced with the member's own stance, which also guarantees the controller at least
        // one pose.
        var stances = new Dictionary<Pose, string>(library.Templates.HoldingPoses) { [Pose.Neutral1] = member.Stance };
        return new(this, stances.ToDictionary(pose => pose.Key, pose => CreatePose(pose.Key, pose.Value)));
    }

    PICharacterObjectController PICharacterTemplate.Instantiate() => Instantiate();

    /// <summary>
    /// Each pose accepts every pupil state, so no request for the eyes is turned down.
    /// </summary>
    private PUniqueCharacterPoseController CreatePose(Pose pose, string stance) =>
        new(pose.ToString(), Kit.Stances[stance], Enum.GetValues<PupilState>());

    private Appearance CreateLook()
    {
        // A hair colour that matches a HairColor name, case included, comes from the library;
        // other text is looked up as a colour of the kit.
        var colors = new Dictionary<string, Color>
        {
            [Tones.Skin] = library.GetSkinColor(member.Skin),
            [Tones.Eye] = library.GetEyeColor(member.Eyes),
            [Tones.Hair] = Enum.TryParse<HairColor>(member.HairColor, out var natural)
                ? library.GetHairColor(natural)
                : Kit.Color(member.HairColor),
        };
        var outfit = Kit.Outfits[member.Outfit];
        var look = new Appearance(build, member.Face, member.Hair, outfit, colors)
        {
            HasLashes = member.Sex == Sex.Female,
            Glasses = member.Glasses,
            Extras = member.Extras,
        };
        // The member's hat replaces the outfit's, and without one the outfit keeps its own.
        return look.Wearing(outfit with { Hat = member.Hat ?? outfit.Hat }, member.Colors.Select(Kit.Color));
    }
}
