/*
 * Saves and restores the attributes as one compound per attribute, named by its ID, with value,
 * centile and modifier. Clamps and debug locks are left out. Restoring goes through the
 * attribute's setters, so listeners hear of the changes.
 */
namespace Marrowfield.Development.Attributes;

public sealed partial class PAttributeManager : PIGameSerializable
{
    public string SerializableID => "attribute_data";

    public TagCompound GetSerializedValues() =>
        new(SerializableID, new TagSet("attributes", TagType.Compound, Attributes.Select(attribute =>
            new TagCompound(attribute.GetId(),
                new TagInt("value", attribute.Value),
                new TagInt("centile", attribute.Centile),
                new TagInt("modifier", attribute.TurnModifier)))));

    public void SetSerializedValues(TagCompound compound)
    {
        // Reads all the records before any attribute is changed.
        var records = compound.GetSet<TagCompound>("attributes")
            .ConvertAll(tag => (tag.name ?? "", tag.GetInt("value"), tag.GetInt("centile"), tag.GetInt("modifier")));

        foreach (var (id, value, centile, modifier) in records)
        {
            if (GetAttribute(id) is not { } attribute)
            {
                Log.Warning($"[PAttributeManager.SetSerializedValues] Source Tag {compound.name} contains "
                    + $"atrribute data for ID {id} which doesn't exist in the manager!");
                continue;
            }

            attribute.SetTurnModifier(modifier, save: false);
            // SetValue resets the hundredths, so the centile has to follow: in the reverse order,
            // 12 and 40 would come back as 12 and 0.
            attribute.SetValue(value, save: false);
            attribute.SetCentile(centile, save: false);
        }
    }
}
