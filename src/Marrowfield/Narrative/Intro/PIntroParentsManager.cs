namespace Marrowfield.Narrative.Intro;

/// <summary>The grown-ups on offer as the first parents.</summary>
public sealed class PIntroParentsManager
    : KXAssetManagerWithState<PIntroParentAsset, IntroParentsSheet, IntroParentsTuple, PIntroParentsManagerState>
{
    public void Initialize() => InitParentCharacters();

    public void InitParentCharacters() => RuntimeState.CharactersByAsset = Assets.ToDictionary(asset => asset, CreateCharacter);

    public List<PIntroParentAsset> GetIntroParentAssets() => [.. Assets];

    public PCharacter GetCharacter(PIntroParentAsset asset) => RuntimeState.CharactersByAsset.Get(asset, withLog: true)!;

    private PCharacter CreateCharacter(PIntroParentAsset asset)
    {
        var row = asset.Data;
        var character = Factory.Create<PCharacter>(this);
        character.SetLookFromStrings(row.Sex, row.FaceType, row.SkinColor, row.EyeColor, row.HairColor, row.HairType);
        (character.ID, character.HairStyleID) = (row.ID, row.HairStyle);
        (character.ClothingSetID, character.ClothingColorSchemeID) = (row.ClothingSetID, row.ClothingColorSchemeID);
        if (!Localizer.TryGet("CharacterNames/" + row.ID, out var name))
        {
            Log.Warning(
                "[PGlobalCharacterDataTable.InitUniqueCharacters] Name localization for predefined character " +
                $"{row.ID} is missing!");
        }

        character.SetName(name ?? row.ID);
        return character;
    }
}

public sealed class PIntroParentAsset : KXAsset<IntroParentsTuple>
{
    public Color PortraitBackgroundColor => ColorCell.Parse(Data.PortraitBackgroundColor, new Color(0.5f, 0.5f, 0.5f));
}

public sealed class PIntroParentsManagerState : KXSerializableDataObject
{
    public Dictionary<PIntroParentAsset, PCharacter> CharactersByAsset { get; set; } = [];
}
