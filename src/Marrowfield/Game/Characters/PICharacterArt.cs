namespace Marrowfield.Game.Characters;

/// <summary>The drawings, portraits and colours of characters. What was never drawn is null.</summary>
public interface PICharacterArt
{
    PICustomizableTemplate? GetCustomizableTemplate(PCharacter.Sex sex, PCharacter.AgeStage age);

    PICustomizableTemplate? GetTeacherTemplate(PCharacter.Sex sex);

    bool HasUnique(string id);

    PICharacterTemplate? GetUniqueTemplate(string id, PCharacter.AgeStage age);

    Sprite? GetUniquePortrait(string id, PCharacter.AgeStage age);

    Color GetSkinColor(PCharacter.SkinColor color);

    Color GetEyeColor(PCharacter.EyeColor color);

    Color GetHairColor(PCharacter.HairColor color);
}
