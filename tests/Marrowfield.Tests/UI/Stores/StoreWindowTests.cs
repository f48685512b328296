/*
 * Plays through the stores of one room: buying, trying on and wearing, asking the parents for
 * things, and going on trips. The tests share one set of stores and goods but not one game, since
 * xUnit makes a new instance of the class for each case and Dispose ends its game. Open clicks the
 * button of a store type in the room, Choose picks a card by the start of its ID, and the tests
 * then press the buttons of the details panel. Amounts are checked against the starting values of
 * 100 Money, 100 Pride and 10 Charm.
 */
using Marrowfield.Tests.Fixtures;
using Marrowfield.UI.Activity;
using Marrowfield.UI.Figures;
using Marrowfield.UI.Hud;
using Marrowfield.UI.Locations;
using Marrowfield.UI.Stores;
using static Marrowfield.Foundation.Tables.StoresTuple;
using static Marrowfield.Tests.Development.Perks.Shop;

namespace Marrowfield.Tests.UI.Stores;

public sealed class StoreWindowTests : IDisposable
{
    /// <summary>
    /// The prices are chosen against 100 Money: Kite and Skates cost 60 each, so buying one puts
    /// the other out of reach. Luck starts on turn 3, so a trip on turn 1 that should raise it has
    /// nothing to show for it. Shop and Boutique have the same type and open from one button, as
    /// two tabs of one window.
    /// </summary>
    private readonly TestGame _game = TestGame.OnScreen(SmallWorld.Tables with
    {
        // Luck is not in play yet on the first turn.
        Attributes = new()
        {
            Rows = [.. SmallWorld.Tables.Attributes.Rows, SmallWorld.Attribute("Luck", 10) with { UnlockTurn = 3 }],
        },
        Stores = new()
        {
            Rows =
            [
                new() { ID = "Shop", LocationID = "HOME_Room" },
                new() { ID = "Boutique", LocationID = "HOME_Room", IsAppearanceStore = true },
                new() { ID = "Favours", LocationID = "HOME_Room", Type = EType.Request },
                new() { ID = "Wardrobe", LocationID = "HOME_Room", Type = EType.Wardrobe, IsAppearanceStore = true },
            ],
        },
        Perks = new()
        {
            Rows =
            [
                Item("Kite", 60) with { IsItemSingleBuy = true },
                Item("Skates", 60),
                .. ForBoth(Item("Dungarees", 30) with
                {
                    ItemStoreID = "Boutique",
                    ItemType = PerksTuple.EItemType.Clothing,
                    ItemClothingID = 1,
                    IsItemSingleBuy = true,
                }),
                .. ForBoth(Item("Curls") with
                {
                    ItemStoreID = "Boutique",
                    ItemType = PerksTuple.EItemType.Hairstyle,
                    ItemHairType = "Curly",
                }),
                Request("Pony") with { ItemStoreID = "Favours", IsRequestSpecial = true },
                Request("Seaside") with
                {
                    ItemStoreID = "Favours",
                    IsRequestTrip = true,
                    AttributeValueChange = ["Charm*7", "Luck*4"],
                },
            ],
        },
    });

    /// <summary>
    /// Looked up at each use, so that it still finds the window after a reload.
    /// </summary>
    private PStoreWindow Window => _game.Find<PStoreWindow>();

    /// <summary>
    /// Single relies on there being one button for each store type in the room, however many stores
    /// of that type there are.
    /// </summary>
    private PLocationActionButtonController ButtonOf(EType type) => _game.Find<PLocationActionsController>().Buttons
        .Single(button => button.Action is PStoreLocationAction store && store.Type == type);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Buying_pays_restocks_the_shelves_and_leaves_the_unaffordable_out_of_reach()
    {
        Open(EType.Item);
        Choose("Kite");
        _game.Click(Window.Details.BuyButton);

        Assert.Equal(40, _game.Attribute("Money").Value);
        Assert.Equal(["Skates"], Window.Cards.Select(card => card.Item.GetId()));
        // The window's own display must show the new amount as well, not just the attribute behind
        // it.
        Assert.Equal(40, Window.Object.GetAll<PAttributeValueDisplay>().Single().GetValue());
        Choose("Skates");
        Assert.False(Window.Details.BuyButton.Interactable);
    }

