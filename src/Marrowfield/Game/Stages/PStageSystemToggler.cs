/*
 * Works out from the stages table which systems should be on at a turn, and applies that through
 * the system map. Every call reads all stages begun by then, newest first, rather than building on
 * earlier calls. A system that none of them mentions keeps its present setting, and a bad entry is
 * logged and skipped.
 */
namespace Marrowfield.Game.Stages;

/// <summary>Gives each switchable system the setting of the latest stage that mentions it.</summary>
/// <param name="systemMap">The systems, by the names that the stages table calls them.</param>
public sealed class PStageSystemToggler(IReadOnlyDictionary<string, PITogglableSystem?> systemMap)
    : KXManagerWithState<PStageSystemTogglerState>, PIStageSystemToggler
{
    [Inject] private readonly PStageManager _stageManager = null!;

    public bool PerformStageSystemToggleForTurn(int turn)
    {
        if (turn <= 0)
            return false;

        foreach (var (name, enabled) in CollapseCommandsForTurn(turn))
        {
            // The lookup cannot throw, since ReadCommand lets through only names that are keys of
            // the map; a key without a system ends in the error below.
            if (systemMap[name] is { } system)
            {
                system.SetSystemEnabled(enabled);
                continue;
            }

            Log.Error($"[PStageSystemToggler.PerformStageSystemToggleForTurn] System '{name}' is not assigned " +
                "in the system map! Will not execute!");
        }

        return true;
    }

    private Dictionary<string, bool> CollapseCommandsForTurn(int turn)
    {
        var settings = new Dictionary<string, bool>();
        var latestFirst = _stageManager.Assets.Select(stage => stage.Data)
            .Where(row => row.StartTurn <= turn && !row.SystemToggle.All(string.IsNullOrWhiteSpace))
            .OrderByDescending(row => row.StartTurn);
        foreach (var row in latestFirst)
        {
            foreach (string entry in row.SystemToggle)
                ReadCommand(entry, row.ID, settings);
        }

        return settings;
    }

    private void ReadCommand(string entry, string stageID, Dictionary<string, bool> settings)
    {
        string[] halves = entry.Split(':', StringSplitOptions.TrimEntries);
        if (halves is not [var name, var mutator, ..] || !systemMap.ContainsKey(name))
        {
            Report(halves[0], "is missing from the system map");
            return;
        }

        // Newest rows come first, so the first setting stands: given "x:enable" from turn 1 and
        // "x:disable" from turn 10, turn 12 disables x.
        if (settings.ContainsKey(name))
            return;

        // A wrong mutator stores nothing, so an older stage can still decide for this system. Case
        // matters here.
        if (mutator is "enable" or "disable")
            settings[name] = mutator == "enable";
        else
            Report(name, $"has an incorrect mutator '{mutator}'");

        void Report(string system, string problem) => Log.Error(
            $"[PStageSystemToggler.GetCommandsForTurn] System '{system}' {problem}! Will not execute! " +
            $"When parsing stage {stageID}");
    }
}

/// <summary>The toggler remembers nothing: every turn is worked out from the table.</summary>
public sealed class PStageSystemTogglerState : KXSerializableDataObject;
