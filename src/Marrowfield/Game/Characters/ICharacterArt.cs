namespace Marrowfield.Game.Characters;

/// <summary>The drawings, portraits and colours of characters. What was never drawn is null.</summary>
public interface ICharacterArt
{
    ICustomizableTemplate? GetCustomizableTemplate(PCharacter.Sex sex, PCharacter.AgeStage age);

    ICustomizableTemplate? GetTeacherTemplate(PCharacter.Sex sex);

    bool HasUnique(string id);

    ICharacterTemplate? GetUniqueTemplate(string id, PCharacter.AgeStage age);

    Sprite? GetUniquePortrait(string id, PCharacter.AgeStage age);

    Color GetSkinColor(PCharacter.SkinColor color);

    Color GetEyeColor(PCharacter.EyeColor color);

    Color GetHairColor(PCharacter.HairColor color);
}
