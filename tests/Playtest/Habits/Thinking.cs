/*
 * Opens the brainmap when the main button offers it, then clicks one purchasable cell per call,
 * chosen by Worth. When nothing can be bought it returns false, which leaves the next move to
 * later habits.
 */
using Marrowfield.Minigames.Brainmap;
using Marrowfield.Minigames.Brainmap.Variants;
using Marrowfield.Playtest.Playing;
using Marrowfield.UI.Hud;

namespace Marrowfield.Playtest.Habits;

/// <summary>Opens the brainmap and spends its points.</summary>
public sealed class Thinking(Seat seat) : Habit(seat)
{
    protected override bool Act()
    {
        if (!Sight.IsInTown)
            return false;

        var (brainmap, main) = (Sight.Get<PBrainmapController>(), Sight.Get<PMainButtonController>());
        if (!brainmap.IsBrainmapOpened)
            return main.State == PMainButtonController.EState.EnterBrainmap && Hand.TryClick(main.Button);
        // Claims the moment without clicking, so that no later habit acts while the map is still
        // moving.
        if (!brainmap.IsSettled)
            return true;

        var buyable = brainmap.ActiveBrainCells
            .Where(cell => cell.State == PBrainmapCellState.Unlocked && cell.CanBePurchased());
        if (Seat.Choose(buyable, Worth) is not { } chosen)
            return false;

        var point = chosen.Object.WorldPosition;
        // Cells are clicked by position, so whatever lies on top of this point must belong to the
        // brainmap.
        if (App.Renderer.HitTest(point)?.IsWithin(brainmap.Object) != true)
            return false;

        Hand.ClickAt(point);
        return true;
    }

    private float Worth(PBrainCell cell)
    {
        // The first matching arm wins, so the arms for the puzzle quirk must stay above the
        // general ones.
        var worth = cell.GetCellVariant() switch
        {
            PBrainFartCellVariant when Seat.Quirk == Quirk.Puzzles => 6f,
            PBonusCellVariant when Seat.Quirk == Quirk.Puzzles => 5f,
            PNextLevelCellVariant or PBrainFartCellVariant => 0.2f,
            PHexCellVariant => 4f,
            PBonusCellVariant => 3f,
            PKnowledgePointCellVariant => 1.7f,
            PAttributeCellVariant attribute => Judgement.Worth(attribute.GetTargetAttribute()),
            _ => 1f,
        };
        // Enough to lift a plain cell, at 1.8, above a knowledge point at 1.7.
        return worth + (cell.IsConnectedToHex() ? 0.8f : 0f);
    }
}
