/*
 * Registers terminal commands that activate, roll or tick expectations through the manager's own
 * methods, so their effects are saved like those of normal play.
 */
namespace Marrowfield.Development.Expectations;

public sealed partial class PExpectationManager
{
    private void RegisterCommands()
    {
        PTerminal.AddCommand(
            "eactivate",
            CmdActivate,
            "Activate given expectation (ignoring normal rules).",
            "eactivate [expectation id]");
        PTerminal.AddCommand(
            "eroll",
            _ => RollExpectation(),
            "Roll and activate expectation (ignoring cooldown, but following other normal rules).");
        // Runs without the lock that a new turn puts around the ticks, so results are announced at
        // once unless events are already locked.
        PTerminal.AddCommand(
            "etick", _ => TickDeadlines(), "Tick deadlines of all expectations, fulfilling/failing them at 0.");
    }

    private void CmdActivate(string[] args)
    {
        if (args is [var id, ..])
            ActivateExpectation(id);
        else
            Log.Error("Activate Expectation command requires a target expectation ID!");
    }
}
