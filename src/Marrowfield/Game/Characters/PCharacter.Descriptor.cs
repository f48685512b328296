namespace Marrowfield.Game.Characters;

// These values are written into saves, and a child's skin and hair are drawn from between the parents' values.
public sealed partial class PCharacter
{
    /// <summary>What a person looks like under their clothes, and which drawing shows them.</summary>
    public readonly record struct Descriptor(
        Sex Sex,
        AgeStage Age,
        FaceType FaceType,
        SkinColor SkinColor,
        EyeColor EyeColor,
        HairColor HairColor,
        HairType HairType,
        bool IsUnique = false,
        bool UsesTeacherTemplate = false,
        string? UniqueID = null);

    public enum Sex { Female, Male }

    public enum AgeStage
    {
        None = -1,
        Baby = 10,
        Preschool = 20,
        Elementary = 30,
        JuniorHigh = 40,
        HighSchool = 50,
        Adult = 60,
    }

    public enum FaceType { Caucasian, Freckles, Latino, Asian, African }

    public enum SkinColor { Pale, Light, Tan, Medium, MediumDark, Dark }

    public enum EyeColor { Gray, Blue, Green, Hazel, Brown, Black }

    public enum HairColor
    {
        LightBlonde,
        Blonde,
        DarkBlonde,
        LightRed,
        DarkRed,
        LightBrown,
        MidBrown,
        DarkBrown,
        Black,
        Gray,
    }

    public enum HairType { Straight, Wavy, Curly, Afro }

    public enum Pose { Neutral1, Neutral2, Positive, Negative }

    public enum PupilState { LookingTowardsPlayer, LookingToSide, LookingAway }
}
