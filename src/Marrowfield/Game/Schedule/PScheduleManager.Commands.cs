/*
 * Registers the terminal commands that perform one skill, perform the schedule, or switch instant
 * performance on and off. The handlers check their arguments and then go through the same methods
 * as the game, so the rules of PerformSingleActivity and PerformSchedule hold for them too.
 */
namespace Marrowfield.Game.Schedule;

public sealed partial class PScheduleManager
{
    private void RegisterCommands()
    {
        PTerminal.AddCommand("perform", CmdPerform, "Trigger performance of a given skill.", "perform [skill id]");
        PTerminal.AddCommand("performschedule", CmdPerformSchedule,
            "Trigger performance of the entire schedule.", "performschedule");
        PTerminal.AddCommand("instant_schedule", CmdInstantSchedule,
            "Sets wheter or not a schedule should be performed without UI.", "instant_schedule [boolean]");
    }

    private void CmdPerform(string[] args)
    {
        if (args.Length == 0)
        {
            Log.Error("Perform Skill command requires a target skill ID!");
            return;
        }

        // Trimmed because the lookup takes the ID as it is given.
        string id = args[0].Trim();
        if (_skillManager.GetSkill(id) is not { } skill)
        {
            Log.Error($"Could not find skill with ID {id}!");
            return;
        }

        PerformSingleActivity(skill);
        PTerminal.RequestClose();
    }

    private void CmdPerformSchedule(string[] args)
    {
        Log.Info("Performing schedule");
        // Refused while a performance is under way, and while slots are empty unless
        // instant_schedule is on.
        PerformSchedule();
    }

    private void CmdInstantSchedule(string[] args)
    {
        if (args.Length == 0)
        {
            Log.Error("Instant Schedule command requires a bool setting!");
            return;
        }

        if (!PTerminalUtils.ParseBoolean(args[0], out bool instant))
        {
            Log.Error($"{args[0]} is not a valid boolean value! " +
                "Available values are: yes, no, y, n, true, false, 1, 0");
            return;
        }

        // Applies to single activities as well as to the schedule. It is not among the saved
        // values, so it lasts only as long as this game's state.
        RuntimeState.PerformScheduleInstantly = instant;
        Log.Info($"Instant schedule is now {(instant ? "ON" : "OFF")}");
    }
}
