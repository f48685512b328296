/*
 * Turns one template entry into figures that can be dressed and posed. Instantiate resolves the
 * entry's names through the kit into a PCharacterPoseData for each pose, and the rig is built from
 * those. AppearanceOf turns the choices held in such pose data into an Appearance to paint; its
 * other overload gets one from a descriptor by way of a short-lived rig.
 */
using Marrowfield.UI.Figures.Kit;
using static Marrowfield.Game.Characters.PCharacter;

namespace Marrowfield.UI.Figures;

/// <summary>The body, wardrobe and hair styles of one sex at one age.</summary>
public sealed class CustomizableTemplate(
    FigureLibrary library, string name, Sex sex, TemplateSettings.Entry entry,
    IReadOnlyDictionary<Pose, string> stances) : PICustomizableTemplate
{
    // A figure that shows no clothing set is left in a plain vest and shorts.
    private static readonly Outfit Underclothes =
        new() { Top = "white", Sleeves = 0f, Trousers = 0.4f, TrouserTone = "white", Shoes = "bootee:skin" };

    public FigureLibrary Library => library;

    public string Name => name;

    public string Book => library.Templates.Book;

    /// <summary>
    /// Each pose gets pose data of its own, with separate clothing and hair sets, so a choice made
    /// in one set does not reach the other poses by itself.
    /// </summary>
    public PCustomizableCharacterObjectController Instantiate() =>
        new(this, stances.ToDictionary(pose => pose.Key, pose => CreatePose(pose.Value)));

    PICharacterObjectController PICharacterTemplate.Instantiate() => Instantiate();

    public int GetClothingSetCount() => entry.Outfits.Length;

    /// <summary>
    /// The ID is an index into the entry's outfits. With three outfits, 3 or -1 finds none and
    /// gives 0 instead of throwing.
    /// </summary>
    public int GetClothingSetColorSchemeCount(int clothingSetID) =>
        entry.Outfits.ElementAtOrDefault(clothingSetID) is { } outfit ? library.Kit.Schemes[outfit].Length : 0;

    /// <summary>
    /// A hair type that the entry's hair list lacks counts as 0 styles.
    /// </summary>
    public int GetHairStyleCount(HairType hairType) =>
        library.Kit.Hair[entry.Hair].GetValueOrDefault(hairType)?.Length ?? 0;

    public Stance HoldingStance(Pose pose) => library.Kit.Stances[library.Templates.HoldingPoses[pose]];

    /// <summary>For pictures of someone that need no figure in a scene.</summary>
    public Appearance AppearanceOf(Descriptor look, int clothingSetID, int colorSchemeID, int hairStyleID)
    {
        // The rig lives only for this call, and is destroyed once its appearance has been taken.
        var rig = Instantiate();
        rig.SetFromDescriptor(look, rig.CurrentPose, default, clothingSetID, colorSchemeID, hairStyleID);
        var appearance = rig.GetAppearance();
        rig.Object.Destroy();
        return appearance;
    }

    public Appearance AppearanceOf(PCharacterPoseData pose)
    {
        // Without hair the tone is still filled, with black, so a lookup by the hair tone finds a
        // colour.
        var colors = new Dictionary<string, Color>
        {
            [Tones.Skin] = pose.Skin,
            [Tones.Eye] = pose.Eyes,
            [Tones.Hair] = pose.Hair?.Color.ApartFrom(pose.Skin) ?? Color.Black,
        };
        var build = library.Kit.Builds[entry.Build];
        var look = new Appearance(build, pose.Face, pose.Hair?.ShownStyle, Underclothes, colors)
        {
            HasLashes = sex == Sex.Female,
            Glasses = pose.Glasses,
            Hairpin = entry.Hairpin,
        };
        // Clothing colours are laid over these tones by layer, leaving skin, eyes and hair as set
        // above; with no shown set the underclothes stay.
        return pose.ShownClothingSet is { } set ? look.Wearing(set.Outfit, set.ClothingLayers) : look;
    }

    private PCharacterPoseData CreatePose(string stance) => new(
        library.Kit.Stances[stance],
        library,
        [.. entry.Outfits.Select(CreateClothingSet)],
        library.Kit.Hair[entry.Hair].ToDictionary(type => type.Key, type => new PHairSetController(type.Value)),
        library.Templates.Glasses);

    /// <summary>
    /// Colour names are resolved here, so an unknown one throws when a rig is made, not when it is
    /// painted.
    /// </summary>
    private PClothingSetController CreateClothingSet(string outfit) => new(
        library.Kit.Outfits[outfit],
        library.Kit.Schemes[outfit].Select(scheme => new PColorSet([.. scheme.Select(library.Kit.Color)])));
}
