/*
 * Checks what perks cost and do, when they stand on the shelf, and what their cards promise.
 * Selling builds a small shop from rows made with Item, paid for with Money, and Request, paid for
 * with Pride; the tests then buy by ID and read attributes, caps and shelf. Both purses start at
 * 100, which is why prices of 100 and 101 mark the edge of what can be afforded. Many tests reload
 * before checking, so that effects lost or applied twice on loading would show in the numbers.
 */
using System.Text.RegularExpressions;
using Marrowfield.Tests.Fixtures;
using static Marrowfield.Tests.Development.Perks.Shop;

namespace Marrowfield.Tests.Development.Perks;

public sealed class BuyingTests
{
    [Fact]
    public void A_purchase_is_paid_for_and_has_all_its_effects_once_even_across_a_reload()
    {
        using var game = new TestGame(Selling(Item("Bike", 30) with
        {
            IsItemSingleBuy = true,
            AttributeValueChange = ["Nonsense*1", "Charm*2", "MentalHealth*-3"],
            MoneyIncomeChange = 4,
            ActionPointCapChange = 5,
            BrainPointCapChange = 6,
            ScheduleSlotCountChange = 1,
            UnlockedLocationID = "Zoo",
            ItemSkillID = "Drawing",
        }));
        List<PPerk> announced = [];
        game.Perks.EventAnyPerkActivated += announced.Add;

        game.Buy("Bike");
        game.UI.GetSkillChildUnlockPopup().Claim();
        Assert.Equal([game.Perk("Bike")], announced);
        game.Reload();

        Assert.Equal((70, 4), (game.Attribute("Money").Value, game.Attribute("Money").TurnModifier));
        // Charm starts at 10 and MentalHealth at 50, so 12 and 47 mean each change was applied
        // once; a second round on loading would give 14 and 44.
        Assert.Equal((12, 47), (game.Attribute("Charm").Value, game.Attribute("MentalHealth").Value));
        Assert.Equal((15, 26), (game.ActionPoints.ActionPointCap, game.BrainPoints.BrainPointCap));
        Assert.Equal(5, game.Schedule.GetCurrentScheduleSlotCount());
        Assert.True(game.Locations.GetLocationByID("Zoo")!.ShouldBeUnlocked);
        Assert.True(game.Skill("Drawing").IsAcquired);
        Assert.Empty(game.Shelf());
        Assert.Contains("Nonsense not found", Assert.Single(game.RuleErrors));
    }

    [Fact]
    public void A_purchase_does_what_its_store_card_says_and_nothing_it_does_not()
    {
        using var game = new TestGame(Selling(Item("Bike", 30) with
        {
            AttributeValueChange = ["Charm*2", "MentalHealth*-3", "Pride*4"],
            MoneyIncomeChange = 4,
            ActionPointCapChange = 5,
            BrainPointCapChange = 6,
            ScheduleSlotCountChange = 1,
        }));
        // Pride starts at 100, so it is lowered to leave room for the gain of 4 to be seen in
        // full.
        game.Attribute("Pride").SetValue(0, save: false);
        var perk = game.Perk("Bike");
        // The texts are taken before the purchase, as they are what the buyer would have read.
        string promise = perk.AttributeGainsString + "\n" + perk.TurnGainsString;
        (string Figure, Func<int> Read)[] figures =
        [
            ("Charm", () => game.Attribute("Charm").Value),
            ("MentalHealth", () => game.Attribute("MentalHealth").Value),
            ("Pride", () => game.Attribute("Pride").Value),
            ("Money", () => game.Attribute("Money").TurnModifier),
            ("attr_ap", () => game.ActionPoints.ActionPointCap),
            ("bp", () => game.BrainPoints.BrainPointCap),
        ];
        var before = figures.Select(figure => figure.Read()).ToArray();
        int slots = game.Schedule.GetCurrentScheduleSlotCount();

        game.Buy("Bike");

        // Figures that did not move are dropped, so a promise without an effect fails the
        // comparison just as an effect without a promise does. Each amount is doubled into a pair
        // to match the shape that Promise.Read returns.
        var changes = figures.Select((figure, i) => (figure.Figure, By: figure.Read() - before[i]))
            .Where(change => change.By != 0).ToDictionary(change => change.Figure, change => (change.By, change.By));
        Assert.Equal(changes, Promise.Read(promise));
        // The schedule slots are compared on their own, since they are not among the figures;
        // their gain is looked for in the last line of the card.
        Assert.Equal(slots + 1, game.Schedule.GetCurrentScheduleSlotCount());
        Assert.Contains("+1", perk.TurnGainsString.Split('\n')[^1]);
    }

