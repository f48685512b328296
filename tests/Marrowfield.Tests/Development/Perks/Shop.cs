/*
 * Builds a small world whose perks are chosen by the test and sold in one store in the park. Item
 * and Request make the rows, Selling puts them into a set of tables, and a TestGame started on
 * those tables gains helpers that look up, buy and list perks by ID. Rows must keep the store ID
 * "Shop", which is how they are tied to the store that Selling adds.
 */
using Marrowfield.Tests.Fixtures;

namespace Marrowfield.Tests.Development.Perks;

/// <summary>The small world with one store, stocked by the test. The family has 100 money and 100 pride.</summary>
internal static class Shop
{
    public static PerksTuple Item(string id, int cost = 10) =>
        new() { ID = id, ItemType = PerksTuple.EItemType.General, ItemStoreID = "Shop", ItemMoneyCost = cost };

    public static PerksTuple Request(string id, int cost = 10) =>
        Item(id, 0) with { Type = PerksTuple.EType.Request, RequestPrideCost = cost };

    public static DesignTables Selling(params PerksTuple[] perks) => SmallWorld.Tables with
    {
        Perks = new() { Rows = perks },
        Stores = new() { Rows = [new() { ID = "Shop", LocationID = "CITY_Park" }] },
        Locations = new()
        {
            Rows = [.. SmallWorld.Tables.Locations.Rows, new() { ID = "Zoo", Area = LocationsTuple.EArea.City }],
        },
    };

    extension(TestGame game)
    {
        public PPerk Perk(string id) => game.Perks.GetPerk(id)!;

        public void Buy(string id) => game.Perks.BuyPerk(game.Perk(id));

        public string[] Shelf()
        {
            // Single throws unless the park holds exactly one store, so a changed world fails here
            // and not in a later assertion.
            var store = game.Stores.GetLocationStores(game.Locations.GetLocationByID("CITY_Park")!).Single();
            return [.. game.Perks.GetAvailableStoreItems(store).Select(perk => perk.GetId())];
        }
    }
}
