using static Marrowfield.Game.Characters.PCharacter;

namespace Marrowfield.UI.Figures;

// The stored look. Only the pose that shows is kept up to date; another is given all of it when its turn comes.
public sealed partial class PCustomizableCharacterObjectController
{
    private SkinColor _skinColor;
    private EyeColor _eyeColor;
    private HairColor _hairColor;
    private FaceType _faceType = FaceType.African;
    private PupilState _pupilState;
    private HairType _hairType;
    private int _clothingSetID;
    private int _clothingColorSchemeID;
    private int _hairStyleID;
    private bool _hasBook;
    private int _glassesStyle = -1;

    public void SetSkinColor(SkinColor color) => EditPose().SetSkinColor(_skinColor = color);

    public void SetEyeColor(EyeColor color) => EditPose().SetEyeColor(_eyeColor = color);

    public void SetHairColor(HairColor color) => EditPose().SetHairColor(_hairColor = color);

    public void SetFaceType(FaceType faceType) => EditPose().SetFaceType(_faceType = faceType);

    public void SetPupilState(PupilState pupilState) => EditPose().SetPupilState(_pupilState = pupilState);

    public void SetHairType(HairType hairType) => EditPose().SetHairType(_hairType = hairType);

    public void SetHairStyle(int id) => EditPose().SetHairStyle(_hairStyleID = id);

    /// <summary>Under a career outfit the set is remembered, and stays hidden until the outfit comes off.</summary>
    public void SetClothingSetID(int id)
    {
        _clothingSetID = id;
        EditPose().SetClothingSetID(CareerClothing is null ? id : -1);
    }

    public void SetClothingSetColorScheme(int id) => EditPose().SetClothingSetColorScheme(_clothingColorSchemeID = id);

    public void SetBookEnabled(bool enabled) => EditPose().SetBookShown(_hasBook = enabled);

    public void SetGlassesStyle(int style) => EditPose().SetGlassType(_glassesStyle = style);

    /// <summary>Not stored: it lasts until a colour scheme is next applied.</summary>
    public void SetClothingColorOverride(int layer, Color color) => EditPose().SetClothingColorOverride(layer, color);

    public void ApplyStoredSettings()
    {
        SetSkinColor(_skinColor);
        SetEyeColor(_eyeColor);
        SetHairColor(_hairColor);
        SetFaceType(_faceType);
        SetPupilState(_pupilState);
        SetClothingSetID(_clothingSetID);
        SetClothingSetColorScheme(_clothingColorSchemeID);
        SetHairType(_hairType);
        SetHairStyle(_hairStyleID);
        SetBookEnabled(_hasBook);
        SetGlassesStyle(_glassesStyle);
    }

    private PCharacterPoseData EditPose()
    {
        LookChanged();
        return GetCurrentPoseData();
    }
}
