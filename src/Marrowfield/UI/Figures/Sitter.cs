using Marrowfield.UI.Figures.Kit;
using static Marrowfield.Game.Characters.PCharacter;

namespace Marrowfield.UI.Figures;

/// <summary>Who poses for composed pictures: the player's child, or outside a game a stand-in.</summary>
public sealed class Sitter(FigureLibrary library, Func<PCharacter?> player)
{
    private static readonly Descriptor StandIn = new(
        Sex.Female,
        AgeStage.Elementary,
        FaceType.Latino,
        SkinColor.Tan,
        EyeColor.Brown,
        HairColor.MidBrown,
        HairType.Wavy);

    public Descriptor Look => player()?.Look ?? StandIn;

    /// <summary>In the clothes and hair that they have now. Null keeps their own sex or age.</summary>
    public Appearance As(Sex? sex, AgeStage? age)
    {
        var child = player();
        return library.GetCustomizableTemplate(sex ?? Look.Sex, age ?? Look.Age)!.AppearanceOf(
            Look, child?.ClothingSetID ?? 0, child?.ClothingColorSchemeID ?? 0, child?.HairStyleID ?? 0);
    }
}
