/*
 * Checks what each kind of brain map cell does when it is bought and what its texts promise.
 * Thinker wraps a game with an open map: Offer puts a cell of a given variant up for purchase, Buy
 * purchases one, and Wait lets its effects play out. Most tests measure the game before and after
 * a purchase. Others read the popup first and hold the result against it, or reload in the middle
 * of an effect to see that it is finished exactly once.
 */
using Marrowfield.Minigames.Brainmap;
using Marrowfield.Minigames.Brainmap.Variants;
using Marrowfield.Tests.Fixtures;
using static Marrowfield.Minigames.Brainmap.PBrainmapCellState;

namespace Marrowfield.Tests.Minigames.Brainmap;

public sealed class EffectTests
{
    /// <summary>
    /// The gains are written in the order in which Measure lists its values, and only values that
    /// changed appear. An effect that a row doesn't name therefore fails the test as surely as a
    /// missing one. For example, rainbow_hex raises charm by 8 and by 1 a turn, but leaves the
    /// collected points alone.
    /// </summary>
    [Fact]
    public void Each_kind_of_cell_gives_what_its_row_says_and_nothing_else()
    {
        (string Variant, string Gains)[] cases =
        [
            ("attr", "charm 3, collected 3"),
            ("attr_hex", "charm 7, charm a turn 2, collected 7"),
            ("rainbow_hex", "charm 8, charm a turn 1"),
            ("kp", "knowledge 4"),
            ("super_kp", "knowledge 11, bonuses 1"),
            ("bp", "points 6, bonuses 1"),
            ("super_bp", "points 9, bonuses 1"),
            ("bp_hex", "point cap 12"),
            ("ap_hex", "action cap 13"),
            ("knowledge_hex", "skill price -2"),
            ("fart", "bonuses 1, farts 1"),
            ("next_level", "points 14, bonuses 1"),
        ];
        // With costs off, a change in brain points can only be a gain and never the price of the
        // cell.
        using var child = new Thinker(Thinker.Plain with { BPCostsOn = false });
        var game = child.Game;
        (string Name, int Value)[] Measure() =>
        [
            ("charm", child.Charm.Value), ("charm a turn", child.Charm.TurnModifier),
            ("collected", child.Map.AttributePointsCollected), ("knowledge", game.Attribute("Knowledge").Value),
            ("points", child.Points), ("point cap", game.BrainPoints.BrainPointCap),
            ("action cap", game.ActionPoints.ActionPointCap),
            ("skill price", game.Skill("Drawing").CalculateLearnCost()),
            ("bonuses", child.Manager.RuntimeState.BonusesCollected),
            ("farts", child.Manager.RuntimeState.BrainFartsCollected),
        ];

        foreach (var (variant, gains) in cases)
        {
            // Every case gets a newly generated map and starts from no points, so that earlier
            // purchases and the point cap don't distort the gain.
            game.Command("bregen");
            game.BrainPoints.BrainPoints = 0;
            child.Wait();
            var before = Measure();

            child.Buy(variant);

            // Zip pairs each value with its earlier self by position, which works because Measure
            // returns the same names in the same order. A price that falls shows as a negative
            // change, as in "skill price -2".
            var changes = Measure().Zip(before, (now, then) => (now.Name, By: now.Value - then.Value));
            var gained = changes.Where(change => change.By != 0).Select(change => $"{change.Name} {change.By}");
            // The variant is part of the comparison, so a failure tells which row went wrong.
            Assert.Equal((variant, gains), (variant, string.Join(", ", gained)));
        }
    }

    [Theory]
    [InlineData(20, "+6")]
    [InlineData(2, "+2")]
    public void A_cell_that_gives_brain_points_back_tells_what_fitted_under_the_cap(int room, string told)
    {
        using var child = new Thinker(Thinker.Plain with { BPCostsOn = false });
        var points = child.Game.BrainPoints;
        // The higher cap makes sure that 20 can be left free without the points falling below
        // zero. The cell gives 6: with room for 20 all of it fits, with room for 2 only 2 does.
        points.IncreaseBrainPointCap(20);
        points.BrainPoints = points.BrainPointCap - room;
        int before = points.BrainPoints;

        child.Buy("bp");

        Assert.Contains(told, child.Game.Texts);
        // The text is also held against the real change in points, so the announcement and the
        // effect can't drift apart.
        Assert.Equal(told, $"+{points.BrainPoints - before}");
    }

