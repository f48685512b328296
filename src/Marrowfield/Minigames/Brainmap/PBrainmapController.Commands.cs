/*
 * Registers terminal commands that drive the brainmap by hand; OnStart adds them and OnDestroyed
 * takes them away by name.
 */
namespace Marrowfield.Minigames.Brainmap;

public sealed partial class PBrainmapController
{
    /// <summary>
    /// Must list each name that AddCommands registers, or that command outlives the controller.
    /// </summary>
    private static readonly string[] CommandNames = ["bregen", "breveal", "bshow", "spin_wheel"];

    private static void RemoveCommands() => Array.ForEach(CommandNames, PTerminal.RemoveCommand);

    private void AddCommands()
    {
        PTerminal.AddCommand("bregen", _ => Regenerate(), "Regenerates the brainmap");
        PTerminal.AddCommand("breveal", _ => Reveal(), "Reveals the brainmap");
        PTerminal.AddCommand("bshow", _ => OpenBrainmap(), "Opens the brainmap");
        PTerminal.AddCommand("spin_wheel", _ => SpinWheel());
    }

    /// <summary>
    /// Hexes are left out because they unlock by themselves when a neighbour they watch is
    /// unlocked.
    /// </summary>
    private void Reveal() =>
        Cells(cell => !cell.IsHexCenter()).ForEach(cell => cell.SetState(PBrainmapCellState.Unlocked));

    private void SpinWheel()
    {
        if (_activeBrainCells.GetRandomElement() is not { } source)
            return;

        WheelController.Setup(source, Row);
        WheelController.InitiateSpin();
    }
}
