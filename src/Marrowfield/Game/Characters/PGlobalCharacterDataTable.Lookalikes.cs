/*
 * Keeps other characters from looking like the child, in clothes and in face and hair. At a new
 * game RerollCharactersSimillarToPlayer compares the cast with the child and records new looks in
 * RuntimeState.PredefinedCharacterOverrides, and ApplyCharacterOverrides later writes them into
 * each Look. Clothes are handled apart from this, one character at a time. CouldPassForPlayer
 * decides for all three who is concerned, and it needs the child to exist.
 */
using LookOverride = Marrowfield.Game.Characters.PCharacterGlobalDataTableState.LookOverride;

namespace Marrowfield.Game.Characters;

// The supporting cast is drawn from the same kit as the child, and must not be mistaken for them.
public sealed partial class PGlobalCharacterDataTable
{
    /// <summary>Changes the clothes of somebody about to appear in the child's own outfit. Not saved.</summary>
    public void RerollCharacterClothingIfTooSimillarForPlayer(PCharacter? character)
    {
        var player = GetPlayerCharacter();
        // Sharing the clothing set is enough to count as the same outfit, whatever the colour
        // schemes.
        if (character is null || !CouldPassForPlayer(character) || character.ClothingSetID != player.ClothingSetID)
            return;

        if (GetCustomizableCharacterTemplate(player.Look.Sex, player.Look.Age) is not { } template)
            return;

        int sets = template.GetClothingSetCount();
        // The offset runs from 1 to sets - 1, so the result cannot be the child's set: with 4 sets
        // and the child in 2, it is 3, 0 or 1. With a single set only the colours are redrawn.
        if (sets > 1)
            character.ClothingSetID = (player.ClothingSetID + Rng.Range(1, sets)) % sets;
        // Comes after the set is chosen, because each set has its own number of schemes.
        int schemes = template.GetClothingSetColorSchemeCount(character.ClothingSetID);
        character.ClothingColorSchemeID = Rng.Range(0, schemes);
        Log.Info("[PGlobalCharacterDataTable.RerollCharacterClothingIfTooSimillarForPlayer] " +
            $"Rerolling character clothing for {character.ID}");
    }

    /// <summary>
    /// Parents are exempt, and so is the child, who is also listed in CharacterByID. Unique and
    /// teacher looks have drawings of their own. Age is not compared.
    /// </summary>
    private bool CouldPassForPlayer(PCharacter character) =>
        character.ID is not (PLAYER_CHAR_ID or MOM_CHAR_ID or DAD_CHAR_ID)
        && character.Look is { IsUnique: false, UsesTeacherTemplate: false }
        && character.Look.Sex == GetPlayerCharacter().Look.Sex;

    private void RerollCharactersSimillarToPlayer()
    {
        var overrides = RuntimeState.PredefinedCharacterOverrides;
        // Overrides made for an earlier child must not remain. This method only records the new
        // looks and leaves the characters as they are.
        overrides.Clear();
        foreach (var character in RuntimeState.CharacterByID.Values.Where(CouldPassForPlayer))
        {
            if (TellApart(character.Look, GetPlayerCharacter().Look) is { } changed)
                overrides[character.ID] = changed;
        }

        if (overrides.Count > 0)
            _saveManager.SaveSerializable(this);
    }

    private static LookOverride? TellApart(PCharacter.Descriptor look, PCharacter.Descriptor player)
    {
        var original = new LookOverride(look.FaceType, look.HairType, look.HairColor);
        var changed = original;
        if (look.FaceType == player.FaceType)
            changed = changed with { FaceType = PRandomUtils.RandomEnumValue(player.FaceType) };

        // Hair counts as alike only if type and colour both match, and then both change. For
        // Straight Black hair on Light skin, the types left are Wavy and Curly. Every skin allows
        // at least four colours and three types, so taking one away leaves something to draw.
        if (look.HairType == player.HairType && look.HairColor == player.HairColor)
        {
            var colors = PCharacter.GetPossibleHairColorForSkin(look.SkinColor).Except([player.HairColor]);
            var types = PCharacter.GetPossibleHairTypesForSkinColor(look.SkinColor).Except([player.HairType]);
            changed = changed with { HairColor = colors.GetRandomElement(), HairType = types.GetRandomElement() };
        }

        // Records compare by value, so null means that neither face nor hair ended up different.
        return changed == original ? null : changed;
    }

    private void ApplyCharacterOverrides()
    {
        const string Source = "[PGlobalCharacterDataTable.ApplyCharacterOverrides]";
        foreach (var (id, (face, hairType, hairColor)) in RuntimeState.PredefinedCharacterOverrides)
        {
            if (GetPCharacter(id) is not { } character)
            {
                Log.Error($"{Source} No Character Found for override with id {id}, skipping...");
            }
            else if (CouldPassForPlayer(character))
            {
                // The override holds final values, not offsets, so applying it twice gives the
                // same look.
                character.Look = character.Look with { FaceType = face, HairType = hairType, HairColor = hairColor };
                Log.Info($"{Source} Applied overrides for character {id}");
            }
        }
    }
}
