/*
 * Makes templates, figures and portraits on request from one kit and the settings that name its
 * parts. Lookups by sex, age or ID give a template, or null where the settings have no entry; a
 * template makes a figure, and Shoot turns a figure into a portrait and destroys it. Portraits of
 * unique characters are cached here, while those from CreatePortrait are made anew on each call.
 */
using Marrowfield.UI.Figures.Kit;
using static Marrowfield.Game.Characters.PCharacter;

namespace Marrowfield.UI.Figures;

/// <summary>Every template, portrait and career outfit of the game, drawn from the figure kit when asked for.</summary>
public sealed class FigureLibrary : PICharacterArt
{
    /// <summary>
    /// Lazy runs the factory once even when several threads ask together, so Shared is one instance
    /// with one kit and one portrait cache.
    /// </summary>
    private static readonly Lazy<FigureLibrary> Shipped = new(() => new FigureLibrary());

    /// <summary>
    /// Keyed by age as well as ID, since a member's look can change with age; someone who looks the
    /// same at two ages still gets two entries.
    /// </summary>
    private readonly Dictionary<(string Id, AgeStage Age), Sprite> _portraits = [];

    public static FigureLibrary Shared => Shipped.Value;

    public FigureKit Kit { get; } = new();

    public TemplateSettings Templates { get; } = FigureKit.Load<TemplateSettings>("templates");

    public Dictionary<string, CastMember> Cast { get; } = FigureKit.Load<Dictionary<string, CastMember>>("cast");

    /// <summary>
    /// Loaded on first use and kept, unlike the templates and cast, which load with the library.
    /// </summary>
    public Dictionary<string, Costume> Careers => field ??= FigureKit.Load<Dictionary<string, Costume>>("careers");

    /// <summary>
    /// The name joins both values, as in "MaleBaby". Babies take their own set of poses; all other
    /// ages share one.
    /// </summary>
    public CustomizableTemplate? GetCustomizableTemplate(Sex sex, AgeStage age) => Templates.For(sex, age) is { } entry
        ? new(this, $"{sex}{age}", sex, entry, age == AgeStage.Baby ? Templates.BabyPoses : Templates.Poses)
        : null;

    public CustomizableTemplate? GetTeacherTemplate(Sex sex) => Templates.Teachers.TryGetValue(sex, out var entry)
        ? new(this, $"{sex}Teacher", sex, entry, Templates.Poses)
        : null;

    PICustomizableTemplate? PICharacterArt.GetCustomizableTemplate(Sex sex, AgeStage age) =>
        GetCustomizableTemplate(sex, age);

    PICustomizableTemplate? PICharacterArt.GetTeacherTemplate(Sex sex) => GetTeacherTemplate(sex);

    public bool HasUnique(string id) => Cast.ContainsKey(id);

    /// <summary>Dialogues ask at the child's age, at every one of which a mentor is the same grown-up.</summary>
    public UniqueTemplate? GetUniqueTemplate(string id, AgeStage age) =>
        Cast.TryGetValue(id, out var member) && Templates.For(member.Sex, age) is { } peer
            ? new(this, id, member.At(age), Kit.Builds[member.Build ?? peer.Build])
            : null;

    PICharacterTemplate? PICharacterArt.GetUniqueTemplate(string id, AgeStage age) => GetUniqueTemplate(id, age);

    /// <summary>
    /// The library keeps this sprite and hands the same one to each caller, so destroying it takes
    /// it from all of them.
    /// </summary>
    public Sprite? GetUniquePortrait(string id, AgeStage age)
    {
        // A cached portrait that has been destroyed counts as missing, and a new one takes its
        // place below.
        if (_portraits.GetValueOrDefault((id, age)) is { IsDestroyed: false } portrait)
            return portrait;

        return GetUniqueTemplate(id, age) is { } template
            ? _portraits[(id, age)] = Shoot(template.Instantiate())
            : null;
    }

    /// <summary>A new portrait of anyone, such as a parent or an ancestor. The caller owns the sprite.</summary>
    public Sprite? CreatePortrait(PCharacter character, AgeStage age = AgeStage.Adult) =>
        CreateFigure(character, age) is { } figure ? Shoot(figure) : null;

    /// <summary>Anyone's figure, dressed and at ease, for the caller to add to a scene.</summary>
    public CharacterFigure? CreateFigure(PCharacter character, AgeStage age = AgeStage.Adult)
    {
        // Unique characters leave here with the look of their cast entry; only the others are
        // dressed from the character's own data.
        var look = character.Look;
        if (look.IsUnique)
            return GetUniqueTemplate(look.UniqueID ?? "", age)?.Instantiate();

        // The teacher template is chosen by sex alone, so the age has no effect on it.
        var template = look.UsesTeacherTemplate ? GetTeacherTemplate(look.Sex) : GetCustomizableTemplate(look.Sex, age);
        var rig = template?.Instantiate();
        rig?.SetFromCharacter(character, Pose.Neutral1, PupilState.LookingTowardsPlayer);
        return rig;
    }

    public Costume? GetCareerClothing(string careerID, Sex sex)
    {
        // An unknown career gives null. The with expression copies the record, so the woman's cut
        // never overwrites the shared entry in Careers.
        var costume = Careers.GetValueOrDefault(careerID);
        return sex == Sex.Female && costume?.FemaleOutfit is { } outfit ? costume with { Outfit = outfit } : costume;
    }

    public Color GetSkinColor(SkinColor color) => Kit.SkinColors.GetValue(color);

    public Color GetEyeColor(EyeColor color) => Kit.EyeColors.GetValue(color);

    public Color GetHairColor(HairColor color) => Kit.HairColors.GetValue(color);

    /// <summary>
    /// Uses up the figure it is given: callers pass one made for the purpose and must not touch it
    /// afterwards.
    /// </summary>
    private static Sprite Shoot(CharacterFigure figure)
    {
        (figure as PICharacterObjectController)?.SetPupilState(PupilState.LookingTowardsPlayer);
        // The portrait is taken before the figure is destroyed, as it is painted from the figure's
        // current look.
        var portrait = figure.TakePortrait();
        figure.Object.Destroy();
        return portrait;
    }
}
