/*
 * Registers the lock and add commands for one kind of points. It knows nothing of the managers:
 * they pass in delegates to lock, add and read, and the two local functions keep these for as long
 * as the commands exist. Bad input is reported in the terminal and changes nothing.
 */
namespace Marrowfield.Game.Points;

/// <summary>The pair of terminal commands that each kind of points has: one locks the amount, one adds to it.</summary>
internal static class PointCommands
{
    /// <param name="initials">As in "AP", which gives "set_ap_locked" and "add_ap".</param>
    /// <param name="kind">As in "Action", for "Action Points".</param>
    public static void Register(string initials, string kind, Action<bool> setLocked, Action<int> add, Func<int> amount)
    {
        // Lowering without regard to culture gives the same command name under every system
        // language.
        string lockCommand = $"set_{initials.ToLowerInvariant()}_locked";
        string addCommand = $"add_{initials.ToLowerInvariant()}";
        PTerminal.AddCommand(
            lockCommand, Lock, $"Locks {kind} Points to the current value", $"{lockCommand} [boolean]");
        PTerminal.AddCommand(addCommand, Add, $"Adds given amount of {kind} Points", $"{addCommand} [amount]");

        void Lock(string[] args)
        {
            if (args.Length == 0)
            {
                PTerminal.LogErrorFormat("Set {0} Locked requires a boolean!", initials);
                return;
            }

            if (!PTerminalUtils.ParseBoolean(args[0], out bool locked))
            {
                PTerminal.LogErrorFormat("{0} is not a valid boolean!", args[0]);
                return;
            }

            setLocked(locked);
            PTerminal.LogFormat("{0} Points {1}", kind, locked ? "locked" : "unlocked");
        }

        void Add(string[] args)
        {
            if (args.Length == 0)
            {
                PTerminal.LogErrorFormat("Add {0} requires a value!", initials);
                return;
            }

            // Only whole numbers are accepted. Negative ones get through, and it is up to the add
            // delegate to take or refuse them.
            if (!int.TryParse(args[0], out int delta))
            {
                PTerminal.LogErrorFormat("{0} is not a valid float value!", args[0]);
                return;
            }

            add(delta);
            // The amount is read after adding, so it shows what a cap or a lock has left of the
            // change.
            PTerminal.LogFormat("Added {0} {1} points. New value {2}", delta, kind.ToLowerInvariant(), amount());
        }
    }
}
