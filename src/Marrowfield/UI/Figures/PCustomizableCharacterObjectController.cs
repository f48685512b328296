/*
 * Switches a customizable figure between its poses and builds the painter that draws it. The look
 * is held in fields shared by all poses, and SetPose hands it to the pose that it switches to
 * through ApplyStoredSettings. GetAppearance turns the current pose's data into an appearance and
 * puts a career outfit over it if one is worn. CreatePainter joins that appearance with the
 * stance, the gaze and whatever is held.
 */
using Marrowfield.UI.Figures.Kit;
using static Marrowfield.Game.Characters.PCharacter;

namespace Marrowfield.UI.Figures;

/// <summary>The figure of the child, a parent, a teacher or a classmate, put together from their look.</summary>
public sealed partial class PCustomizableCharacterObjectController : CharacterFigure, PICharacterObjectController
{
    private readonly CustomizableTemplate _template;
    private readonly IReadOnlyDictionary<Pose, PCharacterPoseData> _poses;

    public PCustomizableCharacterObjectController(
        CustomizableTemplate template, IReadOnlyDictionary<Pose, PCharacterPoseData> poses)
        : base(template.Name)
    {
        (_template, _poses) = (template, poses);
        // At least one pose is needed, as First throws on none. SetPose reads _poses, so the
        // fields must be assigned before it.
        SetPose(poses.Keys.First());
    }

    public Pose CurrentPose { get; private set; }

    /// <summary>The career outfit that is worn in place of the clothing set, if any.</summary>
    public Costume? CareerClothing { get; private set; }

    public void SetFromCharacter(PCharacter character, Pose pose, PupilState pupilState) => SetFromDescriptor(
        character.Look,
        pose,
        pupilState,
        character.ClothingSetID,
        character.ClothingColorSchemeID,
        character.HairStyleID,
        character.HasBook,
        character.GlassesStyle);

    public void SetFromDescriptor(
        Descriptor descriptor,
        Pose pose,
        PupilState pupilState,
        int clothingSetID,
        int clothingColorSchemeID,
        int hairStyleID,
        bool hasBook = false,
        int glassesStyle = -1)
    {
        (_skinColor, _eyeColor, _hairColor) = (descriptor.SkinColor, descriptor.EyeColor, descriptor.HairColor);
        (_faceType, _hairType, _hairStyleID) = (descriptor.FaceType, descriptor.HairType, hairStyleID);
        (_clothingSetID, _clothingColorSchemeID) = (clothingSetID, clothingColorSchemeID);
        (_pupilState, _hasBook, _glassesStyle) = (pupilState, hasBook, glassesStyle);
        // The fields above are filled first because SetPose puts them on the pose at once; called
        // earlier, it would apply the previous look.
        SetPose(pose);

        // The look changes even if the pose is missing.
        ApplyStoredSettings();
    }

    public void SetPose(Pose targetPose)
    {
        // An unknown pose leaves CurrentPose as it was. CurrentPose therefore stays a key of
        // _poses, which lets GetCurrentPoseData index without a check.
        if (!_poses.ContainsKey(targetPose))
        {
            Log.Error(
                $"[PCustomizableCharacterObjectController.SetPose] Template {Name} does not have pose {targetPose}!");
            return;
        }

        CurrentPose = targetPose;
        ApplyStoredSettings();
    }

    public void ApplyPose() => SetPose(CurrentPose);

    /// <summary>A career that has no outfit leaves the figure in its own clothes.</summary>
    public void SetCareerClothing(string? careerID, Sex sex)
    {
        // Assigned before the two calls below, because SetClothingSetID reads it to choose between
        // the stored set and -1, which hides the set.
        CareerClothing = careerID is null ? null : _template.Library.GetCareerClothing(careerID, sex);
        SetClothingSetID(_clothingSetID);
        SetClothingSetColorScheme(_clothingColorSchemeID);
    }

    public int GetClothingSetCount() => GetCurrentPoseData().GetClothingStyleCount();

    public int GetClothingSetColorSchemeCount() => GetCurrentPoseData().GetClothingColorSchemeCount();

    public int GetClothingSetColorSchemeCount(int clothingSetID) =>
        GetCurrentPoseData().GetClothingColorSchemeCount(clothingSetID);

    public int GetHairStyleCount() => GetCurrentPoseData().GetHairStyleCount();

    public int GetHairStyleCount(HairType hairType) => GetCurrentPoseData().GetHairStyleCount(hairType);

    public PCharacterPoseData GetCurrentPoseData() => _poses[CurrentPose];

    public List<PCharacterPoseData> GetAllPoses() => [.. _poses.Values];

    /// <summary>
    /// This is the remembered id, even under a career outfit, when the pose itself has been given
    /// -1.
    /// </summary>
    public int GetCurrentClothingSetID() => _clothingSetID;

    public Appearance GetAppearance()
    {
        var look = _template.AppearanceOf(GetCurrentPoseData());
        return CareerClothing?.PutOn(look, _template.Library.Kit) ?? look;
    }

    protected override FigurePainter CreatePainter()
    {
        var pose = GetCurrentPoseData();
        // The career's prop wins over the book, so at most one thing is held. Anything in the hand
        // also swaps the pose's own stance for the holding stance of the same pose, while the gaze
        // still comes from the pose's pupils.
        var held = CareerClothing?.Prop ?? (pose.IsBookShown ? _template.Book : null);
        var stance = held is null ? pose.Stance : _template.HoldingStance(CurrentPose);
        return new FigurePainter(_template.Library.Kit, GetAppearance(), stance with { Gaze = GazeOf(pose.Pupils) })
        {
            Props = held is null ? [] : [Prop.Parse(held)],
        };
    }
}
