/*
 * Keeps a game's attributes by id, in the order they were added, beside a modifier flag and a
 * value callback.
 */
namespace Marrowfield.Development.Attributes;

/// <summary>The attributes of one game.</summary>
public sealed class PAttributeManagerState : KXSerializableDataObject
{
    public OrderedDictionary<string, PAttribute> AttributeById { get; set; } = [];
    public bool AttributeModifierLocked { get; set; }

    internal Action<PAttribute, int>? EventAttributeValueUpdated { get; set; }
}
