namespace Marrowfield.Game.Characters;

/// <summary>A template that can be dressed and combed, and knows how many ways there are to do it.</summary>
public interface PICustomizableTemplate : PICharacterTemplate
{
    int GetClothingSetCount();

    int GetClothingSetColorSchemeCount(int clothingSetID);

    int GetHairStyleCount(PCharacter.HairType hairType);
}
