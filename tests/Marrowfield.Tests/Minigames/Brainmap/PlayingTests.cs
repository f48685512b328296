/*
 * Plays an open brainmap with clicks, drags, keys and a resting pointer, and checks points, cell
 * states and the texts on screen. Most tests start from a Thinker with 20 points and use its Offer
 * to put known content in an unlocked cell, so the random map does not matter. Tooltips and popups
 * need frames to pass, so tests run or step the host between an action and the check. The later
 * tests cover leaving the map and bringing it back from a save.
 */
using Marrowfield.Minigames.Brainmap;
using Marrowfield.Minigames.Brainmap.Variants;
using Marrowfield.Minigames.Brainmap.View;
using Marrowfield.Services.Music;
using Marrowfield.Tests.Fixtures;
using Marrowfield.Tests.Minigames.Exam;
using Marrowfield.UI.Hud;
using static Marrowfield.Minigames.Brainmap.PBrainmapCellState;

namespace Marrowfield.Tests.Minigames.Brainmap;

public sealed class PlayingTests
{
    [Fact]
    public void A_click_buys_an_unlocked_cell_once_and_opens_its_neighbours()
    {
        using var child = new Thinker();
        var cell = child.Offer("attr");

        // This neighbour is still locked, so the click costs nothing.
        child.Game.Click(cell.ConnectedCells[0]);
        Assert.Equal(20, child.Points);

        // The second click lands on a cell that is already bought. If it counted, 10 points and 16
        // Charm would be left instead of 15 and 13. The six unlocked cells are the neighbours that
        // the purchase opened.
        child.Game.Host.Click(cell);
        child.Game.Click(cell);
        Assert.Equal((15, 13, 1, 6), (child.Points, child.Charm.Value, child.Count(Active), child.Count(Unlocked)));
        Assert.Contains("+3", child.Game.Texts);
        Assert.Contains("-5", child.Game.Texts);
    }

    [Fact]
    public void What_a_cell_gave_gives_way_at_once_to_a_popup_that_comes_over_the_map()
    {
        using var child = new Thinker();
        var popup = child.Game.UI.GetSkillChildUnlockPopup();

        child.Game.Host.Click(child.Offer("attr"));
        // Only two frames pass, so the +3 is still on screen when the skill is learned and its
        // popup comes up. A longer wait could let the text run out by itself and prove nothing.
        child.Game.Host.Step(2);
        Assert.Contains("+3", child.Game.Texts);
        child.Game.Skills.Learn(child.Game.Skill("Drawing"), isFree: true);
        child.Game.Host.Step(2);

        Assert.True(popup.IsVisibleOrFadingIn());
        Assert.DoesNotContain("+3", child.Game.Texts);
    }

    [Fact]
    public void An_empty_cell_ignores_a_click()
    {
        using var child = new Thinker();
        var cell = child.Offer("attr");
        // The cell stays unlocked and there are points enough, so only the missing content can
        // stop the purchase.
        cell.SetVariant(null);

        child.Game.Click(cell);

        Assert.Equal((Unlocked, 20), (cell.State, child.Points));
        Problems.None(child.Game.RuleErrors);
    }

    [Fact]
    public void Points_that_buy_nothing_are_refused_and_do_not_keep_a_baby_from_its_schedule()
    {
        // At 15 a cell, 20 points pay for one and leave 5. The second click is refused, and the
        // schedule button appears although those 5 points are unspent.
        using var child = new Thinker(SmallWorld.Brainmap with { AttributeCellCost = 15, HexCost = 15 });
        var button = child.Game.Get<PMainButtonController>();
        Assert.Equal(PMainButtonController.EState.Hidden, button.State);

        child.Game.Click(child.Map.ActiveBrainCells.First(cell => cell.State == Unlocked));
        child.Game.Click(child.Map.ActiveBrainCells.First(cell => cell.State == Unlocked));

        Assert.Equal((5, 1), (child.Points, child.Count(Active)));
        Assert.Contains(Localizer.Get("Brainmap/InsufficientBP"), child.Game.Texts);
        Assert.Equal(PMainButtonController.EState.Schedule, button.State);
    }

    [Fact]
    public void A_hex_opens_with_a_cell_of_its_ring_but_not_with_a_neighbour_of_an_earlier_map()
    {
        using var child = new Thinker(Thinker.Plain with { HexCountRange = new(1, 1) });
        var hex = child.Map.ActiveBrainCells.Single(cell => cell.IsHexCenter());
        var former = hex.ConnectedCells[0];
        // Clearing must also end the hex's ties to its neighbours. The cell is then made a hex
        // again, so that unlocking the former neighbour would open it if a tie were left.
        hex.Clear();
        hex.SetVariant(child.Game.Get<KXGenericFactory>().Create<PRainbowHexVariant>());

        former.SetState(Unlocked);
        Assert.Equal(Locked, hex.State);

        child.Map.Regenerate();
        // The new map may have its hex in another place, so it is looked up again.
        hex = child.Map.ActiveBrainCells.Single(cell => cell.IsHexCenter());
        hex.ConnectedCells[0].SetState(Unlocked);
        Assert.Equal(Unlocked, hex.State);
    }

