/*
 * Pairs a perk's table row with the attribute changes parsed from its text, null until
 * ParseAttributeValueChange has run.
 */
namespace Marrowfield.Development.Perks;

/// <summary>One row of the Perks table.</summary>
public sealed class PPerkAsset : KXAsset<PerksTuple>
{
    public IReadOnlyDictionary<string, int> AttributeValueChangeByID { get; private set; } = null!;

    public void ParseAttributeValueChange() => AttributeValueChangeByID = EntryList.Parse(Data.AttributeValueChange);
}
