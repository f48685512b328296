/*
 * Handles the perks that change the player's look. BuyClothing pays unless the clothes are free,
 * puts them on, records them as owned, announces and saves, while BuyHairstyle pays and changes
 * the hair without recording ownership. Both go through PublishNewLook, which saves the character
 * data; the manager's own state needs its separate Save.
 */
namespace Marrowfield.Development.Perks;

public sealed partial class PPerkManager
{
    [Inject] private readonly PGlobalCharacterDataTable _characterDataTable = null!;

    private PCharacter Player => _characterDataTable.GetPlayerCharacter();

    public IReadOnlyList<PPerk> GetOwnedClothes() => [.. RuntimeState.OwnedPerks.Where(perk => perk.IsClothing)];

    /// <summary>Puts the clothes on, without buying them.</summary>
    public void ActivateClothing(PPerk item, int clothingSchemeID)
    {
        Player.ClothingSetID = item.Asset.Data.ItemClothingID;
        Player.ClothingColorSchemeID = clothingSchemeID;
        PublishNewLook();
    }

    /// <summary>
    /// A free item also counts towards no achievement, since the counting happens inside TryPay.
    /// </summary>
    public void BuyClothing(PPerk item, int clothingSchemeID, bool isFree)
    {
        if (!isFree && !TryPay(item))
            return;

        ActivateClothing(item, clothingSchemeID);
        RuntimeState.OwnedPerks.Add(item);
        Announce(item);
        Save();
    }

    /// <summary>A haircut is not owned, so it can be bought again at once, in another colour.</summary>
    public void BuyHairstyle(PStore? selectedStore, PPerk item, PCharacter.HairColor hairColor)
    {
        if (!TryPay(item))
            return;

        Player.SetHairTypeFromString(item.Asset.Data.ItemHairType);
        Player.HairStyleID = item.Asset.Data.ItemHairStyleID;
        Player.Look = Player.Look with { HairColor = hairColor };
        PublishNewLook();

        // Paying has counted a purchase.
        Save();
    }

    /// <summary>The child has grown out of them.</summary>
    public void LoseAllClothing()
    {
        // GetOwnedClothes returns a copy, which lets the loop remove from OwnedPerks without
        // changing the collection it walks.
        foreach (var clothes in GetOwnedClothes())
            RuntimeState.OwnedPerks.Remove(clothes);
    }

    /// <summary>
    /// Ownership and price play no part; of several matches, the first in PerkByID's order is
    /// returned.
    /// </summary>
    public PPerk? FindClothes(int turn, int id, PerksTuple.EItemGender gender) => AllPerks.FirstOrDefault(perk =>
        perk.IsClothing
        && perk.IsOnSale(turn)
        && perk.Asset.Data.ItemClothingID == id
        && perk.Asset.Data.ItemGender == gender);

    /// <summary>
    /// General items suit everyone. For the others only Female or not Female is compared, so an
    /// item with any other gender value suits a player who is not female.
    /// </summary>
    private bool SuitsPlayer(PPerk perk) => perk.Asset.Data.ItemType == PerksTuple.EItemType.General
        || (perk.Asset.Data.ItemGender == PerksTuple.EItemGender.Female) == (Player.Look.Sex == PCharacter.Sex.Female);

    private void PublishNewLook()
    {
        _characterDataTable.TriggerPlayerUpdated();
        _saveManager.SaveSerializable(_characterDataTable);
    }
}