    [Fact]
    public void The_tooltip_keeps_locked_cells_secret_and_goes_when_the_pointer_leaves_or_the_map_closes()
    {
        using var child = new Thinker();
        var (host, cell) = (child.Game.Host, child.Offer("kp"));
        // Runs the host for 0.3 seconds after the action, because the tooltip does not follow the
        // pointer at once.
        bool ShowsAfter(Action action)
        {
            action();
            host.Run(0.3f);
            return child.Game.Get<PBrainmapInfoTooltip>().IsVisible();
        }

        Assert.False(ShowsAfter(() => host.MoveTo(cell.ConnectedCells[0])));
        Assert.True(ShowsAfter(() => host.MoveTo(cell)));
        Assert.Contains(cell.GetCellVariant()!.GetDisplayName(), child.Game.Texts);
        Assert.False(ShowsAfter(() => host.MoveTo(child.Map.BackButton)));
        Assert.True(ShowsAfter(() => host.MoveTo(cell)));
        // The pointer still rests on the cell here, so it is the closing of the map that hides the
        // tooltip.
        Assert.False(ShowsAfter(() => host.Press(Key.Escape)));
        Assert.False(child.Map.IsBrainmapOpened);
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    public void The_tooltip_leaves_the_cell_and_the_exam_drawing_near_in_sight(int width, int height)
    {
        using var game = TestGame.OnScreen(ExamHall.Tables);
        // The exam hall holds its exam on turn 7, so on turn 6 the top of the screen shows the
        // countdown that the tooltip must keep clear of.
        game.SkipToTurn(6);
        game.ClearScreen();
        game.Host.Resize(width, height);
        var (map, tooltip, top) = (game.Get<PBrainmapController>(), game.Get<PBrainmapInfoTooltip>(), game.Get<GameHud>().Top);
        map.OpenBrainmap();
        game.Host.RunUntil(() => map.IsSettled);
        Assert.Contains("Turns to the exam", game.Texts);
        // Plain locked cells show no tooltip, so all are unlocked to test each position on the
        // map.
        foreach (var cell in map.ActiveBrainCells)
            cell.SetState(Unlocked);

        // Overlaps are collected, not asserted one by one, so a failure names each bad cell at
        // that screen size.
        List<string> faults = [];
        foreach (var cell in map.ActiveBrainCells)
        {
            game.Host.MoveTo(cell);
            game.Host.Run(0.3f);
            Assert.True(tooltip.IsVisible());
            var card = tooltip.Object.WorldRect;
            if (card.Overlaps(cell.Object.WorldRect) || card.Overlaps(top.Object.WorldRect))
                faults.Add($"over {cell.ID}: {card}");
        }

        Problems.None(faults);
    }

    [Fact]
    public void A_cell_that_shows_while_locked_says_that_it_is_out_of_reach_until_it_opens()
    {
        using var child = new Thinker(Thinker.Plain with { HexCountRange = new(1, 1) });
        var (host, tooltip) = (child.Game.Host, child.Game.Get<PBrainmapInfoTooltip>());
        var hex = child.Map.ActiveBrainCells.Single(cell => cell.IsHexCenter());
        // Null means that the label is hidden, itself or through a parent, whatever text it still
        // holds.
        string? Reach() => tooltip.ReachLabel.Object.IsActiveInHierarchy ? tooltip.ReachLabel.PlainText : null;
        string? ReachShownOver(PBrainCell cell)
        {
            host.MoveTo(cell);
            host.Run(0.3f);
            Assert.True(tooltip.IsVisible());
            var shown = Reach();
            // Moving away hides the tooltip again, so that each reading starts afresh.
            host.MoveTo(child.Map.BackButton);
            host.Run(0.3f);
            return shown;
        }

        Assert.Equal(Locked, hex.State);
        Assert.Equal(Localizer.Get("Brainmap/LockedHex"), ReachShownOver(hex));
        // Besides showing that a locked hex cannot be bought, this click leaves the pointer on the
        // hex, which the check after the unlocking needs.
        child.Game.Click(hex);
        Assert.Equal((Locked, 20), (hex.State, child.Points));

        // Under the pointer that rests on it still.
        hex.ConnectedCells[0].SetState(Unlocked);
        // No frame is run in between: the label has to go as soon as the state changes.
        Assert.Null(Reach());
        Assert.Null(ReachShownOver(hex));
        Assert.Null(ReachShownOver(child.Offer("kp")));
    }

    [Theory]
    [InlineData("attr")]
    [InlineData("attr_hex")]
    [InlineData("uber_attr")]
    public void A_cell_for_one_attribute_is_named_after_it(string variantID)
    {
        using var child = new Thinker();
        foreach (var id in new[] { "Charm", "Memory" })
        {
            var variant = PBrainCellVariant.CreateVariantFromVariantID(child.Game.Get<KXGenericFactory>(), variantID)!;
            // With one attribute in the list, the variant can pick no other. Trying two shows that
            // the name follows the pick and is not fixed.
            variant.Initialize(Thinker.Plain with { GeneratedAttributes = [id] });

            Assert.Contains(child.Game.Attribute(id).DisplayName, variant.GetDisplayName());
        }
    }

    [Fact]
    public void A_finger_buys_the_cell_that_it_is_lifted_from()
    {
        using var child = new Thinker(mobile: true);
        var (first, second) = (child.Offer("attr"), child.Offer("attr", "r3c9"));

        // The finger goes down on a cell but is lifted in the corner of the canvas, so nothing is
        // bought.
        child.Game.Host.Drag(first.Object.WorldPosition, Display.CanvasRect.Min);
        Assert.Equal(20, child.Points);

        // Only the cell under the lifted finger is bought: 20 less 5 leaves 15, and the cell first
        // touched stays unlocked.
        child.Game.Host.Drag(first.Object.WorldPosition, second.Object.WorldPosition);
        Assert.Equal((Unlocked, Active, 15), (first.State, second.State, child.Points));
    }

    [Fact]
    public void Escape_answers_the_question_about_leaving_before_it_closes_the_map()
    {
        using var child = new Thinker();
        var question = child.Game.Get<PBrainmapExitConfirmationPopupController>();
        List<bool> answers = [];

        question.Show(answers.Add);
        child.Game.WaitForFades();
        child.Game.Click(question.LeaveButton);
        question.Show(answers.Add);
        child.Game.WaitForFades();
        // This Escape answers no and must stop there, with the map still open. The next one closes
        // the map, and must not reach the pause menu behind it.
        child.Game.Press(Key.Escape);
        Assert.Equal([true, false], answers);
        Assert.True(child.Map.IsBrainmapOpened);

        child.Game.Press(Key.Escape);
        Assert.False(child.Map.IsBrainmapOpened);
        Assert.False(child.Game.UI.PauseMenu!.IsVisibleOrFadingIn());
    }

    [Fact]
    public void Closing_the_map_with_its_points_spent_brings_a_babys_afternoon_music()
    {
        using var child = new Thinker();
        var music = child.Game.Get<PMusicManager>();
        // Starts the music of the stage beforehand, so that closing the map has something to
        // change.
        music.PlayCorrectMusicForStage(force: true);
        child.Game.BrainPoints.SubtractBrainPoints(child.Points);

        child.Game.Click(child.Map.BackButton);

        Assert.EndsWith(":Afternoon", child.Game.Get<PMusicPlayer>().ActiveSource.Clip!.Name);
    }

    [Fact]
    public void A_half_bought_map_comes_back_the_same_after_a_reload_and_grants_nothing_twice()
    {
        var row = DesignTables.Load().BrainmapGeneration.Rows[^1];
        // The last shipped row is moved to turn 1 so that it is in force on turn 2. Prices of 5
        // let the 20 points cover all three purchases.
        using var child = new Thinker(row with { Turn = 1, AttributeCellCost = 5, BPCellCost = 5 });
        child.Game.Click(child.Map.ActiveBrainCells.First(cell => cell.CanBePurchased()));
        child.Buy("bp", child.Map.ActiveBrainCells.First(cell => cell.CanBePurchased()).ID);
        var before = child.Game.Snapshot();

        child.Game.Reload();
        child.Open();

        var after = child.Game.Snapshot();
        // Compares the saved state of map, attributes and points. A reward granted again during
        // loading would show up in one of them.
        Assert.All(
            [child.Manager.SerializableID, child.Game.Attributes.SerializableID, child.Game.BrainPoints.SerializableID],
            id => Assert.Equal(before[id], after[id]));
        // One more purchase shows that the restored map can be played: two cells were bought
        // before the reload, and this makes three.
        child.Game.Click(child.Map.ActiveBrainCells.First(cell => cell.CanBePurchased() && cell.Price == 5));
        Assert.Equal(3, child.Count(Active));
        Problems.None(child.Game.RuleErrors);
    }

    [Fact]
    public void A_save_that_lacks_a_cell_is_not_restored()
    {
        using var child = new Thinker();
        // A single missing cell is enough to refuse the whole save, with one error that names it.
        child.Manager.RuntimeState.CellDataByID.Remove(Thinker.Middle);

        Assert.False(child.Map.TryLoadBrainmap());
        Assert.Contains($"Data for cell {Thinker.Middle} missing", Assert.Single(child.Game.RuleErrors));
    }
}