    [Fact]
    public void On_the_last_turn_a_card_promises_no_turn_to_come()
    {
        using var game = new TestGame(Selling(Item("Bike") with
        {
            MoneyIncomeChange = 4,
            ActionPointCapChange = 5,
            BrainPointCapChange = 6,
            ScheduleSlotCountChange = 1,
        }));
        var perk = game.Perk("Bike");
        Assert.All(perk.TurnGainsString.Split('\n'), line => Assert.Matches("a turn|every", line));

        // Turn 9 is the last of the small life. The same perk is read again, so its text has to be
        // made for the current turn and not kept from the first reading.
        game.SkipToTurn(9);

        string[] lines = perk.TurnGainsString.Split('\n');
        Assert.Equal(["+4", "+5", "+6", "+1"], lines.Select(line => Regex.Match(line, @"\+\d").Value));
        Assert.All(lines, line => Assert.Matches("^Would .*, but this is the last turn", line));
        Assert.All(lines, line => Assert.DoesNotContain("every", line));
    }

    [Fact]
    public void A_refused_purchase_costs_nothing()
    {
        using var game = new TestGame(Selling(Item("Pony", 101), Request("Party", 101), Item("Bun"), Item("Kite", 90)));

        // Pony and Party each cost one more than the 100 at hand. The first Bun costs 10 and
        // succeeds, the second is refused because it has already been bought this turn, which
        // makes three errors.
        foreach (string id in new[] { "Pony", "Party", "Bun", "Bun" })
            game.Buy(id);

        Assert.Equal((90, 100), (game.Attribute("Money").Value, game.Attribute("Pride").Value));
        Assert.Equal(["Pony", "Party", "Kite"], game.Shelf());
        Assert.Equal(3, game.Host.Errors.Count);

        // A price equal to all the money left is still affordable: 90 - 90 leaves 0.
        game.Buy("Kite");

        Assert.Equal(0, game.Attribute("Money").Value);
    }

    [Fact]
    public void The_shelf_follows_the_turn_and_what_has_been_bought()
    {
        using var game = new TestGame(Selling(
            Item("Bun"),
            Item("RedKite") with { IsItemSingleBuy = true, AlternativeID = "BlueKite" },
            Item("BlueKite") with { IsItemSingleBuy = true },
            Item("Sledge") with { ItemUnlockTurn = 2, ItemLockTurn = 3 }));

        game.Buy("Bun");
        game.Buy("RedKite");
        game.Reload();
        Assert.Empty(game.Shelf());

        game.SkipToTurn(2);
        // Bun is not a single buy, so it returns with the next turn. Sledge is there for turn 2
        // only, as the lock turn itself is already excluded.
        Assert.Equal(["Bun", "Sledge"], game.Shelf());

        game.SkipToTurn(3);
        Assert.Equal(["Bun"], game.Shelf());
    }

    [Fact]
    public void What_the_child_comes_by_elsewhere_leaves_the_shelf_without_cost_or_effect()
    {
        // A template whose ID each row replaces. The Charm gain it carries would give away a perk
        // that was activated instead of merely taken off the shelf.
        var once = Item("") with { IsItemSingleBuy = true, AttributeValueChange = ["Charm*5"] };
        using var game = new TestGame(Selling(
            once with { ID = "Crayons", ItemSkillID = "Drawing" },
            once with { ID = "Ticket", UnlockedLocationID = "Zoo" },
            once with { ID = "Ball" }));

        game.Learn("Drawing");
        game.Locations.UnlockLocationByVisit(game.Locations.GetLocationByID("Zoo")!, invokeEvent: true);
        game.Reload();

        // Ball has no link to a skill or a place and stays, which shows that the others left
        // because of what the child gained.
        Assert.Equal(["Ball"], game.Shelf());
        Assert.Equal((100, 10), (game.Attribute("Money").Value, game.Attribute("Charm").Value));
    }

    [Fact]
    public void Special_requests_need_proud_parents_and_trips_a_turn_without_an_exam()
    {
        using var game = new TestGame(Selling(
            Request("Puppy", 100) with { IsRequestSpecial = true },
            Request("Seaside") with { IsRequestTrip = true },
            Request("Moon", 101)));
        // The shelf is read anew on every call. Being on it is not enough, as a request can be
        // listed and still not be affordable.
        string[] Affordable() => [.. game.Shelf().Where(id => game.Perk(id).IsAffordable())];

        Assert.Equal(["Seaside"], Affordable());

        game.SetAttribute("Satisfaction", 90);
        game.SkipToTurn(7);

        // Satisfaction at 90 brings Puppy within reach, at a price equal to the whole Pride of
        // 100, while the exam on turn 7 rules out Seaside. Moon costs 101 and is out of reach both
        // times.
        Assert.Equal(["Puppy"], Affordable());
    }

