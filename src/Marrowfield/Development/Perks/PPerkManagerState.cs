namespace Marrowfield.Development.Perks;

/// <summary>The perks of one game, and which of them the family has.</summary>
public sealed class PPerkManagerState : KXSerializableDataObject
{
    public int ItemsBought { get; set; }

    /// <summary>Bought items that raise mental health.</summary>
    public int FoodEaten { get; set; }

    public int PrideSpent { get; set; }

    public OrderedDictionary<string, PPerk> PerkByID { get; set; } = [];

    /// <summary>Single-buy perks and clothes, kept for good.</summary>
    public OrderedSet<PPerk> OwnedPerks { get; set; } = [];

    /// <summary>Perks that were had this turn, and can be had again in the next.</summary>
    public OrderedSet<PPerk> OwnedRefreshablePerks { get; set; } = [];

    public ILookup<string, PPerk> ItemsByStoreID { get; set; } = null!;

    internal Action? EventActivePerksChanged { get; set; }

    internal Action<PPerk>? EventAnyPerkLikeActivated { get; set; }

    internal Action<bool>? EventSystemStateChanged { get; set; }
}
