/*
 * Keeps a registry of named getters and, apart from it, the set of ids on display. Owners register
 * getters, the dvar commands toggle ids, and the overlay asks for the joined text, which calls the
 * getters. Initialize must run after PTerminal.Initialize, which clears the commands added here.
 * Ids are stored trimmed and in lower case.
 */
namespace Marrowfield.Foundation.Terminal;

/// <summary>Named values that a developer can put on the overlay and watch while playing.</summary>
public static class PDebugVars
{
    private static readonly OrderedDictionary<string, Func<string>> RegisteredVariables = [];
    /// <summary>
    /// Each id here is also in RegisteredVariables, which the text builder relies on when it looks
    /// up getters.
    /// </summary>
    private static readonly OrderedSet<string> DisplayedVariables = [];

    public static event Action? EventDisplayedValuesChanged;

    /// <summary>Raised when a new game has reset the registry, for an overlay that outlives games.</summary>
    public static event Action? EventInitialized;

    public static void Initialize()
    {
        Log.Info("[PDebugVars.Initialize] Initializing Debug Vars");
        DisplayedVariables.Clear();
        RegisteredVariables.Clear();
        // Drops the last game's subscribers. One that outlives games must subscribe again on
        // EventInitialized.
        EventDisplayedValuesChanged = null;
        PTerminal.AddCommand(
            "dvar_toggle", CmdToggle, "Togles display of a debug variable", "dvar_toggle [variable id]");
        PTerminal.AddCommand("dvar_clear", CmdClear, "Clears displayed variables");
        PTerminal.AddCommand("dvar_legend", CmdLegend, "Shows all available debug variables");
        // Raised last, so that handlers register into the emptied registry.
        EventInitialized?.Invoke();
    }

    public static void RegisterObservedVariable(string id, Func<string>? getter)
    {
        const string source = "[PDebug.RegisterObservedVariable]";
        // " FPS " is stored as "fps", while "my var" is refused for its inner space. A refused
        // variable is only logged, and an id already taken keeps its first getter.
        var key = ToKey(id);
        if (key.Any(char.IsWhiteSpace))
            Log.Error($"{source} Variable ID's can't have whitespace! When registering {key}");
        else if (IsVariableRegistered(key))
            Log.Error($"{source} Variable ID {key} has been already registered!");
        else if (getter is null)
            Log.Error($"{source} Variable getter must not be null! When registering {key}");
        else
            RegisteredVariables.Add(key, getter);
    }

    /// <summary>
    /// The id must already be in its stored form, trimmed and lower case, since it is not converted
    /// here.
    /// </summary>
    public static void UnregisterObservedVariable(string id)
    {
        if (!CheckRegistered(id))
            return;

        RegisteredVariables.Remove(id);
        // A displayed id without a getter would make GetDisplayedVariablesAsString throw.
        DisplayedVariables.Remove(id);
    }

    public static bool IsVariableRegistered(string id) => RegisteredVariables.ContainsKey(id);

    public static void ToggleVariableDisplay(string id)
    {
        if (!CheckRegistered(id))
            return;

        // Remove returns false when the id was not on display, and only then is it added.
        if (!DisplayedVariables.Remove(id))
            DisplayedVariables.Add(id);

        EventDisplayedValuesChanged?.Invoke();
    }

    public static int GetDisplayedVariableCount() => DisplayedVariables.Count;

    /// <summary>
    /// Runs each displayed getter on every call, so getters should be cheap. With "\n" the result
    /// looks like "fps: 59.98\navg_fps: 60".
    /// </summary>
    public static string GetDisplayedVariablesAsString(string separator) =>
        string.Join(separator, DisplayedVariables.Select(id => $"{id}: {RegisteredVariables[id]()}"));

    private static string ToKey(string id) => id.Trim().ToLowerInvariant();

    private static bool CheckRegistered(string id)
    {
        if (IsVariableRegistered(id))
            return true;

        Log.Error($"[PDebug.UnregisterObservedVariable] No variable with id {id} is registered!");
        return false;
    }

    private static void CmdToggle(string[] args)
    {
        if (args.Length == 0)
        {
            PTerminal.LogErrorFormat("Toggle Var command requires a variable id!");
            return;
        }

        // Typed ids are converted here because ToggleVariableDisplay looks them up as they stand.
        var id = ToKey(args[0]);
        if (!IsVariableRegistered(id))
        {
            PTerminal.LogErrorFormat("Could not find a variable with id {0}", id);
            return;
        }

        ToggleVariableDisplay(id);
        PTerminal.LogFormat("Variable {0} is now {1}", id, DisplayedVariables.Contains(id) ? "shown" : "hidden");
    }

    private static void CmdClear(string[] args)
    {
        DisplayedVariables.Clear();
        // Lets the overlay hide itself now that the count is zero.
        EventDisplayedValuesChanged?.Invoke();
        PTerminal.Log("Cleared variables");
    }

    private static void CmdLegend(string[] args)
    {
        PTerminal.Log("Available variables:");
        // The link tags let PTerminalView find the id under a click and copy it.
        foreach (var id in RegisteredVariables.Keys)
            PTerminal.Log($"<color=#0bfbf0><link>{id}</link></color>");

        PTerminal.Log("<color=#99e5e2>Click the <color=#0bfbf0>variable names</color> to copy to clipboard</color>");
    }
}
