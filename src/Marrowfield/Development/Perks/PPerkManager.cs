/*
 * Builds the perks and tracks which are on offer and which are owned. Initialize fills the lookups
 * in RuntimeState, then subscribes to new turns, learned skills and locations unlocked by a visit:
 * Restock frees the refreshable perks again, and Grant marks as owned what the family got by other
 * means. OwnedSetOf picks the owned set by the row's single-buy flag, and the store offer, the
 * purchase check and the grants go through it. Event handlers are kept in RuntimeState, so the
 * accessors only pass them on.
 */
namespace Marrowfield.Development.Perks;

/// <summary>Owns the game's perks: what the stores offer, what it costs, and what it does once it is had.</summary>
public sealed partial class PPerkManager
    : KXAssetManagerWithState<PPerkAsset, PerksSheet, PerksTuple, PPerkManagerState>,
        PITogglableSystem,
        PIPerkEventRegistrar
{
    [Inject] private readonly PITurnManager _turnManager = null!;
    [Inject] private readonly PSkillManager _skillManager = null!;
    [Inject] private readonly PLocationManager _locationManager = null!;

    public event Action? EventActivePerksChanged
    {
        add => RuntimeState.EventActivePerksChanged += value;
        remove => RuntimeState.EventActivePerksChanged -= value;
    }

    public event Action<PPerk>? EventAnyPerkActivated
    {
        add => RuntimeState.EventAnyPerkLikeActivated += value;
        remove => RuntimeState.EventAnyPerkLikeActivated -= value;
    }

    public event Action<bool>? EventSystemStateChanged
    {
        add => RuntimeState.EventSystemStateChanged += value;
        remove => RuntimeState.EventSystemStateChanged -= value;
    }

    /// <summary>Only decides what the interface shows; buying does not consult it.</summary>
    public bool IsSystemEnabled { get; set; }

    /// <summary>
    /// Loaded at the first read and kept. A null result is not kept, so the next read tries again.
    /// </summary>
    public Sprite? PlaceholderPerkIcon => field ??= AssetLoader.Load<Sprite>("perk_icons/placeholder");

    private IEnumerable<PPerk> AllPerks => RuntimeState.PerkByID.Values;

    public void Initialize()
    {
        RuntimeState.PerkByID = CreateInstances<PPerk>();
        // Has to follow the line above, as AllPerks reads PerkByID. A store id without perks later
        // gives an empty group, not an exception.
        RuntimeState.ItemsByStoreID = AllPerks.ToLookup(perk => perk.Asset.Data.ItemStoreID);
        _turnManager.EventNewTurnStarted += Restock;
        _skillManager.RegisterOnSkillLearned(skill => Grant(row => row.ItemSkillID == skill.GetId()));
        _locationManager.EventLocationUnlockedByVisit +=
            location => Grant(row => row.UnlockedLocationID == location.GetId());
        PTerminal.AddCommand(
            "aperk", CmdActivatePerk, "Activates given perk (request or non-cosmetic item).", "aperk [perk id]");
    }

    public void SetSystemEnabled(bool enabled)
    {
        if (enabled == IsSystemEnabled)
            return;

        IsSystemEnabled = enabled;
        // The flag changes even when the state is not alive; only the event is held back.
        if (RuntimeState.IsAlive())
            RuntimeState.EventSystemStateChanged?.Invoke(enabled);
    }

    public Sprite? GetPlaceholderIcon() => PlaceholderPerkIcon;

    public PPerk? GetPerk(string id) => RuntimeState.PerkByID.GetValueOrDefault(id);

    public IEnumerable<PPerk> GetOwnedPerks() => RuntimeState.OwnedPerks.Concat(RuntimeState.OwnedRefreshablePerks);

    /// <summary>
    /// Price is not looked at, so an item that cannot be afforded is still listed.
    /// </summary>
    public OrderedSet<PPerk> GetAvailableStoreItems(PStore store) =>
    [
        .. RuntimeState.ItemsByStoreID[store.GetId()]
            .Where(perk => perk.IsItemUnlockedByTurn && !OwnedSetOf(perk).Contains(perk) && SuitsPlayer(perk)),
    ];

    public void TriggerOnAnyPerkActivated(PPerk perk) => RuntimeState.EventAnyPerkLikeActivated?.Invoke(perk);

    /// <summary>
    /// Fills the dictionaries that purchases and descriptions read without a null check.
    /// </summary>
    protected override void OnAfterRefreshAssets()
    {
        foreach (var asset in Assets)
            asset.ParseAttributeValueChange();
    }

    private OrderedSet<PPerk> OwnedSetOf(PPerk perk) =>
        perk.Asset.Data.IsItemSingleBuy ? RuntimeState.OwnedPerks : RuntimeState.OwnedRefreshablePerks;

    private void Restock()
    {
        // Perks in OwnedPerks are left alone and so stay off sale.
        RuntimeState.OwnedRefreshablePerks.Clear();
        Save();
    }

    /// <summary>Takes off sale whatever would sell the family something that it has come by in another way.</summary>
    private void Grant(Func<PerksTuple, bool> sellsIt)
    {
        bool anyAdded = false;
        // The |= operator calls Add for each match, where || would stop adding after the first
        // success. Perks already owned leave the flag as it was, and no payment, effect or event
        // follows from a grant.
        foreach (var perk in AllPerks.Where(perk => sellsIt(perk.Asset.Data)))
            anyAdded |= OwnedSetOf(perk).Add(perk);

        if (anyAdded)
            Save();
    }

    private void CmdActivatePerk(string[] args)
    {
        if (args is not [var argument, ..])
        {
            PTerminal.LogErrorFormat("Requires target perk ID!");
            return;
        }

        string id = argument.Trim();
        // Checked here so that the mistake shows in the terminal, since ActivatePerk reports an
        // unknown id through Log only.
        if (GetPerk(id) is null)
        {
            PTerminal.LogErrorFormat("Could not find perk with ID {0}!", id);
            return;
        }

        ActivatePerk(id, triggerEvent: true, save: true);
        PTerminal.RequestClose();
    }
}
