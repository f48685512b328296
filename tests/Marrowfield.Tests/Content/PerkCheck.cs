/*
 * Checks every perk row for its texts, pictures and type-specific columns, then whether it can be
 * sold where and when the tables say. Run passes each perk whose store is found to CheckSale,
 * which compares price, currency and opening turns. Afterwards CheckOutfits looks across all perks
 * at once, because a full wardrobe for an age cannot be judged from a single row.
 */
using Marrowfield.Engine.Assets;
using Marrowfield.Foundation.Tables;
using static Marrowfield.Foundation.Tables.PerksTuple;
using static Marrowfield.Game.Characters.PCharacter;

namespace Marrowfield.Tests.Content;

/// <summary>Items, requests, clothes and hair styles.</summary>
public sealed class PerkCheck : ContentCheck
{
    private const int ClothingSets = 4;

    protected override void Run()
    {
        foreach (var perk in Tables.Perks.Rows)
        {
            // The type is part of the key: an Item is looked up under Items/ and
            // ItemDescriptions/.
            RequireTexts(perk, $"{perk.Type}s/{perk.ID}", $"{perk.Type}Descriptions/{perk.ID}");
            RequireIds(perk, Tables.Perks, IfGiven(perk.AlternativeID));
            Require(perk, perk.ItemStoreID != "", "an ItemStoreID");
            // Fails both for a trip without a postcard and for a postcard without a trip.
            Require(perk, perk.IsRequestTrip == (perk.RequestPostcardImage != ""), "a postcard for a trip only");
            if (perk.RequestPostcardImage != "")
                RequirePicture(perk, $"postcards/{perk.RequestPostcardImage}");
            Require(perk, perk.ItemType != EItemType.Clothing || perk.IsItemSingleBuy, "clothes to be single-buy");
            if (perk.ItemType == EItemType.Hairstyle)
                Require(perk, EnumCell.TryParse<HairType>(perk.ItemHairType, out _),
                    $"ItemHairType one of {string.Join(", ", Enum.GetNames<HairType>())}, not \"{perk.ItemHairType}\"");
            // CheckSale needs a store row to compare with, so an ID that finds none skips it.
            if (Tables.Stores.Find(perk.ItemStoreID) is { } store)
                CheckSale(perk, store);
        }

        // The last stage row is left out. DistinctBy keeps the first row of each age, so the
        // wardrobe is judged at the turn that row starts.
        foreach (var stage in Tables.Stages.Rows.SkipLast(1).DistinctBy(stage => stage.PlayerAgeStage))
            CheckOutfits(stage);
    }

    private void CheckSale(PerksTuple perk, StoresTuple store)
    {
        // The perk's type picks all four values together, so the cost column, the currency and the
        // kind of store cannot drift apart.
        var (currency, column, price, storeType) = perk.Type == EType.Item
            ? ("Money", nameof(perk.ItemMoneyCost), perk.ItemMoneyCost, StoresTuple.EType.Item)
            : ("Pride", nameof(perk.RequestPrideCost), perk.RequestPrideCost, StoresTuple.EType.Request);
        Require(perk, price > 0, $"{column} above 0, not {price}");
        Require(perk, store.Type == storeType,
            $"a store that takes {currency} in ItemStoreID, not {store.ID}, which is a store of the {store.Type} type");

        // An inactive attribute ignores changes, so anything sold earlier would be free.
        var onSaleFrom = Math.Max(perk.ItemUnlockTurn, store.UnlockTurn);
        // A perk unlocked at turn 5 in a store that opens at turn 8 goes on sale at 8, so its
        // currency must be active by then. If the attribute has no row, the comparison with null
        // is false and the check fails.
        Require(perk, onSaleFrom >= Tables.Attributes.Find(currency)?.UnlockTurn,
            $"{currency} to be active by turn {onSaleFrom}, when it goes on sale");
    }

    // A child who reaches a new age is given a random set of clothes, and must own it.
    private void CheckOutfits(StagesTuple stage)
    {
        // Only clothes whose turn window contains the stage's first turn count.
        var clothes = Tables.Perks.Rows.Where(perk => perk.ItemType == EItemType.Clothing
            && new TurnWindow(perk.ItemUnlockTurn, perk.ItemLockTurn).Contains(stage.StartTurn));
        foreach (var gender in Enum.GetValues<EItemGender>())
        {
            // Sorted ids must be exactly 0, 1, 2, 3, so a gap, a duplicate (0, 1, 1, 3) or an
            // extra set fails.
            var sets = clothes.Where(perk => perk.ItemGender == gender).Select(perk => perk.ItemClothingID).Order();
            var isComplete = sets.SequenceEqual(Enumerable.Range(0, ClothingSets));
            Require(Tables.Perks, isComplete, $"each {gender} clothing set once for {stage.PlayerAgeStage}");
        }
    }
}