    [Fact]
    public void Purchases_count_towards_achievements_across_a_reload()
    {
        using var game = new TestGame(Selling(
            Item("Bun") with { AttributeValueChange = ["MentalHealth*5"] },
            Item("Cake") with { AttributeValueChange = ["MentalHealth*1"] },
            Item("Sprouts") with { AttributeValueChange = ["MentalHealth*-5"] },
            Request("Puppy", 30) with { IsRequestSpecial = true },
            Request("Seaside", 5) with { IsRequestTrip = true }));

        game.Buy("Bun");
        game.Buy("Puppy");
        game.Reload();
        // Bun and Puppy are already bought, so this loop buys the rest and adds to counts that
        // came out of the save.
        foreach (string id in game.Shelf())
            game.Buy(id);

        var counts = PAchievementEntry.ListAll(App.Services.Achievements).ToDictionary(row => row.ID, row => row.Count);
        string[] ids =
            ["black_friday", "connoisseur", "dependent", "my_own_stuff", "proud_parents", "sightseeing"];
        // The numbers follow the order of the IDs above. The first is the three items bought on
        // both sides of the reload, and 35 is the sum of the two requests' prices, 30 + 5.
        Assert.Equal([3, 2, 35, 1, 1, 1], ids.Select(id => counts[$"ach_{id}"]));
    }

    [Fact]
    public void An_older_save_loads_without_its_food_count_or_the_perks_that_are_gone()
    {
        using var game = new TestGame(Selling(Item("Bun"), Item("Gone"), Item("Kite")));
        game.Perk("Kite").HasBeenSeen = game.Perk("Gone").HasBeenSeen = true;
        game.Buy("Bun");
        game.Buy("Gone");

        // The callback changes the saved file before it is loaded. Renaming the key leaves the
        // food count missing and an unknown key in its place, and neither may cause an error. The
        // perk that is gone from the tables is worth only a warning.
        game.Reload(Selling(Item("Bun"), Item("Kite")), folder =>
        {
            string file = Path.Combine(folder, "data", "perks_data.sav");
            File.WriteAllText(file, File.ReadAllText(file).Replace("food_eaten", "unknown"));
        });

        Assert.Equal([game.Perk("Bun")], game.Perks.GetOwnedPerks());
        // Buying a perk does not mark it as seen, so Bun stays unseen while Kite keeps its mark.
        Assert.Equal((true, false), (game.Perk("Kite").HasBeenSeen, game.Perk("Bun").HasBeenSeen));
        Assert.Contains(game.Host.Warnings, warning => warning.Contains("Gone"));
        Problems.None(game.Host.Errors);
    }

    [Fact]
    public void The_terminal_grants_a_perk_for_nothing()
    {
        using var game = new TestGame(Selling(Item("Bun") with { AttributeValueChange = ["Charm*2"] }));

        Assert.Equal(["Requires target perk ID!"], game.Command("aperk"));
        // The braces in the ID must come back unchanged in the message and not be taken for a
        // placeholder.
        Assert.Equal(["Could not find perk with ID {x}!"], game.Command("aperk {x}"));
        game.Command("aperk Bun");
        game.Command("aperk Bun");

        // Nothing is paid, and the second grant has no further effect, or Charm would be 14.
        Assert.Equal((100, 12), (game.Attribute("Money").Value, game.Attribute("Charm").Value));
    }

    [Fact]
    public void A_card_shows_gains_and_losses_and_a_placeholder_for_a_missing_icon()
    {
        using var game = new TestGame(
            Selling(Item("Undrawn") with
            {
                AttributeValueChange = ["Charm*2", "Memory*0", "MentalHealth*-3"],
                MoneyIncomeChange = 4,
            }));
        var perk = game.Perk("Undrawn");
        List<Sprite?> icons = [];
        perk.EventPerkIconLoaded += icons.Add;

        perk.TryLoadIcon();
        // A second request while the first is under way must not raise the event again. The extra
        // steps after loading give a late duplicate time to arrive before the list is checked.
        perk.TryLoadIcon();
        game.Host.RunUntil(() => perk.IconLoaded);
        game.Host.Step(5);

        Assert.Equal([game.Perks.PlaceholderPerkIcon], icons);
        Assert.NotNull(perk.GetIcon());
        // Memory is left out because its change is 0, and every entry, even the last, ends in two
        // spaces.
        Assert.Equal(
            "<nobr><sprite name=Charm><color=#74991C>+2</color></nobr>  "
            + "<nobr><sprite name=MentalHealth><color=#DD4571>-3</color></nobr>  ",
            perk.AttributeGainsString);
        Assert.Equal(
            "<sprite name=Money><color=#74991C>+4</color> pocket money a turn. Proud parents give more, cross ones less.",
            perk.TurnGainsString);
    }
}