    [Fact]
    public void A_shop_of_a_few_things_is_as_wide_as_them_and_keeps_its_cards_whole()
    {
        Open(EType.Item);
        // Measured before anything is bought, as the size of the last card is compared with that
        // of the one left over.
        var (card, details) = (Window.Cards[^1].Object.WorldRect, Window.Details.Object.WorldRect);
        // One distinct Y means that the cards stand in a single row.
        Assert.Single(Window.Cards.Select(shown => shown.Object.WorldRect.Y).Distinct());
        // The gap between the last card and the details must be less than one card wide, or the
        // window would be wider than its goods need.
        Assert.InRange(details.X - card.Max.X, 0f, card.Width);

        Choose("Kite");
        _game.Click(Window.Details.BuyButton);

        var lone = Window.Cards.Single().Object.WorldRect;
        Assert.Equal(card.Size, lone.Size);
        // With a single card left the gap may be larger, up to two card widths, but the card
        // itself must not have been stretched.
        Assert.InRange(Window.Details.Object.WorldRect.X - lone.Max.X, 0f, 2f * card.Width);
    }

    [Fact]
    public void Trying_on_changes_nothing_and_what_is_bought_can_be_worn_in_any_colour_for_free()
    {
        var look = _game.Player.Look;
        var untouched = Figure();
        Open(EType.Item);
        _game.Click(Window.StoreSelectionBar.Buttons[1]);
        Choose("Curls");
        // A colour other than the child's own is picked, because trying on the same one would
        // leave the figure unchanged and prove nothing.
        _game.Click(Window.Details.Colors.Buttons.First(button => button.HairColor != look.HairColor));
        Assert.NotEqual(untouched, Figure());
        _game.Press(Key.Escape);
        // Leaving without buying must undo the preview both in the stored look and on the figure.
        Assert.Equal((look, untouched), (_game.Player.Look, Figure()));
        Assert.False(ButtonOf(EType.Item).NotificationBadge.Object.Active);

        Open(EType.Item);
        _game.Click(Window.StoreSelectionBar.Buttons[1]);
        Wear(scheme: 2);
        _game.Press(Key.Escape);
        Open(EType.Wardrobe);
        Wear(scheme: 3);
        // The Dungarees cost 30 once: 100 - 30 = 70. Wearing them again from the wardrobe in
        // another colour takes nothing more.
        Assert.Equal(70, _game.Attribute("Money").Value);

        // The same steps serve the shop and the wardrobe, since the details' button buys in one
        // and puts on in the other. The position of a colour button is also the ID of its colour
        // scheme.
        void Wear(int scheme)
        {
            Choose("Dungarees");
            _game.Click(Window.Details.Colors.Buttons[scheme]);
            _game.Click(Window.Details.BuyButton);
            Assert.Equal((1, scheme), (_game.Player.ClothingSetID, _game.Player.ClothingColorSchemeID));
        }

        // Reads the colour from the figure on screen, which shows a preview that the player's look
        // does not.
        Color Figure() =>
            _game.Find<PPlayerCharacterDisplayController>().ObjectController!.GetAppearance().Colors["hair"];
    }