    [Fact]
    public void On_the_last_turn_no_cell_promises_a_turn_to_come()
    {
        using var child = new Thinker();
        // Shows first that the phrase does appear earlier in the game. Without this, a change of
        // wording would let the check below pass for nothing.
        Assert.Contains("every turn", child.Offer("attr_hex").GetCellVariant()!.GetPopupMessage());
        // Turn 9 is the last turn of the small world.
        child.Game.SkipToTurn(9);

        foreach (var id in PBrainCellVariant.VariantIDs)
        {
            string told = child.Offer(id).GetCellVariant()!.GetPopupMessage();
            Assert.DoesNotContain("every turn", told);
            // A bracket left in the text counts as a placeholder that was never filled in.
            Assert.DoesNotContain("[", told);
        }
    }

    [Theory]
    [InlineData("bp_hex")]
    [InlineData("ap_hex")]
    public void A_hex_that_raises_a_cap_tells_the_cap_that_it_reaches(string variant)
    {
        using var child = new Thinker(Thinker.Plain with { BPCostsOn = false });
        var game = child.Game;
        // The caps are raised beforehand, by different amounts, so the text must work from the
        // current cap and not from a starting value.
        game.BrainPoints.IncreaseBrainPointCap(3);
        game.ActionPoints.IncreaseActionPointCap(4);
        int Cap() => variant == "bp_hex" ? game.BrainPoints.BrainPointCap : game.ActionPoints.ActionPointCap;
        var cell = child.Offer(variant);
        // Read before the purchase: the popup has to foretell the cap that the click then brings
        // about.
        string told = cell.GetCellVariant()!.GetPopupMessage();

        game.Host.Click(cell);
        child.Wait();

        Assert.Contains($"<b>{Cap()}</b>", told);
    }

    [Fact]
    public void Every_kind_of_cell_has_a_picture_and_finished_texts()
    {
        using var child = new Thinker();
        // Errors from setting up the game are dropped, so only those raised by offering the cells
        // count.
        child.Game.Host.ClearLog();

        foreach (var id in PBrainCellVariant.VariantIDs)
        {
            var variant = child.Offer(id).GetCellVariant()!;
            Assert.Equal(id, variant.GetVariantID());
            Assert.NotNull(variant.GetCellIcon());
            Assert.DoesNotContain("[", variant.GetDisplayName() + variant.GetPopupMessage());
        }

        Problems.None(child.Game.Host.Errors);
    }

    [Theory]
    [InlineData("teleport", 10, 10)]
    [InlineData("insight", 9, 18)]
    [InlineData("super_insight", 66, 66)]
    public void Unlocking_cells_reach_beyond_their_six_neighbours(string variant, int least, int most)
    {
        using var child = new Thinker();

        child.Buy(variant);

        Assert.InRange(child.Count(Unlocked), least, most);
        // Only the bought cell is active. The others are opened but not collected.
        Assert.Equal(1, child.Count(Active));
    }

    [Fact]
    public void A_shockwave_collects_its_cells_one_by_one_for_free_and_they_cannot_be_bought_meanwhile()
    {
        using var child = new Thinker();

        child.Offer("shockwave").TryPurchase();
        // Tries to buy a cell that the shockwave has already claimed but not yet collected. The
        // attempt must change nothing, which leaves the shockwave as the one active cell.
        child.Map.ActiveBrainCells.First(cell => cell.DelayedStateChangeInProgress && cell.State == Unlocked)
            .TryPurchase();
        Assert.Equal(1, child.Count(Active));

        child.Wait();
        // The shockwave and the two cells that it collected make three active cells.
        Assert.Equal((3, 16, 20), (child.Count(Active), child.Charm.Value, child.Points));
    }

