/*
 * Builds the cast from two sheets and finds its members by id. Initialize empties CharacterByID,
 * subscribes to the stage and game events, then makes one PCharacter for each sheet row. The
 * parents come later: when the game is ready, OnGameReady takes the newest couple from the player
 * history, installs them under MOM and DAD, and then applies the changed looks.
 */
using Marrowfield.Narrative.Dialogue;

namespace Marrowfield.Game.Characters;

/// <summary>Everybody in the game: the child, the parents, friends, mentors and the supporting cast.</summary>
public sealed partial class PGlobalCharacterDataTable : KXManagerWithState<PCharacterGlobalDataTableState>,
    PIGameSerializable, KXIDialogueCharacterProvider, PIPlayerCharacterProvider
{
    public const string PLAYER_CHAR_ID = "PC";
    public const string MOM_CHAR_ID = "MOM";
    public const string DAD_CHAR_ID = "DAD";

    /// <summary>
    /// Both optional services may be null; Initialize then skips their subscriptions, and without a
    /// game manager nothing here triggers OnGameReady.
    /// </summary>
    [Inject(Optional = true)] private readonly PIGameManager? _gameManager = null;
    [Inject(Optional = true)] private readonly PIStageEventRegistrar? _stages = null;
    [Inject] private readonly PISaveManager _saveManager = null!;
    [Inject] private readonly PIPlayerHistoryManager _playerHistoryManager = null!;

    public UniqueCharactersSheet UniqueCharactersSheet { get; init; } = new();

    public PredefinedCharactersSheet PredefinedCharactersSheet { get; init; } = new();

    public void Initialize()
    {
        // AddCharacter refuses ids that are already present, so characters left from an earlier
        // run would block the new ones.
        RuntimeState.CharacterByID.Clear();
        _stages?.RegisterOnNewStage(OnNewStage);
        _gameManager?.RegisterOnNewGame(OnNewGame);
        _gameManager?.RegisterOnGameReady(OnGameReady);
        InitUniqueCharacters();
        InitPredefinedChararcters();
        RegisterCommands();
    }

    public PCharacter? GetPCharacter(string id) => RuntimeState.CharacterByID.GetValueOrDefault(id);

    public KXIDialogueCharacter? GetCharacter(string characterId) => GetPCharacter(characterId);

    private void InitUniqueCharacters()
    {
        foreach (var row in UniqueCharactersSheet.Rows)
        {
            var character = CreateCastMember(row.ID, "unique");
            character.SetLookFromStrings(
                row.Sex, row.FaceType, row.SkinColor, row.EyeColor, row.HairColor, row.HairType);
            // This has to follow SetLookFromStrings, because it copies the look as it stands and
            // changes only these two values.
            character.Look = character.Look with { IsUnique = true, UniqueID = row.ID };
            AddCharacter(character);
        }
    }

    private void InitPredefinedChararcters()
    {
        foreach (var row in PredefinedCharactersSheet.Rows)
        {
            var character = CreateCastMember(row.ID, "predefined");
            character.SetLookFromStrings(
                row.Sex, row.FaceType, row.SkinColor, row.EyeColor, row.HairColor, row.HairType);
            character.Look = character.Look with { UsesTeacherTemplate = row.UseTeacherTemplate };
            character.HairStyleID = row.HairStyle;
            character.ClothingSetID = row.ClothingSetID;
            character.ClothingColorSchemeID = row.ClothingColorSchemeID;
            character.HasBook = row.HasBook;
            character.GlassesStyle = row.Glasses;
            AddCharacter(character);
        }
    }

    private PCharacter CreateCastMember(string id, string kind)
    {
        // A missing translation is not fatal: the character goes by their id.
        if (!Localizer.TryGet($"CharacterNames/{id}", out var name))
        {
            Log.Warning("[PGlobalCharacterDataTable.InitUniqueCharacters] " +
                $"Name localization for {kind} character {id} is missing!");
            name = id;
        }

        var character = Factory.Create<PCharacter>(RuntimeState);
        character.ID = id;
        character.SetName(name);
        return character;
    }

    private void AddCharacter(PCharacter character)
    {
        // The first character with an id stays. Unique characters are added before predefined
        // ones, so a unique row wins over a predefined row with the same id.
        if (!RuntimeState.CharacterByID.TryAdd(character.ID, character))
            Log.Error($"[PCharacterGlobalDataTable.AddCharacter] Character with id {character.ID} already exists!");
    }

    private void OnGameReady()
    {
        // The parents go first, so that they are already in CharacterByID when the overrides are
        // applied.
        SetupParentCharacters();
        ApplyCharacterOverrides();
    }

    private void SetupParentCharacters()
    {
        if (!_playerHistoryManager.TryGetCurrentAncestors(out var couple))
            return;

        var (father, mother) = (couple.PlayerCharacter, couple.SpouseCharacter);
        // Only a mother and father in the wrong order are swapped. A couple of the same sex stays
        // as it is: of two women, the former child takes the DAD slot and the spouse the MOM slot.
        if (father.Look.Sex == PCharacter.Sex.Female && mother.Look.Sex == PCharacter.Sex.Male)
            (father, mother) = (mother, father);

        GetPlayerCharacter().ForcedDialogueAge = PCharacter.AgeStage.None;
        InstallParent(mother, MOM_CHAR_ID);
        InstallParent(father, DAD_CHAR_ID);
    }

    /// <summary>Stories know parents by their slot, but the child calls them by what they are.</summary>
    private void InstallParent(PCharacter parent, string slot)
    {
        // The title follows the sex and not the slot, so a woman in the DAD slot is still called
        // by the MOM name.
        string title = parent.Look.Sex == PCharacter.Sex.Male ? DAD_CHAR_ID : MOM_CHAR_ID;
        // This is the same object that the history holds, not a copy, so the new id, name and age
        // show there too.
        parent.ID = slot;
        parent.ForcedDialogueAge = PCharacter.AgeStage.Adult;
        parent.SetOverrideName(Localizer.Get($"CharacterNames/{title}"));

        // A grown child still holds the portrait taken at home in their own childhood; their family sees them grown.
        parent.SetPortrait(null);
        // Assigning instead of TryAdd replaces whoever held the slot before.
        RuntimeState.CharacterByID[slot] = parent;
    }
}
