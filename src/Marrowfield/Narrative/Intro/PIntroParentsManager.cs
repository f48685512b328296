/*
 * Builds a character for each parent row when the intro scene initializes, and keeps them in
 * RuntimeState by asset. Screens list the assets and ask for the character that belongs to one.
 */
namespace Marrowfield.Narrative.Intro;

/// <summary>The grown-ups on offer as the first parents.</summary>
public sealed class PIntroParentsManager
    : KXAssetManagerWithState<PIntroParentAsset, IntroParentsSheet, IntroParentsTuple, PIntroParentsManagerState>
{
    public void Initialize() => InitParentCharacters();

    /// <summary>
    /// Running this again replaces the whole table with new characters; those handed out earlier
    /// are no longer the ones found here.
    /// </summary>
    public void InitParentCharacters() =>
        RuntimeState.CharactersByAsset = Assets.ToDictionary(asset => asset, CreateCharacter);

    /// <summary>
    /// Returns a new list, so a caller may sort or trim it without touching the assets.
    /// </summary>
    public List<PIntroParentAsset> GetIntroParentAssets() => [.. Assets];

    public PCharacter GetCharacter(PIntroParentAsset asset) =>
        RuntimeState.CharactersByAsset.Get(asset, withLog: true)!;

    private PCharacter CreateCharacter(PIntroParentAsset asset)
    {
        var row = asset.Data;
        var character = Factory.Create<PCharacter>(this);
        character.SetLookFromStrings(row.Sex, row.FaceType, row.SkinColor, row.EyeColor, row.HairColor, row.HairType);
        character.ID = row.ID;
        character.HairStyleID = row.HairStyle;
        character.ClothingSetID = row.ClothingSetID;
        character.ClothingColorSchemeID = row.ClothingColorSchemeID;
        // A missing translation is only logged. The character is still made, with the row's ID as
        // its name.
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

/// <summary>The character that was made of each row.</summary>
public sealed class PIntroParentsManagerState : KXSerializableDataObject
{
    /// <summary>
    /// Empty until Initialize has run.
    /// </summary>
    public Dictionary<PIntroParentAsset, PCharacter> CharactersByAsset { get; set; } = [];
}
