/*
 * Connects the brainmap's runtime state with the generation sheet, the achievements and the save.
 * Initialize indexes the sheet's rows by turn, and lookups then walk back from the asked turn to
 * the nearest row. Live cells are registered by ID; once there are some, each save takes fresh
 * data from them, while before that the loaded data is written back. Purchases arrive through
 * TriggerBrainCellPurchased, which tells the listeners and then counts bonuses.
 */
using Marrowfield.Minigames.Brainmap.Variants;

namespace Marrowfield.Minigames.Brainmap;

/// <summary>Knows how each turn's brainmap is to be made, counts what is bought on it, and saves it.</summary>
public sealed partial class PBrainmapManager : KXManagerWithState<PBrainmapState>, PIGameSerializable
{
    [Inject] private readonly PAchievementManager _achievementManager = null!;
    [Inject] private readonly PISaveManager _saveManager = null!;

    /// <summary>
    /// Handlers are kept in RuntimeState and not in the manager, so they belong to the state that
    /// was current when they were added.
    /// </summary>
    public event Action<PBrainCell> EventBrainCellPurchased
    {
        add => RuntimeState.EventBrainCellPurchased += value;
        remove => RuntimeState.EventBrainCellPurchased -= value;
    }

    public BrainmapGenerationSheet BrainmapGenerationSheet { get; init; } = new();

    public string SerializableID => "brainmap_data";

    public bool HasLoadedBraincellData => RuntimeState.CellDataByID.Count > 0;

    public bool FinishedBrainmapThisTurn => RuntimeState.FinishedBrainmapThisTurn;

    public void Initialize()
    {
        // Clearing first lets this run again without reporting its own earlier rows as duplicates.
        RuntimeState.BrainmapGenSettingsPerTurn.Clear();
        foreach (var row in BrainmapGenerationSheet.Rows)
        {
            // TryAdd leaves the existing entry alone, so the first row for a turn wins.
            if (!RuntimeState.BrainmapGenSettingsPerTurn.TryAdd(row.Turn, row))
                Log.Error($"[PBrainmapManager.Initialize] Duplicate turn number ({row.Turn}) found! Ignoring...");
        }
    }

    /// <summary>A row holds from its turn until the next row's.</summary>
    public BrainmapGenerationTuple? GetBrainmapGenerationDataForTurn(int turn)
    {
        // With rows for turns 0 and 5, turn 7 tries 7, 6 and then 5, and turn 4 falls back to 0. A
        // negative turn, or one before the first row, finds nothing and ends in the error below.
        for (var earlier = turn; earlier >= 0; earlier--)
        {
            if (RuntimeState.BrainmapGenSettingsPerTurn.TryGetValue(earlier, out var row))
                return row;
        }

        Log.Error("[PBrainmapManager.GetBrainmapGenerationDataForTurn] "
            + $"Settings could not be resolved for turn {turn}!");
        return null;
    }

    public void ClearRegisteredCells() => RuntimeState.BrainCellByID.Clear();

    public void RegisterBrainCell(PBrainCell cell) => RuntimeState.BrainCellByID[cell.ID] = cell;

    public PBrainCell? GetCellByID(string id) => RuntimeState.BrainCellByID.GetValueOrDefault(id);

    public TagCompound? GetCellSerializedData(string id) => RuntimeState.CellDataByID.GetValueOrDefault(id);

    /// <param name="bought">What the cell held when it was clicked.</param>
    public void TriggerBrainCellPurchased(PBrainCell cell, PBrainCellVariant bought)
    {
        // Listeners hear of every purchase, but ordinary cells and hexes stop at the next check
        // and cause no save here.
        RuntimeState.EventBrainCellPurchased?.Invoke(cell);
        if (bought is not PBonusCellVariant)
            return;

        // A brain fart is a bonus too, so buying one raises both counters.
        if (bought is PBrainFartCellVariant)
        {
            RuntimeState.BrainFartsCollected++;
            _achievementManager.SetAchievementStat(PAchievementIDs.WhatDidYouExpect, RuntimeState.BrainFartsCollected);
        }

        RuntimeState.BonusesCollected++;
        _achievementManager.SetAchievementStat(PAchievementIDs.GreatScott, RuntimeState.BonusesCollected);
        // Saved after both counters have changed, so that the save holds the new totals.
        _saveManager.SaveSerializable(this);
    }

    public void SetFinishedBrainmapThisTurn(bool value)
    {
        if (value == FinishedBrainmapThisTurn)
            return;

        RuntimeState.FinishedBrainmapThisTurn = value;
        _saveManager.SaveSerializable(this);
    }

    /// <summary>
    /// Saving also changes state: with live cells registered, CellDataByID is replaced by what they
    /// report now.
    /// </summary>
    public TagCompound GetSerializedValues()
    {
        var state = RuntimeState;
        var data = new TagCompound(SerializableID,
            new TagBool("opened", state.FinishedBrainmapThisTurn),
            new TagInt("bf_collected", state.BrainFartsCollected),
            new TagInt("bonuses_collected", state.BonusesCollected));

        // Until the scene's cells are there to be asked, a save keeps the map that was loaded.
        if (state.BrainCellByID.Count > 0)
            KeepCellData([.. state.BrainCellByID.Values.Select(cell => cell.GetSerializedValues())]);
        // Checked after the refresh above, so cells saved for the first time are included. With no
        // data the tag is left out, and loading then gives an empty map.
        if (HasLoadedBraincellData)
            data.AddTag(new TagSet("brainmap_cells", TagType.Compound, state.CellDataByID.Values));
        return data;
    }

    /// <summary>The map itself is restored when the scene's controller starts.</summary>
    public void SetSerializedValues(TagCompound source)
    {
        RuntimeState.FinishedBrainmapThisTurn = source.GetBool("opened");
        // A counter that is missing or is not an integer tag is read as 0.
        RuntimeState.BrainFartsCollected = (source.GetTag("bf_collected") as TagInt)?.payload ?? 0;
        RuntimeState.BonusesCollected = (source.GetTag("bonuses_collected") as TagInt)?.payload ?? 0;
        KeepCellData(source.ContainsTag("brainmap_cells") ? source.GetSet<TagCompound>("brainmap_cells") : []);
    }

    /// <summary>
    /// Replaces the whole map. The list must not be a live view of CellDataByID, which is cleared
    /// before the list is read. If two cells have the same ID, or none, the later one replaces the
    /// earlier.
    /// </summary>
    private void KeepCellData(List<TagCompound> cells)
    {
        RuntimeState.CellDataByID.Clear();
        foreach (var cell in cells)
            RuntimeState.CellDataByID[cell.GetString("c_id") ?? ""] = cell;
    }
}
