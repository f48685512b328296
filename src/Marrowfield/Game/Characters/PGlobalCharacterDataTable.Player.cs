/*
 * Creates the child, registers them as the player and changes their age and clothes as stages
 * pass. OnNewGame takes the look from two parents or from chance, CreatePlayer turns it into a
 * character with an outfit, and SetPlayerCharacter stores and announces it. OnNewStage keeps the
 * same character and replaces the age and outfit. Listeners are told through
 * RuntimeState.EventPlayerUpdated once the change is complete.
 */
namespace Marrowfield.Game.Characters;

// The child: born at a new game, and dressed anew at each age.
public sealed partial class PGlobalCharacterDataTable
{
    [Inject(Optional = true)] private readonly PPerkManager? _perkManager = null;

    /// <summary>Null only while a game is starting, until the child is born or loaded.</summary>
    public PCharacter GetPlayerCharacter() => RuntimeState.PlayerCharacter!;

    public void SetPlayerCharacter(PCharacter character, bool save)
    {
        // The ID is forced, so any character passed in becomes the player under the fixed key.
        // Both references are set before the event, so that listeners who ask for the player get
        // the new one.
        character.ID = PLAYER_CHAR_ID;
        RuntimeState.PlayerCharacter = character;
        RuntimeState.CharacterByID[PLAYER_CHAR_ID] = character;
        TriggerPlayerUpdated();
        if (save)
            _saveManager.SaveSerializable(this, saveMeta: true);
    }

    public void RegisterOnPlayerUpdated(Action callback) => RuntimeState.EventPlayerUpdated += callback;

    /// <summary>
    /// Needs the same delegate that was registered; a newly written lambda would not match and the
    /// old callback would stay.
    /// </summary>
    public void UnregisterOnPlayerUpdated(Action callback) => RuntimeState.EventPlayerUpdated -= callback;

    public void TriggerPlayerUpdated() => RuntimeState.EventPlayerUpdated?.Invoke();

    /// <summary>Makes a baby who takes after nobody.</summary>
    public void GeneratePlayerCharacter(bool overrideSex, PCharacter.Sex sex)
    {
        Log.Info("[PCharacterGlobalDataTable] Generating random player character");
        var look = PCharacter.GenerateRandomCharacterDescriptor();
        // Sex can be replaced after the draw because no other trait depends on it.
        CreatePlayer(overrideSex ? look with { Sex = sex } : look);
    }

    private void OnNewGame(PGameNewGameData data)
    {
        // Takes two parents of different sexes; if either is missing or the sexes are equal, the
        // baby is random.
        if (data is { PlayerCharacter.Look: var first, SpouseCharacter.Look: var second } && first.Sex != second.Sex)
        {
            var look = PCharacter.GenerateChild(first, second);
            CreatePlayer(data.IsBabySexOverriden ? look with { Sex = data.OverridenBabySex } : look);
        }
        else
        {
            GeneratePlayerCharacter(data.IsBabySexOverriden, data.OverridenBabySex);
        }

        // Must follow the birth, since the cast is compared with the new child.
        RerollCharactersSimillarToPlayer();
    }

    private void CreatePlayer(PCharacter.Descriptor look)
    {
        // The state must not own the child, who outlives this game as a parent in the next.
        var player = Factory.Create<PCharacter>(this);
        player.Look = look;
        // Without a template for this sex and age, the outfit and hair style keep their initial 0.
        // The number of hair styles depends on the hair type, so it is asked for per type.
        if (GetCustomizableCharacterTemplate(look.Sex, look.Age) is { } template)
        {
            (player.ClothingSetID, player.ClothingColorSchemeID) = PickOutfit(template);
            player.HairStyleID = Rng.Range(0, template.GetHairStyleCount(look.HairType));
        }

        SetPlayerCharacter(player, save: true);
    }

    private static (int Set, int Scheme) PickOutfit(PICustomizableTemplate template)
    {
        // The set comes first because the range of schemes depends on it.
        int set = Rng.Range(0, template.GetClothingSetCount());
        return (set, Rng.Range(0, template.GetClothingSetColorSchemeCount(set)));
    }

    private void OnNewStage(PStageAsset stage)
    {
        // A stage that keeps the child's age also keeps their clothes.
        if (RuntimeState.PlayerCharacter is not { } player || player.Look.Age == stage.PlayerAgeStage)
            return;

        // The age changes before the template is looked up, because GetCharacterTemplate goes by
        // Look.Age. Old clothing is dropped before the new outfit is given, or the gift would be
        // lost with it.
        player.Look = player.Look with { Age = stage.PlayerAgeStage };
        _perkManager?.LoseAllClothing();
        if (GetCharacterTemplate(player) is PICustomizableTemplate template)
            GiveOutfit(player, template, stage.Data.StartTurn);

        TriggerPlayerUpdated();
        _saveManager.SaveSerializable(this);
    }

    /// <summary>The outfit is a gift from the store, so that the child can take it from the wardrobe again.</summary>
    private void GiveOutfit(PCharacter player, PICustomizableTemplate template, int turn)
    {
        var (set, scheme) = PickOutfit(template);
        var gender = player.Look.Sex == PCharacter.Sex.Male
            ? PerksTuple.EItemGender.Male
            : PerksTuple.EItemGender.Female;
        // With a matching item the outfit goes through the perk manager, and this method sets no
        // IDs itself. Without an item, or without a perk manager, the child is dressed directly
        // and a warning is logged.
        if (_perkManager?.FindClothes(turn, set, gender) is { } clothes)
        {
            _perkManager.BuyClothing(clothes, scheme, isFree: true);
            return;
        }

        Log.Warning($"[PGlobalCharacterDataTable.OnNewStage] Couldn't find a clothing item for turn {turn} " +
            $"with ID {set} and gender {gender}!");
        (player.ClothingSetID, player.ClothingColorSchemeID) = (set, scheme);
    }
}
