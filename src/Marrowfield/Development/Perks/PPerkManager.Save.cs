/*
 * Writes the family's owned and seen perks and the purchase counters to a tag compound, and reads
 * them back. Perks are stored by id alone and looked up again in PerkByID on loading, so
 * Initialize must have filled that dictionary first.
 */
namespace Marrowfield.Development.Perks;

public sealed partial class PPerkManager : PIGameSerializable
{
    [Inject] private readonly PISaveManager _saveManager = null!;

    public string SerializableID => "perks_data";

    public TagCompound GetSerializedValues() => new(
        SerializableID,
        ListIDs("owned_perks", RuntimeState.OwnedPerks),
        ListIDs("owned_refreshable_perks", RuntimeState.OwnedRefreshablePerks),
        new TagSet(
            "seen_items",
            TagType.String,
            AllPerks.Where(perk => perk.HasBeenSeen).Select(perk => new TagBool(perk.GetId(), true))),
        new TagInt("items_bought", RuntimeState.ItemsBought),
        new TagInt("pride_spent", RuntimeState.PrideSpent),
        new TagInt("food_eaten", RuntimeState.FoodEaten));

    /// <summary>No effect is applied again: each is restored by the manager that it changed.</summary>
    public void SetSerializedValues(TagCompound source)
    {
        var owned = FindSaved(source.GetStrings("owned_perks"));
        var ownedThisTurn = FindSaved(source.GetStrings("owned_refreshable_perks"));
        var seen = FindSaved(source.GetSet<TagBool>("seen_items").Where(tag => tag.payload).Select(tag => tag.name));
        RuntimeState.ItemsBought = source.GetInt("items_bought");
        RuntimeState.PrideSpent = source.GetInt("pride_spent");

        // Read through GetTag instead of GetInt, so that a save without this tag, or with a tag of
        // another type, loads as 0.
        RuntimeState.FoodEaten = (source.GetTag("food_eaten") as TagInt)?.payload ?? 0;
        RuntimeState.OwnedPerks = owned;
        RuntimeState.OwnedRefreshablePerks = ownedThisTurn;
        // Marks are only set, not cleared: a perk missing from the saved set keeps the value it
        // has.
        foreach (var perk in seen)
            perk.HasBeenSeen = true;
    }

    private static TagSet ListIDs(string name, IEnumerable<PPerk> perks) =>
        new(name, TagType.String, perks.Select(perk => new TagString("", perk.GetId())));

    private OrderedSet<PPerk> FindSaved(IEnumerable<string?> ids)
    {
        OrderedSet<PPerk> perks = [];
        foreach (string? id in ids)
        {
            // Null is replaced before the lookup because a dictionary throws on a null key. An id
            // that finds no perk is skipped, and the rest of the list still loads.
            if (GetPerk(id ?? "") is { } perk)
                perks.Add(perk);
            else
                Log.Warning($"[PPerkManager.SetSerializedValues] Saved perk {id} no longer exists, dropping it");
        }

        return perks;
    }

    private void Save() => _saveManager.SaveSerializable(this);
}
