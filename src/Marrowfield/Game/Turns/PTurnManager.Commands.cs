/*
 * Adds terminal commands that move the game between turns by way of the normal turn start, with
 * its events and saving.
 */
namespace Marrowfield.Game.Turns;

public sealed partial class PTurnManager
{
    private void RegisterCommands()
    {
        PTerminal.AddCommand("turn", CmdTurn, "Sets the turn to a given value.", "turn [turn number]");
        PTerminal.AddCommand("skipper", CmdSkip, "Advances the game to next turn.", "skipper");
        PDebugVars.RegisterObservedVariable("turn", () => $"{GetTurnCount()}");
    }

    private void CmdTurn(string[] args)
    {
        if (args.Length == 0)
        {
            Log.Error("Turn command requires a turn number argument!");
            return;
        }

        if (!int.TryParse(args[0], out int turn))
        {
            Log.Error($"Could not parse turn number {args[0]}!");
            return;
        }

        // SetTurn sets the counter one lower and lets NextTurn raise it: "turn 5" stores 4, then
        // starts turn 5.
        _stageManager.ForceUpdateStage(turn);
        SetTurn(turn);
        PTerminal.RequestClose();
    }

    private void CmdSkip(string[] args)
    {
        // Unlike a jump, this does not force the scheduled skills.
        NextTurn(forceSchedulePerform: false);
        PTerminal.RequestClose();
    }
}
