namespace Marrowfield.Game.Characters;

/// <summary>The people of one game.</summary>
public sealed class PCharacterGlobalDataTableState : KXSerializableDataObject
{
    public PCharacter? PlayerCharacter { get; set; }

    public OrderedDictionary<string, PCharacter> CharacterByID { get; } = [];

    /// <summary>New looks for the supporting characters who would be mistaken for the child, by their id.</summary>
    public OrderedDictionary<string, LookOverride> PredefinedCharacterOverrides { get; set; } = [];

    internal Action? EventPlayerUpdated { get; set; }

    public readonly record struct LookOverride(
        PCharacter.FaceType FaceType,
        PCharacter.HairType HairType,
        PCharacter.HairColor HairColor);
}