    [Theory]
    [InlineData(1, 10, "")]
    [InlineData(1, 50, "Seaside")]
    [InlineData(1, 90, "Pony Seaside")]
    [InlineData(7, 90, "Pony")]
    public void What_can_be_asked_depends_on_the_parents_and_on_exams(int turn, int satisfaction, string granted)
    {
        // The cases step through satisfaction on turn 1: 10 grants nothing, 50 the trip, 90 the
        // special request too. On turn 7 the trip is refused even at 90.
        _game.SkipToTurn(turn);
        _game.SetAttribute("Satisfaction", satisfaction);
        Open(EType.Request);

        Assert.Equal(granted == "", Window.LowSatisfactionMessage.Active);
        // The filter has a side effect: it chooses each card in turn and then reads the button,
        // which applies to the chosen card alone. The IDs that pass are joined in the order of the
        // cards.
        Assert.Equal(granted, string.Join(' ', Window.Cards.Select(card => card.Item.GetId()).Where(id =>
        {
            Choose(id);
            return Window.Details.BuyButton.Interactable;
        })));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(9, false)]
    public void A_shop_speaks_of_a_later_day_only_while_one_is_left(int turn, bool isLater)
    {
        _game.SkipToTurn(turn);
        // 70 pays for the Kite and leaves 10, too little for the Skates.
        _game.SetAttribute("Money", 70);
        Open(EType.Item);
        Choose("Kite");
        _game.Click(Window.Details.BuyButton);
        Choose("Skates");
        // The text is kept because it is gone by the time the shop is empty, and both sentences
        // are compared at the end.
        string unaffordable = Assert.Single(_game.Texts, text => text.StartsWith("You cannot afford"));

        // Exactly the price, which is enough to buy the last thing and empty the shop.
        _game.SetAttribute("Money", 60);
        Choose("Skates");
        _game.Click(Window.Details.BuyButton);

        Assert.True(Window.EmptyStoreMessage.Active);
        string empty = Assert.Single(_game.Texts, text => text.StartsWith("Nothing left"));
        // On turn 1 both sentences hold out hope for later. On turn 9 neither may.
        Assert.Equal((isLater, isLater), (unaffordable.Contains("yet"), empty.Contains("another day")));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void Choosing_a_thing_leaves_the_window_where_it_was(int width, int height)
    {
        _game.Host.Resize(width, height);
        // The hairstyle brings its colours with it, beside the mirror.
        foreach (var (store, tab, thing) in new[] { (EType.Request, 0, "Seaside"), (EType.Item, 0, "Kite"), (EType.Item, 1, "Curls") })
        {
            Open(store);
            // Tab 0 is already open when the window appears.
            if (tab > 0)
                _game.Click(Window.StoreSelectionBar.Buttons[tab]);
            var before = Places();
            Choose(thing);
            // The store is put on both sides so that a failure tells which one moved. Places sets
            // the height of the details to zero, so they may grow when a thing is chosen as long
            // as their corner and width stay put.
            Assert.Equal((store, before), (store, Places()));
            _game.Press(Key.Escape);
        }

        // Where the pointer may be: on a thing, on the close button or on the way to the button that asks.
        (Rect, Rect, Rect) Places() => (Window.Cards[0].Object.WorldRect,
            Window.Object.GetAll<Button>().First(button => button.Object.IsActiveInHierarchy).Object.WorldRect,
            Window.Details.Object.WorldRect with { Height = 0f });
    }

    [Fact]
    public void A_trip_is_confirmed_shown_and_ends_the_turn()
    {
        Open(EType.Request);
        Choose("Seaside");
        _game.Click(Window.Details.BuyButton);
        // Pressing the buy button for a trip just asks for confirmation, so nothing has been paid
        // yet.
        Assert.Equal(100, _game.Attribute("Pride").Value);

        _game.Click(Window.ConfirmTripButton);
        _game.Host.Run(1f);
        // Confirming costs 10 Pride, 100 - 10 = 90, and the trip adds 7 Charm, 10 + 7 = 17.
        Assert.Equal((90, 17), (_game.Attribute("Pride").Value, _game.Attribute("Charm").Value));
        Assert.Subset(_game.Texts.ToHashSet(), new HashSet<string> { "17", "+7" });
        // The trip lists Luck as well, but it is not in play on turn 1 and must not get a row.
        Assert.Equal(["Charm"], _game.FindAll<PActivityGainsDisplay>().Select(row => row.Attribute!.GetId()));

        _game.Click(_game.Find<PActivityWindow>().NextButton);
        Assert.Equal(2, _game.Turn);
    }

    [Fact]
    public void A_shop_steps_out_of_sight_while_a_dialog_stands_over_it_and_comes_back_after()
    {
        Open(EType.Request);
        Choose("Seaside");
        // Collected into a list before the dialog opens, so that the very same labels are checked
        // while it is up and after it has gone.
        var words = Window.Cards.SelectMany(card => card.Object.GetAll<Label>()).ToList();
        _game.Click(Window.Details.BuyButton);

        Assert.DoesNotContain(words, App.Renderer.Shows);
        Assert.Contains(Localizer.Get("StoreUI/TripTitle"), _game.Texts);

        // The first button of the dialog dismisses it and leaves the shop open.
        _game.Click(Window.TripConfirmationPopup.Object.GetAll<Button>().First());
        Assert.All(words, label => Assert.True(App.Renderer.Shows(label), label.PlainText));
    }

    [Fact]
    public void A_trip_that_is_quit_before_it_ends_the_turn_was_never_taken()
    {
        Open(EType.Request);
        Choose("Seaside");
        _game.Click(Window.Details.BuyButton);
        _game.Click(Window.ConfirmTripButton);

        // The trip is confirmed but its window has not been left, so the saved game must still be
        // the one from before: turn 1, nothing paid and nothing gained.
        _game.Reload();

        Assert.Equal((1, 100, 10), (_game.Turn, _game.Attribute("Pride").Value, _game.Attribute("Charm").Value));
    }

    /// <summary>
    /// Makes one row for each value of EItemGender and adds the value to the ID, so that the copies
    /// do not share one.
    /// </summary>
    private static IEnumerable<PerksTuple> ForBoth(PerksTuple row) =>
        Enum.GetValues<PerksTuple.EItemGender>()
            .Select(gender => row with { ID = row.ID + gender, ItemGender = gender });

    private void Open(EType type)
    {
        _game.ClearScreen();
        _game.Click(ButtonOf(type));
    }

    /// <summary>
    /// Matches the start of the ID, since ForBoth has added a gender to some. Single fails if
    /// nothing matches, or if the rows for both genders are on show.
    /// </summary>
    private void Choose(string id) => _game.Click(Window.Cards.Single(card => card.Item.GetId().StartsWith(id)));
}
