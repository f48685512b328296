/*
 * Saves and restores the child and the changed looks of predefined characters. Writing puts both
 * under one root tag; reading fills the player first, makes them the player character, then
 * replaces the stored overrides. Reading only stores the looks: putting them on is left to
 * ApplyCharacterOverrides, which OnGameReady calls.
 */
using LookOverride = Marrowfield.Game.Characters.PCharacterGlobalDataTableState.LookOverride;

namespace Marrowfield.Game.Characters;

// Only the child and the changed looks are saved: the parents are in the history, the rest in the tables.
public sealed partial class PGlobalCharacterDataTable
{
    public string SerializableID => "global_char_table";

    public TagCompound GetSerializedValues()
    {
        var root = new TagCompound("characters");
        if (RuntimeState.PlayerCharacter is { } player)
            root.AddTag(player.Serialize());

        // The enums are written as numbers, so renumbering their members would change the looks in
        // existing saves.
        var overrides = RuntimeState.PredefinedCharacterOverrides.Select(entry => new TagCompound(entry.Key,
            new TagString("id", entry.Key),
            new TagInt("face", (int)entry.Value.FaceType),
            new TagInt("hair_t", (int)entry.Value.HairType),
            new TagInt("hair_c", (int)entry.Value.HairColor)));
        root.AddTag(new TagSet("char_overrides", TagType.Compound, overrides));
        return root;
    }

    public void SetSerializedValues(TagCompound source)
    {
        // Nobody becomes the player before the record has been read whole.
        var player = RuntimeState.PlayerCharacter ?? Factory.Create<PCharacter>(this);
        player.SetFromTag(source.GetCompound(PLAYER_CHAR_ID));
        SetPlayerCharacter(player, save: false);

        // A record without this tag leaves the overrides already in the state as they are.
        if (source.ContainsTag("char_overrides"))
            RuntimeState.PredefinedCharacterOverrides = new(source.GetSet<TagCompound>("char_overrides").Select(Read));

        static KeyValuePair<string, LookOverride> Read(TagCompound entry) => new(entry.GetString("id")!, new(
            entry.GetEnum<PCharacter.FaceType>("face"),
            entry.GetEnum<PCharacter.HairType>("hair_t"),
            entry.GetEnum<PCharacter.HairColor>("hair_c")));
    }
}
