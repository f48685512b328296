/*
 * Stores each choice in _look or a _cached field before passing it to the current rig, so that the
 * choice survives the rig's replacement. Sex, age and the teacher switch need another template and
 * go through UpdateTemplate, which swaps the rig and reapplies everything; the other setters
 * change the rig in place. Lists whose counts may have changed are then rebuilt, and a rebuilt
 * list presses one of its buttons, which calls back into these setters.
 */
using Marrowfield.UI.Figures;
using static Marrowfield.Game.Characters.PCharacter;

namespace Marrowfield.Tools.Characters;

/// <summary>Keeps a look, and shows it on whichever template is chosen.</summary>
public sealed partial class PCharacterTestEditor : SceneComponent
{
    [Inject] private readonly PGlobalCharacterDataTable _charData = null!;

    private Descriptor _look = new(
        Sex.Female, AgeStage.Elementary, FaceType.Freckles, SkinColor.Tan, EyeColor.Green, HairColor.DarkRed,
        HairType.Wavy);

    private Pose _cachedPose;
    private PupilState _cachedPupilState;
    private int _cachedHairStyle;
    private int _cachedClothingStyle;
    private int _cachedColorSetID;
    private int _cachedGlassType = -1;
    private bool _cachedShowBook;

    public PCustomizableCharacterObjectController? ActiveCharacterObject { get; private set; }

    private PCustomizableCharacterObjectController? Rig => ActiveCharacterObject;

    public void SetUsesTeacherTemplate(bool uses) => UpdateTemplate(_look with { UsesTeacherTemplate = uses });

    public void SetSex(Sex sex) => UpdateTemplate(_look with { Sex = sex });

    public void SetAgeStage(AgeStage age) => UpdateTemplate(_look with { Age = age });

    public void SetPose(Pose pose)
    {
        _cachedPose = pose;
        Rig?.SetPose(pose);
        // The clothing set is read from the current pose's data, so the lists are rebuilt only
        // once the rig has the new pose.
        RebuildLists();
    }

    public void SetSkinColor(SkinColor color)
    {
        _look = _look with { SkinColor = color };
        Rig?.SetSkinColor(color);
    }

    public void SetFaceType(FaceType face)
    {
        _look = _look with { FaceType = face };
        Rig?.SetFaceType(face);
    }

    public void SetEyeColor(EyeColor color)
    {
        _look = _look with { EyeColor = color };
        Rig?.SetEyeColor(color);
    }

    public void SetPupilState(PupilState pupils)
    {
        _cachedPupilState = pupils;
        Rig?.SetPupilState(pupils);
    }

    public void SetHairColor(HairColor color)
    {
        _look = _look with { HairColor = color };
        Rig?.SetHairColor(color);
    }

    public void SetHairType(HairType type)
    {
        _look = _look with { HairType = type };
        Rig?.SetHairType(type);
        // With style 4 stored and only 3 styles for the new type, the rebuild presses button 0,
        // and SetHairStyle then stores 0.
        RebuildHairStyles();
    }

    public void SetHairStyle(int style)
    {
        _cachedHairStyle = style;
        Rig?.SetHairStyle(style);
    }

    public void SetGlassesType(int style)
    {
        _cachedGlassType = style;
        Rig?.SetGlassesStyle(style);
    }

    public void SetShowBook(bool show)
    {
        _cachedShowBook = show;
        Rig?.SetBookEnabled(show);
    }

    protected override void OnStart() => UpdateTemplate(_look);

    private void UpdateTemplate(Descriptor look)
    {
        // Kept even if the template proves missing: the old figure then stays, and the next change
        // builds on this look.
        _look = look;
        var template = look.UsesTeacherTemplate
            ? _charData.GetTeacherTemplate(look.Sex)
            : _charData.GetCustomizableCharacterTemplate(look.Sex, look.Age);
        if (template?.Instantiate() is not PCustomizableCharacterObjectController rig)
        {
            var kind = look.UsesTeacherTemplate ? "Teacher" : $"{look.Age}";
            Log.Warning($"[PCharacterTestEditor.UpdateTemplate] Assets for {kind} {look.Sex} missing");
            return;
        }

        // Done only once a replacement exists, and before it is added, or it would be destroyed
        // too.
        _characterParent.DestroyChildren();
        _characterParent.Add(ActiveCharacterObject = rig);
        rig.SetFromDescriptor(
            look, _cachedPose, _cachedPupilState, _cachedClothingStyle, _cachedColorSetID, _cachedHairStyle,
            _cachedShowBook, _cachedGlassType);
        RebuildLists();
        _zoom.Retrigger();
    }

    private void RebuildLists()
    {
        // Colour schemes need no call here: the button that this presses runs SetClothingStyle,
        // which rebuilds them. With no sets nothing is pressed, and the schemes stay as they were.
        if (Rig is not null)
            ClothingStyles.Rebuild(Rig.GetClothingSetCount(), _cachedClothingStyle);
        RebuildHairStyles();
    }

    private void RebuildHairStyles()
    {
        if (Rig is not null)
            HairStyles.Rebuild(Rig.GetHairStyleCount(), _cachedHairStyle);
    }
}