    [Fact]
    public void A_shockwave_and_a_spin_that_the_player_quit_in_the_middle_of_are_finished_once()
    {
        using var child = new Thinker();
        child.Offer("shockwave").TryPurchase();
        // Reloaded right after the purchase, before the collecting is done. The totals match those
        // of an undisturbed shockwave.
        child.Game.Reload();
        child.Open();
        Assert.Equal((3, 16), (child.Count(Active), child.Charm.Value));

        child.Offer("wheelspin", child.Map.ActiveBrainCells.First(cell => cell.State == Locked).ID).TryPurchase();
        // The first reload interrupts the spin and has to grant its prize. The second shows that a
        // granted prize isn't given again.
        for (var reloads = 0; reloads < 2; reloads++)
        {
            child.Game.Reload();
            child.Open();
        }

        Assert.Single(child.Game.Host.Logged, entry => entry.Message.StartsWith("Applying prize"));
    }

    [Fact]
    public void An_uber_cell_collects_the_open_cells_of_its_attribute_only_and_300_points_earn_the_achievement()
    {
        string[] ids = ["Charm", "Memory"];
        // At 20 points a cell, 15 collected cells reach the 300 that the achievement asks for.
        using var child = new Thinker(Thinker.Plain with { GeneratedAttributes = ids, AttributeGain = 20 });
        // Opens the map, since the uber cell collects only open cells. Revealing them must not
        // earn the achievement by itself.
        child.Game.Command("breveal");
        Assert.DoesNotContain(PAchievementIDs.ABeautifulMind, child.Game.Achievements);

        child.Buy("uber_attr");

        var left = ids.Select(id => child.Map.GetAllCellsWithAttribute(child.Game.Attribute(id)).Count);
        // Either attribute may be the one collected. Exactly one of the two has no cells left, so
        // the other was not emptied as well.
        Assert.Single(left, 0);
        Assert.Equal(20, child.Points);
        Assert.Contains(PAchievementIDs.ABeautifulMind, child.Game.Achievements);
    }

    [Fact]
    public void The_wheel_grants_the_prize_that_it_stops_on_once_and_keeps_the_pointer_from_the_map()
    {
        using var child = new Thinker(Thinker.Plain with
        {
            SpinningWheelMaxBonusCount = 8,
            MaxSurpriseCountRange = new(1, 1),
            MaxSuperKPCountRange = new(0, 1),
        });
        var wheel = child.Map.WheelController;
        var cell = child.Offer("wheelspin");

        child.Game.Click(cell);
        // A click on a neighbouring cell while the wheel is up. The single active cell below shows
        // that it didn't get through to the map.
        child.Game.Click(cell.ConnectedCells[0]);
        child.Wait();

        Assert.Equal(
            [EBonusCellType.Random, EBonusCellType.SuperKP],
            PBrainmapUtils.GetIntroducedBonusCellTypes(wheel.CurrentSpawnSettings));
        Assert.Equal(1, child.Count(Active));
        Assert.Equal(8, wheel.Slots.Count);
        Assert.Single(wheel.Slots.OfType<PSuperKPCellVariant>());
        // Surprise cells count as introduced for this map, but none may appear among the wheel's
        // own prizes.
        Assert.Empty(wheel.Slots.OfType<PRandomCellVariant>());
        var prize = wheel.Slots[wheel.SlotUnderPointer];
        // Finds the winner from the picture alone: of the icons on rotated parents, the one
        // highest on the screen lies at the pointer. This checks that the player sees the same
        // prize that SlotUnderPointer names.
        var topmost = wheel.Object.GetAll<Image>().Where(icon => icon.Object.Parent!.Rotation != 0f)
            .MaxBy(icon => icon.Object.WorldPosition.Y)!;
        Assert.Same(prize.GetCellIcon(), topmost.Sprite);
        Assert.Equal(
            [$"Applying prize: {prize.GetType().Name}"],
            child.Game.Host.Logged.Select(entry => entry.Message).Where(line => line.StartsWith("Applying prize")));
        // An angle just short of a full circle belongs to the first slot again, not to the last.
        Assert.Equal(0, PBrainmapWheelController.GetSlotIDFromAngle(359f));
    }
}
