/*
 * Checks how bought clothes and haircuts change the player's look, money and wardrobe, including
 * after a reload. One game is stocked with baby sets, school sets and a hairstyle for each gender,
 * and the tests shop from its shelf by ID. Turn 5 is the hinge: baby sets lock and school sets
 * unlock there, so a test picks its age group by whether it skips ahead first.
 */
using Marrowfield.Tests.Fixtures;
using static Marrowfield.Foundation.Tables.PerksTuple;
using static Marrowfield.Tests.Development.Perks.Shop;

namespace Marrowfield.Tests.Development.Perks;

public sealed class WardrobeTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so purchases in one test never
    /// reach another. IDs end in the gender, as in "School2_Female", which the tests rely on to
    /// match stock to the player's sex.
    /// </summary>
    private readonly TestGame _game = new(Selling(
    [
        .. Enum.GetValues<EItemGender>().SelectMany(gender => (PerksTuple[])
        [
            .. Enumerable.Range(0, 4).Select(set => Clothes($"Baby{set}", set, gender) with { ItemLockTurn = 5 }),
            .. Enumerable.Range(0, 4).Select(set => Clothes($"School{set}", set, gender) with { ItemUnlockTurn = 5 }),
            Item($"Curls_{gender}", 25) with
            {
                ItemType = EItemType.Hairstyle, ItemGender = gender, ItemHairType = "curly", ItemHairStyleID = 1,
            },
        ]),
    ]));

    /// <summary>
    /// Reads the perks afresh on every access, so after a reload it shows what was restored from
    /// the save.
    /// </summary>
    private string[] Wardrobe => [.. _game.Perks.GetOwnedClothes().Select(perk => perk.GetId())];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Bought_clothes_are_worn_and_the_old_ones_can_be_put_on_again_for_nothing()
    {
        _game.SkipToTurn(5);
        string first = Assert.Single(Wardrobe);
        int firstSet = _game.Player.ClothingSetID;
        var bought = _game.Perk(_game.Shelf()[0]);
        Assert.All(_game.Shelf(), id => Assert.EndsWith($"_{_game.Player.Look.Sex}", id));

        _game.Perks.BuyClothing(bought, clothingSchemeID: 3, isFree: false);
        _game.Reload();

        Assert.Equal([first, bought.GetId()], Wardrobe);
        Assert.Equal(bought.Asset.Data.ItemClothingID, _game.Player.ClothingSetID);
        Assert.Equal(3, _game.Player.ClothingColorSchemeID);

        _game.Perks.ActivateClothing(_game.Perk(first), clothingSchemeID: 0);

        // Only the purchase costs anything: 100 - 10 leaves 90, and putting the first set back on
        // leaves it there.
        Assert.Equal((firstSet, 90), (_game.Player.ClothingSetID, _game.Attribute("Money").Value));
    }

    [Fact]
    public void A_child_who_grows_owns_only_the_new_clothes_that_they_stand_in()
    {
        // Bought before turn 5, so this is a baby set; it must be gone from the wardrobe once the
        // child grows.
        _game.Perks.BuyClothing(_game.Perk(_game.Shelf()[0]), clothingSchemeID: 0, isFree: true);

        _game.SkipToTurn(5);

        Assert.Equal([$"School{_game.Player.ClothingSetID}_{_game.Player.Look.Sex}"], Wardrobe);
        Assert.Equal(100, _game.Attribute("Money").Value);
    }

    [Fact]
    public void A_haircut_changes_the_look_counts_as_a_purchase_and_stays_on_sale()
    {
        string curls = $"Curls_{_game.Player.Look.Sex}";

        _game.Perks.BuyHairstyle(null, _game.Perk(curls), PCharacter.HairColor.Gray);
        _game.Reload();

        var look = _game.Player.Look;
        Assert.Equal((PCharacter.HairType.Curly, PCharacter.HairColor.Gray), (look.HairType, look.HairColor));
        Assert.Equal((1, 75), (_game.Player.HairStyleID, _game.Attribute("Money").Value));
        Assert.Equal(1, _game.Perks.RuntimeState.ItemsBought);
        Assert.Contains(curls, _game.Shelf());
    }

    private static PerksTuple Clothes(string name, int set, EItemGender gender) => Item($"{name}_{gender}") with
    {
        ItemType = EItemType.Clothing,
        IsItemSingleBuy = true,
        ItemClothingID = set,
        ItemGender = gender,
    };
}
