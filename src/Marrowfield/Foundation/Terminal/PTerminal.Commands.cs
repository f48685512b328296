/*
 * Holds the commands by name and runs lines against them. ExecuteQueuedInput passes each line to
 * Execute, which splits it into words, looks up the first and hands the rest to the handler.
 * Initialize empties the table and adds the built-in commands, so other commands have to be added
 * after it.
 */
using Marrowfield.Services.Review;

namespace Marrowfield.Foundation.Terminal;

public static partial class PTerminal
{
    private static readonly OrderedDictionary<string, PTerminalCommand> RegisteredCommands = [];

    /// <summary>Receives the words that followed the command's name.</summary>
    public delegate void TerminalCommandDelegate(string[] args);

    public static void AddCommand(
        string name, TerminalCommandDelegate handler, string? description = null, string? usage = null) =>
        AddCommand(new PTerminalCommand(name, handler, description, usage));

    public static void AddCommand(PTerminalCommand command)
    {
        // The key is lower case, and Execute lowers the typed name to match, so "Help" finds
        // "help". The command itself keeps its name as given.
        var key = command.GetName().Trim().ToLowerInvariant();
        if (key.Any(char.IsWhiteSpace))
            Engine.Log.Error($"[PTerminal.AddCommand] Commands can't have whitespace! When registering {key}");
        else if (!RegisteredCommands.TryAdd(key, command))
            Engine.Log.Error($"[PTerminal.AddCommand] Command {key} has been already registered!");
    }

    /// <summary>
    /// Only spaces are handled here: the name must already be in lower case to match a key.
    /// </summary>
    public static bool IsCommandRegistered(string name) => RegisteredCommands.ContainsKey(name.Trim());

    public static void RemoveCommand(string name) => RegisteredCommands.Remove(name);

    public static void Execute(string line)
    {
        // An empty or blank line has no tokens and ends here without an echo. For Exec "my
        // file.cfg" the name is Exec and the single argument is my file.cfg.
        if (PTerminalUtils.TokenizeString(line) is not [var name, .. var args])
            return;

        // PTerminalView recognises the leading ">" and styles the line as an echo.
        Log(">" + line);
        try
        {
            // For an unknown name FindCommand has already printed the error, and the null skips
            // the call.
            FindCommand(name.ToLowerInvariant())?.Invoke([.. args]);
        }
        catch (Exception error)
        {
            // A failing handler is reported in the window and does not stop the lines queued
            // behind it.
            Log($"{error.GetType().Name}: {error.Message}", LogLevel.Error, error.StackTrace);
        }
    }

    private static PTerminalCommand? FindCommand(string key)
    {
        if (!RegisteredCommands.TryGetValue(key, out var command))
            LogErrorFormat("Unknown command: {0}", key);

        return command;
    }

    private static void AddBuiltInCommands()
    {
        AddCommand("help", CmdHelp, "Display the list of all available commands");
        AddCommand(
            "exec",
            CmdExec,
            "Executes commands from a file at provided path (relative to game's folder)",
            "exec [path]");
        AddCommand("vorlint", _ => AllowTutorial = false);
        AddCommand("request_review", _ => PStoreReview.RequestReview());
    }

    private static void CmdHelp(string[] args)
    {
        if (args.Length > 0)
        {
            var key = args[0].ToLowerInvariant();
            if (FindCommand(key) is { } found)
                Log($"<b>{key}</b>: {found.GetDescription()}\n<color=#bfffbf>Usage: {found.GetUsage()}</color>");

            return;
        }

        Log("<color=#bfffbf>To get help for a specific command use help [command]</color>");
        Log("Available commands:");
        foreach (var command in RegisteredCommands.Values)
            Log($"<color=#bfff00>{command.GetName()}</color>: {command.GetDescription()}");
    }
}
